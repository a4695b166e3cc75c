using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// The player's reserve of one calibre, shared by every gun that fires it. Its count is kept as the shop's record
/// under the ammunition item's ID.
/// </summary>
public class JointAmmoContainer : Component
{
    /// <summary>The ammunition item: its ID keys the stored count, its stack is one pick-up or purchase.</summary>
    public GameItem? GameItemAmmo;

    /// <summary>The calibre of this reserve, as the ammunition item names it.</summary>
    public AmmoTypes AmmoType = AmmoTypes.None;
    public int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    /// <summary>Rounds in one stack of the ammunition item.</summary>
    public int PerStack => GameItemAmmo?.ShopVariables.PerStackAmount ?? 0;

    public virtual int GetAmmoCount() => ammoCount;

    /// <summary>Reads the stored count, and shows it at once when the player's gun uses this reserve.</summary>
    public void UpdateAmmo()
    {
        if (GameItemAmmo != null)
            ammoCount = ShopManager.GetBIValue(GameItemAmmo.ID, false);
        WeaponController? c = PlayerManager.CurrentPlayer?.WeaponController;
        if (c?.CurrentWeapon is RangedWeapon gun && gun.AmmoContainer == this)
            c.UpdateAmmoText(gun);
    }

    public void SaveAmmo()
    {
        if (GameItemAmmo != null)
            ShopManager.SetBIValue(GameItemAmmo.ID, GetAmmoCount());
    }
}
