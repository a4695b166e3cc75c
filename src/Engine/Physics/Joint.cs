using Engine.Maths;
using Engine.Scenes;
using Jitter2.Dynamics;
using JConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace Engine.Physics;

/// <summary>
/// Ties the body on this object to another body, or to the world when <see cref="ConnectedBody"/> is null. The anchor
/// and axis are in this object's local space; the joint is made where the bodies stand when it is switched on.
/// </summary>
public abstract class Joint : Component
{
    private Body? _connected;
    private Vector3 _anchor;
    private Vector3 _axis = Vector3.Right;

    internal PhysicsWorld? World;
    private RigidBody? _made1;
    private RigidBody? _made2;
    private bool _dirty = true;
    private Body? _joinedOwn;
    private Body? _joinedOther;

    public Body? ConnectedBody
    {
        get => _connected;
        set
        {
            _connected = value;
            _dirty = true;
        }
    }

    public Vector3 Anchor
    {
        get => _anchor;
        set
        {
            if (!value.IsFinite)
            {
                Log.Error("Refused a non-finite joint anchor for " + Transform.Path);
                return;
            }
            _anchor = value;
            _dirty = true;
        }
    }

    /// <summary>The main axis (hinge axis, twist axis) in local space.</summary>
    public Vector3 Axis
    {
        get => _axis;
        set
        {
            if (!value.IsFinite || value.LengthSquared < 1e-12f)
            {
                Log.Error("Refused a joint axis for " + Transform.Path);
                return;
            }
            _axis = value.Normalized;
            _dirty = true;
        }
    }

    /// <summary>The body this joint moves, found on its own object.</summary>
    public Body? Body => GetComponent<Body>();

    protected Vector3 WorldAnchor => Transform.TransformPoint(_anchor);

    protected Vector3 WorldAxis => Transform.TransformDirection(_axis).Normalized;

    protected override void OnEnable()
    {
        World = PhysicsWorld.Of();
        World.Joints.Add(this);
        _dirty = true;
    }

    protected override void OnDisable()
    {
        Unjoin();
        Destroy();
        World?.Joints.Remove(this);
        World = null;
    }

    internal void MarkDirty() => _dirty = true;

    /// <summary>Makes the solver's joint again when a body came or went, or a setting that needs it changed.</summary>
    internal void Refresh()
    {
        Body? own = Body;
        RigidBody? b1 = own?.World != null ? own.J : null;
        RigidBody? b2 = _connected == null ? World!.J.NullBody : (_connected.World != null ? _connected.J : null);
        bool valid = IsMade && _made1 == b1 && _made2 == b2 && b1 != null && b1.IsValid && (b2 == null || b2.IsValid);
        if (valid && !_dirty)
        {
            Update();
            return;
        }
        Unjoin();
        Destroy();
        _dirty = false;
        if (b1 == null || b2 == null || b1 == b2)
            return;
        _made1 = b1;
        _made2 = b2;
        // The connected body goes first, so angles read as this body's turn relative to it.
        Make(World!.J, b2, b1);
        if (own != null && _connected != null)
        {
            _joinedOwn = own;
            _joinedOther = _connected;
            own.Joined.Add(_connected);
            _connected.Joined.Add(own);
        }
        Update();
    }

    private void Unjoin()
    {
        _joinedOwn?.Joined.Remove(_joinedOther!);
        _joinedOther?.Joined.Remove(_joinedOwn!);
        _joinedOwn = null;
        _joinedOther = null;
    }

    /// <summary>Creates the solver's constraints between the connected body (or the world) and this one.</summary>
    protected abstract void Make(Jitter2.World world, RigidBody connected, RigidBody own);

    /// <summary>Pushes settings that can change live (limits, motor) into the made constraints.</summary>
    protected virtual void Update() { }

    protected abstract bool IsMade { get; }

    /// <summary>Removes the made constraints, if they still exist.</summary>
    protected abstract void Destroy();

    protected static void Remove(Jitter2.World world, JConstraint? c)
    {
        if (c != null && c.IsValid)
            world.Remove(c);
    }
}
