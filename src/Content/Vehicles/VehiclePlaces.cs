using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>
/// Puts the vehicles about the city for the player to take: the garage, the two-wheelers at the bike yard's gate,
/// a robots' car by the garage, the helicopter on the hospital's pad and the tank and the walking machines on the quay. Each spot is a respawner switched with its sector,
/// so a vehicle driven off and lost stands there again later.
/// </summary>
public static class VehiclePlaces
{
    public static void Place(CityPlan plan)
    {
        var root = new SceneObject("Parked vehicles");
        var spots = new List<SceneObject>();
        // The garage's spot too: a car pooled while its sector slept stands there again on the way back.
        spots.Add(GarageBuilder.Place(plan).MainRespawner!.SceneObject);
        // A robots' car parked beside the garage: it drives in traffic, and nobody else may take it.
        Place garage = plan.Place(PlaceKind.Garage);
        Quaternion garageFacing = Quaternion.Euler(0f, garage.Facing, 0f);
        spots.Add(
            Spot(
                root,
                TransformerBuilder.TrafficCar,
                garage.Position + garageFacing * new Vector3(7f, 0f, 2f),
                garageFacing
            )
        );
        Place yard = plan.Place(PlaceKind.BikeCourse);
        Quaternion yardFacing = Quaternion.Euler(0f, yard.Facing, 0f);
        Vector3 across = yardFacing * Vector3.Right;
        // A row at the bike yard's gate, facing into the course.
        spots.Add(Spot(root, VehicleList.MotoCrosser, yard.Position + across * 2f, yardFacing));
        spots.Add(Spot(root, VehicleList.ShadowFighter, yard.Position + across * 4.5f, yardFacing));
        spots.Add(Spot(root, VehicleList.Bike, yard.Position - across * 2f, yardFacing));
        Place pad = plan.Place(PlaceKind.Helipad);
        spots.Add(
            Spot(root, VehicleList.Helicopter, Ground(plan, pad.Area.Center), Quaternion.Euler(0f, pad.Facing, 0f))
        );
        Place docks = plan.Place(PlaceKind.Port);
        // On the quay behind the pier, facing along it.
        Vector3 quay = docks.Position + Quaternion.Euler(0f, docks.Facing, 0f) * new Vector3(0f, 0.3f, -12f);
        spots.Add(Spot(root, HeavyBuilder.TankModel, quay, Quaternion.Identity));
        // The walking machines stand either side of the tank, their fronts (their -z) toward the water.
        Quaternion away = Quaternion.Euler(0f, docks.Facing + 180f, 0f);
        Quaternion dock = Quaternion.Euler(0f, docks.Facing, 0f);
        spots.Add(Spot(root, VehicleList.Bigfoot, docks.Position + dock * new Vector3(9f, 0.3f, -13f), away));
        spots.Add(Spot(root, VehicleList.Spider, docks.Position + dock * new Vector3(-9f, 0.3f, -13f), away));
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

    // The stash switches them with their sectors from its start; before that they join its list. Without a stash
    // to file them they stand from the start.
    private static void File(List<SceneObject> spots)
    {
        StashManager? stash = StashManager.Instance;
        if (stash?.ObjectsToManage != null)
        {
            stash.Manage(spots);
            return;
        }
        foreach (SceneObject s in spots)
            s.SetActive(true);
    }
}
