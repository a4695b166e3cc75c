/*
 * Mirrors the collectible manager's figures for one series. Init subscribes to the manager, whose
 * init event sets goal and counter and whose taken event adds one. Completion does not look at the
 * counter: it comes from PickUpCollectionEvent.
 */
using Game.Economy.Collections;

namespace Game.Missions.Achievements;

/// <summary>Take every item of one collectible series; the count follows the collectibles' own records.</summary>
public abstract class CollectionAchievement : Achievement
{
    public CollectionPickUpsManager.CollectionTypes collectionType;

    public override void Init()
    {
        base.Init();
        CollectionPickUpsManager? manager = CollectionPickUpsManager.Instance;
        if (manager == null)
            return;
        manager.OnManagerInitAction += () =>
        {
            achiveParams.achiveTarget = manager.totalAmmount.TryGetValue(collectionType, out int total) ? total : 0;
            achiveParams.achiveCounter = manager.countAmmount.TryGetValue(collectionType, out int taken) ? taken : 0;
        };
        manager.OnElementTakenEvent += type =>
        {
            if (type == collectionType)
                achiveParams.achiveCounter++;
        };
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        // The series arrives as text and must equal the enum member's name exactly, case included,
        // such as "Tenvik".
        if (collectionName == collectionType.ToString())
            AchievComplite();
    }
}
