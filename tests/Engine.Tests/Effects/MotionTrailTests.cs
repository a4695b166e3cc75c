using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Effects;

public sealed class MotionTrailTests : IDisposable
{
    private readonly EffectWorld _world = new();

    public void Dispose() => _world.Dispose();

    private MotionTrail Trail()
    {
        var trail = new MotionTrail
        {
            Lifetime = 0.5f,
            PointSpacing = 0.5f,
            Width = 1f,
            WidthCurve = Curve.Linear(0f, 1f, 1f, 0f),
        };
        return new SceneObject("Trail").Add(trail);
    }

    /// <summary>Moves the object along x by the given metres in each of the given frames.</summary>
    private void Move(MotionTrail t, float step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            t.Transform.Position += new Vector3(step, 0f, 0f);
            _world.Run(EffectWorld.Dt);
        }
    }

    [Fact]
    public void A_moving_object_drops_points_no_closer_than_the_minimum_and_they_expire_with_age()
    {
        MotionTrail t = Trail();
        Move(t, 0.2f, 16); // 3.2 m in a quarter second: a point each 0.6 m, three frames apart
        Assert.Equal(6, t.PointCount);
        Move(t, 0f, 24); // standing still: no new points, and the three oldest pass half a second
        Assert.Equal(3, t.PointCount);
        Move(t, 0f, 32);
        Assert.Equal(1, t.PointCount); // a still object keeps just the point it stands on
    }

    [Fact]
    public void The_ribbon_runs_from_the_object_and_narrows_with_age_facing_the_camera()
    {
        MotionTrail t = Trail();
        Move(t, 0.2f, 15); // five points, the last 0.4 m behind the object
        Assert.Equal(5, t.PointCount);
        RenderView above = EffectWorld.ViewFrom(new(2f, 10f, 0f), new(2f, 0f, 0f));
        DrawItem item = _world.DrawOne(t, above);
        // The dropped points plus the object's own position, a pair of vertices each.
        Assert.Equal(2 * (t.PointCount + 1), MeshData.UsedVertices(item));
        Vector3[] p = item.Mesh.Positions;
        Assert.Equal(t.Transform.Position.X, (p[0].X + p[1].X) * 0.5f, 3);
        Assert.Equal(1f, Vector3.Distance(p[0], p[1]), 3);
        float tail = Vector3.Distance(p[2 * t.PointCount], p[2 * t.PointCount + 1]);
        Assert.True(tail < 0.6f, "the oldest point should be narrow, was " + tail);
        MeshData.FacesEye(item, above.Position);
    }

    [Fact]
    public void Not_emitting_lets_it_fade_clear_empties_it_and_switching_on_starts_afresh()
    {
        MotionTrail t = Trail();
        Move(t, 0.2f, 8);
        t.Emitting = false;
        Move(t, 0.2f, 8);
        Assert.InRange(t.PointCount, 1, 3); // nothing new was dropped
        t.Emitting = true;
        Move(t, 0.2f, 8);
        t.Clear();
        Assert.Equal(0, t.PointCount);
        Move(t, 0.2f, 8);
        t.SceneObject.SetActive(false);
        t.Transform.Position = new Vector3(100f, 0f, 0f);
        t.SceneObject.SetActive(true);
        Assert.Equal(0, t.PointCount);
        Assert.Empty(_world.Draw(t, EffectWorld.Front));
    }
}
