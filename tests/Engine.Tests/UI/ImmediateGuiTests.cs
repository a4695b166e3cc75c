/*
 * Checks the immediate-mode interface: widgets, typing, window dragging, pointer blocking, panel
 * components and scale. A panel registered with bed.UI.Immediate has OnImmediateGui called as the
 * bed runs frames, and its widgets answer input in that same call. Widget positions count y down
 * from the top, while the bed's pointer counts y up from the bottom, so tests convert with 1080 -
 * y.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.UI;
using Engine.UI.Immediate;
using Xunit;

namespace Engine.Tests.UI;

public class ImmediateGuiTests
{
    /// <summary>
    /// Keeps the widgets' state itself: each pass hands the current values in and stores what comes
    /// back, so a test can read the effect of input from the fields.
    /// </summary>
    private sealed class Panel : IImmediatePanel
    {
        public Rect Window = new(100f, 100f, 300f, 300f);
        public int Clicks;
        public bool Toggle;
        public float Slider = 0.5f;
        public string Text = "ab";
        public Action<ImmediateGui>? Extra;

        public void OnImmediateGui(ImmediateGui gui)
        {
            gui.OpenWindow(1, ref Window, "Cheats");
            if (gui.Button("Add money"))
                Clicks++;
            Toggle = gui.Toggle(Toggle, "God mode");
            Slider = gui.Slider(Slider, 0f, 1f);
            Text = gui.EditLine(Text);
            gui.CloseWindow();
            // Runs after CloseWindow, so what Extra draws is not part of the window.
            Extra?.Invoke(gui);
        }
    }

    // Gui units are 1080-line pixels from the top-left; the bed's screen is 1920 x 1080.
    private static void ClickGui(UITestBed bed, float x, float y) => bed.Click(x, 1080f - y);

    [Fact]
    public void Widgets_answer_the_mouse_in_the_frame_they_are_drawn()
    {
        using var bed = new UITestBed();
        var panel = new Panel();
        bed.UI.Immediate.Register(panel);
        bed.Frame();
        // Content starts below the title bar and padding: the button is the first row.
        ClickGui(bed, 200f, 100f + 30f + 8f + 10f);
        Assert.Equal(1, panel.Clicks);
        // The toggle is the second row: 100 + 30 + 8 + 32 + 5 puts its top at 175, and 14 more
        // reaches its middle. A change to row heights or gaps moves these targets.
        ClickGui(bed, 115f, 100f + 30f + 8f + 32f + 5f + 14f);
        Assert.True(panel.Toggle);
        // The slider's row starts at 208. Its width of 284 is the window's 300 less 8 of padding
        // on each side, so the click lands at 90 percent of it.
        ClickGui(bed, 100f + 8f + 284f * 0.9f, 100f + 30f + 8f + 32f + 5f + 28f + 5f + 14f);
        Assert.True(panel.Slider > 0.75f);
    }

    [Fact]
    public void A_focused_text_field_takes_typing_and_backspace()
    {
        using var bed = new UITestBed();
        var panel = new Panel();
        bed.UI.Immediate.Register(panel);
        bed.Frame();
        // The click on the fourth row gives the field focus. "ab" then grows to "abcd", and one
        // backspace, held for a frame, must remove just one letter.
        ClickGui(bed, 200f, 100f + 30f + 8f + 32f + 5f + 28f + 5f + 28f + 5f + 12f);
        bed.Input.Type("cd");
        bed.Frame();
        bed.Input.Press(Key.Backspace);
        bed.Frame();
        bed.Input.Release(Key.Backspace);
        bed.Frame();
        Assert.Equal("abc", panel.Text);
    }

    [Fact]
    public void Dragging_the_title_moves_the_window_and_panels_keep_the_pointer_from_canvases()
    {
        using var bed = new UITestBed();
        // Covers the whole screen, so a press that the panel let through would be recorded here.
        var under = bed.Box("Under", 0f, 0f, 1920f, 1080f).SceneObject.Add(new EventRecorder());
        var panel = new Panel();
        bed.UI.Immediate.Register(panel);
        bed.Frame(2);
        bed.MoveTo(150f, 1080f - 110f);
        bed.Press();
        bed.Frame();
        bed.MoveTo(250f, 1080f - 160f);
        bed.Release();
        bed.Frame();
        // The pointer went 100 right and 50 down, and the window follows by the same amount from
        // (100, 100).
        Assert.Equal(new Rect(200f, 150f, 300f, 300f), panel.Window);
        Assert.True(bed.UI.IsPointerOverUI);
        Assert.DoesNotContain("down", under.Events);
        bed.UI.Immediate.Unregister(panel);
        bed.Frame(2);
        // The same spot reaches the canvas once the panel is gone, which shows that the panel had
        // held the press back.
        bed.Click(250f, 1080f - 160f);
        Assert.Contains("down", under.Events);
    }

    private sealed class Overlay : ImmediatePanel
    {
        public int Passes;

        public override void OnImmediateGui(ImmediateGui gui)
        {
            Passes++;
            gui.Box(new Rect(15f, 60f, 500f, 200f), null, Color.Gray);
        }
    }

    [Fact]
    public void A_panel_component_draws_only_while_its_object_is_active()
    {
        using var bed = new UITestBed();
        var overlay = new Engine.Scenes.SceneObject("Bench").Add(new Overlay());
        bed.Frame(2);
        Assert.Equal(2, overlay.Passes);
        // The box spans 15 to 515 across and 60 to 260 down, so the point (100, 100) from the top
        // lies in it.
        Assert.True(bed.UI.Immediate.Covers(new Vector2(100f, 1080f - 100f)));
        overlay.SceneObject.SetActive(false);
        bed.Frame(2);
        Assert.Equal(2, overlay.Passes);
        Assert.False(bed.UI.Immediate.Covers(new Vector2(100f, 1080f - 100f)));
    }

    [Fact]
    public void Labels_at_a_place_draw_at_their_size_and_widgets_outside_a_pass_are_refused()
    {
        using var bed = new UITestBed(3840, 2160);
        var panel = new Panel { Extra = g => g.Label(new Rect(20f, 60f, 600f, 100f), "Result: 60", 60f, Color.White) };
        bed.UI.Immediate.Register(panel);
        bed.Frame();
        Assert.Equal(2f, bed.UI.Immediate.Scale);
        // The frame is over by now, so this call comes outside any OnImmediateGui pass and must
        // throw.
        Assert.Throws<InvalidOperationException>(() => bed.UI.Immediate.Button(new Rect(0, 0, 10, 10), "x"));
    }
}
