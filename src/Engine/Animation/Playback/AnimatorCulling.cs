namespace Engine.Animation.Playback;

/// <summary>What an animator does while nobody sees it.</summary>
public enum AnimatorCulling
{
    /// <summary>Keeps time, events and root motion, and skips posing the bones.</summary>
    SkipPose,

    /// <summary>Poses the bones anyway (a body whose bones other code reads).</summary>
    AlwaysPose,
}
