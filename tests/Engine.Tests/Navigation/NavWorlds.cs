using Engine.Maths;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>Small worlds to bake: a ground plane with things standing on it.</summary>
internal static class NavWorlds
{
    public static readonly NavSettings Settings = new()
    {
        CellSize = 0.25f,
        TileSize = 16f,
        AgentRadius = 0.4f,
    };

    /// <summary>A square of four 20 x 20 buildings with a 10-wide cross street between them on 80 x 80 ground.</summary>
    public static NavGeometry Block()
    {
        var g = Ground(80f);
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? -15f : 15f,
                z = (i & 2) == 0 ? -15f : 15f;
            g.AddBox(Matrix4x4.Identity, new Vector3(x, 5f, z), new Vector3(20f, 10f, 20f), NavSourceKind.Obstacle);
        }
        return g;
    }

    /// <summary>A flat square of ground centred on the origin, made of two triangles.</summary>
    public static NavGeometry Ground(float size)
    {
        var g = new NavGeometry();
        float h = size * 0.5f;
        var corners = new[]
        {
            new Vector3(-h, 0f, -h),
            new Vector3(h, 0f, -h),
            new Vector3(h, 0f, h),
            new Vector3(-h, 0f, h),
        };
        g.AddTriangles(corners, new[] { 0, 2, 1, 0, 3, 2 }, Matrix4x4.Identity, NavSourceKind.Walkable);
        return g;
    }

    public static NavSurface Bake(NavGeometry g) => NavSurface.Bake(g, Settings);
}
