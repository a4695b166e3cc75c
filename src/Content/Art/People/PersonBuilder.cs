using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.People;

/// <summary>
/// Builds a skinned person from a look: the "metarig" skeleton (hips, spine, chest, neck, head; shoulder,
/// upper_arm, forearm, hand; thigh, shin, foot, toe, with .L and .R) with the origin at the feet, facing +z, and
/// one skinned renderer per <see cref="BodySlot"/> named after it. Crowds ask for one merged renderer instead, built
/// with fewer sides for people seen from afar.
/// </summary>
public static class PersonBuilder
{
    /// <summary>The material every person shares: the colours are in the vertices.</summary>
    public static readonly Material Material = new("Person") { Smoothness = 0.28f };

    public static SceneObject Build(PersonLook look, string? name = null, Transform? parent = null, bool merged = false)
    {
        var body = new SceneObject(name ?? look.Name, parent);
        Dress(body, look, merged);
        return body;
    }

    public static SceneObject Build(PersonLook look, Vector3 at, float yaw, string? name = null, bool merged = false)
    {
        SceneObject body = SceneObject.Create(name ?? look.Name, at, Quaternion.Euler(0f, yaw, 0f));
        Dress(body, look, merged);
        return body;
    }

    /// <summary>Puts the skeleton and the slot renderers under an existing object, and a <see cref="PersonModel"/> on it.</summary>
    public static PersonModel Dress(SceneObject body, PersonLook look, bool merged = false)
    {
        // The mesh is shaped in the body's own space at the bind pose, wherever the body stands.
        var frame = new PersonFrame(body.Transform, look);
        Mesh?[] meshes = Meshes(frame, look, merged, body.Transform);
        Transform[] bones = new Transform[frame.Bones.Count];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = frame.Bones[i];
        var model = body.Add(new PersonModel { Look = look, Merged = merged });
        int count = meshes.Length;
        for (int i = 0; i < count; i++)
        {
            string slot = merged ? "Body" : ((BodySlot)i).ToString();
            Mesh? mesh = meshes[i];
            var o = new SceneObject(slot, body.Transform);
            SkinnedMeshRenderer r = o.Add(
                new SkinnedMeshRenderer
                {
                    Mesh = mesh,
                    Material = Material,
                    Bones = bones,
                    RootBone = frame.Bones[0],
                    LocalBounds = Bounds.FromMinMax(frame.P(-0.6f, -1.05f, -0.6f), frame.P(0.6f, 0.95f, 0.6f)),
                }
            );
            r.Enabled = mesh != null;
            model.Slots[i] = r;
            model.TriangleCount += mesh?.TriangleCount ?? 0;
        }
        return model;
    }

    // Bodies of one look share their meshes: the bind poses depend on the look alone, not on where a body stands.
    private static Mesh?[] Meshes(PersonFrame frame, PersonLook look, bool merged, Transform body)
    {
        if (Cache.TryGetValue((look, merged), out Mesh?[]? cached))
            return cached;
        var parts = new SkinBuilder[PersonModel.SlotCount];
        var shared = new SkinBuilder { Light = true };
        for (int i = 0; i < parts.Length; i++)
            parts[i] = merged ? shared : new SkinBuilder();
        Paint(frame, look, parts);
        Matrix4x4[] bind = frame.BindPoses(body);
        var meshes = new Mesh?[merged ? 1 : parts.Length];
        for (int i = 0; i < meshes.Length; i++)
        {
            string slot = merged ? "Body" : ((BodySlot)i).ToString();
            meshes[i] = parts[i].IsEmpty ? null : parts[i].ToMesh(look.Name + " " + slot, bind);
        }
        Cache[(look, merged)] = meshes;
        return meshes;
    }

    private static readonly System.Collections.Generic.Dictionary<(PersonLook, bool), Mesh?[]> Cache = new();

    private static void Paint(PersonFrame f, PersonLook look, SkinBuilder[] p)
    {
        HeadShapes.Head(f, look, p[(int)BodySlot.Head]);
        HeadShapes.Face(f, look, p[(int)BodySlot.Face]);
        TorsoShapes.Body(f, look, p[(int)BodySlot.Body]);
        LimbShapes.Arms(f, look, p[(int)BodySlot.Arms], p[(int)BodySlot.Forearms], p[(int)BodySlot.Hands]);
        LimbShapes.Legs(f, look, p[(int)BodySlot.Thighs], p[(int)BodySlot.Shins], p[(int)BodySlot.Foots]);
        TorsoShapes.Outer(f, look, p[(int)BodySlot.ExternalBody]);
    }
}
