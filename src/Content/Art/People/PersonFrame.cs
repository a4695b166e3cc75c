using System.Collections.Generic;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.People;

/// <summary>
/// The skeleton of a person and the measures its pieces are shaped by. Bones rest at identity rotation with the
/// arms hanging; every measure is in metres in the body's space, scaled from a 1.8 m figure.
/// </summary>
public sealed class PersonFrame
{
    /// <summary>Height of the figure the bone offsets are written for.</summary>
    public const float ReferenceHeight = 1.8f;

    /// <summary>Hip height of the reference figure: clips for other heights scale from it.</summary>
    public const float ReferenceHipHeight = 0.95f;

    private readonly Dictionary<HumanBone, int> _index = new();
    private readonly List<Transform> _bones = new();

    public PersonFrame(Transform body, PersonLook look)
    {
        S = look.Height / ReferenceHeight;
        Girth = look.Physique switch
        {
            Physique.Slim => 0.88f,
            Physique.Athletic => 1.08f,
            Physique.Heavy => 1.18f,
            _ => 1f,
        };
        float shoulders = look.Physique switch
        {
            Physique.Athletic => 1.1f,
            Physique.Heavy => 1.06f,
            Physique.Slim => 0.95f,
            _ => 1f,
        };
        if (look.Feminine)
            shoulders *= 0.92f;
        ArmX = 0.205f * shoulders;
        ChestW = 0.158f * shoulders * (look.Physique == Physique.Heavy ? 1.08f : 1f);
        ChestD = 0.1f * Girth * (look.Feminine ? 1.12f : 1f);
        WaistW = (look.Feminine ? 0.118f : 0.135f) * Girth * (look.Physique == Physique.Athletic ? 0.93f : 1f);
        WaistD = 0.09f * Girth;
        Belly = look.Physique == Physique.Heavy ? 0.05f : 0f;
        HipW = (look.Feminine ? 0.168f : 0.152f) * (Girth + 1f) * 0.5f;
        HipD = 0.1f * Girth;
        Limb = (Girth + 1f) * 0.5f * (look.Physique == Physique.Athletic ? 1.06f : 1f);
        Skeleton(body);
    }

    /// <summary>Scale from the reference figure.</summary>
    public float S { get; }

    /// <summary>Flesh and cloth widths against an average build.</summary>
    public float Girth { get; }

    /// <summary>Distance of the upper arm's pivot from the middle, unscaled.</summary>
    public float ArmX { get; }

    public float ChestW { get; }
    public float ChestD { get; }
    public float WaistW { get; }
    public float WaistD { get; }
    public float Belly { get; }
    public float HipW { get; }
    public float HipD { get; }

    /// <summary>Girth of arms and legs.</summary>
    public float Limb { get; }

    public Transform Root { get; private set; } = null!;
    public IReadOnlyList<Transform> Bones => _bones;

    public int this[HumanBone role] => _index[role];

    /// <summary>A point of the reference figure scaled to this one.</summary>
    public Vector3 P(float x, float y, float z) => new(x * S, y * S, z * S);

    /// <summary>A ring of the reference figure: centre, half-width, half-depth, following one bone or two.</summary>
    public Ring R(float x, float y, float z, float side, float forward, BoneWeight weight) =>
        new(P(x, y, z), side * S, forward * S, weight);

    public BoneWeight One(HumanBone role) => BoneWeight.Single(this[role]);

    public BoneWeight Mix(HumanBone a, HumanBone b, float share) => SkinBuilder.Blend(this[a], this[b], share);

    /// <summary>The inverse bind pose of every bone, in the order of <see cref="Bones"/>.</summary>
    public Matrix4x4[] BindPoses(Transform body)
    {
        var m = new Matrix4x4[_bones.Count];
        for (int i = 0; i < _bones.Count; i++)
            m[i] = _bones[i].WorldToLocal * body.LocalToWorld;
        return m;
    }

    private void Skeleton(Transform body)
    {
        Root = Bone(body, "metarig", null, 0f, 0f, 0f);
        Transform hips = Bone(Root, "hips", HumanBone.Hips, 0f, ReferenceHipHeight, 0f);
        Transform spine = Bone(hips, "spine", HumanBone.Spine, 0f, 0.1f, 0f);
        Transform chest = Bone(spine, "chest", HumanBone.Chest, 0f, 0.25f, 0f);
        Transform neck = Bone(chest, "neck", HumanBone.Neck, 0f, 0.2f, 0f);
        Bone(neck, "head", HumanBone.Head, 0f, 0.1f, 0.01f);
        foreach (int side in new[] { -1, 1 })
        {
            bool left = side < 0;
            string s = left ? ".L" : ".R";
            Transform shoulder = Bone(
                chest,
                "shoulder" + s,
                Role(left, HumanBone.LeftShoulder),
                0.06f * side,
                0.14f,
                0f
            );
            Transform upper = Bone(
                shoulder,
                "upper_arm" + s,
                Role(left, HumanBone.LeftUpperArm),
                (ArmX - 0.06f) * side,
                0.01f,
                0f
            );
            Transform fore = Bone(upper, "forearm" + s, Role(left, HumanBone.LeftForearm), 0.012f * side, -0.29f, 0f);
            Transform hand = Bone(fore, "hand" + s, Role(left, HumanBone.LeftHand), 0.006f * side, -0.27f, 0.01f);
            Placeholder(hand, left ? "LeftWeaponsPlaceholder" : "WeaponsPlaceholder", 0f, -0.08f, 0.02f);
            if (!left)
                Placeholder(hand, "HookPlaceholder", 0f, -0.06f, 0f);
            Transform thigh = Bone(hips, "thigh" + s, Role(left, HumanBone.LeftThigh), 0.095f * side, -0.05f, 0f);
            Transform shin = Bone(thigh, "shin" + s, Role(left, HumanBone.LeftShin), 0f, -0.41f, 0f);
            Transform foot = Bone(shin, "foot" + s, Role(left, HumanBone.LeftFoot), 0f, -0.41f, 0f);
            Bone(foot, "toe" + s, Role(left, HumanBone.LeftToe), 0f, -0.06f, 0.11f);
        }
    }

    private static HumanBone Role(bool left, HumanBone leftRole) => left ? leftRole : leftRole + 1;

    private Transform Bone(Transform parent, string name, HumanBone? role, float x, float y, float z)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = P(x, y, z);
        if (role is HumanBone r)
        {
            _index[r] = _bones.Count;
            _bones.Add(o.Transform);
        }
        return o.Transform;
    }

    // Turned so that a weapon parented with no offset points its +z where the fingers point and its +y out of the
    // back of the hand: the barrel runs forward when the arm aims.
    private void Placeholder(Transform bone, string name, float x, float y, float z)
    {
        var o = new SceneObject(name, bone);
        o.Transform.LocalPosition = P(x, y, z);
        o.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Down, Vector3.Forward);
    }
}
