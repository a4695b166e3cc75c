using Engine.Input;
using Engine.Scenes;
using Game.Weapons;

namespace Content.Weapons.Lab;

/// <summary>The range's weapon rack: ] and [ put the next or the previous weapon of the table in hand.</summary>
public sealed class LabRack : Component
{
    public WeaponController? Controller;

    /// <summary>The slot the rack fills; a universal one.</summary>
    public int SlotIndex;

    /// <summary>Cartridges of reserve each gun from the rack gets.</summary>
    public int Cartridges = 6;

    public int Index = -1;

    public WeaponSpec? Current => Index >= 0 ? WeaponTable.All[Index] : null;

    protected override void OnStep()
    {
        if (Keyboard.WentDown(Key.RightBracket))
            Take(Index + 1);
        else if (Keyboard.WentDown(Key.LeftBracket))
            Take(Index - 1);
    }

    public void Take(int index)
    {
        if (Controller == null)
            return;
        int n = WeaponTable.All.Length;
        Index = ((index % n) + n) % n;
        WeaponSlot slot = Controller.WeaponSet.Slots[SlotIndex];
        if (Controller.currentSlotIndex == SlotIndex)
            Controller.ActivateFists();
        slot.WeaponPrefab = WeaponTemplates.Prototype(WeaponTable.All[Index].Key);
        Controller.UpdateWeaponSlotPlaceholder(SlotIndex);
        if (slot.WeaponInstance is RangedWeapon gun)
            gun.AmmoOutOfCartridgeCount = gun.AmmoCartridgeCapacity * Cartridges;
        Controller.ChooseSlot(SlotIndex);
    }
}
