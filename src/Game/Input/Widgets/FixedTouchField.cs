using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// A drag area that reports how far the finger moved since the last frame (the free look in a car). While the
/// cursor is captured and the area is shown, the mouse's motion counts as that finger.
/// </summary>
public sealed class FixedTouchField : Component, IPressReceiver, IReleaseReceiver
{
    public static FixedTouchField? instance;

    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;
    private PointerEvent? pointer;
    private ScreenWatch screen;

    protected override void OnEnable()
    {
        instance = this;
        screen.Start();
    }

    protected override void OnDisable()
    {
        Pressed = false;
        TouchDist = Vector2.Zero;
    }

    public void OnPointerDown(PointerEvent e)
    {
        Pressed = true;
        PointerId = e.PointerId;
        pointer = e;
        PointerOld = e.Position;
    }

    public void OnPointerUp(PointerEvent? e)
    {
        Pressed = false;
        pointer = null;
    }

    protected override void OnFrame()
    {
        if (screen.Resized())
            OnPointerUp(null);
        if (!Pressed)
        {
            TouchDist = CursorLocking.IsLocked && UIRect.Of(SceneObject).IsShown ? Mouse.Delta : Vector2.Zero;
            return;
        }
        Vector2 p = pointer?.Position ?? Mouse.Position;
        TouchDist = p - PointerOld;
        PointerOld = p;
    }
}
