namespace Engine.Scenes;

/// <summary>The points of a frame at which engine systems run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>Devices are read and the input state advances.</summary>
    Input,

    /// <summary>Inside a physics step, after the components' OnStep: root motion of physics-driven animators.</summary>
    StepAnimation,

    /// <summary>Inside a physics step: the simulation itself.</summary>
    Simulate,

    /// <summary>Inside a physics step, after the simulation: contact and trigger callbacks.</summary>
    StepEvents,

    /// <summary>After OnFrame and the routines: animation of every animator.</summary>
    Animate,

    /// <summary>After OnLateFrame: the picture is built and handed to the device.</summary>
    Draw,

    /// <summary>After the end-of-frame routines: deferred work such as saving.</summary>
    EndOfFrame,
}
