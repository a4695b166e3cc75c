/*
 * Takes the hero from the city to the menu and back, then to the menu once more for a new game.
 * PauseChecks and LeaveForMenu are each used twice, and both start with Esc, so they need the city
 * in play with nothing open over it. The same pause checks run before and after the trip, which
 * shows whether the reloaded city still answers as the first did. The new game comes last because
 * it wipes the saves the earlier steps run on. Log lines gathered from Arrange onward are judged
 * midway.
 */
using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Sound;
using Game.Missions.Story;
using Playtest.Areas.Quests;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// From play to the menu and back, by keys and mouse: the pause stops the world and its sound; leaving asks first
/// and the menu's Play brings back a city whose HUD still pauses and maps; the analytics stand-in writes its lines
/// to the log; at last a new game, confirmed, wipes the saves and starts the opening.
/// </summary>
public sealed class RoundTripScenario : FreePlayScenario
{
    public override string Area => "screens";
    public override string Name => "round-trip";

    /// <summary>
    /// Filled by the log sink set up in Arrange and read near the middle of PlayInCity.
    /// </summary>
    private readonly List<string> analytics = new();

    // Arranged: a player past the opening and the tutorial.
    public override void Arrange(Driver driver)
    {
        base.Arrange(driver);
        Preferences.SetInt(StoryFlags.FirstNewCutsceneactive, 1);
        // The sink sees each log entry and keeps those whose message begins with the exact,
        // case-sensitive prefix, so "Analytics: start" is kept and "analytics: start" is not.
        Log.AddSink(e =>
        {
            if (e.Message.StartsWith("Analytics:", System.StringComparison.Ordinal))
                analytics.Add(e.Message);
        });
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        yield return PauseChecks(d, "in the city");

        yield return LeaveForMenu(d);
        yield return d.Click("PlayButton");
        // The scene's name alone isn't enough: the hero must exist too, and the HUD is waited for
        // separately below, before any key is sent to it.
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == GameScene.SceneName && Game.Player.PlayerManager.CurrentPlayer != null,
            30f,
            "Play to bring back the city"
        );
        yield return d.WaitUntil(() => SceneObject.Find("Play")?.ActiveSelf == true, 10f, "the play HUD");
        yield return d.Seconds(1f);
        d.Shot("02-back");
        yield return PauseChecks(d, "back from the menu");
        yield return d.Tap(Key.M);
        yield return d.Frames(3);
        d.Check(SceneObject.Find("FullMap")?.ActiveSelf == true, "M opens the map again");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 1f, "and Esc closes it");
        d.Note(analytics.Count + " analytics lines, the first: " + (analytics.Count > 0 ? analytics[0] : "none"));
        d.Check(analytics.Count > 0, "the analytics stand-in writes to the log");

        yield return LeaveForMenu(d);
        // Set only now, in the menu, just ahead of the wipe. After DialogYes the read falls back
        // to its default 0, while a surviving marker would still give 7.
        Preferences.SetInt("MarkerKept", 7);
        yield return d.Click("NewGameButton");
        yield return d.Seconds(0.3f);
        d.Shot("03-new-game");
        yield return d.Click("DialogYes");
        yield return d.Frames(3);
        d.Check(Preferences.GetInt("MarkerKept", 0) == 0, "a new game, confirmed, wipes the saves");
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == Content.Story.BankScene.SceneName,
            30f,
            "the opening of a new game"
        );
        d.Shot("04-opening");
    }

    /// <summary>
    /// Two Esc taps, the first to pause and the second to resume, so the world is left running as
    /// it was found. Time scale and mute are checked both ways, since either could stick on its
    /// own. The place is passed in to tell the two uses apart in the first check's message.
    /// </summary>
    private static IEnumerator PauseChecks(Driver d, string where)
    {
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 0f && SceneObject.Find("Pause")?.ActiveSelf == true, "Esc pauses the world " + where);
        d.Check(SoundManager.instance.IsGameSoundMuted, "and silences it");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 1f && !SoundManager.instance.IsGameSoundMuted, "Esc again lets it run and sound");
    }

    /// <summary>
    /// Goes through the pause: Esc opens it, its menu button raises the question, and Yes leaves.
    /// It returns only once the menu scene is active and its Play button is showing, so callers can
    /// click a menu button straight away.
    /// </summary>
    private static IEnumerator LeaveForMenu(Driver d)
    {
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Click("PauseMainMenu");
        yield return d.Frames(2);
        d.Shot("01-leave");
        yield return d.Click("DialogYes");
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == MenuScene.SceneName, 20f, "the menu");
        yield return d.WaitUntil(() => SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, 10f, "its Play");
        yield return d.Seconds(1f);
        d.Shot("02-menu");
    }
}
