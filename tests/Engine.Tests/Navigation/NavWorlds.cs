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

    /// <summary>A closed square of walls round (20, 0, 20) on 60 x 60 ground: its inside cannot be reached.</summary>
    public static NavGeometry Courtyard()
    {
        var g = Ground(60f);
        Wall(g, new Vector3(20f, 1.5f, 15f), new Vector3(10.5f, 3f, 0.5f));
        Wall(g, new Vector3(20f, 1.5f, 25f), new Vector3(10.5f, 3f, 0.5f));
        Wall(g, new Vector3(15f, 1.5f, 20f), new Vector3(0.5f, 3f, 10.5f));
        Wall(g, new Vector3(25f, 1.5f, 20f), new Vector3(0.5f, 3f, 10.5f));
        return g;
    }

    /// <summary>60 x 60 ground with a 10 x 10 pond of area "Water" in the middle.</summary>
    public static NavGeometry Pond()
    {
        var g = Ground(60f);
        g.MarkArea(Matrix4x4.Identity, new Vector3(0f, 0f, 0f), new Vector3(10f, 2f, 10f), NavAreas.Water);
        return g;
    }

    /// <summary>
    /// A floor 3 m up over x 0..10, z -5..5, with ground still walkable beneath it; a ramp climbs to it from
    /// x = -12 and a stair of fifteen 0.2 m steps comes down from it to x = 16.
    /// </summary>
    public static NavGeometry Floors()
    {
        var g = Ground(60f);
        g.AddBox(Matrix4x4.Identity, new Vector3(5f, 2.95f, 0f), new Vector3(10f, 0.1f, 10f), NavSourceKind.Walkable);
        var ramp = new[]
        {
            new Vector3(-12f, 0f, -2f),
            new Vector3(0f, 3f, -2f),
            new Vector3(0f, 3f, 2f),
            new Vector3(-12f, 0f, 2f),
        };
        g.AddTriangles(ramp, new[] { 0, 2, 1, 0, 3, 2 }, Matrix4x4.Identity, NavSourceKind.Walkable);
        for (int i = 0; i < 15; i++)
        {
            float top = 3f - 0.2f * (i + 1);
            if (top <= 0f)
                break;
            g.AddBox(
                Matrix4x4.Identity,
                new Vector3(10.2f + 0.4f * i, top * 0.5f, 0f),
                new Vector3(0.4f, top, 4f),
                NavSourceKind.Walkable
            );
        }
        return g;
    }

    private static void Wall(NavGeometry g, Vector3 center, Vector3 size) =>
        g.AddBox(Matrix4x4.Identity, center, size, NavSourceKind.Obstacle);

    /// <summary>
    /// A 10 x 10 room round the origin whose walls are thin vertical faces of a mesh, 3 m high, with a 1.6 m
    /// door in the middle of its south wall, on 40 x 40 ground.
    /// </summary>
    public static NavGeometry Room()
    {
        var g = Ground(40f);
        var positions = new System.Collections.Generic.List<Vector3>();
        var indices = new System.Collections.Generic.List<int>();
        void Face(float x0, float z0, float x1, float z1)
        {
            int i = positions.Count;
            positions.Add(new Vector3(x0, 0f, z0));
            positions.Add(new Vector3(x1, 0f, z1));
            positions.Add(new Vector3(x1, 3f, z1));
            positions.Add(new Vector3(x0, 3f, z0));
            indices.AddRange(new[] { i, i + 1, i + 2, i, i + 2, i + 3 });
        }
        Face(-5f, 5f, 5f, 5f);
        Face(-5f, -5f, -5f, 5f);
        Face(5f, -5f, 5f, 5f);
        Face(-5f, -5f, -0.8f, -5f);
        Face(0.8f, -5f, 5f, -5f);
        g.AddTriangles(positions.ToArray(), indices.ToArray(), Matrix4x4.Identity, NavSourceKind.Walkable);
        return g;
    }
}
