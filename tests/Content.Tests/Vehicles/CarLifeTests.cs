/*
 * Follows one car model through being driven, left, pooled and taken out again, through a crash
 * into a wall and through its gears. The constructor registers the content before the pool manager
 * and the ground are made, and Car then takes the vehicle from the pool by its template name. Time
 * passes only when a test calls Run or Frame, so what a car does over time shows after those
 * calls.
 */
using System;
using Content;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Status;
using Xunit;

namespace Content.Tests.Vehicles;

public sealed class CarLifeTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly HitEntity _driver;

    public CarLifeTests()
    {
        GameContent.Register();
        new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Ground") { Layer = CityLayers.Terrain }.Add(
            new BoxCollider { Size = new Vector3(400f, 1f, 400f), Center = new Vector3(0f, -0.5f, 0f) }
        );
        _driver = new SceneObject("Driver").Add(new HitEntity { Faction = Faction.Player });
    }

    public void Dispose() => _rt.Dispose();

    private DrivableVehicle Car(Vector3 at)
    {
        SceneObject o = PoolManager.Instance.GetFromPool(Templates.Find("Pregunta")!, at, Quaternion.Identity);
        return o.GetComponent<DrivableVehicle>()!;
    }

    /// <summary>
    /// Steps the scene 0.02 s at a time until the given time is covered.
    /// </summary>
    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.02f)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void A_car_once_driven_and_left_comes_back_from_its_pool_on_its_wheels_and_at_rest()
    {
        DrivableVehicle car = Car(new Vector3(0f, 0.2f, 0f));
        car.Drive(_driver);
        Assert.IsType<CarController>(car.Controller);
        Assert.Equal(Faction.Player, car.GetVehicleStatus()!.Faction);
        car.GetOut();
        Assert.Null(car.Controller);
        // GetOut clears the controller at once, but the change to the substrate and the loss of
        // the faction are looked for after this wait.
        Run(3.5f);
        // The door closed: it rests on its substrate and its controller is back in the pool.
        Assert.False(car.Wheels!.ActiveSelf);
        Assert.True(car.VehicleSubstrateColider!.ActiveSelf);
        Assert.Equal(Faction.NoneFaction, car.GetVehicleStatus()!.Faction);
        // Sent home at speed, it comes back at rest where it is set down.
        car.MainRigidbody!.Velocity = new Vector3(0f, 0f, 25f);
        // Speed and spin are set just before the return, so that any motion the pool fails to
        // clear would show in the next use.
        car.MainRigidbody.AngularVelocity = new Vector3(0f, 2f, 0f);
        PoolManager.Instance.ReturnToPool(car.SceneObject);
        DrivableVehicle again = Car(new Vector3(10f, 0.2f, 0f));
        // It has to be the same object, or the checks below would pass on a fresh car and prove
        // nothing about the reset.
        Assert.Same(car, again);
        Assert.True(again.Wheels!.ActiveSelf);
        Assert.False(again.VehicleSubstrateColider!.ActiveSelf);
        Run(1f);
        // At the old 25 m/s the car would be far outside this metre after one second.
        Assert.True(Vector3.Distance(again.Transform.Position, new Vector3(10f, 0.2f, 0f)) < 1f);
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(14f, true)]
    public void A_car_driven_into_a_wall_is_hurt_only_from_the_impact_speed(float speed, bool hurt)
    {
        // The wall is 1 m thick and centred at z = 8, so its near face is at 7.5, straight ahead
        // of the car.
        var wall = new SceneObject("Wall") { Layer = CityLayers.SimpleStaticObject };
        wall.Transform.Position = new Vector3(0f, 1f, 8f);
        wall.Add(new BoxCollider { Size = new Vector3(10f, 2f, 1f) });
        DrivableVehicle car = Car(new Vector3(0f, 0.05f, 0f));
        // Lets the car settle on its wheels first, so that the drop cannot count as damage from
        // the wall.
        Run(0.5f);
        VehicleStatus status = car.GetVehicleStatus()!;
        float before = status.Health.Current;
        car.MainRigidbody!.Velocity = new Vector3(0f, 0f, speed);
        Run(2f);
        // The two speeds only bracket the limit: it lies above 5 and no higher than 14.
        Assert.Equal(hurt, status.Health.Current < before);
    }

    [Fact]
    public void Full_throttle_climbs_through_the_gears()
    {
        var vertical = new Engine.Input.VirtualAxis("Vertical") { Value = 1f };
        Engine.Input.VirtualInput.Register(vertical);
        DrivableVehicle car = Car(new Vector3(0f, 0.05f, -150f));
        car.Drive(_driver);
        var controller = (CarController)car.Controller!;
        int top = 0;
        // 400 frames of 0.02 s are 8 seconds at full throttle. The highest gear is kept, as the
        // last one may be lower.
        for (int i = 0; i < 400; i++)
        {
            _rt.Frame(0.02f);
            top = Math.Max(top, controller.CurrentGear);
        }
        // Taken out before the assertion, so that a failed check does not leave a held throttle
        // registered.
        Engine.Input.VirtualInput.Remove("Vertical");
        Assert.True(top >= 3, "gear " + top + " effect " + controller.GearEffect + " speed " + car.Speed());
    }
}
