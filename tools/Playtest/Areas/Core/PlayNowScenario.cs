using System.Collections;
using Content.Scenes;
using Content.Screens;
using Content.Story;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Missions.Story;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// A new player who takes PLAY NOW on the first launch's measurement card starts where the menu's Play would have
/// taken him: the story's opening, not free play.
/// </summary>
public sealed class PlayNowScenario : Scenario
{
    public override string Area => "core";
    public override string Name => "play-now";
    public override string? StartScene => SplashScene.SceneName;

    // Arranged: a machine never measured and a story never begun.
    public override void Arrange(Driver driver)
    {
        BaseProfile.StoreValue(false, "PerformanceDetected");
        Preferences.SetInt(StoryFlags.FirstNewCutsceneactive, 0);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == BenchmarkScene.SceneName,
            20f,
            "the measurement on the first launch"
        );
        yield return d.Seconds(1f);
        yield return d.Click("PlayNow");
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name != BenchmarkScene.SceneName,
            30f,
            "PLAY NOW leaves the measurement"
        );
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == BankScene.SceneName,
            30f,
            "the story's opening, not " + SceneFlow.ActiveScene.Name
        );
        yield return d.Seconds(3f);
        d.Shot("opening");
    }
}
