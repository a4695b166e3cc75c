using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The solid (or, as a trigger, sensing) shape of an object. A collider belongs to the nearest enabled body on its
/// object or above it, and moves with that body; without one it is static. It switches on and off with its object.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 _center;
    private bool _isTrigger;
    private PhysicsMaterial? _material;

    internal PhysicsWorld? World;
    internal int Id;
    internal Body? Owner;
    internal RigidBody? Host;
    internal RigidBodyShape? Inner;
    internal ColliderOffsetShape? Wrapped;
    internal bool InDirtyList;
    internal int Index = -1;
    internal bool WasTrigger;
    internal int QueryStamp;
    internal int HandlerMask;
    internal int HandlerVersion = -1;
    internal int HandlerBodyVersion = -1;
    internal bool SizeDirty;
    internal Vector3 PlacedAt;
    internal Quaternion PlacedTurn;
    internal Vector3 PlacedScale;

    // Switched off while static: its host and shape wait outside the broad phase for it to come back on.
    internal bool Shelved;
    internal PhysicsWorld? ShelfWorld;
    internal PhysicsLink? Link;

    // A trigger on a body: the fixed shapes near it, gathered for a box a little larger than its own.
    internal List<RigidBodyShape>? NearFixed;
    internal JBoundingBox NearFixedBox;
    internal int NearFixedVersion = -1;

    /// <summary>Offset of the shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            if (!Guard(value, "centre"))
                return;
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger senses what enters it and stops nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The surface; null means <see cref="PhysicsMaterial.Default"/>. Swapping it acts at the next step.</summary>
    public PhysicsMaterial? Material
    {
        get => _material;
        set => _material = value;
    }

    internal PhysicsMaterial EffectiveMaterial => _material ?? PhysicsMaterial.Default;

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Body? AttachedBody
    {
        get
        {
            World?.Flush();
            return Owner;
        }
    }

    /// <summary>The world-space box around the shape; empty while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (World == null)
                return new Bounds(Transform.Position, Vector3.Zero);
            World.Flush();
            return World.BoundsOf(this);
        }
    }

    /// <summary>The point of the shape nearest to a world point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (World == null)
            return point;
        World.Flush();
        return World.ClosestPointOf(this, point);
    }

    /// <summary>The point of the world-space bounds nearest to a world point.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    protected override void OnEnable() => PhysicsWorld.Of().AddCollider(this);

    protected override void OnDisable()
    {
        ShelfWorld = World;
        World?.RemoveCollider(this);
    }

    protected override void OnDestroy() => ShelfWorld?.Discard(this);

    protected internal override void OnLayerChanged() => World?.ForgetPairs(this);

    /// <summary>Marks the shape for rebuilding from the current sizes at the next step or query.</summary>
    protected void ShapeChanged()
    {
        SizeDirty = true;
        World?.MarkDirty(this);
    }

    /// <summary>The plain shape at unit position for the given world scale; its size is refreshed by <see cref="Resize"/>.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale, bool forHost);

    /// <summary>Writes the current sizes into a shape made by <see cref="CreateShape"/>.</summary>
    internal abstract void Resize(RigidBodyShape shape, Vector3 scale);

    /// <summary>Turn of the shape inside the object (a capsule's axis).</summary>
    internal virtual Quaternion ShapeRotation => Quaternion.Identity;

    /// <summary>Mesh colliders are only ever static.</summary>
    internal virtual bool StaticOnly => false;

    /// <summary>Volume for the centre of mass of a compound, at the given scale.</summary>
    internal abstract float Volume(Vector3 scale);

    internal Vector3 WorldCenter => Transform.TransformPoint(_center);

    protected bool Guard(Vector3 v, string what)
    {
        if (v.IsFinite)
            return true;
        Log.Error("Refused a non-finite collider " + what + " for " + Transform.Path);
        return false;
    }

    protected bool Guard(float v, string what)
    {
        if (float.IsFinite(v))
            return true;
        Log.Error("Refused a non-finite collider " + what + " for " + Transform.Path);
        return false;
    }

    /// <summary>Sizes below this become this: a zero-size collider still works.</summary>
    internal const float MinSize = 1e-4f;

    internal static float Clamp(float v) => v < MinSize ? MinSize : v;

    internal static JVector Clamp(Vector3 v) => new(Clamp(v.X), Clamp(v.Y), Clamp(v.Z));
}
