namespace Game.Input;

/// <summary>What an input record holds: nothing yet, a bool, or a 2-D vector.</summary>
public enum InputValueKind
{
    None,
    Bool,
    Vector,
}
