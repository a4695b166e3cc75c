/*
 * Builds the achievement badge, hidden, and returns its object for the caller to fill and switch
 * on. The card holds a picture without a sprite, a fixed caption and a blank name, and carries a
 * HideAfter set to 4 seconds.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;

namespace Content.Screens;

/// <summary>The badge an achievement shows when it completes: its picture and name, fading away after a while.</summary>
public static class AchievementBadge
{
    public const float Width = 560f;

    public static SceneObject Build(Transform root)
    {
        UIImage card = ScreenKit.Panel(root, "AchievementBadge", Width, 96f, ScreenStyle.GlassDeep);
        // The card lies over the play view, so it is kept from catching the pointer.
        card.TakesPointer = false;
        card.At(0.5f, 1f, 0f, -112f);
        UIImage picture = UIBuild.Image(card.Transform, "Picture", null, Color.White, 64f, 64f);
        picture.At(0f, 0.5f, 22f, 0f);
        UIText caption = ScreenKit.Text(
            card.Transform,
            "Caption",
            "ACHIEVEMENT UNLOCKED",
            ScreenStyle.Caption,
            ScreenStyle.Bold,
            ScreenStyle.Amber,
            w: Width - 120f,
            h: 24f
        );
        caption.At(0f, 0.5f, 104f, 18f);
        // At 440 units wide (560 - 120) and starting 104 in, the name stays clear of the picture
        // on its left.
        UIText name = ScreenKit.Text(
            card.Transform,
            "AchevmentNameText",
            "",
            ScreenStyle.Heading,
            ScreenStyle.Bold,
            w: Width - 120f,
            h: 40f
        );
        name.Vertical = VerticalAlign.Middle;
        name.At(0f, 0.5f, 104f, -12f);
        card.SceneObject.Add(new HideAfter { Seconds = 4f });
        TopBanners.Mark(card.SceneObject, TopBanners.Achievement);
        // The badge leaves here inactive, so nothing shows until the returned object is activated.
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }
}
