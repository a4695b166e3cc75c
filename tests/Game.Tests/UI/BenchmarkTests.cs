/*
 * Checks how a benchmark run turns test scores into a quality level, and how two real tests score
 * themselves. Run starts a PerformanceDetecting with a given memory size and groups of tests;
 * starting a group calls Init on its tests, and each report through EndTesting updates the mean,
 * moves on to the next group or concludes the run. The Fixed test reports only when told to, so
 * the tests here control the order of reports. The quality levels are static, so the constructor
 * defines them and Dispose resets them.
 */
using System;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.UI.Performance;
using Game.UI.Quality;
using Xunit;

namespace Game.Tests.UI;

public sealed class BenchmarkTests : IDisposable
{
    private readonly Runtime _rt = new();

    public BenchmarkTests()
    {
        Preferences.DeleteAll();
        // Ten levels, because a run here chooses between 6 and 9. Starting at 0 means the level
        // must really have been set to match.
        var levels = new QualityLevel[10];
        for (int i = 0; i < 10; i++)
            levels[i] = new QualityLevel("L" + i);
        QualitySettings.Define(levels, 0);
    }

    public void Dispose()
    {
        QualitySettings.Reset();
        _rt.Dispose();
    }

    /// <summary>A test that reports a fixed score when told to.</summary>
    private sealed class Fixed : PerformanceTest
    {
        /// <summary>
        /// Shows whether, and how often, the run started this test.
        /// </summary>
        public int Inits;

        public override void Init() => Inits++;

        public override void EndTesting() => CallEndTestingEvent(Result, this);
    }

    private static Fixed Score(float result) => new SceneObject("Test").Add(new Fixed { Result = result });

    private static PerformanceDetecting Run(float memory, params TestGroup[] groups)
    {
        var o = new SceneObject("Benchmark", null, false);
        // The memory size is supplied as a function, so the result doesn't depend on the machine.
        PerformanceDetecting run = o.Add(new PerformanceDetecting { TestGroups = groups, SystemMemory = () => memory });
        o.SetActive(true);
        run.Init();
        return run;
    }

    private static TestGroup Group(params PerformanceTest[] tests) => new() { PerformanceTests = tests };

    /// <summary>
    /// The bounds are strict: 95 and 70 themselves fall to the lower level, and only a score above
    /// them gets the higher one.
    /// </summary>
    [Theory]
    [InlineData(96f, 9)]
    [InlineData(95f, 8)]
    [InlineData(70.5f, 8)]
    [InlineData(70f, 7)]
    [InlineData(50.5f, 7)]
    [InlineData(20f, 6)]
    public void The_mean_picks_the_level_by_strict_thresholds_and_stores_the_flag(float score, int level)
    {
        Fixed test = Score(score);
        PerformanceDetecting run = Run(4096f, Group(test));
        Assert.False(run.Concluded);
        test.EndTesting();
        Assert.True(run.Concluded);
        Assert.Equal(level, run.ChosenLevel);
        Assert.Equal(level, QualityManager.QualityLevel);
        Assert.True(BaseProfile.ResolveValue("PerformanceDetected", false));
    }

    [Fact]
    public void Too_little_memory_skips_every_test_and_takes_the_lowest_level()
    {
        Fixed test = Score(100f);
        // A score of 100 would give level 9, so level 6 can only come from the memory check.
        PerformanceDetecting run = Run(512f, Group(test));
        Assert.True(run.Concluded);
        Assert.Equal(0, test.Inits);
        Assert.Equal(6, run.ChosenLevel);
        Assert.True(BaseProfile.ResolveValue("PerformanceDetected", false));
    }

    [Fact]
    public void A_report_that_drops_the_mean_below_the_middle_ends_the_run_before_the_group_finishes()
    {
        Fixed slow = Score(40f);
        Fixed pending = Score(100f);
        Fixed later = Score(100f);
        PerformanceDetecting run = Run(4096f, Group(slow, pending), Group(later));
        // The mean of the reports so far is 40, which is enough to conclude although pending
        // hasn't reported and the second group hasn't begun. If the late 100 counted, the mean
        // would be 70 and the level 7.
        slow.EndTesting();
        Assert.True(run.Concluded);
        Assert.Equal(6, run.ChosenLevel);
        Assert.Equal(0, later.Inits);
        // A late report changes nothing.
        pending.EndTesting();
        Assert.Equal(6, run.ChosenLevel);
    }

    [Fact]
    public void Groups_run_in_turn_and_a_repeated_test_counts_once_with_its_latest_result()
    {
        Fixed twice = Score(60f);
        Fixed other = Score(100f);
        PerformanceDetecting run = Run(4096f, Group(twice), Group(twice, other));
        // 60 is high enough to go on, so the second group starts and initialises the shared test
        // again.
        twice.EndTesting();
        Assert.False(run.Concluded);
        Assert.Equal(2, twice.Inits);
        twice.Result = 90f;
        twice.EndTesting();
        other.EndTesting();
        // (90 + 100) / 2 = 95. Had the earlier 60 stayed in, the mean would be 83.3, which also
        // gives level 8, so the mean itself is checked too.
        Assert.Equal(95f, run.CalcResult());
        Assert.Equal(8, run.ChosenLevel);
    }

    [Fact]
    public void No_counted_result_takes_the_too_slow_path()
    {
        Fixed ignored = Score(100f);
        ignored.IsNotReturnResults = true;
        PerformanceDetecting run = Run(4096f, Group(ignored));
        ignored.EndTesting();
        // With no counted result the mean is NaN, which is not greater than any threshold, so the
        // lowest level is left.
        Assert.True(float.IsNaN(run.CalcResult()));
        Assert.Equal(6, run.ChosenLevel);
    }

    [Fact]
    public void The_frame_test_scores_100_at_58_frames_a_second()
    {
        var fps = new SceneObject("Fps").Add(new FpsTest { DetectingTime = 10f });
        float result = -1f;
        fps.EndTestingEvent += (r, _) => result = r;
        fps.Init();
        // 580 frames are counted before the frame that ends the test.
        for (int i = 0; i < 581 && result < 0f; i++)
            _rt.Frame(10f / 580f);
        Assert.InRange(result, 99f, 101f);
    }

    [Fact]
    public void A_placement_test_whose_placements_all_fail_still_ends_with_its_losses()
    {
        // No object to place is given, so all three placements fail; each costs 10 points, and 100
        // becomes 70.
        var test = new SceneObject("Place").Add(
            new InstantiateTest
            {
                Result = 100f,
                DetectingTime = 0.1f,
                InstantiateObjectsCount = 3,
            }
        );
        float result = float.NaN;
        test.EndTestingEvent += (r, _) => result = r;
        test.Init();
        // 0.1 s is about five of these frames; the cap of 20 ends the loop if no report comes, and
        // the result then stays NaN and fails the check.
        for (int i = 0; i < 20 && float.IsNaN(result); i++)
            _rt.Frame(0.02f);
        Assert.Equal(70f, result);
    }
}
