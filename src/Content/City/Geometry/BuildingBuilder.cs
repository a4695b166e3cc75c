using System;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// Buildings from their specs: tiered walls with windows, shop fronts with awnings and fascias on the ground floor,
/// parapets, gabled roofs for houses, open frames for towers, canopies and pavilions, and the roof furniture.
/// </summary>
public sealed class BuildingBuilder
{
    /// <summary>Height of a shop's ground floor.</summary>
    public const float ShopFloor = 4.2f;

    private readonly CityMaterials _m;
    private readonly ChunkMeshes _chunks;
    private readonly ChunkMeshes _details;

    /// <param name="details">
    /// Where what stands on the roofs and hangs over the shop fronts goes: it is drawn less far than the buildings.
    /// </param>
    public BuildingBuilder(CityMaterials m, ChunkMeshes chunks, ChunkMeshes details)
    {
        _m = m;
        _chunks = chunks;
        _details = details;
    }

    public void Build(Building b, int index)
    {
        BuildingLook look = BuildingLook.For(b.Style, _m);
        int hash = Hash(b.Footprint) ^ index;
        Color wall = WallColour(b, index, look);
        switch (b.Style)
        {
            case BuildingStyle.Containers:
                Containers(b, hash);
                return;
            case BuildingStyle.WatchTower:
                WatchTower(b, wall, look.Roof);
                return;
            case BuildingStyle.Pavilion:
            case BuildingStyle.StationHood:
                Canopy(b, wall, look.Roof);
                return;
        }
        float y = CityHeights.Kerb;
        for (int t = 0; t < b.Tiers.Count; t++)
        {
            Rect r = Building.Inset(b.Footprint, b.Tiers[t].Inset);
            // The beach's huts stand on sand that falls toward the sea: their walls reach down into it.
            float y0 = y + b.Tiers[t].Base - (t == 0 && b.Style == BuildingStyle.BeachHut ? SandFoot : 0f);
            float y1 = y + (t + 1 < b.Tiers.Count ? b.Tiers[t + 1].Base : b.Height);
            bool lobby = t == 0 && b.Style is BuildingStyle.Tower or BuildingStyle.GlassTower;
            bool shopBand = t == 0 && b.ShopFront;
            Walls(b, look, r, y0, y1, wall, shopBand, lobby);
            Top(look, r, y1, wall, hash, t == b.Tiers.Count - 1);
        }
        if (b.ShopFront)
            ShopDressing(b, hash);
        if (b.Style == BuildingStyle.House)
            FrontDoor(b, hash);
        if (b.Style == BuildingStyle.Hospital)
            Cross(b);
        foreach (RoofItem item in b.Roof)
            RoofFurniture.Add(_details, _m, item, hash++);
        if (b.Screen is VideoScreen s)
            Screen(s);
    }

    private MeshBuilder Mesh(Material m, Rect r) => _chunks.For(m, r.Center);

