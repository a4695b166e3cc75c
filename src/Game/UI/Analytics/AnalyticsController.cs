/*
 * Gathers play statistics and hands them to BaseAnalyticsManager. OnStart runs Begin, which
 * subscribes to the tutorial skip, waits, sends the start batch and then sends or measures the
 * frame rate. SendStartEvents sets firstEventIsSent, and only then does OnStep run the repeat
 * timer that calls SendEvents; minutes of play are counted before that too. Money and time reports
 * compare running totals with configured thresholds, so a threshold once reached is reported again
 * in later batches. Frame-rate figures are kept in the profile, which spares later runs the
 * measurement.
 */
using System.Collections;
using System.Globalization;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Missions.Training;

namespace Game.UI.Analytics;

/// <summary>
/// Reports play to the analytics sink: 20 s into the scene a start batch (play time, return, money earned and spent,
/// liveness), then the frame rate measured once per installation, a batch every 300 s, and the tutorial skip. It
/// also counts the minutes of play into the player's total.
/// </summary>
public sealed class AnalyticsController : Component
{
    public const float TimeThresholdToStartSendingEvents = 20f;
    public const float TimePeriodToRepeatSendingEvents = 300f;
    /// <summary>
    /// These three names are the profile keys of the stored figures; changing one makes the old
    /// value unreadable and starts a new measurement.
    /// </summary>
    public const string NormalFPSHash = "normalFPS";
    public const string SpikeFPSHash = "spikeFPS";
    public const string SpikePercentHash = "spikePercent";

    /// <summary>
    /// In this and the other threshold arrays each entry stands alone, so their order affects only
    /// the order of sending.
    /// </summary>
    public int[] ReceivedMoneyEventsValues = System.Array.Empty<int>();
    public int[] SpentMoneyEventsValues = System.Array.Empty<int>();

    /// <summary>Minutes.</summary>
    public int[] TimeInGameEventsValues = System.Array.Empty<int>();
    /// <summary>
    /// Neighbouring entries form the ranges reported by GetRangeFromArray, so the bounds must be in
    /// ascending order.
    /// </summary>
    public int[] NormalFPSRanges = System.Array.Empty<int>();
    public int[] SpikeFPSRanges = System.Array.Empty<int>();
    public int[] SpikePercentageRanges = System.Array.Empty<int>();
    public int[] SkipTrainingRanges = System.Array.Empty<int>();

    /// <summary>
    /// Seconds gathered towards the next periodic batch; it stays at zero until the start batch has
    /// gone out.
    /// </summary>
    private float timer;
    /// <summary>
    /// Scene time, in seconds, at which the last minute was credited.
    /// </summary>
    private float alreadyConsideredTime;
    private float sceneStart;
    private bool firstEventIsSent;
    private readonly FPSCountersController fpsCountersController = new();
    private readonly RetentionChecker retentionChecker = new();
    /// <summary>
    /// Kept so that OnDestroy removes the same delegate that Begin added; null means nothing was
    /// subscribed.
    /// </summary>
    private TrainingManager.SkipTrainingDelegate? onSkip;

    public bool FirstEventIsSent => firstEventIsSent;

    protected override void OnCreate() => sceneStart = Time.Now;

    protected override void OnStart() => Run(Begin());

    protected override void OnDestroy()
    {
        // The event belongs to the TrainingManager class, so a subscription left behind would keep
        // this component referenced and called after its destruction.
        if (onSkip != null)
            TrainingManager.SkipTrainingEvent -= onSkip;
    }

    private IEnumerator Begin()
    {
        onSkip = SendSkipedTraining;
        // Subscribed before the wait, so a tutorial skipped in the first 20 seconds is reported as
        // well.
        TrainingManager.SkipTrainingEvent += onSkip;
        yield return new Wait(TimeThresholdToStartSendingEvents);
        SendStartEvents();
        CheckAndSendFPS();
    }

    private float SceneTime => Time.Now - sceneStart;

