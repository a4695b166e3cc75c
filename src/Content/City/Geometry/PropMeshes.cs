/*
 * Builds the low-poly meshes of the street props and states the collision box that goes with each
 * kind. PropBuilder calls For for a mesh and Box for the collider. Trees and umbrellas come in
 * several variants, all made in the constructor, while any other kind is built by Build on its
 * first request and then kept. Build fills a MeshBuilder with shapes, whose colour is taken from
 * the builder's current Color, so each colour must be set before the shapes it paints. Box holds
 * its own numbers and does not read the meshes, so a change to a recipe's size has to be carried
 * over there by hand.
 */
using System;
using Engine.Maths;
using Engine.Rendering;

namespace Content.City.Geometry;

/// <summary>
/// One mesh per kind of prop, made once: origin at the foot, front along +z, colour in the vertices so every prop
/// shares one material (a lamp's glass has a second, glowing one). Each recipe also gives the prop's collision box.
/// </summary>
public sealed class PropMeshes
{
    /// <summary>
    /// Indexed by the kind's numeric value, so PropKind has to run from zero without gaps. The
    /// slots of Tree and Umbrella stay null, since For answers those two before it gets here.
    /// </summary>
    private readonly Mesh?[] _meshes = new Mesh?[Enum.GetValues<PropKind>().Length];
    /// <summary>
    /// The length decides how many variants Tree is asked for; a fourth would come out as a
    /// broadleaf with a 3.9 m trunk, because only variant 2 is a conifer.
    /// </summary>
    private readonly Mesh[] _trees = new Mesh[3];
    /// <summary>
    /// Sized from the static colour table, which is ready before any instance field is set, so a
    /// new colour pair adds a variant by itself.
    /// </summary>
    private readonly Mesh[] _umbrellas = new Mesh[UmbrellaColours.Length];

    /// <summary>Each beach umbrella's canopy stripes and the towel spread beside it.</summary>
    private static readonly (Color Stripe, Color Towel)[] UmbrellaColours =
    {
        (CityPalette.Hex(0xD8423A), CityPalette.Hex(0x3B7CC4)),
        (CityPalette.Hex(0x2F86C8), CityPalette.Hex(0xF2B53A)),
        (CityPalette.Hex(0x2FA37A), CityPalette.Hex(0xE0603A)),
        (CityPalette.Hex(0xF2B53A), CityPalette.Hex(0x7A4FA8)),
    };

    /// <summary>
    /// Fills both variant arrays completely, because For reads them without a null check.
    /// </summary>
    public PropMeshes()
    {
        for (int i = 0; i < _trees.Length; i++)
            _trees[i] = Tree(i);
        for (int i = 0; i < _umbrellas.Length; i++)
            _umbrellas[i] = Umbrella(UmbrellaColours[i].Stripe, UmbrellaColours[i].Towel);
    }

    /// <summary>
    /// Hands out shared meshes: two props of the same kind and variant get the same object, so
    /// altering one would alter both. PropBuilder passes its running prop count as the variant,
    /// which spreads the variants over the city; kinds other than trees and umbrellas ignore it.
    /// </summary>
    public Mesh For(PropKind kind, int variant = 0)
    {
        // The mask clears the sign bit so that a negative variant still gives a valid index: -1
        // becomes 2147483647, and the remainder by 3 is 1.
        if (kind == PropKind.Tree)
            return _trees[(variant & 0x7fffffff) % _trees.Length];
        if (kind == PropKind.Umbrella)
            return _umbrellas[(variant & 0x7fffffff) % _umbrellas.Length];
        // Built and converted once, at the first request for the kind; later calls return the
        // stored mesh.
        return _meshes[(int)kind] ??= MeshBuilder.Faceted(Build(kind).ToMesh(kind.ToString()));
    }

