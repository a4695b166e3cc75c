using Engine.Scenes;
using Game.Weapons.Effects;

namespace Game.Weapons.Combos;

/// <summary>
/// A timed, stackable effect. Each start below the stack limit adds a stack and applies the effect for the new
/// count; at the limit a start only renews the time (or extends it, when the duration stacks). Stopping undoes it.
/// </summary>
public class BaseBuff : Component
{
    public bool DebugLog;
    public int MaxStacks = 1;

    /// <summary>Seconds; 0 runs until stopped.</summary>
    public float EffectDuration = 5f;
    public bool StackableDuration;
    public BaseFX? VFX;
    public bool effectIsActive;
    public float timeToStop;
    public int currStacks;

    public bool IsActive => effectIsActive;

    protected override void OnStart() => StartUp();

    protected virtual void StartUp()
    {
        if (VFX == null)
            return;
        VFX.EffectDuration = EffectDuration;
        VFX.StackableDuration = StackableDuration;
    }

    protected override void OnStep()
    {
        if (effectIsActive)
            CheckAutoStop();
    }

    // A buff on a weapon that was put away stops stepping: its time may have run out meanwhile.
    protected override void OnEnable()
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
        if (currStacks < MaxStacks)
        {
            currStacks++;
            AddStackEffect();
        }
        bool running = effectIsActive;
        effectIsActive = true;
        if (StackableDuration && running)
            timeToStop += EffectDuration;
        else
            timeToStop = Time.Now + EffectDuration;
        VFX?.StartEffect();
    }

    public virtual void StopEffect()
    {
        currStacks = 0;
        ClearStacksEffects();
        timeToStop = 0f;
        effectIsActive = false;
        VFX?.StopEffect();
    }

    /// <summary>Applies the effect for the current stack count.</summary>
    protected virtual void AddStackEffect() { }

    /// <summary>Undoes the effect.</summary>
    protected virtual void ClearStacksEffects() { }
}
