using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera;

/// <summary>
/// Marks an object whose visible front is not its forward axis (the mechs face their −z): the camera follows
/// <see cref="Anchor"/>, a child turned to that front, in its place, so that it frames the object from behind.
/// </summary>
public sealed class CameraAnchor : Component
{
    public Transform? Anchor;

    /// <summary>What the camera follows for <paramref name="target"/>: its anchor when it has one.</summary>
    public static Transform? For(Transform? target)
    {
        if (!target.Exists())
            return target;
        CameraAnchor? a = target.SceneObject.GetComponent<CameraAnchor>();
        return a != null && a.Anchor.Exists() ? a.Anchor : target;
    }

    /// <summary>Gives <paramref name="o"/> an anchor at its origin, turned by <paramref name="yaw"/> degrees.</summary>
    public static CameraAnchor Facing(SceneObject o, float yaw)
    {
        var point = new SceneObject("Camera anchor", o.Transform);
        point.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        return o.Add(new CameraAnchor { Anchor = point.Transform });
    }
}
