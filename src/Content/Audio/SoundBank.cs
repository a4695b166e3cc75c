/*
 * Declares sounds as rows of layered recipes and turns them into clips on demand. When the class
 * initialises, Index walks the table once and gives each row a lazy array of rendered variants,
 * filed under the recipe's name and, where the row has one, its sound type. Lookups by type and by
 * name therefore end at the same array, and the first caller to need it pays for the rendering.
 * The two methods that walk the whole table, PointSoundConfigs and All, render whatever they reach
 * that is not rendered yet.
 */
using System;
using System.Collections.Generic;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;
using Game.Core.Sound;
using static Content.Audio.Effects.Fx;

namespace Content.Audio;

/// <summary>
/// Every one-shot sound of the game, each declared as a few layers: the kinds the world plays by type, the named
/// sounds ("Hit", "QwestFailed") and the interface's clicks. Rendered on first use and kept.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Not the sound of TypeOfSound.hit: that row is named "Punch", so Named(HitName) and
    /// Get(TypeOfSound.hit) give different clips.
    /// </summary>
    public const string HitName = "Hit";
    /// <summary>
    /// The text is a lookup key matched exactly, case included. A caller that passes the literal
    /// instead of this constant would get null from Named if the spelling changed here.
    /// </summary>
    public const string QuestFailedName = "QwestFailed";
    public const string UiClickName = "UiClick";
    public const string UiConfirmName = "UiConfirm";

    /// <summary>
    /// Short forms that keep the table rows readable. As constants they hold their values before
    /// any static initialiser runs, so their place relative to Table does not matter.
    /// </summary>
    private const Waveform White = Waveform.WhiteNoise;
    private const Waveform Pink = Waveform.PinkNoise;
    private const Waveform Brown = Waveform.BrownNoise;
    private const FilterMode Low = FilterMode.LowPass;
    private const FilterMode High = FilterMode.HighPass;
    private const FilterMode Band = FilterMode.BandPass;

    /// <summary>
    /// One row per sound. Names must be unique, and so must the types that are not null, because a
    /// duplicate makes Index throw while the class initialises and leaves the whole bank unusable.
    /// A null type means the sound is reached by name only. A type without a row is no error: Get
    /// returns an empty list for it. The table must stay above ByName, since static initialisers
    /// run in textual order and Index reads it.
    /// </summary>
    private static readonly Entry[] Table =
    {
        new(
            TypeOfSound.Explosion,
            new(
                "Explosion",
                -7f,
                Thump(110f, 32f, 1.3f),
                Burst(Brown, Low, 3200f, 180f, 2.2f, 1.4f, drive: 2f),
                Burst(White, High, 2500f, 900f, 0.12f, 0.5f),
                Burst(Pink, Low, 500f, 120f, 2.8f, 0.8f, 0.15f)
            )
            {
                Variants = 3,
                Room = 0.3f,
            }
        ),
        new(
            TypeOfSound.hit,
            new(
                "Punch",
                -10f,
                Thump(190f, 60f, 0.14f),
                Burst(White, Band, 1800f, 500f, 0.06f, 0.6f),
                Burst(Pink, Low, 900f, 300f, 0.1f, 0.5f)
            )
            {
                Variants = 3,
            }
        ),
        new(
            TypeOfSound.CarHit,
            new(
                "Car Bump",
                -10f,
                Thump(120f, 55f, 0.3f),
                Burst(Pink, Band, 900f, 400f, 0.3f, 0.7f),
                Clank(210f, 2.76f, 0.35f, 0.35f)
            )
            {
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.CarHitHuman,
            new(
                "Car Hits Body",
                -11f,
                Thump(105f, 48f, 0.28f),
                Burst(Brown, Low, 700f, 250f, 0.2f, 0.9f),
                Clank(330f, 1.93f, 0.12f, 0.15f, 0.01f)
            )
            {
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.CarHitCar,
            new(
                "Car Crash",
                -8f,
                Thump(95f, 40f, 0.5f),
                Burst(White, Low, 6000f, 700f, 0.7f, 0.9f, drive: 3f),
                Clank(180f, 1.73f, 0.8f, 0.45f),
                Clank(260f, 2.41f, 0.6f, 0.35f, 0.04f),
                Bell(100, 0.08f, 0.25f, 0.12f),
                Bell(103.5, 0.15f, 0.2f, 0.1f),
                Bell(98.7, 0.21f, 0.22f, 0.08f)
            )
            {
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.Klaxon,
            new(
                "Horn",
                -12f,
                new Layer
                {
                    Wave = Waveform.Saw,
                    Pitch = Envelope.Flat(370f),
                    Amp = Envelope.Swell(0.02f, 0.42f, 0.08f),
                    Filter = Low,
                    Cutoff = Envelope.Flat(2000f),
                    Resonance = 0.2f,
                    Drive = 0.8f,
                },
                new Layer
                {
                    Wave = Waveform.Saw,
                    Pitch = Envelope.Flat(466f),
                    Amp = Envelope.Swell(0.02f, 0.42f, 0.08f),
                    Filter = Low,
                    Cutoff = Envelope.Flat(2000f),
                    Resonance = 0.2f,
                    Drive = 0.8f,
                    Gain = 0.8f,
                }
            )
            {
                // The two saws form a major third (466 / 370 is about 1.26). They share one
                // amplitude shape, full at 0.02 s, held to 0.44 s and silent at 0.52 s, so change
                // both layers together or one note will outlast the other.
                Variants = 2,
                PitchSpread = 0.1f,
            }
        ),
        new(
            TypeOfSound.StrongCarHit,
            new(
                "Heavy Crash",
                -7f,
                Thump(80f, 30f, 0.8f, 1.2f),
                Burst(Brown, Low, 4000f, 300f, 1.1f, 1.2f, drive: 3f),
                Clank(150f, 1.41f, 1.1f, 0.5f),
                Clank(230f, 2.23f, 0.9f, 0.35f, 0.06f),
                Burst(White, High, 3500f, 2000f, 0.4f, 0.3f, 0.1f)
            )
            {
                Variants = 2,
                Room = 0.2f,
            }
        ),
        new(
            TypeOfSound.KickHumen,
            new(
                "Kick Body",
                -10f,
                Whoosh(500f, 1800f, 0.09f, 0.5f),
                Thump(170f, 55f, 0.18f, 1f, 0.07f),
                Burst(Pink, Band, 1400f, 400f, 0.08f, 0.6f, 0.07f)
            )
            {
                Variants = 3,
            }
        ),
        new(
            TypeOfSound.KickCar,
            new(
                "Kick Metal",
                -10f,
                Whoosh(500f, 1800f, 0.09f, 0.4f),
                Thump(140f, 60f, 0.25f, 1f, 0.07f),
                Clank(240f, 2.0f, 0.5f, 0.55f, 0.07f),
                Clank(370f, 2.9f, 0.35f, 0.25f, 0.07f)
            )
            {
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.KickObj,
            new(
                "Kick Object",
                -11f,
                Whoosh(500f, 1800f, 0.09f, 0.4f),
                new Layer
                {
                    Wave = Waveform.Triangle,
                    Start = 0.07f,
                    Pitch = Envelope.Glide(320f, 190f, 0.08f),
                    Amp = Envelope.Hit(0.001f, 0.16f, 5f),
                },
                Burst(White, Band, 2200f, 900f, 0.05f, 0.5f, 0.07f)
            )
            {
                // The triangle's pitch falls from 320 to 190 in 0.08 s and then holds, while its
                // amplitude takes 0.001 + 0.16 = 0.161 s to reach silence, so the second half of
                // the knock stays on 190.
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.NormalLanding,
            new("Landing", -15f, Thump(95f, 50f, 0.16f), Burst(Pink, Low, 1200f, 400f, 0.12f, 0.6f)) { Variants = 2 }
        ),
        new(
            TypeOfSound.HardLanding,
            new(
                "Hard Landing",
                -8f,
                Thump(75f, 28f, 0.5f, 1.2f),
                Burst(Brown, Low, 1800f, 200f, 0.6f, 1f, drive: 2f),
                Burst(White, Band, 3000f, 1200f, 0.3f, 0.25f, 0.05f)
            )
            {
                Variants = 2,
                Room = 0.15f,
            }
        ),
        new(
            TypeOfSound.RopeShoot,
            new(
                "Rope Shot",
                -12f,
                new Layer
                {
                    Wave = White,
                    Filter = Band,
                    Cutoff = Envelope.Glide(900f, 5200f, 0.22f, 1f),
                    Resonance = 0.65f,
                    Amp = new Envelope(1f, 0f, 0f, 0.02f, 1f, 0.28f, 0f),
                },
                new Layer
                {
                    Wave = Waveform.Saw,
                    Pitch = Envelope.Glide(260f, 1300f, 0.2f, 2f),
                    Filter = Low,
                    Cutoff = Envelope.Flat(2500f),
                    Amp = Envelope.Hit(0.005f, 0.22f),
                    Gain = 0.25f,
                },
                Thump(240f, 120f, 0.06f, 0.5f, 0.24f)
            )
            {
                // The noise layer's amplitude is spelled out as points: up to 1 at 0.02 s, down to
                // 0 at 0.28 s, the same curve as Envelope.Hit(0.02f, 0.26f, 1f). Its cutoff
                // arrives at 5200 after 0.22 s and holds there for the last 0.06 s of the fade.
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.Mech,
            new(
                "Mech Step",
                -11f,
                new Layer
                {
                    Wave = Waveform.Saw,
                    Pitch = new Envelope(0f, 0f, 85f, 0.25f, 140f, 0.6f, 105f),
                    Amp = Envelope.Swell(0.04f, 0.4f, 0.25f),
                    Filter = Low,
                    Cutoff = Envelope.Flat(900f),
                    Resonance = 0.3f,
                    RingHz = 31f,
                    Gain = 0.8f,
                },
                Burst(White, High, 5000f, 3000f, 0.5f, 0.2f, 0.1f),
                Thump(70f, 35f, 0.35f, 1f, 0.55f),
                Clank(160f, 1.5f, 0.3f, 0.3f, 0.55f)
            )
            {
                // The saw's pitch runs in straight lines, because its curvature is 0: 85 up to 140
                // at 0.25 s, then down to 105 at 0.6 s. The amplitude starts to fall at 0.44 s and
                // ends at 0.69 s, so the tail holds 105.
                Variants = 2,
            }
        ),
        new(
            TypeOfSound.TransformationMain,
            new(
                "Transform",
                -12f,
                new Layer
                {
                    Wave = Waveform.Sine,
                    Pitch = Envelope.Glide(180f, 880f, 1.1f, -1.5f),
                    FmRatio = 1.5f,
                    FmIndex = Envelope.Swell(0.3f, 0.5f, 0.4f).Scaled(3f),
                    Amp = Envelope.Swell(0.2f, 0.7f, 0.3f),
                    Gain = 0.6f,
                },
                Whoosh(300f, 4000f, 1.1f, 0.5f),
                Clank(500f, 2.1f, 0.08f, 0.3f, 0.3f),
                Clank(620f, 2.1f, 0.08f, 0.3f, 0.55f),
                Clank(740f, 2.1f, 0.08f, 0.3f, 0.8f),
                Bell(79, 1.1f, 0.9f, 0.5f),
                Bell(86, 1.1f, 0.9f, 0.35f)
            )
            {
                // The sine's glide has negative curvature, so it climbs slowly and then rushes:
                // halfway, at 0.55 s, it has covered about 32% of the way and stands near 405, not
                // 530. The FM index peaks at 3, and both it and the amplitude reach zero at 1.2 s.
                Room = 0.3f,
            }
        ),
        new(
            TypeOfSound.GetAchievment,
            new(
                "Achievement",
                -12f,
                Bell(74, 0f),
                Bell(78, 0.09f),
                Bell(81, 0.18f),
                Bell(86, 0.27f, 1.1f),
                Bell(90, 0.27f, 1.1f, 0.5f)
            )
            {
                Room = 0.35f,
            }
        ),
        new(
            TypeOfSound.GetCollectionItem,
            new("Pick Up", -13f, Bell(88, 0f, 0.3f), Bell(95, 0.07f, 0.5f))
            {
                Variants = 2,
                PitchSpread = 0.03f,
                Room = 0.2f,
            }
        ),
        new(
            TypeOfSound.Fail,
            new(
                "Fail",
                -14f,
                Tone(Waveform.Square, 67, 0f, 0.22f, 1500f),
                Tone(Waveform.Square, 62, 0.2f, 0.22f, 1300f),
                Tone(Waveform.Square, 57, 0.4f, 0.45f, 1100f)
            )
            {
                Room = 0.25f,
            }
        ),
        new(
            null,
            new(
                HitName,
                -10f,
                Thump(140f, 65f, 0.3f),
                Clank(320f, 1.41f, 0.4f, 0.5f),
                Burst(Pink, Band, 1100f, 500f, 0.15f, 0.6f)
            )
            {
                Variants = 1,
            }
        ),
        new(
            null,
            new(
                QuestFailedName,
                -14f,
                Tone(Waveform.Saw, 64, 0f, 0.5f, 1800f, 0.7f),
                Tone(Waveform.Saw, 60, 0.35f, 0.5f, 1500f, 0.7f),
                Tone(Waveform.Saw, 56, 0.7f, 1.1f, 1200f, 0.8f),
                Tone(Waveform.Triangle, 44, 0.7f, 1.1f, 600f, 0.8f)
            )
            {
                Room = 0.4f,
            }
        ),
        new(
            null,
            new(
                UiClickName,
                -20f,
                new Layer
                {
                    Wave = Waveform.Sine,
                    Pitch = Envelope.Glide(2100f, 1500f, 0.02f),
                    Amp = Envelope.Hit(0.001f, 0.03f, 5f),
                },
                Burst(White, High, 6000f, 6000f, 0.012f, 0.3f)
            )
        ),
        new(
            null,
            new(
                UiConfirmName,
                -17f,
                new Layer
                {
                    Wave = Waveform.Triangle,
                    Pitch = Envelope.Flat(1175f),
                    Amp = Envelope.Hit(0.002f, 0.09f),
                },
                new Layer
                {
                    Wave = Waveform.Triangle,
                    Start = 0.07f,
                    Pitch = Envelope.Flat(1760f),
                    Amp = Envelope.Hit(0.002f, 0.16f),
                }
            )
        ),
    };

    /// <summary>
    /// Filled together with ByType by one Index call, so both maps hold the same Lazy objects and a
    /// sound is rendered once however it is asked for. Lazy in this form lets one thread render
    /// while others wait, and it keeps an exception too: a recipe that fails once fails again on
    /// later requests.
    /// </summary>
    private static readonly Dictionary<string, Lazy<SoundClip[]>> ByName = Index(out ByType);
    /// <summary>
    /// Assigned through the out argument above. It must not get an initialiser of its own, which
    /// would run after ByName's and replace the filled map.
    /// </summary>
    private static readonly Dictionary<TypeOfSound, Lazy<SoundClip[]>> ByType;

    /// <summary>The variants for a kind of sound; empty for <see cref="TypeOfSound.None"/>.</summary>
    public static IReadOnlyList<SoundClip> Get(TypeOfSound type) =>
        ByType.TryGetValue(type, out Lazy<SoundClip[]>? clips) ? clips.Value : Array.Empty<SoundClip>();

    /// <summary>The first variant of the sound declared under <paramref name="name"/>, or null.</summary>
    public static SoundClip? Named(string name) =>
        ByName.TryGetValue(name, out Lazy<SoundClip[]>? clips) ? clips.Value[0] : null;

    /// <summary>
    /// The null-forgiving mark relies on the table keeping a row under this name; without that row
    /// the property would return null despite its type.
    /// </summary>
    public static SoundClip UiClick => Named(UiClickName)!;

    public static SoundClip UiConfirm => Named(UiConfirmName)!;

    /// <summary>Every declared name, kinds and named sounds alike.</summary>
    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// The configured clips for a scene's positional sound player: every variant of every kind, and the named
    /// sounds under their names.
    /// </summary>
    public static List<PointSoundManager.AudioClipConfig> PointSoundConfigs()
    {
        // A new list on each call, but the clips in it are the bank's shared instances.
        var configs = new List<PointSoundManager.AudioClipConfig>();
        foreach (Entry e in Table)
        {
            // The lookup cannot miss, because Index added this same row's name. Reading Value is
            // what triggers the rendering.
            foreach (SoundClip clip in ByName[e.Recipe.Name].Value)
            {
                // Variants become separate configs with equal name and type: "Explosion" yields
                // three. Rows without a type are marked None, which leaves the name to tell them
                // apart.
                configs.Add(
                    new PointSoundManager.AudioClipConfig
                    {
                        name = e.Recipe.Name,
                        clip = clip,
                        volume = 1f,
                        type = e.Type ?? TypeOfSound.None,
                    }
                );
            }
        }
        return configs;
    }

    /// <summary>Every variant of every declared sound.</summary>
    public static IEnumerable<SoundClip> All()
    {
        // Being an iterator, this does nothing until it is enumerated, and a caller that stops
        // early leaves the later sounds unrendered.
        foreach (Entry e in Table)
        {
            foreach (SoundClip clip in ByName[e.Recipe.Name].Value)
                yield return clip;
        }
    }

    private static Dictionary<string, Lazy<SoundClip[]>> Index(out Dictionary<TypeOfSound, Lazy<SoundClip[]>> byType)
    {
        var byName = new Dictionary<string, Lazy<SoundClip[]>>();
        byType = new Dictionary<TypeOfSound, Lazy<SoundClip[]>>();
        foreach (Entry e in Table)
        {
            EffectRecipe recipe = e.Recipe;
            // Only wraps the work. The lambda captures the recipe of this pass of the loop, so
            // each Lazy renders its own row.
            var clips = new Lazy<SoundClip[]>(() => RenderVariants(recipe));
            // Add, not the indexer, so that a repeated name throws instead of silently replacing
            // the earlier sound.
            byName.Add(recipe.Name, clips);
            // The pattern fails on null and unwraps the value otherwise, which keeps name-only
            // sounds out of the type map.
            if (e.Type is TypeOfSound type)
                byType.Add(type, clips);
        }
        return byName;
    }

    /// <summary>
    /// Calls Render with 0 up to Variants - 1, so "Punch" gives three clips and Named returns the
    /// one for 0. A recipe needs at least one variant: with none the array is empty, and Named
    /// would throw on its first element.
    /// </summary>
    private static SoundClip[] RenderVariants(EffectRecipe recipe)
    {
        var clips = new SoundClip[recipe.Variants];
        for (int v = 0; v < clips.Length; v++)
            clips[v] = recipe.Render(v);
        return clips;
    }

    /// <summary>
    /// Type is null for sounds without a kind; Recipe.Name is the key that ties the row to ByName.
    /// </summary>
    private readonly record struct Entry(TypeOfSound? Type, EffectRecipe Recipe);
}
