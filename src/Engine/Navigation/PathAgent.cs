using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// Plans a path from its object to a destination and tells where to head next, without moving the object:
/// whatever moves it (a body, a car) reads the steering point or the desired velocity. It follows its own
/// position along the path, plans again when the surface changes under it or it strays, and stops when asked.
/// With no path, its steering point and destination are its own position; a new destination undoes a stop.
/// </summary>
public class PathAgent : Component
{
    /// <summary>Metres per second of the desired velocity.</summary>
    public float Speed = 3.5f;

    /// <summary>Metres short of the destination at which the agent counts as arrived.</summary>
    public float StoppingDistance;

    /// <summary>Areas the agent may plan over.</summary>
    public int AreaMask = NavAreas.AllAreas;

    /// <summary>Plan again when the surface changes under the path or the agent strays from it.</summary>
    public bool AutoReplan = true;

    /// <summary>Metres off the path, seen from above, that count as straying.</summary>
    public float StrayDistance = 2f;

    /// <summary>A corner counts as reached within this many metres.</summary>
    public float CornerRadius = 0.25f;

    private const float ReplanInterval = 0.25f;
    private const float ArrivalTolerance = 0.05f;

    private readonly NavPath _path = new();
    private readonly NavPath _scratch = new();
    private NavSurface? _surface;
    private Vector3 _target;
    private int _next = 1;
    private bool _stopped;
    private float _lastPlan = float.NegativeInfinity;

    /// <summary>The surface to plan on; by default the runtime's navigation surface.</summary>
    public NavSurface? Surface
    {
        get => _surface ?? NavigationSystem.Existing?.Surface;
        set => _surface = value;
    }

    public Vector3 Position => Transform.Position;

    public bool HasPath => _path.Status != NavPathStatus.None && _path.CornerCount > 0;

    public NavPathStatus PathStatus => _path.Status;

    /// <summary>The path being followed; read it, plan with <see cref="PlanPath"/> and hand over with <see cref="UsePath"/>.</summary>
    public NavPath Path => _path;

    /// <summary>Where the path ends (the reachable point nearest to the goal asked for); setting it plans.</summary>
    public Vector3 Destination
    {
        get => HasPath ? _path.End : Position;
        set => PlanTo(value);
    }

    public bool IsStopped
    {
        get => _stopped;
        set => _stopped = value;
    }

    /// <summary>The next corner to head for.</summary>
    public Vector3 SteeringPoint
    {
        get
        {
            if (!HasPath)
                return Position;
            Advance();
            return _path[_next];
        }
    }

