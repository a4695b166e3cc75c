/*
 * Checks how CollectionPickUpsManager tracks which collectibles have been taken. Container builds
 * the spots, each with an ObjectRespawner, and Manager then creates the manager over them, so
 * flags meant to be loaded must be stored before Manager is called. Each spot has one flag, at the
 * same index as its respawner, and the flags are stored as an array under "Collections". An item
 * is tied to its spot by OnPickupCreate and counted by ElementWasTaken.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Economy.Collections;
using Game.Economy.PickUps;
using Xunit;
using Series = Game.Economy.Collections.CollectionPickUpsManager.CollectionTypes;

namespace Game.Tests.Economy;

public sealed class CollectionTests : EconomyFixture
{
    /// <summary>
    /// The spots are given this as an ordinary Pickup; the manager turns them into CollectionItem
    /// spots, as the last test checks.
    /// </summary>
    private static readonly Template Tenvik = new(
        "TenvikItem",
        r => r.Add(new CollectionPickup { CollectionType = Series.Tenvik })
    );

    /// <summary>
    /// The counters and the pool manager are in place before a test creates spots or a manager.
    /// </summary>
    public CollectionTests()
    {
        MakeCounters();
        new SceneObject("Pools").Add(new PoolManager());
    }

    private static SceneObject Container(int count)
    {
        var container = new SceneObject("Collectibles");
        for (int i = 0; i < count; i++)
            new SceneObject("Spot" + i, container.Transform).Add(
                new ObjectRespawner { ObjectPrefab = Tenvik, ObjectType = RespawnedObjectType.Pickup }
            );
        return container;
    }

    /// <summary>
    /// The container is set in the initializer, so the manager already has it when it is added to
    /// its object.
    /// </summary>
    private static CollectionPickUpsManager Manager(SceneObject container) =>
        new SceneObject("Collections").Add(new CollectionPickUpsManager { collectionsContainer = container });

    [Fact]
    public void OnlyTheLastOfASeriesCompletesItAndTheFlagsSurviveASave()
    {
        SceneObject container = Container(6);
        CollectionPickUpsManager manager = Manager(container);
        var taken = new List<Series>();
        manager.OnElementTakenEvent += s => taken.Add(s);
        int completed = 0;
        // The reward's action is replaced by a counter, so the test sees exactly when the series
        // completes.
        foreach (var reward in manager.RewardList)
            if (reward.collectionType == Series.Tenvik)
                reward.Action = () => completed++;
        for (int i = 0; i < 6; i++)
        {
            var item = new SceneObject("Item" + i);
            // The item has to be tied to its respawner first, since ElementWasTaken is handed
            // nothing but the item.
            manager.OnPickupCreate(manager.collectionRespauners[i], item);
            manager.ElementWasTaken(item);
            Assert.Equal(i < 5 ? 0 : 1, completed);
        }
        Assert.Equal(6, manager.countAmmount[Series.Tenvik]);
        Assert.Equal(6, taken.Count);
        manager.SaveCollections();
        Assert.Equal(new[] { true, true, true, true, true, true }, BaseProfile.ResolveArray<bool>("Collections"));
    }

    /// <summary>
    /// Two stored flags do not match three respawners, so all are reset, even the first, which was
    /// true. With no respawners there are no flags, and taking an item the manager does not know
    /// must not throw.
    /// </summary>
    [Fact]
    public void ARespawnerMoreClearsEveryFlagAndAnEmptyContainerLoadsAtOnce()
    {
        BaseProfile.StoreArray(new[] { true, false }, "Collections");
        CollectionPickUpsManager manager = Manager(Container(3));
        Assert.Equal(new bool[3], manager.collectinBools);
        Assert.Equal(3, manager.totalAmmount[Series.Tenvik]);
        CollectionPickUpsManager empty = Manager(new SceneObject("Nothing"));
        Assert.Empty(empty.collectinBools);
        empty.ElementWasTaken(new SceneObject("Stray"));
    }

    [Fact]
    public void ASpotReportsTheItemItPlacesAndATakenSpotPlacesNothingWhenSwitchedOnAgain()
    {
        BaseProfile.StoreArray(new[] { false, true }, "Collections");
        SceneObject container = Container(2);
        CollectionPickUpsManager manager = Manager(container);
        // Switching a spot off and on makes it place its item again, now that the manager has
        // loaded the flags. The first spot is open and places one; the second is marked as taken
        // and stays empty.
        foreach (ObjectRespawner spot in manager.collectionRespauners)
        {
            spot.SceneObject.SetActive(false);
            spot.SceneObject.SetActive(true);
        }
        ObjectRespawner open = manager.collectionRespauners[0];
        ObjectRespawner taken = manager.collectionRespauners[1];
        Assert.Equal(RespawnedObjectType.CollectionItem, open.ObjectType);
        Assert.NotNull(open.ControlledObject);
        Assert.Same(open, manager.pickUpRespawnerDict[open.ControlledObject!]);
        Assert.False(taken.ControlledObject.Exists());
    }
}
