/*
 * Keeps up to two states in two slots: the current one and, while a cross-fade runs, the next one.
 * Advance enters the default state on first use, steps the filled slots, mixes their root motion,
 * tries transitions and then calls the update behaviours. Sample reads the times and weights those
 * steps left behind. Play, FadeTo and taken transitions change state through Enter and Leave,
 * which also make the behaviour callbacks. Parameters arrive as one float array, in which a taken
 * transition clears the triggers it tested.
 */
using System;
using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Rig;
using Engine.Scenes;

namespace Engine.Animation.Playback;

/// <summary>
/// Plays one layer of a graph for one player: advances its states, takes its transitions, calls its behaviours
/// and samples its pose. During a cross-fade only any-state transitions (and explicit plays) interrupt.
/// </summary>
internal sealed class LayerRuntime
{
    private readonly GraphPlayer _player;
    private readonly GraphLayer _layer;
    private readonly int _index;
    /// <summary>
    /// Per state: its own behaviours first, then those of the machines around it, innermost first.
    /// </summary>
    private readonly StateBehaviour[][] _stateBehaviours;
    private readonly StateBehaviour[][] _machineBehaviours;
    /// <summary>
    /// Indexed by state, then clip, then track; the value is a bone index, or -1 for a missing
    /// bone.
    /// </summary>
    private readonly int[][][] _maps;
    private StateSlot _current = new();
    private StateSlot _next = new();
    private float _fadeElapsed;
    private float _fadeDuration;

    public LayerRuntime(GraphPlayer player, GraphLayer layer, int index, BoneTable bones)
    {
        _player = player;
        _layer = layer;
        _index = index;
        Weight = layer.Weight;
        // Either slot may hold any state, so both weight arrays are sized for the state with the
        // most clips.
        int widest = 1;
        _maps = new int[layer.States.Length][][];
        for (int s = 0; s < layer.States.Length; s++)
        {
            StateMotion? m = layer.States[s].Motion;
            _maps[s] = m == null ? [] : Array.ConvertAll(m.Clips, bones.Bind);
            widest = Math.Max(widest, m?.Clips.Length ?? 1);
        }
        _current.Weights = new float[widest];
        _next.Weights = new float[widest];
        _machineBehaviours = new StateBehaviour[layer.Machines.Length][];
        // Made before the state lists, which share these same instances, so a machine behaviour
        // keeps one set of fields for all the states inside it.
        for (int m = 0; m < layer.Machines.Length; m++)
            _machineBehaviours[m] = Array.ConvertAll(layer.Machines[m].Behaviours, make => make());
        _stateBehaviours = new StateBehaviour[layer.States.Length][];
        for (int s = 0; s < layer.States.Length; s++)
        {
            var all = new List<StateBehaviour>();
            foreach (Func<StateBehaviour> make in layer.States[s].Behaviours)
                all.Add(make());
            for (int m = layer.States[s].Machine; m >= 0; m = layer.Machines[m].Parent)
                all.AddRange(_machineBehaviours[m]);
            _stateBehaviours[s] = all.ToArray();
        }
    }

    public GraphLayer Layer => _layer;
    public float Weight;
    public float[]? Mask;

    /// <summary>This update's root motion of the layer, in the animated object's frame.</summary>
    public MotionDelta Motion { get; private set; }
    /// <summary>
    /// A filled next slot is the sole mark of a running fade, so whatever ends a fade must set its
    /// State back to -1.
    /// </summary>
    public bool InTransition => _next.State >= 0;

    /// <summary>What plays; before the first update, the default state at its start.</summary>
    public StateInfo Current =>
        _current.State >= 0 || _layer.DefaultState < 0 ? Info(_current) : Info(_layer.DefaultState, 0f, 1f, 1f);
    public StateInfo Next => Info(_next);

    /// <summary>Seconds of the heaviest clip of the current state (the fading-in one during a cross-fade).</summary>
    public float CurrentClipLength
    {
        get
        {
            StateSlot s = InTransition ? _next : _current;
            StateMotion? m = s.State < 0 ? null : _layer.States[s.State].Motion;
            return m == null ? 0f : m.Clips[Heaviest(s)].Length;
        }
    }

