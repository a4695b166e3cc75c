using System.Collections.Generic;
using Content.Art.People;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Population;

/// <summary>
/// Armour for the robots' figure: a broad chest block, a helmet with a lit visor, shoulder guards, plated limbs and
/// heavy boots on the bones of the skeleton, so the robot reads as a machine and not as a tall man in grey.
/// </summary>
public static class RobotPlates
{
    private enum Tone
    {
        Paint,
        Steel,
        Dark,
        Glow,
    }

    private readonly record struct Plate(string Bone, Vector3 Center, Vector3 Size, Tone Tone);

    // The table holds the left limbs; the right ones are their mirror.
    private const string UpperArm = "metarig/hips/spine/chest/shoulder.L/upper_arm.L",
        Thigh = "metarig/hips/thigh.L";

    /// <summary>Metres at the reference figure's height, in each bone's own frame (bones point down their limb).</summary>
    private static readonly Plate[] Table =
    {
        new("metarig/hips", new(0f, 0.01f, 0f), new(0.4f, 0.17f, 0.27f), Tone.Dark),
        new("metarig/hips/spine", new(0f, 0.12f, 0f), new(0.34f, 0.16f, 0.22f), Tone.Steel),
        new("metarig/hips/spine/chest", new(0f, 0.1f, 0.02f), new(0.54f, 0.34f, 0.32f), Tone.Paint),
        new("metarig/hips/spine/chest", new(0f, 0.13f, 0.185f), new(0.12f, 0.1f, 0.02f), Tone.Glow),
        new("metarig/hips/spine/chest", new(0f, -0.1f, 0.1f), new(0.4f, 0.08f, 0.14f), Tone.Steel),
        new("metarig/hips/spine/chest/neck/head", new(0f, 0.12f, 0.01f), new(0.25f, 0.25f, 0.28f), Tone.Paint),
        new("metarig/hips/spine/chest/neck/head", new(0f, 0.13f, 0.152f), new(0.21f, 0.055f, 0.02f), Tone.Glow),
        new("metarig/hips/spine/chest/neck/head", new(0f, 0.26f, -0.02f), new(0.06f, 0.05f, 0.2f), Tone.Steel),
        new(UpperArm, new(0.03f, 0.03f, 0f), new(0.22f, 0.15f, 0.24f), Tone.Paint),
        new(UpperArm, new(0f, -0.15f, 0f), new(0.12f, 0.22f, 0.12f), Tone.Steel),
        new(UpperArm + "/forearm.L", new(0f, -0.13f, 0f), new(0.15f, 0.24f, 0.15f), Tone.Paint),
        new(UpperArm + "/forearm.L/hand.L", new(0f, -0.05f, 0f), new(0.09f, 0.1f, 0.11f), Tone.Dark),
        new(Thigh, new(0f, -0.2f, 0f), new(0.17f, 0.32f, 0.18f), Tone.Steel),
        new(Thigh + "/shin.L", new(0f, -0.2f, 0.01f), new(0.17f, 0.34f, 0.19f), Tone.Paint),
        new(Thigh + "/shin.L", new(0f, -0.01f, 0.08f), new(0.13f, 0.1f, 0.06f), Tone.Dark),
        new(Thigh + "/shin.L/foot.L", new(0f, -0.035f, 0.05f), new(0.15f, 0.08f, 0.27f), Tone.Dark),
    };

    private static readonly Dictionary<Tone, Material> Materials = new();
    private static readonly Dictionary<Vector3, Mesh> Boxes = new();

    /// <summary>
    /// Plates the figure's bones and gives the plate objects, for the skin to show and hide. Plates are named by
    /// <paramref name="name"/> and their number and put on <paramref name="layer"/> (0: the body's).
    /// </summary>
    public static SceneObject[] Fit(SceneObject figure, PersonLook look, string name = "Plate", int layer = 0)
    {
        float k = look.Height / PersonFrame.ReferenceHeight;
        var plates = new List<SceneObject>();
        foreach (Plate p in Table)
        {
            Put(figure, p.Bone, p, 1f, k, look, name, layer, plates);
            if (p.Bone.Contains(".L"))
                Put(figure, p.Bone.Replace(".L", ".R"), p, -1f, k, look, name, layer, plates);
        }
        return plates.ToArray();
    }

    private static void Put(
        SceneObject figure,
        string path,
        Plate p,
        float side,
        float k,
        PersonLook look,
        string name,
        int layer,
        List<SceneObject> into
    )
    {
        Transform? bone = figure.Transform.Find(path);
        if (bone == null)
            return;
        var o = new SceneObject(name + " " + into.Count, bone) { Layer = layer };
        o.Transform.LocalPosition = new Vector3(p.Center.X * side, p.Center.Y, p.Center.Z) * k;
        o.Add(new MeshRenderer { Mesh = BoxOf(p.Size * k), Material = MaterialFor(p.Tone, look) });
        into.Add(o);
    }

    private static Mesh BoxOf(Vector3 size)
    {
        if (!Boxes.TryGetValue(size, out Mesh? m))
            Boxes[size] = m = MeshBuilder.Box(size);
        return m;
    }

    private static Material MaterialFor(Tone tone, PersonLook look)
    {
        if (Materials.TryGetValue(tone, out Material? m))
            return m;
        m = tone switch
        {
            Tone.Paint => new Material("RobotPaint") { Color = look.TopColor, Smoothness = 0.55f },
            Tone.Steel => new Material("RobotSteel") { Color = look.TopTrim, Smoothness = 0.7f },
            Tone.Dark => new Material("RobotDark") { Color = look.LegsColor, Smoothness = 0.35f },
            _ => new Material("RobotGlow") { Color = look.Accent, Emission = look.Accent * 1.8f },
        };
        Materials[tone] = m;
        return m;
    }
}
