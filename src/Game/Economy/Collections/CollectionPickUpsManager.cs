/*
 * Tracks which collectibles have been taken and rewards a finished series. Initialize gathers the
 * respawners, loads their flags, applies them to the world, counts each series and only then
 * builds the rewards from those counts. During play, OnPickupCreate links a placed object to its
 * respawner, and ElementWasTaken follows that link back to set the flag, recount, announce the
 * take and run matching rewards. Flags change in memory and reach the profile on pause or quit,
 * through SaveCollections.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Economy.PickUps;
using Game.Missions;
using Game.UI;

namespace Game.Economy.Collections;

/// <summary>
/// The three series of collectibles hidden in the city. Each respawner under the container keeps one taken flag in
/// the profile; every take is announced with the series' count, and the last of a series raises the bus event.
/// </summary>
public sealed partial class CollectionPickUpsManager : Component, IPauseHandler, IQuitHandler
{
    public const string CollectionsKey = "Collections";

    public bool restart;
    public SceneObject? collectionsContainer;
    public ObjectRespawner[] collectionRespauners = Array.Empty<ObjectRespawner>();
    /// <summary>
    /// Parallel to collectionRespauners: flag i belongs to respawner i, so both arrays must keep
    /// the same length and order.
    /// </summary>
    public bool[] collectinBools = Array.Empty<bool>();
    /// <summary>
    /// This map and its reverse below are updated together in OnPickupCreate; change one without
    /// the other and a taken object may resolve to the wrong respawner.
    /// </summary>
    public readonly Dictionary<SceneObject, ObjectRespawner> pickUpRespawnerDict = new();
    public readonly Dictionary<ObjectRespawner, SceneObject> respawnerPickUpDict = new();
    public readonly Dictionary<CollectionTypes, int> totalAmmount = new();
    public readonly Dictionary<CollectionTypes, int> countAmmount = new();
    public Action? OnManagerInitAction;
    public OnElementTaken? OnElementTakenEvent;
    public bool initialized;
    public readonly List<Reward> RewardList = new();

    private static CollectionPickUpsManager? _instance;

    public static CollectionPickUpsManager? Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance = SceneObject.FindComponent<CollectionPickUpsManager>();
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        Initialize();
    }

    private void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        var found = new List<ObjectRespawner>();
        collectionsContainer?.GetComponentsInChildren(found);
        collectionRespauners = found.ToArray();
        // The reset needs the respawner count, so it follows the search, and it must precede
        // LoadCollections, which then reads the cleared flags back.
        if (restart)
            ResetCollections();
        // Gives the array its size up front, because LoadCollections returns without touching it
        // when there are no respawners.
        collectinBools = new bool[collectionRespauners.Length];
        LoadCollections();
        for (int i = 0; i < collectionRespauners.Length; i++)
        {
            ObjectRespawner respawner = collectionRespauners[i];
            respawner.SetCollectionRespawner();
            respawner.SetIsTaken(collectinBools[i]);
            // A taken item that its respawner placed before the flags were read leaves the world again.
            SceneObject? kept = respawner.ControlledObject;
            if (collectinBools[i] && kept != null)
            {
                // When the pool is absent or does not take the object, hiding it has the same
                // visible result.
                if (!PoolManager.HasInstance || !PoolManager.Instance.ReturnToPool(kept))
                    kept.SetActive(false);
            }
        }
        // AddRevard copies the totals as plain numbers, so they must be counted first. The init
        // action comes last so that its listeners find flags, counts and rewards ready.
        RefreshAmmount();
        AddRevard();
        OnManagerInitAction?.Invoke();
    }

    // Written when the game pauses or quits, like the achievements.
    public void OnPause(bool paused)
    {
        // Saves on entering the pause only; resuming has nothing new to write.
        if (paused)
            SaveCollections();
    }

    public void OnQuit() => SaveCollections();

    public void OnPickupCreate(ObjectRespawner respawner, SceneObject? pickupObject)
    {
        if (pickupObject == null)
            return;
        // When a respawner that placed A now places B, the entry for A goes first; otherwise A
        // would still resolve to this respawner.
        if (respawnerPickUpDict.TryGetValue(respawner, out SceneObject? old))
            pickUpRespawnerDict.Remove(old);
        pickUpRespawnerDict.Remove(pickupObject);
        pickUpRespawnerDict[pickupObject] = respawner;
        respawnerPickUpDict[respawner] = pickupObject;
    }

    /// <summary>A collectible or a one-time weapon was taken; an object no respawner keeps is ignored.</summary>
    public void ElementWasTaken(SceneObject elem)
    {
        ObjectRespawner? respawner = RespawnerOf(elem);
        if (respawner == null)
            return;
        // A respawner can be linked without being under the container, as a one-time weapon's may
        // be; the index is then -1 and no flag is set.
        int index = Array.IndexOf(collectionRespauners, respawner);
        if (index >= 0)
            collectinBools[index] = true;
        // Recounted before the message and the rewards, so both include this take: the third of
        // ten reads 3 / 10.
        RefreshAmmount();
        // The series is read from the respawner's prefab, not from the taken object. Without a
        // CollectionPickup there the take ends here, with no message, event or reward.
        CollectionPickup? kind = respawner.ObjectPrefab?.Get<CollectionPickup>();
        if (kind == null)
            return;
        CollectionTypes series = kind.CollectionType;
        string name = string.IsNullOrEmpty(kind.m_ShowedName) ? series.ToString() : kind.m_ShowedName;
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(
                MessageType.Collect,
                "You have collected " + countAmmount[series] + " / " + totalAmmount[series] + " of " + name
            );
        OnElementTakenEvent?.Invoke(series);
        // Compares for equality, so a reward runs at its exact count; those from AddRevard hold
        // the series' total and run on the last take.
        foreach (Reward reward in RewardList)
            if (reward.collectionType == series && reward.count == countAmmount[series])
                reward.Action?.Invoke();
    }

    /// <summary>The respawner that reported the object, else the one that keeps it now.</summary>
    private ObjectRespawner? RespawnerOf(SceneObject elem)
    {
        if (pickUpRespawnerDict.TryGetValue(elem, out ObjectRespawner? linked))
            return linked;
        foreach (ObjectRespawner respawner in collectionRespauners)
        {
            if (respawner.ControlledObject != elem)
                continue;
            // Records the link found by the slow search, so the next lookup for this object is
            // answered by the dictionary.
            OnPickupCreate(respawner, elem);
            return respawner;
        }
        return null;
    }

    public void SaveCollections()
    {
        if (collectinBools.Length > 0)
            BaseProfile.StoreArray(collectinBools, CollectionsKey);
    }

    /// <summary>The stored flags when they match the respawners; otherwise a fresh all-false set is stored.</summary>
    public void LoadCollections()
    {
        // With no respawners there is nothing to store: an empty array reads back as nothing.
        if (collectionRespauners.Length == 0)
            return;
        bool[]? stored = BaseProfile.ResolveArray<bool>(CollectionsKey);
        // Only the length is compared and flags are matched by position, so the order of
        // respawners under the container is part of the save format. With 30 flags stored and 32
        // respawners present, all 32 start as not taken.
        if (stored != null && stored.Length == collectionRespauners.Length)
        {
            collectinBools = stored;
            return;
        }
        collectinBools = new bool[collectionRespauners.Length];
        BaseProfile.StoreArray(collectinBools, CollectionsKey);
    }

    /// <summary>
    /// Writes the profile only; collectinBools keeps its values until LoadCollections runs.
    /// </summary>
    public void ResetCollections() => BaseProfile.StoreArray(new bool[collectionRespauners.Length], CollectionsKey);

    public void RefreshAmmount()
    {
        // Each series gets an entry even when its count is 0, so the lookups in AddRevard and
        // ElementWasTaken find their key.
        foreach (CollectionTypes series in Enum.GetValues<CollectionTypes>())
        {
            int total = 0,
                taken = 0;
            for (int i = 0; i < collectionRespauners.Length; i++)
            {
                ObjectRespawner respawner = collectionRespauners[i];
                // Passes the flag on to the respawner before the series check, so taken weapons
                // and other series are marked as well.
                if (collectinBools[i])
                    respawner.SetIsTaken(true);
                CollectionPickup? kind = respawner.ObjectPrefab?.Get<CollectionPickup>();
                if (kind == null || kind.CollectionType != series)
                    continue;
                total++;
                taken += collectinBools[i] ? 1 : 0;
            }
            totalAmmount[series] = total;
            countAmmount[series] = taken;
        }
    }

    public void AddRevard()
    {
        RewardList.Add(
            new Reward(
                CollectionTypes.Vestrel,
                totalAmmount[CollectionTypes.Vestrel],
                () => Complete(CollectionTypes.Vestrel)
            )
        );
        RewardList.Add(
            new Reward(
                CollectionTypes.Zorvak,
                totalAmmount[CollectionTypes.Zorvak],
                () =>
                {
                    if (GameManager.ShowDebugs)
                        Log.Info("You Have Collected All Zorvak.");
                    Complete(CollectionTypes.Zorvak);
                }
            )
        );
        RewardList.Add(
            new Reward(
                CollectionTypes.Tenvik,
                totalAmmount[CollectionTypes.Tenvik],
                () => Complete(CollectionTypes.Tenvik)
            )
        );
    }

    private static void Complete(CollectionTypes series)
    {
        // Sends the enum member's own name and not the shown one, so renaming a member changes
        // what listeners receive.
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.PickUpCollectionEvent(series.ToString());
    }
}
