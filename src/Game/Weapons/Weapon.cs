using Engine.Audio;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;
using Game.Economy.Shop;
using Game.Player;

namespace Game.Weapons;

/// <summary>
/// Base of every gun, launcher and melee weapon. A weapon keeps its figures and carries out attacks, but never
/// applies damage: it reports through its events, and whoever holds it assigns one handler per event and decides
/// what each means (a sound, a flash, the blow on the victim).
/// </summary>
public abstract class Weapon : Component
{
    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    );

    public bool DebugLog;
    public WeaponArchetype Archetype;
    public WeaponTypes Type;
    public AmmoTypes AmmoType = AmmoTypes.None;

    /// <summary>The weapon's identity in the catalogue's list; kill combos compare it.</summary>
    public WeaponNameList WeaponNameInList = WeaponNameList.None;
    public new string Name = "";

    /// <summary>World units: the reach of shot casts and of the friendly-fire probe.</summary>
    public float AttackDistance;

    /// <summary>Per hit; per pellet for a shotgun.</summary>
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>Taken off the victim's defence fraction on every ranged hit.</summary>
    public float DefenceIgnorence;

    /// <summary>Seconds from one attack to the next.</summary>
    public float AttackDelay;
    public SoundClip? SoundAttack;
    public SoundClip? SoundHit;
    public Sprite? image;
    public SceneObject[]? WeaponObjects;

    /// <summary>Look-at offset the holder applies while aiming with this weapon.</summary>
    public Vector2 AimOffset;

    /// <summary>Game time of the last attack start.</summary>
    public float lastAttackTime = float.NegativeInfinity;

    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    private HitEntity? weaponOwner;

    /// <summary>The character or driver the weapon belongs to; damage and alarms are put down to it.</summary>
    public virtual HitEntity? WeaponOwner
    {
        get => weaponOwner;
        set => weaponOwner = value;
    }

    /// <summary>True while less than <see cref="AttackDelay"/> seconds have passed since the last attack.</summary>
    public bool IsOnCooldown => Time.Now - lastAttackTime < AttackDelay;

    protected override void OnStart() => SetUpDefaults();

    /// <summary>Defaults for figures the designer left at zero; kinds run this before setting their archetype.</summary>
    protected virtual void SetUpDefaults()
    {
        if (AttackDistance <= 0f)
            AttackDistance = Archetype == WeaponArchetype.Melee ? 1f : ViewFarClip();
        if (Damage <= 0f)
            Damage = 1f;
        if (AttackDelay <= 0f)
            AttackDelay = 1f;
    }

    /// <summary>The holder makes this its active weapon.</summary>
    public virtual void Init() => WeaponOwner = FindOwner();

    /// <summary>The holder lets go of the weapon.</summary>
    public virtual void DeInit() { }

    /// <summary>Attacks along the holder's aim (for the player, through the crosshair).</summary>
    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity victim);

    public void SetWeaponOwner(HitEntity? newOwner) => WeaponOwner = newOwner;

    public void PlaySound(SoundSource? source, SoundClip? clip)
    {
        if (source == null || clip == null)
            return;
        source.PlayOnce(clip);
    }

    public void PlayAttackSound(SoundSource? source) => PlaySound(source, SoundAttack);

    public void PlayHitSound(Vector3 position) => PointSoundManager.Instance?.Play3DSoundOnPoint(position, SoundHit);

    /// <summary>The first hit entity on the weapon's object or above it; a body part stands for its body.</summary>
    // A weapon under a body part's hit box belongs to the body.
    protected HitEntity? FindOwner() => Hits.BodyPartDamageReciever.Owner(GetComponentInParent<HitEntity>());

    private static float ViewFarClip()
    {
        SceneCamera? cam = SceneCamera.Main;
        return cam != null ? cam.FarClip : 1000f;
    }
}
