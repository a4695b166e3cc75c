using Game.Camera.Configs;

namespace Game.Camera;

/// <summary>A mode that leaves the camera where it is, looking at the target.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override Modes.Type Type => Modes.Type.None;

    public override void Init()
    {
        base.Init();
        ViewCamera.Transform.LookAt(cameraTarget);
        config = GetComponent<EmptyConfig>();
    }
}
