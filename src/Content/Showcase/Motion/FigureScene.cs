/*
 * Registers and builds a scene where a keyboard-driven figure walks a paved path. Build lays the
 * stage, then the figure with its GraphPlayer, reach target and elbow hint, and last the camera
 * that follows it. In play, FigureControl damps one float, Speed, into the player, and the graph
 * made here turns it into idle, walk or run, so both must agree on its name and scale.
 */
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// A skinned figure on a garden path, moved by its walk and run cycles' root motion: W walks, Shift runs, letting
/// go fades back to standing; R reaches the right hand to a floating ball, elbow out toward a hint.
/// </summary>
public static class FigureScene
{
    public const string SceneName = "engine/figure";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        MotionStage.Daylight();
        MotionStage.Field(200f);
        Path();
        SceneObject figure = SkinnedFigure.Build("Figure", new Vector3(0f, 0f, -10f));
        // FigureControl looks up the GraphPlayer on its own object in OnCreate, so the player goes
        // on before it.
        figure.Add(new GraphPlayer { Graph = Graph(), WhenUnseen = UnseenPolicy.AlwaysPose });
        // Being children of the figure, the ball and the hint keep their places beside the right
        // arm as it walks and turns.
        var ball = new SceneObject("Target", figure.Transform);
        ball.Transform.LocalPosition = new Vector3(0.48f, 1.22f, 0.34f);
        ball.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Sphere(0.06f, 12, 8),
                Material = new Material("Target")
                {
                    Color = new Color(1f, 0.8f, 0.2f),
                    Emission = new Color(0.5f, 0.35f, 0f),
                },
            }
        );
        var hint = new SceneObject("Elbow hint", figure.Transform);
        hint.Transform.LocalPosition = new Vector3(0.8f, 1f, -0.3f);
        figure.Add(new FigureControl { Target = ball.Transform, Hint = hint.Transform });
        figure.Add(new BlobShadow { Radius = 0.45f });
        SceneCamera cam = MotionStage.MainCamera(
            new Vector3(3f, 1.7f, -6.5f),
            figure.Transform.Position + Vector3.Up,
            45f
        );
        // On start this jumps to its goal, the figure's (0, 0, -10) plus the offset, or (2.6, 1.4,
        // -7), replacing the position given above. With Behind off the offset stays in world axes,
        // so the camera does not swing round when the figure turns.
        cam.SceneObject.Add(
            new FollowCamera
            {
                Target = figure.Transform,
                Offset = new Vector3(2.6f, 1.4f, 3f),
                Behind = false,
                LookHeight = 1f,
                Lag = 0.4f,
            }
        );
    }

    /// <summary>Idle, walk and run, chosen by a damped speed from 0 (still) through 0.5 (walk) to 1 (run).</summary>
    private static AnimationGraph Graph()
    {
        BoneClip idle = Gaits.Idle(),
            walk = Gaits.Walk(),
            run = Gaits.Run();
        // Speed eases toward 0, 0.5 or 1, and the thresholds lie between those. Letting go of W in
        // a run takes it below 0.75, which calls for Walk, and then below 0.2, which calls for
        // Idle.
        return new GraphBuilder("Figure")
            .Float(FigureControl.Speed)
            .Layer(
                "Base",
                m =>
                    m.State("Idle", s => s.Clip(idle))
                        .State("Walk", s => s.Clip(walk))
                        .State("Run", s => s.Clip(run))
                        .Transition("Idle", "Walk", t => t.Greater(FigureControl.Speed, 0.2f).Fade(0.25f))
                        .Transition("Walk", "Run", t => t.Greater(FigureControl.Speed, 0.75f).Fade(0.3f))
                        .Transition("Run", "Walk", t => t.Less(FigureControl.Speed, 0.75f).Fade(0.3f))
                        .Transition("Walk", "Idle", t => t.Less(FigureControl.Speed, 0.2f).Fade(0.3f))
                        .Transition("Run", "Idle", t => t.Less(FigureControl.Speed, 0.2f).Fade(0.3f))
            )
            .Build();
    }

    /// <summary>A paved path with posts every two metres, so that the figure's progress shows.</summary>
    private static void Path()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 40; i++)
        {
            b.Color = MotionStage.Stone * ((i & 1) == 0 ? 1f : 0.9f);
            // Slabs lie a metre apart but are 0.96 long, which leaves a 0.04 gap; the 40 of them
            // span z from -20 to 20.
            b.AddBox(new Vector3(0f, 0.01f, -20f + i + 0.5f), new Vector3(2.2f, 0.02f, 0.96f));
            if ((i & 1) == 0)
            {
                b.Color = new Color(0.55f, 0.4f, 0.3f);
                b.AddBox(new Vector3(-1.5f, 0.3f, -20f + i), new Vector3(0.12f, 0.6f, 0.12f));
            }
        }
        MotionStage.Put("Path", b.ToMesh("Path"), MotionStage.Mat("Path", Color.White, 0.1f), Vector3.Zero);
    }
}
