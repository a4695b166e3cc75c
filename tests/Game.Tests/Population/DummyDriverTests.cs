/*
 * Covers a driver who is returned to the pool while the officer he turned into is still climbing
 * out of the car. The test builds car and seat from templates, seats the driver, starts the exit
 * and interrupts it halfway.
 */
using System;
using Engine.Physics;
using Engine.Scenes;
using Game.Population;
using Game.Population.Driving;
using Game.Population.Npc;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Population;

public sealed class DummyDriverTests : IDisposable
{
    private readonly NpcFixture _f = new(Faction.Police);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void ACarSentHomeWhileItsDriverClimbsOutSendsHimHomeFreeOfTheCar()
    {
        var seated = new Template("Seated", o => new SceneObject("metarig", o.Transform));
        var car = new Template(
            "Car",
            o =>
            {
                o.Add(new BoxCollider());
                o.Add(new Body { Mass = 1000f, UseGravity = false });
                o.Add(new DrivableVehicle());
            }
        );
        var seat = new Template("Seat", o => o.Add(new DummyDriver { DriverModel = seated, DriverNPC = _f.Person }));
        SceneObject vehicle = _f.Pools.GetFromPool(car);
        DummyDriver driver = _f.Pools.GetFromPool(seat).GetComponent<DummyDriver>()!;
        // The driver is made a child of the car before he is initialised with it.
        driver.Transform.SetParent(vehicle.Transform, true);
        driver.InitDriver(vehicle.GetComponent<DrivableVehicle>()!);

        driver.InitOutOfVehicle(false, null, false);
        SceneObject officer = driver.InitedStatusNPC!.SceneObject;
        _f.Seconds(0.5f);
        // Half a second in, the officer still hangs under the car; without this check the test
        // could pass on an exit that had already finished.
        Assert.True(officer.Transform.IsChildOf(vehicle.Transform));

        // The traffic sends a car's seated driver home with the car.
        _f.Pools.ReturnToPool(driver);
        Assert.False(officer.ActiveSelf);
        Assert.False(officer.Transform.IsChildOf(vehicle.Transform));
        // Three more seconds would let the rest of the exit play out, so a leftover step that woke
        // the officer again would show here.
        _f.Seconds(3f);
        Assert.False(officer.ActiveSelf);
    }
}
