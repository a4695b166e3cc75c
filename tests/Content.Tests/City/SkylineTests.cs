/*
 * Holds the default city plan to the rules play depends on, working on the plan's data without
 * building a scene. Tests read one static plan and change nothing in it, so they can run in any
 * order. Most walk a list of the plan, such as buildings, ledges, lights or props, and compare
 * entries with a limit or with a neighbouring entry. IsOf turns a building's district name into a
 * kind, and Gap measures the street between two footprints.
 */
using System;
using Content.City;
using Engine.Maths;
using Xunit;

namespace Content.Tests.City;

/// <summary>The city suits the hero: heights, reaches, vaults, the sea, and districts that look their part.</summary>
public sealed class SkylineTests
{
    private static readonly CityPlan Plan = CityPlan.Default;

    [Fact]
    public void Only_named_landmarks_rise_past_the_flight_ceiling()
    {
        int landmarks = 0;
        foreach (Building b in Plan.Buildings)
        {
            if (!b.AboveCeiling)
                continue;
            landmarks++;
            Assert.NotNull(b.Name);
        }
        // Bounded at both ends: a plan with no building above the ceiling fails just as one with
        // four does.
        Assert.InRange(landmarks, 1, 3);
    }

    [Fact]
    public void Every_tower_has_another_tower_across_a_street_within_rope_reach()
    {
        foreach (Building a in Plan.Buildings)
        {
            // The rule is not mutual: a building 35 high is not asked for a partner here, yet it
            // can serve as one below, where 30 is enough.
            if (a.Height < 40f)
                continue;
            bool partner = false;
            foreach (Building b in Plan.Buildings)
            {
                float gap = Gap(a.Footprint, b.Footprint);
                // A gap over 10 leaves out footprints that touch or stand close, and the upper
                // bound keeps the partner within half a rope's length.
                if (b != a && b.Height >= 30f && gap > 10f && gap < CityHeights.RopeReach * 0.5f)
                    partner = true;
            }
            Assert.True(partner, $"tower at {a.Footprint} stands alone");
        }
    }

    [Fact]
    public void Setbacks_step_in_as_towers_rise_and_their_roofs_are_furnished()
    {
        foreach (Building b in Plan.Buildings)
        {
            // Indexing the first tier also demands that a building has at least one, and that it
            // starts at the ground.
            Assert.Equal(0f, b.Tiers[0].Base);
            for (int i = 1; i < b.Tiers.Count; i++)
            {
                // Both comparisons are strict. With a height of 50, bases 0, 20, 35 pass, while 0,
                // 20, 20 fail, as does a tier starting at 50.
                Assert.True(b.Tiers[i].Base > b.Tiers[i - 1].Base && b.Tiers[i].Base < b.Height);
                Assert.True(b.Tiers[i].Inset > b.Tiers[i - 1].Inset);
            }
            if (b.Style is BuildingStyle.Tower or BuildingStyle.GlassTower)
            {
                Assert.True(b.Tiers.Count >= 2, "a tower without a setback");
                // Exact float equality, so a roof item has to be placed with the very value of
                // Height; one a hair off would not count here and would escape the footprint check
                // below.
                Assert.Contains(b.Roof, r => r.Position.Y == b.Height);
                Rect top = b.TierAt(b.Height);
                foreach (RoofItem r in b.Roof)
                {
                    if (r.Position.Y == b.Height)
                        Assert.True(top.Contains(r.Position.XZ), $"roof item off the roof of {b.Footprint}");
                }
            }
        }
    }

    [Fact]
    public void There_are_ledges_to_vault_both_low_and_medium()
    {
        Assert.Contains(Plan.Ledges, l => l.Height < CityHeights.LowVault);
        // A ledge exactly LowVault high counts as medium, so the two bands meet without overlap.
        Assert.Contains(Plan.Ledges, l => l.Height >= CityHeights.LowVault && l.Height < CityHeights.MediumVault);
        Assert.All(Plan.Ledges, l => Assert.True(l.Height < CityHeights.MediumVault));
    }

    [Fact]
    public void The_island_lies_inside_the_grid_with_deep_water_all_round()
    {
        // The 480 is written out here while the walk along the edges takes its ends from CityGrid,
        // so a change of grid size has to touch both.
        foreach (Vector2 c in Plan.Coast)
            Assert.True(MathF.Abs(c.X) < 480f && MathF.Abs(c.Y) < 480f, $"coast at {c} leaves the grid");
        // One value of t probes all four sides at once, 25 apart. The far end is probed only when
        // the span is a whole number of steps.
        for (float t = CityGrid.Min; t <= CityGrid.Max; t += 25f)
        {
            foreach (
                Vector2 edge in new[]
                {
                    new Vector2(t, CityGrid.Min),
                    new Vector2(t, CityGrid.Max),
                    new Vector2(CityGrid.Min, t),
                    new Vector2(CityGrid.Max, t),
                }
            )
                Assert.True(Plan.GroundHeight(edge) < -14f, $"sea floor at {edge} is only {Plan.GroundHeight(edge)}");
        }
    }

