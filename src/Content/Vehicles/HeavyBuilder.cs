/*
 * Registers the templates from which the helicopter and the tank are made: body, seat interior,
 * controller and weapons for each. Register ties names to recipes, and a recipe fetches the other
 * templates it needs by name through Templates.Find. The two vehicle recipes add collision boxes
 * first, then the drawn model, and last the drivable component, which is handed the parts found in
 * that model. The tank's wheel colliders and drawn road wheels are both laid out from
 * Armour.RoadWheelZ, which keeps them paired by index.
 */
using Content.Art.Vehicles;
using Content.Audio;
using Content.Audio.Engines;
using Content.City.Geometry;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Game.Vehicles.Kinds;

namespace Content.Vehicles;

/// <summary>The helicopter on its skids and the tank on its road wheels, each with its seat and driving brain.</summary>
public static class HeavyBuilder
{
    /// <summary>
    /// These names are the keys under which Register files the templates and the recipes look them
    /// up again, so both sides must use the constant.
    /// </summary>
    public const string HelicopterControllerName = "HelicopterController";
    public const string TankControllerName = "TankController";
    public const string TankGunName = "TankGunController";
    /// <summary>
    /// This is the template's key; the "Tank cannon" passed in TankCannon is a separate string with
    /// different capitals.
    /// </summary>
    public const string TankLauncherName = "Tank Cannon";
    public const string HelicopterGunName = "HelicopterGunController";
    public const string HelicopterMinigunName = "Helicopter Minigun";
    public const string HelicopterRocketsName = "Helicopter Rockets";
    /// <summary>
    /// Names the tank's street template, its interior template and the interior's Name, so changing
    /// the model here keeps the three in step.
    /// </summary>
    public const VehicleList TankModel = VehicleList.HoneyBadger;

    /// <summary>
    /// Goes from the parts to the whole: controllers and weapons, then the gun controllers that
    /// look the weapons up, then each interior ahead of its vehicle. A new template belongs before
    /// the one that finds it.
    /// </summary>
    public static void Register()
    {
        Templates.Register(new Template(HelicopterControllerName, HelicopterController));
        Templates.Register(new Template(TankControllerName, TankController));
        Templates.Register(new Template(TankLauncherName, TankCannon));
        Templates.Register(new Template(HelicopterMinigunName, HelicopterMinigun));
        Templates.Register(new Template(HelicopterRocketsName, HelicopterRockets));
        Templates.Register(new Template(HelicopterGunName, HelicopterGun));
        // Needs only one component, so its recipe is written in place; it finds the cannon
        // registered above by name.
        Templates.Register(
            new Template(
                TankGunName,
                o => o.Add(new TankGunController { LauncherPrefab = Templates.Find(TankLauncherName) })
            )
        );
        // The prefix and model name must match the string that the vehicle's recipe passes to
        // Templates.Find.
        Templates.Register(new Template("Interior " + VehicleList.Helicopter, HelicopterInterior));
        Templates.Register(new Template(VehicleList.Helicopter.ToString(), Helicopter));
        Templates.Register(new Template("Interior " + TankModel, TankInterior));
        Templates.Register(new Template(TankModel.ToString(), Tank));
    }

