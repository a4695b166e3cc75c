/*
 * Plays shake, quake, kick and fall effects in a CameraRig and measures the camera's transform or
 * the effect's own playing state. The constructor switches to the empty mode and waits until the
 * blend is over. A test then takes an effect from the rig's EffectManager, sets its fields, calls
 * Play and advances frames.
 */
using System;
using Engine.Maths;
using Game.Camera;
using Game.Camera.Effects;
using Xunit;

namespace Game.Tests.Camera;

public sealed class CameraEffectTests : IDisposable
{
    private readonly CameraRig _rig = new();

    // The empty mode leaves the camera alone once the switch's blend is over, so each effect's offset shows bare.
    public CameraEffectTests()
    {
        _rig.Director.SetMode(Modes.Type.None, false);
        // A normal switch blends for at most 1 second, so 1.2 leaves a margin.
        _rig.Seconds(1.2f);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OneInstanceAClassAndNoneOutsideTheTable()
    {
        Assert.Same(_rig.Effects.Create<SprintShake>(), _rig.Effects.Create(CameraEffects.Type.SprintShake));
        // No effect belongs to the value 7; Create answers null and does not throw.
        Assert.Null(_rig.Effects.Create((CameraEffects.Type)7));
    }

    [Fact]
    public void ALoopingShakeKeepsGoingUntilStoppedAndALoneRunEnds()
    {
        SprintShake shake = _rig.Effects.Create<SprintShake>();
        shake.Loop = true;
        shake.Play();
        _rig.Seconds(2.5f);
        Assert.True(shake.Playing);
        shake.Stop();
        Assert.False(shake.Playing);
        Earthquake quake = _rig.Effects.Create<Earthquake>();
        quake.FadeIn = 5f;
        quake.Play();
        // Play has cut the fade from 5 to 1 before any frame ran.
        Assert.Equal(1f, quake.FadeIn);
        _rig.Seconds(1.2f);
        Assert.False(quake.Playing);
    }

    [Fact]
    public void TheKickTipsTheViewUpByItsAngleAndEasesBack()
    {
        _rig.Camera.Transform.Rotation = Quaternion.Identity;
        FireKick kick = _rig.Effects.Create<FireKick>();
        kick.KickTime = 0.2f;
        kick.KickAngle = 6f;
        kick.Play();
        _rig.Seconds(0.2f);
        // Tipping up is a negative x angle. DeltaAngle brings a reading such as 354 to -6, so the
        // range can be written around zero.
        Assert.InRange(Mathx.DeltaAngle(0f, _rig.Camera.Transform.EulerAngles.X), -6.1f, -5f);
        _rig.Seconds(0.9f);
        Assert.InRange(Mathx.DeltaAngle(0f, _rig.Camera.Transform.EulerAngles.X), -0.2f, 0.2f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 1f)]
    [InlineData(20f, 2f)]
    public void AFullFallDipsNoDeeperThanItsImpactAllowsAndAMasslessSpringStaysPut(float impact, float maxDip)
    {
        Fall fall = _rig.Effects.Create<Fall>();
        // A force divided by a mass of zero is not finite, which the IsFinite check below would
        // catch.
        fall.Mass = impact > 0f ? 1f : 0f;
        fall.Strength = 40f;
        fall.Damping = 2f;
        fall.Force = 30f;
        fall.ForceFrames = 6;
        fall.ImpactVelocity = impact;
        fall.FadeIn = fall.FadeOut = 0f;
        Vector3 start = _rig.Camera.Transform.Position;
        fall.Play();
        float deepest = 0f;
        for (int i = 0; i < 60; i++)
        {
            // Put back before each frame, so that start.Y - p.Y is that frame's offset alone and
            // nothing adds up.
            _rig.Camera.Transform.Position = start;
            _rig.Frames(1);
            Vector3 p = _rig.Camera.Transform.Position;
            Assert.True(p.IsFinite);
            deepest = MathF.Max(deepest, start.Y - p.Y);
        }
        Assert.InRange(deepest, 0f, maxDip + 1e-4f);
        // The dip must also pass half its limit, or an effect that did nothing would satisfy the
        // range above.
        if (impact > 0f)
            Assert.True(deepest > maxDip * 0.5f, "dipped " + deepest);
    }
}
