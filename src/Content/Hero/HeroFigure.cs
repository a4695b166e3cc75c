/*
 * Builds a skinned figure in code: a tree of bone objects, one mesh of simple shapes over it, and
 * the renderer that joins the two. Dress adds each bone and then the shapes that follow it,
 * sharing three growing collections: the mesh builder, the vertex weights and the bone list. Piece
 * binds new vertices to the last bone in the list, so the order of Bone and Piece calls decides
 * which bone moves which shape. Bind poses are taken at the end, while the bones still rest where
 * they were made.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Hero;

/// <summary>
/// The hero's body: a skinned figure in a two-tone suit with boots, gloves, a belt, a mask and a chest mark, on bones
/// named like every figure of the game ("metarig/hips/spine/chest/...", ".L" and ".R"), all resting at identity
/// with the arms hanging. The model's origin is at the feet.
/// </summary>
public static class HeroFigure
{
    // Teal with amber: the hero's own colours, far from any familiar costume.
    public static readonly Color Suit = new(0.07f, 0.34f, 0.37f),
        Accent = new(0.93f, 0.52f, 0.1f),
        Belt = new(0.16f, 0.17f, 0.2f),
        Cape = new(0.05f, 0.2f, 0.23f),
        Skin = new(0.93f, 0.74f, 0.6f),
        Hair = new(0.16f, 0.1f, 0.07f),
        Mask = new(0.08f, 0.09f, 0.14f),
        Eyes = new(0.95f, 0.95f, 0.98f);

    /// <summary>Builds the model under the parent and gives its root ("Model").</summary>
    public static SceneObject Build(Transform parent)
    {
        var model = new SceneObject("Model", parent);
        Dress(model);
        return model;
    }

    /// <summary>Gives an object the hero's bones ("metarig" and below) and his skinned body over them.</summary>
    public static void Dress(SceneObject model)
    {
        var bones = new List<Transform>();
        var b = new MeshBuilder();
        var weights = new List<BoneWeight>();
        // Bone offsets are relative to the parent, but shapes are placed in model space, so the
        // two must be kept in step by hand. Adding up the offsets puts the hips at 0.95, the spine
        // at 1.05, the chest at 1.30, the neck at 1.50 and the head at 1.60.
        Transform rig = Bone(model.Transform, "metarig", Vector3.Zero, bones);
        Transform hips = Bone(rig, "hips", new Vector3(0f, 0.95f, 0f), bones);
        Piece(b, weights, bones, Suit, () => b.AddBox(new Vector3(0f, 0.93f, 0f), new Vector3(0.34f, 0.2f, 0.21f)));
        Piece(b, weights, bones, Belt, () => b.AddBox(new Vector3(0f, 1.02f, 0f), new Vector3(0.36f, 0.05f, 0.23f)));
        Transform spine = Bone(hips, "spine", new Vector3(0f, 0.1f, 0f), bones);
        Piece(b, weights, bones, Suit, () => b.AddBox(new Vector3(0f, 1.15f, 0f), new Vector3(0.31f, 0.2f, 0.19f)));
        Transform chest = Bone(spine, "chest", new Vector3(0f, 0.25f, 0f), bones);
        Piece(b, weights, bones, Accent, () => b.AddBox(new Vector3(0f, 1.38f, 0f), new Vector3(0.44f, 0.3f, 0.23f)));
        // The chest is still the newest bone here, so the emblem moves with it. Adding another
        // bone before this call would tie the emblem to that one.
        Piece(b, weights, bones, Belt, () => Emblem(b));
        Transform neck = Bone(chest, "neck", new Vector3(0f, 0.2f, 0f), bones);
        Piece(b, weights, bones, Suit, () => b.AddCylinder(new Vector3(0f, 1.5f, 0f), 0.055f, 0.1f, 8));
        Bone(neck, "head", new Vector3(0f, 0.1f, 0f), bones);
        Piece(b, weights, bones, Skin, () => Head(b));
        // The left side is at negative x; the sign mirrors the offsets and shapes, and also picks
        // the name suffix.
        foreach (float x in new[] { -1f, 1f })
            Side(b, weights, bones, chest, hips, x, x < 0f ? ".L" : ".R");
        Mesh mesh = b.ToMesh("Hero");
        mesh.BoneWeights = weights.ToArray();
        mesh.BindPoses = new Matrix4x4[bones.Count];
        // Each bind pose takes a vertex from model space to its bone's space at rest. Going
        // through the model's own matrix cancels its place in the world, so the result is the same
        // wherever the model stands. The array follows the order of the bone list, which the
        // weights index.
        for (int i = 0; i < bones.Count; i++)
            mesh.BindPoses[i] = bones[i].WorldToLocal * model.Transform.LocalToWorld;
        model.Add(
            new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Material = new Material("Hero") { Color = Color.White, Smoothness = 0.35f },
                Bones = bones.ToArray(),
                RootBone = model.Transform,
            }
        );
    }

    private static void Side(
        MeshBuilder b,
        List<BoneWeight> w,
        List<Transform> bones,
        Transform chest,
        Transform hips,
        float x,
        string s
    )
    {
        // Joints and shapes line up by sums: the upper arm starts at 1.30 + 0.15 = 1.45 and the
        // forearm at 1.15, so the capsule between them is centred on 1.30.
        Transform shoulder = Bone(chest, "shoulder" + s, new Vector3(0.12f * x, 0.15f, 0f), bones);
        Piece(b, w, bones, Accent, () => b.AddSphere(new Vector3(0.19f * x, 1.45f, 0f), 0.085f, 10, 6));
        Transform upper = Bone(shoulder, "upper_arm" + s, new Vector3(0.09f * x, 0f, 0f), bones);
        Piece(b, w, bones, Suit, () => b.AddCapsule(new Vector3(0.21f * x, 1.3f, 0f), 0.066f, 0.36f, 10, 4));
        Transform fore = Bone(upper, "forearm" + s, new Vector3(0f, -0.3f, 0f), bones);
        Piece(b, w, bones, Accent, () => b.AddCapsule(new Vector3(0.21f * x, 1.01f, 0f), 0.054f, 0.32f, 10, 4));
        Bone(fore, "hand" + s, new Vector3(0f, -0.28f, 0f), bones);
        Piece(
            b,
            w,
            bones,
            Accent,
            () => b.AddBox(new Vector3(0.21f * x, 0.81f, 0.01f), new Vector3(0.06f, 0.14f, 0.1f))
        );
        Transform thigh = Bone(hips, "thigh" + s, new Vector3(0.1f * x, -0.05f, 0f), bones);
        Piece(b, w, bones, Suit, () => b.AddCapsule(new Vector3(0.1f * x, 0.69f, 0f), 0.085f, 0.5f, 10, 4));
        Transform shin = Bone(thigh, "shin" + s, new Vector3(0f, -0.42f, 0f), bones);
        Piece(b, w, bones, Accent, () => b.AddCapsule(new Vector3(0.1f * x, 0.28f, 0f), 0.07f, 0.46f, 10, 4));
        Transform foot = Bone(shin, "foot" + s, new Vector3(0f, -0.42f, 0f), bones);
        // The box is 0.09 high and centred on 0.045, which puts the sole at height 0, the model's
        // origin.
        Piece(
            b,
            w,
            bones,
            Accent,
            () => b.AddBox(new Vector3(0.1f * x, 0.045f, 0.05f), new Vector3(0.11f, 0.09f, 0.26f))
        );
        Bone(foot, "toe" + s, new Vector3(0f, -0.05f, 0.12f), bones);
    }

    // A chevron on the chest, pointing down.
    private static void Emblem(MeshBuilder b)
    {
        // The chest box is 0.23 deep, so its front is at 0.115. A mark 0.01 thick centred on 0.118
        // spans 0.113 to 0.123 and stands just proud of it.
        b.AddBox(new Vector3(-0.06f, 1.41f, 0.118f), new Vector3(0.14f, 0.035f, 0.01f));
        b.AddBox(new Vector3(0.06f, 1.41f, 0.118f), new Vector3(0.14f, 0.035f, 0.01f));
        b.AddBox(new Vector3(0f, 1.36f, 0.118f), new Vector3(0.05f, 0.08f, 0.01f));
    }

    private static void Head(MeshBuilder b)
    {
        b.AddSphere(new Vector3(0f, 1.71f, 0.01f), 0.12f, 12, 8);
        b.Color = Hair;
        b.AddSphere(new Vector3(0f, 1.755f, -0.025f), 0.118f, 12, 8);
        b.Color = Mask;
        b.AddBox(new Vector3(0f, 1.725f, 0.07f), new Vector3(0.25f, 0.055f, 0.12f));
        b.Color = Eyes;
        b.AddSphere(new Vector3(-0.045f, 1.727f, 0.125f), 0.017f, 6, 4);
        b.AddSphere(new Vector3(0.045f, 1.727f, 0.125f), 0.017f, 6, 4);
    }

    /// <summary>Adds a shape and binds all its vertices to the newest bone.</summary>
    private static void Piece(
        MeshBuilder b,
        List<BoneWeight> weights,
        List<Transform> bones,
        Color color,
        System.Action add
    )
    {
        b.Color = color;
        add();
        // Catches the weights up with the vertices, however many shapes the delegate added, which
        // is how Head can add several in one call. Vertices added outside Piece would be bound by
        // the next call, to whichever bone is newest then.
        while (weights.Count < b.VertexCount)
            weights.Add(new BoneWeight { Bone0 = bones.Count - 1, Weight0 = 1f });
    }

    private static Transform Bone(Transform parent, string name, Vector3 local, List<Transform> bones)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = local;
        bones.Add(o.Transform);
        return o.Transform;
    }
}
