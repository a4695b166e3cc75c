/*
 * Builds a labelled row of five stars from three layers: dim stars at the back, then a paler
 * partial layer, then the lit whole stars. The upper two are sliders that uncover their stars from
 * the left, and CurrentRelationsView receives both to drive them. All three layers use the same
 * strip width and star spacing, so their stars lie exactly over one another.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI.Displays;

namespace Content.Screens;

/// <summary>
/// How much the police want the hero, as five stars: whole stars lit, the half star he is working toward paler,
/// the rest dim. It reads the standing each time its screen opens.
/// </summary>
public static class PoliceStanding
{
    public const int StarCount = 5;
    public const float StarSize = 34f;
    public const float Gap = 6f;

    private static readonly Color Unlit = new(1f, 1f, 1f, 0.16f);
    private static readonly Color Partial = new(0.93f, 0.3f, 0.3f, 0.45f);

    public static CurrentRelationsView Build(Transform parent, string label)
    {
        // Five stars and four gaps: 5 × 34 + 4 × 6 = 194 units. The row adds 240, of which the
        // label takes 220 and 20 separate it from the stars.
        float strip = StarCount * StarSize + (StarCount - 1) * Gap;
        UIRect row = ScreenKit.Rect(parent, "PoliceStanding", strip + 240f, StarSize + 8f);
        UIText caption = ScreenKit.Text(
            row.Transform,
            "Label",
            label,
            ScreenStyle.Small,
            ScreenStyle.SemiBold,
            ScreenStyle.TextDim,
            HorizontalAlign.Right,
            220f,
            StarSize
        );
        caption.Vertical = VerticalAlign.Middle;
        caption.At(0f, 0.5f, 0f, 0f);

        UIRect stars = ScreenKit.Rect(row.Transform, "Stars", strip, StarSize);
        stars.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(strip, StarSize));
        Strip(stars.Transform, "Unlit", strip, Unlit);
        // The order matters: whole stars come after partial ones so that they cover them, and only
        // the part beyond the last whole star shows paler.
        UISlider partial = Layer(stars.Transform, "Partial", strip, Partial);
        UISlider whole = Layer(stars.Transform, "Whole", strip, ScreenStyle.Danger);
        return row.SceneObject.Add(new CurrentRelationsView { RelationSlider = whole, RelationSubSlider = partial });
    }

    // A slider whose fill is a window over a row of stars: as the value grows the window opens on more of them.
    private static UISlider Layer(Transform parent, string name, float strip, Color tint)
    {
        UIRect root = ScreenKit.Rect(parent, name, strip, StarSize);
        root.Stretch();
        UIRect window = ScreenKit.Rect(root.Transform, "Window", strip, StarSize);
        window.Stretch();
        // The mask takes its shape from this image, which is itself kept invisible.
        window.SceneObject.Add(new UIImage { Color = Color.Clear, TakesPointer = false });
        window.SceneObject.Add(new UIMask { ShowGraphic = false });
        Strip(window.Transform, "Lit", strip, tint);
        // The range 0 to 5 makes one unit one star. At 2.5 the window is 97 units wide; the third
        // star starts at 80, so 17 of its 34 units show. A whole value ends in the gap after its
        // star.
        return root.SceneObject.Add(
            new UISlider
            {
                Fill = window,
                Interactable = false,
                Min = 0f,
                Max = StarCount,
            }
        );
    }

    private static void Strip(Transform parent, string name, float strip, Color tint)
    {
        UIRect row = ScreenKit.Rect(parent, name, strip, StarSize);
        // The row is pinned to the left at a fixed width, so a narrowing window cuts stars off
        // instead of squeezing or moving them.
        row.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(strip, StarSize));
        for (int i = 0; i < StarCount; i++)
        {
            UIImage star = UIBuild.Image(row.Transform, "Star" + (i + 1), ScreenIcons.Star, tint, StarSize, StarSize);
            star.TakesPointer = false;
            // Stars start 40 units apart, so the fifth runs from 160 to 194, exactly the strip's
            // end.
            star.Rect.Place(
                new Vector2(0f, 0.5f),
                new Vector2(0f, 0.5f),
                new Vector2(i * (StarSize + Gap), 0f),
                new Vector2(StarSize, StarSize)
            );
        }
    }
}
