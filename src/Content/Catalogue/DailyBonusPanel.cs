/*
 * Builds the daily bonus screen in code: a dimmed full-screen image that holds a panel, a sideways
 * list of days, an area for reward lines and a take button. Build makes these first, then hands
 * them to a BounsSetDaily on an object of its own, with the reward data from Bonuses and the
 * templates for a day tile and a reward line. The take button is wired to that component, and the
 * screen is switched off as the last step, so it starts closed.
 */
using Content.Art.Interface;
using Content.Screens;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy.Bonus;

namespace Content.Catalogue;

/// <summary>The daily bonus: a week's cycle of money and gems with an item on the third and seventh day.</summary>
public static class DailyBonusPanel
{
    /// <summary>
    /// Above the hero's canvas (10) and the story's (30), whose city intro may be playing when the panel opens on
    /// the first day (its captions showed through the panel); below the shop and the HUD's screens (40).
    /// </summary>
    public const int DrawOrder = 35;

    /// <summary>
    /// One entry per day, in order: the index is the day counted from zero, so (500, 0) is day 1.
    /// The length of this table sets how many days there are.
    /// </summary>
    private static readonly (int Money, int Gems)[] Cycle =
    {
        (500, 0),
        (1000, 5),
        (1500, 10),
        (2000, 15),
        (3000, 20),
        (4000, 30),
        (6000, 50),
    };

