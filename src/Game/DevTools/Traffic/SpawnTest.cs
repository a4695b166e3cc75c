/*
 * Files road and sidewalk points into flat lists and per-sector lists, then draws their lanes as
 * debug lines. OnCreate only schedules AwakeDeferred, which fills the collections once and sets
 * the loaded flag; until then OnLateFrame draws nothing and the searches have empty lists to work
 * on. Each late frame walks both flat lists and passes the points to DrawLanes, which gets the two
 * ends of a lane from TrafficManager. The geometry, route and search methods are thin wrappers
 * over TrafficManager, so this view follows the same rules as the traffic code it calls.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;

namespace Game.DevTools.Traffic;

/// <summary>
/// A look at the traffic's lane geometry: ten seconds after it starts it files the road points by sector, then
/// draws every lane of every link near the camera, offers route choice and nearest-point searches, and spawns
/// nothing.
/// </summary>
public sealed class SpawnTest : Component
{
    public const float LinePointUpShift = 0.5f;

    /// <summary>Seconds after creation before the points are filed.</summary>
    public const float LoadDelay = 10f;

    public RoadPoint[] LoadedPoints = System.Array.Empty<RoadPoint>();
    public float RoadLineSize = 3f;
    public float OffsetFromCrossRoadPoint;
    public float SideWalkLineSize = 0.3f;
    public bool DebugShowLines = true;
    public string SerializedMapForVehicle = "";
    public string SerializedMapForPedestrian = "";
    public SceneObject? CiviliansWeightPoints;
    public int TransformersMaxCountOnHighLevel = 3;

    /// <summary>Metres round the camera within which lanes are drawn: the whole city at once would bury the view.</summary>
    public float DrawRadius = 90f;

    /// <summary>
    /// Both sector maps hold the same RoadPoint references as the flat lists, grouped by the number
    /// SectorManager gives for the point's position.
    /// </summary>
    public readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = new();
    public readonly Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints = new();
    public readonly List<RoadPoint> listRoadPoints = new();
    public readonly List<RoadPoint> listPointsSidewalk = new();
    public readonly List<CivilianWeightObject> civilianWeightObjects = new();
    private bool awaked;
    private bool loaded;

    private static readonly Color Lane = new(0f, 0f, 1f, 1f);

    public int TransformersMaxCount
    {
        get => 3;
        // Integer division drops the remainder, so the stored limit is a multiple of three: 8 is
        // kept as 6, and 2 as 0.
        set => TransformersMaxCountOnHighLevel = value / 3 * 3;
    }

    public bool Awaked
    {
        get => awaked;
        set => awaked = value;
    }

    /// <summary>Lanes drawn in the last frame.</summary>
    public int DrawnLanes { get; private set; }

    /// <summary>True once the points are filed.</summary>
    public bool Loaded => loaded;

    protected override void OnCreate() => Invoke(AwakeDeferred, LoadDelay);

    public void AwakeDeferred()
    {
        if (loaded)
            return;
        // Set before the work starts, so a second call, by hand or from the timer, returns early
        // and cannot file the points twice.
        loaded = true;
        // For vehicles the string only decides whether to file anything; the points themselves
        // come from LoadedPoints. The pedestrian string below is used differently, as the name of
        // a text asset to load and deserialize.
        if (SerializedMapForVehicle.Length > 0)
        {
            Log.Info("Deserializing Vehicle Points");
            AddPoints(LoadedPoints, sectorToRoadPoints, listRoadPoints);
            Log.Info("Done Deserializing Vehicle Points with object Type:" + LoadedPoints.GetType().FullName);
        }
        else
            Log.Error("Missing SerializedMapForVehicle");
        // An empty name and an asset that loads as null both end in the error branch; the civilian
        // weights are still collected after it.
        string? walk = SerializedMapForPedestrian.Length > 0 ? TextAssets.Load(SerializedMapForPedestrian) : null;
        if (walk != null)
        {
            Log.Info("Deserializing Pedestrian Points");
            var points = DrennetSerializier.JSONDeserialize<RoadPoint[]>(walk);
            AddPoints(points, sectorToSidewalkPoints, listPointsSidewalk);
            Log.Info("Done Deserializing Pedestrian Points");
        }
        else
            Log.Error("Missing SerializedMapForPedestrian");
        if (CiviliansWeightPoints.Exists())
            civilianWeightObjects.AddRange(CiviliansWeightPoints.GetComponentsInChildren<CivilianWeightObject>());
    }

    /// <summary>
    /// Appends without looking for duplicates, so calling it twice with the same points and
    /// collections would list, and draw, each of them twice.
    /// </summary>
    public void AddPoints(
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
            // A sector gets its list when its first point arrives, so a sector without points has
            // no key; readers should use TryGetValue.
            if (!sectorToPoint.TryGetValue(sector, out var list))
                sectorToPoint[sector] = list = new List<RoadPoint>();
            list.Add(p);
        }
    }

    /// <summary>
    /// The start distance takes OffsetFromCrossRoadPoint on top of the lane size while the end
    /// distance does not; with the default offset of 0 both are 3. The lane is raised by
    /// LinePointUpShift.
    /// </summary>
    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        TrafficManager.LaneEnds(
            from,
            to,
            line,
            RoadLineSize + OffsetFromCrossRoadPoint,
            RoadLineSize,
            LinePointUpShift,
            out startLine,
            out endLine
        );

    /// <summary>
    /// Sidewalk lanes use the narrower size for both distances, with no crossroad offset and no
    /// upward shift.
    /// </summary>
    public void CalcTargetSidewalkPoint(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    ) => TrafficManager.LaneEnds(from, to, line, SideWalkLineSize, SideWalkLineSize, 0f, out startLine, out endLine);

    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius) =>
        TrafficManager.LineNormal(normalPoint, oppositePoint, out turnRadius);

    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        TrafficManager.CrossRoadShift(atPoint, lineDirection, shiftValue);

    public static float CalculateSpacerLineWidth(RoadPoint firstPoint, RoadPoint secondPoint) =>
        TrafficManager.CalculateSpacerLineWidth(firstPoint, secondPoint);

    /// <summary>On to a random next link of the point reached, not straight back unless it must.</summary>
    public void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line) =>
        TrafficManager.NextRoute(ref from, ref to, ref line);

    /// <summary>
    /// Goes through the whole flat list and not one sector, so its cost grows with the number of
    /// points filed.
    /// </summary>
    public RoadPoint? FindClosestRoadPointFullSearch(Vector3 position) =>
        TrafficManager.Closest(listRoadPoints, position);

    public RoadPoint? FindClosestPedestrianPointFullSearch(Vector3 position) =>
        TrafficManager.Closest(listPointsSidewalk, position);

    protected override void OnLateFrame()
    {
        // Reset ahead of the early returns, so a frame with the lines hidden, the points not filed
        // or no camera reports 0 and not the last count.
        DrawnLanes = 0;
        if (!DebugShowLines || !loaded)
            return;
        SceneCamera? camera = SceneCamera.Main;
        if (camera == null)
            return;
        Vector3 eye = camera.Transform.Position;
        // Squared once here so that the test for each point needs no square root: a radius of 90
        // is compared as 8100.
        float r2 = DrawRadius * DrawRadius;
        foreach (RoadPoint p in listRoadPoints)
            DrawLanes(p, eye, r2, false);
        foreach (RoadPoint p in listPointsSidewalk)
            DrawLanes(p, eye, r2, true);
    }

    private void DrawLanes(RoadPoint p, Vector3 eye, float r2, bool walk)
    {
        // Only the starting point is tested, so a lane that begins outside the radius is left out
        // even when its far end is close to the camera. A point exactly on the radius is drawn.
        if ((p.Point - eye).LengthSquared > r2)
            return;
        // Half the length of an end mark's bars: 3 * 0.2 = 0.6 for a road and 0.3 * 0.5 = 0.15 for
        // a sidewalk with the default sizes.
        float mark = walk ? SideWalkLineSize * 0.5f : RoadLineSize * 0.2f;
        foreach (RoadLink link in p.RoadLinks)
        {
            // Lanes are numbered from 1, and their count comes from the starting point, not the
            // link. A point with 2 lanes and 3 links gives 6 lanes, each costing 7 debug lines:
            // one for the lane and three for each end.
            for (int lane = 1; lane <= p.LineCount; lane++)
            {
                Vector3 a,
                    b;
                if (walk)
                    CalcTargetSidewalkPoint(p, link.Link, lane, out a, out b);
                else
                    CalcTargetPoint(p, link.Link, lane, out a, out b);
                DebugDraw.Line(a, b, Lane);
                DrawnLanes++;
                End(a, mark);
                End(b, mark);
            }
        }
    }

    // A lane end: three short bars through the point, cheap enough for a whole district of lanes.
    private static void End(Vector3 at, float r)
    {
        DebugDraw.Line(at - new Vector3(r, 0f, 0f), at + new Vector3(r, 0f, 0f), Lane);
        DebugDraw.Line(at - new Vector3(0f, r, 0f), at + new Vector3(0f, r, 0f), Lane);
        DebugDraw.Line(at - new Vector3(0f, 0f, r), at + new Vector3(0f, 0f, r), Lane);
    }
}
