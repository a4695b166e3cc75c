using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Engine.Physics;

/// <summary>
/// The runtime's physics: bodies, colliders, joints, wheels and cloth, stepped in fixed steps of
/// <see cref="Time.StepDuration"/> (sub-stepped inside), with contact and trigger callbacks after each step.
/// Scene poses are read when they are written, so a query always sees the transforms of the moment.
/// </summary>
public sealed partial class PhysicsWorld : IEngineSystem
{
    internal readonly JWorld J = new();
    internal readonly List<PhysicsLink> DirtyLinks = new();
    internal bool Writing;

    private readonly List<Body> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider> _triggers = new();
    private readonly List<Collider> _dirtyColliders = new();
    private readonly List<Body> _dirtyBodies = new();
    private readonly List<Body> _pushed = new();
    private readonly List<Collider> _scratchColliders = new();
    private readonly Dictionary<ulong, Collider> _byShape = new();
    internal readonly List<WheelCollider> Wheels = new();
    internal readonly List<Joint> Joints = new();
    internal readonly List<Cloth> Cloths = new();
    private readonly uint[] _matrix = new uint[Layers.Count];
    private int _nextColliderId;
    private bool _flushing;

    public PhysicsWorld()
    {
        J.SolveMode = SolveMode.Deterministic;
        J.SubstepCount = Substeps;
        J.BroadPhaseFilter = new LayerFilter(this);
        for (int i = 0; i < Layers.Count; i++)
            _matrix[i] = uint.MaxValue;
        InitEvents();
        J.PreSubStep += PushSubstep;
        InitQueries();
    }

    /// <summary>Solver sub-steps per step: joints and stacks stay stiff at 100 Hz.</summary>
    public const int Substeps = 2;

    /// <summary>Sub-steps while any joint exists: chains of bodies need the finer solve.</summary>
    public const int JointSubsteps = 4;

    /// <summary>The runtime's physics world, made on first use.</summary>
    public static PhysicsWorld Of() => Runtime.Current.System<PhysicsWorld>();

    /// <summary>A body that falls below this height is stopped and taken out of the simulation, with a log line.</summary>
    public float KillHeight { get; set; } = -1000f;

    public Vector3 Gravity
    {
        get => J.Gravity.ToE();
        set
        {
            if (value.IsFinite)
                J.Gravity = value.ToJ();
            else
                Log.Error("Refused a non-finite gravity");
        }
    }

    public int BodyCount => _bodies.Count;
    public int ColliderCount => _colliders.Count;

    // --- Layers ---------------------------------------------------------------------------------

    /// <summary>Whether colliders on two layers touch; triggers and casts by mask are not affected.</summary>
    public bool LayersCollide(int a, int b) =>
        (uint)a < Layers.Count && (uint)b < Layers.Count && (_matrix[a] & (1u << b)) != 0;

    public void SetLayersCollide(int a, int b, bool collide)
    {
        if ((uint)a >= Layers.Count || (uint)b >= Layers.Count)
        {
            Log.Error("No such layer pair: " + a + ", " + b);
            return;
        }
        if (collide)
        {
            _matrix[a] |= 1u << b;
            _matrix[b] |= 1u << a;
        }
        else
        {
            _matrix[a] &= ~(1u << b);
            _matrix[b] &= ~(1u << a);
        }
        for (int i = 0; i < _bodies.Count; i++)
            _bodies[i].J?.SetActivationState(true);
    }

    public void SetLayersCollide(string a, string b, bool collide)
    {
        int ia = Layers.NameToLayer(a),
            ib = Layers.NameToLayer(b);
        if (ia < 0 || ib < 0)
            Log.Error("Unknown layer name: " + (ia < 0 ? a : b));
        else
            SetLayersCollide(ia, ib, collide);
    }

