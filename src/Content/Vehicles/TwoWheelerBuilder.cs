/*
 * Registers the templates for two motorbikes and a bicycle, each made of a body, an interior and a
 * controller that are joined by template name. Register is the way in: it hands over builder
 * methods, and each of them fills the empty object it is given. A body builder lays down the
 * frame, draws the model, moves the drawn wheels onto sprung ones, and then adds the drivable
 * component with its stand, trigger and entry points. The rider's hip position is written out
 * separately in the body and in the interior, so the two must be changed together.
 */
using System.Collections.Generic;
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
using Game.Vehicles.Status;
using Game.Vehicles.Wheels;

namespace Content.Vehicles;

/// <summary>
/// The motorbikes and the bicycle: the drawn model on two sprung wheels, held upright while parked, with a trigger at
/// the front that throws the rider off whatever it runs into.
/// </summary>
public static class TwoWheelerBuilder
{
    /// <summary>
    /// These names are the only link between a controller's registration in Register and the lookup
    /// in the body builders, so both sides must go on using the constants.
    /// </summary>
    public const string MotorcycleControllerName = "MotorcycleController";
    public const string BikeControllerName = "BikeController";

    /// <summary>
    /// Metres: each wheel's radius, and how far its axle lies ahead of or behind the origin. The
    /// motorbike's wheelbase is therefore 2 × 0.72 = 1.44 m and the bicycle's 1.04 m. Axle plus
    /// radius gives the foremost point of the front tyre, 1.05 m and 0.86 m, from which the rider's
    /// trigger is placed.
    /// </summary>
    private const float MotoWheel = 0.33f,
        MotoAxle = 0.72f,
        BikeWheel = 0.34f,
        BikeAxle = 0.52f;

    /// <summary>A rider bent over the tank, hands forward on the bars.</summary>
    public static readonly SeatSkeleton.Pose Riding = new(-62f, 92f, -62f, -22f, 24f, -14f);

    /// <summary>On the saddle leaning over the bars, feet on the pedals, hands on the grips.</summary>
    public static readonly SeatSkeleton.Pose Pedalling = new(-58f, 70f, -58f, -18f, 34f, -26f);

    /// <summary>
    /// Controllers and interiors go in before the bodies that look them up, so that whenever a
    /// body's builder runs the names it needs are already there.
    /// </summary>
    public static void Register()
    {
        Templates.Register(new Template(MotorcycleControllerName, MotorcycleController));
        Templates.Register(new Template(BikeControllerName, BikeController));
        Motorbike(VehicleList.MotoCrosser, new Color(0.95f, 0.55f, 0.1f), 150f, 500f);
        Motorbike(VehicleList.ShadowFighter, new Color(0.16f, 0.17f, 0.2f), 200f, 600f);
        // Bicycle puts the same name together again to find this template; if the two texts
        // differ, its lookup fails when the body is built.
        Templates.Register(new Template("Interior " + VehicleList.Bike, BicycleInterior));
        Templates.Register(new Template(VehicleList.Bike.ToString(), Bicycle));
    }

    /// <summary>
    /// Registers a pair of templates: for MotoCrosser they are "Interior MotoCrosser" and
    /// "MotoCrosser". The interior's name is made once and passed to the body builder, so the two
    /// cannot drift apart. Speed is in km/h.
    /// </summary>
    private static void Motorbike(VehicleList model, Color paint, float kmh, float health)
    {
        string interior = "Interior " + model;
        Templates.Register(new Template(interior, o => MotorbikeInterior(o, model, paint)));
        Templates.Register(new Template(model.ToString(), o => MotorbikeBody(o, model, paint, kmh, health, interior)));
    }

