/*
 * Sets the Zorvak series on construction, which the base class compares with each collection
 * event.
 */
using Game.Economy.Collections;

namespace Game.Missions.Achievements;

/// <summary>Take every Zorvak collectible.</summary>
public sealed class GetZorvakCollectionAchievement : CollectionAchievement
{
    public GetZorvakCollectionAchievement() => collectionType = CollectionPickUpsManager.CollectionTypes.Zorvak;
}
