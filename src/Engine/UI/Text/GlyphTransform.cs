namespace Engine.UI.Text;

/// <summary>The 2-D affine placement of a composite glyph's component: x' = a x + c y + dx, y' = b x + d y + dy.</summary>
internal readonly record struct GlyphTransform(float A, float B, float C, float D, float Dx, float Dy)
{
    public static GlyphTransform Identity => new(1f, 0f, 0f, 1f, 0f, 0f);

    public void Apply(ref float x, ref float y)
    {
        float nx = A * x + C * y + Dx;
        y = B * x + D * y + Dy;
        x = nx;
    }

    /// <summary>This transform applied after <paramref name="inner"/>.</summary>
    public GlyphTransform After(GlyphTransform inner) =>
        new(
            A * inner.A + C * inner.B,
            B * inner.A + D * inner.B,
            A * inner.C + C * inner.D,
            B * inner.C + D * inner.D,
            A * inner.Dx + C * inner.Dy + Dx,
            B * inner.Dx + D * inner.Dy + Dy
        );
}
