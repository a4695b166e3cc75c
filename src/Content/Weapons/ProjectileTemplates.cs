/*
 * Builds the scene objects for launched shots and for the blasts and burning zone they leave, and
 * hands them out by name. The first lookup fills one shared table, which later lookups only read.
 * Each entry pairs a name with a builder that assembles the object from components. The shot
 * builders call back into the lookup for the blast they carry, so the names they use must match
 * the table. Small helpers supply what several shots share: the physics body, the smoke trail and
 * the exhaust flame.
 */
using System.Collections.Generic;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.Player;
using Game.Weapons.Areas;
using Game.Weapons.Blasts;

namespace Content.Weapons;

/// <summary>
/// The shots launchers fire and the blasts they set off: a grenade, a rocket, a guided missile and a flare shell
/// that leaves a burning zone; separate blast templates for projectiles, vehicles, the hero's landing and his
/// smash, since a blast keeps what its last use gave it.
/// </summary>
public static class ProjectileTemplates
{
    public const string RocketBlast = "RocketExplosion";
    public const string GrenadeBlast = "GrenadeExplosion";
    public const string VehicleBlast = "VehicleExplosion";
    public const string LandingBlast = "LandingExplosion";
    public const string SmashBlast = "SmashExplosion";

    /// <summary>
    /// Filled by Make and left unchanged afterwards; it doubles as the lock object, so filling and
    /// lookup cannot interleave.
    /// </summary>
    private static readonly Dictionary<string, Template> ByName = new();

    public static Template Get(string name)
    {
        // The shot builders call Get themselves; this lock is re-entrant on one thread, so a
        // nested call does not deadlock.
        lock (ByName)
        {
            // An empty table means first use. Make adds ten entries and nothing removes them, so
            // later calls return the same Template instances.
            if (ByName.Count == 0)
                Make();
            // An unknown name throws instead of giving null, so a misspelt name shows up at the
            // lookup.
            return ByName.TryGetValue(name, out Template? t)
                ? t
                : throw new KeyNotFoundException("No template " + name);
        }
    }

    public static IEnumerable<Template> All
    {
        get
        {
            // The result is dropped; the call only makes sure the table is filled, or an early
            // caller would enumerate nothing. The collection returned is a live view read after
            // the lock is released, so it relies on no entry being added after the fill.
            Get(RocketBlast);
            return ByName.Values;
        }
    }

    private static void Make()
    {
        // Damage, range and force, in that order. Rocket sets the same 120, 7 and 1400 on its
        // projectile, and Grenade likewise repeats the next entry's 90, 5.5 and 1000, so a change
        // of balance has to be made in both places.
        Add(new Template(RocketBlast, o => Blast(o, 120f, 7f, 1400f, BlastEffects.Fireball, true)));
        Add(new Template(GrenadeBlast, o => Blast(o, 90f, 5.5f, 1000f, BlastEffects.SmallFireball, true)));
        Add(new Template(VehicleBlast, o => Blast(o, 150f, 8f, 1600f, BlastEffects.Fireball, true)));
        Add(new Template(LandingBlast, o => Blast(o, 60f, 6f, 900f, BlastEffects.Shockwave, true)));
        Add(new Template(SmashBlast, o => Blast(o, 100f, 8f, 1300f, BlastEffects.Shockwave, true)));
        // FlareShell looks this name up as a literal; renaming it here alone would make that Get
        // throw.
        Add(new Template("FlareArea", FlareArea));
        Add(new Template("Grenade", o => Grenade(o)));
        Add(new Template("Rocket", o => Rocket(o)));
        Add(new Template("HomingMissile", o => Missile(o)));
        Add(new Template("FlareShell", o => FlareShell(o)));
    }

    /// <summary>
    /// The indexer replaces an entry of the same name without complaint, so a duplicate name would
    /// silently lose the earlier template.
    /// </summary>
    private static void Add(Template t) => ByName[t.Name] = t;

    /// <summary>
    /// The affected mask starts from every layer and clears the bits of the minimap and ambient
    /// sound layers, so a new layer is affected unless it is excluded here. The blocker mask works
    /// the other way and names just the two static object layers.
    /// </summary>
    private static void Blast(SceneObject o, float damage, float range, float force, Template fx, bool throws) =>
        o.Add(
            new Explosion
            {
                MaxDamage = damage,
                ExplosionRange = range,
                MaxForce = force,
                ExplosionFxPrefab = fx,
                ChangeHumanOnRagdoll = throws,
                AffectedLayerMask = Layers.Everything & ~(1 << CityLayers.MiniMap) & ~(1 << CityLayers.AmbiantSound),
                ExplosionBlockerLayerMask =
                    (1 << CityLayers.SimpleStaticObject) | (1 << CityLayers.ComplexStaticObject),
            }
        );

