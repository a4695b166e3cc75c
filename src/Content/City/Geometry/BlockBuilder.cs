/*
 * Turns the finished city plan into ground meshes, without changing the plan. Build walks the
 * blocks, footpaths, ponds, quays and piers in turn, asks the chunk set for the mesh of a material
 * near each shape's middle, and adds the shape there. Those meshes are shared, so a colour is set
 * just before the shapes that take it. Surfaces that overlap are kept apart by small height steps.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// Each land block: raised to kerb height with a stone face, paved out to its property line, and inside that the
/// ground its use wants (lawn, plaza paving, yard dirt, concrete); then the park's paths and ponds, the quays and piers.
/// </summary>
public static class BlockBuilder
{
    /// <summary>
    /// Height step between flat surfaces that lie over one another: quays sit one step above kerb
    /// height, paths and pier decks two (0.04), so overlapping faces don't flicker.
    /// </summary>
    private const float LotLift = 0.02f;

    public static void Build(CityPlan plan, CityMaterials m, ChunkMeshes ground)
    {
        foreach (Block b in plan.Blocks)
        {
            // The shore's kerb loop encloses the streets, as CityPlan.GroundHeight reads it, so
            // capping it would bury the roads.
            if (b.IsShore)
                continue;
            MeshBuilder mb = ground.For(m.Ground, b.Centre);
            mb.Color = CityPalette.Pavement;
            // The kerb's face, the pavement round the block, and the lot inside: each drawn once, none over another.
            Shapes.Slab(mb, b.Kerb, CityHeights.Road - 0.05f, CityHeights.Kerb, CityPalette.KerbStone, capped: false);
            Shapes.Ring(mb, b.Kerb, b.Property, CityHeights.Kerb);
            mb.Color = LotColour(b);
            Shapes.Cap(mb, b.Property, CityHeights.Kerb);
        }
        foreach (Footpath f in plan.Footpaths)
        {
            MeshBuilder mb = ground.For(m.Ground, (f.From + f.To) * 0.5f);
            mb.Color = CityPalette.Gravel;
            Shapes.Strip(mb, f.From, f.To, f.Width, CityHeights.Kerb + LotLift * 2f);
        }
        foreach (WaterBody w in plan.Ponds)
            Pond(w, m, ground);
        foreach (Rect q in plan.Quays)
        {
            MeshBuilder mb = ground.For(m.Ground, q.Center);
            mb.Color = CityPalette.Concrete;
            // The quay wall starts half a metre under the water level, so no gap shows at the
            // waterline.
            Shapes.Slab(
                mb,
                Shapes.Corners(q),
                CityHeights.Water - 0.5f,
                CityHeights.Kerb + LotLift,
                CityPalette.Concrete * 0.8f
            );
        }
        foreach (Rect p in plan.Piers)
            Pier(p, m, ground);
        GroundMarks.Paint(plan, m, ground);
    }

    /// <summary>
    /// The block's own use wins over its district: a police block among houses gets plaza paving,
    /// not lawn.
    /// </summary>
    private static Color LotColour(Block b)
    {
        switch (b.Use)
        {
            case BlockUse.Park:
                return CityPalette.Lawn;
            case BlockUse.Plaza:
                return CityPalette.Plaza;
            case BlockUse.Arena:
                return CityPalette.Gravel;
            case BlockUse.BikeYard:
                return CityPalette.Asphalt * 1.15f;
            case BlockUse.Fort:
                return CityPalette.YardDirt;
            case BlockUse.Hospital:
            case BlockUse.Police:
                return CityPalette.Plaza;
        }
        // A block with no district gives null here and takes the default, as shopping and beach
        // districts do.
        switch (b.District?.Kind)
        {
            case DistrictKind.Houses:
            case DistrictKind.Park:
                return CityPalette.Lawn;
            case DistrictKind.Docks:
                return CityPalette.Concrete;
            case DistrictKind.Military:
                return CityPalette.YardDirt;
            case DistrictKind.Downtown:
                return CityPalette.Plaza * 0.95f;
            default:
                return CityPalette.Pavement * 0.96f;
        }
    }

    private static void Pond(WaterBody w, CityMaterials m, ChunkMeshes ground)
    {
        Vector2 c = Shapes.Centroid(w.Outline);
        MeshBuilder rim = ground.For(m.Ground, c);
        rim.Color = CityPalette.KerbStone;
        var wide = new List<Vector2>();
        // Each rim point moves out from the centroid by 6% plus 0.4: one 10 m away ends at 11 m.
        foreach (Vector2 p in w.Outline)
            wide.Add(c + (p - c) * 1.06f + (p - c).Normalized * 0.4f);
        Shapes.Slab(rim, wide, CityHeights.Kerb, CityHeights.Kerb + 0.3f, CityPalette.KerbStone * 0.9f);
        MeshBuilder water = ground.For(m.Water, c);
        water.Color = new Color(0.75f, 0.95f, 1f);
        // Water lies 0.02 above the rim slab's top, hiding its middle and leaving only the stone
        // border visible.
        Shapes.Cap(water, w.Outline, CityHeights.Kerb + 0.32f);
    }

    private static void Pier(Rect p, CityMaterials m, ChunkMeshes ground)
    {
        MeshBuilder mb = ground.For(m.Ground, p.Center);
        mb.Color = CityPalette.Timber;
        // The deck's inner end lies over the quay: a little above it, so the two never fight for the same pixels.
        Shapes.Slab(
            mb,
            Shapes.Corners(p),
            CityHeights.Kerb - 0.5f,
            CityHeights.Kerb + LotLift * 2f,
            CityPalette.Timber * 0.7f
        );
        mb.Color = CityPalette.Timber * 0.6f;
        // Posts stand in pairs along x, so a pier is taken to run that way: one 20 m long gets
        // them at 2, 8 and 14 m. Each rises from the sea floor by its depth, ending at height 0,
        // which needs SeaFloor to be negative.
        for (float x = p.X + 2f; x < p.XMax; x += 6f)
        {
            mb.AddCylinder(new Vector3(x, CityHeights.SeaFloor, p.Y + 0.5f), 0.35f, -CityHeights.SeaFloor, 6);
            mb.AddCylinder(new Vector3(x, CityHeights.SeaFloor, p.YMax - 0.5f), 0.35f, -CityHeights.SeaFloor, 6);
        }
    }
}
