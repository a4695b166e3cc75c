using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// A wheel of a body: a suspension ray down from this object finds the ground (its own body and triggers are
/// ignored), a spring and damper tuned to the body's mass carry the load, and the tyre grips forward and sideways up
/// to a limit that grows with load but saturates. Motor torque, brake torque and steer angle hold until rewritten.
/// A brake strong enough to stop the wheel within a step locks it: it holds the car still and never spins it back.
/// </summary>
public sealed class WheelCollider : Component
{
    private float _radius = 0.35f;
    private float _motorTorque;
    private float _brakeTorque;
    private float _steerAngle;
    private float _omega;
    private float _spin;
    private float _compression;
    private float _lastCompression;
    private bool _grounded;
    private Vector3 _hitPoint;
    private Vector3 _hitNormal = Vector3.Up;
    private Collider? _hitCollider;
    private float _load;
    private float _forwardSlip;
    private float _sideSlip;
    private Body? _body;
    private Vector3 _anchor;
    private bool _anchored;
    private PhysicsWorld? _world;
    internal int ShareCount = 1;

    public float Radius
    {
        get => _radius;
        set
        {
            if (Check(value, "radius"))
                _radius = MathF.Max(0.01f, value);
        }
    }

    /// <summary>Metres the wheel can travel from fully compressed (0) to hanging free.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Natural frequency of the spring with the body's mass shared over its wheels, in hertz.</summary>
    public float SpringFrequency { get; set; } = 1.6f;

    /// <summary>1 damps a bounce without overshoot; less lets the car float.</summary>
    public float DampingRatio { get; set; } = 0.6f;

    /// <summary>Grip along the rolling direction: the friction coefficient at the static load.</summary>
    public float ForwardGrip { get; set; } = 1f;

    /// <summary>Grip across the wheel.</summary>
    public float SideGrip { get; set; } = 1.2f;

    /// <summary>Kilograms of the wheel itself; with the radius it sets how fast torque spins it.</summary>
    public float WheelMass { get; set; } = 20f;

    /// <summary>Newton-metres driving the wheel; positive rolls it forward.</summary>
    public float MotorTorque
    {
        get => _motorTorque;
        set
        {
            if (Check(value, "motor torque"))
                _motorTorque = value;
        }
    }

    /// <summary>Newton-metres slowing the wheel, never reversing it.</summary>
    public float BrakeTorque
    {
        get => _brakeTorque;
        set
        {
            if (Check(value, "brake torque"))
                _brakeTorque = MathF.Abs(value);
        }
    }

    /// <summary>Degrees about the object's up axis; positive turns right.</summary>
    public float SteerAngle
    {
        get => _steerAngle;
        set
        {
            if (Check(value, "steer angle"))
                _steerAngle = value;
        }
    }

    public bool IsGrounded => _grounded;

    /// <summary>Revolutions per minute, signed, also while in the air.</summary>
    public float Rpm => _omega * 60f / (2f * MathF.PI);

    /// <summary>0 hanging free to 1 fully compressed.</summary>
    public float Compression => SuspensionDistance > 0f ? _compression / SuspensionDistance : 0f;

    /// <summary>Newtons the suspension carries.</summary>
    public float Load => _load;

    /// <summary>Metres per second the tyre slides along and across the ground (0 when rolling cleanly).</summary>
    public float ForwardSlip => _forwardSlip;
    public float SideSlip => _sideSlip;

    public Vector3 GroundPoint => _hitPoint;
    public Vector3 GroundNormal => _hitNormal;
    public Collider? GroundCollider => _hitCollider;

    /// <summary>The body this wheel carries.</summary>
    public Body? AttachedBody => _body;

