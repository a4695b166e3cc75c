using System;
using System.Collections.Generic;
using Content.Art.Interface;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Content.Art.Weapons;

/// <summary>
/// Pictures of the weapon models, drawn once each: side-on strips of 256 x 128, and square tiles for the shop grid
/// and the weapon slots, where the weapon lies on a slant to fill the square.
/// </summary>
public static class WeaponIcons
{
    /// <summary>Pixels a side of the square tiles.</summary>
    public const int TileSize = 160;

    /// <summary>The share of white mixed into a tile's darkest colours; bright ones keep theirs.</summary>
    private const float Lift = 0.2f;

    private static readonly Dictionary<WeaponModelKind, Sprite> Strips = new();
    private static readonly Dictionary<WeaponModelKind, Sprite> Tiles = new();

    public static Sprite Get(WeaponModelKind kind)
    {
        if (!Strips.TryGetValue(kind, out Sprite? s))
        {
            s = MeshIcon.Render(WeaponModelBuilder.WholeMesh(kind), "weapon " + kind, 256, 128, glowSubmesh: 1);
            Strips[kind] = s;
        }
        return s;
    }

    /// <summary>The weapon in a square, its striking end or muzzle raised toward the top right.</summary>
    public static Sprite Tile(WeaponModelKind kind)
    {
        if (!Tiles.TryGetValue(kind, out Sprite? s))
        {
            Mesh raised = Raised(WeaponModelBuilder.WholeMesh(kind), SlantOf(kind));
            s = MeshIcon.Render(raised, "weapon tile " + kind, TileSize, TileSize, glowSubmesh: 1);
            Tiles[kind] = s;
        }
        return s;
    }

    // Blades and clubs lie on the diagonal; long guns tilt less, so they still read as held level; one-handed guns
    // (no support grip) are short enough to sit level.
    private static float SlantOf(WeaponModelKind kind)
    {
        WeaponShape shape = WeaponShapes.Of(kind);
        return shape.IsMelee ? 45f
            : shape.Support == null ? 0f
            : 30f;
    }

    /// <summary>
    /// A copy of the mesh turned about x, so that +z rises toward +y by the angle in degrees, its dark colours
    /// lifted a little: black steel would otherwise sink into the dark tiles and buttons it is shown on.
    /// </summary>
    private static Mesh Raised(Mesh source, float degrees)
    {
        float a = degrees * Mathx.DegToRad,
            cos = MathF.Cos(a),
            sin = MathF.Sin(a);
        var pos = new Vector3[source.Positions.Length];
        var nor = new Vector3[pos.Length];
        for (int i = 0; i < pos.Length; i++)
        {
            pos[i] = Turn(source.Positions[i], cos, sin);
            nor[i] = Turn(source.Normals[i], cos, sin);
        }
        var col = new Color[source.Colors.Length];
        for (int i = 0; i < col.Length; i++)
        {
            Color c = source.Colors[i];
            col[i] = Color.Lerp(c, Color.White, Lift * (1f - MathF.Max(c.R, MathF.Max(c.G, c.B))));
        }
        var m = new Mesh(source.Name + " raised")
        {
            Positions = pos,
            Normals = nor,
            Uvs = source.Uvs,
            Colors = col,
            Indices = source.Indices,
            SubMeshes = source.SubMeshes,
        };
        m.RecalculateBounds();
        return m;
    }

    private static Vector3 Turn(Vector3 p, float cos, float sin) =>
        new(p.X, p.Y * cos + p.Z * sin, p.Z * cos - p.Y * sin);
}
