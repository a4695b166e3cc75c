using System.Collections;
using Engine.Scenes;
using Engine.UI;
using Game.Player.Powers;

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
        SetShown(GetInVehicleButton, vehicleIn && !SuperKick.isInKickState);
        SetShown(GetOutVehicleButton, vehicleOut);
    }

    private static void SetShown(Component button, bool shown)
    {
        if (button.SceneObject.ActiveSelf != shown)
            button.SceneObject.SetActive(shown);
    }

    /// <summary>Shows on the get-in button what kind of vehicle it enters; other kinds keep the picture shown.</summary>
    public void SwitchSpriteOnGetInButton(VehicleType vehicleType)
    {
        if (GetInSprites == null || !GetInImage.Exists())
            return;
        Sprite? sprite = vehicleType switch
        {
            VehicleType.Car => GetInSprites.Car,
            VehicleType.Motorbike => GetInSprites.Motorbike,
            VehicleType.Bicycle => GetInSprites.Bicycle,
            VehicleType.Tank => GetInSprites.Tank,
            VehicleType.Copter => GetInSprites.Copter,
            VehicleType.Boat => GetInSprites.Boat,
            VehicleType.Mech => GetInSprites.Mech,
            _ => null,
        };
        if (sprite != null)
            GetInImage.Sprite = sprite;
    }

    private IEnumerator InVehicleButton()
    {
        yield return new Wait(waitingTimeForVehicleButtons);
        if (GetInVehicleButton.Exists())
            SetShown(GetInVehicleButton, currentStateForGetInButton && !SuperKick.isInKickState);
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
