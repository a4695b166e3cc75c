/*
 * Builds the raised defence from the table saved in StartUp plus the per-stack table times the
 * current stack count, so repeated stacks do not compound. Clearing the stacks hands the saved
 * table back to the player.
 */
using Game.Player;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Combos;

/// <summary>Adds a defence table to the player's per stack.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack = new();
    public Defence? originalDefence;
    public PlayerBody? player;

    protected override void StartUp()
    {
        base.StartUp();
        player = PlayerManager.CurrentPlayer;
        if (player != null)
            originalDefence = player.Defence;
    }

    protected override void AddStackEffect()
    {
        // Three stacks give the saved defence plus three times DefencePerStack.
        if (player != null && originalDefence != null)
            player.Defence = originalDefence + DefencePerStack * currStacks;
    }

    protected override void ClearStacksEffects()
    {
        if (player != null && originalDefence != null)
            player.Defence = originalDefence;
    }
}
