using System.Collections;
using Content.Scenes;
using Content.Screens;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// A new player's first minutes, by keys and mouse: the splash, the machine's measurement, the menu's Play and the
/// whole bank-robbery opening, to the city.
/// </summary>
public static class OpeningSteps
{
    /// <summary>From the splash to the menu, through the first launch's measurement.</summary>
    public static IEnumerator FirstLaunch(Driver d)
    {
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == BenchmarkScene.SceneName,
            15f,
            "the benchmark of a first launch"
        );
        yield return d.Seconds(2f);
        d.Shot("01-benchmark");
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == MenuScene.SceneName, 30f, "the menu after it");
        yield return d.WaitUntil(() => SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, 10f, "Play");
        yield return d.Seconds(1f);
        d.Shot("02-menu");
    }

    /// <summary>Play, and the bank opening from its first shot to the family at the door; ends in the city.</summary>
    public static IEnumerator BankOpening(Driver d)
    {
        yield return d.Click("PlayButton");
        yield return StoryStages.BankOpening(d);
    }
}
