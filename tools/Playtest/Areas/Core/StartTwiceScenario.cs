using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// Launch, splash, menu and loader lead into the city; the pause menu, once asked if it is sure, leads back to the
/// menu, and Play leads into the city a second time, in the same run.
/// </summary>
public sealed class StartTwiceScenario : Scenario
{
    public override string Area => "core";
    public override string Name => "start-twice";
    public override string? StartScene => SplashScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => Active(MenuScene.SceneName), 6f, "the menu after the splash");
        for (int visit = 1; visit <= 2; visit++)
        {
            yield return d.Seconds(1f);
            yield return d.Click("PlayButton");
            yield return d.WaitUntil(
                () => SceneObject.Find("Loading panel")?.ActiveSelf == true,
                2f,
                "the loading panel"
            );
            d.Shot("loading-" + visit);
            yield return d.WaitUntil(() => Active(GameScene.SceneName), 12f, "the city, visit " + visit);
            yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero, visit " + visit);
            yield return d.Seconds(1.5f);
            d.Shot("city-" + visit);
            if (visit == 2)
                break;
            // Today's bonus first, as anyone would; then pause.
            yield return d.Tap(Key.Enter);
            yield return d.Seconds(0.5f);
            yield return d.Tap(Key.Escape);
            yield return d.Seconds(0.6f);
            d.Shot("paused");
            yield return d.Click("PauseMainMenu");
            yield return d.Seconds(0.4f);
            d.Shot("leave-asks");
            yield return d.Click("DialogYes");
            yield return d.WaitUntil(() => Active(MenuScene.SceneName), 8f, "back in the menu");
        }
    }

    private static bool Active(string scene) => SceneFlow.ActiveScene.Name == scene;
}
