using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>Small solid pieces shared by the vehicle models: beams between two points, boxes, turned boxes, discs.</summary>
public static class Shapes
{
    /// <summary>A square bar from one point to another.</summary>
    public static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float thickness, float depth = -1f)
    {
        Vector3 d = to - from;
        float len = d.Length;
        if (len < 1e-4f)
            return;
        Vector3 up = System.MathF.Abs(d.Normalized.Y) > 0.95f ? Vector3.Forward : Vector3.Up;
        Matrix4x4 keep = b.Transform;
        b.Transform = keep * Matrix4x4.TRS((from + to) * 0.5f, Quaternion.LookRotation(d, up), Vector3.One);
        b.AddBox(Vector3.Zero, new Vector3(thickness, depth > 0f ? depth : thickness, len));
        b.Transform = keep;
    }

    public static void Box(MeshBuilder b, Vector3 centre, Vector3 size, Color color)
    {
        b.Color = color;
        b.AddBox(centre, size);
    }

    /// <summary>A box turned by Euler angles about its centre.</summary>
    public static void Turned(MeshBuilder b, Vector3 centre, Vector3 size, Vector3 euler)
    {
        Matrix4x4 keep = b.Transform;
        b.Transform = keep * Matrix4x4.TRS(centre, Quaternion.Euler(euler), Vector3.One);
        b.AddBox(Vector3.Zero, size);
        b.Transform = keep;
    }

    /// <summary>A cylinder lying across x (a wheel, an axle, a barrel when turned), centred on a point.</summary>
    public static void CylinderX(MeshBuilder b, Vector3 centre, float radius, float width, int segments)
    {
        Matrix4x4 keep = b.Transform;
        b.Transform = keep * Matrix4x4.TRS(centre, Quaternion.Euler(0f, 0f, 90f), Vector3.One);
        b.AddCylinder(new Vector3(0f, -width * 0.5f, 0f), radius, width, segments);
        b.Transform = keep;
    }

    /// <summary>A cylinder lying along z, centred on a point.</summary>
    public static void CylinderZ(MeshBuilder b, Vector3 centre, float radius, float length, int segments)
    {
        Matrix4x4 keep = b.Transform;
        b.Transform = keep * Matrix4x4.TRS(centre, Quaternion.Euler(90f, 0f, 0f), Vector3.One);
        b.AddCylinder(new Vector3(0f, -length * 0.5f, 0f), radius, length, segments);
        b.Transform = keep;
    }
}
