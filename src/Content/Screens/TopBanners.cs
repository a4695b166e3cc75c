using Engine.Scenes;
using Engine.UI;
using Game.UI.Displays;

namespace Content.Screens;

/// <summary>
/// The banners that share a column at the top of the screen, from the top down. The middle column starts under the
/// counters' row, whose upgrade chip reaches past the middle's left edge; the left one under the hero's bars. Each
/// stack keeps its shown banners in this order, so the car radio stays put when a combo starts under it.
/// </summary>
public static class TopBanners
{
    public const int Middle = 0;
    public const int Left = 1;

    /// <summary>Canvas units from the top of the screen to the middle column's first banner.</summary>
    public const float MiddleTop = 110f;

    public const int QuestTimer = 0;
    public const int Radio = 1;
    public const int Combo = 2;
    public const int Achievement = 3;
    public const int LevelUp = 4;
    public const int Danger = 5;

    public const int Objective = 1;
    public const int PowerUps = 2;

    /// <summary>The two stacks, on the HUD's root.</summary>
    public static void Stacks(SceneObject root)
    {
        root.Add(new TopBannerStack { Column = Middle, Top = MiddleTop });
        root.Add(new TopBannerStack { Column = Left, Top = ObjectiveWidget.Top });
    }

    /// <summary>Makes an object one of the middle column's banners; a frame that stays up shows with its plate.</summary>
    public static void Mark(SceneObject banner, int order, UIImage? plate = null) =>
        banner.Add(new TopBanner { Order = order, ShownWith = plate });

    /// <summary>Makes a frame one of the left column's banners, shown while its plate draws.</summary>
    public static void MarkLeft(SceneObject banner, int order, UIImage plate) =>
        banner.Add(
            new TopBanner
            {
                Column = Left,
                Order = order,
                ShownWith = plate,
            }
        );
}
