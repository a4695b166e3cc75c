/*
 * Turns the use of an item into changes of the loadout and of what the player's model shows.
 * EquipItem sends the item to a Use method by its Type, then recomputes stats and saves. The
 * outfit lives in the current loadout as slot keys mapped to item IDs, with 0 for an empty slot;
 * EquipSkin and UnequipSkin edit those entries, and Redraw rebuilds the player and his ragdoll
 * from them. The drawing methods also take other anchors and another loadout, so an outfit can be
 * drawn without being worn.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Shop;

namespace Game.Economy.Equipment;

/// <summary>
/// Puts owned items to use: weapons, clothes, accessories and super-powers go on and off, power-ups switch, bonuses
/// pay, packs unpack, the garage vehicle changes. Dresses the player and his ragdoll from the loadout, recomputes
/// the outfit's stat bonuses and saves the loadout after every change.
/// </summary>
public sealed partial class StuffManager : Component
{
    /// <summary>The running power-ups, in the order they were switched on.</summary>
    public static readonly List<GameItemPowerUp> ActivePowerUps = new();

    private static StuffManager? instance;

    /// <summary>
    /// The loadout.Skin keys that UpdateAllAccesories walks. A new accessory slot needs its key
    /// here, an entry in Loadout.SkinSlotFromKey, which is indexed without a fallback, and an
    /// anchor in HelperCheck.GetPlaceholder; a slot with no anchor is skipped.
    /// </summary>
    private static readonly string[] AccessoryKeys =
    {
        "HatID",
        "MaskID",
        "GlassID",
        "LeftBraceletID",
        "RightBraceletID",
        "LeftHuckleID",
        "RightHuckleID",
        "LeftPalmID",
        "RightPalmID",
        "LeftToeID",
        "RightToeID",
    };

    public static StuffManager? Instance
    {
        get
        {
            // The cached component may be unset or gone, so it is tested at each access and
            // searched for again in the scene; the result can still be null.
            if (!instance.Exists())
                instance = SceneObject.FindComponent<StuffManager>();
            return instance;
        }
    }

    protected override void OnDestroy()
    {
        // Only the cached component clears the cache, so destroying a different one leaves the
        // current instance in place.
        if (instance == this)
            instance = null;
        // The list is static and outlives the component; without this, power-ups from the old
        // scene would still be listed as running.
        ActivePowerUps.Clear();
    }

    /// <summary>Loads the loadout and restores it; the shop's start-up calls it after the catalogue.</summary>
    public void Init()
    {
        instance = this;
        // Loading has to come first, because EquipAll reads only the current loadout.
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    // --- Dispatch ------------------------------------------------------------------------------------

    /// <summary>Uses or equips an item; without equipOnly an item that is on comes off.</summary>
    public void EquipItem(GameItem? item, bool equipOnly)
    {
        // RestoreOutfit passes null for empty slots and vanished items; stats are refreshed, but
        // nothing is saved because nothing was equipped.
        if (item == null)
        {
            RefreshPlayerStats();
            return;
        }
        // The choice rests on the Type field, not on the C# class, so a handler checks the class
        // itself and returns with a warning on a mismatch. The refresh and save below still run
        // then, as they do for an unknown type.
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                UseWeapon(item, equipOnly);
                break;
            case ItemsTypes.PatronContainer:
                UseAmmo(item);
                break;
            case ItemsTypes.Clothes:
            case ItemsTypes.Accessory:
                UseSkin(item, equipOnly);
                break;
            case ItemsTypes.Ability:
                UseAbility(item);
                break;
            case ItemsTypes.Pack:
                UsePack(item);
                break;
            case ItemsTypes.Bonus:
            case ItemsTypes.Money:
                UseBonus(item);
                break;
            case ItemsTypes.PowerUp:
                UsePowerUp(item, equipOnly);
                break;
            case ItemsTypes.Vehicle:
                UseVehicle(item);
                break;
            default:
                Log.Error("Unknown item type");
                break;
        }
        // Stats follow the handler because bonuses are summed from the skins the loadout holds
        // after the change.
        RefreshPlayerStats();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Whether a grant may equip the item without asking.</summary>
    public bool CanEquipInstantly(GameItem item, bool onBuy) =>
        item.Type switch
        {
            ItemsTypes.Weapon => onBuy || HasFreeSlotFor(item),
            ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle => true,
            _ => false,
        };

    public static bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <summary>Whether the item is in use, and the loadout key that holds it (empty when none).</summary>
    public static bool AlredyEquiped(GameItem item, out string key)
    {
        // The key is filled only for items found in the loadout. A running power-up, the garage
        // vehicle or a slotted ability returns true with the key still empty, so callers may use
        // it as a slot key only for weapons and skins.
        key = "";
        if (item is GameItemPowerUp powerUp)
            return powerUp.isActive;
        if (item is GameItemVehicle)
            return IsGarageVehicle(item);
        if (item is GameItemAbility ability)
            return IsAbilitySlotted(ability);
        // Weapons are searched before skins and the first match wins, so a skin stored under
        // several slot keys reports just one of them.
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        foreach (var pair in loadout.Weapons)
        {
            if (pair.Value == item.ID)
            {
                key = pair.Key;
                return true;
            }
        }
        foreach (var pair in loadout.Skin)
        {
            if (pair.Value == item.ID)
            {
                key = pair.Key;
                return true;
            }
        }
        return false;
    }

    private void UseSkin(GameItem item, bool equipOnly)
    {
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Trying to proceed unknown item as skin.");
            return;
        }
        // With equipOnly a worn skin is put on again rather than toggled off. Without it, a worn
        // skin comes off along with its related abilities.
        if (!AlredyEquiped(skin) || equipOnly)
            EquipSkin(skin, false);
        else
            UnequipSkin(skin, true, false);
    }

    private static void UsePack(GameItem item)
    {
        if (item is not GameItemPack pack)
        {
            Log.Warning("Trying to proceed unknown item as ItemPack.");
            return;
        }
        ShopManager? shop = ShopManager.Instance;
        // Each packed item goes through the shop's Give, not straight to EquipItem; without a shop
        // instance the pack yields nothing.
        foreach (GameItem packed in pack.PackedItems)
            shop?.Give(packed, false);
    }

    private static void UseBonus(GameItem item)
    {
        if (item is not GameItemBonus bonus)
        {
            Log.Warning("Trying to proceed unknown item as bonus.");
            return;
        }
        switch (bonus.BonusType)
        {
            case BonusTypes.EXP:
                LevelManager.Instance?.AddExperience(bonus.BonusValue, false);
                break;
            case BonusTypes.Money:
                PlayerInfoManager.Money += bonus.BonusValue;
                break;
            case BonusTypes.VIP:
                // A VIP bonus only raises the level: at level 3 a bonus of 2 changes nothing,
                // while a bonus of 5 sets it to 5.
                if (PlayerInfoManager.VipLevel < bonus.BonusValue)
                    PlayerInfoManager.VipLevel = bonus.BonusValue;
                break;
            case BonusTypes.WeaponSlot:
                // Owning it is what unlocks the slot.
                break;
        }
    }

    private static void UsePowerUp(GameItem item, bool equipOnly)
    {
        if (item is not GameItemPowerUp powerUp)
        {
            Log.Warning("Trying to proceed unknown item as PowerUp.");
            return;
        }
        // With equipOnly the power-up is activated even if it is already running; otherwise each
        // use flips it.
        if (equipOnly || !powerUp.isActive)
            powerUp.Activate();
        else
            powerUp.Deactivate();
    }

    // --- Outfit ----------------------------------------------------------------------------------------

    public void EquipSkin(GameItemSkin skin, bool withoutUpdate)
    {
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        // Clearing finishes before any slot is written, because removing a worn skin zeroes all
        // its slots and those of its related accessories, which could include one just filled. A
        // worn skin covering Body and Arms therefore leaves both even if the new one needs only
        // Body. The skin itself is exempt, so equipping it again does not strip it first.
        foreach (SkinSlot slot in skin.OccupiedSlots)
        {
            GameItem? other = ItemInSkinSlot(slot);
            if (other is GameItemSkin worn && worn != skin)
                UnequipSkin(worn, true, true);
        }
        foreach (SkinSlot slot in skin.OccupiedSlots)
            loadout.Skin[Loadout.KeyFromSkinSlot[slot]] = skin.ID;
        // Related accessories go on through the same method and displace what is in their slots.
        // They pass withoutUpdate, so the outfit is redrawn once by the outer call, after all
        // slots are set.
        if (skin is GameItemClothes clothes)
            foreach (GameItemAccessory accessory in clothes.RelatedAccesories)
                EquipSkin(accessory, true);
        if (!withoutUpdate)
            Redraw();
        PlayerStoreProfile.SaveLoadout();
    }

    public void UnequipSkin(GameItemSkin? skin, bool withAbility, bool withoutUpdate)
    {
        if (skin == null)
            return;
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        // Slots are set to 0 and their keys stay; readers treat 0 and a missing key alike as
        // empty.
        foreach (SkinSlot slot in skin.OccupiedSlots)
            loadout.Skin[Loadout.KeyFromSkinSlot[slot]] = 0;
        if (skin is GameItemClothes clothes)
            foreach (GameItemAccessory accessory in clothes.RelatedAccesories)
                UnequipSkin(accessory, true, true);
        if (!withoutUpdate)
            Redraw();
        // UnequipAbility gets withSkin false, so it does not come back to take off skins, which
        // would start a loop between the two methods.
        if (withAbility)
            foreach (GameItemAbility ability in skin.RelatedAbilitys)
                UnequipAbility(ability, false);
        PlayerStoreProfile.SaveLoadout();
    }

    public static GameItem? ItemInSkinSlot(SkinSlot slot) => ItemsManager.Instance?.GetItem(IDInSkinSlot(slot));

    /// <summary>
    /// Returns 0 for an empty slot as well as for a key the loadout lacks. The slot must be in
    /// Loadout.KeyFromSkinSlot, which is indexed directly.
    /// </summary>
    public static int IDInSkinSlot(SkinSlot slot) =>
        PlayerStoreProfile.CurrentLoadout.Skin.TryGetValue(Loadout.KeyFromSkinSlot[slot], out int id) ? id : 0;

    /// <summary>Draws the player's and his ragdoll's outfit from the current loadout.</summary>
    public void Redraw()
    {
        UpdateAllAccesories(null, null);
        // The null test is needed because a null helper means the player's own anchors: an absent
        // ragdoll would otherwise draw the player a second time.
        HelperCheck? ragdoll = RagdollAnchors();
        if (ragdoll != null)
            UpdateAllAccesories(ragdoll, null);
        UpdateClothes(null, null);
        if (ragdoll != null)
            UpdateClothes(ragdoll, null);
    }

    /// <summary>Draws a loadout's clothes on a set of anchors (null: the player's, and the current loadout).</summary>
    public void UpdateClothes(HelperCheck? customHelper, Loadout? customLoadout)
    {
        HelperCheck? anchors = customHelper ?? PlayerAnchors();
        if (anchors == null)
            return;
        Loadout loadout = customLoadout ?? PlayerStoreProfile.CurrentLoadout;
        ItemsManager? catalogue = ItemsManager.Instance;
        // A garment covering two slots appears twice in the values and is drawn twice with the
        // same result.
        foreach (int id in loadout.Skin.Values)
            if (id != 0 && catalogue?.GetItem(id) is GameItemClothes clothes)
                Draw(anchors, clothes.OccupiedSlots, clothes, false);
        // A default garment is drawn only if all its slots are free, so it cannot overwrite worn
        // clothes: one covering Body and Arms is left out when just Arms is taken.
        foreach (GameItemClothes fallback in anchors.DefaultClotheses)
            if (NoneOccupied(fallback.OccupiedSlots, loadout))
                Draw(anchors, fallback.OccupiedSlots, fallback, fallback.HideByDefault);
    }

    /// <summary>Attaches a loadout's accessory models at their anchors (null: the player's, the current loadout).</summary>
    public void UpdateAllAccesories(HelperCheck? customHelper, Loadout? customLoadout)
    {
        HelperCheck? anchors = customHelper ?? PlayerAnchors();
        if (anchors == null)
            return;
        Loadout loadout = customLoadout ?? PlayerStoreProfile.CurrentLoadout;
        ItemsManager? catalogue = ItemsManager.Instance;
        foreach (string key in AccessoryKeys)
        {
            SkinSlot slot = Loadout.SkinSlotFromKey[key];
            Transform? anchor = anchors.GetPlaceholder(slot);
            if (anchor == null)
                continue;
            // Clearing precedes the item lookup so that an accessory taken off disappears even
            // when nothing replaces it. Everything parented to the anchor goes, so anchors should
            // hold only spawned models.
            ClearChildren(anchor);
            int id = loadout.Skin.TryGetValue(key, out int v) ? v : 0;
            if (catalogue?.GetItem(id) is not GameItemAccessory accessory)
                continue;
            // An accessory in several slots is stored under each key but spawned only at its first
            // slot. With slots Hat and Mask, the model appears at the hat anchor and the mask
            // anchor stays empty.
            if (accessory.OccupiedSlots.Count == 0 || accessory.OccupiedSlots[0] != slot)
                continue;
            if (accessory.ModelPrefab == null)
            {
                Log.Error("Accesorry model doesn't exist.");
                continue;
            }
            SceneObject model = accessory.ModelPrefab.Spawn(anchor);
            // The local pose is reset so that the anchor alone decides where the model sits, how
            // it turns and its scale relative to the anchor.
            model.Transform.LocalPosition = Engine.Maths.Vector3.Zero;
            model.Transform.LocalRotation = Engine.Maths.Quaternion.Identity;
            model.Transform.LocalScale = Engine.Maths.Vector3.One;
        }
    }

    /// <summary>Sets every stat's outfit bonus from the worn skins; a skin in several slots counts once.</summary>
    public void CalculateBonusStats(UpgradeList upgradeValues)
    {
        // Bonuses are added up below, so old sums must go first. Two skins giving 5 and 10 to one
        // stat make 15; without the reset a second call would make 30.
        upgradeValues.ResetBonusValues();
        ItemsManager? catalogue = ItemsManager.Instance;
        foreach (int id in PlayerStoreProfile.CurrentLoadout.GetEquipedSkinIDs())
        {
            if (catalogue?.GetItem(id) is not GameItemSkin skin)
                continue;
            foreach (StatAttribute attribute in skin.StatAttributes)
            {
                StatsMas? entry = upgradeValues.GetStatMas(attribute.StatType);
                // A stat with no entry in the list is passed over, and the skin's other attributes
                // still count.
                if (entry != null)
                    entry.bonusvalue += attribute.GetStatValue;
            }
        }
    }

    // --- Restoring -------------------------------------------------------------------------------------

    /// <summary>
    /// Restores the stored equipment at scene start; an item no longer in the catalogue is skipped. Weapons go back
    /// into their slots whether or not the body has outfit anchors: only the outfit needs those.
    /// </summary>
    public void EquipAll()
    {
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        // The entries are copied so that equipping can change loadout.Weapons without disturbing
        // this loop.
        var weapons = new List<KeyValuePair<string, int>>(loadout.Weapons);
        ItemsManager? catalogue = ItemsManager.Instance;
        foreach (var entry in weapons)
            RestoreWeapon(catalogue?.GetItem(entry.Value), Loadout.WeaponSlotFromKey(entry.Key));
        // The IDs are copied as well, since EquipSkin writes loadout.Skin while they are being
        // walked.
        if (PlayerAnchors() != null)
            RestoreOutfit(new List<int>(loadout.Skin.Values), catalogue);
        // Needed here because without anchors RestoreOutfit, which refreshes stats through
        // EquipItem, does not run.
        RefreshPlayerStats();
    }

    private void RestoreOutfit(List<int> outfit, ItemsManager? catalogue)
    {
        foreach (int id in outfit)
        {
            GameItem? item = id == 0 ? null : catalogue?.GetItem(id);
            if (id != 0 && item == null)
                Log.Warning("The saved outfit names item " + id + ", which no longer exists; skipped.");
            // The loadout already lists these skins as worn, so equipOnly must be true; otherwise
            // EquipItem would take them off instead of dressing the player.
            EquipItem(item, true);
        }
    }

    // --- Helpers ---------------------------------------------------------------------------------------

    private static void Draw(HelperCheck anchors, List<SkinSlot> slots, GameItemClothes clothes, bool hide)
    {
        // The first slot's renderer carries the garment's whole mesh, and the renderers of its
        // further slots are switched off so the body parts it covers do not show through. For
        // slots Body and Arms, Body shows the mesh and Arms is disabled; with hide set, both are
        // disabled.
        for (int i = 0; i < slots.Count; i++)
        {
            Engine.Rendering.SkinnedMeshRenderer? renderer = anchors.SlotRenderers.GetRenderer(slots[i]);
            if (renderer == null)
                continue;
            bool show = i == 0 && !hide;
            renderer.Enabled = show;
            if (!show)
                continue;
            renderer.Mesh = clothes.SkinMesh;
            renderer.Materials = clothes.SkinMaterials;
        }
    }

    private static bool NoneOccupied(List<SkinSlot> slots, Loadout loadout)
    {
        // A missing key and an ID of 0 both count as free, and an empty slot list gives true.
        foreach (SkinSlot slot in slots)
            if (loadout.Skin.TryGetValue(Loadout.KeyFromSkinSlot[slot], out int id) && id != 0)
                return false;
        return true;
    }

    private static void ClearChildren(Transform anchor) => anchor.DestroyChildrens();
}
