using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Population.Police;
using Game.Vehicles;

namespace Game.Traffic;

/// <summary>
/// Owns the city's traffic: reads the vehicle and pedestrian road maps, files their points by sector, turns links
/// into lane lines that keep right, and tops up cars and walkers round the camera every half second.
/// </summary>
public sealed partial class TrafficManager : Component
{
    /// <summary>Lift of lane points above the road points.</summary>
    public const float LinePointUpShift = 0.5f;

    /// <summary>Longest segment of a baked map.</summary>
    public static float NodesMaxDistance = 50f;

    private static TrafficManager? instance;

    public RoadPoint[] LoadedPoints = Array.Empty<RoadPoint>();

    /// <summary>Layers whose colliders make a spawn spot occupied.</summary>
    public int CollisionDetectionLayes;

    /// <summary>Width of one vehicle lane.</summary>
    public float RoadLineSize = 3f;

    /// <summary>Extra pull-back of lanes at a crossroad.</summary>
    public float OffsetFromCrossRoadPoint;

    /// <summary>The gunner every police tank takes aboard.</summary>
    public Template? TankGunner;

    /// <summary>Fits a police car with its lamps and siren the first time it goes out, and returns its siren.</summary>
    public System.Func<DrivableVehicle, PoliceSiren>? FitPoliceCar;

    public int MaxCountVehicles = 5;
    public int MaxCountPedestrians = 5;

    /// <summary>Width of one walking line.</summary>
    public float SideWalkLineSize = 0.3f;

    public bool DebugShowLines;

    /// <summary>Names of the text assets that hold the two maps; empty for none.</summary>
    public string SerializedMapForVehicle = "";
    public string SerializedMapForPedestrian = "";

    /// <summary>Parent of the markers that give each part of the city its mix of people.</summary>
    public SceneObject? CiviliansWeightPoints;

    private readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = new();
    private readonly Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints = new();
    private readonly List<RoadPoint> listRoadPoints = new();
    private readonly List<RoadPoint> listPointsSidewalk = new();
    private readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = new();
    private readonly List<CivilianWeightObject> civilianWeightObjects = new();
    private SlowUpdateProc? slowUpdateProc;
    private bool awaked;

    /// <summary>Gives the number of objects spawned at a point: 0 or 1.</summary>
    public delegate int SpawnAtPoint(RoadPoint point);

    public static TrafficManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("TrafficManager is not initialized");

    public static bool HasInstance => instance.Exists();

    public bool Awaked
    {
        get => awaked;
        set => awaked = value;
    }

