namespace Content.Art.Weapons;

/// <summary>The weapon models the builder makes, each with its own silhouette.</summary>
public enum WeaponModelKind
{
    Pistol,
    Revolver,
    Smg,
    Rifle,
    MachineGun,
    Shotgun,
    SawnOff,
    Minigun,
    RocketLauncher,
    Blaster,
    BeamRifle,
    Bat,
    Sword,
    Knife,
    Baton,
    Crowbar,
    GolfClub,
    FireAxe,
    PocketKnife,
    PlasmaBlade,
    HeavyPistol,
    Carbine,
    RiotShotgun,
    Railgun,
    GrenadeLauncher,
    Mortar,
    MissilePod,
}