    public void Advance(float dt, float[] parameters, EventQueue events)
    {
        // The first update enters the default state, or state 0 when the layer names none.
        if (_current.State < 0)
            Switch(Math.Max(0, _layer.DefaultState), 0f, false, parameters);
        Step(_current, dt, parameters, events);
        if (InTransition)
        {
            Step(_next, dt, parameters, events);
            // The fade moves forward even when dt is negative.
            _fadeElapsed += MathF.Abs(dt);
            float f = FadeFraction;
            // 0.05 s into a fade of 0.25 s, f is 0.2, so the motion is 0.8 of the current state's
            // and 0.2 of the next one's. It is mixed before FinishFade swaps the slots.
            Motion = _current.Motion.Scaled(1f - f) + _next.Motion.Scaled(f);
            if (f >= 1f)
                FinishFade();
        }
        else
        {
            Motion = _current.Motion;
        }
        // Runs after the steps because exit times compare the slot's previous and new time. A
        // state entered here gets its OnUpdate in this same call, still at its start time.
        TryTransitions(parameters);
        Call(_current, 1);
        if (InTransition)
            Call(_next, 1);
    }

    /// <summary>Jumps to a state; a state that plays already goes on unless a time is given.</summary>
    public void Play(int state, float normalizedTime, float[] parameters)
    {
        // NaN stands for no time given; any other value, 0 included, forces a restart.
        bool timed = !float.IsNaN(normalizedTime);
        // Going back to the state being faded out just drops the incoming one, and the current
        // state carries on from its present time.
        if (!timed && InTransition && state == _current.State)
        {
            ExitNext();
            return;
        }
        if (!timed && InTransition && state == _next.State)
        {
            FinishFade();
            return;
        }
        if (!timed && state == _current.State)
            return;
        // The incoming state hears its exit first, then Switch makes the current one leave.
        if (InTransition)
            ExitNext();
        Switch(state, timed ? normalizedTime : 0f, timed, parameters);
    }

    public void FadeTo(int state, float seconds, float normalizedTime, float[] parameters)
    {
        bool timed = !float.IsNaN(normalizedTime);
        if (!timed && !InTransition && state == _current.State)
            return;
        // Unlike Play, asking for the outgoing state during a fade does not cancel it: Fade
        // completes the running fade and then enters that state anew.
        if (!timed && InTransition && state == _next.State)
            return;
        Fade(state, seconds, timed ? normalizedTime : 0f, timed, parameters);
    }

    /// <summary>Adds the layer's weighted clip samples to a pose.</summary>
    public void Sample(PoseBuffer pose, BonePose[] rest)
    {
        float f = InTransition ? FadeFraction : 0f;
        Sample(_current, 1f - f, pose, rest);
        if (InTransition)
            Sample(_next, f, pose, rest);
    }

    private float FadeFraction => _fadeDuration <= 0f ? 1f : MathF.Min(1f, _fadeElapsed / _fadeDuration);

    private void Sample(StateSlot slot, float w, PoseBuffer pose, BonePose[] rest)
    {
        if (slot.State < 0 || w <= 0f)
            return;
        GraphState st = _layer.States[slot.State];
        if (st.Motion == null)
            return;
        BoneClip[] clips = st.Motion.Clips;
        for (int i = 0; i < clips.Length; i++)
        {
            float cw = w * slot.Weights[i];
            if (cw <= 0f)
                continue;
            BoneClip c = clips[i];
            // The offset shifts only what is read from the clip, not slot.Time: time 0.25 with
            // offset 0.5 in a 2 s clip samples at 1.5 s.
            pose.Add(c, _maps[slot.State][i], c.WrapTime((slot.Time + st.CycleOffset) * c.Length), cw, rest);
        }
    }

    private void Step(StateSlot slot, float dt, float[] parameters, EventQueue events)
    {
        GraphState st = _layer.States[slot.State];
        // Must come first, as the time step below divides by the length and uses the speed set
        // here.
        Refresh(slot, parameters);
        slot.PreviousTime = slot.Time;
        // Time counts whole plays and is not wrapped: 0.1 s at speed 2 in a 0.5 s state adds 0.4,
        // and a third loop runs from 2 to 3.
        slot.Time += dt * slot.Speed / slot.Length;
        slot.Motion = MotionDelta.None;
        if (st.Motion != null)
        {
            BoneClip[] clips = st.Motion.Clips;
            float from = slot.PreviousTime + st.CycleOffset,
                to = slot.Time + st.CycleOffset;
            // Only the bottom layer yields root motion; the others report none.
            if (_index == 0)
            {
                for (int i = 0; i < clips.Length; i++)
                {
                    if (slot.Weights[i] > 0f && clips[i].HasRootMotion)
                    {
                        // Children share normalised time, so each converts the same span to
                        // seconds by its own length.
                        MotionDelta d = clips[i].MotionBetween(from * clips[i].Length, to * clips[i].Length);
                        slot.Motion += d.Scaled(slot.Weights[i]);
                    }
                }
            }
            // A layer weighed out of the pose is silent too.
            if (_index == 0 || Weight > 0f)
            {
                // Only the heaviest clip sends events, so a walk and run blend does not sound two
                // sets of footsteps.
                BoneClip e = clips[Heaviest(slot)];
                e.CollectEvents(from * e.Length, to * e.Length, slot.Fresh, events, e);
            }
        }
        // Fresh is true for just the first step after Enter.
        slot.Fresh = false;
    }

