/*
 * Describes each weapon sound as a recipe of short layers and turns it into a clip the first time
 * it is asked for. A public property hands its recipe to Get, which looks the name up in the
 * shared Clips dictionary, renders on a miss and returns the cached clip from then on. All walks
 * the Recipes array through the same path, so one full enumeration fills the cache. The weapon
 * table reads these properties while its own static fields are set up, so the first use of its
 * data renders the clips it refers to.
 */
using System;
using System.Collections.Generic;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;
using static Content.Audio.Effects.Fx;

namespace Content.Weapons;

/// <summary>
/// The synthesised sounds of the weapons: a shot for each family of gun, beams, launches, reloads, swings and
/// impacts. Each is rendered once, on first use.
/// </summary>
public static class WeaponSounds
{
    /// <summary>
    /// Short names for the synthesiser's enum values, so that a layer below fits on one line. As
    /// constants they do not depend on the order in which static fields are set up.
    /// </summary>
    private const Waveform White = Waveform.WhiteNoise;
    private const Waveform Pink = Waveform.PinkNoise;
    private const Waveform Brown = Waveform.BrownNoise;
    private const FilterMode Low = FilterMode.LowPass;
    private const FilterMode High = FilterMode.HighPass;
    private const FilterMode Band = FilterMode.BandPass;

    /// <summary>
    /// Keyed by recipe name, so names must stay unique: two recipes with one name would share the
    /// clip of whichever was asked for first. Only Get touches the dictionary, which also serves as
    /// its own lock.
    /// </summary>
    private static readonly Dictionary<string, Lazy<SoundClip>> Clips = new();

    /// <summary>
    /// A property stores nothing: each read takes the lock and does a lookup, and the first read
    /// also waits for the render. Some names differ from their recipes: Reload uses Magazine, and
    /// Charge uses Battery.
    /// </summary>
    public static SoundClip Pistol => Get(PistolShot);
    public static SoundClip Magnum => Get(MagnumShot);
    public static SoundClip Rifle => Get(RifleShot);
    public static SoundClip Heavy => Get(HeavyShot);
    public static SoundClip Smg => Get(SmgShot);
    public static SoundClip Shotgun => Get(ShotgunBlast);
    public static SoundClip Laser => Get(LaserZap);
    public static SoundClip Rail => Get(RailCrack);
    public static SoundClip Launch => Get(RocketLaunch);
    public static SoundClip Lob => Get(GrenadeLob);
    public static SoundClip Reload => Get(Magazine);
    public static SoundClip Charge => Get(Battery);
    public static SoundClip Swing => Get(Swish);
    public static SoundClip Blunt => Get(BluntHit);
    public static SoundClip Blade => Get(BladeHit);
    public static SoundClip BulletHit => Get(Impact);
    public static SoundClip Plasma => Get(PlasmaHum);

    /// <summary>Every weapon sound, rendered.</summary>
    public static IEnumerable<SoundClip> All()
    {
        // As an iterator this runs only while the caller enumerates. Calling All alone renders
        // nothing, and stopping after three clips leaves the other fourteen to be rendered on
        // demand.
        foreach (EffectRecipe r in Recipes)
            yield return Get(r);
    }

    private static readonly EffectRecipe PistolShot = new(
        "Pistol Shot",
        -9f,
        Burst(White, High, 5200f, 1800f, 0.09f, 1f, drive: 1.5f),
        Thump(230f, 70f, 0.12f, 0.9f),
        Burst(Pink, Low, 2400f, 300f, 0.35f, 0.45f, 0.01f),
        Clank(1400f, 1.41f, 0.05f, 0.15f, 0.04f)
    )
    {
        Room = 0.35f,
    };

    private static readonly EffectRecipe MagnumShot = new(
        "Magnum Shot",
        -8f,
        Burst(White, High, 4200f, 1200f, 0.12f, 1f, drive: 2f),
        Thump(170f, 45f, 0.22f, 1.1f),
        Burst(Brown, Low, 1600f, 160f, 0.7f, 0.6f, 0.01f)
    )
    {
        Room = 0.45f,
    };

