using System;
using Engine.Animation.Playback;

namespace Engine.Animation.Graphs;

/// <summary>
/// A group of states (the layer itself is machine 0). Entering it from outside goes to its default state; its
/// behaviours hear about entering and leaving it and about every state inside.
/// </summary>
public sealed class GraphMachine
{
    internal GraphMachine(string name, int parent, Func<StateBehaviour>[] behaviours)
    {
        Name = name;
        Id = AnimationIds.Of(name);
        Parent = parent;
        Behaviours = behaviours;
    }

    public string Name { get; }
    public int Id { get; }

    /// <summary>Index of the enclosing machine, or -1 for the layer.</summary>
    public int Parent { get; }
    public int DefaultState { get; internal set; } = -1;
    public Func<StateBehaviour>[] Behaviours { get; }
}