    protected override void OnStep()
    {
        TrackTimeInGame();
        // Holds the periodic batches back until the start batch has been sent.
        if (!firstEventIsSent)
            return;
        if (timer >= TimePeriodToRepeatSendingEvents)
        {
            // Subtracting keeps the overshoot: 300.02 leaves 0.02 towards the next period.
            timer -= TimePeriodToRepeatSendingEvents;
            SendEvents();
        }
        else
        {
            timer += Time.DeltaTime;
        }
    }

    public bool TimerEnded() => timer >= TimePeriodToRepeatSendingEvents;

    public void TrackTimeInGame()
    {
        // One minute is credited once more than 60 seconds have passed since the last credit;
        // crediting at 60.5 makes 60.5 the start of the next count.
        if ((SceneTime - alreadyConsideredTime) / 60f > 1f)
        {
            alreadyConsideredTime = SceneTime;
            PlayerInfoManager.Instance?.ChangeInfoValue(PlayerInfoType.TotalTimeInGame, 1);
        }
    }

    public void SendStartEvents()
    {
        // Opens the gate in OnStep, so the repeat period is counted from here.
        firstEventIsSent = true;
        Send(AnalyticEventActionType.T, nameof(AnalyticValueName.TInGame), "20sec");
        SendRetentionEvents();
        SendEvents();
    }

    /// <summary>The periodic batch.</summary>
    public void SendEvents()
    {
        SendReceivedMoney();
        SendSpentMoney();
        SendTimeInGame();
        SendSessionEvent();
        SendRetentionUniqueEvent();
    }

    public void SendReceivedMoney()
    {
        int total = PlayerInfoManager.TotalReceivedMoney;
        foreach (int t in ReceivedMoneyEventsValues)
        {
            // Each threshold reached is sent, not just the highest: a total of 1500 with 500, 1000
            // and 2000 sends "500" and "1k".
            if (total >= t)
                Send(AnalyticEventActionType.M, "MReceived", GetShortenedNumber(t));
        }
    }

    public void SendSpentMoney()
    {
        // The sign is dropped so that a total kept as a negative number still compares with
        // positive thresholds.
        int total = System.Math.Abs(PlayerInfoManager.TotalSpentMoney);
        foreach (int t in SpentMoneyEventsValues)
        {
            if (total >= t)
                Send(AnalyticEventActionType.M, "MSpent", GetShortenedNumber(t));
        }
    }

    public void SendTimeInGame()
    {
        int minutes = PlayerInfoManager.TotalTimeInGame;
        foreach (int t in TimeInGameEventsValues)
        {
            // Total minutes come from the player's saved count, which TrackTimeInGame raises; 130
            // minutes against 30 and 120 sends "30M" and "2H".
            if (minutes >= t)
                Send(AnalyticEventActionType.T, nameof(AnalyticValueName.TInGame), TimeText(t));
        }
    }

    public void SendSessionEvent() => Send(AnalyticEventActionType.T, nameof(AnalyticValueName.Session), "alive");

    public void SendRetentionEvents()
    {
        if (retentionChecker.GetHoursFromFirstGame() > 23)
            Send(AnalyticEventActionType.T, nameof(AnalyticValueName.Retention), "userReturn");
        SendRetentionUniqueEvent();
    }

    public void SendRetentionUniqueEvent()
    {
        // The checker decides whether an event is due and which one; the enumerator's name becomes
        // the sent value.
        if (retentionChecker.NeedSendUniquEvent(out RetentionUniqueEventType type))
            Send(AnalyticEventActionType.T, nameof(AnalyticValueName.Retention), type.ToString());
    }

