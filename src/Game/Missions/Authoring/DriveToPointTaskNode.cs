/*
 * Lays out a step of driving to a place: ToPo has Fill set the vehicle and place on a fresh task,
 * then ToPoBase adds the texts and timer.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.Vehicles;

namespace Game.Missions.Authoring;

public class DriveToPointTaskNode : TaskNode
{
    public VehicleList VehicleName = VehicleList.None;
    public VehicleType VehicleType = VehicleType.Any;
    public float PointRadius = 2f;

    /// <summary>The place; the node's own when not set.</summary>
    public Transform? PointPosition;

    protected override void OnLateFrame()
    {
        if (IsDebug)
            DebugDraw.Sphere((PointPosition ?? Transform).Position, PointRadius, new Color(1f, 1f, 0f, 0.5f));
    }

    public override BaseTask ToPo() => ToPoBase(Fill(new DriveToPointTask()));

    /// <summary>
    /// Generic so that a subclass can pass its own task type and get it back uncast, as
    /// LeaveACarAtPointTaskNode does.
    /// </summary>
    protected T Fill<T>(T task)
        where T : DriveToPointTask
    {
        task.SpecificVehicleName = VehicleName;
        task.VehicleType = VehicleType;
        task.PointRadius = PointRadius;
        task.PointPosition = (PointPosition ?? Transform).Position;
        return task;
    }
}
