namespace Engine.Animation.Playback;

/// <summary>What a player does while nobody sees it.</summary>
public enum UnseenPolicy
{
    /// <summary>Keeps time, events and root motion, and skips posing the bones.</summary>
    SkipPose,

    /// <summary>Poses the bones anyway (a body whose bones other code reads).</summary>
    AlwaysPose,
}
