/*
 * Assembles the kill-combo system from code. Build makes the meter on the HUD, hands its widgets
 * to a ComboManager and hangs the combos that work with any weapon beneath it; ArmWeapon is called
 * per weapon and puts that weapon's combos on its own object. In both, the effects are created
 * first and then listed by Trigger in a controller, which ties them to a combo multiplier.
 * BurstStreak and Glow supply the visuals, whose trail and ring objects start inactive.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Player;
using Game.Weapons;
using Game.Weapons.Combos;
using Game.Weapons.Effects;

namespace Content.Weapons;

/// <summary>
/// The kill combos: the counter with its meter, an overall controller (heal, experience, speed and the enrage
/// finisher) and weapon controllers for the bat (damage burst, fall immunity) and the rifle (defence burst).
/// </summary>
public static class ComboSetup
{
    /// <summary>
    /// Only the meter goes under the given HUD transform; the manager and its controllers live on a
    /// separate root object. The caller gets the manager back with its widgets, captions and
    /// overall controllers in place.
    /// </summary>
    public static ComboManager Build(Transform hud)
    {
        var root = new SceneObject("ComboManager");
        UIRect panel = UIBuild.Panel(hud, "Combo meter", 420f, 86f, new Color(0.07f, 0.08f, 0.11f, 0.72f)).Rect;
        panel.SceneObject.GetComponent<UIImage>()!.Sprite = UITheme.Rounded;
        // Anchor and pivot both sit at the top centre, so the panel stays centred at any screen
        // width and its upper edge hangs 110 units below the top.
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 1f);
        panel.Pivot = new Vector2(0.5f, 1f);
        panel.AnchoredPosition = new Vector2(0f, -110f);
        Content.Screens.TopBanners.Mark(panel.SceneObject, Content.Screens.TopBanners.Combo);
        UIText caption = UIBuild.Label(panel.Transform, "Combo caption", "", 32f, HorizontalAlign.Center, 400f, 44f);
        caption.Rect.AnchoredPosition = new Vector2(0f, 14f);
        caption.Color = new Color(1f, 0.82f, 0.3f);
        UISlider bar = UIBuild.Slider(panel.Transform, "Combo time", 0f, 1f, 1f, 360f, 26f);
        bar.Rect.AnchoredPosition = new Vector2(0f, -22f);
        // The bar only displays the time left, so the player must not be able to drag it.
        bar.Interactable = false;
        ComboManager combos = root.Add(
            new ComboManager
            {
                ComboPanel = panel,
                ComboMeterText = caption,
                ComboMeterSlider = bar,
            }
        );
        // The meter names weapons by their titles in our list.
        foreach (WeaponSpec spec in WeaponTable.All)
        {
            // The cast needs each spec's Id to equal the matching WeaponNameList value. Specs with
            // an Id of FireEyesId or above get no caption here.
            if (spec.Id < WeaponTable.FireEyesId)
                combos.WeaponCaptions[(Game.Economy.Shop.WeaponNameList)spec.Id] = spec.Title;
        }
        Controllers(root);
        return combos;
    }

    /// <summary>
    /// Add returns the component it was given, so each effect sits on the object and is also at
    /// hand for the trigger list. That is why the controller comes last.
    /// </summary>
    private static void Controllers(SceneObject manager)
    {
        var holder = new SceneObject("Combos", manager.Transform);
        holder.Add(new CombosPlaceholder());
        var overall = new SceneObject("Overall combos", holder.Transform);
        HPRegenCombo heal = overall.Add(new HPRegenCombo());
        ExperienceBurstCombo exp = overall.Add(new ExperienceBurstCombo());
        SpeedBurstCombo speed = overall.Add(
            new SpeedBurstCombo
            {
                MaxStacks = 3,
                EffectDuration = 8f,
                VFX = Glow(overall, new Color(0.4f, 0.8f, 1f)),
            }
        );
        EnrageCombo enrage = overall.Add(
            new EnrageCombo
            {
                IsFinisher = true,
                EffectDuration = 10f,
                VFX = Glow(overall, new Color(1f, 0.25f, 0.15f)),
            }
        );
        // This controller is not tied to a weapon, unlike those made in ArmWeapon, which set
        // LinkedWeapon. Its steps are healing and experience at a multiplier of 2, speed at 3 and
        // the enrage finisher at 8.
        overall.Add(
            new SpecialWeaponComboController
            {
                WeaponDependent = false,
                comboEffectTriggers = new[] { Trigger(2, heal, exp), Trigger(3, speed), Trigger(8, enrage) },
            }
        );
    }

    /// <summary>
    /// Weapon combos ride on the weapon's own object: its damage burst reads the weapon in hand. The tip (in the
    /// weapon's frame) is where a melee weapon's burst shows: a flare as it starts, and a streak behind every swing
    /// while it lasts.
    /// </summary>
    public static void ArmWeapon(Weapon weapon, Vector3 tip)
    {
        // The components are added straight to the weapon's object, so a second call for the same
        // weapon would add a second set.
        SceneObject o = weapon.SceneObject;
        if (weapon is MeleeWeapon)
        {
            DamageBurstCombo burst = o.Add(
                new DamageBurstCombo
                {
                    MaxStacks = 3,
                    DamagePercentPerStack = 25f,
                    EffectDuration = 6f,
                    StackableDuration = true,
                    VFX = BurstStreak(o, tip),
                }
            );
            ImuneToFallCombo steady = o.Add(
                new ImuneToFallCombo
                {
                    CollisionInvul = true,
                    ExplosionInvul = true,
                    EffectDuration = 6f,
                }
            );
            o.Add(
                new SpecialWeaponComboController
                {
                    LinkedWeapon = weapon,
                    comboEffectTriggers = new[] { Trigger(2, burst), Trigger(4, steady) },
                }
            );
        }
        else
        {
            // Every weapon that is not a MeleeWeapon lands here and gets no visual, so the tip is
            // unused on this path.
            DefenceBurstCombo guard = o.Add(new DefenceBurstCombo { MaxStacks = 3, EffectDuration = 6f });
            // Only the Bullet entry is set: 0.1 for each stack, with at most three stacks.
            guard.DefencePerStack.SetValue(Game.Player.DamageType.Bullet, 0.1f);
            o.Add(
                new SpecialWeaponComboController
                {
                    LinkedWeapon = weapon,
                    comboEffectTriggers = new[] { Trigger(3, guard) },
                }
            );
        }
    }

    /// <summary>
    /// Pairs one multiplier with one or more effects, so a single step can start several, as
    /// healing and experience do together at 2.
    /// </summary>
    private static SpecialWeaponComboController.ComboEffectTrigger Trigger(
        int from,
        params ComboManager.BaseComboEffect[] buffs
    ) => new() { ComboTriggerMultiplier = from, ComboEffects = buffs };

    /// <summary>
    /// Shared by the streak and the flare so that they match; both fade by lowering alpha to zero
    /// while keeping these red, green and blue values.
    /// </summary>
    private static readonly Color Burst = new(1f, 0.55f, 0.15f);

    /// <summary>
    /// Nests two objects under the weapon: Burst at the tip, carrying the flare and the returned
    /// effect, and Streak below it, carrying the trail. As children of the weapon they move with
    /// each swing.
    /// </summary>
    private static BaseFX BurstStreak(SceneObject weapon, Vector3 tip)
    {
        var at = new SceneObject("Burst", weapon.Transform);
        at.Transform.LocalPosition = tip;
        var streak = new SceneObject("Streak", at.Transform);
        // The trail tapers from a width of 0.2 to 0.2 × 0.2 = 0.04 at its old end, and a point
        // lasts 0.16 seconds, so a weapon at rest soon shows no streak.
        MotionTrail trail = streak.Add(
            new MotionTrail
            {
                Lifetime = 0.16f,
                PointSpacing = 0.05f,
                Width = 0.2f,
                WidthCurve = Curve.Linear(0f, 1f, 1f, 0.2f),
                Gradient = ColorGradient.Between(
                    new Color(Burst.R, Burst.G, Burst.B, 0.85f),
                    new Color(Burst.R, Burst.G, Burst.B, 0f)
                ),
                // Blended, not added: against a bright sky an added streak would burn to white.
                Material = EffectMaterials.Get(null, BlendMode.Transparent),
            }
        );
        // Only the child is switched off. The parent stays active, so the flare and the effect
        // component can still work while no streak is drawn.
        streak.SetActive(false);
        // With a zero rate and PlayOnEnable off, the flare emits nothing by itself; it waits to be
        // played through OneshotParticles. Zero speed keeps it at the tip.
        ParticleEmitter flare = at.Add(
            new ParticleEmitter
            {
                PlayOnEnable = false,
                RatePerSecond = 0f,
                Lifetime = 0.35f,
                Speed = 0f,
                Size = 0.9f,
                SizeOverLife = Curve.Linear(0f, 0.3f, 1f, 1.4f),
                Tint = Burst,
                ColorOverLife = ColorGradient.Between(Burst, new Color(Burst.R, Burst.G, Burst.B, 0f)),
                MaxParticles = 4,
            }
        );
        return at.Add(new TrailedComboVFX { Trails = new[] { trail }, OneshotParticles = new[] { flare } });
    }

    /// <summary>A ring of light round the player while the buff runs.</summary>
    private static BaseFX Glow(SceneObject parent, Color c)
    {
        // The outer object stays active and holds the effect component; the inner ring is the part
        // that gets shown and hidden.
        var o = new SceneObject("Glow", parent.Transform);
        var ring = new SceneObject("Ring", o.Transform);
        ring.Add(
            new ParticleEmitter
            {
                RatePerSecond = 24f,
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(0.3f, 0.8f),
                Size = new FloatRange(0.12f, 0.22f),
                Shape = EmitterShape.Circle,
                ShapeRadius = 0.6f,
                Tint = c,
                ColorOverLife = ColorGradient.Between(c, new Color(c.R, c.G, c.B, 0f)),
                Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive),
                MaxParticles = 64,
            }
        );
        // A quarter turn about X lays the ring's local XY plane level with the ground.
        // FollowPlayer sets only the position, so the turn lasts.
        ring.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        // Switched off before FollowPlayer is added, so that FollowPlayer looks up the player when
        // the ring is shown and not while the HUD is being built.
        ring.SetActive(false);
        // Only while shown: the ring follows the player.
        ring.Add(new FollowPlayer());
        return o.Add(new BaseSceneObjectsVFX { SceneObjects = new[] { ring } });
    }
}
