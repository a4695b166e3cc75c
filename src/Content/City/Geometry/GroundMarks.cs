using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>Paint and wear on the ground of a few places: the helipads' rings and H, the arena's trodden ring.</summary>
public static class GroundMarks
{
    /// <summary>Metres above the lots: paint lies over the ground, the trodden sand just under the paint.</summary>
    private const float PaintLift = 0.03f,
        SandLift = 0.02f;

    public static void Paint(CityPlan plan, CityMaterials m, ChunkMeshes ground)
    {
        foreach (Place p in plan.Places)
        {
            if (p.Kind == PlaceKind.Helipad)
                HelipadMarks(p, m, ground);
            else if (p.Kind == PlaceKind.GangArena)
                FightRing(p, m, ground);
        }
        foreach (Block b in plan.Blocks)
        {
            // The fort's open half is its landing ground.
            if (b.Use == BlockUse.Fort)
                PadMarks(SpecialBlocks.FortPad(b), 8f, b.Front, m, ground);
        }
    }

    /// <summary>Metres: the radius of the trampled ring in the middle of the arena's pit.</summary>
    private const float RingRadius = 14f;

    /// <summary>The pit's middle trodden darker than its edges, inside a chalked ring.</summary>
    private static void FightRing(Place pit, CityMaterials m, ChunkMeshes ground)
    {
        Vector2 c = pit.Position.XZ;
        MeshBuilder mb = ground.For(m.Ground, c);
        const int segments = 28;
        var disc = new List<Vector2>(segments);
        for (int i = 0; i < segments; i++)
        {
            float a = i * MathF.PI * 2f / segments;
            disc.Add(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * RingRadius);
        }
        mb.Color = Color.Lerp(CityPalette.Gravel, CityPalette.WetSand, 0.55f);
        Shapes.Cap(mb, disc, CityHeights.Kerb + SandLift);
        mb.Color = CityPalette.LineWhite * 0.92f;
        Circle(mb, c, RingRadius, 0.35f, CityHeights.Kerb + PaintLift, segments);
    }

    /// <summary>A painted line round a circle, in short straight pieces.</summary>
    private static void Circle(MeshBuilder mb, Vector2 c, float radius, float width, float y, int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * MathF.PI * 2f / segments,
                a1 = (i + 1) * MathF.PI * 2f / segments;
            Vector2 p0 = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * radius;
            Vector2 p1 = c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * radius;
            // A touch longer than the chord, so the pieces meet without a gap on the outside of the bend.
            Vector2 d = (p1 - p0) * 0.04f;
            Shapes.Strip(mb, p0 - d, p1 + d, width, y);
        }
    }

    /// <summary>A yellow ring round a white H, painted on the pad, the H read from the pad's facing.</summary>
    private static void HelipadMarks(Place pad, CityMaterials m, ChunkMeshes ground) =>
        PadMarks(pad.Position.XZ, MathF.Min(pad.Area.Width, pad.Area.Height) * 0.42f, pad.Facing, m, ground);

    /// <summary>A landing pad's paint: a yellow ring of the radius round a white H read from the facing.</summary>
    private static void PadMarks(Vector2 c, float radius, float facing, CityMaterials m, ChunkMeshes ground)
    {
        MeshBuilder mb = ground.For(m.Ground, c);
        float y = CityHeights.Kerb + PaintLift;
        mb.Color = CityPalette.LineYellow;
        Circle(mb, c, radius, 0.45f, y, 24);
        Vector2 up = PlanGeometry.FromYaw(facing);
        Vector2 across = PlanGeometry.Left(up);
        float h = radius * 0.55f;
        float w = radius * 0.36f;
        mb.Color = CityPalette.LineWhite;
        Shapes.Strip(mb, c - across * w - up * h, c - across * w + up * h, 0.7f, y);
        Shapes.Strip(mb, c + across * w - up * h, c + across * w + up * h, 0.7f, y);
        Shapes.Strip(mb, c - across * (w - 0.35f), c + across * (w - 0.35f), 0.7f, y);
    }
}
