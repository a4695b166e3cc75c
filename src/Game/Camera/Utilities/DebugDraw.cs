using Engine.Maths;

namespace Game.Camera.Utilities;

/// <summary>Developer markers of the camera framework: spheres shown for a number of frames.</summary>
public static class DebugDraw
{
    /// <summary>Whether the markers are shown at all.</summary>
    public static bool Enabled = true;

    public static void Sphere(Vector3 position, float size, Color color, int frames) =>
        DebugDrawHost.Instance.Sphere(position, size, color, frames);
}
