using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Population;
using Game.Population.Driving;
using Game.Vehicles;
using Game.Vehicles.Status;

namespace Game.Traffic;

// Cars on the road map: civilian traffic with a driver at the wheel.
public sealed partial class TrafficManager
{
    /// <summary>The turn-signal click blinkers play.</summary>
    public SoundClip? blinkClip;

    public SpawnVehicleList m_CitizenSpawnVehicles = new();
    public CopsSpawnLists m_CopsSpawnList = new() { m_Details = System.Array.Empty<SpawnVehicleList>() };
    public DrivableVehicle[] TransformerVehiclesPrefab = System.Array.Empty<DrivableVehicle>();
    public DrivableVehicle[] OnlyPlayerVehicles = System.Array.Empty<DrivableVehicle>();
    public VehicleDriversWeight? VehicleDriversWeight;

    private int currentVehicleCount;
    private readonly List<DrivableVehicle> spawnedVehicle = new();
    private SpawnAtPoint? spawnVehicle;

    public int CurrentVehicleCount => currentVehicleCount;
    public IReadOnlyList<DrivableVehicle> SpawnedVehicles => spawnedVehicle;

    private void SpawnVehicles()
    {
        if (MaxCountVehicles - currentVehicleCount <= 0)
            return;
        spawnVehicle ??= SpawnVehicleAtPoint;
        currentVehicleCount += SpawnTraffic(1, sectorToRoadPoints, spawnVehicle);
    }

    public int SpawnVehicleAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0)
            return 0;
        RoadPoint dest = BestDestinationPoint(point);
        CheckCopsSpawn();
        if (
            m_CitizenSpawnVehicles.m_VehicleList.Count == 0
            || m_CitizenSpawnVehicles.m_AutoPilotPrefab is not TrafficDriver brain
        )
            return 0;
        DrivableVehicle template = m_CitizenSpawnVehicles.m_VehicleList.GetRandomVehicle();
        float probe = template.VehicleSpecificPrefab?.MaxLength ?? 3f;
        if (point.LineCount < 1 || !FindFreeLine(point, dest, probe, true, out int line, out Vector3 start))
            return 0;
        CalcTargetPoint(point, dest, line, out _, out Vector3 end);
        PoolManager pools = PoolManager.Instance;
        DrivableVehicle vehicle = pools.GetFromPool(template, start, Quaternion.Identity);
        VehicleStatus? status = vehicle.GetVehicleStatus();
        vehicle.Transform.SetParent(Transform, true);
        vehicle.Transform.Rotation = Quaternion.Identity;
        spawnedVehicle.Add(vehicle);
        Transform driverPose = vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Transform;
        TrafficDriver driver = pools.GetFromPool(brain, driverPose.Position, driverPose.Rotation);
        pools.AddBeforeReturnEvent(driver, DeInitTrafficDriver);
        pools.AddBeforeReturnEvent(vehicle, ForgetSpawnedVehicle);
        driver.Transform.SetParent(vehicle.Transform, true);
        SeatDriver(vehicle, template, status);
        pools.AddBeforeReturnEvent(vehicle, ReleaseController);
        Vector3 heading = end - start;
        if (heading.LengthSquared > 1e-6f)
            vehicle.Transform.Rotation = Quaternion.LookRotation(new Vector3(heading.X, 0f, heading.Z).Normalized);
        driver.Init(
            vehicle.MainRigidbody!,
            vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Transform,
            point,
            dest,
            line
        );
        return 1;
    }

    private void SeatDriver(DrivableVehicle vehicle, DrivableVehicle template, VehicleStatus? status)
    {
        DummyDriver? model = VehicleDriversWeight?.GetVehicleDriver(template);
        if (model == null)
            return;
        PoolManager pools = PoolManager.Instance;
        DummyDriver driver = pools.GetFromPool(model, vehicle.Transform.Position, vehicle.Transform.Rotation);
        pools.AddBeforeReturnEvent(driver, DeInitDummyDriver);
        driver.Transform.SetParent(vehicle.Transform, true);
        pools.AddBeforeReturnEvent(vehicle, ReturnSeatedDriver);
        driver.InitDriver(vehicle);
        if (status != null && driver.DriverStatus != null)
            status.Faction = driver.DriverStatus.Faction;
    }

    private static void DeInitTrafficDriver(SceneObject returned) => returned.GetComponent<TrafficDriver>()?.DeInit();

    private static void DeInitDummyDriver(SceneObject returned) => returned.GetComponent<DummyDriver>()?.DeInitDriver();

    private void ForgetSpawnedVehicle(SceneObject returned)
    {
        DrivableVehicle? v = returned.GetComponent<DrivableVehicle>();
        if (v != null)
            spawnedVehicle.Remove(v);
        currentVehicleCount--;
    }

    /// <summary>A driver model still in the seat goes back with its car.</summary>
    private static void ReturnSeatedDriver(SceneObject vehicle)
    {
        for (int i = vehicle.Transform.ChildCount - 1; i >= 0; i--)
        {
            DummyDriver? d = vehicle.Transform.GetChild(i).SceneObject.GetComponent<DummyDriver>();
            if (d != null)
                PoolManager.Instance.ReturnToPool(d);
        }
    }

    /// <summary>An empty car belongs to nobody; a brain still aboard goes back to its pool.</summary>
    private static void ReleaseController(SceneObject vehicle)
    {
        DrivableVehicle? v = vehicle.GetComponent<DrivableVehicle>();
        VehicleStatus? status = v?.GetVehicleStatus();
        if (v != null && v.CurrentDriver == null && status != null)
            status.Faction = Faction.NoneFaction;
        for (int i = vehicle.Transform.ChildCount - 1; i >= 0; i--)
        {
            TrafficDriver? d = vehicle.Transform.GetChild(i).SceneObject.GetComponent<TrafficDriver>();
            if (d != null)
                PoolManager.Instance.ReturnToPool(d);
        }
    }

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);
}
