/*
 * Checks the analytics texts, the batch of start events and the frame counters by reading what the
 * analytics manager writes to the log. The constructor clears the preferences, resets the shared
 * manager instance, fixes the clock and collects log lines that begin with "Analytics:"; Dispose
 * undoes the log, clock and instance changes, because they are static and would reach into other
 * tests. Sink creates a manager, and controllers then send through it. Tests clear the collected
 * lines after setting up, so that only their own events are compared.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Engine.Storage;
using Game.Economy;
using Game.UI.Analytics;
using Xunit;

namespace Game.Tests.UI;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly List<string> _lines = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate that was added.
    /// </summary>
    private readonly Action<LogEntry> _sink;
    private DateTime _now = new(2026, 5, 1, 12, 0, 0);

    public AnalyticsTests()
    {
        Preferences.DeleteAll();
        BaseAnalyticsManager.ResetInstance();
        Clock.Use(() => _now);
        _sink = e =>
        {
            if (e.Message.StartsWith("Analytics:", StringComparison.Ordinal))
                _lines.Add(e.Message);
        };
        Log.AddSink(_sink);
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        Clock.Use(null);
        BaseAnalyticsManager.ResetInstance();
        _rt.Dispose();
    }

    private AnalyticsManager Sink(bool debug)
    {
        var o = new SceneObject("Analytics", null, false);
        AnalyticsManager m = o.Add(new AnalyticsManager { EnableDebug = debug });
        o.SetActive(true);
        // One frame lets the manager start up; with debug on, the session start and alive lines
        // are logged by then.
        _rt.Frame(0.02f);
        return m;
    }

    /// <summary>
    /// 20 lies on the bound of two pairs and takes the first, 0-20. A value that no pair holds gets
    /// the last bound with a plus, and that covers -5 as well as 50. Without bounds the text is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(25, "0,20,40", "20-40")]
    [InlineData(20, "0,20,40", "0-20")]
    [InlineData(50, "0,20,40", "40+")]
    [InlineData(-5, "0,20,40", "40+")]
    [InlineData(7, "", "")]
    public void Range_text_takes_the_first_pair_that_holds_the_value(int value, string bounds, string expected)
    {
        // Splitting an empty string gives one empty piece, which int.Parse would reject.
        int[] array = bounds.Length == 0 ? Array.Empty<int>() : Array.ConvertAll(bounds.Split(','), int.Parse);
        Assert.Equal(expected, AnalyticsController.GetRangeFromArray(value, array));
    }

    /// <summary>
    /// 1500 gives 1k, so the thousands are cut off and not rounded.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1k")]
    public void Money_is_shortened_to_whole_thousands(int value, string expected) =>
        Assert.Equal(expected, AnalyticsController.GetShortenedNumber(value));

    /// <summary>
    /// Exactly 60 is still written in minutes; from 61 on only whole hours count, so 119 is 1H.
    /// </summary>
    [Theory]
    [InlineData(60, "60M")]
    [InlineData(61, "1H")]
    [InlineData(119, "1H")]
    [InlineData(120, "2H")]
    public void Play_time_reads_in_minutes_up_to_an_hour_then_in_hours(int minutes, string expected) =>
        Assert.Equal(expected, AnalyticsController.TimeText(minutes));

    [Fact]
    public void The_sink_logs_the_session_start_and_with_debug_off_leaves_no_trace()
    {
        Sink(true);
        Assert.Equal(
            new[]
            {
                "Analytics: Dummy event hit. 'T.Session = start'",
                "Analytics: Dummy event hit. 'T.Session = alive'",
            },
            _lines
        );
        // The instance is reset and the lines cleared so that the check below covers the quiet
        // manager alone.
        BaseAnalyticsManager.ResetInstance();
        _lines.Clear();
        AnalyticsManager quiet = Sink(false);
        quiet.SendEvent(AnalyticEventActionType.P, "QLow", 1);
        Assert.Empty(_lines);
    }

    [Fact]
    public void The_start_batch_waits_20_s_then_reports_thresholds_reached_and_the_return_window_twice()
    {
        BaseAnalyticsManager.ResetInstance();
        Sink(true);
        var info = new SceneObject("Counters").Add(new PlayerInfoManager());
        // 1500 reaches the thresholds 100 and 1000 of the controller below but not 5000.
        info.ChangeInfoValue(PlayerInfoType.TotalReceivedMoney, 1500);
        // The first game was 30 hours ago.
        new RetentionChecker().SaveDateOfTheFirstGame(_now.AddHours(-30));
        _lines.Clear();
        var controller = new SceneObject("Controller").Add(
            new AnalyticsController { ReceivedMoneyEventsValues = new[] { 100, 1000, 5000 } }
        );
        // 19 s of frames must send nothing; the next 2 s pass the 20 s mark.
        for (int i = 0; i < 19 * 50; i++)
            _rt.Frame(0.02f);
        Assert.False(controller.FirstEventIsSent);
        Assert.Empty(_lines);
        for (int i = 0; i < 2 * 50; i++)
            _rt.Frame(0.02f);
        Assert.True(controller.FirstEventIsSent);
        Assert.Contains("Analytics: Dummy event hit. 'T.TInGame = 20sec'", _lines);
        Assert.Contains("Analytics: Dummy event hit. 'T.Retention = userReturn'", _lines);
        // Counted, because a plain Contains would also pass with a single report. 30 hours is more
        // than one day and less than two.
        Assert.Equal(2, _lines.FindAll(l => l.EndsWith("'T.Retention = day1'", StringComparison.Ordinal)).Count);
        Assert.Contains("Analytics: Dummy event hit. 'M.MReceived = 100'", _lines);
        // The threshold 1000 is reported in its shortened form.
        Assert.Contains("Analytics: Dummy event hit. 'M.MReceived = 1k'", _lines);
        Assert.DoesNotContain("Analytics: Dummy event hit. 'M.MReceived = 5k'", _lines);
    }

    [Fact]
    public void A_tutorial_skip_reports_the_count_or_its_range()
    {
        BaseAnalyticsManager.ResetInstance();
        Sink(true);
        var controller = new SceneObject("Controller").Add(
            new AnalyticsController { SkipTrainingRanges = new[] { 3, 5, 10 } }
        );
        _lines.Clear();
        // 2 lies below the first bound and is reported as it is; 7 falls between 5 and 10 and is
        // reported as that range.
        controller.SendSkipedTraining(2);
        controller.SendSkipedTraining(7);
        Assert.Equal(
            new[]
            {
                "Analytics: Dummy event hit. 'AM.SkipTrain = 2'",
                "Analytics: Dummy event hit. 'AM.SkipTrain = 5-10'",
            },
            _lines
        );
    }

    [Fact]
    public void Frame_counting_sorts_spikes_and_a_counter_without_frames_rates_zero()
    {
        // Fifty frames of 0.02 s make one second, hence a rate of 50; the single frame of 0.05 s,
        // 20 a second, is sorted as a spike.
        var fps = new FPSCountersController();
        for (int i = 0; i < 50; i++)
            fps.AddFrame(0.02f);
        fps.AddFrame(0.05f);
        Assert.Equal(50, fps.NormalFPS.HitsCount);
        Assert.Equal(1, fps.SpikeFPS.HitsCount);
        Assert.Equal(50, fps.NormalFPS.Rate());
        Assert.True(fps.GetPercentageFPSAtUpperBound() > 0);
        // Counters without frames have no time to divide by and must still give 0.
        Assert.Equal(0, new FPSCountersController().SpikeFPS.Rate());
        Assert.Equal(0, new FPSCountersController().GetPercentageFPSAtUpperBound());
    }

    [Fact]
    public void A_send_without_a_sink_is_skipped()
    {
        BaseAnalyticsManager.ResetInstance();
        // The counters exist, so the sink is the only thing missing; both sends must then return
        // without an exception or a log line.
        new SceneObject("Counters").Add(new PlayerInfoManager());
        var controller = new SceneObject("Controller").Add(new AnalyticsController());
        controller.SendSkipedTraining(1);
        controller.SendStartEvents();
        Assert.Empty(_lines);
    }
}
