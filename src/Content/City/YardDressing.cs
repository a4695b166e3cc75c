using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The working clutter of the warehouse yards and the gang arena: heaps of crates and barrels, cones along the yard
/// gates and floodlights on tall posts at the corners. Everything goes only where the clearance allows, so the
/// walking lines, the containers and the arena's cover stay free.
/// </summary>
internal static class YardDressing
{
    /// <summary>Metres between the spots where a heap may stand.</summary>
    private const float HeapSpacing = 6f;

    /// <summary>Offsets of the pieces of a heap from its first one, in metres (props keep 1.5 m apart).</summary>
    private static readonly Vector2[] Heap = { new(0f, 0f), new(1.6f, 0f), new(0f, 1.6f), new(1.6f, 1.6f) };

    public static void Plan(CityPlan plan, Clearance room, RandomSource rng)
    {
        var yards = new HashSet<Block>();
        foreach (Building b in plan.Buildings)
        {
            if (b.Style == BuildingStyle.Warehouse && plan.BlockAt(b.Footprint.Center) is Block k)
                yards.Add(k);
        }
        foreach (Block k in plan.Blocks)
        {
            if (yards.Contains(k))
                Yard(room, Building.Inset(k.PropertyBounds, 3f), rng, 0.6f, default);
        }
        foreach (Place p in plan.Places)
        {
            // The pit itself stays open for the fights; the clutter lines its edge.
            if (p.Kind == PlaceKind.GangArena)
                Yard(room, Building.Inset(p.Area, 2f), rng, 0.3f, Building.Inset(p.Area, 9f));
        }
    }

    /// <summary>
    /// Floodlights at the corners, then heaps over the free ground outside <paramref name="open"/>, each spot taken
    /// with a chance.
    /// </summary>
    private static void Yard(Clearance room, Rect r, RandomSource rng, float chance, Rect open)
    {
        foreach (Vector2 c in PlanGeometry.Corners(r))
        {
            Vector2 inward = (r.Center - c).Normalized;
            room.TryPlace(PropKind.Lamp, c + inward * 1.5f, PlanGeometry.Yaw(inward), 0.25f);
        }
        for (float x = r.X + 2f; x < r.XMax - 2f; x += HeapSpacing)
        {
            for (float z = r.Y + 2f; z < r.YMax - 2f; z += HeapSpacing)
            {
                if (!rng.Chance(chance) || open.Contains(new Vector2(x, z)))
                    continue;
                PropKind kind = rng.Range(0, 10) switch
                {
                    < 5 => PropKind.Crate,
                    < 9 => PropKind.Barrel,
                    _ => PropKind.Cone,
                };
                float radius = kind == PropKind.Cone ? 0.35f : 0.55f;
                var at = new Vector2(x + rng.Range(-1.5f, 1.5f), z + rng.Range(-1.5f, 1.5f));
                int pieces = kind == PropKind.Cone ? 1 : rng.Range(1, Heap.Length + 1);
                float facing = rng.Range(0f, 90f);
                for (int i = 0; i < pieces; i++)
                    room.TryPlace(kind, at + Heap[i], facing + i * 7f, radius);
            }
        }
    }
}
