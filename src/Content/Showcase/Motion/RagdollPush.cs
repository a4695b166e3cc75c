using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Keeps a ragdoll floating still where it stands until Space shoves it: then gravity takes its limbs and the
/// chest gets a push forward.
/// </summary>
public sealed class RagdollPush : Component
{
    public readonly List<Body> Bodies = new();

    /// <summary>For each body, its joint's anchor in the parent body's space as built; the pair must stay together.</summary>
    public readonly List<Vector3> ParentAnchors = new();

    /// <summary>Metres per second given to the pelvis; the chest gets a little more, so the figure topples.</summary>
    public Vector3 Shove = new(0f, 0f, 2.5f);

    public bool Pushed { get; private set; }

    protected override void OnStep()
    {
        if (Pushed || !Keyboard.WentDown(Key.Space))
            return;
        Pushed = true;
        foreach (Body b in Bodies)
        {
            b.UseGravity = true;
            b.WakeUp();
            b.Velocity = b.SceneObject.Name == "Chest" ? Shove * 1.4f : Shove;
        }
    }
}
