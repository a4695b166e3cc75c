namespace Engine.UI;

/// <summary>How a canvas turns its reference size into screen pixels.</summary>
public enum CanvasScaling
{
    /// <summary>One local unit is <see cref="ScreenCanvas.FixedScale"/> pixels, whatever the screen.</summary>
    Fixed,

    /// <summary>The reference size is stretched to the screen, following its width, its height or a blend of both.</summary>
    FollowScreen,
}
