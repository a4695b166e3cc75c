using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Vehicles;

/// <summary>Wheel meshes across the x axis, centred on their hub: a tyre submesh and a rim submesh with spokes.</summary>
public static class Wheels
{
    private static readonly Dictionary<(int, int, int), Mesh> Cache = new();

    /// <summary>A car or motorbike wheel of the given radius and tyre width, in metres.</summary>
    public static Mesh Road(float radius, float width, int spokes = 5)
    {
        var key = ((int)(radius * 1000f), (int)(width * 1000f), spokes);
        if (Cache.TryGetValue(key, out Mesh? m))
            return m;
        var b = new MeshBuilder();
        Shapes.CylinderX(b, Vector3.Zero, radius, width, 16);
        b.BeginSubMesh();
        float rim = radius * 0.64f;
        Shapes.CylinderX(b, Vector3.Zero, rim, width * 1.04f, 12);
        b.Color = new Color(0.45f, 0.46f, 0.5f);
        Shapes.CylinderX(b, Vector3.Zero, rim * 0.28f, width * 1.12f, 8);
        for (int i = 0; i < spokes; i++)
        {
            float a = i * 360f / spokes;
            Shapes.Turned(b, Vector3.Zero, new Vector3(width * 1.08f, rim * 1.9f, rim * 0.2f), new Vector3(a, 0f, 0f));
        }
        m = b.ToMesh("Wheel");
        Cache[key] = m;
        return m;
    }

    /// <summary>A thin bicycle wheel: a narrow tyre, a bright rim and crossed spokes.</summary>
    public static Mesh Spoked(float radius)
    {
        var key = ((int)(radius * 1000f), 0, -1);
        if (Cache.TryGetValue(key, out Mesh? m))
            return m;
        var b = new MeshBuilder();
        for (int i = 0; i < 20; i++)
        {
            float a0 = i * Mathx.Pi * 2f / 20f,
                a1 = (i + 1) * Mathx.Pi * 2f / 20f;
            Vector3 p0 = new(0f, System.MathF.Sin(a0) * radius, System.MathF.Cos(a0) * radius),
                p1 = new(0f, System.MathF.Sin(a1) * radius, System.MathF.Cos(a1) * radius);
            Shapes.Beam(b, p0 * 0.97f, p1 * 0.97f, 0.045f, 0.05f);
        }
        b.BeginSubMesh();
        for (int i = 0; i < 8; i++)
        {
            float a = i * Mathx.Pi / 8f;
            var d = new Vector3(0f, System.MathF.Sin(a), System.MathF.Cos(a)) * radius * 0.92f;
            Shapes.Beam(b, -d, d, 0.01f);
        }
        Shapes.CylinderX(b, Vector3.Zero, 0.035f, 0.08f, 8);
        m = b.ToMesh("Bicycle wheel");
        Cache[key] = m;
        return m;
    }

    public static readonly Material[] Materials = [VehicleArt.Tyre, VehicleArt.Rim];
}
