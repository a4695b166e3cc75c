/*
 * Checks poses, rotations and damping against values that can be worked out by hand. The transform
 * tests build small hierarchies under a Runtime made for each test, and the others call the maths
 * types directly. Positions are compared by distance with a small tolerance, because rotation
 * through a parent brings rounding.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void ReparentKeepsOrDropsTheWorldPose()
    {
        var parent = SceneObject.Create("p", new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        var child = SceneObject.Create("c", new Vector3(10, 0, 5), Quaternion.Identity);
        child.Transform.SetParent(parent.Transform, keepWorldPose: true);
        Assert.True(Vector3.Distance(new Vector3(10, 0, 5), child.Transform.Position) < 1e-4f);
        // Yaw 90 turns forward (+z) to +x, so a point 5 ahead in world z is 5 to the parent's left.
        Assert.True(Vector3.Distance(new Vector3(-5, 0, 0), child.Transform.LocalPosition) < 1e-4f);

        var other = SceneObject.Create("o", new Vector3(1, 2, 3), Quaternion.Identity);
        // Without keeping the world pose, the old coordinates are taken over unchanged as local
        // ones, so the object moves in the world.
        other.Transform.SetParent(parent.Transform, keepWorldPose: false);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), other.Transform.LocalPosition) < 1e-4f);
        Assert.Equal("p/o", other.Transform.Path);
        Assert.Same(other.Transform, parent.Transform.Find("o"));
    }

    [Theory]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 250f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 100f, 5f)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z)
    {
        Vector3 e = Quaternion.Euler(x, y, z).EulerAngles;
        // Several angle triples can describe one rotation, so the rotations are compared rather
        // than the numbers.
        Assert.True(Quaternion.Angle(Quaternion.Euler(x, y, z), Quaternion.Euler(e)) < 0.01f);
        Assert.InRange(e.X, 0f, 360f);
        Assert.InRange(e.Y, 0f, 360f);
        Assert.InRange(e.Z, 0f, 360f);
    }

    [Fact]
    public void PositivePitchLooksDownAndPositiveYawTurnsClockwiseFromAbove()
    {
        // Pitching forward down by 30 degrees gives y = -sin 30 = -0.5, well under the limit.
        Assert.True((Quaternion.Euler(30, 0, 0) * Vector3.Forward).Y < -0.4f);
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).X > 0.99f);
    }

    [Fact]
    public void NonFinitePosesAreRefusedAndLogged()
    {
        bool echo = Log.Echo;
        Log.Echo = false;
        int errors = Log.ErrorCount;
        var o = SceneObject.Create("n", new Vector3(1, 1, 1), Quaternion.Identity);
        // One NaN component is enough to refuse the whole assignment, so the old position must
        // remain, not a mix of both.
        o.Transform.Position = new Vector3(float.NaN, 0, 0);
        Log.Echo = echo;
        Assert.Equal(new Vector3(1, 1, 1), o.Transform.Position);
        Assert.True(Log.ErrorCount > errors);
    }

    [Fact]
    public void SmoothDampIsSafeAtTimeZeroAndDeltaZero()
    {
        float v = 0f;
        // No time has passed, so the value stays at its start. The next line swaps the zeros: no
        // smoothing time means reaching the target of 10 in one step.
        Assert.Equal(0f, Mathx.SmoothDamp(0f, 10f, ref v, 0.3f, 0f));
        Assert.Equal(10f, Mathx.SmoothDamp(0f, 10f, ref v, 0f, 0.02f));
        Vector3 vel = Vector3.Zero;
        // Both times are zero, where a division could give NaN, so only finiteness is asked for.
        Vector3 r = Vector3.SmoothDamp(Vector3.Zero, Vector3.One, ref vel, 0f, 0f);
        Assert.True(r.IsFinite && vel.IsFinite);
    }
}
