/*
 * Tops up traffic from SpawnTick, which tries a car and then a walker, both through SpawnTraffic:
 * it goes through the active sectors' points and hands distant ones to a delegate until enough
 * spawns succeed. The walker's delegate picks a destination, a free line and a prefab, then takes
 * the NPC from the pool and gives it a controller. Counts rise with a spawn or a taken slot and
 * fall through pool return events or the freeing methods, so each place taken needs one matching
 * release.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Vehicles;

namespace Game.Traffic;

// Every half second: at most one car and one walker round the camera, each up to its cap, on a free spot.
public sealed partial class TrafficManager
{
    public float CopsSpawnCooldown = 1f;
    public int CopsPerStar = 1;
    public float TransformerSpawnCooldown;
    public int TransformersMaxCountOnHighLevel = 3;

    private int currentCopsVehicleCount;
    private int maxCopsVehicle;
    private int currStarsCount;
    private float lastTransformerSpawnTime;
    /// <summary>
    /// The configured cooldown, copied in OnCreate and restored outside fast-spawn zones. Below 1
    /// it keeps robot cars from coming anywhere but in those zones.
    /// </summary>
    private float deffTransformerSpawnTime;
    private float lastCopsSpawnTime = float.NegativeInfinity;
    private int currentTransformersCount;
    private int currentPedestrianCount;
    private readonly List<int> currentActiveSectors = new();
    private readonly List<BaseNPC> spawnedNpcs = new();
    private readonly List<Collider> probeHits = new();
    private SpawnAtPoint? spawnPedestrian;

    public int CurrentPedestrianCount => currentPedestrianCount;
    public int CurrentCopsVehicleCount => currentCopsVehicleCount;
    public int CurrentTransformersCount => currentTransformersCount;
    public int CurrentStarsCount => currStarsCount;
    public IReadOnlyList<BaseNPC> SpawnedNpcs => spawnedNpcs;

    /// <summary>At most three robot-driven cars at a time; writing keeps a multiple of three for the high level.</summary>
    public int TransformersMaxCount
    {
        get => 3;
        // The remainder is cut off: 7 is stored as 6, and 2 as 0.
        set => TransformersMaxCountOnHighLevel = value - value % 3;
    }

    private void SpawnTick()
    {
        // Releases subtract without a check, so a surplus one could push the count below zero and
        // let extra walkers past the cap.
        if (currentPedestrianCount < 0)
            currentPedestrianCount = 0;
        SpawnVehicles();
        if (MaxCountPedestrians - currentPedestrianCount > 0)
        {
            spawnPedestrian ??= SpawnPedestrtianAtPoint;
            currentPedestrianCount += SpawnTraffic(1, sectorToSidewalkPoints, spawnPedestrian);
        }
        UpdateTransformerSpawnRate();
    }

    /// <summary>Robot cars come every second while the player is in a fast-spawn zone.</summary>
    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? 1f : deffTransformerSpawnTime;

    /// <summary>
    /// Returns how many spawns succeeded, which the caller adds to its own count. The sector list
    /// is shared between calls, so the delegate must not call back into this method.
    /// </summary>
    public int SpawnTraffic(
        int countToSpawn,
        Dictionary<int, List<RoadPoint>> sectorToPoints,
        SpawnAtPoint spawnAtPoint
    )
    {
        if (countToSpawn == 0)
            return 0;
        SectorManager sectors = SectorManager.Instance;
        currentActiveSectors.Clear();
        sectors.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        Vector3 c = sectors.DynamicWorldCenter;
        float r = sectors.DynamicSectorSize;
        int spawned = 0;
        int n = currentActiveSectors.Count;
        if (n == 0)
            return 0;
        int start = Rng.Range(0, n);
        // The modulo wraps round from a random start, so no entry is tried twice: 4 sectors from
        // index 2 go 2, 3, 0, 1. Points are walked the same way.
        for (int i = 0; i < n && spawned < countToSpawn; i++)
        {
            if (!sectorToPoints.TryGetValue(currentActiveSectors[(start + i) % n], out var points) || points.Count == 0)
                continue;
            int first = Rng.Range(0, points.Count);
            for (int j = 0; j < points.Count && spawned < countToSpawn; j++)
            {
                RoadPoint p = points[(first + j) % points.Count];
                // Nearer points are passed over, which keeps the area round the world centre free
                // of spawns. A delegate returning 0 sends the search on to the next point.
                if (Vector3.Distance(p.Point, c) > r)
                    spawned += spawnAtPoint(p);
            }
        }
        return spawned;
    }

    public int SpawnPedestrtianAtPoint(RoadPoint point)
    {
        // BestDestinationPoint reads the first link of a short list, so a point without links must
        // be turned away first.
        if (point.RoadLinks.Length == 0 || point.LineCount < 1)
            return 0;
        RoadPoint dest = BestDestinationPoint(point);
        if (!FindFreeLine(point, dest, 2f, false, out int line, out Vector3 spot))
            return 0;
        PrefabDistribution? mix = PedestrianDistributionOf(SectorManager.Instance.GetSector(point.Point));
        Template? template = mix?.GetRandomPrefab();
        // A marker may list a template that is nobody (reported when the mixes were made): taken from its pool it
        // would stand in the street uncounted for good.
        if (template?.Get<BaseNPC>() == null)
            return 0;
        SceneObject o = PoolManager.Instance.GetFromPool(template, spot, Quaternion.Identity);
        BaseNPC npc = o.GetComponent<BaseNPC>()!;
        spawnedNpcs.Add(npc);
        PoolManager.Instance.AddBeforeReturnEvent(o, ForgetSpawnedPedestrian);
        npc.WaterSensor?.Reset();
        o.Transform.SetParent(Transform, true);
        o.Transform.Rotation = Quaternion.Identity;
        // NPCs hostile to the player start with him as their target; the others, including those
        // without a status, walk the chosen line.
        if (
            npc.StatusNpc != null
            && FactionsManager.HasInstance
            && FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile
        )
        {
            npc.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
            if (controller is SmartHumanoidController smart)
            {
                smart.AddTarget(PlayerInteractionsManager.Instance?.Player, false);
                smart.InitBackToDummyLogic();
            }
        }
        else
        {
            npc.ChangeController(NPCControllerType.Pedestrian, out BaseControllerNPC? controller);
            npc.QuietControllerType = NPCControllerType.Pedestrian;
            if (controller is PedestrianHumanoidController walker)
                walker.InitPedestrianPath(point, dest, line);
        }
        return 1;
    }

    private void ForgetSpawnedPedestrian(SceneObject returned)
    {
        BaseNPC? npc = returned.GetComponent<BaseNPC>();
        if (npc != null)
            spawnedNpcs.Remove(npc);
        currentPedestrianCount--;
    }

    /// <summary>Tries each line of the segment once, from a random one on; a line is free when nothing solid sits at its start.</summary>
    private bool FindFreeLine(RoadPoint point, RoadPoint dest, float radius, bool road, out int line, out Vector3 spot)
    {
        int k = Rng.Range(0, point.LineCount);
        for (int tries = 0; tries < point.LineCount; tries++)
        {
            line = k + 1;
            if (road)
                CalcTargetPoint(point, dest, line, out spot, out _);
            else
                CalcTargetSidewalkPoint(point, dest, line, out spot, out _);
            probeHits.Clear();
            if (Physics.OverlapSphere(spot, radius, probeHits, CollisionDetectionLayes, false) == 0)
                return true;
            k = line % point.LineCount;
        }
        line = 0;
        spot = Vector3.Zero;
        return false;
    }

    /// <summary>Wanted stars from the police standing, and whether another police car may come now.</summary>
    public bool CheckCopsSpawn()
    {
        // The cast drops the fraction: a standing of -5 gives 2 stars and, with CopsPerStar at 1,
        // a cap of 2 cars. Both are stored before the early return because SpawnVehicleAtPoint
        // reads them afterwards.
        float v = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        int stars = (int)(System.MathF.Abs(v) / 2f);
        currStarsCount = stars;
        maxCopsVehicle = CopsPerStar * stars;
        if (v > -2f)
            return false;
        // SpawnVehicleAtPoint restarts this clock only when a new police car fills the cap, so
        // cars below it need not wait for one another.
        return Time.Now - lastCopsSpawnTime >= CopsSpawnCooldown
            && currentCopsVehicleCount < maxCopsVehicle
            && currentTransformersCount < 3;
    }

    // --- Slots the vehicle AI takes and gives back ------------------------------------------------

    public void TakePedestrianSlot(BaseNPC? npc)
    {
        currentPedestrianCount++;
        if (!npc.Exists())
            return;
        spawnedNpcs.Add(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, ForgetAdoptedPedestrian);
    }

    /// <summary>
    /// Drops the NPC from the list only; its place in the count is given back by
    /// FreePedestrianSlot.
    /// </summary>
    private void ForgetAdoptedPedestrian(SceneObject returned)
    {
        BaseNPC? npc = returned.GetComponent<BaseNPC>();
        if (npc != null)
            spawnedNpcs.Remove(npc);
    }

    public void FreePedestrianSlot() => currentPedestrianCount--;

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    public void ChangeTrafficDensity(float value)
    {
        // The cast drops the fraction, so 7.9 sets both caps to 7. Lowering them removes nobody;
        // it only holds back new spawns.
        MaxCountVehicles = (int)value;
        MaxCountPedestrians = (int)value;
    }

    public void traffic_on()
    {
        MaxCountVehicles = 5;
        MaxCountPedestrians = 5;
    }

    /// <summary>
    /// Restarts the wait that TransformerWindowOpen measures; inside a fast-spawn zone that wait is
    /// ignored.
    /// </summary>
    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Time.Now;
}
