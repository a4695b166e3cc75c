/*
 * Tests the swap of the main vehicle in a garage and the check that the garage floor is free. The
 * constructor creates the PoolManager first, since the first test asks its static Instance which
 * template a vehicle came from. No frames are run, so each effect has to follow directly from the
 * call.
 */
using System;
using Engine.Scenes;
using Game.Core;
using Game.Vehicles;
using Game.Vehicles.Garage;
using Xunit;

namespace Game.Tests.Vehicles;

public sealed class GarageTests : IDisposable
{
    private readonly Runtime _rt = new();

    public GarageTests() => new SceneObject("Pools").Add(new PoolManager());

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void A_new_main_vehicle_takes_the_old_ones_place_at_once()
    {
        // The templates are empty because only their identity counts; PrefabOf tells which of the
        // two a vehicle was made from.
        var oldCar = new Template("Old car", _ => { });
        var newCar = new Template("New car", _ => { });
        var spot = new SceneObject("Garage spot");
        // The spot is off while the respawner is added, and switching it on brings out the first
        // vehicle.
        spot.SetActive(false);
        ControlableObjectRespawner respawner = spot.Add(new ControlableObjectRespawner { ObjectPrefab = oldCar });
        spot.SetActive(true);
        SceneObject first = respawner.GetControlledObject()!;
        Assert.Equal(oldCar, PoolManager.Instance.PrefabOf(first));
        respawner.SetNewObject(newCar, -1, true);
        SceneObject second = respawner.GetControlledObject()!;
        // The replaced vehicle is switched off, so two never stand on the same spot.
        Assert.False(first.ActiveSelf);
        Assert.Equal(newCar, PoolManager.Instance.PrefabOf(second));
        Assert.True(second.ActiveSelf);
    }

    [Fact]
    public void A_garage_with_nothing_in_it_is_free_and_one_with_a_person_is_not()
    {
        var sensor = new SceneObject("Floor").Add(new GarageSensor());
        Assert.True(sensor.CheckSpawnAvaible());
        // A vehicle's own hull standing in the garage is no one in the way.
        var car = new SceneObject("Car").Add(new DrivableVehicle());
        // The trigger callback is called by hand in place of a physics step. The collider sits on
        // a child of the car, so the sensor has to find the vehicle through the parent.
        sensor.OnTriggerStay(new SceneObject("Hull", car.Transform).Add(new Engine.Physics.BoxCollider()));
        Assert.True(sensor.CheckSpawnAvaible());
        sensor.OnTriggerStay(new SceneObject("Someone").Add(new Engine.Physics.BoxCollider()));
        Assert.False(sensor.CheckSpawnAvaible());
    }
}
