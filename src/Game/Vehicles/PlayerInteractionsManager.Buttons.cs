using System.Collections;
using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>The get-in and get-out buttons, which hold their state for a while after an exit.</summary>
public sealed partial class PlayerInteractionsManager
{
    public bool GetInButtonShown => GetInVehicleButton.Exists() && GetInVehicleButton.SceneObject.ActiveSelf;

    public bool GetOutButtonShown => GetOutVehicleButton.Exists() && GetOutVehicleButton.SceneObject.ActiveSelf;

    /// <summary>Shows or hides the two buttons, at once or, after an exit or when asked, 5 s later.</summary>
    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait)
    {
        if (IsPlayerTransformer())
            return;
        if (!GetInVehicleButton.Exists() || !GetOutVehicleButton.Exists())
        {
            Log.Warning("GetOutButton or GetInButton is not set");
            return;
        }
        currentStateForGetInButton = vehicleIn;
        if (LastDrivableVehicle.Exists())
            SwitchSpriteOnGetInButton(LastDrivableVehicle.GetVehicleType());
        if (wait || outFromCar)
        {
            // Seated, he has no use for a get-in button while the get-out one waits to show.
            if (!vehicleIn)
                SetShown(GetInVehicleButton, false);
            Run(InVehicleButton());
            Run(OutVehicleButton(vehicleOut));
            return;
        }
        SetShown(GetInVehicleButton, vehicleIn);
        SetShown(GetOutVehicleButton, vehicleOut);
    }

    private static void SetShown(Component button, bool shown)
    {
        if (button.SceneObject.ActiveSelf != shown)
            button.SceneObject.SetActive(shown);
    }

    public void SwitchSpriteOnGetInButton(VehicleType vehicleType) { }

    private IEnumerator InVehicleButton()
    {
        yield return new Wait(waitingTimeForVehicleButtons);
        if (GetInVehicleButton.Exists())
            SetShown(GetInVehicleButton, currentStateForGetInButton);
    }

    private IEnumerator OutVehicleButton(bool key)
    {
        yield return new Wait(waitingTimeForVehicleButtons);
        // An exit within the wait has made the entry's button stale: it must not show up on foot.
        if (GetOutVehicleButton.Exists())
            SetShown(GetOutVehicleButton, key && inVehicle);
        outFromCar = false;
    }
}
