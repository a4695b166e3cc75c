/*
 * Checks the change between robot and car, the space each form needs, and who owns the health in
 * each form. Car fills a template with a body, a hull and its status, and Robot builds a
 * non-player Transformer that uses this template as its carPrefab. A change runs over many frames,
 * so tests call Transform, let Run pass the time and then read currentForm or Car. Roof supplies
 * obstacles on the one layer in the space check mask. The last test covers traffic cars, which
 * take their health from a robot template instead.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Status;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Game.Vehicles.Status;
using Game.Vehicles.Transforming;
using Xunit;

namespace Game.Tests.Vehicles;

public sealed class TransformerTests : IDisposable
{
    /// <summary>
    /// Roof and SpaceCheckMask must agree on this layer. With bit 9 alone set in the mask, a roof
    /// on another layer would not count as an obstacle.
    /// </summary>
    private const int WallLayer = 9;
    private readonly Runtime _rt = new();
    private readonly Template _controller = new("Test controller", _ => { });
    private readonly Template _car;

    public TransformerTests()
    {
        new SceneObject("Pools").Add(new PoolManager());
        _car = new Template("Test robot car", Car);
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The status sits on the child hull, not on the root, so tests reach it through
    /// GetVehicleStatus or GetComponentInChildren.
    /// </summary>
    private void Car(SceneObject o)
    {
        o.Add(new Body { Mass = 1000f });
        var hull = new SceneObject("Hull", o.Transform);
        hull.Add(new BoxCollider { Size = new Vector3(2f, 1.2f, 4f), Center = new Vector3(0f, 0.9f, 0f) });
        hull.Add(new VehicleStatus());
        o.Add(new DrivableCarForTransformer { VehicleControllerPrefab = _controller });
    }

    // A robot that is not the player: its changes run without a driving seat.
    private (Transformer t, HitEntity body) Robot()
    {
        var o = new SceneObject("Robot");
        o.Add(new Body { Mass = 80f });
        HitEntity body = o.Add(new HitEntity());
        body.Health.Setup(500f, 500f);
        var box = new SceneObject("Transformation collider", o.Transform);
        BoxCollider collider = box.Add(
            new BoxCollider { Size = new Vector3(2f, 1.2f, 4f), Center = new Vector3(0f, 0.8f, 0f) }
        );
        Transformer t = o.Add(
            new Transformer
            {
                carPrefab = _car,
                transformationCollider = collider,
                SpaceCheckMask = 1 << WallLayer,
            }
        );
        // One frame passes before the robot is handed to the test, so it has been through an
        // update before its first Transform call.
        Run(0.02f);
        return (t, body);
    }

    /// <summary>
    /// Steps of 0.02 seconds, rounded up to whole frames: Run(0.04f) is two frames, and zero or
    /// less runs none.
    /// </summary>
    private void Run(float seconds)
    {
        for (float s = 0f; s < seconds; s += 0.02f)
            _rt.Frame(0.02f);
    }

    private static SceneObject Roof(float height)
    {
        var roof = new SceneObject("Roof") { Layer = WallLayer };
        roof.Transform.Position = new Vector3(0f, height, 0f);
        roof.Add(new BoxCollider { Size = new Vector3(10f, 0.3f, 10f) });
        return roof;
    }

    [Fact]
    public void A_robot_becomes_a_car_that_shares_its_health_and_back_into_a_robot_whose_car_has_its_own()
    {
        (Transformer t, HitEntity body) = Robot();
        t.Transform();
        // Transform starts the change and returns. The flag is up at once, but the car form is
        // reached only after the frames below.
        Assert.True(t.transformating);
        Run(0.3f + 3.54f + 0.1f);
        Assert.Equal(TransformerForm.Car, t.currentForm);
        // Kept in a local because the same car object is examined again after the robot has left
        // it.
        SceneObject car = t.Car!;
        VehicleStatus status = car.GetComponent<DrivableVehicle>()!.GetVehicleStatus()!;
        // The same Health object, not an equal one, so damage to the car is damage to the robot.
        Assert.Same(body.Health, status.Health);
        Assert.Same(car.Transform, t.SceneObject.Transform.Parent);

        Run(1f);
        t.Transform();
        Run(3.54f + 0.1f);
        Assert.Equal(TransformerForm.Robot, t.currentForm);
        Assert.False(car.ActiveSelf);
        Assert.Null(t.SceneObject.Transform.Parent);
        // The pooled car must let go of the robot's health, or its next user would share it. The
        // robot keeps its full 500.
        Assert.NotSame(body.Health, status.Health);
        Assert.Equal(500f, body.Health.Current);
    }

    [Fact]
    public void Under_a_low_roof_the_car_does_not_fit_and_a_second_try_within_the_cooldown_is_ignored()
    {
        (Transformer t, _) = Robot();
        // The roof is 0.3 thick and centred at height 1, so it fills 0.85 to 1.15. The
        // transformation box spans 0.2 to 1.4 above the robot's origin, so the two overlap.
        SceneObject roof = Roof(1f);
        Run(0.04f);
        t.Transform();
        Assert.False(t.transformating);
        roof.SetActive(false);
        Run(0.5f);
        // The roof is gone by now, so this refusal comes from the cooldown alone. The third try,
        // about 1.1 seconds after the first, is accepted.
        t.Transform();
        Assert.False(t.transformating);
        Run(0.6f);
        t.Transform();
        Assert.True(t.transformating);
    }

    /// <summary>
    /// The roof's underside is 0.15 below its centre, so the cases leave 3.75 and 4.45 above the
    /// car's origin. The head room required lies between the two.
    /// </summary>
    [Theory]
    [InlineData(3.9f, false)]
    [InlineData(4.6f, true)]
    public void A_car_stands_up_only_with_head_room_and_is_not_its_own_obstacle(float roofHeight, bool fits)
    {
        (Transformer t, _) = Robot();
        t.Transform();
        Run(0.3f + 3.54f + 1.2f);
        SceneObject car = t.Car!;
        // Holds the car still, since the roof is placed relative to its present height and a
        // falling car would gain head room.
        car.GetComponent<Body>()!.IsKinematic = true;
        Roof(car.Transform.Position.Y + roofHeight);
        Run(0.04f);
        Assert.Equal(fits, t.EnoughSpaceForRobot());
    }

    [Fact]
    public void Traffic_robot_cars_copy_the_robots_health_instead_of_sharing_it()
    {
        var robot = new Template("Test robot", o => o.Add(new HumanoidStatusNPC()).Health.Setup(700f, 700f));
        var traffic = new Template(
            "Test traffic robot car",
            o =>
            {
                Car(o);
                o.Add(new CarTransformer { NPCRobotPrefab = robot });
            }
        );
        // Two cars from one template, to show that neither shares its health with the other.
        VehicleStatus a = PoolManager.Instance.GetFromPool(traffic).GetComponentInChildren<VehicleStatus>()!;
        VehicleStatus b = PoolManager.Instance.GetFromPool(traffic).GetComponentInChildren<VehicleStatus>()!;
        Run(0.04f);
        Assert.Equal(700f, a.Health.Max);
        Assert.NotSame(a.Health, b.Health);
        // Only the first car is hurt, down to 600. The second must still read 700, which a shared
        // Health object would not allow.
        a.Health.Change(-100f);
        Assert.Equal(700f, b.Health.Current);
    }
}
