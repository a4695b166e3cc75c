using Game.Player.Death;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Combos;

// The player's death and his trips into vehicles end the buffs.
public sealed partial class SpecialWeaponComboController
{
    private void SubscribePlayer()
    {
        PlayerBody? p = Game.Player.PlayerManager.CurrentPlayer;
        if (p != null)
            // Added rather than set: each special weapon's controller, and the story's watchers, hear it.
            p.PlayerGetInOutVehicleEvent += _ => StopAllEffects();
        PlayerDieManager? deaths = PlayerDieManager.Instance;
        if (deaths != null)
            deaths.PlayerDiedEvent += _ => StopAllEffects();
    }
}
