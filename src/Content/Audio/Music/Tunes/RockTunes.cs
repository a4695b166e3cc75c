/*
 * Builds three guitar-led songs as plain data: instruments, step patterns, mix settings and
 * section order. Each method makes a scale first, because both chord progressions are worked out
 * from it, then a melody, and returns a new Song that ties them together. Sections refer to parts
 * by name, so renaming a part means changing the same string in the sections that list it. Pattern
 * helpers called without a class name come from the static import of Riffs. The methods share no
 * state, and MusicLibrary passes them to MusicTrack as method references, so each must stay
 * parameterless and return a Song.
 */
using Content.Audio.Music.Instruments;
using static Content.Audio.Music.Riffs;

namespace Content.Audio.Music.Tunes;

/// <summary>The rock station: doubled overdriven guitars, a driving bass, loud drums with fills.</summary>
public static class RockTunes
{
    /// <summary>
    /// Most patterns here have 16 steps. The crash string has 64, which is four rounds of the
    /// others, so its single hit marks every fourth round instead of each one. The tom's first
    /// pattern is all rests, so toms sound only where the second pattern is used. The guitar is
    /// left out of the solo, which gives the lead room over the verse chords.
    /// </summary>
    public static Song RustParade()
    {
        // The root is a pitch class from 0 to 11. The bass line's base note 28 agrees with it,
        // since 28 = 2 × 12 + 4, so transposing the song means moving both.
        var scale = new Scale(4, Scale.Minor);
        // Digits are scale degrees. In minor, degrees 1, 3, 7 and 4 lie 0, 3, 10 and 5 semitones
        // above the root, so from root 4 the chord roots are 4, 7, 2 and 9 after wrapping at 12.
        Chord[] verse = Chord.Progression(scale, "1 3 7 4");
        // Starts away from the home chord and ends on degree 5, which leads back to the 1 that
        // opens the verse and the solo.
        Chord[] chorus = Chord.Progression(scale, "6 4 1 5");
        // Needs to exist before the song, because the lead part takes its Writer while the Parts
        // array is being built. The initializer has already set Density and Legato by then.
        var lead = new Melody(41, 64) { Density = 0.42f, Legato = false };
        // Section lengths are 4 or 8, both multiples of the four-chord progressions, so no section
        // needs to stop partway through a round of chords.
        return new Song
        {
            Name = "Rust Parade",
            Tempo = 140f,
            Scale = scale,
            Seed = 301,
            ReverbSize = 0.4f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(58f, 0.3f, 0.8f, 1f), Drums("X.....X.X.......", "X.....X.X...X.X."))
                {
                    // The highest gain in this song: -3 dB is about 0.71 of full amplitude. Reverb
                    // is kept near zero so that the low hits stay short.
                    GainDb = -3f,
                    Reverb = 0.05f,
                },
                new("snare", DrumKit.Snare(180f, 0.25f, 1.2f), Drums("....X.......X...", "....X.......XxXX"))
                {
                    GainDb = -5f,
                    Reverb = 0.3f,
                },
                new("hat", DrumKit.HiHat(0.06f), Drums("x.x.x.x.x.x.x.x.")) { GainDb = -12f, Pan = 0.3f },
                new("tom", DrumKit.Tom(110f), Drums("................", "........X.x....."))
                {
                    GainDb = -7f,
                    Pan = -0.2f,
                },
                new(
                    "crash",
                    DrumKit.Cymbal(1.8f),
                    Drums("X...............................................................")
                )
                {
                    GainDb = -11f,
                    Pan = -0.3f,
                },
                new("guitar", Patches.DriveGuitar(), Power("x-mmx-mmx-mmx-mm")) { GainDb = -6f, Reverb = 0.1f },
                new("bass", Patches.SynthBass(500f, 0.2f), Bass("1.1.1.1.1.1.1.1a", 28)) { GainDb = -5f, Reverb = 0f },
                new(
                    "lead",
                    new Instruments.PluckedString
                    {
                        Brightness = 0.9f,
                        Sustain = 5f,
                        Drive = 8f,
                        Tone = 3200f,
                        Gain = 0.45f,
                        Release = 0.1f,
                    },
                    lead.Writer
                )
                {
                    // Sits 2 dB under the guitar. This is the only part of the song with an Echo
                    // setting.
                    GainDb = -8f,
                    Pan = 0.15f,
                    Echo = 0.2f,
                    Reverb = 0.3f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 4, verse, "guitar", "hat", "crash"),
                new("verse", 8, verse, "kick", "snare", "hat", "guitar", "bass", "tom", "crash"),
                new("chorus", 8, chorus, "kick", "snare", "hat", "guitar", "bass", "lead", "tom", "crash"),
                new("verse", 8, verse, "kick", "snare", "hat", "guitar", "bass", "tom", "crash"),
                new("chorus", 8, chorus, "kick", "snare", "hat", "guitar", "bass", "lead", "tom", "crash"),
                new("solo", 8, verse, "kick", "snare", "hat", "bass", "lead", "tom", "crash"),
            },
        };
    }

    /// <summary>
    /// Two parts share the DriveGuitar patch but never a section: "chug" plays the muted low riff
    /// in the intro, verses and outro, and "guitar" plays the open chords in the choruses. Adding
    /// one to the other's sections would stack two distorted guitars.
    /// </summary>
    public static Song NightBridge()
    {
        // The second degree of Phrygian is just one semitone above the root, which gives the verse
        // its dark colour. The bass base note 33 = 2 × 12 + 9 matches the root.
        var scale = new Scale(9, Scale.Phrygian);
        // Roots are 9, 10, 9 and 7, so the line only leans a semitone up and then a whole tone
        // down from home.
        Chord[] verse = Chord.Progression(scale, "1 2 1 7");
        // Never touches degree 1, so the chorus stays unsettled until the next section returns to
        // the verse chords.
        Chord[] chorus = Chord.Progression(scale, "6 3 7 5");
        // Sets Density alone, the lowest of the three rock songs; Legato keeps the default of
        // Melody, unlike in the other two.
        var lead = new Melody(43, 69) { Density = 0.3f };
        // The crash pattern is 32 steps here, half the length used in the other two songs, so it
        // comes round twice as often in steps.
        return new Song
        {
            Name = "Night Bridge",
            Tempo = 128f,
            Scale = scale,
            Seed = 302,
            ReverbSize = 0.55f,
            EchoSteps = 6f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(50f, 0.4f, 0.8f, 1f), Drums("X.......X.X....."))
                {
                    // Only 1 dB above the bass, so raising either one changes the balance of the
                    // low end.
                    GainDb = -3f,
                    Reverb = 0.05f,
                },
                new("snare", DrumKit.Snare(170f, 0.3f, 1.2f), Drums("........X.......", "........X...XXXX"))
                {
                    GainDb = -5f,
                    Reverb = 0.35f,
                },
                new("hat", DrumKit.HiHat(0.3f, choke: true), Drums("x-x-x-x-x-x-x-x-")) { GainDb = -14f, Pan = 0.3f },
                new("tom", DrumKit.Tom(90f, 0.45f), Drums("................", "X.X.x.x........."))
                {
                    GainDb = -7f,
                    Pan = 0.2f,
                },
                new("crash", DrumKit.Cymbal(2f), Drums("X..............................."))
                {
                    GainDb = -12f,
                    Pan = -0.3f,
                },
                new("guitar", Patches.DriveGuitar(), Power("x-------x---x---")) { GainDb = -6f, Reverb = 0.2f },
                new("chug", Patches.DriveGuitar(), Power("m.mm.mm.m.mm.m.m", 40)) { GainDb = -9f, Reverb = 0.05f },
                new("bass", Patches.SynthBass(400f, 0.25f), Bass("1-1-1-1-1-1-5-a-", 33)) { GainDb = -4f, Reverb = 0f },
                new("pad", Patches.WarmPad(800f), Chords("x---------------", 57, 0.6f))
                {
                    GainDb = -12f,
                    Reverb = 0.4f,
                },
                new("lead", Patches.Lead(1800f), lead.Writer)
                {
                    GainDb = -9f,
                    Echo = 0.3f,
                    Reverb = 0.35f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 4, verse, "pad", "chug", "hat"),
                new("verse", 8, verse, "kick", "snare", "hat", "chug", "bass", "pad", "tom"),
                new("chorus", 8, chorus, "kick", "snare", "hat", "guitar", "bass", "lead", "crash", "tom"),
                new("verse", 8, verse, "kick", "snare", "hat", "chug", "bass", "lead", "tom"),
                new("chorus", 8, chorus, "kick", "snare", "hat", "guitar", "bass", "lead", "pad", "crash", "tom"),
                new("outro", 4, verse, "pad", "chug", "bass", "hat"),
            },
        };
    }

    /// <summary>
    /// The break drops the snare, guitar and crash and keeps kick, hat, bass and lead, so the last
    /// chorus comes in at full weight. There is no tom part, so the fill rests on the snare's
    /// second pattern, which doubles up from its ninth step.
    /// </summary>
    public static Song IronKite()
    {
        // Base notes 38 for the guitar and 26 for the bass are both pitch class 2, an octave
        // apart, so the riff and the bass line move together.
        var scale = new Scale(2, Scale.Dorian);
        // Degree 1 is written twice to hold the home chord for two places; the roots are 2, 2, 5
        // and 7.
        Chord[] verse = Chord.Progression(scale, "1 1 3 4");
        // Dorian puts degree 6 nine semitones above the root, not eight as in minor, so the roots
        // are 7, 11, 0 and 2. The last one is home, and the sections that follow a chorus open on
        // it again.
        Chord[] chorus = Chord.Progression(scale, "4 6 7 1");
        // The highest Density of the three rock songs.
        var lead = new Melody(47, 62) { Density = 0.45f, Legato = false };
        return new Song
        {
            Name = "Iron Kite",
            Tempo = 136f,
            Scale = scale,
            Seed = 303,
            ReverbSize = 0.45f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(56f, 0.3f, 0.8f, 1f), Drums("X.X.....X.X....."))
                {
                    // As in the other rock songs, the kick has the highest gain of all parts, here
                    // 2 dB over snare and bass.
                    GainDb = -3f,
                    Reverb = 0.05f,
                },
                new("snare", DrumKit.Snare(190f, 0.24f, 1.2f), Drums("....X.......X...", "....X...XxXxXXXX"))
                {
                    GainDb = -5f,
                    Reverb = 0.3f,
                },
                new("hat", DrumKit.HiHat(0.05f), Drums("XxXxXxXxXxXxXxXx")) { GainDb = -13f, Pan = 0.3f },
                new(
                    "crash",
                    DrumKit.Cymbal(1.6f),
                    Drums("X...............................................................")
                )
                {
                    GainDb = -11f,
                    Pan = -0.3f,
                },
                new("guitar", Patches.DriveGuitar(), Power("xm.mxm.mx-.mxmxm", 38)) { GainDb = -6f, Reverb = 0.1f },
                new("bass", Patches.SynthBass(450f, 0.2f), Bass("11.111.11-.11151", 26)) { GainDb = -5f, Reverb = 0f },
                new(
                    "lead",
                    new PluckedString
                    {
                        Brightness = 0.9f,
                        Sustain = 5f,
                        Drive = 8f,
                        Tone = 3400f,
                        Gain = 0.45f,
                        Release = 0.1f,
                    },
                    lead.Writer
                )
                {
                    // Pan 0.2 puts the lead on the same side as the hat and opposite the crash.
                    GainDb = -8f,
                    Pan = 0.2f,
                    Echo = 0.2f,
                    Reverb = 0.3f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 4, verse, "guitar", "kick", "crash"),
                new("verse", 8, verse, "kick", "snare", "hat", "guitar", "bass", "crash"),
                new("chorus", 8, chorus, "kick", "snare", "hat", "guitar", "bass", "lead", "crash"),
                new("verse", 8, verse, "kick", "snare", "hat", "guitar", "bass", "crash"),
                new("break", 4, verse, "kick", "hat", "bass", "lead"),
                new("chorus", 8, chorus, "kick", "snare", "hat", "guitar", "bass", "lead", "crash"),
            },
        };
    }
}
