using Engine.UI;
using Game.Economy.Equipment;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>A read-only view of what is worn in each outfit slot.</summary>
public sealed class SkinDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => false;

    public override bool CheckHighlighted(DialogSlotHelper helper, GameItem? item) => false;

    public override Sprite? GetImage(DialogSlotHelper helper) =>
        helper is DialogSkinSlotHelper skin ? StuffManager.ItemInSkinSlot(skin.SlotType)?.ShopVariables.ItemIcon : null;
}
