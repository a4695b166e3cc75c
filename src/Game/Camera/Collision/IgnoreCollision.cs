using Engine.Scenes;

namespace Game.Camera.Collision;

/// <summary>Keeps its object from blocking the camera, in every mode or only in the listed ones.</summary>
public sealed class IgnoreCollision : Component
{
    public Modes.Type[]? NeededCameraMods;

    public bool IsWorkingForCurrentCamera
    {
        get
        {
            if (NeededCameraMods == null || NeededCameraMods.Length == 0)
                return true;
            CameraMode? current = CameraManager.Instance?.GetCurrentCameraMode();
            if (current == null)
                return false;
            foreach (Modes.Type t in NeededCameraMods)
            {
                if (t == current.Type)
                    return true;
            }
            return false;
        }
    }
}
