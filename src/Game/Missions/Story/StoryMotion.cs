using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Shared moves of the story's actors: a straight walk to a point, and facing something on level ground.</summary>
public static class StoryMotion
{
    public static readonly int Idle = GraphPlayer.Id("Idle");
    public static readonly int Walk = GraphPlayer.Id("walk");
    public static readonly int Walking = GraphPlayer.Id("Walking");
    public static readonly int Run = GraphPlayer.Id("Run");
    public static readonly int Waving = GraphPlayer.Id("Waving");
    public static readonly int Give = GraphPlayer.Id("Give");
    public static readonly int Door = GraphPlayer.Id("Door");

    /// <summary>Moves toward the point by at most the step, stopping exactly on it.</summary>
    public static void StepToward(Transform t, Vector3 point, float step) =>
        t.Position = Vector3.MoveTowards(t.Position, point, step);

    /// <summary>Turns to face the point, upright.</summary>
    public static void Face(Transform t, Vector3 point)
    {
        Vector3 d = (point - t.Position).Flat;
        if (d.LengthSquared > 1e-8f)
            t.Rotation = Quaternion.LookRotation(d);
    }

    public static void Play(GraphPlayer? animator, int state)
    {
        if (animator != null && animator.HasGraph)
            animator.Play(state);
    }
}
