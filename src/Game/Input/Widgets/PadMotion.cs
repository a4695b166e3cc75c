using Engine.Maths;

namespace Game.Input.Widgets;

/// <summary>The pad output of a finger position, shared by the look pad and the aim pad.</summary>
public static class PadMotion
{
    /// <summary>
    /// Look: the motion since the last frame over the screen's longer side. Swipe: that motion's direction.
    /// Relative and Absolute: the direction from the reference point. The reference moves with the finger for
    /// Look and Swipe.
    /// </summary>
    public static Vector2 Output(
        ControlStyle style,
        Vector2 p,
        ref Vector2 onDownPosition,
        Vector2 previous,
        float maxScreenSide
    )
    {
        switch (style)
        {
            case ControlStyle.Look:
                onDownPosition = previous;
                return maxScreenSide > 0f ? (p - onDownPosition) / maxScreenSide : Vector2.Zero;
            case ControlStyle.Swipe:
                onDownPosition = previous;
                return Direction(p - onDownPosition);
            default:
                return Direction(p - onDownPosition);
        }
    }

    private static Vector2 Direction(Vector2 v) => v.Length <= 0.00001f ? Vector2.Zero : v.Normalized;
}
