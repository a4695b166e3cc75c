using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A moving solid: the colliders on its object and below it (up to the next body) make its shape. Forces, impulses
/// and velocity changes collect until the next step and act after any velocity written before it. Writing the
/// object's transform teleports the body and keeps its velocity.
/// </summary>
public sealed class Body : Component
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private float _maxAngularSpeed = 7f;
    private BodyLocks _locks;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal PhysicsWorld? World;
    internal RigidBody? J;
    internal readonly List<Collider> Colliders = new();
    internal readonly List<Body> Joined = new();
    internal Vector3 ComLocal;
    internal bool UserCom;
    internal Vector3 UserInertia;
    internal bool HasUserInertia;
    internal JSymmetricMatrix InvInertiaLocal = JSymmetricMatrix.Identity;
    internal Vector3 PendingDv;
    internal Vector3 PendingDw;
    internal Vector3 SpreadDv;
    internal Vector3 SpreadDw;
    internal Vector3 SubstepDv;
    internal Vector3 SubstepDw;
    internal bool MassDirty;
    internal bool InDirtyList;
    internal bool Parked;
    internal int Depth;
    internal bool HasMoveTarget;
    internal Vector3 MoveTargetPosition;
    internal Quaternion MoveTargetRotation;
    internal float SmallestExtent = 0.5f;
    internal Vector3 PreStepVelocity;
    internal bool IsParkedStatic;
    internal int WheelCount;
    internal PhysicsLink? Link;
    internal JBoundingBox SenseBox;
    internal bool HasSenseBox;

    /// <summary>Kilograms; the collider volumes only share it out for the centre of mass and inertia.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!Check(value, "mass"))
                return;
            _mass = MathF.Max(1e-5f, value);
            MarkMass();
        }
    }

    /// <summary>Share of the velocity lost per second (0 keeps it all).</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            if (Check(value, "drag"))
                _drag = MathF.Max(0f, value);
        }
    }

    /// <summary>Share of the spin lost per second.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            if (Check(value, "angular drag"))
                _angularDrag = MathF.Max(0f, value);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (J != null)
                J.AffectedByGravity = value;
        }
    }

    /// <summary>A kinematic body is moved only by its transform (it follows its parent) and pushes others.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;
            _isKinematic = value;
            World?.ApplyMotionType(this);
        }
    }

    /// <summary>Radians per second that the spin never exceeds.</summary>
    public float MaxAngularSpeed
    {
        get => _maxAngularSpeed;
        set
        {
            if (Check(value, "maximum angular speed"))
                _maxAngularSpeed = MathF.Max(0f, value);
        }
    }

    public BodyLocks Locks
    {
        get => _locks;
        set
        {
            if (_locks == value)
                return;
            _locks = value;
            World?.ApplyLocks(this);
            MarkMass();
        }
    }

    /// <summary>Metres per second of the centre of mass, world space.</summary>
    public Vector3 Velocity
    {
        get => J != null && World != null ? J.Velocity.ToE() : _velocity;
        set
        {
            if (!Check(value, "velocity"))
                return;
            _velocity = value;
            if (J != null && World != null && !_isKinematic && !IsParkedStatic)
                J.Velocity = value.ToJ();
        }
    }

    /// <summary>Radians per second about a world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => J != null && World != null ? J.AngularVelocity.ToE() : _angularVelocity;
        set
        {
            if (!Check(value, "angular velocity"))
                return;
            _angularVelocity = value;
            if (J != null && World != null && !_isKinematic && !IsParkedStatic)
                J.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>
    /// The centre of mass as an offset along the object's own axes, in metres (scale aside); writing it keeps it until
    /// <see cref="ResetCenterOfMass"/>.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get
        {
            World?.Flush();
            return ComLocal;
        }
        set
        {
            if (!Check(value, "centre of mass"))
                return;
            ComLocal = value;
            UserCom = true;
            MarkMass();
        }
    }

    public Vector3 WorldCenterOfMass =>
        J != null && World != null ? J.Position.ToE() : Transform.Position + Transform.Rotation * CenterOfMass;

    /// <summary>Principal moments of inertia about the local axes (kg m²); writing keeps them until reset.</summary>
    public Vector3 InertiaTensor
    {
        get
        {
            World?.Flush();
            if (HasUserInertia)
                return UserInertia;
            return World?.AutoInertia(this) ?? Vector3.One * _mass;
        }
        set
        {
            if (!Check(value, "inertia"))
                return;
            UserInertia = Vector3.Max(Vector3.Abs(value), new Vector3(1e-6f, 1e-6f, 1e-6f));
            HasUserInertia = true;
            MarkMass();
        }
    }

    public void ResetCenterOfMass()
    {
        UserCom = false;
        MarkMass();
    }

    public void ResetInertiaTensor()
    {
        HasUserInertia = false;
        MarkMass();
    }

    /// <summary>The body's pose is its object's pose; writing teleports.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool IsSleeping => J != null && World != null && !J.IsActive;

    public void Sleep()
    {
        if (J != null && World != null)
            J.SetActivationState(false);
    }

    public void WakeUp()
    {
        if (J != null && World != null)
            J.SetActivationState(true);
    }

    /// <summary>For a kinematic body: reach this pose during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!Check(position, "target position"))
            return;
        MoveTargetPosition = position;
        if (!HasMoveTarget)
            MoveTargetRotation = Transform.Rotation;
        HasMoveTarget = true;
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (!rotation.IsFinite)
        {
            Refuse("target rotation");
            return;
        }
        MoveTargetRotation = rotation.Normalized;
        if (!HasMoveTarget)
            MoveTargetPosition = Transform.Position;
        HasMoveTarget = true;
    }

    /// <summary>Velocity of a world point carried by the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    // --- Forces ---------------------------------------------------------------------------------

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (Check(force, "force"))
            AddLinear(force, kind);
    }

    // Forces act spread over the sub-steps, as gravity does, so that a force that balances gravity holds a body
    // still; impulses and velocity changes act at once.
    private void AddLinear(Vector3 f, ForceKind kind)
    {
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            SpreadDv += LinearChange(f, kind);
        else
            PendingDv += LinearChange(f, kind);
    }

    private void AddAngular(Vector3 t, ForceKind kind)
    {
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            SpreadDw += AngularChange(t, kind);
        else
            PendingDw += AngularChange(t, kind);
    }

    /// <summary>A force along the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (Check(force, "force"))
            AddLinear(Transform.Rotation * force, kind);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (Check(torque, "torque"))
            AddAngular(torque, kind);
    }

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (Check(torque, "torque"))
            AddAngular(Transform.Rotation * torque, kind);
    }

    /// <summary>A force at a world point: it pushes and turns.</summary>
    public void AddForceAtPoint(Vector3 force, Vector3 worldPoint, ForceKind kind = ForceKind.Force)
    {
        if (!Check(force, "force") || !Check(worldPoint, "force point"))
            return;
        AddLinear(force, kind);
        AddAngular(Vector3.Cross(worldPoint - WorldCenterOfMass, force), kind);
    }

    /// <summary>
    /// A blast from a centre: full strength there, falling off linearly to nothing at the radius (no fall-off for a
    /// radius of 0). The lift moves the blast's centre down by that many metres, so the body is thrown upward too.
    /// </summary>
    public void AddBlast(float force, Vector3 center, float radius, float lift = 0f, ForceKind kind = ForceKind.Force)
    {
        if (!Check(force, "blast force") || !Check(center, "blast centre") || !Check(radius, "blast radius"))
            return;
        if (!Check(lift, "blast lift"))
            return;
        Vector3 com = WorldCenterOfMass;
        Vector3 from = center - new Vector3(0f, lift, 0f);
        float distance = Vector3.Distance(center, com);
        if (radius > 0f && distance > radius)
            return;
        Vector3 dir = com - from;
        dir = dir.LengthSquared < 1e-10f ? Vector3.Up : dir.Normalized;
        float scale = radius > 0f ? 1f - distance / radius : 1f;
        AddForce(dir * (force * scale), kind);
    }

    private Vector3 LinearChange(Vector3 f, ForceKind kind) =>
        kind switch
        {
            ForceKind.Force => f * (Time.StepDuration / _mass),
            ForceKind.Acceleration => f * Time.StepDuration,
            ForceKind.Impulse => f / _mass,
            _ => f,
        };

    private Vector3 AngularChange(Vector3 t, ForceKind kind)
    {
        switch (kind)
        {
            case ForceKind.Force:
                return ApplyInverseInertia(t) * Time.StepDuration;
            case ForceKind.Acceleration:
                return LockAngular(t * Time.StepDuration);
            case ForceKind.Impulse:
                return ApplyInverseInertia(t);
            default:
                return LockAngular(t);
        }
    }

    private Vector3 ApplyInverseInertia(Vector3 worldTorque)
    {
        World?.Flush();
        Quaternion r = Transform.Rotation;
        JVector local = (Quaternion.Inverse(r) * worldTorque).ToJ();
        JVector w = JVector.Transform(local, InvInertiaLocal);
        return r * w.ToE();
    }

    /// <summary>Removes the parts of a world spin about the body's locked axes.</summary>
    internal Vector3 LockAngular(Vector3 w)
    {
        if ((_locks & BodyLocks.Rotation) == 0)
            return w;
        Quaternion r = J != null && World != null ? J.Orientation.ToE() : Transform.Rotation;
        Vector3 local = Quaternion.Inverse(r) * w;
        if ((_locks & BodyLocks.RotationX) != 0)
            local.X = 0f;
        if ((_locks & BodyLocks.RotationY) != 0)
            local.Y = 0f;
        if ((_locks & BodyLocks.RotationZ) != 0)
            local.Z = 0f;
        return r * local;
    }

    // --- Life -----------------------------------------------------------------------------------

    protected override void OnEnable() => PhysicsWorld.Of().AddBody(this);

    protected override void OnDisable() => World?.RemoveBody(this);

    /// <summary>Velocities kept while the body is out of the world, so they survive a switch off and on.</summary>
    internal void StoreVelocities(Vector3 v, Vector3 w)
    {
        _velocity = v;
        _angularVelocity = w;
    }

    internal Vector3 StoredVelocity => _velocity;
    internal Vector3 StoredAngularVelocity => _angularVelocity;

    private void MarkMass() => World?.MarkMassDirty(this);

    private bool Check(float v, string what)
    {
        if (float.IsFinite(v))
            return true;
        Refuse(what);
        return false;
    }

    private bool Check(Vector3 v, string what)
    {
        if (v.IsFinite)
            return true;
        Refuse(what);
        return false;
    }

    private void Refuse(string what) =>
        Log.Error("Refused a non-finite " + what + " for the body of " + (SceneObject != null ? Transform.Path : "?"));
}
