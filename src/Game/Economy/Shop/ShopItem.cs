using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>An item tile; its badge shows the day's sale.</summary>
public sealed class ShopItem : ShopElement
{
    public UIImage? SaleImage;
    private bool checkedSale;

    public override void OnClick() => ShopManager.Instance?.SelectItem(this);

    protected override void OnEnable()
    {
        if (checkedSale)
            return;
        checkedSale = true;
        CheckSale();
    }

    public void CheckSale()
    {
        SalesManager? sales = SalesManager.Instance;
        if (sales == null || GameItem == null || SaleImage == null)
        {
            Log.Warning("NullException");
            return;
        }
        int percent = sales.GetSale(GameItem.ID, out Sprite sprite);
        if (percent > 0)
            SaleImage.Sprite = sprite;
        SaleImage.SceneObject.SetActive(percent > 0);
    }
}
