/*
 * Checks how StuffManager puts clothes, accessories and bonuses on the player, draws them on a
 * model and adds up their stats. Clothes makes catalogue items that occupy given slots, and Slot
 * reads back the id the current loadout holds for a slot, with 0 for nothing worn. Equipping
 * changes PlayerStoreProfile.CurrentLoadout, while UpdateClothes draws whichever loadout it is
 * handed, so the drawing test uses one of its own.
 */
using Engine.Rendering;
using Engine.Scenes;
using Game.Economy;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class EquipmentTests : ShopFixture
{
    private readonly StuffManager _stuff;

    public EquipmentTests()
    {
        _stuff = new SceneObject("Stuff").Add(new StuffManager());
    }

    /// <summary>
    /// The order of the slots matters, because a piece is drawn on the renderer of its first one.
    /// The mesh is named after the id, so a test can tell which piece is showing.
    /// </summary>
    private GameItemClothes Clothes(int id, params SkinSlot[] slots) =>
        Item<GameItemClothes>(
            id,
            ItemsTypes.Clothes,
            100,
            c =>
            {
                c.OccupiedSlots.AddRange(slots);
                c.SkinMesh = new Mesh("mesh " + id);
            }
        );

    private static int Slot(SkinSlot slot) => PlayerStoreProfile.CurrentLoadout.Skin[Loadout.KeyFromSkinSlot[slot]];

    /// <summary>
    /// The jacket shares the Body slot with the shirt, so the shirt comes off, and with it the
    /// bracelet that came on as its related accessory. Equipping the worn jacket again with true
    /// leaves it on; with false it comes off and frees both of its slots.
    /// </summary>
    [Fact]
    public void AJacketOverAShirtTakesOffTheShirtAndItsAccessoriesAndASecondTapTakesItOff()
    {
        GameItemClothes shirt = Clothes(301, SkinSlot.Body);
        var band = Item<GameItemAccessory>(
            401,
            ItemsTypes.Accessory,
            10,
            a => a.OccupiedSlots.Add(SkinSlot.LeftBracelet)
        );
        shirt.RelatedAccesories.Add(band);
        GameItemClothes jacket = Clothes(302, SkinSlot.Body, SkinSlot.Arms);
        StartShop();
        _stuff.EquipItem(shirt, true);
        Assert.Equal(301, Slot(SkinSlot.Body));
        Assert.Equal(401, Slot(SkinSlot.LeftBracelet));
        _stuff.EquipItem(jacket, false);
        Assert.Equal(302, Slot(SkinSlot.Body));
        Assert.Equal(302, Slot(SkinSlot.Arms));
        Assert.Equal(0, Slot(SkinSlot.LeftBracelet));
        Assert.True(BaseProfile_HasLoadout());
        _stuff.EquipItem(jacket, true);
        Assert.Equal(302, Slot(SkinSlot.Body));
        _stuff.EquipItem(jacket, false);
        Assert.Equal(0, Slot(SkinSlot.Body));
        Assert.Equal(0, Slot(SkinSlot.Arms));
    }

    /// <summary>
    /// A piece covering thighs and shins shows its mesh on the thighs and switches the shins
    /// renderer off, whether it is the model's own legs or item 303. A default is used only if all
    /// the slots it covers are empty.
    /// </summary>
    [Fact]
    public void ClothesDrawOnTheirFirstSlotAndDefaultsOnlyWhereNothingOfTheirsIsWorn()
    {
        GameItemClothes trousers = Clothes(303, SkinSlot.Thighs, SkinSlot.Shins);
        GameItemClothes boots = Clothes(304, SkinSlot.Shins);
        StartShop();
        var model = new SceneObject("Model");
        var anchors = model.Add(new HelperCheck());
        var thighs = new SceneObject("Thighs", model.Transform).Add(new SkinnedMeshRenderer());
        var shins = new SceneObject("Shins", model.Transform).Add(new SkinnedMeshRenderer());
        anchors.SlotRenderers.SetRenderer(SkinSlot.Thighs, thighs);
        anchors.SlotRenderers.SetRenderer(SkinSlot.Shins, shins);
        var own = new SceneObject("Own", null, false).Add(new GameItemClothes { SkinMesh = new Mesh("own legs") });
        own.OccupiedSlots.AddRange(new[] { SkinSlot.Thighs, SkinSlot.Shins });
        // The model's own legs come from this list and not from the loadout, which holds only ids.
        anchors.DefaultClotheses = new[] { own };
        var loadout = new Loadout();
        _stuff.UpdateClothes(anchors, loadout);
        Assert.Equal("own legs", thighs.Mesh!.Name);
        Assert.False(shins.Enabled);
        loadout.Skin["UpperLegsID"] = 303;
        loadout.Skin["LowerLegsID"] = 303;
        _stuff.UpdateClothes(anchors, loadout);
        Assert.Equal("mesh 303", thighs.Mesh!.Name);
        Assert.False(shins.Enabled);
        loadout.Skin["UpperLegsID"] = 0;
        loadout.Skin["LowerLegsID"] = 304;
        // A marker mesh, to show whether the thighs are drawn again. With boots on the shins the
        // own legs may not come back, though the thighs slot is empty, so the marker must still be
        // there.
        thighs.Mesh = new Mesh("before");
        _stuff.UpdateClothes(anchors, loadout);
        Assert.Equal("mesh 304", shins.Mesh!.Name);
        Assert.Equal("before", thighs.Mesh!.Name);
    }

    /// <summary>
    /// The suit fills three slots but adds its 0.1 once, and the hat adds another 0.1, which makes
    /// 0.2; counting by slot would give 0.4. The hat's other stat has no entry in the list and has
    /// to be passed over.
    /// </summary>
    [Fact]
    public void OutfitBonusesAddUpAndASkinInSeveralSlotsCountsOnce()
    {
        GameItemClothes suit = Clothes(305, SkinSlot.Body, SkinSlot.Arms, SkinSlot.Thighs);
        suit.StatAttributes.Add(new StatAttribute(StatsList.Health, 0.1f));
        var hat = Item<GameItemAccessory>(402, ItemsTypes.Accessory, 10, a => a.OccupiedSlots.Add(SkinSlot.Hat));
        hat.StatAttributes.Add(new StatAttribute(StatsList.Health, 0.1f));
        hat.StatAttributes.Add(new StatAttribute(StatsList.SpecialStat3, 5f));
        StartShop();
        _stuff.EquipSkin(suit, true);
        _stuff.EquipSkin(hat, true);
        var list = new UpgradeList();
        list.Add(new StatsMas(StatsList.Health, "Health", 1f, 1f, 1f, 1f, 1f, 1f));
        _stuff.CalculateBonusStats(list);
        Assert.Equal(0.2f, list.GetStatMas(StatsList.Health)!.bonusvalue, 4);
    }

    /// <summary>
    /// The bonus names a level to reach and is not added to the current one: with value 3, level 5
    /// stays at 5 and level 1 becomes 3, not 4.
    /// </summary>
    [Fact]
    public void AVipBonusOnlyEverRaisesTheVipLevel()
    {
        StartShop();
        var bonus = Item<GameItemBonus>(
            701,
            ItemsTypes.Bonus,
            10,
            b =>
            {
                b.BonusType = BonusTypes.VIP;
                b.BonusValue = 3;
            }
        );
        PlayerInfoManager.VipLevel = 5;
        _stuff.EquipItem(bonus, true);
        Assert.Equal(5, PlayerInfoManager.VipLevel);
        PlayerInfoManager.VipLevel = 1;
        _stuff.EquipItem(bonus, true);
        Assert.Equal(3, PlayerInfoManager.VipLevel);
    }

    /// <summary>
    /// Looks only for the key, so it tells that a loadout has been stored and not what is in it.
    /// </summary>
    private static bool BaseProfile_HasLoadout() => Game.Core.BaseProfile.HasKey("Loadout");
}