    private static void Helicopter(SceneObject o)
    {
        VehicleFrame.Rigid(o, 2600f, 0.2f, 2f);
        // The box is 4.6 m long around z 0.1, so it runs from -2.2 to 2.4 m and its underside is
        // 0.5 m up, clear of the skids.
        VehicleFrame.Hull(
            o,
            new Vector3(2.2f, 1.9f, 4.6f),
            new Vector3(0f, 1.45f, 0.1f),
            1800f,
            new Vector3(0f, 2.5f, -0.8f)
        );
        // Runs from z -6.4 to -2.0 m and so overlaps the hull box by 0.2 m, leaving no gap at the
        // root of the tail.
        VehicleFrame.Block(o, "Tail boom", new Vector3(0.5f, 0.6f, 4.4f), new Vector3(0f, 1.5f, -4.2f));
        // Skids: no wheels, so nothing to switch; they always carry it.
        VehicleFrame.Block(o, "Skids", new Vector3(2.1f, 0.3f, 3.4f), new Vector3(0f, 0.15f, 0.2f));
        // Its 3 m width and 3.2 m height are also MaxWidth and MaxHeight in HelicopterInterior.
        // The centre at 1.6 m is half the height, so the box stands on the ground plane.
        VehicleFrame.Source(o, new Vector3(3f, 3.2f, 9.4f), new Vector3(0f, 1.6f, -1.6f));
        SceneObject drawn = Aircraft.Helicopter(new Color(0.16f, 0.36f, 0.55f), "Model", o.Transform);
        // The cabin's windows see-through, as a car's are: the pilot shows at the controls.
        MeshRenderer body = TwoWheelerBuilder.Child(drawn, VehicleParts.Body).GetComponent<MeshRenderer>()!;
        // The array is copied before its glass entry is replaced, so nobody else holding the same
        // array sees the change. The materials themselves are still shared.
        Material[] materials = (Material[])body.Materials.Clone();
        materials[VehicleArt.GlassSubmesh] = VehicleMaterials.Glass;
        // The copy has no effect until it is given back to the renderer.
        body.Materials = materials;
        // A child of its own at 2.8 m, so that the sound comes from the height of the rotor and
        // not from the skids.
        var rotorSound = new SceneObject("Rotor sound", o.Transform);
        rotorSound.Transform.LocalPosition = new Vector3(0f, 2.8f, 0f);
        rotorSound.Add(
            new SoundSource
            {
                Clip = EngineSounds.Loop(EngineKind.Helicopter),
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.8f,
                NearDistance = 6f,
            }
        );
        o.Add(new BlobShadow { Radius = 4.5f, Strength = 0.4f });
        // Comes after the model and the boxes because it is handed pieces of them: the body
        // renderer, both rotors and the gun points. The interior is read from its template as a
        // VehicleSpecific, so that template must already be registered; the ! only quiets the
        // compiler and would not help with a null.
        DrivableHelicopter heli = o.Add(
            new DrivableHelicopter
            {
                VehicleControllerPrefab = Templates.Find(HelicopterControllerName),
                GunController = Templates.Find(HelicopterGunName),
                VehicleSpecificPrefab = Templates.Find("Interior " + VehicleList.Helicopter)!.Get<VehicleSpecific>(),
                SoundsPrefab = VehicleTemplates.Sounds(EngineKind.Helicopter),
                BodyRenderers = new Renderer[] { body },
                BigBlade = TwoWheelerBuilder.Child(drawn, VehicleParts.Rotor),
                SmallBlade = TwoWheelerBuilder.Child(drawn, VehicleParts.TailRotor),
                MinigunPoint = VehicleModelBuilder.Point(o, "Minigun", new Vector3(0f, 0.55f, 2.7f)),
                RocketsPoints = new[]
                {
                    VehicleModelBuilder.Point(o, "Rockets L", new Vector3(-1.3f, 0.9f, 0.6f)),
                    VehicleModelBuilder.Point(o, "Rockets R", new Vector3(1.3f, 0.9f, 0.6f)),
                },
                MaxSpeed = 220f,
                ExitLeftMinDistance = 2f,
                ExitRightMinDistance = 2f,
            }
        );
        // The first vector is the seat of HelicopterInterior moved 5 cm forward; shift the two
        // together.
        VehicleFrame.Points(o, heli, 1.6f, new Vector3(-0.4f, 1.32f, 0.65f), new Vector3(0f, 1.2f, 0f));
    }

    private static void HelicopterInterior(SceneObject o)
    {
        // High and back enough that his feet stay on the cabin floor, short of the narrowing nose.
        var hips = new Vector3(-0.4f, 1.32f, 0.6f);
        // The grip is placed at the hips plus the hand offset of the piloting pose, so the bar
        // stays in his hands when the seat moves.
        Stick(o, hips + SeatSkeleton.PilotingHands, 0.6f);
        // Both skeletons use the same hips, so a dead pilot slumps where he sat. The 3.2 appears
        // twice, as the height and as the base of the arrow's offset, and must be changed in both
        // places.
        o.Add(
            new HelicopterSpecific
            {
                Name = VehicleList.Helicopter,
                Skeleton = SeatSkeleton.Build(o.Transform, "Seat", hips, SeatSkeleton.Piloting),
                SkeletonDead = SeatSkeleton.Build(o.Transform, "Seat dead", hips, SeatSkeleton.Slumped),
                PlayerDriverStatusPosition = hips + new Vector3(0f, 0.3f, 0f),
                MaxLength = 11f,
                MaxHeight = 3.2f,
                ArrowPosOffset = InteriorBuilder.ArrowOver(3.2f),
                MaxWidth = 3f,
                // Longer than the 2.7 s jump out of a helicopter in the air.
                GetOutAnimationTime = 3.2f,
            }
        );
    }

