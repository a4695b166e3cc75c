namespace Engine.UI;

/// <summary>How a canvas turns its reference size into screen pixels.</summary>
public enum CanvasScaling
{
    /// <summary>One local unit is <see cref="ScreenCanvas.ScaleFactor"/> pixels, whatever the screen.</summary>
    ConstantPixels,

    /// <summary>The reference resolution is stretched to the screen, matching width, height or a blend of both.</summary>
    ScaleWithScreen,
}
