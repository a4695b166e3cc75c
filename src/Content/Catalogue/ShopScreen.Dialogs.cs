/*
 * Builds the shop's pop-up dialogs: one each for outfit, weapon and power slots, and one for gem
 * packs, all as children of one dimming image. Each dialog starts in SlotDialog, which makes the
 * frame, the title, the grid named "Slots" and the back button; a second step then finds that grid
 * by name and fills it with buttons. Every button carries a helper component that points back to
 * its dialog, and the dialog holds the same helpers in DialogHelpers. Dialogs drives all this once
 * and hands the results on through ShopLinks and its out parameter.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Weapons;

namespace Content.Catalogue;

// The slot dialogs, over a dimmed screen.
public static partial class ShopScreen
{
    /// <summary>
    /// The gem dialog goes out on its own through gemsPanel, while the three slot dialogs travel
    /// together in links.DialogPanelPrefabs.
    /// </summary>
    private static void Dialogs(Transform parent, ShopLinks links, out SceneObject gemsPanel)
    {
        // Null sprite and zero size: the image is a plain tint, and Stretch on the next step gives
        // it the size of its parent.
        UIImage dim = UIBuild.Image(parent, "Dialogs", null, new Color(0f, 0f, 0f, 0.55f), 0f, 0f);
        dim.Rect.Stretch();
        links.DialogPanelPlaceholder = dim.Transform;
        var skins = SlotDialog<SkinDialogPanel>(
            dim.Transform,
            "OutfitDialog",
            "WORN NOW",
            5,
            ItemsTypes.Clothes,
            ItemsTypes.Accessory
        );
        // Has to follow SlotDialog, since it looks up the grid made there.
        FillSkinSlots(skins);
        var weapons = SlotDialog<WeaponDialogPanel>(
            dim.Transform,
            "WeaponDialog",
            "CHOOSE A SLOT",
            3,
            ItemsTypes.Weapon
        );
        FillWeaponSlots(weapons);
        var powers = SlotDialog<SuperPowerDialogPanel>(
            dim.Transform,
            "PowerDialog",
            "CHOOSE A POWER SLOT",
            5,
            ItemsTypes.Ability
        );
        // Active slots come first and passive ones after them in a single array, so a position in
        // it is not the same as a slot's own index.
        var powerSlots = new DialogSlotHelper[Game.Shop.Loadout.ActiveSlotCount + Game.Shop.Loadout.PassiveSlotCount];
        Transform powerGrid = powers.Transform.Find("Slots")!;
        for (int i = 0; i < powerSlots.Length; i++)
        {
            bool active = i < Game.Shop.Loadout.ActiveSlotCount;
            // Passive slots count from zero again. With two active slots, i = 2 gives index 0 and
            // the caption "PASSIVE 1", while i = 1 stays index 1 and reads "ACTIVE 2".
            int index = active ? i : i - Game.Shop.Loadout.ActiveSlotCount;
            var helper = SlotButton<DialogSuperpowerSlotHelper>(
                powerGrid,
                (active ? "ACTIVE " : "PASSIVE ") + (index + 1),
                powers
            );
            // Active and SlotIndex together identify a power slot, because the index alone occurs
            // in both groups.
            helper.Active = active;
            helper.SlotIndex = index;
            powerSlots[i] = helper;
        }
        powers.DialogHelpers = powerSlots;
        links.DialogPanelPrefabs = new ShopDialogPanel[] { weapons, powers, skins };
        gemsPanel = GemsDialog(dim.Transform).SceneObject;
        gemsPanel.SetActive(false);
        // Hides the dimmer, and with it all the dialogs below it. Each dialog is also inactive by
        // itself, so showing the dimmer alone brings none of them up.
        dim.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The player's own weapon slots past the fists, each named by the kind it takes; the slots for any kind are
    /// sold for gems and show a lock until bought.
    /// </summary>
    private static void FillWeaponSlots(WeaponDialogPanel dialog)
    {
        // The name must match the one SlotDialog gives its grid; the null-forgiving mark means a
        // renamed grid fails only when this runs.
        Transform grid = dialog.Transform.Find("Slots")!;
        var helpers = new System.Collections.Generic.List<DialogSlotHelper>();
        int any = 0;
        // Starts at 1 to pass over the fists in slot 0, so helpers[0] belongs to player slot 1.
        for (int i = 1; i < Weapons.WeaponSetup.PlayerSlots.Length; i++)
        {
            WeaponSlotTypes kind = Weapons.WeaponSetup.PlayerSlots[i];
            // The counter grows only when the last arm is taken, so slots without a named kind
            // read "ANY KIND 1", "ANY KIND 2" and so on, whatever lies between them.
            string caption = kind switch
            {
                WeaponSlotTypes.Melee => "MELEE",
                WeaponSlotTypes.Additional => "SIDEARM",
                WeaponSlotTypes.Main => "MAIN",
                WeaponSlotTypes.Heavy => "HEAVY",
                _ => "ANY KIND " + ++any,
            };
            var helper = SlotButton<DialogWeaponSlotHelper>(grid, caption, dialog);
            // Holds the index in PlayerSlots, not the position in the helper list, which is one
            // lower.
            helper.SlotIndex = i;
            // Named by the slot's index in the player's set.
            helper.SceneObject.Name = "WeaponSlot " + i;
            helpers.Add(helper);
        }
        dialog.DialogHelpers = helpers.ToArray();
    }

    /// <summary>Gem packs, and one free pack for watching an advertisement.</summary>
    private static BuyGemsDialogPanel GemsDialog(Transform parent)
    {
        // No item kinds are passed, so DialogPanelTypes is an empty array here.
        var dialog = SlotDialog<BuyGemsDialogPanel>(parent, "GemsDialog", "GET GEMS", 4);
        Transform grid = dialog.Transform.Find("Slots")!;
        // Replaces the cell size set by SlotDialog with taller cards. Four of 190 with three gaps
        // of 12 take 796 of the grid's 860.
        grid.SceneObject.GetComponent<UIGrid>()!.CellSize = new Vector2(190f, 220f);
        // The order here sets both the order of the cards and each helper's SlotIndex, so moving a
        // row changes which index stands for which pack.
        var offers = new (int Gems, string Price, bool Free)[]
        {
            (100, "FREE", true),
            (500, "0.99", false),
            (1200, "1.99", false),
            (3000, "3.99", false),
        };
        var helpers = new DialogSlotHelper[offers.Length];
        for (int i = 0; i < offers.Length; i++)
        {
            var (gems, price, free) = offers[i];
            UIImage back = UIBuild.Panel(grid, free ? "GemsForAVideo" : "Gems " + gems, 190f, 220f, UITheme.Control);
            var button = back.SceneObject.Add(new UIButton { TargetGraphic = back });
            UIImage icon = UIBuild.Image(
                back.Transform,
                "Gem",
                Content.Art.Interface.Icons.Get(IconKind.Gems),
                GemColour,
                84f,
                84f
            );
            // Offsets run down from the card's top edge: the icon takes 14 to 98, the amount 104
            // to 152 and the price 160 to 200, inside a height of 220.
            icon.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(84f, 84f));
            icon.TakesPointer = false;
            // "N0" groups the digits by the current culture, so 1200 may show as 1,200 or with
            // another separator.
            UIText value = Caption(back.Transform, "Value", gems.ToString("N0"), TypeScale.Title, -104f, 48f);
            UIText cost = Caption(
                back.Transform,
                "Price",
                free ? "FREE: WATCH A VIDEO" : price,
                TypeScale.Micro,
                -160f,
                40f
            );
            cost.Color = free ? new Color(0.7f, 1f, 0.75f, 1f) : UITheme.TextDim;
            helpers[i] = back.SceneObject.Add(
                new DialogBuyGemsSlotHelper
                {
                    DialogPanel = dialog,
                    Button = button,
                    ButtonIcon = back,
                    AvailavleColor = SlotOpen,
                    NotAvailavleColor = SlotShut,
                    ValueText = value,
                    PriceText = cost,
                    ForFree = free,
                    SlotIndex = i,
                }
            );
        }
        dialog.DialogHelpers = helpers;
        return dialog;
    }

    /// <summary>
    /// SlotOpen and SlotShut serve the gem cards and the ordinary slot buttons alike, so a change
    /// shows in every dialog.
    /// </summary>
    private static readonly Color GemColour = new(0.55f, 0.85f, 1f, 1f),
        SlotOpen = new(0.2f, 0.36f, 0.58f, 1f),
        SlotShut = new(0.17f, 0.18f, 0.22f, 1f);

    /// <summary>
    /// The top argument is an upward offset from the parent's top edge, so callers pass negative
    /// numbers to go down. Pointer input is turned off so that the text does not take presses meant
    /// for the button under it.
    /// </summary>
    private static UIText Caption(Transform parent, string name, string text, float size, float top, float height)
    {
        UIText label = UIBuild.Label(parent, name, text, size, HorizontalAlign.Center, 180f, height);
        label.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(180f, height));
        label.TakesPointer = false;
        return label;
    }

    /// <summary>
    /// Makes an empty, hidden dialog of the wanted type; the caller must still fill its grid and
    /// set DialogHelpers.
    /// </summary>
    private static T SlotDialog<T>(Transform parent, string name, string title, int columns, params ItemsTypes[] kinds)
        where T : ShopDialogPanel, new()
    {
        UIImage panel = UIBuild.Panel(parent, name, 900f, 560f);
        // Opaque: the tiles under a dialog must not read through it.
        panel.Color = new Color(0.08f, 0.09f, 0.12f, 1f);
        panel.Sprite = UITheme.Rounded;
        UIText caption = UIBuild.Label(
            panel.Transform,
            "Title",
            title,
            TypeScale.Heading,
            HorizontalAlign.Center,
            860f,
            60f
        );
        caption.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(860f, 60f));
        caption.Font = Fonts.Get(TypeScale.HeadingWeight);
        var grid = UIBuild.Rect(panel.Transform, "Slots", 860f, 380f);
        grid.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(860f, 380f));
        // At the default cell size five columns take 5 × 150 + 4 × 12 = 798 of the 860 width, and
        // three rows take 354 of the 380 height.
        grid.SceneObject.Add(
            new UIGrid
            {
                CellSize = new Vector2(150f, 110f),
                Spacing = new Vector2(12f, 12f),
                Columns = columns,
            }
        );
        UIButton close = UIBuild.Button(panel.Transform, "CloseDialog", "BACK", null, 200f, 56f);
        close.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(200f, 56f));
        var dialog = panel.SceneObject.Add(new T { DialogPanelTypes = kinds });
        // The component has to exist before this line, as BACK closes the dialog through its
        // Deinit.
        close.Clicked += dialog.Deinit;
        panel.SceneObject.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Makes one button for each SkinSlot value but ExternalForearms, in the order of the enum's
    /// values. A value added to the enum gets a button here without further work, captioned with
    /// its own name.
    /// </summary>
    private static void FillSkinSlots(SkinDialogPanel dialog)
    {
        Transform grid = dialog.Transform.Find("Slots")!;
        var slots = new System.Collections.Generic.List<DialogSlotHelper>();
        foreach (SkinSlot slot in System.Enum.GetValues<SkinSlot>())
        {
            if (slot == SkinSlot.ExternalForearms)
                continue;
            DialogSkinSlotHelper helper = SlotButton<DialogSkinSlotHelper>(grid, slot.ToString(), dialog);
            // The helper must carry its slot, since the skipped value means that list positions
            // need not match enum values.
            helper.SlotType = slot;
            slots.Add(helper);
        }
        dialog.DialogHelpers = slots.ToArray();
    }

    /// <summary>
    /// The caption doubles as the object's name. The item icon starts without a sprite, and both
    /// icon and label ignore the pointer so that presses reach the button behind them.
    /// </summary>
    private static T SlotButton<T>(Transform grid, string caption, ShopDialogPanel dialog)
        where T : DialogSlotHelper, new()
    {
        UIImage back = UIBuild.Panel(grid, caption, 150f, 110f, UITheme.Control);
        var button = back.SceneObject.Add(new UIButton { TargetGraphic = back });
        UIImage icon = UIBuild.Image(back.Transform, "Item", null, Color.White, 64f, 64f);
        icon.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(64f, 64f));
        icon.TakesPointer = false;
        UIText label = UIBuild.Label(
            back.Transform,
            "Caption",
            caption,
            TypeScale.Micro,
            HorizontalAlign.Center,
            140f,
            30f
        );
        label.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(140f, 30f));
        label.TakesPointer = false;
        return back.SceneObject.Add(
            new T
            {
                DialogPanel = dialog,
                Button = button,
                ButtonIcon = back,
                ItemIcon = icon,
                AvailavleColor = SlotOpen,
                NotAvailavleColor = SlotShut,
                HighlightedColor = ShopSprites.AmberDeep,
            }
        );
    }
}
