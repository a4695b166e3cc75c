/*
 * Runs a demo enemy as a small state machine: each frame Chase picks the state from the distance
 * to the player and moves or strikes, then Animate lets the subclass set clips and speed. The
 * physics step only turns an attacking enemy toward its target. OnDie switches the state to Dead,
 * after which the frame update skips Chase and just ages the corpse. The corpse count is static,
 * so all enemies share one limit.
 */
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Input;
using Game.Player;

namespace Game.DevTools.Demo;

/// <summary>
/// A demo enemy: walks (runs, once hit) to the player along its path, strikes him when near, dies, and leaves a
/// corpse that clears itself once more than ten lie about.
/// </summary>
public class EnemyAI : HitEntity
{
    public enum AnimState
    {
        Idle = 0,
        Walk = 1,
        Run = 2,
        Attack = 3,
        Dead = 4,
    }

    public const int MaxCorpses = 10;
    public const float CorpseSeconds = 5f;

    public float AttackDistance = 2f;
    public float AttackTimeout = 1f;
    public bool Aggresive;
    public PathAgent? agent;
    public float attackTimer;
    public HitEntity? player;
    public InputFilter velocityFilter = new(10, 1f);
    public float targetSpeed;
    public float agentSpeed;
    public float deadTimeout;
    public AnimState animState;
    public static int corpseCounter;

    /// <summary>The demo's player when the scene has no game player.</summary>
    public static HitEntity? DemoPlayer;

    /// <summary>
    /// The target is looked up only here, so DemoPlayer must be set before this enemy starts if
    /// there is no game player.
    /// </summary>
    protected override void OnStart()
    {
        agent = GetComponent<PathAgent>();
        animState = AnimState.Idle;
        player = EntityManager.Instance.Player ?? DemoPlayer;
    }

    protected override void OnFrame()
    {
        if (Dead)
        {
            deadTimeout += Time.DeltaTime;
            // Both conditions must hold: with 12 corpses older than five seconds, two clear
            // themselves and ten remain, because each one lowers the shared count before the next
            // checks it.
            if (deadTimeout > CorpseSeconds && corpseCounter > MaxCorpses)
            {
                corpseCounter--;
                SceneObject.Destroy(SceneObject);
            }
            // Still called after death so that the subclass can play its death clip.
            Animate();
            return;
        }
        Chase();
        Animate();
    }

    private void Chase()
    {
        if (player == null || !player.Exists() || player.Dead)
        {
            animState = AnimState.Idle;
            return;
        }
        Vector3 target = player.Transform.Position;
        if (Vector3.Distance(Transform.Position, target) > AttackDistance)
        {
            agent?.Resume();
            // A new path only when the player has moved off the old goal.
            if (agent != null && (!agent.HasPath || Vector3.Distance(agent.Destination, target) > 1f))
                agent.PlanTo(target);
            // Without a path he idles, and asks for a new one on the next frame.
            if (agent == null || !agent.HasPath)
            {
                animState = AnimState.Idle;
                return;
            }
            animState = Aggresive ? AnimState.Run : AnimState.Walk;
            Vector3 to = agent.SteeringPoint - Transform.Position;
            to.Y = 0f;
            // Averaging the steering offset over recent samples softens sharp turns at path
            // corners; only its direction is used.
            velocityFilter.AddSample(new Vector2(to.X, to.Z));
            var dir = new Vector3(velocityFilter.value.X, 0f, velocityFilter.value.Y);
            if (dir.LengthSquared < 1e-6f)
                return;
            dir = dir.Normalized;
            // agentSpeed is left to the subclass's Animate; a kind that never sets it turns but
            // does not advance.
            Transform.Position += dir * agentSpeed * Time.DeltaTime;
            Transform.Rotation = Quaternion.LookRotation(dir);
            return;
        }
        animState = AnimState.Attack;
        agent?.Stop();
        // The timer runs only within striking distance. It starts at zero, so the first blow lands
        // at once and later ones follow AttackTimeout apart.
        attackTimer -= Time.DeltaTime;
        if (attackTimer > 0f)
            return;
        attackTimer = AttackTimeout;
        Vector3 at = Transform.Position + Transform.Forward + Vector3.Up * 0.5f;
        player.OnHit(DamageType.Bullet, this, 10f, at, Transform.Forward, 0f);
    }

    protected override void OnStep()
    {
        if (animState != AnimState.Attack || player == null || !player.Exists())
            return;
        Vector3 to = player.Transform.Position - Transform.Position;
        to.Y = 0f;
        // Standing exactly above or below the player leaves no horizontal direction to face, so
        // the turn is skipped.
        if (to.LengthSquared > 1e-6f)
            Transform.Rotation = Quaternion.Slerp(
                Transform.Rotation,
                Quaternion.LookRotation(to),
                Mathx.Clamp01(Time.DeltaTime * 10f)
            );
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        BloodSFX.Instance?.Emit(hitPos);
        // From the first hit on, Chase picks Run instead of Walk.
        Aggresive = true;
    }

    public override void OnDie()
    {
        // Checked before the base call, so a second death call cannot count the same corpse or
        // kill twice.
        if (Dead)
            return;
        base.OnDie();
        animState = AnimState.Dead;
        if (MainCollider != null)
            MainCollider.Enabled = false;
        if (agent != null)
            agent.Enabled = false;
        corpseCounter++;
        deadTimeout = 0f;
        Counted();
    }

    /// <summary>The kind's own count on the demo HUD.</summary>
    protected virtual void Counted() { }

    /// <summary>Sets the goal speed for the state and eases toward it; the kind then drives its animation.</summary>
    protected virtual void Animate() { }
}
