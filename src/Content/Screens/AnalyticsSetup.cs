using Engine.Scenes;
using Game.UI.Analytics;

namespace Content.Screens;

/// <summary>
/// The analytics sink, made once and kept across scenes, writing every event to the log; in play, the controller
/// that reports the session with its thresholds and buckets.
/// </summary>
public static class AnalyticsSetup
{
    public static void Place(bool inPlay)
    {
        if (BaseAnalyticsManager.Instance == null)
        {
            var sink = new SceneObject("Analytics", null, false);
            sink.Add(new WebAnalyticsAdapter());
            sink.Add(new EngineAnalyticsAdapter());
            sink.Add(new AnalyticsManager { EnableDebug = true });
            sink.SetActive(true);
        }
        if (!inPlay)
            return;
        new SceneObject("Analytics controller").Add(
            new AnalyticsController
            {
                ReceivedMoneyEventsValues = new[] { 100, 1000, 5000, 10000, 50000, 100000 },
                SpentMoneyEventsValues = new[] { 100, 1000, 5000, 10000, 50000, 100000 },
                TimeInGameEventsValues = new[] { 5, 15, 30, 60, 120, 300, 600 },
                NormalFPSRanges = new[] { 0, 15, 25, 30, 40, 50, 60 },
                SpikeFPSRanges = new[] { 0, 10, 15, 20, 30, 40 },
                SpikePercentageRanges = new[] { 0, 25, 50, 100, 200 },
                SkipTrainingRanges = new[] { 3, 5, 10, 20 },
            }
        );
    }
}
