using System.Collections;
using Game.Economy.Items;
using Game.Player;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 119, 120, 121 walked: previewed, bought, drawn and used.</summary>
public sealed class EnergyWalk : WeaponWalk
{
    public override string Name => "catalogue-energy";
    protected override int[] Items => new[] { 119, 120, 121 };

    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        yield return base.Walk(d, item);
        WeaponController hands = PlayerManager.CurrentPlayer!.WeaponController!;
        if (hands.CurrentWeapon is not EnergyAmmoRangedWeapon gun)
            yield break;
        // Its rounds are the stamina: standing still, the stamina refills and the counter counts up with it.
        int spent = gun.AmmoInCartridgeCount;
        yield return d.WaitUntil(() => gun.AmmoInCartridgeCount > spent, 10f, item + "'s rounds come back");
        yield return d.Frames(2);
        d.Check(
            hands.AmmoText?.Text == gun.AmmoCountText,
            item + "'s counter follows the stamina (" + hands.AmmoText?.Text + ", " + gun.AmmoCountText + ")"
        );
    }
}
