using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Sensors;

namespace Content.Hero;

/// <summary>
/// The player template: the hero's body with its capsule, rigid body, animator, movement controller, sensors and
/// spawn, tuned here (the classes keep their own defaults). A scene spawns it and its player manager starts it.
/// </summary>
public static class HeroTemplate
{
    public const string Name = "Player";

    /// <summary>Metres: the capsule the hero stands in.</summary>
    public const float Height = 1.8f,
        Radius = 0.32f;

    private static Template? _template;

    public static Template Template =>
        _template ??= Templates.Find(Name) ?? Templates.Register(new Template(Name, Build));

    private static int Ground =>
        Layers.Mask("Default", "Terrain", "SimpleStaticObject", "ComplexStaticObject", "BigDynamic", "SmallDynamic");

    private static void Build(SceneObject root)
    {
        root.Tag = "Player";
        root.Layer = Layers.NameToLayer("Character");
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Center = new Vector3(0f, Height * 0.5f, 0f),
            }
        );
        root.Add(
            new Body
            {
                Mass = 80f,
                Locks = BodyLocks.RotationX | BodyLocks.RotationZ,
                MaxAngularSpeed = 0f,
            }
        );
        SceneObject model = HeroFigure.Build(root.Transform);
        root.Add(
            new GraphPlayer
            {
                Graph = HeroGraph.Shared,
                Clock = AnimationClock.Physics,
                WhenUnseen = UnseenPolicy.AlwaysPose,
            }
        );
        SurfaceSensor sensor = Sensor(root);
        ClimbingSensors climbing = Climbing(root);
        root.Add(Controller(model, sensor, climbing));
        Player player = root.Add(
            new Player
            {
                Faction = Game.Population.Faction.Player,
                rootModel = model,
                Ragdoll = HeroRagdoll.Template,
                RagdollWakeUper = HeroGetUp.Template,
                NpcShootVectorOffset = new Vector3(0f, 1.2f, 0f),
                // The hero is tough and fast: a flat-out jump must never hurt, a long drop must.
                StaminaPerSprint = 4f,
                StaminaPerJump = 5f,
                TriggerSpeed = 18f,
            }
        );
        PlayerSpawn spawn = root.Add(new PlayerSpawn());
        root.Add(
            new PlayerSetuperHelper
            {
                PlayerScript = player,
                PlayerControllers = root.GetComponent<PlayerControllers>(),
                Initializer = spawn,
                Rope = true,
                SuperFly = true,
                SuperKick = true,
            }
        );
        root.Add(new BlobShadow { Radius = 0.55f });
    }

    private static PlayerControllers Controller(SceneObject model, SurfaceSensor sensor, ClimbingSensors climbing)
    {
        var frictionless = PhysicsMaterial.Frictionless("HeroSlide");
        var grip = new PhysicsMaterial("HeroGrip") { StaticFriction = 1f, DynamicFriction = 1f };
        return new PlayerControllers
        {
            CharacterModel = model,
            SurfaceSensor = sensor,
            climbingSensors = climbing,
            // A 1.3 m jump on a 10 m/s launch; 12 would land harder than a flat jump may.
            jumpPower = 9.5f,
            airSpeed = 5.5f,
            airControl = 2.5f,
            useGravityMults = false,
            advancedSettings = new AdvancedSettings
            {
                zeroFrictionMaterial = frictionless,
                highFrictionMaterial = grip,
                GroundLayerMask = Ground,
                stationaryTurnSpeed = 300f,
                movingTurnSpeed = 540f,
            },
            ObstaclesLayerMask = Ground,
        };
    }

    // Feet-level: the ground ray reaches 0.2 m under the soles.
    private static SurfaceSensor Sensor(SceneObject root)
    {
        var o = new SceneObject("SurfaceSensor", root.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        o.Layer = Layers.NameToLayer("CollisionSensor");
        o.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        return o.Add(new SurfaceSensor { CheckingRayLenght = 0.5f, SurfaceLayerMask = Ground | Layers.Mask("Water") });
    }

    private static ClimbingSensors Climbing(SceneObject root)
    {
        var o = new SceneObject("ClimbingSensors", root.Transform);
        var top = new SceneObject("Top", o.Transform);
        top.Transform.LocalPosition = new Vector3(0f, 1.6f, 0.1f);
        var bottom = new SceneObject("Bottom", o.Transform);
        bottom.Transform.LocalPosition = new Vector3(0f, 0.6f, 0.1f);
        return o.Add(
            new ClimbingSensors
            {
                TopPoint = top.Transform,
                BottomPoint = bottom.Transform,
                playerTransform = root.Transform,
                HookLayerMask = Layers.Mask("SimpleStaticObject", "ComplexStaticObject", "Terrain"),
            }
        );
    }
}
