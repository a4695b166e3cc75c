/*
 * Turns the state held in animState into a smoothed blend value, targetSpeed, and derives from it
 * both the movement speed and the animator's parameters. OnStart finds the animator and rolls the
 * injury once, and Animate then passes both on. Counted reports to the kill tally, if one exists.
 */
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;

namespace Game.DevTools.Demo;

/// <summary>A shambling demo enemy; half of them drag a leg. Its animator blends on "Speed" and "Injured".</summary>
public sealed class Zombie : EnemyAI
{
    public GraphPlayer? animator;
    public bool injured;

    private static readonly int SpeedId = GraphPlayer.Id("Speed"),
        InjuredId = GraphPlayer.Id("Injured");

    protected override void OnStart()
    {
        base.OnStart();
        animator ??= GetComponentInChildren<GraphPlayer>();
        injured = RandomSource.Shared.Value() < 0.5f;
    }

    protected override void Counted() => ZombieHUD.Instance?.ZombieKilled();

    protected override void Animate()
    {
        float goal = animState switch
        {
            AnimState.Idle => 0f,
            AnimState.Walk or AnimState.Attack => 0.5f,
            AnimState.Run => 1f,
            _ => targetSpeed,
        };
        if (animState == AnimState.Idle || animState == AnimState.Dead)
            agent?.Stop();
        if (animState == AnimState.Dead)
            targetSpeed = 0f;
        // Closes a share of the gap: 10% at a 0.02 s frame. The cap at 1 stops frames longer than
        // 0.2 s from overshooting.
        targetSpeed += (goal - targetSpeed) * System.MathF.Min(Time.DeltaTime * 5f, 1f);
        // Two slopes that meet at 0.5: a blend of 0.25 already gives 0.5, and a blend of 1 gives
        // 4.
        agentSpeed =
            targetSpeed <= 0.5f ? System.MathF.Min(2f * targetSpeed, 0.5f) : (targetSpeed - 0.5f) * 2f * 3.5f + 0.5f;
        if (animator == null)
            return;
        animator.Set(SpeedId, targetSpeed);
        animator.Set(InjuredId, injured);
    }
}
