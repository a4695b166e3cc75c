using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles;

namespace Game.Population.Driving;

/// <summary>The three ways a seated driver leaves: climbing out, thrown out, or let out dead.</summary>
public sealed partial class DummyDriver
{
    private void ForgetReplacement() { }

    public void DeInitTrafficDriver() { }

    private static void LetPassengersOut(DrivableVehicle? vehicle) { }

    /// <summary>Starts the climb out; forced when the player pulls the driver out.</summary>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (initedDriverModel == null || !driverOnVehicle)
            return;
    }

    /// <summary>Throws the driver out as a ragdoll.</summary>
    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater, float waterHight)
    {
        if (initedDriverModel == null || !driverOnVehicle)
            return;
        localDrivableVehicle?.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(this);
    }
}
