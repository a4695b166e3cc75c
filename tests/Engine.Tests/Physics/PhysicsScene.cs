/*
 * Sets up an engine runtime with its physics world and steps it by hand, so tests decide how much
 * time passes. The static builders take no scene, so a test creates its PhysicsScene first and
 * disposes it at the end.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>A fresh runtime with a physics world, and builders for the bodies tests drop and drive.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public readonly Runtime Runtime = new();
    public readonly PhysicsWorld World;

    public PhysicsScene()
    {
        // Clears counts left by earlier tests, so an error count read later belongs to this scene.
        Log.ResetCounts();
        World = Runtime.System<PhysicsWorld>();
    }

    /// <summary>Runs whole physics steps.</summary>
    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Runtime.Frame(Time.StepDuration);
    }

    /// <summary>
    /// Rounds to the nearest whole step, so half a step or less runs nothing.
    /// </summary>
    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / Time.StepDuration));

    /// <summary>
    /// Has no Body, so the box stays where it is put until a test moves it or adds one.
    /// </summary>
    public static SceneObject Box(string name, Vector3 position, Vector3 size, Transform? parent = null)
    {
        var o = SceneObject.Create(name, position, Quaternion.Identity, parent);
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    public static Body DynamicBox(string name, Vector3 position, Vector3 size, float mass = 1f)
    {
        SceneObject o = Box(name, position, size);
        return o.Add(new Body { Mass = mass });
    }

    public static Body Capsule(
        string name,
        Vector3 position,
        float radius = 0.4f,
        float height = 1.8f,
        float mass = 70f
    )
    {
        var o = SceneObject.Create(name, position, Quaternion.Identity);
        o.Add(new CapsuleCollider { Radius = radius, Height = height });
        return o.Add(new Body { Mass = mass });
    }

    /// <summary>
    /// The height given is the top surface: for 0 the box spans -1 to 0.
    /// </summary>
    public static SceneObject Ground(float y = 0f, float size = 400f) =>
        Box("Ground", new Vector3(0f, y - 0.5f, 0f), new Vector3(size, 1f, size));

    public void Dispose() => Runtime.Dispose();
}
