/*
 * Gives the motion code one spelling for each bone, with .L and .R for the sides, and a list of
 * the bones that poses turn. The list runs from parent to child along a limb, left limb before
 * right, and its order matters.
 */
namespace Content.Art.Motion;

/// <summary>The bone names of every person, as the skeleton builds them.</summary>
public static class BoneNames
{
    /// <summary>
    /// Root is the one name here that Posed leaves out: poses start at the hips.
    /// </summary>
    public const string Root = "metarig",
        Hips = "hips",
        Spine = "spine",
        Chest = "chest",
        Neck = "neck",
        Head = "head",
        ShoulderL = "shoulder.L",
        ShoulderR = "shoulder.R",
        UpperArmL = "upper_arm.L",
        UpperArmR = "upper_arm.R",
        ForearmL = "forearm.L",
        ForearmR = "forearm.R",
        HandL = "hand.L",
        HandR = "hand.R",
        ThighL = "thigh.L",
        ThighR = "thigh.R",
        ShinL = "shin.L",
        ShinR = "shin.R",
        FootL = "foot.L",
        FootR = "foot.R",
        ToeL = "toe.L",
        ToeR = "toe.R";

    /// <summary>Every bone a pose turns, in skeleton order.</summary>
    public static readonly string[] Posed =
    [
        Hips,
        Spine,
        Chest,
        Neck,
        Head,
        ShoulderL,
        UpperArmL,
        ForearmL,
        HandL,
        ShoulderR,
        UpperArmR,
        ForearmR,
        HandR,
        ThighL,
        ShinL,
        FootL,
        ToeL,
        ThighR,
        ShinR,
        FootR,
        ToeR,
    ];
}
