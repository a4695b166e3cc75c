using Engine.Maths;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>The mouse of this frame; positions in pixels from the bottom-left of the window.</summary>
public static class Mouse
{
    private static InputSystem Sys => InputSystem.Current;

    public static Vector2 Position => Sys.MousePosition;

    /// <summary>Motion this frame in pixels.</summary>
    public static Vector2 Delta => Sys.MouseDelta;

    /// <summary>Wheel notches this frame.</summary>
    public static float Scroll => Sys.Scroll;

    public static bool IsDown(MouseButton b) => Sys.MouseState.Held((int)b, Time.InStep);

    public static bool WentDown(MouseButton b) => Sys.MouseState.Down((int)b, Time.InStep);

    public static bool WentUp(MouseButton b) => Sys.MouseState.Up((int)b, Time.InStep);

    public static bool CursorCaptured
    {
        get => Sys.CursorCaptured;
        set => Sys.CursorCaptured = value;
    }
}