    private static readonly EffectRecipe RifleShot = new(
        "Rifle Shot",
        -9f,
        Burst(White, High, 6000f, 2200f, 0.07f, 1f, drive: 2f),
        Thump(200f, 60f, 0.1f, 0.8f),
        Burst(Pink, Band, 1800f, 500f, 0.28f, 0.55f, 0.005f)
    )
    {
        Room = 0.3f,
    };

    private static readonly EffectRecipe HeavyShot = new(
        "Heavy Shot",
        -9f,
        Burst(White, High, 4800f, 1500f, 0.08f, 1f, drive: 2.5f),
        Thump(150f, 50f, 0.14f, 1f),
        Burst(Brown, Low, 1400f, 200f, 0.3f, 0.5f)
    )
    {
        Room = 0.25f,
    };

    private static readonly EffectRecipe SmgShot = new(
        "Smg Shot",
        -11f,
        Burst(White, High, 6500f, 2600f, 0.05f, 1f, drive: 1.2f),
        Thump(260f, 90f, 0.07f, 0.7f),
        Burst(Pink, Band, 2200f, 700f, 0.15f, 0.4f)
    )
    {
        Room = 0.2f,
    };

    private static readonly EffectRecipe ShotgunBlast = new(
        "Shotgun Blast",
        -7f,
        Burst(White, Low, 7000f, 900f, 0.2f, 1f, drive: 2.5f),
        Thump(140f, 40f, 0.3f, 1.2f),
        Burst(Brown, Low, 1200f, 120f, 0.9f, 0.7f, 0.02f),
        Clank(700f, 1.73f, 0.08f, 0.2f, 0.25f),
        Clank(520f, 2.2f, 0.08f, 0.2f, 0.32f)
    )
    {
        Room = 0.5f,
    };

    private static readonly EffectRecipe LaserZap = new(
        "Laser Zap",
        -12f,
        new Layer
        {
            Wave = Waveform.Saw,
            Pitch = Envelope.Glide(2400f, 300f, 0.18f, 2f),
            Amp = Envelope.Hit(0.002f, 0.22f, 3f),
            Filter = Low,
            Cutoff = Envelope.Glide(9000f, 1500f, 0.2f),
            Resonance = 0.4f,
        },
        new Layer
        {
            Wave = Waveform.Sine,
            Pitch = Envelope.Glide(1200f, 180f, 0.2f),
            FmRatio = 1.5f,
            FmIndex = Envelope.Hit(0.001f, 0.15f).Scaled(4f),
            Amp = Envelope.Hit(0.001f, 0.25f),
            Gain = 0.6f,
        }
    )
    {
        Room = 0.3f,
    };

    /// <summary>
    /// The timings are tied together: the three figures of the rising sine's Swell add up to 0.14
    /// (0.1 + 0.02 + 0.02), and 0.14 returns in the burst and the thump, with 0.15 in the last
    /// layer. Changing one calls for a look at the others.
    /// </summary>
    private static readonly EffectRecipe RailCrack = new(
        "Rail Crack",
        -9f,
        new Layer
        {
            Wave = Waveform.Sine,
            Pitch = Envelope.Glide(300f, 3200f, 0.12f, 1.5f),
            Amp = Envelope.Swell(0.1f, 0.02f, 0.02f),
            Gain = 0.35f,
        },
        Burst(White, High, 8000f, 2500f, 0.1f, 1f, 0.14f, 2f),
        Thump(120f, 40f, 0.4f, 1f, 0.14f),
        Burst(Pink, Low, 3000f, 200f, 0.8f, 0.5f, 0.15f)
    )
    {
        Room = 0.5f,
    };

    private static readonly EffectRecipe RocketLaunch = new(
        "Rocket Launch",
        -8f,
        Thump(110f, 45f, 0.25f, 1.1f),
        Burst(White, Band, 4000f, 800f, 0.9f, 0.8f, drive: 1.5f),
        Whoosh(3000f, 600f, 0.9f, 0.6f, 0.05f)
    )
    {
        Room = 0.35f,
    };

    /// <summary>
    /// With no initialiser block, Room keeps EffectRecipe's own default, as it does for the recipes
    /// below this one.
    /// </summary>
    private static readonly EffectRecipe GrenadeLob = new(
        "Grenade Lob",
        -9f,
        Thump(180f, 70f, 0.15f, 1f),
        Burst(Pink, Band, 1500f, 600f, 0.25f, 0.6f),
        Clank(900f, 1.41f, 0.1f, 0.25f, 0.05f)
    );

