/*
 * Arms one fighter and carries its attacks from decision to damage. Init takes a pooled case,
 * which fills the Weapons list, and puts one weapon in hand; DeInit takes this apart again. In
 * between, UpdateAttackState reports the pose, Attack records a victim, and AttackWithWeapon or
 * MeleeWeaponAttack, called from the animation states, sets the weapon going. The weapon answers
 * through callbacks that play sounds, show the flash and pass the hit to the victim.
 */
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Npc;
using Game.Weapons;

namespace Game.Population.Weapons;

/// <summary>
/// The single holder of a fighter's weapons: picks the weapon in hand by kind, says each frame what the body's
/// animation should show, plays the shot and reload sounds, and applies the damage its weapons report.
/// </summary>
public sealed class SmartHumanoidWeaponController : Component
{
    public bool DebugLog;
    public SoundSource? WeaponAudio;
    public List<Weapon> Weapons = new();

    private HitEntity? controllerOwner;
    private Template? usingWeapons;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;
    private Weapon? currentWeapon;
    private readonly AttackTargetParameters attackTargetParameters = new();
    private readonly AttackState attackState = new();
    /// <summary>
    /// These three delegates are built once in OnCreate and lent to whichever weapon is in hand, so
    /// a switch creates no new ones.
    /// </summary>
    private Weapon.AttackEvent? onPerformAttack;
    private Weapon.DamageEvent? onInflictDamage;
    private Weapon.AttackEvent? onRechargeStarted;

    public Weapon? CurrentWeapon => currentWeapon;
    public WeaponArchetype? CurrentArchetype => currentWeapon?.Archetype;
    public AttackTargetParameters AttackTargetParameters => attackTargetParameters;

    protected override void OnCreate()
    {
        onPerformAttack = PerformAttackEvent;
        onInflictDamage = InflictDamageEvent;
        onRechargeStarted = RechargeStartedEvent;
    }

    protected override void OnEnable()
    {
        // Matters only when the component is enabled again with a gun still in hand: an empty
        // cartridge has its recharge finished at once. Before Init and after DeInit no weapon is
        // held, so nothing happens.
        if (currentWeapon is RangedWeapon r && r.AmmoInCartridgeCount == 0)
            r.RechargeFinish();
    }

