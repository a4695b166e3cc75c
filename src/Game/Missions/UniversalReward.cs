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
}