    /// <summary>The collision box of a kind: size, and its centre above the foot.</summary>
    public static (Vector3 Size, float Lift) Box(PropKind kind) =>
        kind switch
        {
            PropKind.Lamp => (new Vector3(0.3f, 6.5f, 0.3f), 3.25f),
            PropKind.TrafficLight => (new Vector3(0.3f, 4.6f, 0.3f), 2.3f),
            PropKind.StreetSign => (new Vector3(0.2f, 3.2f, 0.2f), 1.6f),
            PropKind.Tree => (new Vector3(0.5f, 4f, 0.5f), 2f),
            PropKind.Hydrant => (new Vector3(0.4f, 0.8f, 0.4f), 0.4f),
            PropKind.Bench => (new Vector3(1.8f, 0.9f, 0.6f), 0.45f),
            PropKind.Bin => (new Vector3(0.6f, 1f, 0.6f), 0.5f),
            PropKind.Mailbox => (new Vector3(0.55f, 1.3f, 0.5f), 0.65f),
            PropKind.NewsStand => (new Vector3(0.6f, 1.1f, 0.5f), 0.55f),
            PropKind.Planter => (new Vector3(1.2f, 0.9f, 1.2f), 0.45f),
            PropKind.Cone => (new Vector3(0.4f, 0.7f, 0.4f), 0.35f),
            PropKind.Crate => (new Vector3(1.1f, 1.1f, 1.1f), 0.55f),
            PropKind.Barrel => (new Vector3(0.7f, 1f, 0.7f), 0.5f),
            PropKind.Umbrella => (new Vector3(0.3f, 2.4f, 0.3f), 1.2f),
            PropKind.Container => (new Vector3(2.45f, 2.6f, 6.1f), 1.3f),
            PropKind.Crane => (new Vector3(10f, 4f, 2f), 2f),
            PropKind.Bollard => (new Vector3(0.45f, 0.7f, 0.45f), 0.35f),
            PropKind.StreetTree => (new Vector3(0.4f, 5f, 0.4f), 2.5f),
            _ => (new Vector3(6f, 0.8f, 6f), 0.4f),
        };

