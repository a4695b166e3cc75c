using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>A dialog of slot buttons: where an item can go, with slots that cannot take it greyed out.</summary>
public class ShopDialogPanel : Component
{
    /// <summary>The item kinds this dialog serves.</summary>
    public ItemsTypes[] DialogPanelTypes = System.Array.Empty<ItemsTypes>();

    /// <summary>The slot buttons, in screen order.</summary>
    public DialogSlotHelper[] DialogHelpers = System.Array.Empty<DialogSlotHelper>();

    /// <summary>The item being placed.</summary>
    public GameItem? currItem;

    public virtual void ProceedSlot(DialogSlotHelper helper) { }

    public virtual void BuySlot(DialogSlotHelper helper) { }

    public virtual bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => true;

    public virtual bool CheckHighlighted(DialogSlotHelper helper, GameItem? item) => false;

    public virtual Sprite? GetImage(DialogSlotHelper helper) => null;

    public void UpdatePanel() => UpdatePanel(null);

    /// <summary>Shows every slot for the item (kept from the last call when null).</summary>
    public void UpdatePanel(GameItem? item)
    {
        if (item != null)
            currItem = item;
        foreach (DialogSlotHelper helper in DialogHelpers)
        {
            // Availability first: the weapon dialog decides there whether a slot must be bought.
            bool available = CheckAvailable(helper, currItem);
            Sprite? image = GetImage(helper);
            bool highlighted = CheckHighlighted(helper, currItem);
            helper.UpdateSlot(available, image, highlighted);
        }
    }

    public void Deinit() => ShopManager.Instance?.CloseDialogPanel();
}