    private static void Tank(SceneObject o)
    {
        VehicleFrame.Rigid(o, 12000f, 0.1f, 1.5f);
        // Spans 0.5 to 1.6 m in height; the turret box below starts at 1.55 m, so the two overlap
        // by 5 cm.
        VehicleFrame.Hull(
            o,
            new Vector3(3.3f, 1.1f, 6.8f),
            new Vector3(0f, 1.05f, 0f),
            6000f,
            new Vector3(0f, 1.7f, -2.6f)
        );
        VehicleFrame.Block(o, "Turret box", new Vector3(2.2f, 0.8f, 2.6f), new Vector3(0f, 1.95f, -0.3f));
        VehicleFrame.Source(o, new Vector3(3.6f, 2.6f, 7.2f), new Vector3(0f, 1.3f, 0f));
        // Fills the space under the hull, from 0.1 to 0.5 m up, over nearly its whole length. The
        // object is kept because DrivableTank needs a reference to it.
        SceneObject substrate = VehicleFrame.Substrate(o, new Vector3(3.2f, 0.4f, 6.4f), new Vector3(0f, 0.3f, 0f));
        SceneObject drawn = Armour.Tank(new Color(0.36f, 0.42f, 0.27f), "Model", o.Transform);
        o.Add(new BlobShadow { Radius = 4f, Strength = 0.5f });
        // The ten wheel colliders hang under this one object, so DrivableTank can hold them as a
        // group as well as one by one.
        var wheels = new SceneObject("Wheels", o.Transform);
        WheelCollider[] left = Side(wheels, -1f),
            right = Side(wheels, 1f);
        // The barrel is looked up under the turret, and the muzzle later under the barrel, so
        // turning the turret carries both along.
        SceneObject turret = TwoWheelerBuilder.Child(drawn, VehicleParts.Turret);
        SceneObject barrel = TwoWheelerBuilder.Child(turret, VehicleParts.Barrel);
        // Collider and transform arrays of a side are matched by index: entry i of both stands at
        // Armour.RoadWheelZ[i]. The gear arrays have two entries a side instead, sprocket first.
        DrivableTank tank = o.Add(
            new DrivableTank
            {
                VehicleSubstrateColider = substrate,
                Wheels = wheels,
                VehicleControllerPrefab = Templates.Find(TankControllerName),
                GunController = Templates.Find(TankGunName),
                VehicleSpecificPrefab = Templates.Find("Interior " + TankModel)!.Get<VehicleSpecific>(),
                SoundsPrefab = VehicleTemplates.Sounds(EngineKind.Heavy),
                BodyRenderers = new Renderer[]
                {
                    TwoWheelerBuilder.Child(drawn, VehicleParts.Body).GetComponent<MeshRenderer>()!,
                },
                WheelCollidersLeft = left,
                WheelCollidersRight = right,
                WheelTransformLeft = RoadWheels(drawn, -1f),
                WheelTransformsRight = RoadWheels(drawn, 1f),
                UselessGearTransformsLeft = Gears(drawn, -1f),
                UselessGearTransformsRight = Gears(drawn, 1f),
                TrackObjectLeft = Track(drawn, -1f).GetComponent<MeshRenderer>(),
                TrackObjectRight = Track(drawn, 1f).GetComponent<MeshRenderer>(),
                ExhaustGasPoint = VehicleModelBuilder.Point(o, "Exhaust", new Vector3(0.9f, 1.3f, -3.4f)),
                Tower = turret,
                MainGun = barrel,
                MainGunOut = TwoWheelerBuilder.Child(barrel, VehicleParts.Muzzle),
                MaxSpeed = 60f,
                SpeedForImpact = 4f,
                ExitLeftMinDistance = 2.4f,
                ExitRightMinDistance = 2.4f,
            }
        );
        VehicleFrame.Points(o, tank, 2.3f, new Vector3(0f, 1.4f, 0f), new Vector3(0f, 0.7f, 0f));
    }

