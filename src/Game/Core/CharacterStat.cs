using System;
using Engine.Scenes;

namespace Game.Core;

/// <summary>
/// A bounded number that can regenerate: health of everything that takes damage, and the player's stamina.
/// Its holder drives regeneration from its physics step; the value is pushed to one optional view.
/// </summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between view refreshes while regenerating.</summary>
    public const float SlowUpdatePeriod = 1f;

    public string Name = "";
    public float Max = 2000f;
    public float Current;

    /// <summary>Regeneration per second of game time; 0 means none.</summary>
    public float RegenPerSecond;

    public CharacterStatDisplay? StatDisplay;

    private SlowUpdateProc? slowUpdateProc;

    /// <summary>The gain per physics step.</summary>
    public float RegenModifier => RegenPerSecond * Time.FixedDeltaTime;

    /// <summary>Fills the stat.</summary>
    public void Setup() => Setup(Max, Max);

    public void Setup(float current, float max)
    {
        if (max > 0f && max != Max)
            Max = max;
        if (current != Current)
            Current = Math.Min(current, Max);
        else if (Current > Max)
            Current = Max;
        if (StatDisplay != null)
        {
            if (Max > 0f)
                StatDisplay.SetMax(Max);
            Push();
        }
    }

    /// <summary>Adds a signed amount, clamped to 0..Max, without a change reaction on the view.</summary>
    public void SetAmount(float amount)
    {
        Current = Math.Clamp(Current + amount, 0f, Math.Max(0f, Max));
        Push();
    }

    /// <summary>As <see cref="SetAmount"/>, then lets the view react (a bar blinks) to the requested amount.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay?.OnChanged(amount);
    }

    /// <summary>One regeneration step; the holder calls it from its physics step.</summary>
    public void DoFixedUpdate()
    {
        float gain = RegenModifier;
        if (gain == 0f)
            return;
        slowUpdateProc ??= new SlowUpdateProc(Push, SlowUpdatePeriod);
        if (Current >= Max)
        {
            Current = Max;
            return;
        }
        Current += gain;
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void Push() => StatDisplay?.SetCurrent(Current);
}
