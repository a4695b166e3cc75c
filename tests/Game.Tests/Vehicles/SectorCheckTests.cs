/*
 * Checks that a parked vehicle in a sector that is not awake goes back to its pool after a delay,
 * not at once. The constructor sets up the PoolManager and SectorManager, and the test takes a
 * vehicle from the pool far from the middle and runs frames on both sides of the interval.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Vehicles;

public sealed class SectorCheckTests : IDisposable
{
    private readonly Runtime _rt = new();

    public SectorCheckTests()
    {
        new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Sectors").Add(new SectorManager());
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void A_vehicle_set_down_in_a_sleeping_sector_waits_an_interval_before_it_is_pooled()
    {
        var controller = new Template("Test controller", _ => { });
        var car = new Template(
            "Test parked car",
            o =>
            {
                // Kinematic, so gravity cannot carry the vehicle away while the frames run.
                o.Add(new Body { Mass = 1000f, IsKinematic = true });
                o.Add(new DrivableVehicle { VehicleControllerPrefab = controller });
            }
        );
        // Far out on the grid, three sectors away from the middle the sectors gather round.
        SceneObject parked = PoolManager.Instance.GetFromPool(car, new Vector3(350f, 0f, 350f), Quaternion.Identity);
        // 50 frames of 0.02 seconds make one second, in which the vehicle must survive.
        for (int i = 0; i < 50; i++)
            _rt.Frame(0.02f);
        Assert.True(parked.ActiveSelf);
        // The extra second leaves room for the check to fall due and act.
        for (float t = 0f; t < DrivableVehicle.SectorCheckInterval + 1f; t += 0.02f)
            _rt.Frame(0.02f);
        Assert.False(parked.ActiveSelf);
    }
}
