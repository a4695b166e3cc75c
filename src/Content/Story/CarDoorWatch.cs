using Engine.Scenes;
using Game.Missions.Story;
using Game.Vehicles;

namespace Content.Story;

/// <summary>Tells the opening when the hero has got out of the car (the robbers climb out) or back in (they board).</summary>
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
        if (!inCar)
            Opening.robberson();
        else if (Opening.robbersccucess)
            Opening.RobberySucessFully();
    }
}
