using Engine.Maths;

namespace Game.Player;

/// <summary>
/// Tells the user's own stick move from what is left of the last one. The move record is a smoothed mean of the
/// stick, so for a few frames after letting go it fades out rather than drops to zero: a fading or tiny residue is
/// the stick coming to rest, not the user taking over.
/// </summary>
public sealed class StickTakeover
{
    /// <summary>Stick length below which it is at rest.</summary>
    public const float DeadZone = 0.1f;

    private float last;
    private bool fading;

    /// <summary>Fed the move record once a step; true when it is a move of the user's.</summary>
    public bool Moved(Vector2 stick)
    {
        float m = stick.Length;
        // Two steps in one frame read the same record: only a change says which way it goes.
        if (m != last)
        {
            fading = m < last;
            last = m;
        }
        return m > DeadZone && !fading;
    }
}
