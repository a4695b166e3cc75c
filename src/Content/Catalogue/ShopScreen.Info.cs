/*
 * Builds the shop's right-hand column and wires it to the shop logic. InfoColumn lays out the
 * frame, then makes one hidden detail panel per kind of item, all in the same rectangle, and
 * registers them with a ShopInfoPanelManager. Panel gives each its shared head, and the
 * kind-specific builders add their rows below it at fixed distances from the top. LockPanel and
 * BuyArea then fill the strip at the bottom, which the panels leave free. Texts and icons start
 * empty; the references stored in the panels, the manager and ShopLinks are how they get their
 * content later.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Economy.Upgrades;

namespace Content.Catalogue;

// The right-hand column: what the selected item is, what it needs, what it costs, and the buy and equip buttons.
public static partial class ShopScreen
{
    /// <summary>
    /// Space between the column's edge and its content. The bottom strip is measured from it too,
    /// so a change moves the buttons as well as the panels.
    /// </summary>
    private const float InfoPad = 24f;

    /// <summary>
    /// The manager must exist before LockPanel runs, because that method stores references in it
    /// and subscribes to one of its methods.
    /// </summary>
    private static void InfoColumn(Transform parent, ShopLinks links)
    {
        UIImage column = UIBuild.Panel(parent, "Info", InfoWidth, 0f);
        column.Rect.AnchorMin = new Vector2(1f, 0f);
        column.Rect.AnchorMax = new Vector2(1f, 1f);
        column.Rect.Pivot = new Vector2(1f, 0.5f);
        // The anchors span the full height, so this is what gets taken off it: the top bar and a
        // margin at either end.
        column.Rect.SizeOffset = new Vector2(InfoWidth, -(TopBar + Margin * 2));
        // The shift down by half the top bar puts all of that bar's height above the column,
        // leaving one margin below it and one between it and the bar.
        column.Rect.AnchoredPosition = new Vector2(-Margin, -TopBar / 2f);
        var panels = UIBuild.Rect(column.Transform, "Panels", 0f, 0f);
        panels.Stretch();
        // The lower 250 stay free for the buttons. The buy area ends at 24 + 92 + 110 = 226, which
        // leaves a gap of 24 under the panels.
        panels.SetOffsets(new Vector2(InfoPad, 250f), new Vector2(-InfoPad, -InfoPad));

        var manager = column.SceneObject.Add(new ShopInfoPanelManager());
        ShopInfoPanel common = Panel<ShopInfoPanel>(panels.Transform, "Default", ItemsTypes.None);
        ShopInfoPanelSkin clothes = SkinPanel(panels.Transform, ItemsTypes.Clothes);
        ShopInfoPanelSkin accessories = SkinPanel(panels.Transform, ItemsTypes.Accessory);
        ShopInfoPanelPowerUp powerUps = PowerUpPanel(panels.Transform);
        ShopInfoPanelWeapons weapons = WeaponPanel(panels.Transform);
        ShopInfoPanelAmmo ammo = AmmoPanel(panels.Transform);
        // The common panel has type None and stays out of the array below, which holds the panels
        // made for a certain kind.
        manager.DefaultInfoPanelPrefab = common;
        // A new kind of panel has to be added here as well as built, or the manager gets no
        // reference to it.
        manager.InfoPanelsPrefabs = new ShopInfoPanel[] { clothes, accessories, powerUps, weapons, ammo };
        manager.ReqSatisfiedColor = UITheme.Text;
        manager.ReqNotSatisfiedColor = ShopSprites.Danger;
        LockPanel(column.Transform, manager);
        links.PlayerInfoManagerPanelManager = manager;
        BuyArea(column.Transform, links);
    }

    /// <summary>Name, description and the level and VIP level it needs: the part every kind shares.</summary>
    private static T Panel<T>(Transform parent, string name, ItemsTypes type)
        where T : ShopInfoPanel, new()
    {
        // The shared head fills the top 234: name 0 to 52, description 60 to 150, level 160 to
        // 194, VIP 200 to 234. Kind-specific rows therefore start at 250 or lower, and a taller
        // head would run into them.
        var rect = UIBuild.Rect(parent, name, 0f, 0f);
        rect.Stretch();
        UIText title = UIBuild.Label(rect.Transform, "ItemName", "", TypeScale.Title, HorizontalAlign.Left, 0f, 52f);
        Top(title.Rect, 0f, 52f);
        title.Font = Fonts.Get(TypeScale.HeadingWeight);
        // Wrapping is off so that the name stays on one line and shrinks instead of growing
        // downwards into the description.
        title.Wrap = false;
        // A long name is set smaller before it is ever cut short.
        title.ShrinkToFit = true;
        // The floor for shrinking; a name still too long at this size ends in an ellipsis.
        title.MinFontSize = 22f;
        title.Overflow = TextOverflow.Ellipsis;
        UIText text = UIBuild.Label(rect.Transform, "Description", "", TypeScale.Body, HorizontalAlign.Left, 0f, 90f);
        Top(text.Rect, 60f, 90f);
        text.Color = UITheme.TextDim;
        UIText level = Requirement(rect.Transform, "Level", "LEVEL", 160f);
        UIText vip = Requirement(rect.Transform, "Vip", "VIP", 200f);
        // Panels share one rectangle, so each starts hidden to keep them from showing on top of
        // one another.
        rect.SceneObject.SetActive(false);
        return rect.SceneObject.Add(
            new T
            {
                Type = type,
                ItemName = title,
                Description = text,
                LvlRequirement = level,
                VipRequirement = vip,
            }
        );
    }

    /// <summary>
    /// Lays a fixed caption and an empty value over the same row, one aligned left and the other
    /// right. Only the value is returned, as the caption never changes.
    /// </summary>
    private static UIText Requirement(Transform parent, string name, string caption, float y)
    {
        UIText label = UIBuild.Label(
            parent,
            name + "Caption",
            caption,
            TypeScale.Caption,
            HorizontalAlign.Left,
            200f,
            34f
        );
        Top(label.Rect, y, 34f);
        label.Color = UITheme.TextDim;
        UIText value = UIBuild.Label(
            parent,
            name + "Requirement",
            "",
            TypeScale.Body,
            HorizontalAlign.Right,
            200f,
            34f
        );
        Top(value.Rect, y, 34f);
        value.Font = Fonts.Get(TypeScale.HeadingWeight);
        return value;
    }

    /// <summary>
    /// Used once for clothes and once for accessories; the type goes into both the object's name
    /// and the panel's Type, which keeps the two apart.
    /// </summary>
    private static ShopInfoPanelSkin SkinPanel(Transform parent, ItemsTypes type)
    {
        ShopInfoPanelSkin panel = Panel<ShopInfoPanelSkin>(parent, type + "Panel", type);
        UIText caption = UIBuild.Label(
            panel.Transform,
            "StatsCaption",
            "WHILE WORN",
            TypeScale.Caption,
            HorizontalAlign.Left,
            0f,
            34f
        );
        Top(caption.Rect, 250f, 34f);
        caption.Color = UITheme.Accent;
        var holder = UIBuild.Rect(panel.Transform, "Stats", 0f, 0f);
        Top(holder, 290f, 200f);
        // Rows are stacked downwards with 6 between them, so a row of 36 begins 42 below the one
        // before.
        holder.SceneObject.Add(new UIStack { Spacing = 6f, SizeAlong = false });
        panel.m_StatViewHolder = holder;
        // The holder stays empty here; the panel gets this template to make its rows from.
        panel.m_StatViewPrefab = StatViewTemplate();
        panel.m_StatDefenitions = StatNames.Icons();
        return panel;
    }

    /// <summary>
    /// A gauge takes 70 in height, so the first ends at 330 and the second can start at 340.
    /// </summary>
    private static ShopInfoPanelPowerUp PowerUpPanel(Transform parent)
    {
        ShopInfoPanelPowerUp panel = Panel<ShopInfoPanelPowerUp>(parent, "PowerUpPanel", ItemsTypes.PowerUp);
        panel.RemainingTimeSlider = Gauge(panel.Transform, "TIME LEFT", 260f);
        panel.RemainingCooldownSlider = Gauge(panel.Transform, "COOL-DOWN", 340f);
        return panel;
    }

    /// <summary>Damage and attack speed as bars, defence ignorance, damage type, and the rounds it fires.</summary>
    private static ShopInfoPanelWeapons WeaponPanel(Transform parent)
    {
        ShopInfoPanelWeapons panel = Panel<ShopInfoPanelWeapons>(parent, "WeaponPanel", ItemsTypes.Weapon);
        panel.DamageSlider = Gauge(panel.Transform, "DAMAGE", 250f);
        panel.AttackSpeedSlider = Gauge(panel.Transform, "ATTACK SPEED", 330f);
        // The two gauges end at 320 and 400, so the text rows go on from 414.
        panel.DefenceIgnorenceText = Line(panel.Transform, "DefenceIgnorence", 414f);
        panel.DamageTypeText = Line(panel.Transform, "DamageType", 450f);
        // Icon, name and button are children of this one row, so switching AmmoTypeContainer on or
        // off takes all three along.
        var rounds = UIBuild.Rect(panel.Transform, "AmmoType", 0f, 0f);
        Top(rounds, 496f, 56f);
        UIImage icon = UIBuild.Image(rounds.Transform, "AmmoIcon", null, Color.White, 48f, 48f);
        icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(48f, 48f));
        UIText kind = UIBuild.Label(rounds.Transform, "AmmoName", "", TypeScale.Body, HorizontalAlign.Left, 180f, 40f);
        kind.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(58f, 0f), new Vector2(180f, 40f));
        kind.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIButton buy = UIBuild.Button(rounds.Transform, "JumpToAmmo", "ROUNDS", null, 150f, 52f);
        buy.Rect.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(150f, 52f));
        // Calls the panel itself, unlike the buy and equip buttons, which go through ShopManager.
        buy.Clicked += panel.JumpToAmmoBuying;
        panel.AmmoTypeContainer = rounds.SceneObject;
        panel.AmmoTypeImage = icon;
        panel.AmmoTypeText = kind;
        return panel;
    }

    /// <summary>
    /// Ammunition is sold under the item type PatronContainer, so that is the type this panel
    /// answers to.
    /// </summary>
    private static ShopInfoPanelAmmo AmmoPanel(Transform parent)
    {
        ShopInfoPanelAmmo panel = Panel<ShopInfoPanelAmmo>(parent, "AmmoPanel", ItemsTypes.PatronContainer);
        panel.AmmoTypeText = Line(panel.Transform, "AmmoType", 250f);
        panel.CurrAmmoAmountText = Line(panel.Transform, "CurrentAmount", 290f);
        return panel;
    }

    /// <summary>
    /// An empty, dimmed row of text across the panel, for its owner to fill in.
    /// </summary>
    private static UIText Line(Transform parent, string name, float y)
    {
        UIText line = UIBuild.Label(parent, name, "", TypeScale.Body, HorizontalAlign.Left, 0f, 34f);
        Top(line.Rect, y, 34f);
        line.Color = UITheme.TextDim;
        return line;
    }

    /// <summary>
    /// Caption and bar together: the caption takes 30 from y, the bar 36 from y + 34. At y = 250
    /// the bar runs from 284 to 320.
    /// </summary>
    private static UISlider Gauge(Transform parent, string caption, float y)
    {
        UIText label = UIBuild.Label(parent, caption, caption, TypeScale.Caption, HorizontalAlign.Left, 0f, 30f);
        Top(label.Rect, y, 30f);
        label.Color = UITheme.TextDim;
        UISlider slider = UIBuild.Slider(parent, caption + " Gauge", 0f, 1f, 0f, 0f, 36f);
        Top(slider.Rect, y + 34f, 36f);
        // The slider only displays a value here, so the player must not be able to drag it.
        slider.Interactable = false;
        return slider;
    }

    /// <summary>
    /// Describes one stat row as a callback that builds onto a given root. The StatView is added
    /// last because it takes the icon and labels made before it.
    /// </summary>
    private static Template StatViewTemplate() =>
        new(
            "ShopStatRow",
            root =>
            {
                var rect = UIRect.Of(root);
                // Equals the width of the panels' area, which is the column less the padding on
                // both sides.
                rect.SizeOffset = new Vector2(InfoWidth - InfoPad * 2, 36f);
                root.Add(new UILayoutItem { Height = 36f });
                UIImage icon = UIBuild.Image(root.Transform, "Icon", null, Color.White, 32f, 32f);
                icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(32f, 32f));
                UIText name = UIBuild.Label(
                    root.Transform,
                    "Name",
                    "",
                    TypeScale.Caption,
                    HorizontalAlign.Left,
                    320f,
                    36f
                );
                // Starts 40 from the left: 32 for the icon and a gap of 8.
                name.Rect.Place(
                    new Vector2(0f, 0.5f),
                    new Vector2(0f, 0.5f),
                    new Vector2(40f, 0f),
                    new Vector2(320f, 36f)
                );
                UIText value = UIBuild.Label(
                    root.Transform,
                    "Value",
                    "",
                    TypeScale.Body,
                    HorizontalAlign.Right,
                    110f,
                    36f
                );
                value.Rect.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(110f, 36f));
                value.Color = ShopSprites.Go;
                value.Font = Fonts.Get(TypeScale.HeadingWeight);
                root.Add(
                    new StatView
                    {
                        m_Icon = icon,
                        m_NameStat = name,
                        m_Value = value,
                    }
                );
            }
        );

    /// <summary>Covers an item the player cannot buy yet, and leads to the VIP level that unlocks it.</summary>
    private static void LockPanel(Transform column, ShopInfoPanelManager manager)
    {
        // Reaches from 24 to 234 above the column's bottom, so it spans both the equip button and
        // the buy area, yet ends below the panels at 250.
        UIImage cover = UIBuild.Panel(column, "Locked", 0f, 0f, new Color(0.04f, 0.04f, 0.06f, 0.82f));
        cover.Rect.AnchorMin = Vector2.Zero;
        cover.Rect.AnchorMax = new Vector2(1f, 0f);
        cover.Rect.Pivot = new Vector2(0.5f, 0f);
        cover.Rect.SizeOffset = new Vector2(-InfoPad * 2, 210f);
        cover.Rect.AnchoredPosition = new Vector2(0f, InfoPad);
        // The level caption and number share this row so that the manager can switch them as one
        // through LvlRow.
        var row = UIBuild.Rect(cover.Transform, "LevelRow", 0f, 70f);
        Top(row, 0f, 70f);
        UIText caption = UIBuild.Label(
            row.Transform,
            "Caption",
            "LOCKED UNTIL LEVEL",
            TypeScale.Body,
            HorizontalAlign.Left,
            300f,
            40f
        );
        caption.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(300f, 40f));
        caption.Color = ShopSprites.Danger;
        caption.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIText level = UIBuild.Label(row.Transform, "Level", "", TypeScale.Title, HorizontalAlign.Right, 100f, 52f);
        level.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-20f, -14f), new Vector2(100f, 52f));
        level.Font = Fonts.Get(TypeScale.HeadingWeight);
        // The VIP offer shows with its icon, only while a VIP level is what is lacking.
        UIImage vip = UIBuild.Image(cover.Transform, "VipIcon", null, Color.White, 64f, 64f);
        vip.Rect.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(20f, 20f), new Vector2(64f, 64f));
        UIText needs = UIBuild.Label(
            vip.Transform,
            "Needs",
            "NEEDS VIP",
            TypeScale.Body,
            HorizontalAlign.Left,
            200f,
            40f
        );
        // Anchored to the icon's right edge with its own left edge as pivot, so it begins 14
        // beyond the icon. Being a child of the icon, it shows and hides along with it.
        needs.Rect.Place(new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(200f, 40f));
        needs.Color = ShopSprites.Gold;
        needs.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIButton toVip = UIBuild.Button(vip.Transform, "JumpToVip", "GET VIP", null, 170f, 56f);
        // Also hangs off the icon's right edge, 170 along, and so vanishes with the VIP offer.
        toVip.Rect.Place(new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(170f, 56f));
        toVip.Clicked += manager.JumpToVIP;
        // The manager works the lock through these four references; the captions and the button
        // need none, since they follow their parents.
        manager.LvlRow = row.SceneObject;
        manager.BlockedItemPanel = cover.SceneObject;
        manager.LvlText = level;
        manager.VIPImage = vip;
        // Starts hidden, so nothing looks locked before an item has been looked at.
        cover.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Click handlers look up ShopManager.Instance at the moment of the press, not while building.
    /// The column can thus be built before a manager exists, and a press without one does nothing.
    /// </summary>
    private static void BuyArea(Transform column, ShopLinks links)
    {
        var area = UIBuild.Rect(column, "BuyPanel", 0f, 110f);
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = new Vector2(1f, 0f);
        area.Pivot = new Vector2(0.5f, 0f);
        area.SizeOffset = new Vector2(-InfoPad * 2, 110f);
        // Sits above the equip button, which runs from 24 to 96; this area runs from 116 to 226.
        area.AnchoredPosition = new Vector2(0f, InfoPad + 92f);
        UIImage currency = UIBuild.Image(area.Transform, "PriceIcon", null, Color.White, 44f, 44f);
        currency.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(44f, 44f));
        UIText price = UIBuild.Label(area.Transform, "Price", "", TypeScale.Title, HorizontalAlign.Left, 240f, 48f);
        // The icon is 44 wide and a gap of 10 follows, hence 54.
        price.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(54f, 2f), new Vector2(240f, 48f));
        price.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIButton buy = UIBuild.Button(area.Transform, "BuyButton", "BUY", BuyBinding, 200f, 64f);
        buy.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), Vector2.Zero, new Vector2(200f, 64f));
        ((UIImage)buy.TargetGraphic!).Color = ShopSprites.Go;
        buy.Clicked += () => ShopManager.Instance?.Buy();
        // BUY, GET MONEY and GET GEMS all hang from the same top right corner and overlap. Each
        // goes into ShopLinks separately so that it can be shown or hidden without the others.
        UIButton toMoney = UIBuild.Button(area.Transform, "GoToMoney", "GET MONEY", null, 200f, 52f);
        toMoney.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(0f, -8f), new Vector2(200f, 52f));
        toMoney.Clicked += () => ShopManager.Instance?.JumpToMoneyCategory();
        UIButton toGems = UIBuild.Button(area.Transform, "GoToGems", "GET GEMS", null, 200f, 52f);
        toGems.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(0f, -8f), new Vector2(200f, 52f));
        toGems.Clicked += () => ShopManager.Instance?.OpenGemsPanel();
        links.BuyPanel = area.SceneObject;
        // ShopHighlights.Build hangs its ring on this object and does not check for null, so this
        // must be set before it is called.
        links.BuyButton = buy.SceneObject;
        links.Price = price;
        links.PriceIcon = currency;
        links.GoToMoneyButton = toMoney.SceneObject;
        links.GoToGemButton = toGems.SceneObject;

        // Takes the same width as the panels above it, the column less two paddings.
        UIButton equip = UIBuild.Button(column, "EquipButton", "EQUIP", null, InfoWidth - InfoPad * 2, 72f);
        equip.Rect.Place(
            new Vector2(0.5f, 0f),
            new Vector2(0.5f, 0f),
            new Vector2(0f, InfoPad),
            new Vector2(InfoWidth - InfoPad * 2, 72f)
        );
        ((UIImage)equip.TargetGraphic!).Kind = ImageKind.Sliced;
        equip.Clicked += () => ShopManager.Instance?.Equip();
        links.EquipButton = equip.SceneObject;
        UIButton reset = UIBuild.Button(column, "ResetVehicle", "CALL TO GARAGE", null, InfoWidth - InfoPad * 2, 60f);
        // Its bottom edge is at 104, which leaves 8 above the equip button.
        reset.Rect.Place(
            new Vector2(0.5f, 0f),
            new Vector2(0.5f, 0f),
            new Vector2(0f, InfoPad + 80f),
            new Vector2(InfoWidth - InfoPad * 2, 60f)
        );
        // Calls a fresh copy of the player's car into his garage when his own is lost in the city.
        reset.Clicked += () => ShopManager.Instance?.ResetVehicle();
        // Unlike EQUIP, this starts hidden and has to be switched on through ShopLinks.
        reset.SceneObject.SetActive(false);
        links.ResetVehicleButton = reset.SceneObject;
    }

    /// <summary>Places a rectangle across its parent's width, <paramref name="y"/> below the top.</summary>
    private static void Top(UIRect rect, float y, float height)
    {
        // Anchoring to both top corners makes the width follow the parent, and the zero in
        // SizeOffset means nothing is added to it; any width given when the label was made is
        // therefore lost. With y = 60 and height 90 the rectangle covers 60 to 150 below the top.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeOffset = new Vector2(0f, height);
        // Up is positive in this layout, so a distance downwards has to be negated.
        rect.AnchoredPosition = new Vector2(0f, -y);
    }
}
