using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Game.Missions.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>
/// Play on a fresh profile opens the bank-robbery opening; once it is done, Play opens the city. Two starts of
/// the game on one profile.
/// </summary>
public sealed class MenuPlayScenario : Scenario
{
    public override string Area => "story";
    public override string Name => "menu-play";
    public override string? StartScene => "Menu";
    public override int Runs => 2;

    public override void Arrange(Driver driver)
    {
        // The second start: the opening was played to its end in the first.
        if (driver.Run == 2)
            Preferences.SetInt(StoryFlags.FirstNewCutsceneactive, 1);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1.5f);
        yield return d.Tap(Key.Enter);
        string expected = d.Run == 1 ? Content.Story.BankScene.SceneName : "Game";
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == expected, 20f, "Play to open " + expected);
        yield return d.Seconds(1f);
        d.Shot("menu-play-" + d.Run);
    }
}
