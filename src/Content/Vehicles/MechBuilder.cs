/*
 * Registers and builds the templates of two walking vehicles and their weapons. Register adds
 * three shared templates, then a controller, an interior and the machine itself for each row of
 * the spec table. Mech assembles the rigid body, colliders, animated model and gun points, and
 * looks up the other templates by name, so the names used for registering and for finding must
 * agree. The Spider flag picks the branch at each step: the walker's measures are mostly shares of
 * its height, the spider's mostly fixed numbers.
 */
using Content.Art.Vehicles;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Content.City.Geometry;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Game.Vehicles.Kinds;
using Game.Vehicles.Mechs;
using static Content.Audio.Effects.Fx;

namespace Content.Vehicles;

/// <summary>
/// The two walking machines: the heavy Bigfoot that turns on its side buttons, and the lighter eight-legged Spider
/// whose gun ring follows the view and whose hull leans to the ground. Both carry twin lasers and a missile launcher.
/// </summary>
public static class MechBuilder
{
    /// <summary>
    /// These names are used twice, to register the templates and to find them again in Mech and
    /// GunController, so they are kept as constants.
    /// </summary>
    public const string GunControllerName = "MechGunController";
    public const string LaserName = "Mech Laser";
    public const string LauncherName = "Mech Launcher";

    /// <summary>
    /// One machine's data. Mass goes to the rigid body, Health to the hull and Config to the
    /// controller's ConfigName; Model supplies the text from which the template names are made.
    /// </summary>
    private sealed record MechSpec(
        VehicleList Model,
        MechKind Kind,
        bool Spider,
        float Mass,
        float Health,
        string Config
    );

    /// <summary>
    /// Each row yields three templates. A new row also inherits every spider-or-walker choice
    /// below, including the spider's fixed sizes.
    /// </summary>
    private static readonly MechSpec[] All =
    [
        new(VehicleList.Bigfoot, MechKind.Walker, false, 9000f, 5000f, "BigFoot"),
        new(VehicleList.Spider, MechKind.Scout, true, 5000f, 3500f, "MechSpider"),
    ];

    /// <summary>
    /// The shared weapons and each machine's controller and interior are registered ahead of the
    /// machine that looks them up.
    /// </summary>
    public static void Register()
    {
        Templates.Register(new Template(LaserName, Laser));
        Templates.Register(new Template(LauncherName, Launcher));
        Templates.Register(new Template(GunControllerName, GunController));
        foreach (MechSpec spec in All)
        {
            // For Bigfoot the three names are "BigfootController", "Interior Bigfoot" and
            // "Bigfoot". Mech rebuilds the first two from the same enum value, so a changed prefix
            // or suffix must change there too. Each lambda captures its own row, since the loop
            // variable is fresh on every pass.
            Templates.Register(new Template(spec.Model + "Controller", o => Controller(o, spec)));
            Templates.Register(new Template("Interior " + spec.Model, o => Interior(o, spec)));
            Templates.Register(new Template(spec.Model.ToString(), o => Mech(o, spec)));
        }
    }

