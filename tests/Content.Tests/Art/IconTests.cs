/*
 * Checks the drawn pictures by reading their pixels: interface icons from Icons, and the two
 * pictures of each weapon from WeaponIcons. Icons are judged by how much of the square is solid
 * and by clear corners, weapons by how far their solid pixels reach. Both tests loop over the
 * whole enum, so a new kind is covered as soon as it is added.
 */
using System;
using Content.Art.Interface;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Content.Tests.Art;

/// <summary>Every icon is drawn: a figure on a clear ground, inside its square, and made once.</summary>
public sealed class IconTests
{
    [Fact]
    public void Every_icon_is_a_figure_on_a_clear_ground()
    {
        foreach (IconKind kind in Enum.GetValues<IconKind>())
        {
            Sprite s = Icons.Get(kind);
            Texture2D t = s.Texture;
            Assert.Equal(Icons.Size, t.Width);
            int solid = 0;
            for (int y = 0; y < t.Height; y++)
            {
                for (int x = 0; x < t.Width; x++)
                {
                    // Half-transparent edge pixels are not counted, so the share measures the
                    // figure itself and not its soft outline.
                    if (t.GetPixel(x, y).A > 0.9f)
                        solid++;
                }
            }
            float share = solid / (float)(t.Width * t.Height);
            // Too low means an empty or hair-thin icon, too high a filled square. For 64 by 64
            // pixels the solid count must lie from 328 to 3072.
            Assert.InRange(share, 0.08f, 0.75f);
            foreach (
                (int x, int y) in new[] { (0, 0), (t.Width - 1, 0), (0, t.Height - 1), (t.Width - 1, t.Height - 1) }
            )
                Assert.True(t.GetPixel(x, y).A < 0.05f, kind + " paints its corner " + x + "," + y);
            // A second request must return the same object, so that callers can ask for an icon
            // repeatedly without a new texture each time.
            Assert.Same(s, Icons.Get(kind));
        }
    }

    [Fact]
    public void Every_weapon_has_pictures_filling_their_frames()
    {
        foreach (Content.Art.Weapons.WeaponModelKind kind in Enum.GetValues<Content.Art.Weapons.WeaponModelKind>())
        {
            foreach (
                Sprite s in new[]
                {
                    Content.Art.Weapons.WeaponIcons.Get(kind),
                    Content.Art.Weapons.WeaponIcons.Tile(kind),
                }
            )
            {
                Texture2D t = s.Texture;
                // The box starts inside out, so the first solid pixel sets all four sides. With no
                // solid pixel, right stays at -1, below left, and the check after the loops
                // reports an empty picture.
                int left = t.Width,
                    right = -1,
                    bottom = t.Height,
                    top = -1;
                // The full scan finds the box around the solid pixels. In a picture 100 pixels
                // wide, a weapon from column 15 to 80 spans 65 and passes; one from 30 to 70 spans
                // 40 and must then pass on height.
                for (int y = 0; y < t.Height; y++)
                {
                    for (int x = 0; x < t.Width; x++)
                    {
                        if (t.GetPixel(x, y).A > 0.9f)
                        {
                            left = Math.Min(left, x);
                            right = Math.Max(right, x);
                            bottom = Math.Min(bottom, y);
                            top = Math.Max(top, y);
                        }
                    }
                }
                Assert.True(right > left, kind + " draws nothing");
                // Fitted to whichever way it is longer: long guns span the width, compact ones the height.
                Assert.True(
                    right - left > t.Width * 0.6f || top - bottom > t.Height * 0.6f,
                    kind + " spans " + left + ".." + right + " by " + bottom + ".." + top + " of " + t.Width
                );
            }
        }
    }
}
