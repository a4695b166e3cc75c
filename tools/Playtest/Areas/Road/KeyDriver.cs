using System;
using System.Collections;
using System.Collections.Generic;
using Content.City;
using Content.City.Geometry;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// Drives a car by the keys as a careful player would: keeps the right lane of a <see cref="LanePath"/>, A and D by
/// the heading to a point a little way along it, W up to the speed the next corner allows, and S to slow for the
/// turn, for a car or a person ahead and for a red light's line. A queue is waited out; a car that stays put in
/// the lane for long is passed on the left, and a nose in a post backs off.
/// </summary>
public sealed class KeyDriver
{
    /// <summary>km/h on the straights and through corners.</summary>
    public float Cruise = 32f,
        Cornering = 10f;

    /// <summary>Whether the blinker goes on before each right turn and off after it.</summary>
    public bool Signal;

    /// <summary>In a window, a picture every few seconds of the drive under this name, to look at it as a strip.</summary>
    public string? Strip;

    /// <summary>Called every frame of the drive, for a scenario that watches the car as it goes.</summary>
    public Action? EachFrame;

    /// <summary>Metres a second squared of gentle braking, planned for corners, queues and lights.</summary>
    private const float Easing = 3f;

    /// <summary>Metres kept to whatever stands ahead.</summary>
    private const float Spacing = 5f;

    /// <summary>Seconds a car may stand still in the lane ahead before it is passed.</summary>
    private const float PassAfter = 25f;

    private static readonly int Blocking =
        (1 << CityLayers.BigDynamic) | (1 << CityLayers.Character) | (1 << CityLayers.TrafficPseudoObstacles);

    private readonly List<RayHit> hits = new();
    private Collider? blocker;
    private double waitingSince = -1,
        stuckSince = -1;
    private Vector3 passing;
    private bool isPassing;
    private int signalled = -1;
    private bool blinkerOn;
    private int blinkFrames;

    public IEnumerator Drive(Driver d, DrivableVehicle car, LanePath path, float seconds)
    {
        double giveUp = d.Runtime.ScaledTime + seconds;
        int corner = -1,
            shots = 0;
        double nextShot = d.Runtime.ScaledTime;
        while (d.Runtime.ScaledTime < giveUp)
        {
            Vector3 pos = car.Transform.Position;
            path.Advance(pos);
            if (path.Segment != corner)
            {
                corner = path.Segment;
                int turn = path.CornerAt(corner);
                if (turn >= 0 && turn != path.CornerAt(corner - 1))
                    d.Note("corner " + turn + " at " + pos);
            }
            if (path.Finished)
                break;
            EachFrame?.Invoke();
            if (Strip != null && d.Runtime.ScaledTime >= nextShot)
            {
                d.Shot(Strip + "-" + (shots++).ToString("00"));
                nextShot += 4.0;
            }
            if (StuckOnSomething(d, car))
            {
                yield return BackOff(d, car, path);
                continue;
            }
            Steer(d, car, path);
            Blink(d, car, path);
            yield return null;
        }
        if (!path.Finished)
            NoteWhatBlocks(d, car);
        foreach (Key k in new[] { Key.W, Key.A, Key.D, Key.E })
            d.Release(k);
        d.Press(Key.S);
        yield return d.WaitUntil(() => car.Speed() < 2f, 10f, "the car to stop");
        d.Release(Key.S);
        if (blinkerOn)
            yield return d.Tap(Key.E);
    }