    /// <summary>
    /// Builds the machine in order of need: body and colliders, model, animation, gun points found
    /// on the model, and last the DrivableMech that refers to them all.
    /// </summary>
    private static void Mech(SceneObject o, MechSpec spec)
    {
        float h = spec.Spider ? SpiderMech.Height : Mechs.Height(spec.Kind);
        Body body = VehicleFrame.Rigid(o, spec.Mass, 0.1f, 4f);
        if (spec.Spider)
            SpiderFrame(o, spec);
        else
            WalkerFrame(o, spec, h);
        // The walker's width follows from its height: 5 high gives 1.6. WalkerFrame works out the
        // same 0.32 share for the colliders, so the two must change together.
        float width = spec.Spider ? 2.2f : h * 0.32f;
        // Its visible front is its -z: the model faces backward in the mech's own axes.
        SceneObject model = spec.Spider
            ? SpiderMech.Build(SpiderMech.DefaultPaint, "Model", o.Transform)
            : Mechs.Build(spec.Kind, Mechs.DefaultPaint(spec.Kind), "Model", o.Transform);
        model.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        // So the camera frames that front from behind, over its back.
        CameraAnchor.Facing(o, 180f);
        // Posing goes on while unseen because gun points hang from bones and would otherwise stay
        // in a stale pose. The player does not move a body itself; the MechRootMotion added next
        // is given the vehicle's body for that. It starts disabled, as does MechPlayerControllers
        // below.
        model.Add(
            new GraphPlayer
            {
                Graph = spec.Spider
                    ? MechClips.Graph("Spider mech", SpiderClips.Clips)
                    : MechClips.Graph("Bigfoot mech", MechClips.Biped(h)),
                Clock = AnimationClock.Physics,
                RootMotionMovesBody = false,
                WhenUnseen = UnseenPolicy.AlwaysPose,
                Enabled = false,
            }
        );
        model.Add(new MechRootMotion { Body = body });
        o.Add(new BlobShadow { Radius = spec.Spider ? 3.4f : width * 1.3f, Strength = 0.5f });
        // The right muzzle has to be found first, since the walker's left one is computed from it;
        // the spider's model carries both.
        Transform right = Find(model.Transform, VehicleParts.Muzzle);
        Transform left = spec.Spider
            ? Find(model.Transform, "Muzzle L")
            : Mirror(model.Transform, right, "forearm.L", "Muzzle L");
        SceneObject launcherMuzzle = spec.Spider
            ? Find(model.Transform, "Launcher muzzle").SceneObject
            : ShoulderLauncher(model.Transform, h);
        // GetComponent relies on the GraphPlayer having been added to the model above.
        o.Add(
            new MechPlayerControllers
            {
                isSpider = spec.Spider,
                animator = model.GetComponent<GraphPlayer>(),
                Enabled = false,
            }
        );
        // The interior is dereferenced at once, so a missing registration fails here, while the
        // controller and gun templates are passed on as found. Only the spider has a rotatedPart,
        // its "spine" bone; for the walker it stays null.
        DrivableMech mech = o.Add(
            new DrivableMech
            {
                VehicleControllerPrefab = Templates.Find(spec.Model + "Controller"),
                VehicleSpecificPrefab = Templates.Find("Interior " + spec.Model)!.Get<VehicleSpecific>(),
                SoundsPrefab = VehicleTemplates.Sounds(Audio.Engines.EngineKind.Heavy),
                GunControllerPrefab = Templates.Find(GunControllerName),
                rotatedPart = spec.Spider ? Find(model.Transform, "spine").SceneObject : null,
                LasergunPoint1 = right.SceneObject,
                LasergunPoint2 = left.SceneObject,
                LauncherPoint1 = launcherMuzzle,
                MaxSpeed = 20f,
                ExitLeftMinDistance = spec.Spider ? 2.8f : width,
                ExitRightMinDistance = spec.Spider ? 2.8f : width,
                DamagingFromCollision = false,
            }
        );
        // Seat is also what Interior uses for the pilot's hips, so the height handed over here and
        // the skeleton's stay equal.
        VehicleFrame.Points(
            o,
            mech,
            spec.Spider ? 2.9f : width * 0.9f,
            new Vector3(0f, Seat(spec), 0f),
            new Vector3(0f, spec.Spider ? 1.2f : h * 0.4f, 0f)
        );
    }

    // Metres: where the pilot's hips sit, in the walker's chest or under the spider's dome.
    private static float Seat(MechSpec spec) => spec.Spider ? SpiderMech.SeatHeight : Mechs.Height(spec.Kind) * 0.72f;

