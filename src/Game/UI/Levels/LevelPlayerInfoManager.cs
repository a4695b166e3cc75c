namespace Game.UI.Levels;

/// <summary>The stored state of one level: its stars and whether it is unlocked.</summary>
public sealed class LevelPlayerInfoManager
{
    private int _starsCount;
    private bool _isAvailable;

    public int StarsCount
    {
        get => _starsCount;
        set => _starsCount = value;
    }

    public bool IsAvailable
    {
        get => _isAvailable;
        set => _isAvailable = value;
    }
}
