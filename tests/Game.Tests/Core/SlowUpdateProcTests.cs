/*
 * Checks two helpers that spread work over time: SlowUpdateProc, which limits how often a callback
 * runs, and MainThreadExecuter, which works through queued actions a few per frame. The first is
 * driven by a small component on each step, the second by running frames after filling its queue.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Xunit;

namespace Game.Tests.Core;

public sealed class SlowUpdateProcTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private sealed class Ticker : Component
    {
        /// <summary>
        /// Set after the component is added but before the first frame, since OnStep uses it
        /// without a null check.
        /// </summary>
        public SlowUpdateProc Proc = null!;

        protected override void OnStep() => Proc.ProceedOnFixedUpdate();
    }

    [Fact]
    public void FiresOnTheFirstTickThenOncePerIntervalOfStepTime()
    {
        var fired = new List<long>();
        var t = new SceneObject("t").Add(new Ticker());
        t.Proc = new SlowUpdateProc(() => fired.Add(Time.StepCount), 0.1f);
        for (int i = 0; i < 11; i++)
            _rt.Frame(0.02f);
        // Steps of 0.02 s against an interval of 0.1 s: steps 1, 6 and 11.
        Assert.Equal(new long[] { 1, 6, 11 }, fired);
    }

    [Fact]
    public void QueuedActionsRunFivePerFrameInOrder_AndASecondExecuterRemovesItself()
    {
        var exec = new SceneObject("exec").Add(new MainThreadExecuter());
        var order = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy they would
            // all add 12.
            int n = i;
            exec.Run(() => order.Add(n));
        }
        // Zero-length frames show that the queue drains by frame, not by elapsed time: 5, then 5,
        // then the last 2.
        _rt.Frame(0f);
        Assert.Equal(5, order.Count);
        var second = new SceneObject("exec2").Add(new MainThreadExecuter());
        _rt.Frame(0f);
        _rt.Frame(0f);
        Assert.Equal(12, order.Count);
        Assert.Equal(0, order[0]);
        Assert.Equal(11, order[11]);
        Assert.False(second.SceneObject.Exists());
        Assert.Same(exec, MainThreadExecuter.Instance);
    }
}
