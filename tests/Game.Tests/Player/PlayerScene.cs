using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Tests.Player;

/// <summary>A fresh runtime with physics, stepped whole steps at a time, and builders of static blocks.</summary>
internal sealed class PlayerScene : IDisposable
{
    public readonly Runtime Runtime = new();

    public PlayerScene()
    {
        Log.ResetCounts();
        Runtime.System<PhysicsWorld>();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Frame(Time.StepDuration);
    }

    public static SceneObject Block(string name, Vector3 centre, Vector3 size, bool trigger = false)
    {
        var o = SceneObject.Create(name, centre, Quaternion.Identity);
        o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return o;
    }

    public void Dispose() => Runtime.Dispose();
}
