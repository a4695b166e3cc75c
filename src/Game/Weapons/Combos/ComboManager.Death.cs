using Game.Player.Death;

namespace Game.Weapons.Combos;

// The player's death ends every combo.
public sealed partial class ComboManager
{
    private void SubscribePlayerDeath()
    {
        PlayerDieManager? deaths = PlayerDieManager.Instance;
        if (deaths != null)
            deaths.PlayerDiedEvent += _ => ResetAllCombos();
    }

    /// <summary>The ability that dealt the killing blow, -1 when none did.</summary>
    private static int AbilityOf(Game.Player.HitEntity enemy) => (int)enemy.KilledByAbillity;
}
