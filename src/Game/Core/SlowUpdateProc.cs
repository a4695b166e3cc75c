using Engine.Scenes;

namespace Game.Core;

/// <summary>
/// An interval timer that its owner ticks from its physics step: fires on the first tick, then once each time the
/// accumulated step time has used up the interval. Overshoot carries over.
/// </summary>
public sealed class SlowUpdateProc
{
    public delegate void SlowUpdateDelegate();

    private readonly SlowUpdateDelegate slowUpdate;
    private float updateTime;
    private float updateCurrentTime;

    public SlowUpdateProc(SlowUpdateDelegate slowUpdate, float updateTime)
    {
        this.slowUpdate = slowUpdate;
        this.updateTime = updateTime;
    }

    /// <summary>Seconds since the previous firing, when read from inside the action.</summary>
    public float DeltaTime => updateTime - updateCurrentTime;

    /// <summary>The interval in seconds; a new value is the one added at the next firing.</summary>
    public float UpdateTime
    {
        set => updateTime = value;
    }

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0f)
        {
            slowUpdate();
            updateCurrentTime += updateTime;
        }
        updateCurrentTime -= Time.DeltaTime;
    }
}
