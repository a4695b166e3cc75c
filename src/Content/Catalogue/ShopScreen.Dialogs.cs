using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy.Items;
using Game.Economy.Shop;

namespace Content.Catalogue;

// The slot dialogs, over a dimmed screen.
public static partial class ShopScreen
{
    /// <summary>The weapon dialog offers this many slots; a player with fewer shows the rest greyed.</summary>
    private const int WeaponSlotCount = 5;

    private static void Dialogs(Transform parent, ShopLinks links)
    {
        UIImage dim = UIBuild.Image(parent, "Dialogs", null, new Color(0f, 0f, 0f, 0.55f), 0f, 0f);
        dim.Rect.Stretch();
        links.DialogPanelPlaceholder = dim.Transform;
        var skins = SlotDialog<SkinDialogPanel>(
            dim.Transform,
            "OutfitDialog",
            "WORN NOW",
            ItemsTypes.Clothes,
            ItemsTypes.Accessory
        );
        FillSkinSlots(skins);
        var weapons = SlotDialog<WeaponDialogPanel>(dim.Transform, "WeaponDialog", "CHOOSE A SLOT", ItemsTypes.Weapon);
        var helpers = new DialogSlotHelper[WeaponSlotCount];
        Transform grid = weapons.Transform.Find("Slots")!;
        for (int i = 0; i < helpers.Length; i++)
        {
            helpers[i] = SlotButton<DialogWeaponSlotHelper>(grid, "SLOT " + (i + 1), weapons);
            helpers[i].SlotIndex = i;
            helpers[i].SceneObject.Name = "WeaponSlot " + (i + 1);
        }
        weapons.DialogHelpers = helpers;
        var powers = SlotDialog<SuperPowerDialogPanel>(
            dim.Transform,
            "PowerDialog",
            "CHOOSE A POWER SLOT",
            ItemsTypes.Ability
        );
        var powerSlots = new DialogSlotHelper[Game.Shop.Loadout.ActiveSlotCount + Game.Shop.Loadout.PassiveSlotCount];
        Transform powerGrid = powers.Transform.Find("Slots")!;
        for (int i = 0; i < powerSlots.Length; i++)
        {
            bool active = i < Game.Shop.Loadout.ActiveSlotCount;
            int index = active ? i : i - Game.Shop.Loadout.ActiveSlotCount;
            var helper = SlotButton<DialogSuperpowerSlotHelper>(
                powerGrid,
                (active ? "ACTIVE " : "PASSIVE ") + (index + 1),
                powers
            );
            helper.Active = active;
            helper.SlotIndex = index;
            powerSlots[i] = helper;
        }
        powers.DialogHelpers = powerSlots;
        links.DialogPanelPrefabs = new ShopDialogPanel[] { weapons, powers, skins };
        dim.SceneObject.SetActive(false);
    }

    private static T SlotDialog<T>(Transform parent, string name, string title, params ItemsTypes[] kinds)
        where T : ShopDialogPanel, new()
    {
        UIImage panel = UIBuild.Panel(parent, name, 900f, 560f);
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
        grid.SceneObject.Add(
            new UIGrid
            {
                CellSize = new Vector2(150f, 110f),
                Spacing = new Vector2(12f, 12f),
                Columns = 5,
            }
        );
        UIButton close = UIBuild.Button(panel.Transform, "CloseDialog", "BACK", null, 200f, 56f);
        close.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(200f, 56f));
        var dialog = panel.SceneObject.Add(new T { DialogPanelTypes = kinds });
        close.Clicked += dialog.Deinit;
        panel.SceneObject.SetActive(false);
        return dialog;
    }

    private static void FillSkinSlots(SkinDialogPanel dialog)
    {
        Transform grid = dialog.Transform.Find("Slots")!;
        var slots = new System.Collections.Generic.List<DialogSlotHelper>();
        foreach (SkinSlot slot in System.Enum.GetValues<SkinSlot>())
        {
            if (slot == SkinSlot.ExternalForearms)
                continue;
            DialogSkinSlotHelper helper = SlotButton<DialogSkinSlotHelper>(grid, slot.ToString(), dialog);
            helper.SlotType = slot;
            slots.Add(helper);
        }
        dialog.DialogHelpers = slots.ToArray();
    }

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
            }
        );
    }
}
