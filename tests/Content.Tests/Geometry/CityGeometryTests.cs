/*
 * Builds the whole city from the default plan for each test case and checks the result against
 * that plan. The constructor builds and runs one frame, after which tests cast rays at ground and
 * roofs, inspect the prop objects, or place a camera and count the sea's triangles. Dispose ends
 * the runtime, so no case sees another's scene.
 */
using System;
using System.Collections.Generic;
using Content.City;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Stash;
using Xunit;

namespace Content.Tests.Geometry;

/// <summary>The built city agrees with its plan: solid where it is drawn, every prop its own knockable or fixed object.</summary>
public sealed class CityGeometryTests : IDisposable
{
    private static readonly CityPlan Plan = CityPlan.Default;
    private readonly Runtime _rt = new();

    public CityGeometryTests()
    {
        CityGeometry.Build(Plan);
        _rt.Frame(0.02f);
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Ground_is_solid_at_plan_height_on_streets_pavements_beach_and_quay()
    {
        // Gathers points in plan coordinates, whose Y becomes world Z when the ray is cast.
        var probes = new List<Vector2>();
        foreach (RoadNode n in Plan.Roads.Nodes)
            probes.Add(n.Position);
        foreach (Block b in Plan.Blocks)
        {
            // A point 63% of the way along the first edge of the pavement outline, away from its
            // corners. Shore blocks are left out.
            if (!b.IsShore)
                probes.Add(b.Walk[0] * 0.37f + b.Walk[1] * 0.63f);
        }
        foreach (Rect q in Plan.Quays)
            probes.Add(q.Center);
        for (float x = -300f; x <= 300f; x += 60f)
            probes.Add(new Vector2(x, -420f));
        int terrain = 1 << CityLayers.Terrain;
        foreach (Vector2 p in probes)
        {
            // From 30 up and 60 long, the ray covers heights 30 to -30. The mask admits terrain
            // alone, so a roof or prop above the point cannot answer for the ground.
            bool hit = Physics.CastRay(new Vector3(p.X, 30f, p.Y), Vector3.Down, out RayHit h, 60f, terrain);
            Assert.True(hit, "no ground under " + p);
            Assert.True(
                MathF.Abs(h.Point.Y - Plan.GroundHeight(p)) < 0.05f,
                $"ground at {p} is {h.Point.Y}, plan says {Plan.GroundHeight(p)}"
            );
        }
    }

    [Fact]
    public void Every_building_stops_a_ray_at_its_walls_and_roof()
    {
        int solid = 1 << CityLayers.SimpleStaticObject;
        foreach (Building b in Plan.Buildings)
        {
            // Asks for the tier just below the top, then aims at its centre, since a stepped
            // tower's upper tier need not share the footprint's centre.
            Vector2 c = b.TierAt(b.Height - 0.1f).Center;
            // Building heights count from the pavement, so the kerb is added to get the world
            // height.
            float roof = CityHeights.Kerb + b.Height;
            Assert.True(
                Physics.CastRay(new Vector3(c.X, roof + 20f, c.Y), Vector3.Down, out RayHit h, 40f, solid),
                "nothing on top of " + (b.Name ?? b.Style.ToString()) + " at " + c
            );
            Assert.True(MathF.Abs(h.Point.Y - roof) < 0.05f, $"roof of {b.Style} at {c} is {h.Point.Y}, not {roof}");
        }
    }

    [Fact]
    public void Each_prop_is_its_own_object_in_its_sector_with_a_box_and_the_right_layer()
    {
        var seen = new List<CityProp>();
        SceneObject.FindComponents(seen);
        // Equal counts catch a prop that was never built as well as one built twice.
        Assert.Equal(Plan.Props.Count, seen.Count);
        foreach (CityProp p in seen)
        {
            SceneObject o = p.SceneObject;
            Assert.NotNull(o.GetComponent<BoxCollider>());
            Assert.Equal(CityGrid.SectorOf(o.Transform.Position), p.Sector);
            Assert.Equal("Props sector " + p.Sector, o.Transform.Parent!.SceneObject.Name);
            // The component that makes a prop knockable must agree with its flag, and the layer
            // then follows from it.
            bool loose = o.GetComponent<PseudoDynamicObject>() != null;
            Assert.Equal(p.Knockable, loose);
            if (loose)
                Assert.Equal(CityLayers.SmallDynamic, o.Layer);
            else
                Assert.Contains(o.Layer, new[] { CityLayers.ComplexStaticObject, CityLayers.SimpleStaticObject });
            // Standing props draw in the scenery's batch; a knocked one leaves it.
            Assert.True(o.GetComponent<MeshRenderer>()!.IsStatic);
        }
        Assert.Equal("SmallDynamic", Layers.LayerToName(CityLayers.SmallDynamic));
        Assert.Equal("Terrain", Layers.LayerToName(CityLayers.Terrain));
    }

    [Theory]
    [InlineData(0f, 150f, false)]
    [InlineData(-200f, -440f, true)]
    [InlineData(2500f, 0f, true)]
    public void The_sea_leaves_out_what_lies_under_dry_land_and_keeps_the_water_in_view(float x, float z, bool atSea)
    {
        // The tag marks this as the main camera, and the frame run after placing it lets the water
        // update for the new eye position.
        var eye = new SceneObject("Eye") { Tag = SceneCamera.MainTag };
        eye.Add(new SceneCamera());
        eye.Transform.Position = new Vector3(x, 20f, z);
        _rt.Frame(0.02f);
        WaterSurface sea = SceneObject.FindComponent<WaterSurface>()!;
        Mesh mesh = sea.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
        // Three indices make a triangle, so this is the full count the shown part is measured
        // against.
        int all = mesh.Indices.Length / 3;
        if (atSea)
            Assert.True(sea.ShownTriangles > all / 2, $"only {sea.ShownTriangles} of {all} drawn by the water");
        else
            Assert.True(sea.ShownTriangles < all / 2, $"{sea.ShownTriangles} of {all} drawn under the towers");
        // Far out at sea there is no land to leave out.
        if (x > 1000f)
            Assert.Equal(all, sea.ShownTriangles);
    }
}
