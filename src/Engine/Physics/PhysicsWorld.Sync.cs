/*
 * Keeps the Jitter solver in step with the scene's bodies and colliders. Adding, moving or
 * resizing something mostly just queues it, and Flush then works through moved links, colliders
 * and bodies in that order, because each stage can queue work for the next. A collider with a body
 * at or above it becomes an offset shape in that body's rigid body; one without gets a static
 * rigid body of its own. _byShape leads from a solver shape back to its collider, so whatever adds
 * or removes a shape must update it too, and _fixedVersion goes up when static geometry changes.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

// Bodies and colliders joining and leaving, and pose writes, switches and size changes reaching the solver.
public sealed partial class PhysicsWorld
{
    // --- Registration ---------------------------------------------------------------------------

    internal void AddCollider(Collider c)
    {
        if (c.World == this)
            return;
        // World is set before MarkDirty, which ignores colliders of another world. No shape is
        // made here; Flush does that through Rehome.
        c.World = this;
        c.Id = ++_nextColliderId;
        // Index mirrors the collider's place in _colliders, so that RemoveCollider can find it
        // without a search.
        c.Index = _colliders.Count;
        _colliders.Add(c);
        c.Link = LinkOf(c.Transform, c.Link);
        c.Link.Colliders.Add(c);
        MarkDirty(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (c.World != this)
            return;
        // Shelve refuses colliders that sit on a body or have no valid host; those are taken apart
        // fully instead.
        if (!Shelve(c))
            Detach(c);
        ForgetPairs(c);
        // Removal swaps the last collider into the gap: taking index 1 out of five moves the one
        // at index 4 to 1 and shortens the list to four. When c is itself last it is swapped with
        // itself, which is why its Index becomes -1 only afterwards.
        int last = _colliders.Count - 1;
        Collider moved = _colliders[last];
        _colliders[c.Index] = moved;
        moved.Index = c.Index;
        _colliders.RemoveAt(last);
        PhysicsLink link = LinkOf(c.Transform);
        link.Colliders.Remove(c);
        Unlink(link);
        // The collider may still be in _dirtyColliders; Flush sees the cleared World and passes
        // over it.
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
        // The solver's position is the centre of mass, not the transform's origin. An unrotated
        // body at (10, 0, 0) with ComLocal (0, 1, 0) is placed at (10, 1, 0).
        jb.Position = (b.Transform.Position + b.Transform.Rotation * b.ComLocal).ToJ();
        jb.MotionType = b.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!b.IsKinematic)
        {
            // These are the velocities RemoveBody put aside, so a body that leaves and comes back
            // goes on moving. A kinematic body starts at rest.
            jb.Velocity = b.StoredVelocity.ToJ();
            jb.AngularVelocity = b.StoredAngularVelocity.ToJ();
        }
        b.Depth = DepthOf(b.Transform);
        // Scans from the back past deeper bodies, so parents come before children and equals keep
        // their order of arrival. With depths 0, 1, 1, 3, a new body of depth 1 goes in at index
        // 3.
        int at = _bodies.Count;
        while (at > 0 && _bodies[at - 1].Depth > b.Depth)
            at--;
        _bodies.Insert(at, b);
        b.Link = LinkOf(b.Transform, b.Link);
        b.Link.Body = b;
        // Colliders already registered below this body may have static hosts or belong to a body
        // further up. Marking them makes Flush look for their owner again.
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
        // Velocities must be read before J.Remove, while the rigid body still exists.
        b.StoreVelocities(jb.Velocity.ToE(), jb.AngularVelocity.ToE());
        // Runs backwards because Detach takes each collider out of b.Colliders.
        for (int i = b.Colliders.Count - 1; i >= 0; i--)
        {
            Collider c = b.Colliders[i];
            ForgetContacts(c);
            Detach(c);
            // The collider itself stays in the world: the next Flush gives it to a body further
            // up, or to a static host.
            MarkDirty(c);
        }
        b.Colliders.Clear();
        J.Remove(jb);
        b.J = null;
        _bodies.Remove(b);
        PhysicsLink link = LinkOf(b.Transform);
        // Body is cleared first, since Unlink lets go of the transform only when the link is
        // empty.
        link.Body = null;
        Unlink(link);
        b.World = null;
        MarkJointsOf(b);
    }

    internal void ApplyMotionType(Body b)
    {
        // A parked body is left as it is; Teleport gives it the type matching IsKinematic when it
        // unparks it.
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

    /// <summary>
    /// Queues a collider at most once, using InDirtyList. Flush clears that flag before handling
    /// the entry, so a collider marked again meanwhile is appended and reached by the same loop.
    /// </summary>
    internal void MarkDirty(Collider c)
    {
        if (c.World != this || c.InDirtyList)
            return;
        c.InDirtyList = true;
        _dirtyColliders.Add(c);
    }

    /// <summary>
    /// The same queueing for bodies. Attach, Detach and UpdateInPlace call it whenever a body's set
    /// of shapes, or their size or place, changes.
    /// </summary>
    internal void MarkMassDirty(Body b)
    {
        if (b.World != this || b.InDirtyList)
            return;
        b.InDirtyList = true;
        _dirtyBodies.Add(b);
    }

    /// <summary>The link of a transform, made on first use; a body or collider coming back brings its old one.</summary>
    private PhysicsLink LinkOf(Transform t, PhysicsLink? spare = null)
    {
        // The spare is reused only if it is empty and was made for this very transform and world;
        // otherwise a new link is made.
        if (t.Watcher is PhysicsLink link)
            return link;
        link =
            spare != null && spare.Transform == t && spare.World == this && spare.IsEmpty
                ? spare
                : new PhysicsLink(this, t);
        t.Watch(link);
        return link;
    }

    private static void Unlink(PhysicsLink link)
    {
        if (link.IsEmpty)
            link.Transform.Unwatch();
    }

    /// <summary>
    /// Counts the parents above a transform: a root gives 0, its grandchild 2.
    /// </summary>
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
        // _flushing stops a nested call from walking the lists while they are being worked
        // through.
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
            // Count is read afresh on each turn, so colliders queued during the loop are handled
            // too. This must come before the bodies, whose mass depends on which colliders they
            // own.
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
            // Reset even when a step throws, or each later Flush would return at once.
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
        // Two unit quaternions with a dot product near 1 or -1 are the same rotation, as q and -q
        // turn alike. Differences below about a twentieth of a degree are not written.
        if (Quaternion.Dot(r, jb.Orientation.ToE()) is < 0.9999999f and > -0.9999999f)
            jb.Orientation = r.ToJ();
        // Compares squared length, so the threshold is a distance of one millionth of a unit.
        if ((p - jb.Position.ToE()).LengthSquared > 1e-12f)
            jb.Position = p.ToJ();
        b.Depth = DepthOf(b.Transform);
        if (!b.IsKinematic)
            jb.SetActivationState(true);
    }

    private Body? FindOwner(Collider c)
    {
        // Starts at the collider's own transform and climbs, so the nearest body registered in
        // this world wins.
        for (Transform? t = c.Transform; t != null; t = t.Parent)
        {
            if (t.Watcher is not PhysicsLink { Body: { } b } || b.World != this)
                continue;
            // A static-only collider stops at the first body found and gets no owner; the flag on
            // the mesh limits the warning to once.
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
        if (c.Shelved)
        {
            // Shelved shapes can return only if the collider is still without a body. Otherwise
            // Unshelf clears the host, and the code below falls through to Attach.
            if (owner == null && Unshelve(c))
                return;
            Unshelf(c);
        }
        bool placed = c.Host != null && c.Host.IsValid;
        // The host is compared as well as the owner, because AddBody makes a new rigid body each
        // time. Static-only colliders are built again, since their shapes are not resized in
        // place.
        if (placed && c.Owner == owner && !c.StaticOnly && (owner == null || owner.J == c.Host))
        {
            UpdateInPlace(c);
            return;
        }
        Detach(c);
        Attach(c, owner);
    }

    // --- Switching static colliders off and on --------------------------------------------------

    /// <summary>
    /// Takes a switched-off static collider's shapes out of the broad phase but keeps them and their host, so that
    /// switching it on again (a traffic light's holding box, a prop of a sector coming back) builds and allocates
    /// nothing. Colliders on bodies leave with their body's shape list, and are rebuilt as before.
    /// </summary>
    private bool Shelve(Collider c)
    {
        if (c.Shelved)
            return true;
        RigidBody? host = c.Host;
        // Returning false tells RemoveCollider to detach instead.
        if (c.Owner != null || host == null || !host.IsValid)
            return false;
        if (c.WasTrigger)
            _triggers.Remove(c);
        c.WasTrigger = false;
        if (c is MeshCollider mesh)
        {
            for (int i = 0; i < mesh.Triangles.Count; i++)
            {
                _byShape.Remove(mesh.Triangles[i].ShapeId);
                host.RemoveShape(mesh.Triangles[i], MassInertiaUpdateMode.Preserve);
            }
        }
        else if (c.Inner != null)
        {
            _byShape.Remove(c.Inner.ShapeId);
            host.RemoveShape(c.Inner, MassInertiaUpdateMode.Preserve);
        }
        c.Shelved = true;
        _fixedVersion++;
        return true;
    }

    /// <summary>Puts a shelved collider's shapes back where its object now stands; false when it must be rebuilt.</summary>
    private bool Unshelve(Collider c)
    {
        RigidBody host = c.Host!;
        if (c.ShelfWorld != this || !host.IsValid)
            return false;
        // Triangles are baked at the pose and scale they were made at: a changed or moved mesh is made again.
        if (
            c is MeshCollider
            && (c.SizeDirty || !SamePlace(c, c.Transform.Position, c.Transform.Rotation, c.Transform.LossyScale))
        )
            return false;
        // WasTrigger is brought level with IsTrigger here, so the UpdateInPlace call below finds
        // no switch to act on and does not add to _triggers again.
        c.Shelved = false;
        c.WasTrigger = c.IsTrigger;
        if (c.IsTrigger)
            _triggers.Add(c);
        if (c is MeshCollider mesh)
        {
            for (int i = 0; i < mesh.Triangles.Count; i++)
            {
                host.AddShape(mesh.Triangles[i], MassInertiaUpdateMode.Preserve);
                _byShape[mesh.Triangles[i].ShapeId] = c;
            }
        }
        else
        {
            // Size and place first, so the shape enters the broad phase where it now is.
            UpdateInPlace(c);
            host.AddShape(c.Inner!, MassInertiaUpdateMode.Preserve);
            _byShape[c.Inner!.ShapeId] = c;
        }
        _fixedVersion++;
        return true;
    }

    /// <summary>Lets a shelved collider's host go, so that it is built afresh.</summary>
    private void Unshelf(Collider c)
    {
        c.Shelved = false;
        if (c.ShelfWorld == this)
        {
            // Detach removes the host from the solver and clears Host, which leaves Rehome free to
            // attach anew.
            Detach(c);
            return;
        }
        // Shelved by another runtime's world, which keeps what it made.
        c.Host = null;
        c.Inner = null;
    }

    private static bool SamePlace(Collider c, Vector3 at, Quaternion turn, Vector3 scale) =>
        (at - c.PlacedAt).LengthSquared < 1e-12f
        && Quaternion.Dot(turn, c.PlacedTurn) is > 0.9999999f or < -0.9999999f
        && (scale - c.PlacedScale).LengthSquared < 1e-12f;

    /// <summary>A destroyed collider's shelved host leaves the solver for good.</summary>
    internal void Discard(Collider c)
    {
        if (c.Shelved)
            Unshelf(c);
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
            // Recorded so that Unshelve can tell whether the baked triangles still fit.
            c.PlacedAt = c.Transform.Position;
            c.PlacedTurn = c.Transform.Rotation;
            c.PlacedScale = scale;
        }
        else if (owner == null)
        {
            RigidBody host = NewStaticHost(c);
            RigidBodyShape shape = c.CreateShape(scale, true);
            // The host is placed before it gets its shape, so the shape enters the broad phase at
            // the right spot.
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
            // This offset uses the present ComLocal. MarkMassDirty below leads to RebuildMass,
            // which may move the centre of mass and places the shape again.
            PlaceInBody(c, owner);
            owner.J!.AddShape(wrapped, MassInertiaUpdateMode.Preserve);
            owner.Colliders.Add(c);
            _byShape[wrapped.ShapeId] = c;
            MarkMassDirty(owner);
        }
        if (c.IsTrigger)
            _triggers.Add(c);
        c.WasTrigger = c.IsTrigger;
        // Only the mesh branch records a placed pose here. For other shapes the flag forces the
        // next UpdateInPlace to run in full and record one.
        c.SizeDirty = c is not MeshCollider;
        if (owner == null)
            _fixedVersion++;
        // Comes after the collider has joined owner.Colliders, because ApplyMaterial looks at who
        // is first in that list.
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

    /// <summary>
    /// Offsets are measured from the centre of mass, in the body's axes. With an unrotated body at
    /// (5, 0, 0), ComLocal (0, 1, 0) and a collider centred at (5, 3, 0), the offset is (0, 2, 0).
    /// It must be run again whenever ComLocal changes.
    /// </summary>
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
            // Pairs recorded under the old trigger setting no longer apply, and the host is woken
            // so that contacts are looked at again.
            ForgetPairs(c);
            c.Host!.SetActivationState(true);
        }
        Vector3 scale = c.Transform.LossyScale;
        // A pose write that left this collider where it was (its body moved it, or nothing changed) costs nothing.
        Vector3 at;
        Quaternion turn;
        // On a body the pose is compared in the body's own space, so a collider carried along by
        // its body counts as unmoved.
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
        {
            PlaceHost(c, c.Host!);
            _fixedVersion++;
        }
        ApplyMaterial(c);
    }

    private void Detach(Collider c)
    {
        if (c.Host == null)
            return;
        // WasTrigger, not IsTrigger, tells whether the collider is in _triggers, as IsTrigger may
        // have changed since.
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
            // Removing the static host takes its shapes along, so they are not removed one by one.
            if (c.Host.IsValid)
                J.Remove(c.Host);
            _fixedVersion++;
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
        // Friction and bounce belong to the whole rigid body, so the first collider in the body's
        // list decides them and the others are ignored.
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
        // Averages the collider centres weighted by volume, leaving triggers out: volume 1 at x =
        // 0 and volume 3 at x = 4 give x = 3. Without solid colliders the centre is the
        // transform's origin. A centre set by the user is kept.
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
            // Must follow the new ComLocal and come before ShapeInertia, which reads the offsets
            // written here.
            PlaceInBody(c, b);
            if (!c.IsTrigger)
                smallest = MathF.Min(smallest, SmallestExtentOf(c));
        }
        // Falls back to 0.5 when there is no solid collider, and never goes below 0.01.
        b.SmallestExtent = smallest == float.MaxValue ? 0.5f : MathF.Max(smallest, 0.01f);
        // A shifted centre of mass moves the solver's position although the transform has not
        // moved.
        Vector3 p = bt.Position + bt.Rotation * b.ComLocal;
        if ((p - jb.Position.ToE()).LengthSquared > 1e-12f)
            jb.Position = p.ToJ();
        JSymmetricMatrix inertia = b.HasUserInertia
            ? new JSymmetricMatrix(b.UserInertia.X, 0f, 0f, b.UserInertia.Y, 0f, b.UserInertia.Z)
            : ShapeInertia(b);
        // An inertia that cannot be inverted is replaced by an even one, equal to the body's mass
        // about each axis.
        if (!JSymmetricMatrix.Inverse(inertia, out JSymmetricMatrix invI))
            invI = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 1f / b.Mass);
        invI = LockInertia(invI, b.Locks);
        b.InvInertiaLocal = invI;
        // The last argument tells Jitter that both values are already inverses. That allows zero
        // entries, which is how LockInertia stops rotation.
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
        // Starts with all axes free and takes away the locked ones: PositionX with PositionZ
        // leaves movement along Y and all rotation.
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
        // Measures the inner shape in its own axes, so its offset and turn in the body do not
        // count. A box of 2 by 0.5 by 3 gives 0.5.
        c.Inner!.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out JBoundingBox box);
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
        // With no solid shape to measure, each axis gets a tenth of the mass: 1 for a mass of 10.
        if (volume <= 1e-12f)
            return JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, b.Mass * 0.1f);
        // Scales the summed inertia to the body's real mass. Shape masses of 2 and 6 on a body of
        // mass 4 give a factor of 0.5.
        return JSymmetricMatrix.Multiply(sum, b.Mass / volume);
    }

    /// <summary>Principal moments the shapes give, for reading before any were written.</summary>
    internal Vector3 AutoInertia(Body b)
    {
        // Uses the shapes as last placed and returns only the diagonal, already scaled to the
        // body's mass.
        JSymmetricMatrix m = ShapeInertia(b);
        return new Vector3(m.M11, m.M22, m.M33);
    }

    /// <summary>Zeroes the response about locked body axes: no torque or impulse can turn the body about them.</summary>
    private static JSymmetricMatrix LockInertia(JSymmetricMatrix m, BodyLocks locks)
    {
        // Works on the inverse inertia. Each lock clears a row and its matching column, which
        // share entries in a symmetric matrix; locking X and Z leaves only M22.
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
}
