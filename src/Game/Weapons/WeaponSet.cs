namespace Game.Weapons;

/// <summary>
/// The player's fixed weapon slots; a slot's index is its identity in the stored loadout, and index 1 is the melee
/// slot. While locked, slot choice, fists, equipping and unequipping are refused.
/// </summary>
public sealed class WeaponSet
{
    public WeaponSlot[] Slots = System.Array.Empty<WeaponSlot>();
    public bool Locked;

    public bool SlotIsEmpty(int slotIndex) =>
        slotIndex < 0 || slotIndex >= Slots.Length || Slots[slotIndex].WeaponPrefab == null;

    public Weapon? WeaponInSlot(int slotIndex) =>
        slotIndex < 0 || slotIndex >= Slots.Length ? null : Slots[slotIndex].WeaponPrefab;

    /// <summary>Index of the first slot of exactly that type, -1 when none.</summary>
    public int FirstSlotOfType(WeaponSlotTypes wantedType)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].WeaponSlotType == wantedType)
                return i;
        }
        return -1;
    }

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes wantedType)
    {
        int i = FirstSlotOfType(wantedType);
        return i < 0 ? null : Slots[i];
    }

    /// <summary>The first usable empty slot of that type or a universal one, -1 when none.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes wantedType)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            WeaponSlot s = Slots[i];
            if (
                (s.WeaponSlotType == wantedType || s.WeaponSlotType == WeaponSlotTypes.Universal)
                && s.Available
                && s.WeaponPrefab == null
            )
                return i;
        }
        return -1;
    }
}