    private void Steer(Driver d, DrivableVehicle car, LanePath path)
    {
        Vector3 pos = car.Transform.Position;
        float speed = car.Speed();
        float mps = MathF.Max(speed, 0f) / 3.6f;
        // Further ahead the faster it goes: a near point at speed sets the car weaving.
        // Nearer in a turn, where a far point cuts the corner over the kerb.
        Vector3 aim = path.Ahead(pos, path.InTurn(path.Segment + 1) ? 2.5f + mps * 0.5f : 3.5f + mps);
        if (isPassing)
            aim = PassingAim(path, pos, aim);
        Vector3 ahead = LanePath.Flat(car.Transform.Forward).Normalized;
        Vector3 to = LanePath.Flat(aim - pos).Normalized;
        // The error it will have in a moment at the rate it turns now: keys are all or nothing, and steering by
        // the error alone overshoots into a weave.
        float yaw = car.MainRigidbody?.AngularVelocity.Y ?? 0f;
        float turn = Vector3.Dot(Vector3.Cross(ahead, to), Vector3.Up) - yaw * 0.35f;
        Set(d, Key.D, turn > 0.05f);
        Set(d, Key.A, turn < -0.05f);

        bool turning = path.InTurn(path.Segment + 1);
        float want = WantedSpeed(path, pos);
        if (Vector3.Dot(ahead, to) < 0.8f)
            want = MathF.Min(want, Cornering);
        float gap = GapAhead(car, to, MathF.Min(45f, path.ToEnd(pos) + 2f));
        // Up to the gap and no closer: creeping at a red light's line only noses into it.
        float room = gap - Spacing;
        want = room < 1.5f ? 0f : MathF.Min(want, MathF.Sqrt(2f * Easing * room) * 3.6f);
        Queue(d, car, gap);
        // Through a turn it rolls rather than pulls: a pulling car runs wide.
        Set(d, Key.W, want > 2f && speed < (turning ? want - 3f : want));
        // S on a car at rest would reverse it.
        Set(d, Key.S, speed > 1f && (want < 0.5f || speed > want + 4f));
    }

    // Slow enough at each corner to take it, and to stop at the end.
    private float WantedSpeed(LanePath path, Vector3 pos)
    {
        float toCorner = path.ToCorner(pos);
        bool last = path.Segment + 2 >= path.Count;
        float end = last ? 0f : Cornering / 3.6f;
        float v = MathF.Sqrt(end * end + 2f * Easing * MathF.Max(0f, toCorner - (last ? 3f : 2f)));
        return MathF.Min(Cruise, v * 3.6f);
    }

    // Waits behind what stands ahead; after long enough behind a car that does not move, sets out to pass it.
    private void Queue(Driver d, DrivableVehicle car, float gap)
    {
        bool waiting = gap < Spacing + 4f && car.Speed() < 1f;
        if (!waiting)
        {
            waitingSince = -1;
            return;
        }
        if (waitingSince < 0)
            waitingSince = d.Runtime.ScaledTime;
        if (isPassing || d.Runtime.ScaledTime - waitingSince < PassAfter || blocker == null)
            return;
        if (blocker.IsTrigger || blocker.AttachedBody == null || blocker.AttachedBody.Velocity.Length > 0.5f)
            return;
        isPassing = true;
        passing = blocker.Transform.Position;
        d.Note("passing " + blocker.SceneObject.Name + " at " + passing);
    }

    // One lane to the left until the car stood in the way is well behind.
    private Vector3 PassingAim(LanePath path, Vector3 pos, Vector3 aim)
    {
        Vector3 along = LanePath.Flat(path[path.Segment + 1] - path[path.Segment]).Normalized;
        if (Vector3.Dot(LanePath.Flat(pos - passing), along) > 10f)
        {
            isPassing = false;
            return aim;
        }
        return aim - LanePath.Right(along) * (2f * StreetProfile.LaneWidth);
    }

    // Metres from the car's nose to the nearest car, person or red light's line on its way.
    private float GapAhead(DrivableVehicle car, Vector3 way, float range)
    {
        float half = car.VehicleSpecificPrefab?.MaxLength * 0.5f ?? 2.2f;
        Vector3 from = car.Transform.Position + Vector3.Up * 0.8f;
        hits.Clear();
        Physics.CastSphereAll(from, 1f, way, hits, range + half, Blocking);
        float nearest = float.MaxValue;
        blocker = null;
        foreach (RayHit h in hits)
        {
            if (h.Transform.IsChildOf(car.Transform))
                continue;
            if (h.Collider.IsTrigger && !HoldsThisWay(h.Collider, way))
                continue;
            if (h.Distance < nearest)
            {
                nearest = h.Distance;
                blocker = h.Collider;
            }
        }
        return blocker == null ? float.MaxValue : MathF.Max(0f, nearest - half);
    }

    // A red light's box reaches back up the lanes it holds: it holds the car only if the car drives into it.
    private static bool HoldsThisWay(Collider box, Vector3 way) =>
        box.SceneObject.Layer == CityLayers.TrafficPseudoObstacles
        && Vector3.Dot(LanePath.Flat(box.Transform.Forward).Normalized, way) < -0.5f;

