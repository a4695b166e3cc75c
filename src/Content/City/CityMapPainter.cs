/*
 * Rasterises a CityPlan into a square texture by painting flat shapes over one another, from the
 * sea up to the place icons. Draw fixes that order, and since a later shape replaces the pixels
 * beneath it, moving a step changes what stays visible. Lines, discs, dashes and crossings all
 * reduce to Polygon, which converts world points to pixels and fills them row by row. A private
 * painter instance holds the texture, world rectangle and scale for one picture.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City;

/// <summary>
/// Paints the plan seen from straight above: the map picture under the mini-map, and a way to look at the plan.
/// Any square of the world can be painted at any size; rows run from the bottom (south) up.
/// </summary>
public sealed class CityMapPainter
{
    public static readonly Color Sea = Color.Bytes(38, 92, 140);
    /// <summary>
    /// Also fills ponds and fountains, so a change here recolours them too.
    /// </summary>
    public static readonly Color Shallows = Color.Bytes(70, 150, 175);
    /// <summary>
    /// Doubles as the ground of a land block that has no district.
    /// </summary>
    public static readonly Color Shore = Color.Bytes(150, 168, 120);
    public static readonly Color Sand = Color.Bytes(236, 218, 164);
    public static readonly Color Asphalt = Color.Bytes(62, 64, 70);
    public static readonly Color Pavement = Color.Bytes(188, 186, 180);
    /// <summary>
    /// Footpaths use this colour as well.
    /// </summary>
    public static readonly Color Plaza = Color.Bytes(214, 204, 186);
    public static readonly Color Grass = Color.Bytes(104, 168, 92);
    public static readonly Color TreeTop = Color.Bytes(46, 112, 54);
    public static readonly Color Marking = Color.Bytes(236, 236, 228);
    public static readonly Color Median = Color.Bytes(90, 140, 80);
    public static readonly Color Timber = Color.Bytes(140, 104, 70);
    public static readonly Color Wall = Color.Bytes(70, 66, 60);

    private readonly Texture2D _tex;
    private readonly Rect _world;
    /// <summary>
    /// Pixels per world unit, taken from the width alone and applied to both axes, so the world
    /// rectangle should be square to fill the picture: 1000 units at size 2000 give 2.
    /// </summary>
    private readonly float _scale;

    private CityMapPainter(Rect world, int size)
    {
        _world = world;
        _scale = size / world.Width;
        _tex = new Texture2D("CityMap", size, size);
    }

    /// <summary>The whole grid at one pixel per unit or so.</summary>
    public static Texture2D Paint(CityPlan plan, int size) =>
        Paint(
            plan,
            new Rect(CityGrid.Min, CityGrid.Min, CityGrid.Max - CityGrid.Min, CityGrid.Max - CityGrid.Min),
            size
        );

    public static Texture2D Paint(CityPlan plan, Rect world, int size)
    {
        var p = new CityMapPainter(world, size);
        p.Draw(plan);
        p._tex.MarkChanged();
        return p._tex;
    }

    private void Draw(CityPlan plan)
    {
        _tex.Fill(Sea);
        // The grown coast goes down before the land, so only a rim about 14 units wide remains as
        // shallows.
        Polygon(Grown(plan.Coast, 14f), Shallows);
        Polygon(plan.Coast, Shore);
        foreach (Rect quay in plan.Quays)
            Polygon(PlanGeometry.Corners(quay), Color.Bytes(160, 158, 150));
        foreach (Rect pier in plan.Piers)
            Polygon(PlanGeometry.Corners(pier), Timber);
        Block? shore = null;
        foreach (Block b in plan.Blocks)
        {
            if (b.IsShore)
                shore = b;
        }
        Beach(plan);
        if (shore != null)
        {
            // Streets are never drawn as such. The shore's rings enclose the whole street network,
            // so this floods the inside with asphalt; the land blocks then cover their own ground,
            // and what is left uncovered reads as road.
            Polygon(shore.Property, Pavement);
            Polygon(shore.Kerb, Asphalt);
        }
        foreach (Block b in plan.Blocks)
        {
            if (b.IsShore)
                continue;
            // The property line lies inside the kerb, so the second fill leaves a band of pavement
            // showing round the block.
            Polygon(b.Kerb, Pavement);
            Polygon(b.Property, Ground(b));
        }
        foreach (Footpath f in plan.Footpaths)
            Line(f.From, f.To, f.Width, Plaza);
        foreach (WaterBody w in plan.Ponds)
            Polygon(w.Outline, Shallows);
        Markings(plan);
        foreach (Crossing c in plan.Crossings)
            Zebra(c);
        foreach (Building b in plan.Buildings)
        {
            Color roof = Roof(b);
            Polygon(PlanGeometry.Corners(b.Footprint), Color.Lerp(roof, Color.Black, 0.25f));
            // Each setback tier a shade lighter, so the picture shows the towers stepping in.
            for (int i = 0; i < b.Tiers.Count; i++)
            {
                // The extra 0.6 leaves the darkened footprint visible as an edge round the first
                // tier. Tier 0 keeps the plain roof colour and tier 2 is mixed 20% towards white.
                Rect t = Building.Inset(b.Footprint, b.Tiers[i].Inset + 0.6f);
                Polygon(PlanGeometry.Corners(t), Color.Lerp(roof, Color.White, 0.1f * i));
            }
        }
        foreach (Ledge l in plan.Ledges)
            Line(l.From, l.To, MathF.Max(l.Thickness, 0.8f), Wall);
        foreach (Fence f in plan.Fences)
            Line(f.From, f.To, 1f, Wall);
        foreach (Terrace t in plan.Terraces)
            Polygon(t.Footprint(), Wall);
        foreach (Ramp r in plan.Ramps)
            Line(r.Foot, r.Foot + PlanGeometry.FromYaw(r.Facing) * r.Length, r.Width, Color.Bytes(200, 120, 60));
        foreach (Prop p in plan.Props)
        {
            // Trees get a fixed size whatever their radius. Other small props appear only from 3
            // pixels per unit, since at the scale of the whole map they would be specks.
            if (p.Kind is PropKind.Tree or PropKind.StreetTree)
                Disc(p.Position.XZ, 2.2f, TreeTop);
            else if (p.Kind is PropKind.Fountain or PropKind.Crane)
                Disc(p.Position.XZ, p.Radius, p.Kind == PropKind.Fountain ? Shallows : Color.Bytes(230, 170, 40));
            else if (_scale >= 3f)
                Disc(
                    p.Position.XZ,
                    MathF.Max(p.Radius, 0.3f),
                    p.IsPost ? Color.Bytes(40, 40, 44) : Color.Bytes(120, 90, 60)
                );
        }
        foreach (Place p in plan.Places)
        {
            // The white disc, 1.2 units wider, leaves a rim that sets the icon off from the
            // ground. Places come last so that nothing covers them.
            Disc(p.Position.XZ, 5f, Color.White);
            Disc(p.Position.XZ, 3.8f, Icon(p.Kind));
        }
    }

    private void Beach(CityPlan plan)
    {
        foreach (District d in plan.Districts)
        {
            if (d.Kind != DistrictKind.Beach)
                continue;
            // Sand from the promenade down to the water, following the coast.
            var sand = new List<Vector2>();
            foreach (Vector2 c in plan.Coast)
            {
                if (c.Y < d.Area.YMax - 20f && c.X > d.Area.X && c.X < d.Area.XMax)
                    sand.Add(c);
            }
            // Running the shoreline from east to west lets the two northern corners, west then
            // east, close the ring without crossing it. Another order would make edges cross, and
            // the fill would leave holes. If no coast point qualifies, only the two corners remain
            // and Polygon draws nothing.
            sand.Sort((a, b) => b.X.CompareTo(a.X));
            sand.Add(new Vector2(d.Area.X, d.Area.YMax));
            sand.Add(new Vector2(d.Area.XMax, d.Area.YMax));
            Polygon(sand, Sand);
        }
    }

    private void Markings(CityPlan plan)
    {
        foreach (RoadSegment s in plan.Roads.Segments)
        {
            Vector2 a = s.A.Position;
            Vector2 b = s.B.Position;
            Vector2 u = (b - a).Normalized;
            // Markings stop 4 units short of the junction's pull-back; a node that is no junction
            // trims nothing, so they run right up to it.
            float trimA = plan.Junctions.TryGetValue(s.A, out var ja) ? ja.PullBack + 4f : 0f;
            float trimB = plan.Junctions.TryGetValue(s.B, out var jb) ? jb.PullBack + 4f : 0f;
            Vector2 p = a + u * trimA;
            Vector2 q = b - u * trimB;
            // The trims can use up a short street: 50 units long with pull-backs of 12 and 30
            // leaves 50 - 16 - 34 = 0, so it gets no markings. This also keeps Dashes from
            // dividing by a zero length.
            if (Vector2.Dot(q - p, u) <= 0f)
                continue;
            if (s.Profile.Strip >= 1f)
                Line(p, q, s.Profile.Strip, Median);
            else
                Dashes(p, q, 0.35f, Marking);
        }
    }

    private void Dashes(Vector2 a, Vector2 b, float width, Color c)
    {
        float len = (b - a).Length;
        Vector2 u = (b - a) / len;
        // Dashes are 3 long with gaps of 3, the last cut at the end: a length of 8 gives 0 to 3
        // and 6 to 8.
        for (float t = 0f; t < len; t += 6f)
            Line(a + u * t, a + u * MathF.Min(t + 3f, len), width, c);
    }

    private void Zebra(Crossing c)
    {
        Vector2 u = (c.To - c.From).Normalized;
        Vector2 across = PlanGeometry.Left(u) * (c.Width * 0.5f);
        float len = (c.To - c.From).Length;
        // Bars lie square to the walking direction, starting 1.5 in from the end. A crossing 8
        // long gets five, at 1.5, 2.7, 3.9, 5.1 and 6.3; one of 3 or less gets none.
        for (float t = 1.5f; t < len - 1.5f; t += 1.2f)
        {
            Vector2 m = c.From + u * t;
            Line(m - across, m + across, 0.6f, Marking);
        }
    }

    /// <summary>
    /// Lots, hospital and police blocks fall through to their district's tint, lightened by 35%.
    /// </summary>
    private static Color Ground(Block b) =>
        b.Use switch
        {
            BlockUse.Park => Grass,
            BlockUse.Plaza => Plaza,
            BlockUse.Fort => Color.Bytes(120, 130, 90),
            BlockUse.Arena or BlockUse.BikeYard => Color.Bytes(150, 140, 125),
            _ => b.District != null ? Color.Lerp(b.District.Tint, Color.White, 0.35f) : Shore,
        };

    /// <summary>
    /// Indexed by remainder, so adding or removing an entry changes the colour of many existing
    /// shops.
    /// </summary>
    private static readonly Color[] ShopRoofs =
    {
        Color.Bytes(178, 110, 84),
        Color.Bytes(150, 150, 160),
        Color.Bytes(196, 160, 110),
        Color.Bytes(110, 140, 150),
        Color.Bytes(170, 130, 140),
    };

    private static readonly Color[] HouseRoofs =
    {
        Color.Bytes(170, 80, 64),
        Color.Bytes(120, 96, 80),
        Color.Bytes(96, 104, 120),
        Color.Bytes(150, 112, 70),
    };

    /// <summary>
    /// The style gives the base colour and height the haze: a height of 130 blends halfway to the
    /// dark tone, and 260 or more reaches it fully.
    /// </summary>
    private static Color Roof(Building b)
    {
        // A steady pick from the footprint, so neighbours differ and every run paints the same.
        int pick = (int)MathF.Abs(b.Footprint.X * 7.31f + b.Footprint.Y * 3.17f);
        // The absolute value keeps the remainder a valid index: a footprint at (-100, 50) gives
        // 572, which picks shop roof 2 or house roof 0. Styles without a case share the last
        // colour.
        Color baseColour = b.Style switch
        {
            BuildingStyle.Shop => ShopRoofs[pick % ShopRoofs.Length],
            BuildingStyle.House => HouseRoofs[pick % HouseRoofs.Length],
            BuildingStyle.GlassTower => Color.Bytes(96, 132, 170),
            BuildingStyle.Tower => Color.Bytes(120, 124, 140),
            BuildingStyle.Office => Color.Bytes(150, 146, 150),
            BuildingStyle.Warehouse => Color.Bytes(128, 120, 104),
            BuildingStyle.Containers => Color.Bytes(190, 80, 50),
            BuildingStyle.Hospital => Color.Bytes(240, 240, 236),
            BuildingStyle.Police => Color.Bytes(60, 80, 140),
            BuildingStyle.Hangar or BuildingStyle.Barracks or BuildingStyle.WatchTower => Color.Bytes(84, 96, 64),
            _ => Color.Bytes(150, 120, 100),
        };
        // Taller roofs read darker, as if seen through more haze from above.
        return Color.Lerp(baseColour, Color.Bytes(30, 34, 48), Mathx.Clamp01(b.Height / 260f));
    }

    /// <summary>
    /// Kinds without a case share the last colour, so a new kind still gets an icon.
    /// </summary>
    private static Color Icon(PlaceKind k) =>
        k switch
        {
            PlaceKind.Hospital => Color.Bytes(220, 40, 40),
            PlaceKind.PoliceStation => Color.Bytes(40, 70, 200),
            PlaceKind.Port => Color.Bytes(20, 160, 170),
            PlaceKind.Garage => Color.Bytes(250, 150, 20),
            PlaceKind.MetroStation => Color.Bytes(160, 40, 170),
            PlaceKind.Helipad => Color.Bytes(240, 200, 40),
            PlaceKind.JewelleryShop => Color.Bytes(60, 210, 220),
            PlaceKind.GangArena => Color.Bytes(120, 20, 20),
            PlaceKind.BikeCourse => Color.Bytes(40, 170, 60),
            PlaceKind.AmmunitionCounter => Color.Bytes(90, 90, 90),
            _ => Color.Bytes(200, 120, 60),
        };

    /// <summary>An outline pushed out from the island's middle by d.</summary>
    private static List<Vector2> Grown(List<Vector2> poly, float d)
    {
        var r = new List<Vector2>();
        // Each point moves along its own direction from the origin: with d = 14, (300, 400)
        // becomes (308.4, 411.2). The band is therefore narrower where the coast runs at a slant
        // to that direction.
        foreach (Vector2 p in poly)
            r.Add(p + p.Normalized * d);
        return r;
    }

    /// <summary>
    /// No flip is needed because row 0 is the south edge. Results may fall outside the picture;
    /// Polygon does the clipping.
    /// </summary>
    private Vector2 ToPixel(Vector2 w) => new((w.X - _world.X) * _scale, (w.Y - _world.Y) * _scale);

    private void Polygon(IReadOnlyList<Vector2> poly, Color c)
    {
        if (poly.Count < 3)
            return;
        var pts = new Vector2[poly.Count];
        float minY = float.MaxValue;
        float maxY = float.MinValue;
        for (int i = 0; i < poly.Count; i++)
        {
            pts[i] = ToPixel(poly[i]);
            minY = MathF.Min(minY, pts[i].Y);
            maxY = MathF.Max(maxY, pts[i].Y);
        }
        // Clipping the rows lets shapes hang over the edge; for one wholly above or below the
        // picture, the loop does not run.
        int y0 = Math.Max(0, (int)MathF.Floor(minY));
        int y1 = Math.Min(_tex.Height - 1, (int)MathF.Ceiling(maxY));
        var xs = new List<float>();
        for (int y = y0; y <= y1; y++)
        {
            float sy = y + 0.5f;
            xs.Clear();
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                Vector2 a = pts[i];
                Vector2 b = pts[j];
                // An edge counts only if its ends lie on different sides of the row's middle. That
                // skips level edges, which would divide by zero, counts a shared vertex
                // consistently, and gives a closed outline an even number of crossings.
                if ((a.Y > sy) != (b.Y > sy))
                    xs.Add(a.X + (sy - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }
            xs.Sort();
            // Sorted crossings pair up as entry and exit, so the outline may wind either way, but
            // areas it covers twice stay unfilled.
            for (int k = 0; k + 1 < xs.Count; k += 2)
            {
                // Fills the pixels whose middles lie in the span: 10.3 to 14.6 gives 10 to 14.
                // Shapes that share an edge thus neither overlap nor leave a gap, while a sliver
                // from 10.6 to 11.4 fills nothing.
                int x0 = Math.Max(0, (int)MathF.Round(xs[k]));
                int x1 = Math.Min(_tex.Width - 1, (int)MathF.Round(xs[k + 1]) - 1);
                for (int x = x0; x <= x1; x++)
                    _tex.SetPixel(x, y, c);
            }
        }
    }

    private void Line(Vector2 a, Vector2 b, float width, Color c)
    {
        Vector2 u = b - a;
        float len = u.Length;
        // A line this short has no usable direction, and dividing by its length could fail to give
        // one.
        if (len < 1e-4f)
            return;
        // Half the width goes to each side, and the ends are cut flat at a and b.
        Vector2 n = PlanGeometry.Left(u / len) * (width * 0.5f);
        Polygon(new[] { a - n, b - n, b + n, a + n }, c);
    }

    private void Disc(Vector2 centre, float r, Color c)
    {
        // Twelve corners, 30 degrees apart, look round at map scale; the flat sides come in to
        // about 0.97 of the radius.
        var pts = new Vector2[12];
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            pts[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        Polygon(pts, c);
    }
}
