using Engine.Maths;

namespace Content.Art.Interface;

/// <summary>
/// The one palette of every screen: deep ink panels, the hero's teal and amber, and a colour for each thing the
/// player counts (money, gems, experience, health, stamina, ammunition).
/// </summary>
public static class UiPalette
{
    public static readonly Color Ink = new(0.05f, 0.06f, 0.09f),
        Panel = new(0.08f, 0.1f, 0.14f, 0.9f),
        PanelRaised = new(0.13f, 0.16f, 0.22f, 0.95f),
        Line = new(0.24f, 0.29f, 0.38f),
        Text = new(0.95f, 0.96f, 0.98f),
        TextDim = new(0.66f, 0.71f, 0.8f),
        Teal = new(0.08f, 0.64f, 0.72f),
        TealLight = new(0.42f, 0.88f, 0.9f),
        Amber = new(1f, 0.64f, 0.14f),
        AmberLight = new(1f, 0.84f, 0.45f),
        Danger = new(0.92f, 0.24f, 0.22f),
        Success = new(0.3f, 0.8f, 0.42f),
        Money = new(0.98f, 0.78f, 0.22f),
        Gem = new(0.35f, 0.85f, 0.95f),
        Experience = new(0.62f, 0.45f, 0.98f),
        Health = new(0.94f, 0.27f, 0.3f),
        Stamina = new(0.98f, 0.85f, 0.2f),
        Ammo = new(0.85f, 0.62f, 0.35f),
        Steel = new(0.7f, 0.74f, 0.8f),
        Map = new(0.3f, 0.7f, 1f);
}
