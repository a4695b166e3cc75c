/*
 * Checks the item catalogue, the Loadout data and how PlayerStoreProfile stores and repairs it.
 * The catalogue test creates items first and then calls Init, which files them by id. The loadout
 * tests go through the static CurrentLoadout, which LoadLoadout fills from the stored value under
 * the key "Loadout". The last test covers the old weapon flags, which are stored under the bare
 * weapon name.
 */
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class CatalogueAndLoadoutTests : ShopFixture
{
    /// <summary>
    /// The first item with id 9 keeps it, and the second can be found only under the new id it was
    /// given. The item with id 10 is switched off before Init, so its id finds nothing, and neither
    /// does id 0.
    /// </summary>
    [Fact]
    public void ADuplicateIdIsFiledUnderARunTimeIdAndInactiveItemsAreLeftOut()
    {
        GameItem first = Item<GameItem>(9, ItemsTypes.Clothes, 1);
        GameItem second = Item<GameItem>(9, ItemsTypes.Clothes, 1);
        GameItem hidden = Item<GameItem>(10, ItemsTypes.Clothes, 1);
        hidden.SceneObject.SetActive(false);
        var catalogue = CatalogueRoot.GetComponent<ItemsManager>()!;
        catalogue.Init();
        Assert.Same(first, catalogue.GetItem(9));
        Assert.NotEqual(9, second.ID);
        Assert.Same(second, catalogue.GetItem(second.ID));
        Assert.Null(catalogue.GetItem(10));
        Assert.Null(catalogue.GetItem(0));
    }

    [Fact]
    public void WeaponSlotKeysRoundTripAndWornIdsAreListedOnce()
    {
        Assert.Equal("WeaponSlot12", Loadout.KeyFromWeaponSlot(12));
        Assert.Equal(12, Loadout.WeaponSlotFromKey("WeaponSlot12"));
        var loadout = new Loadout();
        Assert.Equal(23, loadout.Skin.Count);
        Assert.Equal("UpperLegsID", Loadout.KeyFromSkinSlot[SkinSlot.Thighs]);
        // Two slots holding 57 give one entry, and the twenty slots left unset give none.
        loadout.Skin["BodyID"] = 57;
        loadout.Skin["ArmsID"] = 57;
        loadout.Skin["HatID"] = 9;
        Assert.Equal(new[] { 57, 9 }, loadout.GetEquipedSkinIDs());
    }

    [Fact]
    public void TheLoadoutSurvivesARestartAndAFreshOneIsMadeOnceWhenNoneIsStored()
    {
        PlayerStoreProfile.LoadLoadout();
        Assert.Equal(1, LoggedContaining("Cant find saved loadout. Creating new one."));
        Assert.Empty(PlayerStoreProfile.CurrentLoadout.Weapons);
        PlayerStoreProfile.CurrentLoadout.Skin["HatID"] = 9;
        PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot2"] = 44;
        PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[1] = 3;
        PlayerStoreProfile.SaveLoadout();
        // A blank loadout takes the place of the saved one in memory, so the values checked next
        // can only have come from storage.
        PlayerStoreProfile.CurrentLoadout = new Loadout();
        PlayerStoreProfile.LoadLoadout();
        Assert.Equal(9, PlayerStoreProfile.CurrentLoadout.Skin["HatID"]);
        Assert.Equal(44, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot2"]);
        Assert.Equal(3, PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[1]);
        PlayerStoreProfile.ClearLoadout();
        PlayerStoreProfile.LoadLoadout();
        Assert.Equal(0, PlayerStoreProfile.CurrentLoadout.Skin["HatID"]);
    }

    /// <summary>
    /// The stored loadout lacks a skin slot, has a weapon key that is not a slot, and holds two
    /// passive powers where five are expected. Loading adds the slot, drops the key and fills the
    /// powers up with zeros, all under a single warning.
    /// </summary>
    [Fact]
    public void AnOlderOrDamagedLoadoutIsCompletedWithAWarning()
    {
        var stored = new Loadout();
        stored.Skin.Remove("FaceID");
        stored.Weapons["Junk"] = 5;
        stored.PasiveSuperpowers = new[] { 1, 2 };
        BaseProfile.StoreValue(stored, "Loadout");
        PlayerStoreProfile.LoadLoadout();
        Loadout loaded = PlayerStoreProfile.CurrentLoadout;
        Assert.Equal(23, loaded.Skin.Count);
        Assert.False(loaded.Weapons.ContainsKey("Junk"));
        Assert.Equal(new[] { 1, 2, 0, 0, 0 }, loaded.PasiveSuperpowers);
        Assert.Equal(1, LoggedContaining("incomplete"));
    }

    [Fact]
    public void OldWeaponFlagsReadFalseAndAreStoredWhenMissing()
    {
        var store = new SceneObject("Player").Add(new PlayerStoreProfile());
        // Reading a missing flag returns false and also writes it, so the key exists afterwards.
        Assert.False(store.GetOldWeapon("Glock"));
        Assert.True(BaseProfile.HasKey("Glock"));
        BaseProfile.StoreValue(true, "Ak74");
        Assert.True(PlayerStoreProfile.Instance.GetOldWeapon("Ak74"));
    }
}
