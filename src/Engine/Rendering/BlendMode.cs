namespace Engine.Rendering;

/// <summary>How a material's pixels combine with what is behind them.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, but pixels with alpha under the cutoff are discarded (leaves, fences).</summary>
    Cutout,

    /// <summary>Alpha blended, drawn after opaque geometry, back to front.</summary>
    Transparent,

    /// <summary>Added to what is behind (fire, sparks, glows).</summary>
    Additive,
}