    /// <summary>
    /// Sizes the walker's colliders from its height. At 5 high the hull is 4.5 tall around 2.35, so
    /// it spans 0.1 to 4.6 and hangs just clear of the ground, leaving the weight to the feet
    /// block, which spans 0 to 0.3.
    /// </summary>
    private static void WalkerFrame(SceneObject o, MechSpec spec, float h)
    {
        float width = h * 0.32f;
        VehicleFrame.Hull(
            o,
            new Vector3(width, h * 0.9f, width * 0.8f),
            new Vector3(0f, h * 0.47f, 0f),
            spec.Health,
            new Vector3(0f, h * 0.75f, 0f)
        );
        // Broad soles keep it standing while nobody drives it.
        VehicleFrame.Block(o, "Feet", new Vector3(width * 1.2f, 0.3f, width * 1.1f), new Vector3(0f, 0.15f, 0f));
        VehicleFrame.Source(o, new Vector3(width * 1.4f, h, width * 1.4f), new Vector3(0f, h * 0.5f, 0f));
    }

    // The hull between the legs takes the hits; the feet's ring carries it, wide as the legs' reach.
    private static void SpiderFrame(SceneObject o, MechSpec spec)
    {
        VehicleFrame.Hull(
            o,
            new Vector3(2.1f, 1.1f, 3f),
            new Vector3(0f, SpiderMech.HullHeight + 0.1f, 0f),
            spec.Health,
            new Vector3(0f, SpiderMech.HullHeight + 0.6f, 0.5f)
        );
        VehicleFrame.Block(o, "Feet", new Vector3(4.6f, 0.3f, 4.2f), new Vector3(0f, 0.15f, 0f));
        // Spans 0.3 to 1.2, starting exactly where the feet block ends, so the two stack without a
        // gap.
        VehicleFrame.Block(o, "Legs", new Vector3(3.6f, 0.9f, 3.2f), new Vector3(0f, 0.75f, 0f));
        // Centred at half the spider's height, the box reaches from the ground to the top.
        VehicleFrame.Source(
            o,
            new Vector3(5.2f, SpiderMech.Height, 4.8f),
            new Vector3(0f, SpiderMech.Height * 0.5f, 0f)
        );
    }

    // The walker's missile box rides its chest, over the right shoulder.
    private static SceneObject ShoulderLauncher(Transform model, float h)
    {
        Transform chest = Find(model, "chest");
        var mount = new SceneObject("Launcher mount", chest);
        // The place is given in the model's axes but the mount is a child of the chest bone, so it
        // starts at the shoulder and then follows the chest as it moves. At 5 high the point is
        // (0.45, 3.9, -0.1).
        mount.Transform.Position = model.TransformPoint(new Vector3(h * 0.09f, h * 0.78f, -h * 0.02f));
        var launcherMuzzle = new SceneObject("Launcher muzzle", mount.Transform);
        launcherMuzzle.Transform.LocalPosition = new Vector3(0f, h * 0.05f, h * 0.06f);
        return launcherMuzzle;
    }

    /// <summary>
    /// Stops the build with the missing name in the message, instead of letting a null transform
    /// reach the gun points. The bone and muzzle names passed here must therefore exist on the
    /// model.
    /// </summary>
    private static Transform Find(Transform root, string name) =>
        root.FindDeep(name) ?? throw new System.InvalidOperationException("no " + name + " on the mech model");

    // The left arm's gun point, mirrored from the right one across the model's middle.
    private static Transform Mirror(Transform model, Transform right, string bone, string name)
    {
        // The flip is done in model space, where x = 0 is the middle plane; neither world nor bone
        // axes promise that. A right muzzle at (0.8, 2.1, 1.5) gives a left one at (-0.8, 2.1,
        // 1.5).
        Vector3 local = model.InverseTransformPoint(right.Position);
        var p = new SceneObject(name, Find(model, bone));
        p.Transform.Position = model.TransformPoint(new Vector3(-local.X, local.Y, local.Z));
        // Takes the model's rotation rather than the forearm's, so the point lines up with the
        // machine in the pose it is built in; from then on it turns with the bone.
        p.Transform.Rotation = model.Rotation;
        return p.Transform;
    }

