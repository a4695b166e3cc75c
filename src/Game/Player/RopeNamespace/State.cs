namespace Game.Player.RopeNamespace;

/// <summary>The rope line's phase; nothing sets fail.</summary>
public enum State
{
    disabled = 0,
    increasing = 1,
    straightening = 2,
    decreasing = 3,
    dragDecreasing = 4,
    fail = 5,
}