    /// <summary>The wheel's centre and turn: it hangs below this object from 0 (compressed) to the suspension distance.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        Transform t = Transform;
        float travel = SuspensionDistance - _compression;
        position = t.Position - t.Up * travel;
        rotation =
            t.Rotation * Quaternion.AngleAxis(_steerAngle, Vector3.Up) * Quaternion.AngleAxis(_spin, Vector3.Right);
    }

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Of();
        _world.Wheels.Add(this);
        _body = null;
    }

    protected override void OnDisable()
    {
        _world?.Wheels.Remove(this);
        _world = null;
        _grounded = false;
    }

    internal Body? ResolveBody()
    {
        if (_body == null || _body.World == null || !_body.IsActiveAndEnabled)
            _body = GetComponentInParent<Body>();
        return _body != null && _body.World != null ? _body : null;
    }

    internal void Simulate(float dt)
    {
        Body? body = ResolveBody();
        Transform t = Transform;
        Vector3 up = t.Up;
        float reach = SuspensionDistance + _radius;
        float inertia = MathF.Max(0.05f, 0.5f * WheelMass * _radius * _radius);
        _omega += _motorTorque / inertia * dt;
        _lastCompression = _compression;
        _hitCollider = null;
        RayHit hit = default;
        _grounded =
            body != null
            && _world!.CastRay(t.Position, -up, out hit, reach, PhysicsWorld.DefaultMask, false, body)
            && Vector3.Dot(hit.Normal, up) > 0.1f;
        if (!_grounded || body == null || body.IsKinematic)
        {
            _compression = 0f;
            _anchored = false;
            _load = 0f;
            _forwardSlip = 0f;
            _sideSlip = 0f;
            ApplyBrake(inertia, dt);
            return;
        }
        _hitPoint = hit.Point;
        _hitNormal = hit.Normal;
        _hitCollider = hit.Collider;
        _compression = Math.Clamp(reach - hit.Distance, 0f, SuspensionDistance);
        float share = body.Mass / MathF.Max(1, ShareCount);
        float w = 2f * MathF.PI * SpringFrequency;
        float k = share * w * w;
        float c = 2f * DampingRatio * MathF.Sqrt(k * share);
        float bottom = MathF.Max(0f, reach - hit.Distance - SuspensionDistance);
        float speed = (_compression - _lastCompression) / dt;
        _load = MathF.Max(0f, k * (_compression + bottom * 4f) + c * speed);

        Vector3 hub = t.Position - up * (SuspensionDistance - _compression);
        Vector3 forward = Quaternion.AngleAxis(_steerAngle, up) * t.Forward;
        forward = Vector3.ProjectOnPlane(forward, _hitNormal).Normalized;
        Vector3 side = Vector3.Cross(_hitNormal, forward).Normalized;
        Vector3 v = body.GetPointVelocity(_hitPoint);
        float vLong = Vector3.Dot(v, forward);
        float vLat = Vector3.Dot(v, side);

        // Grip grows with load, but less than in proportion: a quarter of it at four times the static load.
        float staticLoad = share * 9.81f;
        float limit = _load * 1.25f / (1f + _load / MathF.Max(1f, 4f * staticLoad));
        float maxLong = ForwardGrip * limit;
        float maxLat = SideGrip * limit;

        float brakeStep = _brakeTorque / inertia * dt;
        float fLong;
        if (_brakeTorque > 0f && MathF.Abs(_omega) <= brakeStep)
        {
            // Locked: the tyre holds the ground as far as grip and brake allow.
            _omega = 0f;
            // A held tyre also pulls back to where it stopped, or a slope would let it creep step by step.
            if (!_anchored || Vector3.DistanceSquared(_anchor, _hitPoint) > 0.04f || MathF.Abs(vLong) > 0.5f)
            {
                _anchor = _hitPoint;
                _anchored = MathF.Abs(vLong) <= 0.5f;
            }
            float back = _anchored ? Vector3.Dot(_hitPoint - _anchor, forward) * 0.2f / dt : 0f;
            fLong = Math.Clamp(-(vLong + back) * share / dt, -maxLong, maxLong);
            float brakeLimit = _brakeTorque / _radius;
            fLong = Math.Clamp(fLong, -brakeLimit, brakeLimit);
        }
        else
        {
            _anchored = false;
            _omega -= MathF.Sign(_omega) * brakeStep;
            float effective = 1f / (_radius * _radius / inertia + 1f / share);
            fLong = Math.Clamp(effective * (_omega * _radius - vLong) / dt, -maxLong, maxLong);
        }
        float sideBack = _anchored ? Vector3.Dot(_hitPoint - _anchor, side) * 0.2f / dt : 0f;
        float fLat = Math.Clamp(-(vLat * 0.5f + sideBack) * share / dt, -maxLat, maxLat);

        // Both directions share one friction budget.
        if (maxLong > 0f && maxLat > 0f)
        {
            float u = fLong / maxLong,
                s = fLat / maxLat;
            float m = u * u + s * s;
            if (m > 1f)
            {
                float scale = 1f / MathF.Sqrt(m);
                fLong *= scale;
                fLat *= scale;
            }
        }
        if (_omega != 0f || _brakeTorque == 0f)
            _omega -= fLong * _radius / inertia * dt;
        _forwardSlip = _omega * _radius - vLong;
        _sideSlip = vLat;

        Vector3 force = _hitNormal * _load + forward * fLong + side * fLat;
        body.AddForceAtPoint(force, hub);
    }

    private void ApplyBrake(float inertia, float dt)
    {
        float brakeStep = _brakeTorque / inertia * dt;
        _omega = MathF.Abs(_omega) <= brakeStep ? 0f : _omega - MathF.Sign(_omega) * brakeStep;
        _omega *= 1f - MathF.Min(1f, 0.05f * dt);
    }

    internal void AfterStep(float dt) => _spin = Mathx.Repeat(_spin + _omega * Mathx.RadToDeg * dt, 360f);

    private bool Check(float v, string what)
    {
        if (float.IsFinite(v))
            return true;
        Log.Error("Refused a non-finite wheel " + what + " for " + Transform.Path);
        return false;
    }
}
