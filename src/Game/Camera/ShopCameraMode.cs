using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera;

/// <summary>Glides the camera to a fixed viewpoint beside the item on display, a small share of the way each frame.</summary>
public sealed class ShopCameraMode : CameraMode
{
    public float Indent = -2f;

    /// <summary>The share of the remaining way covered per frame.</summary>
    public float CameraSpeed = 0.01f;
    public SceneObject? positionFinder;

    public override Modes.Type Type => Modes.Type.Shop;

    public override void Init()
    {
        base.Init();
        PlaceFinder();
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        PlaceFinder();
    }

    public override void SetCameraConfigMode(string name) { }

    // The viewpoint stands two units to the side of the item, in its parent's frame, facing it.
    private void PlaceFinder()
    {
        if (!Target.Exists())
            return;
        if (!positionFinder.Exists())
            positionFinder = new SceneObject("Position Finder");
        Transform f = positionFinder.Transform;
        f.SetParent(Target.Parent, false);
        f.LocalRotation = Target.LocalRotation;
        f.LocalPosition = new Vector3(-2f, Target.LocalPosition.Y, Target.LocalPosition.Z);
        f.LookAt(Target.Position);
    }

    public override void GameUpdate()
    {
        if (!positionFinder.Exists() || ViewCamera == null)
            return;
        Transform cam = ViewCamera.Transform;
        Transform f = positionFinder.Transform;
        cam.Position = Vector3.Lerp(cam.Position, f.Position, Mathx.Clamp01(CameraSpeed));
        cam.Rotation = Quaternion.Slerp(cam.Rotation, f.Rotation, CameraSpeed);
    }
}
