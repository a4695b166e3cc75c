/*
 * Assembles the camera demo's actors and effects in code, component by component. Player and
 * Zombie each start from a person body, add collision, shadow, health and an animation graph, and
 * return the behaviour component that drives the result. They meet in the static
 * EnemyAI.DemoPlayer, which Player sets and the enemies and HUD rely on, so Player has to run
 * before those. Effects makes the blood, sparks and ground mark that other code reaches later
 * through their own components.
 */
using Content.Art.Effects;
using Content.Art.Motion;
using Content.Art.People;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.DevTools.Demo;
using Game.Player;

namespace Content.DevTools;

/// <summary>The camera demo's cast: the stand-in player, the zombies, and the blood, sparks and ground mark.</summary>
public static class CameraDemoActors
{
    /// <summary>
    /// The with expression makes a copy, so the shared civilian look keeps its own name.
    /// </summary>
    private static readonly PersonLook Runner = Looks.Civilians[1] with { Name = "Demo runner" };

    /// <summary>
    /// Used both to build the body and to choose its clips in ZombieAnimator, so that the clips fit
    /// the figure they move.
    /// </summary>
    private static readonly PersonLook Walker = Looks.Civilians[4] with
    {
        Name = "Demo zombie",
        Skin = new Color(0.55f, 0.68f, 0.45f),
        TopColor = new Color(0.35f, 0.3f, 0.26f),
        LegsColor = new Color(0.25f, 0.24f, 0.3f),
    };

