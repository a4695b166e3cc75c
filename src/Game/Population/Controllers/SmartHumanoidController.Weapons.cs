/*
 * Keeps the weapon in hand and attackDistance in step, since the fighting decisions measure reach
 * by that field. InitWeapons readies the weapons and reads the gun's firing distance; after that
 * SwitchOnComfortWeapon chooses by range at each decision, and SwitchToMeleeWhenDry checks the
 * ammunition each frame. UpdateAttackState and RequestAttack pass the frame's attack through the
 * weapon controller. DropGunOnDeath answers the status's death event.
 */
using Engine.Maths;
using Game.Core;
using Game.Player;
using Game.Population.Weapons;
using Game.Weapons;

namespace Game.Population.Controllers;

// The weapon in hand: chosen by range, asked for this frame's attack state, told whom to hit.
public sealed partial class SmartHumanoidController
{
    public SmartHumanoidWeaponController? WeaponController;

    /// <summary>
    /// False without a weapon controller, because a missing archetype does not equal Ranged.
    /// </summary>
    private bool CurrentWeaponIsRanged => WeaponController?.CurrentArchetype == WeaponArchetype.Ranged;

    private void InitWeapons(Npc.BaseNPC body)
    {
        WeaponController?.Init(body);
        attackDistance = MeleeAttackDistance;
        SwitchOnComfortWeapon(RangeAttackDistance);
        if (WeaponController == null)
            return;
        foreach (Weapon w in WeaponController.Weapons)
        {
            // The gun's own firing distance replaces the preset one; with several guns the last in
            // the list decides.
            if (w is RangedWeapon r && w.Archetype == WeaponArchetype.Ranged)
                RangeAttackDistance = r.RangedFireDistanceNPC;
        }
    }

    private AttackState UpdateAttackState(bool attack)
    {
        if (WeaponController != null)
            return WeaponController.UpdateAttackState(attack);
        // With no weapon controller the stored state is reused, so every field is cleared,
        // including an Aim that the aim hold may have set.
        currentAttackState.MeleeAttackState = MeleeAttackState.None;
        currentAttackState.RangedAttackState = RangedAttackState.None;
        currentAttackState.Aim = false;
        currentAttackState.CanAttack = false;
        return currentAttackState;
    }

    /// <summary>
    /// Takes a plain distance, not a squared one. With limits of 2 and 15, a range of 8 calls for
    /// the gun and 1.5 for melee; at exactly 2, or from 15 up, the weapon in hand stays.
    /// </summary>
    private void SwitchOnComfortWeapon(float range)
    {
        if (WeaponController == null)
            return;
        WeaponArchetype? inHand = WeaponController.CurrentArchetype;
        if (range < RangeAttackDistance && range > MeleeWeaponDistance && inHand != WeaponArchetype.Ranged)
        {
            // The reach changes only if the weapon really did; otherwise the fighter would strike
            // from a distance its weapon does not have.
            if (WeaponController.ActivateWeaponByType(WeaponArchetype.Ranged))
                attackDistance = RangeAttackDistance;
        }
        else if (range < MeleeWeaponDistance && inHand != WeaponArchetype.Melee)
        {
            if (WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
            {
                // Without this, the next frame would see aiming stop and start the aim hold with a
                // melee weapon in hand.
                previousAim = false;
                attackDistance = MeleeAttackDistance;
            }
        }
    }

    private void SwitchToMeleeWhenDry()
    {
        if (WeaponController == null || !CurrentWeaponIsRanged || WeaponController.CheckCurrentWeaponAmmoExist())
            return;
        if (WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
        {
            previousAim = false;
            attackDistance = MeleeAttackDistance;
        }
    }

    private void RequestAttack(HitEntity? victim)
    {
        if (WeaponController == null || victim == null)
            return;
        WeaponController.Attack(victim);
        if (DebugLog)
            Engine.Scenes.Log.Info("Атакую: " + victim.Name);
    }

    /// <summary>
    /// A fallen fighter leaves something one step to his left: energy from a robot in the robots' game, otherwise
    /// rounds for the gun he held.
    /// </summary>
    private void DropGunOnDeath()
    {
        if (currentStatus == null || rootTransform == null)
            return;
        Game.Economy.PickUps.PickUpManager? pickups =
            Engine.Scenes.SceneObject.FindComponent<Game.Economy.PickUps.PickUpManager>();
        if (pickups == null)
            return;
        Vector3 at = rootTransform.Position - rootTransform.Right;
        // No game manager counts as not being the robots' game.
        bool robotsGame = GameManager.Instance?.IsTransformersGame ?? false;
        // In the robots' game a fallen character that is no robot leaves nothing; outside it, only
        // a gun in hand leaves rounds.
        if (currentStatus.IsTransformerStatus && robotsGame)
            pickups.GenerateEnergyOnPoint(at);
        else if (!robotsGame && CurrentWeaponIsRanged)
            pickups.GenerateBulletsOnPoint(at, WeaponController!.CurrentWeapon!.AmmoType);
    }
}
