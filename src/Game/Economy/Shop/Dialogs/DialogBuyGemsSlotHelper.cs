using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>A gem offer of the buy-gems dialog; the free one pays for watching an advertisement.</summary>
public sealed class DialogBuyGemsSlotHelper : DialogSlotHelper
{
    public UIText? ValueText;
    public UIText? PriceText;
    public bool ForFree;
}
