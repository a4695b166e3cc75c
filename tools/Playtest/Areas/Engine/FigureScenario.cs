/*
 * Takes the figure from standing to walking, running and standing again, then tests the reach of
 * its right arm. The first half compares the GraphPlayer's states with the ground covered, using
 * positions kept as the keys change. The second half reads arm bones and two marker transforms
 * after R is tapped, and the hand once more after a second tap. The arm comes last, when the
 * figure has been seen to stand still.
 */
using System.Collections;
using Content.Showcase.Motion;
using Engine.Animation;
using Engine.Animation.Rig;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Engine;

/// <summary>
/// W walks the skinned figure by its root motion, Shift cross-fades it into a run, letting go fades it back to
/// standing, and R reaches its right hand to the ball with the elbow toward the hint.
/// </summary>
public sealed class FigureScenario : Scenario
{
    public override string Area => "engine";
    public override string Name => "figure";
    public override string? StartScene => FigureScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        SceneObject figure = SceneObject.Find("Figure")!;
        GraphPlayer player = figure.GetComponent<GraphPlayer>()!;
        yield return d.Seconds(0.5f);
        d.Shot("figure-1-idle");
        d.Check(player.CurrentState().Is("Idle"), "it stands idle, in " + player.CurrentState());
        Vector3 start = figure.Transform.Position;

        d.Press(Key.W);
        yield return d.Seconds(2f);
        d.Check(player.CurrentState().Is("Walk"), "W walks, in " + player.CurrentState());
        d.Shot("figure-2-walking");
        float walked = Vector3.Distance(start, figure.Transform.Position);
        // The two seconds include the start from standing, so the range is wide: a mean speed of
        // 0.75 to 1.75 m/s.
        d.Check(walked > 1.5f && walked < 3.5f, "root motion walked it " + walked + " m in 2 s");

        d.Press(Key.LeftShift);
        // A fade lasts only a while, so it is polled for, and NextState is read while it is still
        // under way. W stays held meanwhile.
        yield return d.WaitUntil(() => player.IsFading(), 1f, "the cross-fade to a run");
        d.Check(player.NextState().Is("Run"), "Shift fades into the run, toward " + player.NextState());
        d.Shot("figure-3-fading");
        Vector3 runFrom = figure.Transform.Position;
        yield return d.Seconds(1.5f);
        d.Check(player.CurrentState().Is("Run"), "it runs, in " + player.CurrentState());
        float ran = Vector3.Distance(runFrom, figure.Transform.Position);
        d.Shot("figure-4-running");
        d.Release(Key.LeftShift);
        d.Release(Key.W);
        yield return d.Seconds(1.2f);
        d.Check(player.CurrentState().Is("Idle"), "letting go fades back to idle, in " + player.CurrentState());
        // Taken after the figure has had 1.2 s to stop and is back in Idle, so movement after this
        // point is drift and not slowing down.
        Vector3 stood = figure.Transform.Position;
        yield return d.Seconds(0.5f);
        float drift = Vector3.Distance(stood, figure.Transform.Position);
        float total = Vector3.Distance(start, stood);
        d.Note(
            "at "
                + stood
                + " facing "
                + figure.Transform.EulerAngles.Y
                + "; walked "
                + walked
                + " m in 2 s, ran "
                + ran
                + " m in 1.5 s, "
                + total
                + " m in all"
        );
        // The factor 0.75 scales the 2 s walk to the run's 1.5 s, and 1.5 asks for half as much
        // again. A walk of 2.4 m needs a run of more than 2.7 m.
        d.Check(ran > walked * 0.75f * 1.5f, "running covers more ground than walking, " + ran + " m");
        d.Check(drift < 0.01f, "standing does not move it, drifted " + drift);
        // The signed difference makes a heading of 359.5 degrees count as -0.5, so a slight turn
        // to either side is treated alike.
        float facing = Mathx.DeltaAngle(0f, figure.Transform.EulerAngles.Y);
        d.Check(System.MathF.Abs(facing) < 1f, "without A or D it keeps its heading, turned " + facing);

        Transform target = figure.Transform.FindDeep("Target")!;
        Transform hand = player.Skeleton[HumanBone.RightHand]!;
        Transform shoulder = player.Skeleton[HumanBone.RightUpperArm]!;
        Transform elbow = player.Skeleton[HumanBone.RightForearm]!;
        Transform hint = figure.Transform.FindDeep("Elbow hint")!;
        float before = Vector3.Distance(hand.Position, target.Position);
        yield return d.Tap(Key.R);
        yield return d.Seconds(0.8f);
        float reach = Vector3.Distance(hand.Position, target.Position);
        // The elbow can swing round the line from shoulder to ball without moving the hand. Elbow
        // and hint are therefore flattened onto the plane across that line, which leaves only the
        // direction of the swing to compare.
        Vector3 axis = (target.Position - shoulder.Position).Normalized;
        Vector3 bend = Vector3.ProjectOnPlane(elbow.Position - shoulder.Position, axis);
        Vector3 toHint = Vector3.ProjectOnPlane(hint.Position - shoulder.Position, axis);
        // The cosine of the angle between the two directions: 1 is straight toward the hint, 0 is
        // at right angles to it. The limit of 0.9 allows about 26 degrees.
        float toward = Vector3.Dot(bend.Normalized, toHint.Normalized);
        d.Shot("figure-5-reaching");
        d.Note("hand " + before + " m from the ball before R, " + reach + " m after; elbow toward the hint " + toward);
        d.Check(reach < 0.02f, "the hand reaches the ball, " + reach + " m off");
        d.Check(toward > 0.9f, "the elbow points toward the hint, " + toward);
        // The second tap must undo the first. The hand has to end more than 0.1 m away, five times
        // the 0.02 m that counts as touching.
        yield return d.Tap(Key.R);
        yield return d.Seconds(0.8f);
        d.Check(Vector3.Distance(hand.Position, target.Position) > 0.1f, "R again lets the ball go");
    }
}
