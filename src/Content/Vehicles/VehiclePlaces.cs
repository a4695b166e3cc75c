using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>
/// Puts the vehicles about the city for the player to take: the garage, two-wheelers by the start and at the bike
/// yard, the helicopter on the hospital's pad, the tank at the docks, and service cars at their stations. Each spot
/// is a respawner switched with its sector, so a vehicle driven off and lost stands there again later.
/// </summary>
public static class VehiclePlaces
{
    public static void Place(CityPlan plan)
    {
        var root = new SceneObject("Parked vehicles");
        var spots = new List<SceneObject>();
        // The garage's spot too: a car pooled while its sector slept stands there again on the way back.
        spots.Add(GarageBuilder.Place(plan).MainRespawner!.SceneObject);
        VehicleLab.StreetSpot(out Vector3 at, out Quaternion heading);
        Vector3 ahead = heading * Vector3.Forward,
            kerb = heading * Vector3.Left;
        // Side by side behind the start, facing back down the street, clear of the car parked ahead.
        Quaternion back = heading * Quaternion.Euler(0f, 180f, 0f);
        spots.Add(Spot(root, VehicleList.ShadowFighter, at - ahead * 12f + kerb * 0.2f, back));
        spots.Add(Spot(root, VehicleList.Bike, at - ahead * 12f - kerb * 1.6f, back));
        Place yard = plan.Place(PlaceKind.BikeCourse);
        Quaternion yardFacing = Quaternion.Euler(0f, yard.Facing, 0f);
        Vector3 across = yardFacing * Vector3.Right;
        spots.Add(Spot(root, VehicleList.MotoCrosser, yard.Position + across * 2f, yardFacing));
        spots.Add(Spot(root, VehicleList.Bike, yard.Position - across * 2f, yardFacing));
        Place pad = plan.Place(PlaceKind.Helipad);
        spots.Add(
            Spot(root, VehicleList.Helicopter, Ground(plan, pad.Area.Center), Quaternion.Euler(0f, pad.Facing, 0f))
        );
        Place docks = plan.Place(PlaceKind.Port);
        // On the quay behind the pier, facing along it.
        Vector3 quay = docks.Position + Quaternion.Euler(0f, docks.Facing, 0f) * new Vector3(0f, 0.3f, -12f);
        spots.Add(Spot(root, HeavyBuilder.TankModel, quay, Quaternion.Identity));
        File(spots);
    }

    private static Vector3 Ground(CityPlan plan, Vector2 p) => new(p.X, plan.GroundHeight(p) + 0.3f, p.Y);

    private static SceneObject Spot(SceneObject root, VehicleList model, Vector3 at, Quaternion facing)
    {
        var spot = SceneObject.Create("Spot " + model, at + Vector3.Up * 0.3f, facing);
        spot.Transform.SetParent(root.Transform, true);
        spot.SetActive(false);
        spot.Add(
            new ObjectRespawner
            {
                ObjectPrefab = Templates.Find(model.ToString()),
                ObjectType = RespawnedObjectType.Entity,
                RespawnTime = 30f,
            }
        );
        return spot;
    }

    // The stash switches them with their sectors from its start; before that they join its list.
    private static void File(List<SceneObject> spots)
    {
        StashManager? stash = StashManager.Instance;
        if (stash?.ObjectsToManage == null)
        {
            foreach (SceneObject s in spots)
                s.SetActive(true);
            return;
        }
        var all = new List<SceneObject>(stash.ObjectsToManage);
        all.AddRange(spots);
        stash.ObjectsToManage = all.ToArray();
    }
}