    private static void MotorbikeBody(
        SceneObject o,
        VehicleList model,
        Color paint,
        float kmh,
        float health,
        string interior
    )
    {
        // The hull is 0.7 m tall and centred at 0.75 m, so it spans heights of 0.4 to 1.1 m and
        // leaves the ground below it to the wheels.
        Frame(o, 260f, new Vector3(0.45f, 0.7f, 1.9f), 0.75f, health);
        SceneObject drawn = TwoWheelers.Motorbike(paint, "Model", o.Transform);
        // This must hang directly from the vehicle: VehicleFrame.Wheel puts the drawn wheels under
        // this object's parent, which keeps them in view when the sprung wheels are switched off.
        var wheels = new SceneObject("Wheels", o.Transform);
        // The handlebar is found first because the drawn front wheel is a child of it, while the
        // rear wheel is a direct child of the model.
        SceneObject bar = Child(drawn, VehicleParts.Handlebar);
        WheelCollider front = Wheel(wheels, "FrontWheel", MotoAxle, MotoWheel, TakeMesh(bar, VehicleParts.WheelFront));
        WheelCollider rear = Wheel(wheels, "RearWheel", -MotoAxle, MotoWheel, TakeMesh(drawn, VehicleParts.WheelRear));
        // The component is sure to be there, since VehicleFrame.Wheel adds it to the same object
        // as the collider it returns. Only the front wheel gets the mark.
        front.GetComponent<SimpleWheelController>()!.IsBikeWheel = true;
        o.Add(new SteeringWheels { Wheels = new[] { front, rear } });
        DrivableMotorcycle bike = o.Add(
            new DrivableMotorcycle
            {
                VehicleSubstrateColider = Stand(o),
                Wheels = wheels,
                VehicleControllerPrefab = Templates.Find(MotorcycleControllerName),
                VehicleSpecificPrefab = Templates.Find(interior)!.Get<MotorcycleSpecific>(),
                SoundsPrefab = VehicleTemplates.Sounds(EngineKind.Motorbike),
                // The parked handlebar; the interior brings the one that turns.
                SimpleModel = bar,
                BodyRenderers = new Renderer[] { Child(drawn, VehicleParts.Body).GetComponent<MeshRenderer>()! },
                MaxSpeed = kmh,
                ExitLeftMinDistance = 1.1f,
                ExitRightMinDistance = 1.1f,
                BikeTrigger = Trigger(o, MotoAxle + MotoWheel),
            }
        );
        // The rider's weight sits over the rear wheel: enough lean pulls the front up.
        VehicleFrame.Points(o, bike, 0.75f, new Vector3(0f, 1f, -0.3f), new Vector3(0f, 0.6f, -0.3f), true);
    }

