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
                    if (t.GetPixel(x, y).A > 0.9f)
                        solid++;
                }
            }
            float share = solid / (float)(t.Width * t.Height);
            Assert.InRange(share, 0.08f, 0.75f);
            foreach (
                (int x, int y) in new[] { (0, 0), (t.Width - 1, 0), (0, t.Height - 1), (t.Width - 1, t.Height - 1) }
            )
                Assert.True(t.GetPixel(x, y).A < 0.05f, kind + " paints its corner " + x + "," + y);
            Assert.Same(s, Icons.Get(kind));
        }
    }

    [Fact]
    public void Every_weapon_has_a_side_on_picture_filling_its_frame()
    {
        foreach (Content.Art.Weapons.WeaponModelKind kind in Enum.GetValues<Content.Art.Weapons.WeaponModelKind>())
        {
            Texture2D t = Content.Art.Weapons.WeaponIcons.Get(kind).Texture;
            int left = t.Width,
                right = -1;
            for (int y = 0; y < t.Height; y++)
            {
                for (int x = 0; x < t.Width; x++)
                {
                    if (t.GetPixel(x, y).A > 0.9f)
                    {
                        left = Math.Min(left, x);
                        right = Math.Max(right, x);
                    }
                }
            }
            Assert.True(
                right - left > t.Width * 0.6f
                    || kind
                        is Content.Art.Weapons.WeaponModelKind.Pistol
                            or Content.Art.Weapons.WeaponModelKind.Revolver
                            or Content.Art.Weapons.WeaponModelKind.Blaster,
                kind + " spans " + left + ".." + right
            );
            Assert.True(right > left, kind + " draws nothing");
        }
    }
}
