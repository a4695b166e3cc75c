using Engine.Maths;
using Game.Core;

namespace Game.Weapons;

// The slot set: choosing a slot and keeping each slot's pooled instance.
public sealed partial class WeaponController
{
    /// <summary>The slot type a weapon belongs in, by its kind.</summary>
    public static WeaponSlotTypes GetTargetSlot(Weapon incWeapon) =>
        incWeapon.Type switch
        {
            WeaponTypes.None => WeaponSlotTypes.None,
            WeaponTypes.Melee => WeaponSlotTypes.Melee,
            WeaponTypes.Pistol => WeaponSlotTypes.Additional,
            WeaponTypes.Rifle => WeaponSlotTypes.Main,
            WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
            WeaponTypes.Shotgun => WeaponSlotTypes.Main,
            WeaponTypes.SMG => WeaponSlotTypes.Additional,
            _ => WeaponSlotTypes.Universal,
        };

    public bool WeaponSlotIsEmpty(int slotIndex) => WeaponSet.Slots[slotIndex].WeaponPrefab == null;

    /// <summary>Makes the slot's weapon the active one; refused while the set is locked.</summary>
    public void ChooseSlot(int slotIndex)
    {
        if (WeaponSet.Locked || slotIndex < 0 || slotIndex >= WeaponSet.Slots.Length)
            return;
        DeInitWeapon(currentWeapon);
        currentWeapon = WeaponSet.Slots[slotIndex].WeaponInstance;
        InitWeapon();
        currentSlotIndex = slotIndex;
    }

    /// <summary>Replaces the slot's instance with a fresh, inactive copy of its template under the mount.</summary>
    public void UpdateWeaponSlotPlaceholder(int slotIndex)
    {
        WeaponSlot slot = WeaponSet.Slots[slotIndex];
        if (slot.WeaponInstance != null)
        {
            PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
            slot.WeaponInstance = null;
        }
        if (slot.WeaponPrefab == null)
            return;
        Weapon copy = PoolManager.Instance.GetFromPool(slot.WeaponPrefab);
        if (slot.Placeholder != null)
            copy.Transform.SetParent(slot.Placeholder.Transform, false);
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        slot.WeaponInstance = copy;
        copy.SceneObject.SetActive(false);
    }

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;
}
