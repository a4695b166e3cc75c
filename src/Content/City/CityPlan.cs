using System.Collections.Generic;
using Engine.Maths;
using Game.Core;
using Game.Traffic;

namespace Content.City;

/// <summary>
/// The street plan of the island city, made from a seed and the tables, the same on every run. Geometry, the two
/// road maps, the walkable surface and the map picture are all read from it, so they cannot disagree.
/// </summary>
public sealed class CityPlan
{
    public const int DefaultSeed = 1729;

    private static CityPlan? _default;

    internal CityPlan(int seed, RoadNetwork roads)
    {
        Seed = seed;
        Roads = roads;
    }

    /// <summary>The city of the default seed, made once.</summary>
    public static CityPlan Default => _default ??= Build(DefaultSeed);

    public static CityPlan Build(int seed) => new CityBuilder(seed).Build();

    public int Seed { get; }
    public RoadNetwork Roads { get; }
    public IReadOnlyList<Street> Streets => StreetTable.All;
    public IReadOnlyList<District> Districts => DistrictTable.All;

    /// <summary>The island's edge, counter-clockwise.</summary>
    public List<Vector2> Coast { get; } = new();
    public List<Block> Blocks { get; } = new();
    public Dictionary<RoadNode, JunctionArea> Junctions { get; } = new();
    public List<Crossing> Crossings { get; } = new();
    public List<Building> Buildings { get; } = new();
    public List<Place> Places { get; } = new();
    public List<Prop> Props { get; } = new();
    public List<Ledge> Ledges { get; } = new();
    public List<Fence> Fences { get; } = new();

    /// <summary>Stands round the gang arena's pit.</summary>
    public List<Terrace> Terraces { get; } = new();
    public List<Ramp> Ramps { get; } = new();
    public List<TrafficLightSpot> TrafficLights { get; } = new();
    public List<WaterBody> Ponds { get; } = new();

    /// <summary>Paths through the park; walkers follow them too.</summary>
    public List<Footpath> Footpaths { get; } = new();

    /// <summary>Paved quayside between the ring road's outer pavement and the sea.</summary>
    public List<Rect> Quays { get; } = new();

    /// <summary>Timber piers out into the sea from the quay.</summary>
    public List<Rect> Piers { get; } = new();

    /// <summary>Vehicle road map: points on street centre lines at road height.</summary>
    public RoadPoint[] VehiclePoints { get; internal set; } = new RoadPoint[0];

    /// <summary>Pedestrian road map: points along the middle of the pavements and over the crossings, at foot height.</summary>
    public RoadPoint[] PedestrianPoints { get; internal set; } = new RoadPoint[0];

    /// <summary>The vehicle map's text as traffic loads it.</summary>
    public string VehicleMapText() => DrennetSerializier.JSONSerialize(VehiclePoints);

    public string PedestrianMapText() => DrennetSerializier.JSONSerialize(PedestrianPoints);

    /// <summary>The first place of a kind, or the index-th of several.</summary>
    public Place Place(PlaceKind kind, int index = 0)
    {
        foreach (Place p in Places)
        {
            if (p.Kind == kind && index-- == 0)
                return p;
        }
        throw new KeyNotFoundException("No place " + kind);
    }

    /// <summary>The land block whose kerb holds the point (its pavement, lots or yard), or null on a street or the shore.</summary>
    public Block? BlockAt(Vector2 p)
    {
        Rect[] bounds = KerbBounds();
        for (int i = 0; i < Blocks.Count; i++)
        {
            Block b = Blocks[i];
            if (!b.IsShore && bounds[i].Contains(p) && PlanGeometry.Contains(b.Kerb, p))
                return b;
        }
        return null;
    }

    // Each block's kerb bounds, a hair wider, in the blocks' order: the sea's cut asks thousands of points at a time,
    // and most lie far outside most blocks. Kerbs are final once the blocks are found and cut, before anyone asks.
    private Rect[] _kerbBounds = new Rect[0];

    private Rect[] KerbBounds()
    {
        if (_kerbBounds.Length == Blocks.Count)
            return _kerbBounds;
        var bounds = new Rect[Blocks.Count];
        for (int i = 0; i < bounds.Length; i++)
        {
            var min = new Vector2(float.MaxValue, float.MaxValue);
            var max = new Vector2(float.MinValue, float.MinValue);
            foreach (Vector2 k in Blocks[i].Kerb)
            {
                min = Vector2.Min(min, k);
                max = Vector2.Max(max, k);
            }
            bounds[i] = Rect.FromMinMax(min - new Vector2(0.01f, 0.01f), max + new Vector2(0.01f, 0.01f));
        }
        return _kerbBounds = bounds;
    }

    /// <summary>Ground height: streets at 0, pavements and lots at kerb height, sand sloping to the sea, the sea floor.</summary>
    public float GroundHeight(Vector2 p)
    {
        if (!PlanGeometry.Contains(Coast, p))
        {
            foreach (Rect pier in Piers)
            {
                if (pier.Contains(p))
                    return CityHeights.Kerb;
            }
            return Coastline.Height(Coast, p);
        }
        if (BlockAt(p) != null)
            return CityHeights.Kerb;
        Block shore = Blocks[0];
        foreach (Block b in Blocks)
        {
            if (b.IsShore)
                shore = b;
        }
        return PlanGeometry.Contains(shore.Kerb, p) ? CityHeights.Road : Coastline.Height(Coast, p);
    }
}
