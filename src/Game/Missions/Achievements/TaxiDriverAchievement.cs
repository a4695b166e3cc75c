/*
 * Runs a countdown while the player is in a taxi: getting in starts it, getting out or dying stops
 * it, and OnLateFrame takes off the frame's time until none is left. The running value is
 * timeLeft; the stored counter holds seconds driven, worked out on saving and turned back on
 * loading.
 */
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Missions.Achievements;

/// <summary>Drive a taxi for ten minutes in all; the time driven survives getting out and restarts of the game.</summary>
public class TaxiDriverAchievement : Achievement
{
    public const int StartTime = 600;

    /// <summary>Seconds still to drive.</summary>
    public float timeLeft = StartTime;
    public bool isTimerOn;

    public override void Init()
    {
        achiveParams = new SaveLoadAchievmentStruct(false, 0, StartTime);
        timeLeft = StartTime;
    }

    public override void SaveAchiev()
    {
        // The cast drops the fraction: 480.5 seconds left are stored as 120 driven, and loading
        // gives back 480.
        achiveParams.achiveCounter = StartTime - (int)timeLeft;
        base.SaveAchiev();
    }

    public override void LoadAchiev()
    {
        if (!TryLoadParams())
        {
            Log.Info("Oops achiveParams");
            Init();
            SaveAchiev();
            return;
        }
        timeLeft = StartTime - achiveParams.achiveCounter;
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        // Another kind of vehicle leaves the timer as it is rather than stopping it.
        if (vehicle.VehicleSpecificPrefab?.Name == VehicleList.Taxi)
            isTimerOn = true;
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => isTimerOn = false;

    protected override void OnDestroy() => isTimerOn = false;

    protected override void OnLateFrame()
    {
        if (!isTimerOn || achiveParams.isDone)
            return;
        timeLeft -= Time.DeltaTime;
        if (timeLeft > 0f)
            return;
        isTimerOn = false;
        AchievComplite();
    }
}
