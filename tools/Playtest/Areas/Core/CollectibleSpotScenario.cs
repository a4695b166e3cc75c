/*
 * Sends the hero far from a laid-out collectible and back, watching the spot's ControlledObject
 * disappear and return. NearestSpot picks the spot and FarFrom the place to wait. The spot itself
 * is held throughout, while its collectible is read afresh at each step.
 */
using System.Collections;
using System.Collections.Generic;
using Content.City;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Economy.Collections;
using Game.Player;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// A collectible left lying goes back to its pool once the hero is far away; when he comes back, its spot, shown
/// again with its sector, lays it out once more.
/// </summary>
public sealed class CollectibleSpotScenario : Scenario
{
    public override string Area => "core";
    public override string Name => "collectible-spot";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        ObjectRespawner spot = NearestSpot(hero.Transform.Position);
        Vector3 home = spot.Transform.Position;
        d.Check(spot.ControlledObject.Exists(), "a collectible lies at " + spot.SceneObject.Name);

        SectorManager sectors = SectorManager.Instance;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(FarFrom(home) + Vector3.Up * 0.5f);
        // The sector is waited for first and the collectible second, so a timeout tells which of
        // the two failed to happen.
        yield return d.WaitUntil(() => !sectors.IsInActiveSector(home), 10f, "the spot's sector switched off");
        yield return d.WaitUntil(() => !spot.ControlledObject.Exists(), 10f, "the collectible back in its pool");

        // Six metres to the side brings him back near the spot without setting him down on the
        // collectible.
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(home + Vector3.Up * 0.5f + Vector3.Right * 6f);
        // Existing is not enough, since an object may exist under a hidden parent; both must hold
        // before the distance check below reads its position.
        yield return d.WaitUntil(
            () => spot.ControlledObject.Exists() && spot.ControlledObject!.ActiveInHierarchy,
            10f,
            "the collectible laid out again on his return"
        );
        d.Check(Vector3.Distance(spot.ControlledObject!.Transform.Position, home) < 0.5f, "it lies at its spot again");
    }

    // The nearest spot that holds a collectible.
    private static ObjectRespawner NearestSpot(Vector3 from)
    {
        SceneObject? container = CollectionPickUpsManager.Instance?.collectionsContainer;
        var spots = new List<ObjectRespawner>();
        // With no manager or no container the list stays empty, and the search ends in the
        // exception below.
        container?.GetComponentsInChildren(spots, true);
        ObjectRespawner? best = null;
        foreach (ObjectRespawner s in spots)
        {
            // Spots that hold nothing are passed over, however near, because Play needs a
            // collectible that can vanish.
            if (!s.ControlledObject.Exists())
                continue;
            if (
                best == null
                || Vector3.Distance(s.Transform.Position, from) < Vector3.Distance(best.Transform.Position, from)
            )
                best = s;
        }
        return best ?? throw new System.InvalidOperationException("no collectible laid out near the start");
    }

    // A pavement four sectors away or more, so the spot's sector and its neighbours all switch off.
    private static Vector3 FarFrom(Vector3 p)
    {
        // Takes the first point in list order beyond 400 m, not the nearest one, so the same plan
        // and spot give the same place.
        foreach (RoadPoint point in CityPlan.Default.PedestrianPoints)
        {
            if (Vector3.Distance(point.Point, p) > 400f)
                return point.Point;
        }
        throw new System.InvalidOperationException("no pavement far from the spot");
    }
}
