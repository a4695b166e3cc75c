using System.Collections;
using Content.Scenes;
using Content.Screens;
using Engine.Scenes;
using Game.Core;
using Game.UI.Quality;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The first launch: the splash hands over to the menu, which sends a machine never measured to the benchmark; the
/// benchmark picks a quality level, says so in the log, and the menu comes back. A second start goes straight to
/// the menu.
/// </summary>
public sealed class FirstLaunchScenario : Scenario
{
    public override string Area => "menu";
    public override string Name => "first-launch";
    public override string? StartScene => SplashScene.SceneName;
    public override int Runs => 2;

    // Arranged: a machine never measured, whatever a test set-up stored before.
    public override void Arrange(Driver driver)
    {
        if (driver.Run == 1)
            BaseProfile.StoreValue(false, "PerformanceDetected");
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(
            () => SceneFlow.ActiveScene.Name == MenuScene.SceneName,
            6f,
            "the menu after the splash"
        );
        if (d.Run == 2)
        {
            yield return d.Seconds(2f);
            d.Check(SceneFlow.ActiveScene.Name == MenuScene.SceneName, "a measured machine stays in the menu");
            d.Check(QualityManager.QualityLevel >= QualityManager.LowQualityLevelIndex, "with the level chosen before");
            yield break;
        }
        d.Check(!BaseProfile.ResolveValue("PerformanceDetected", false), "a fresh install was never measured");
        // An eager player keeps pressing Enter for Play from the moment the menu shows, on into the measurement's
        // card: the measurement still runs to its end.
        double until = d.Runtime.RealTime + 12.0;
        int inBenchmark = 0;
        while (inBenchmark < 8 && d.Runtime.RealTime < until)
        {
            yield return d.Tap(global::Engine.Input.Key.Enter);
            yield return d.Seconds(0.2f);
            if (SceneFlow.ActiveScene.Name == BenchmarkScene.SceneName)
                inBenchmark++;
            d.Check(SceneFlow.ActiveScene.Name != GameScene.SceneName, "Enter never skips the measurement for play");
        }
        d.Check(SceneFlow.ActiveScene.Name == BenchmarkScene.SceneName, "the benchmark came before the menu");
        // The card over the measurement, seen as it runs: a picture a second while the scene lasts.
        for (int i = 0; i < 8 && SceneFlow.ActiveScene.Name == BenchmarkScene.SceneName; i++)
        {
            d.Shot("01-benchmark-" + i);
            yield return d.Seconds(1f);
        }
        yield return d.WaitUntil(() => SceneFlow.ActiveScene.Name == MenuScene.SceneName, 20f, "the menu after it");
        d.Check(BaseProfile.ResolveValue("PerformanceDetected", false), "the machine is stored as measured");
        int level = QualityManager.QualityLevel;
        d.Check(level >= 6 && level <= 9, "a level from 6 to 9 was chosen, " + level);
        yield return d.Seconds(1.5f);
        d.Check(SceneObject.Find("PlayButton")?.ActiveInHierarchy == true, "the menu is up");
        d.Shot("02-menu");
    }
}
