/*
 * Checks the mesh a Polyline produces for a view: vertex counts, positions, widths, texture
 * coordinates and colours. A test builds a line on a new scene object through the Line helper, has
 * the shared EffectWorld draw it for a chosen view, and reads the resulting mesh. Vertices come in
 * pairs along the strip, pair i at indices 2i and 2i + 1, and the index arithmetic in the tests
 * rests on that order.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Effects;

public sealed class PolylineTests : IDisposable
{
    private readonly EffectWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static readonly Vector3[] Bend = [new(-2f, 0f, 0f), new(0f, 0f, 0f), new(0f, 2f, 0f)];
    private static readonly Vector3[] Square = [new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f)];

    /// <summary>
    /// Setup runs before the component joins a scene object, so the line already has its settings
    /// when it is attached; the points follow last.
    /// </summary>
    private Polyline Line(Vector3[] points, Action<Polyline>? setup = null)
    {
        var line = new Polyline();
        setup?.Invoke(line);
        new SceneObject("Line").Add(line).SetPoints(points);
        return line;
    }

    [Theory]
    // points, loop, corner pairs, cap pairs, vertices
    [InlineData(3, false, 0, 0, 6)]
    [InlineData(3, false, 2, 0, 10)]
    [InlineData(3, false, 0, 3, 18)]
    [InlineData(4, true, 0, 0, 10)]
    [InlineData(4, true, 1, 4, 18)]
    public void Corners_caps_and_loops_add_the_expected_vertices(
        int points,
        bool loop,
        int corners,
        int caps,
        int vertices
    )
    {
        Polyline line = Line(
            points == 3 ? Bend : Square,
            l =>
            {
                l.Loop = loop;
                l.CornerSteps = corners;
                l.CapSteps = caps;
            }
        );
        DrawItem item = _world.DrawOne(line, EffectWorld.Front);
        // A plain bend has 3 pairs. Two corner steps turn its joint into 3 pairs, 5 in all, so 10
        // vertices; three cap steps add 3 pairs at both ends, 9 in all, so 18. A loop repeats its
        // first pair to close and gets no caps: with one corner step, 4 joints of 2 pairs and the
        // closing pair make 9.
        Assert.Equal(vertices, MeshData.UsedVertices(item));
        // A strip of n pairs has n - 1 quads of two triangles, which is 2n - 2.
        Assert.Equal(vertices - 2, MeshData.Triangles(item));
        MeshData.FacesEye(item, EffectWorld.Front.Position);
    }

    [Fact]
    public void Rounded_joints_keep_the_outer_edge_round_the_corner_and_caps_reach_past_the_ends()
    {
        Polyline line = Line(
            Bend,
            l =>
            {
                l.Width = 1f;
                l.CornerSteps = 4;
                l.CapSteps = 3;
            }
        );
        Vector3[] p = _world.DrawOne(line, EffectWorld.Front).Mesh.Positions;
        // Pairs: three of the start cap, the start, five round the joint, the end, three of the end cap.
        MeshData.Near(new Vector3(-2.5f, 0f, 0f), p[0]);
        // Pair 12 is the last of 13; the cap reaches half the width beyond the end, from 2 to 2.5.
        MeshData.Near(new Vector3(0f, 2.5f, 0f), p[2 * 12]);
        for (int pair = 4; pair <= 8; pair++)
        {
            // The joint lies at the origin, so a vertex's length is its distance from the joint.
            Vector3 left = p[2 * pair],
                right = p[2 * pair + 1];
            // A left turn: the right side sweeps at half the width, the left one stays on the inner mitre.
            Assert.Equal(0.5f, right.Length, 3);
            Assert.Equal(0.5f * MathF.Sqrt(2f), left.Length, 3);
        }
    }

    [Fact]
    public void Width_follows_its_curve_and_the_strip_turns_to_the_camera()
    {
        Polyline line = Line(
            [new(0f, 0f, 0f), new(4f, 0f, 0f)],
            l =>
            {
                l.Width = 0.5f;
                l.WidthCurve = Curve.Linear(0f, 1f, 1f, 0.5f);
            }
        );
        // Seen from above, the strip spreads in z; seen from the front, in y.
        foreach (
            (RenderView view, int axis) in new[]
            {
                (EffectWorld.ViewFrom(new(2f, 10f, 0f), new(2f, 0f, 0f)), 2),
                (EffectWorld.ViewFrom(new(2f, 0f, -10f), new(2f, 0f, 0f)), 1),
            }
        )
        {
            Vector3[] p = _world.DrawOne(line, view).Mesh.Positions;
            // The curve multiplies the width: 0.5 x 1 at the first pair, 0.5 x 0.5 = 0.25 at the
            // last.
            Assert.Equal(0.5f, MathF.Abs(p[0][axis] - p[1][axis]), 3);
            Assert.Equal(0.25f, MathF.Abs(p[2][axis] - p[3][axis]), 3);
        }
    }

    [Fact]
    public void Local_points_move_with_the_object_and_world_points_do_not()
    {
        Polyline local = Line([new(0f, 0f, 0f), new(0f, 0f, 5f)], l => l.WorldPoints = false);
        Polyline world = Line([new(0f, 0f, 0f), new(0f, 0f, 5f)]);
        foreach (Polyline l in new[] { local, world })
            l.Transform.SetPositionAndRotation(new Vector3(1f, 2f, 3f), Quaternion.LookRotation(Vector3.Right));
        RenderView view = EffectWorld.ViewFrom(new(3f, 20f, 3f), new(3f, 0f, 3f));
        Vector3[] l2 = _world.DrawOne(local, view).Mesh.Positions;
        Vector3[] w2 = _world.DrawOne(world, view).Mesh.Positions;
        // The turn carries (0, 0, 5) to (5, 0, 0), and the move by (1, 2, 3) to (6, 2, 3). The
        // mean of a pair is the line's centre there, whatever the width.
        MeshData.Near(new Vector3(6f, 2f, 3f), (l2[2] + l2[3]) * 0.5f);
        MeshData.Near(new Vector3(0f, 0f, 5f), (w2[2] + w2[3]) * 0.5f);
    }

    [Fact]
    public void Texture_stretches_over_the_length_or_repeats_per_metre_and_colours_follow_the_gradient()
    {
        Vector3[] points = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(4f, 0f, 0f)];
        Polyline stretch = Line(points, l => l.Gradient = ColorGradient.Between(Color.Red, Color.Blue));
        Polyline repeat = Line(
            points,
            l =>
            {
                l.Texturing = RibbonTexture.Repeat;
                l.RepeatLength = 0.5f;
            }
        );
        Mesh s = _world.DrawOne(stretch, EffectWorld.Front).Mesh;
        Mesh t = _world.DrawOne(repeat, EffectWorld.Front).Mesh;
        // The points lie 0, 1 and 4 m along the line: stretched, that is 0/4, 1/4 and 4/4;
        // repeated per 0.5 m, it is 0, 2 and 8.
        Assert.Equal([0f, 0.25f, 1f], new[] { s.Uvs[0].X, s.Uvs[2].X, s.Uvs[4].X });
        Assert.Equal([0f, 2f, 8f], new[] { t.Uvs[0].X, t.Uvs[2].X, t.Uvs[4].X });
        Assert.Equal(Color.Red, s.Colors[0]);
        Assert.Equal(0.75f, s.Colors[2].R, 3);
        Assert.Equal(Color.Blue, s.Colors[4]);
    }

    [Fact]
    public void Points_can_be_read_changed_and_cut_back_and_a_line_of_fewer_than_two_draws_nothing()
    {
        Polyline line = Line(Square);
        line.SetPoint(1, new Vector3(5f, 5f, 5f));
        Assert.Equal(new Vector3(5f, 5f, 5f), line.GetPoint(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPoint(4, Vector3.Zero));
        line.PointCount = 1;
        Assert.Empty(_world.Draw(line, EffectWorld.Front));
        // The old third point was (1, 1, 0); growing again must not bring it back.
        line.PointCount = 3;
        Assert.Equal(Vector3.Zero, line.GetPoint(2)); // grown points start at the origin
        // Three points are enough to draw, so the empty result below comes from disabling alone.
        line.Enabled = false;
        Assert.Empty(_world.Draw(line, EffectWorld.Front));
        Assert.False(EffectContributors.Contains(line));
    }
}
