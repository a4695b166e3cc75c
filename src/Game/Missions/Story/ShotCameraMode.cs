using Engine.Maths;
using Engine.Scenes;
using Game.Camera;

namespace Game.Missions.Story;

/// <summary>A cut-scene viewpoint: the camera stays where the scene puts it and turns to keep its target in view.</summary>
public sealed class ShotCameraMode : CameraMode
{
    /// <summary>Metres above the subject's origin that the camera aims at.</summary>
    public float AimHeight = 1.2f;

    public override Modes.Type Type => Modes.Type.None;

    public override void PostUpdate()
    {
        if (Target.Exists())
            ViewCamera.Transform.LookAt(Target.Position + Vector3.Up * AimHeight);
    }
}