    private static void MotorbikeInterior(SceneObject o, VehicleList model, Color paint)
    {
        // Same point as the seat that MotorbikeBody passes to VehicleFrame.Points; if one moves
        // alone, the posed skeletons no longer sit where the driver is placed.
        var hips = new Vector3(0f, 1f, -0.3f);
        Transform skeleton = SeatSkeleton.Build(o.Transform, "Seat", hips, Riding);
        Transform dead = SeatSkeleton.Build(o.Transform, "Seat dead", hips, SeatSkeleton.Slumped);
        // The handlebar turns about its own z, which points up the steering column.
        var helm = new SceneObject("Helm", o.Transform);
        // The first argument becomes the z axis and the second the y axis, so z points straight up
        // and y towards the rear.
        Quaternion column = Quaternion.LookRotation(Vector3.Up, Vector3.Back);
        helm.Transform.SetLocalPositionAndRotation(new Vector3(0f, 1.05f, 0.5f), column);
        // A whole second motorbike is drawn just to get a handlebar that can turn apart from the
        // body's parked one. It has no parent, as all but the bar is thrown away below.
        SceneObject fork = TwoWheelers.Motorbike(paint, "Fork model", null);
        SceneObject bar = Child(fork, VehicleParts.Handlebar);
        bar.Transform.SetParent(helm.Transform, false);
        // The inverse cancels the helm's own rotation, so at rest the bar keeps the vehicle's
        // axes, as it was drawn, and yet turns about the helm's z.
        bar.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Inverse(column));
        // The body already shows a front wheel, so the copy that came with this bar would be a
        // second one.
        SceneObject.DestroyNow(Child(bar, VehicleParts.WheelFront));
        // Only after the bar has been moved to the helm: while it was still a child of this model
        // it would be destroyed along with it.
        SceneObject.DestroyNow(fork);
        var wheelPoint = new SceneObject("FrontWheelPoint", o.Transform);
        // One radius up, so a wheel centred here just touches height zero; the sprung wheel's
        // mount in Wheel sits 0.14 m higher.
        wheelPoint.Transform.LocalPosition = new Vector3(0f, MotoWheel, MotoAxle);
        MotorcicleHandsPositionController hands = Hands(o, helm.Transform, bar, new Vector3(0.33f, 0.08f, -0.08f));
        o.Add(
            new MotorcycleSpecific
            {
                Name = model,
                Skeleton = skeleton,
                SkeletonDead = dead,
                DriverStatusPosition = new Vector3(0f, 0.25f, 0f),
                PlayerDriverStatusPosition = hips + new Vector3(0f, 0.3f, 0f),
                MaxLength = 2.2f,
                MaxHeight = 1.3f,
                ArrowPosOffset = InteriorBuilder.ArrowOver(1.3f),
                MaxWidth = 0.9f,
                HasRadio = false,
                Helm = helm.Transform,
                HandsController = hands,
                FrontWheelPoint = wheelPoint.Transform,
                Taillights = new[]
                {
                    InteriorBuilder.Lamp(
                        o,
                        "Brake light",
                        new Vector3(0f, 0.88f, -0.99f),
                        VehicleMaterials.BrakeLight,
                        false,
                        0.4f
                    ),
                },
                turnLeftObject = new[]
                {
                    InteriorBuilder.Lamp(
                        o,
                        "Blinker L",
                        new Vector3(-0.16f, 0.86f, -0.95f),
                        VehicleMaterials.Indicator,
                        true,
                        0.5f
                    ),
                },
                turnRgihtObject = new[]
                {
                    InteriorBuilder.Lamp(
                        o,
                        "Blinker R",
                        new Vector3(0.16f, 0.86f, -0.95f),
                        VehicleMaterials.Indicator,
                        true,
                        0.5f
                    ),
                },
                EngineSounds = Clips(EngineKind.Motorbike),
                GearShiftSound = VehicleSounds.GearShift,
                BrakeSound = VehicleSounds.BrakeSqueal,
            }
        );
    }

    /// <summary>
    /// Unlike the motorbikes, the bicycle carries a rider rig and the hands' controller on the body
    /// itself, and its grips sit on the body's own drawn handlebar, so the interior has no helm.
    /// </summary>
    private static void Bicycle(SceneObject o)
    {
        Frame(o, 90f, new Vector3(0.3f, 0.6f, 1.5f), 0.65f, 150f);
        SceneObject drawn = TwoWheelers.Bicycle(new Color(0.1f, 0.55f, 0.75f), "Model", o.Transform);
        var wheels = new SceneObject("Wheels", o.Transform);
        SceneObject bar = Child(drawn, VehicleParts.Handlebar);
        WheelCollider front = Wheel(wheels, "FrontWheel", BikeAxle, BikeWheel, TakeMesh(bar, VehicleParts.WheelFront));
        WheelCollider rear = Wheel(wheels, "RearWheel", -BikeAxle, BikeWheel, TakeMesh(drawn, VehicleParts.WheelRear));
        front.GetComponent<SimpleWheelController>()!.IsBikeWheel = true;
        o.Add(new SteeringWheels { Wheels = new[] { front, rear } });
        // The hips repeat the seat given to VehicleFrame.Points below and the hips in
        // BicycleInterior; all three must stay equal.
        Transform rider = SeatSkeleton.Build(o.Transform, "Rider", new Vector3(0f, 1.02f, -0.16f), Pedalling);
        // Off until ridden: parked, the rig keeps its pose.
        o.Add(new Engine.Animation.GraphPlayer { Graph = BicycleRider.Graph, Enabled = false });
        DrivableBike bike = o.Add(
            new DrivableBike
            {
                VehicleSubstrateColider = Stand(o),
                Wheels = wheels,
                VehicleControllerPrefab = Templates.Find(BikeControllerName),
                VehicleSpecificPrefab = Templates.Find("Interior " + VehicleList.Bike)!.Get<VehicleSpecific>(),
                SoundsPrefab = VehicleTemplates.Sounds(EngineKind.Car),
                BodyRenderers = new Renderer[] { Child(drawn, VehicleParts.Body).GetComponent<MeshRenderer>()! },
                MaxSpeed = 45f,
                DamagingFromCollision = false,
                ExitLeftMinDistance = 1f,
                ExitRightMinDistance = 1f,
                metarig = rider,
                BikeTrigger = Trigger(o, BikeAxle + BikeWheel),
                Hands = Hands(o, bar.Transform, bar, new Vector3(0.26f, 0.02f, -0.06f)),
            }
        );
        // Not mirrored, so the main entry point is 0.7 m to the left; the motorbikes pass true and
        // have theirs on the right.
        VehicleFrame.Points(o, bike, 0.7f, new Vector3(0f, 1.02f, -0.16f), new Vector3(0f, 0.6f, 0f));
    }

    /// <summary>Grips at either end of a handlebar, and the hands that hold them; the bar turns about its z.</summary>
    private static MotorcicleHandsPositionController Hands(
        SceneObject o,
        Transform steering,
        SceneObject bar,
        Vector3 rightGrip
    )
    {
        // The grips are children of the bar, so they follow it as it turns. Only the right one is
        // given; the left is its mirror image in x, so 0.33 becomes -0.33.
        var left = new SceneObject("Grip L", bar.Transform);
        left.Transform.LocalPosition = new Vector3(-rightGrip.X, rightGrip.Y, rightGrip.Z);
        var right = new SceneObject("Grip R", bar.Transform);
        right.Transform.LocalPosition = rightGrip;
        return o.Add(
            new MotorcicleHandsPositionController
            {
                SteeringWheel = steering,
                LeftGrip = left.Transform,
                RightGrip = right.Transform,
            }
        );
    }

    private static void BicycleInterior(SceneObject o)
    {
        var hips = new Vector3(0f, 1.02f, -0.16f);
        o.Add(
            new VehicleSpecific
            {
                Name = VehicleList.Bike,
                Skeleton = SeatSkeleton.Build(o.Transform, "Seat", hips, Pedalling),
                SkeletonDead = SeatSkeleton.Build(o.Transform, "Seat dead", hips, SeatSkeleton.Slumped),
                PlayerDriverStatusPosition = hips + new Vector3(0f, 0.3f, 0f),
                MaxLength = 1.8f,
                MaxHeight = 1.2f,
                ArrowPosOffset = InteriorBuilder.ArrowOver(1.2f),
                MaxWidth = 0.7f,
                HasRadio = false,
            }
        );
    }

    // Body, hull and source box; parked, the roll is held so that the bike stands as if on its stand.
    private static void Frame(SceneObject o, float kg, Vector3 hull, float hullY, float health)
    {
        o.Layer = CityLayers.BigDynamic;
        o.Add(
            new Body
            {
                Mass = kg,
                Drag = 0.05f,
                AngularDrag = 0.8f,
                Locks = BodyLocks.RotationZ,
            }
        );
        // The smoke point is set from the hull's centre, 0.1 m above it and 0.3 m forward: at 0.85
        // m for a motorbike and 0.75 m for the bicycle.
        VehicleFrame.Hull(o, hull, new Vector3(0f, hullY, 0f), health, new Vector3(0f, hullY + 0.1f, 0.3f));
        VehicleFrame.Source(o, new Vector3(1.2f, 1.4f, 2.2f), new Vector3(0f, 0.7f, 0f));
    }

    // Something to stand on once the rider has left and the wheels are off: wide, as if on its side stand.
    private static SceneObject Stand(SceneObject o) =>
        VehicleFrame.Substrate(o, new Vector3(1.1f, 0.3f, 1.4f), new Vector3(0f, 0.2f, 0f));

    /// <summary>
    /// Takes the distance from the origin to the front of the tyre. With 1.05 m for a motorbike the
    /// box reaches from 0.975 to 1.325 m ahead, at heights of 0.825 to 1.275 m.
    /// </summary>
    private static BikeTrigger Trigger(SceneObject o, float front)
    {
        var t = new SceneObject("BikeTrigger", o.Transform) { Layer = CityLayers.BigDynamic };
        t.Add(
            new BoxCollider
            {
                // Chest high ahead of the bars: it meets what the rider would, not the road under a hard stop.
                Size = new Vector3(0.5f, 0.45f, 0.35f),
                Center = new Vector3(0f, 1.05f, front + 0.1f),
                IsTrigger = true,
            }
        );
        BikeTrigger trigger = t.Add(new BikeTrigger());
        // Starts switched off, so it meets nothing until the object is activated; the returned
        // component is the vehicle's handle to it.
        t.SetActive(false);
        return trigger;
    }

    /// <summary>
    /// Mounts the wheel 0.14 m above the height at which it would just touch the origin's level,
    /// with 0.2 m of suspension travel: a radius of 0.33 m gives a mount at 0.47 m.
    /// </summary>
    private static WheelCollider Wheel(SceneObject parent, string name, float z, float r, Mesh mesh) =>
        VehicleFrame.Wheel(parent, name, new Vector3(0f, r + 0.14f, z), r, 0.2f, mesh, Wheels.Materials, Vector3.One);

    // The drawn wheel goes onto the physical wheel; the model keeps the rest.
    private static Mesh TakeMesh(SceneObject parent, string name)
    {
        // The mesh is read before its object is destroyed, and the object has to go or the wheel
        // would be drawn twice. A part can be taken only once, as a second call would no longer
        // find it.
        SceneObject part = Child(parent, name);
        Mesh mesh = part.GetComponent<MeshRenderer>()!.Mesh!;
        SceneObject.DestroyNow(part);
        return mesh;
    }

    /// <summary>
    /// Looks through direct children only and returns the first with that exact name, so a nested
    /// part needs its own parent passed in. A missing part throws instead of giving null, which
    /// shows a renamed model part as soon as the vehicle is built.
    /// </summary>
    public static SceneObject Child(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.Transform.ChildCount; i++)
        {
            Transform c = parent.Transform.GetChild(i);
            if (c.Name == name)
                return c.SceneObject;
        }
        throw new KeyNotFoundException(parent.Name + " has no part " + name);
    }

    /// <summary>
    /// Makes a new list on each call, with seven entries (0 to 6) that all ask for the loop of the
    /// same engine kind. Entries may be null and are passed on unchecked.
    /// </summary>
    public static List<SoundClip?> Clips(EngineKind kind)
    {
        var clips = new List<SoundClip?>();
        for (int i = 0; i <= 6; i++)
            clips.Add(EngineSounds.Loop(kind));
        return clips;
    }

    private static void MotorcycleController(SceneObject o)
    {
        // Has to run first, as it supplies the two sound sources that the controller is given
        // below.
        VehicleTemplates.EngineAndBrakes(o, out SoundSource engine, out SoundSource squeal);
        o.Add(
            new MotorcycleController
            {
                ConfigName = "Bike",
                EngineAudioSource = engine,
                BrakeAudioSource = squeal,
                ScratchParticles = Templates.Find("Sparks Scratch"),
            }
        );
    }

    private static void BikeController(SceneObject o)
    {
        // Carries the same config name as the motorcycle's controller, but is given no sound
        // sources or scratch particles.
        o.Add(new BikeController { ConfigName = "Bike" });
        o.Add(new BikeAnimatorController());
    }
}
