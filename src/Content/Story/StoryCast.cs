using Content.Art.Motion;
using Content.Art.People;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Story;

/// <summary>
/// The story's actors: people from the art's looks, with a small graph of the states the story asks for by name
/// (standing, walking, running, hands up, handing over). The scripts move them; their clips only pose them.
/// </summary>
public static class StoryCast
{
    public static SceneObject Person(string name, PersonLook look, Vector3 at, float yaw, Transform? parent = null)
    {
        SceneObject body = PersonBuilder.Build(look, at, yaw, name);
        if (parent != null)
            body.Transform.SetParent(parent, true);
        body.Add(
            new GraphPlayer
            {
                Graph = Graph(look),
                RootMotionMovesBody = false,
                WhenUnseen = UnseenPolicy.AlwaysPose,
            }
        );
        body.Add(new BlobShadow { Radius = 0.45f });
        return body;
    }

    public static AnimationGraph Graph(PersonLook look)
    {
        PersonClips c = PersonClips.For(look);
        float s = look.Height / PersonFrame.ReferenceHeight;
        BoneClip idle = c[ClipNames.Idle],
            walk = c[ClipNames.Walk],
            run = c[ClipNames.Run];
        return new GraphBuilder("Story " + look.Name)
            .Layer(
                "Base",
                m =>
                    m.State("Idle", st => st.Clip(idle))
                        .State("walk", st => st.Clip(walk))
                        .State("Walking", st => st.Clip(walk))
                        .State("Run", st => st.Clip(run))
                        .State("Waving", st => st.Clip(HandsUp(s)))
                        .State("Give", st => st.Clip(Give(s)))
            )
            .Build();
    }

    /// <summary>Both arms up, a little sway: the bank's customers at gunpoint.</summary>
    private static BoneClip HandsUp(float s)
    {
        Pose up = Pose
            .Stand.Copy()
            .Set(BoneNames.UpperArmL, -165f, 0f, -18f)
            .Set(BoneNames.UpperArmR, -165f, 0f, 18f)
            .Set(BoneNames.ForearmL, -25f, 0f, 0f)
            .Set(BoneNames.ForearmR, -25f, 0f, 0f)
            .Set(BoneNames.Head, 8f, 0f, 0f);
        Pose sway = up.Copy().Set(BoneNames.Spine, 0f, 6f, 0f).Set(BoneNames.Head, 12f, -8f, 0f);
        return new PoseClip("Waving", 2f, true, s).Key(0f, up).Key(1f, sway).Key(2f, up).Build();
    }

    /// <summary>One arm held out, palm up: handing the briefcase over.</summary>
    private static BoneClip Give(float s)
    {
        Pose out1 = Pose.Stand.Copy().Set(BoneNames.UpperArmR, -70f, -10f, 8f).Set(BoneNames.ForearmR, -20f, 0f, 0f);
        return new PoseClip("Give", 1.5f, false, s).Key(0f, Pose.Stand).Key(0.6f, out1).Key(1.5f, out1).Build();
    }

    /// <summary>The play-time clock, kept across scenes: the first scene that places it starts it.</summary>
    public static void PlayClock() => new SceneObject("Play clock").Add(new Game.Missions.Story.Timerstartevent());
}
