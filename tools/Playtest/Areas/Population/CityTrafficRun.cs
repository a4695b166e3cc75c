using System.Collections;
using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Traffic;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// City traffic run fast for a stretch of game time while the camera tours the junctions with lights: the cars
/// must drive well all the while (<see cref="TrafficWatch"/>), and the traffic manager's counts always match what is
/// really out there.
/// </summary>
public abstract class CityTrafficRun : Scenario
{
    public override string Area => "population";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    /// <summary>Game seconds of traffic.</summary>
    protected abstract float GameSeconds { get; }

    /// <summary>Game seconds the camera stays over each junction.</summary>
    protected abstract float PerJunction { get; }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => TrafficManager.HasInstance, 10f, "the traffic manager");
        TrafficManager traffic = TrafficManager.Instance;
        Transform cam = SceneCamera.Main!.Transform;
        var watch = new TrafficWatch();
        watch.Start();
        List<Vector3> tour = Tour((int)System.MathF.Ceiling(GameSeconds / PerJunction));
        int stop = -1;
        for (float t = 0f; t < GameSeconds; t += Time.DeltaTime)
        {
            int at = (int)(t / PerJunction) % tour.Count;
            if (at != stop)
            {
                stop = at;
                cam.Position = tour[at] + new Vector3(-18f, 16f, -18f);
                cam.LookAt(tour[at]);
            }
            yield return null;
            watch.Sample(Time.DeltaTime);
            if (Time.FrameCount % 30 == 0)
                CheckCounts(d, traffic);
            if (t > GameSeconds * 0.5f && t - Time.DeltaTime <= GameSeconds * 0.5f)
                d.Shot("01-junction");
        }
        yield return d.Frames(2);
        d.Shot("02-junction");
        watch.Report(d);
        d.Note("cars " + traffic.CurrentVehicleCount + ", walkers " + traffic.CurrentPedestrianCount);
    }

    private static void CheckCounts(Driver d, TrafficManager traffic)
    {
        d.Check(traffic.CurrentVehicleCount == traffic.SpawnedVehicles.Count, "the car count matches the cars out");
        d.Check(
            traffic.CurrentPedestrianCount == traffic.SpawnedNpcs.Count,
            "the walker count matches the walkers out ("
                + traffic.CurrentPedestrianCount
                + " and "
                + traffic.SpawnedNpcs.Count
                + ")"
        );
    }

    /// <summary>The centres of the junctions with lights nearest the start, each next one the nearest left.</summary>
    private static List<Vector3> Tour(int count)
    {
        var centres = new Dictionary<int, (Vector3 Sum, int N)>();
        foreach (TrafficLightSpot s in CityPlan.Default.TrafficLights)
        {
            centres.TryGetValue(s.Junction, out var c);
            centres[s.Junction] = (c.Sum + s.Post, c.N + 1);
        }
        var left = new List<Vector3>();
        foreach (var c in centres.Values)
            left.Add(c.Sum / c.N);
        var tour = new List<Vector3>();
        Vector3 from = CityScene.StartPosition;
        while (tour.Count < count && left.Count > 0)
        {
            int best = 0;
            for (int i = 1; i < left.Count; i++)
            {
                if ((left[i] - from).Flat.Length < (left[best] - from).Flat.Length)
                    best = i;
            }
            from = left[best];
            tour.Add(from);
            left.RemoveAt(best);
        }
        return tour;
    }
}
