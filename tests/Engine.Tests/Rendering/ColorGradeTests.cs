/*
 * Checks that the one matrix from ColorGrade.Build gives the colours that exposure, contrast,
 * saturation and tint give when applied in turn, and that missing input leaves colours unchanged.
 * Stepwise is the reference, run beside the matrix on three colours for every row of settings.
 * Build is not told the pivot: the test passes it as the fourth component of the vector, so one
 * matrix must serve both pivots.
 */
using Engine.Maths;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class ColorGradeTests
{
    /// <summary>The grade step by step, as the shaders once applied it.</summary>
    private static Vector3 Stepwise(
        Vector3 c,
        float exposure,
        float contrast,
        float saturation,
        Vector3 tint,
        float pivot
    )
    {
        c *= exposure;
        c = new Vector3(
            (c.X - pivot) * contrast + pivot,
            (c.Y - pivot) * contrast + pivot,
            (c.Z - pivot) * contrast + pivot
        );
        // Grey is taken after contrast, so these two steps cannot be swapped in isolation. The
        // weights sum to 1, which leaves a neutral colour neutral; a saturation of 1.4 lands
        // beyond the colour, hence the unclamped blend.
        float grey = c.X * 0.299f + c.Y * 0.587f + c.Z * 0.114f;
        c = Vector3.LerpUnclamped(new Vector3(grey, grey, grey), c, saturation);
        return new Vector3(c.X * tint.X, c.Y * tint.Y, c.Z * tint.Z);
    }

    [Theory]
    // Exposure, contrast, saturation, a tint's red, and the pivot (additive surfaces take 0).
    [InlineData(1f, 1f, 1f, 1f, 0.5f)]
    [InlineData(1f, 1.05f, 1.1f, 1f, 0.5f)]
    [InlineData(1.2f, 0.8f, 0.3f, 0.9f, 0.5f)]
    [InlineData(0.9f, 1.3f, 1.4f, 1.1f, 0f)]
    public void OneMatrixGivesWhatTheStepsGave(float exposure, float contrast, float saturation, float red, float pivot)
    {
        var tint = new Vector3(red, 1f, 0.95f);
        Matrix4x4 m = ColorGrade.Build(exposure, contrast, saturation, tint);
        Vector3[] colours = { new(0.2f, 0.5f, 0.8f), new(1f, 0.1f, 0f), new(0.45f, 0.45f, 0.45f) };
        foreach (Vector3 c in colours)
        {
            Vector3 want = Stepwise(c, exposure, contrast, saturation, tint, pivot);
            // The fourth column must carry (1 - contrast) * tint: contrast 0.8 and red 0.9 need
            // 0.18, which a pivot of 0.5 turns into an offset of 0.09.
            var got = new Vector3(
                m.M00 * c.X + m.M01 * c.Y + m.M02 * c.Z + m.M03 * pivot,
                m.M10 * c.X + m.M11 * c.Y + m.M12 * c.Z + m.M13 * pivot,
                m.M20 * c.X + m.M21 * c.Y + m.M22 * c.Z + m.M23 * pivot
            );
            Assert.True((got - want).Length < 1e-5f, $"{c}: {got} against {want}");
        }
    }

    [Fact]
    public void MissingValuesAreNeutralAndATintMayBeAColourOrAVector()
    {
        Assert.Equal(Matrix4x4.Identity, ColorGrade.Matrix(null));
        Assert.Equal(Matrix4x4.Identity, ColorGrade.Matrix(new Material("Empty grade")));
        var asColour = new Material("Colour tint");
        asColour.SetColor("_Tint", new Color(0.5f, 1f, 1f));
        var asVector = new Material("Vector tint");
        asVector.SetVector("_Tint", new Vector4(0.5f, 1f, 1f, 1f));
        Assert.Equal(0.5f, ColorGrade.Matrix(asColour).M00, 5);
        Assert.Equal(ColorGrade.Matrix(asColour), ColorGrade.Matrix(asVector));
    }
}
