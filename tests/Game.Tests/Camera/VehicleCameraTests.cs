/*
 * Checks the camera around vehicles and water: the director's hand-over to the follow camera and
 * back, the vehicle mode that keeps the view itself, the follow camera's turning, and the
 * underwater fog. Most cases go through one CameraRig, which xUnit makes afresh for each case and
 * Dispose tears down. A case sets a mode, runs simulated time so the view can settle, then
 * measures the camera.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Scripts;
using Game.Input;
using Xunit;

namespace Game.Tests.Camera;

public sealed class VehicleCameraTests : IDisposable
{
    private readonly CameraRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ACarHandsTheCameraToTheFollowCameraAndTheRecordsKeepComing()
    {
        _rig.Director.SetMode(Modes.Type.ThirdPersonVehicle, false);
        _rig.Vehicle.HandOver(true, 6.41f, 3.37f);
        Assert.False(_rig.Director.Enabled);
        Assert.True(_rig.Follow.Enabled);
        _rig.Seconds(3f);
        Vector3 offset = _rig.Camera.Transform.Position - _rig.Target.Position;
        Assert.Equal(3.37f, offset.Y, 1);
        // The flat length leaves height out, so distance and height are checked apart, each to one
        // decimal.
        Assert.Equal(6.41f, offset.Flat.Length, 1);

        // The transformation's action must still reach its record while the director is off.
        VirtualInput.Press("Action");
        _rig.Frames(1);
        Assert.True(InputManager.Instance.GetInput(InputType.Action, false));
        VirtualInput.Release("Action");

        _rig.Director.ResetCameraMode();
        Assert.True(_rig.Director.Enabled);
        Assert.False(_rig.Follow.Enabled);
        Assert.Same(_rig.OnFoot, _rig.Director.GetCurrentCameraMode());
    }

    [Fact]
    public void AVehicleTheModeDrivesItselfIsViewedFromBehindAtItsPitch()
    {
        _rig.Target.Rotation = Quaternion.Euler(0f, 180f, 0f);
        _rig.Director.SetMode(Modes.Type.ThirdPersonVehicle, true);
        _rig.Vehicle.SetCameraConfigMode("Tank");
        _rig.Seconds(0.9f);
        Vector3 f = _rig.Camera.Transform.Forward;
        // A half turn about Y makes the target face Vector3.Back; a dot above 0.99 allows about 8
        // degrees of error.
        Assert.True(Vector3.Dot(f.Flat.Normalized, Vector3.Back) > 0.99f, "looking along the tank's facing: " + f);
        Assert.Equal("Tank", _rig.Vehicle.Configuration!.GetCurrentMode());
    }

    [Fact]
    public void TheFollowCameraTurnsTheShortWayRoundNorth()
    {
        var o = new SceneObject("Follower");
        o.Transform.Rotation = Quaternion.Euler(0f, 350f, 0f);
        var target = new SceneObject("Car").Transform;
        target.Rotation = Quaternion.Euler(0f, 10f, 0f);
        o.Add(new CameraFollow { target = target, rotationDamping = 3f });
        _rig.Runtime.Frame(0.1f);
        // From 350 to 10 degrees the short way is +20 through north. Turning the long way would
        // give a negative difference and fail the lower bound.
        Assert.InRange(Mathx.DeltaAngle(350f, o.Transform.EulerAngles.Y), 0.5f, 20f);
    }

    [Theory]
    [InlineData(4.95f, false)]
    [InlineData(4.85f, true)]
    public void UnderTheSurfaceTheFogClosesInAndComesBackOnSurfacing(float cameraY, bool under)
    {
        RenderSettings.FogStart = 80f;
        RenderSettings.FogEnd = 380f;
        _rig.Director.SetMode(Modes.Type.None, false);
        _rig.Seconds(1.2f);
        var water = new SceneObject("Water").Add(new UnderwaterEffect { FogStartDistance = 20f });
        _rig.Camera.Transform.Position = new Vector3(0f, cameraY, 0f);
        water.SetDepth(5f);
        // With the surface at 5, a camera at 4.95 still counts as above and one at 4.85 as under,
        // so the switch lies slightly below the surface.
        _rig.Frames(1);
        Assert.Equal(under, water.effectEnabled);
        Assert.Equal(under ? 20f : 380f, RenderSettings.FogEnd);
        _rig.Camera.Transform.Position = new Vector3(0f, 8f, 0f);
        _rig.Frames(1);
        Assert.False(water.effectEnabled);
        // Surfacing also drops the depth to -1000, so the effect holds no water level until
        // SetDepth is called again.
        Assert.Equal(-1000f, water.depth);
        Assert.Equal(80f, RenderSettings.FogStart);
        Assert.Equal(380f, RenderSettings.FogEnd);
    }
}
