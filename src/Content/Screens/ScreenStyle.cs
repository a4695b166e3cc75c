using Engine.Maths;
using Engine.UI;
using Engine.UI.Text;

namespace Content.Screens;

/// <summary>
/// The one palette and type scale of every screen: deep blue-black glass panels, warm amber for what matters, a
/// cool cyan for guidance, a colour for each thing the player counts, and the text sizes in canvas units (the
/// canvas is laid out at 1920 by 1080). <see cref="Apply"/> dresses the engine's bare widgets in it.
/// </summary>
public static class ScreenStyle
{
    public static readonly Color Glass = new(0.055f, 0.07f, 0.11f, 0.84f);
    public static readonly Color GlassDeep = new(0.035f, 0.045f, 0.07f, 0.98f);
    public static readonly Color Control = new(0.13f, 0.16f, 0.23f, 0.92f);
    public static readonly Color ControlQuiet = new(0.1f, 0.12f, 0.17f, 0.7f);
    public static readonly Color Line = new(1f, 1f, 1f, 0.08f);
    public static readonly Color Amber = new(1f, 0.71f, 0.2f, 1f);
    public static readonly Color AmberDeep = new(0.86f, 0.5f, 0.1f, 1f);
    public static readonly Color Cyan = new(0.27f, 0.8f, 0.93f, 1f);
    public static readonly Color Text = new(0.95f, 0.96f, 0.98f, 1f);
    public static readonly Color TextDim = new(0.66f, 0.7f, 0.78f, 1f);
    public static readonly Color TextOnAmber = new(0.09f, 0.07f, 0.04f, 1f);
    public static readonly Color Danger = new(0.93f, 0.3f, 0.3f, 1f);
    public static readonly Color Success = new(0.36f, 0.82f, 0.5f, 1f);
    public static readonly Color Shade = new(0.01f, 0.015f, 0.03f, 0.55f);

    // The colours of the things the player counts, and the hero's own two, for icons, bars and shop screens.
    public static readonly Color Ink = new(0.05f, 0.06f, 0.09f);
    public static readonly Color AmberLight = new(1f, 0.84f, 0.45f);
    public static readonly Color Teal = new(0.08f, 0.64f, 0.72f);
    public static readonly Color TealLight = new(0.42f, 0.88f, 0.9f);
    public static readonly Color Money = new(0.98f, 0.78f, 0.22f);
    public static readonly Color Gem = new(0.35f, 0.85f, 0.95f);
    public static readonly Color Experience = new(0.62f, 0.45f, 0.98f);
    public static readonly Color Health = new(0.94f, 0.27f, 0.3f);
    public static readonly Color Stamina = new(0.98f, 0.85f, 0.2f);
    public static readonly Color Ammo = new(0.85f, 0.62f, 0.35f);
    public static readonly Color Steel = new(0.7f, 0.74f, 0.8f);
    public static readonly Color MapBlue = new(0.3f, 0.7f, 1f);

    public const float Display = 104f;
    public const float Title = 46f;
    public const float Heading = 30f;
    public const float Button = 28f;
    public const float Body = 24f;
    public const float Small = 19f;
    public const float Caption = 15f;

    /// <summary>Space between related items, and between groups.</summary>
    public const float Gap = 12f;
    public const float Margin = 36f;

    public static Font? Bold => Fonts.Get(Fonts.Bold);
    public static Font? SemiBold => Fonts.Get(Fonts.SemiBold);
    public static Font? Regular => Fonts.Get(Fonts.Regular);

    /// <summary>Makes the engine's bare widgets wear this look too (sliders, toggles, scroll bars).</summary>
    public static void Apply()
    {
        UITheme.Panel = Glass;
        UITheme.Control = Control;
        // Hover and press brighten whatever tint a control wears.
        UITheme.ControlHover = new Color(1.2f, 1.25f, 1.3f, 1f);
        UITheme.ControlPressed = new Color(1.4f, 1.7f, 1.8f, 1f);
        UITheme.Accent = Amber;
        UITheme.Text = Text;
        UITheme.TextDim = TextDim;
        UITheme.Track = new Color(0.04f, 0.05f, 0.07f, 0.9f);
        UITheme.KeyCapBack = new Color(0.03f, 0.035f, 0.05f, 0.85f);
        UITheme.KeyCapText = AmberLight;
        UITheme.FontSize = Body;
        UITheme.KeyCapFontSize = Caption;
    }
}
