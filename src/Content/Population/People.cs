using System.Collections.Generic;
using Content.Art.People;
using Content.City.Geometry;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player.Controller;
using Game.Player.Sensors;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Population.Voice;
using Game.Population.Weapons;

namespace Content.Population;

/// <summary>The city's people: one body template per kind, its ragdoll, and the controllers every body can run.</summary>
public static class People
{
    /// <summary>Passers-by: mostly cowards, some who stand up for themselves until hurt, a few who fight on.</summary>
    public static readonly PersonKind[] Civilians = MakeCivilians(14);

    public static readonly PersonKind Police = new(
        "PoliceOfficer",
        Faction.Police,
        ActionType.Agressive,
        200f,
        Looks.Police,
        true
    );
    public static readonly PersonKind Gangster = new(
        "Gangster",
        Faction.Gang,
        ActionType.Agressive,
        150f,
        Looks.StreetGang,
        true
    );

    /// <summary>The garrison of the fort: armed like the police, and on their side.</summary>
    public static readonly PersonKind Soldier = new(
        "Soldier",
        Faction.Military,
        ActionType.Agressive,
        220f,
        Looks.Soldier,
        true
    );

    /// <summary>The other gangs, each on its own turf: two keep to themselves, one hates the hero on sight.</summary>
    public static readonly PersonKind Redneck = new(
        "Redneck",
        Faction.Rednecks,
        ActionType.Agressive,
        150f,
        Looks.Rednecks
    );
    public static readonly PersonKind Mobster = new("Mobster", Faction.Mafia, ActionType.Agressive, 160f, Looks.Mafia);
    public static readonly PersonKind Syndicate = new(
        "Syndicate",
        Faction.Yakuza,
        ActionType.Agressive,
        150f,
        Looks.Syndicate,
        true
    );

    /// <summary>The robot who drives a robots' car and stands up out of it; as tall as its folding model.</summary>
    public static readonly PersonKind Robot = new(
        "Robot",
        Faction.Transformer,
        ActionType.Agressive,
        300f,
        RobotLook.Look
    );

    private static PersonKind[] MakeCivilians(int count)
    {
        var kinds = new PersonKind[count];
        for (int i = 0; i < count; i++)
        {
            ActionType temper = (i % 7) switch
            {
                2 or 5 => ActionType.Neutral,
                6 => ActionType.Agressive,
                _ => ActionType.Coward,
            };
            float health =
                temper == ActionType.Coward ? 100f
                : temper == ActionType.Neutral ? 120f
                : 150f;
            kinds[i] = new PersonKind("Civilian" + i, Faction.Civilian, temper, health, Looks.RandomCivilian(i + 1));
        }
        return kinds;
    }

    private static readonly Dictionary<string, Template> Bodies = new();
    private static Template? _pedestrian,
        _simple,
        _smart,
        _robotSmart;

    public static Template PedestrianController =>
        _pedestrian ??= new Template("PedestrianController", BuildPedestrian);
    public static Template SimpleController => _simple ??= new Template("SimpleController", BuildSimple);
    public static Template SmartController => _smart ??= new Template("SmartController", o => BuildSmart(o, false));

    /// <summary>A robot fights as anyone does, but comes down on the street with a smash in place of a punch.</summary>
    public static Template RobotSmartController =>
        _robotSmart ??= new Template("RobotSmartController", o => BuildSmart(o, true));

    public static Template Body(PersonKind kind)
    {
        if (!Bodies.TryGetValue(kind.Name, out Template? t))
        {
            Template ragdoll = new(kind.Name + "Ragdoll", root => BuildRagdoll(root, kind));
            t = new Template(kind.Name, root => BuildBody(root, kind, ragdoll));
            Bodies[kind.Name] = t;
        }
        return t;
    }

    private static int Layer(string name) => Layers.NameToLayer(name);

