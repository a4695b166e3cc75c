using System.Collections;
using System.Collections.Generic;
using Content.City;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// Drives a car by the keys as a player would, steering for a list of corners: A and D by the heading error, W up to
/// a gentle speed and S to slow for the turns.
/// </summary>
public static class KeyDriver
{
    /// <summary>km/h on the straights and into corners.</summary>
    private const float Cruise = 32f,
        Cornering = 16f;

    public static IEnumerator Drive(Driver d, DrivableVehicle car, IReadOnlyList<Vector3> corners, float seconds)
    {
        double giveUp = d.Runtime.ScaledTime + seconds;
        for (int i = 0; i < corners.Count && d.Runtime.ScaledTime < giveUp; i++)
        {
            // Close to the corner before turning for the next, or the turn cuts across the pavement.
            double stuckSince = -1;
            while (!Reached(car, corners[i]) && d.Runtime.ScaledTime < giveUp)
            {
                stuckSince = car.Speed() < 1f ? (stuckSince < 0 ? d.Runtime.ScaledTime : stuckSince) : -1;
                if (stuckSince >= 0 && d.Runtime.ScaledTime - stuckSince > 2.0)
                {
                    // Nosed into something: back off a little, as a driver would.
                    yield return BackOff(d);
                    stuckSince = -1;
                }
                Steer(d, car, corners[i], Flat(corners[i] - car.Transform.Position).Length < 25f);
                yield return null;
            }
            d.Note("corner " + i + " at " + car.Transform.Position);
        }
        if (d.Runtime.ScaledTime >= giveUp)
            NoteWhatBlocks(d, car);
        foreach (Key k in new[] { Key.W, Key.A, Key.D })
            d.Release(k);
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.Speed() < 2f, 10f, "the car to stop");
        d.Release(Key.S);
    }

    private static void NoteWhatBlocks(Driver d, DrivableVehicle car)
    {
        var near = new List<Collider>();
        Physics.OverlapSphere(car.Transform.Position, 6f, near, triggers: false);
        var names = new List<string>();
        foreach (Collider c in near)
        {
            if (!c.Transform.IsChildOf(car.Transform))
                names.Add(c.SceneObject.Name);
        }
        d.Note("gave up driving at " + car.Transform.Position + " beside " + string.Join(", ", names));
        d.Shot("gave-up");
    }

    // At the corner, or just past it: a driver who swung a little wide carries on rather than circling back.
    private static bool Reached(DrivableVehicle car, Vector3 corner)
    {
        Vector3 to = Flat(corner - car.Transform.Position);
        float distance = to.Length;
        return distance < 3.5f || (distance < 9f && Vector3.Dot(to, Flat(car.Transform.Forward)) < 0f);
    }

    private static IEnumerator BackOff(Driver d)
    {
        foreach (Key k in new[] { Key.W, Key.A, Key.D })
            d.Release(k);
        yield return d.Hold(Key.S, 1.5f);
    }

    private static void Steer(Driver d, DrivableVehicle car, Vector3 target, bool slow)
    {
        Vector3 to = Flat(target - car.Transform.Position).Normalized;
        Vector3 ahead = Flat(car.Transform.Forward).Normalized;
        float turn = Vector3.Dot(Vector3.Cross(ahead, to), Vector3.Up);
        Set(d, Key.D, turn > 0.06f);
        Set(d, Key.A, turn < -0.06f);
        float speed = car.Speed();
        float want = slow || Vector3.Dot(ahead, to) < 0.8f ? Cornering : Cruise;
        Set(d, Key.W, speed < want);
        Set(d, Key.S, speed > want + 8f);
    }

    private static void Set(Driver d, Key k, bool down)
    {
        if (down)
            d.Press(k);
        else
            d.Release(k);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>
    /// The corners of a lap round the block on the right of the road ahead: follow the road graph from the car,
    /// taking the rightmost way at each junction, until four turns are made.
    /// </summary>
    public static List<Vector3> RightLap(Vector3 from, Vector3 heading)
    {
        RoadPoint at = Nearest(CityPlan.Default.VehiclePoints, from, heading);
        var corners = new List<Vector3>();
        Vector3 dir = Flat(heading).Normalized;
        for (int step = 0; step < 400 && corners.Count < 4; step++)
        {
            RoadPoint? next = null;
            float best = float.MinValue;
            foreach (RoadLink l in at.RoadLinks)
            {
                Vector3 v = Flat(l.Link.Point - at.Point).Normalized;
                if (Vector3.Dot(v, dir) < -0.3f)
                    continue;
                // Prefer straight on between junctions; at a junction, the rightmost turn.
                float right = Vector3.Dot(Vector3.Cross(dir, v), Vector3.Up);
                float score = at.RoadLinks.Length > 2 ? right : Vector3.Dot(v, dir);
                if (score > best)
                {
                    best = score;
                    next = l.Link;
                }
            }
            if (next == null)
                break;
            Vector3 nd = Flat(next.Point - at.Point).Normalized;
            if (Vector3.Dot(nd, dir) < 0.7f)
                corners.Add(at.Point);
            dir = nd;
            at = next;
        }
        return corners;
    }

    // The lane point just ahead of the car that leads on in its heading: the first node it drives through.
    private static RoadPoint Nearest(RoadPoint[] points, Vector3 from, Vector3 heading)
    {
        Vector3 ahead = Flat(heading).Normalized;
        RoadPoint best = points[0];
        float bestScore = float.MaxValue;
        foreach (RoadPoint p in points)
        {
            Vector3 to = Flat(p.Point - from);
            float forward = Vector3.Dot(to, ahead);
            if (forward < 3f || !LeadsAlong(p, ahead))
                continue;
            float side = (to - ahead * forward).Length;
            float score = side * 4f + forward;
            if (score < bestScore)
            {
                bestScore = score;
                best = p;
            }
        }
        return best;
    }

    private static bool LeadsAlong(RoadPoint p, Vector3 ahead)
    {
        foreach (RoadLink l in p.RoadLinks)
        {
            if (Vector3.Dot(Flat(l.Link.Point - p.Point).Normalized, ahead) > 0.9f)
                return true;
        }
        return false;
    }
}
