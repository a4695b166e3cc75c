/*
 * Checks the quads that a UIImage puts into the interface's batch when it is filled, sliced or
 * keeps its picture's aspect. Each test hands Setup a callback with the image's settings, and
 * Setup runs one frame, so the batch is ready to read when it returns. The box spans (100, 100) to
 * (300, 200), with y growing upwards.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// The callback runs before the frame, so the first quads already show its settings. The caller
    /// owns the returned bed and must dispose it after reading the batch.
    /// </summary>
    private static (UITestBed bed, UIImage image) Setup(Action<UIImage> configure)
    {
        var bed = new UITestBed();
        var image = bed.Box("Image", 100f, 100f, 200f, 100f).SceneObject.GetComponent<UIImage>()!;
        configure(image);
        bed.Frame();
        return (bed, image);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 100f, 100f, 200f, 200f)]
    [InlineData(FillMethod.Horizontal, 1, 200f, 100f, 300f, 200f)]
    [InlineData(FillMethod.Vertical, 0, 100f, 100f, 300f, 150f)]
    [InlineData(FillMethod.Vertical, 1, 100f, 150f, 300f, 200f)]
    public void A_half_filled_image_shows_half_from_its_origin(
        FillMethod method,
        int origin,
        float x0,
        float y0,
        float x1,
        float y1
    )
    {
        var (bed, _) = Setup(i =>
        {
            i.Kind = ImageKind.Filled;
            i.FillMethod = method;
            i.FillOrigin = origin;
            i.FillAmount = 0.5f;
        });
        using (bed)
        {
            var q = Assert.Single(bed.UI.Batch.Quads.ToArray());
            // P0 is the lower-left corner and P2 the upper-right. For Horizontal with origin 1 the
            // left edge is 100 + 200 * 0.5 = 200.
            Assert.Equal(new Vector2(x0, y0), q.P0);
            Assert.Equal(new Vector2(x1, y1), q.P2);
        }
    }

    [Fact]
    public void A_radial_fill_covers_the_turned_share_clockwise_from_the_top()
    {
        var (bed, _) = Setup(i =>
        {
            i.Kind = ImageKind.Filled;
            i.FillMethod = FillMethod.Radial;
            i.FillAmount = 0.25f;
        });
        using (bed)
        {
            var quads = bed.UI.Batch.Quads;
            Assert.True(quads.Length > 4);
            // A quarter clockwise from twelve o'clock lies in the upper right quarter of the rect.
            foreach (var q in quads)
            {
                // The rect's centre is (200, 150); the 0.1 of slack absorbs rounding in the turned
                // points.
                foreach (var p in new[] { q.P0, q.P1, q.P2, q.P3 })
                    Assert.True(p.X >= 199.9f && p.Y >= 149.9f, p.ToString());
            }
        }
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_preserve_aspect_centres_the_picture()
    {
        var texture = new Texture2D("t", 32, 16);
        var (bed, image) = Setup(i =>
        {
            i.Sprite = new Sprite("s", texture, new Vector4(4f, 4f, 4f, 4f));
            i.Kind = ImageKind.Sliced;
        });
        using (bed)
        {
            var quads = bed.UI.Batch.Quads;
            Assert.Equal(9, quads.Length);
            // The first of the nine pieces is the lower-left corner: a 4 pixel border takes it
            // from (100, 100) to (104, 104), and to 4/32 by 4/16 of the texture.
            Assert.Equal(new Vector2(104f, 104f), quads[0].P2);
            Assert.Equal(new Vector2(4f / 32f, 4f / 16f), quads[0].Uv2);
            image.Kind = ImageKind.Simple;
            image.PreserveAspect = true;
            image.Rect.SetSize(200f, 200f);
            bed.Frame();
            var q = Assert.Single(bed.UI.Batch.Quads.ToArray());
            // A 2:1 picture in a 200 square: 200 wide, 100 high, centred.
            Assert.Equal(new Vector2(100f, 150f), q.P0);
            Assert.Equal(new Vector2(300f, 250f), q.P2);
        }
    }
}
