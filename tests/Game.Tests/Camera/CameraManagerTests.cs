/*
 * Tests CameraManager as the director of the modes: which one is current, how the camera blends to
 * the next, and where the views settle. The CameraRig starts each test in the on-foot mode with
 * its Target followed. A test changes the mode, the target or a config value, advances frames,
 * then compares the camera's transform or a callback count. Time passes only through Frames and
 * Seconds, so a settled pose can be read only after a wait longer than the blend. The ring mesh at
 * the end is checked without frames.
 */
using System;
using Engine.Maths;
using Game.Camera;
using Xunit;

namespace Game.Tests.Camera;

public sealed class CameraManagerTests : IDisposable
{
    private readonly CameraRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheStartModeIsCurrentAndUnknownTypesAreRefusedByName()
    {
        Assert.Same(_rig.OnFoot, _rig.Director.GetCurrentCameraMode());
        Assert.Same(_rig.Director, CameraManager.Instance);
        Assert.False(_rig.Dead.SceneObject.ActiveSelf);
        var e = Assert.Throws<InvalidOperationException>(() => _rig.Director.SetMode(Modes.Type.RTS, false));
        // The whole message is compared, so it has to match the throwing code letter for letter.
        Assert.Equal("Camera Manager not contains moode for 'RTS' mode type.", e.Message);
    }

