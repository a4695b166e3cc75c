namespace Content.Weapons;

/// <summary>Which weapon class a table entry builds.</summary>
public enum WeaponKind
{
    Melee,
    Gun,
    Minigun,
    EnergyGun,
    Launcher,
    FireEyes,
}
