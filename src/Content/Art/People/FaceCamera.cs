using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.People;

/// <summary>Keeps its object square to the main camera, after the camera has moved for the frame.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnLateFrame()
    {
        SceneCamera? cam = SceneCamera.Main;
        if (cam != null)
            Transform.Rotation = cam.Transform.Rotation;
    }
}
