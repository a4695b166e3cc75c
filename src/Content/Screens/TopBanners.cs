using Engine.Scenes;
using Game.UI.Displays;

namespace Content.Screens;

/// <summary>
/// The banners of the top centre, from the top down, under the row of the counters (where the narrow quest timer
/// stays on its own). The stack keeps the shown ones in this order, so the car radio stays put when a combo starts
/// under it.
/// </summary>
public static class TopBanners
{
    /// <summary>Canvas units from the top of the screen to the first banner: clear of the counters' row.</summary>
    public const float Top = 110f;

    public const int Radio = 1;
    public const int Combo = 2;
    public const int Achievement = 3;
    public const int LevelUp = 4;
    public const int Danger = 5;

    /// <summary>Makes an object one of the stacked banners.</summary>
    public static void Mark(SceneObject banner, int order) => banner.Add(new TopBanner { Order = order });
}
