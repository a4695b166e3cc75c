/*
 * Lays out the counters as one fixed row at the top left and binds each number to a display
 * component that keeps it current. Build places the level badge and experience bar, then calls
 * Amount for money and for gems, and finishes with the VIP icon and the upgrade chip. Amount makes
 * a pill and lets FreeButton add the offer button at its end. Positions are fixed x offsets inside
 * the row, so widening one element means moving those to its right.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy;
using Game.UI.Ads;
using Game.UI.Displays;

namespace Content.Screens;

/// <summary>
/// The player's counters at the top left: the level badge with the experience bar, money and gems, each a number
/// that the counters' change events refresh. Build it after the player counters.
/// </summary>
public static class WalletWidget
{
    public const float PillHeight = 48f;

    public static void Build(Transform play)
    {
        UIRect row = ScreenKit.Rect(play, "Wallet", 870f, 64f);
        row.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(28f, -28f), new Vector2(870f, 64f));

        UIImage badge = UIBuild.Image(row.Transform, "LevelBadge", UITheme.Circle, ScreenStyle.Amber, 60f, 60f);
        badge.At(0f, 0.5f, 0f, 0f);
        UIText level = ScreenKit.Text(
            badge.Transform,
            "Level",
            "1",
            ScreenStyle.Heading,
            ScreenStyle.Bold,
            ScreenStyle.TextOnAmber,
            HorizontalAlign.Center,
            60f,
            60f
        );
        level.Vertical = VerticalAlign.Middle;
        level.Rect.Stretch();
        // The same display component serves level, money and gems; InfoType alone decides which
        // counter the text follows.
        level.SceneObject.Add(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.LvL, TextLink = level });

        UISlider bar = UIBuild.Slider(row.Transform, "Experience", 0f, 1f, 0f, 170f, 22f);
        bar.Interactable = false;
        // The bar only reports progress, so its handle is hidden and dragging is turned off.
        bar.Handle!.SceneObject.SetActive(false);
        bar.At(0f, 0.5f, 70f, -12f);
        UIText exp = ScreenKit.Text(
            row.Transform,
            "ExperienceText",
            "",
            ScreenStyle.Caption,
            ScreenStyle.SemiBold,
            ScreenStyle.TextDim,
            w: 180f,
            h: 22f
        );
        exp.At(0f, 0.5f, 78f, 14f);
        // One component on the row drives both the bar and the text, which lie at different
        // heights beside the badge.
        row.SceneObject.Add(new PlayerExperienceDisplay { SliderLink = bar, TextLink = exp });

        // Pills are 210 wide: money spans 262 to 472 and gems 486 to 696, leaving 14 units between
        // them. The upgrade chip follows at 710 and ends at 860, inside the row's 870.
        Amount(row.Transform, "Money", ScreenIcons.Coin, ScreenStyle.Amber, 262f, PlayerInfoType.Money);
        Amount(row.Transform, "Gems", ScreenIcons.Gem, ScreenStyle.Cyan, 486f, PlayerInfoType.Gems);
        VipBadge(row.Transform, badge.Transform);
        UpgradeChip(row.Transform);
    }

    // The VIP level's own icon on the level badge's shoulder, once there is a level.
    private static void VipBadge(Transform row, Transform badge)
    {
        UIImage vip = UIBuild.Image(badge, "Vip", null, Color.White, 30f, 30f);
        vip.TakesPointer = false;
        vip.PreserveAspect = true;
        vip.At(1f, 1f, 8f, 8f);
        vip.SceneObject.SetActive(false);
        // Attached to the row and not to the icon, because the icon starts switched off and a
        // component on it would not run to show it.
        row.SceneObject.Add(new PlayerVipLevelDisplay { ImageLink = vip });
    }

    // Shown only while there are points to spend; it opens the shop's upgrades.
    private static void UpgradeChip(Transform row)
    {
        UIButton chip = ScreenKit.Button(
            row,
            "UpgradeChip",
            "UPGRADE",
            OpenUpgrades,
            null,
            150f,
            PillHeight,
            true,
            HorizontalAlign.Center
        );
        chip.At(0f, 0.5f, 710f, 0f);
        chip.SceneObject.Add(new LevelUpedButton());
    }

    /// <summary>
    /// Reaches the shop by object names, as this widget holds no reference to it. If either name is
    /// not found the click does nothing, so renaming those objects disables the chip without an
    /// error.
    /// </summary>
    private static void OpenUpgrades()
    {
        SceneObject? shop = SceneObject.Find("Shop Canvas")?.Transform.Find("Shop")?.SceneObject;
        if (shop == null)
            return;
        Content.Catalogue.ShopScreen.OpenShop(shop);
        // Opens the shop first and then its upgrades part; if that child is missing, the shop
        // still opens.
        shop.Transform.Find("Upgrades")?.SceneObject.SetActive(true);
    }

    /// <summary>A small "+" at the pill's end that offers some for free, greyed while the offers cool down.</summary>
    private static void FreeButton(Transform pill, string name, Color tint, bool gems)
    {
        // Created switched off and turned on at the end, once the offer has its button and the
        // click is connected. The offer has an object of its own beside the button, so the
        // button's state does not stop it.
        var controller = new SceneObject("Free" + name + "Offer", pill, false);
        UIButton plus = ScreenKit.Button(pill, "Free" + name, "+", null, null, 36f, 36f, false, HorizontalAlign.Center);
        plus.SceneObject.GetComponent<UIImage>()!.Color = tint;
        UIText glyph = plus.SceneObject.GetComponentInChildren<UIText>(true)!;
        glyph.Font = ScreenStyle.Bold;
        glyph.FontSize = ScreenStyle.Heading;
        glyph.Color = ScreenStyle.TextOnAmber;
        glyph.Vertical = VerticalAlign.Middle;
        glyph.Rect.MinOffset = Vector2.Zero;
        // Raising only the top edge by 3 units moves the middle of the box, and so the plus sign,
        // up by 1.5.
        glyph.Rect.MaxOffset = new Vector2(0f, 3f);
        plus.At(1f, 0.5f, -8f, 0f);
        var offer = controller.Add(new FreeMoneyManagerImproved { ByGems = gems, MoneyButton = plus.SceneObject });
        plus.Clicked += offer.ButtonClick;
        controller.SetActive(true);
    }

    /// <summary>
    /// Builds one pill of icon, number and offer button. Type picks the counter to show, and also
    /// tells the offer whether it concerns gems.
    /// </summary>
    private static void Amount(Transform row, string name, Sprite icon, Color tint, float x, PlayerInfoType type)
    {
        UIImage pill = ScreenKit.Panel(row, name, 210f, PillHeight, ScreenStyle.Glass);
        pill.TakesPointer = false;
        pill.At(0f, 0.5f, x, 0f);
        UIImage mark = UIBuild.Image(pill.Transform, "Icon", icon, tint, 30f, 30f);
        mark.At(0f, 0.5f, 12f, 0f);
        UIText value = ScreenKit.Text(
            pill.Transform,
            "Value",
            "0",
            ScreenStyle.Body,
            ScreenStyle.Bold,
            align: HorizontalAlign.Right,
            w: 150f,
            h: PillHeight
        );
        value.Vertical = VerticalAlign.Middle;
        // The number's right edge is at 210 - 58 = 152. The plus button is 36 wide and inset by 8,
        // so it starts at 166 and the two stay 14 apart.
        value.At(1f, 0.5f, -58f, 0f);
        pill.SceneObject.Add(new PlayerIntInfoDisplay { InfoType = type, TextLink = value });
        FreeButton(pill.Transform, name, tint, type == PlayerInfoType.Gems);
    }
}
