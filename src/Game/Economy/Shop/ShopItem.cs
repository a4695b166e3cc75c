using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>An item tile; its badge shows the day's sale.</summary>
public sealed class ShopItem : ShopElement
{
    public UIImage? SaleImage;

    /// <summary>The percent on the badge, when the badge has a text.</summary>
    public UIText? SaleText;

    /// <summary>The price under the name, when the tile shows one.</summary>
    public UIText? PriceText;
    private bool checkedSale;

    public override void OnClick() => ShopManager.Instance?.SelectItem(this);

    public override void SetUP()
    {
        base.SetUP();
        ShowPrice();
    }

    private void ShowPrice()
    {
        if (PriceText != null && GameItem != null)
            PriceText.Text =
                GameItem.ShopVariables.price == 0 ? "FREE" : ShopManager.ShownPrice(GameItem).ToString("N0");
    }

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
        if (SaleText != null)
            SaleText.Text = "-" + percent + "%";
        ShowPrice();
        SaleImage.SceneObject.SetActive(percent > 0);
    }
}
