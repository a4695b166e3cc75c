using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>A button of the shop screen that stands for an item: a tile or a category.</summary>
public class ShopElement : Component
{
    public GameItem? GameItem;

    /// <summary>The button's background.</summary>
    public UIImage? Back;
    public UIImage? Icon;

    public virtual void OnClick() { }

    public virtual void SetUP()
    {
        if (Icon != null && GameItem != null)
            Icon.Sprite = GameItem.ShopVariables.ItemIcon;
    }
}
