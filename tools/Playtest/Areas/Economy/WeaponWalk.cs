using System.Collections;
using Game.Economy.Items;
using Game.Player;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>Weapons from the shop: each previewed, bought into its slot with a box of its rounds, drawn and used on a man.</summary>
public abstract class WeaponWalk : CatalogueWalk
{
    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        var gun = (GameItemWeapon)item;
        WeaponSet set = PlayerManager.CurrentPlayer!.WeaponController!.WeaponSet;
        int slot = set.FirstSlotOfType(WeaponController.GetTargetSlot(gun.Weapon!));
        yield return CatalogueSteps.PreviewAndBuy(d, gun, slot);
        if (gun.Weapon is RangedWeapon)
            yield return CatalogueUse.AmmoFor(d, gun);
        yield return CatalogueUse.Weapon(d, gun, slot);
    }
}
