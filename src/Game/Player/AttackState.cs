using Game.Weapons;

namespace Game.Player;

/// <summary>One step's attack request of a humanoid: filled by its body, read by its movement controller.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState;
    public RangedAttackState RangedAttackState;
    public RangedWeaponType RangedWeaponType;
    public MeleeWeapon.MeleeWeaponType MeleeWeaponType;
    public bool Aim;
    public bool CanAttack;
}
