/*
 * Holds the figures of each weapon as WeaponSpec records and looks them up by key. The private
 * factories Blade, Gun and Launch fill in what a family shares, and a with block on an entry then
 * overrides what sets it apart. The beam rifle, the minigun and the fire eyes are written out in
 * full, since no factory gives their Kind. The attack lists must be set up before All, which
 * passes them to Blade. Building the arrays reads WeaponSounds, so the first use of the table also
 * renders those clips.
 */
using Game.Player;
using Game.Weapons;
using static Game.Player.MeleeAttackState;

namespace Content.Weapons;

/// <summary>
/// Every weapon of the game in one table: melee weapons, pistols, rifles, shotguns, heavy guns, beam guns,
/// launchers and the hero's fire eyes. Between them they use every kind of gun and of melee weapon.
/// </summary>
public static class WeaponTable
{
    /// <summary>The identity of the fire eyes, which the catalogue's list does not name.</summary>
    public const int FireEyesId = 100;

    /// <summary>The guided-missile pod of mechs and turrets, which the catalogue's list does not name either.</summary>
    public const int MissilePodId = 101;

    /// <summary>
    /// Weapon 0 takes its key from here, and WeaponSetup.Arm uses it twice: to fetch the fists'
    /// prototype and to name the weapon's scene object, by which the body recognises them. A change
    /// here therefore reaches the scene as well as the table. Being a constant, it can be read
    /// without setting up the table and rendering its sounds.
    /// </summary>
    public const string FistsKey = "Fists";

    /// <summary>
    /// Seven punches and six kicks, used by the fists alone. This list and the three below must
    /// stay above All: static fields are set up from top to bottom, and Blade would otherwise store
    /// null in Blows. A spec keeps a reference to the array, not a copy, so writing to an element
    /// would change each weapon that shares it.
    /// </summary>
    private static readonly MeleeAttackState[] Punches =
    {
        PunchLeft1,
        PunchRight1,
        PunchLeft2,
        PunchRight2,
        PunchLeft3,
        PunchRight3,
        PunchRight4,
        LowKickLeft1,
        LowKickRight1,
        HighKickLeft1,
        HighKickRight1,
        HighKickRight2,
        HighKick360Right1,
    };

    /// <summary>
    /// Shared by the two knives, ids 3 and 6.
    /// </summary>
    private static readonly MeleeAttackState[] Stabs = { StabRight1, StabRight2, StabRight3 };
    /// <summary>
    /// Shared by the baton, bat, crowbar and golf club. The plasma blades pass it to Blade too, but
    /// their with block puts a list of their own in its place, adding GroundSmash.
    /// </summary>
    private static readonly MeleeAttackState[] Swings = { DoubleArmHit1, DoubleArmHit2, DoubleArmHit3 };
    /// <summary>
    /// Used by the axe alone.
    /// </summary>
    private static readonly MeleeAttackState[] Chops = { BattleAxeHit1, BattleAxeHit2 };

