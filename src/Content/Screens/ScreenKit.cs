using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;
using Game.UI.Menu;

namespace Content.Screens;

/// <summary>The shared builders of the screens: panels, texts, buttons, rows and screens that open as panels.</summary>
public static class ScreenKit
{
    private static Sprite? _fadeLeft,
        _fadeUp,
        _gleam;

    /// <summary>Black fading to nothing toward the right: the shade behind a menu column.</summary>
    public static Sprite FadeLeft => _fadeLeft ??= Gradient("fade left", true, FallOff);

    /// <summary>Black fading to nothing upward: the shade under a bottom bar.</summary>
    public static Sprite FadeUp => _fadeUp ??= Gradient("fade up", false, FallOff);

    /// <summary>A soft band of light, brightest down its middle: what a shine sweeps across a button.</summary>
    public static Sprite Gleam => _gleam ??= Gradient("gleam", true, k => FallOff(MathF.Abs(2f * k - 1f)));

    private static Curve? _sweep;

    // A gleam every four seconds for the first two minutes that the button is shown, resting off its edges
    // between sweeps.
    private static Curve Sweep
    {
        get
        {
            if (_sweep != null)
                return _sweep;
            const float Every = 4f;
            var keys = new CurveKey[30 * 4];
            for (int i = 0; i < 30; i++)
            {
                float at = i * Every;
                keys[i * 4] = new CurveKey(at + 0.6f, -0.2f);
                keys[i * 4 + 1] = new CurveKey(at + 1.5f, 1.2f);
                keys[i * 4 + 2] = new CurveKey(at + Every - 0.01f, 1.2f);
                keys[i * 4 + 3] = new CurveKey(at + Every, -0.2f);
            }
            return _sweep = new Curve(keys);
        }
    }

    /// <summary>A band of light that sweeps across the button now and then while it is shown.</summary>
    public static void Shine(UIButton button)
    {
        button.SceneObject.Add(
            new UIColorShine
            {
                m_Shader = Gleam,
                shineWidth = 0.22f,
                shineEmission = 0.45f,
                shinePositon = -0.2f,
            }
        );
        button.SceneObject.Add(new ShineAnimation { animCurve = Sweep });
    }

    public static UIRect Rect(Transform parent, string name, float w, float h) => UIBuild.Rect(parent, name, w, h);

    /// <summary>A stretched child with margins: left, bottom, right, top.</summary>
    public static UIRect Fill(Transform parent, string name, float l = 0f, float b = 0f, float r = 0f, float t = 0f)
    {
        UIRect rect = UIRect.Create(name, parent);
        rect.Stretch();
        rect.SetOffsets(new Vector2(l, b), new Vector2(-r, -t));
        return rect;
    }

    public static UIImage Panel(Transform parent, string name, float w, float h, Color color)
    {
        UIImage p = UIBuild.Panel(parent, name, w, h, color);
        p.TakesPointer = true;
        return p;
    }

    public static UIText Text(
        Transform parent,
        string name,
        string text,
        float size,
        Font? font = null,
        Color? color = null,
        HorizontalAlign align = HorizontalAlign.Left,
        float w = 400f,
        float h = 0f
    )
    {
        UIText t = UIBuild.Label(parent, name, text, size, align, w, h > 0f ? h : size * 1.5f);
        t.Font = font ?? ScreenStyle.Regular;
        t.Color = color ?? ScreenStyle.Text;
        return t;
    }

    /// <summary>Places a rect by anchor and pivot (the same point), at an offset, with a size.</summary>
    public static T At<T>(this T c, float ax, float ay, float x, float y)
        where T : Component
    {
        UIRect r = UIRect.Of(c.SceneObject);
        r.Place(new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(x, y), r.SizeOffset);
        return c;
    }

    public static UIRect At(this UIRect r, float ax, float ay, float x, float y)
    {
        r.Place(new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(x, y), r.SizeOffset);
        return r;
    }

    /// <summary>
    /// A button: primary ones are amber with dark text, the others dark glass. The label sits left with room for an
    /// optional leading glyph; <paramref name="binding"/> gives it its key and key cap.
    /// </summary>
    public static UIButton Button(
        Transform parent,
        string name,
        string label,
        Action? clicked,
        string? binding = null,
        float w = 380f,
        float h = 60f,
        bool primary = false,
        HorizontalAlign align = HorizontalAlign.Left
    )
    {
        UIImage back = Panel(parent, name, w, h, primary ? ScreenStyle.Amber : ScreenStyle.Control);
        var button = back.SceneObject.Add(new UIButton { TargetGraphic = back, BindingName = binding });
        UIText text = UIBuild.FillLabel(back.Transform, label, ScreenStyle.Body, align);
        text.Font = ScreenStyle.SemiBold;
        text.Color = primary ? ScreenStyle.TextOnAmber : ScreenStyle.Text;
        float pad = align == HorizontalAlign.Center ? 12f : 26f;
        text.Rect.MinOffset = new Vector2(pad, 0f);
        text.Rect.MaxOffset = new Vector2(-pad, 0f);
        if (clicked != null)
            button.Clicked += clicked;
        return button;
    }

