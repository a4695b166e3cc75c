namespace Engine.Animation.Playback;

/// <summary>What a layer plays at the moment: handed to behaviours and returned by the player's queries.</summary>
public readonly struct StateInfo
{
    internal StateInfo(int id, string name, int layer, float normalizedTime, float length, float speed, bool loop)
    {
        Id = id;
        Name = name;
        Layer = layer;
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        Loop = loop;
    }

    /// <summary>The id of the state's name.</summary>
    public int Id { get; }

    /// <summary>The state's name; empty when nothing plays.</summary>
    public string Name { get; }
    public int Layer { get; }

    /// <summary>Cycles played: counts on past 1 while the state loops or holds its last pose.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one cycle at speed 1.</summary>
    public float Length { get; }

    /// <summary>The state's effective speed, parameter included.</summary>
    public float Speed { get; }
    public bool Loop { get; }

    public bool Is(string name) => Name == name;

    public override string ToString() => Name + " " + NormalizedTime.ToString("0.###");
}