    /// <summary>
    /// A with block copies the factory's record and changes only the properties it names. The
    /// Glock, for example, gets Damage 18 and Delay 0.25 from its block, its reload and hit sounds
    /// from Gun, and Reload 1.5 from WeaponSpec's default. Range stays 0 on guns that do not set
    /// it; among the Gun entries only the three shotguns do. Index and Id agree from 0 to 25, but
    /// the fire eyes sit at index 26 with Id 100, so an Id must not be used as an index. Nothing
    /// here checks that ids and keys are unique.
    /// </summary>
    public static readonly WeaponSpec[] All =
    {
        Blade(0, FistsKey, "Fists", MeleeWeapon.MeleeWeaponType.Hand, Punches, 14f, 0.45f, 0.5f),
        Blade(1, "Baton", "Night Stick", MeleeWeapon.MeleeWeaponType.DoubleHand, Swings, 20f, 0.6f, 0.65f),
        Blade(2, "Bat", "Slugger", MeleeWeapon.MeleeWeaponType.DoubleHand, Swings, 28f, 0.8f, 0.75f),
        Blade(3, "SmallKnife", "Pocket Blade", MeleeWeapon.MeleeWeaponType.Knife, Stabs, 22f, 0.4f, 0.45f),
        Blade(4, "Crowbar", "Pry Bar", MeleeWeapon.MeleeWeaponType.DoubleHand, Swings, 30f, 0.85f, 0.75f),
        Blade(5, "GolfClub", "Iron Club", MeleeWeapon.MeleeWeaponType.DoubleHand, Swings, 26f, 0.75f, 0.7f),
        Blade(6, "Knife", "Combat Knife", MeleeWeapon.MeleeWeaponType.Knife, Stabs, 30f, 0.45f, 0.5f),
        Blade(7, "Axe", "Fire Axe", MeleeWeapon.MeleeWeaponType.BattleAxe, Chops, 48f, 1.1f, 0.9f),
        Gun(8, "Glock", "Wasp 9", WeaponTypes.Pistol, RangedWeaponType.Pistol, AmmoTypes.mm9) with
        {
            Damage = 18f,
            Delay = 0.25f,
            Cartridge = 17,
            Scatter = 1.2f,
            Kick = 1.2f,
            Sound = WeaponSounds.Pistol,
            Barrel = 0.17f,
        },
        Gun(9, "Magnum", "Thunder .357", WeaponTypes.Pistol, RangedWeaponType.Revolver, AmmoTypes.Magnum357) with
        {
            Damage = 45f,
            Delay = 0.6f,
            Cartridge = 6,
            Scatter = 0.8f,
            Kick = 3f,
            Reload = 2f,
            DefenceIgnorence = 0.1f,
            Sound = WeaponSounds.Magnum,
            Barrel = 0.25f,
        },
        Gun(10, "DesertEagle", "Sand Viper", WeaponTypes.Pistol, RangedWeaponType.Revolver, AmmoTypes.Magnum357) with
        {
            Damage = 55f,
            Delay = 0.7f,
            Cartridge = 7,
            Scatter = 1f,
            Kick = 3.5f,
            DefenceIgnorence = 0.15f,
            Sound = WeaponSounds.Magnum,
            Barrel = 0.24f,
        },
        Gun(11, "Ak74", "Steppe Carbine", WeaponTypes.Rifle, RangedWeaponType.AssaultRifle, AmmoTypes.mm762) with
        {
            Damage = 24f,
            Delay = 0.11f,
            Cartridge = 30,
            Scatter = 2.2f,
            Kick = 1.4f,
            Reload = 2f,
            Sound = WeaponSounds.Rifle,
            Barrel = 0.55f,
            TwoHanded = true,
        },
        Gun(12, "M4A1", "Patrol Rifle", WeaponTypes.Rifle, RangedWeaponType.AssaultRifle, AmmoTypes.NATO556mm) with
        {
            Damage = 21f,
            Delay = 0.09f,
            Cartridge = 30,
            Scatter = 1.6f,
            Kick = 1.1f,
            Reload = 1.8f,
            Sound = WeaponSounds.Rifle,
            Barrel = 0.55f,
            TwoHanded = true,
        },
        Gun(13, "PKM", "Bulwark LMG", WeaponTypes.Heavy, RangedWeaponType.AssaultRifle, AmmoTypes.mm762) with
        {
            Damage = 27f,
            Delay = 0.1f,
            Cartridge = 100,
            Scatter = 2.8f,
            Kick = 1.6f,
            Reload = 3.5f,
            BigGun = true,
            Sound = WeaponSounds.Heavy,
            Barrel = 0.75f,
            TwoHanded = true,
        },
        Gun(14, "Shotgun", "Pump Shotgun", WeaponTypes.Shotgun, RangedWeaponType.Shotgun, AmmoTypes.cal12) with
        {
            Damage = 12f,
            Delay = 0.9f,
            Cartridge = 6,
            Pellets = 8,
            Scatter = 5f,
            Kick = 4f,
            Reload = 2.4f,
            Range = 45f,
            Sound = WeaponSounds.Shotgun,
            Barrel = 0.65f,
            TwoHanded = true,
        },
        Gun(15, "ShortShotgun", "Sawn-off", WeaponTypes.Shotgun, RangedWeaponType.Shotgun, AmmoTypes.cal12) with
        {
            Damage = 14f,
            Delay = 0.55f,
            Cartridge = 2,
            Pellets = 7,
            Scatter = 8f,
            Kick = 5f,
            Reload = 1.6f,
            Range = 25f,
            Sound = WeaponSounds.Shotgun,
            Barrel = 0.35f,
        },
        Gun(16, "SPAS", "Riot Shotgun", WeaponTypes.Shotgun, RangedWeaponType.Shotgun, AmmoTypes.cal12) with
        {
            Damage = 11f,
            Delay = 0.4f,
            Cartridge = 8,
            Pellets = 9,
            Scatter = 4.5f,
            Kick = 3f,
            Reload = 2.8f,
            Range = 50f,
            Sound = WeaponSounds.Shotgun,
            Barrel = 0.6f,
            TwoHanded = true,
        },
        Gun(17, "Uzi", "Buzz SMG", WeaponTypes.SMG, RangedWeaponType.Pistol, AmmoTypes.mm9) with
        {
            Damage = 13f,
            Delay = 0.07f,
            Cartridge = 32,
            Scatter = 3.5f,
            Kick = 0.8f,
            Reload = 1.4f,
            Sound = WeaponSounds.Smg,
            Barrel = 0.22f,
        },
        Launch(18, "Launcher", "Grenade Launcher", RangedWeaponType.Launcher, AmmoTypes.Grenade, "Grenade") with
        {
            Damage = 40f,
            Delay = 1.1f,
            Cartridge = 6,
            LaunchSpeed = 30f,
            Curve = 0.06f,
            Sound = WeaponSounds.Lob,
            Barrel = 0.5f,
            TwoHanded = true,
        },
        Gun(19, "Blaster", "Ion Blaster", WeaponTypes.Pistol, RangedWeaponType.Lasergun, AmmoTypes.Battery) with
        {
            Damage = 30f,
            Delay = 0.35f,
            EnergyCost = 4f,
            DamageType = DamageType.Energy,
            Shot = ShotSFXType.Laser,
            Tracer = false,
            Laser = true,
            Kick = 0.8f,
            Sound = WeaponSounds.Laser,
            ReloadSound = WeaponSounds.Charge,
            Barrel = 0.22f,
        },
        new WeaponSpec
        {
            Id = 20,
            Key = "Lasergun",
            Title = "Beam Rifle",
            Kind = WeaponKind.EnergyGun,
            Type = WeaponTypes.Rifle,
            Ranged = RangedWeaponType.Lasergun,
            Ammo = AmmoTypes.HVBattery,
            DamageType = DamageType.Energy,
            Damage = 26f,
            Delay = 0.16f,
            Cartridge = 40,
            EnergyCost = 2f,
            Shot = ShotSFXType.AlternativeLaser,
            Tracer = false,
            Laser = true,
            Kick = 0.6f,
            Sound = WeaponSounds.Laser,
            ReloadSound = WeaponSounds.Charge,
            HitSound = WeaponSounds.BulletHit,
            Barrel = 0.6f,
            TwoHanded = true,
        },
        Gun(21, "Railgun", "Coil Lance", WeaponTypes.Heavy, RangedWeaponType.SemiRiffle, AmmoTypes.HVBattery) with
        {
            Damage = 150f,
            Delay = 1.5f,
            Cartridge = 4,
            Scatter = 0f,
            Kick = 6f,
            Reload = 3f,
            DefenceIgnorence = 0.5f,
            DamageType = DamageType.Energy,
            Shot = ShotSFXType.Laser,
            Tracer = false,
            Laser = true,
            Sound = WeaponSounds.Rail,
            ReloadSound = WeaponSounds.Charge,
            Barrel = 0.85f,
            TwoHanded = true,
        },
        Launch(22, "FLASH", "Flare Mortar", RangedWeaponType.Launcher, AmmoTypes.Rocket, "FlareShell") with
        {
            Damage = 20f,
            Delay = 1.6f,
            Cartridge = 3,
            LaunchSpeed = 28f,
            Curve = 0.08f,
            Sound = WeaponSounds.Lob,
            Barrel = 0.6f,
            TwoHanded = true,
        },
        Launch(23, "RPG", "Rocket Tube", RangedWeaponType.RocketLauncher, AmmoTypes.Rocket, "Rocket") with
        {
            Damage = 80f,
            Delay = 1.4f,
            Cartridge = 1,
            LaunchSpeed = 26f,
            Reload = 2.2f,
            BigGun = true,
            Sound = WeaponSounds.Launch,
            Barrel = 0.75f,
            TwoHanded = true,
        },
        new WeaponSpec
        {
            Id = 24,
            Key = "Minigun",
            Title = "Whirlwind",
            Kind = WeaponKind.Minigun,
            Type = WeaponTypes.Heavy,
            Ranged = RangedWeaponType.Minigun,
            Ammo = AmmoTypes.NATO556mm,
            Damage = 14f,
            Delay = 0.05f,
            Cartridge = 200,
            Scatter = 3.5f,
            Kick = 0.7f,
            Reload = 4f,
            BigGun = true,
            Sound = WeaponSounds.Heavy,
            ReloadSound = WeaponSounds.Reload,
            HitSound = WeaponSounds.BulletHit,
            Barrel = 0.8f,
            TwoHanded = true,
        },
        Blade(
            25,
            "PlasmaBlades",
            "Plasma Blades",
            MeleeWeapon.MeleeWeaponType.DoubleHand,
            Swings,
            40f,
            0.55f,
            0.6f
        ) with
        {
            Blows = new[] { DoubleArmHit1, DoubleArmHit2, DoubleArmHit3, GroundSmash },
            DamageType = DamageType.Energy,
            Sound = WeaponSounds.Plasma,
        },
        new WeaponSpec
        {
            Id = FireEyesId,
            Key = "FireEyes",
            Title = "Fire Eyes",
            Kind = WeaponKind.FireEyes,
            Type = WeaponTypes.None,
            Ranged = RangedWeaponType.FireEyes,
            DamageType = DamageType.Energy,
            Damage = 35f,
            Delay = 0.2f,
            EnergyCost = 3f,
            Shot = ShotSFXType.AlternativeLaser,
            Tracer = false,
            Laser = true,
            Kick = 0.5f,
            Sound = WeaponSounds.Laser,
            HitSound = WeaponSounds.BulletHit,
            Barrel = 0f,
        },
    };

