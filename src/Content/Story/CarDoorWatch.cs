using Engine.Scenes;
using Game.Missions.Story;
using Game.Vehicles;

namespace Content.Story;

/// <summary>
/// Tells the opening when the hero has got out of the car at the bank (the robbers climb out) or back in (they
/// board). The ring that marks the car at the start has done its work once he first takes the wheel.
/// </summary>
public sealed class CarDoorWatch : Component
{
    public PlayerInteractionsManager? Vehicles;
    public Cutscenestart1? Opening;

    private bool wasIn;

    protected override void OnFrame()
    {
        if (Vehicles == null || Opening == null)
            return;
        bool inCar = Vehicles.inVehicle;
        if (inCar == wasIn)
            return;
        wasIn = inCar;
        if (inCar && Opening.vehiclePointOn.Exists())
            Opening.vehiclePointOn!.SetActive(false);
        // The crew climbs out at the bank: only once the friends are aboard and the bank is the goal.
        if (!inCar && Opening.bankPosition != null && Opening.bankPosition.SceneObject.ActiveSelf)
            Opening.robberson();
        else if (Opening.robbersccucess)
            Opening.RobberySucessFully();
    }
}
