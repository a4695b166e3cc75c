/*
 * Drives sliders, buttons, toggles, scroll views and layout groups through frames of a scripted
 * runtime and checks the values and rectangles that result. Each test builds its widgets on the
 * canvas of its own UITestBed, runs a frame so that screen rectangles are laid out, then moves and
 * presses the pointer at places worked out from those rectangles. MoveTo runs a frame itself,
 * while Press and Release only change the scripted input, so a Frame has to follow them before a
 * result can be read.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void A_slider_follows_press_and_drag_in_whole_numbers_and_reports_changes()
    {
        using var bed = new UITestBed();
        var slider = UIBuild.Slider(bed.Canvas.Transform, "Volume", 0f, 10f, 0f, 400f, 40f);
        slider.RoundToWhole = true;
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        bed.Frame();
        Rect track = slider.Handle!.ParentRect!.ScreenRect;
        // A third of the way along gives 0.33 * 10 = 3.3, which RoundToWhole takes to 3. The point
        // is measured on the handle's parent, the rectangle that the handle's anchors refer to.
        bed.MoveTo(track.X + track.Width * 0.33f, track.Center.Y);
        bed.Press();
        bed.Frame();
        Assert.Equal(3f, slider.Value);
        // The pointer leaves the track by 200 while still pressed: the drag goes on and the value
        // is held at the maximum of 10.
        bed.MoveTo(track.XMax + 200f, track.Center.Y);
        bed.Release();
        bed.Frame();
        Assert.Equal(10f, slider.Value);
        // Two entries only, so frames in which the rounded value stayed the same raised no event.
        Assert.Equal(new[] { 3f, 10f }, seen);
        // The fill reaches the value and the handle sits on it.
        Assert.Equal(1f, slider.Fill!.AnchorMax.X);
        // Set from code with no frame in between: the handle's anchor has to follow at once, 5 of
        // 10 being 0.5.
        slider.Value = 5f;
        Assert.Equal(0.5f, slider.Handle.AnchorMin.X);
    }

    [Fact]
    public void A_bare_button_gets_a_themed_background_under_its_light_label()
    {
        using var bed = new UITestBed();
        // Built by hand with no image, so the graphic checked below can only come from the button
        // itself.
        var rect = UIRect.Create("Bare", bed.Canvas.Transform);
        var button = rect.SceneObject.Add(new UIButton());
        var label = UIRect.Create("Label", rect.Transform).SceneObject.Add(new UIText { Text = "OK" });
        label.Rect.Stretch();
        bed.Frame();
        var back = Assert.IsType<UIImage>(button.TargetGraphic);
        Assert.Same(UITheme.Rounded, back.Sprite);
        Assert.True(back.Color.Grayscale < 0.3f && label.Color.Grayscale > 0.8f);
        Assert.True(bed.UI.Batch.Count > 9);
    }

    [Fact]
    public void Toggles_flip_on_tap_and_a_group_keeps_one_on()
    {
        using var bed = new UITestBed();
        var group = bed.Canvas.SceneObject.Add(new UIToggleGroup());
        var a = UIBuild.Toggle(bed.Canvas.Transform, "A", "A", true);
        var b = UIBuild.Toggle(bed.Canvas.Transform, "B", "B");
        // Keeps A clear of B, so that a click on B's centre cannot land on A.
        a.Rect.AnchoredPosition = new Vector2(0f, 100f);
        a.Group = group;
        b.Group = group;
        var changes = new List<string>();
        a.Changed += on => changes.Add("a" + on);
        b.Changed += on => changes.Add("b" + on);
        bed.Frame();
        bed.Click(b.Rect.ScreenRect.Center.X, b.Rect.ScreenRect.Center.Y);
        Assert.True(b.On);
        Assert.False(a.On);
        Assert.False(a.Checkmark!.SceneObject.ActiveSelf);
        // Tapping the one that is on does not switch it off.
        bed.Click(b.Rect.ScreenRect.Center.X, b.Rect.ScreenRect.Center.Y);
        Assert.True(b.On);
        // The order shows that the group has switched A off before B reports itself on. The second
        // click adds no entry, as no state changed.
        Assert.Equal(new[] { "aFalse", "bTrue" }, changes);
    }

    [Fact]
    public void A_scroll_view_moves_with_the_wheel_and_springs_back_from_an_end_while_time_is_stopped()
    {
        using var bed = new UITestBed();
        // Scaled time stands still from here on, so the scrolling and the spring below must run on
        // unscaled time.
        bed.Runtime.TimeScale = 0f;
        var view = UIBuild.ScrollView(bed.Canvas.Transform, "List", 400f, 300f, out var content);
        // Twenty buttons of 50 need at least 1000 units, far more than the view's 300, so there is
        // something to scroll.
        for (int i = 0; i < 20; i++)
            UIBuild.Button(content.Transform, "Item" + i, "Item " + i, null, 300f, 50f);
        bed.Frame(2);
        Assert.Equal(1f, view.ScrollFraction.Y, 3);
        Rect r = view.Viewport!.ScreenRect;
        // Goes to the input directly, so that the move and the wheel step arrive in the same
        // frame; bed.MoveTo would run one between them.
        bed.Input.MoveTo(r.Center);
        bed.Input.ScrollBy(-3f);
        bed.Frame(2);
        Assert.True(view.ScrollFraction.Y < 1f);
        Assert.True(view.VerticalBar!.Value < 1f);
        view.ScrollFraction = new Vector2(0f, 1f);
        bed.Frame();
        // Pulled down past the top, the content springs back on real time.
        bed.MoveTo(r.Center.X, r.Center.Y);
        bed.Press();
        bed.Frame();
        bed.MoveTo(r.Center.X, r.Center.Y - 200f);
        // A fraction of 1 is the top of the list. The drag may pull it beyond that end, so it is
        // not clamped while the button is held.
        Assert.True(view.ScrollFraction.Y > 1.01f);
        bed.Release();
        bed.Frame(60);
        Assert.Equal(1f, view.ScrollFraction.Y, 2);
    }

    [Fact]
    public void A_flick_coasts_on_after_release()
    {
        using var bed = new UITestBed();
        var view = UIBuild.ScrollView(bed.Canvas.Transform, "List", 400f, 300f, out var content);
        for (int i = 0; i < 40; i++)
            UIBuild.Button(content.Transform, "Item" + i, "Item " + i, null, 300f, 50f);
        bed.Frame(2);
        Rect r = view.Viewport!.ScreenRect;
        // Starts 20 above the bottom edge, so that the drag of 4 * 40 = 160 upwards stays inside
        // the view of 300.
        bed.MoveTo(r.Center.X, r.Y + 20f);
        bed.Press();
        bed.Frame();
        for (int i = 1; i <= 4; i++)
            bed.MoveTo(r.Center.X, r.Y + 20f + i * 40f);
        bed.Release();
        bed.Frame();
        // Read one frame after the release, so any further fall comes from coasting and not from
        // the drag.
        float atRelease = view.ScrollFraction.Y;
        bed.Frame(10);
        Assert.True(view.ScrollFraction.Y < atRelease - 0.01f);
    }

    [Fact]
    public void Stacks_grids_and_fitted_content_place_their_children()
    {
        using var bed = new UITestBed();
        var column = bed.Box("Column", 100f, 100f, 300f, 10f);
        // With the pivot at the top left, the top edge stays at y = 900 and the fitted height
        // grows downwards.
        column.Pivot = new Vector2(0f, 1f);
        column.AnchoredPosition = new Vector2(100f, 900f);
        column.SceneObject.Add(new UIStack { Padding = new Padding(10f), Spacing = 5f });
        column.SceneObject.Add(new UIFitContent { FitHeight = true });
        for (int i = 0; i < 3; i++)
            bed.Box("Row" + i, 0f, 0f, 50f, 40f, column.Transform);
        var grid = bed.Box("Grid", 1000f, 100f, 350f, 300f);
        grid.SceneObject.Add(new UIGrid { CellSize = new Vector2(100f, 50f), Spacing = new Vector2(10f, 10f) });
        for (int i = 0; i < 5; i++)
            bed.Box("Cell" + i, 0f, 0f, 1f, 1f, grid.Transform);
        bed.Frame();
        Assert.Equal(10f + 3 * 40f + 2 * 5f + 10f, column.Size.Y, 2);
        Rect row1 = column.Transform.GetChild(1).SceneObject.GetComponent<UIRect>()!.ScreenRect;
        // Below the top come 10 of padding, 45 for the first row and its gap, and the row's own
        // 40: y = 805. The width is the column's 300 less both paddings, which replaces the row's
        // own 50.
        Assert.Equal(new Rect(110f, 900f - 10f - 45f - 40f, 280f, 40f), row1);
        // Index 4 sits at x = 1000 + 110. The grid's top is 100 + 300 = 400, and one row with its
        // gap (60) plus the cell's height (50) lead down to 290.
        Rect cell4 = grid.Transform.GetChild(4).SceneObject.GetComponent<UIRect>()!.ScreenRect;
        // Three cells fit a row of 350: the fifth is the second of the second row.
        Assert.Equal(new Rect(1110f, 400f - 110f, 100f, 50f), cell4);
    }
}