    [Theory]
    [InlineData(false, 1.0f)]
    [InlineData(true, 0.5f)]
    public void ASwitchBlendsAndFinishesOnceByItsMaximumTime(bool fast, float max)
    {
        _rig.Seconds(0.5f);
        int finished = 0;
        // Registered before the switch, so a finish in the first frames would be counted too.
        _rig.Director.RegisterTransitionCallback(() => finished++);
        _rig.Director.SetMode(Modes.Type.Dead, fast);
        Assert.Equal(fast, _rig.Director.FastTranslation);
        // Three frames are 0.05 seconds, too early for either blend to be over.
        _rig.Frames(3);
        Assert.Equal(0, finished);
        _rig.Seconds(max + 0.1f);
        Assert.Equal(1, finished);
        // More time in the same mode must not call the callback again.
        _rig.Seconds(0.5f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void SettingTheCurrentModeAgainChangesNothing()
    {
        // ThirdPerson is already current through OnFoot, so the call is dropped before its fast
        // flag is taken over.
        _rig.Director.SetMode(Modes.Type.ThirdPerson, true);
        Assert.False(_rig.Director.FastTranslation);
        Assert.Same(_rig.OnFoot, _rig.Director.SetMode(_rig.OnFoot, true));
    }

    [Fact]
    public void ABlendAcrossNorthTurnsTheShortWay()
    {
        // From 350 to 10 degrees is 20 across north. The short way stays within -10 to 10, while
        // the long way would pass through 180.
        var pose = new CameraManager.CameraTransform(_rig.Camera) { rot = Quaternion.Euler(0f, 350f, 0f) };
        _rig.Camera.Transform.Rotation = Quaternion.Euler(0f, 10f, 0f);
        _rig.Frames(1);
        // Set a second time because the frame in between lets the current mode turn the camera.
        _rig.Camera.Transform.Rotation = Quaternion.Euler(0f, 10f, 0f);
        pose.Interpolate(_rig.Camera, 0.5f, 1f);
        float yaw = Mathx.DeltaAngle(0f, _rig.Camera.Transform.EulerAngles.Y);
        Assert.InRange(yaw, -10f, 10f);
    }

    [Fact]
    public void APointBehindTheCameraIsOffScreenAndOneJustOutsideCounts()
    {
        _rig.Frames(2);
        var cam = _rig.Camera.Transform;
        Assert.True(_rig.Director.IsInCameraFrustrum(cam.Position + cam.Forward * 10f));
        // A point mirrored through the eye projects to the same place on the screen, so only a
        // check of its depth tells the two apart.
        Assert.False(_rig.Director.IsInCameraFrustrum(cam.Position - cam.Forward * 10f));
    }

    [Fact]
    public void ASecondAfterActivationTheViewSitsBehindTheTargetAndThePitchStopsAtItsLimit()
    {
        _rig.Target.Rotation = Quaternion.Euler(0f, 90f, 0f);
        _rig.Seconds(0.5f);
        // The target faces +x, so the camera belongs on its -x side and the level direction from
        // camera to target must be +x.
        Vector3 behind = (_rig.Target.Position - _rig.Camera.Transform.Position).Flat.Normalized;
        Assert.True(Vector3.Dot(behind, Vector3.Right) > 0.99f, "camera behind a target facing +x: " + behind);
        // Brings the time to 1.1 seconds, past the second after activation, before the stick is
        // pushed.
        _rig.Seconds(0.6f);
        var look = new Engine.Input.VirtualAxis("Vertical_R") { Value = -1f };
        Engine.Input.VirtualInput.Register(look);
        _rig.Frames(5);
        float pitch = Mathx.DeltaAngle(0f, _rig.Camera.Transform.EulerAngles.X);
        // Five frames of full deflection are enough to reach 80 degrees, where the pitch is held.
        Assert.Equal(80f, pitch, 1);
        // The axis is registered statically, so it would stay in place for later tests.
        Engine.Input.VirtualInput.Remove("Vertical_R");
    }

    [Fact]
    public void ABodyFacingItsBackHasTheCameraBehindItsVisibleFront()
    {
        var mech = new Engine.Scenes.SceneObject("Mech");
        mech.Transform.Position = new Vector3(0f, 0f, 20f);
        CameraAnchor anchor = CameraAnchor.Facing(mech, 180f);
        _rig.Director.SetCameraTarget(mech.Transform);
        // The director swaps the given transform for the object's anchor. A target without one, as
        // at the end, is used as it is.
        Assert.Same(anchor.Anchor, _rig.Director.CameraTarget);
        _rig.Seconds(1.5f);
        // Its front is its -z: the camera stands on its +z side and looks along -z, over its back.
        Assert.True(_rig.Camera.Transform.Position.Z > mech.Transform.Position.Z);
        Assert.True(_rig.Camera.Transform.Forward.Z < -0.9f);
        _rig.Director.SetCameraTarget(_rig.Target);
        Assert.Same(_rig.Target, _rig.Director.CameraTarget);
    }

    [Fact]
    public void TheShopCameraCoversAHundredthOfTheWayAFrame()
    {
        var item = new Engine.Scenes.SceneObject("Item").Transform;
        item.Position = new Vector3(10f, 1f, 10f);
        _rig.Director.SetCameraTarget(item);
        _rig.Director.SetMode(Modes.Type.Shop, false);
        // Waits out the blend, so that only the shop mode's own motion is measured below.
        _rig.Seconds(1.2f);
        Vector3 from = _rig.Camera.Transform.Position;
        Vector3 to = _rig.Shop.positionFinder!.Transform.Position;
        _rig.Frames(100);
        float covered = Vector3.Distance(from, _rig.Camera.Transform.Position) / Vector3.Distance(from, to);
        // Each frame covers a hundredth of what is left, so 100 frames cover 1 - 0.99^100 = 0.634.
        // A fixed hundredth of the whole way would give 1.
        Assert.InRange(covered, 0.6f, 0.66f);
    }

    [Fact]
    public void InsideTheDeadZoneTheViewHoldsAndOutsideItTrailsByTheZonesRadius()
    {
        var config = _rig.OnFoot.Configuration!;
        config.SetVector2("Default", "DeadZone", new Vector2(1f, 2f));
        config.SetFloat("Default", "Spring", 0.2f);
        // Long enough for the camera to settle at its distance.
        _rig.Seconds(6f);
        Vector3 start = _rig.Camera.Transform.Position;
        _rig.Target.Position += new Vector3(0.5f, 0f, 0f);
        _rig.Seconds(1f);
        Assert.True(Vector3.Distance(start, _rig.Camera.Transform.Position) < 0.01f, "held inside the zone");
        // Takes back the sideways shift as well, so the target ends exactly 3 along z from where
        // it began.
        _rig.Target.Position += new Vector3(-0.5f, 0f, 3f);
        _rig.Seconds(1.5f);
        // The target moved 3 and the camera 1: it trails by the zone's 2 units.
        Assert.Equal(1f, _rig.Camera.Transform.Position.Z - start.Z, 1);
    }

    /// <summary>
    /// The segment count is held between 3 and 100; 50 lies inside and is kept.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(50, 50)]
    [InlineData(500, 100)]
    public void TheDeadZoneRingHasTwoPointsASegmentWithinItsLimits(int asked, int segments)
    {
        var mesh = new Engine.Rendering.Mesh("Ring");
        Game.Camera.Utilities.RingPrimitive.GenerateGeometry(mesh, 3f, 2f, 0.1f, asked);
        Assert.Equal(segments * 2, mesh.VertexCount);
        // Two triangles join each pair of points to the next. The last segment reuses the first
        // pair, so the seam needs no extra vertices.
        Assert.Equal(segments * 2, mesh.TriangleCount);
    }
}
