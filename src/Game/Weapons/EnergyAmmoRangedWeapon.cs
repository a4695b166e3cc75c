using Engine.Physics;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// A gun whose rounds are the player's stamina: the counter follows the stamina, and a shot costs
/// <see cref="EnergyPerShot"/>. Other owners fire from a cartridge they never spend.
/// </summary>
public sealed partial class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1f;

    public override int AmmoInCartridgeCount
    {
        get => OwnerIsPlayerBody ? (int)(PlayerStamina / EnergyPerShot) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => AmmoInCartridgeCount.ToString();

    public override void ChangeAmmo(int amount)
    {
        if (amount < 0 && WeaponOwner != null)
        {
            if (OwnerIsPlayerBody)
                SpendPlayerStamina(EnergyPerShot);
        }
        else
        {
            AmmoInCartridgeCount += amount;
        }
        AmmoChangedEvent?.Invoke(this);
    }

    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (FriendInSight())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        return AmmoInCartridgeCount > 0 ? RangedAttackState.Shoot : RangedAttackState.Idle;
    }

    // Only a character holds this gun's fire: a friendly body part or vehicle in the line does not.
    protected override bool IsFriendOfOwner(HitEntity other) => other is Human && base.IsFriendOfOwner(other);

    // The stamina is the reserve: nothing to discharge, and the holder replaces the events.
    public override void DeInit() { }
}