    /// <summary>
    /// Returns the body so that a caller can adjust it further, as Missile does. The collider is
    /// already on the object by then, which lets the caller fetch it too.
    /// </summary>
    private static Body ShotBody(SceneObject o, float mass, bool gravity, float radius)
    {
        o.Layer = CityLayers.SmallDynamic;
        o.Add(new SphereCollider { Radius = radius });
        return o.Add(
            new Body
            {
                Mass = mass,
                UseGravity = gravity,
                Drag = 0f,
            }
        );
    }

    /// <summary>
    /// Gravity is on, so the shot arcs. The collider radius of 0.09 equals that of the sphere in
    /// Shapes.Grenade; keep them equal if the mesh is resized.
    /// </summary>
    private static void Grenade(SceneObject o)
    {
        ShotBody(o, 5f, true, 0.09f);
        o.Add(new MeshRenderer { Mesh = Shapes.Grenade, Material = Shapes.DarkMetal });
        o.Add(
            new BallisticProjectile
            {
                ExplosionPrefab = Get(GrenadeBlast),
                ExplosionRange = 5.5f,
                ExplosionDamage = 90f,
                ExplosionForce = 1000f,
                ProjectileDamage = 30f,
                Trail = SmokeTrail(o, 0.12f, 0.4f),
            }
        );
    }

    /// <summary>
    /// Gravity is off, so the rocket does not drop in flight.
    /// </summary>
    private static void Rocket(SceneObject o)
    {
        ShotBody(o, 6f, false, 0.16f);
        o.Add(new MeshRenderer { Mesh = Shapes.Rocket, Material = Shapes.PaintedMetal });
        o.Add(
            new BallisticProjectile
            {
                ExplosionPrefab = Get(RocketBlast),
                ExplosionRange = 7f,
                ExplosionDamage = 120f,
                ExplosionForce = 1400f,
                ProjectileDamage = 60f,
                Trail = SmokeTrail(o, 0.18f, 0.9f),
            }
        );
        Flame(o);
    }

    private static void Missile(SceneObject o)
    {
        // The steering component added below drives this shot, so the body has gravity off but
        // stays non-kinematic.
        ShotBody(o, 6f, false, 0.14f).IsKinematic = false;
        // The lookup cannot give null because ShotBody has just added the collider; it would if
        // that helper changed its collider type.
        o.GetComponent<SphereCollider>()!.Enabled = false;
        o.Add(new MeshRenderer { Mesh = Shapes.Rocket, Material = Shapes.PaintedMetal });
        // Shares the rocket's blast template but carries its own smaller figures, 100 damage over
        // 6 instead of 120 over 7.
        o.Add(
            new HomingProjectile
            {
                ExplosionPrefab = Get(RocketBlast),
                ExplosionRange = 6f,
                ExplosionDamage = 100f,
                ProjectileDamage = 50f,
                FirstPoint = new Vector3(0f, 4f, 6f),
                Speed = 22f,
                Trail = SmokeTrail(o, 0.16f, 1.2f),
            }
        );
        Flame(o);
    }

    private static void FlareShell(SceneObject o)
    {
        ShotBody(o, 5f, true, 0.1f);
        o.Add(new MeshRenderer { Mesh = Shapes.Grenade, Material = Shapes.FlareRed });
        // Reuses the grenade's blast with far weaker figures, 30 damage over 3 instead of 90 over
        // 5.5, and adds the burning zone as a second template.
        o.Add(
            new EffectAreaProjectile
            {
                ExplosionPrefab = Get(GrenadeBlast),
                AreaEffectPrefab = Get("FlareArea"),
                ExplosionRange = 3f,
                ExplosionDamage = 30f,
                ProjectileDamage = 20f,
                ReturnToPoolDelay = 2f,
                Trail = SmokeTrail(o, 0.1f, 0.6f, new Color(1f, 0.45f, 0.3f, 0.6f)),
            }
        );
    }

