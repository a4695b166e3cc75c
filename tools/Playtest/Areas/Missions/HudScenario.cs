/*
 * Walks through the city HUD in one sitting: notices and a quest mark, the full map, the pause
 * entered and left by key and by mouse, its two lists, and the question asked before leaving.
 * After most steps it compares the time scale, 0 for a stopped world and 1 for a running one, with
 * the panel that should be up. The steps form a chain, each starting from the screen the one
 * before left, so one inserted or removed must end on the same screen.
 */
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

    // Arranged: a player who has done with the tutorial's hints.
    public override void Arrange(Driver driver) => Game.Core.BaseProfile.SkipTraining = true;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        // Arranged: a few notices in the feed and a target for the quest mark, to see them drawn.
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, "Rooftop Run");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, "250");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, "40");
        var target = new SceneObject("Mark target");
        target.Transform.Position = new Vector3(60f, 4f, 230f);
        // The mark follows a transform, so a bare object placed in the world serves as the target.
        // It is assigned before the mark is switched on, so the mark has something to point at.
        UIMarkManager.Instance!.TargetStaticMark = target.Transform;
        UIMarkManager.Instance.ActivateStaticMark(true);
        yield return d.Seconds(2f);
        d.Shot("01-play");

        yield return d.Tap(Key.M);
        // The few frames after each key or click give the game time to handle the input before its
        // result is read.
        yield return d.Frames(3);
        d.Check(
            SceneObject.Find("FullMap")!.ActiveSelf && Time.TimeScale == 0f,
            "M opened the full map over a paused world"
        );
        var map = Game.UI.Map.MiniMap.Instance!;
        // Zoom and centre are noted before any input, because the checks below look for a change
        // from them and not for fixed values.
        float size = map.MiniMapCamera!.OrthographicSize;
        Vector3 centre = map.Transform.Position;
        // The map sheet follows the pointer, so pulling it 240 pixels to the left brings what lies
        // east into view. From a centre at X 60, the map must end beyond 110.
        yield return d.Drag("FullMapView", new Vector2(-240f, 0f));
        d.Check(
            map.Transform.Position.X > centre.X + 50f,
            "a drag to the left moved the map east (" + centre.X + " to " + map.Transform.Position.X + ")"
        );
        // A negative scroll must enlarge the orthographic size, which fits more of the world into
        // the same view.
        d.Input.ScrollBy(-3f);
        yield return d.Frames(2);
        d.Check(map.MiniMapCamera.OrthographicSize > size, "the wheel zoomed out");
        yield return d.Click("FullMapView");
        yield return d.Frames(2);
        d.Check(map.UserMark!.ActiveSelf, "a click set the way-mark");
        d.Shot("02-map");
        // With the map open, Escape must close it and nothing more. The next Escape, pressed with
        // nothing open, is the one that pauses.
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(SceneObject.Find("Play")!.ActiveSelf && Time.TimeScale == 1f, "Esc closed it and play goes on");

        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 0f, "Esc paused the world");
        d.Check(SceneObject.Find("Pause")!.ActiveSelf, "the pause panel is up");
        d.Shot("03-pause");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 1f, "Esc again resumed");
        d.Check(SceneObject.Find("Play")!.ActiveSelf, "the play HUD is back");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Tap(Key.Enter);
        yield return d.Frames(3);
        d.Check(
            Time.TimeScale == 1f && SceneObject.Find("Play")!.ActiveSelf,
            "Enter continues out of the pause as well"
        );

        // In play the mouse looks; Alt frees it for the on-screen controls.
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return d.Click("PauseButton");
        // Alt is held until the click has been made, because letting go earlier would give the
        // mouse back to looking around.
        d.Release(Key.LeftAlt);
        yield return d.Frames(2);
        d.Check(Time.TimeScale == 0f, "the pause control paused the world");
        yield return d.Click("PauseQuests");
        yield return d.Frames(3);
        d.Check(SceneObject.Find("QwestList")!.ActiveSelf, "the quest list opened");
        d.Shot("04-quests");
        // Back to the pause, not to play: the achievements button clicked next belongs to the
        // pause panel.
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Click("PauseAchievements");
        yield return d.Frames(3);
        d.Check(SceneObject.Find("AchievementList")!.ActiveSelf, "the achievement list opened");
        d.Shot("05-achievements");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(SceneObject.Find("Pause")!.ActiveSelf, "Esc went back to the pause");
        yield return d.Click("PauseMainMenu");
        yield return d.Frames(2);
        d.Check(DilogusPanelsSet.Instance!.IsOpen, "leaving for the menu asks first");
        d.Shot("06-leave");
        // Declining keeps the scenario in this scene, and the resume button clicked next needs the
        // pause to be still there.
        yield return d.Click("DialogNo");
        yield return d.Frames(2);
        d.Check(Time.TimeScale == 0f, "declining leaves the pause as it was");
        yield return d.Click("PauseResume");
        yield return d.Frames(2);
        d.Check(Time.TimeScale == 1f, "resume lets time run");
    }
}