    // The pilot's stick: a column from the cabin floor to a bar he holds in both hands.
    private static void Stick(SceneObject o, Vector3 grip, float height)
    {
        // The mesh is built around the grip as its origin, so setting the object's position to the
        // grip is enough to place it.
        var b = new MeshBuilder { Color = new Color(0.16f, 0.16f, 0.17f) };
        // The cylinder starts at -height and is height long: with 0.6 it runs from 0.6 m below the
        // bar up to its level, 4 cm behind it.
        b.AddCylinder(new Vector3(0f, -height, -0.04f), 0.025f, height, 8);
        Art.Vehicles.Shapes.CylinderX(b, Vector3.Zero, 0.02f, 0.4f, 8);
        // The colour applies to the shapes added from here on, so the darker handles fit in the
        // same mesh and need no second material. Their radius of 0.032 m covers the bar's 0.02 m.
        b.Color = new Color(0.07f, 0.07f, 0.07f);
        foreach (float x in new[] { -0.17f, 0.17f })
            Art.Vehicles.Shapes.CylinderX(b, new Vector3(x, 0f, 0f), 0.032f, 0.1f, 8);
        var stick = new SceneObject("Stick", o.Transform);
        stick.Transform.LocalPosition = grip;
        stick.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Stick"),
                Material = VehicleArt.Trim,
                CastShadows = false,
            }
        );
    }

    /// <summary>
    /// Holds both weapons of the helicopter, minigun and rockets, as templates found by name, so
    /// those two are registered before it.
    /// </summary>
    private static void HelicopterGun(SceneObject o)
    {
        o.Add(new SoundSource { SpatialBlend = 1f, NearDistance = 6f });
        o.Add(
            new HelicopterGunController
            {
                MinigunPrefab = Templates.Find(HelicopterMinigunName),
                LauncherPrefab = Templates.Find(HelicopterRocketsName),
            }
        );
    }

    /// <summary>
    /// Gun adds the weapon to the object and returns it, so the tracer can be set in the same
    /// expression.
    /// </summary>
    private static void HelicopterMinigun(SceneObject o) =>
        VehicleWeapons
            .Gun(
                o,
                "Nose gun",
                30f,
                0.09f,
                250f,
                120,
                2.5f,
                Weapons.WeaponSounds.Heavy,
                Game.Weapons.ShotSFXType.Gun,
                Game.Weapons.RangedWeaponType.AssaultRifle
            )
            .Tracer = Weapons.ShotEffects.TraceTemplate;

    /// <summary>
    /// Uses the same "Rocket" as the tank's cannon; the two differ in their numbers.
    /// </summary>
    private static void HelicopterRockets(SceneObject o) =>
        VehicleWeapons.Launcher(o, "Rocket pods", "Rocket", 60f, 250f, 0.5f, 8, 3f);

    /// <summary>
    /// Passes one more number at the end, 0.3, which the helicopter's rockets leave out.
    /// </summary>
    private static void TankCannon(SceneObject o) =>
        VehicleWeapons.Launcher(o, "Tank cannon", "Rocket", 70f, 400f, 2f, 1, 2f, 0.3f);

    /// <summary>
    /// Here and in the helpers below, x is only a side: -1 for left and 1 for right, from which
    /// Armour makes the part's name.
    /// </summary>
    private static SceneObject Track(SceneObject model, float x) => TwoWheelerBuilder.Child(model, Armour.TrackPart(x));

    private static Transform[] RoadWheels(SceneObject model, float x)
    {
        SceneObject track = Track(model, x);
        // Sized by the drawn wheels, while Side makes a fixed five colliders; the counts must
        // agree for every wheel to have its partner.
        var wheels = new Transform[Armour.RoadWheelZ.Length];
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = TwoWheelerBuilder.Child(track, Armour.RoadWheelPart(x, i)).Transform;
        return wheels;
    }

    // The sprocket turns with the first wheel collider's frame, the idler with the second's: only their spin matters.
    private static Transform[] Gears(SceneObject model, float x)
    {
        SceneObject track = Track(model, x);
        return
        [
            TwoWheelerBuilder.Child(track, Armour.SprocketPart(x)).Transform,
            TwoWheelerBuilder.Child(track, Armour.IdlerPart(x)).Transform,
        ];
    }

    // Five road wheels a side, one under each drawn road wheel; the belt is drawn round them.
    private static WheelCollider[] Side(SceneObject parent, float x)
    {
        // Five must match the length of Armour.RoadWheelZ: with a shorter array the loop would run
        // past its end, and with a longer one the last drawn wheels would have no collider.
        var side = new WheelCollider[5];
        for (int i = 0; i < side.Length; i++)
        {
            // Gives names from "Left 0" to "Left 4" and from "Right 0" to "Right 4".
            var w = new SceneObject((x < 0f ? "Left " : "Right ") + i, parent.Transform);
            // Multiplying by x mirrors the track's distance from the middle. The height of 0.7 m
            // is 3 cm more than the wheel's radius and spring travel together, 0.42 + 0.25 = 0.67
            // m.
            w.Transform.LocalPosition = new Vector3(Armour.TrackX * x, 0.7f, Armour.RoadWheelZ[i]);
            side[i] = w.Add(
                new WheelCollider
                {
                    Radius = 0.42f,
                    SuspensionDistance = 0.25f,
                    SpringFrequency = 1.6f,
                    DampingRatio = 0.8f,
                    WheelMass = 80f,
                    ForwardGrip = 1.2f,
                    SideGrip = 0.9f,
                }
            );
        }
        return side;
    }

    private static void TankInterior(SceneObject o)
    {
        // At 1.2 m the hips lie inside the hull box, which ends at 1.6 m, so the driver sits
        // within the armour.
        var hips = new Vector3(0f, 1.2f, 0f);
        // A plain VehicleSpecific, unlike the helicopter's, and it sets no GetOutAnimationTime, so
        // the type's own value stands. The 2.6 is both the height and the base of the arrow's
        // offset.
        o.Add(
            new VehicleSpecific
            {
                Name = TankModel,
                Skeleton = SeatSkeleton.Build(o.Transform, "Seat", hips, SeatSkeleton.Driving),
                SkeletonDead = SeatSkeleton.Build(o.Transform, "Seat dead", hips, SeatSkeleton.Slumped),
                PlayerDriverStatusPosition = hips + new Vector3(0f, 0.3f, 0f),
                MaxLength = 7f,
                MaxHeight = 2.6f,
                ArrowPosOffset = InteriorBuilder.ArrowOver(2.6f),
                MaxWidth = 3.4f,
            }
        );
    }

    /// <summary>
    /// Only the layers listed count as ground. Water is among them, so the surface of water is
    /// treated like land; a new kind of ground needs its layer added here.
    /// </summary>
    private static void HelicopterController(SceneObject o) =>
        o.Add(
            new HelicopterController
            {
                ConfigName = "Helicopter",
                // Its own skids and hull are not ground.
                GroundLayerMask = Layers.Mask(
                    "Default",
                    "Terrain",
                    "SimpleStaticObject",
                    "ComplexStaticObject",
                    "Water"
                ),
            }
        );

    private static void TankController(SceneObject o)
    {
        // Added without a clip: the controller below receives the source and the engine loop
        // separately. It must exist first, since the controller keeps a reference to it.
        SoundSource engine = o.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.8f,
                NearDistance = 6f,
            }
        );
        // The belt's scroll speed rests on the 0.42 m radius set in Side: one turn rolls 2π ×
        // 0.42, about 2.64 m, which is 12 links of 0.22 m. A new radius or link length needs a new
        // multiplier. The two smoke templates are not registered in this class and must be there
        // when the recipe runs.
        o.Add(
            new TankController
            {
                ConfigName = "Tank",
                EngineRunningAudioSource = engine,
                EngineRunningAudioClip = EngineSounds.Loop(EngineKind.Heavy),
                EngineTorque = 3200f,
                // One link of the belt per 0.22 m, on wheels 0.42 m in radius: the links keep pace with the ground.
                TrackScrollSpeedMultipler = 33f,
                BrakeTorque = 4000f,
                SteerTorque = 2.5f,
                NormalExhaustGas = Templates.Find("Smoke Low"),
                HeavyExhaustGas = Templates.Find("Smoke Medium"),
            }
        );
    }
}
