/*
 * Builds a bone hierarchy and one skinned mesh over it in a single pass. Bone appends each
 * transform to a shared list, and Piece, called straight after, adds a shape and ties its vertices
 * to the last entry, so the order of these calls decides what moves with what. Bone offsets are
 * relative to the parent, while shapes are placed in the body's space, from the feet up. Once both
 * sides are done, Build takes the bind poses and hands mesh and bones to the renderer.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Builds a humanoid of bones named like our figures, all at rest rotation with the arms hanging, and a skinned
/// body over them: one shaded piece per bone, each moving rigidly with its bone. The origin is at the feet.
/// </summary>
public static class SkinnedFigure
{
    private static readonly Color Shirt = new(0.2f, 0.6f, 0.62f),
        Trousers = new(0.24f, 0.25f, 0.34f),
        Shoes = new(0.35f, 0.2f, 0.14f),
        Hair = new(0.22f, 0.14f, 0.1f),
        Eyes = new(0.08f, 0.08f, 0.1f);

    public static SceneObject Build(string name, Vector3 at)
    {
        var body = SceneObject.Create(name, at, Quaternion.Identity);
        var bones = new List<Transform>();
        var b = new MeshBuilder();
        var weights = new List<BoneWeight>();
        // This bone gets no piece, but still takes index 0 in the list, so hips is 1.
        Transform rig = Bone(body.Transform, "metarig", Vector3.Zero, bones);
        Transform hips = Bone(rig, "hips", new Vector3(0f, 0.95f, 0f), bones);
        Piece(b, weights, bones, () => b.AddBox(new Vector3(0f, 0.93f, 0f), new Vector3(0.34f, 0.2f, 0.2f)), Trousers);
        Transform spine = Bone(hips, "spine", new Vector3(0f, 0.1f, 0f), bones);
        Piece(b, weights, bones, () => b.AddBox(new Vector3(0f, 1.14f, 0f), new Vector3(0.32f, 0.2f, 0.19f)), Shirt);
        Transform chest = Bone(spine, "chest", new Vector3(0f, 0.25f, 0f), bones);
        Piece(b, weights, bones, () => b.AddBox(new Vector3(0f, 1.37f, 0f), new Vector3(0.4f, 0.28f, 0.22f)), Shirt);
        Transform neck = Bone(chest, "neck", new Vector3(0f, 0.2f, 0f), bones);
        Piece(b, weights, bones, () => b.AddCylinder(new Vector3(0f, 1.48f, 0f), 0.05f, 0.1f, 8), MotionStage.Skin);
        Transform head = Bone(neck, "head", new Vector3(0f, 0.1f, 0f), bones);
        // Head changes the builder's colour part way through, which does no harm because the next
        // Piece sets its own.
        Piece(b, weights, bones, () => Head(b), MotionStage.Skin);
        foreach (float x in new[] { -1f, 1f })
            Side(b, weights, bones, chest, hips, x, x < 0f ? ".L" : ".R");
        Mesh mesh = b.ToMesh(name);
        mesh.BoneWeights = weights.ToArray();
        mesh.BindPoses = new Matrix4x4[bones.Count];
        // Each matrix takes a vertex from body space to its bone's space at rest, so it must be
        // computed before anything poses the bones and kept in list order, as Bone0 indexes both
        // arrays. The head bone is 1.6 above the feet, so a vertex at height 1.7 becomes 0.1,
        // wherever the figure was placed.
        for (int i = 0; i < bones.Count; i++)
            mesh.BindPoses[i] = bones[i].WorldToLocal * body.Transform.LocalToWorld;
        body.Add(
            new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Material = MotionStage.Mat("Figure", Color.White, 0.3f),
                Bones = bones.ToArray(),
                RootBone = body.Transform,
            }
        );
        return body;
    }

    /// <summary>
    /// Adds one arm and one leg, with x as -1 or 1 to mirror them. Shapes must be kept in step with
    /// the summed bone offsets by hand: the elbow is at 1.3 + 0.15 - 0.3 = 1.15 and the wrist at
    /// 0.87, so the forearm capsule is centred midway, at 1.01.
    /// </summary>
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
        Transform shoulder = Bone(chest, "shoulder" + s, new Vector3(0.12f * x, 0.15f, 0f), bones);
        Piece(b, w, bones, () => b.AddSphere(new Vector3(0.17f * x, 1.43f, 0f), 0.075f, 10, 6), Shirt);
        Transform upper = Bone(shoulder, "upper_arm" + s, new Vector3(0.08f * x, 0f, 0f), bones);
        Piece(b, w, bones, () => b.AddCapsule(new Vector3(0.2f * x, 1.3f, 0f), 0.058f, 0.36f, 10, 4), Shirt);
        Transform fore = Bone(upper, "forearm" + s, new Vector3(0f, -0.3f, 0f), bones);
        Piece(
            b,
            w,
            bones,
            () => b.AddCapsule(new Vector3(0.2f * x, 1.01f, 0f), 0.046f, 0.32f, 10, 4),
            MotionStage.Skin
        );
        // Nothing hangs from the hand, so the result is dropped; the bone is still the newest in
        // the list, and the box below binds to it.
        Bone(fore, "hand" + s, new Vector3(0f, -0.28f, 0f), bones);
        Piece(
            b,
            w,
            bones,
            () => b.AddBox(new Vector3(0.2f * x, 0.81f, 0.01f), new Vector3(0.05f, 0.14f, 0.09f)),
            MotionStage.Skin
        );
        Transform thigh = Bone(hips, "thigh" + s, new Vector3(0.1f * x, -0.05f, 0f), bones);
        Piece(b, w, bones, () => b.AddCapsule(new Vector3(0.1f * x, 0.69f, 0f), 0.078f, 0.5f, 10, 4), Trousers);
        Transform shin = Bone(thigh, "shin" + s, new Vector3(0f, -0.42f, 0f), bones);
        Piece(b, w, bones, () => b.AddCapsule(new Vector3(0.1f * x, 0.28f, 0f), 0.062f, 0.46f, 10, 4), Trousers);
        Transform foot = Bone(shin, "foot" + s, new Vector3(0f, -0.42f, 0f), bones);
        Piece(b, w, bones, () => b.AddBox(new Vector3(0.1f * x, 0.04f, 0.05f), new Vector3(0.1f, 0.08f, 0.25f)), Shoes);
        // Added after the shoe, which therefore stays wholly with the foot; no vertex is bound to
        // the toe.
        Bone(foot, "toe" + s, new Vector3(0f, -0.05f, 0.12f), bones);
    }

    private static void Head(MeshBuilder b)
    {
        b.AddSphere(new Vector3(0f, 1.7f, 0.01f), 0.12f, 12, 8);
        b.Color = Hair;
        // Raised 0.045 and set back 0.03 from the face sphere, so the hair covers the crown and
        // back and leaves the eyes showing.
        b.AddSphere(new Vector3(0f, 1.745f, -0.02f), 0.118f, 12, 8);
        b.Color = Eyes;
        b.AddSphere(new Vector3(-0.042f, 1.715f, 0.118f), 0.018f, 6, 4);
        b.AddSphere(new Vector3(0.042f, 1.715f, 0.118f), 0.018f, 6, 4);
    }

    /// <summary>Adds a shape and binds all its vertices to the newest bone.</summary>
    private static void Piece(
        MeshBuilder b,
        List<BoneWeight> weights,
        List<Transform> bones,
        System.Action add,
        Color color
    )
    {
        b.Color = color;
        add();
        // The weights run parallel to the vertices, so the shortfall is exactly what add()
        // produced: with 24 weights and 48 vertices, 24 entries are added. A shape put into the
        // builder outside Piece would be bound to the next piece's bone.
        while (weights.Count < b.VertexCount)
            weights.Add(new BoneWeight { Bone0 = bones.Count - 1, Weight0 = 1f });
    }

    /// <summary>
    /// Leaves the rotation at rest and returns the transform to serve as parent for the next bone.
    /// Its place in the list is the index that weights and bind poses use.
    /// </summary>
    private static Transform Bone(Transform parent, string name, Vector3 local, List<Transform> bones)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = local;
        bones.Add(o.Transform);
        return o.Transform;
    }
}
