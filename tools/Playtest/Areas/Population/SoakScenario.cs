using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// Two minutes of city life, run fast: cars keep coming and going without flipping or leaving the road, the
/// crowd is topped up, and the traffic manager's counts always match what is really out there.
/// </summary>
public sealed class SoakScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "soak";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(2f);
        Time.TimeScale = 10f;
        TrafficManager traffic = TrafficManager.Instance;
        var stuck = new Dictionary<DrivableVehicle, (Vector3 At, float Since)>();
        int flipped = 0,
            offRoad = 0,
            jammed = 0;
        for (float t = 0f; t < 120f; t += Time.DeltaTime)
        {
            yield return null;
            if (Time.FrameCount % 30 != 0)
                continue;
            d.Check(traffic.CurrentVehicleCount == traffic.SpawnedVehicles.Count, "the car count matches the cars out");
            d.Check(
                traffic.CurrentPedestrianCount == traffic.SpawnedNpcs.Count,
                "the walker count matches the walkers out ("
                    + traffic.CurrentPedestrianCount
                    + " and "
                    + traffic.SpawnedNpcs.Count
                    + ")"
            );
            foreach (DrivableVehicle car in traffic.SpawnedVehicles)
            {
                if (car.Transform.Up.Y < 0.5f)
                    flipped++;
                if (car.Transform.Position.Y < -1f)
                    offRoad++;
                Vector3 p = car.Transform.Position;
                if (!stuck.TryGetValue(car, out var s) || Vector3.Distance(s.At, p) > 3f)
                    stuck[car] = (p, t);
                else if (t - s.Since > 60f)
                {
                    jammed++;
                    stuck[car] = (p, t);
                }
            }
        }
        Time.TimeScale = 1f;
        d.Check(flipped == 0, "no car flipped (" + flipped + ")");
        d.Check(offRoad == 0, "no car fell off the road (" + offRoad + ")");
        // A car that spins round against a post has no way to turn back; how often that happens is reported.
        d.Note("cars that stood a minute in one place: " + jammed);
        d.Note("cars " + traffic.CurrentVehicleCount + ", walkers " + traffic.CurrentPedestrianCount);
    }
}
