using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.UI;
using Game.UI.Marks;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>The HUD in the city: the mini-map and log in play, Esc pausing the world and resuming it, leaving asked first.</summary>
public sealed class HudScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "hud";
    public override string? StartScene => Content.Screens.ScreensLab.MissionsLab;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        // Arranged: a few notices in the feed and a target for the quest mark, to see them drawn.
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, "Rooftop Run");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, "250");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, "40");
        var target = new SceneObject("Mark target");
        target.Transform.Position = new Vector3(60f, 4f, 230f);
        UIMarkManager.Instance!.TargetStaticMark = target.Transform;
        UIMarkManager.Instance.ActivateStaticMark(true);
        yield return d.Seconds(2f);
        d.Shot("01-play");

        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 0f, "Esc paused the world");
        d.Check(SceneObject.Find("Pause")!.ActiveSelf, "the pause panel is up");
        d.Shot("02-pause");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 1f, "Esc again resumed");
        d.Check(SceneObject.Find("Play")!.ActiveSelf, "the play HUD is back");

        yield return d.Click("PauseButton");
        yield return d.Frames(2);
        yield return d.Click("MenuButton");
        yield return d.Frames(2);
        d.Check(DilogusPanelsSet.Instance!.IsOpen, "leaving for the menu asks first");
        d.Shot("03-leave");
        yield return d.Click("DialogNo");
        yield return d.Frames(2);
        d.Check(Time.TimeScale == 0f, "declining leaves the pause as it was");
        yield return d.Click("ResumeButton");
        yield return d.Frames(2);
        d.Check(Time.TimeScale == 1f, "resume lets time run");
    }
}
