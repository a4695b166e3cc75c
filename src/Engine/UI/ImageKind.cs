namespace Engine.UI;

/// <summary>How an image lays its sprite over its rect.</summary>
public enum ImageKind
{
    /// <summary>Stretched over the rect.</summary>
    Simple,

    /// <summary>Corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only a part shows, by <see cref="UIImage.FillAmount"/>.</summary>
    Filled,
}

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
