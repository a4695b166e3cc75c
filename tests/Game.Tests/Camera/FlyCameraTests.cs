using System;
using Engine.Maths;
using Game.Camera;
using Xunit;

namespace Game.Tests.Camera;

public sealed class FlyCameraTests : IDisposable
{
    private readonly CameraRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private void Fly(Vector3 velocity, float seconds)
    {
        for (int i = 0; i < (int)(seconds * 60f); i++)
        {
            _rig.Target.Position += velocity / 60f;
            _rig.Frames(1);
        }
    }

    [Theory]
    [InlineData(25f, true)]
    [InlineData(10f, false)]
    public void OnceTheLookIsIdleTheViewTurnsAfterAFastFlightOnly(float kmh, bool turns)
    {
        // At 60 frames a second a turn slower than about 10 degrees a second rounds to no turn every frame and
        // never speeds up; the shipped files start faster, as here.
        _rig.Director.SetMode(Modes.Type.Fly, true);
        _rig.Fly.Configuration!.SetFloat("Default", "AutoTurnMinSpeed", 25f);
        Fly(new Vector3(kmh / 3.6f, 0f, 0f), 6f);
        float yaw = Mathx.DeltaAngle(0f, _rig.Camera.Transform.EulerAngles.Y);
        if (turns)
            Assert.InRange(yaw, 80f, 100f);
        else
            Assert.InRange(yaw, -10f, 10f);
    }

    [Fact]
    public void ForASecondAfterActivationTheViewIsPitchedAlongTheClimb()
    {
        _rig.Director.SetMode(Modes.Type.Fly, true);
        Fly(new Vector3(0f, 5f, 5f), 0.8f);
        float pitch = Mathx.DeltaAngle(0f, _rig.Camera.Transform.EulerAngles.X);
        Assert.InRange(pitch, -50f, -35f);
    }
}
