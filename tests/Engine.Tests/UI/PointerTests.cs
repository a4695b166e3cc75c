/*
 * Checks how the pointer finds elements and which events they hear: capture, drags, taps, ray
 * casts, masks, groups, canvas order and focus. Tests put boxes on the bed's canvas and run a
 * frame so that layout is in place before the pointer acts. They then move, press and release, and
 * compare the recorded events, click counts or hit lists. EventRecorder joins its events into one
 * string, so their order is checked as well.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void The_pressed_element_keeps_the_pointer_until_release_and_taps_only_when_released_over_it()
    {
        using var bed = new UITestBed();
        var a = bed.Box("A", 100f, 100f, 200f, 100f).SceneObject.Add(new EventRecorder());
        bed.Frame();
        bed.Click(150f, 150f);
        Assert.Equal("enter down up tap", a.Joined);
        // The pointer stays over the box, so the second sequence has no "enter".
        a.Events.Clear();
        bed.MoveTo(150f, 150f);
        bed.Press();
        bed.Frame();
        // (800, 800) is far outside the box, which ends at (300, 200). The drag still goes to the
        // box because it took the press.
        bed.MoveTo(800f, 800f);
        bed.Release();
        bed.Frame();
        // Left while held: the element still hears the release, but no tap.
        Assert.Equal("down exit begin drag up end", a.Joined);
    }

    [Fact]
    public void Events_carry_press_position_delta_and_the_element_pressed()
    {
        using var bed = new UITestBed();
        var box = bed.Box("A", 100f, 100f, 400f, 400f);
        var rec = box.SceneObject.Add(new EventRecorder());
        bed.Frame();
        bed.MoveTo(150f, 150f);
        bed.Press();
        bed.Frame();
        bed.MoveTo(190f, 170f);
        // No Frame call stands between the move and these reads, so MoveTo itself must bring the
        // pointer's state up to date.
        var e = bed.UI.MousePointer;
        Assert.Equal(new Vector2(150f, 150f), e.PressPosition);
        Assert.Equal(new Vector2(190f, 170f), e.Position);
        Assert.Equal(new Vector2(40f, 20f), e.Delta);
        Assert.Same(box.SceneObject, e.Pressed);
        Assert.True(e.IsDragging);
        bed.Release();
        bed.Frame();
        // Here the box is both pressed and dragged, and the release is over it, so the tap still
        // comes, after the drag has ended.
        Assert.Equal("enter down begin drag up end tap", rec.Joined);
    }

    [Fact]
    public void Dragging_a_parent_does_not_tap_the_child_under_the_finger()
    {
        using var bed = new UITestBed();
        var list = bed.Box("List", 100f, 100f, 400f, 400f);
        var listRec = list.SceneObject.Add(new EventRecorder());
        // Placed relative to the list, so on screen it spans y 100 to 150. The press at y 120
        // lands on it, and the release at y 300 is over the list.
        var item = bed.Box("Item", 0f, 0f, 400f, 50f, list.Transform);
        var itemTaps = item.SceneObject.Add(new TapOnly());
        bed.Frame();
        bed.MoveTo(200f, 120f);
        bed.Press();
        bed.Frame();
        bed.MoveTo(200f, 300f);
        bed.Release();
        bed.Frame();
        Assert.Equal(0, itemTaps.Taps);
        Assert.Contains("begin", listRec.Events);
    }

    [Fact]
    public void The_ray_cast_returns_every_hit_front_to_back_and_respects_masks_and_groups()
    {
        using var bed = new UITestBed();
        var back = bed.Box("Back", 0f, 0f, 1000f, 1000f);
        var mask = bed.Box("Mask", 100f, 100f, 200f, 200f);
        mask.SceneObject.Add(new UIMask());
        // Spans 100 to 500 on screen, but the mask lets only 100 to 300 through.
        var inside = bed.Box("Inside", 0f, 0f, 400f, 400f, mask.Transform);
        var passThrough = bed.Box("Glass", 0f, 0f, 1000f, 1000f);
        // The last box lies in front of the others, yet it must be missing from the hits because
        // its group lets the pointer through.
        passThrough.SceneObject.Add(new UIGroup { BlocksPointer = false });
        bed.Frame();
        // One list serves all the casts: the second result holds "Back" alone, so a cast must
        // replace the old contents.
        var hits = new List<UIHit>();
        bed.UI.RaycastAll(new Vector2(150f, 150f), hits);
        Assert.Equal(new[] { "Inside", "Mask", "Back" }, Names(hits));
        // Outside the mask the masked child is not hit, though its rect covers the point.
        bed.UI.RaycastAll(new Vector2(350f, 350f), hits);
        Assert.Equal(new[] { "Back" }, Names(hits));
        bed.UI.Raycast(new Vector2(150f, 150f), hits, bed.Canvas);
        Assert.Equal(3, hits.Count);
        // What the mask cuts away is clipped, and a child wholly outside it sends nothing to draw.
        var outside = bed.Box("Outside", 300f, 300f, 50f, 50f, mask.Transform);
        bed.Frame();
        // The extra box would lie at 100 + 300 = 400 to 450 on both axes, past the mask's edge at
        // 300, so no quad may start there.
        foreach (var q in bed.UI.Batch.Quads)
            Assert.False(q.P0.X >= 400f && q.P0.X < 450f && q.P0.Y >= 400f && q.P0.Y < 450f, "quad of " + outside.Name);
        // Quads come in drawing order: Back, Mask, then Inside, whose clip must be the mask's
        // rect.
        Assert.Equal(new Rect(100f, 100f, 200f, 200f), bed.UI.Batch.Quads[2].Clip);
    }

    [Fact]
    public void Canvases_with_a_higher_sort_order_are_in_front()
    {
        using var bed = new UITestBed();
        var top = ScreenCanvas.Create("Top", 10);
        var low = bed.Box("Low", 0f, 0f, 500f, 500f);
        var high = bed.Box("High", 0f, 0f, 500f, 500f, top.Transform);
        // With 20 against 10 the bed's canvas is in front, and with 0 it falls behind. The order
        // must be read again after a change, not fixed at creation.
        bed.Canvas.DrawOrder = 20;
        bed.Frame();
        Assert.Same(low.SceneObject, bed.UI.RaycastFirst(new Vector2(10f, 10f)).SceneObject);
        bed.Canvas.DrawOrder = 0;
        bed.Frame();
        Assert.Same(high.SceneObject, bed.UI.RaycastFirst(new Vector2(10f, 10f)).SceneObject);
    }

    [Fact]
    public void Buttons_work_while_time_is_stopped_and_the_pointer_counts_as_over_the_interface()
    {
        using var bed = new UITestBed();
        // Time stands still for the whole test, so presses and clicks must not wait on scaled
        // time.
        bed.Runtime.TimeScale = 0f;
        var button = UIBuild.Button(bed.Canvas.Transform, "Ok", "OK");
        int clicks = 0;
        button.Clicked += () => clicks++;
        bed.Frame();
        bed.MoveTo(960f, 540f);
        Assert.True(bed.UI.IsPointerOverUI);
        bed.Click(960f, 540f);
        Assert.Equal(1, clicks);
        Assert.Same(button.SceneObject, bed.UI.Selected);
        bed.MoveTo(10f, 10f);
        Assert.False(bed.UI.IsPointerOverUI);
        // A captured cursor looks around and never works the interface.
        Engine.Input.Mouse.CursorCaptured = true;
        // The same click that counted before must now leave the count at 1.
        bed.Click(960f, 540f);
        Assert.Equal(1, clicks);
        Assert.False(bed.UI.TakesMouse);
    }

    [Fact]
    public void Losing_focus_lets_go_of_a_press_without_a_click()
    {
        using var bed = new UITestBed();
        var button = UIBuild.Button(bed.Canvas.Transform, "Ok", "OK");
        int clicks = 0;
        button.Clicked += () => clicks++;
        bed.Frame();
        bed.MoveTo(960f, 540f);
        bed.Press();
        bed.Frame();
        Assert.True(button.IsPressed);
        try
        {
            // Focus goes while the button is held, and the release arrives without focus. The
            // press must end, but not as a click.
            Application.SetFocus(false);
            bed.Release();
            bed.Frame();
        }
        finally
        {
            // Focus is set on Application rather than on the bed, so it is given back even when
            // the frame throws; otherwise later tests would run without it.
            Application.SetFocus(true);
        }
        bed.Frame();
        Assert.False(button.IsPressed);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_non_interactable_group_refuses_its_buttons()
    {
        using var bed = new UITestBed();
        var panel = bed.Box("Panel", 0f, 0f, 1920f, 1080f);
        var group = panel.SceneObject.Add(new UIGroup());
        var button = UIBuild.Button(panel.Transform, "Ok", "OK");
        int clicks = 0;
        button.Clicked += () => clicks++;
        bed.Frame();
        group.Interactable = false;
        bed.Frame();
        bed.Click(960f, 540f);
        Assert.Equal(0, clicks);
        // The same click works once the group allows it, which shows that the group caused the
        // refusal.
        group.Interactable = true;
        bed.Frame();
        bed.Click(960f, 540f);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Keeps the order of the hits, so comparing the names also checks front to back. Each hit must
    /// have an object.
    /// </summary>
    private static string[] Names(List<UIHit> hits)
    {
        var names = new string[hits.Count];
        for (int i = 0; i < hits.Count; i++)
            names[i] = hits[i].SceneObject!.Name;
        return names;
    }

    /// <summary>
    /// Takes taps but no drags, so a drag that starts on it is heard by its parent.
    /// </summary>
    private sealed class TapOnly : Component, ITapReceiver
    {
        public int Taps;

        public void OnTap(PointerEvent e) => Taps++;
    }
}
