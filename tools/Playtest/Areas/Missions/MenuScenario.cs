/*
 * Drives the menu scene through simulated clicks, a slider drag and key taps, and reads the game's
 * state after each to judge the result. The steps form one chain: each visit to a panel or
 * question ends back on the main column, where the next button is clicked, so a step can't be
 * moved or dropped without checking what its neighbours leave open. Short waits between an input
 * and its check give the interface time to react.
 */
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Core.Sound;
using Game.UI;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>The menu by mouse and keys: settings change the music volume, a new game and leaving both ask first.</summary>
public sealed class MenuScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "menu";
    public override string? StartScene => Content.Screens.ScreensLab.MenuLab;

    // Arranged: a machine measured before, so the menu opens at once.
    public override void Arrange(Driver driver) => Game.Core.BaseProfile.StoreValue(true, "PerformanceDetected");

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        d.Shot("01-menu");
        yield return d.Click("SettingsButton");
        // The first opening picks a quality level behind the waiting screen.
        yield return d.WaitUntil(
            () => !Game.UI.Quality.WaitingPanelController.Instance!.PanelWaiting!.ActiveSelf,
            10f,
            "the waiting screen gone"
        );
        yield return d.Seconds(0.3f);
        d.Check(SceneObject.Find("Settings")!.ActiveSelf, "the settings card opened");
        d.Shot("02-settings");
        // The volume is read on both sides of the drag and must fall by more than 0.3, so from 0.8
        // it has to end under 0.5; a slight nudge of the handle doesn't pass.
        float before = SoundManager.instance.GetMusicValue();
        yield return d.Drag("MusicSliderHandle", new Vector2(-300f, 0f));
        float after = SoundManager.instance.GetMusicValue();
        d.Check(after < before - 0.3f, "dragging the music slider lowered the music (" + before + " to " + after + ")");
        yield return d.Tap(Key.Escape);
        yield return d.Seconds(0.3f);
        d.Check(SceneObject.Find("Main")!.ActiveSelf, "Esc went back to the main column");

        yield return d.Click("AchievementsButton");
        yield return d.Seconds(0.5f);
        d.Check(SceneObject.Find("AchievementPanel")!.ActiveSelf, "the achievements list opened");
        d.Shot("03-achievements");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(SceneObject.Find("Main")!.ActiveSelf, "Esc went back from the achievements");

        // A marker among the stored preferences: a wipe would drop it and the later read would
        // give its default 0, so reading 7 back shows that declining erased nothing.
        Preferences.SetInt("MarkerKept", 7);
        yield return d.Click("NewGameButton");
        yield return d.Seconds(0.3f);
        d.Check(DilogusPanelsSet.Instance!.IsOpen, "a new game asks first");
        d.Check(Time.TimeScale == 0f, "the question pauses the menu");
        d.Shot("04-new-game");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(!DilogusPanelsSet.Instance!.IsOpen, "Esc declined");
        d.Check(SceneObject.Find("Main")!.ActiveSelf, "declining left the main column open");
        d.Check(Preferences.GetInt("MarkerKept", 0) == 7, "declining kept the saves");
        d.Check(Time.TimeScale == 1f, "declining let time run again");

        // What Esc does depends on what is open: over a panel or a question it steps back, but
        // here only the main column is left, so it raises the question about leaving.
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(DilogusPanelsSet.Instance!.IsOpen, "Esc on the main column asks whether to leave");
        d.Shot("05-exit");
        // This question is declined by its button, where the new game's was declined by Esc, so
        // both ways of saying no are covered.
        yield return d.Click("DialogNo");
        yield return d.Frames(3);
        d.Check(!DilogusPanelsSet.Instance!.IsOpen, "No kept the game open");
    }
}
