namespace Game.Weapons;

/// <summary>The kind of weapon; it decides which slot of the set the weapon goes into.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee = 0,
    Pistol = 1,
    Rifle = 2,
    Heavy = 3,
    Shotgun = 4,
    SMG = 5,
}