    /// <summary>The stand-in player: a person moved by its transform, with health that the zombies take.</summary>
    public static DummyPlayer Player(Vector3 at)
    {
        SceneObject body = PersonBuilder.Build(Runner, "DemoPlayer");
        body.Transform.Position = at;
        body.Layer = Layers.NameToLayer("Character");
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new Vector3(0f, 0.9f, 0f),
            }
        );
        // Kinematic, because the figure is moved through its transform and physics must not push
        // it about.
        body.Add(new Body { IsKinematic = true });
        body.Add(new BlobShadow { Radius = 0.45f });
        // These thresholds run to 4, not to 1 as the zombies' do: at Speed 2.7 the pose is about
        // halfway between walk and run.
        body.Add(Animator(Runner, (0f, ClipNames.Idle), (1.4f, ClipNames.Walk), (4f, ClipNames.Run)));
        HitEntity health = body.Add(new HitEntity { Faction = Game.Population.Faction.Player });
        health.Health.Setup(100f, 100f);
        // The bar and sparks are looked up at each hit, because both are built after the player; a
        // hit before then simply shows nothing.
        health.OnHitEvent += _ =>
        {
            HealthBar.Instance?.SetHealth(health.Health.Current);
            SparksSFX.Instance?.Emit(health.Transform.Position + Vector3.Up * 1.2f);
        };
        // A single static slot: calling Player again would make the newer figure the one that
        // enemies and HUD see.
        EnemyAI.DemoPlayer = health;
        return body.Add(new DummyPlayer());
    }

    /// <summary>A zombie on the field: a path agent, health, and an animator on "Speed" and "Injured".</summary>
    public static Zombie Zombie(Vector3 at, int index)
    {
        // The index serves the name alone and has no effect on the zombie's strength or looks.
        SceneObject body = PersonBuilder.Build(Walker, "Zombie " + index);
        body.Transform.Position = at;
        body.Layer = Layers.NameToLayer("Character");
        var capsule = body.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.75f,
                Center = new Vector3(0f, 0.88f, 0f),
            }
        );
        body.Add(new BlobShadow { Radius = 0.45f });
        body.Add(new PathAgent { Speed = 2f, StoppingDistance = 1.2f });
        GraphPlayer animator = body.Add(ZombieAnimator());
        // Added after the agent and the animator, so both are already on the body when this
        // component arrives.
        Zombie zombie = body.Add(new Zombie { MainCollider = capsule, Faction = Game.Population.Faction.Gang });
        zombie.Health.Setup(100f, 100f);
        // Death reaches the graph through this event, which holds on to the animator made above;
        // without it a dead zombie would never enter Fallen.
        zombie.DiedEvent += () => animator.Set("Dead", true);
        return zombie;
    }

    /// <summary>
    /// Turns pairs of speed and clip name into one blended state, so a figure needs just a list of
    /// steps, given in rising order of speed.
    /// </summary>
    private static GraphPlayer Animator(PersonLook look, params (float At, string Clip)[] steps)
    {
        PersonClips clips = PersonClips.For(look);
        var blend = new (float, BoneClip)[steps.Length];
        for (int i = 0; i < steps.Length; i++)
            blend[i] = (steps[i].At, clips[steps[i].Clip]);
        AnimationGraph graph = new GraphBuilder(look.Name)
            .Float("Speed")
            .Layer("Base", m => m.State("Move", s => s.Blend("Speed", blend)))
            .Build();
        // Root motion is off because other code moves the body, and the clips' own travel would be
        // added on top. AlwaysPose keeps the pose going when the figure is out of view.
        return new GraphPlayer
        {
            Graph = graph,
            RootMotionMovesBody = false,
            WhenUnseen = UnseenPolicy.AlwaysPose,
        };
    }

    // A shamble (crouched and slow) for the injured, a stride for the rest, and the fall when one dies.
    private static GraphPlayer ZombieAnimator()
    {
        PersonClips c = PersonClips.For(Walker);
        // Stride and Shamble share one Speed scale from 0 to 1 and swap on Injured, so an injured
        // zombie at full speed only walks. Fallen can be entered from any state once Dead is set
        // and has no transition out, so the body stays down.
        AnimationGraph graph = new GraphBuilder("Zombie")
            .Float("Speed")
            .Bool("Injured")
            .Bool("Dead")
            .Layer(
                "Base",
                m =>
                    m.State(
                            "Stride",
                            s =>
                                s.Blend(
                                    "Speed",
                                    (0f, c[ClipNames.Idle]),
                                    (0.5f, c[ClipNames.Walk]),
                                    (1f, c[ClipNames.Run])
                                )
                        )
                        .State(
                            "Shamble",
                            s =>
                                s.Blend(
                                    "Speed",
                                    (0f, c[ClipNames.CrouchIdle]),
                                    (0.5f, c[ClipNames.CrouchWalk]),
                                    (1f, c[ClipNames.Walk])
                                )
                        )
                        .State("Fallen", s => s.Clip(c[ClipNames.Death]))
                        .Transition("Stride", "Shamble", t => t.If("Injured").Fade(0.2f))
                        .Transition("Shamble", "Stride", t => t.IfNot("Injured").Fade(0.2f))
                        .AnyState("Fallen", t => t.If("Dead").Fade(0.15f))
            )
            .Build();
        return new GraphPlayer
        {
            Graph = graph,
            RootMotionMovesBody = false,
            WhenUnseen = UnseenPolicy.AlwaysPose,
        };
    }

    /// <summary>Blood bursts for the zombies, sparks that follow hits on the player, and the clicked point's ring.</summary>
    public static void Effects()
    {
        var blood = new SceneObject("BloodSFX");
        blood.Add(new BloodSFX { BloodSFXPrefabs = new[] { Burst("Blood spray", new Color(0.55f, 0.04f, 0.04f)) } });
        var sparks = new SceneObject("SparksSFX");
        // SparksSFX is given no reference to this emitter, so the emitter is hung beneath it
        // before the component is added.
        var sparkEmitter = new SceneObject("Sparks", sparks.Transform);
        sparkEmitter.Add(
            new ParticleEmitter
            {
                RatePerSecond = 30f,
                Lifetime = 0.3f,
                Speed = 3f,
                Size = 0.06f,
                Tint = new Color(1f, 0.85f, 0.4f),
                GravityScale = 1f,
                Material = EffectMaterials.Get(EffectTextures.Spark, BlendMode.Additive),
            }
        );
        sparks.Add(new SparksSFX());
        var mark = new SceneObject("RTSProjector");
        var ring = new SceneObject("Ring", mark.Transform);
        MeshRenderer disc = ring.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Cylinder(1f, 0.02f, 40),
                Material = new Material("Ground mark") { Color = Color.White, Unlit = true },
                CastShadows = false,
            }
        );
        // Hidden at the start, so that no mark lies on the ground before a point is clicked; the
        // projector is handed this renderer to show.
        disc.Enabled = false;
        mark.Add(new RTSProjector { projector = disc });
    }

    /// <summary>
    /// The lambda is the recipe for one instance: it puts a fresh emitter on the object it is
    /// given, so instances do not share particles. Speed and size are ranges, which keeps the drops
    /// from looking alike.
    /// </summary>
    private static Template Burst(string name, Color colour) =>
        new(
            name,
            r =>
            {
                ParticleEmitter e = Bursts.OneShot(
                    24,
                    new ParticleEmitter
                    {
                        Lifetime = 0.6f,
                        Speed = new FloatRange(1.5f, 4f),
                        Size = new FloatRange(0.05f, 0.14f),
                        Tint = colour,
                        GravityScale = 1.5f,
                        Shape = EmitterShape.Sphere,
                        Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Transparent),
                    }
                );
                // Pooled: each use plays its burst.
                e.PlayOnEnable = true;
                r.Add(e);
            }
        );
}