    private static readonly EffectRecipe Magazine = new(
        "Magazine",
        -14f,
        Clank(1800f, 1.41f, 0.05f, 0.6f),
        Burst(Pink, Band, 2500f, 1200f, 0.06f, 0.5f, 0.02f),
        Clank(1300f, 2.1f, 0.06f, 0.7f, 0.45f),
        Burst(White, Band, 3000f, 1500f, 0.05f, 0.5f, 0.46f),
        Clank(2100f, 1.73f, 0.04f, 0.8f, 0.72f)
    );

    /// <summary>
    /// The Swell figures add up to 0.75 (0.05 + 0.6 + 0.1), the same 0.75 that ends the Clank call,
    /// so keep the two in step.
    /// </summary>
    private static readonly EffectRecipe Battery = new(
        "Battery",
        -15f,
        new Layer
        {
            Wave = Waveform.Square,
            Pitch = Envelope.Glide(180f, 1400f, 0.7f, 1.5f),
            Amp = Envelope.Swell(0.05f, 0.6f, 0.1f),
            Filter = Low,
            Cutoff = Envelope.Flat(2500f),
            Gain = 0.5f,
        },
        Clank(2400f, 1.41f, 0.05f, 0.5f, 0.75f)
    );

    private static readonly EffectRecipe Swish = new("Swish", -14f, Whoosh(600f, 2400f, 0.22f));

    private static readonly EffectRecipe BluntHit = new(
        "Blunt Hit",
        -10f,
        Thump(160f, 55f, 0.16f),
        Burst(Pink, Low, 1600f, 300f, 0.12f, 0.7f)
    );

    private static readonly EffectRecipe BladeHit = new(
        "Blade Hit",
        -11f,
        Burst(White, Band, 3800f, 1600f, 0.1f, 0.8f),
        Thump(220f, 90f, 0.08f, 0.6f),
        Clank(2600f, 1.3f, 0.12f, 0.2f)
    );

    private static readonly EffectRecipe Impact = new(
        "Bullet Impact",
        -15f,
        Burst(White, Band, 3500f, 1200f, 0.06f, 1f),
        Thump(300f, 120f, 0.05f, 0.5f)
    );

    private static readonly EffectRecipe PlasmaHum = new(
        "Plasma Swing",
        -13f,
        new Layer
        {
            Wave = Waveform.Saw,
            Pitch = Envelope.Glide(140f, 90f, 0.3f),
            Amp = Envelope.Swell(0.02f, 0.15f, 0.15f),
            Filter = Low,
            Cutoff = Envelope.Glide(800f, 3000f, 0.2f),
            Resonance = 0.5f,
        },
        Whoosh(900f, 2600f, 0.3f, 0.6f)
    );

    /// <summary>
    /// Static fields are set up in textual order, so this array must stay below the recipes it
    /// lists; above them it would hold nulls. A new recipe has to be added here as well, or All
    /// passes over it even though its property works.
    /// </summary>
    private static readonly EffectRecipe[] Recipes =
    {
        PistolShot,
        MagnumShot,
        RifleShot,
        HeavyShot,
        SmgShot,
        ShotgunBlast,
        LaserZap,
        RailCrack,
        RocketLaunch,
        GrenadeLob,
        Magazine,
        Battery,
        Swish,
        BluntHit,
        BladeHit,
        Impact,
        PlasmaHum,
    };

    private static SoundClip Get(EffectRecipe recipe)
    {
        // The lock covers the render too, because clip.Value is read inside it. Renders therefore
        // run one at a time, and a thread that wants another sound, even a cached one, waits for
        // the current render to end.
        lock (Clips)
        {
            if (!Clips.TryGetValue(recipe.Name, out Lazy<SoundClip>? clip))
            {
                // Only the delegate is stored here; Render runs at clip.Value below. A Lazy made
                // this way also remembers an exception: if the render throws, the entry stays and
                // later requests for that name throw again without a new try.
                clip = new Lazy<SoundClip>(() => recipe.Render(0));
                Clips.Add(recipe.Name, clip);
            }
            return clip.Value;
        }
    }
}
