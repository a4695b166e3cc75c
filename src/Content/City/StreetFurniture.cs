/*
 * Dresses the laid-out streets in a fixed sequence of passes, from traffic lights to the quay's
 * cranes. The passes share one Clearance that accepts or refuses a spot; an item whose spots are
 * refused is left out, so the order decides who asks first. Furniture and Trees draw from the same
 * RandomSource, and an added or removed draw shifts what follows. Offsets from a street are
 * measured from the line between its two nodes.
 */
using System;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Posts and props: traffic lights at the busy junctions, a name sign at every junction, lamps along every kerb,
/// benches, bins and their like along the property lines, trees in the park, plazas, gardens and along the shore.
/// Each goes only where the clearance allows.
/// </summary>
internal static class StreetFurniture
{
    private const float KerbBand = 0.6f;
    private const float LampSpacing = 24f;

    public static void Plan(CityPlan plan, Clearance room, RandomSource rng)
    {
        foreach (JunctionArea j in plan.Junctions.Values)
        {
            if (NeedsLights(plan, j.Node))
                Lights(plan, room, j);
        }
        foreach (JunctionArea j in plan.Junctions.Values)
            Sign(room, j.Node);
        foreach (Block b in plan.Blocks)
            Lamps(room, b);
        foreach (Block b in plan.Blocks)
            Furniture(room, b, rng);
        Trees(plan, room, rng);
        foreach (Block b in plan.Blocks)
            StreetTrees(room, b);
        // ShoreBuilder keeps bollards 6 units away from these same positions.
        foreach (float z in ShoreBuilder.CraneZ)
            room.TryPlace(PropKind.Crane, new Vector2(Coastline.East - 4f, z), 270f, 2.5f);
    }

    /// <summary>Lights where an avenue crosses anything, and at downtown's four-way junctions.</summary>
    private static bool NeedsLights(CityPlan plan, RoadNode n)
    {
        // Arms are counted, not streets: an avenue running through gives two, one that ends here
        // gives one. Two avenue arms alone are a bend, hence the further test for three arms.
        int avenues = 0;
        foreach (RoadSegment s in n.Arms)
        {
            if (s.Profile.Lanes >= 2)
                avenues++;
        }
        // The probe sits one unit toward +X and +Y, so for a node on a district border the
        // district on that side decides.
        District? d = DistrictTable.At(n.Position + new Vector2(1f, 1f));
        return avenues >= 2 && n.Arms.Count >= 3 || n.Arms.Count == 4 && d?.Kind == DistrictKind.Downtown;
    }

    private static void Lights(CityPlan plan, Clearance room, JunctionArea j)
    {
        RoadNode n = j.Node;
        int count = n.Arms.Count;
        for (int k = 0; k < count; k++)
        {
            Vector2 d = n.ArmDirection(k);
            StreetProfile p = n.Arms[k].Profile;
            // The wider of the two neighbouring arms sets how far out the post must stand; adding
            // count keeps k = 0 from indexing -1.
            float crossing = MathF.Max(
                n.Arms[(k + 1) % count].Profile.WalkOffset,
                n.Arms[(k - 1 + count) % count].Profile.WalkOffset
            );
            // With a crossing of 9 and a pull-back of 8 the post stands at max(11.6, 9.5) = 11.6.
            float along = MathF.Max(crossing + 2.6f, j.PullBack + 1.5f);
            // Incoming cars keep right: their kerb is on this arm's counter-clockwise side.
            Vector2 right = PlanGeometry.Left(d);
            Vector2 post = n.Position + d * along + right * (p.HalfCarriageway + KerbBand);
            float yaw = PlanGeometry.Yaw(d);
            if (!room.TryPlace(PropKind.TrafficLight, post, yaw, 0.3f))
                continue;
            float inner = p.SpacerLineWidth;
            float outer = p.HalfCarriageway;
            Vector2 hold = n.Position + d * (along + 0.5f) + right * ((inner + outer) * 0.5f);
            // Recorded just for a placed post, so an arm whose spot was refused gets no hold box
            // either. The box spans the incoming half from spacer to kerb, half a unit farther out
            // than the post. The flag is true for arms that run mainly along Y.
            plan.TrafficLights.Add(
                new TrafficLightSpot(
                    n.Id,
                    new Vector3(post.X, CityHeights.Kerb, post.Y),
                    yaw,
                    MathF.Abs(d.Y) > MathF.Abs(d.X),
                    new Vector3(hold.X, 1f, hold.Y),
                    new Vector3(outer - inner, 2f, 2f)
                )
            );
        }
    }

