namespace Engine.Animation.Graphs;

/// <summary>A move from one state (or from any state) to another, when its conditions and exit time allow.</summary>
public sealed class GraphTransition
{
    public GraphTransition(
        int destination,
        Condition[] conditions,
        float duration,
        bool hasExitTime,
        float exitTime,
        float offset,
        bool canTransitionToSelf
    )
    {
        Destination = destination;
        Conditions = conditions;
        Duration = duration;
        HasExitTime = hasExitTime;
        ExitTime = exitTime;
        Offset = offset;
        CanTransitionToSelf = canTransitionToSelf;
    }

    /// <summary>Index of the destination state in its layer.</summary>
    public int Destination { get; }
    public Condition[] Conditions { get; }

    /// <summary>Cross-fade, seconds.</summary>
    public float Duration { get; }
    public bool HasExitTime { get; }

    /// <summary>Normalised time of the source state; below 1 it is met once per loop.</summary>
    public float ExitTime { get; }

    /// <summary>Normalised time at which the destination starts.</summary>
    public float Offset { get; }

    /// <summary>For any-state transitions: whether the destination may restart itself.</summary>
    public bool CanTransitionToSelf { get; }
}
