using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// The weapon holder of a humanoid. It owns the character's weapons (a slot set for the player, a switchable list
/// for others), keeps the active one, stores the attack the input or AI asks for and performs it when the
/// shooting animation reaches its firing point, and turns the weapon's events into effects: the attack sound, the
/// muzzle flash, the camera kick and the blow on the victim. It also keeps the HUD's weapon icon and ammo counter.
/// </summary>
public sealed partial class WeaponController : Component
{
    public SoundSource? AudioSource;
    public HitEntity? Owner;
    public UIText? AmmoText;
    public UIImage? WeaponImage;
    public List<Weapon> Weapons = new();
    public WeaponSet WeaponSet = new();
    private Weapon? currentWeapon;
    public int currentSlotIndex;
    public int currentWeaponIndex;
    public AttackTargetParameters attackTargetParameters = new();

    /// <summary>The player's melee damage stat; 1 until the stats are first read, so a blow never deals nothing.</summary>
    public float meleeWeaponDamageMultipler = 1f;

    public Weapon? CurrentWeapon => currentWeapon;

    /// <summary>Set-up by the character's spawn, after its movement controller and before the character itself.</summary>
    public void Initialization()
    {
        BindPlayer();
        ActivateFists();
        Owner = GetComponent<HitEntity>();
        if (Owner == null)
            Log.Error("Can't find owner!");
        if (OwnerIsPlayer && AmmoText == null)
            Log.Error("AmmoText is not set");
        FollowGameSoundVolume();
        attackTargetParameters.AttackMethod = AttackMethod.None;
        SubscribeExitToMenu();
    }

    /// <summary>The application quits: the active weapon lets go (a gun returns its cartridge to the reserve).</summary>
    public void Deinitialization() => currentWeapon?.DeInit();

    // --- Activating weapons -----------------------------------------------------------------------

    /// <summary>Activates the current weapon and takes over its events.</summary>
    public void InitWeapon()
    {
        Weapon? w = currentWeapon;
        if (w == null)
            return;
        if (WeaponImage != null)
            WeaponImage.Sprite = w.image;
        w.SceneObject.SetActive(true);
        w.Init();
        w.PerformAttackEvent = PerformAttackEvent;
        w.InflictDamageEvent = InflictDamageEvent;
        if (w is RangedWeapon ranged && ranged.EnergyCost == 0f)
        {
            ranged.AmmoChangedEvent = AmmoChanged;
            ranged.RechargeStartedEvent = RechargeStarted;
            if (AmmoText != null)
            {
                AmmoText.Enabled = true;
                UpdateAmmoText(ranged);
            }
        }
        else if (AmmoText != null)
        {
            AmmoText.Enabled = false;
        }
    }

    public void DeInitWeapon(Weapon? weapon)
    {
        if (weapon == null)
            return;
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        if (AmmoText != null)
            AmmoText.Enabled = false;
        weapon.SceneObject.SetActive(false);
    }

    /// <summary>Back to the fists (swimming, climbing, the rope); a locked set keeps its weapon.</summary>
    public void ActivateFists()
    {
        if (!WeaponSet.Locked)
        {
            DeInitWeapon(currentWeapon);
            WeaponSlot? fists = WeaponSet.GetFirstSlotOfType(WeaponSlotTypes.None);
            currentWeapon = fists?.WeaponInstance;
            InitWeapon();
        }
        else if (currentWeapon != null && WeaponImage != null && WeaponImage.Sprite != currentWeapon.image)
        {
            InitWeapon();
        }
    }

    public void HideWeapon() => currentWeapon?.SceneObject.SetActive(false);

    public void ShowWeapon() => currentWeapon?.SceneObject.SetActive(true);

    public bool CheckIsThisWeaponControllerWeapon(Weapon? weapon) => weapon != null && weapon == currentWeapon;

