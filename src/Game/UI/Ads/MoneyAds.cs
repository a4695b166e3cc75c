/*
 * Credits AddedMoney to the player's gems or money when granted, and does nothing without a
 * PlayerInfoManager.
 */
using System.Globalization;
using Game.Economy;

namespace Game.UI.Ads;

/// <summary>Pays money, or gems.</summary>
public sealed class MoneyAds : HelpfulAds
{
    /// <summary>
    /// Set per component, so the same class can answer for several help types in the manager's
    /// lookup.
    /// </summary>
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;
    public bool ByGems;
    public int AddedMoney = 300;

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        PlayerInfoManager? info = PlayerInfoManager.Instance;
        if (info == null)
            return;
        // AddedMoney is the amount in either currency; the gem branch returns before the log
        // message, which only money gets.
        if (ByGems)
        {
            info.ChangeInfoValue(PlayerInfoType.Gems, AddedMoney);
            return;
        }
        info.ChangeInfoValue(PlayerInfoType.Money, AddedMoney);
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(
                MessageType.Money,
                AddedMoney.ToString(CultureInfo.InvariantCulture)
            );
    }
}
