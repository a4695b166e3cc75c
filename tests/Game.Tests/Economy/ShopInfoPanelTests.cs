/*
 * Feeds catalogue items to the two info panels and compares their texts and sliders with figures
 * worked out by hand. StartShop comes first in both tests, because the helper writes to Shop.Links
 * and the ammunition button moves the shop's current item. Panels are built with just the widgets
 * that the test reads.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Economy;

/// <summary>The weapon and ammunition panels of the shop: figures against the catalogue, and the way to the rounds.</summary>
public sealed class ShopInfoPanelTests : ShopFixture
{
    /// <summary>
    /// Builds one category the way the shop expects to find it: a Categories bar with an entry, and
    /// a container whose Viewport/Content holds the tile. Returns the tile so that a test can check
    /// that the shop landed on it. Needs a started shop.
    /// </summary>
    private ShopItem AmmoCategory(GameItemAmmo rounds)
    {
        var bar = new SceneObject("Categories");
        Shop.Links.Categories = bar;
        var head = Item<GameItem>(900, ItemsTypes.PatronContainer, 0, i => i.ShopVariables.isDivision = true);
        var container = new SceneObject("AmmoContainer");
        var content = new SceneObject("Content", new SceneObject("Viewport", container.Transform).Transform);
        new SceneObject("Ammo", bar.Transform).Add(new ShopCategory { GameItem = head, Container = container });
        ShopItem tile = new SceneObject("Tile", content.Transform).Add(new ShopItem { GameItem = rounds });
        // Comes last, so the category and its tile are already in place when the shop indexes
        // them.
        Shop.FillShopStuffDictionary();
        return tile;
    }

    private static UISlider Slider() => new SceneObject("Slider").Add(new UISlider());

    [Fact]
    public void The_weapon_panel_measures_against_the_catalogue_and_leads_to_its_rounds()
    {
        StartShop();
        var rounds = Item<GameItemAmmo>(203, ItemsTypes.PatronContainer, 340, a => a.AmmoType = AmmoTypes.mm762);
        ShopItem tile = AmmoCategory(rounds);
        var gun = new SceneObject("Rifle").Add(
            new RangedWeapon
            {
                Damage = 24f,
                AttackDelay = 0.2f,
                AmmoType = AmmoTypes.mm762,
                DefenceIgnorence = 0.25f,
            }
        );
        var bat = new SceneObject("Bat").Add(new MeleeWeapon { Damage = 400f, AttackDelay = 1f });
        // These static figures set the scale of the sliders, so the test fixes them itself: 300
        // becomes the top of the damage bar, and a shortest delay of 0.1 s becomes a top speed of
        // 1 / 0.1 = 10.
        GameItemWeapon.maxDamage = 300f;
        GameItemWeapon.minAttackDelay = 0.1f;
        var rifle = Item<GameItemWeapon>(111, ItemsTypes.Weapon, 9920, w => w.Weapon = gun);
        var club = Item<GameItemWeapon>(101, ItemsTypes.Weapon, 800, w => w.Weapon = bat);
        var container = new SceneObject("AmmoType");
        var panel = new SceneObject("WeaponPanel").Add(
            new ShopInfoPanelWeapons
            {
                DamageSlider = Slider(),
                AttackSpeedSlider = Slider(),
                DefenceIgnorenceText = new SceneObject("Ignore").Add(new UIText()),
                AmmoTypeText = new SceneObject("Kind").Add(new UIText()),
                AmmoTypeContainer = container,
            }
        );
        Rt.Frame(0.02f);

        panel.ShowInfo(rifle);
        Assert.Equal(300f, panel.DamageSlider!.Max);
        Assert.Equal(24f, panel.DamageSlider.Value);
        Assert.Equal(10f, panel.AttackSpeedSlider!.Max, 3);
        // Speed is shown as attacks per second, the inverse of the delay: 1 / 0.2 = 5. The
        // comparison allows for float rounding.
        Assert.Equal(5f, panel.AttackSpeedSlider.Value, 3);
        Assert.Equal("Defence Ignorence: 25%", panel.DefenceIgnorenceText!.Text);
        Assert.Equal("mm762", panel.AmmoTypeText!.Text);
        Assert.True(container.ActiveSelf);
        // The panel goes from the rifle's calibre to the tile selling rounds of the same AmmoType,
        // here item 203.
        panel.JumpToAmmoBuying();
        Assert.Same(tile, Shop.currentItem);

        panel.ShowInfo(club);
        // The bat's 400 damage lies above the bar's top of 300, so the slider stops there. A melee
        // weapon takes no rounds, so the ammunition block, shown for the rifle a moment ago, has
        // to be hidden again.
        Assert.Equal(300f, panel.DamageSlider.Value);
        Assert.False(container.ActiveSelf);
    }

    [Fact]
    public void The_ammunition_panel_shows_the_kind_and_the_reserve_and_a_foreign_item_only_the_common_part()
    {
        StartShop();
        var rounds = Item<GameItemAmmo>(203, ItemsTypes.PatronContainer, 340, a => a.AmmoType = AmmoTypes.mm762);
        // Written straight to the bought records, which is where the panel reads the reserve from,
        // so no purchase is needed.
        ShopManager.SetBIValue(203, 75);
        var panel = new SceneObject("AmmoPanel").Add(
            new ShopInfoPanelAmmo
            {
                ItemName = new SceneObject("Name").Add(new UIText()),
                AmmoTypeText = new SceneObject("Kind").Add(new UIText()),
                CurrAmmoAmountText = new SceneObject("Amount").Add(new UIText()),
            }
        );
        panel.ShowInfo(rounds);
        Assert.Equal("AmmoType: mm762", panel.AmmoTypeText!.Text);
        Assert.Equal("Current amount: 75", panel.CurrAmmoAmountText!.Text);
        // A plain GameItem is no ammunition: the name is still filled in, and one message is
        // logged instead of an exception being thrown.
        panel.ShowInfo(Item<GameItem>(5, ItemsTypes.Bonus, 10));
        Assert.Equal("Item 5", panel.ItemName!.Text);
        Assert.Equal(1, LoggedContaining("о патронах"));
    }
}
