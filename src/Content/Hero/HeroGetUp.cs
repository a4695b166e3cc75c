/*
 * Provides two wake-up templates, for the player and for passers-by, and the animation graph both
 * carry. Each template property looks for a registered template of its name first, registers a new
 * one if there is none, and keeps the result. Build sets up the shared components, and
 * BuildForPeople runs it and then adds a water sensor. The graph is made once and starts from a
 * holding state, from which one of two bools picks the get-up.
 */
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Ragdolls;
using Game.Player.Sensors;
using Game.Population.Ragdolls;

namespace Content.Hero;

/// <summary>
/// Getting up from the ground: from the back he sits up, draws his legs in and stands; from the chest he pushes up
/// on his arms, brings a knee under him and rises. The wake-up template carries the graph that plays them.
/// </summary>
public static class HeroGetUp
{
    public const string Name = "PlayerWakeUper";

    /// <summary>Seconds of each get-up.</summary>
    public const float FromBack = 1.8f,
        FromChest = 1.5f;

    private static AnimationGraph? _graph;
    private static Template? _template;

    /// <summary>
    /// The search by name comes before registering, so a template already registered under this
    /// name is used and no second one is made.
    /// </summary>
    public static Template Template =>
        _template ??= Templates.Find(Name) ?? Templates.Register(new Template(Name, Build));

    /// <summary>The passers-by's rig: the same, and it tells a body lying in deep water that it drowns.</summary>
    public const string NpcName = "NpcWakeUper";

    private static Template? _npcTemplate;

    public static Template NpcTemplate =>
        _npcTemplate ??= Templates.Find(NpcName) ?? Templates.Register(new Template(NpcName, BuildForPeople));

    /// <summary>
    /// A fade of 0 cuts straight into the chosen clip. No transition leads out of either get-up,
    /// and their clips do not loop, so the graph itself never returns to "Lying".
    /// </summary>
    public static AnimationGraph Graph =>
        _graph ??= new GraphBuilder("GetUp")
            .Bool("GetUpFromBack")
            .Bool("GetUpFromChest")
            .Layer(
                "Base",
                m =>
                    m.State("Lying", s => s.Clip(Lying()))
                        .State("FromBack", s => s.Clip(Back()))
                        .State("FromChest", s => s.Clip(Chest()))
                        .Transition("Lying", "FromBack", t => t.If("GetUpFromBack").Fade(0f))
                        .Transition("Lying", "FromChest", t => t.If("GetUpFromChest").Fade(0f))
            )
            .Build();

    private static void Build(SceneObject root)
    {
        // The lengths given here are the constants the clips are built with, so the component's
        // timing agrees with the animation.
        root.Add(
            new RagdollWakeUper
            {
                WakeUpAnimController = Graph,
                WakeUpFromBackAnimationLength = FromBack,
                WakeUpFromChestAnimLength = FromChest,
                BlendTime = 0.4f,
                RayLayerMask = Layers.Mask("Default", "Terrain", "SimpleStaticObject", "ComplexStaticObject"),
            }
        );
        // The ragdoll's hit receiver sits beside it.
        root.Add(new RagdollStatus());
    }

    private static void BuildForPeople(SceneObject root)
    {
        // Has to run first: it adds the RagdollStatus that the last line fetches and dereferences
        // without a null check.
        Build(root);
        // At the hips, on the people's layer as a standing body's own water sensor is.
        var o = new SceneObject("WaterSensor", root.Transform) { Layer = Layers.NameToLayer("Character") };
        o.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        root.GetComponent<RagdollStatus>()!.WaterSensor = o.Add(new CharacterWaterSensor());
    }

    /// <summary>
    /// A single key holds the hips at 0.95, the height at which both get-ups end.
    /// </summary>
    private static BoneClip Lying() => new ClipBuilder("GetUpIdle", 1f).Move("hips", (0f, 0f, 0.95f, 0f)).Build();

