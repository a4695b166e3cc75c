/*
 * Completes at the first such event for a tank; nothing is counted, so the base goal of 0 stands.
 */
using Game.Vehicles;
using Game.Vehicles.Kinds;

namespace Game.Missions.Achievements;

/// <summary>Drive a tank into deep water.</summary>
public class DrownTankAchievement : Achievement
{
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle is DrivableTank)
            AchievComplite();
    }
}
