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

    public override BaseTask ToPo() => ToPoBase(Fill(new DriveToPointTask()));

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
