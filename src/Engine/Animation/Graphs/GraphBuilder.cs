/*
 * Collects parameters and layers by name, then Build turns them into a graph whose parts refer to
 * each other by array index. Layer runs its callback at once to fill a context, but the names in
 * it are looked up only in Build, so a parameter may be declared after the layer that uses it.
 * BuildLayer works in a fixed order: machines, states, default states, then transitions, as each
 * step needs the arrays made before it.
 */
using System;
using System.Collections.Generic;
using Engine.Animation.Rig;

namespace Engine.Animation.Graphs;

/// <summary>
/// Declares an animation graph in code. Names are checked when it is built: an unknown parameter, state or
/// sub-machine throws with the graph's and layer's names.
/// <code>
/// AnimationGraph hero = new GraphBuilder("Hero")
///     .Float("Forward").Bool("OnGround", true).Trigger("Jump")
///     .Layer("Base", m => m
///         .State("Grounded", s => s.Blend("Forward", (0f, idle), (0.5f, walk), (1f, run)))
///         .State("Airborne", s => s.Clip(fall))
///         .Transition("Grounded", "Airborne", t => t.If("Jump").Fade(0.1f))
///         .Transition("Airborne", "Grounded", t => t.If("OnGround")))
///     .Build();
/// </code>
/// </summary>
public sealed class GraphBuilder
{
    private readonly string _name;
    /// <summary>
    /// Declaration order matters: a parameter's position here is the index that conditions and
    /// speed parameters store.
    /// </summary>
    private readonly List<GraphParameter> _parameters = new();
    private readonly List<LayerEntry> _layers = new();

    public GraphBuilder(string name) => _name = name;

    public GraphBuilder Float(string name, float value = 0f) => Add(name, ParameterKind.Float, value);

    public GraphBuilder Int(string name, int value = 0) => Add(name, ParameterKind.Int, value);

    public GraphBuilder Bool(string name, bool value = false) => Add(name, ParameterKind.Bool, value ? 1f : 0f);

    public GraphBuilder Trigger(string name) => Add(name, ParameterKind.Trigger, 0f);

    /// <summary>Adds a layer; the first is the base layer, whose root motion moves the body.</summary>
    public GraphBuilder Layer(
        string name,
        Action<MachineBuilder> states,
        float weight = 1f,
        BoneMask? mask = null,
        LayerBlending blending = LayerBlending.Override
    )
    {
        var context = new MachineBuilder.LayerContext();
        // Entry 0 stands for the layer itself and has no parent, hence -1; the callback's builder
        // starts at that index.
        context.Machines.Add(new MachineBuilder.MachineEntry(name, -1));
        states(new MachineBuilder(context, 0));
        _layers.Add(new LayerEntry(name, weight, mask, blending, context));
        return this;
    }

    public AnimationGraph Build()
    {
        var layers = new GraphLayer[_layers.Count];
        for (int i = 0; i < layers.Length; i++)
            layers[i] = BuildLayer(_layers[i]);
        return new AnimationGraph(_name, _parameters.ToArray(), layers);
    }

    /// <summary>
    /// Every kind is kept as a float, so a bool default of true arrives here as 1. A repeated name
    /// throws, even with another kind.
    /// </summary>
    private GraphBuilder Add(string name, ParameterKind kind, float value)
    {
        if (_parameters.Exists(p => p.Name == name))
            throw new ArgumentException(_name + ": parameter " + name + " is declared twice.");
        _parameters.Add(new GraphParameter(name, kind, value));
        return this;
    }

