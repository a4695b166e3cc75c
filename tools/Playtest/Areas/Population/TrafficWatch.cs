using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// Watches the whole city's traffic frame by frame and counts what a driver would call bad driving: a car on the
/// wrong side of its road, one driving through a red light's stop zone, both axes of a junction green at once, a car
/// standing in one place for minutes, a car on its roof or off the carriageway.
/// </summary>
public sealed class TrafficWatch
{
    /// <summary>Game seconds a car may stand in one place: two whole light cycles and a queue.</summary>
    public const float JamSeconds = 150f;

    /// <summary>Metres from a crossroad's point inside which cars turn and the keep-right test is left out.</summary>
    private const float JunctionReach = 14f;

    private const float BendReach = 6f;

    /// <summary>Metres past the centre line a car's middle must stray to count as on the wrong side.</summary>
    private const float WrongSideMargin = 0.3f;

    private readonly struct Junction(TrafficLight light, bool alongZ, int id)
    {
        public readonly TrafficLight Light = light;
        public readonly SceneObject? Hold =
            light.LightAndObjects[0].Objects.Count > 1 ? light.LightAndObjects[0].Objects[1] : null;
        public readonly Vector3 HoldSize =
            light.LightAndObjects[0].Objects.Count > 1
                ? light.LightAndObjects[0].Objects[1]!.GetComponent<BoxCollider>()!.Size
                : Vector3.Zero;
        public readonly bool AlongZ = alongZ;
        public readonly int Id = id;
    }

    private readonly struct Stand(Vector3 at, float since)
    {
        public readonly Vector3 At = at;
        public readonly float Since = since;
    }

    private readonly List<Junction> lights = new();
    private readonly Dictionary<TrafficLight, float> redSince = new();
    private readonly Dictionary<DrivableVehicle, Stand> stands = new();
    private readonly Dictionary<(DrivableVehicle, TrafficLight), float> beforeRed = new();
    private readonly HashSet<DrivableVehicle> wrongSide = new(),
        redRunners = new(),
        flipped = new(),
        offRoad = new(),
        jammed = new();
    private readonly List<string> firsts = new();
    private float clock;

    public int CarsSeen { get; private set; }
    public int CarsChecked { get; private set; }
    public int BothGreen { get; private set; }
    public int LightsWatched => lights.Count;
    public int JunctionsWatched { get; private set; }

    /// <summary>Finds the city's lights and which axis of their junction each one serves.</summary>
    public void Start()
    {
        var found = new List<TrafficLight>();
        SceneObject.FindComponents(found);
        var ids = new HashSet<int>();
        foreach (TrafficLight l in found)
        {
            TrafficLightSpot? spot = SpotAt(l.Transform.Position);
            if (spot == null)
                continue;
            // A light faces along its arm; the arms of one axis run the same way, crossing arms at right angles.
            Vector3 f = l.Transform.Forward;
            lights.Add(new Junction(l, System.MathF.Abs(f.Z) > System.MathF.Abs(f.X), spot.Value.Junction));
            ids.Add(spot.Value.Junction);
        }
        JunctionsWatched = ids.Count;
    }

    private static TrafficLightSpot? SpotAt(Vector3 post)
    {
        foreach (TrafficLightSpot s in CityPlan.Default.TrafficLights)
        {
            if ((s.Post - post).Flat.Length < 0.1f)
                return s;
        }
        return null;
    }

