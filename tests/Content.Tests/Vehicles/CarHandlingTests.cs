/*
 * Takes each car in CarTable from the pool, seats a driver and steers it through the two virtual
 * axes that the constructor registers. Weave does one run: it resets the car, brings it up to
 * speed, swings the steering from side to side and returns the lowest Y of the car's up vector,
 * where 1 is upright. The test makes six runs on flat ground, lays the bumps and makes one more
 * with the same car.
 */
using System;
using System.Collections.Generic;
using Content.City.Geometry;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Input;
using Game.Input.Widgets;
using Game.Player;
using Game.Population;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Xunit;

namespace Content.Tests.Vehicles;

/// <summary>Every car model driven hard by keys on a flat square and over a field of bumps.</summary>
public sealed class CarHandlingTests : IDisposable
{
    private const float Step = 1f / 60f;

    // The car's on-screen wheel turns at these rates under its keys, in axis units a second.
    private static readonly Wheel KeyWheel = new();
    /// <summary>
    /// Static fields are set in the order they are written, so KeyWheel has to stay above these
    /// two.
    /// </summary>
    private static readonly float KeyTurn = KeyWheel.KeyTurnSpeed / KeyWheel.MaxMinRotationAngle,
        KeyReturn = KeyWheel.KeyReturnSpeed / KeyWheel.MaxMinRotationAngle;

    private readonly Runtime _rt = new();
    private readonly VirtualAxis _steer = new("Horizontal"),
        _gas = new("Vertical");

    public CarHandlingTests()
    {
        GameContent.Register();
        new SceneObject("Pools").Add(new PoolManager());
        // A box 1 m thick with its centre at -0.5, so the surface lies at y = 0.
        new SceneObject("Ground") { Layer = CityLayers.Terrain }.Add(
            new BoxCollider { Size = new Vector3(2000f, 1f, 2000f), Center = new Vector3(0f, -0.5f, 0f) }
        );
        VirtualInput.Register(_steer);
        VirtualInput.Register(_gas);
    }

    public void Dispose() => _rt.Dispose();

    public static IEnumerable<object[]> Models()
    {
        foreach (CarSpec spec in CarTable.All)
            yield return new object[] { spec.StreetTemplateName };
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Weaving_lock_to_lock_at_speed_and_over_bumps_the_car_stays_on_its_wheels(string model)
    {
        var driver = new SceneObject("Driver").Add(new HitEntity { Faction = Faction.Player });
        SceneObject o = PoolManager.Instance.GetFromPool(
            Templates.Find(model)!,
            new Vector3(0f, 0.1f, 0f),
            Quaternion.Identity
        );
        var car = o.GetComponent<DrivableVehicle>()!;
        car.Drive(driver);
        foreach (float kmh in new[] { 35f, 80f })
        {
            foreach (float every in new[] { 0.3f, 0.6f, 1.2f })
            {
                float lowest = Weave(car, kmh, every);
                // An up of 0.9 is a lean of about 26 degrees; the 0.8 allowed over the bumps is
                // about 37.
                Assert.True(lowest > 0.9f, $"{model} weaving every {every} s at {kmh} km/h leaned to up {lowest}");
            }
        }
        // Laid after the flat runs, since the blocks stay in the scene and cover the place where
        // Weave sets the car down.
        Bumps();
        float rough = Weave(car, 35f, 0.6f);
        Assert.True(rough > 0.8f, $"{model} over kerb-high bumps leaned to up {rough}");
        Assert.True(((CarController)car.Controller!).CurrentGear >= 1, "it drove in gear");
    }

    // Up to speed straight, then the keys for full lock one way and the other in turn; the lowest the roof's up came.
    private float Weave(DrivableVehicle car, float kmh, float every)
    {
        // The same car is used for all the runs, so place, speed, spin and steering are reset, or
        // one run would carry over into the next.
        car.Transform.SetPositionAndRotation(new Vector3(0f, 0.1f, -300f), Quaternion.Identity);
        car.MainRigidbody!.Velocity = Vector3.Zero;
        car.MainRigidbody.AngularVelocity = Vector3.Zero;
        _steer.Value = 0f;
        float lowest = 1f;
        for (float t = 0f; t < 24f; t += Step)
        {
            // Full gas below the wanted speed and none above it keeps the car close to that speed.
            _gas.Value = car.Speed() < kmh ? 1f : 0f;
            // The first ten seconds are for gaining speed; lean is measured in the fourteen after
            // them.
            if (t > 10f)
            {
                // The key changes sides each time t passes a multiple of the interval. At 0.6 s, t
                // = 10.3 falls in interval 17, which is odd and gives -1, and t = 10.9 in interval
                // 18, which gives 1.
                float key = (int)(t / every) % 2 == 0 ? 1f : -1f;
                _steer.Value = KeyAxisRamp.Toward(_steer.Value, key, KeyTurn, KeyReturn, Step);
                lowest = MathF.Min(lowest, car.Transform.Up.Y);
            }
            _rt.Frame(Step);
        }
        _gas.Value = _steer.Value = 0f;
        return lowest;
    }

    // Blocks 12 cm high all over the square, kerb stones and potholes' edges.
    private static void Bumps()
    {
        // 60 by 120 blocks, 3 m apart, with odd rows shifted by 1.5 m so that no straight lane
        // stays free. They run from z = -320 to 37. A block is 24 cm high and centred on the
        // ground, so half of it sticks out.
        for (int i = -30; i < 30; i++)
        {
            for (int j = 0; j < 120; j++)
            {
                var b = new SceneObject("Bump") { Layer = CityLayers.Terrain };
                b.Transform.Position = new Vector3(i * 3f + j % 2 * 1.5f, 0f, j * 3f - 320f);
                b.Add(new BoxCollider { Size = new Vector3(0.6f, 0.24f, 0.6f) });
            }
        }
    }
}
