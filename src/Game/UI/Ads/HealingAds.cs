/*
 * Heals the current player by HealProcent of maximum health and reports the percentage in the game
 * log, if there is one.
 */
using Engine.Scenes;
using Game.Player;

namespace Game.UI.Ads;

/// <summary>Heals the player by a share of his health.</summary>
public sealed class HealingAds : HelpfulAds
{
    private static HealingAds? instance;

    public float HealProcent = 0.25f;

    public static HealingAds? Instance => instance.Exists() ? instance : null;

    protected override void OnStart()
    {
        if (!instance.Exists())
            instance = this;
    }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        Player.Player? player = PlayerManager.CurrentPlayer;
        if (player == null)
            return;
        // Negative health is lifted to 1 first, so the deficit does not swallow the share: with a
        // maximum of 100, -20 becomes 1 before 25 is added.
        if (player.Health.Current < 0f)
            player.Health.Current = 1f;
        player.AddHealth(player.Health.Max * HealProcent);
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, (int)(HealProcent * 100f) + "% ");
    }
}
