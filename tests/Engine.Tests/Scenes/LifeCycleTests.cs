/*
 * Checks when component callbacks run as objects are created, switched off and on, destroyed,
 * copied from templates or replaced by a scene change. Most tests add a Probe through Make, drive
 * the Runtime frame by frame and compare the shared journal, clearing it first where earlier
 * entries would get in the way. Others count routine ticks and delayed calls, or follow static
 * state such as Singleton.Instance. Each test gets its own Runtime, which Dispose ends.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _rt.Dispose();

    private Probe Make(SceneObject o, string tag) => o.Add(new Probe { Journal = _journal, Tag = tag });

    [Fact]
    public void CreateAndEnableRunInsideActivationWithFieldsSet_StartBeforeFirstStepOrFrame()
    {
        var o = new SceneObject("a");
        Make(o, "a");
        Assert.Equal(new[] { "a:create", "a:enable" }, _journal);
        _journal.Clear();
        // At fifty steps a second a step lasts 0.02 seconds, so this frame brings exactly one step
        // along with the frame callbacks.
        _rt.Frame(0.02f);
        Assert.Equal(new[] { "a:start", "a:step", "a:frame", "a:late" }, _journal);
    }

    [Fact]
    public void InactiveObjectDefersCallbacksUntilItsFirstActivation()
    {
        var o = new SceneObject("a", null, active: false);
        Make(o, "a");
        _rt.Frame(0.02f);
        Assert.Empty(_journal);
        o.SetActive(true);
        Assert.Equal(new[] { "a:create", "a:enable" }, _journal);
    }

    [Fact]
    public void DisableSeesObjectAlreadyInactive_AndDestroyRunsAtEndOfFrame()
    {
        var o = new SceneObject("a");
        Make(o, "a");
        _rt.Frame(0.02f);
        _journal.Clear();
        // Probe would write "a:disable-active" if the object still counted as active inside the
        // callback, so the exact match below also checks the state.
        o.SetActive(false);
        Assert.Equal(new[] { "a:disable" }, _journal);
        o.SetActive(true);
        _journal.Clear();
        // Exists turns false at once, but the journal stays empty until the next frame has run its
        // callbacks.
        SceneObject.Destroy(o);
        Assert.False(o.Exists());
        Assert.Empty(_journal);
        _rt.Frame(0.02f);
        // The callbacks of the frame still run; destruction comes after drawing.
        Assert.Equal(new[] { "a:step", "a:frame", "a:late", "a:disable", "a:destroy" }, _journal);
    }

    [Fact]
    public void ComponentsOfAPhaseRunInCreationOrder_EvenAfterReEnabling()
    {
        var o = new SceneObject("o");
        Probe first = Make(o, "1");
        Make(new SceneObject("p"), "2");
        Make(o, "3");
        // Uses up the start callbacks before the comparison. A frame of zero length also keeps
        // steps out of the list.
        _rt.Frame(0f);
        // If re-enabling moved the component to the end of its phase, the frame entries would read
        // 2, 3, 1.
        first.Enabled = false;
        first.Enabled = true;
        _journal.Clear();
        _rt.Frame(0f);
        Assert.Equal(new[] { "1:frame", "2:frame", "3:frame", "1:late", "2:late", "3:late" }, _journal);
    }

    [Fact]
    public void TemplateCopiesGetCallbacksBeforeSpawnReturns_ThePrototypeNone()
    {
        // The prototype's Probe must stay silent, while the copy has to end up with the same
        // Journal and Tag, or its callbacks could not show in the list below.
        var template = new Template("Crate", root => root.Add(new Probe { Journal = _journal, Tag = "crate" }));
        Assert.NotNull(template.Get<Probe>());
        Assert.Empty(_journal);
        SceneObject copy = template.Spawn();
        Assert.Equal("Crate(Clone)", copy.Name);
        Assert.Equal(new[] { "crate:create", "crate:enable" }, _journal);
        Assert.NotSame(template.Get<Probe>(), copy.GetComponent<Probe>());
        Assert.Throws<ArgumentException>(() => new Template("Crate(Clone)", _ => { }));
    }

    [Fact]
    public void TimeScaleZeroStopsStepsButNotFrames()
    {
        var o = new SceneObject("a");
        Make(o, "a");
        // With a scale of zero the two frames add no scaled time, so no step falls due, yet
        // OnFrame still runs once in each.
        _rt.TimeScale = 0f;
        _rt.Frame(0.1f);
        _rt.Frame(0.1f);
        Assert.DoesNotContain("a:step", _journal);
        Assert.Equal(2, _journal.FindAll(s => s == "a:frame").Count);
    }

    [Fact]
    public void StepsRunAsDue_FiftyASecondAtSixtyFrames()
    {
        var o = new SceneObject("a");
        Make(o, "a");
        // Sixty frames of 1/60 second make one second, and 1 / 0.02 = 50 steps. A frame is shorter
        // than a step, so some frames run none, and rounding in the sum must not lose the last
        // one.
        for (int i = 0; i < 60; i++)
            _rt.Frame(1f / 60f);
        Assert.Equal(50, _journal.FindAll(s => s == "a:step").Count);
        Assert.Equal(60, _journal.FindAll(s => s == "a:frame").Count);
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        int before = Log.ErrorCount;
        bool echo = Log.Echo;
        // The log settings are static and outlive the test, so the echo is silenced only for the
        // expected error and then put back.
        Log.Echo = false;
        var o = new SceneObject("a");
        // Added before the Probe on the same object, so "b:frame" shows that the exception did not
        // stop the components after it.
        o.Add(new Thrower());
        Make(o, "b");
        _rt.Frame(0f);
        Log.Echo = echo;
        Assert.True(Log.ErrorCount > before);
        Assert.Contains("b:frame", _journal);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        var o = new SceneObject("a");
        Probe p = Make(o, "a");
        int ticks = 0,
            calls = 0;
        p.Run(Count(() => ticks++));
        // Only 0.02 of the 0.05 seconds pass before deactivation. The call therefore falls due
        // while the object is inactive, in the five later frames that add 0.1 seconds.
        p.Invoke(() => calls++, 0.05f);
        _rt.Frame(0.02f);
        o.SetActive(false);
        for (int i = 0; i < 5; i++)
            _rt.Frame(0.02f);
        Assert.Equal(2, ticks); // once when started, once in the frame before deactivation
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RoutineWaitsFollowTheirClocks()
    {
        var o = new SceneObject("a");
        Probe p = Make(o, "a");
        var order = new List<string>();
        p.Run(Waits(order));
        // Three frames of 0.1 add 0.3 real seconds, enough for the 0.15 real-time wait, but no
        // scaled time. Once the scale is 1 again, three more frames outlast the scaled wait of
        // 0.15.
        _rt.TimeScale = 0f;
        for (int i = 0; i < 3; i++)
            _rt.Frame(0.1f);
        // Real-time and end-of-frame waits run while time is stopped; the scaled wait holds.
        Assert.Equal(new[] { "begin", "real", "end-of-frame" }, order);
        _rt.TimeScale = 1f;
        for (int i = 0; i < 3; i++)
            _rt.Frame(0.1f);
        Assert.Equal(new[] { "begin", "real", "end-of-frame", "scaled" }, order);
    }

    [Fact]
    public void DestroyedSingletonCountsAsMissing_OnTheSecondVisitOfAScene()
    {
        SceneRegistry.Register("LifeCycleScene", s => new SceneObject("manager").Add(new Singleton()));
        _rt.LoadSceneNow("LifeCycleScene");
        Singleton first = Singleton.Instance!;
        // The static Instance outlives the first scene, so it refers to a destroyed component
        // until the new manager's OnCreate replaces it.
        _rt.LoadSceneNow("LifeCycleScene");
        Assert.False(first.Exists());
        Assert.True(Singleton.Instance.Exists());
        Assert.NotSame(first, Singleton.Instance);
    }

    /// <summary>
    /// The empty handlers are there for their interfaces: they enrol the component in phases that
    /// an ordinary frame does not run.
    /// </summary>
    private sealed class Quitter : Component, IQuitHandler, IPauseHandler
    {
        public void OnQuit() { }

        public void OnPause(bool paused) { }
    }

    [Fact]
    public void AComponentOfAPhaseThatSeldomRunsIsLetGoOfWithItsScene()
    {
        SceneRegistry.Register("QuitterScene", _ => new SceneObject("quitter").Add(new Quitter()));
        _rt.LoadSceneNow("QuitterScene");
        _rt.Frame(0.1f);
        WeakReference first = FirstQuitter();
        _rt.LoadSceneNow("QuitterScene");
        _rt.Frame(0.1f);
        // The test holds the first Quitter only weakly, so it survives this collection only if
        // something in the engine still refers to it after the second load.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(first.IsAlive);
    }

    // Out of line, so that no stack slot of the test keeps the component alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference FirstQuitter() => new(SceneObject.FindComponent<Quitter>());

    [Fact]
    public void SceneChangeDestroysThenRaisesUnloadedThenCreatesThenRaisesLoaded()
    {
        var order = new List<string>();
        SceneRegistry.Register("One", s => Make(new SceneObject("one"), "one"));
        SceneRegistry.Register("Two", s => Make(new SceneObject("two"), "two"));
        _rt.LoadSceneNow("One");
        SceneFlow.Unloaded += s => _journal.Add("unloaded " + s.Name);
        SceneFlow.Loaded += (s, m) => _journal.Add("loaded " + s.Name);
        // Drops what the first scene wrote, so that the indexes below belong to the change from
        // One to Two.
        _journal.Clear();
        SceneFlow.Load("Two");
        _rt.Frame(0f);
        int u = _journal.IndexOf("unloaded One");
        Assert.True(_journal.IndexOf("one:destroy") < u);
        Assert.True(u < _journal.IndexOf("two:create"));
        Assert.True(_journal.IndexOf("two:create") < _journal.IndexOf("loaded Two"));
        Assert.Null(SceneObject.Find("one"));
        _ = order;
    }

    /// <summary>
    /// Never ends by itself, so the tick count stops growing only when the engine drops the
    /// routine.
    /// </summary>
    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private static IEnumerator Waits(List<string> order)
    {
        order.Add("begin");
        yield return new WaitRealtime(0.15f);
        order.Add("real");
        yield return WaitEndOfFrame.Instance;
        order.Add("end-of-frame");
        yield return new Wait(0.15f);
        order.Add("scaled");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    private sealed class Singleton : Component
    {
        public static Singleton? Instance;

        protected override void OnCreate() => Instance = this;
    }
}
