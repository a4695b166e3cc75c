using System;
using Engine.Animation.Playback;

namespace Engine.Animation.Graphs;

/// <summary>A state of a layer: what it plays, how fast, where it may go next, and its behaviours.</summary>
public sealed class GraphState
{
    internal GraphState(
        string name,
        StateMotion? motion,
        float speed,
        int speedParameter,
        float cycleOffset,
        int machine,
        Func<StateBehaviour>[] behaviours
    )
    {
        Name = name;
        Id = AnimationIds.Of(name);
        Motion = motion;
        Speed = speed;
        SpeedParameter = speedParameter;
        CycleOffset = cycleOffset;
        Machine = machine;
        Behaviours = behaviours;
    }

    public string Name { get; }
    public int Id { get; }

    /// <summary>Nothing for an empty state, which holds the rest pose for a second a cycle.</summary>
    public StateMotion? Motion { get; }
    public float Speed { get; }

    /// <summary>Index of the float parameter that multiplies the speed (it may be negative), or -1.</summary>
    public int SpeedParameter { get; }

    /// <summary>Normalised time added to the playing time when sampling.</summary>
    public float CycleOffset { get; }

    /// <summary>Index of the innermost machine that holds the state.</summary>
    public int Machine { get; }
    public GraphTransition[] Transitions { get; internal set; } = Array.Empty<GraphTransition>();

    /// <summary>Makers of the state's behaviours: each graph player gets instances of its own.</summary>
    public Func<StateBehaviour>[] Behaviours { get; }

    /// <summary>True when the state plays a clip that loops (or a tree whose first clip loops).</summary>
    public bool Loops => Motion != null && Motion.Clips[0].Loop;

    public override string ToString() => Name;
}
