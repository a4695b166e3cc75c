/*
 * Checks how clips are mixed, first as bare weights and then as angles on real bones. The two
 * theories hand a parameter array and a result buffer to LineBlend or PlaneBlend and compare the
 * weights, so no player or pose is involved. The layer test builds a three-layer graph on a
 * Figure, advances its player and reads bone angles, which depend on layer weight, mask and
 * blending mode.
 */
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class BlendTests
{
    /// <summary>
    /// The order matters: PlaneBlend pairs each clip with the point at the same index, and the
    /// expected weights are compared in this order too.
    /// </summary>
    private static readonly BoneClip[] Five =
    [
        Clips.Hold("C", 0f),
        Clips.Hold("F", 10f),
        Clips.Hold("B", 20f),
        Clips.Hold("L", 30f),
        Clips.Hold("R", 40f),
    ];

    [Theory]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(0.25f, 0.5f, 0.5f, 0f)]
    [InlineData(0.5f, 0f, 1f, 0f)]
    [InlineData(0.8f, 0f, 0.4f, 0.6f)]
    [InlineData(3f, 0f, 0f, 1f)]
    public void One_dimension_blends_the_two_neighbours(float v, float w0, float w1, float w2)
    {
        // For 0.8 the value lies (0.8 - 0.5) / (1 - 0.5) = 0.6 of the way from the second
        // threshold to the third, hence 0.4 and 0.6. Values past either end give the end clip full
        // weight.
        var tree = new LineBlend(0, [0f, 0.5f, 1f], [Five[0], Five[1], Five[2]]);
        var w = new float[3];
        tree.ComputeWeights([v], w);
        Assert.Equal([w0, w1, w2], w, (a, b) => System.MathF.Abs(a - b) < 1e-4f);
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(0.7071f, 0.7071f, 0f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(0f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f, 0f, 0f, 1f, 0f)]
    public void Two_dimensions_blend_by_direction_and_speed(
        float x,
        float y,
        float c,
        float f,
        float b,
        float l,
        float r
    )
    {
        // The input (0.7071, 0.7071) has length 1 and points midway between (0, 1) and (1, 0), so
        // those two share the weight and the centre gets none. At (0, 0.5) the direction is exact
        // but the length is half, so the centre takes the other half.
        var tree = new PlaneBlend(
            0,
            1,
            [new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, -1), new Vector2(-1, 0), new Vector2(1, 0)],
            Five
        );
        var w = new float[5];
        tree.ComputeWeights([x, y], w);
        Assert.Equal([c, f, b, l, r], w, (p, q) => System.MathF.Abs(p - q) < 0.02f);
    }

    [Fact]
    public void A_masked_override_layer_moves_only_its_branch_and_an_additive_one_adds()
    {
        using var rt = new Runtime();
        var f = new Figure();
        BoneClip legs = new ClipBuilder("Legs", 1f)
            .Rotate("thigh.L", (0f, 30, 0, 0))
            .Rotate("spine", (0f, 0, 10, 0))
            .Build();
        BoneClip arms = new ClipBuilder("Arms", 1f)
            .Rotate("thigh.L", (0f, -30, 0, 0))
            .Rotate("spine", (0f, 0, 50, 0))
            .Build();
        BoneClip lean = new ClipBuilder("Lean", 1f).Rotate("chest", (0f, 0, 0, 20)).Build();
        // Upper at half weight takes the spine from 10 towards 50, giving 30. The thigh lies
        // outside the spine branch, so it keeps 30 from Base and ignores the -30 in Arms.
        f.Player.Graph = new GraphBuilder("G")
            .Layer("Base", m => m.State("Legs", s => s.Clip(legs)))
            .Layer("Upper", m => m.State("Arms", s => s.Clip(arms)), weight: 0.5f, mask: BoneMask.Branch("spine"))
            .Layer("Lean", m => m.State("Lean", s => s.Clip(lean)), blending: LayerBlending.Additive)
            .Build();
        f.Player.Advance(0.1f);
        Assert.Equal(30f, f.Find("thigh.L").LocalEulerAngles.X, 1);
        Assert.Equal(30f, f.Find("spine").LocalEulerAngles.Y, 1);
        Assert.Equal(20f, f.Chest.LocalEulerAngles.Z, 1);
        // At full weight the override replaces the base's 10 degrees outright; the bones show it
        // after the next Advance.
        f.Player.SetWeight(f.Player.LayerIndex("Upper"), 1f);
        f.Player.Advance(0.1f);
        Assert.Equal(50f, f.Find("spine").LocalEulerAngles.Y, 1);
    }
}
