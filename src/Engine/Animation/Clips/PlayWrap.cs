namespace Engine.Animation.Clips;

/// <summary>What a plainly played clip does at its end.</summary>
public enum PlayWrap
{
    /// <summary>As the clip says: loop when it loops, else stop on its last pose.</summary>
    Default,

    /// <summary>Plays once and stops, holding its last pose.</summary>
    Once,
    Loop,

    /// <summary>Forwards, then backwards, and again.</summary>
    PingPong,

    /// <summary>Holds the last pose and counts as playing.</summary>
    ClampForever,
}