    private void Walls(Building b, BuildingLook look, Rect r, float y0, float y1, Color wall, bool shopBand, bool lobby)
    {
        Vector2[] c = Shapes.Corners(r);
        Vector2 front = PlanGeometry.FromYaw(b.Facing);
        MeshBuilder facade = Mesh(look.Facade, r);
        facade.Color = wall;
        float storey = look.Storey > 0f ? look.Storey : y1 - y0;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = c[i],
                e = c[(i + 1) % 4];
            float lift = y0;
            Vector2 n = Outward(a, e, r.Center);
            if (lobby || (shopBand && Vector2.Dot(n, front) > 0.7f))
            {
                MeshBuilder shop = Mesh(_m.ShopFront, r);
                // A tower's lobby glazes the whole ground floor in a darker stone.
                shop.Color = lobby ? wall * 0.75f : wall;
                Shapes.Wall(shop, a, e, y0, y0 + ShopFloor, r.Center, WallBay(a, e, 4f), ShopFloor, y0);
                lift = y0 + ShopFloor;
            }
            // Windows counted from the tier's foot keep whole storeys; sheds stretch one bay over the wall.
            Shapes.Wall(facade, a, e, lift, y1, r.Center, WallBay(a, e, look.Bay), storey, lift);
        }
    }

    /// <summary>The walls' colour of the plan's building at an index: the skyline paints its stand-in the same.</summary>
    public static Color WallColour(Building b, int index, BuildingLook look) =>
        CityPalette.Pick(look.Walls, Hash(b.Footprint) ^ index);

    /// <summary>A bay that fits a whole number of times along the wall, so no window is cut at a corner.</summary>
    public static float WallBay(Vector2 a, Vector2 e, float bay)
    {
        float len = (e - a).Length;
        return len / MathF.Max(1f, MathF.Round(len / bay));
    }

    private void Top(BuildingLook look, Rect r, float y1, Color wall, int hash, bool last)
    {
        MeshBuilder plain = Mesh(_m.Plain, r);
        if (look.Gable && last)
        {
            Gable(plain, r, y1, wall, CityPalette.Pick(CityPalette.HouseRoof, hash >> 3));
            return;
        }
        plain.Color = look.Roof;
        Shapes.Cap(plain, Shapes.Corners(r), y1);
        if (look.Rim <= 0f)
            return;
        // The parapet: a rim a little proud of the wall, in a darker shade of it.
        plain.Color = wall * 0.82f;
        Vector2[] c = Shapes.Corners(Building.Inset(r, -0.15f));
        for (int i = 0; i < 4; i++)
            Shapes.Beam(plain, c[i], c[(i + 1) % 4], 0.5f, y1 - 0.3f, y1 + look.Rim);
    }

    /// <summary>Front doors' paint.</summary>
    private static readonly Color[] DoorPaint =
    {
        CityPalette.Hex(0x2F4A6B),
        CityPalette.Hex(0x7A2E2A),
        CityPalette.Hex(0x2F5B45),
        CityPalette.Hex(0x5A4636),
        CityPalette.Hex(0xE8E2D4),
    };

    /// <summary>A house's front door in the middle of its street side, on a stone step under a little porch roof.</summary>
    private void FrontDoor(Building b, int hash)
    {
        Rect r = b.Footprint;
        Vector2 out2 = PlanGeometry.FromYaw(b.Facing);
        Vector3 o = Shapes.At(out2, 0f);
        Vector2 foot = SpecialBlocks.Side(r, b.Facing);
        float y = CityHeights.Kerb;
        MeshBuilder d = _details.For(_m.Plain, foot);
        d.Color = CityPalette.Pick(DoorPaint, hash >> 5);
        Shapes.Box(d, Shapes.At(foot, y + 1.15f) + o * 0.04f, new Vector3(1.1f, 2.2f, 0.1f), b.Facing);
        d.Color = CityPalette.LineWhite;
        Shapes.Box(d, Shapes.At(foot, y + 2.32f) + o * 0.05f, new Vector3(1.4f, 0.14f, 0.12f), b.Facing);
        d.Color = CityPalette.KerbStone;
        Shapes.Box(d, Shapes.At(foot, y + 0.09f) + o * 0.35f, new Vector3(1.7f, 0.18f, 0.7f), b.Facing);
        d.Color = CityPalette.Pick(CityPalette.HouseRoof, hash >> 3);
        Shapes.Box(d, Shapes.At(foot, y + 2.75f) + o * 0.45f, new Vector3(1.9f, 0.12f, 0.9f), b.Facing);
    }

    /// <summary>A pitched roof along the footprint's long side, with gable ends in the wall colour.</summary>
    private static void Gable(MeshBuilder b, Rect r, float y, Color wall, Color roof)
    {
        bool alongX = r.Width >= r.Height;
        float span = alongX ? r.Height : r.Width;
        float rise = span * 0.38f;
        const float eave = 0.45f;
        Rect e = Building.Inset(r, -eave);
        Vector2 c = r.Center;
        Vector3 ridge0,
            ridge1;
        Vector3 p00,
            p01,
            p10,
            p11;
        if (alongX)
        {
            ridge0 = new Vector3(e.X, y + rise, c.Y);
            ridge1 = new Vector3(e.XMax, y + rise, c.Y);
            p00 = new Vector3(e.X, y - 0.25f, e.Y);
            p10 = new Vector3(e.XMax, y - 0.25f, e.Y);
            p01 = new Vector3(e.X, y - 0.25f, e.YMax);
            p11 = new Vector3(e.XMax, y - 0.25f, e.YMax);
        }
        else
        {
            ridge0 = new Vector3(c.X, y + rise, e.Y);
            ridge1 = new Vector3(c.X, y + rise, e.YMax);
            p00 = new Vector3(e.X, y - 0.25f, e.Y);
            p10 = new Vector3(e.X, y - 0.25f, e.YMax);
            p01 = new Vector3(e.XMax, y - 0.25f, e.Y);
            p11 = new Vector3(e.XMax, y - 0.25f, e.YMax);
        }
        b.Color = roof;
        Sloped(b, p00, p10, ridge1, ridge0, new Vector3(c.X, y, c.Y));
        Sloped(b, p01, p11, ridge1, ridge0, new Vector3(c.X, y, c.Y));
        b.Color = wall;
        Vector3 g0 = alongX ? new Vector3(r.X, y, r.Y) : new Vector3(r.X, y, r.Y);
        Vector3 g1 = alongX ? new Vector3(r.X, y, r.YMax) : new Vector3(r.XMax, y, r.Y);
        Vector3 top0 = alongX
            ? new Vector3(r.X, y + rise * (span / (span + 2f * eave)), c.Y)
            : new Vector3(c.X, y + rise * (span / (span + 2f * eave)), r.Y);
        Vector3 shift = alongX ? new Vector3(r.Width, 0f, 0f) : new Vector3(0f, 0f, r.Height);
        Triangle(b, g0, g1, top0, new Vector3(c.X, y, c.Y));
        Triangle(b, g0 + shift, g1 + shift, top0 + shift, new Vector3(c.X, y, c.Y));
    }

    /// <summary>A roof plane turned to face away from a point under it.</summary>
    private static void Sloped(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e, Vector3 under)
    {
        Vector3 n = Vector3.Cross(c - a, e - a).Normalized;
        if (Vector3.Dot(n, (a + d) * 0.5f - under) < 0f)
            n = -n;
        int i0 = b.AddVertex(a, n, Vector2.Zero),
            i1 = b.AddVertex(c, n, Vector2.Zero),
            i2 = b.AddVertex(d, n, Vector2.Zero),
            i3 = b.AddVertex(e, n, Vector2.Zero);
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }

    private static void Triangle(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 inside)
    {
        Vector3 n = Vector3.Cross(c - a, d - a).Normalized;
        if (Vector3.Dot(n, a - inside) < 0f)
            n = -n;
        b.AddTriangle(
            b.AddVertex(a, n, Vector2.Zero),
            b.AddVertex(c, n, Vector2.Zero),
            b.AddVertex(d, n, Vector2.Zero)
        );
    }

    /// <summary>An awning over the shop window and a fascia board with the shop's colour above it.</summary>
    private void ShopDressing(Building b, int hash)
    {
        Rect r = b.Footprint;
        Vector2 front = PlanGeometry.FromYaw(b.Facing);
        Vector2 side = PlanGeometry.Left(front);
        float width = MathF.Abs(front.X) > 0.5f ? r.Height : r.Width;
        float half = MathF.Abs(front.X) > 0.5f ? r.Width * 0.5f : r.Height * 0.5f;
        Vector2 face = r.Center + front * half;
        Color stripe = CityPalette.Pick(CityPalette.Awning, hash >> 2);
        MeshBuilder plain = _details.For(_m.Plain, r.Center);
        float y = CityHeights.Kerb;
        float yaw = PlanGeometry.Yaw(front);
        float awning = MathF.Max(2f, width - 1.6f);
        // Striped canvas: alternate bands of colour and white, sloping down toward the street, seen from both sides.
        int bands = Math.Max(2, (int)(awning / 1.1f));
        float band = awning / bands;
        Vector3 out3 = Shapes.At(front, 0f),
            side3 = Shapes.At(side, 0f);
        for (int i = 0; i < bands; i++)
        {
            plain.Color = (i & 1) == 0 ? stripe : CityPalette.LineWhite;
            Vector2 at = face + side * (-awning * 0.5f + band * (i + 0.5f));
            Vector3 c = Shapes.At(at + front * 0.8f, y + 3.2f);
            Vector3 halfU = side3 * (band * 0.5f);
            Vector3 halfV = out3 * 0.8f - Vector3.Up * 0.28f;
            plain.AddQuad(c, halfU, -halfV);
            plain.AddQuad(c - Vector3.Up * 0.02f, halfU, halfV);
        }
        plain.Color = stripe * 0.7f;
        Shapes.Box(plain, Shapes.At(face + front * 0.12f, y + 3.85f), new Vector3(awning, 0.7f, 0.25f), yaw);
        plain.Color = CityPalette.LineWhite;
        Shapes.Box(
            plain,
            Shapes.At(face + front * 0.26f, y + 3.85f),
            new Vector3(MathF.Min(awning * 0.5f, 5f), 0.35f, 0.05f),
            yaw
        );
    }

    private void Cross(Building b)
    {
        Vector2 front = PlanGeometry.FromYaw(b.Facing);
        Rect r = b.Footprint;
        float half = MathF.Abs(front.X) > 0.5f ? r.Width * 0.5f : r.Height * 0.5f;
        Vector3 at = Shapes.At(r.Center + front * (half + 0.2f), b.Height - 3f);
        MeshBuilder plain = Mesh(_m.Plain, r);
        plain.Color = CityPalette.Hex(0xE0403A);
        float yaw = PlanGeometry.Yaw(front);
        Shapes.Box(plain, at, new Vector3(3.6f, 1.1f, 0.3f), yaw);
        Shapes.Box(plain, at, new Vector3(1.1f, 3.6f, 0.3f), yaw);
    }

    private void Screen(VideoScreen s)
    {
        Vector2 f = PlanGeometry.FromYaw(s.Facing);
        MeshBuilder frame = _chunks.For(_m.Plain, s.Centre.XZ);
        frame.Color = CityPalette.Metal;
        Shapes.Box(
            frame,
            s.Centre - Shapes.At(f, 0f) * 0.1f,
            new Vector3(s.Width + 0.6f, s.Height + 0.6f, 0.3f),
            s.Facing
        );
        MeshBuilder b = _chunks.For(_m.Lamp, s.Centre.XZ);
        b.Color = CityPalette.Hex(0x59C3F0);
        Shapes.Box(b, s.Centre + Shapes.At(f, 0f) * 0.08f, new Vector3(s.Width, s.Height, 0.1f), s.Facing);
    }

    /// <summary>Metres of container side one repeat of its ribbed texture covers.</summary>
    private const float RibRepeat = 1.2f;

    private void Containers(Building b, int hash)
    {
        Rect r = b.Footprint;
        MeshBuilder plain = Mesh(_m.Plain, r);
        MeshBuilder sides = Mesh(_m.Container, r);
        bool alongX = r.Width >= r.Height;
        float len = alongX ? r.Width : r.Height;
        float wide = alongX ? r.Height : r.Width;
        int across = Math.Max(1, (int)(wide / 2.6f));
        int levels = Math.Max(1, (int)MathF.Round(b.Height / 2.6f));
        for (int i = 0; i < across; i++)
        {
            for (int k = 0; k < levels; k++)
            {
                if (k > 0 && ((hash >> (i + k)) & 3) == 0)
                    continue;
                Color paint = CityPalette.Pick(CityPalette.Container, hash + i * 7 + k * 3);
                float off = -wide * 0.5f + 1.3f + i * 2.6f;
                Vector2 c = alongX
                    ? new Vector2(r.Center.X, r.Center.Y + off)
                    : new Vector2(r.Center.X + off, r.Center.Y);
                Vector2 half = alongX ? new Vector2(len * 0.5f - 0.2f, 1.225f) : new Vector2(1.225f, len * 0.5f - 0.2f);
                Box(plain, sides, paint, new Rect(c.X - half.X, c.Y - half.Y, half.X * 2f, half.Y * 2f), k);
            }
        }
    }

    /// <summary>One container of a stack: ribbed sides and ends, a flat lid a shade darker.</summary>
    private static void Box(MeshBuilder plain, MeshBuilder sides, Color paint, Rect r, int level)
    {
        float y0 = CityHeights.Kerb + level * 2.6f;
        float y1 = y0 + 2.55f;
        Vector2[] c = Shapes.Corners(r);
        sides.Color = paint;
        for (int k = 0; k < 4; k++)
            Shapes.Wall(sides, c[k], c[(k + 1) % 4], y0, y1, r.Center, RibRepeat, y1 - y0, y0);
        plain.Color = paint * 0.85f;
        Shapes.Cap(plain, c, y1);
    }

    /// <summary>Metres the feet of what stands on the beach reach below kerb height: the sand is lower toward the sea.</summary>
    private const float SandFoot = 1.2f;

    private void WatchTower(Building b, Color wall, Color roof)
    {
        Rect r = b.Footprint;
        MeshBuilder plain = Mesh(_m.Plain, r);
        float y = CityHeights.Kerb;
        float cabin = MathF.Min(3f, b.Height * 0.3f);
        plain.Color = CityPalette.Metal;
        // The legs go down into the ground, so a tower on the beach's sloping sand stands on it too.
        float legs = b.Height - cabin + SandFoot;
        foreach (Vector2 c in Shapes.Corners(Building.Inset(r, 0.3f)))
            Shapes.Block(plain, Shapes.At(c, y - SandFoot + legs * 0.5f), new Vector3(0.25f, legs, 0.25f));
        plain.Color = wall;
        Shapes.Block(plain, Shapes.At(r.Center, y + b.Height - cabin + 0.5f), new Vector3(r.Width, 1f, r.Height));
        plain.Color = CityPalette.Hex(0x2B3440);
        Shapes.Block(
            plain,
            Shapes.At(r.Center, y + b.Height - cabin * 0.45f),
            new Vector3(r.Width - 0.3f, cabin - 1f, r.Height - 0.3f)
        );
        plain.Color = roof;
        Shapes.Block(
            plain,
            Shapes.At(r.Center, y + b.Height + 0.15f),
            new Vector3(r.Width + 0.8f, 0.3f, r.Height + 0.8f)
        );
    }

    /// <summary>A roof on posts: the park's pavilion and the metro stations' entrance hoods.</summary>
    private void Canopy(Building b, Color wall, Color roof)
    {
        Rect r = b.Footprint;
        MeshBuilder plain = Mesh(_m.Plain, r);
        float y = CityHeights.Kerb;
        plain.Color = wall;
        foreach (Vector2 c in Shapes.Corners(Building.Inset(r, 0.4f)))
            plain.AddCylinder(Shapes.At(c, y), 0.2f, b.Height - 0.4f, 8);
        plain.Color = roof;
        Shapes.Block(
            plain,
            Shapes.At(r.Center, y + b.Height - 0.2f),
            new Vector3(r.Width + 0.6f, 0.4f, r.Height + 0.6f)
        );
        if (b.Style == BuildingStyle.StationHood)
        {
            // Low glass sides round the stair, and a lit sign.
            MeshBuilder glass = Mesh(_m.Shiny, r);
            glass.Color = CityPalette.Hex(0x9CC3DA);
            Vector2 front = PlanGeometry.FromYaw(b.Facing);
            Vector2[] c = Shapes.Corners(Building.Inset(r, 0.4f));
            for (int i = 0; i < 4; i++)
            {
                if (Vector2.Dot(Outward(c[i], c[(i + 1) % 4], r.Center), front) > 0.7f)
                    continue;
                Shapes.Beam(glass, c[i], c[(i + 1) % 4], 0.1f, y, y + 1.1f);
            }
            MeshBuilder sign = Mesh(_m.Plain, r);
            sign.Color = CityPalette.Hex(0xF2B53A);
            sign.AddBox(Shapes.At(r.Center, y + b.Height + 0.35f), new Vector3(1.2f, 0.9f, 1.2f));
        }
    }

    private static Vector2 Outward(Vector2 a, Vector2 e, Vector2 inside)
    {
        Vector2 d = (e - a).Normalized;
        var n = new Vector2(d.Y, -d.X);
        return Vector2.Dot(n, (a + e) * 0.5f - inside) < 0f ? -n : n;
    }

    private static int Hash(Rect r) =>
        ((int)(r.X * 10f) * 73856093) ^ ((int)(r.Y * 10f) * 19349663) ^ ((int)(r.Width * 10f) * 83492791);
}
