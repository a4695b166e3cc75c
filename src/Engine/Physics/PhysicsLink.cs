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

    public void PoseWritten()
    {
        if (World.Writing || Dirty)
            return;
        Dirty = true;
        World.DirtyLinks.Add(this);
    }
}
