using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero comes up to a car of the traffic waiting at a red light: F pulls its driver out and puts the hero at the
/// wheel. He drives it off, leaves it and goes across town; the city takes the car back, and later it
/// drives in traffic again on its wheels, with a driver of its own.
/// </summary>
public sealed class TrafficCarScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "traffic-car";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 300f;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return ToTheLights(d);
        DrivableVehicle? car = null;
        yield return Boarding.Wait(
            d,
            () => (car = TrafficCar(null)) != null,
            // The traffic is random: a car may take a while to come to rest near him.
            120f,
            () => "a car of the traffic waiting at a light; " + Traffic()
        );
        // Arranged: the hero has come up to its door on the pavement side.
        Transform t = car!.Transform;
        Transform door = car.VehiclePoints.EnterFromPositions[0];
        Vector3 near = door.Position + Vector3.Up * 0.2f;
        yield return Boarding.Teleport(d, near, Quaternion.LookRotation((t.Position - near).Flat.Normalized));
        Game.Population.Driving.DummyDriver driver = car.DummyDriver!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.Frames(20);
        yield return d.WaitUntil(() => pim.GetInButtonShown && pim.LastDrivableVehicle == car, 6f, "the get-in button");
        d.Shot("traffic-1-stopped");
        yield return d.Tap(Key.F);
        yield return Boarding.Strip(d, "traffic-2-pulling-out", 6, 0.3f);
        yield return d.WaitUntil(() => pim.inVehicle && !pim.MovePlayerToVehicle, 15f, "F to take the hero in");
        d.Check(!driver.DriverOnVehicle, "the car's driver is out of it");
        yield return d.Seconds(1f);
        d.Shot("traffic-3-at-the-wheel");

        Vector3 from = t.Position;
        yield return d.Hold(Key.W, 2.5f);
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length < 1f, 10f, "S to stop the car");
        d.Release(Key.S);
        d.Check((t.Position - from).Flat.Length > 8f, "W drove it off");
        yield return Boarding.Leave(d, car);
        yield return d.Seconds(1f);
        d.Shot("traffic-4-left");

        // Arranged: he is far across town; the city puts the car back in its pool.
        Player hero = PlayerManager.CurrentPlayer!;
        Vector3 there = FarRoad(t.Position) + new Vector3(6f, 1f, 0f);
        yield return Boarding.Teleport(d, there, hero.Transform.Rotation);
        // The city looks over its sectors every 10 s. The traffic round him may take the car out again in the very
        // frame it comes home, so its return is heard from the pool rather than seen between frames.
        bool pooled = false;
        d.Check(PoolManager.Instance.AddBeforeReturnEvent(car, _ => pooled = true), "the car came from a pool");
        yield return d.WaitUntil(() => pooled, 30f, "the left car to go back to its pool");
        // Arranged: the traffic here is all of its model. The pool hands out the car it took back last, and the same
        // look over the sectors takes back the other cars left behind, on top of it: they go out first.
        OnlyModelInTraffic(car);
        yield return d.WaitUntil(() => TrafficCar(car) != null, 150f, "the same car back in traffic");
        // It may be set down in a queue at a red light.
        yield return d.WaitUntil(() => Boarding.Speed(car) > 10f, 40f, "it to drive on");
        d.Check(car.Wheels == null || car.Wheels.ActiveSelf, "it drives on its wheels");
        d.Check(car.DummyDriver != null, "with a driver of its own");
        // Arranged: he watches from the kerb as it comes by.
        Vector3 kerb = t.Position + t.Forward * 24f + t.Right * 6f + Vector3.Up;
        yield return Boarding.Teleport(d, kerb, Quaternion.LookRotation((t.Position - kerb).Flat.Normalized));
        yield return LookAt(d, car);
        d.Shot("traffic-5-back-in-traffic");
    }

    /// <summary>The mouse turns the view round until it faces the car.</summary>
    private static IEnumerator LookAt(Driver d, DrivableVehicle car)
    {
        Transform cam = Game.Camera.CameraManager.Instance!.ViewCamera.Transform;
        for (int i = 0; i < 40; i++)
        {
            Vector3 to = (car.Transform.Position - cam.Position).Flat.Normalized;
            Vector3 ahead = cam.Forward.Flat.Normalized;
            if (Vector3.Dot(to, ahead) > 0.97f)
                yield break;
            // Yaw runs clockwise seen from above: a car to the right wants the mouse moved right.
            float side = Vector3.Dot(to, cam.Right.Flat.Normalized) >= 0f ? 1f : -1f;
            yield return d.Look(new Vector2(30f * side, 0f), 0.1f);
        }
    }

    /// <summary>Arranged: the hero waits on the pavement behind a traffic light of the busy downtown corner.</summary>
    private static IEnumerator ToTheLights(Driver d)
    {
        Vector3 hero = Content.City.CityScene.StartPosition;
        Content.City.TrafficLightSpot best = default;
        float nearest = float.MaxValue;
        foreach (Content.City.TrafficLightSpot light in Content.City.CityPlan.Default.TrafficLights)
        {
            float far = (light.Post - hero).Flat.Length;
            if (far < nearest)
                (best, nearest) = (light, far);
        }
        Vector3 away = (best.Post - best.HoldCentre).Flat.Normalized;
        Vector3 at = best.Post + away * 1.5f + Vector3.Up;
        yield return Boarding.Teleport(d, at, Quaternion.LookRotation(-away));
    }

    // The point of the road map farthest from the given place: across town from it.
    private static Vector3 FarRoad(Vector3 from)
    {
        Vector3 best = from;
        foreach (RoadPoint p in Content.City.CityPlan.Default.VehiclePoints)
        {
            if ((p.Point - from).Flat.Length > (best - from).Flat.Length)
                best = p.Point;
        }
        return best;
    }

    private static void OnlyModelInTraffic(DrivableVehicle car)
    {
        string model = car.Name.Replace("(Clone)", "");
        List<DrivableVehicle> list = TrafficManager.Instance.m_CitizenSpawnVehicles.m_VehicleList.m_Details!;
        list.RemoveAll(v => v.SceneObject.Name != model);
        if (list.Count == 0)
            throw new ScenarioFailure("no " + model + " among the traffic's cars");
    }

    private static readonly List<TrafficDriver> drivers = new();

    // Within the hero's reach of the city, where the traffic drives on its physics.
    // Anywhere in the streets round him: the traffic is thin at times, and he is set at its door anyway.
    private static bool Near(DrivableVehicle v) =>
        Vector3.Distance(v.Transform.Position, PlayerManager.CurrentPlayer!.Transform.Position) < 200f;

    // The traffic's cars, how far and how fast, for a wait that failed.
    private static string Traffic()
    {
        drivers.Clear();
        SceneObject.FindComponents(drivers);
        string s = drivers.Count + " driven:";
        foreach (TrafficDriver brain in drivers)
        {
            DrivableVehicle? v = brain.SceneObject.GetComponentInParent<DrivableVehicle>();
            if (v != null)
                s +=
                    " "
                    + v.SceneObject.Name
                    + (v.DummyDriver == null ? " (no driver)" : "")
                    + " "
                    + Vector3
                        .Distance(v.Transform.Position, PlayerManager.CurrentPlayer!.Transform.Position)
                        .ToString("0")
                    + " m at "
                    + v.MainRigidbody!.Velocity.Length.ToString("0.0")
                    + " m/s;";
        }
        return s;
    }

    // The given car back in traffic with a driver, or any such car standing still.
    private static DrivableVehicle? TrafficCar(DrivableVehicle? only)
    {
        drivers.Clear();
        SceneObject.FindComponents(drivers);
        foreach (TrafficDriver brain in drivers)
        {
            DrivableVehicle? v = brain.SceneObject.GetComponentInParent<DrivableVehicle>();
            if (v == null || v.DummyDriver == null || v.GetVehicleType() != VehicleType.Car)
                continue;
            if (only != null ? v == only : v.MainRigidbody!.Velocity.Length < 0.3f && Near(v))
                return v;
        }
        return null;
    }
}
