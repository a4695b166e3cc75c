using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase;

/// <summary>Outlines its object with debug lines: its box, a sphere around it and a ray up.</summary>
public sealed class DebugShapes : Component
{
    protected override void OnFrame()
    {
        Vector3 p = Transform.Position;
        DebugDraw.Box(p, Vector3.One * 1.6f, Transform.Rotation, new Color(0.2f, 1f, 0.4f));
        DebugDraw.Sphere(p, 1.3f, new Color(1f, 0.9f, 0.2f));
        DebugDraw.Ray(p, Vector3.Up * 3f, new Color(1f, 0.3f, 0.3f));
    }
}
