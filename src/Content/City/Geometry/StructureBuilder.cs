/*
 * Draws the plan's fences, ledges and ramps into shared chunk builders and gives them colliders as
 * separate scene objects under the root; terraces are passed to TerraceBuilder, which calls back
 * into Solid for its rail and canopy. Drawing and collision are built apart from the same plan
 * points, so a change of size has to be made in both. Fences and ledges stand on kerb height,
 * while a ramp takes the ground height at its foot.
 */
using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>Fences, ledges, ramps and stands: drawn in the sector batches, each with its own solid.</summary>
public static class StructureBuilder
{
    /// <summary>
    /// A piece goes whole into the chunk of its midpoint, or of its foot for a ramp, even where it
    /// crosses into the next.
    /// </summary>
    public static void Build(CityPlan plan, CityMaterials m, ChunkMeshes chunks, SceneObject root)
    {
        foreach (Fence f in plan.Fences)
        {
            Fence(chunks.For(m.Plain, (f.From + f.To) * 0.5f), f);
            Solid(root, "Fence", f.From, f.To, 0.2f, f.Height);
        }
        foreach (Ledge l in plan.Ledges)
        {
            MeshBuilder b = chunks.For(m.Plain, (l.From + l.To) * 0.5f);
            b.Color = CityPalette.Hex(0xCFC6B2);
            // The body ends 0.02 inside the coping, so no gap shows between them: for a 0.5 m
            // ledge it stops at 0.44 and the coping runs from 0.42 to 0.5. The collider below
            // keeps the body's thickness, without the coping's 0.05 overhang.
            Shapes.Beam(b, l.From, l.To, l.Thickness, CityHeights.Kerb - 0.1f, CityHeights.Kerb + l.Height - 0.06f);
            b.Color = CityPalette.Hex(0xE4DDCB);
            Shapes.Beam(
                b,
                l.From,
                l.To,
                l.Thickness + 0.1f,
                CityHeights.Kerb + l.Height - 0.08f,
                CityHeights.Kerb + l.Height
            );
            Solid(root, "Ledge", l.From, l.To, l.Thickness, l.Height);
        }
        foreach (Ramp r in plan.Ramps)
            Ramp(chunks.For(m.Plain, r.Foot), root, r, plan.GroundHeight(r.Foot));
        foreach (Terrace t in plan.Terraces)
            TerraceBuilder.Build(chunks.For(m.Plain, (t.From + t.To) * 0.5f), root, t);
    }

    private static void Fence(MeshBuilder b, Fence f)
    {
        Vector2 d = f.To - f.From;
        float len = d.Length;
        // Guards the division by len that follows.
        if (len < 0.1f)
            return;
        Vector2 u = d / len;
        float y = CityHeights.Kerb;
        b.Color = CityPalette.Hex(0x59606A);
        // Counts spans, not posts; the loop runs one further to close the end. A 10 m fence has 3
        // spans and 4 posts 3.33 m apart, and one under 3 m still gets a post at both ends.
        int posts = Math.Max(1, (int)(len / 3f));
        for (int i = 0; i <= posts; i++)
            Shapes.Block(
                b,
                Shapes.At(f.From + u * (len * i / posts), y + f.Height * 0.5f),
                new Vector3(0.12f, f.Height, 0.12f)
            );
        Shapes.Beam(b, f.From, f.To, 0.07f, y + f.Height - 0.08f, y + f.Height);
        Shapes.Beam(b, f.From, f.To, 0.07f, y + 0.1f, y + 0.18f);
        // The mesh itself: a thin panel in a pale wire grey.
        b.Color = CityPalette.Hex(0x9AA3A8);
        // Fills exactly the space between the two rails, so its limits must move with theirs.
        Shapes.Beam(b, f.From, f.To, 0.02f, y + 0.18f, y + f.Height - 0.08f);
    }

