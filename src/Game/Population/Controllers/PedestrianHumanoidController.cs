/*
 * Steers a walker along legs between two road points, with the base class doing the walking toward
 * MovePoint. The base OnFrame sets isMoving, and CheckRoute, paced by slowUpdateProc, reads it to
 * tell walking from arrival or blocking. Each change of leg goes through RecalcMovePoint, which
 * sets the new goal and restarts the blocked time.
 */
using Engine.Maths;
using Game.Core;
using Game.Population.Npc;
using Game.Traffic;

namespace Game.Population.Controllers;

/// <summary>
/// A walker on the pavement map: walks one leg at a time on its own line, asks the traffic manager for the next
/// leg on arrival, and turns back when something has blocked it for more than four seconds.
/// </summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>Seconds of standing blocked before a walker turns back.</summary>
    public const float StayTimeout = 4f;

    private SlowUpdateProc slowUpdateProc = null!;
    private RoadPoint? currentFromPoint;
    private RoadPoint? currentToPoint;
    private int currentLine;
    private float stayingTime;

    public RoadPoint? FromPoint => currentFromPoint;
    public RoadPoint? ToPoint => currentToPoint;
    public int Line => currentLine;

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(CheckRoute, 0.5f);

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        // A route that is already set is kept; otherwise one starts at the nearest pedestrian
        // point. DeInit clears both points, so the next Init can choose afresh.
        if (currentFromPoint != null || !TrafficManager.HasInstance)
            return;
        RoadPoint? start = TrafficManager.Instance.FindClosestPedestrianPoint(controlledNPC.Transform.Position);
        if (start == null || start.RoadLinks.Length == 0)
            return;
        currentFromPoint = start;
        // Max keeps the bounds apart: a LineCount of 0 still gives 1 and 2, and 3 gives 1 and 4.
        currentLine = RandomSource.Shared.Range(1, System.Math.Max(1, start.LineCount) + 1);
        currentToPoint = TrafficManager.BestDestinationPoint(start);
        RecalcMovePoint();
    }

    public override void DeInit()
    {
        currentFromPoint = null;
        currentToPoint = null;
        base.DeInit();
    }

    public void InitPedestrianPath(RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        currentFromPoint = fromPoint;
        currentToPoint = toPoint;
        currentLine = line;
        RecalcMovePoint();
    }

    /// <summary>
    /// Both points must be set and the traffic manager must exist before this is called.
    /// </summary>
    public void RecalcMovePoint()
    {
        TrafficManager.Instance.CalcTargetSidewalkPoint(
            currentFromPoint!,
            currentToPoint!,
            currentLine,
            out _,
            out Vector3 end
        );
        MovePoint = end;
        stayingTime = 0f;
    }

    private void CheckRoute()
    {
        if (currentFromPoint == null || currentToPoint == null || !IsInited)
            return;
        // Standing still with a clear sensor means the goal is within StoppingDistance, so the
        // next leg is due.
        if (!isMoving && (ObstacleSensor == null || ObstacleSensor.counter <= 0f))
        {
            RoadPoint from = currentFromPoint;
            RoadPoint to = currentToPoint;
            TrafficManager.Instance.GetNextRoute(ref from, ref to, ref currentLine);
            currentFromPoint = from;
            currentToPoint = to;
            RecalcMovePoint();
        }
        // The time is tested before this check's share is added. At 0.5 s a check, nine blocked
        // checks make 4.5 s and the tenth turns back.
        if (stayingTime > StayTimeout)
        {
            (currentFromPoint, currentToPoint) = (currentToPoint, currentFromPoint);
            RecalcMovePoint();
        }
        if (isMoving)
            stayingTime = 0f;
        else
            stayingTime += slowUpdateProc.DeltaTime;
    }
}
