using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// One finger's state as the interface hands it to handlers: the mouse, or a key pressing its control. The same
/// object follows a finger from press to release, so a handler may keep it.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>0 for the mouse; keys pressing their controls count up from 1.</summary>
    public int PointerId { get; internal set; }

    /// <summary>Screen pixels, bottom-left origin.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Motion since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 PressPosition { get; set; }

    public MouseButton Button { get; set; } = MouseButton.Left;

    /// <summary>The key acting as this finger, or <see cref="Key.None"/> for the mouse.</summary>
    public Key Key { get; internal set; }

    /// <summary>The element that took the press (its down handler), or null when none did.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The topmost graphic's object under the finger when it went down.</summary>
    public SceneObject? PressedHit { get; set; }

    /// <summary>The element being dragged, once a drag began.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>The element whose click handler waits for the release.</summary>
    public SceneObject? ClickTarget { get; set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>Wheel notches this frame (scroll events).</summary>
    public float Scroll { get; set; }

    /// <summary>The topmost hit under the finger now.</summary>
    public UIHit Hit { get; set; }

    /// <summary>Real time of the press, in seconds.</summary>
    public float PressTime { get; internal set; }

    internal void ResetPress()
    {
        Pressed = null;
        PressedHit = null;
        Dragged = null;
        ClickTarget = null;
        IsDown = false;
        IsDragging = false;
    }
}
