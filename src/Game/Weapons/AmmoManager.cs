using System.Collections.Generic;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// The scene's store of the player's ammunition: one reserve per calibre, each bound to its ammunition item and
/// kept in the shop's records, so that every gun of a calibre shares it and it survives a restart.
/// </summary>
public sealed class AmmoManager : Component
{
    private static AmmoManager? instance;

    public List<JointAmmoContainer> ammoContainers = new();
    public bool inited;

    public static AmmoManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<AmmoManager>();
            return instance;
        }
    }

    protected override void OnCreate() => instance ??= this;

    /// <summary>Collects the reserves under the store, once, each with its stored count.</summary>
    public void Init()
    {
        if (inited)
            return;
        inited = true;
        var found = new List<JointAmmoContainer>();
        GetComponentsInChildren(found, true);
        foreach (JointAmmoContainer c in found)
        {
            ammoContainers.Add(c);
            c.UpdateAmmo();
        }
    }

    public JointAmmoContainer? GetContainer(AmmoTypes neededType)
    {
        Init();
        for (int i = 0; i < ammoContainers.Count; i++)
        {
            if (ammoContainers[i].AmmoType == neededType)
                return ammoContainers[i];
        }
        return null;
    }

    /// <summary>
    /// Makes the reserve of an ammunition item's calibre unless there is one: it starts with the stored count when
    /// one is stored, else with one stack, which is then stored.
    /// </summary>
    public void CreateContainer(GameItem incAmmoItem, AmmoTypes type)
    {
        Init();
        if (GetContainer(type) != null)
            return;
        var o = new SceneObject(type.ToString(), Transform);
        int storedCount = ShopManager.GetBIValue(incAmmoItem.ID, false);
        bool stored = ShopManager.BoughtItemsCoins.ContainsKey(incAmmoItem.ID);
        JointAmmoContainer c = o.Add(
            new JointAmmoContainer
            {
                GameItemAmmo = incAmmoItem,
                AmmoType = type,
                ammoCount = stored ? storedCount : incAmmoItem.ShopVariables.PerStackAmount,
            }
        );
        ammoContainers.Add(c);
        // The starting stack goes on record too: a purchase adds its stack to the record and the reserve reads it
        // back, so an unrecorded first stack would be lost to the first purchase.
        if (!stored)
            c.SaveAmmo();
    }

    /// <summary>One more stack into the reserve that holds this item, else a new reserve of its calibre.</summary>
    public void AddContainer(GameItem incAmmoItem, AmmoTypes type)
    {
        Init();
        for (int i = 0; i < ammoContainers.Count; i++)
        {
            JointAmmoContainer c = ammoContainers[i];
            if (c.GameItemAmmo != null && c.GameItemAmmo.ID == incAmmoItem.ID)
            {
                c.ammoCount += incAmmoItem.ShopVariables.PerStackAmount;
                return;
            }
        }
        CreateContainer(incAmmoItem, type);
    }

    /// <summary>One stack of a calibre (a pick-up, a reward); kept at once, so it outlives the next purchase.</summary>
    public void AddAmmo(AmmoTypes neededType)
    {
        if (neededType == AmmoTypes.None)
            return;
        JointAmmoContainer? c = GetContainer(neededType);
        if (c != null)
        {
            c.ammoCount += c.PerStack;
            c.SaveAmmo();
        }
        WeaponController? holder = PlayerManager.CurrentPlayer?.WeaponController;
        if (holder?.CurrentWeapon is RangedWeapon gun && gun.AmmoType == neededType)
            holder.UpdateAmmoText(gun);
    }

    /// <summary>The reserve of a calibre reads its stored count again (after a purchase).</summary>
    public void UpdateAmmo(AmmoTypes neededType) => GetContainer(neededType)?.UpdateAmmo();
}
