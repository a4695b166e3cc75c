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