    private static void Sign(Clearance room, RoadNode n)
    {
        string label = Names(n);
        for (int k = 0; k < n.Arms.Count; k++)
        {
            // Arms are sorted counter-clockwise, so k and k + 1 enclose one street corner; the
            // modulo pairs the last arm with the first.
            int k1 = (k + 1) % n.Arms.Count;
            Vector2 c = PlanGeometry.Corner(
                n.ArmDirection(k),
                n.Arms[k].Profile.HalfCarriageway + KerbBand,
                n.ArmDirection(k1),
                n.Arms[k1].Profile.HalfCarriageway + KerbBand
            );
            Vector2 along = n.ArmDirection(k);
            // Eight spots per corner, 0 to 7 along arm k. The first success ends the method, so a
            // node gets one sign, or none if all are refused.
            for (float push = 0f; push < 8f; push += 1f)
            {
                if (room.TryPlace(PropKind.StreetSign, n.Position + c + along * push, PlanGeometry.Yaw(c), 0.2f, label))
                    return;
            }
        }
    }

    /// <summary>The streets meeting at a node, each once, in the order of its arms.</summary>
    private static string Names(RoadNode n)
    {
        var names = new System.Collections.Generic.List<string>();
        foreach (RoadSegment s in n.Arms)
        {
            if (!names.Contains(s.Street.Name))
                names.Add(s.Street.Name);
        }
        return string.Join(" / ", names);
    }

    private static void Lamps(Clearance room, Block b)
    {
        for (int i = 0; i < b.Sides.Count; i++)
        {
            // Side i runs from corner i to corner i + 1, and inward relies on the corners going
            // counter-clockwise.
            Vector2 a = b.Corners[i].Node.Position;
            Vector2 e = b.Corners[(i + 1) % b.Corners.Count].Node.Position;
            Vector2 u = (e - a).Normalized;
            Vector2 inward = PlanGeometry.Left(u);
            float off = b.Sides[i].Profile.HalfCarriageway + KerbBand;
            float len = (e - a).Length;
            // Lamps run from 10 past one node to 10 before the next, the step shrunk to fit: a
            // length of 100 gives n = 4, step 20 and lamps at 10, 30, 50, 70 and 90.
            int n = Math.Max(1, (int)((len - 20f) / LampSpacing) + 1);
            float step = (len - 20f) / n;
            for (int s = 0; s <= n; s++)
                room.TryPlace(PropKind.Lamp, a + u * (10f + s * step) + inward * off, PlanGeometry.Yaw(-inward), 0.25f);
        }
    }

    /// <summary>Metres between the trees along a pavement, and from the kerb to their trunks.</summary>
    private const float StreetTreeSpacing = 16f,
        StreetTreeSetback = 0.9f;

    /// <summary>
    /// Trees with crowns above a van's roof along the avenues' pavements, and downtown's wide ones, between the
    /// lamps; not in the docks, the yards or the fort, whose pavements are for loading.
    /// </summary>
    private static void StreetTrees(Clearance room, Block b)
    {
        // Without a district this is null, which matches none of the kinds below and ends the
        // method.
        DistrictKind? district = b.District?.Kind;
        if (
            b.Use != BlockUse.Lots
            || district is not (DistrictKind.Downtown or DistrictKind.Shopping or DistrictKind.Houses)
        )
            return;
        for (int i = 0; i < b.Sides.Count; i++)
        {
            StreetProfile profile = b.Sides[i].Profile;
            if (profile.Lanes < 2 && !(district == DistrictKind.Downtown && profile == StreetProfile.Downtown))
                continue;
            Vector2 a = b.Corners[i].Node.Position;
            Vector2 e = b.Corners[(i + 1) % b.Corners.Count].Node.Position;
            Vector2 u = (e - a).Normalized;
            Vector2 inward = PlanGeometry.Left(u);
            float off = profile.HalfCarriageway + StreetTreeSetback;
            float len = (e - a).Length;
            // A side of 100 gets trees at 18, 34, 50 and 66. The yaw s * 37 varies them without a
            // random draw.
            for (float s = 18f; s < len - 18f; s += StreetTreeSpacing)
                room.TryPlace(PropKind.StreetTree, a + u * s + inward * off, s * 37f, 0.35f);
        }
    }

