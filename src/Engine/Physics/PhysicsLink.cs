using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>The physics side of one transform: its body and colliders, told when the pose is written.</summary>
internal sealed class PhysicsLink(PhysicsWorld world, Transform transform) : IPoseWatcher
{
    public readonly PhysicsWorld World = world;
    public readonly Transform Transform = transform;
    public readonly List<Collider> Colliders = new();
    public Body? Body;
    public bool Dirty;

    public bool IsEmpty => Body == null && Colliders.Count == 0;

    public void PoseWritten(Transform? movedRigidly)
    {
        if (World.Writing || Dirty)
            return;
        // A person's sensors are carried by his body: when the body or something above it moves, they keep their place
        // in it and need no work, however many times a frame the body is turned.
        if (movedRigidly != null && movedRigidly != Transform && Body == null && RideWith(movedRigidly))
            return;
        Dirty = true;
        World.DirtyLinks.Add(this);
    }

    private bool RideWith(Transform moved)
    {
        for (int i = 0; i < Colliders.Count; i++)
        {
            Body? b = Colliders[i].Owner;
            if (b == null || b.World != World || !b.Transform.IsChildOf(moved))
                return false;
        }
        return Colliders.Count > 0;
    }
}
