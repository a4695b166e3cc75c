/*
 * Builds a self-contained street district, with its ground, buildings, bank, lamps, barrier and
 * mini-map picture, under one root object. Build creates the root at Origin and passes it with one
 * shared set of materials to a method for each part. Part makes a layered group under the root,
 * and Put hangs a merged static mesh on a group. Meshes and colliders are made separately, so what
 * is seen and what is solid agree only through shared numbers. The constants for the streets, the
 * Bank rectangle and the building Table feed both the real district and its map picture.
 */
using System.Collections.Generic;
using Content.City;
using Content.City.Geometry;
using Content.Screens;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.World;

namespace Content.Story;

/// <summary>
/// The small district of the bank-robbery opening, far out from the city: one avenue north past a garage, the
/// bank and a side street to the hero's family home, lined with the city's own buildings. Everything is placed in
/// the district's local frame under its root, whose pavement lies where the bank's floor is.
/// </summary>
public static class BankDistrict
{
    /// <summary>The world position of the district's local origin (road level).</summary>
    public static readonly Vector3 Origin = new(0f, -4.333912f - CityHeights.Kerb, 4000f);

    /// <summary>The avenue runs north between these x; the side streets east-west between these z.</summary>
    public const float AvenueWest = 40f,
        AvenueEast = 56f,
        CrossSouth = 132f,
        CrossNorth = 144f,
        HomeSouth = 292f,
        HomeNorth = 304f;

    /// <summary>The bank's walls.</summary>
    public static readonly Rect Bank = new(62f, 194f, 24f, 20f);
    /// <summary>
    /// Height of the walls above the pavement. The roof slab lies on top of this, and the cornice,
    /// columns and sign are measured down from it.
    /// </summary>
    public const float BankHeight = 8f;

    /// <summary>The bank's door in its west wall, between these z.</summary>
    public const float DoorSouth = 201f,
        DoorNorth = 207f,
        DoorHeight = 4f;

    private static readonly Color Asphalt = CityPalette.Asphalt;
    private static readonly Color Stone = new(0.86f, 0.82f, 0.74f);

    /// <summary>A world point from a local one, on the pavement unless a height is given.</summary>
    public static Vector3 At(float x, float z, float y = CityHeights.Kerb) => Origin + new Vector3(x, y, z);

    /// <summary>
    /// Makes a new district on each call and returns its root. The parts are placed in local
    /// coordinates, so moving the root moves the whole district; At, however, always counts from
    /// Origin.
    /// </summary>
    public static SceneObject Build()
    {
        // Comes first because the parts below put their objects on these layers.
        CityLayers.Define();
        var root = new SceneObject("Bank district");
        root.Transform.Position = Origin;
        var m = new CityMaterials();
        Ground(root, m);
        Buildings(root, m);
        BankHall(root, m);
        Lamps(root, m);
        Boundary(root, m);
        MapPicture(root);
        return root;
    }

    /// <summary>
    /// The group stays at the root's own origin, so coordinates inside it are still those of the
    /// district.
    /// </summary>
    private static SceneObject Part(SceneObject root, string name, int layer) =>
        new(name, root.Transform) { Layer = layer };

