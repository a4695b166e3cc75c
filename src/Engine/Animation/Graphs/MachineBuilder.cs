using System;
using System.Collections.Generic;
using Engine.Animation.Playback;

namespace Engine.Animation.Graphs;

/// <summary>
/// Declares the states of a layer or of a sub-machine, and the transitions between them. States are named
/// uniquely within their layer; a transition may name a sub-machine to enter it at its default state.
/// </summary>
public sealed class MachineBuilder
{
    internal readonly LayerContext Layer;
    internal readonly int Index;

    internal MachineBuilder(LayerContext layer, int index)
    {
        Layer = layer;
        Index = index;
    }

    /// <summary>Adds a state; the first state of a machine is its default unless another is named.</summary>
    public MachineBuilder State(string name, Action<StateBuilder>? configure = null)
    {
        var s = new StateBuilder();
        configure?.Invoke(s);
        Layer.States.Add((name, Index, s));
        if (Layer.Machines[Index].Default == null)
            Layer.Machines[Index].Default = name;
        return this;
    }

    public MachineBuilder SubMachine(string name, Action<MachineBuilder> configure)
    {
        int index = Layer.Machines.Count;
        Layer.Machines.Add(new MachineEntry(name, Index));
        configure(new MachineBuilder(Layer, index));
        return this;
    }

    /// <summary>The state (or sub-machine) that entering this machine starts.</summary>
    public MachineBuilder Default(string name)
    {
        Layer.Machines[Index].Default = name;
        return this;
    }

    /// <summary>A behaviour that hears this machine being entered and left, and every state inside it.</summary>
    public MachineBuilder Behaviour(Func<StateBehaviour> make)
    {
        Layer.Machines[Index].Behaviours.Add(make);
        return this;
    }

    public MachineBuilder Transition(string from, string to, Action<TransitionBuilder> configure)
    {
        var t = new TransitionBuilder();
        configure(t);
        Layer.Transitions.Add((from, to, t));
        return this;
    }

    /// <summary>A transition tried from whatever state of the layer plays.</summary>
    public MachineBuilder AnyState(string to, Action<TransitionBuilder> configure)
    {
        var t = new TransitionBuilder();
        configure(t);
        Layer.Transitions.Add((null, to, t));
        return this;
    }

    internal sealed class MachineEntry
    {
        public readonly string Name;
        public readonly int Parent;
        public string? Default;
        public readonly List<Func<StateBehaviour>> Behaviours = new();

        public MachineEntry(string name, int parent)
        {
            Name = name;
            Parent = parent;
        }
    }

    internal sealed class LayerContext
    {
        public readonly List<(string name, int machine, StateBuilder state)> States = new();
        public readonly List<MachineEntry> Machines = new();
        public readonly List<(string? from, string to, TransitionBuilder t)> Transitions = new();
    }
}
