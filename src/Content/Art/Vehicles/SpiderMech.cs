using Content.Art.People;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>
/// The eight-legged walker: a low armoured hull slung between four legs a side, the pilot under a glass dome on top,
/// and a gun ring round the dome that turns on its own. Its front is +z. Bones: "hips" (the hull, which the clips lift
/// and carry), "spine" (the gun ring; its guns point along its -z, and at rest it faces the front), "chest" on the
/// ring, and for each leg a "leg.{side}{n}" hip and a "knee.{side}{n}", sides "L" and "R", n 0 at the front to 3.
/// </summary>
public static class SpiderMech
{
    /// <summary>Metres: the hull's middle above the ground when standing.</summary>
    public const float HullHeight = 1.6f;

    /// <summary>Metres above the ground: the pilot's hips, under the dome.</summary>
    public const float SeatHeight = 1.85f;

    /// <summary>Metres: the whole machine, standing.</summary>
    public const float Height = 3f;

    public const int LegsPerSide = 4;

    /// <summary>Where the legs leave the hull along it (metres) and how far each splays forward of the side (degrees).</summary>
    private static readonly float[] MountZ = [0.95f, 0.35f, -0.3f, -0.95f];
    private static readonly float[] Splay = [50f, 18f, -18f, -50f];

    /// <summary>The hip-to-knee and knee-to-foot reach, in the leg's own frame (x outward, y up).</summary>
    public static readonly Vector3 Knee = new(1.2f, 0.75f, 0f);
    public static readonly Vector3 Foot = new(0.75f, -(HullHeight - 0.1f + 0.75f), 0f);

    public static Color DefaultPaint => new(0.2f, 0.24f, 0.3f);

    public static string Leg(int side, int n) => "leg." + (side < 0 ? "L" : "R") + n;

    public static string KneeBone(int side, int n) => "knee." + (side < 0 ? "L" : "R") + n;

