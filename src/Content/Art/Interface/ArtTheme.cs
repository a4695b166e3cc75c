using Engine.Maths;
using Engine.UI;

namespace Content.Art.Interface;

/// <summary>Puts the palette and the type scale on the engine's interface theme, for every screen at once.</summary>
public static class ArtTheme
{
    public static void Apply()
    {
        UITheme.Panel = UiPalette.Panel;
        UITheme.Control = UiPalette.PanelRaised;
        UITheme.ControlHover = new Color(1.2f, 1.25f, 1.3f, 1f);
        UITheme.ControlPressed = new Color(1.4f, 1.7f, 1.8f, 1f);
        UITheme.Accent = UiPalette.Teal;
        UITheme.Text = UiPalette.Text;
        UITheme.TextDim = UiPalette.TextDim;
        UITheme.Track = new Color(0.04f, 0.05f, 0.07f, 0.9f);
        UITheme.KeyCapBack = new Color(0.03f, 0.035f, 0.05f, 0.85f);
        UITheme.KeyCapText = UiPalette.AmberLight;
        UITheme.FontSize = TypeScale.Body;
        UITheme.KeyCapFontSize = TypeScale.Micro;
    }
}
