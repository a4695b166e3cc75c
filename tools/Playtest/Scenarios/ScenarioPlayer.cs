using System;
using System.Diagnostics;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Missions.Story;

namespace Playtest.Scenarios;

/// <summary>Plays one scenario in this process: fresh runtime, its own data folder, seeded randomness.</summary>
public sealed class ScenarioPlayer : IDisposable
{
    private readonly Scenario _scenario;
    private readonly ScriptRunner _script;
    private readonly Action<LogEntry> _sink;
    private string? _firstError;

    public ScenarioPlayer(Scenario scenario, string dataDir, int seed, string? shotsDir, int run = 1)
    {
        _scenario = scenario;
        Application.DataPath = dataDir;
        RandomSource.Shared.Reseed(seed);
        _sink = e =>
        {
            if (e.Level == LogLevel.Error)
                _firstError ??= e.Message;
        };
        Log.AddSink(_sink);
        Runtime = new Runtime();
        Input = new ScriptedInput();
        Runtime.System<InputSystem>().AddDevice(Input);
        Driver = new Driver(Runtime, Input, shotsDir, seed, run);
        ContentSetup.Register(Runtime);
        if (_scenario.PastFirstLaunch && run == 1)
            FirstLaunchDone();
        if (_scenario.AfterTheStory && run == 1)
            StoryDone();
        _scenario.Arrange(Driver);
        if (_scenario.StartScene != null)
            Runtime.LoadSceneNow(_scenario.StartScene);
        _script = new ScriptRunner(_scenario.Play(Driver));
    }

    // The machine measured at the first launch, and the tutorial's hints done with.
    private static void FirstLaunchDone()
    {
        BaseProfile.StoreValue(true, "PerformanceDetected");
        BaseProfile.SkipTraining = true;
    }

    // The openings seen, the first-run grant paid, both level missions done: the city in free play.
    private static void StoryDone()
    {
        Preferences.SetInt(StoryFlags.FirstNewCutsceneactive, 1);
        Preferences.SetInt(StoryFlags.Cutsceneactive, 1);
        Preferences.SetInt(StoryFlags.Cutsceneactive1, 1);
        Preferences.SetInt(StoryFlags.Cutscene_Save, 1);
        Preferences.SetInt(StoryFlags.Level_Save, 2);
    }

    public Runtime Runtime { get; }
    public ScriptedInput Input { get; }
    public Driver Driver { get; }

    /// <summary>Why the scenario failed, or null while it has not.</summary>
    public string? Failure { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>Advances the script to its next frame; false once it has ended or failed.</summary>
    public bool Tick()
    {
        if (Finished)
            return false;
        try
        {
            _scenario.EveryFrame(Driver);
            if (!_script.Step())
                Finished = true;
        }
        catch (ScenarioFailure f)
        {
            Fail(f.Message);
        }
        catch (Exception e)
        {
            Fail("script threw " + e);
        }
        if (!_scenario.ExpectsErrors && _firstError != null)
            Fail("logged error: " + _firstError);
        if (!Finished && Runtime.RealTime > _scenario.TimeoutSeconds)
            Fail("ran past its time limit of " + _scenario.TimeoutSeconds + " s");
        return !Finished;
    }

    private void Fail(string why)
    {
        Failure ??= why;
        Finished = true;
    }

    /// <summary>Plays to the end without a window, as fast as the machine allows, at a fixed 60 frames a second.</summary>
    public void RunHeadless()
    {
        // Fixed frames and waited-for workers: the seed and the script alone decide the run.
        BackgroundWork.Lockstep = true;
        var watch = Stopwatch.StartNew();
        int trace = int.TryParse(Environment.GetEnvironmentVariable("HIGHWIRE_TRACE_FRAMES"), out int n) ? n : 0;
        while (Tick())
        {
            Runtime.Frame(1f / 60f);
            if (trace > 0 && Runtime.FrameCount % trace == 0)
                StateDigest.Trace(Runtime);
        }
        Elapsed = watch.Elapsed;
    }

    public TimeSpan Elapsed { get; set; }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.RemoveSink(_sink);
    }
}
