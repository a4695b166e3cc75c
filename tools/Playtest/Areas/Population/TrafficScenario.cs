/*
 * Waits for at least four cars, follows the fastest for four seconds to see that it drives on
 * upright, then checks which side of the road the cars are on. The lane test reads the spawned
 * cars afresh after the chase, so it covers whatever is out at that moment. A car's road is taken
 * as the straight line between its driver's FromPoint and ToPoint.
 */
using System.Collections;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>Cars come onto the roads round the camera, keep right, and drive on.</summary>
public sealed class TrafficScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "traffic";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        TrafficManager traffic = null!;
        // The HasInstance test comes first, so Instance is read and stored only once a manager
        // exists.
        yield return d.WaitUntil(
            () => TrafficManager.HasInstance && (traffic = TrafficManager.Instance).CurrentVehicleCount >= 4,
            20f,
            "cars come onto the roads"
        );
        yield return d.Seconds(6f);
        // Follow the car going fastest now, not one that happens to wait at a light.
        DrivableVehicle car = traffic.SpawnedVehicles[0];
        // Starts below zero so that even a standing car, or one without a driver (taken as 0), can
        // be picked.
        float fastest = -1f;
        foreach (DrivableVehicle c in traffic.SpawnedVehicles)
        {
            float v = c.SceneObject.GetComponentInChildren<TrafficDriver>()?.Speed ?? 0f;
            if (v > fastest)
            {
                fastest = v;
                car = c;
            }
        }
        Vector3 start = car.Transform.Position;
        Transform cam = SceneCamera.Main!.Transform;
        for (float t = 0f; t < 4f; t += Time.UnscaledDeltaTime)
        {
            cam.Position =
                car.Transform.Position
                - car.Transform.Forward * 9f
                + car.Transform.Right * 3f
                + new Vector3(0f, 3.5f, 0f);
            cam.LookAt(car.Transform.Position + new Vector3(0f, 0.8f, 0f));
            yield return null;
        }
        d.Shot("01-following");
        d.Check(
            Vector3.Distance(start, car.Transform.Position) > 10f,
            "the car drove on (" + Vector3.Distance(start, car.Transform.Position) + " m)"
        );
        // An up vector with Y above 0.9 allows a tilt of about 25 degrees.
        d.Check(car.Transform.Up.Y > 0.9f, "the car is upright");
        int right = 0,
            counted = 0;
        foreach (DrivableVehicle c in traffic.SpawnedVehicles)
        {
            TrafficDriver? b = c.SceneObject.GetComponentInChildren<TrafficDriver>();
            // Cars without a driver are left out, and so are those within 12 m of a starting point
            // with more than two links, where they may still be turning.
            if (
                b == null
                || b.FromPoint.RoadLinks.Length > 2 && Vector3.Distance(b.FromPoint.Point, c.Transform.Position) < 12f
            )
                continue;
            Vector3 along = b.ToPoint.Point - b.FromPoint.Point;
            // The road's direction turned a quarter to the right: heading (0, 0, 10) gives (10, 0,
            // 0). Only the sign of the dot product matters, so it needs no normalizing.
            var rightOfRoad = new Vector3(along.Z, 0f, -along.X);
            counted++;
            if (Vector3.Dot(c.Transform.Position - b.FromPoint.Point, rightOfRoad) > 0f)
                right++;
        }
        // Without the counted > 0 part, a moment with no car to test would pass as 0 of 0.
        d.Check(
            counted > 0 && right == counted,
            "every car away from a junction keeps right (" + right + " of " + counted + ")"
        );
    }
}