    private static void BuildBody(SceneObject root, PersonKind kind, Template ragdoll)
    {
        bool robot = kind.Faction == Faction.Transformer;
        PersonBuilder.Dress(root, kind.Look, merged: true);
        root.Layer = Layer("Character");
        var capsule = root.Add(
            new CapsuleCollider
            {
                Radius = 0.28f,
                Height = 1.76f,
                Center = new Vector3(0f, 0.88f, 0f),
                Material = Slippery,
            }
        );
        Body body = root.Add(new Body { Mass = 70f, Locks = BodyLocks.Rotation });
        GraphPlayer animator = root.Add(
            new GraphPlayer
            {
                Graph = PersonGraph.Make(
                    kind.Name,
                    kind.Scale,
                    kind.Look.Height,
                    TextHash.Of32(kind.Look.Name),
                    robot ? Content.Hero.HeroBlowClips.Shared.GroundSmash : null
                ),
                Clock = AnimationClock.Physics,
            }
        );
        root.Add(new BlobShadow { Radius = 0.45f });
        SpecificNPCLinks links = root.Add(
            new SpecificNPCLinks
            {
                Hips = root.Transform.Find("metarig/hips")?.SceneObject,
                Head = root.Transform.FindDeep("head")?.SceneObject,
                LeftHand = root.Transform.FindDeep("hand.L")?.SceneObject,
                RightHand = root.Transform.FindDeep("hand.R")?.SceneObject,
                ModelColliders = new Collider[] { capsule },
                SmartActionType = kind.Temper,
                UsingWeapons = kind.Faction is Faction.Police or Faction.Military ? Fists.ArmedCase : Fists.Case,
            }
        );
        HumanoidStatusNPC status = root.Add(
            new HumanoidStatusNPC
            {
                Faction = kind.Faction,
                Ragdoll = ragdoll,
                RagdollDestroyTime = 20f,
                // The same get-up rig as the hero's: the bones share their names.
                RagdollWakeUper = Content.Hero.HeroGetUp.NpcTemplate,
                MainCollider = capsule,
                NpcShootVectorOffset = new Vector3(0f, 1.3f, 0f),
            }
        );
        status.WaterSensor = WaterSensor(root);
        status.Health.Max = kind.Health;
        status.Health.Current = kind.Health;
        // Over the head while hurt: the share of health left.
        status.Health.StatDisplay = OverheadBar.Build(root, kind.Look.Height);
        var voice = new SceneObject("Voice", root.Transform);
        voice.Add(new SoundSource { SpatialBlend = 1f, FarDistance = 40f });
        TalkingObject talk = voice.Add(new TalkingObject { Phrases = Voices.For(kind) });
        HumanoidNPC npc = root.Add(
            new HumanoidNPC
            {
                Controllers = new[]
                {
                    new NPCControllerLink(
                        NPCControllerType.Pedestrian,
                        PedestrianController.Get<PedestrianHumanoidController>()!
                    ),
                    new NPCControllerLink(NPCControllerType.Simple, SimpleController.Get<SimpleHumanoidController>()!),
                    new NPCControllerLink(
                        NPCControllerType.Smart,
                        (robot ? RobotSmartController : SmartController).Get<SmartHumanoidController>()!
                    ),
                },
                QuietControllerType = NPCControllerType.Pedestrian,
                NPCRigidbody = body,
                NPCAnimator = animator,
                RootModel = root,
                SpecificNpcLinks = links,
                StatusNpc = status,
                NPCPhrases = talk,
            }
        );
        status.BaseNPC = npc;
        if (robot)
        {
            SceneObject skin = root.Transform.Find("Body")!.SceneObject;
            skin.Add(new RobotPlating { Plates = RobotPlates.Fit(root, kind.Look) });
            Content.Vehicles.TransformerBuilder.Equip(
                root,
                skin,
                false,
                Content.Vehicles.TransformerBuilder.TrafficCar
            );
        }
    }

    /// <summary>
    /// A small trigger at the waist, inside the body's capsule, that tells the status how deep the water over the
    /// body stands. It is part of the person, on the people's layer: the sensors' layer is kept off the water.
    /// </summary>
    private static CharacterWaterSensor WaterSensor(SceneObject root)
    {
        var o = new SceneObject("WaterSensor", root.Transform) { Layer = Layer("Character") };
        o.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        o.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        return o.Add(new CharacterWaterSensor());
    }

    private static readonly PhysicsMaterial Slippery = new("Person")
    {
        DynamicFriction = 0f,
        StaticFriction = 0f,
        FrictionCombine = MaterialCombine.Minimum,
    };

    private static void BuildRagdoll(SceneObject root, PersonKind kind)
    {
        PersonModel model = PersonBuilder.Dress(root, kind.Look, merged: true);
        PersonRagdoll.Rig(root, Layer("Ragdoll"), kind.Scale);
        KeepDrawnAsPerson(model);
        // Named apart from the standing body's plates, so the pose copy leaves them on the ragdolls' layer.
        if (kind.Faction == Faction.Transformer)
            RobotPlates.Fit(root, kind.Look, "Lying plate", Layer("Ragdoll"));
        // Idle until a get-up rig takes it over to blend the body back onto its feet.
        root.Add(new GraphPlayer { Enabled = false, WhenUnseen = UnseenPolicy.AlwaysPose });
        root.Transform.Find("metarig/hips")!.SceneObject.Add(new BlobShadow { Radius = 0.7f });
    }

    /// <summary>
    /// The pose copy puts every node of a lying body that has a standing namesake on the loose-props layer, so the
    /// hero can kick and drag it like one; its skin would then vanish as near as a kicked bin. Under a name of its
    /// own and on the ragdolls' layer it is drawn as far as anyone standing.
    /// </summary>
    private static void KeepDrawnAsPerson(PersonModel model)
    {
        foreach (SkinnedMeshRenderer? skin in model.Slots)
        {
            if (skin == null)
                continue;
            skin.SceneObject.Name = "Skin " + skin.SceneObject.Name;
            skin.SceneObject.Layer = Layer("Ragdoll");
        }
    }

