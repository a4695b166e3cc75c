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
        J.DynamicTree.Filter = KeepsPair;
        for (int i = 0; i < Layers.Count; i++)
            _matrix[i] = uint.MaxValue;
        InitEvents();
        J.PreSubStep += PushSubstep;
        InitQueries();
    }

    /// <summary>
    /// The pairs the broad phase keeps: not two shapes of one body, and not two static shapes, which never touch.
    /// A newly built city's static hosts start awake: kept, their pairs would cost the narrow phase for seconds.
    /// </summary>
    private static bool KeepsPair(Jitter2.Collision.IDynamicTreeProxy a, Jitter2.Collision.IDynamicTreeProxy b) =>
        JWorld.DefaultDynamicTreeFilter(a, b)
        && !(
            a is RigidBodyShape { RigidBody.MotionType: MotionType.Static }
            && b is RigidBodyShape { RigidBody.MotionType: MotionType.Static }
        );

    /// <summary>Solver sub-steps per step: joints and stacks stay stiff at 100 Hz.</summary>
    public const int Substeps = 2;

    /// <summary>Sub-steps while any joint exists: chains of bodies need the finer solve.</summary>
    public const int JointSubsteps = 4;

    /// <summary>The runtime's physics world, made on first use.</summary>
    public static PhysicsWorld Of() => Runtime.Current.System<PhysicsWorld>();

    /// <summary>Steps on the solver's worker threads; the deterministic solve keeps the results the same.</summary>
    public bool Parallel { get; set; }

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
        _fixedVersion++;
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
        SimulateWheels(dt);
        for (int i = 0; i < Joints.Count; i++)
            Joints[i].Refresh();
        for (int i = 0; i < _bodies.Count; i++)
            BeforeStep(_bodies[i], dt);
        _substep = 0;
        J.Step(dt, Parallel);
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

    /// <summary>Each wheel carries its share of its body, so the wheels on a body are counted first.</summary>
    private void SimulateWheels(float dt)
    {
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
