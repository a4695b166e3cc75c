/*
 * Turns the state that the enemy base picks into a clip and a speed for the worm. The base's frame
 * update calls Animate after its chase step, so the speed eased here moves the worm on the
 * following frame. Clips cross-fade through Play, which leaves a clip that is already running
 * alone.
 */
using Engine.Animation;
using Engine.Scenes;

namespace Game.DevTools.Demo;

/// <summary>A burrowing demo enemy animated by plain clips: it idles, slithers, rears to bite, and curls up dead.</summary>
public sealed class CaveWorm : EnemyAI
{
    public string ClipIdle = "Idle";
    public string ClipMove = "Move";
    public string ClipAttack = "Attack";
    public string ClipDead = "Dead";
    public ClipPlayer? clips;

    private bool deadPlayed;

    protected override void OnStart()
    {
        base.OnStart();
        clips ??= GetComponentInChildren<ClipPlayer>();
    }

    protected override void Counted() => ZombieHUD.Instance?.WormKilled();

    protected override void Animate()
    {
        float goal = targetSpeed;
        switch (animState)
        {
            case AnimState.Idle:
                agent?.Stop();
                Play(ClipIdle);
                goal = 0f;
                break;
            case AnimState.Walk:
                Play(ClipMove);
                goal = 2f;
                break;
            case AnimState.Attack:
                Play(ClipAttack);
                goal = 0.5f;
                break;
            case AnimState.Dead:
                agent?.Stop();
                // Play alone would start the clip again once it had ended; the flag lets the death
                // clip begin only once.
                if (!deadPlayed)
                {
                    deadPlayed = true;
                    Play(ClipDead);
                }
                goal = 0.5f;
                break;
        }
        // Running keeps whichever clip and goal it had.
        targetSpeed += (goal - targetSpeed) * System.MathF.Min(Time.DeltaTime * 5f, 1f);
        // The chase step walks by agentSpeed. Easing from 0 toward 2 with a 0.02 s frame covers a
        // tenth of the gap, giving 0.2.
        agentSpeed = targetSpeed;
    }

    private void Play(string clip)
    {
        if (clips != null && !clips.IsPlaying(clip))
            clips.FadeTo(clip, 0.2f);
    }
}