    /// <summary>
    /// The hips start pitched -90 at height 0.14, half a metre behind the origin, and end level at
    /// 0.95 directly over it. The last keys are written as 1.8, so a change to FromBack means
    /// moving the keys too.
    /// </summary>
    private static BoneClip Back() =>
        new ClipBuilder("GetUpFromBack", FromBack, loop: false)
            .Interpolate(Interpolation.Smooth)
            .Move(
                "hips",
                (0f, 0f, 0.14f, -0.5f),
                (0.6f, 0f, 0.3f, -0.35f),
                (1.1f, 0f, 0.5f, -0.1f),
                (1.8f, 0f, 0.95f, 0f)
            )
            .Rotate("hips", (0f, -90f, 0f, 0f), (0.6f, -60f, 0f, 0f), (1.1f, 10f, 0f, 0f), (1.8f, 0f, 0f, 0f))
            .Rotate("spine", (0f, 0f, 0f, 0f), (0.6f, 30f, 0f, 0f), (1.1f, 25f, 0f, 0f), (1.8f, 0f, 0f, 0f))
            .Rotate("thigh.L", (0f, 0f, 0f, 0f), (0.6f, -80f, 0f, 0f), (1.1f, -95f, 0f, 0f), (1.8f, 0f, 0f, 0f))
            .Rotate("thigh.R", (0f, 0f, 0f, 0f), (0.6f, -70f, 0f, 0f), (1.1f, -90f, 0f, 0f), (1.8f, 0f, 0f, 0f))
            .Rotate("shin.L", (0f, 0f, 0f, 0f), (0.6f, 110f, 0f, 0f), (1.1f, 120f, 0f, 0f), (1.8f, 0f, 0f, 0f))
            .Rotate("shin.R", (0f, 0f, 0f, 0f), (0.6f, 100f, 0f, 0f), (1.1f, 115f, 0f, 0f), (1.8f, 0f, 0f, 0f))
            .Rotate("upper_arm.L", (0f, 0f, 0f, 20f), (0.6f, 30f, 0f, 15f), (1.1f, -30f, 0f, 10f), (1.8f, 0f, 0f, 5f))
            .Rotate(
                "upper_arm.R",
                (0f, 0f, 0f, -20f),
                (0.6f, 30f, 0f, -15f),
                (1.1f, -30f, 0f, -10f),
                (1.8f, 0f, 0f, -5f)
            )
            .Build();

    /// <summary>
    /// Mirrors the other get-up with the hips pitched 90, face down. At 0.5 seconds the left thigh
    /// is at -60 and the right at 10, which brings only the left knee under him. The last keys at
    /// 1.5 must stay in step with FromChest.
    /// </summary>
    private static BoneClip Chest() =>
        new ClipBuilder("GetUpFromChest", FromChest, loop: false)
            .Interpolate(Interpolation.Smooth)
            .Move("hips", (0f, 0f, 0.16f, 0.4f), (0.5f, 0f, 0.45f, 0.2f), (1f, 0f, 0.6f, 0.05f), (1.5f, 0f, 0.95f, 0f))
            .Rotate("hips", (0f, 90f, 0f, 0f), (0.5f, 50f, 0f, 0f), (1f, 20f, 0f, 0f), (1.5f, 0f, 0f, 0f))
            .Rotate("upper_arm.L", (0f, -150f, 0f, 10f), (0.5f, -70f, 0f, 10f), (1f, -20f, 0f, 8f), (1.5f, 0f, 0f, 5f))
            .Rotate(
                "upper_arm.R",
                (0f, -150f, 0f, -10f),
                (0.5f, -70f, 0f, -10f),
                (1f, -20f, 0f, -8f),
                (1.5f, 0f, 0f, -5f)
            )
            .Rotate("thigh.L", (0f, 0f, 0f, 0f), (0.5f, -60f, 0f, 0f), (1f, -80f, 0f, 0f), (1.5f, 0f, 0f, 0f))
            .Rotate("thigh.R", (0f, 0f, 0f, 0f), (0.5f, 10f, 0f, 0f), (1f, -30f, 0f, 0f), (1.5f, 0f, 0f, 0f))
            .Rotate("shin.L", (0f, 0f, 0f, 0f), (0.5f, 100f, 0f, 0f), (1f, 110f, 0f, 0f), (1.5f, 0f, 0f, 0f))
            .Rotate("shin.R", (0f, 0f, 0f, 0f), (0.5f, 80f, 0f, 0f), (1f, 70f, 0f, 0f), (1.5f, 0f, 0f, 0f))
            .Build();
}
