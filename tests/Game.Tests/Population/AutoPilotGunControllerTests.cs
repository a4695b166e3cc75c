/*
 * Aims a tank tower and its barrel at points in space and checks the pitch limits and the
 * direction of the turn. The constructor builds the tower, the barrel as its child and a separate
 * gunner that holds both. Aim then alternates a frame with a call to move the barrel, since the
 * movement depends on the frame's time.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Population.Police;
using Xunit;

namespace Game.Tests.Population;

public sealed class AutoPilotGunControllerTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly SceneObject _tower;
    private readonly SceneObject _barrel;
    private readonly AutoPilotGunController _gunner;

    public AutoPilotGunControllerTests()
    {
        _tower = new SceneObject("Tower");
        _tower.Transform.Position = new Vector3(0f, 2f, 0f);
        _barrel = new SceneObject("MainGun", _tower.Transform);
        // With the tower at height 2, the barrel sits at height 2.3 and half a metre ahead. The
        // pitch test measures its targets from this point.
        _barrel.Transform.LocalPosition = new Vector3(0f, 0.3f, 0.5f);
        _gunner = new SceneObject("Gunner").Add(new AutoPilotGunController { Tower = _tower, MainGun = _barrel });
    }

    public void Dispose() => _rt.Dispose();

    private void Aim(Vector3 target, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            // The turn and the barrel's swing are rates: each call moves by one frame's time.
            _rt.Frame(1f / 60f);
            _gunner.MoveBarrel(target);
        }
    }

    [Theory]
    // Far below ahead: held at ten degrees down; far above: at twenty-five up; a gentle slope is followed.
    [InlineData(-30f, 10f)]
    [InlineData(30f, -25f)]
    [InlineData(-0.7f, 4.45f)]
    public void The_barrel_pitches_only_within_its_limits(float height, float pitch)
    {
        // The target is 9 metres ahead of the barrel, so -0.7 gives atan(0.7 / 9), about 4.45
        // degrees down, while 30 up or down would need about 73. The 400 steps, over six seconds,
        // leave time to reach the limit.
        Aim(new Vector3(0f, 2.3f + height, 9.5f), 400);
        // Pitch is positive downwards, and DeltaAngle turns an Euler reading such as 335 into -25.
        Assert.InRange(Mathx.DeltaAngle(0f, _barrel.Transform.LocalEulerAngles.X), pitch - 0.2f, pitch + 0.2f);
        Assert.Equal(0f, Mathx.DeltaAngle(0f, _barrel.Transform.LocalEulerAngles.Y), 2);
    }

    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(-20f, -1f)]
    public void A_turret_without_a_body_turns_toward_the_target_side(float x, float sign)
    {
        // Ten steps are a sixth of a second; only the side of the turn is tested, not that it
        // arrives.
        Aim(new Vector3(x, 2f, 20f), 10);
        float yaw = Mathx.DeltaAngle(0f, _tower.Transform.LocalEulerAngles.Y);
        Assert.True(yaw * sign > 0f, "turned the wrong way: " + yaw);
        Assert.True(_gunner.inputSteer * sign > 0f);
    }

    [Fact]
    public void Nothing_moves_before_the_gunner_has_a_tank()
    {
        Quaternion before = _tower.Transform.Rotation;
        // Only a frame runs here and MoveBarrel is not called, so this covers the gunner's own
        // update before it is initialised.
        _rt.Frame(0.1f);
        Assert.False(_gunner.IsInit);
        Assert.Equal(before, _tower.Transform.Rotation);
    }
}
