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

    /// <summary>The item's name under its icon, when the element shows one.</summary>
    public UIText? Label;

    public virtual void OnClick() { }

    public virtual void SetUP()
    {
        if (GameItem == null)
            return;
        if (Icon != null)
        {
            Icon.Sprite = GameItem.ShopVariables.ItemIcon;
            Icon.SceneObject.SetActive(Icon.Sprite != null);
        }
        if (Label != null)
            Label.Text = GameItem.ShopVariables.Name;
    }
}
