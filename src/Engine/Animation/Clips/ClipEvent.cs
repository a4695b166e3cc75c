namespace Engine.Animation.Clips;

/// <summary>A named moment of a clip with an optional argument, handed to the handlers registered under its name.</summary>
public readonly struct ClipEvent
{
    public ClipEvent(float time, string name, string? text = null, float number = 0f, int integer = 0)
    {
        Time = time;
        Name = name;
        Text = text;
        Number = number;
        Integer = integer;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }
    public string Name { get; }
    public string? Text { get; }
    public float Number { get; }
    public int Integer { get; }

    public override string ToString() => Name + "@" + Time;
}