    /// <summary>Metres along the path from the agent to its end; 0 with no path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return 0f;
            Advance();
            float sum = Vector3.Distance(Position, _path[_next]);
            for (int i = _next + 1; i < _path.CornerCount; i++)
                sum += Vector3.Distance(_path[i - 1], _path[i]);
            return sum;
        }
    }

    /// <summary>Level velocity at <see cref="Speed"/> toward the steering point; zero when stopped, arrived or without a path.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            if (!HasPath || _stopped || HasArrived)
                return Vector3.Zero;
            Vector3 toward = (SteeringPoint - Position).Flat;
            float length = toward.Length;
            return length < 1e-5f ? Vector3.Zero : toward * (Speed / length);
        }
    }

    /// <summary>True when the path is followed to within the stopping distance of its end.</summary>
    public bool HasArrived
    {
        get
        {
            if (!HasPath)
                return false;
            Advance();
            return _next == _path.CornerCount - 1 && RemainingDistance <= MathF.Max(StoppingDistance, ArrivalTolerance);
        }
    }

    /// <summary>True when the agent stands on or next to admitted ground (within its radius and a step).</summary>
    public bool IsOnSurface
    {
        get
        {
            NavSurface? surface = Surface;
            if (surface == null)
                return false;
            NavSettings s = surface.RawSettings;
            var reach = new Vector3(s.AgentRadius + 0.1f, s.MaxClimb + 0.1f, s.AgentRadius + 0.1f);
            return surface.Nearest(Position, reach, AreaMask, out _, out _);
        }
    }

    /// <summary>
    /// Plans to the point and follows the new path, which undoes a stop. True when there is a path, complete or
    /// ending at the reachable point nearest to the goal; false when the agent is not near the surface.
    /// </summary>
    public bool PlanTo(Vector3 destination)
    {
        if (!destination.IsFinite)
        {
            Log.Error(Transform.Path + ": a path agent refused a destination that is not a finite point.");
            return false;
        }
        _stopped = false;
        NavSurface? surface = Surface;
        if (surface == null)
        {
            ClearPath();
            return false;
        }
        // Asked again for the same place on a current path: nothing to plan.
        if (HasPath && _path.Surface == surface && _path.SurfaceVersion == surface.Version && !Strayed())
            if (Vector3.DistanceSquared(destination, _target) < 1e-4f)
                return true;
        _target = destination;
        _lastPlan = Time.Now;
        bool found = surface.FindPath(Position, destination, AreaMask, _path);
        _next = 1;
        return found;
    }

    /// <summary>Plans from the agent to the point into the given path without following it.</summary>
    public bool PlanPath(Vector3 destination, NavPath into)
    {
        NavSurface? surface = Surface;
        if (surface != null)
            return surface.FindPath(Position, destination, AreaMask, into);
        into.Clear();
        return false;
    }

    /// <summary>Follows a copy of a planned path, which undoes a stop. False when the path is empty.</summary>
    public bool UsePath(NavPath path)
    {
        _stopped = false;
        _path.CopyFrom(path);
        _target = path.End;
        _next = 1;
        return HasPath;
    }

    public void Stop() => _stopped = true;

    public void Resume() => _stopped = false;

    /// <summary>Forgets the path: the agent then steers to where it stands.</summary>
    public void ClearPath()
    {
        _path.Clear();
        _next = 1;
    }

    /// <summary>
    /// Follows the path from the agent for up to a distance. True when the path ends first or enters ground
    /// whose area the mask refuses; the hit says where it stopped and what area lies there.
    /// </summary>
    public bool SamplePathPosition(int areaMask, float maxDistance, out NavHit hit)
    {
        NavSurface? surface = Surface;
        if (!HasPath || surface == null)
        {
            hit = new NavHit
            {
                Position = Position,
                Area = -1,
                Normal = Vector3.Up,
            };
            return false;
        }
        Advance();
        return surface.SamplePath(_path, Position, _next, areaMask, maxDistance, out hit);
    }

    public int CornerCount => _path.CornerCount;

    public Vector3 GetCorner(int index) => _path[index];

    /// <summary>Index of the corner the agent is heading for.</summary>
    public int NextCorner
    {
        get
        {
            Advance();
            return _next;
        }
    }

    protected override void OnFrame() => Follow();

    /// <summary>Keeps the path current: plans again after a surface change, and when strayed at most four times a second.</summary>
    protected void Follow()
    {
        if (!HasPath || !AutoReplan)
            return;
        NavSurface? surface = Surface;
        if (surface == null)
            return;
        bool stale = _path.Surface != surface || _path.SurfaceVersion != surface.Version;
        float now = Time.Now;
        if (!stale && (now - _lastPlan < ReplanInterval || !Strayed()))
            return;
        _lastPlan = now;
        // Keep the old path when the new plan fails, as when the agent is briefly off the surface.
        if (surface.FindPath(Position, _target, AreaMask, _scratch))
        {
            _path.CopyFrom(_scratch);
            _next = 1;
        }
    }

    private bool Strayed()
    {
        if (!HasPath)
            return false;
        Advance();
        Vector3 a = _path[_next - 1],
            b = _path[_next],
            p = Position;
        return FlatDistanceToSegment(p, a, b) > StrayDistance;
    }

    /// <summary>Moves on past corners the agent has reached or gone beyond.</summary>
    private void Advance()
    {
        Vector3 p = Position;
        int last = _path.CornerCount - 1;
        while (_next < last)
        {
            Vector3 corner = _path[_next];
            Vector3 offset = (p - corner).Flat;
            if (offset.LengthSquared <= CornerRadius * CornerRadius)
            {
                _next++;
                continue;
            }
            Vector3 incoming = (corner - _path[_next - 1]).Flat;
            if (Vector3.Dot(offset, incoming) > 0f)
            {
                _next++;
                continue;
            }
            break;
        }
    }

    private static float FlatDistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector3 ab = (b - a).Flat,
            ap = (p - a).Flat;
        float lengthSquared = ab.LengthSquared;
        float t = lengthSquared > 1e-10f ? Mathx.Clamp01(Vector3.Dot(ap, ab) / lengthSquared) : 0f;
        return (ap - ab * t).Length;
    }
}
