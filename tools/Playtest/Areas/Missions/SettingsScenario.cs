/*
 * Changes the settings in a first run and checks in a second, after a restart, that they were
 * kept. Both runs open the settings card the same way and then part: run 2 compares and stops
 * early, run 1 makes the changes. The figures pass between them through QuestPlay's Remember and
 * Recall, so the keys "far" and "music" must match on both sides.
 */
using System.Collections;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Sound;
using Game.UI.Quality;
using Playtest.Areas.Quests;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The settings card by mouse: LOW takes the picture down to the middle preset (as the game has it, the lowest is
/// for machines the first launch finds too slow), the view distance and the
/// music come down by their sliders and the sounds go off by their tick; after a restart each is as it was left.
/// </summary>
public sealed class SettingsScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "settings";
    public override string? StartScene => Content.Screens.ScreensLab.MenuLab;
    public override int Runs => 2;

    public override void Arrange(Driver driver) => Game.Core.BaseProfile.StoreValue(true, "PerformanceDetected");

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        yield return d.Click("SettingsButton");
        yield return d.WaitUntil(
            () => !WaitingPanelController.Instance!.PanelWaiting!.ActiveSelf,
            10f,
            "the waiting screen gone"
        );
        yield return d.Seconds(0.3f);
        SoundManager sound = SoundManager.instance;
        if (d.Run == 2)
        {
            d.Shot("02-after-restart");
            d.Check(QualityManager.QualityLevel == QualityManager.MidQualityLevelIndex, "the preset LOW chose is kept");
            d.Check(QualitySettings.CurrentIndex == QualityManager.MidQualityLevelIndex, "and drawn with");
            d.Check(QualityManager.FarClipPlane == QuestPlay.Recall("far"), "the view distance is kept");
            // Volume is carried as whole hundredths, cut off the same way when remembered and when
            // compared: 0.456 becomes 45 in both runs. Changing the factor or the rounding on one
            // side alone would break the match.
            d.Check(
                (int)(sound.GetMusicValue() * 100f) == QuestPlay.Recall("music"),
                "the music volume is kept, " + sound.GetMusicValue()
            );
            d.Check(sound.GetSoundValue() == 0f, "the sounds stay off");
            yield break;
        }
        // Kept only for the message, to tell which preset the picture started from if the wait
        // fails.
        int level = QualitySettings.CurrentIndex;
        yield return d.Click("QualityLOW");
        yield return d.WaitUntil(
            () => QualitySettings.CurrentIndex == QualityManager.MidQualityLevelIndex,
            5f,
            "LOW to lower the picture (from " + level + ")"
        );
        yield return d.WaitUntil(
            () => !WaitingPanelController.Instance!.PanelWaiting!.ActiveSelf,
            10f,
            "the change made behind the waiting screen"
        );
        yield return d.Seconds(0.3f);
        // Read after LOW has been applied, because a level choice stores a view distance of its
        // own; read earlier, that change could pass for the slider's.
        int far = QualityManager.FarClipPlane;
        yield return d.Drag("ViewDistanceSliderHandle", new Vector2(-150f, 0f));
        d.Check(
            QualityManager.FarClipPlane < far,
            "the view distance came down, " + far + " to " + QualityManager.FarClipPlane
        );
        float music = sound.GetMusicValue();
        yield return d.Drag("MusicSliderHandle", new Vector2(-200f, 0f));
        // The drop must exceed 0.2, so from 0.7 the music has to end under 0.5.
        d.Check(sound.GetMusicValue() < music - 0.2f, "the music came down, " + music + " to " + sound.GetMusicValue());
        yield return d.Click("SoundToggle");
        yield return d.Frames(3);
        d.Check(sound.GetSoundValue() == 0f, "the tick silenced the sounds");
        d.Shot("01-changed");
        // What the game reports after the drags is remembered, not a fixed figure, so run 2
        // doesn't depend on how far a given number of pixels moves a handle.
        QuestPlay.Remember("far", QualityManager.FarClipPlane);
        QuestPlay.Remember("music", (int)(sound.GetMusicValue() * 100f));
        yield return d.Tap(global::Engine.Input.Key.Escape);
        yield return d.Seconds(0.5f);
    }
}