    /// <summary>
    /// Each row runs as a separate case. A new district kind goes unchecked until it gets a row
    /// here.
    /// </summary>
    public static TheoryData<DistrictKind, BuildingStyle> Looks =>
        new()
        {
            { DistrictKind.Downtown, BuildingStyle.GlassTower },
            { DistrictKind.Shopping, BuildingStyle.Shop },
            { DistrictKind.Houses, BuildingStyle.House },
            { DistrictKind.Docks, BuildingStyle.Warehouse },
            { DistrictKind.Military, BuildingStyle.Hangar },
            { DistrictKind.Beach, BuildingStyle.BeachHut },
            { DistrictKind.Park, BuildingStyle.Pavilion },
        };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_kind_of_district_has_its_own_buildings(DistrictKind kind, BuildingStyle style)
    {
        // Style and district must match on the same building; a shop standing in some other
        // district does not satisfy the shopping row.
        Assert.Contains(Plan.Buildings, b => b.Style == style && IsOf(kind, b.District));
    }

    [Fact]
    public void The_park_has_trees_and_a_pond_and_the_fort_a_fence_with_a_gate()
    {
        Block park = Plan.Blocks.Find(b => b.Use == BlockUse.Park)!;
        Assert.True(
            Plan.Props.FindAll(p =>
                p.Kind == PropKind.Tree && PlanGeometry.Contains(park.Property, p.Position.XZ)
            ).Count >= 60
        );
        Assert.Contains(Plan.Ponds, w => PlanGeometry.Contains(park.Property, w.Outline[0]));
        Block fort = Plan.Blocks.Find(b => b.Use == BlockUse.Fort)!;
        // A fence counts as the fort's by its starting point alone, so both the order of its ends
        // and its distance from the property line matter.
        var fences = Plan.Fences.FindAll(f => PlanGeometry.Contains(fort.Property, f.From));
        float length = 0f;
        foreach (Fence f in fences)
            length += (f.To - f.From).Length;
        float perimeter = 0f;
        // The modulo closes the loop: with four corners, the last pass measures from corner 3 back
        // to corner 0.
        for (int i = 0; i < fort.Property.Count; i++)
            perimeter += (fort.Property[(i + 1) % fort.Property.Count] - fort.Property[i]).Length;
        // The missing length is the gate. For a perimeter of 400 the fence may run 360 to 388; an
        // unbroken 400 fails, and so does one with more than 40 missing.
        Assert.InRange(length, perimeter - 40f, perimeter - 12f);
    }

    [Fact]
    public void Each_lit_junction_runs_its_two_axes_opposite_and_holds_cars_on_the_incoming_side()
    {
        foreach (TrafficLightSpot light in Plan.TrafficLights)
        {
            RoadNode n = Plan.Roads.Nodes[light.Junction];
            // Points from the junction out along the arm, as the PullBack check below requires.
            // Its left is therefore the right hand of a driver coming in, which is why a positive
            // side is the incoming one.
            Vector2 toward = PlanGeometry.FromYaw(light.Facing);
            // The absolute values drop the sign, so two arms facing each other get the same phase
            // and a crossing axis gets the other.
            Assert.Equal(MathF.Abs(toward.Y) > MathF.Abs(toward.X), light.RedFirst);
            Vector2 rel = light.HoldCentre.XZ - n.Position;
            // The box sits on the right of cars driving in, between the centre strip and the kerb.
            float side = Vector2.Dot(rel, PlanGeometry.Left(toward));
            Assert.True(side > 0f, $"hold box at {light.HoldCentre} is on the outgoing side");
            Assert.True(Vector2.Dot(rel, toward) > Plan.Junctions[n].PullBack, "hold box inside the junction");
        }
        Assert.True(Plan.TrafficLights.Exists(l => l.RedFirst) && Plan.TrafficLights.Exists(l => !l.RedFirst));
        foreach (JunctionArea j in Plan.Junctions.Values)
        {
            // All or nothing: a junction of three arms may have no lights or three, but one or two
            // would leave an arm uncontrolled.
            int lights = Plan.TrafficLights.FindAll(l => l.Junction == j.Node.Id).Count;
            Assert.True(
                lights == 0 || lights == j.Node.Arms.Count,
                $"junction at {j.Node.Position} lights {lights} arms"
            );
        }
    }

    [Fact]
    public void Every_junction_has_a_sign_naming_its_streets()
    {
        foreach (JunctionArea j in Plan.Junctions.Values)
        {
            // Takes the first sign within 20 units of the node. Without a match Find returns the
            // default value, and the label check stops the test.
            Prop sign = Plan.Props.Find(p =>
                p.Kind == PropKind.StreetSign && (p.Position.XZ - j.Node.Position).Length < 20f
            );
            Assert.NotNull(sign.Label);
            foreach (RoadSegment s in j.Node.Arms)
                Assert.Contains(s.Street.Name, sign.Label);
        }
    }

    /// <summary>
    /// The first district with the given name decides, and a name found in no district gives false.
    /// </summary>
    private static bool IsOf(DistrictKind kind, string district)
    {
        foreach (District d in Plan.Districts)
        {
            if (d.Name == district)
                return d.Kind == kind;
        }
        return false;
    }

    /// <summary>
    /// Shortest distance between two axis-aligned rectangles, zero when they touch or overlap. If
    /// one ends at 10 on both axes and the other starts at 13 and 14, dx is 3, dz is 4 and the gap
    /// is 5.
    /// </summary>
    private static float Gap(Rect a, Rect b)
    {
        float dx = MathF.Max(0f, MathF.Max(a.X - b.XMax, b.X - a.XMax));
        float dz = MathF.Max(0f, MathF.Max(a.Y - b.YMax, b.Y - a.YMax));
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
