/*
 * Searches for matching vehicles while the task runs and moves on when the player gets into one;
 * marks and completion use the same VehicleMatch test, so a marked vehicle is one that counts.
 */
using Engine.Scenes;
using Engine.Serialization;
using Game.Missions.Search;
using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>Get into a vehicle of a model or kind; marks point at the nearest ones in the street.</summary>
public class StealAVehicleTask : BaseTask
{
    public VehicleList SpecificVehicleName = VehicleList.None;
    public VehicleType VehicleType = VehicleType.Any;
    public int countVisualMarks = 3;
    public string markVisualType = "Vehicle";

    [NotStored]
    private SceneObject? searchGo;

    public override void TaskStart()
    {
        searchGo = TaskSearch.Create(GetType().Name);
        // The condition reads both fields on each search turn, so it follows a change made while
        // the task runs.
        TaskSearch.Add(
            searchGo,
            new SearchProcess<DrivableVehicle>(v => VehicleMatch.Matches(v, SpecificVehicleName, VehicleType))
            {
                countMarks = countVisualMarks,
                markType = markVisualType,
            }
        );
        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // With None and Any, whatever vehicle he enters will do.
        if (VehicleMatch.Matches(vehicle, SpecificVehicleName, VehicleType))
            MoveOn();
    }

    public override void Finished()
    {
        TaskSearch.Destroy(ref searchGo);
        base.Finished();
    }
}
