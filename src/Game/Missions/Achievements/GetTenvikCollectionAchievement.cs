/*
 * Points the inherited counting and completion at the Tenvik series by setting collectionType on
 * construction.
 */
using Game.Economy.Collections;

namespace Game.Missions.Achievements;

/// <summary>Take every Tenvik collectible.</summary>
public sealed class GetTenvikCollectionAchievement : CollectionAchievement
{
    public GetTenvikCollectionAchievement() => collectionType = CollectionPickUpsManager.CollectionTypes.Tenvik;
}
