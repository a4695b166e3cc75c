using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// A path agent that also moves its object: it speeds up and slows down at a bounded rate, turns toward where
/// it goes at a bounded rate, comes to rest at the stopping distance, slides along the surface's edges, stands
/// on the ground it walks over, and keeps apart from other walkers and from obstacles that do not carve.
/// </summary>
public sealed class PathWalker : PathAgent
{
    /// <summary>Metres per second per second, for speeding up and braking alike.</summary>
    public float Acceleration = 8f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed = 360f;

    /// <summary>Metres kept from other walkers' and from obstacles' edges.</summary>
    public float Radius = 0.4f;

    /// <summary>Turn the object to face where it walks.</summary>
    public bool TurnToFace = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>Moves the object to the nearest surface point and plans on from there.</summary>
    public void PlaceAt(Vector3 position)
    {
        if (!position.IsFinite)
        {
            Log.Error(Transform.Path + ": a path walker refused a place that is not a finite point.");
            return;
        }
        NavSurface? surface = Surface;
        if (
            surface != null
            && surface.SamplePosition(position, surface.RawSettings.SnapExtent.Length, AreaMask, out NavHit hit)
        )
            position = hit.Position;
        Transform.Position = position;
        Velocity = Vector3.Zero;
        if (HasPath)
            PlanTo(Path.End);
    }

    protected override void OnEnable() => NavigationSystem.Current.Add(this);

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        NavigationSystem.Existing?.Remove(this);
    }

    protected override void OnFrame()
    {
        Follow();
        Walk(Time.DeltaTime);
    }

    private void Walk(float dt)
    {
        NavSurface? surface = Surface;
        if (surface == null || dt <= 0f)
            return;
        Vector3 desired = DesiredVelocity;
        if (desired.LengthSquared > 0f)
        {
            // Brake in time to come to rest at the stopping distance.
            float left = MathF.Max(0f, RemainingDistance - StoppingDistance);
            float limit = MathF.Sqrt(2f * MathF.Max(Acceleration, 1e-3f) * left);
            if (desired.Length > limit)
                desired = desired.Normalized * limit;
        }
        desired += KeepApart();
        Velocity = Vector3.MoveTowards(Velocity, desired, MathF.Max(Acceleration, 0f) * dt);
        if (Velocity.LengthSquared < 1e-8f)
        {
            Velocity = Vector3.Zero;
            return;
        }
        Vector3 from = Position;
        Vector3 to = surface.MoveAlong(from, from + Velocity * dt + Overlap(from), AreaMask);
        Vector3 moved = (to - from).Flat / dt;
        // Against an edge the walker keeps only the speed it really made.
        if (moved.LengthSquared < Velocity.LengthSquared)
            Velocity = moved;
        Transform.Position = to;
        if (TurnToFace && moved.LengthSquared > 0.01f)
        {
            Quaternion facing = Quaternion.LookRotation(moved.Normalized);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, AngularSpeed * dt);
        }
    }

    /// <summary>A push away from walkers and non-carving obstacles that come closer than the radii allow, to steer round them early.</summary>
    private Vector3 KeepApart()
    {
        NavigationSystem? system = NavigationSystem.Existing;
        if (system == null)
            return Vector3.Zero;
        Vector3 p = Position;
        Vector3 push = Vector3.Zero;
        List<PathWalker> walkers = system.Walkers;
        for (int i = 0; i < walkers.Count; i++)
        {
            PathWalker other = walkers[i];
            if (!ReferenceEquals(other, this))
                push += Away(p, other.Position, Radius + other.Radius);
        }
        List<NavObstacle> obstacles = system.Obstacles;
        for (int i = 0; i < obstacles.Count; i++)
        {
            NavObstacle o = obstacles[i];
            if (!o.IsCarving)
                push += Away(p, o.WorldCenter, Radius + o.FlatRadius);
        }
        return push;
    }

    /// <summary>Half of each overlap with another walker, and all of one with an obstacle, so that none stand inside each other.</summary>
    private Vector3 Overlap(Vector3 p)
    {
        NavigationSystem? system = NavigationSystem.Existing;
        if (system == null)
            return Vector3.Zero;
        Vector3 shift = Vector3.Zero;
        List<PathWalker> walkers = system.Walkers;
        for (int i = 0; i < walkers.Count; i++)
        {
            PathWalker other = walkers[i];
            if (ReferenceEquals(other, this))
                continue;
            Vector3 offset = (p - other.Position).Flat;
            float distance = offset.Length,
                reach = Radius + other.Radius;
            if (distance < reach && distance > 1e-4f && MathF.Abs(p.Y - other.Position.Y) < 2f)
                shift += offset * ((reach - distance) * 0.5f / distance);
        }
        // An obstacle does not give way: the walker takes all of that overlap.
        List<NavObstacle> obstacles = system.Obstacles;
        for (int i = 0; i < obstacles.Count; i++)
        {
            NavObstacle o = obstacles[i];
            if (o.IsCarving)
                continue;
            Vector3 offset = (p - o.WorldCenter).Flat;
            float distance = offset.Length,
                reach = Radius + o.FlatRadius;
            if (distance >= reach || distance < 1e-4f)
                continue;
            // Out of the overlap, and round it the way the walker is already going, even when head on.
            var side = new Vector3(-offset.Z, 0f, offset.X);
            if (Vector3.Dot(side, Velocity) < 0f)
                side = -side;
            shift += (offset + side * 0.5f) * ((reach - distance) / distance);
        }
        return shift;
    }

    private Vector3 Away(Vector3 p, Vector3 q, float reach)
    {
        Vector3 offset = (p - q).Flat;
        float distance = offset.Length;
        if (distance >= reach || distance < 1e-4f || MathF.Abs(p.Y - q.Y) > 2f)
            return Vector3.Zero;
        return offset * (Speed * (reach - distance) / (reach * distance));
    }
}
