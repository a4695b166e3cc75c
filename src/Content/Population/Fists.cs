using Engine.Animation.Clips;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population.Weapons;
using Game.Weapons;

namespace Content.Population;

/// <summary>
/// The weapon cases of fighters: fists alone, a right jab that lands through the hand; or the same fists with a
/// service pistol in the right hand, drawn at range.
/// </summary>
public static class Fists
{
    public const float JabSeconds = 0.6f;

    /// <summary>The officers' sidearm, by its key in the weapon table.</summary>
    public const string SidearmKey = "Glock";

    /// <summary>Spare rounds an officer carries for his pistol.</summary>
    public const int SidearmRounds = 60;

    // An officer is no marksman: a lighter round, a slower trigger and a wider cone than the hero's own pistol,
    // so one officer wears the 100-point hero down in about a quarter of a minute and a patrol in a few seconds.
    public const float SidearmDamage = 6f;

    /// <summary>Seconds between an officer's shots.</summary>
    public const float SidearmDelay = 0.6f;

    /// <summary>Degrees of the cone his shots scatter in.</summary>
    public const float SidearmScatter = 4.5f;

    private static Template? _case;
    private static Template? _armed;

    public static Template Case => _case ??= new Template("FistsCase", o => Build(o, false));

    public static Template ArmedCase => _armed ??= new Template("PistolCase", o => Build(o, true));

    /// <summary>The jab: the right arm drives forward from the shoulder and the chest turns into it.</summary>
    public static BoneClip Jab() =>
        new ClipBuilder("Jab", JabSeconds, loop: false)
            .Rotate(
                "upper_arm.R",
                (0f, -20f, 0f, 0f),
                (0.18f, -85f, 0f, 10f),
                (0.32f, -80f, 0f, 8f),
                (JabSeconds, -10f, 0f, 0f)
            )
            .Rotate(
                "forearm.R",
                (0f, -70f, 0f, 0f),
                (0.18f, -5f, 0f, 0f),
                (0.32f, -10f, 0f, 0f),
                (JabSeconds, -60f, 0f, 0f)
            )
            .Rotate("upper_arm.L", (0f, -30f, 0f, 0f), (0.3f, -40f, 0f, -10f), (JabSeconds, -30f, 0f, 0f))
            .Rotate("forearm.L", (0f, -90f, 0f, 0f), (JabSeconds, -90f, 0f, 0f))
            .Rotate("chest", (0f, 0f, 10f, 0f), (0.18f, 0f, -20f, 0f), (JabSeconds, 0f, 5f, 0f))
            .Build();

    private static void Build(SceneObject root, bool pistol)
    {
        var right = new SceneObject("RightHand", root.Transform);
        var left = new SceneObject("LeftHand", root.Transform);
        var fist = new SceneObject("FistTrigger", right.Transform) { Layer = Layers.NameToLayer("CollisionSensor") };
        // Past the knuckles: a jab thrown from a step away still lands.
        fist.Transform.LocalPosition = new Vector3(0f, -0.25f, 0.05f);
        fist.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        MeleeDamageTrigger damage = fist.Add(new MeleeDamageTrigger());
        var weapon = new SceneObject("Fists", root.Transform);
        weapon.Add(
            new MeleeWeapon
            {
                Name = "Fists",
                // Now that jabs land, a pair of street fighters wears a 100-point hero down in about half a
                // minute of trading blows, not in a few seconds.
                Damage = 7f,
                AttackDelay = 0.9f,
                WeaponDamageType = DamageType.MeleeHit,
                MeleeType = MeleeWeapon.MeleeWeaponType.Hand,
                MeleeAnimations = new[]
                {
                    new MeleeWeapon.MeleeAnim
                    {
                        AnimationState = MeleeAttackState.PunchRight1,
                        DamageTrigger = damage,
                        AnimationLength = JabSeconds,
                    },
                },
            }
        );
        if (pistol)
        {
            SceneObject gun = Content.Weapons.WeaponTemplates.Get(SidearmKey).Spawn(right.Transform);
            // In the grip, pointing along the forearm like the hero's mount.
            gun.Transform.LocalPosition = new Vector3(0f, -0.08f, 0.02f);
            gun.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
            // Loaded, with spare clips: the case gives every life this reserve back.
            RangedWeapon r = gun.GetComponent<RangedWeapon>()!;
            r.AmmoInCartridgeCount = r.AmmoCartridgeCapacity;
            r.AmmoOutOfCartridgeCount = SidearmRounds;
            r.Damage = SidearmDamage;
            r.AttackDelay = SidearmDelay;
            r.ScatterAngle = SidearmScatter;
        }
        root.Add(
            new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = right, LeftHandWeaponPlaceholder = left }
        );
    }
}
