namespace Engine.Input;

/// <summary>
/// A named value that an on-screen widget writes (a stick's deflection, a pad's motion, a wheel's angle). It is seen
/// by readers only while it holds its name in the registry; the value is stored exactly as written.
/// </summary>
public sealed class VirtualAxis
{
    public VirtualAxis(string name) => Name = name;

    public string Name { get; }

    public float Value { get; set; }

    /// <summary>True while this axis holds its name in the registry of the current runtime.</summary>
    public bool IsRegistered { get; internal set; }
}
