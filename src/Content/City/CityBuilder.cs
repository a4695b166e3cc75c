/*
 * Turns a seed and the fixed street, use and district tables into a full CityPlan, which each step
 * extends in place. Roads and junctions come first, then blocks with their use and cut kerbs, then
 * the walking and driving points, then what stands on the blocks and shore. The dressing passes
 * come last and share one Clearance, which has by then been told which bands to keep free.
 */
using Engine.Maths;

namespace Content.City;

/// <summary>Makes a city plan from the tables, in a fixed order, each block drawing from its own seeded source.</summary>
internal sealed class CityBuilder
{
    private readonly int _seed;

    public CityBuilder(int seed) => _seed = seed;

    public CityPlan Build()
    {
        var plan = new CityPlan(_seed, new RoadNetwork(StreetTable.All));
        plan.Coast.AddRange(Coastline.Build(_seed));
        foreach (RoadNode n in plan.Roads.Nodes)
        {
            if (n.IsJunction)
                plan.Junctions[n] = new JunctionArea(n);
        }
        plan.Blocks.AddRange(BlockFinder.Find(plan.Roads));
        foreach (Block b in plan.Blocks)
        {
            Assign(b);
            KerbCutter.Cut(b, plan.Junctions);
        }
        plan.PedestrianPoints = WalkNetwork.Build(plan).ToRoadPoints();
        plan.VehiclePoints = DriveNetwork.Build(plan.Roads).ToRoadPoints();
        foreach (Block b in plan.Blocks)
        {
            // Seeding from the city seed and the block's id keeps a block's draws independent of
            // how many numbers other blocks used. Ids follow the order in which blocks are found,
            // so reordering the streets can reshuffle the lots. Special blocks take no random
            // source.
            var rng = new RandomSource(_seed * 7919 + b.Id * 104729);
            if (b.Use == BlockUse.Lots)
                LotPlanner.Plan(plan, b, rng);
            else
                SpecialBlocks.Plan(plan, b);
        }
        ShoreBuilder.Plan(plan);
        NamedShops.Plan(plan);
        var room = new Clearance(plan);
        KeepWalksClear(plan, room);
        StreetFurniture.Plan(plan, room, new RandomSource(_seed + 31));
        YardDressing.Plan(plan, room, new RandomSource(_seed + 37));
        ShoreBuilder.Dress(plan, room, new RandomSource(_seed + 41));
        return plan;
    }

    private static void Assign(Block b)
    {
        // The shore keeps the use BlockFinder gave it and has no district, so readers of District
        // must allow for null.
        if (b.IsShore)
            return;
        b.District = DistrictTable.At(b.Centre);
        // The loop does not stop at a match: if two table points fell in one block, the later row
        // would win.
        foreach (var (inside, use, name, front) in BlockUseTable.All)
        {
            if (PlanGeometry.Contains(b.Outline, inside))
            {
                b.Use = use;
                b.Name = name;
                b.Front = front;
            }
        }
    }

    /// <summary>No prop may stand on a walking line, a crossing, the way to a place or the helipad.</summary>
    private static void KeepWalksClear(CityPlan plan, Clearance room)
    {
        foreach (Game.Traffic.RoadPoint p in plan.PedestrianPoints)
        {
            foreach (Game.Traffic.RoadLink l in p.RoadLinks)
                room.KeepClear(p.Point.XZ, l.Link.Point.XZ, Clearance.WalkBand);
        }
        foreach (Place place in plan.Places)
        {
            Vector2 at = place.Position.XZ;
            // Two reservations: the path from the place to the nearest walking line, then the spot
            // itself as a segment of no length.
            room.KeepClear(at, Nearest(plan, at), 1.5f);
            room.KeepClear(at, at, place.Kind == PlaceKind.Helipad ? 10f : 2f);
        }
        foreach (Ramp r in plan.Ramps)
        {
            Vector2 top = r.Foot + PlanGeometry.FromYaw(r.Facing) * r.Length;
            // The band covers a run-up of 10 units before the foot and 10 past the top, so a ramp
            // 6 long reserves 26.
            room.KeepClear(
                r.Foot - PlanGeometry.FromYaw(r.Facing) * 10f,
                top + PlanGeometry.FromYaw(r.Facing) * 10f,
                r.Width
            );
        }
    }

    /// <summary>The nearest point on any walking line: where one steps off the pavement toward a place.</summary>
    public static Vector2 Nearest(CityPlan plan, Vector2 at)
    {
        // With no walking links at all, the point itself comes back.
        Vector2 best = at;
        float bestD = float.MaxValue;
        foreach (Game.Traffic.RoadPoint p in plan.PedestrianPoints)
        {
            foreach (Game.Traffic.RoadLink l in p.RoadLinks)
            {
                Vector2 a = p.Point.XZ;
                Vector2 ab = l.Link.Point.XZ - a;
                // Clamping keeps the projection on the link: from (0, 0) to (10, 0), the point
                // (13, 4) gives 1.3, cut to 1, so the answer is (10, 0) at distance 5.
                float t = Mathx.Clamp01(Vector2.Dot(at - a, ab) / ab.LengthSquared);
                Vector2 q = a + ab * t;
                float d = (q - at).Length;
                if (d < bestD)
                {
                    bestD = d;
                    best = q;
                }
            }
        }
        return best;
    }
}