    /// <summary>An empty gun is reloaded at once when the character gets up, gets out or comes back to life.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (currentWeapon is RangedWeapon ranged && ranged.AmmoInCartridgeCount <= 0)
            ranged.RechargeFinish();
    }

    // --- The weapon list ----------------------------------------------------------------------------

    public void InitWeapon(int index)
    {
        DeInitWeapon(currentWeapon);
        if (Weapons.Count > 0)
        {
            currentWeaponIndex = index % Weapons.Count;
            currentWeapon = Weapons[currentWeaponIndex];
        }
        InitWeapon();
    }

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count < 2)
            return;
        int index = currentWeaponIndex + (right ? 1 : -1);
        while (index < 0)
            index += Weapons.Count;
        InitWeapon(index);
    }

    /// <summary>Selects without activating the first listed weapon of that name; index 0 when none matches.</summary>
    public void GetWeapon(string name)
    {
        int found = 0;
        for (int i = 0; i < Weapons.Count; i++)
        {
            if (Weapons[i] != null && Weapons[i].SceneObject.Name == name)
            {
                found = i;
                break;
            }
        }
        currentWeaponIndex = found;
        currentWeapon = Weapons.Count == 0 ? null : Weapons[found] ?? Weapons[0];
    }

    public void GetWeapon(int index)
    {
        if (Weapons.Count == 0)
            return;
        currentWeaponIndex = index % Weapons.Count;
        currentWeapon = Weapons[currentWeaponIndex];
    }

    /// <summary>Activates the first listed weapon of the archetype (a gun only with rounds left).</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        if (Weapons.Count < 2)
            return false;
        for (int i = 0; i < Weapons.Count; i++)
        {
            Weapon w = Weapons[i];
            if (w == null || w.Archetype != archetype)
                continue;
            if (archetype == WeaponArchetype.Ranged && (w is not RangedWeapon r || r.AmmoCount <= 0))
                continue;
            InitWeapon(i);
            return true;
        }
        return false;
    }

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            Weapons.Add(weapon);
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            return;
        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }

    // --- Attack requests ----------------------------------------------------------------------------

    public void Attack()
    {
        if (currentWeapon != null)
            attackTargetParameters.AttackMethod = AttackMethod.Attack;
    }

    public void Attack(HitEntity entity)
    {
        if (currentWeapon == null)
            return;
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    public void Attack(Vector3 direction)
    {
        if (currentWeapon == null)
            return;
        attackTargetParameters.AttackMethod = AttackMethod.AttackByDirection;
        attackTargetParameters.Direction = direction;
    }

    // The player's step calls these while he aims or not; holding needs nothing of the weapons.
    public void Aim() { }

    public void Hold() { }

    /// <summary>Performs the stored request; it stays, so the next firing point repeats it.</summary>
    public void AttackWithWeapon()
    {
        Weapon? w = currentWeapon;
        if (w == null || Owner == null)
            return;
        AttackTargetParameters p = attackTargetParameters;
        switch (p.AttackMethod)
        {
            case AttackMethod.AttackEntity:
                if (p.Victim != null)
                    w.Attack(Owner, p.Victim);
                break;
            case AttackMethod.AttackByDirection:
                w.Attack(Owner, p.Direction);
                break;
            case AttackMethod.Attack:
                w.Attack(Owner);
                break;
        }
    }

    public void MeleeWeaponAttack(int attackState)
    {
        if (currentWeapon is MeleeWeapon melee)
            melee.MeleeAttack(attackState);
    }

    // --- Weapon events ------------------------------------------------------------------------------

    private void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlaySound(AudioSource, weapon.SoundAttack);
        if (weapon is RangedWeapon ranged)
        {
            MakeShotFlash(ranged.Muzzle, ranged.ShotSfx);
            MakeShotFireKick(ranged.FireKickPower);
        }
    }

    private void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        float multiplier = OwnerIsPlayer && weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1f;
        victim.OnHit(weapon.WeaponDamageType, owner, multiplier * weapon.Damage, hitPos, hitVector, defenceReduction);
    }

    private void AmmoChanged(Weapon weapon)
    {
        if (weapon is RangedWeapon ranged)
            UpdateAmmoText(ranged);
    }

    private void RechargeStarted(Weapon weapon)
    {
        if (weapon is RangedWeapon ranged)
            ranged.PlaySound(AudioSource, ranged.RechargeSound);
    }

    public void MakeShotFlash(Transform? muzzle, ShotSFXType type)
    {
        WeaponManager? manager = WeaponManager.Instance;
        if (manager != null && muzzle != null)
            manager.StartShootSFX(muzzle, type);
    }

    // --- HUD ----------------------------------------------------------------------------------------

    public void UpdateAmmoText(RangedWeapon rangedWeapon)
    {
        if (OwnerIsPlayer && AmmoText != null)
            AmmoText.Text = rangedWeapon.AmmoCountText;
    }

    public void UpdateAmmoText()
    {
        if (currentWeapon is RangedWeapon ranged)
            UpdateAmmoText(ranged);
    }
}
