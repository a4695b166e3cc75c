/*
 * Checks the ammunition reserves and their link to the counts stored by ShopManager. Item makes a
 * shop item with a given stack size, and AmmoManager turns it into a container for one calibre.
 * The container's AmmoCount and the stored value under the item's ID must stay in step, whichever
 * of them changes first. Further tests cover help for an empty gun and the energy reserve, which
 * is read from stamina.
 */
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class AmmoTests : WeaponFixture
{
    public AmmoTests()
    {
        // The stored counts are static and can outlive a test. An old value would be taken as the
        // starting reserve in place of one stack, so the IDs used here are cleared first.
        foreach (int id in new[] { 701, 702, 703, 711 })
            ShopManager.DeleteFromBI(id, false);
    }

    private static GameItem Item(int id, int stack) =>
        new()
        {
            ID = id,
            ShopVariables = new ShopVariables { PerStackAmount = stack },
        };

    [Fact]
    public void A_new_reserve_starts_from_the_stored_count_and_otherwise_from_one_stack()
    {
        // Stored before the container is made, because creation reads the record. That is why the
        // reserve becomes 55 and not the stack of 30.
        ShopManager.SetBIValue(701, 55);
        AmmoManager store = new SceneObject("Ammo").Add(new AmmoManager());
        store.CreateContainer(Item(701, 30), AmmoTypes.mm9);
        store.CreateContainer(Item(702, 8), AmmoTypes.cal12);
        // A second item for a calibre that already has a container. The first stays in place, so
        // the count is 55 and the item ID 701, not 99 and 703.
        store.CreateContainer(Item(703, 99), AmmoTypes.mm9);
        Assert.Equal(55, store.GetContainer(AmmoTypes.mm9)!.AmmoCount);
        Assert.Equal(8, store.GetContainer(AmmoTypes.cal12)!.AmmoCount);
        Assert.Equal(701, store.GetContainer(AmmoTypes.mm9)!.GameItemAmmo!.ID);
        // A purchase adds its stack to the record and the reserve reads it back: the first stack is not lost.
        Assert.Equal(8, ShopManager.GetBIValue(702, false));
        ShopManager.SetBIValue(702, ShopManager.GetBIValue(702, false) + 8);
        // Changing the record does not touch the reserve until this call reads it back: 8 from the
        // first stack plus 8 bought gives 16.
        store.UpdateAmmo(AmmoTypes.cal12);
        Assert.Equal(16, store.GetContainer(AmmoTypes.cal12)!.AmmoCount);
    }

    [Fact]
    public void A_stack_picked_up_is_kept_at_once_and_none_or_an_unknown_calibre_adds_nothing()
    {
        AmmoManager store = new SceneObject("Ammo").Add(new AmmoManager());
        store.CreateContainer(Item(711, 12), AmmoTypes.Rocket);
        store.AddAmmo(AmmoTypes.Rocket);
        store.AddAmmo(AmmoTypes.None);
        // Battery has no container here. The call must neither throw nor create one, as the null
        // check at the end confirms.
        store.AddAmmo(AmmoTypes.Battery);
        Assert.Equal(24, store.GetContainer(AmmoTypes.Rocket)!.AmmoCount);
        // The starting 12 plus 12 picked up is 24, and the record must show it without a separate
        // save.
        Assert.Equal(24, ShopManager.GetBIValue(711, false));
        Assert.Null(store.GetContainer(AmmoTypes.Battery));
    }

    [Fact]
    public void Help_accepted_for_an_empty_gun_brings_a_stack_of_its_rounds()
    {
        AmmoManager store = new SceneObject("Ammo").Add(new AmmoManager());
        store.CreateContainer(Item(701, 30), AmmoTypes.mm9);
        var hero = new SceneObject("Hero");
        hero.Add(new Game.Player.Player());
        WeaponController hands = hero.Add(new WeaponController());
        var gun = new SceneObject("Pistol", hero.Transform).Add(new RangedWeapon { AmmoType = AmmoTypes.mm9 });
        hands.Weapons.Add(gun);
        // Index 0 is the gun just added to the list. Drawing it ties the help to a weapon, and its
        // AmmoType decides which reserve grows.
        hands.InitWeapon(0);
        new SceneObject("PlayerManager").Add(new Game.Player.PlayerManager());
        new SceneObject("Ammo help").Add(new Game.UI.Ads.AmmoAds());
        Rt.Frame(0.02f);
        // Compared with the count just before, so the result depends on the stack of 30 and not on
        // what was there at the start.
        int before = store.GetContainer(AmmoTypes.mm9)!.AmmoCount;
        Game.UI.Ads.AmmoAds.Instance!.HelpAccepted();
        Assert.Equal(before + 30, store.GetContainer(AmmoTypes.mm9)!.AmmoCount);
    }

    [Fact]
    public void A_players_energy_reserve_counts_the_whole_part_of_his_stamina()
    {
        var c = new SceneObject("Battery").Add(
            new EnergyAmmoContainer
            {
                IsPlayer = true,
                stamina = new CharacterStat { Max = 100f, Current = 37.9f },
            }
        );
        // The fraction is cut off, not rounded: 37.9 gives 37, so a unit not fully charged does
        // not count.
        Assert.Equal(37, c.GetAmmoCount());
    }
}
