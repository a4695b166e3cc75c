using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;

namespace Game.Vehicles.Garage;

/// <summary>Remembers the player's main vehicle and keeps it standing in his garage.</summary>
public sealed class GarageManager : Component
{
    public const string VehicleKey = "MainVehicle";

    private static GarageManager? instance;

    public ControlableObjectRespawner? MainRespawner;
    public GarageSensor? GarageSensor;

    public static GarageManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<GarageManager>();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart() => ResetVehicle(false);

    /// <summary>The shop equipped a vehicle: it is stored and replaces the garage's one as soon as the garage is free.</summary>
    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (MainRespawner != null && vehicle.VehiclePrefab == MainRespawner.ObjectPrefab)
            return;
        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor?.SpawnNewVehicle(vehicle.VehiclePrefab);
    }

    public void ResetVehicle() => ResetVehicle(true);

    public void ResetVehicle(bool checkSpawnAvaible)
    {
        if (checkSpawnAvaible && GarageSensor != null && !GarageSensor.CheckSpawnAvaible())
            return;
        int id = BaseProfile.ResolveValue(VehicleKey, 0);
        if (ItemsManager.Instance?.GetItem(id) is GameItemVehicle item)
            MainRespawner?.SetNewObject(item.VehiclePrefab, -1, true);
    }
}
