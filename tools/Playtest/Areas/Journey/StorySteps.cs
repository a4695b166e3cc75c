using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Player;
using Playtest.Areas.Road;
using Playtest.Areas.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>
/// The story's city part, by keys and mouse: the robbers at the jewellery shop, the gang in the arena and the bike
/// course, to free play.
/// </summary>
public static class StorySteps
{
    /// <summary>From the menu's Play to the city, the hero standing in it.</summary>
    public static IEnumerator IntoTheCity(Driver d)
    {
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == MenuScene.SceneName, 15f, "the menu");
        yield return d.WaitUntil(() => SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, 10f, "Play");
        yield return d.Seconds(1.5f);
        d.Shot("09-menu-run-" + d.Run);
        yield return d.Click("PlayButton");
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name != MenuScene.SceneName,
            30f,
            "Play to leave the menu"
        );
        d.Check(
            SceneFlow.ActiveScene.Name == GameScene.SceneName,
            "Play opens the city, not " + SceneFlow.ActiveScene.Name
        );
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        yield return d.Seconds(2f);
    }

    public static IEnumerator Robbers(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        yield return d.Seconds(3f);
        d.Shot("10-city-intro");
        yield return StoryStages.Robbers(d);
    }

    public static IEnumerator Gang(Driver d, FilmStrip? strip = null)
    {
        CutScene_Manager level = SceneObject.FindComponent<CutScene_Manager>(true)!;
        yield return d.WaitUntil(() => level.IsActiveAndEnabled, 15f, "the level missions to begin");
        yield return d.Seconds(2f);
        // The arena's intro puts the controls away, the shop's among them, until it is skipped or over.
        if (level.skip!.ActiveSelf)
            yield return d.Tap(Key.Space);
        cutscene_mission_check check = SceneObject.FindComponent<cutscene_mission_check>(true)!;
        yield return Hints.WaitUntil(
            d,
            () => check.Enabled,
            CutScene_Manager.IntroSeconds + 15f,
            "the arena intro to give way to the gang"
        );
        // Five on one: before the fight he spends the first-run purse in the shop on a jacket and a pistol.
        yield return FreePlaySteps.Shop(d);
        yield return StoryStages.Gang(d, strip);
    }

    public static IEnumerator BikeCourse(Driver d)
    {
        yield return d.Seconds(1.5f);
        d.Shot("15-course");
        yield return StoryStages.Course(d);
        yield return d.Seconds(1.5f);
        d.Shot("16-free-play");
    }
}
