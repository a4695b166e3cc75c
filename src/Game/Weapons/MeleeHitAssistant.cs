using Engine.Animation;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Scenes;

namespace Game.Weapons;

/// <summary>
/// On a melee attack state: the first update after each entry starts exactly one swing of the blow named by the
/// animator's "Melee" integer.
/// </summary>
public class MeleeHitAssistant : StateBehaviour
{
    public WeaponController? weaponController;
    public int previousInteger;
    public int meleeAttackState;

    public override void OnEnter(GraphPlayer player, in StateInfo state)
    {
        previousInteger = 0;
        meleeAttackState = BlowOf(player);
        if (weaponController == null)
            weaponController = Find(player);
    }

    public override void OnUpdate(GraphPlayer player, in StateInfo state)
    {
        if (previousInteger != 0)
            return;
        previousInteger = 1;
        weaponController ??= Find(player);
        weaponController?.MeleeWeaponAttack(meleeAttackState);
    }

    /// <summary>The blow this state entry stands for.</summary>
    protected virtual int BlowOf(GraphPlayer player) =>
        player.HasParameter(AnimationIds.Of("Melee")) ? player.Int("Melee") : 0;

    private static WeaponController? Find(GraphPlayer player)
    {
        WeaponController? c =
            player.GetComponent<WeaponController>() ?? player.GetComponentInParent<WeaponController>();
        if (c == null && Game.Core.GameManager.ShowDebugs)
            Log.Error("Can't find WeaponController");
        return c;
    }
}
