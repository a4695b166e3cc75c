/*
 * Carries the wanted vehicle and the mark settings of a laid-out step into a StealAVehicleTask;
 * VehicleName becomes the task's SpecificVehicleName, and ToPoBase adds the texts and timer.
 */
using Game.GlobalComponent.Qwest;
using Game.Vehicles;

namespace Game.Missions.Authoring;

public class StealAVehicleTaskNode : TaskNode
{
    public VehicleType VehicleType = VehicleType.Any;
    public VehicleList VehicleName = VehicleList.None;
    public int MarksCount = 3;
    public string MarksType = "Vehicle";

    public override BaseTask ToPo() =>
        ToPoBase(
            new StealAVehicleTask
            {
                VehicleType = VehicleType,
                SpecificVehicleName = VehicleName,
                countVisualMarks = MarksCount,
                markVisualType = MarksType,
            }
        );
}