    public IReadOnlyList<RoadPoint> RoadPoints => listRoadPoints;
    public IReadOnlyList<RoadPoint> SidewalkPoints => listPointsSidewalk;

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
        LoadMaps();
        slowUpdateProc = new SlowUpdateProc(SpawnTick, 0.5f);
        FindWeightObjects();
        InitDistribution();
        awaked = true;
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCountOnHighLevel -= TransformersMaxCountOnHighLevel % 3;
    }

    protected override void OnStep()
    {
        if (awaked)
            slowUpdateProc!.ProceedOnFixedUpdate();
    }

    protected override void OnDestroy() => StopAllRoutines();

    private void LoadMaps()
    {
        string? vehicle = SerializedMapForVehicle.Length > 0 ? TextAssets.Load(SerializedMapForVehicle) : null;
        if (vehicle != null)
        {
            Log.Info("Deserializing Vehicle Points");
            LoadedPoints = (RoadPoint[])DrennetSerializier.JSONDeserialize(vehicle)!;
            AddPoints(LoadedPoints, sectorToRoadPoints, listRoadPoints);
            MakeRoadSurface();
            Log.Info("Done Deserializing Vehicle Points with object Type:" + LoadedPoints.GetType().FullName);
        }
        else
            Log.Error("Missing SerializedMapForVehicle");
        string? walk = SerializedMapForPedestrian.Length > 0 ? TextAssets.Load(SerializedMapForPedestrian) : null;
        if (walk != null)
        {
            var points = (RoadPoint[])DrennetSerializier.JSONDeserialize(walk)!;
            AddPoints(points, sectorToSidewalkPoints, listPointsSidewalk);
        }
        else
            Log.Error("Missing SerializedMapForPedestrian");
    }

    private void FindWeightObjects()
    {
        if (!CiviliansWeightPoints.Exists())
            return;
        foreach (CivilianWeightObject w in CiviliansWeightPoints.GetComponentsInChildren<CivilianWeightObject>())
        {
            if (w.SceneObject.ActiveInHierarchy)
                civilianWeightObjects.Add(w);
        }
    }

    public static void AddPoints(
        RoadPoint[] points,
        Dictionary<int, List<RoadPoint>> sectorToPoint,
        List<RoadPoint> listPoints
    )
    {
        SectorManager sectors = SectorManager.Instance;
        foreach (RoadPoint p in points)
        {
            listPoints.Add(p);
            int sector = sectors.GetSector(p.Point);
            if (!sectorToPoint.TryGetValue(sector, out var list))
                sectorToPoint[sector] = list = new List<RoadPoint>();
            list.Add(p);
        }
    }

    /// <summary>Turns the older plain links of every node under the manager into links with a strip width of 0.</summary>
    public void ProblemFixer()
    {
        foreach (Node node in SceneObject.GetComponentsInChildren<Node>(true))
        {
            foreach (Node linked in node.Links)
                node.NodeLinks.Add(new NodeLink { Link = linked, SpacerLineWidth = 0f });
        }
    }

    // --- Searching -------------------------------------------------------------------------------

    public RoadPoint? FindClosestRoadPointFullSearch(Vector3 pos) => Closest(listRoadPoints, pos);

    public RoadPoint? FindClosestPedestrianPointFullSearch(Vector3 pos) => Closest(listPointsSidewalk, pos);

    /// <summary>The nearest walking point filed under the position's own sector; neighbours are not searched.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 pos) =>
        sectorToSidewalkPoints.TryGetValue(SectorManager.Instance.GetSector(pos), out var list)
            ? Closest(list, pos)
            : null;

    /// <summary>The point of the list nearest to the position; none in an empty list.</summary>
    public static RoadPoint? Closest(List<RoadPoint> list, Vector3 pos)
    {
        RoadPoint? best = null;
        float bestD = float.MaxValue;
        foreach (RoadPoint p in list)
        {
            float d = (p.Point - pos).LengthSquared;
            if (d < bestD)
            {
                bestD = d;
                best = p;
            }
        }
        return best;
    }

    // --- Routes ----------------------------------------------------------------------------------

    /// <summary>Moves a mover that reached its target on to a random next segment, never straight back unless forced.</summary>
    public void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line) =>
        NextRoute(ref from, ref to, ref line);

    /// <summary>On to a random next link of the point reached, not straight back unless it must, keeping the lane where it can.</summary>
    public static void NextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        RoadLink[] links = to.RoadLinks;
        int i = Rng.Range(0, links.Length);
        RoadPoint next = links[i].Link;
        if (ReferenceEquals(next, from))
            next = links[(i + 1) % links.Length].Link;
        from = to;
        to = next;
        if (from.LineCount < next.LineCount || from.RoadLinks.Length != 2)
            line = next.LineCount == 0 ? 1 : Rng.Range(1, next.LineCount + 1);
        else
            line = Math.Min(line, next.LineCount);
    }

    /// <summary>The neighbour that a new mover at the point heads for.</summary>
    public static RoadPoint BestDestinationPoint(RoadPoint point) =>
        point.RoadLinks.Length < 2
            ? point.RoadLinks[0].Link
            : point.RoadLinks[Rng.Range(0, point.RoadLinks.Length)].Link;

    private static RandomSource Rng => RandomSource.Shared;
}