    /// <summary>A ramp whose lip starts flush with the ground at its foot, on pavement or on sand alike.</summary>
    private static void Ramp(MeshBuilder b, SceneObject root, Ramp r, float y)
    {
        Vector2 f = PlanGeometry.FromYaw(r.Facing);
        Vector2 side = PlanGeometry.Left(f) * (r.Width * 0.5f);
        Vector2 top = r.Foot + f * r.Length;
        // a is the foot edge, t the raised lip and g the ground straight below the lip; 0 and 1
        // are the two sides. The base is level at y, whatever the ground does further along.
        Vector3 a0 = Shapes.At(r.Foot - side, y),
            a1 = Shapes.At(r.Foot + side, y),
            t0 = Shapes.At(top - side, y + r.Height),
            t1 = Shapes.At(top + side, y + r.Height),
            g0 = Shapes.At(top - side, y),
            g1 = Shapes.At(top + side, y);
        b.Color = CityPalette.Hex(0xB7B2A6);
        TerrainBuilder.Quad(b, a0, a1, t1, t0);
        b.Color = CityPalette.Hex(0x8F8B82);
        Side(b, a0, t0, g0, -side);
        Side(b, a1, t1, g1, side);
        // The facing is a plan direction; At with height 0 makes it the world normal of the
        // upright face under the lip.
        Vector3 back = Shapes.At(f, 0f);
        int i0 = b.AddVertex(g0, back, Vector2.Zero),
            i1 = b.AddVertex(g1, back, Vector2.Zero),
            i2 = b.AddVertex(t1, back, Vector2.Zero),
            i3 = b.AddVertex(t0, back, Vector2.Zero);
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
        // Warning stripes along the top edge.
        b.Color = CityPalette.LineYellow;
        Shapes.Beam(b, top - side, top + side, 0.3f, y + r.Height - 0.02f, y + r.Height + 0.02f);
        var o = new SceneObject("Ramp", root.Transform) { Layer = CityLayers.ComplexStaticObject };
        // The collider is the sloping surface alone, without sides, back or stripe. Its corners
        // are world positions on an object that is given no position of its own, so it matches the
        // drawing only while the root sits at the origin.
        var mesh = new MeshBuilder();
        TerrainBuilder.Quad(mesh, a0, a1, t1, t0);
        o.Add(new MeshCollider { Mesh = mesh.ToMesh("Ramp") });
    }

    /// <summary>
    /// The outward vector may have any length but zero, as it is normalised here; Ramp passes half
    /// its width.
    /// </summary>
    private static void Side(MeshBuilder b, Vector3 foot, Vector3 top, Vector3 under, Vector2 outward)
    {
        var n = new Vector3(outward.X, 0f, outward.Y).Normalized;
        b.AddTriangle(
            b.AddVertex(foot, n, Vector2.Zero),
            b.AddVertex(top, n, Vector2.Zero),
            b.AddVertex(under, n, Vector2.Zero)
        );
    }

    /// <summary>A standing box from one plan point to another, for walls that must stop walkers and cars.</summary>
    public static void Solid(
        SceneObject root,
        string name,
        Vector2 from,
        Vector2 to,
        float thickness,
        float height,
        float lift = 0f
    )
    {
        // Length lies along local z, which the yaw turns onto the line between the points, as in
        // Shapes.Beam. Under 5 cm no object is made.
        Vector2 d = to - from;
        if (d.Length < 0.05f)
            return;
        var o = new SceneObject(name, root.Transform) { Layer = CityLayers.ComplexStaticObject };
        o.Transform.Position = Shapes.At((from + to) * 0.5f, CityHeights.Kerb + lift);
        o.Transform.Rotation = Quaternion.Euler(0f, PlanGeometry.Yaw(d), 0f);
        // The centre is raised by half the height so that the object's position marks the
        // underside: with lift 5 and height 0.24 the box spans 5 to 5.24 above the kerb.
        o.Add(
            new BoxCollider
            {
                Size = new Vector3(thickness, height, d.Length),
                Center = new Vector3(0f, height * 0.5f, 0f),
            }
        );
    }
}
