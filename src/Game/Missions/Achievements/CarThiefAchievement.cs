/*
 * Strikes a model off a list when the player gets into such a vehicle, and completes when the list
 * is empty. The models still missing are stored under the achievement's name plus "CarsList", next
 * to the base record, and both are written by the same SaveAchiev.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Vehicles;

namespace Game.Missions.Achievements;

/// <summary>Get into one vehicle of each listed model.</summary>
public class CarThiefAchievement : Achievement
{
    /// <summary>The models still to be entered.</summary>
    public List<VehicleList> carsYouNeed = new();

    public override void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, carsYouNeed.Count);

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(carsYouNeed.ToArray(), achievementName + "CarsList");
    }

    public override void LoadAchiev()
    {
        if (!TryLoadParams())
        {
            if (GameManager.ShowDebugs)
                Log.Info("Oops achiveParams");
            // SaveAchiev writes the configured list as well, so the read below does not bring back
            // older progress.
            Init();
            SaveAchiev();
        }
        if (achiveParams.isDone)
            return;
        VehicleList[]? stored = BaseProfile.ResolveArray<VehicleList>(achievementName + "CarsList");
        if (stored != null)
            carsYouNeed = new List<VehicleList>(stored);
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // A vehicle without a specific prefab counts as None, which matters only if None is
        // listed.
        VehicleList model = vehicle.VehicleSpecificPrefab?.Name ?? VehicleList.None;
        if (!carsYouNeed.Contains(model))
            return;
        if (GameManager.ShowDebugs)
            Log.Info("Dude, You stole my " + model);
        // Remove takes out one entry, so a model listed twice has to be entered twice.
        carsYouNeed.Remove(model);
        achiveParams.achiveCounter++;
        if (carsYouNeed.Count == 0)
            AchievComplite();
    }
}
