/*
 * Drives component callbacks from six PhaseLists, one per bit. Join and Leave keep a component's
 * MemberMask and the lists in step; the Run and Raise methods then walk one list between BeginRun
 * and EndRun, passing a callback's exception to Runtime.Report so that the walk can go on. Starts
 * go through a separate queue, filled by QueueStart and drained by RunStarts, and Run passes over
 * components that haven't started.
 */
using System;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>Runs the per-step and per-frame callbacks of enabled components, and their pending starts.</summary>
internal sealed class PhaseRunner
{
    /// <summary>
    /// These equal the PhaseFlags values. Each PhaseList also uses its bit in the component's
    /// MemberMask, ListedMask and PendingMask, so two lists must not share one.
    /// </summary>
    private const int StepBit = 1,
        FrameBit = 2,
        LateBit = 4,
        PauseBit = 8,
        FocusBit = 16,
        QuitBit = 32;

    private readonly PhaseList _step = new(StepBit);
    private readonly PhaseList _frame = new(FrameBit);
    private readonly PhaseList _late = new(LateBit);
    private readonly PhaseList _pause = new(PauseBit);
    private readonly PhaseList _focus = new(FocusBit);
    private readonly PhaseList _quit = new(QuitBit);
    private List<Component> _starts = new();
    private List<Component> _startsRunning = new();

    public int StepCount => _step.Count;
    public int FrameCount => _frame.Count;

    /// <summary>
    /// The component must not be a member already: PhaseList.Add takes a listed one for a leaver
    /// coming back and lowers its count of stale entries.
    /// </summary>
    public void Join(Component c)
    {
        PhaseFlags f = c.Phases;
        if ((f & PhaseFlags.Step) != 0)
            Add(_step, c, StepBit);
        if ((f & PhaseFlags.Frame) != 0)
            Add(_frame, c, FrameBit);
        if ((f & PhaseFlags.LateFrame) != 0)
            Add(_late, c, LateBit);
        if ((f & PhaseFlags.Pause) != 0)
            Add(_pause, c, PauseBit);
        if ((f & PhaseFlags.Focus) != 0)
            Add(_focus, c, FocusBit);
        if ((f & PhaseFlags.Quit) != 0)
            Add(_quit, c, QuitBit);
    }

    public void Leave(Component c)
    {
        int m = c.MemberMask;
        // Cleared before the lists are told, because Remove may compact at once and Compact keeps
        // whatever still has its bit set. The copy in m says which lists to tell.
        c.MemberMask = 0;
        if ((m & StepBit) != 0)
            _step.Remove(c);
        if ((m & FrameBit) != 0)
            _frame.Remove(c);
        if ((m & LateBit) != 0)
            _late.Remove(c);
        if ((m & PauseBit) != 0)
            _pause.Remove(c);
        if ((m & FocusBit) != 0)
            _focus.Remove(c);
        if ((m & QuitBit) != 0)
            _quit.Remove(c);
    }

    /// <summary>Forgets the components that have left every list, so that nothing destroyed stays referenced.</summary>
    public void DropLeavers()
    {
        _step.DropLeavers();
        _frame.DropLeavers();
        _late.DropLeavers();
        _pause.DropLeavers();
        _focus.DropLeavers();
        _quit.DropLeavers();
    }

    private static void Add(PhaseList list, Component c, int bit)
    {
        c.MemberMask |= bit;
        list.Add(c);
    }

    public void QueueStart(Component c)
    {
        if (c.StartQueued)
            return;
        c.StartQueued = true;
        _starts.Add(c);
    }

    /// <summary>Runs OnStart for every queued component that is enabled now; disabled ones wait.</summary>
    public void RunStarts()
    {
        // An OnStart that queues further starts adds them to the other list, and the next pass
        // runs them before this method returns.
        while (_starts.Count > 0)
        {
            (_starts, _startsRunning) = (_startsRunning, _starts);
            for (int i = 0; i < _startsRunning.Count; i++)
            {
                Component c = _startsRunning[i];
                // Cleared before the checks, so a component that is disabled now leaves the queue
                // but can be put back by a later QueueStart.
                c.StartQueued = false;
                if (c.Started || c.IsDestroyed)
                    continue;
                if (c.Enabled_)
                    c.CallStart();
            }
            _startsRunning.Clear();
        }
    }

    public void RunStep(Runtime rt) => Run(_step, rt, 0);

    public void RunFrame(Runtime rt) => Run(_frame, rt, 1);

    public void RunLateFrame(Runtime rt) => Run(_late, rt, 2);

    private static void Run(PhaseList list, Runtime rt, int which)
    {
        // The length is fixed here. A component new to the list that joins during the run is held
        // as pending until EndRun, and one that leaves makes At return null, so indexes stay valid
        // throughout.
        int n = list.BeginRun();
        try
        {
            for (int i = 0; i < n; i++)
            {
                Component? c = list.At(i);
                if (c == null || !c.Started)
                    continue;
                long since = FrameProfile.Enabled ? FrameProfile.Now() : 0;
                try
                {
                    // The numbers 0, 1 and 2 must agree with FrameProfile.AddCallback, which picks
                    // the callback's name from them.
                    switch (which)
                    {
                        case 0:
                            c.CallStep();
                            break;
                        case 1:
                            c.CallFrame();
                            break;
                        default:
                            c.CallLateFrame();
                            break;
                    }
                }
                catch (Exception e)
                {
                    rt.Report(e, c);
                }
                if (FrameProfile.Enabled)
                    FrameProfile.AddCallback(c, which, since);
            }
        }
        finally
        {
            // Has to happen even if Report throws: until then the list holds newcomers as pending
            // and puts off compaction.
            list.EndRun();
        }
    }

    /// <summary>
    /// The cast relies on Join, which lists only components whose Phases has the Pause flag, and
    /// Compute sets that flag just for IPauseHandler types. Focus and quit work the same way.
    /// </summary>
    public void RaisePause(Runtime rt, bool paused) => Raise(_pause, rt, h => ((IPauseHandler)h).OnPause(paused));

    public void RaiseFocus(Runtime rt, bool focused) => Raise(_focus, rt, h => ((IFocusHandler)h).OnFocus(focused));

    public void RaiseQuit(Runtime rt) => Raise(_quit, rt, static h => ((IQuitHandler)h).OnQuit());

    /// <summary>
    /// Walks the list as Run does but doesn't test Started, so a member can receive these calls
    /// before its OnStart.
    /// </summary>
    private static void Raise(PhaseList list, Runtime rt, Action<Component> call)
    {
        int n = list.BeginRun();
        try
        {
            for (int i = 0; i < n; i++)
            {
                Component? c = list.At(i);
                if (c == null)
                    continue;
                try
                {
                    call(c);
                }
                catch (Exception e)
                {
                    rt.Report(e, c);
                }
            }
        }
        finally
        {
            list.EndRun();
        }
    }
}
