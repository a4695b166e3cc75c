/*
 * Chooses a quality preset from the mean of test scores. Init sizes the progress bar and starts
 * the first group; the tests then report through EndTest, which waits for more, starts the next
 * group or leads to Conclude. Conclude applies and stores the preset and loads the menu, and
 * testEnd shuts out later reports. The progress countdown in OnStep runs beside this on estimated
 * time and does not end a test.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Immediate;
using Game.Core;
using Game.Core.Startup;
using Game.Services;
using Game.UI.Analytics;
using Game.UI.Quality;

namespace Game.UI.Performance;

/// <summary>
/// The first-launch benchmark: runs its test groups in turn, stops early once the running mean falls below the
/// middle threshold, picks the quality level from the mean, reports it, stores that the machine was measured and
/// goes back to the menu. Too little memory skips the tests.
/// </summary>
public sealed class PerformanceDetecting : Component, IImmediatePanel
{
    public float ResultToUltraQuality = 95f;
    public float ResultToHighQuality = 70f;
    public float ResultToMidQuality = 50f;
    public float ResultToLowQuality = 20f;

    /// <summary>Megabytes of system memory below which the tests are skipped.</summary>
    public float MinRam = 600f;

    public TestGroup[] TestGroups = System.Array.Empty<TestGroup>();
    public SceneObject? ResultPanel;
    public SceneLoader? MainMenuLoader;
    public SceneLoader? BonusGameLoader;
    public UISlider? ProgressBar;
    public UIText? ProgressText;
    public UIText? Test;

    /// <summary>Draws the running mean, the results so far and the memory over the screen.</summary>
    public bool IsDebug;

    /// <summary>The machine's memory in megabytes; injectable for tests.</summary>
    public System.Func<float> SystemMemory = () => SystemInfo.SystemMemoryMegabytes;

    /// <summary>
    /// Seconds left on the progress display only; the tests keep their own time.
    /// </summary>
    private float detectingTime;
    private float total;
    private int index;
    /// <summary>
    /// Keyed by test, so a second report from the same test replaces its score instead of weighing
    /// twice in the mean.
    /// </summary>
    private readonly Dictionary<PerformanceTest, float> testResults = new();
    private bool testEnd;
    private bool startTesting;
    private string memoryText = "";

    public bool Concluded => testEnd;

    /// <summary>The level the run chose, or -1 before it concluded.</summary>
    public int ChosenLevel { get; private set; } = -1;

    protected override void OnStart() => Init();

    protected override void OnEnable() => UISystem.Current.Immediate.Register(this);

    protected override void OnDisable() => UISystem.Current.Immediate.Unregister(this);

    public void Init()
    {
        startTesting = true;
        memoryText = SystemMemory().ToString("0", CultureInfo.InvariantCulture) + " MB";
        if (Test != null)
            Test.Text = memoryText;
        total = 0f;
        foreach (TestGroup g in TestGroups)
        {
            float longest = 0f;
            foreach (PerformanceTest t in g.PerformanceTests)
                longest = System.Math.Max(longest, t.DetectingTime);
            // Tests in a group run side by side, so a group lasts as long as its longest test. A
            // group with tests of 3 and 5 seconds, then one of 3, gives 8 seconds in total.
            total += longest;
        }
        detectingTime = total;
        if (ProgressBar != null)
            ProgressBar.Max = total;
        // This is true when memory falls short. A score of 0 clears none of the default
        // thresholds, so Conclude takes its last branch and sets the lowest preset.
        if (MinimumRequirements())
        {
            Conclude(0f);
            return;
        }
        index = 0;
        StartGroup();
    }

    public void OnImmediateGui(ImmediateGui gui)
    {
        if (!IsDebug)
            return;
        gui.Box(new Rect(15f, 60f, 500f, 200f), null, DebugBack);
        // A developer's overlay: the strings are made only while it shows.
        ShadowedLine(gui, 60f, "Result: " + CalcResult().ToString(CultureInfo.InvariantCulture));
        ShadowedLine(gui, 120f, "Test ended: " + testResults.Count.ToString(CultureInfo.InvariantCulture));
        ShadowedLine(gui, 180f, "RAM: " + memoryText);
    }

    private static readonly Color DebugBack = new(0.5f, 0.5f, 0.5f, 1f);

    // Wide enough that neither the shadow nor the line wraps.
    private static void ShadowedLine(ImmediateGui gui, float y, string text)
    {
        gui.Label(new Rect(22f, y, 1000f, 70f), text, 62f, Color.Black);
        gui.Label(new Rect(20f, y, 1000f, 70f), text, 60f, Color.White);
    }

    public bool MinimumRequirements() => MinRam > SystemMemory();

    /// <summary>The mean of the recorded results; not a number while none is recorded.</summary>
    public float CalcResult()
    {
        float sum = 0f;
        foreach (float r in testResults.Values)
            sum += r;
        return sum / testResults.Count;
    }

    private void StartGroup()
    {
        float mean = CalcResult();
        // With no results yet the mean is NaN, and NaN < 50 is false, so the negated test lets the
        // first group start. Written as mean >= ResultToMidQuality it would refuse, and no test
        // would run.
        if (index < TestGroups.Length && !(mean < ResultToMidQuality))
        {
            foreach (PerformanceTest t in TestGroups[index].PerformanceTests)
            {
                t.Init();
                t.EndTestingEvent += EndTest;
            }
            return;
        }
        Conclude(mean);
    }

    public void EndTest(float result, PerformanceTest test)
    {
        // Tests of a group that was cut short may still be running and report after the level was
        // chosen.
        if (testEnd)
            return;
        if (!test.IsNotReturnResults)
            testResults[test] = result;
        // Waits while the group has unfinished tests and the mean holds. Scores of 90 and 40 give
        // 65, so the run goes on; a third score of 10 brings the mean to 46.7, and StartGroup
        // concludes without waiting for the rest.
        if (index < TestGroups.Length && !GroupEnded(TestGroups[index]) && !(CalcResult() < ResultToMidQuality))
            return;
        index++;
        StartGroup();
    }

    /// <summary>
    /// CallEndTestingEvent sets IsEnd before it raises the event, so the test that is reporting
    /// already counts as ended.
    /// </summary>
    private static bool GroupEnded(TestGroup g)
    {
        foreach (PerformanceTest t in g.PerformanceTests)
        {
            if (!t.IsEnd)
                return false;
        }
        return true;
    }

    private void Conclude(float res)
    {
        // Makes the next OnStep show 100% and hide the bar, even when the run stopped early.
        detectingTime = 0f;
        testEnd = true;
        // The comparisons are strict: a mean of exactly 95 is High, not Ultra. NaN, when no test
        // returned a score, fails them all and lands on the lowest preset.
        if (res > ResultToUltraQuality)
            Choose(QualityManager.UltraQualityLevelIndex, "QUltra", 4);
        else if (res > ResultToHighQuality)
            Choose(QualityManager.HighQualityLevelIndex, "QHigh", 3);
        else if (res > ResultToMidQuality)
            Choose(QualityManager.MidQualityLevelIndex, "QMid", 2);
        else if (res > ResultToLowQuality)
            Choose(QualityManager.LowQualityLevelIndex, "QLow", 1);
        else
        {
            Log.Info("Setting Base Profile flag to true:");
            ChosenLevel = QualityManager.LowQualityLevelIndex;
            QualityManager.ChangeQuality(QualityManager.LowQualityLevelIndex, false);
            BaseAnalyticsManager.Instance?.SendEvent(AnalyticEventActionType.P, "QToSlow", 0);
            PlayAnyway();
        }
    }

    private void Choose(int level, string name, int value)
    {
        ChosenLevel = level;
        QualityManager.ChangeQuality(level, false);
        BaseAnalyticsManager.Instance?.SendEvent(AnalyticEventActionType.P, name, value);
        Log.Info("Setting Base Profile :");
        // Stored before the menu loads, because PerformanceDetectingManager reads this flag at its
        // start and would otherwise hand over to the benchmark again.
        BaseProfile.StoreValue(true, "PerformanceDetected");
        ResultPanel?.SetActive(false);
        MainMenuLoader?.Load();
    }

    public void PlayAnyway()
    {
        ResultPanel?.SetActive(false);
        BaseProfile.StoreValue(true, "PerformanceDetected");
        MainMenuLoader?.Load();
    }

    public void PlayBonusGame()
    {
        // The bonus game loads whether or not an advert was ready; after showing one, the next is
        // requested.
        ResultPanel?.SetActive(false);
        if (AdMediation.IsInterstitialReady())
        {
            AdMediation.ShowInterstitial();
            AdMediation.LoadInterstitial();
        }
        BonusGameLoader?.Load();
    }

    protected override void OnStep()
    {
        if (!startTesting)
            return;
        detectingTime -= Time.DeltaTime;
        float max = total > 0f ? total : 1f;
        if (detectingTime <= 0f)
        {
            if (ProgressText != null)
                ProgressText.Text = "100%";
            if (ProgressBar != null)
            {
                ProgressBar.Value = ProgressBar.Max;
                ProgressBar.SceneObject.SetActive(false);
            }
            return;
        }
        // With a total of 8 seconds and 2 left, done is 0.75, the bar stands at 6 and the text
        // says 75%.
        float done = 1f - detectingTime / max;
        ProgressBar?.SetValueQuietly(done * max);
        if (ProgressText != null)
            ProgressText.Text = ((int)(done * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
