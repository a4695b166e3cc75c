/*
 * Holds timed work for one Runtime: iterator routines in three queues, delayed calls, and tweens.
 * Start runs a body at once up to its first wait; Advance then files it in the frame, end-of-frame
 * or step queue, and the matching Run method resumes it. Work added during a pass waits for a
 * later one: routine queues swap between two lists, while new calls and tweens go to a side list
 * merged at the end. An exception from a routine body or a tween is reported and ends it, but a
 * repeating call stays scheduled.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>Runs routines, delayed calls and tweens at their points of the frame.</summary>
internal sealed class Scheduler
{
    private const int FrameQueue = 0,
        EndQueue = 1,
        StepQueue = 2;

    private readonly Runtime _rt;
    /// <summary>
    /// Routines waiting for their next pass, indexed by the queue constants above. RunQueue swaps
    /// each list with its partner in _running.
    /// </summary>
    private List<Routine>[] _queues = { new(), new(), new() };
    private List<Routine>[] _running = { new(), new(), new() };
    private readonly List<Routine> _ownerless = new();
    private readonly List<DelayedCall> _calls = new();
    /// <summary>
    /// Takes calls made while RunDelayedCalls is looping, so an action that schedules another call
    /// cannot have it run in the same pass.
    /// </summary>
    private readonly List<DelayedCall> _callsAdded = new();
    private bool _runningCalls;
    internal readonly List<Tween> Tweens = new();
    private readonly List<Tween> _tweensAdded = new();
    private bool _runningTweens;

    public Scheduler(Runtime rt) => _rt = rt;

    /// <summary>
    /// Counts queued entries, so a stopped routine still counts until a pass removes it, and one
    /// being resumed does not.
    /// </summary>
    public int RoutineCount => _queues[0].Count + _queues[1].Count + _queues[2].Count;

    /// <summary>
    /// The routine joins its owner's list before it first runs, so Finish can find it there. The
    /// body runs to its first wait before this returns, so the result may already be done.
    /// </summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner != null)
            (owner.Routines ??= new List<Routine>()).Add(r);
        else
            _ownerless.Add(r);
        Advance(r);
        return r;
    }

    /// <summary>Runs a routine that belongs to no component (scene loading, engine work).</summary>
    public Routine StartGlobal(IEnumerator body) => Start(null, body);

    /// <summary>
    /// Runs the iterator on top of the stack until the routine has to wait, ends, throws or is
    /// stopped. Each way out either queues the routine once or finishes it.
    /// </summary>
    private void Advance(Routine r)
    {
        while (true)
        {
            if (r.Stopped)
            {
                Finish(r);
                return;
            }
            IEnumerator top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                _rt.Report(e, r.Owner);
                Finish(r);
                return;
            }
            // The body can stop its own routine during MoveNext, so the flag is read again before
            // the yielded value is used.
            if (r.Stopped)
            {
                Finish(r);
                return;
            }
            if (!moved)
            {
                // A finished nested iterator hands control back to the one below it in the same
                // call, without costing a frame.
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    Finish(r);
                    return;
                }
                continue;
            }
            object? y = top.Current;
            // A yielded iterator is pushed and started at once. This test comes before the switch,
            // so a value that is also an IEnumerator is run, not waited on.
            if (y is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            r.Current = y;
            switch (y)
            {
                case TimedWait w:
                    w.Arm();
                    Enqueue(r, FrameQueue);
                    break;
                case WaitEndOfFrame:
                    Enqueue(r, EndQueue);
                    break;
                case WaitStep:
                    Enqueue(r, StepQueue);
                    break;
                default:
                    Enqueue(r, FrameQueue);
                    break;
            }
            return;
        }
    }

    private void Enqueue(Routine r, int queue)
    {
        // Queue stores the frame in which the routine was queued, not the queue's number; RunQueue
        // compares it with the current frame.
        r.Queue = (int)Math.Min(int.MaxValue, _rt.FrameCount);
        _queues[queue].Add(r);
    }

    private void Finish(Routine r)
    {
        r.IsDone = true;
        r.Stopped = true;
        if (r.Owner != null)
            r.Owner.Routines?.Remove(r);
        else
            _ownerless.Remove(r);
    }

    public void RunFrameRoutines() => RunQueue(FrameQueue, true);

    public void RunEndOfFrameRoutines() => RunQueue(EndQueue, false);

    public void RunStepRoutines() => RunQueue(StepQueue, false);

    /// <summary>
    /// Swapping the lists first means routines queued during the pass land in the other list and
    /// are not visited again in this loop. Only the frame queue tests wait conditions; the other
    /// two resume each routine that has not been stopped.
    /// </summary>
    private void RunQueue(int q, bool frame)
    {
        (_queues[q], _running[q]) = (_running[q], _queues[q]);
        List<Routine> list = _running[q];
        int frameNow = (int)Math.Min(int.MaxValue, _rt.FrameCount);
        for (int i = 0; i < list.Count; i++)
        {
            Routine r = list[i];
            if (r.Stopped)
            {
                Finish(r);
                continue;
            }
            if (frame)
            {
                bool wait;
                // A plain null yield waits for a later frame: queued in frame 10, it stays while
                // frameNow is 10 and resumes at 11.
                if (r.Current == null)
                    wait = r.Queue >= frameNow;
                else if (r.Current is IWait w)
                {
                    try
                    {
                        wait = w.KeepWaiting;
                    }
                    catch (Exception e)
                    {
                        _rt.Report(e, r.Owner);
                        Finish(r);
                        continue;
                    }
                }
                else
                    wait = false;
                if (wait)
                {
                    // Goes back unchanged, keeping its original frame number and wait object for
                    // the next pass.
                    _queues[q].Add(r);
                    continue;
                }
            }
            Advance(r);
        }
        // Emptied so that the next swap hands out a clean list for new entries.
        list.Clear();
    }

    public void StopRoutinesOf(SceneObject obj)
    {
        for (int i = 0; i < obj.ComponentCount; i++)
            StopRoutinesOf(obj.GetComponentAt(i));
    }

    public void StopRoutinesOf(Component c)
    {
        List<Routine>? list = c.Routines;
        if (list == null)
            return;
        // Going backwards keeps the remaining indexes valid if stopping a routine takes it out of
        // this list.
        for (int i = list.Count - 1; i >= 0; i--)
            list[i].Stop();
        list.Clear();
    }

    // --- Delayed calls ---------------------------------------------------------------------------

    public DelayedCall After(Component? owner, float delay, Action action) =>
        AddCall(new DelayedCall(owner, owner?.SceneObject, action, _rt.ScaledTime + Math.Max(0f, delay), 0f));

    /// <summary>
    /// The interval is raised to at least 0.0001 because RunDelayedCalls treats an interval of 0 as
    /// a single call.
    /// </summary>
    public DelayedCall Every(Component? owner, float delay, float interval, Action action) =>
        AddCall(
            new DelayedCall(
                owner,
                owner?.SceneObject,
                action,
                _rt.ScaledTime + Math.Max(0f, delay),
                Math.Max(interval, 1e-4f)
            )
        );

    private DelayedCall AddCall(DelayedCall call)
    {
        if (_runningCalls)
            _callsAdded.Add(call);
        else
            _calls.Add(call);
        return call;
    }

    public void Cancel(Component owner, Action? action)
    {
        Cancel(_calls, owner, action);
        Cancel(_callsAdded, owner, action);
    }

    /// <summary>
    /// Only marks the calls, so it can be used from inside a running action; RunDelayedCalls
    /// removes them after its loop. A null action matches all of the owner's calls, and delegates
    /// are equal when target and method are.
    /// </summary>
    private static void Cancel(List<DelayedCall> list, Component owner, Action? action)
    {
        for (int i = 0; i < list.Count; i++)
        {
            DelayedCall c = list[i];
            if (c.Owner == owner && (action == null || c.Action == action))
                c.Cancelled = true;
        }
    }

    public void CancelOwnedBy(SceneObject obj)
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].OwnerObject == obj)
                _calls[i].Cancelled = true;
        }
        for (int i = 0; i < Tweens.Count; i++)
        {
            if (Tweens[i].Target == obj)
                Tweens[i].Kill();
        }
    }

    public bool IsPending(Component owner, Action? action)
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            DelayedCall c = _calls[i];
            if (!c.Cancelled && c.Owner == owner && (action == null || c.Action == action))
                return true;
        }
        for (int i = 0; i < _callsAdded.Count; i++)
        {
            DelayedCall c = _callsAdded[i];
            if (!c.Cancelled && c.Owner == owner && (action == null || c.Action == action))
                return true;
        }
        return false;
    }

    public void RunDelayedCalls()
    {
        _runningCalls = true;
        double now = _rt.ScaledTime;
        for (int i = 0; i < _calls.Count; i++)
        {
            DelayedCall c = _calls[i];
            // The small tolerance lets a call run when rounding puts its due time just past now.
            if (c.Cancelled || c.Due > now + 1e-9)
                continue;
            if (c.Owner != null && c.Owner.IsDestroyed)
            {
                c.Cancelled = true;
                continue;
            }
            // Rescheduled or cancelled before the action runs, so the action can cancel its own
            // repetition and a single call that throws is not retried. Adding to Due rather than
            // to now keeps the rhythm: due at 1.0 with interval 0.5 and run at 1.3, it is next due
            // at 1.5. A late call runs once per pass until it catches up.
            if (c.Interval > 0f)
                c.Due += c.Interval;
            else
                c.Cancelled = true;
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                _rt.Report(e, c.Owner);
            }
        }
        _runningCalls = false;
        _calls.RemoveAll(static c => c.Cancelled);
        if (_callsAdded.Count > 0)
        {
            _calls.AddRange(_callsAdded);
            _callsAdded.Clear();
        }
    }

    // --- Tweens ---------------------------------------------------------------------------------

    public void AddTween(Tween t)
    {
        if (_runningTweens)
            _tweensAdded.Add(t);
        else
            Tweens.Add(t);
    }

    public void RunTweens()
    {
        _runningTweens = true;
        float scaled = _rt.ScaledFrameTime,
            real = _rt.RealFrameTime;
        for (int i = 0; i < Tweens.Count; i++)
        {
            Tween t = Tweens[i];
            if (!t.IsActive)
                continue;
            try
            {
                t.Advance(t.UsesRealTime ? real : scaled);
            }
            catch (Exception e)
            {
                // Killed so that a tween that throws is not advanced again on the next frame.
                t.Kill();
                _rt.Report(e, null);
            }
        }
        _runningTweens = false;
        Tweens.RemoveAll(static t => !t.IsActive);
        if (_tweensAdded.Count > 0)
        {
            Tweens.AddRange(_tweensAdded);
            _tweensAdded.Clear();
        }
    }

    /// <summary>
    /// Drops the entries without calling Finish, so this does not mark the dropped routines as
    /// done.
    /// </summary>
    public void Clear()
    {
        foreach (var q in _queues)
            q.Clear();
        _calls.Clear();
        _callsAdded.Clear();
        Tweens.Clear();
        _ownerless.Clear();
    }
}
