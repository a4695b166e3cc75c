using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// The colour grade's exposure, contrast, saturation and tint as one matrix on (r, g, b, pivot): the shaders then
/// spend one product a pixel where each step alone took several.
/// </summary>
public static class ColorGrade
{
    /// <summary>How much each channel counts toward grey.</summary>
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    /// <summary>The grade of the named values (each missing one at its neutral value); none gives the identity.</summary>
    public static Matrix4x4 Matrix(Material? parameters)
    {
        if (parameters == null)
            return Matrix4x4.Identity;
        float exposure = parameters.GetFloat("_Exposure", 1f);
        float contrast = parameters.GetFloat("_Contrast", 1f);
        float saturation = parameters.GetFloat("_Saturation", 1f);
        // A tint may be given as a colour or as a vector.
        Color unset = new(-1f, -1f, -1f, -1f);
        Color c = parameters.GetColor("_Tint", unset);
        Vector4 tint = c.R >= 0f ? new Vector4(c.R, c.G, c.B, c.A) : parameters.GetVector("_Tint", Vector4.One);
        return Build(exposure, contrast, saturation, new Vector3(tint.X, tint.Y, tint.Z));
    }

    /// <summary>
    /// c' = tint * mix(grey(c1), c1, saturation) with c1 = (c * exposure - pivot) * contrast + pivot: the first
    /// three columns take the colour, the fourth the pivot.
    /// </summary>
    public static Matrix4x4 Build(float exposure, float contrast, float saturation, Vector3 tint)
    {
        // Row r of tint * (saturation * I + (1 - saturation) * one * luma^T), scaled by exposure and contrast; the
        // pivot's column is what the row adds to a grey of 1, times (1 - contrast).
        Vector3 r0 = Row(tint.X, saturation, 0),
            r1 = Row(tint.Y, saturation, 1),
            r2 = Row(tint.Z, saturation, 2);
        float scale = exposure * contrast,
            lift = 1f - contrast;
        return new Matrix4x4
        {
            M00 = r0.X * scale,
            M01 = r0.Y * scale,
            M02 = r0.Z * scale,
            M03 = (r0.X + r0.Y + r0.Z) * lift,
            M10 = r1.X * scale,
            M11 = r1.Y * scale,
            M12 = r1.Z * scale,
            M13 = (r1.X + r1.Y + r1.Z) * lift,
            M20 = r2.X * scale,
            M21 = r2.Y * scale,
            M22 = r2.Z * scale,
            M23 = (r2.X + r2.Y + r2.Z) * lift,
            M33 = 1f,
        };
    }

    private static Vector3 Row(float tint, float saturation, int channel)
    {
        Vector3 grey = Luma * (1f - saturation);
        return new Vector3(
            tint * (grey.X + (channel == 0 ? saturation : 0f)),
            tint * (grey.Y + (channel == 1 ? saturation : 0f)),
            tint * (grey.Z + (channel == 2 ? saturation : 0f))
        );
    }
}