    /// <summary>
    /// Blocks are given by centre and full size, so a part standing on the ground has a centre at
    /// half its height. Tree and Umbrella have no case because For never sends them here, and a
    /// kind without a case returns an empty builder.
    /// </summary>
    private static MeshBuilder Build(PropKind kind)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            // PropBuilder gives a lamp two materials, plain and then glowing, in the order of the
            // submeshes. The metal therefore comes first, and a part added after the glass would
            // glow too.
            case PropKind.Lamp:
                b.Color = CityPalette.Hex(0x3B4350);
                Shapes.Block(b, new Vector3(0f, 0.3f, 0f), new Vector3(0.32f, 0.6f, 0.32f));
                Shapes.Block(b, new Vector3(0f, 3.1f, 0f), new Vector3(0.16f, 6.2f, 0.16f));
                Shapes.Block(b, new Vector3(0f, 6.15f, 0.75f), new Vector3(0.12f, 0.1f, 1.5f));
                Shapes.Block(b, new Vector3(0f, 6.05f, 1.45f), new Vector3(0.42f, 0.2f, 0.7f));
                // The glass under the head, its own submesh so it can glow.
                b.BeginSubMesh();
                b.Color = CityPalette.Hex(0xFFF1C8);
                // Hangs 1 cm below the head, whose underside is at 6.05 - 0.1 = 5.95, so the two
                // faces do not flicker through each other.
                b.AddQuad(new Vector3(0f, 5.94f, 1.45f), new Vector3(0f, 0f, 0.3f), new Vector3(0.17f, 0f, 0f));
                break;
            case PropKind.TrafficLight:
                b.Color = CityPalette.Hex(0x3B4350);
                Shapes.Block(b, new Vector3(0f, 1.7f, 0f), new Vector3(0.16f, 3.4f, 0.16f));
                b.Color = CityPalette.Hex(0x2A2E35);
                Shapes.Block(b, new Vector3(0f, 3.9f, 0f), new Vector3(0.42f, 1.15f, 0.32f));
                b.Color = CityPalette.Hex(0xF2C230);
                // A plate behind the housing, larger by 0.14 m in width and 0.15 m in height, so
                // it shows as a yellow border from the front.
                Shapes.Block(b, new Vector3(0f, 3.9f, -0.2f), new Vector3(0.56f, 1.3f, 0.06f));
                Lights(b);
                break;
            case PropKind.StreetSign:
                b.Color = CityPalette.Hex(0x3B4350);
                Shapes.Block(b, new Vector3(0f, 1.55f, 0f), new Vector3(0.1f, 3.1f, 0.1f));
                b.Color = CityPalette.Hex(0x2E7D5B);
                // The two name plates cross at right angles, one above the other: this one ends at
                // 2.72 m and the next begins at 2.68 m, so they never cut through each other.
                Shapes.Block(b, new Vector3(0f, 2.85f, 0f), new Vector3(1.3f, 0.26f, 0.05f));
                Shapes.Block(b, new Vector3(0f, 2.55f, 0f), new Vector3(0.05f, 0.26f, 1.3f));
                break;
            case PropKind.Hydrant:
                b.Color = CityPalette.Hex(0xD8423A);
                b.AddCylinder(Vector3.Zero, 0.16f, 0.7f, 6);
                // One bar through the whole barrel makes both side outlets: 0.46 m against a
                // diameter of 0.32 m leaves 7 cm on each side.
                Shapes.Block(b, new Vector3(0f, 0.45f, 0f), new Vector3(0.46f, 0.12f, 0.12f));
                break;
            case PropKind.Bench:
                b.Color = CityPalette.Timber;
                Shapes.Block(b, new Vector3(0f, 0.45f, 0f), new Vector3(1.7f, 0.07f, 0.45f));
                // The backrest is on the -z side, so whoever sits here looks along the prop's
                // front, +z.
                Shapes.Block(b, new Vector3(0f, 0.75f, -0.22f), new Vector3(1.7f, 0.3f, 0.06f));
                b.Color = CityPalette.Metal;
                Shapes.Block(b, new Vector3(-0.7f, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.45f));
                Shapes.Block(b, new Vector3(0.7f, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.45f));
                break;
            case PropKind.Bin:
                b.Color = CityPalette.Hex(0x2F6B4F);
                b.AddCylinder(Vector3.Zero, 0.28f, 0.95f, 6);
                break;
            case PropKind.Mailbox:
                b.Color = CityPalette.Hex(0x3F6FB5);
                Shapes.Block(b, new Vector3(0f, 0.6f, 0f), new Vector3(0.5f, 1.2f, 0.45f));
                b.Color = CityPalette.Metal;
                // The slot lies 6 mm in front of the body's face at z = 0.225, enough to keep it
                // visible.
                b.AddQuad(new Vector3(0f, 0.95f, 0.231f), new Vector3(-0.15f, 0f, 0f), new Vector3(0f, 0.03f, 0f));
                break;
            case PropKind.NewsStand:
                b.Color = CityPalette.Hex(0xF2B53A);
                Shapes.Block(b, new Vector3(0f, 0.5f, 0f), new Vector3(0.55f, 1f, 0.45f));
                b.Color = CityPalette.Hex(0xEAF2F8);
                Shapes.Block(b, new Vector3(0f, 0.72f, 0.2f), new Vector3(0.42f, 0.3f, 0.08f));
                break;
            case PropKind.Planter:
                b.Color = CityPalette.KerbStone;
                Shapes.Block(b, new Vector3(0f, 0.3f, 0f), new Vector3(1.1f, 0.6f, 1.1f));
                b.Color = CityPalette.Leaf;
                // The bush reaches down to 0.25 m, well inside the tub that ends at 0.6 m, so no
                // gap shows between them.
                b.AddSphere(new Vector3(0f, 0.75f, 0f), 0.5f, 5, 3);
                break;
            case PropKind.Cone:
                b.Color = CityPalette.Hex(0xF07830);
                Shapes.Block(b, new Vector3(0f, 0.03f, 0f), new Vector3(0.42f, 0.06f, 0.42f));
                Cone(b, 0.18f, 0.68f);
                break;
            case PropKind.Crate:
                b.Color = CityPalette.Hex(0xB98A56);
                Shapes.Block(b, new Vector3(0f, 0.55f, 0f), new Vector3(1.05f, 1.05f, 1.05f));
                b.Color = CityPalette.Timber;
                // A band 2.5 cm proud of the crate on each side; it, not the crate's body, sets
                // the 1.1 m width of the collision box.
                Shapes.Block(b, new Vector3(0f, 0.55f, 0f), new Vector3(1.1f, 0.14f, 1.1f));
                break;
            case PropKind.Barrel:
                b.Color = CityPalette.Hex(0x2F6FA8);
                b.AddCylinder(Vector3.Zero, 0.32f, 0.95f, 7);
                break;
            case PropKind.Container:
                b.Color = CityPalette.Hex(0xC0472F);
                Shapes.Block(b, new Vector3(0f, 1.3f, 0f), new Vector3(2.44f, 2.59f, 6.06f));
                b.Color = CityPalette.Hex(0x9A3926);
                // Nine ribs, from -2.6 to 2.6 in steps of 0.65. They stand 3 cm out of each long
                // side but are lower than the body, so the roof stays flat for stacking.
                for (float z = -2.6f; z <= 2.6f; z += 0.65f)
                    Shapes.Block(b, new Vector3(0f, 1.3f, z), new Vector3(2.5f, 2.4f, 0.12f));
                break;
            case PropKind.Crane:
                Crane(b);
                break;
            case PropKind.StreetTree:
                StreetTree(b);
                break;
            case PropKind.Bollard:
                // A squat iron post with a lipped head that ropes are thrown over.
                b.Color = CityPalette.Hex(0x2E3238);
                // Three cylinders stacked foot to top, at 0, 0.55 and 0.65 m: changing one height
                // means moving those above it. The middle one is wider than the post, which makes
                // the lip.
                b.AddCylinder(Vector3.Zero, 0.2f, 0.55f, 8);
                b.AddCylinder(new Vector3(0f, 0.55f, 0f), 0.27f, 0.1f, 8);
                b.Color = CityPalette.LineYellow;
                b.AddCylinder(new Vector3(0f, 0.65f, 0f), 0.22f, 0.04f, 8);
                break;
            case PropKind.Fountain:
                b.Color = CityPalette.KerbStone;
                // The 3 m radius agrees with the 6 m square of the fallback arm in Box, which is
                // where the fountain gets its collider.
                b.AddCylinder(Vector3.Zero, 3f, 0.6f, 16);
                b.Color = CityPalette.Hex(0x5AA9D6);
                // A thin disc of water on top of the basin, narrower by 0.3 m so that a stone rim
                // is left round it.
                b.AddCylinder(new Vector3(0f, 0.6f, 0f), 2.7f, 0.02f, 16);
                b.Color = CityPalette.KerbStone;
                b.AddCylinder(Vector3.Zero, 0.4f, 1.8f, 8);
                b.AddCylinder(new Vector3(0f, 1.8f, 0f), 1.1f, 0.2f, 10);
                break;
        }
        return b;
    }

    /// <summary>
    /// Red, amber and green from the top down, at 4.25, 3.9 and 3.55 m, 1 cm in front of the
    /// housing's face. The colours are baked into the vertices of a shared mesh, so every traffic
    /// light shows all three alike.
    /// </summary>
    private static void Lights(MeshBuilder b)
    {
        Color[] c = { CityPalette.Hex(0xE0403A), CityPalette.Hex(0xF2B53A), CityPalette.Hex(0x3FC46A) };
        for (int i = 0; i < 3; i++)
        {
            b.Color = c[i];
            b.AddQuad(
                new Vector3(0f, 4.25f - i * 0.35f, 0.17f),
                new Vector3(-0.12f, 0f, 0f),
                new Vector3(0f, 0.12f, 0f)
            );
        }
    }

    /// <summary>An upright cone by a ring of triangles to a tip.</summary>
    private static void Cone(MeshBuilder b, float radius, float height)
    {
        // Six flat sides and no base, so the cone is open from below.
        const int n = 6;
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2f / n,
                a1 = (i + 1) * MathF.PI * 2f / n;
            var p0 = new Vector3(MathF.Cos(a0) * radius, 0f, MathF.Sin(a0) * radius);
            var p1 = new Vector3(MathF.Cos(a1) * radius, 0f, MathF.Sin(a1) * radius);
            var tip = new Vector3(0f, height, 0f);
            // One normal for the whole side, given to all three corners, which keeps the facet
            // flat instead of shaded round.
            Vector3 n0 = Vector3.Cross(p1 - p0, tip - p0).Normalized;
            Vector3 mid = (p0 + p1) * 0.5f;
            // The middle of the ring edge points away from the axis, so a negative product means
            // the normal faces inwards and is turned. This holds only while the cone is built
            // round the origin; to place it elsewhere, set the builder's Transform as Tree does.
            if (Vector3.Dot(n0, mid) < 0f)
                n0 = -n0;
            b.AddTriangle(
                b.AddVertex(p0, n0, Vector2.Zero),
                b.AddVertex(p1, n0, Vector2.Zero),
                b.AddVertex(tip, n0, Vector2.Zero)
            );
        }
    }

    /// <summary>A beach umbrella on its pole, a towel spread in its shade.</summary>
    private static Mesh Umbrella(Color stripe, Color towel)
    {
        var b = new MeshBuilder { Color = CityPalette.LineWhite };
        // The pole ends at 2.3 m, between the canopy's rim at 1.95 and its tip at 2.45, so its top
        // is hidden inside.
        b.AddCylinder(Vector3.Zero, 0.04f, 2.3f, 5);
        Canopy(b, stripe);
        // Sunk a little at its far end, so it lies on sand that slopes toward the sea.
        b.Color = towel;
        Shapes.Box(b, new Vector3(0.75f, 0.02f, 0.3f), new Vector3(0.9f, 0.08f, 1.8f), 0f);
        b.Color = CityPalette.LineWhite;
        // A white stripe across the towel, set 1 cm higher and 2 cm wider so that its faces do not
        // coincide with the towel's.
        Shapes.Box(b, new Vector3(0.75f, 0.03f, -0.35f), new Vector3(0.92f, 0.08f, 0.12f), 0f);
        return MeshBuilder.Faceted(b.ToMesh("Umbrella"));
    }

    /// <summary>A beach umbrella: eight striped panels round the pole's top.</summary>
    private static void Canopy(MeshBuilder b, Color stripe)
    {
        // Keep this even: the colours alternate by panel, and with an odd count the last panel
        // would match the first beside it.
        const int n = 8;
        var tip = new Vector3(0f, 2.45f, 0f);
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2f / n,
                a1 = (i + 1) * MathF.PI * 2f / n;
            var p0 = new Vector3(MathF.Cos(a0) * 1.3f, 1.95f, MathF.Sin(a0) * 1.3f);
            var p1 = new Vector3(MathF.Cos(a1) * 1.3f, 1.95f, MathF.Sin(a1) * 1.3f);
            b.Color = (i & 1) == 0 ? stripe : CityPalette.LineWhite;
            Vector3 up = Vector3.Cross(p1 - tip, p0 - tip).Normalized;
            if (up.Y < 0f)
                up = -up;
            b.AddTriangle(
                b.AddVertex(p0, up, Vector2.Zero),
                b.AddVertex(p1, up, Vector2.Zero),
                b.AddVertex(tip, up, Vector2.Zero)
            );
            // The same panel again with reversed corner order and normal, so the canopy can also
            // be seen from beneath when back faces are culled. It needs its own vertices because
            // the normals differ.
            b.AddTriangle(
                b.AddVertex(p0, -up, Vector2.Zero),
                b.AddVertex(tip, -up, Vector2.Zero),
                b.AddVertex(p1, -up, Vector2.Zero)
            );
        }
    }

    /// <summary>A quay crane: a portal on four legs over the quay edge and a boom reaching out to sea along +x.</summary>
    private static void Crane(MeshBuilder b)
    {
        b.Color = CityPalette.Hex(0xE0A030);
        foreach (float x in new[] { -4f, 4f })
        {
            foreach (float z in new[] { -3f, 3f })
                Shapes.Block(b, new Vector3(x, 9f, z), new Vector3(0.6f, 18f, 0.6f));
        }
        Shapes.Block(b, new Vector3(0f, 18.5f, 0f), new Vector3(9f, 1f, 7f));
        Shapes.Block(b, new Vector3(0f, 9f, 0f), new Vector3(8.4f, 0.5f, 0.5f));
        b.Color = CityPalette.Hex(0xC0472F);
        // Centred at x = 8 and 34 m long, so the boom runs from -9 behind the legs to 25 over the
        // water.
        Shapes.Block(b, new Vector3(8f, 21f, 0f), new Vector3(34f, 1.2f, 1.6f));
        Shapes.Block(b, new Vector3(-4f, 23f, 0f), new Vector3(3f, 5f, 3.5f));
        b.Color = CityPalette.Metal;
        // The cable spans 9 to 21 m, ending inside the boom above and the load bar below, so
        // neither end is seen.
        Shapes.Block(b, new Vector3(14f, 15f, 0f), new Vector3(0.05f, 12f, 0.05f));
        Shapes.Block(b, new Vector3(14f, 9f, 0f), new Vector3(2.4f, 0.5f, 1.2f));
    }

    /// <summary>A pavement's tree: a tall bare trunk in a kerbed pit, its crown clear of a van's roof.</summary>
    private static void StreetTree(MeshBuilder b)
    {
        b.Color = CityPalette.KerbStone * 0.85f;
        Shapes.Block(b, new Vector3(0f, 0.04f, 0f), new Vector3(1.2f, 0.08f, 1.2f));
        b.Color = CityPalette.Hex(0x5B4A36);
        // The soil is 0.2 m narrower than the kerb and 1 cm higher, which leaves a stone border
        // 0.1 m wide.
        Shapes.Block(b, new Vector3(0f, 0.05f, 0f), new Vector3(1f, 0.08f, 1f));
        b.Color = CityPalette.Bark;
        b.AddCylinder(Vector3.Zero, 0.14f, 3.4f, 5);
        b.Color = CityPalette.Leaf;
        // The crown's lowest point is 4.5 - 1.35 = 3.15 m, just under the trunk's top at 3.4, so
        // the two join.
        b.AddSphere(new Vector3(0f, 4.5f, 0f), 1.35f, 6, 4);
        b.Color = CityPalette.LeafLight;
        b.AddSphere(new Vector3(0.45f, 5.2f, 0.2f), 0.85f, 5, 3);
    }

    /// <summary>
    /// Variants 0 and 1 are broadleaf trees and 2 is a conifer. Each step adds 0.5 m of trunk and 3
    /// cm of radius, giving trunks of 2.4, 2.9 and 3.4 m.
    /// </summary>
    private static Mesh Tree(int variant)
    {
        var b = new MeshBuilder { Color = CityPalette.Bark };
        float h = 2.4f + variant * 0.5f;
        b.AddCylinder(Vector3.Zero, 0.16f + variant * 0.03f, h, 5);
        b.Color = variant == 1 ? CityPalette.LeafLight : CityPalette.Leaf;
        if (variant == 2)
        {
            // A conifer: stacked cones.
            b.Transform = Matrix4x4.Translate(new Vector3(0f, h * 0.6f, 0f));
            // With a trunk of 3.4 m this cone runs from 2.04 to 4.64 m and the next from 3.44 to
            // 5.64, so they overlap by 1.2 m and hide the trunk's end.
            Cone(b, 1.6f, 2.6f);
            b.Transform = Matrix4x4.Translate(new Vector3(0f, h * 0.6f + 1.4f, 0f));
            Cone(b, 1.2f, 2.2f);
            b.Transform = Matrix4x4.Identity;
        }
        else
        {
            // The main ball is centred 0.6 m above the trunk's top, which therefore ends inside
            // it; the two smaller, lighter balls break up the outline.
            b.AddSphere(new Vector3(0f, h + 0.6f, 0f), 1.5f, 6, 4);
            b.Color = CityPalette.LeafLight;
            b.AddSphere(new Vector3(0.55f, h + 1.35f, 0.25f), 0.95f, 5, 3);
            b.AddSphere(new Vector3(-0.6f, h + 0.9f, -0.35f), 0.85f, 5, 3);
        }
        return MeshBuilder.Faceted(b.ToMesh("Tree"));
    }
}
