/*
 * Checks where a UIRect ends up on screen and how it stays in step with its transform. Tests set
 * anchors, pivot, position and size, run a frame so that the canvas lays them out, and read
 * ScreenRect. Screen coordinates start at the bottom-left corner with y growing upwards. Further
 * tests cover canvas scaling, moves made on the transform itself, and hits on turned rects.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class UIRectTests
{
    [Theory]
    // anchorMin, anchorMax, pivot, anchored position, size delta -> screen rect (canvas 1920 x 1080, scale 1)
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -20f, -20f, 300f, 40f, 1600f, 1020f, 300f, 40f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1880f, 1040f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 80f, 0f, 1000f, 1920f, 80f)]
    public void Anchors_pivot_and_offsets_place_the_rect(
        float minX,
        float minY,
        float maxX,
        float maxY,
        float pivotX,
        float pivotY,
        float posX,
        float posY,
        float sizeX,
        float sizeY,
        float x,
        float y,
        float w,
        float h
    )
    {
        using var bed = new UITestBed();
        var r = UIRect.Create("R", bed.Canvas.Transform);
        r.AnchorMin = new Vector2(minX, minY);
        r.AnchorMax = new Vector2(maxX, maxY);
        r.Pivot = new Vector2(pivotX, pivotY);
        r.AnchoredPosition = new Vector2(posX, posY);
        r.SizeOffset = new Vector2(sizeX, sizeY);
        bed.Frame();
        // In the fourth row the anchors span the whole canvas, and a size offset of -40 leaves
        // 1880 x 1040. The centred pivot shares the loss between both sides, so the rect starts at
        // (20, 20).
        Rect s = r.ScreenRect;
        Assert.Equal(new Rect(x, y, w, h), Round(s));
    }

    [Theory]
    [InlineData(1280, 720, 0f, 0.6667f)]
    [InlineData(1280, 720, 1f, 0.6667f)]
    [InlineData(3840, 2160, 0.5f, 2f)]
    [InlineData(1920, 1200, 0f, 1f)]
    [InlineData(1920, 1200, 1f, 1.1111f)]
    public void The_canvas_scales_its_reference_size_to_the_screen(int w, int h, float match, float scale)
    {
        using var bed = new UITestBed(w, h);
        // The weight picks between the width and height ratios. At 1920 x 1200 they are 1 and 1200
        // / 1080 = 1.1111, so 0 gives the first and 1 the second. At 1280 x 720 both are 0.6667
        // and the weight changes nothing.
        bed.Canvas.HeightWeight = match;
        var r = UIRect.Create("Corner", bed.Canvas.Transform);
        r.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), Vector2.Zero, new Vector2(100f, 100f));
        bed.Frame();
        Assert.Equal(scale, bed.Canvas.Scale, 3);
        // Anchored to the top-right corner, whatever the scale.
        Rect s = r.ScreenRect;
        Assert.Equal(w, s.XMax, 2);
        Assert.Equal(h, s.YMax, 2);
        Assert.Equal(100f * scale, s.Width, 2);
    }

    [Fact]
    public void A_canvas_under_a_plain_object_still_covers_the_screen_in_pixels()
    {
        using var bed = new UITestBed(1280, 720);
        var root = new SceneObject("UI");
        // The parent's offset must not shift the canvas: the controls still have to touch the
        // screen's right and bottom edges.
        root.Transform.Position = new Vector3(50f, 20f, 0f);
        var canvas = ScreenCanvas.Create("Canvas");
        canvas.Transform.SetParent(root.Transform, false);
        var controls = UIRect.Create("Controls", canvas.Transform);
        controls.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), Vector2.Zero, new Vector2(300f, 300f));
        bed.Frame();
        Assert.Same(controls.Transform, root.Transform.Find("Canvas/Controls"));
        Rect s = controls.ScreenRect;
        Assert.Equal(1280f, s.XMax, 2);
        Assert.Equal(0f, s.Y, 2);
        // 300 units at a scale of 1280 / 1920 make 200 pixels.
        Assert.Equal(200f, s.Width, 2);
    }

    [Fact]
    public void Moving_the_transform_directly_moves_the_anchored_position()
    {
        using var bed = new UITestBed();
        var r = bed.Box("Thumb", 100f, 100f, 50f, 50f);
        r.Pivot = new Vector2(0.5f, 0.5f);
        bed.Frame();
        r.Transform.Position = new Vector3(700f, 400f, 0f);
        // Read before any frame runs, so the anchored position must follow the transform at once.
        // The next frame must then keep the new place and not put the old one back.
        Assert.Equal(new Vector2(700f, 400f), r.AnchoredPosition);
        bed.Frame();
        Assert.Equal(new Vector3(700f, 400f, 0f), r.Transform.Position);
        // Reparenting with the world pose kept leaves it where it was on screen.
        var parent = bed.Box("Parent", 500f, 300f, 400f, 400f);
        bed.Frame();
        // Passing true keeps the world pose, so the position relative to the parent has to be
        // worked out anew for the rect to stay at (700, 400).
        r.Transform.SetParent(parent.Transform, true);
        bed.Frame();
        Assert.Equal(new Vector2(700f, 400f), (Vector2)r.Transform.Position);
    }

    [Fact]
    public void A_rotated_and_scaled_rect_hits_inside_its_turned_outline_only()
    {
        using var bed = new UITestBed();
        var r = bed.Box("Bar", 900f, 500f, 200f, 20f);
        r.Pivot = new Vector2(0.5f, 0.5f);
        // Places the centred pivot at (1000, 510), the middle of the bar, which the turn and the
        // scaling then leave in place.
        r.AnchoredPosition = new Vector2(1000f, 510f);
        r.Transform.LocalRotation = Quaternion.Euler(0f, 0f, 90f);
        bed.Frame();
        // Turned by 90 degrees, the bar spans x 990 to 1010 and y 410 to 610. The second point was
        // inside the unturned bar and must now miss.
        Assert.True(r.Contains(new Vector2(1000f, 590f)));
        Assert.False(r.Contains(new Vector2(1090f, 510f)));
        r.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // Doubled about its pivot, the bar reaches up to y 710. No frame runs in between, so
        // Contains must use the current transform.
        Assert.True(r.Contains(new Vector2(1000f, 700f)));
    }

    /// <summary>
    /// Rounds to two decimals so that exact comparison of rects is not upset by small
    /// floating-point errors.
    /// </summary>
    private static Rect Round(Rect r) =>
        new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
