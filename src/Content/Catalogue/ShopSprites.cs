/*
 * Draws the shop's plates pixel by pixel in code, so the screen needs no image files for them.
 * Rounded does the drawing; the sprite properties call it on first use and keep the result in
 * static fields, so buttons that share a look share one texture. SaleBadges and direct calls to
 * Rounded draw new textures each time, so callers should keep what they get.
 */
using System;
using Content.Art.Interface;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Content.Catalogue;

/// <summary>The shop's button backgrounds: rounded plates in the screen's colours, with a lit rim when selected.</summary>
public static class ShopSprites
{
    public static readonly Color Plate = UiPalette.PanelRaised;
    public static readonly Color AmberDeep = new(0.86f, 0.46f, 0.08f, 1f);
    public static readonly Color Shade = new(0.01f, 0.015f, 0.03f, 0.6f);
    public static readonly Color PlateOn = new(0.16f, 0.3f, 0.5f, 0.97f);
    public static readonly Color Rim = UiPalette.TealLight;
    public static readonly Color Go = new(0.18f, 0.6f, 0.34f, 1f);
    public static readonly Color Off = new(0.55f, 0.36f, 0.16f, 1f);
    public static readonly Color Gold = UiPalette.Money;
    public static readonly Color Danger = UiPalette.Danger;

    private static Sprite? _off,
        _categoryOn,
        _itemOn,
        _equip,
        _unequip;

    public static Sprite ButtonOff => _off ??= Rounded("shop off", Plate, Plate);

    public static Sprite CategoryOn => _categoryOn ??= Rounded("shop category on", PlateOn, Rim);

    public static Sprite ItemOn => _itemOn ??= Rounded("shop item on", PlateOn, Rim);

    public static Sprite Equip => _equip ??= Rounded("shop equip", Go, Go);

    public static Sprite Unequip => _unequip ??= Rounded("shop unequip", Off, Off);

    /// <summary>The sale badges for 10, 20 and 30 percent: warmer as the discount grows.</summary>
    public static Sprite?[] SaleBadges() =>
        new Sprite?[]
        {
            Rounded("sale 10", UiPalette.Amber, UiPalette.Amber, 10),
            Rounded("sale 20", ShopSprites.AmberDeep, ShopSprites.AmberDeep, 10),
            Rounded("sale 30", Danger, Danger, 10),
        };

    /// <summary>A nine-sliced rounded plate; its rim, three pixels wide, in its own colour.</summary>
    public static Sprite Rounded(string name, Color fill, Color rim, int radius = 16)
    {
        // Two borders of radius + 1 and a middle of 2 pixels that can stretch: radius 16 gives 17
        // + 2 + 17 = 36.
        int size = radius * 2 + 4;
        var t = new Texture2D(name, size, size)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = false,
        };
        float r = radius;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float px = x + 0.5f,
                    py = y + 0.5f;
                // The nearest point of the plate's inner core, from which d is measured: negative
                // inside the plate, 0 on its edge. The core starts at r + 1, which leaves a clear
                // pixel around the plate.
                float cx = MathF.Min(MathF.Max(px, r + 1f), size - r - 1f);
                float cy = MathF.Min(MathF.Max(py, r + 1f), size - r - 1f);
                float d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)) - r;
                // Alpha fades over one pixel across the edge, which smooths the corners.
                float coverage = Mathx.Clamp01(0.5f - d);
                // Full rim down to d = -2.5 and pure fill from -3.5. Along a straight side, d is
                // -0.5, -1.5 and -2.5 for the first three pixels, hence a rim of three.
                float rimMix = Mathx.Clamp01(d + 3.5f);
                Color c = Color.Lerp(fill, rim, rimMix);
                c.A *= coverage;
                t.SetPixel(x, y, c);
            }
        }
        t.MarkChanged();
        // The border covers the clear pixel and the whole corner, so stretching a plate leaves its
        // corners round.
        float b = radius + 1f;
        return new Sprite(name, t, new Vector4(b, b, b, b), 2f);
    }
}