    /// <summary>
    /// Takes the layer from the parent, so the choice is made once per group. It adds no collider:
    /// a mesh placed here can be walked through unless a solid is made beside it.
    /// </summary>
    private static void Put(SceneObject parent, string name, Mesh mesh, Material material, bool shadows)
    {
        var o = new SceneObject(name, parent.Transform) { Layer = parent.Layer };
        o.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                IsStatic = true,
                CastShadows = shadows,
            }
        );
    }

    /// <summary>One flat solid at pavement height; the roads are painted on it, so cars never catch a kerb.</summary>
    private static void Ground(SceneObject root, CityMaterials m)
    {
        SceneObject ground = Part(root, "Ground", CityLayers.Terrain);
        // The top lies at -0.35 + 0.5 = 0.15, written as a number, while the drawn ground uses
        // CityHeights.Kerb. A new kerb height has to be carried over here by hand. The ground
        // reaches from -210 to 310 in x and from -80 to 480 in z.
        ground.Add(new BoxCollider { Size = new Vector3(520f, 1f, 560f), Center = new Vector3(50f, -0.35f, 200f) });
        var b = new MeshBuilder { Color = CityPalette.Pavement };
        b.AddPlane(new Vector3(50f, CityHeights.Kerb, 200f), 520f, 560f, 26, 28);
        // Surfaces are stacked 0.01 apart, pavement, then asphalt and lawns, then markings, so
        // that they do not flicker. Asphalt and lawns can share a height because the side streets
        // span x from -40 to 140, just where the lawns begin.
        const float y = CityHeights.Kerb + 0.01f;
        b.Color = Asphalt;
        // The avenue and the side streets overlap where they cross, at the same height; both are
        // the same asphalt, so no seam shows.
        b.AddPlane(new Vector3((AvenueWest + AvenueEast) * 0.5f, y, 200f), AvenueEast - AvenueWest, 400f, 1, 20);
        b.AddPlane(new Vector3(50f, y, (CrossSouth + CrossNorth) * 0.5f), 180f, CrossNorth - CrossSouth, 9, 1);
        b.AddPlane(new Vector3(50f, y, (HomeSouth + HomeNorth) * 0.5f), 180f, HomeNorth - HomeSouth, 9, 1);
        Markings(b, y + 0.01f);
        b.Color = CityPalette.Lawn;
        b.AddPlane(new Vector3(-70f, y, 200f), 60f, 400f, 3, 20);
        b.AddPlane(new Vector3(170f, y, 200f), 60f, 400f, 3, 20);
        Put(ground, "Streets", b.ToMesh("Bank district streets"), m.Ground, false);
    }

    /// <summary>
    /// Adds to the mesh that Ground is building, so the lines share its material and need only the
    /// builder's colour changed. Ground sets its own colour again afterwards.
    /// </summary>
    private static void Markings(MeshBuilder b, float y)
    {
        float mid = (AvenueWest + AvenueEast) * 0.5f;
        b.Color = CityPalette.LineYellow;
        // Here z is the south end of a dash 3 long with a gap of 3 after it. Dashes that would
        // start at 130, 136 and 142 fall in the first crossing and are left out; the one at 148 is
        // drawn again.
        for (float z = 4f; z < 396f; z += 6f)
        {
            if (InCrossing(z))
                continue;
            b.AddPlane(new Vector3(mid, y, z + 1.5f), 0.2f, 3f);
        }
        b.Color = CityPalette.LineWhite;
        // The edge lines run 0.4 inside the asphalt, in strokes of 2 with gaps of 2.
        foreach (float edge in new[] { AvenueWest + 0.4f, AvenueEast - 0.4f })
        {
            for (float z = 2f; z < 398f; z += 4f)
            {
                if (!InCrossing(z))
                    b.AddPlane(new Vector3(edge, y, z + 1f), 0.15f, 2f);
            }
        }
        // Zebra crossings where the side streets meet the avenue.
        foreach (float z in new[] { CrossSouth - 2f, CrossNorth + 2f, HomeSouth - 2f, HomeNorth + 2f })
        {
            // Ten bars, 0.8 wide and 1.6 apart, from x = 41 to 55.4, so the last one ends at 55.8,
            // still on the avenue.
            for (float x = AvenueWest + 1f; x < AvenueEast; x += 1.6f)
                b.AddPlane(new Vector3(x, y, z), 0.8f, 3f);
        }
    }

    /// <summary>
    /// The margin of 4 takes in the zebra crossings, which lie 2 outside each side street and are 3
    /// deep. For the first street this is true between 128 and 148, with both ends left out.
    /// Markings and Lamps both rely on it to keep the junctions clear.
    /// </summary>
    private static bool InCrossing(float z) =>
        z > CrossSouth - 4f && z < CrossNorth + 4f || z > HomeSouth - 4f && z < HomeNorth + 4f;

    /// <summary>The street's buildings, by the city's own builder: footprint, height, style, facing.</summary>
    private static readonly (BuildingStyle style, Rect at, float height, float facing, bool shop)[] Table =
    {
        (BuildingStyle.Office, new Rect(4f, 8f, 30f, 32f), 24f, 90f, false),
        (BuildingStyle.Shop, new Rect(4f, 46f, 30f, 36f), 13f, 90f, true),
        (BuildingStyle.Tower, new Rect(4f, 88f, 30f, 38f), 46f, 90f, false),
        (BuildingStyle.Shop, new Rect(4f, 150f, 30f, 40f), 15f, 90f, true),
        (BuildingStyle.Office, new Rect(4f, 196f, 30f, 40f), 30f, 90f, false),
        (BuildingStyle.Shop, new Rect(4f, 242f, 30f, 44f), 12f, 90f, true),
        (BuildingStyle.Warehouse, new Rect(-32f, 150f, 30f, 70f), 10f, 90f, false),
        (BuildingStyle.GlassTower, new Rect(-40f, 20f, 36f, 36f), 70f, 90f, false),
        (BuildingStyle.Office, new Rect(62f, 8f, 32f, 60f), 20f, 270f, false),
        (BuildingStyle.Garage, new Rect(60f, 80f, 20f, 20f), 7f, 270f, false),
        (BuildingStyle.Warehouse, new Rect(84f, 76f, 40f, 50f), 12f, 270f, false),
        (BuildingStyle.Shop, new Rect(62f, 150f, 34f, 38f), 14f, 270f, true),
        (BuildingStyle.GlassTower, new Rect(94f, 188f, 30f, 40f), 58f, 270f, false),
        (BuildingStyle.Office, new Rect(62f, 222f, 34f, 64f), 26f, 270f, false),
        (BuildingStyle.Shop, new Rect(62f, 310f, 40f, 40f), 10f, 270f, true),
        (BuildingStyle.House, new Rect(8f, 310f, 18f, 16f), 7f, 180f, false),
        (BuildingStyle.House, new Rect(-16f, 310f, 18f, 16f), 7f, 180f, false),
        (BuildingStyle.House, new Rect(-16f, 272f, 18f, 16f), 7f, 0f, false),
        (BuildingStyle.Tower, new Rect(130f, 240f, 36f, 36f), 64f, 270f, false),
        // Across each street's end, so that every street ends in a facade, not the edge of the district.
        (BuildingStyle.Office, new Rect(26f, 408f, 44f, 30f), 32f, 180f, false),
        (BuildingStyle.Tower, new Rect(26f, -42f, 44f, 36f), 44f, 0f, false),
        (BuildingStyle.Shop, new Rect(-80f, 118f, 34f, 40f), 12f, 90f, true),
        (BuildingStyle.House, new Rect(-70f, 286f, 24f, 24f), 8f, 90f, false),
        (BuildingStyle.Warehouse, new Rect(146f, 114f, 40f, 48f), 12f, 270f, false),
        (BuildingStyle.Shop, new Rect(146f, 282f, 32f, 32f), 11f, 270f, true),
    };

    /// <summary>
    /// Each row of Table gives a drawn building and a solid from the same footprint, so editing a
    /// row moves both, and its roof on the map as well. In these rectangles Y and Height run along
    /// z.
    /// </summary>
    private static void Buildings(SceneObject root, CityMaterials m)
    {
        var chunks = new ChunkMeshes();
        // The district is small: its roof furniture is drawn with the buildings.
        var builder = new BuildingBuilder(m, chunks, chunks);
        // The drawn buildings end up merged in chunks, so the solids get objects of their own, one
        // per building and named after its style.
        SceneObject solids = Part(root, "Building solids", CityLayers.SimpleStaticObject);
        for (int i = 0; i < Table.Length; i++)
        {
            var (style, at, height, facing, shop) = Table[i];
            var building = new Building(
                style,
                "Bank district",
                at,
                height,
                new[] { new SetbackTier(0f, 0f) },
                facing,
                shop,
                new List<RoofItem>()
            );
            builder.Build(building, i);
            // The solid is a plain box of the full footprint and height, whatever detail the
            // builder adds to the facade.
            Solid(solids, style.ToString(), at, height);
        }
        SceneObject buildings = Part(root, "Buildings", CityLayers.SimpleStaticObject);
        // The chunks only collect geometry during the loop. They are turned into objects once,
        // after the last building is in.
        chunks.Emit(buildings, "Buildings", CityLayers.SimpleStaticObject, castShadows: true);
    }

    /// <summary>A box solid over a footprint, standing on the pavement.</summary>
    public static void Solid(SceneObject parent, string name, Rect r, float height)
    {
        var o = new SceneObject(name, parent.Transform) { Layer = parent.Layer };
        // The box is centred on its object, so it is raised by half its height to stand on the
        // pavement. The first row of Table, 30 by 32 at (4, 8) and 24 high, gets its centre at x =
        // 19, z = 24 and 12 above the kerb.
        o.Transform.LocalPosition = new Vector3(r.Center.X, CityHeights.Kerb + height * 0.5f, r.Center.Y);
        o.Add(new BoxCollider { Size = new Vector3(r.Width, height, r.Height) });
    }

    /// <summary>The bank: stone walls with a tall door, columns and a sign, a marble hall with a counter.</summary>
    private static void BankHall(SceneObject root, CityMaterials m)
    {
        SceneObject bank = Part(root, "Bank", CityLayers.SimpleStaticObject);
        float k = CityHeights.Kerb;
        // With the present rectangle the bank covers x from 62 to 86 and z from 194 to 214, and
        // its front is the west side at x0.
        float x0 = Bank.X,
            x1 = Bank.X + Bank.Width,
            z0 = Bank.Y,
            z1 = Bank.Y + Bank.Height,
            h = BankHeight;
        const float t = 0.5f;
        // In order: the south, north and east walls, the front wall south and north of the door,
        // the piece above the door and the roof slab. Walls are set half their thickness inward,
        // so their outer faces lie on the Bank rectangle. The piece above the door fills heights 4
        // to 8, and the slab rests on the walls and overhangs by 0.5.
        var walls = new (Vector3 centre, Vector3 size)[]
        {
            (new Vector3((x0 + x1) * 0.5f, k + h * 0.5f, z0 + t * 0.5f), new Vector3(x1 - x0, h, t)),
            (new Vector3((x0 + x1) * 0.5f, k + h * 0.5f, z1 - t * 0.5f), new Vector3(x1 - x0, h, t)),
            (new Vector3(x1 - t * 0.5f, k + h * 0.5f, (z0 + z1) * 0.5f), new Vector3(t, h, z1 - z0)),
            (new Vector3(x0 + t * 0.5f, k + h * 0.5f, (z0 + DoorSouth) * 0.5f), new Vector3(t, h, DoorSouth - z0)),
            (new Vector3(x0 + t * 0.5f, k + h * 0.5f, (DoorNorth + z1) * 0.5f), new Vector3(t, h, z1 - DoorNorth)),
            (
                new Vector3(x0 + t * 0.5f, k + (DoorHeight + h) * 0.5f, (DoorSouth + DoorNorth) * 0.5f),
                new Vector3(t, h - DoorHeight, DoorNorth - DoorSouth)
            ),
            (
                new Vector3((x0 + x1) * 0.5f, k + h + 0.3f, (z0 + z1) * 0.5f),
                new Vector3(x1 - x0 + 1f, 0.6f, z1 - z0 + 1f)
            ),
        };
        var b = new MeshBuilder { Color = Stone };
        // Each box is drawn and made solid with the same centre and size. The doorway is open
        // simply because no box covers it.
        foreach (var (centre, size) in walls)
        {
            b.AddBox(centre, size);
            var solid = new SceneObject("Bank wall", bank.Transform) { Layer = bank.Layer };
            solid.Transform.LocalPosition = centre;
            solid.Add(new BoxCollider { Size = size });
        }
        // A cornice and a plinth band round the outside, and columns before the front.
        b.Color = Stone * 0.9f;
        // This is one box over the whole building, not a ring. Its underside, 7.35 above the
        // pavement, is therefore the ceiling seen from inside, and the hall light has to hang
        // below it.
        b.AddBox(
            new Vector3((x0 + x1) * 0.5f, k + h - 0.4f, (z0 + z1) * 0.5f),
            new Vector3(x1 - x0 + 0.6f, 0.5f, z1 - z0 + 0.6f)
        );
        b.AddBox(new Vector3(x0 - 0.05f, k + 0.3f, (z0 + z1) * 0.5f), new Vector3(0.3f, 0.6f, z1 - z0));
        // With the present numbers the columns stand at z = 195.5, 198.5, 209.5 and 212.5, which
        // leaves the door between 201 and 207 clear.
        foreach (float z in new[] { z0 + 1.5f, z0 + 4.5f, z1 - 4.5f, z1 - 1.5f })
        {
            b.Color = Stone;
            // The shaft ends at 7.4, a little inside the beam added below, whose underside is at
            // 7.3, so no gap shows between them.
            b.AddCylinder(new Vector3(x0 - 1.2f, k, z), 0.45f, h - 0.6f, 12);
            b.Color = Stone * 0.85f;
            b.AddBox(new Vector3(x0 - 1.2f, k + 0.15f, z), new Vector3(1.2f, 0.3f, 1.2f));
        }
        b.Color = Stone * 0.92f;
        b.AddBox(new Vector3(x0 - 1.2f, k + h - 0.45f, (z0 + z1) * 0.5f), new Vector3(1.6f, 0.5f, z1 - z0));
        Put(bank, "Bank walls", b.ToMesh("Bank walls"), m.Plain, true);
        Hall(bank, m, k);
        // The beam's west face is at x0 - 2, so the letters stand 0.05 in front of it and are not
        // buried.
        Sign(bank, "CITY SAVINGS BANK", new Vector3(x0 - 2.05f, k + h - 0.45f, (z0 + z1) * 0.5f), 270f);
    }

    /// <summary>
    /// The fittings below are placed by plain numbers in district coordinates. Only the floor and
    /// the light's purpose follow the building as a whole, so moving the Bank rectangle means
    /// moving the counter, rug, benches and plants by hand.
    /// </summary>
    private static void Hall(SceneObject bank, CityMaterials m, float k)
    {
        var b = new MeshBuilder { Color = new Color(0.93f, 0.9f, 0.84f) };
        // The floor is 1 smaller than the footprint each way, which is the thickness of two walls.
        // Floor, checker and rug lie at 0.02, 0.03 and 0.04, each clear of the one below.
        b.AddPlane(new Vector3(Bank.Center.X, k + 0.02f, Bank.Center.Y), Bank.Width - 1f, Bank.Height - 1f, 8, 6);
        // A checker of darker marble across the middle of the hall.
        b.Color = new Color(0.42f, 0.36f, 0.32f);
        for (int i = 0; i < 10; i++)
        {
            for (int j = 0; j < 6; j++)
            {
                // Lays every second of the 60 cells, so 30 dark tiles, and the pale floor shows
                // between them.
                if (((i + j) & 1) == 0)
                    b.AddPlane(new Vector3(64f + i * 1.6f, k + 0.03f, 199.2f + j * 1.6f), 1.6f, 1.6f);
            }
        }
        // The counter, with a glass screen on top, and a rug to the door.
        b.Color = new Color(0.45f, 0.3f, 0.2f);
        // The wood reaches up to 1.1 and the glass goes on from there to 1.9. Both are only drawn
        // here; the solid is added further down.
        b.AddBox(new Vector3(82.5f, k + 0.55f, 204f), new Vector3(1f, 1.1f, 14f));
        b.Color = new Color(0.7f, 0.85f, 0.9f);
        b.AddBox(new Vector3(82.5f, k + 1.5f, 204f), new Vector3(0.06f, 0.8f, 14f));
        b.Color = new Color(0.62f, 0.14f, 0.16f);
        // Runs from the doorway at x = 62 to x = 80 along z = 204, the middle of the door, and
        // stops 2 short of the counter.
        b.AddPlane(new Vector3(71f, k + 0.04f, 204f), 18f, 2.4f);
        // Benches for the customers and a pot plant in each corner.
        b.Color = new Color(0.3f, 0.24f, 0.2f);
        b.AddBox(new Vector3(66f, k + 0.25f, 196.2f), new Vector3(4f, 0.5f, 0.8f));
        b.AddBox(new Vector3(66f, k + 0.25f, 211.8f), new Vector3(4f, 0.5f, 0.8f));
        foreach (var (x, z) in new[] { (63.5f, 195.5f), (63.5f, 212.5f), (84.5f, 195.5f), (84.5f, 212.5f) })
        {
            b.Color = new Color(0.55f, 0.35f, 0.25f);
            b.AddCylinder(new Vector3(x, k, z), 0.4f, 0.6f, 10);
            b.Color = CityPalette.Leaf;
            b.AddSphere(new Vector3(x, k + 1.1f, z), 0.6f, 10, 6);
        }
        // The hall goes on a different layer from the walls. Put copies the layer of the parent it
        // is given, so the hall needs this object of its own.
        var hall = new SceneObject("Bank hall", bank.Transform) { Layer = CityLayers.ComplexStaticObject };
        Put(hall, "Bank hall", b.ToMesh("Bank hall"), m.Shiny, true);
        var counter = new SceneObject("Counter", hall.Transform) { Layer = CityLayers.ComplexStaticObject };
        counter.Transform.LocalPosition = new Vector3(82.5f, k + 0.6f, 204f);
        // The solid stands on the pavement and is 1.2 high, 0.1 above the wood.
        counter.Add(new BoxCollider { Size = new Vector3(1f, 1.2f, 14f) });
        // Hangs over the middle of the hall. The farthest floor corner is about 17 away, so a
        // range of 22 reaches the whole room.
        var lamp = new SceneObject("Hall light", hall.Transform);
        lamp.Transform.LocalPosition = new Vector3(74f, k + 6.5f, 204f);
        lamp.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.92f, 0.78f),
                Intensity = 1.4f,
                Range = 22f,
            }
        );
    }

    /// <summary>A name on a facade in raised letters.</summary>
    public static void Sign(SceneObject parent, string text, Vector3 local, float yaw)
    {
        // Position and turn are relative to the parent, so the same call works for a sign on any
        // facade.
        var o = new SceneObject("Sign " + text, parent.Transform);
        o.Transform.LocalPosition = local;
        o.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        o.Add(
            new WorldText
            {
                Text = text,
                Height = 0.7f,
                Color = new Color(0.22f, 0.18f, 0.1f),
            }
        );
    }

    /// <summary>Street lamps down both sides of the avenue.</summary>
    private static void Lamps(SceneObject root, CityMaterials m)
    {
        // Posts and lamp heads go into separate meshes because they use different materials and
        // only the posts cast shadows.
        var b = new MeshBuilder { Color = CityPalette.Metal };
        var glow = new MeshBuilder { Color = Color.White };
        // Steps of 24 from 12 give 16 places. Those at 132 and 300 fall in the crossings, which
        // leaves 14 pairs of lamps.
        for (float z = 12f; z < 392f; z += 24f)
        {
            if (InCrossing(z))
                continue;
            foreach (float x in new[] { AvenueWest - 1.2f, AvenueEast + 1.2f })
            {
                // The arm points toward the avenue from either side. Its length equals the post's
                // distance from the asphalt, so the lamp head hangs right over the road's edge.
                float arm = x < AvenueWest ? 1.2f : -1.2f;
                b.AddCylinder(new Vector3(x, CityHeights.Kerb, z), 0.09f, 6f, 8);
                b.AddBox(new Vector3(x + arm * 0.5f, CityHeights.Kerb + 6f, z), new Vector3(1.3f, 0.08f, 0.08f));
                glow.AddBox(new Vector3(x + arm, CityHeights.Kerb + 5.9f, z), new Vector3(0.5f, 0.12f, 0.3f));
            }
        }
        SceneObject lamps = Part(root, "Lamps", CityLayers.ComplexStaticObject);
        Put(lamps, "Lamp posts", b.ToMesh("Lamp posts"), m.Plain, true);
        Put(lamps, "Lamp glow", glow.ToMesh("Lamp glow"), m.Lamp, false);
    }

    /// <summary>A concrete barrier round the ground's edge: nothing drives or walks off the district.</summary>
    private static void Boundary(SceneObject root, CityMaterials m)
    {
        // The barrier stands 2 inside each edge of the ground, so these numbers must follow if the
        // ground in Ground is resized.
        const float west = -208f,
            east = 308f,
            south = -78f,
            north = 478f,
            height = 1.2f,
            thick = 0.8f;
        // The centres have no height yet; the loop below lifts them all by the same amount.
        var sides = new (Vector3 centre, Vector3 size)[]
        {
            (new Vector3((west + east) * 0.5f, 0f, south), new Vector3(east - west, height, thick)),
            (new Vector3((west + east) * 0.5f, 0f, north), new Vector3(east - west, height, thick)),
            (new Vector3(west, 0f, (south + north) * 0.5f), new Vector3(thick, height, north - south)),
            (new Vector3(east, 0f, (south + north) * 0.5f), new Vector3(thick, height, north - south)),
        };
        SceneObject edge = Part(root, "Boundary", CityLayers.SimpleStaticObject);
        var b = new MeshBuilder { Color = Stone * 0.8f };
        foreach (var (centre, size) in sides)
        {
            Vector3 at = centre + new Vector3(0f, CityHeights.Kerb + height * 0.5f, 0f);
            b.AddBox(at, size);
            var solid = new SceneObject("Barrier", edge.Transform) { Layer = edge.Layer };
            // The object sits in the middle of the drawn wall, 0.6 above the pavement. The
            // collider's centre is 2.4 higher and its half height is 3, so it starts at the
            // pavement and ends 6 above it, far over the 1.2 that is seen.
            solid.Transform.LocalPosition = at;
            // Tall enough that a car thrown at it does not hop over.
            solid.Add(new BoxCollider { Size = new Vector3(size.X, 6f, size.Z), Center = new Vector3(0f, 2.4f, 0f) });
        }
        Put(edge, "Barrier", b.ToMesh("Bank district barrier"), m.Plain, true);
    }

    /// <summary>
    /// The district as the mini-map sees it: its streets, lawns and roofs, flat on the map's own layer below the
    /// ground, where the map camera looks (the city's map picture does not reach this far out).
    /// </summary>
    private static void MapPicture(SceneObject root)
    {
        var b = new MeshBuilder { Color = CityMapPainter.Pavement };
        // The root's height is taken off, so that after the root's own offset the picture lies at
        // the map's plane height in the world.
        float y = MapWidget.PlaneHeight - Origin.Y;
        // From here on the layers rise by 0.1: pavement, lawns, streets, walls, roofs. The higher
        // one covers the lower when seen from above.
        b.AddPlane(new Vector3(50f, y, 200f), 520f, 560f);
        b.Color = CityMapPainter.Grass;
        b.AddPlane(new Vector3(-70f, y + 0.1f, 200f), 60f, 400f);
        b.AddPlane(new Vector3(170f, y + 0.1f, 200f), 60f, 400f);
        b.Color = CityMapPainter.Asphalt;
        b.AddPlane(new Vector3((AvenueWest + AvenueEast) * 0.5f, y + 0.2f, 200f), AvenueEast - AvenueWest, 400f);
        b.AddPlane(new Vector3(50f, y + 0.2f, (CrossSouth + CrossNorth) * 0.5f), 180f, CrossNorth - CrossSouth);
        b.AddPlane(new Vector3(50f, y + 0.2f, (HomeSouth + HomeNorth) * 0.5f), 180f, HomeNorth - HomeSouth);
        // The bank is built by BankHall and has no row in Table, so it is added by itself.
        var roofs = new List<Rect>(Table.Length + 1) { Bank };
        for (int i = 0; i < Table.Length; i++)
            roofs.Add(Table[i].at);
        foreach (Rect r in roofs)
        {
            b.Color = CityMapPainter.Wall;
            b.AddPlane(new Vector3(r.Center.X, y + 0.3f, r.Center.Y), r.Width, r.Height);
            b.Color = Color.Bytes(150, 146, 150);
            // The roof is 0.75 smaller on each side, so the wall colour beneath shows as an
            // outline: the bank's 24 by 20 gets a roof of 22.5 by 18.5.
            b.AddPlane(new Vector3(r.Center.X, y + 0.4f, r.Center.Y), r.Width - 1.5f, r.Height - 1.5f);
        }
        var map = new SceneObject("District map", root.Transform) { Layer = CityLayers.MiniMap };
        // Unlit and free of fog, so the map shows the painted colours whatever the light and
        // weather above.
        map.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Bank district map"),
                Material = new Material("District map") { Unlit = true, ReceivesFog = false },
                IsStatic = true,
                CastShadows = false,
            }
        );
    }
}