    /// <summary>Guns mounted on vehicles, mechs and posts rather than carried: not for sale, not in the rack.</summary>
    public static readonly WeaponSpec[] Mounted =
    {
        Launch(
            MissilePodId,
            "MissilePod",
            "Swarm Pod",
            RangedWeaponType.RocketLauncher,
            AmmoTypes.HomingRocket,
            "HomingMissile"
        ) with
        {
            Damage = 60f,
            Delay = 0.6f,
            Cartridge = 4,
            LaunchSpeed = 22f,
            Reload = 2.5f,
            Sound = WeaponSounds.Launch,
        },
    };

    /// <summary>
    /// Returns the table's own record, not a copy, so callers that ask for the same key share one
    /// spec. The comparison is ordinal and case counts: "Ak74" finds the carbine, while "AK74"
    /// gives null.
    /// </summary>
    public static WeaponSpec? Find(string key)
    {
        foreach (WeaponSpec s in All)
        {
            if (s.Key == key)
                return s;
        }
        // Reached only when nothing in All matched, so a key present in both arrays would give the
        // entry from All. "MissilePod" is compared with all 27 entries there before it is found
        // here.
        foreach (WeaponSpec s in Mounted)
        {
            if (s.Key == key)
                return s;
        }
        // An unknown key is not an error: the caller gets null and has to handle it. A null key
        // ends here too, since each entry has a Key.
        return null;
    }

