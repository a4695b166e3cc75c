using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>The objects of the shop screen.</summary>
public sealed class ShopLinks
{
    /// <summary>The category bar, shown while the shop is open.</summary>
    public SceneObject? Categories;

    /// <summary>Parent of the category containers.</summary>
    public SceneObject? Elements;
    public ShopInfoPanelManager? PlayerInfoManagerPanelManager;
    public UIImage? PriceIcon;
    public UIText? Price;
    public SceneObject? BuyPanel;
    public SceneObject? EquipButton;
    public SceneObject? BuyButton;
    public SceneObject? GoToMoneyButton;
    public SceneObject? GoToGemButton;
    public Transform? DialogPanelPlaceholder;
    public ShopDialogPanel[] DialogPanelPrefabs = System.Array.Empty<ShopDialogPanel>();

    /// <summary>The preview room's fading background.</summary>
    public UIImage? Background;

    /// <summary>Shown for the equipped garage vehicle while it is not out in the city.</summary>
    public SceneObject? ResetVehicleButton;
}
