using Engine.Input;
using Engine.Scenes;
using Game.Camera;
using Game.Camera.Scripts;
using Game.Input;
using Game.Vehicles;

namespace Content.Controls;

/// <summary>
/// The lab's stand-ins for what the hero, his vehicles and his death will do in the game: number keys switch the
/// control layout and the camera the way getting into each vehicle kind does (1 on foot, 2 car, 3 motorbike,
/// 4 bicycle, 5 tank, 6 helicopter, 7 mech), 8 plays the death camera, 9 flies, 0 dives; F2 opens the current
/// camera's live tuning window.
/// </summary>
public sealed class LabSwitches : Component
{
    public UnderwaterEffect? Water;

    /// <summary>The height of the lab's water surface while diving.</summary>
    public float DiveDepth;
    private bool diving;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Digit1))
            OnFoot();
        else if (Keyboard.WentDown(Key.Digit2))
            Drive(VehicleType.Car, Modes.Type.ThirdPersonVehicle, "Default");
        else if (Keyboard.WentDown(Key.Digit3))
            Drive(VehicleType.Motorbike, Modes.Type.ThirdPersonVehicle, "Bike");
        else if (Keyboard.WentDown(Key.Digit4))
            Drive(VehicleType.Bicycle, Modes.Type.ThirdPersonVehicle, "Bike");
        else if (Keyboard.WentDown(Key.Digit5))
            Drive(VehicleType.Tank, Modes.Type.ThirdPersonVehicle, "Tank");
        else if (Keyboard.WentDown(Key.Digit6))
            Drive(VehicleType.Copter, Modes.Type.ThirdPersonVehicle, "Helicopter");
        else if (Keyboard.WentDown(Key.Digit7))
            Drive(VehicleType.Mech, Modes.Type.ThirdPersonBig, "MechSpider");
        else if (Keyboard.WentDown(Key.Digit8))
            CameraManager.Instance?.SetMode(Modes.Type.Dead, false);
        else if (Keyboard.WentDown(Key.Digit9))
        {
            CameraManager.Instance?.SetMode(Modes.Type.Fly, false);
            Game.Input.Controls.SetControlsSubPanel(ControlsType.Character, 1);
        }
        else if (Keyboard.WentDown(Key.F2) && CameraManager.Instance?.GetCurrentCameraMode() is CameraMode mode)
            mode.EnableLiveGUI = !mode.EnableLiveGUI;
        else if (Keyboard.WentDown(Key.Digit0))
        {
            diving = !diving;
            // Surfacing: the water now lies below the camera.
            if (!diving)
                Water?.SetDepth(-1000f);
        }
        if (diving && Water != null && CameraManager.Instance is CameraManager director)
            Water.SetDepth(director.ViewCamera.Transform.Position.Y + DiveDepth);
    }

    private static void OnFoot()
    {
        CameraManager.Instance?.ResetCameraMode();
        Game.Input.Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    private static void Drive(VehicleType kind, Modes.Type camera, string set)
    {
        Game.Input.Controls.SetControlsByVehicle(kind);
        CameraManager? director = CameraManager.Instance;
        if (director == null)
            return;
        director.SetMode(camera, false);
        director.GetCurrentCameraMode()?.SetCameraConfigMode(set);
        // No real car stands in the lab, so the walker is handed to the follow camera as a car would be.
        if (
            director.GetCurrentCameraMode() is VehicleCameraMode vehicle
            && kind is VehicleType.Car or VehicleType.Motorbike
        )
            vehicle.HandOver(true, kind == VehicleType.Car ? 6.41f : 4.53f, kind == VehicleType.Car ? 3.37f : 1.93f);
    }

    /// <summary>The driver's camera button: from the follow camera to the free look round the vehicle and back.</summary>
    public static void CameraChange()
    {
        CameraFollow? follow = CameraFollow._instnace;
        CameraManager? director = CameraManager.Instance;
        if (follow == null || director == null)
            return;
        OrbitMovement? orbit = follow.GetComponent<OrbitMovement>();
        if (orbit == null || !(follow.Enabled || orbit.Enabled))
            return;
        bool toOrbit = follow.Enabled;
        follow.Enabled = !toOrbit;
        orbit.target = follow.target;
        orbit.Enabled = toOrbit;
    }
}
