using System;
using Engine.Animation.Rig;

namespace Engine.Animation.Graphs;

/// <summary>One state machine of a graph, blended over the layers below by weight and bone mask.</summary>
public sealed class GraphLayer
{
    internal GraphLayer(
        string name,
        float weight,
        BoneMask? mask,
        LayerBlending blending,
        GraphState[] states,
        GraphMachine[] machines,
        GraphTransition[] anyState
    )
    {
        Name = name;
        Weight = weight;
        Mask = mask;
        Blending = blending;
        States = states;
        Machines = machines;
        AnyState = anyState;
    }

    public string Name { get; }

    /// <summary>The starting weight; each player can change its own.</summary>
    public float Weight { get; }
    public BoneMask? Mask { get; }
    public LayerBlending Blending { get; }
    public GraphState[] States { get; }
    public GraphMachine[] Machines { get; }

    /// <summary>Transitions tried from whatever state plays, before the state's own.</summary>
    public GraphTransition[] AnyState { get; }
    public int DefaultState => Machines[0].DefaultState;

    /// <summary>The index of a state by the id of its name; a sub-machine's name gives its default state; else -1.</summary>
    public int IndexOf(int stateId)
    {
        for (int i = 0; i < States.Length; i++)
        {
            if (States[i].Id == stateId)
                return i;
        }
        for (int m = 1; m < Machines.Length; m++)
        {
            if (Machines[m].Id == stateId)
                return Machines[m].DefaultState;
        }
        return -1;
    }
}
