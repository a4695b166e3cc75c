using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Shop;
using Game.Player;

namespace Game.Weapons.Panel;

/// <summary>
/// One slot button of the weapon choice panel: it shows the slot's weapon, an empty-slot icon or a lock, chooses
/// the slot and closes the panel, or offers to buy a slot that is for sale.
/// </summary>
public sealed partial class UIWeaponHelper : Component
{
    public int RelatedSlotIndex;
    public UIButton? Button;
    public UIImage? ButtonIcon;
    public UIImage? WeaponIcon;
    public Sprite? EmptySlotIcon;

    /// <summary>The tint of the empty-slot icon, a faint picture of what the slot takes.</summary>
    public Color EmptyIconColor = new(1f, 1f, 1f, 0.28f);
    public SceneObject? WaterMark;
    private Color fullIconColor = Color.White;

    /// <summary>The player's weapon holder the panel works.</summary>
    public static WeaponController? PlayerWeapons => PlayerManager.CurrentPlayer?.GetComponent<WeaponController>();

    public WeaponSlot? RelatedSlot
    {
        get
        {
            WeaponSlot[]? slots = PlayerWeapons?.WeaponSet.Slots;
            return slots != null && RelatedSlotIndex >= 0 && RelatedSlotIndex < slots.Length
                ? slots[RelatedSlotIndex]
                : null;
        }
    }

    public bool SlotIsLocked => RelatedSlot is { BuyToUnlock: not null } s && !s.Available;

    protected override void OnCreate()
    {
        Button ??= GetComponent<UIButton>();
        ButtonIcon ??= GetComponent<UIImage>();
        if (WeaponIcon != null)
            fullIconColor = WeaponIcon.Color;
    }

    protected override void OnEnable() => UpdateImage();

    public void UpdateImage()
    {
        WeaponSlot? slot = RelatedSlot;
        if (slot == null)
            return;
        if (slot.WeaponPrefab == null)
        {
            bool locked = SlotIsLocked;
            if (Button != null)
                Button.Interactable = locked;
            if (WeaponIcon != null)
            {
                WeaponIcon.Sprite = locked ? LockedSprite() : EmptySlotIcon;
                WeaponIcon.Color = locked ? fullIconColor : EmptyIconColor;
            }
            WaterMark?.SetActive(true);
            return;
        }
        if (Button != null)
            Button.Interactable = true;
        if (WeaponIcon != null)
        {
            WeaponIcon.Sprite = slot.WeaponPrefab.image;
            WeaponIcon.Color = fullIconColor;
        }
        WaterMark?.SetActive(false);
    }

    public void OnClick()
    {
        WeaponSlot? slot = RelatedSlot;
        if (slot == null)
            return;
        if (SlotIsLocked)
        {
            OfferSlot(slot);
            return;
        }
        Highlights.Instance?.EnablingHighlight(Transform);
        PlayerWeapons?.ChooseSlot(RelatedSlotIndex);
        WeaponManager.Instance?.CloseWeaponPanel();
    }

    private static Sprite? LockedSprite() => ShopManager.Instance?.ShopIcons?.LockedSlotSprite;
}
