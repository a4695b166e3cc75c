namespace Engine.Rendering.Effects;

/// <summary>Which way a world sprite turns.</summary>
public enum SpriteFacing
{
    /// <summary>Always square to the camera's view.</summary>
    Camera,

    /// <summary>
    /// In the object's own x-y plane, its face toward the object's back: seen by a camera that looks along the
    /// object's forward axis.
    /// </summary>
    Fixed,
}
