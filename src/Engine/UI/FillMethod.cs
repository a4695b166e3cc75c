namespace Engine.UI;

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left (origin 0) or the right (origin 1).</summary>
    Horizontal,

    /// <summary>From the bottom (origin 0) or the top (origin 1).</summary>
    Vertical,

    /// <summary>Around the centre, starting at the top.</summary>
    Radial,
}
