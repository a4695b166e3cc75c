using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// Fists, bats, knives and axes. The holder asks for an attack animation; when the animator's attack state starts
/// the swing, the weapon arms that attack's trigger from a fifth of the animation to its end, and every character
/// the trigger touches in that window is hit once.
/// </summary>
public partial class MeleeWeapon : Weapon
{
    /// <summary>Radius of the alarm a player's swing raises.</summary>
    public const float AlarmRange = 5f;

    public enum MeleeWeaponType
    {
        Hand = 0,
        Knife = 1,
        DoubleHand = 2,
        BattleAxe = 3,
    }

    /// <summary>One attack the weapon can play.</summary>
    public sealed class MeleeAnim
    {
        public MeleeAttackState AnimationState;
        public MeleeDamageTrigger? DamageTrigger;

        /// <summary>Seconds at attack speed 1.</summary>
        public float AnimationLength = 1f;
    }

    public MeleeWeaponType MeleeType = MeleeWeaponType.Hand;
    public MeleeAnim[] MeleeAnimations = System.Array.Empty<MeleeAnim>();
    public int animationRandom;
    public float meleeWeaponPlayerAttackSpeed = 1f;
    public float baseDelay;
    public float[]? animationsLength;

    // A swing from the start: a body killed before its fists were first set up must not count as holding a gun.
    public MeleeWeapon()
    {
        WeaponDamageType = DamageType.Bullet;
        Archetype = WeaponArchetype.Melee;
    }

    protected override void SetUpDefaults()
    {
        base.SetUpDefaults();
        Archetype = WeaponArchetype.Melee;
        BindPlayer();
        animationsLength = new float[MeleeAnimations.Length];
        for (int i = 0; i < MeleeAnimations.Length; i++)
            animationsLength[i] = MeleeAnimations[i].AnimationLength;
        baseDelay = AttackDelay;
        for (int i = 0; i < MeleeAnimations.Length; i++)
        {
            MeleeDamageTrigger? t = MeleeAnimations[i].DamageTrigger;
            if (t == null)
                continue;
            t.Init(this);
            t.Damage = Damage;
            t.SetAttackStatus(false);
        }
        float speed = PlayerAttackSpeed();
        if (speed > 0f)
        {
            meleeWeaponPlayerAttackSpeed = speed;
            UpdateDelay(speed);
        }
    }

    public override void Init()
    {
        base.Init();
        DamageTriggerActivator(true);
    }

    public override void DeInit() => DamageTriggerActivator(false);

    // Melee blows never come from attack requests.
    public override void Attack(HitEntity owner) { }

    public override void Attack(HitEntity owner, Vector3 direction) { }

    public override void Attack(HitEntity owner, HitEntity victim) { }

    /// <summary>Idle on cool-down, None without attacks, otherwise a random attack.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        if (Time.Now - lastAttackTime < AttackDelay)
            return MeleeAttackState.Idle;
        if (MeleeAnimations.Length == 0)
            return MeleeAttackState.None;
        animationRandom = RandomSource.Shared.Range(0, MeleeAnimations.Length);
        return MeleeAnimations[animationRandom].AnimationState;
    }

    /// <summary>Starts a swing of every attack that the animator state stands for.</summary>
    public void MeleeAttack(int attackState)
    {
        if (!IsActiveAndEnabled)
            return;
        if (DebugLog)
            Log.Info("AttackAssistant" + attackState);
        for (int i = 0; i < MeleeAnimations.Length; i++)
        {
            MeleeAnim anim = MeleeAnimations[i];
            if ((int)anim.AnimationState != attackState)
                continue;
            lastAttackTime = Time.Now;
            if (anim.DamageTrigger != null)
            {
                Run(SwitchTrigger(anim.DamageTrigger, anim.AnimationLength / 5f, true));
                Run(SwitchTrigger(anim.DamageTrigger, anim.AnimationLength, false));
            }
            PerformAttackEvent?.Invoke(this);
        }
        HitAlarm();
    }

    private static IEnumerator SwitchTrigger(MeleeDamageTrigger trigger, float delay, bool on)
    {
        yield return new Wait(delay);
        trigger.SetAttackStatus(on);
    }

    public void SetDamage(float newDamage)
    {
        Damage = newDamage;
        for (int i = 0; i < MeleeAnimations.Length; i++)
        {
            if (MeleeAnimations[i].DamageTrigger != null)
                MeleeAnimations[i].DamageTrigger!.Damage = newDamage;
        }
    }

    /// <summary>Scales the delay and the attack windows; nothing before the weapon has started.</summary>
    public void UpdateDelay(float attackSpeed)
    {
        if (animationsLength == null)
            return;
        AttackDelay = baseDelay / attackSpeed;
        for (int i = 0; i < MeleeAnimations.Length && i < animationsLength.Length; i++)
            MeleeAnimations[i].AnimationLength = animationsLength[i] / attackSpeed;
    }

    public void DamageTriggerActivator(bool activate)
    {
        for (int i = 0; i < MeleeAnimations.Length; i++)
        {
            MeleeDamageTrigger? t = MeleeAnimations[i].DamageTrigger;
            if (t == null)
                continue;
            t.SetAttackStatus(false);
            t.SceneObject.SetActive(activate);
            if (activate)
                t.Damage = Damage;
        }
    }
}