    /// <summary>A card's closing button in its bottom right corner, as every card has it.</summary>
    public static UIButton CardButton(
        Transform card,
        string name,
        string label,
        Action clicked,
        string binding,
        bool primary = false
    ) =>
        Button(card, name, label, clicked, binding, 220f, 56f, primary, HorizontalAlign.Center)
            .At(1f, 0f, -ScreenStyle.Margin - 110f, ScreenStyle.Margin + 28f);

    /// <summary>Stands a menu card where the menu's column stands, sliding in from the right when it opens.</summary>
    public static void ToMenuColumn(PanelAnimator panel, UIImage card, float w, float h)
    {
        card.Rect.Place(
            new Vector2(0f, 0.5f),
            new Vector2(0f, 0.5f),
            new Vector2(MenuScreen.ColumnX, -60f),
            new Vector2(w, h)
        );
        panel.SceneObject.Add(new ContentAnimation { content = card.Rect, posX = MenuScreen.ColumnX });
    }

    /// <summary>A small square control with a centred glyph (pause, map, close).</summary>
    public static UIButton Glyph(
        Transform parent,
        string name,
        string glyph,
        Action? clicked,
        string? binding,
        float size = 64f
    )
    {
        UIButton b = Button(parent, name, glyph, clicked, binding, size, size, false, HorizontalAlign.Center);
        b.SceneObject.GetComponent<UIImage>()!.Color = ScreenStyle.Glass;
        UIText t = b.SceneObject.GetComponentInChildren<UIText>(true)!;
        t.Font = ScreenStyle.Bold;
        t.FontSize = ScreenStyle.Heading;
        return b;
    }

    /// <summary>A full-size screen that the panel switcher opens and hides; its children lay themselves out inside.</summary>
    public static PanelAnimator Screen(Transform parent, string name)
    {
        UIRect r = Fill(parent, name);
        r.SceneObject.Add(new UIGroup());
        PanelAnimator p = r.SceneObject.Add(new PanelAnimator());
        r.SceneObject.SetActive(false);
        return p;
    }

    /// <summary>A card with a title row and a thin rule under it; returns the card's body area.</summary>
    public static UIRect Card(Transform parent, string name, string title, float w, float h, out UIImage card)
    {
        card = Panel(parent, name, w, h, ScreenStyle.Glass);
        UIText header = Text(
            card.Transform,
            "Title",
            title,
            ScreenStyle.Title,
            ScreenStyle.Bold,
            w: w - 2f * ScreenStyle.Margin
        );
        header.Rect.Place(
            new Vector2(0f, 1f),
            new Vector2(0f, 1f),
            new Vector2(ScreenStyle.Margin, -26f),
            new Vector2(w - 2f * ScreenStyle.Margin, 60f)
        );
        UIImage rule = UIBuild.Image(card.Transform, "Rule", null, ScreenStyle.Line, w - 2f * ScreenStyle.Margin, 2f);
        rule.Rect.Place(
            new Vector2(0.5f, 1f),
            new Vector2(0.5f, 1f),
            new Vector2(0f, -96f),
            new Vector2(w - 2f * ScreenStyle.Margin, 2f)
        );
        return Fill(card.Transform, "Body", ScreenStyle.Margin, ScreenStyle.Margin, ScreenStyle.Margin, 118f);
    }

    /// <summary>A column that stacks its children from the top with a gap.</summary>
    public static UIRect Column(Transform parent, string name, float w, float h, float gap = ScreenStyle.Gap)
    {
        UIRect r = Rect(parent, name, w, h);
        r.SceneObject.Add(new UIStack { Spacing = gap, Direction = StackDirection.Vertical });
        return r;
    }

    // Smooth fall-off from 1 at 0: dense near the edge, gone well before the far side.
    private static float FallOff(float k)
    {
        float a = 1f - k;
        return a * a * (3f - 2f * a);
    }

    private static Sprite Gradient(string name, bool horizontal, Func<float, float> alpha)
    {
        const int N = 256;
        var t = new Texture2D("ui " + name, horizontal ? N : 4, horizontal ? 4 : N)
        {
            Filter = TextureFilter.Bilinear,
            Wrap = TextureWrap.Clamp,
            Mipmaps = false,
        };
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                float k = horizontal ? x / (N - 1f) : y / (N - 1f);
                t.SetPixel(x, y, new Color(1f, 1f, 1f, alpha(k)));
            }
        }
        t.MarkChanged();
        return new Sprite(name, t);
    }
}
