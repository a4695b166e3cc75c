using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Population.Npc;
using Game.Weapons;

namespace Game.Population.Weapons;

/// <summary>
/// A fighter's pooled case of weapons: its two hand holders hang on the body's hands while it is in use, and each
/// life starts with the reserve ammunition the case had when it was first opened.
/// </summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    public SceneObject? RightHandWeaponPlaceholder;
    public SceneObject? LeftHandWeaponPlaceholder;

    private Weapon[]? weaponsInCase;
    private int[] weaponsStartAmmo = Array.Empty<int>();
    private SmartHumanoidWeaponController? currentWeaponController;

    public IReadOnlyList<Weapon> Weapons => weaponsInCase ?? (IReadOnlyList<Weapon>)Array.Empty<Weapon>();

    public void Init(BaseNPC body, SmartHumanoidWeaponController holder)
    {
        WeaponsInitialize();
        MovePlaceholder(RightHandWeaponPlaceholder, body.SpecificNpcLinks?.RightHand?.Transform);
        MovePlaceholder(LeftHandWeaponPlaceholder, body.SpecificNpcLinks?.LeftHand?.Transform);
        currentWeaponController = holder;
        holder.Weapons.AddRange(weaponsInCase!);
    }

    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        MovePlaceholder(RightHandWeaponPlaceholder, Transform);
        MovePlaceholder(LeftHandWeaponPlaceholder, Transform);
    }

    public void WeaponsInitialize()
    {
        if (weaponsInCase == null)
        {
            var found = new List<Weapon>();
            SceneObject.GetComponentsInChildren(found, true);
            weaponsInCase = found.ToArray();
            weaponsStartAmmo = new int[weaponsInCase.Length];
            for (int i = 0; i < weaponsInCase.Length; i++)
            {
                if (weaponsInCase[i] is RangedWeapon r)
                    weaponsStartAmmo[i] = r.AmmoOutOfCartridgeCount;
                weaponsInCase[i].SceneObject.SetActive(false);
            }
            return;
        }
        for (int i = 0; i < weaponsInCase.Length; i++)
        {
            if (weaponsInCase[i] is RangedWeapon r)
                r.AmmoOutOfCartridgeCount = weaponsStartAmmo[i];
        }
    }

    /// <summary>Hangs a holder on another bone, keeping its local pose rather than its place in the world.</summary>
    public static void MovePlaceholder(SceneObject? placeholder, Transform? toTransform)
    {
        if (placeholder != null && toTransform != null)
            placeholder.Transform.SetParent(toTransform, false);
    }
}
