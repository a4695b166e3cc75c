using Engine.Audio;
using Game.Player;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>One weapon of the table: its identity, class, figures, sounds and look.</summary>
public sealed record WeaponSpec
{
    /// <summary>The identity in the catalogue's weapon list (its numeric value).</summary>
    public required int Id { get; init; }

    /// <summary>The object and template name.</summary>
    public required string Key { get; init; }

    /// <summary>Shown on the HUD and in the shop.</summary>
    public required string Title { get; init; }
    public required WeaponKind Kind { get; init; }
    public WeaponTypes Type { get; init; } = WeaponTypes.Melee;
    public RangedWeaponType Ranged { get; init; } = RangedWeaponType.None;
    public MeleeWeapon.MeleeWeaponType Melee { get; init; } = MeleeWeapon.MeleeWeaponType.Hand;
    public MeleeAttackState[] Blows { get; init; } = System.Array.Empty<MeleeAttackState>();

    /// <summary>Seconds of a blow at attack speed 1.</summary>
    public float BlowLength { get; init; } = 0.6f;
    public AmmoTypes Ammo { get; init; } = AmmoTypes.None;
    public DamageType DamageType { get; init; } = DamageType.Bullet;
    public float Damage { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float Delay { get; init; } = 1f;
    public float Range { get; init; }
    public int Cartridge { get; init; } = 1;
    public int Pellets { get; init; } = 8;

    /// <summary>Degrees.</summary>
    public float Scatter { get; init; }
    public float Reload { get; init; } = 1.5f;
    public float Kick { get; init; } = 1f;
    public float DefenceIgnorence { get; init; }
    public float EnergyCost { get; init; }
    public ShotSFXType Shot { get; init; } = ShotSFXType.Gun;
    public bool Tracer { get; init; } = true;
    public bool Laser { get; init; }
    public bool BigGun { get; init; }
    public SoundClip? Sound { get; init; }
    public SoundClip? HitSound { get; init; }
    public SoundClip? ReloadSound { get; init; }

    /// <summary>The projectile template a launcher fires.</summary>
    public string? Projectile { get; init; }
    public float LaunchSpeed { get; init; } = 50f;
    public float Curve { get; init; }

    /// <summary>Metres from the grip to the muzzle, along the barrel.</summary>
    public float Barrel { get; init; } = 0.3f;

    /// <summary>Two-handed guns put the left hand on the grip while aiming.</summary>
    public bool TwoHanded { get; init; }
}