    private void Refresh(StateSlot slot, float[] parameters)
    {
        GraphState st = _layer.States[slot.State];
        // A negative SpeedParameter index means the speed has no parameter.
        slot.Speed = st.Speed * (st.SpeedParameter >= 0 ? parameters[st.SpeedParameter] : 1f);
        if (st.Motion == null)
        {
            // Without a motion, normalised time simply counts seconds times speed.
            slot.Length = 1f;
            return;
        }
        st.Motion.ComputeWeights(parameters, slot.Weights);
        float length = 0f;
        // Blended clips stay in step by sharing a mean length: 1.2 s and 0.8 s at half weight each
        // give 1 s.
        for (int i = 0; i < st.Motion.Clips.Length; i++)
            length += slot.Weights[i] * st.Motion.Clips[i].Length;
        // The floor keeps the division in Step finite for clips of no length.
        slot.Length = MathF.Max(length, 1e-4f);
    }

    private int Heaviest(StateSlot slot)
    {
        StateMotion? m = _layer.States[slot.State].Motion;
        int best = 0;
        for (int i = 1; m != null && i < m.Clips.Length; i++)
        {
            // On a tie the earlier clip wins.
            if (slot.Weights[i] > slot.Weights[best])
                best = i;
        }
        return best;
    }

    // --- Transitions ----------------------------------------------------------------------------

    private void TryTransitions(float[] parameters)
    {
        GraphTransition[] any = _layer.AnyState;
        for (int i = 0; i < any.Length; i++)
        {
            GraphTransition t = any[i];
            // Without this check, a condition that stays true would restart the destination on
            // each update.
            if (!t.CanTransitionToSelf && (t.Destination == _current.State || t.Destination == _next.State))
                continue;
            // Exit times are measured on the current state, even while another fades in.
            if (Ready(t, _current, parameters))
            {
                Take(t, parameters);
                return;
            }
        }
        if (InTransition)
            return;
        GraphTransition[] own = _layer.States[_current.State].Transitions;
        for (int i = 0; i < own.Length; i++)
        {
            if (Ready(own[i], _current, parameters))
            {
                Take(own[i], parameters);
                return;
            }
        }
    }

