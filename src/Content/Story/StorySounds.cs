/*
 * Builds the story's sound clips in code from synth recipes and puts them on sound sources in the
 * scene. Reading a clip property calls Get, which renders the recipe on the first read and returns
 * the stored clip on later ones, so the first read carries the cost of synthesis. Callers then
 * pass a clip to Source, together with the choice to loop it. The looped sounds are laid out to
 * join end to end: the siren's second layer starts at 0.7, as the first glide ends, and brings the
 * pitch from 980 back to the opening 620.
 */
using System.Collections.Generic;
using Content.Audio.Effects;
using Content.Audio.Synth;
using Engine.Audio;
using Engine.Scenes;
using static Content.Audio.Effects.Fx;

namespace Content.Story;

/// <summary>The story's own sounds, rendered once from recipes: the bank alarm, the siren, the hands-up sting, the family's greeting.</summary>
public static class StorySounds
{
    /// <summary>
    /// Keyed by the name given to Get, so each sound needs its own name; a repeated one would
    /// return the clip rendered first.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> Rendered = new();

    /// <summary>A bell ringing hard in pairs, for a loop.</summary>
    public static SoundClip Alarm =>
        Get(
            "Bank alarm",
            () =>
            {
                var layers = new List<Layer>();
                // Eight strikes at 0, 0.25 and so on up to 1.75; i & 1 alternates 0 and 1, so the
                // pitch goes 88, 91, 88, 91.
                for (int i = 0; i < 8; i++)
                    layers.Add(Bell(88 + (i & 1) * 3, i * 0.25f, 0.22f, 0.8f));
                // The 2f matches the eight strikes of 0.25 above; change the count or spacing and
                // this length has to follow.
                layers.Add(Tone(Waveform.Square, 76, 0f, 2f, 2400f, 0.25f));
                return new EffectRecipe("Bank alarm", -16f, layers.ToArray());
            }
        );

    /// <summary>Two tones wailing up and down, for a loop.</summary>
    public static SoundClip Siren =>
        Get(
            "Police siren",
            () =>
                new EffectRecipe(
                    "Police siren",
                    -18f,
                    new Layer
                    {
                        Wave = Waveform.Saw,
                        Pitch = Envelope.Glide(620f, 980f, 0.7f, 1f),
                        Amp = Envelope.Swell(0.02f, 0.66f, 0.02f),
                        Filter = FilterMode.LowPass,
                        Cutoff = Envelope.Flat(2600f),
                        Gain = 0.7f,
                    },
                    new Layer
                    {
                        Wave = Waveform.Saw,
                        Start = 0.7f,
                        Pitch = Envelope.Glide(980f, 620f, 0.7f, 1f),
                        Amp = Envelope.Swell(0.02f, 0.66f, 0.02f),
                        Filter = FilterMode.LowPass,
                        Cutoff = Envelope.Flat(2600f),
                        Gain = 0.7f,
                    }
                )
        );

    /// <summary>A low brass stab with a thump: guns out.</summary>
    public static SoundClip HandsUp =>
        Get(
            "Hands up",
            () =>
                new EffectRecipe(
                    "Hands up",
                    -14f,
                    Thump(120f, 45f, 0.5f),
                    Tone(Waveform.Saw, 40, 0f, 1.2f, 900f, 0.7f, 0.4f),
                    Tone(Waveform.Saw, 47, 0f, 1.2f, 900f, 0.5f, 0.4f),
                    Tone(Waveform.Saw, 52, 0.05f, 1.1f, 1200f, 0.4f, 0.3f)
                )
                {
                    Room = 0.35f,
                }
        );

    /// <summary>A warm rising chime: the family at the door.</summary>
    public static SoundClip Greeting =>
        Get(
            "Family greeting",
            () =>
                new EffectRecipe(
                    "Family greeting",
                    -15f,
                    Bell(72, 0f, 1.2f),
                    Bell(76, 0.18f, 1.2f),
                    Bell(79, 0.36f, 1.4f),
                    Bell(84, 0.6f, 1.8f, 0.8f)
                )
                {
                    Room = 0.45f,
                }
        );

    /// <summary>
    /// The recipe is a delegate so that its layers are built only on a miss; on a hit it is never
    /// called.
    /// </summary>
    private static SoundClip Get(string name, System.Func<EffectRecipe> recipe)
    {
        if (!Rendered.TryGetValue(name, out SoundClip? clip))
        {
            clip = recipe().Render(0);
            // Stored only after rendering succeeds, so a recipe that throws leaves no entry and
            // the next read tries again.
            Rendered[name] = clip;
        }
        return clip;
    }

    /// <summary>A sound source of the story at a place (or following a parent), silent until played.</summary>
    public static SoundSource Source(Transform parent, string name, SoundClip clip, bool loop, float volume = 1f)
    {
        // Each call adds a new child object under the parent, so loop and volume belong to that
        // source while the clip may be shared with others.
        var o = new SceneObject(name, parent);
        return o.Add(
            new SoundSource
            {
                Clip = clip,
                Loop = loop,
                Volume = volume,
                SpatialBlend = 0f,
            }
        );
    }
}