    /// <summary>
    /// Builds the pilot's two poses at one hip point and the VehicleSpecific that describes the
    /// machine's size and seat.
    /// </summary>
    private static void Interior(SceneObject o, MechSpec spec)
    {
        float h = spec.Spider ? SpiderMech.Height : Mechs.Height(spec.Kind);
        // The spider's pilot sits under its dome, behind the middle and facing its front, -z.
        var hips = new Vector3(0f, Seat(spec), spec.Spider ? 0.3f : 0f);
        Transform seat = SeatSkeleton.Build(o.Transform, "Seat", hips, SeatSkeleton.Driving);
        Transform dead = SeatSkeleton.Build(o.Transform, "Seat dead", hips, SeatSkeleton.Slumped);
        if (spec.Spider)
        {
            // The parent is turned, not the returned skeleton, so the skeleton's own local pose
            // stays as built. Both poses need the same turn, or the pilot would spin round on
            // dying.
            seat.Parent!.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
            dead.Parent!.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        }
        o.Add(
            new VehicleSpecific
            {
                Name = spec.Model,
                Skeleton = seat,
                SkeletonDead = dead,
                PlayerDriverStatusPosition = new Vector3(0f, hips.Y + 0.3f, -hips.Z),
                MaxLength = spec.Spider ? 4.4f : h * 0.5f,
                MaxHeight = h,
                ArrowPosOffset = InteriorBuilder.ArrowOver(h),
                MaxWidth = spec.Spider ? 4.8f : h * 0.5f,
                HasRadio = false,
            }
        );
    }

    /// <summary>
    /// Creates the controller matching the machine, fills the fields both kinds share through their
    /// base type, and attaches it to the object last.
    /// </summary>
    private static void Controller(SceneObject o, MechSpec spec)
    {
        SoundSource steps = o.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.8f,
                NearDistance = 6f,
            }
        );
        // Only the walker's controller takes the two grinding sounds, one for side turns and one
        // for turning back.
        MechController c = spec.Spider
            ? new MechSpiderController()
            : new MechBigfootController { toSideRotation = MechSounds.Grind, toBackRotation = MechSounds.LongGrind };
        c.CameraModeType = Modes.Type.ThirdPersonBig;
        c.ConfigName = spec.Config;
        c.EngineAudioSource = steps;
        c.GroundMask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject", "Default");
        c.FootStepsClip = spec.Spider ? MechSounds.Patter : MechSounds.Stomp;
        c.IdleClip = MechSounds.Hum;
        c.StadUp = MechSounds.PowerUp;
        c.SitDown = MechSounds.PowerDown;
        // Added once its fields are set, so whatever runs on attaching finds them filled.
        o.Add(c);
    }

    /// <summary>
    /// Serves both machines: it finds the laser and launcher by the names Register gave them, while
    /// the gun points come from each machine's DrivableMech.
    /// </summary>
    private static void GunController(SceneObject o)
    {
        o.Add(new SoundSource { SpatialBlend = 1f, NearDistance = 6f });
        o.Add(
            new MechGunController
            {
                LimitedShotDirections = true,
                RangedWeaponPrefab = Templates.Find(LaserName),
                LauncherPrefab = Templates.Find(LauncherName),
            }
        );
    }

    /// <summary>
    /// Holds nothing of a particular machine, so one template does for both. Gun sets up the weapon
    /// on the object first, and the tracer that draws its beam joins it there.
    /// </summary>
    private static void Laser(SceneObject o)
    {
        VehicleWeapons.Gun(
            o,
            "Arm laser",
            45f,
            0.16f,
            220f,
            60,
            2f,
            Weapons.WeaponSounds.Laser,
            Game.Weapons.ShotSFXType.Laser,
            Game.Weapons.RangedWeaponType.Lasergun
        );
        o.Add(
            new Game.Weapons.Effects.LaserTracer
            {
                LaserPrefab = Weapons.ShotEffects.LaserLine,
                SegmentLength = 5f,
                LaserScatter = 0.05f,
                LifeTime = 0.12f,
            }
        );
    }

    private static void Launcher(SceneObject o) =>
        VehicleWeapons.Launcher(o, "Shoulder launcher", "HomingMissile", 45f, 300f, 1.2f, 1, 1.2f);
}
