using Engine.Maths;
using Engine.Scenes;
using Game.Player;

namespace Game.DevTools.Tests;

/// <summary>
/// A dummy that never loses health: it sums the damage it takes and logs the total and the damage per second every
/// <see cref="time"/> seconds once the first hit has come.
/// </summary>
public sealed class DPSMeter : HitEntity
{
    /// <summary>Seconds in one measurement.</summary>
    public float time = 10f;
    public float curDmg;
    public float timer;
    public bool TimerStarted;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        curDmg += damage;
        TimerStarted = true;
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!TimerStarted)
            return;
        if (time > timer)
        {
            timer += Time.FixedDeltaTime;
            return;
        }
        Log.Info("Total damage: " + curDmg + " DPS: " + curDmg / time);
        curDmg = 0f;
        timer = 0f;
    }
}