    /// <summary>
    /// Builds a melee spec with a fixed Range of 1.2 and no tracer. The last three arguments are
    /// all floats, so swapping them compiles: damage, then seconds between attacks, then seconds of
    /// a blow. Either time may be the longer one: the fists have 0.45 and 0.5, the axe 1.1 and 0.9.
    /// Id 0 alone gets WeaponTypes.None, so renumbering the fists would turn them into an ordinary
    /// Melee weapon. Only the Knife type gets the blade hit sound; the axe, being a BattleAxe,
    /// sounds blunt.
    /// </summary>
    private static WeaponSpec Blade(
        int id,
        string key,
        string title,
        MeleeWeapon.MeleeWeaponType type,
        MeleeAttackState[] blows,
        float damage,
        float delay,
        float length
    ) =>
        new()
        {
            Id = id,
            Key = key,
            Title = title,
            Kind = WeaponKind.Melee,
            Type = id == 0 ? WeaponTypes.None : WeaponTypes.Melee,
            Melee = type,
            Blows = blows,
            DamageType = DamageType.MeleeHit,
            Damage = damage,
            Delay = delay,
            BlowLength = length,
            Range = 1.2f,
            Sound = WeaponSounds.Swing,
            HitSound = type is MeleeWeapon.MeleeWeaponType.Knife ? WeaponSounds.Blade : WeaponSounds.Blunt,
            Tracer = false,
        };

