using System;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>
/// One running instance of the engine: objects, scenes, clocks and systems, advanced one frame at a time.
/// A frame: input; physics steps of 0.02 s as due (OnStep, step animation, simulation, contact callbacks, step
/// routines); OnFrame; routines, delayed calls and tweens; animation; OnLateFrame; drawing; end-of-frame routines;
/// deferred destruction; scene change; end-of-frame systems.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;
    private readonly List<IEngineSystem> _systems = new();
    private readonly Dictionary<Type, IEngineSystem> _systemByType = new();
    private double _stepAccumulator;
    private long _nextCreationId;
    private float _timeScale = 1f;

    public Runtime()
    {
        _current = this;
        Objects = new ObjectRegistry(this);
        Phases = new PhaseRunner();
        Scheduler = new Scheduler(this);
        Scenes = new SceneDirector(this);
    }

    /// <summary>The runtime that engine calls act on.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running.");

    public static bool HasCurrent => _current != null;

    internal ObjectRegistry Objects { get; }
    internal PhaseRunner Phases { get; }
    internal Scheduler Scheduler { get; }
    internal SceneDirector Scenes { get; }

    public double ScaledTime { get; private set; }
    public double RealTime { get; private set; }
    public double StepTime { get; private set; }
    public float ScaledFrameTime { get; private set; }
    public float RealFrameTime { get; private set; }
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>Most steps run in one frame; a longer backlog is dropped so a stall cannot snowball.</summary>
    public int MaxStepsPerFrame { get; set; } = 8;

    /// <summary>Longest real frame time taken at face value, in seconds.</summary>
    public float MaxFrameTime { get; set; } = 0.1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Number of live objects (active or not).</summary>
    public int ObjectCount => Objects.Count;

    /// <summary>Number of loaded scenes (objects kept across scenes aside).</summary>
    public int LoadedSceneCount => Scenes.LoadedCount;

    public Scene LoadedScene(int index) => Scenes.LoadedAt(index);

    /// <summary>Number of live routines.</summary>
    public int RoutineCount => Scheduler.RoutineCount;

    /// <summary>Number of components taking part in the frame phase.</summary>
    public int FrameMemberCount => Phases.FrameCount;

    /// <summary>Set by the quit request; the host ends the loop when it sees it.</summary>
    public bool QuitRequested { get; internal set; }

    // --- Systems --------------------------------------------------------------------------------

    /// <summary>The runtime's single instance of a system, created on first use.</summary>
    public T System<T>()
        where T : class, IEngineSystem, new()
    {
        if (_systemByType.TryGetValue(typeof(T), out var s))
            return (T)s;
        var made = new T();
        AddSystem(made);
        return made;
    }

    public T? TryGetSystem<T>()
        where T : class, IEngineSystem => _systemByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void AddSystem(IEngineSystem system)
    {
        _systemByType[system.GetType()] = system;
        _systems.Add(system);
    }

    /// <summary>Registers a system under a type of its own choosing (an interface it serves).</summary>
    public void AddSystem<T>(T system)
        where T : class, IEngineSystem
    {
        _systemByType[typeof(T)] = system;
        if (!_systems.Contains(system))
            _systems.Add(system);
    }

    private void RunSystems(FramePhase phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            long since = FrameProfile.Enabled ? FrameProfile.Now() : 0;
            try
            {
                _systems[i].Run(phase);
            }
            catch (Exception e)
            {
                Report(e, null);
            }
            if (FrameProfile.Enabled)
                FrameProfile.AddSystem(_systems[i], phase, since);
        }
    }

    internal void NotifySystemsUnloaded(Scene scene)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].OnSceneUnloaded(scene);
            }
            catch (Exception e)
            {
                Report(e, null);
            }
        }
    }

    // --- The frame ------------------------------------------------------------------------------

    /// <summary>Advances one frame by the given real seconds.</summary>
    public void Frame(float realDelta)
    {
        _current = this;
        FrameCount++;
        RealFrameTime = Math.Clamp(float.IsFinite(realDelta) ? realDelta : 0f, 0f, MaxFrameTime);
        RealTime += RealFrameTime;
        ScaledFrameTime = RealFrameTime * _timeScale;
        ScaledTime += ScaledFrameTime;

        RunSystems(FramePhase.Input);
        RunSteps();

        Phases.RunStarts();
        Phases.RunFrame(this);
        Scheduler.RunFrameRoutines();
        Scheduler.RunDelayedCalls();
        Scheduler.RunTweens();
        RunSystems(FramePhase.Animate);
        Phases.RunLateFrame(this);
        RunSystems(FramePhase.Draw);
        Scheduler.RunEndOfFrameRoutines();
        Objects.RunDeferredDestruction();
        Scenes.RunPending();
        RunSystems(FramePhase.EndOfFrame);
    }

    private void RunSteps()
    {
        _stepAccumulator += ScaledFrameTime;
        int steps = 0;
        while (_stepAccumulator >= Time.StepDuration - 1e-7 && steps < MaxStepsPerFrame)
        {
            _stepAccumulator -= Time.StepDuration;
            steps++;
            Step();
        }
        if (steps == MaxStepsPerFrame && _stepAccumulator > Time.StepDuration)
            _stepAccumulator = 0;
    }

    private void Step()
    {
        InStep = true;
        StepCount++;
        StepTime += Time.StepDuration;
        try
        {
            Phases.RunStarts();
            Phases.RunStep(this);
            RunSystems(FramePhase.StepAnimation);
            RunSystems(FramePhase.Simulate);
            RunSystems(FramePhase.StepEvents);
            Scheduler.RunStepRoutines();
        }
        finally
        {
            InStep = false;
        }
    }

    // --- Application events ---------------------------------------------------------------------

    public void RaisePause(bool paused) => Phases.RaisePause(this, paused);

    public void RaiseFocus(bool focused) => Phases.RaiseFocus(this, focused);

    public void RaiseQuit() => Phases.RaiseQuit(this);

    /// <summary>Loads a scene at once, outside the frame (the host's first scene, tests).</summary>
    public Scene LoadSceneNow(string name, LoadMode mode = LoadMode.Single) => Scenes.LoadNow(name, mode);

    // --- Internals ------------------------------------------------------------------------------

    internal long NextCreationId() => ++_nextCreationId;

    /// <summary>Runs a callback of a component, logging an exception instead of letting it end the frame.</summary>
    internal void Guard(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Report(e, c);
        }
    }

    internal void Report(Exception e, Component? c)
    {
        string where = c == null ? "engine" : SafePath(c);
        Log.Exception(e, "Exception in " + where);
    }

    private static string SafePath(Component c)
    {
        try
        {
            return c.Transform.Path + " (" + c.GetType().Name + ")";
        }
        catch
        {
            return c.GetType().Name;
        }
    }

    /// <summary>Destroys every scene and shuts the systems down.</summary>
    public void Dispose()
    {
        for (int i = Scenes.LoadedCount - 1; i >= 0; i--)
            Scenes.Unload(Scenes.LoadedAt(i));
        Scenes.Persistent.DestroyAll();
        Objects.RunDeferredDestruction();
        for (int i = _systems.Count - 1; i >= 0; i--)
        {
            try
            {
                _systems[i].Shutdown();
            }
            catch (Exception e)
            {
                Report(e, null);
            }
        }
        _systems.Clear();
        _systemByType.Clear();
        Scheduler.Clear();
        if (_current == this)
            _current = null;
    }
}
