/*
 * Tops up the current weapon through PlayerManager when the ammunition help is granted; the first
 * component to start becomes Instance, and without a current player the grant does nothing.
 */
using Engine.Scenes;
using Game.Player;

namespace Game.UI.Ads;

/// <summary>Refills the ammunition of the player's current weapon.</summary>
public sealed class AmmoAds : HelpfulAds
{
    private static AmmoAds? instance;

    public static AmmoAds? Instance => instance.Exists() ? instance : null;

    protected override void OnStart()
    {
        if (!instance.Exists())
            instance = this;
    }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => PlayerManager.CurrentPlayer?.AddAmmoForCurrentWeapon();
}
