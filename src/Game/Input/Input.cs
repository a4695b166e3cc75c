using Engine.Maths;

namespace Game.Input;

/// <summary>One input record: the value its preset set this frame (a bool or a 2-D vector), and whether it did.</summary>
public sealed class Input
{
    public bool Valid;
    public InputType Type;

    /// <summary>When false the preset's writes are ignored.</summary>
    public bool Enabled = true;

    public InputValueKind Kind { get; private set; }
    public bool Bool { get; private set; }
    public Vector2 Vector { get; private set; }

    /// <summary>The last value set, boxed (for display); null until first set.</summary>
    public object? Value =>
        Kind switch
        {
            InputValueKind.Bool => Bool,
            InputValueKind.Vector => Vector,
            _ => null,
        };

    internal void Set(bool v)
    {
        Kind = InputValueKind.Bool;
        Bool = v;
    }

    internal void Set(Vector2 v)
    {
        Kind = InputValueKind.Vector;
        Vector = v;
    }
}