    private static void BuildPedestrian(SceneObject root)
    {
        PedestrianHumanoidController walker = root.Add(
            new PedestrianHumanoidController { StoppingDistance = 0.6f, RotateSpeed = 1.5f }
        );
        walker.ObstacleSensor = Sensor(root);
    }

    private static void BuildSimple(SceneObject root)
    {
        SimpleHumanoidController walker = root.Add(
            new SimpleHumanoidController { StoppingDistance = 0.6f, RotateSpeed = 1.5f }
        );
        walker.ObstacleSensor = Sensor(root);
    }

    /// <summary>A box a step ahead at chest height: people, cars and loose props in it hold the walker.</summary>
    private static DummyNPCSensor Sensor(SceneObject controller)
    {
        var o = new SceneObject("ObstacleSensor", controller.Transform) { Layer = Layer("CollisionSensor") };
        o.Transform.LocalPosition = new Vector3(0f, 1f, 0.75f);
        o.Add(new BoxCollider { Size = new Vector3(0.5f, 1.2f, 0.6f), IsTrigger = true });
        return o.Add(new DummyNPCSensor { BlockingLayers = Layers.Mask("Character", "BigDynamic", "SmallDynamic") });
    }

    private static void BuildSmart(SceneObject root, bool robot)
    {
        SmartHumanoidAnimationController motor = new SceneObject("Motor", root.Transform)
        {
            Tag = robot ? "Robot" : "Untagged",
        }.Add(
            new SmartHumanoidAnimationController
            {
                GroundLayerMask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject"),
                ZeroFrictionMaterial = Slippery,
                HighFrictionMaterial = Grippy,
                SmashPrefab = robot
                    ? Content.Weapons.ProjectileTemplates.Get(Content.Weapons.ProjectileTemplates.SmashBlast)
                    : null,
                // The head follows his man; the chest a little, so he faces what he fights.
                LookAtWeights = new LookAtWeights
                {
                    weight = 1f,
                    bodyWeight = 0.2f,
                    headWeight = 0.8f,
                    clampWeight = 0.5f,
                },
            }
        );
        var hands = new SceneObject("Weapons", root.Transform);
        SmartHumanoidWeaponController weapons = hands.Add(
            new SmartHumanoidWeaponController
            {
                WeaponAudio = hands.Add(new SoundSource { SpatialBlend = 1f, FarDistance = 60f }),
            }
        );
        SmartHumanoidController brain = root.Add(
            new SmartHumanoidController
            {
                PlayerControllers = motor,
                WeaponController = weapons,
                PathAgent = root.Add(new PathAgent { Speed = 5f, Enabled = false }),
                // A fighter stands and fights 2 m inside this, measured to his man's side. The jab's fist reaches
                // about 1.3 m ahead: at 3.4 m he stood a stride short, jabbing the air, while his man walked on;
                // nearer still, two fighters crowd their man and each other.
                MeleeAttackDistance = 3.2f,
            }
        );
        var eyes = new SceneObject("TargetSensor", root.Transform) { Layer = Layer("CollisionSensor") };
        eyes.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        eyes.Add(new SphereCollider { Radius = 12f, IsTrigger = true });
        eyes.Add(new NPCSensor { SmartNpcController = brain });
        foreach (
            var (side, at) in new[]
            {
                (SmartHumanoidCollisionTrigger.HumanoidSensorType.Front, new Vector3(0f, 1f, 0.8f)),
                (SmartHumanoidCollisionTrigger.HumanoidSensorType.Right, new Vector3(0.6f, 1f, 0.4f)),
                (SmartHumanoidCollisionTrigger.HumanoidSensorType.Left, new Vector3(-0.6f, 1f, 0.4f)),
            }
        )
        {
            var o = new SceneObject(side + "Sensor", root.Transform) { Layer = Layer("CollisionSensor") };
            o.Transform.LocalPosition = at;
            o.Add(new BoxCollider { Size = new Vector3(0.5f, 1.2f, 0.5f), IsTrigger = true });
            o.Add(
                new SmartHumanoidCollisionTrigger
                {
                    SensorType = side,
                    HumanoidController = brain,
                    BlockingLayers = Layers.Mask(
                        "Character",
                        "BigDynamic",
                        "SmallDynamic",
                        "SimpleStaticObject",
                        "ComplexStaticObject"
                    ),
                }
            );
        }
    }

    private static readonly PhysicsMaterial Grippy = new("PersonStanding")
    {
        DynamicFriction = 1f,
        StaticFriction = 1f,
    };
}
