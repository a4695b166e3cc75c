using System.Collections.Generic;
using Content.City.Geometry;
using Content.Showcase.Motion;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Population.Voice;

namespace Content.Population;

/// <summary>The city's people: one body template per kind, its ragdoll, and the controllers every body can run.</summary>
public static class People
{
    /// <summary>Civilians of the three tempers, each walking a little differently.</summary>
    public static readonly PersonKind[] Civilians =
    {
        new("CivilianCoward", Faction.Civilian, ActionType.Coward, 100f, 1.3f, 1.15f),
        new("CivilianStroller", Faction.Civilian, ActionType.Coward, 100f, 1.2f, 1.25f),
        new("CivilianNeutral", Faction.Civilian, ActionType.Neutral, 120f, 1.45f, 1.1f),
        new("CivilianTough", Faction.Civilian, ActionType.Agressive, 150f, 1.5f, 1.05f),
    };

    public static readonly PersonKind Police = new(
        "PoliceOfficer",
        Faction.Police,
        ActionType.Agressive,
        200f,
        1.5f,
        1.05f,
        true
    );
    public static readonly PersonKind Gangster = new(
        "Gangster",
        Faction.Gang,
        ActionType.Agressive,
        150f,
        1.4f,
        1.05f,
        true
    );

    private static readonly Dictionary<string, Template> Bodies = new();
    private static Template? _pedestrian,
        _simple,
        _smart;

    public static Template PedestrianController =>
        _pedestrian ??= new Template("PedestrianController", BuildPedestrian);
    public static Template SimpleController => _simple ??= new Template("SimpleController", BuildSimple);
    public static Template SmartController => _smart ??= new Template("SmartController", BuildSmart);

    public static Template Body(PersonKind kind)
    {
        if (!Bodies.TryGetValue(kind.Name, out Template? t))
        {
            Template ragdoll = new(kind.Name + "Ragdoll", root => BuildRagdoll(root));
            t = new Template(kind.Name, root => BuildBody(root, kind, ragdoll));
            Bodies[kind.Name] = t;
        }
        return t;
    }

    private static int Layer(string name) => Layers.NameToLayer(name);

    private static void BuildBody(SceneObject root, PersonKind kind, Template ragdoll)
    {
        SceneObject figure = SkinnedFigure.Build("Figure", Vector3.Zero);
        // The figure's bones and skin move to the body itself, so the body is the model and the skeleton's root.
        MoveChildren(figure, root);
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
                Graph = PersonGraph.Make(kind.Name, kind.Stride, kind.StepSeconds),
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
            }
        );
        HumanoidStatusNPC status = root.Add(
            new HumanoidStatusNPC
            {
                Faction = kind.Faction,
                Ragdoll = ragdoll,
                RagdollDestroyTime = 20f,
                MainCollider = capsule,
                NpcShootVectorOffset = new Vector3(0f, 1.3f, 0f),
            }
        );
        status.Health.Max = kind.Health;
        status.Health.Current = kind.Health;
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
                    new NPCControllerLink(NPCControllerType.Smart, SmartController.Get<SmartHumanoidController>()!),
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
    }

    private static readonly PhysicsMaterial Slippery = new("Person")
    {
        DynamicFriction = 0f,
        StaticFriction = 0f,
        FrictionCombine = MaterialCombine.Minimum,
    };

    private static void BuildRagdoll(SceneObject root)
    {
        SceneObject figure = SkinnedFigure.Build("Figure", Vector3.Zero);
        MoveChildren(figure, root);
        PersonRagdoll.Rig(root, Layer("Ragdoll"));
    }

    /// <summary>Moves a built figure's skeleton and skin onto another object, then drops the empty shell.</summary>
    private static void MoveChildren(SceneObject from, SceneObject to)
    {
        while (from.Transform.ChildCount > 0)
            from.Transform.GetChild(0).SetParent(to.Transform, false);
        SkinnedMeshRenderer skin = from.GetComponent<SkinnedMeshRenderer>()!;
        to.Add(
            new SkinnedMeshRenderer
            {
                Mesh = skin.Mesh,
                Material = skin.Material,
                Bones = skin.Bones,
                RootBone = to.Transform,
            }
        );
        SceneObject.DestroyNow(from);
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

    private static void BuildSmart(SceneObject root)
    {
        SmartHumanoidAnimationController motor = new SceneObject("Motor", root.Transform).Add(
            new SmartHumanoidAnimationController
            {
                GroundLayerMask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject"),
                ZeroFrictionMaterial = Slippery,
                HighFrictionMaterial = Grippy,
            }
        );
        SmartHumanoidController brain = root.Add(new SmartHumanoidController { PlayerControllers = motor });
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
