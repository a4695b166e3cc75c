/*
 * Checks that a ClickableReverse cover passes pointer presses to the controls beneath it and ends
 * them properly. The constructor wires a scripted mouse, the UI system and one canvas; Box places
 * controls on it, and Frame lets queued mouse actions take effect. Results are read through
 * Controls.GetButton and a click counter, not from the cover itself.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Input;
using Game.Input.Widgets;
using Game.Missions.Training;
using Xunit;

namespace Game.Tests.Missions;

public sealed class ClickableReverseTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly ScriptedInput _mouse = new();
    private readonly ScreenCanvas _canvas;

    public ClickableReverseTests()
    {
        InputSystem input = _rt.System<InputSystem>();
        input.ScreenSize = new Vector2(1920f, 1080f);
        input.AddDevice(_mouse);
        _rt.System<UISystem>();
        // The key bindings are static and outlive a Runtime, so they are cleared both here and in
        // Dispose.
        KeyBindings.Clear();
        _canvas = ScreenCanvas.Create("Canvas");
    }

    public void Dispose()
    {
        KeyBindings.Clear();
        _rt.Dispose();
    }

    /// <summary>
    /// Pointer positions in the tests take x and y as the corner nearest the origin: Jump, at 100
    /// with size 100, is pressed at its middle, 150.
    /// </summary>
    private UIRect Box(string name, float x, float y, float w, float h)
    {
        UIRect r = UIRect.Create(name, _canvas.Transform);
        r.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        r.SceneObject.Add(new UIImage());
        return r;
    }

    private void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
            _rt.Frame(1f / 60f);
    }

    /// <summary>
    /// Runs a frame itself, unlike Press and Release, which callers must follow with Frame.
    /// </summary>
    private void MoveTo(float x, float y)
    {
        _mouse.MoveTo(new Vector2(x, y));
        Frame();
    }

    [Fact]
    public void A_control_under_the_cover_is_held_while_pressed_through_it_and_let_go_when_the_finger_leaves()
    {
        UIRect jump = Box("Jump", 100f, 100f, 100f, 100f);
        jump.SceneObject.Add(new ButtonHandler { ButtonName = "Jump" });
        UIRect tap = Box("Map", 300f, 100f, 100f, 100f);
        int taps = 0;
        tap.SceneObject.Add(new UIButton()).Clicked += () => taps++;
        // Added last, as the later sibling; spanning 50 to 450 by 50 to 250, it covers both boxes.
        Box("Cover", 50f, 50f, 400f, 200f).SceneObject.Add(new ClickableReverse());
        Frame();

        MoveTo(150f, 150f);
        _mouse.Press(MouseButton.Left);
        Frame();
        Assert.True(Controls.GetButton("Jump"));
        // Sliding off the cover lifts the finger for what it pressed beneath.
        MoveTo(1000f, 900f);
        Assert.False(Controls.GetButton("Jump"));
        _mouse.Release(MouseButton.Left);
        Frame();

        // A full press and release over the second box must give one click, with nothing left over
        // from the press that slid away.
        MoveTo(350f, 150f);
        _mouse.Press(MouseButton.Left);
        Frame();
        _mouse.Release(MouseButton.Left);
        Frame();
        Assert.Equal(1, taps);
        Assert.False(Controls.GetButton("Jump"));
    }

    [Fact]
    public void A_press_held_when_the_cover_goes_away_is_ended_for_the_control_beneath()
    {
        UIRect jump = Box("Jump", 100f, 100f, 100f, 100f);
        jump.SceneObject.Add(new ButtonHandler { ButtonName = "Jump" });
        UIRect cover = Box("Cover", 50f, 50f, 400f, 200f);
        cover.SceneObject.Add(new ClickableReverse());
        Frame();
        MoveTo(150f, 150f);
        _mouse.Press(MouseButton.Left);
        Frame();
        Assert.True(Controls.GetButton("Jump"));
        cover.SceneObject.SetActive(false);
        // No frame has run and the mouse is still down, so switching the cover off must itself end
        // the press.
        Assert.False(Controls.GetButton("Jump"));
    }
}
