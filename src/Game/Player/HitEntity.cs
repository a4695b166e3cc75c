using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Shop;
using Game.Missions;
using Game.Player.Effects;
using Game.Population;

namespace Game.Player;

/// <summary>
/// Everything that can be hurt. All damage enters through <see cref="OnHit"/> and every death leaves through
/// <see cref="OnDie"/>; subclasses add their reactions and call down.
/// </summary>
public class HitEntity : Component
{
    public delegate void ApplyDamage(float damage, HitEntity? owner);
    public delegate void AliveStateChagedEvent();
    public delegate void HealthChagedEvent(HitEntity? disturber);

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>Hits are recorded and shown but never change health.</summary>
    public bool Immortal;

    public Vector3 LastHitVector;

    /// <summary>The last hit's damage after defence.</summary>
    public float LastDamage;
    public HitEntity? LastHitOwner;
    public DamageType LastDamageType;

    /// <summary>Kept by subclasses every physics step.</summary>
    public bool IsInWater;

    public CharacterStat Health = new()
    {
        Name = "Health",
        Max = 100f,
        RegenPerSecond = 0f,
    };
    public bool Dead;

    /// <summary>Set by the ability that deals a killing blow; read by the kill combos.</summary>
    public WeaponNameList KilledByAbillity = WeaponNameList.None;
    public Defence Defence = new();

    /// <summary>Experience the player earns for the kill.</summary>
    public float ExperienceForAKill = 100f;

    /// <summary>Aim-point offset in the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset;

    public HealthChagedEvent? OnHitEvent;
    public AliveStateChagedEvent? DiedEvent;
    public AliveStateChagedEvent? ResurrectedEvent;
    public bool IsDebug;

    private ApplyDamage? damageEvent;

    public event ApplyDamage DamageEvent
    {
        add => damageEvent += value;
        remove => damageEvent -= value;
    }

    public bool IsDead => Dead;

    /// <summary>The aim-point offset turned into world axes.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get
        {
            Transform t = Transform;
            return t.Right * NpcShootVectorOffset.X
                + t.Up * NpcShootVectorOffset.Y
                + t.Forward * NpcShootVectorOffset.Z;
        }
        set => NpcShootVectorOffset = value;
    }

    protected override void OnCreate() => Defence.Init(10);

    /// <summary>Prepares a new or reused entity: alive, registered, with no death listeners left over.</summary>
    public virtual void Initialization(bool setUpHealth)
    {
        DiedEvent = null;
        Dead = false;
        if (setUpHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
        LastDamageType = DamageType.Instant;
    }

    public virtual void Drowning(float waterHeight, float drowningDamageCounter) { }

    public virtual void Resurrect()
    {
        if (!Dead)
            return;
        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    public virtual void Die() => Die(null);

    /// <summary>An instant blow of twice the current health, on behalf of the given owner; it goes through defence.</summary>
    public virtual void Die(HitEntity? lastHitOwner) =>
        OnHit(DamageType.Instant, lastHitOwner, 2f * Health.Current, Vector3.Zero, Vector3.Zero, 0f);

    /// <summary>The single entry for damage. A weapon's defence reduction lowers the victim's defence, never below 0.</summary>
    public virtual void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (Dead)
            return;
        float defence = Defence.GetValue(damageType);
        LastHitOwner = owner;
        LastHitVector = hitVector;
        float reduced = defence - defenceReduction;
        float applied = damage - (reduced > 0f ? reduced : 0f) * damage;
        LastDamage = applied;
        LastDamageType = damageType;
        if (!Immortal)
        {
            Health.Change(-applied);
            OnHitEvent?.Invoke(owner);
            if (Health.Current <= 0f)
                OnDie();
            damageEvent?.Invoke(applied, owner);
        }
        SpecifficEffect(hitPos);
    }

    /// <summary>Shows the entity's hit effect at the point: blood or sparks.</summary>
    public virtual void SpecifficEffect(Vector3 hitPos)
    {
        if (HitEffect == HitEffectType.Blood)
            BloodHitEffect.Instance?.Emit(hitPos);
        else if (HitEffect == HitEffectType.Sparks)
            SparksHitEffect.Instance?.Emit(hitPos);
    }

    /// <summary>Heals when alive and hurt; reports nothing.</summary>
    public virtual bool OnHealthPickUp(float hp)
    {
        if (Dead)
            return false;
        if (Health.Max > Health.Current)
            Health.Change(hp);
        return false;
    }

    public virtual void OnDieEventCaller() => OnDie();

    /// <summary>The death path; it runs once.</summary>
    public virtual void OnDie()
    {
        if (Dead)
            return;
        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        // A lab or test scene may have no event bus; a death there reaches no quest.
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.NpcKilledEvent(Transform.Position, Faction, this, LastHitOwner);
    }

    /// <summary>Whether the damage would empty the health, ignoring defence.</summary>
    public bool DeadByDamage(float damage) => damage >= Health.Current;
}
