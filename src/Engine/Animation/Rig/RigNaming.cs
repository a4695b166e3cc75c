using System;
using System.Collections.Generic;

namespace Engine.Animation.Rig;

/// <summary>
/// How a rig names its humanoid bones: a base name per role, a suffix for each side, and the object under the
/// body that holds the skeleton. Our figures use "metarig" with "hips", "spine", "chest", "neck", "head",
/// "shoulder", "upper_arm", "forearm", "hand", "thigh", "shin", "foot", "toe", "eye" and ".L" / ".R"; every bone
/// rests at identity rotation, so a positive pitch swings a hanging limb backwards.
/// </summary>
public sealed class RigNaming
{
    private readonly Dictionary<HumanBone, string> _baseNames = new()
    {
        [HumanBone.Hips] = "hips",
        [HumanBone.Spine] = "spine",
        [HumanBone.Chest] = "chest",
        [HumanBone.Neck] = "neck",
        [HumanBone.Head] = "head",
        [HumanBone.LeftShoulder] = "shoulder",
        [HumanBone.LeftUpperArm] = "upper_arm",
        [HumanBone.LeftForearm] = "forearm",
        [HumanBone.LeftHand] = "hand",
        [HumanBone.LeftThigh] = "thigh",
        [HumanBone.LeftShin] = "shin",
        [HumanBone.LeftFoot] = "foot",
        [HumanBone.LeftToe] = "toe",
        [HumanBone.LeftEye] = "eye",
    };

    public RigNaming(string root = "metarig", string left = ".L", string right = ".R")
    {
        Root = root;
        Left = left;
        Right = right;
    }

    /// <summary>The default naming of our figures.</summary>
    public static RigNaming Default { get; } = new();

    /// <summary>Path of the skeleton's top object under the body; empty when the bones sit right under it.</summary>
    public string Root { get; }
    public string Left { get; }
    public string Right { get; }

    /// <summary>A copy of this naming that gives a role another base name (the same for both sides of a pair).</summary>
    public RigNaming With(HumanBone role, string baseName)
    {
        var copy = new RigNaming(Root, Left, Right);
        foreach (var pair in _baseNames)
            copy._baseNames[pair.Key] = pair.Value;
        copy._baseNames[LeftOf(role)] = baseName;
        return copy;
    }

    /// <summary>The bone name of a role, such as "upper_arm.L".</summary>
    public string NameOf(HumanBone role)
    {
        HumanBone key = LeftOf(role);
        if (!_baseNames.TryGetValue(key, out string? name))
            throw new ArgumentException("No name for " + role);
        if (!IsPaired(role))
            return name;
        return name + (IsLeft(role) ? Left : Right);
    }

    public static bool IsPaired(HumanBone role) => role >= HumanBone.LeftShoulder;

    public static bool IsLeft(HumanBone role) => IsPaired(role) && ((int)role - (int)HumanBone.LeftShoulder) % 2 == 0;

    private static HumanBone LeftOf(HumanBone role) => IsPaired(role) && !IsLeft(role) ? role - 1 : role;
}