    private bool Ready(GraphTransition t, StateSlot slot, float[] parameters)
    {
        // An exit time below 1 passes only in the update that crosses it, so conditions that turn
        // true later wait for the next loop.
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime, slot.PreviousTime, slot.Time))
            return false;
        Condition[] cs = t.Conditions;
        for (int i = 0; i < cs.Length; i++)
        {
            if (!Holds(cs[i], parameters[cs[i].Parameter]))
                return false;
        }
        return true;
    }

    private static bool ExitTimeReached(float exit, float before, float now)
    {
        if (exit >= 1f)
            return now >= exit;
        // A crossing changes the whole part: for exit 0.75, going from 1.7 to 1.8 takes the floor
        // from 0 to 1. It works in either direction of play.
        return MathF.Floor(now - exit) != MathF.Floor(before - exit);
    }

    private static bool Holds(Condition c, float v) =>
        c.Mode switch
        {
            ConditionMode.If => v != 0f,
            ConditionMode.IfNot => v == 0f,
            ConditionMode.Greater => v > c.Threshold,
            ConditionMode.Less => v < c.Threshold,
            ConditionMode.Equals => v == c.Threshold,
            _ => v != c.Threshold,
        };

    private void Take(GraphTransition t, float[] parameters)
    {
        GraphParameter[] ps = _player.Graph!.Parameters;
        for (int i = 0; i < t.Conditions.Length; i++)
        {
            int p = t.Conditions[i].Parameter;
            // Triggers are spent only when a transition is taken; one that fails another condition
            // leaves them set.
            if (ps[p].Kind == ParameterKind.Trigger)
                parameters[p] = 0f;
        }
        // The offset counts as a given time, so a state played backwards starts exactly there,
        // even at 0.
        Fade(t.Destination, t.Duration, t.Offset, true, parameters);
    }

    private void Fade(int state, float seconds, float start, bool timed, float[] parameters)
    {
        // With only two slots, a new fade first completes the running one, and the state that was
        // fading in becomes its source.
        if (InTransition)
            FinishFade();
        if (seconds <= 0f)
        {
            Switch(state, start, timed, parameters);
            return;
        }
        // The new state hears its enter now, but the old one hears its exit only when the fade
        // finishes; Switch calls exit first.
        Enter(_next, state, start, timed, parameters, _current.State);
        _fadeElapsed = 0f;
        _fadeDuration = seconds;
    }

    private void FinishFade()
    {
        // Must precede the swap, while the slots still tell which state leaves and which stays.
        Leave(_current, _next.State);
        (_current, _next) = (_next, _current);
        _next.State = -1;
    }

    private void ExitNext()
    {
        Leave(_next, _current.State);
        _next.State = -1;
    }

    private void Switch(int state, float start, bool timed, float[] parameters)
    {
        // Kept because Enter overwrites the slot's state; on the first entry it is -1, so every
        // machine around the state hears the enter.
        int from = _current.State;
        if (from >= 0)
            Leave(_current, state);
        Enter(_current, state, start, timed, parameters, from);
    }

    private void Enter(StateSlot slot, int state, float start, bool timed, float[] parameters, int from)
    {
        slot.State = state;
        // Sets the speed that the backwards test below reads.
        Refresh(slot, parameters);
        // A clip played backwards from its start would stay there: it starts from its end instead.
        if (!timed && start == 0f && slot.Speed < 0f && !_layer.States[state].Loops)
            start = 1f;
        slot.Time = start;
        // Equal times keep a first exit-time test from seeing a crossing that never played.
        slot.PreviousTime = start;
        slot.Fresh = true;
        slot.Motion = MotionDelta.None;
        // Machines hear the enter before the state does, and Leave reverses this, so the calls
        // nest.
        CallMachines(state, from, true);
        Call(slot, 0);
    }

    private void Leave(StateSlot slot, int to)
    {
        Call(slot, 2);
        CallMachines(slot.State, to, false);
    }

    // --- Behaviours -----------------------------------------------------------------------------

    private StateInfo Info(StateSlot s) =>
        s.State < 0 ? new StateInfo(0, "", _index, 0f, 0f, 0f, false) : Info(s.State, s.Time, s.Length, s.Speed);

    private StateInfo Info(int state, float time, float length, float speed)
    {
        GraphState st = _layer.States[state];
        return new StateInfo(st.Id, st.Name, _index, time, length, speed, st.Loops);
    }

    // What: 0 enter, 1 update, 2 exit.
    private void Call(StateSlot slot, int what)
    {
        if (slot.State < 0)
            return;
        StateBehaviour[] bs = _stateBehaviours[slot.State];
        if (bs.Length == 0)
            return;
        StateInfo info = Info(slot);
        for (int i = 0; i < bs.Length; i++)
        {
            // Caught one by one, so a behaviour that throws does not stop the others or the layer.
            try
            {
                if (what == 0)
                    bs[i].OnEnter(_player, info);
                else if (what == 1)
                    bs[i].OnUpdate(_player, info);
                else
                    bs[i].OnExit(_player, info);
            }
            catch (Exception e)
            {
                Log.Exception(e, "State behaviour of " + info.Name + " on " + _player.Transform.Path);
            }
        }
    }

    // Machines that hold one state and not the other hear the layer entering or leaving them.
    private void CallMachines(int state, int other, bool entering)
    {
        GraphMachine[] ms = _layer.Machines;
        for (int m = _layer.States[state].Machine; m >= 0; m = ms[m].Parent)
        {
            // Walking outward, the first machine that also holds the other state ends the walk,
            // since its parents hold both too. Moving between sibling machines 1 and 2 under
            // machine 0 calls 1 and 2, but not 0.
            if (other >= 0 && Holds(m, other))
                break;
            StateBehaviour[] bs = _machineBehaviours[m];
            for (int i = 0; i < bs.Length; i++)
            {
                try
                {
                    if (entering)
                        bs[i].OnMachineEnter(_player, ms[m].Id);
                    else
                        bs[i].OnMachineExit(_player, ms[m].Id);
                }
                catch (Exception e)
                {
                    Log.Exception(e, "Machine behaviour of " + ms[m].Name + " on " + _player.Transform.Path);
                }
            }
        }
    }

    private bool Holds(int machine, int state)
    {
        // A machine holds a state at any depth, so the whole parent chain is searched.
        for (int m = _layer.States[state].Machine; m >= 0; m = _layer.Machines[m].Parent)
        {
            if (m == machine)
                return true;
        }
        return false;
    }
}