    /// <summary>
    /// Sets identity, ammunition and the reload and hit sounds, but not Damage or Sound, which stay
    /// 0 and null until the entry's with block sets them. Kind is Gun even for the Blaster and the
    /// Railgun: they become energy weapons through DamageType, Shot, Tracer and Laser, and swap the
    /// reload sound for the charging one while keeping the bullet hit sound. Tracer is left at its
    /// default of true, so a beam gun has to turn it off itself.
    /// </summary>
    private static WeaponSpec Gun(
        int id,
        string key,
        string title,
        WeaponTypes type,
        RangedWeaponType ranged,
        AmmoTypes ammo
    ) =>
        new()
        {
            Id = id,
            Key = key,
            Title = title,
            Kind = WeaponKind.Gun,
            Type = type,
            Ranged = ranged,
            Ammo = ammo,
            ReloadSound = WeaponSounds.Reload,
            HitSound = WeaponSounds.BulletHit,
        };

    /// <summary>
    /// Fixes Type at Heavy and Kick at 4, which no entry overrides. The projectile is a template
    /// name in plain text, so a misspelt one still compiles. Unlike Gun, this leaves HitSound null.
    /// Damage and Sound again come from the with block, and so does LaunchSpeed, which would
    /// otherwise be 50: the entries use 22 to 30. Curve stays 0 unless set, as on the rocket tube
    /// and the missile pod, while the grenade launcher and the flare mortar set 0.06 and 0.08.
    /// </summary>
    private static WeaponSpec Launch(
        int id,
        string key,
        string title,
        RangedWeaponType ranged,
        AmmoTypes ammo,
        string projectile
    ) =>
        new()
        {
            Id = id,
            Key = key,
            Title = title,
            Kind = WeaponKind.Launcher,
            Type = WeaponTypes.Heavy,
            Ranged = ranged,
            Ammo = ammo,
            Projectile = projectile,
            Tracer = false,
            Kick = 4f,
            ReloadSound = WeaponSounds.Reload,
        };
}
