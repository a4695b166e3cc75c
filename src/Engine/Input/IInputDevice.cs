using Engine.Maths;

namespace Engine.Input;

/// <summary>
/// A source of raw keyboard and mouse state, read once per frame (the desktop window, or a scripted player).
/// Positions are pixels with the origin at the bottom-left of the window.
/// </summary>
public interface IInputDevice
{
    /// <summary>Writes the device's current state into the frame's raw state.</summary>
    void Poll(RawInput into);
}

/// <summary>The raw state that devices write: which keys and buttons are down, the pointer and the wheel.</summary>
public sealed class RawInput
{
    public readonly bool[] Keys = new bool[(int)Key.Count];
    public readonly bool[] Buttons = new bool[(int)MouseButton.Count];
    public Vector2 MousePosition;

    /// <summary>Pointer motion this frame in pixels (reported even while the cursor is captured).</summary>
    public Vector2 MouseDelta;

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float Scroll;

    /// <summary>Text typed this frame.</summary>
    public string Typed = "";

    public void Clear()
    {
        System.Array.Clear(Keys);
        System.Array.Clear(Buttons);
        MouseDelta = default;
        Scroll = 0f;
        Typed = "";
    }
}