    /// <summary>A burning zone that spreads from 1.5 to 5 metres and sears everyone inside each half second.</summary>
    private static void FlareArea(SceneObject o)
    {
        o.Layer = CityLayers.CollisionSensor;
        // Starts at the area's MinRadius of 1.5 set below. It must be added before the visual,
        // which fetches it as its sample collider.
        o.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        var fire = new SceneObject("Flames", o.Transform);
        // Turns the child's local z axis to the vertical, so its x and y axes lie along the
        // ground.
        fire.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        fire.Add(
            new ParticleEmitter
            {
                RatePerSecond = 70f,
                Lifetime = new FloatRange(0.5f, 1f),
                Speed = new FloatRange(0.6f, 1.8f),
                Size = new FloatRange(0.5f, 0.9f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.2f),
                Shape = EmitterShape.Circle,
                ShapeRadius = 1f,
                ConeAngle = 10f,
                Tint = new Color(1f, 0.55f, 0.2f),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.7f, 0.3f, 1f), new Color(0.9f, 0.15f, 0.05f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
                MaxParticles = 160,
            }
        );
        fire.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.5f, 0.2f),
                Intensity = 1.6f,
                Range = 9f,
            }
        );
        // Created before the damage area because that takes it as VisualEffects. The zero in the
        // scale multiplier falls on the flames' vertical axis.
        var visual = o.Add(
            new Game.Weapons.Effects.AreaVFX
            {
                SceneObjects = new[] { fire },
                ScaleMultiplier = new Vector3(1f, 1f, 0f),
                SampleCollider = o.GetComponent<SphereCollider>(),
                EffectDuration = 0f,
            }
        );
        // Growing 1.2 per second from 1.5 to 5 takes (5 - 1.5) / 1.2, about 2.9 of the 6 seconds.
        // At 12 damage per half second, standing inside costs about 24 a second.
        o.Add(
            new DamageOverTimeArea
            {
                EffectDuration = 6f,
                AffectedLayers = (1 << CityLayers.Character) | (1 << CityLayers.Ragdoll) | (1 << CityLayers.BigDynamic),
                MinRadius = 1.5f,
                MaxRadius = 5f,
                GrowPerSecond = 1.2f,
                TicPeriod = 0.5f,
                DamagePerTic = 12f,
                DamageType = DamageType.Energy,
                VisualEffects = visual,
            }
        );
    }

    /// <summary>
    /// Without a tint the smoke is pale grey. The gradient ends in the same colour at zero alpha,
    /// so the trail fades out without changing hue.
    /// </summary>
    private static SceneObject SmokeTrail(SceneObject o, float width, float life, Color? tint = null)
    {
        var t = new SceneObject("Trail", o.Transform);
        Color c = tint ?? new Color(0.85f, 0.85f, 0.88f, 0.55f);
        t.Add(
            new MotionTrail
            {
                Lifetime = life,
                PointSpacing = 0.15f,
                Width = width,
                WidthCurve = Curve.Linear(0f, 0.4f, 1f, 2.2f),
                Gradient = ColorGradient.Between(c, new Color(c.R, c.G, c.B, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
            }
        );
        // Handed over switched off, so a built shot shows no smoke until its trail object is
        // activated.
        t.SetActive(false);
        return t;
    }

    private static void Flame(SceneObject o)
    {
        var f = new SceneObject("Exhaust", o.Transform);
        // Sits at the tail of the rocket mesh, whose body starts at z = -0.3; move both together.
        f.Transform.LocalPosition = new Vector3(0f, 0f, -0.3f);
        // A half turn about y points the child's forward axis backwards, so the exhaust streams
        // away from the flight direction.
        f.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        f.Add(
            new ParticleEmitter
            {
                RatePerSecond = 60f,
                Lifetime = new FloatRange(0.08f, 0.16f),
                Speed = new FloatRange(2f, 4f),
                Size = new FloatRange(0.18f, 0.3f),
                SizeOverLife = Curve.Linear(0f, 1f, 1f, 0.2f),
                ConeAngle = 8f,
                Tint = new Color(1f, 0.75f, 0.35f),
                ColorOverLife = ColorGradient.Between(new Color(1f, 0.85f, 0.5f, 1f), new Color(1f, 0.3f, 0.1f, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
                MaxParticles = 32,
            }
        );
        f.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new Color(1f, 0.6f, 0.3f),
                Intensity = 1.2f,
                Range = 4f,
            }
        );
    }
}