    /// <summary>One look at every light and every car out; call once a frame.</summary>
    public void Sample(float dt)
    {
        clock += dt;
        SampleLights();
        TrafficManager traffic = TrafficManager.Instance;
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            CarsSeen = System.Math.Max(CarsSeen, traffic.SpawnedVehicles.Count);
            TrafficDriver? brain = car.SceneObject.GetComponentInChildren<TrafficDriver>();
            if (brain == null || !brain.IsControlled)
                continue;
            Vector3 p = car.Transform.Position;
            if (car.Transform.Up.Y < 0.5f)
                Flag(flipped, car, "flipped");
            if (p.Y < -1f)
                Flag(offRoad, car, "off the road");
            SampleLane(car, brain, traffic, p);
            SampleRed(car, p);
            if (!stands.TryGetValue(car, out Stand s) || (s.At - p).Length > 4f)
                stands[car] = new Stand(p, clock);
            else if (clock - s.Since > JamSeconds)
                Flag(jammed, car, "standing");
        }
    }

    // Where and when each car first went wrong, for the report; a car counts once for each fault.
    private void Flag(HashSet<DrivableVehicle> faults, DrivableVehicle car, string what)
    {
        if (faults.Add(car))
            firsts.Add(
                car.SceneObject.Name + " " + what + " at " + car.Transform.Position + ", " + clock.ToString("0") + " s"
            );
    }

    private void SampleLights()
    {
        for (int i = 0; i < lights.Count; i++)
        {
            Junction a = lights[i];
            bool red = a.Light.CurrentColor == TrafficLightColor.Red;
            if (!red && redSince.Remove(a.Light))
                ForgetWaits(a.Light);
            else if (!redSince.ContainsKey(a.Light))
                redSince[a.Light] = clock;
            if (a.Light.CurrentColor != TrafficLightColor.Green)
                continue;
            for (int j = i + 1; j < lights.Count; j++)
            {
                Junction b = lights[j];
                if (b.Id == a.Id && b.AlongZ != a.AlongZ && b.Light.CurrentColor == TrafficLightColor.Green)
                    BothGreen++;
            }
        }
    }

    private readonly List<(DrivableVehicle, TrafficLight)> forget = new();

    private void ForgetWaits(TrafficLight light)
    {
        forget.Clear();
        foreach (var k in beforeRed.Keys)
        {
            if (k.Item2 == light)
                forget.Add(k);
        }
        foreach (var k in forget)
            beforeRed.Remove(k);
    }

    /// <summary>Between crossroads a car keeps to the right half of its road, and on the carriageway.</summary>
    private void SampleLane(DrivableVehicle car, TrafficDriver brain, TrafficManager traffic, Vector3 p)
    {
        RoadPoint from = brain.FromPoint,
            to = brain.ToPoint;
        Vector3 along = (to.Point - from.Point).Flat;
        float length = along.Length;
        if (length < 1f)
            return;
        along /= length;
        Vector3 rel = (p - from.Point).Flat;
        float t = Vector3.Dot(rel, along);
        bool nearCross =
            from.RoadLinks.Length > 2 && t < JunctionReach || to.RoadLinks.Length > 2 && t > length - JunctionReach;
        // Lanes bend round a corner point along its bisector: the sides are only plain between the ends.
        if (t < BendReach || t > length - BendReach || nearCross)
            return;
        CarsChecked++;
        float side = Vector3.Dot(rel, new Vector3(along.Z, 0f, -along.X));
        if (side < -WrongSideMargin)
            Flag(wrongSide, car, "on the left");
        if (side > RoadSurface.HalfWidth(from, to, traffic.RoadLineSize) + 1f)
            Flag(offRoad, car, "off the road");
    }

    /// <summary>
    /// A car that was before a stop zone while its light had long been red, and is past it while that same red is
    /// still on, drove through the red. One caught in the zone by the change, or braking into it, did not.
    /// </summary>
    private void SampleRed(DrivableVehicle car, Vector3 p)
    {
        foreach (Junction j in lights)
        {
            if (!redSince.TryGetValue(j.Light, out float since) || j.Hold == null)
                continue;
            Vector3 local = j.Hold.Transform.InverseTransformPoint(p);
            float depth = j.HoldSize.Z * 0.5f;
            // Heading into the junction is against the way the light faces along its arm.
            bool incoming = Vector3.Dot(car.Transform.Forward, j.Light.Transform.Forward) < -0.5f;
            if (!incoming || System.MathF.Abs(local.X) > j.HoldSize.X * 0.5f || System.MathF.Abs(local.Z) > 12f)
                continue;
            if (local.Z > depth && clock - since > 1.5f)
                beforeRed[(car, j.Light)] = since;
            else if (local.Z < -depth && beforeRed.TryGetValue((car, j.Light), out float was) && was == since)
            {
                Flag(redRunners, car, "through a red light");
                beforeRed.Remove((car, j.Light));
            }
        }
    }

    /// <summary>Fails the scenario on anything that went wrong, and notes what was watched.</summary>
    public void Report(Driver d)
    {
        d.Note(
            "watched "
                + clock.ToString("0")
                + " s of traffic: up to "
                + CarsSeen
                + " cars, "
                + CarsChecked
                + " lane samples, "
                + LightsWatched
                + " lights at "
                + JunctionsWatched
                + " junctions"
        );
        foreach (string f in firsts)
            d.Note(f);
        d.Check(LightsWatched > 0, "the city's lights were found");
        d.Check(CarsChecked > 0, "cars were seen between crossroads");
        d.Check(wrongSide.Count == 0, "every car kept right (" + wrongSide.Count + " did not)");
        d.Check(redRunners.Count == 0, "every car stopped at red (" + redRunners.Count + " drove through)");
        d.Check(BothGreen == 0, "crossing axes were never both green (" + BothGreen + " times)");
        d.Check(jammed.Count == 0, "no car stood " + JamSeconds + " s in one place (" + jammed.Count + " did)");
        d.Check(flipped.Count == 0, "no car flipped (" + flipped.Count + ")");
        d.Check(offRoad.Count == 0, "no car left the road (" + offRoad.Count + ")");
    }
}
