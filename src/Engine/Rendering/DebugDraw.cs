using System;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Lines drawn over the world for a while, for looking at what code does (rays, boxes, spheres).</summary>
public static class DebugDraw
{
    /// <summary>A segment; a duration of 0 draws it in this frame only.</summary>
    public static void Line(Vector3 a, Vector3 b, Color color, float duration = 0f) =>
        RenderSystem.Current.AddDebugLine(a, b, color, duration);

    public static void Ray(Vector3 origin, Vector3 direction, Color color, float duration = 0f) =>
        Line(origin, origin + direction, color, duration);

    /// <summary>The twelve edges of a box, turned by a rotation about its centre.</summary>
    public static void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color, float duration = 0f)
    {
        Vector3 e = size * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y, (i & 4) == 0 ? -e.Z : e.Z);
            c[i] = center + rotation * local;
        }
        for (int i = 0; i < 8; i++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                if ((i & bit) == 0)
                    Line(c[i], c[i | bit], color, duration);
            }
        }
    }

    public static void Box(Bounds box, Color color, float duration = 0f) =>
        Box(box.Center, box.Size, Quaternion.Identity, color, duration);

    /// <summary>Three circles around the centre, one per axis plane.</summary>
    public static void Sphere(Vector3 center, float radius, Color color, float duration = 0f)
    {
        const int segments = 24;
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * Mathx.Pi * 2f / segments,
                a1 = (i + 1) * Mathx.Pi * 2f / segments;
            float c0 = MathF.Cos(a0) * radius,
                s0 = MathF.Sin(a0) * radius,
                c1 = MathF.Cos(a1) * radius,
                s1 = MathF.Sin(a1) * radius;
            Line(center + new Vector3(c0, s0, 0f), center + new Vector3(c1, s1, 0f), color, duration);
            Line(center + new Vector3(c0, 0f, s0), center + new Vector3(c1, 0f, s1), color, duration);
            Line(center + new Vector3(0f, c0, s0), center + new Vector3(0f, c1, s1), color, duration);
        }
    }
}