    public void Init(BaseNPC body)
    {
        // Set before any weapon is chosen, because InitWeapon hands this owner to the weapon. A
        // body without a weapon template keeps the owner but stays unarmed.
        controllerOwner = body.StatusNpc;
        usingWeapons = body.SpecificNpcLinks?.UsingWeapons;
        if (usingWeapons == null)
            return;
        SceneObject box = PoolManager.Instance.GetFromPool(usingWeapons);
        box.Transform.SetParent(Transform, false);
        box.Transform.LocalPosition = Vector3.Zero;
        box.Transform.LocalRotation = Quaternion.Identity;
        currentInitedWeapons = box.GetComponent<WeaponForSmartHumanoidNPC>();
        // The case adds its weapons to the Weapons list here, so the choice below has to come
        // after it.
        currentInitedWeapons?.Init(body, this);
        // A lone weapon is taken directly, since ActivateWeaponByType refuses lists shorter than
        // two. With a gun at AmmoCount 0 and a melee weapon, the Ranged try fails and the Melee
        // try succeeds.
        if (Weapons.Count == 1)
            ChangeWeapon(Weapons[0]);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged))
            ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        controllerOwner = null;
        // The weapon is unhooked and hidden while the case is still ours. The case then pulls its
        // hand holders back under itself before going to the pool; otherwise they would stay on
        // the body's hands.
        DeInitWeapon();
        if (currentInitedWeapons != null)
        {
            currentInitedWeapons.DeInit();
            PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        }
        currentInitedWeapons = null;
        Weapons.Clear();
    }

    /// <summary>
    /// Returns the same object on each call, overwritten in place, so a caller that needs an
    /// earlier answer must copy it. The reset at the top keeps values from the previous weapon or
    /// frame from leaking through.
    /// </summary>
    public AttackState UpdateAttackState(bool attack)
    {
        attackState.MeleeAttackState = MeleeAttackState.None;
        attackState.RangedAttackState = RangedAttackState.None;
        attackState.RangedWeaponType = RangedWeaponType.None;
        attackState.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
        attackState.Aim = false;
        attackState.CanAttack = false;
        // The gun in hand shows even while the character is not shooting.
        if (currentWeapon is RangedWeapon held)
            attackState.RangedWeaponType = held.RangedWeaponType;
        if (!attack || currentWeapon == null)
            return attackState;
        if (currentWeapon is RangedWeapon ranged)
        {
            attackState.Aim = true;
            attackState.RangedAttackState = ranged.GetRangedAttackState();
            attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (currentWeapon is MeleeWeapon melee)
        {
            attackState.MeleeWeaponType = melee.MeleeType;
            // A melee weapon on cooldown reports Idle, which leaves CanAttack false, while the
            // weapon type is still filled in for the pose.
            attackState.MeleeAttackState = melee.IsOnCooldown ? MeleeAttackState.Idle : melee.GetMeleeAttackState();
            attackState.CanAttack =
                attackState.MeleeAttackState != MeleeAttackState.None
                && attackState.MeleeAttackState != MeleeAttackState.Idle;
        }
        return attackState;
    }

    /// <summary>Puts a weapon of the kind in hand: never a dry gun, and only when there is a choice at all.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        // A weapon of this kind already in hand counts as success without an ammunition check;
        // CheckCurrentWeaponAmmoExist answers that question.
        if (currentWeapon != null && currentWeapon.Archetype == archetype)
            return true;
        if (Weapons.Count < 2)
            return false;
        foreach (Weapon w in Weapons)
        {
            if (w.Archetype != archetype || (w is RangedWeapon r && r.AmmoCount <= 0))
                continue;
            ChangeWeapon(w);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Only a gun can run dry here: a melee weapon, or no weapon at all, gives true.
    /// </summary>
    public bool CheckCurrentWeaponAmmoExist() => currentWeapon is not RangedWeapon r || r.AmmoCount > 0;

    public void ChangeWeapon(Weapon weapon)
    {
        // Choosing the weapon already held must not run its DeInit and Init again.
        if (ReferenceEquals(weapon, currentWeapon))
            return;
        DeInitWeapon();
        InitWeapon(weapon);
    }

    private void InitWeapon(Weapon weapon)
    {
        currentWeapon = weapon;
        weapon.SceneObject.SetActive(true);
        weapon.Init();
        weapon.SetWeaponOwner(controllerOwner);
        weapon.PerformAttackEvent = onPerformAttack;
        weapon.InflictDamageEvent = onInflictDamage;
        if (weapon is RangedWeapon r)
            r.RechargeStartedEvent = onRechargeStarted;
    }

    private void DeInitWeapon()
    {
        if (currentWeapon == null)
            return;
        // Callbacks are cleared before the weapon is hidden and let go, so one that has been put
        // away no longer reports to this controller.
        currentWeapon.PerformAttackEvent = null;
        currentWeapon.InflictDamageEvent = null;
        currentWeapon.DeInit();
        if (currentWeapon is RangedWeapon r)
            r.RechargeStartedEvent = null;
        currentWeapon.SceneObject.SetActive(false);
        currentWeapon = null;
    }

    /// <summary>
    /// Only records the target; nothing fires until AttackWithWeapon reads the victim, which may be
    /// on a later animation update.
    /// </summary>
    public void Attack(HitEntity entity)
    {
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    /// <summary>Fires the weapon in hand at the request's victim; the weapon decides whether a shot goes off.</summary>
    public void AttackWithWeapon()
    {
        if (currentWeapon != null && controllerOwner != null && attackTargetParameters.Victim != null)
            currentWeapon.Attack(controllerOwner, attackTargetParameters.Victim);
    }

    public void MeleeWeaponAttack(int meleeAttackState)
    {
        if (currentWeapon is MeleeWeapon melee)
            melee.MeleeAttack(meleeAttackState);
    }

    public void HideWeapon() => currentWeapon?.SceneObject.SetActive(false);

    public void ShowWeapon() => currentWeapon?.SceneObject.SetActive(true);

    private void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon r)
            MakeShotFlash(r.Muzzle, r.ShotSfx);
    }

    public static void MakeShotFlash(Transform? muzzle, ShotSFXType kind)
    {
        if (muzzle != null)
            WeaponManager.Instance?.StartShootSFX(muzzle, kind);
    }

    private void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    private void RechargeStartedEvent(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(WeaponAudio);
}
