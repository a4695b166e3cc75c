namespace Engine.Animation.Playback;

/// <summary>When a player advances.</summary>
public enum AnimationClock
{
    /// <summary>Once a frame, by scaled time, after the frame's routines.</summary>
    Frame,

    /// <summary>Once a physics step, so root motion drives bodies in step with the simulation.</summary>
    Physics,

    /// <summary>Once a frame by real time: menus and paused scenes.</summary>
    Realtime,
}
