/*
 * Checks that a traffic driver who is let go leaves no motor torque on the car's wheels. The test
 * registers a two-point road, adds the managers, builds a car with wheels and driver as its
 * children, runs a few frames until the wheels are driven, and then calls DeInit.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class TrafficDriverLetGoTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void ADriverWhoLetsGoTakesHisFootOffEveryWheel()
    {
        (RoadPoint a, RoadPoint b) = TwoPointRoad.Register("LetGoRoad", 40f);
        new SceneObject("Sectors").Add(new SectorManager());
        // Both maps use the name registered above, so the road must be stored before this manager
        // is added.
        new SceneObject("Traffic").Add(
            new TrafficManager { SerializedMapForVehicle = "LetGoRoad", SerializedMapForPedestrian = "LetGoRoad" }
        );
        var car = new SceneObject("Car");
        Body body = car.Add(new Body { UseGravity = false });
        car.Add(new DrivableVehicle());
        WheelCollider[] wheels = new WheelCollider[2];
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = new SceneObject("Wheel", car.Transform).Add(new WheelCollider());
        TrafficDriver driver = new SceneObject("Driver", car.Transform).Add(new TrafficDriver());
        driver.Init(body, car.Transform, a, b, 1);
        // Held still at the start line, he keeps asking for speed.
        for (int i = 0; i < 5; i++)
        {
            body.Velocity = Vector3.Zero;
            _rt.Frame(0.02f);
        }
        // Proves the wheels were driven at all; without it the zero check after DeInit could pass
        // for a driver who never pressed the pedal.
        Assert.All(wheels, w => Assert.True(w.MotorTorque > 0f));
        driver.DeInit();
        Assert.All(wheels, w => Assert.Equal(0f, w.MotorTorque));
    }
}