    private GraphLayer BuildLayer(LayerEntry entry)
    {
        string where = _name + "/" + entry.Name;
        var ctx = entry.Context;
        if (ctx.States.Count == 0)
            throw new ArgumentException(where + ": a layer needs a state.");
        // Gives the index of a declared parameter, or throws with the graph's and layer's names;
        // FindIndex returns -1 for no match, which the pattern rejects.
        int Parameter(string n) =>
            _parameters.FindIndex(p => p.Name == n) is int k and >= 0
                ? k
                : throw new ArgumentException(where + ": unknown parameter " + n);

        var machines = new GraphMachine[ctx.Machines.Count];
        for (int m = 0; m < machines.Length; m++)
            machines[m] = new GraphMachine(
                ctx.Machines[m].Name,
                ctx.Machines[m].Parent,
                ctx.Machines[m].Behaviours.ToArray()
            );

        var states = new GraphState[ctx.States.Count];
        for (int i = 0; i < states.Length; i++)
        {
            var (name, machine, b) = ctx.States[i];
            // State names must be unique within a layer because transitions find them by name and
            // would only reach the first. Only the states already built, below i, are compared.
            for (int j = 0; j < i; j++)
            {
                if (states[j].Name == name)
                    throw new ArgumentException(where + ": state " + name + " is declared twice.");
            }
            // -1 marks a state whose speed no parameter multiplies.
            int speed = b.SpeedParameter == null ? -1 : Parameter(b.SpeedParameter);
            states[i] = new GraphState(
                name,
                b.BuildMotion(Parameter),
                b.Speed_,
                speed,
                b.CycleOffset_,
                machine,
                b.Behaviours.ToArray()
            );
        }

        // Turns a target name into a state index. A state wins over a machine of the same name; a
        // machine leads on to its default, which may be another machine. For example, a target
        // "Air" whose default is "Fall" gives the index of "Fall". It reads the states array, so
        // it must not be called before that is filled.
        int Resolve(string target, int depth = 0)
        {
            int s = Array.FindIndex(states, x => x.Name == target);
            if (s >= 0)
                return s;
            int m = ctx.Machines.FindIndex(x => x.Name == target);
            // The depth limit ends defaults that point at each other in a circle: with 2 machines,
            // depths 0 to 2 are followed and depth 3 throws. A chain without a circle visits each
            // machine at most once and stays below the limit.
            if (m < 0 || depth > machines.Length || ctx.Machines[m].Default == null)
                throw new ArgumentException(where + ": unknown state or sub-machine " + target);
            return Resolve(ctx.Machines[m].Default!, depth + 1);
        }

        // A machine with no default named keeps -1.
        for (int m = 0; m < machines.Length; m++)
        {
            if (ctx.Machines[m].Default != null)
                machines[m].DefaultState = Resolve(ctx.Machines[m].Default!);
        }

        // Slots stay null until a state gets its first transition; states left without one keep
        // their empty array.
        var own = new List<GraphTransition>[states.Length];
        var any = new List<GraphTransition>();
        foreach (var (from, to, t) in ctx.Transitions)
        {
            // With neither a condition nor an exit time, nothing would say when the transition may
            // fire.
            if (t.Conditions.Count == 0 && !t.HasExitTime)
                throw new ArgumentException(where + ": a transition to " + to + " needs a condition or an exit time.");
            var conditions = new Condition[t.Conditions.Count];
            for (int c = 0; c < conditions.Length; c++)
                conditions[c] = new Condition(
                    Parameter(t.Conditions[c].parameter),
                    t.Conditions[c].mode,
                    t.Conditions[c].threshold
                );
            var made = new GraphTransition(
                Resolve(to),
                conditions,
                t.Duration,
                t.HasExitTime,
                t.ExitTime,
                t.Offset,
                t.ToSelf
            );
            // A null source means the transition applies from any state, so it goes to the layer's
            // list. Both kinds of list keep declaration order.
            if (from == null)
            {
                any.Add(made);
                continue;
            }
            // Unlike the target, the source must be a state; a sub-machine's name throws here.
            int source = Array.FindIndex(states, x => x.Name == from);
            if (source < 0)
                throw new ArgumentException(where + ": unknown state " + from);
            (own[source] ??= new List<GraphTransition>()).Add(made);
        }
        for (int i = 0; i < states.Length; i++)
        {
            if (own[i] != null)
                states[i].Transitions = own[i].ToArray();
        }
        return new GraphLayer(entry.Name, entry.Weight, entry.Mask, entry.Blending, states, machines, any.ToArray());
    }

    /// <summary>
    /// Holds one Layer call's arguments and its filled context until Build.
    /// </summary>
    private sealed record LayerEntry(
        string Name,
        float Weight,
        BoneMask? Mask,
        LayerBlending Blending,
        MachineBuilder.LayerContext Context
    );
}
