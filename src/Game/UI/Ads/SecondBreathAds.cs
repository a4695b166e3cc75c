/*
 * Restores stamina to the current player when granted, or does nothing if there is no player.
 */
using Engine.Scenes;
using Game.Player;

namespace Game.UI.Ads;

/// <summary>Gives the player back a share of his stamina.</summary>
public sealed class SecondBreathAds : HelpfulAds
{
    private static SecondBreathAds? instance;

    public float RecoveryProcent = 0.5f;

    public static SecondBreathAds? Instance => instance.Exists() ? instance : null;

    protected override void OnStart()
    {
        if (!instance.Exists())
            instance = this;
    }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override void HelpAccepted()
    {
        var stamina = PlayerManager.CurrentPlayer?.Stamina;
        // The share is of the maximum, whatever is left: 100 at 0.5 asks for a change of 50.
        stamina?.Change(stamina.Max * RecoveryProcent);
    }
}
