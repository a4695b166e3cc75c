using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>An outfit slot of the outfit dialog.</summary>
public sealed class DialogSkinSlotHelper : DialogSlotHelper
{
    public SkinSlot SlotType;
}
