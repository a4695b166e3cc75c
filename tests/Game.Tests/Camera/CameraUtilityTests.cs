/*
 * Checks the camera's helpers: ease curves, spherical angles, the tweener and debug spheres. The
 * first two are plain calculations. The other two need a scene, so their tests create the camera
 * root under its fixed name before the helper is first used, then step the runtime and look at
 * what has changed after each step.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Xunit;
using CMath = Game.Camera.Utilities.Math;

namespace Game.Tests.Camera;

public sealed class CameraUtilityTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void TheEaseCurvesHaveTheirShapes()
    {
        Assert.Equal(0.625f, Interpolation.LerpS2(0f, 1f, 0.5f));
        Assert.Equal(0.5f, Interpolation.LerpS(0f, 1f, 0.5f));
        // LerpS3 runs the other way: it starts at the second value and ends at the first.
        Assert.Equal(1f, Interpolation.LerpS3(0f, 1f, 0f));
        Assert.Equal(0f, Interpolation.LerpS3(0f, 1f, 1f));
    }

    [Fact]
    public void SphericalAnglesRoundTripAndVerticalFlattensToNothing()
    {
        CMath.ToSpherical(new Vector3(1f, 0f, 0f), out float x, out float y);
        Assert.Equal(MathF.PI / 2f, x, 5);
        Assert.Equal(0f, y, 5);
        // Normalized because two angles carry no length: only a unit vector can come back
        // unchanged.
        CMath.ToSpherical(new Vector3(0.3f, -0.5f, 0.8f).Normalized, out x, out y);
        Vector3 back = CMath.ToCartesian(x, y);
        Assert.True(Vector3.Distance(back, new Vector3(0.3f, -0.5f, 0.8f).Normalized) < 1e-5f);
        Assert.Equal(Vector3.Zero, CMath.VectorXZ(new Vector3(0f, 5f, 0f)));
    }

    /// <summary>
    /// Half a second takes 25 steps of 0.02, and a time of zero still takes one step.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 1)]
    public void AMoveArrivesInItsStepsAndCallsBackOnce(float time, int steps)
    {
        var root = new SceneObject(CameraInstance.RootName);
        var box = new SceneObject("Box").Transform;
        int calls = 0;
        Tweener.Instance.MoveTo(box, new Vector3(0f, 0f, 5f), time, () => calls++);
        // Asking for the same class and name again returns the existing instance and makes no
        // second one.
        Assert.Same(Tweener.Instance, CameraInstance.CreateInstance<Tweener>("Tweener"));
        // Stops one step short of arrival. For a single step the loop does not run at all, which
        // shows that MoveTo does not call back from inside the call.
        for (int i = 0; i < steps - 1; i++)
            _rt.Frame(Time.StepDuration);
        Assert.Equal(0, calls);
        _rt.Frame(Time.StepDuration);
        Assert.Equal(1, calls);
        // Compared exactly, so the last step has to land on the goal and not just come near it.
        Assert.Equal(new Vector3(0f, 0f, 5f), box.Position);
        _rt.Frame(Time.StepDuration);
        Assert.Equal(1, calls);
        Assert.NotNull(root);
    }

    [Fact]
    public void ADebugSphereShowsForItsFramesThenHides()
    {
        new SceneObject(CameraInstance.RootName);
        Game.Camera.Utilities.DebugDraw.Sphere(new Vector3(1f, 2f, 3f), 0.5f, Color.White, 3);
        SceneObject host = Game.Camera.Utilities.DebugDrawHost.Instance.SceneObject;
        // Counts active children only, since a sphere that has run out may remain under the host
        // as a hidden object.
        int Shown()
        {
            int n = 0;
            for (int i = 0; i < host.Transform.ChildCount; i++)
                n += host.Transform.GetChild(i).SceneObject.ActiveSelf ? 1 : 0;
            return n;
        }
        Assert.Equal(1, Shown());
        // A life of 3 frames: visible at once, still visible after two, hidden by the third.
        for (int i = 0; i < 2; i++)
            _rt.Frame(1f / 60f);
        Assert.Equal(1, Shown());
        _rt.Frame(1f / 60f);
        Assert.Equal(0, Shown());
    }
}
