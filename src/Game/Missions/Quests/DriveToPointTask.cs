/*
 * Places a pooled trigger at the destination and waits for the bus to report that a vehicle
 * reached it. The trigger, its Task link and the guidance Target are set together in PlacePoint
 * and cleared together by a callback that runs before the trigger returns to its pool. Subclasses
 * reuse the placing and matching but decide for themselves what arrival and getting out mean.
 */
using Engine.Maths;
using Engine.Serialization;
using Game.Core;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>Drive a matching vehicle to a place; getting out or dying on the way sends the quest back.</summary>
public class DriveToPointTask : BaseTask
{
    public Vector3 PointPosition;

    /// <summary>The model asked for; None for any.</summary>
    public VehicleList SpecificVehicleName = VehicleList.None;
    public float PointRadius = 2f;

    /// <summary>The kind asked for; Any for any.</summary>
    public VehicleType VehicleType = VehicleType.Any;

    [NotStored]
    protected QwestVehiclePoint? point;

    public override void TaskStart()
    {
        // The player must already be at the wheel; otherwise the quest steps back without playing
        // the dialog or placing a trigger.
        if (!PlayerDrives())
        {
            MoveBack();
            return;
        }
        base.TaskStart();
        PlacePoint();
    }

    protected static bool PlayerDrives() => PlayerInteractionsManager.Instance?.IsDrivingAVehicle() ?? false;

    protected void PlacePoint()
    {
        GameEventManager bus = GameEventManager.Instance;
        if (bus.QwestVehiclePointPrefab == null)
            return;
        QwestVehiclePoint p = PointTask.Place<QwestVehiclePoint>(this, bus.QwestVehiclePointPrefab, PointPosition);
        // Clearing the links here covers returns that this task did not ask for, so it never keeps
        // a trigger that may be serving another task.
        PoolManager.Instance.AddBeforeReturnEvent(
            p,
            _ =>
            {
                Target = null;
                p.Task = null;
                point = null;
            }
        );
        PointTask.SetRadius(p, PointRadius);
        p.Task = this;
        point = p;
        Target = p.Transform;
    }

    protected bool Matches(DrivableVehicle? vehicle) => VehicleMatch.Matches(vehicle, SpecificVehicleName, VehicleType);

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task != this || !Matches(vehicle))
            return;
        // The callback sets point to null, so the second Return, made by Finished during MoveOn,
        // does nothing.
        PointTask.Return(point);
        MoveOn();
    }

    /// <summary>
    /// Getting out of any vehicle counts, whether or not it is the one asked for.
    /// </summary>
    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => MoveBack();

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => MoveBack();

    public override void Finished()
    {
        PointTask.Return(point);
        base.Finished();
    }
}
