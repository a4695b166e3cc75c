using Content.Art.Interface;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Player;
using Game.Weapons;
using Game.Weapons.Panel;

namespace Content.Weapons;

/// <summary>
/// The HUD's weapon button (Tab) and the choice panel it opens: one button per slot of the player's set, the mark
/// on the slot chosen last, and a close button.
/// </summary>
public static class WeaponPanel
{
    public const string Binding = "Weapons";

    public static ChooseWeaponPanel Build(Transform hud, WeaponManager shots)
    {
        if (KeyBindings.KeysOf(Binding).Length == 0)
            KeyBindings.Bind(Binding, Key.Tab);
        UIImage back = UIBuild.Panel(hud, "Weapon choice", 1280f, 300f, UITheme.Panel);
        back.Sprite = UITheme.Rounded;
        UIRect r = back.Rect;
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f, 0.5f);
        ChooseWeaponPanel panel = back.SceneObject.Add(new ChooseWeaponPanel());
        UIRect row = UIBuild.Rect(back.Transform, "Slots", 1200f, 170f);
        row.AnchoredPosition = new Vector2(0f, 10f);
        row.SceneObject.Add(new Highlights());
        for (int i = 0; i < WeaponSetup.PlayerSlots.Length; i++)
            SlotButton(row.Transform, i);
        UIButton close = UIBuild.Button(back.Transform, "Close weapons", "CLOSE", null, 180f, 56f);
        close.Rect.AnchorMin = close.Rect.AnchorMax = new Vector2(0.5f, 0f);
        close.Rect.AnchoredPosition = new Vector2(0f, 44f);
        close.Clicked += panel.ClosePanel;
        shots.chooseWeaponPanel = back.SceneObject;
        back.SceneObject.SetActive(false);
        UIButton open = UIBuild.Button(hud, "Weapon button", "", Binding, 96f, 96f);
        open.Rect.AnchorMin = open.Rect.AnchorMax = open.Rect.Pivot = new Vector2(1f, 0f);
        open.Rect.AnchoredPosition = new Vector2(-40f, 470f);
        UIImage icon = UIBuild.Image(open.Transform, "Icon", Icons.Get(IconKind.Rifle), UITheme.Text, 64f, 64f);
        open.Clicked += panel.OpenPanel;
        // The button wears the icon of the weapon in hand.
        WeaponController? held = PlayerManager.Instance?.DefaulPlayer?.WeaponController;
        if (held != null)
        {
            held.WeaponImage = icon;
            // A spawn that has not set the holder up leaves it without its owner: set it up here.
            if (held.Owner == null)
                held.Initialization();
            if (held.CurrentWeapon?.image is Sprite inHand)
                icon.Sprite = inHand;
        }
        return panel;
    }

    private static void SlotButton(Transform row, int index)
    {
        UIButton b = UIBuild.Button(row, "Slot " + index, "", null, 150f, 150f);
        b.Rect.AnchorMin = b.Rect.AnchorMax = new Vector2(0f, 0.5f);
        b.Rect.AnchoredPosition = new Vector2(90f + index * 170f, 0f);
        // The first child is the highlight mark.
        UIImage mark = UIBuild.Image(b.Transform, "Highlight", UITheme.RoundedSmall, UITheme.Accent, 150f, 8f);
        mark.Transform.SetAsFirstSibling();
        mark.Rect.AnchorMin = mark.Rect.AnchorMax = new Vector2(0.5f, 0f);
        mark.Rect.AnchoredPosition = new Vector2(0f, -14f);
        mark.SceneObject.SetActive(index == 0);
        UIImage icon = UIBuild.Image(b.Transform, "Weapon icon", null, UITheme.Text, 96f, 96f);
        UIImage water = UIBuild.Image(b.Transform, "Empty", UITheme.Circle, new Color(1f, 1f, 1f, 0.06f), 110f, 110f);
        UIWeaponHelper helper = b.SceneObject.Add(
            new UIWeaponHelper
            {
                RelatedSlotIndex = index,
                Button = b,
                WeaponIcon = icon,
                EmptySlotIcon = Icons.Get(EmptyIcon(WeaponSetup.PlayerSlots[index])),
                WaterMark = water.SceneObject,
            }
        );
        b.Clicked += helper.OnClick;
    }

    /// <summary>An empty slot shows, faintly, the kind of weapon it takes.</summary>
    private static IconKind EmptyIcon(WeaponSlotTypes kind) =>
        kind switch
        {
            WeaponSlotTypes.None or WeaponSlotTypes.Melee => IconKind.Melee,
            WeaponSlotTypes.Additional => IconKind.Pistol,
            WeaponSlotTypes.Main => IconKind.Rifle,
            WeaponSlotTypes.Heavy => IconKind.Launcher,
            _ => IconKind.Star,
        };
}
