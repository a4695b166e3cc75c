/*
 * Holds the parts of a reward and pays them out in one call to GiveReward: money or gems first,
 * then experience, the item and finally faction standing. Each part is skipped when it is not set,
 * and the first three are also announced in the in-game log. The managers are looked up at the
 * time of payment, and parts whose manager is absent are passed over.
 */
using System.Globalization;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Population.Factions;
using Game.UI;
using Game.Weapons;

namespace Game.Missions;

/// <summary>What a finished quest or a completed achievement pays: money or gems, experience, an item, standing.</summary>
public class UniversalReward
{
    /// <summary>Experience points; 0 or less gives none.</summary>
    public int ExperienceReward;

    /// <summary>Money, or gems when <see cref="RewardInGems"/>; 0 or less gives none.</summary>
    public int MoneyReward;
    public bool RewardInGems;

    /// <summary>A catalogue item; an ID that names no item gives none.</summary>
    public int ItemRewardID;
    public FactionRelationReward[]? RelationRewards;

    public bool IsHaveReward() =>
        MoneyReward > 0
        || ExperienceReward > 0
        || RewardItem() != null
        || RelationRewards != null && RelationRewards.Length > 0;

    /// <summary>
    /// Null when the ID names no item or there is no ItemsManager, so IsHaveReward then ignores the
    /// item too.
    /// </summary>
    public GameItem? RewardItem() => ItemsManager.Instance?.GetItem(ItemRewardID);

    /// <summary>
    /// Keeps no record of having paid: every call pays again, so the caller has to make sure it
    /// runs once per reward.
    /// </summary>
    public void GiveReward()
    {
        PlayerInfoManager? info = PlayerInfoManager.Instance;
        if (MoneyReward > 0)
            GiveMoney(info);
        if (ExperienceReward > 0)
        {
            string text = WithVipBonus(ExperienceReward, PlayerInfoType.Experience, info);
            LevelManager.Instance?.AddExperience(ExperienceReward, true);
            Announce(MessageType.Experience, text);
        }
        GameItem? item = RewardItem();
        if (item != null)
            GiveItem(item);
        // Standing comes last because this return leaves the method; a part added below it would
        // be skipped whenever there are no relation rewards.
        if (RelationRewards == null || !FactionsManager.HasInstance)
            return;
        foreach (FactionRelationReward r in RelationRewards)
        {
            FactionsManager.Instance.ChangePlayerRelations(r.Faction, r.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    private void GiveMoney(PlayerInfoManager? info)
    {
        // Gems are announced as the plain amount, without a VIP bonus.
        string text = RewardInGems
            ? MoneyReward.ToString(CultureInfo.InvariantCulture)
            : WithVipBonus(MoneyReward, PlayerInfoType.Money, info);
        // For a transformer the money is announced under the experience kind, yet it is still paid
        // as money below.
        MessageType kind =
            RewardInGems ? MessageType.Gems
            : PlayerIsTransformer() ? MessageType.Experience
            : MessageType.Money;
        Announce(kind, text);
        if (info == null)
            return;
        if (RewardInGems)
            info.ChangeInfoValue(PlayerInfoType.Gems, MoneyReward);
        else
            info.ChangeInfoValue(PlayerInfoType.Money, MoneyReward, true);
    }

    private static void GiveItem(GameItem item)
    {
        Announce(MessageType.Item, item.ShopVariables.Name);
        // An owned weapon is paid in a stack of its ammunition instead.
        if (item is GameItemWeapon weapon && ShopManager.BoughtAlredy(item))
        {
            if (weapon.Weapon != null)
                AmmoManager.Instance?.AddAmmo(weapon.Weapon.AmmoType);
            return;
        }
        ShopManager.Instance?.Give(item, false);
    }

    /// <summary>The amount, and " + " the VIP bonus when the player has a VIP level.</summary>
    public static string WithVipBonus(int amount, PlayerInfoType type, PlayerInfoManager? info)
    {
        string text = amount.ToString(CultureInfo.InvariantCulture);
        if (info == null || PlayerInfoManager.VipLevel <= 0)
            return text;
        // The multiplier is a percentage: 15 on an amount of 50 gives 7.5, shown as "50 + 7.5".
        // The invariant culture keeps the decimal point the same in every locale.
        float bonus = info.GetVipMult(type) * amount / 100f;
        return text + " + " + bonus.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// With no current player the answer is false.
    /// </summary>
    public static bool PlayerIsTransformer() => PlayerManager.CurrentPlayer?.IsTransformer ?? false;

    private static void Announce(MessageType kind, string text)
    {
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(kind, text);
    }
}
