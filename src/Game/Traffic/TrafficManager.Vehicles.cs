using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Police;
using Game.Population.Robots;
using Game.Population.Status;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Game.Vehicles.Status;
using Game.Vehicles.Transforming;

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
        bool robot = false;
        bool police;
        if (TransformerWindowOpen())
        {
            int robots = currentTransformersCount;
            police = CheckCopsSpawn();
            robot = robots <= 2 && TransformerVehiclesPrefab.Length > 0 && TransformerAutopilotPrefab != null;
        }
        else
            police = CheckCopsSpawn();
        // A chase waits for the drivable surface: planned on the walkers' ground it runs onto pavements and posts.
        bool chaseReady = LoadedPoints.Length == 0 || RoadNavSurface != null;
        robot &= chaseReady;
        police &= chaseReady;
        SpawnVehicleList? list =
            police && m_CopsSpawnList.m_Details.Length > 0 ? m_CopsSpawnList.GetListByStar(currStarsCount) : null;
        if (list == null || list.m_VehicleList.Count == 0 || list.m_AutoPilotPrefab is not Autopilot)
            list = m_CitizenSpawnVehicles;
        bool copCar = police && list != m_CitizenSpawnVehicles && !robot;
        // A police list may send robots out in their cars: they count, and are as tough, as any robot's car.
        bool robotBrain = robot || (copCar && list.m_AutoPilotPrefab is TransformerAutopilot);
        if (!robot && (list.m_VehicleList.Count == 0 || list.m_AutoPilotPrefab == null))
            return 0;
        if (robot || copCar)
            dest = ChaseDestination(point, dest);
        DrivableVehicle template = robot
            ? TransformerVehiclesPrefab[RandomSource.Shared.Range(0, TransformerVehiclesPrefab.Length)]
            : list.m_VehicleList.GetRandomVehicle();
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
        Component brainTemplate = robot ? TransformerAutopilotPrefab! : list.m_AutoPilotPrefab!;
        SceneObject brainObject = pools.GetFromPool(
            brainTemplate.SceneObject.Template!,
            driverPose.Position,
            driverPose.Rotation
        );
        Component brain =
            robot || copCar ? brainObject.GetComponent<Autopilot>()! : brainObject.GetComponent<TrafficDriver>()!;
        if (robotBrain)
        {
            GiveRobotsHealth(vehicle, status);
            currentTransformersCount++;
            pools.AddBeforeReturnEvent(brain, ReleaseTransformerSlot);
        }
        else if (copCar)
        {
            currentCopsVehicleCount++;
            var slot = new CopSlot();
            pools.AddBeforeReturnEvent(brain, returned => ReleaseCopSlot(returned, slot));
            copSlotOfBrain = slot;
        }
        else
            pools.AddBeforeReturnEvent(brain, DeInitTrafficDriver);
        pools.AddBeforeReturnEvent(vehicle, ForgetSpawnedVehicle);
        brain.Transform.SetParent(vehicle.Transform, true);
        if (!robotBrain)
            SeatDriver(vehicle, template, status);
        if (copSlotOfBrain != null)
        {
            FollowOfficer(vehicle, copSlotOfBrain);
            copSlotOfBrain = null;
        }
        pools.AddBeforeReturnEvent(vehicle, ReleaseController);
        Vector3 heading = end - start;
        if (heading.LengthSquared > 1e-6f)
            vehicle.Transform.Rotation = Quaternion.LookRotation(new Vector3(heading.X, 0f, heading.Z).Normalized);
        Body body = vehicle.MainRigidbody!;
        // A pooled car would bring the motion of its last life along and slide off its new lane before its
        // driver takes over: it is set down at rest.
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        if (brain is Autopilot autopilot)
        {
            // Off the walkers' surface: a chase planned there cuts across pavements and wedges on poles.
            if (autopilot.PathAgent != null)
            {
                autopilot.PathAgent.Surface = RoadNavSurface;
                autopilot.PathAgent.CornerRadius = CornerPace.CornerRadius;
            }
            autopilot.InitChase(body);
            if (robotBrain)
            {
                if (status != null)
                    status.Faction = police ? Faction.Police : Faction.Transformer;
                if (robot && currentTransformersCount > 2)
                    lastTransformerSpawnTime = Time.Now;
            }
            else
            {
                if (currentCopsVehicleCount >= maxCopsVehicle)
                    lastCopsSpawnTime = Time.Now;
                if (vehicle is DrivableTank)
                    ManTurret(vehicle, autopilot);
                else
                    SoundSiren(vehicle);
            }
        }
        else if (brain is TrafficDriver driver)
            driver.Init(body, vehicle.VehiclePoints.TrafficDriverPosition ?? vehicle.Transform, point, dest, line);
        return 1;
    }

    /// <summary>The brain of robots' cars; with none, robots' cars never come.</summary>
    public TransformerAutopilot? TransformerAutopilotPrefab;

    /// <summary>Robots' cars come while the player is in a fast-spawn zone, or by the cooldown when one is set.</summary>
    private bool TransformerWindowOpen() =>
        FastSpawnArea.PlayerInArea
        || deffTransformerSpawnTime >= 1f && Time.Now - lastTransformerSpawnTime > TransformerSpawnCooldown;

    /// <summary>A robot's car is as tough as the robot who drives it.</summary>
    private static void GiveRobotsHealth(DrivableVehicle car, VehicleStatus? status)
    {
        HumanoidStatusNPC? robot = car.GetComponent<CarTransformer>()?.NPCRobotPrefab?.Get<HumanoidStatusNPC>();
        if (robot == null || status == null)
            return;
        status.Health.Max = robot.Health.Max;
        status.Health.Current = robot.Health.Max;
    }

    private void ReleaseTransformerSlot(SceneObject returned)
    {
        currentTransformersCount--;
        returned.GetComponent<Autopilot>()?.DeInit();
    }

    private readonly NavPath chasePlan = new();

    /// <summary>
    /// A police car sets out along the link its chase will take: put on a lane heading away from the player it
    /// would swing round at full speed into the kerb.
    /// </summary>
    private RoadPoint ChaseDestination(RoadPoint point, RoadPoint dest)
    {
        NavSurface? surface = RoadNavSurface;
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        Body? target =
            pim == null ? null
            : pim.IsDrivingAVehicle() ? pim.LastDrivableVehicle!.MainRigidbody
            : pim.PlayerBody();
        if (surface == null || target == null || point.RoadLinks.Length < 2)
            return dest;
        if (!surface.FindPath(point.Point, target.Position, NavAreas.AllAreas, chasePlan) || chasePlan.CornerCount < 2)
            return dest;
        Vector3 way = (chasePlan[1] - chasePlan[0]).Flat;
        float best = float.MinValue;
        foreach (RoadLink link in point.RoadLinks)
        {
            Vector3 along = (link.Link.Point - point.Point).Flat;
            float score = along.LengthSquared < 1e-6f ? float.MinValue : Vector3.Dot(along.Normalized, way);
            if (score > best)
            {
                best = score;
                dest = link.Link;
            }
        }
        return dest;
    }

    /// <summary>Lights and siren go on with the officer at the wheel, and off when the car goes home.</summary>
    private void SoundSiren(DrivableVehicle car)
    {
        PoliceSiren? siren = FitPoliceCar?.Invoke(car) ?? car.GetComponent<PoliceSiren>();
        if (siren == null)
            return;
        siren.Init();
        quietSiren ??= QuietSiren;
        PoolManager.Instance.AddBeforeReturnEvent(car, quietSiren);
    }

    private PoolEventProcessor.PoolEvent? quietSiren;

    private static void QuietSiren(SceneObject car) => car.GetComponent<PoliceSiren>()?.DeInit();

    /// <summary>A police tank gets a gunner for its turret, who leaves with the tank.</summary>
    private void ManTurret(DrivableVehicle tank, Autopilot autopilot)
    {
        if (TankGunner == null)
            return;
        PoolManager pools = PoolManager.Instance;
        AutoPilotGunController? gunner = pools.GetFromPool(TankGunner).GetComponent<AutoPilotGunController>();
        if (gunner == null)
            return;
        gunner.Transform.SetParent(tank.Transform, false);
        gunner.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        gunner.m_AutoPilot = autopilot;
        gunner.m_RelationManager = FactionsManager.Instance.m_RelationManager;
        gunner.Setup();
        pools.AddBeforeReturnEvent(tank, _ => ReleaseGunner(gunner));
    }

    private static void ReleaseGunner(AutoPilotGunController gunner)
    {
        gunner.DeInit();
        gunner.m_AutoPilot = null;
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(gunner);
    }

    /// <summary>Whether one police car still holds its place in the police count; it gives it back once.</summary>
    private sealed class CopSlot
    {
        public bool Held = true;
        public bool OfficerOut;
    }

    // The slot of the police car being set up, handed from taking the brain to seating the officer.
    private CopSlot? copSlotOfBrain;

    private void FreeCopSlot(CopSlot slot)
    {
        if (!slot.Held)
            return;
        slot.Held = false;
        currentCopsVehicleCount--;
    }

    /// <summary>An officer who gets out carries his car's place in the count with him until he is gone.</summary>
    private void FollowOfficer(DrivableVehicle vehicle, CopSlot slot)
    {
        DummyDriver? driver = vehicle.SceneObject.GetComponentInChildren<DummyDriver>();
        if (driver == null)
            return;
        void OnExit()
        {
            BaseStatusNPC? officer = driver.InitedStatusNPC;
            if (officer == null || !officer.SceneObject.ActiveInHierarchy || officer.Dead)
                return;
            slot.OfficerOut = true;
            PoolManager.Instance.AddBeforeReturnEvent(officer, _ => FreeCopSlot(slot));
        }
        driver.DummyExitEvent += OnExit;
        // The seat's driver is pooled: one who never got out must not carry this car's hook into his next car.
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => driver.DummyExitEvent -= OnExit);
    }

    /// <summary>
    /// A police car gives its place in the count back when it goes home, unless an officer got out alive: he gives
    /// it back when he is gone himself. Either way the place comes back exactly once.
    /// </summary>
    private void ReleaseCopSlot(SceneObject returned, CopSlot slot)
    {
        Autopilot? autopilot = returned.GetComponent<Autopilot>();
        if (autopilot == null)
            return;
        if (!autopilot.DriverExit || !slot.OfficerOut)
            FreeCopSlot(slot);
        if (autopilot.DriverExit && !autopilot.DriverWasKilled)
            autopilot.ChangeDropedCopKillEvent();
        autopilot.DeInit();
    }

    /// <summary>Every officer back to his quiet ways, and every police car home.</summary>
    public void CalmDownCops()
    {
        for (int i = spawnedNpcs.Count - 1; i >= 0; i--)
        {
            BaseNPC npc = spawnedNpcs[i];
            if (npc.StatusNpc != null && npc.StatusNpc.Faction == Faction.Police)
                npc.ChangeController(npc.QuietControllerType);
        }
        for (int i = spawnedVehicle.Count - 1; i >= 0; i--)
        {
            if (i >= spawnedVehicle.Count)
                continue;
            Autopilot? autopilot = spawnedVehicle[i].SceneObject.GetComponentInChildren<Autopilot>(true);
            if (autopilot != null && autopilot.Transform.Parent != null)
                PoolManager.Instance.ReturnToPool(autopilot.Transform.Parent.SceneObject);
        }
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
            SceneObject child = vehicle.Transform.GetChild(i).SceneObject;
            if (child.GetComponent<TrafficDriver>() != null || child.GetComponent<Autopilot>() != null)
                PoolManager.Instance.ReturnToPool(child);
        }
    }

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);
}
