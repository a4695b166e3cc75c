using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Animation.Rig;

/// <summary>
/// The humanoid bones of a body, found by name under its root, and the bind pose of every transform below it.
/// A skeleton can be handed to another graph player of the same figure.
/// </summary>
public sealed class Skeleton
{
    private static readonly int RoleCount = Enum.GetValues<HumanBone>().Length;
    private static readonly HumanBone[] Needed =
    [
        HumanBone.Hips,
        HumanBone.Head,
        HumanBone.LeftUpperArm,
        HumanBone.LeftForearm,
        HumanBone.LeftHand,
        HumanBone.RightUpperArm,
        HumanBone.RightForearm,
        HumanBone.RightHand,
        HumanBone.LeftThigh,
        HumanBone.LeftShin,
        HumanBone.LeftFoot,
        HumanBone.RightThigh,
        HumanBone.RightShin,
        HumanBone.RightFoot,
    ];
    private readonly Transform?[] _bones = new Transform?[RoleCount];
    private readonly List<Transform> _all = new();
    private readonly List<BonePose> _bind = new();

    public Skeleton(Transform root, RigNaming? naming = null)
    {
        Root = root;
        Naming = naming ?? RigNaming.Default;
        Transform? top = Naming.Root.Length == 0 ? root : root.Find(Naming.Root) ?? root.FindDeep(Naming.Root);
        SkeletonRoot = top ?? root;
        for (int i = 0; i < RoleCount; i++)
            _bones[i] = SkeletonRoot.FindDeep(Naming.NameOf((HumanBone)i));
        CaptureBindPose();
    }

    public Transform Root { get; }

    /// <summary>The object that holds the bones ("metarig").</summary>
    public Transform SkeletonRoot { get; }
    public RigNaming Naming { get; }

    /// <summary>The bone of a role, or null when the rig lacks it.</summary>
    public Transform? this[HumanBone role] => _bones[(int)role];

    /// <summary>True when hips, head, both arms and both legs were found: enough for look-at and limb reaching.</summary>
    public bool IsHumanoid
    {
        get
        {
            foreach (HumanBone b in Needed)
            {
                if (_bones[(int)b] == null)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Records the local pose of every transform under the skeleton's root as its bind pose.</summary>
    public void CaptureBindPose()
    {
        _all.Clear();
        _bind.Clear();
        Collect(SkeletonRoot);
    }

    /// <summary>Puts every recorded transform back into its bind pose.</summary>
    public void RestoreBindPose()
    {
        for (int i = 0; i < _all.Count; i++)
        {
            BonePose p = _bind[i];
            _all[i].SetLocalPositionAndRotation(p.Position, p.Rotation);
            _all[i].LocalScale = p.Scale;
        }
    }

    private void Collect(Transform t)
    {
        _all.Add(t);
        _bind.Add(new BonePose(t.LocalPosition, t.LocalRotation, t.LocalScale));
        for (int i = 0; i < t.ChildCount; i++)
            Collect(t.GetChild(i));
    }
}
