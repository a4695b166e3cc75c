namespace Engine.Input;

/// <summary>
/// One virtual button: the frames of its last press and release, and the flags a physics step reads (a press or
/// release lasts until a step has seen it).
/// </summary>
internal sealed class VirtualButton
{
    public bool Held;
    public long PressFrame = -1;
    public long ReleaseFrame = -1;
    public bool StepHeld;
    public bool StepDown;
    public bool StepUp;

    public void Press(long frame)
    {
        if (Held)
            return;
        Held = true;
        PressFrame = frame;
        StepDown = true;
        StepHeld = true;
    }

    public void Release(long frame)
    {
        ReleaseFrame = frame;
        StepUp = true;
        Held = false;
    }

    public void StepSeen()
    {
        StepDown = false;
        StepUp = false;
        StepHeld = Held;
    }
}