    // --- The frame ------------------------------------------------------------------------------

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Simulate)
            Simulate();
        else if (phase == FramePhase.StepEvents)
            RaiseEvents();
    }

    public void OnSceneUnloaded(Scene scene) => Flush();

    public void Shutdown() => J.Dispose();

    private void Simulate()
    {
        Flush();
        float dt = Time.StepDuration;
        J.SubstepCount = Joints.Count > 0 ? JointSubsteps : Substeps;
        J.SolverIterations = Joints.Count > 0 ? (10, 4) : (6, 4);
        for (int i = 0; i < Wheels.Count; i++)
        {
            Body? b = Wheels[i].ResolveBody();
            if (b != null)
                b.WheelCount = 0;
        }
        for (int i = 0; i < Wheels.Count; i++)
        {
            Body? b = Wheels[i].ResolveBody();
            if (b != null)
                b.WheelCount++;
        }
        for (int i = 0; i < Wheels.Count; i++)
        {
            Body? b = Wheels[i].ResolveBody();
            Wheels[i].ShareCount = b?.WheelCount ?? 1;
            Wheels[i].Simulate(dt);
        }
        for (int i = 0; i < Joints.Count; i++)
            Joints[i].Refresh();
        for (int i = 0; i < _bodies.Count; i++)
            BeforeStep(_bodies[i], dt);
        _substep = 0;
        J.Step(dt, false);
        _pushed.Clear();
        CollectContacts();
        Writing = true;
        try
        {
            for (int i = 0; i < _bodies.Count; i++)
                AfterStep(_bodies[i]);
        }
        finally
        {
            Writing = false;
        }
        // Kinematic bodies ride along with whatever moved their parents during the write-back.
        for (int i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].IsKinematic && _bodies[i].Depth > 0)
                Follow(_bodies[i]);
        }
        for (int i = _bodies.Count - 1; i >= 0; i--)
        {
            if (_bodies[i].Parked)
                Park(_bodies[i]);
        }
        for (int i = 0; i < Wheels.Count; i++)
            Wheels[i].AfterStep(dt);
        for (int i = 0; i < Cloths.Count; i++)
            Cloths[i].Simulate(dt);
    }

    private void BeforeStep(Body b, float dt)
    {
        RigidBody jb = b.J!;
        if (b.IsParkedStatic)
            return;
        if (b.IsKinematic)
        {
            if (b.HasMoveTarget)
            {
                Vector3 p = jb.Position.ToE();
                Vector3 target = b.MoveTargetPosition + b.MoveTargetRotation * b.ComLocal;
                jb.Velocity = ((target - p) / dt).ToJ();
                Quaternion delta = b.MoveTargetRotation * Quaternion.Inverse(jb.Orientation.ToE());
                delta.ToAngleAxis(out float deg, out Vector3 axis);
                if (deg > 180f)
                    deg -= 360f;
                jb.AngularVelocity = (axis * (deg * Mathx.DegToRad / dt)).ToJ();
            }
            else if (jb.Velocity.LengthSquared() > 0f || jb.AngularVelocity.LengthSquared() > 0f)
            {
                jb.Velocity = JVector.Zero;
                jb.AngularVelocity = JVector.Zero;
            }
            b.PreStepVelocity = jb.Velocity.ToE();
            return;
        }
        bool pushed = b.SpreadDv.LengthSquared > 0f || b.SpreadDw.LengthSquared > 0f;
        bool pending = pushed || b.PendingDv.LengthSquared > 0f || b.PendingDw.LengthSquared > 0f;
        if (!jb.IsActive && !pending)
        {
            b.PreStepVelocity = Vector3.Zero;
            return;
        }
        Vector3 v0 = jb.Velocity.ToE(),
            w0 = jb.AngularVelocity.ToE();
        Vector3 v = LockLinear(b, v0 + b.PendingDv);
        Vector3 w = b.LockAngular(w0 + b.PendingDw);
        b.PendingDv = Vector3.Zero;
        b.PendingDw = Vector3.Zero;
        if (pushed)
        {
            float share = 1f / J.SubstepCount;
            b.SubstepDv = LockLinear(b, b.SpreadDv) * share;
            b.SubstepDw = b.LockAngular(b.SpreadDw) * share;
            b.SpreadDv = Vector3.Zero;
            b.SpreadDw = Vector3.Zero;
            _pushed.Add(b);
        }
        v *= 1f / (1f + b.Drag * dt);
        w *= 1f / (1f + b.AngularDrag * dt);
        float wl = w.Length;
        if (wl > b.MaxAngularSpeed)
            w *= b.MaxAngularSpeed / wl;
        // Unchanged velocities are not written back: a write keeps a body from falling asleep.
        if ((v - v0).LengthSquared > 1e-8f)
            jb.Velocity = v.ToJ();
        if ((w - w0).LengthSquared > 1e-8f)
            jb.AngularVelocity = w.ToJ();
        jb.EnableCcd = v.Length * dt > b.SmallestExtent * 0.5f;
        b.PreStepVelocity = v;
    }

    private void PushSubstep(TimeStep step)
    {
        if (_substep == 0)
            CombineMaterials();
        for (int i = 0; i < _pushed.Count; i++)
        {
            Body b = _pushed[i];
            RigidBody jb = b.J!;
            jb.Velocity += b.SubstepDv.ToJ();
            jb.AngularVelocity += b.SubstepDw.ToJ();
        }
    }

    private static Vector3 LockLinear(Body b, Vector3 v)
    {
        BodyLocks l = b.Locks;
        if ((l & BodyLocks.PositionX) != 0)
            v.X = 0f;
        if ((l & BodyLocks.PositionY) != 0)
            v.Y = 0f;
        if ((l & BodyLocks.PositionZ) != 0)
            v.Z = 0f;
        return v;
    }

    private void AfterStep(Body b)
    {
        RigidBody jb = b.J!;
        if (b.IsParkedStatic)
            return;
        if (b.IsKinematic)
        {
            if (!b.HasMoveTarget)
                return;
            b.HasMoveTarget = false;
            jb.Velocity = JVector.Zero;
            jb.AngularVelocity = JVector.Zero;
        }
        else if (!jb.IsActive)
            return;
        else if ((b.Locks & BodyLocks.Rotation) != 0)
            jb.AngularVelocity = b.LockAngular(jb.AngularVelocity.ToE()).ToJ();
        Quaternion r = jb.Orientation.ToE();
        Vector3 p = jb.Position.ToE();
        if (!p.IsFinite || !r.IsFinite || !jb.Velocity.ToE().IsFinite || !jb.AngularVelocity.ToE().IsFinite)
        {
            Recover(b);
            return;
        }
        b.Transform.SetPositionAndRotation(p - r * b.ComLocal, r);
        if (p.Y < KillHeight)
            b.Parked = true;
    }

    /// <summary>A body the solver lost to bad numbers goes back to its last pose, at rest, and says so.</summary>
    private static void Recover(Body b)
    {
        Log.Error("Body of " + b.Transform.Path + " went non-finite in the solver; it was put back at rest");
        RigidBody jb = b.J!;
        Quaternion r = b.Transform.Rotation;
        jb.Orientation = r.ToJ();
        jb.Position = (b.Transform.Position + r * b.ComLocal).ToJ();
        jb.Velocity = JVector.Zero;
        jb.AngularVelocity = JVector.Zero;
    }

    private static void Follow(Body b)
    {
        RigidBody jb = b.J!;
        Quaternion r = b.Transform.Rotation;
        Vector3 p = b.Transform.Position + r * b.ComLocal;
        if ((p - jb.Position.ToE()).LengthSquared > 1e-12f)
            jb.Position = p.ToJ();
        if (Quaternion.Dot(r, jb.Orientation.ToE()) is < 0.9999999f and > -0.9999999f)
            jb.Orientation = r.ToJ();
    }

    /// <summary>A body below the kill height leaves the simulation until it is switched off and on or teleported.</summary>
    private void Park(Body b)
    {
        b.Parked = false;
        Log.Warning("Body of " + b.Transform.Path + " fell below " + KillHeight + " and was stopped");
        RigidBody jb = b.J!;
        jb.Velocity = JVector.Zero;
        jb.AngularVelocity = JVector.Zero;
        jb.MotionType = MotionType.Static;
        b.IsParkedStatic = true;
    }

    // --- Registration ---------------------------------------------------------------------------

    internal void AddCollider(Collider c)
    {
        if (c.World == this)
            return;
        c.World = this;
        c.Id = ++_nextColliderId;
        c.Index = _colliders.Count;
        _colliders.Add(c);
        LinkOf(c.Transform).Colliders.Add(c);
        MarkDirty(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (c.World != this)
            return;
        Detach(c);
        ForgetPairs(c);
        int last = _colliders.Count - 1;
        Collider moved = _colliders[last];
        _colliders[c.Index] = moved;
        moved.Index = c.Index;
        _colliders.RemoveAt(last);
        PhysicsLink link = LinkOf(c.Transform);
        link.Colliders.Remove(c);
        Unlink(link);
        c.World = null;
        c.Index = -1;
    }

    internal void AddBody(Body b)
    {
        if (b.World == this)
            return;
        b.World = this;
        RigidBody jb = J.CreateRigidBody();
        jb.Tag = b;
        jb.Damping = (0f, 0f);
        jb.AffectedByGravity = b.UseGravity;
        jb.DeactivationTime = System.TimeSpan.FromSeconds(1);
        b.J = jb;
        b.IsParkedStatic = false;
        jb.Orientation = b.Transform.Rotation.ToJ();
        jb.Position = (b.Transform.Position + b.Transform.Rotation * b.ComLocal).ToJ();
        jb.MotionType = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!b.IsKinematic)
        {
            jb.Velocity = b.StoredVelocity.ToJ();
            jb.AngularVelocity = b.StoredAngularVelocity.ToJ();
        }
        b.Depth = DepthOf(b.Transform);
        int at = _bodies.Count;
        while (at > 0 && _bodies[at - 1].Depth > b.Depth)
            at--;
        _bodies.Insert(at, b);
        LinkOf(b.Transform).Body = b;
        _scratchColliders.Clear();
        b.SceneObject.GetComponentsInChildren(_scratchColliders);
        for (int i = 0; i < _scratchColliders.Count; i++)
        {
            if (_scratchColliders[i].World == this)
                MarkDirty(_scratchColliders[i]);
        }
        _scratchColliders.Clear();
        MarkMassDirty(b);
        MarkJointsOf(b);
    }

    internal void RemoveBody(Body b)
    {
        if (b.World != this)
            return;
        RigidBody jb = b.J!;
        b.StoreVelocities(jb.Velocity.ToE(), jb.AngularVelocity.ToE());
        for (int i = b.Colliders.Count - 1; i >= 0; i--)
        {
            Collider c = b.Colliders[i];
            ForgetContacts(c);
            Detach(c);
            MarkDirty(c);
        }
        b.Colliders.Clear();
        J.Remove(jb);
        b.J = null;
        _bodies.Remove(b);
        PhysicsLink link = LinkOf(b.Transform);
        link.Body = null;
        Unlink(link);
        b.World = null;
        MarkJointsOf(b);
    }

    internal void ApplyMotionType(Body b)
    {
        if (b.J == null || b.IsParkedStatic)
            return;
        b.J.MotionType = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (b.IsKinematic)
        {
            b.J.Velocity = JVector.Zero;
            b.J.AngularVelocity = JVector.Zero;
        }
        MarkMassDirty(b);
    }

    internal void MarkDirty(Collider c)
    {
        if (c.World != this || c.InDirtyList)
            return;
        c.InDirtyList = true;
        _dirtyColliders.Add(c);
    }

    internal void MarkMassDirty(Body b)
    {
        if (b.World != this || b.InDirtyList)
            return;
        b.InDirtyList = true;
        _dirtyBodies.Add(b);
    }

    private PhysicsLink LinkOf(Transform t)
    {
        if (t.Watcher is PhysicsLink link)
            return link;
        link = new PhysicsLink(this, t);
        t.Watch(link);
        return link;
    }

    private static void Unlink(PhysicsLink link)
    {
        if (link.IsEmpty)
            link.Transform.Unwatch();
    }

    private static int DepthOf(Transform t)
    {
        int d = 0;
        for (Transform? p = t.Parent; p != null; p = p.Parent)
            d++;
        return d;
    }

    // --- Bringing the solver up to date -----------------------------------------------------------

    /// <summary>Applies every pose write, switch and size change made since the last step or query.</summary>
    internal void Flush()
    {
        if (_flushing || (DirtyLinks.Count == 0 && _dirtyColliders.Count == 0 && _dirtyBodies.Count == 0))
            return;
        _flushing = true;
        try
        {
            for (int i = 0; i < DirtyLinks.Count; i++)
            {
                PhysicsLink link = DirtyLinks[i];
                link.Dirty = false;
                if (link.Body != null && link.Body.World == this)
                    Teleport(link.Body);
                for (int k = 0; k < link.Colliders.Count; k++)
                    MarkDirty(link.Colliders[k]);
            }
            DirtyLinks.Clear();
            for (int i = 0; i < _dirtyColliders.Count; i++)
            {
                Collider c = _dirtyColliders[i];
                c.InDirtyList = false;
                if (c.World == this)
                    Rehome(c);
            }
            _dirtyColliders.Clear();
            for (int i = 0; i < _dirtyBodies.Count; i++)
            {
                Body b = _dirtyBodies[i];
                b.InDirtyList = false;
                if (b.World == this)
                    RebuildMass(b);
            }
            _dirtyBodies.Clear();
        }
        finally
        {
            _flushing = false;
        }
    }

    /// <summary>A written transform moves its body there; the velocity stays, and a lock does not hold it back.</summary>
    private void Teleport(Body b)
    {
        RigidBody jb = b.J!;
        if (b.IsParkedStatic)
        {
            b.IsParkedStatic = false;
            jb.MotionType = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        }
        Quaternion r = b.Transform.Rotation;
        Vector3 p = b.Transform.Position + r * b.ComLocal;
        if (Quaternion.Dot(r, jb.Orientation.ToE()) is < 0.9999999f and > -0.9999999f)
            jb.Orientation = r.ToJ();
        if ((p - jb.Position.ToE()).LengthSquared > 1e-12f)
            jb.Position = p.ToJ();
        b.Depth = DepthOf(b.Transform);
        if (!b.IsKinematic)
            jb.SetActivationState(true);
    }

    private Body? FindOwner(Collider c)
    {
        for (Transform? t = c.Transform; t != null; t = t.Parent)
        {
            if (t.Watcher is not PhysicsLink { Body: { } b } || b.World != this)
                continue;
            if (!c.StaticOnly)
                return b;
            if (c is MeshCollider { WarnedStatic: false } mesh)
            {
                mesh.WarnedStatic = true;
                Log.Warning("Mesh collider " + c.Transform.Path + " is static; it does not move with its body");
            }
            return null;
        }
        return null;
    }

    private void Rehome(Collider c)
    {
        Body? owner = FindOwner(c);
        bool placed = c.Host != null && c.Host.IsValid;
        if (placed && c.Owner == owner && !c.StaticOnly && (owner == null || owner.J == c.Host))
        {
            UpdateInPlace(c);
            return;
        }
        Detach(c);
        Attach(c, owner);
    }

    private void Attach(Collider c, Body? owner)
    {
        Vector3 scale = c.Transform.LossyScale;
        if (c is MeshCollider mesh)
        {
            mesh.BuildTriangles(scale);
            RigidBody host = NewStaticHost(c);
            host.Position = c.Transform.Position.ToJ();
            host.Orientation = c.Transform.Rotation.ToJ();
            for (int i = 0; i < mesh.Triangles.Count; i++)
            {
                host.AddShape(mesh.Triangles[i], MassInertiaUpdateMode.Preserve);
                _byShape[mesh.Triangles[i].ShapeId] = c;
            }
        }
        else if (owner == null)
        {
            RigidBody host = NewStaticHost(c);
            RigidBodyShape shape = c.CreateShape(scale, true);
            PlaceHost(c, host);
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.Inner = shape;
            _byShape[shape.ShapeId] = c;
        }
        else
        {
            RigidBodyShape inner = c.CreateShape(scale, false);
            var wrapped = new ColliderOffsetShape(c, inner);
            c.Inner = inner;
            c.Wrapped = wrapped;
            c.Owner = owner;
            c.Host = owner.J;
            PlaceInBody(c, owner);
            owner.J!.AddShape(wrapped, MassInertiaUpdateMode.Preserve);
            owner.Colliders.Add(c);
            _byShape[wrapped.ShapeId] = c;
            MarkMassDirty(owner);
        }
        if (c.IsTrigger)
            _triggers.Add(c);
        c.WasTrigger = c.IsTrigger;
        c.SizeDirty = true;
        ApplyMaterial(c);
    }

    private RigidBody NewStaticHost(Collider c)
    {
        RigidBody host = J.CreateRigidBody();
        host.MotionType = MotionType.Static;
        host.Tag = c;
        c.Host = host;
        c.Owner = null;
        return host;
    }

    private static void PlaceHost(Collider c, RigidBody host)
    {
        Quaternion r = c.Transform.Rotation * c.ShapeRotation;
        host.Orientation = r.ToJ();
        host.Position = c.WorldCenter.ToJ();
    }

    private static void PlaceInBody(Collider c, Body owner)
    {
        Transform bt = owner.Transform;
        Quaternion inv = Quaternion.Inverse(bt.Rotation);
        Vector3 local = inv * (c.WorldCenter - bt.Position) - owner.ComLocal;
        Quaternion rot = inv * c.Transform.Rotation * c.ShapeRotation;
        ColliderOffsetShape w = c.Wrapped!;
        w.Transformation = rot.ToMatrix();
        w.Translation = local.ToJ();
    }

    private void UpdateInPlace(Collider c)
    {
        if (c.WasTrigger != c.IsTrigger)
        {
            if (c.IsTrigger)
                _triggers.Add(c);
            else
                _triggers.Remove(c);
            c.WasTrigger = c.IsTrigger;
            ForgetPairs(c);
            c.Host!.SetActivationState(true);
        }
        Vector3 scale = c.Transform.LossyScale;
        // A pose write that left this collider where it was (its body moved it, or nothing changed) costs nothing.
        Vector3 at;
        Quaternion turn;
        if (c.Owner != null)
        {
            Transform bt = c.Owner.Transform;
            Quaternion inv = Quaternion.Inverse(bt.Rotation);
            at = inv * (c.WorldCenter - bt.Position);
            turn = inv * c.Transform.Rotation;
        }
        else
        {
            at = c.WorldCenter;
            turn = c.Transform.Rotation;
        }
        if (
            !c.SizeDirty
            && (at - c.PlacedAt).LengthSquared < 1e-12f
            && Quaternion.Dot(turn, c.PlacedTurn) is > 0.9999999f or < -0.9999999f
            && (scale - c.PlacedScale).LengthSquared < 1e-12f
        )
            return;
        c.SizeDirty = false;
        c.PlacedAt = at;
        c.PlacedTurn = turn;
        c.PlacedScale = scale;
        c.Resize(c.Inner!, scale);
        if (c.Owner != null)
        {
            PlaceInBody(c, c.Owner);
            MarkMassDirty(c.Owner);
        }
        else
            PlaceHost(c, c.Host!);
        ApplyMaterial(c);
    }

    private void Detach(Collider c)
    {
        if (c.Host == null)
            return;
        if (c.WasTrigger)
            _triggers.Remove(c);
        if (c.Owner != null)
        {
            if (c.Wrapped != null)
            {
                _byShape.Remove(c.Wrapped.ShapeId);
                if (c.Host.IsValid && c.Wrapped.RigidBody == c.Host)
                    c.Host.RemoveShape(c.Wrapped, MassInertiaUpdateMode.Preserve);
            }
            c.Owner.Colliders.Remove(c);
            MarkMassDirty(c.Owner);
        }
        else
        {
            if (c is MeshCollider mesh)
            {
                for (int i = 0; i < mesh.Triangles.Count; i++)
                    _byShape.Remove(mesh.Triangles[i].ShapeId);
            }
            else if (c.Inner != null)
                _byShape.Remove(c.Inner.ShapeId);
            if (c.Host.IsValid)
                J.Remove(c.Host);
        }
        c.Host = null;
        c.Owner = null;
        c.Inner = null;
        c.Wrapped = null;
    }

    private static void ApplyMaterial(Collider c)
    {
        PhysicsMaterial m = c.EffectiveMaterial;
        RigidBody host = c.Host!;
        if (c.Owner != null && c.Owner.Colliders.Count > 0 && c.Owner.Colliders[0] != c)
            return;
        host.Friction = MathF.Max(0f, m.DynamicFriction);
        host.Restitution = Math.Clamp(m.Bounciness, 0f, 1f);
    }

    /// <summary>Centre of mass, shape offsets, inertia and locks of a body from its colliders.</summary>
    private void RebuildMass(Body b)
    {
        RigidBody jb = b.J!;
        Transform bt = b.Transform;
        Quaternion inv = Quaternion.Inverse(bt.Rotation);
        if (!b.UserCom)
        {
            Vector3 sum = Vector3.Zero;
            float total = 0f;
            for (int i = 0; i < b.Colliders.Count; i++)
            {
                Collider c = b.Colliders[i];
                if (c.IsTrigger)
                    continue;
                float vol = MathF.Max(c.Volume(c.Transform.LossyScale), 1e-9f);
                sum += (inv * (c.WorldCenter - bt.Position)) * vol;
                total += vol;
            }
            b.ComLocal = total > 0f ? sum / total : Vector3.Zero;
        }
        float smallest = float.MaxValue;
        for (int i = 0; i < b.Colliders.Count; i++)
        {
            Collider c = b.Colliders[i];
            PlaceInBody(c, b);
            if (!c.IsTrigger)
                smallest = MathF.Min(smallest, SmallestExtentOf(c));
        }
        b.SmallestExtent = smallest == float.MaxValue ? 0.5f : MathF.Max(smallest, 0.01f);
        Vector3 p = bt.Position + bt.Rotation * b.ComLocal;
        if ((p - jb.Position.ToE()).LengthSquared > 1e-12f)
            jb.Position = p.ToJ();
        JSymmetricMatrix inertia = b.HasUserInertia
            ? new JSymmetricMatrix(b.UserInertia.X, 0f, 0f, b.UserInertia.Y, 0f, b.UserInertia.Z)
            : ShapeInertia(b);
        if (!JSymmetricMatrix.Inverse(inertia, out JSymmetricMatrix invI))
            invI = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 1f / b.Mass);
        invI = LockInertia(invI, b.Locks);
        b.InvInertiaLocal = invI;
        jb.SetMassInertia(invI, 1f / b.Mass, true);
        ApplyLocks(b);
        if (!b.IsKinematic && !b.IsParkedStatic)
            jb.SetActivationState(true);
    }

    /// <summary>Position locks are the solver's world axes; rotation locks live in the inertia.</summary>
    internal void ApplyLocks(Body b)
    {
        if (b.J == null || b.World != this)
            return;
        MotionAxes axes = MotionAxes.All;
        if ((b.Locks & BodyLocks.PositionX) != 0)
            axes &= ~MotionAxes.LinearX;
        if ((b.Locks & BodyLocks.PositionY) != 0)
            axes &= ~MotionAxes.LinearY;
        if ((b.Locks & BodyLocks.PositionZ) != 0)
            axes &= ~MotionAxes.LinearZ;
        if (b.J.AllowedMotion != axes)
            b.J.AllowedMotion = axes;
    }

    private static float SmallestExtentOf(Collider c)
    {
        JBoundingBox box = c.Inner!.WorldBoundingBox;
        c.Inner.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out box);
        JVector size = box.Max - box.Min;
        return MathF.Min(size.X, MathF.Min(size.Y, size.Z));
    }

    private static JSymmetricMatrix ShapeInertia(Body b)
    {
        JSymmetricMatrix sum = JSymmetricMatrix.Zero;
        float volume = 0f;
        for (int i = 0; i < b.Colliders.Count; i++)
        {
            Collider c = b.Colliders[i];
            if (c.IsTrigger || c.Wrapped == null)
                continue;
            c.Wrapped.CalculateMassInertia(out JSymmetricMatrix inertia, out _, out float mass);
            sum = JSymmetricMatrix.Add(sum, inertia);
            volume += mass;
        }
        if (volume <= 1e-12f)
            return JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, b.Mass * 0.1f);
        return JSymmetricMatrix.Multiply(sum, b.Mass / volume);
    }

    /// <summary>Principal moments the shapes give, for reading before any were written.</summary>
    internal Vector3 AutoInertia(Body b)
    {
        JSymmetricMatrix m = ShapeInertia(b);
        return new Vector3(m.M11, m.M22, m.M33);
    }

    /// <summary>Zeroes the response about locked body axes: no torque or impulse can turn the body about them.</summary>
    private static JSymmetricMatrix LockInertia(JSymmetricMatrix m, BodyLocks locks)
    {
        if ((locks & BodyLocks.RotationX) != 0)
        {
            m.M11 = 0f;
            m.M12 = 0f;
            m.M13 = 0f;
        }
        if ((locks & BodyLocks.RotationY) != 0)
        {
            m.M12 = 0f;
            m.M22 = 0f;
            m.M23 = 0f;
        }
        if ((locks & BodyLocks.RotationZ) != 0)
        {
            m.M13 = 0f;
            m.M23 = 0f;
            m.M33 = 0f;
        }
        return m;
    }

    internal Collider? ColliderOf(ulong shapeId) => _byShape.TryGetValue(shapeId, out Collider? c) ? c : null;

    private void MarkJointsOf(Body b)
    {
        for (int i = 0; i < Joints.Count; i++)
        {
            if (Joints[i].Body == b || Joints[i].ConnectedBody == b)
                Joints[i].MarkDirty();
        }
    }
}
