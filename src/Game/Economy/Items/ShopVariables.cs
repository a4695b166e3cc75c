using Engine.UI;

namespace Game.Economy.Items;

/// <summary>How an item is offered in the shop.</summary>
public sealed class ShopVariables
{
    /// <summary>The item heads a shop category rather than being an offer.</summary>
    public bool isDivision;
    public bool HideInShop;
    public int price;

    /// <summary>Priced in gems and recorded in the gem record; otherwise money.</summary>
    public bool gemPrice;

    /// <summary>Equipped at once whenever granted.</summary>
    public bool InstantEquip;
    public string Name = "";
    public Sprite? ItemIcon;

    /// <summary>Purchase limit: 0 none, 1 a single unit.</summary>
    public int MaxAmount = 1;

    /// <summary>Units granted per purchase or grant.</summary>
    public int PerStackAmount = 1;
    public string Description = "";

    /// <summary>Level needed to buy.</summary>
    public int playerLvl = 1;

    /// <summary>VIP level needed to buy.</summary>
    public int VipLvl;
}
