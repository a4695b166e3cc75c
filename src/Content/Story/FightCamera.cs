using Engine.Scenes;
using Game.Camera;
using Game.Vehicles;

namespace Content.Story;

/// <summary>The arena's fight camera: while shown, the on-foot camera stands further back to keep the gang in view.</summary>
public sealed class FightCamera : Component
{
    protected override void OnEnable()
    {
        CameraManager? cameras = CameraManager.Instance;
        if (cameras == null || PlayerInteractionsManager.Instance?.inVehicle == true)
            return;
        cameras.SetMode(Modes.Type.ThirdPersonBig, false);
    }

    protected override void OnDisable()
    {
        CameraManager? cameras = CameraManager.Instance;
        if (cameras != null && cameras.GetCurrentCameraMode() == cameras.GetCameraModeByType(Modes.Type.ThirdPersonBig))
            cameras.ResetCameraMode();
    }
}