    public static SceneObject Build(Color paint, string? name = null, Transform? parent = null)
    {
        var root = new SceneObject(name ?? "Spider", parent);
        Material[] mats = [VehicleArt.Trim];
        var hips = new SceneObject("hips", root.Transform);
        hips.Transform.LocalPosition = new Vector3(0f, HullHeight, 0f);
        Draw(hips, "Spider hull", mats, b => Hull(b, paint));
        var dome = new SceneObject("Dome", hips.Transform);
        dome.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder().AddSphere(new Vector3(0f, 0.45f, 0.3f), 0.72f, 14, 8).ToMesh("Spider dome"),
                Materials = [VehicleArt.Glass],
            }
        );
        for (int side = -1; side <= 1; side += 2)
        {
            for (int n = 0; n < LegsPerSide; n++)
                BuildLeg(hips.Transform, side, n, paint, mats);
        }
        var ring = new SceneObject("spine", hips.Transform);
        ring.Transform.LocalPosition = new Vector3(0f, 0.4f, 0.3f);
        // The guns point along the ring's -z; turned about, at rest they face the front.
        ring.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        Draw(ring, "Spider gun ring", mats, b => GunRing(b, paint));
        var chest = new SceneObject("chest", ring.Transform);
        Point(chest, VehicleParts.Muzzle, new Vector3(1.05f, 0.18f, -1.35f));
        Point(chest, "Muzzle L", new Vector3(-1.05f, 0.18f, -1.35f));
        Point(chest, "Launcher muzzle", new Vector3(0f, 0.75f, 0.15f));
        Point(chest, VehicleParts.Cockpit, new Vector3(0f, 0.1f, 0f));
        return root;
    }

    private static void BuildLeg(Transform hips, int side, int n, Color paint, Material[] mats)
    {
        var mount = new SceneObject("Mount." + (side < 0 ? "L" : "R") + n, hips);
        mount.Transform.LocalPosition = new Vector3(side * 0.85f, -0.1f, MountZ[n]);
        // Its x points out from the hull, splayed toward the front or the back.
        float a = Splay[n];
        mount.Transform.LocalRotation = Quaternion.Euler(0f, side > 0 ? -a : 180f + a, 0f);
        var leg = new SceneObject(Leg(side, n), mount.Transform);
        Draw(leg, "Spider thigh", mats, b => Thigh(b, paint));
        var knee = new SceneObject(KneeBone(side, n), leg.Transform);
        knee.Transform.LocalPosition = Knee;
        Draw(knee, "Spider shin", mats, b => Shin(b, paint));
    }

    private static void Draw(SceneObject o, string mesh, Material[] mats, System.Action<MeshBuilder> build)
    {
        var b = new MeshBuilder();
        build(b);
        o.Add(new MeshRenderer { Mesh = b.ToMesh(mesh), Materials = mats });
    }

    private static void Point(SceneObject parent, string name, Vector3 at)
    {
        var p = new SceneObject(name, parent.Transform);
        p.Transform.LocalPosition = at;
        // A gun point shoots along its +z: the ring's front is its -z.
        p.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
    }

    // A low, wide hull, narrower at the nose, with a dark belly plate, sensor eyes at the front and lamps.
    private static void Hull(MeshBuilder b, Color paint)
    {
        b.Color = paint;
        Loft.Hull(
            b,
            [
                new Station(-1.55f, -0.3f, 0.2f, 0.5f, 0.75f, 0.5f),
                new Station(-0.7f, -0.45f, 0.4f, 0.75f, 1.05f, 0.8f),
                new Station(0.65f, -0.45f, 0.4f, 0.75f, 1.05f, 0.8f),
                new Station(1.45f, -0.3f, 0.2f, 0.45f, 0.7f, 0.45f),
            ]
        );
        Color dark = Palette.Shade(paint, 0.55f);
        Shapes.Box(b, new Vector3(0f, -0.47f, 0f), new Vector3(1.3f, 0.08f, 2.4f), dark);
        // A band of trim round the hull's widest line.
        Shapes.Box(b, new Vector3(0f, -0.06f, 0f), new Vector3(2.14f, 0.07f, 1.4f), dark);
        // Armour ribs over the back.
        foreach (float z in new[] { -1.15f, -0.85f })
            Shapes.Box(b, new Vector3(0f, 0.3f, z), new Vector3(1.2f, 0.12f, 0.14f), Palette.Shade(paint, 0.8f));
        // Eyes: two big and four small, glowing red across the nose.
        b.Color = new Color(1f, 0.25f, 0.18f);
        foreach (float x in new[] { -0.22f, 0.22f })
            b.AddSphere(new Vector3(x, 0.02f, 1.48f), 0.11f, 10, 6);
        foreach (float x in new[] { -0.42f, -0.32f, 0.32f, 0.42f })
            b.AddSphere(new Vector3(x, 0.14f, 1.36f), 0.05f, 8, 5);
        // Hip joints where the legs leave the hull.
        b.Color = new Color(0.3f, 0.31f, 0.34f);
        for (int side = -1; side <= 1; side += 2)
        {
            foreach (float z in MountZ)
                b.AddSphere(new Vector3(side * 0.85f, -0.1f, z), 0.2f, 10, 6);
        }
        // The dome's collar.
        b.Color = Palette.Shade(paint, 0.7f);
        b.AddCylinder(new Vector3(0f, 0.38f, 0.3f), 0.78f, 0.1f, 18);
    }

    // The upper leg: a tapering strut rising outward to the knee, with a piston under it.
    private static void Thigh(MeshBuilder b, Color paint)
    {
        b.Color = paint;
        Shapes.Beam(b, Vector3.Zero, Knee, 0.22f, 0.3f);
        b.Color = new Color(0.55f, 0.56f, 0.58f);
        Shapes.Beam(b, new Vector3(0.25f, -0.1f, 0f), Knee * 0.8f + new Vector3(0f, -0.12f, 0f), 0.07f);
        b.Color = new Color(0.3f, 0.31f, 0.34f);
        b.AddSphere(Knee, 0.16f, 10, 6);
    }

    // The lower leg: a long blade down to a pointed foot.
    private static void Shin(MeshBuilder b, Color paint)
    {
        b.Color = Palette.Shade(paint, 0.85f);
        Shapes.Beam(b, Vector3.Zero, Foot * 0.88f, 0.2f, 0.26f);
        b.Color = new Color(0.3f, 0.31f, 0.34f);
        Shapes.Beam(b, Foot * 0.85f, Foot + new Vector3(0f, 0.04f, 0f), 0.11f);
        b.AddBox(Foot + new Vector3(0f, 0.04f, 0f), new Vector3(0.2f, 0.08f, 0.2f));
    }

    // Twin gun pods on arms each side of the dome, and a missile box on a mast behind it; the front is -z.
    private static void GunRing(MeshBuilder b, Color paint)
    {
        b.Color = Palette.Shade(paint, 0.75f);
        foreach (float side in new[] { -1f, 1f })
        {
            Shapes.Beam(b, new Vector3(side * 0.6f, 0f, 0f), new Vector3(side * 1.05f, 0.18f, -0.1f), 0.16f);
            b.Color = paint;
            b.AddBox(new Vector3(side * 1.05f, 0.18f, -0.4f), new Vector3(0.32f, 0.3f, 0.9f));
            b.Color = new Color(0.22f, 0.23f, 0.25f);
            foreach (float dy in new[] { -0.06f, 0.06f })
                Shapes.CylinderZ(b, new Vector3(side * 1.05f, 0.18f + dy, -1.05f), 0.045f, 0.6f, 8);
            b.Color = Palette.Shade(paint, 0.75f);
        }
        b.Color = new Color(0.3f, 0.31f, 0.34f);
        Shapes.Beam(b, new Vector3(0f, 0f, 0.75f), new Vector3(0f, 0.6f, 0.55f), 0.12f);
        b.Color = paint;
        b.AddBox(new Vector3(0f, 0.75f, 0.45f), new Vector3(0.6f, 0.34f, 0.5f));
        b.Color = new Color(0.15f, 0.15f, 0.17f);
        foreach (float x in new[] { -0.15f, 0f, 0.15f })
            b.AddBox(new Vector3(x, 0.75f, 0.19f), new Vector3(0.1f, 0.1f, 0.02f));
    }
}
