namespace Engine.Input;

/// <summary>
/// Keeps a key from sticking when the window misses its release (focus lost, a resize): after <see cref="Block"/>,
/// a key counts as held again only once it has been seen up and pressed anew.
/// </summary>
public sealed class HeldKeyGuard
{
    private readonly bool[] _blocked;

    public HeldKeyGuard(int count) => _blocked = new bool[count];

    /// <summary>Ignores every key until it has been seen up.</summary>
    public void Block() => System.Array.Fill(_blocked, true);

    /// <summary>The state to report for key <paramref name="index"/>, given what the window says of it.</summary>
    public bool Pass(int index, bool down)
    {
        if (!_blocked[index])
            return down;
        if (!down)
            _blocked[index] = false;
        return false;
    }
}
