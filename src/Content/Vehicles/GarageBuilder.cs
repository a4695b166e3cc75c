using Content.City;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Vehicles.Garage;

namespace Content.Vehicles;

/// <summary>The player's garage: the spot where his main vehicle stands, and the trigger over its floor.</summary>
public static class GarageBuilder
{
    /// <summary>Places the garage at the city's garage, with a car there until one is bought.</summary>
    public static GarageManager Place(CityPlan plan)
    {
        Place garage = plan.Place(PlaceKind.Garage);
        var root = SceneObject.Create("Garage", garage.Position, Quaternion.Euler(0f, garage.Facing, 0f));
        var spot = new SceneObject("Main vehicle", root.Transform);
        spot.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        spot.SetActive(false);
        ControlableObjectRespawner respawner = spot.Add(
            new ControlableObjectRespawner
            {
                ObjectPrefab = Templates.Find(CarTable.Find(Game.Vehicles.VehicleList.Alpine).TemplateName),
                ObjectType = RespawnedObjectType.Entity,
            }
        );
        var floor = new SceneObject("Garage floor", root.Transform) { Layer = CityLayers.CollisionSensor };
        floor.Add(
            new BoxCollider
            {
                Size = new Vector3(5f, 3f, 7f),
                Center = new Vector3(0f, 1.5f, 0f),
                IsTrigger = true,
            }
        );
        GarageSensor sensor = floor.Add(new GarageSensor { GarageRespawner = respawner });
        spot.SetActive(true);
        return root.Add(new GarageManager { MainRespawner = respawner, GarageSensor = sensor });
    }
}
