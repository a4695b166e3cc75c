namespace Engine.Animation.Graphs;

/// <summary>The kinds of value a graph parameter holds.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition that tests it fires, or it is reset.</summary>
    Trigger,
}
