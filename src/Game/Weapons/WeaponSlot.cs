using Engine.Scenes;

namespace Game.Weapons;

/// <summary>One slot of a weapon set: the equipped weapon's template and its pooled instance under the mount.</summary>
public sealed partial class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType;

    /// <summary>The equipped weapon's template (its prototype's component); none when the slot is empty.</summary>
    public Weapon? WeaponPrefab;

    /// <summary>The pooled copy under <see cref="Placeholder"/>, inactive unless it is the active weapon.</summary>
    public Weapon? WeaponInstance;
    public SceneObject? Placeholder;
}
