using Engine.Maths;
using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// Something agents must go round. While carving, its footprint is cut out of the surface (pulled back by the
/// agents' radius like any wall) and the surface comes back when it is switched off or removed. It carves again
/// only when it has moved or turned beyond a threshold, or, when asked to, only once it has stood still.
/// An obstacle that does not carve is only kept clear of by moving agents.
/// </summary>
public sealed class NavObstacle : Component
{
    public NavObstacleShape Shape = NavObstacleShape.Box;

    /// <summary>Centre in the object's own space.</summary>
    public Vector3 Center;

    /// <summary>Full size in the object's own space; a cylinder's diameter is x, its height y.</summary>
    public Vector3 Size = Vector3.One;

    public bool Carve = true;

    /// <summary>Carve only after standing still for <see cref="StationaryTime"/>; while moving, carve nothing.</summary>
    public bool CarveOnlyStationary;

    /// <summary>Metres of movement after which the carving follows.</summary>
    public float MoveThreshold = 0.1f;

    /// <summary>Seconds without movement before a stationary-only obstacle carves.</summary>
    public float StationaryTime = 0.5f;

    private NavSurface? _carvedOn;
    private int _carve;
    private Vector3 _carvedPosition;
    private Quaternion _carvedRotation;
    private Vector3 _carvedScale;
    private Vector3 _carvedCenter;
    private Vector3 _carvedSize;
    private NavObstacleShape _carvedShape;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;
    private float _lastMoved;

    /// <summary>True while its footprint is cut out of a surface.</summary>
    public bool IsCarving => _carvedOn != null;

    /// <summary>Half the larger side of the footprint, for agents that keep clear of it.</summary>
    internal float FlatRadius
    {
        get
        {
            Vector3 s = Vector3.Scale(Vector3.Abs(Size), Vector3.Abs(Transform.LossyScale));
            return Shape == NavObstacleShape.Cylinder ? s.X * 0.5f : 0.5f * System.MathF.Sqrt(s.X * s.X + s.Z * s.Z);
        }
    }

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    protected override void OnEnable()
    {
        _lastPosition = Transform.Position;
        _lastRotation = Transform.Rotation;
        _lastMoved = Time.Now;
        NavigationSystem.Current.Add(this);
    }

    protected override void OnDisable() => Withdraw();

    protected override void OnDestroy() => Withdraw();

    private void Withdraw()
    {
        Uncarve();
        NavigationSystem.Existing?.Remove(this);
    }

    /// <summary>Brings the carving up to date with the pose and settings; run by the navigation system.</summary>
    internal void Refresh(NavSurface? surface, float now)
    {
        Vector3 position = Transform.Position;
        Quaternion rotation = Transform.Rotation;
        if (
            Vector3.DistanceSquared(position, _lastPosition) > 1e-8f
            || Quaternion.Angle(rotation, _lastRotation) > 0.01f
        )
            _lastMoved = now;
        _lastPosition = position;
        _lastRotation = rotation;

        bool wanted = Carve && surface != null && IsActiveAndEnabled;
        if (wanted && CarveOnlyStationary && now - _lastMoved < StationaryTime)
            wanted = false;
        if (!wanted || _carvedOn != surface)
            Uncarve();
        if (!wanted)
            return;
        if (_carvedOn == null)
        {
            _carve = surface!.AddCarve(Footprint());
            _carvedOn = surface;
            Remember();
        }
        else if (HasMoved())
        {
            surface!.MoveCarve(_carve, Footprint());
            Remember();
        }
    }

    private bool HasMoved() =>
        Vector3.Distance(Transform.Position, _carvedPosition) > MoveThreshold
        || Quaternion.Angle(Transform.Rotation, _carvedRotation) > 2f
        || Transform.LossyScale != _carvedScale
        || Center != _carvedCenter
        || Size != _carvedSize
        || Shape != _carvedShape;

    private void Remember()
    {
        _carvedPosition = Transform.Position;
        _carvedRotation = Transform.Rotation;
        _carvedScale = Transform.LossyScale;
        _carvedCenter = Center;
        _carvedSize = Size;
        _carvedShape = Shape;
    }

    private void Uncarve()
    {
        _carvedOn?.RemoveCarve(_carve);
        _carvedOn = null;
    }

    private NavCarve Footprint()
    {
        if (Shape == NavObstacleShape.Box)
            return NavCarve.FromBox(Transform.LocalToWorld, Center, Size);
        Vector3 scale = Vector3.Abs(Transform.LossyScale);
        float radius = System.MathF.Abs(Size.X) * 0.5f * System.MathF.Max(scale.X, scale.Z);
        return NavCarve.FromCylinder(WorldCenter, radius, System.MathF.Abs(Size.Y) * scale.Y);
    }
}
