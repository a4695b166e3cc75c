/*
 * Builds ready-made looks for the immediate-mode UI. Each method makes a new ImmediateStyle from
 * ImmediateStyle.Default and overrides only the values that set its skin apart, so anything not
 * listed follows the default. Nothing is cached: two calls give two separate objects.
 */
using Engine.Maths;
using Engine.UI.Immediate;

namespace Content.DevTools;

/// <summary>The three skins of the immediate-mode sampler: warm orange, cool metal, and a retro blue and white.</summary>
public static class TestSkins
{
    public static ImmediateStyle Orange() =>
        new(ImmediateStyle.Default)
        {
            Name = "Orange",
            Window = new Color(0.16f, 0.09f, 0.04f, 0.92f),
            Title = new Color(0.78f, 0.38f, 0.08f, 1f),
            Control = new Color(0.45f, 0.24f, 0.08f, 1f),
            ControlHover = new Color(0.58f, 0.31f, 0.1f, 1f),
            Accent = new Color(1f, 0.6f, 0.15f, 1f),
        };

    /// <summary>
    /// ControlHover repeats the Title colour, so a hovered control takes on the shade of the title
    /// bar; change both to keep that match.
    /// </summary>
    public static ImmediateStyle Metal() =>
        new(ImmediateStyle.Default)
        {
            Name = "Metal",
            Window = new Color(0.2f, 0.22f, 0.25f, 0.94f),
            Title = new Color(0.42f, 0.46f, 0.52f, 1f),
            Control = new Color(0.33f, 0.36f, 0.41f, 1f),
            ControlHover = new Color(0.42f, 0.46f, 0.52f, 1f),
            Accent = new Color(0.75f, 0.82f, 0.9f, 1f),
        };

    /// <summary>
    /// Besides colours, this skin turns Rounded off and sets Text itself, two values that Orange
    /// and Metal leave to the default.
    /// </summary>
    public static ImmediateStyle Retro() =>
        new(ImmediateStyle.Default)
        {
            Name = "Retro",
            Rounded = false,
            Window = new Color(0.0f, 0.33f, 0.67f, 0.95f),
            Title = new Color(0.9f, 0.9f, 0.92f, 1f),
            Text = new Color(1f, 1f, 1f, 1f),
            Control = new Color(0.2f, 0.45f, 0.78f, 1f),
            ControlHover = new Color(0.3f, 0.55f, 0.88f, 1f),
            Accent = new Color(1f, 0.55f, 0.1f, 1f),
        };
}