    // Held W with nothing ahead, and not moving: nosed into a post or a kerb.
    private bool StuckOnSomething(Driver d, DrivableVehicle car)
    {
        bool stuck = car.Speed() < 1f && blocker == null && d.Input.IsPressed(Key.W);
        if (!stuck)
        {
            stuckSince = -1;
            return false;
        }
        if (stuckSince < 0)
            stuckSince = d.Runtime.ScaledTime;
        return d.Runtime.ScaledTime - stuckSince > 2.5;
    }

    // Backs off with the wheel turned the other way, as a driver frees a nose from a post.
    private IEnumerator BackOff(Driver d, DrivableVehicle car, LanePath path)
    {
        Vector3 pos = car.Transform.Position;
        Vector3 to = LanePath.Flat(path.Ahead(pos, 4f) - pos).Normalized;
        float turn = Vector3.Dot(Vector3.Cross(LanePath.Flat(car.Transform.Forward).Normalized, to), Vector3.Up);
        foreach (Key k in new[] { Key.W, Key.A, Key.D })
            d.Release(k);
        Key wheel = turn > 0f ? Key.A : Key.D;
        d.Press(wheel);
        yield return d.Hold(Key.S, 1.5f);
        d.Release(wheel);
        stuckSince = -1;
    }

    // The right blinker goes on some way before a right turn and off once the car is round it.
    private void Blink(Driver d, DrivableVehicle car, LanePath path)
    {
        if (!Signal)
            return;
        // A tap: held a few frames, so that a physics step sees it.
        if (blinkFrames > 0 && --blinkFrames == 0)
            d.Release(Key.E);
        if (blinkFrames > 0)
            return;
        Vector3 pos = car.Transform.Position;
        int turn = path.RightTurnAt(path.Segment + 1);
        if (!blinkerOn && turn >= 0 && turn != signalled && path.ToCorner(pos) < 30f)
        {
            signalled = turn;
            blinkerOn = true;
            TapE(d);
            return;
        }
        if (blinkerOn && path.CornerAt(path.Segment + 1) != signalled)
        {
            Vector3 along = LanePath.Flat(path[path.Segment + 1] - path[path.Segment]).Normalized;
            if (Vector3.Dot(LanePath.Flat(car.Transform.Forward).Normalized, along) > 0.97f)
            {
                blinkerOn = false;
                TapE(d);
            }
        }
    }

    private void TapE(Driver d)
    {
        d.Press(Key.E);
        blinkFrames = 3;
    }

    /// <summary>Whether the right blinker is on by the driver's hand.</summary>
    public bool BlinkerOn => blinkerOn;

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

    private static void Set(Driver d, Key k, bool down)
    {
        if (down)
            d.Press(k);
        else
            d.Release(k);
    }

    /// <summary>
    /// The corners of a lap round the block on the right of the road ahead: follow the road graph from the car,
    /// taking the rightmost way at each junction, until four turns are made.
    /// </summary>
    public static List<RoadPoint> RightLap(Vector3 from, Vector3 heading)
    {
        RoadPoint at = Nearest(CityPlan.Default.VehiclePoints, from, heading);
        var corners = new List<RoadPoint>();
        Vector3 dir = LanePath.Flat(heading).Normalized;
        for (int step = 0; step < 400 && corners.Count < 4; step++)
        {
            RoadPoint? next = null;
            float best = float.MinValue;
            foreach (RoadLink l in at.RoadLinks)
            {
                Vector3 v = LanePath.Flat(l.Link.Point - at.Point).Normalized;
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
            Vector3 nd = LanePath.Flat(next.Point - at.Point).Normalized;
            if (Vector3.Dot(nd, dir) < 0.7f)
                corners.Add(at);
            dir = nd;
            at = next;
        }
        return corners;
    }

    // The lane point just ahead of the car that leads on in its heading: the first node it drives through.
    private static RoadPoint Nearest(RoadPoint[] points, Vector3 from, Vector3 heading)
    {
        Vector3 ahead = LanePath.Flat(heading).Normalized;
        RoadPoint best = points[0];
        float bestScore = float.MaxValue;
        foreach (RoadPoint p in points)
        {
            Vector3 to = LanePath.Flat(p.Point - from);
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
            if (Vector3.Dot(LanePath.Flat(l.Link.Point - p.Point).Normalized, ahead) > 0.9f)
                return true;
        }
        return false;
    }
}
