using Game.Economy.Items;
using Game.Shop;

namespace Game.Player.Abilities;

/// <summary>
/// The player's equipped super-powers: three active and five passive slots of ability items, filled from the
/// loadout when the shop starts, switched on, and written back whenever one is equipped or removed.
/// </summary>
public static class PlayerAbilityManager
{
    public static GameItemAbility?[] ActiveAbilities;
    public static GameItemAbility?[] PasiveAbilities;

    static PlayerAbilityManager()
    {
        ActiveAbilities = new GameItemAbility?[Loadout.ActiveSlotCount];
        PasiveAbilities = new GameItemAbility?[Loadout.PassiveSlotCount];
    }

    private static GameItemAbility?[] SlotsOf(GameItemAbility ability) =>
        ability.IsActive ? ActiveAbilities : PasiveAbilities;

    /// <summary>Fills the slots from the loadout. A stored 0 empties its slot, so abilities do not outlive a new game.</summary>
    public static void LoadAbilities()
    {
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        Load(loadout.ActiveSuperpowers, ActiveAbilities);
        Load(loadout.PasiveSuperpowers, PasiveAbilities);
    }

    private static void Load(int[] ids, GameItemAbility?[] slots)
    {
        ItemsManager? items = ItemsManager.Instance;
        for (int i = 0; i < slots.Length; i++)
        {
            int id = i < ids.Length ? ids[i] : 0;
            slots[i] = id == 0 ? null : items?.GetItem(id) as GameItemAbility;
        }
    }

    /// <summary>Switches on every filled slot, active slots first.</summary>
    public static void EnableEbilities()
    {
        for (int i = 0; i < ActiveAbilities.Length; i++)
            ActiveAbilities[i]?.Enable();
        for (int i = 0; i < PasiveAbilities.Length; i++)
            PasiveAbilities[i]?.Enable();
    }

    public static bool IsAbilityAdded(GameItemAbility ability)
    {
        GameItemAbility?[] slots = SlotsOf(ability);
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] != null && slots[i]!.ID == ability.ID)
                return true;
        }
        return false;
    }

    /// <summary>Equips into a slot of the ability's kind; whatever held the slot is switched off.</summary>
    public static void AddAbility(GameItemAbility ability, int slotNumber)
    {
        GameItemAbility?[] slots = SlotsOf(ability);
        GameItemAbility? old = slots[slotNumber];
        slots[slotNumber] = ability;
        if (old != null && old != ability)
            old.Disable();
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        GameItemAbility?[] slots = SlotsOf(ability);
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] != null && slots[i]!.ID == ability.ID)
            {
                slots[i] = null;
                ability.Disable();
                break;
            }
        }
        SaveAbilities();
    }

    /// <summary>A skin stays on while another slotted ability needs it.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility ability) =>
        !Needs(ActiveAbilities, skin, ability) && !Needs(PasiveAbilities, skin, ability);

    private static bool Needs(GameItemAbility?[] slots, GameItemSkin skin, GameItemAbility except)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            GameItemAbility? a = slots[i];
            if (a != null && a != except && a.RelatedSkins.Contains(skin))
                return true;
        }
        return false;
    }

    public static void SaveAbilities()
    {
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        for (int i = 0; i < ActiveAbilities.Length && i < loadout.ActiveSuperpowers.Length; i++)
            loadout.ActiveSuperpowers[i] = ActiveAbilities[i]?.ID ?? 0;
        for (int i = 0; i < PasiveAbilities.Length && i < loadout.PasiveSuperpowers.Length; i++)
            loadout.PasiveSuperpowers[i] = PasiveAbilities[i]?.ID ?? 0;
        PlayerStoreProfile.SaveLoadout();
    }
}
