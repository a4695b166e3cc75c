namespace Game.Weapons;

/// <summary>How a weapon attacks: by shot casts, by a thrown charge, or by a swing.</summary>
public enum WeaponArchetype
{
    Ranged = 0,
    Grenade = 1,
    Melee = 2,
}
