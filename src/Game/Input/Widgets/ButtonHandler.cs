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

    private readonly List<string> held = new();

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

    protected override void OnEnable() => Application.FocusChanged += OnFocus;

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocus;
        ReleaseAll();
    }

    private void OnFocus(bool focused) => ReleaseAll();

    private void ReleaseAll()
    {
        for (int i = held.Count - 1; i >= 0; i--)
            SetUpState(held[i]);
    }
}
