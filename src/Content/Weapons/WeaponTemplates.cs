/*
 * Builds the scene object templates of weapons on demand from rows of the weapon table and caches
 * them by key. Get finds the row and stores a Template whose callback is Build, while RegisterAll
 * sends both table lists through Get, so registration and later lookups share one instance. Build
 * attaches the model, picks a component class from the row's kind, then has Fill set the figures
 * common to all weapons and Gun those of the ranged ones. The component joins the root only after
 * it is filled. The cache is the one piece of shared state here, and its own lock guards it.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Economy.Shop;
using Game.Weapons;
using Game.Weapons.Effects;

namespace Content.Weapons;

/// <summary>
/// Makes an object template of every weapon of the table: the weapon component with its figures and sounds, the
/// model, a "Muzzle" clear of the body, the blow triggers of melee weapons and the beam tracer of laser guns.
/// </summary>
public static class WeaponTemplates
{
    /// <summary>
    /// Entries are added by Get and never removed, so a key keeps its template once one has been
    /// made.
    /// </summary>
    private static readonly Dictionary<string, Template> ByKey = new();

    /// <summary>The weapon's template by its key (for example "Glock" or "Fists").</summary>
    public static Template Get(string key)
    {
        // Lookup and insertion share one lock; otherwise two threads could both miss the same key,
        // and the second Add would throw on the duplicate.
        lock (ByKey)
        {
            if (!ByKey.TryGetValue(key, out Template? t))
            {
                // An unknown key throws before anything is cached, so a failed request leaves no
                // entry behind.
                WeaponSpec spec = WeaponTable.Find(key) ?? throw new KeyNotFoundException("No weapon " + key);
                t = new Template(spec.Key, o => Build(o, spec));
                ByKey.Add(key, t);
            }
            return t;
        }
    }

    /// <summary>The weapon component of the template's prototype, as slots and catalogue items hold it.</summary>
    public static Weapon Prototype(string key) => Get(key).Get<Weapon>()!;

    public static void RegisterAll()
    {
        foreach (WeaponSpec s in WeaponTable.All)
            Templates.Register(Get(s.Key));
        foreach (WeaponSpec s in WeaponTable.Mounted)
            Templates.Register(Get(s.Key));
    }

    private static void Build(SceneObject root, WeaponSpec s)
    {
        SceneObject model = WeaponModels.Attach(root, s);
        // The kind decides the class, and kinds not named here become a plain RangedWeapon. A
        // minigun whose model has no "Barrels" child turns the whole model instead.
        Weapon w = s.Kind switch
        {
            WeaponKind.Melee => Melee(root, s),
            WeaponKind.Minigun => new MinigunRangedWeapon
            {
                RotatedObject = model.Transform.Find("Barrels")?.SceneObject ?? model,
                CrankingCounter = 12f,
            },
            WeaponKind.EnergyGun => new EnergyAmmoRangedWeapon { EnergyPerShot = s.EnergyCost },
            WeaponKind.Launcher => new RangeWeaponProjectile
            {
                Projectile = ProjectileTemplates.Get(s.Projectile!),
                ProjectileSpeedRate = s.LaunchSpeed,
                CurveRate = s.Curve,
            },
            WeaponKind.FireEyes => new FireEyes(),
            _ => new RangedWeapon(),
        };
        Fill(w, s, model);
        // The test is on the class, not the kind, so subclasses such as FireEyes also get a muzzle
        // and the gun figures.
        if (w is RangedWeapon gun)
            Gun(root, gun, s);
        root.Add(w);
        if (s.Laser)
            root.Add(Tracer(s));
        // Matched on the exact table key: a renamed row would silently lose its combo set-up.
        if (s.Key is "Bat" or "Ak74")
            ComboSetup.ArmWeapon(w, WeaponModels.End(s));
    }

    /// <summary>A point whose up axis runs along the barrels, which turn about it.</summary>
    private static Transform SpinAxis(SceneObject model)
    {
        var axis = new SceneObject("SpinAxis", model.Transform);
        axis.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        return axis.Transform;
    }

    private static void Fill(Weapon w, WeaponSpec s, SceneObject model)
    {
        w.Name = s.Title;
        // Ids below FireEyesId are cast straight to the enum, so its values must stay in step with
        // the table's ids; from FireEyesId upward the weapon gets None.
        w.WeaponNameInList = s.Id >= WeaponTable.FireEyesId ? WeaponNameList.None : (WeaponNameList)s.Id;
        w.Type = s.Type;
        w.AmmoType = s.Ammo;
        w.Damage = s.Damage;
        w.AttackDelay = s.Delay;
        w.AttackDistance = s.Range;
        w.WeaponDamageType = s.DamageType;
        w.DefenceIgnorence = s.DefenceIgnorence;
        w.SoundAttack = s.Sound;
        w.SoundHit = s.HitSound;
        w.image = WeaponModels.Icon(s);
        w.WeaponObjects = new[] { model };
        w.Archetype = s.Kind == WeaponKind.Melee ? WeaponArchetype.Melee : WeaponArchetype.Ranged;
    }

    private static void Gun(SceneObject root, RangedWeapon gun, WeaponSpec s)
    {
        var muzzle = new SceneObject(RangedWeapon.MuzzleName, root.Transform);
        // The muzzle sits 0.04 beyond the model's end along Z: an end at Z 0.50 puts it at 0.54.
        muzzle.Transform.LocalPosition = WeaponModels.End(s) + new Vector3(0f, 0f, 0.04f);
        gun.Muzzle = muzzle.Transform;
        gun.RangedWeaponType = s.Ranged;
        gun.BigGun = s.BigGun;
        gun.ShotSfx = s.Shot;
        gun.Tracer = s.Tracer ? ShotEffects.TraceTemplate : null;
        gun.RechargeSound = s.ReloadSound;
        gun.ShotgunBulletsCount = s.Pellets;
        gun.RechargeDelay = s.Reload;
        gun.ScatterAngle = s.Scatter;
        gun.FireKickPower = s.Kick;
        gun.AmmoCartridgeCapacity = s.Cartridge;
        // An energy gun already received its cost as EnergyPerShot in Build, so this field is
        // zeroed for it; other kinds take the row's cost here.
        gun.EnergyCost = s.Kind == WeaponKind.EnergyGun ? 0f : s.EnergyCost;
        gun.IsFiniteAmmo = s.Kind != WeaponKind.FireEyes;
        if (gun is FireEyes eyes)
        {
            // Replaces the position set above: fire eyes shoot from two points, 0.035 to either
            // side of the root's centre line.
            muzzle.Transform.LocalPosition = new Vector3(-0.035f, 0f, 0.12f);
            var second = new SceneObject("SecondMuzzle", root.Transform);
            second.Transform.LocalPosition = new Vector3(0.035f, 0f, 0.12f);
            eyes.SecondMuzzle = second.Transform;
        }
    }

    /// <summary>
    /// Makes one animation entry per blow name; the entries differ only in their state, sharing the
    /// trigger and the blow length.
    /// </summary>
    private static MeleeWeapon Melee(SceneObject root, WeaponSpec s)
    {
        var anims = new MeleeWeapon.MeleeAnim[s.Blows.Length];
        // Punches and kicks strike with the body: one trigger ahead of the fist covers them all.
        MeleeDamageTrigger trigger = Trigger(root, s);
        for (int i = 0; i < anims.Length; i++)
        {
            anims[i] = new MeleeWeapon.MeleeAnim
            {
                AnimationState = s.Blows[i],
                DamageTrigger = trigger,
                AnimationLength = s.BlowLength,
            };
        }
        return new MeleeWeapon { MeleeType = s.Melee, MeleeAnimations = anims };
    }

    private static MeleeDamageTrigger Trigger(SceneObject root, WeaponSpec s)
    {
        var o = new SceneObject("BlowTrigger", root.Transform);
        // Along the blade or club, or round the fist.
        Vector3 end = WeaponModels.End(s);
        // The centre lies 60% of the way from the root to the weapon's end. With an end at Z 0.8
        // it sits at 0.48, and the 0.45 radius covers about 0.03 to 0.93 along Z. Ends at Z 0.3 or
        // less get the larger sphere.
        o.Transform.LocalPosition = end * 0.6f;
        o.Add(new SphereCollider { Radius = end.Z > 0.3f ? 0.45f : 0.55f, IsTrigger = true });
        return o.Add(new MeleeDamageTrigger { anim1 = "HitHead", anim2 = "HitBody" });
    }

    private static LaserTracer Tracer(WeaponSpec s)
    {
        // Only the shot sound type chooses between the two line templates; the kind and ranged
        // type below set just the tracer's class and its figures.
        Template line = s.Shot == ShotSFXType.AlternativeLaser ? ShotEffects.AltLaserLine : ShotEffects.LaserLine;
        if (s.Kind == WeaponKind.FireEyes)
            return new FireEyesTracer
            {
                LaserPrefab = line,
                SegmentLength = 3f,
                LaserScatter = 0.08f,
                LifeTime = 0.12f,
            };
        return new LaserTracer
        {
            LaserPrefab = line,
            SegmentLength = s.Ranged == RangedWeaponType.SemiRiffle ? 2f : 5f,
            LaserScatter = s.Ranged == RangedWeaponType.SemiRiffle ? 0.12f : 0.05f,
            LifeTime = s.Ranged == RangedWeaponType.SemiRiffle ? 0.35f : 0.1f,
        };
    }
}