    private static readonly PropKind[] TownKinds =
    {
        PropKind.Bench,
        PropKind.Bin,
        PropKind.NewsStand,
        PropKind.Mailbox,
        PropKind.Planter,
    };
    /// <summary>
    /// Bin is listed twice, which gives it two of the three picks.
    /// </summary>
    private static readonly PropKind[] HouseKinds = { PropKind.Bin, PropKind.Mailbox, PropKind.Bin };
    private static readonly PropKind[] DockKinds = { PropKind.Crate, PropKind.Barrel, PropKind.Cone };

    private static void Furniture(Clearance room, Block b, RandomSource rng)
    {
        // A block without a district falls to the default and gets the town's kinds.
        PropKind[] kinds = b.District?.Kind switch
        {
            DistrictKind.Houses => HouseKinds,
            DistrictKind.Docks or DistrictKind.Military => DockKinds,
            _ => TownKinds,
        };
        for (int i = 0; i < b.Sides.Count; i++)
        {
            Vector2 a = b.Corners[i].Node.Position;
            Vector2 e = b.Corners[(i + 1) % b.Corners.Count].Node.Position;
            Vector2 u = (e - a).Normalized;
            Vector2 inward = PlanGeometry.Left(u);
            StreetProfile p = b.Sides[i].Profile;
            float len = (e - a).Length;
            // The upper bound is exclusive, so a side gets one to three tries. Kind and distance
            // are drawn before TryPlace answers, so a refusal does not shift later draws.
            int count = rng.Range(1, 4);
            for (int c = 0; c < count; c++)
            {
                PropKind kind = kinds[rng.Range(0, kinds.Length)];
                float s = rng.Range(14f, len - 14f);
                float r = kind == PropKind.Bench ? 0.45f : 0.35f;
                Vector2 at = a + u * s + inward * (p.HalfWidth - 0.7f);
                room.TryPlace(kind, at, PlanGeometry.Yaw(-inward), r);
            }
            if (rng.Chance(0.35f))
                room.TryPlace(
                    PropKind.Hydrant,
                    a + u * rng.Range(12f, len - 12f) + inward * (p.HalfCarriageway + KerbBand),
                    0f,
                    0.25f
                );
        }
    }

    private static void Trees(CityPlan plan, Clearance room, RandomSource rng)
    {
        foreach (Block b in plan.Blocks)
        {
            int tries = b.Use switch
            {
                BlockUse.Park => 260,
                BlockUse.Plaza => 8,
                BlockUse.Lots when b.District?.Kind == DistrictKind.Houses => 30,
                _ => 0,
            };
            Rect r = Building.Inset(b.PropertyBounds, 2f);
            for (int t = 0; t < tries; t++)
            {
                // Points come from the bounding rectangle, so those outside the real outline or
                // near a pond are discarded; tries is an upper limit, not a number of trees.
                var p = new Vector2(rng.Range(r.X, r.XMax), rng.Range(r.Y, r.YMax));
                if (InPond(plan, p) || !PlanGeometry.Contains(b.Property, p))
                    continue;
                // The test asks for 2.2 free although the tree is placed with 0.5, which keeps
                // trees well apart. The yaw is drawn after the test passes, so the clearance also
                // affects later draws.
                if (room.Free(p, 2.2f))
                    room.TryPlace(PropKind.Tree, p, rng.Range(0f, 360f), 0.5f);
            }
        }
        // Palms along the shore where the land runs wide enough.
        for (int i = 0; i < plan.Coast.Count; i += 2)
        {
            Vector2 c = plan.Coast[i];
            // Moves the point 9 toward the origin: (300, 400), 500 away, becomes (294.6, 392.8).
            Vector2 p = c * (1f - 9f / c.Length);
            // Skips the stretch with Y at or below -380 and X within 350, where ShoreBuilder sets
            // its watch towers and dune jump.
            if (p.Y > -380f || MathF.Abs(p.X) > 350f)
                room.TryPlace(PropKind.Tree, p, 0f, 0.5f);
        }
    }

    private static bool InPond(CityPlan plan, Vector2 p)
    {
        foreach (WaterBody w in plan.Ponds)
        {
            // Passing p as both ends makes a segment of no length, so this measures from the point
            // and keeps a bank of 3 round the water.
            if (PlanGeometry.Contains(w.Outline, p) || PlanGeometry.SegmentToPolygon(p, p, w.Outline) < 3f)
                return true;
        }
        return false;
    }
}
