namespace Engine.Scenes;

/// <summary>
/// The clocks of the current runtime. Inside a physics step the frame time is the step.
/// A time scale of 0 stops steps and scaled waits, but not frames, UI or real time.
/// </summary>
public static class Time
{
    /// <summary>Seconds a physics step covers.</summary>
    public const float StepDuration = 0.02f;

    private static Runtime R => Runtime.Current;

    /// <summary>Scaled seconds of this frame, or of the step inside a step.</summary>
    public static float DeltaTime => R.InStep ? StepDuration : R.ScaledFrameTime;

    public static float UnscaledDeltaTime => R.InStep ? StepDuration : R.RealFrameTime;

    /// <summary>Seconds a physics step covers (constant).</summary>
    public static float FixedDeltaTime => StepDuration;

    public static float TimeScale
    {
        get => R.TimeScale;
        set => R.TimeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float Now => (float)(R.InStep ? R.StepTime : R.ScaledTime);

    /// <summary>Unscaled seconds since the runtime started.</summary>
    public static float RealNow => (float)R.RealTime;

    /// <summary>Scaled seconds of all steps run so far.</summary>
    public static float StepTime => (float)R.StepTime;

    public static long FrameCount => R.FrameCount;

    public static long StepCount => R.StepCount;

    public static bool InStep => R.InStep;
}
