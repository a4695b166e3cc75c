/*
 * Passes a slot button's clicks to its dialog panel and paints the state the panel works out.
 * ShopDialogPanel.UpdatePanel calls UpdateSlot with that state, and the click later goes to
 * BuySlot or ProceedSlot according to BuyFirst.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>One slot button of a dialog.</summary>
public class DialogSlotHelper : Component
{
    public ShopDialogPanel? DialogPanel;

    /// <summary>The slot must be bought before use.</summary>
    public bool BuyFirst;
    public int SlotIndex;
    public UIButton? Button;
    public UIImage? ButtonIcon;
    public UIImage? ItemIcon;
    public Sprite? EmptySlotIcon;
    public Color AvailavleColor = Color.White;
    public Color NotAvailavleColor = new(0.45f, 0.45f, 0.5f, 0.6f);
    public Color HighlightedColor = new(1f, 0.8f, 0.3f, 1f);

    protected override void OnCreate()
    {
        Button ??= GetComponent<UIButton>();
        ButtonIcon ??= GetComponent<UIImage>();
        if (Button != null)
            Button.Clicked += OnClick;
    }

    public void OnClick()
    {
        if (DialogPanel == null)
            return;
        // The weapon dialog sets BuyFirst while checking availability, so a click follows the
        // panel's last refresh.
        if (BuyFirst)
            DialogPanel.BuySlot(this);
        else
            DialogPanel.ProceedSlot(this);
    }

    public virtual void UpdateSlot(bool IsAvailable, Sprite? sprite, bool highlighted)
    {
        if (Button != null)
            Button.Interactable = IsAvailable;
        // Highlighting wins over availability in the colour alone: a highlighted slot that is
        // unavailable still cannot be pressed.
        if (ButtonIcon != null)
            ButtonIcon.Color =
                highlighted ? HighlightedColor
                : IsAvailable ? AvailavleColor
                : NotAvailavleColor;
        if (ItemIcon == null)
            return;
        // A null sprite hides the icon object, so an empty slot shows no stale picture.
        ItemIcon.Sprite = sprite;
        ItemIcon.SceneObject.SetActive(sprite != null);
    }
}
