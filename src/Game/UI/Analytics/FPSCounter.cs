namespace Game.UI.Analytics;

/// <summary>Frames counted and their summed time, in seconds.</summary>
public sealed class FPSCounter
{
    public int HitsCount;
    public float SecodsCount;

    public void Add(float seconds)
    {
        HitsCount++;
        SecodsCount += seconds;
    }

    /// <summary>Frames a second over the counted frames, truncated; 0 when none was counted.</summary>
    public int Rate() => HitsCount == 0 || SecodsCount <= 0f ? 0 : (int)(1f / (SecodsCount / HitsCount));
}