    public static BounsSetDaily Build(Transform parent)
    {
        // Over the HUD and the hero's crosshair, under the shop and the pause menu that may open over it.
        ScreenCanvas canvas = UIBuild.Canvas("Daily Bonus Canvas", DrawOrder);
        // Created with no size, because the stretch below makes it cover the canvas.
        UIImage dim = UIBuild.Image(canvas.Transform, "DailyBonus", null, new Color(0f, 0f, 0f, 0.6f), 0f, 0f);
        dim.Rect.Stretch();
        // It sits on the dimmed screen itself, so switching that object on or off is what frees
        // the mouse and releases it again.
        dim.SceneObject.Add(new FreeCursorWhileShown());
        UIImage panel = UIBuild.Panel(dim.Transform, "BonusPanel", 1240f, 640f);
        UIText title = UIBuild.Label(
            panel.Transform,
            "Title",
            "DAILY BONUS",
            TypeScale.Title,
            HorizontalAlign.Center,
            1200f,
            70f
        );
        // Measured from the panel's top middle: the title takes 20 to 90 units below the edge, and
        // the hint starts at 88, tucked under its line box.
        title.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(1200f, 70f));
        title.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIText hint = UIBuild.Label(
            panel.Transform,
            "Hint",
            "Come back every day: the rewards grow.",
            TypeScale.Body,
            HorizontalAlign.Center,
            1200f,
            36f
        );
        hint.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -88f), new Vector2(1200f, 36f));
        hint.Color = UITheme.TextDim;

        // The list's parent is what opens and closes: the dimmed screen, with the panel behind the list.
        UIScrollView list = UIBuild.ScrollView(dim.Transform, "Days", 1180f, 190f, out UIRect content);
        // Centred 95 above the middle at a height of 190, so its lower edge falls exactly on the
        // screen's centre line and the lower half stays free for the rewards and the button.
        UIRect
            .Of(list.SceneObject)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 95f), new Vector2(1180f, 190f));
        content.SceneObject.GetComponent<UIStack>()!.Direction = StackDirection.Horizontal;
        // Seven tiles of 150 with six gaps of 14 take 1134 units before padding, against a
        // viewport of 1164 once it is inset below. Wider tiles or more days would make the row
        // scroll.
        content.SceneObject.GetComponent<UIStack>()!.Spacing = 14f;
        content.SceneObject.GetComponent<UIStack>()!.Padding = new Padding(14f, 20f, 14f, 20f);
        list.Horizontal = true;
        list.Vertical = false;
        // The row runs sideways: the built-in upright bar would only stand full at its end.
        list.VerticalBar = null;
        // Clearing the field only detaches the bar from the list; its object must be switched off
        // as well or it would still be drawn.
        list.Transform.Find("Bar")?.SceneObject.SetActive(false);
        list.Viewport?.SetOffsets(new Vector2(8f, 8f), new Vector2(-8f, -8f));

        // Spans 120 to 270 units above the panel's bottom edge, clear of the button, which ends at
        // 100. Three lines of 40 with gaps of 8 need 136 of the 150, so a fourth would not fit.
        var rewards = UIBuild.Rect(panel.Transform, "Rewards", 800f, 150f);
        rewards.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(800f, 150f));
        rewards.SceneObject.Add(new UIStack { Spacing = 8f, SizeAlong = false });
        UIButton take = UIBuild.Button(panel.Transform, "TakeBonus", "TAKE", ScreenKeys.Continue, 280f, 72f);
        take.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(280f, 72f));
        ((UIImage)take.TargetGraphic!).Color = ShopSprites.Go;

        // The manager hangs under the given parent and not under the dimmed screen, so closing the
        // screen does not disable it.
        var holder = new SceneObject("DailyBonusManager", parent);
        var bonus = holder.Add(
            new BounsSetDaily
            {
                Bonuses = Bonuses(),
                BonusListRect = list,
                EmptyBonus = DayTemplate(),
                PlayerInfoManagerPrimitivePrefab = LineTemplate(),
                GetBonusButton = take.SceneObject,
                ContentContainer = rewards.Transform,
            }
        );
        take.Clicked += bonus.ProceedCurrentBonus;
        dim.SceneObject.SetActive(false);
        return bonus;
    }

    /// <summary>
    /// Turns the cycle into the manager's records. The icon shows gems whenever the day pays any,
    /// even beside money: day 1 (500, 0) gets the money icon, day 2 (1000, 5) the gems icon. The
    /// same sprite serves before and after the bonus is received.
    /// </summary>
    private static DailyBonus[] Bonuses()
    {
        var days = new DailyBonus[Cycle.Length];
        for (int i = 0; i < Cycle.Length; i++)
        {
            Sprite icon = ItemIcons.Of(Cycle[i].Gems > 0 ? IconKind.Gems : IconKind.Money);
            days[i] = new DailyBonus
            {
                Money = Cycle[i].Money,
                Gems = Cycle[i].Gems,
                Icon = icon,
                ReceivedIcon = icon,
            };
        }
        return days;
    }

    /// <summary>
    /// One tile of the row: a background that is also the click target, a picture, a caption and a
    /// tick. DailyBonusUIButton gets the picture and the tick, and DayCaption reads its BonusID at
    /// start, so the label is left empty here and an ID of 0 gives "DAY 1".
    /// </summary>
    private static Template DayTemplate() =>
        new(
            "DailyBonusDay",
            root =>
            {
                var back = root.Add(new UIImage { Sprite = ShopSprites.ButtonOff, Kind = ImageKind.Sliced });
                back.Rect.SizeOffset = new Vector2(150f, 150f);
                // The size is given twice: the offset sizes the rect itself, and the layout item
                // tells the row's stack how much room to keep.
                root.Add(new UILayoutItem { Width = 150f, Height = 150f });
                UIImage picture = UIBuild.Image(root.Transform, "Picture", null, Color.White, 80f, 80f);
                // The picture, caption and tick lie over the background, so they let the pointer
                // through; otherwise they would catch clicks meant for the tile.
                picture.TakesPointer = false;
                // Lowered by 12 to leave room for the caption: the picture's top is 99 units above
                // the tile's bottom, the caption's lower edge 108.
                picture.Rect.Place(
                    new Vector2(0.5f, 0.5f),
                    new Vector2(0.5f, 0.5f),
                    new Vector2(0f, -12f),
                    new Vector2(72f, 72f)
                );
                UIText day = UIBuild.Label(
                    root.Transform,
                    "Day",
                    "",
                    TypeScale.Body,
                    HorizontalAlign.Center,
                    140f,
                    34f
                );
                day.Rect.Place(
                    new Vector2(0.5f, 1f),
                    new Vector2(0.5f, 1f),
                    new Vector2(0f, -8f),
                    new Vector2(140f, 34f)
                );
                day.TakesPointer = false;
                UIImage tick = UIBuild.Image(root.Transform, "Tick", UITheme.Check, ShopSprites.Go, 54f, 54f);
                tick.Rect.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-6f, 6f), new Vector2(44f, 44f));
                tick.TakesPointer = false;
                var button = root.Add(new DailyBonusUIButton { Image = picture, m_Checkmark = tick });
                root.Add(new DayCaption { Text = day, Button = button });
                var click = root.Add(new UIButton { TargetGraphic = back });
                click.Clicked += button.OnClick;
            }
        );

    /// <summary>Canvas units from the panel's centre to where a reward's text starts.</summary>
    private const float LineIndent = 110f;

    /// <summary>
    /// One reward line, with its icon and text left blank for the manager's side to fill through
    /// BonusInfoPrimitive.
    /// </summary>
    private static Template LineTemplate() =>
        new(
            "DailyBonusLine",
            root =>
            {
                var rect = UIRect.Of(root);
                rect.SizeOffset = new Vector2(800f, 40f);
                root.Add(new UILayoutItem { Height = 40f });
                // The icons in a column left of centre, each reward read from beside its icon.
                UIImage icon = UIBuild.Image(root.Transform, "Icon", null, Color.White, 36f, 36f);
                // Pinned by its right edge, so it spans -160 to -124 from the centre. The text
                // below is pinned by its left edge at -110, which keeps a gap of 14 whatever the
                // text's length.
                icon.Rect.Place(
                    new Vector2(0.5f, 0.5f),
                    new Vector2(1f, 0.5f),
                    new Vector2(-LineIndent - 14f, 0f),
                    new Vector2(36f, 36f)
                );
                UIText text = UIBuild.Label(
                    root.Transform,
                    "Text",
                    "",
                    TypeScale.Heading,
                    HorizontalAlign.Left,
                    400f,
                    40f
                );
                text.Rect.Place(
                    new Vector2(0.5f, 0.5f),
                    new Vector2(0f, 0.5f),
                    new Vector2(-LineIndent, 0f),
                    new Vector2(400f, 40f)
                );
                text.Font = Fonts.Get(TypeScale.HeadingWeight);
                root.Add(new BonusInfoPrimitive { IconImage = icon, PlayerInfoManagerText = text });
            }
        );
}
