/*
 * On entry, the state finds the weapon controller and reads the "Melee" parameter; the first
 * update afterwards passes that number to MeleeWeaponAttack, and later updates do nothing until
 * the state is entered again.
 */
using Engine.Animation;
using Engine.Animation.Playback;

namespace Game.Population.Weapons;

/// <summary>On a fighter's melee states: strikes once per entry, with the move the animation plays.</summary>
public sealed class NPCMeleeHitAssistant : StateBehaviour
{
    private static readonly int Melee = GraphPlayer.Id("Melee");

    private SmartHumanoidWeaponController? weaponController;
    private int meleeAttackState;
    private bool hitted;

    public override void OnEnter(GraphPlayer player, in StateInfo state)
    {
        // Searching only while the field is empty keeps a found controller's pool callback from
        // being registered again on each entry.
        weaponController ??= WeaponControllerLookup.Find(player, Forget);
        meleeAttackState = player.HasParameter(Melee) ? player.Int(Melee) : 0;
        hitted = false;
    }

    public override void OnUpdate(GraphPlayer player, in StateInfo state)
    {
        if (hitted || weaponController == null)
            return;
        weaponController.MeleeWeaponAttack(meleeAttackState);
        hitted = true;
    }

    private void Forget() => weaponController = null;
}
