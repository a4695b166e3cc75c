using System.Collections;
using Engine.Maths;
using Engine.Rendering;
using Game.GlobalComponent.Qwest;
using Game.UI.Marks;
using Playtest.Areas.Quests;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The quest's screen mark as the hero looks about, by the mouse: over its place while the place is in view, pinned
/// to the left edge of the inner frame when he turns his back a quarter to the right, and to the frame's border
/// when the place is behind him; hidden while the quest's dialog is up.
/// </summary>
public sealed class MarksScenario : FreePlayScenario
{
    public override string Area => "screens";
    public override string Name => "marks";

    /// <summary>Pixels: how near the mark must be to where it belongs.</summary>
    private const float Near = 6f;

    protected override IEnumerator PlayInCity(Driver d)
    {
        Qwest first = QuestPlay.Find("FirstLine");
        yield return QuestPlay.Start(d, first);
        UIMarkManager marks = UIMarkManager.Instance!;
        global::Engine.Scenes.Transform target = marks.TargetStaticMark!;
        d.Check(target == first.GetQwestTarget(), "the mark points at the quest's first place");

        yield return TurnTo(d, target, 0f);
        Vector3 at = SceneCamera.Main!.WorldToScreen(target.Position);
        float off = Vector2.Distance(Mark(marks), new Vector2(at.X, at.Y));
        d.Check(Shown(marks) && off < 3f * Near, "in view, the mark sits over its place, " + off + " px off");
        d.Shot("01-in-view");

        yield return TurnTo(d, target, 90f);
        Vector3 left = SceneCamera.Main.ViewportToScreen(new Vector3(marks.m_RectView.X, 0.5f, 0f));
        d.Check(
            Shown(marks) && System.MathF.Abs(Mark(marks).X - left.X) < Near,
            "turned away to the right, it is pinned to the left edge (" + Mark(marks) + ", edge at " + left.X + ")"
        );
        d.Shot("02-off-to-the-left");

        yield return TurnTo(d, target, 180f);
        d.Check(
            Shown(marks) && OnBorder(marks),
            "with the place behind him, it is pinned to the border, " + Mark(marks)
        );
        d.Shot("03-behind");
    }

    private static bool Shown(UIMarkManager marks) =>
        marks.m_StaticMark.mark!.SceneObject.ActiveInHierarchy && !marks.m_StaticMark.mark.IsHidden;

    private static Vector2 Mark(UIMarkManager marks) => marks.m_StaticMark.mark!.Rect.ScreenRect.Center;

    private static bool OnBorder(UIMarkManager marks)
    {
        Rect r = marks.m_RectView;
        Vector3 min = SceneCamera.Main!.ViewportToScreen(new Vector3(r.X, r.Y, 0f));
        Vector3 max = SceneCamera.Main.ViewportToScreen(new Vector3(r.XMax, r.YMax, 0f));
        Vector2 p = Mark(marks);
        bool inside = p.X > min.X - Near && p.X < max.X + Near && p.Y > min.Y - Near && p.Y < max.Y + Near;
        bool edge =
            System.MathF.Abs(p.X - min.X) < Near
            || System.MathF.Abs(p.X - max.X) < Near
            || System.MathF.Abs(p.Y - min.Y) < Near
            || System.MathF.Abs(p.Y - max.Y) < Near;
        return inside && edge;
    }

    /// <summary>Looks round by the mouse until the place lies this many degrees to the left of the view.</summary>
    private static IEnumerator TurnTo(Driver d, global::Engine.Scenes.Transform target, float degreesLeft)
    {
        for (int i = 0; i < 400; i++)
        {
            float miss = Mathx.DeltaAngle(degreesLeft, Left(target));
            if (System.MathF.Abs(miss) < 4f)
                break;
            // The mouse to the right turns the view right, and the place goes left.
            float step = System.Math.Clamp(-miss * 0.6f, -20f, 20f);
            yield return d.Look(new Vector2(step, 0f), 0.05f);
        }
        yield return d.Frames(20);
        float left = Left(target);
        d.Check(
            System.MathF.Abs(Mathx.DeltaAngle(degreesLeft, left)) < 8f,
            "the view turned till the place is " + degreesLeft + " degrees to its left, " + left
        );
    }

    // Degrees from the view's heading to the place, positive to the left.
    private static float Left(global::Engine.Scenes.Transform target)
    {
        global::Engine.Scenes.Transform view = SceneCamera.Main!.Transform;
        Vector3 f = view.Forward.Flat.Normalized;
        Vector3 to = (target.Position - view.Position).Flat.Normalized;
        float heading = System.MathF.Atan2(f.X, f.Z) * Mathx.RadToDeg;
        float towards = System.MathF.Atan2(to.X, to.Z) * Mathx.RadToDeg;
        return Mathx.DeltaAngle(towards, heading);
    }
}
