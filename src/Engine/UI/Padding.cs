/*
 * Stores four separate edge widths; Horizontal and Vertical add up opposite edges on each read, so
 * Padding(4) gives 8 for both.
 */
namespace Engine.UI;

/// <summary>Space inside a layout group's edges, in canvas units.</summary>
public struct Padding
{
    public float Left,
        Right,
        Top,
        Bottom;

    public Padding(float all)
    {
        Left = Right = Top = Bottom = all;
    }

    /// <summary>
    /// The order is left, right, top, bottom.
    /// </summary>
    public Padding(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public readonly float Horizontal => Left + Right;
    public readonly float Vertical => Top + Bottom;
}