    /// <summary>Sends the stored frame rate, or measures it first when it was never measured.</summary>
    public bool CheckAndSendFPS()
    {
        // int.MinValue marks a figure that was never stored, so a measured 0 still counts as
        // present.
        int normal = BaseProfile.ResolveValue(NormalFPSHash, int.MinValue);
        int spike = BaseProfile.ResolveValue(SpikeFPSHash, int.MinValue);
        int percent = BaseProfile.ResolveValue(SpikePercentHash, int.MinValue);
        // One missing figure is enough to measure all three again.
        if (normal != int.MinValue && spike != int.MinValue && percent != int.MinValue)
        {
            SendFPSStats(normal, spike, percent);
            return true;
        }
        // The count runs as a coroutine and ends in SaveAndSendFPSStats, so false means the
        // figures will follow later.
        Run(fpsCountersController.StartCount(SaveAndSendFPSStats));
        return false;
    }

    public void SaveAndSendFPSStats()
    {
        // A counter that saw no frames gives 0 rather than a division by zero.
        int normal = fpsCountersController.NormalFPS.Rate();
        int spike = fpsCountersController.SpikeFPS.Rate();
        int percent = fpsCountersController.GetPercentageFPSAtUpperBound();
        // The raw figures are stored, not their range texts, so changed range arrays also apply to
        // an earlier measurement.
        BaseProfile.StoreValue(normal, NormalFPSHash);
        BaseProfile.StoreValue(spike, SpikeFPSHash);
        BaseProfile.StoreValue(percent, SpikePercentHash);
        SendFPSStats(normal, spike, percent);
    }

    public void SendFPSStats(int normalFPS, int spikeFPS, int spikePercent)
    {
        Send(
            AnalyticEventActionType.P,
            nameof(AnalyticValueName.FNormal),
            GetRangeFromArray(normalFPS, NormalFPSRanges)
        );
        Send(AnalyticEventActionType.P, nameof(AnalyticValueName.FSpike), GetRangeFromArray(spikeFPS, SpikeFPSRanges));
        Send(
            AnalyticEventActionType.P,
            nameof(AnalyticValueName.FPercent),
            GetRangeFromArray(spikePercent, SpikePercentageRanges)
        );
    }

    public void SendSkipedTraining(int skipedTrainingCount)
    {
        // Up to 3 skips are sent as the exact number; from 4 on the count is grouped by
        // SkipTrainingRanges.
        string value =
            skipedTrainingCount <= 3
                ? skipedTrainingCount.ToString(CultureInfo.InvariantCulture)
                : GetRangeFromArray(skipedTrainingCount, SkipTrainingRanges);
        Send(AnalyticEventActionType.AM, "SkipTrain", value);
    }

    /// <summary>"low-high" of the first pair of bounds holding the value, else the last bound and "+".</summary>
    public static string GetRangeFromArray(int value, int[] array)
    {
        if (array.Length == 0)
            return "";
        // Stops one short of the end because each step reads a pair; a single bound has no pair
        // and goes straight to the "+" form.
        for (int i = 0; i + 1 < array.Length; i++)
        {
            // Both ends are inclusive and the first pair wins: with 10, 20, 30 the value 20 gives
            // "10-20", while 45 passes all pairs and gives "30+".
            if (array[i] <= value && value <= array[i + 1])
                return array[i].ToString(CultureInfo.InvariantCulture)
                    + "-"
                    + array[i + 1].ToString(CultureInfo.InvariantCulture);
        }
        return array[^1].ToString(CultureInfo.InvariantCulture) + "+";
    }

    /// <summary>999 stays 999; 1500 reads 1k.</summary>
    public static string GetShortenedNumber(int value) =>
        value < 1000
            ? value.ToString(CultureInfo.InvariantCulture)
            : (value / 1000).ToString(CultureInfo.InvariantCulture) + "k";

    /// <summary>Minutes as text: up to 60 as minutes ("60M"), beyond in whole hours ("1H").</summary>
    public static string TimeText(int minutes) =>
        minutes > 60
            ? (minutes / 60).ToString(CultureInfo.InvariantCulture) + "H"
            : minutes.ToString(CultureInfo.InvariantCulture) + "M";

    // A send with no sink in the scene is skipped rather than failing.
    private static void Send(AnalyticEventActionType action, string valueName, string value) =>
        BaseAnalyticsManager.Instance?.SendEvent(action, valueName, value);
}
