using System;
using System.Collections;
using System.Collections.Generic;
using Content.City;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Playtest.Scenarios;
using Game.Traffic;
using Content.Showcase.Motion;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// Laps a city block in the lab's car by keys alone, as a player would: W and S hold a brisk pace, A and D steer
/// toward the junctions round the block, turning right at each. The car keeps upright and shifts through its gears.
/// </summary>
public sealed class BlockLapScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "lap";
    public override string? StartScene => VehicleLab.SceneName;

    /// <summary>km/h on the straights and through the corners.</summary>
    private const float Cruise = 60f,
        Cornering = 20f;

    public override IEnumerator Play(Driver d)
    {
        DrivableVehicle car = SceneObject.Find(VehicleList.Pregunta + "(Clone)")!.GetComponent<DrivableVehicle>()!;
        Body body = car.MainRigidbody!;
        // Arranged: the lab's police car stays out of this drive.
        Game.Core.PoolManager.Instance.ReturnToPool(SceneObject.FindComponent<Game.Population.Driving.Autopilot>()!.Vehicle!.SceneObject);
        yield return d.Seconds(1f);
        // Arranged: somebody already sits at the wheel; getting in has its own scenario.
        car.Drive(new SceneObject("Test driver").Add(new HitEntity { Faction = Faction.Player }));
        SceneObject.FindComponent<FollowCamera>()!.Target = car.Transform;
        var controller = (CarController)car.Controller!;
        List<Vector3> corners = Route(car.Transform.Position, car.Transform.Forward);
        float length = 0f;
        for (int k = 1; k < corners.Count; k++)
            length += Vector3.Distance(corners[k - 1], corners[k]);
        d.Check(corners.Count >= 8 && length < 800f, "a way round the block, points " + corners.Count + " over " + length + " m" + " from " + car.Transform.Position + " facing " + car.Transform.Forward + " blocks " + CityPlan.Default.Blocks.Count);
        Vector3 start = car.Transform.Position;
        int topGear = 0;
        float lowestUp = 1f,
            topSpeed = 0f;
        var keys = new Keys(d);
        for (int i = 0; i <= corners.Count; i++)
        {
            Vector3 goal = i < corners.Count ? corners[i] : start;
            float reach = Bend(corners, i) ? 7f : 5f;
            float next = i + 1 < corners.Count ? 1f : 0f;
            double until = d.Runtime.ScaledTime + 60.0;
            while ((car.Transform.Position - goal).Flat.Length > reach && d.Runtime.ScaledTime < until)
            {
                Vector3 local = car.Transform.InverseTransformPoint(goal);
                float distance = local.Flat.Length;
                float kmh = car.Speed();
                float wanted = Bend(corners, i) ? Cornering : Cruise;
                keys.Set(Key.W, kmh < wanted - 3f);
                keys.Set(Key.S, kmh > wanted + 6f);
                float side = local.X / MathF.Max(distance, 0.1f);
                keys.Set(Key.D, side > 0.06f);
                keys.Set(Key.A, side < -0.06f);
                topGear = Math.Max(topGear, controller.CurrentGear);
                topSpeed = MathF.Max(topSpeed, kmh);
                if (body.Transform.Up.Y < lowestUp - 0.02f && body.Transform.Up.Y < 0.95f)
                    d.Shot("tilt-" + i + "-" + (int)(body.Transform.Up.Y * 100));
                lowestUp = MathF.Min(lowestUp, body.Transform.Up.Y);
                yield return null;
            }
            d.Check((car.Transform.Position - goal).Flat.Length <= reach, "reached corner " + i + " at " + goal + ", the car at " + car.Transform.Position + " going " + car.Speed() + " km/h, up " + car.Transform.Up);
            if (i % 6 == 0)
                d.Shot("lap-" + i);
        }
        keys.ReleaseAll();
        d.Press(Key.S);
        yield return d.WaitUntil(() => body.Velocity.Length < 0.5f, 20f, "the car to stop");
        d.Release(Key.S);
        d.Note("lap done: top " + topSpeed + " km/h in gear " + topGear + ", lowest up " + lowestUp);
        d.Check(lowestUp > 0.85f, "it stayed upright through the corners, up vector down to " + lowestUp);
        d.Check(topGear >= 2, "it shifted up on the straights, to gear " + topGear);
    }

    // Along the vehicles' road map from the car, taking the sharpest right at every fork, until it comes back round.
    private static List<Vector3> Route(Vector3 from, Vector3 forward)
    {
        var result = new List<Vector3>();
        RoadPoint[] points = CityPlan.Default.VehiclePoints;
        RoadPoint? at = null;
        float best = float.MaxValue;
        foreach (RoadPoint p in points)
        {
            Vector3 to = p.Point - from;
            if (Vector3.Dot(to, forward) > 3f && to.Length < best)
            {
                best = to.Length;
                at = p;
            }
        }
        Vector3 heading = forward;
        int rights = 0;
        for (int step = 0; at != null && step < 400; step++)
        {
            result.Add(at.Point);
            if (rights >= 4 && result.Count > 8 && (at.Point - from).Flat.Length < 25f)
                break;
            RoadPoint? next = null;
            float sharpest = float.MinValue;
            foreach (RoadLink link in at.RoadLinks)
            {
                Vector3 dir = (link.Link.Point - at.Point).Flat;
                if (dir.Length < 0.01f)
                    continue;
                float turn = Vector3.SignedAngle(heading.Flat, dir, Vector3.Up);
                if (turn > sharpest && turn < 120f)
                {
                    sharpest = turn;
                    next = link.Link;
                }
            }
            if (next == null)
                break;
            if (at.RoadLinks.Length > 1 && sharpest > 45f)
                rights++;
            heading = (next.Point - at.Point).Flat.Normalized;
            at = next;
        }
        return result;
    }

    // Slow for a point where the way turns by more than a few degrees, or the one before it.
    private static bool Bend(List<Vector3> way, int i)
    {
        for (int k = i; k <= i + 1 && k + 1 < way.Count && k > 0; k++)
        {
            float turn = Vector3.Angle((way[k] - way[k - 1]).Flat, (way[k + 1] - way[k]).Flat);
            if (turn > 20f)
                return true;
        }
        return false;
    }

    private sealed class Keys
    {
        private readonly Driver d;
        private readonly HashSet<Key> down = new();

        public Keys(Driver d) => this.d = d;

        public void Set(Key k, bool on)
        {
            if (on && down.Add(k))
                d.Press(k);
            else if (!on && down.Remove(k))
                d.Release(k);
        }

        public void ReleaseAll()
        {
            foreach (Key k in down)
                d.Release(k);
            down.Clear();
        }
    }
}
