namespace Engine.Audio;

/// <summary>How a positional sound fades between its near and far distances.</summary>
public enum Falloff
{
    /// <summary>Natural fade (near / distance), eased to silence at the far distance.</summary>
    Inverse,

    /// <summary>Straight fade from full at the near distance to silence at the far distance.</summary>
    Linear,

    /// <summary>The source's own curve of gain against distance / far distance (0..1).</summary>
    Custom,
}
