/*
 * Selects the Vestrel series on construction; the base class does the counting and completion by
 * that type.
 */
using Game.Economy.Collections;

namespace Game.Missions.Achievements;

/// <summary>Take every Vestrel collectible.</summary>
public sealed class GetVestrelCollectionAchievement : CollectionAchievement
{
    public GetVestrelCollectionAchievement() => collectionType = CollectionPickUpsManager.CollectionTypes.Vestrel;
}
