namespace Engine.Animation.Graphs;

/// <summary>One test of a transition: a parameter, a mode and a threshold.</summary>
public readonly struct Condition
{
    public Condition(int parameter, ConditionMode mode, float threshold)
    {
        Parameter = parameter;
        Mode = mode;
        Threshold = threshold;
    }

    /// <summary>Index of the parameter in its graph.</summary>
    public int Parameter { get; }
    public ConditionMode Mode { get; }
    public float Threshold { get; }
}
