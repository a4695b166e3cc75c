using System;
using Engine.Maths;

namespace Game.Input;

/// <summary>
/// How an axis worked by keys moves: a key is all or nothing, so the axis ramps toward the key's end at a steady
/// rate and comes back to centre faster; pressing the other way first returns through centre at the faster rate.
/// </summary>
public static class KeyAxisRamp
{
    /// <summary>
    /// The axis a moment later. Rates are in axis units a second (any unit works, as long as the values share it).
    /// </summary>
    public static float Toward(float current, float wanted, float turnRate, float returnRate, float dt)
    {
        if (wanted * current < 0f)
            return Mathx.MoveTowards(current, 0f, returnRate * dt);
        float rate = MathF.Abs(wanted) < MathF.Abs(current) ? returnRate : turnRate;
        return Mathx.MoveTowards(current, wanted, rate * dt);
    }
}
