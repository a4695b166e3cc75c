using Engine.Scenes;

namespace Game.Core;

/// <summary>A view of a <see cref="CharacterStat"/>: a HUD bar, a number, or a bar in the world.</summary>
public abstract class CharacterStatDisplay : Component
{
    protected float current;
    protected float max = 100f;

    /// <summary>Redraw on its own every <see cref="SlowUpdateRate"/> seconds.</summary>
    public bool DoSlowUpdate;

    public float SlowUpdateRate = 0.5f;

    public float Current => current;
    public float Max => max;

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            InvokeRepeating(SlowUpdate, SlowUpdateRate, SlowUpdateRate);
    }

    public void Setup(float newMax, float newCurrent)
    {
        if (newMax > 0f)
            max = newMax;
        current = Clamp(newCurrent);
        UpdateDisplayValue();
    }

    public void SetCurrent(float value)
    {
        current = Clamp(value);
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        if (value > 0f)
            max = value;
    }

    protected void SlowUpdate() => UpdateDisplayValue();

    private float Clamp(float v) => max > 0f ? System.Math.Clamp(v, 0f, max) : v;

    /// <summary>Redraws from the current value and bound.</summary>
    public abstract void UpdateDisplayValue();

    /// <summary>Reacts to a change of the given signed amount.</summary>
    public abstract void OnChanged(float amount);
}
