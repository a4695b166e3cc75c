/*
 * Adds the ammunition kind and the reserve count to the base panel's texts; an item that is not
 * GameItemAmmo gets the base texts and a logged warning.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>The ammunition panel: the kind of rounds and how many the player has in reserve.</summary>
public sealed class ShopInfoPanelAmmo : ShopInfoPanel
{
    public UIText? AmmoTypeText;
    public UIText? CurrAmmoAmountText;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemAmmo ammo)
        {
            Log.Warning("Пытался показать инфо о патронах для неизвестного типа предмета.");
            return;
        }
        if (AmmoTypeText != null)
            AmmoTypeText.Text = "AmmoType: " + ammo.AmmoType;
        // The count is read once per call, so a later change shows only when ShowInfo runs again.
        if (CurrAmmoAmountText != null)
            CurrAmmoAmountText.Text = "Current amount: " + ShopManager.GetBIValue(item.ID, item.ShopVariables.gemPrice);
    }
}
