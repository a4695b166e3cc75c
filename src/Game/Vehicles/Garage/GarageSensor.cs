using System.Collections.Generic;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;

namespace Game.Vehicles.Garage;

/// <summary>
/// The trigger over the garage floor: it knows which vehicles stand in the garage, and lets the main vehicle be
/// replaced only when the garage is free: the old one home, nobody standing about and the player not inside.
/// </summary>
public sealed class GarageSensor : Component, ITriggerEnterHandler, ITriggerExitHandler, ITriggerStayHandler
{
    public static GarageSensor? Instance;

    public ControlableObjectRespawner? GarageRespawner;

    private readonly List<VehicleSource> enteredVehicles = new();
    private readonly List<VehicleSource> toRemove = new();
    private SlowUpdateProc slowUpdateProc = null!;
    private bool garageOccupied;
    private bool spawnRequest;
    private Template? newVehicle;

    public IReadOnlyList<VehicleSource> EnteredVehicles => enteredVehicles;

    protected override void OnCreate()
    {
        Instance = this;
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);
    }

    protected override void OnDisable() => spawnRequest = false;

    protected override void OnEnable()
    {
        if (newVehicle != null)
            spawnRequest = true;
    }

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if (spawnRequest)
            SpawnNewVehicle(newVehicle);
        garageOccupied = false;
    }

    /// <summary>Puts a new main vehicle in the garage now when it is free, else as soon as it is.</summary>
    public void SpawnNewVehicle(Template? template)
    {
        newVehicle = template;
        if (GarageRespawner == null)
            return;
        if (CheckSpawnAvaible())
        {
            GarageRespawner.SetNewObject(newVehicle, -1, !spawnRequest);
            newVehicle = null;
            spawnRequest = false;
            return;
        }
        GarageRespawner.ObjectPrefab = newVehicle;
        if (IsActiveAndEnabled)
            spawnRequest = true;
    }

    /// <summary>True when the garage can take a new vehicle; strangers' cars parked in it are cleared away.</summary>
    public bool CheckSpawnAvaible()
    {
        SceneObject? current = GarageRespawner?.GetControlledObject();
        if (current.Exists())
        {
            if (PlayerInside(current))
                return false;
            VehicleSource? source = current.GetComponent<DrivableVehicle>()?.GetVehicleSource();
            if (source == null || !enteredVehicles.Contains(source))
                return false;
        }
        if (garageOccupied)
            return false;
        toRemove.Clear();
        for (int i = 0; i < enteredVehicles.Count; i++)
        {
            DrivableVehicle? v = enteredVehicles[i].RootVehicle;
            if (v == null || PlayerInside(v.SceneObject))
                continue;
            if (PoolManager.HasInstance && PoolManager.Instance.ReturnToPool(v.SceneObject))
                toRemove.Add(enteredVehicles[i]);
        }
        for (int i = 0; i < toRemove.Count; i++)
            enteredVehicles.Remove(toRemove[i]);
        toRemove.Clear();
        return enteredVehicles.Count == 0;
    }

    private static bool PlayerInside(SceneObject vehicle)
    {
        Transform? player = PlayerInteractionsManager.Instance?.Player?.Transform;
        return player != null && player.IsChildOf(vehicle.Transform);
    }

    public void OnTriggerEnter(Collider other)
    {
        VehicleSource? source = other.GetComponent<VehicleSource>();
        if (source != null && !enteredVehicles.Contains(source))
            enteredVehicles.Add(source);
    }

    public void OnTriggerExit(Collider other)
    {
        VehicleSource? source = other.GetComponent<VehicleSource>();
        if (source != null)
            enteredVehicles.Remove(source);
    }

    public void OnTriggerStay(Collider other)
    {
        // A vehicle counts by its source box alone: its hull and wheels standing in the garage occupy nothing.
        if (other.GetComponent<VehicleSource>() == null && other.GetComponentInParent<DrivableVehicle>() == null)
            garageOccupied = true;
    }
}
