namespace Game.Economy.Upgrades;

/// <summary>What a bought stat level asks of the player: his stats refreshed with a refill.</summary>
public static class UpgradeHooks
{
    public static void RefreshPlayer() => Game.Player.PlayerManager.CurrentPlayer?.UpdateStats(true);
}
