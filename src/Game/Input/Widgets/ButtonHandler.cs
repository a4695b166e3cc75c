using System.Collections.Generic;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Game.Input.Widgets;

/// <summary>
/// A hold button: presses its virtual button while a finger (the mouse, or its key through the binding table) is
/// down on it, and lets go when the finger lifts, the button hides or the window loses focus.
/// </summary>
public sealed class ButtonHandler : Component, IPressReceiver, IReleaseReceiver
{
    /// <summary>The virtual button pressed by a finger on this control.</summary>
    public string ButtonName = "";

    /// <summary>A mouse button that holds this control while the cursor is captured in play (aim on the right).</summary>
    public MouseButton? HoldMouse;

    private readonly List<string> held = new();
    private bool mouseHolding;
    private UIRect? rect;
    private readonly PointerEvent mouseFinger = new();
    private ScreenWatch screen;

    public void OnPointerDown(PointerEvent e) => SetDownState(ButtonName);

    public void OnPointerUp(PointerEvent e) => SetUpState(ButtonName);

    /// <summary>Presses a virtual button by name (held until <see cref="SetUpState"/>).</summary>
    public void SetDownState(string name)
    {
        if (string.IsNullOrEmpty(name) || held.Contains(name))
            return;
        held.Add(name);
        VirtualInput.Press(name);
    }

    public void SetUpState(string name)
    {
        if (!held.Remove(name))
            return;
        VirtualInput.Release(name);
    }

    protected override void OnEnable()
    {
        Application.FocusChanged += OnFocus;
        screen.Start();
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocus;
        ReleaseAll();
    }

    private void OnFocus(bool focused) => ReleaseAll();

    protected override void OnFrame()
    {
        if (screen.Resized())
            ReleaseAll();
        if (HoldMouse is not MouseButton b)
            return;
        rect ??= UIRect.Of(SceneObject);
        bool want = CursorLocking.IsLocked && rect.IsShown && Mouse.IsDown(b);
        if (want == mouseHolding)
            return;
        mouseHolding = want;
        // The button lights as if a finger held it.
        UISelectable? look = GetComponent<UISelectable>();
        if (want)
        {
            SetDownState(ButtonName);
            look?.OnPointerDown(mouseFinger);
        }
        else
        {
            SetUpState(ButtonName);
            look?.OnPointerUp(mouseFinger);
        }
    }

    private void ReleaseAll()
    {
        if (mouseHolding)
            GetComponent<UISelectable>()?.OnPointerUp(mouseFinger);
        mouseHolding = false;
        for (int i = held.Count - 1; i >= 0; i--)
            SetUpState(held[i]);
    }
}
