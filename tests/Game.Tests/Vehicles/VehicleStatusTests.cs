/*
 * Checks how damage to a vehicle turns into smoke, fire and death. Status builds a hull at 1000
 * health with a smoke entry for each of three states, and tests strike it through OnHit and read
 * CurrentSmokeState, Burned or Health. A fire takes its toll as Runtime frames pass, so the fire
 * test steps time itself.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles.Status;
using Xunit;

namespace Game.Tests.Vehicles;

public sealed class VehicleStatusTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly Template _smoke = new("Test Smoke", _ => { });

    public VehicleStatusTests() => new SceneObject("Pools").Add(new PoolManager());

    public void Dispose() => _rt.Dispose();

    private VehicleStatus Status()
    {
        var hull = new SceneObject("Hull");
        var point = new SceneObject("SmokePoint", hull.Transform);
        var s = new VehicleStatus
        {
            SmokePoint = point,
            CarSmokes = new[]
            {
                new Smoke { SmokeState = SmokeState.Low, SmokeParticle = _smoke },
                new Smoke { SmokeState = SmokeState.Medium, SmokeParticle = _smoke },
                new Smoke { SmokeState = SmokeState.Critical, SmokeParticle = _smoke },
            },
        };
        // Health and smokes are filled in before the component joins the hull, so it is fully
        // configured when it is added.
        s.Health.Max = 1000f;
        s.Health.Current = 1000f;
        return hull.Add(s);
    }

    /// <summary>
    /// With 1000 health the cases leave 760, 740, 500 and 200. Low smoke therefore begins between
    /// 760 and 740, and of these cases fire starts in the last alone.
    /// </summary>
    [Theory]
    [InlineData(240f, SmokeState.None, false)]
    [InlineData(260f, SmokeState.Low, false)]
    [InlineData(500f, SmokeState.Medium, false)]
    [InlineData(800f, SmokeState.Critical, true)]
    public void Smoke_thickens_by_the_rounded_health_fraction_and_critical_sets_fire(
        float damage,
        SmokeState state,
        bool burning
    )
    {
        VehicleStatus s = Status();
        s.OnHit(DamageType.Bullet, null, damage, Vector3.Zero, Vector3.Up, 0f);
        Assert.Equal(state, s.CurrentSmokeState);
        Assert.Equal(burning, s.Burned);
    }

    [Fact]
    public void One_blow_to_zero_kills_without_smoke_or_fire()
    {
        VehicleStatus s = Status();
        // The damage exceeds the health, so the vehicle goes straight to dead and must skip the
        // critical state, fire included.
        s.OnHit(DamageType.Explosion, null, 5000f, Vector3.Zero, Vector3.Up, 0f);
        Assert.True(s.Dead);
        Assert.Equal(SmokeState.None, s.CurrentSmokeState);
        Assert.False(s.Burned);
    }

    [Fact]
    public void A_fire_takes_ten_a_second_until_any_repair_puts_it_out()
    {
        VehicleStatus s = Status();
        s.OnHit(DamageType.Bullet, null, 800f, Vector3.Zero, Vector3.Up, 0f);
        // 1000 less 800 is 200. The fire takes its first ten at once, leaving 190.
        Assert.Equal(190f, s.Health.Current, 3);
        // 105 frames make 2.1 seconds, enough for two more losses of ten: 190 to 170. The odd 0.1
        // keeps the check clear of a tick's edge.
        for (int i = 0; i < 105; i++)
            _rt.Frame(0.02f);
        Assert.Equal(170f, s.Health.Current, 3);
        // Even one point of repair ends the fire, so four more seconds of frames leave 171
        // unchanged.
        s.Repair(1f);
        Assert.False(s.Burned);
        for (int i = 0; i < 200; i++)
            _rt.Frame(0.02f);
        Assert.Equal(171f, s.Health.Current, 3);
    }
}
