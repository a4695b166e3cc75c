namespace Engine.Animation.Graphs;

/// <summary>A named value of a graph, addressed at run time by the id of its name.</summary>
public sealed class GraphParameter
{
    public GraphParameter(string name, ParameterKind kind, float defaultValue)
    {
        Name = name;
        Id = AnimationIds.Of(name);
        Kind = kind;
        Default = defaultValue;
    }

    public string Name { get; }
    public int Id { get; }
    public ParameterKind Kind { get; }

    /// <summary>The starting value; ints and bools are stored as numbers too.</summary>
    public float Default { get; }
}
