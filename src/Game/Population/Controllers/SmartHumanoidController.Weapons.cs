using Game.Player;

namespace Game.Population.Controllers;

// The weapon in hand: chosen by range, asked for this frame's attack state, told whom to hit.
public sealed partial class SmartHumanoidController
{
    private bool CurrentWeaponIsRanged => false;

    private AttackState UpdateAttackState(bool attack)
    {
        currentAttackState.MeleeAttackState = MeleeAttackState.None;
        currentAttackState.RangedAttackState = RangedAttackState.None;
        currentAttackState.Aim = false;
        currentAttackState.CanAttack = false;
        return currentAttackState;
    }

    private void SwitchOnComfortWeapon(float range) { }

    private void SwitchToMeleeWhenDry() { }

    private void RequestAttack(HitEntity? victim) { }

    private void DropGunOnDeath() { }
}
