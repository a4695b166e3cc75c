/*
 * Adds two gauges to the base panel, one for the time left and one for the cool-down. An item that
 * is not GameItemPowerUp gets the base texts and a logged warning, and the gauges keep their last
 * state.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>The power-up panel: time left of the owned units, and the cool-down.</summary>
public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public UISlider? RemainingTimeSlider;
    public UISlider? RemainingCooldownSlider;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemPowerUp powerUp)
        {
            Log.Warning("Пытался показать инфо PowerUp'а для неизвестного типа предмета.");
            return;
        }
        if (RemainingTimeSlider != null)
        {
            RemainingTimeSlider.Min = 0f;
            // The scale covers the owned units together: a Duration of 30 with 3 owned gives a
            // maximum of 90.
            RemainingTimeSlider.Max = powerUp.Duration * ShopManager.GetBIValue(item.ID, item.ShopVariables.gemPrice);
            RemainingTimeSlider.SetValueQuietly(powerUp.RemainingDuration);
        }
        if (RemainingCooldownSlider != null)
        {
            RemainingCooldownSlider.Min = 0f;
            RemainingCooldownSlider.Max = powerUp.Cooldawn;
            RemainingCooldownSlider.SetValueQuietly(powerUp.RemainingCooldawn);
        }
    }
}
