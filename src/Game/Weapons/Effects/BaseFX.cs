using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>
/// A timed visual with the rules of a buff: a start begins or renews it (or extends it, when its duration stacks),
/// and it ends by itself when its time is up; a duration of 0 runs until stopped.
/// </summary>
public class BaseFX : Component
{
    public bool DebugLog;

    /// <summary>Seconds; 0 runs until stopped. The owning buff or area overwrites it.</summary>
    public float EffectDuration = 5f;
    public bool StackableDuration;
    public bool effectIsActive;
    public float timeToStop;

    public bool IsActive => effectIsActive;

    protected override void OnStep() => StepFX();

    protected virtual void StepFX()
    {
        if (effectIsActive)
            CheckAutoStop();
    }

    public void CheckAutoStop()
    {
        if (EffectDuration != 0f && timeToStop != 0f && Time.Now >= timeToStop)
            StopEffect();
    }

    public virtual void StartEffect()
    {
        effectIsActive = true;
        if (StackableDuration && timeToStop != 0f)
            timeToStop += EffectDuration;
        else
            timeToStop = Time.Now + EffectDuration;
    }

    public virtual void StopEffect()
    {
        timeToStop = 0f;
        effectIsActive = false;
    }

    public virtual void ActivateFX() { }

    public virtual void DeactivateFX() { }
}
