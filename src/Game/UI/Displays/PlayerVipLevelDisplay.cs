using Engine.UI;
using Game.Economy;
using Game.Economy.Items;

namespace Game.UI.Displays;

/// <summary>The VIP level as the icon of its bonus item; nothing changes at level 0.</summary>
public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    public UIImage? ImageLink;

    public override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    // The catalogue that holds the icons may be built after the HUD: look again once the scene is up.
    protected override void OnStart() => Display();

    public override void Display()
    {
        if (InfoValue <= 0 || ImageLink == null || ItemsManager.Instance == null)
            return;
        var parameters = new object[] { BonusTypes.VIP, InfoValue };
        foreach (GameItem item in ItemsManager.Instance.Items.Values)
        {
            if (item.Type == ItemsTypes.Bonus && item.SameParametrWithOther(parameters))
            {
                ImageLink.Sprite = item.ShopVariables.ItemIcon;
                // A badge kept hidden until there is a level to show.
                ImageLink.SceneObject.SetActive(true);
                return;
            }
        }
    }
}
