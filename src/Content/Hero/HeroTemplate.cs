using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Economy;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Player.Extras;
using Game.Player.RopeNamespace;
using Game.Player.Sensors;
using Game.Weapons;

namespace Content.Hero;

/// <summary>
/// The player template: the hero's body with its capsule, rigid body, animator, movement controller, sensors, rope,
/// weapon holder, sweep guard, stats and spawn, tuned here (the classes keep their own defaults). A scene spawns it
/// and its player manager starts it.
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

    /// <summary>What he stands on, climbs and bumps into.</summary>
    public static int Solid =>
        Layers.Mask("Default", "Terrain", "SimpleStaticObject", "ComplexStaticObject", "BigDynamic", "SmallDynamic");

    private static int Buildings => Layers.Mask("SimpleStaticObject", "ComplexStaticObject", "Terrain");

    private static void Build(SceneObject root) => Build(root, null, cape: true);

    /// <summary>The player's body of a look (his own by default), with or without the cloth cape.</summary>
    internal static void Build(SceneObject root, Content.Art.People.PersonLook? look, bool cape)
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
        SceneObject model = HeroBody.Build(root.Transform, look);
        root.Add(
            new GraphPlayer
            {
                Graph = HeroGraph.Shared,
                Clock = AnimationClock.Physics,
                WhenUnseen = UnseenPolicy.AlwaysPose,
            }
        );
        PlayerSurfaceSensor sensor = Sensor(root);
        ClimbingSensors climbing = Climbing(root);
        CharacterBubble(root);
        HeroPowers.Add(root);
        RealFixedJoint ropeArm = RopeArm(model);
        Rope rope = RopeLine(root, model);
        root.Add(new RopeArm { Joint = ropeArm, Rope = rope });
        // Seated in a car, a tank, a mech or a helicopter the cape would poke through the seat back.
        if (cape)
            root.Add(new Game.Vehicles.HideMe { Models = new[] { Cape(model) } });
        // Fists in the first slot; bought weapons fill the others from the stored loadout.
        Weapons.WeaponSetup.Arm(root, null, null);
        root.Add(Controller(model, sensor, climbing, rope));
        Player player = root.Add(
            new Player
            {
                Faction = Game.Population.Faction.Player,
                rootModel = model,
                Ragdoll = HeroRagdoll.Template,
                RagdollWakeUper = HeroGetUp.Template,
                NpcShootVectorOffset = new Vector3(0f, 1.2f, 0f),
                BlockedLayerMask = Solid,
                // The hero is tough and fast: a flat-out jump must never hurt, a long drop must.
                StaminaPerSprint = 4f,
                StaminaPerJump = 5f,
                TriggerSpeed = 18f,
                UseSuperLandingExplosion = true,
                footsteps = HeroSounds.Steps,
                SwimSplashes = HeroSounds.Splashes,
                FlySounds = HeroSounds.Wind,
                LandingExplosionPrefab = HeroPowers.LandingBlast,
                DestroyTime = 0f,
                stats = new StatsManager { upgradeValues = Stats() },
            }
        );
        sensor.player = player;
        root.Add(new DontGoThroughThings { layerMask = Buildings });
        // Plans his walk to a car's door; his legs do the walking. Switched on only for that walk.
        root.Add(new Engine.Navigation.PathAgent { Speed = 4f, StoppingDistance = 0.3f });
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
        HeroFlightWake.Attach(root);
    }

    // Six levels each, the first what a new hero has: quick to tire at first, tireless when trained.
    private static UpgradeList Stats()
    {
        var list = new UpgradeList();
        list.Add(new StatsMas(StatsList.Health, "Health", 100f, 130f, 160f, 200f, 250f, 300f));
        list.Add(new StatsMas(StatsList.HealthRegeneration, "Health regeneration", 1f, 1.5f, 2f, 3f, 4f, 5f));
        list.Add(new StatsMas(StatsList.Stamina, "Stamina", 100f, 130f, 160f, 200f, 250f, 300f));
        list.Add(new StatsMas(StatsList.SuperFlySpeedMult, "Flight speed", 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f));
        list.Add(new StatsMas(StatsList.SuperFlySprintStaminaCost, "Fast flight cost", 6f, 5f, 4f, 3f, 2f, 1f));
        list.Add(new StatsMas(StatsList.MeleeWeaponDamage, "Blow damage", 1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f));
        list.Add(new StatsMas(StatsList.MeleeWeaponAttackSpeed, "Blow speed", 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f));
        list.Add(new StatsMas(StatsList.BulletsDefence, "Bullet defence", 0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f));
        list.Add(new StatsMas(StatsList.EnergyDefence, "Energy defence", 0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f));
        list.Add(new StatsMas(StatsList.ExplosionsDefence, "Blast defence", 0f, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f));
        return list;
    }

    private static PlayerControllers Controller(
        SceneObject model,
        SurfaceSensor sensor,
        ClimbingSensors climbing,
        Rope rope
    )
    {
        var frictionless = PhysicsMaterial.Frictionless("HeroSlide");
        var grip = new PhysicsMaterial("HeroGrip") { StaticFriction = 1f, DynamicFriction = 1f };
        return new PlayerControllers
        {
            CharacterModel = model,
            SurfaceSensor = sensor,
            climbingSensors = climbing,
            rope = rope,
            // A 2.2 m leap on a 6.5 m/s launch, 1.3 s in the air: landing from it never reaches the speed
            // that hurts (10 m/s).
            jumpPower = 6.5f,
            airSpeed = 5.5f,
            airControl = 2.5f,
            advancedSettings = new AdvancedSettings
            {
                zeroFrictionMaterial = frictionless,
                highFrictionMaterial = grip,
                GroundLayerMask = Solid,
                stationaryTurnSpeed = 300f,
                movingTurnSpeed = 540f,
                // Steps of smoothing: the lift onto a wall takes the better part of the vault's clip instead of
                // popping him up in three steps (which also flung the cape over his head).
                climbVelocityLow = 10f,
                climbVelocityMedium = 12f,
            },
            ObstaclesLayerMask = Solid,
            WallsLayerMask = Buildings,
            DragLayerMask = Layers.Mask("SmallDynamic", "BigDynamic", "Character", "Ragdoll"),
            DoNotShootThroughThisLayerMask = Layers.Mask("Water"),
            StaminaCost = 10f,
            hitLayer = Layers.Mask("Character"),
            // A flight faster than a car, slowed only by the ceiling.
            SuperFlyDefaultSpeed = 12f,
            SuperFlyDefaultSprintSpeed = 34f,
            RDCollInvulOnFly = true,
            RDExpInvulOnFly = true,
        };
    }

    // Feet-level: the ground ray reaches 0.2 m under the soles.
    private static PlayerSurfaceSensor Sensor(SceneObject root)
    {
        var o = new SceneObject("SurfaceSensor", root.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        o.Layer = Layers.NameToLayer("CollisionSensor");
        o.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        return o.Add(
            new PlayerSurfaceSensor { CheckingRayLenght = 0.5f, SurfaceLayerMask = Solid | Layers.Mask("Water") }
        );
    }

    // The volume by which quest points, pick-ups, cars and passers-by know him.
    private static void CharacterBubble(SceneObject root)
    {
        var o = new SceneObject("CharacterSensor", root.Transform);
        o.Layer = Layers.NameToLayer("CollisionSensor");
        o.Add(
            new CapsuleCollider
            {
                Radius = 0.6f,
                Height = 2f,
                Center = new Vector3(0f, 1f, 0f),
                IsTrigger = true,
            }
        );
        o.Add(new CharacterSensor());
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
                HookLayerMask = Buildings,
            }
        );
    }

    // A short red cape from the shoulders, kept off his back by a capsule round the chest.
    internal static SceneObject Cape(SceneObject model)
    {
        Transform chest = model.Transform.FindDeep("chest")!;
        var o = new SceneObject("Cape", chest);
        o.Transform.LocalPosition = new Vector3(0f, 0.16f, -0.13f);
        var cloth = o.Add(
            new Cloth
            {
                Columns = 6,
                Rows = 8,
                Width = 0.46f,
                Length = 0.95f,
                Damping = 0.97f,
                // A little heavier on the air than bare cloth: a sudden stop does not fling it over his head,
                // and running it lifts only a little behind him.
                AirDrag = 1f,
            }
        );
        // Only the cloth reads it: seated, his chest sits in the car, where a door's check must not find it.
        var back = new SceneObject("CapeGuard", chest) { Layer = Layers.NameToLayer("IgnoreRaycast") };
        back.Transform.LocalPosition = new Vector3(0f, -0.1f, 0f);
        cloth.Colliders.Add(
            back.Add(
                new CapsuleCollider
                {
                    Radius = 0.17f,
                    Height = 0.7f,
                    IsTrigger = true,
                }
            )
        );
        o.Add(
            new MeshRenderer
            {
                Mesh = cloth.Mesh,
                Material = new Material("Cape")
                {
                    Color = HeroBody.Cape,
                    // The cloth has a face for each side already: drawing both sides of each would fight.
                    Smoothness = 0.25f,
                },
            }
        );
        o.Add(new Game.Player.Extras.CloakResetter());
        return o;
    }

    // The right arm reaches along the line to its hook; the offsets are nought, as the rig's bones already point
    // down their length.
    private static RealFixedJoint RopeArm(SceneObject model)
    {
        Transform upper = model.Transform.FindDeep("upper_arm.R")!;
        return upper.SceneObject.Add(
            new RealFixedJoint
            {
                Forearm = model.Transform.FindDeep("forearm.R"),
                Hand = model.Transform.FindDeep("hand.R"),
                OfsetRotation = Vector3.Zero,
                ForearmOfsetRotation = Vector3.Zero,
                HandOfsetRotation = Vector3.Zero,
                Transition = 0f,
            }
        );
    }

    // The line leaves from a hook in the right hand.
    private static Rope RopeLine(SceneObject root, SceneObject model)
    {
        Transform hook = model.Transform.FindDeep("HookPlaceholder")!;
        var o = new SceneObject("Rope", root.Transform);
        o.Add(
            new Polyline
            {
                Width = 0.025f,
                Color = new Color(0.92f, 0.92f, 0.96f),
                WorldPoints = false,
            }
        );
        return o.Add(new Rope { HookPlaceholder = hook });
    }
}
