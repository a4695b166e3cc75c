/*
 * Describes three slow, swung songs for one radio station as Song objects. In each method the
 * scale feeds two progressions, the progressions feed the sections, and a melody supplies the
 * writer for the lead part. The sections then choose parts by their names, so those strings must
 * agree. The electric piano parts and the bass run through every verse or theme unless a section
 * leaves a name out, which is how the arrangements thin and fill. Nothing is stored between calls,
 * and MusicLibrary refers to the methods without calling them, so their parameterless form
 * matters.
 */
using Content.Audio.Music.Instruments;
using static Content.Audio.Music.Riffs;

namespace Content.Audio.Music.Tunes;

/// <summary>The laid-back station: swung sixteenths, electric piano, a rubbery bass and a soft lead.</summary>
public static class SoulTunes
{
    /// <summary>
    /// The second clap pattern differs from the first only in its last three steps, so the backbeat
    /// on steps 5 and 13 stays fixed through the fill. The shaker hits just the even-numbered
    /// steps, between the main pulses.
    /// </summary>
    public static Song SlowHoney()
    {
        // Bass 38 and keys 62 are both pitch class 2, like the root, two octaves apart.
        var scale = new Scale(2, Scale.Dorian);
        // Rocks between two chords, roots 2 and 7. It is written out twice to make four places,
        // the same count as the chorus progression.
        Chord[] a = Chord.Progression(scale, "1+ 4+ 1+ 4+");
        // Walks down through degrees 6, 5, 4 and 2, with roots 11, 9, 7 and 4, to contrast with
        // the still verse.
        Chord[] b = Chord.Progression(scale, "6+ 5+ 4+ 2+");
        // The flute patch plays this in both choruses and the second verse, but not in the first
        // verse, so the tune enters with the first chorus.
        var lead = new Melody(31, 74) { Density = 0.4f, Legato = false };
        // Swing is set in all three songs here; this one is 0.18, between SundayCruise at 0.12 and
        // PorchLight at 0.2.
        return new Song
        {
            Name = "Slow Honey",
            Tempo = 96f,
            Swing = 0.18f,
            Scale = scale,
            Seed = 201,
            ReverbSize = 0.45f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(55f, 0.3f, 0.4f, 0.5f), Drums("X.....x...X..x.."))
                {
                    // Same gain and zero Reverb as the bass, so the two low parts stay equal in
                    // level and dry.
                    GainDb = -4f,
                    Reverb = 0f,
                },
                new("clap", DrumKit.Snare(230f, 0.16f, 0.8f), Drums("....X.......X...", "....X.......X.xo"))
                {
                    GainDb = -7f,
                    Reverb = 0.2f,
                },
                new("hat", DrumKit.HiHat(0.035f), Drums("x.xox.xox.xox.xo"))
                {
                    GainDb = -13f,
                    Pan = 0.3f,
                    VelocityJitter = 0.2f,
                },
                new("shaker", DrumKit.Shaker(), Drums(".x.x.x.x.x.x.x.x")) { GainDb = -15f, Pan = -0.35f },
                new("bass", Patches.FunkBass(), Bass("1..8..1.5.7.1.a.", 38)) { GainDb = -4f, Reverb = 0f },
                new("keys", Patches.ElectricPiano(), Chords("..x-..x-.x-...x-", 62))
                {
                    GainDb = -7f,
                    Pan = -0.15f,
                    Reverb = 0.25f,
                    TimingJitter = 0.008f,
                },
                new("pad", Patches.WarmPad(700f), Chords("x---------------", 57, 0.6f))
                {
                    GainDb = -13f,
                    Reverb = 0.3f,
                },
                new("lead", Patches.Flute(), lead.Writer)
                {
                    GainDb = -9f,
                    Pan = 0.15f,
                    Echo = 0.2f,
                    Reverb = 0.3f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 4, a, "keys", "hat", "bass"),
                new("verse", 8, a, "kick", "clap", "hat", "bass", "keys", "shaker"),
                new("chorus", 8, b, "kick", "clap", "hat", "bass", "keys", "pad", "lead", "shaker"),
                new("verse", 8, a, "kick", "clap", "hat", "bass", "keys", "lead"),
                new("chorus", 8, b, "kick", "clap", "hat", "bass", "keys", "pad", "lead", "shaker"),
            },
        };
    }

    /// <summary>
    /// The guitar and the lead trade places: guitar in "intro" and "turn", lead in the first
    /// "theme", and both together only in the last one. The keys and bass play in all four
    /// sections.
    /// </summary>
    public static Song SundayCruise()
    {
        // The root 7 is shared by the bass at 31 (2 × 12 + 7) and the guitar arpeggio at 55 (4 ×
        // 12 + 7).
        var scale = new Scale(7, Scale.Major);
        // Eight chords, as long as each section that uses them. The roots are 7, 11, 0, 0, 9, 2, 7
        // and 7, so the round ends at rest on the home chord.
        Chord[] a = Chord.Progression(scale, "1+ 3+ 4+ 4+ 2+ 5+ 1+ 1+");
        // Ends on degree 5 held for two places, the opposite of the first progression's close, so
        // it asks for the "theme" that follows.
        Chord[] b = Chord.Progression(scale, "4+ 3+ 6+ 6+ 2+ 2+ 5+ 5+");
        // Leap and Legato are left at the defaults of Melody, so only Density is tuned here.
        var lead = new Melody(37, 71) { Density = 0.38f };
        // All sections have length 8 because both progressions hold eight chords; a section of
        // length 4 would cover only half a round.
        return new Song
        {
            Name = "Sunday Cruise",
            Tempo = 88f,
            Swing = 0.12f,
            Scale = scale,
            Seed = 202,
            ReverbSize = 0.5f,
            EchoSteps = 3f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(50f, 0.35f, 0.3f, 0.4f), Drums("X.......X.x....."))
                {
                    // The bass is 1 dB louder than this kick, so the sub bass carries the low end
                    // in this song.
                    GainDb = -4f,
                    Reverb = 0f,
                },
                new("snare", DrumKit.Snare(200f, 0.2f, 0.7f), Drums("....X.......X...", "....X.......X.oo"))
                {
                    GainDb = -8f,
                    Reverb = 0.25f,
                },
                new("hat", DrumKit.HiHat(0.05f), Drums("x.x.x.x.x.x.x.xo"))
                {
                    GainDb = -13f,
                    Pan = 0.3f,
                    VelocityJitter = 0.15f,
                },
                new("bass", Patches.SubBass(), Bass("1-..5..31-..a...", 31)) { GainDb = -3f, Reverb = 0f },
                new("keys", Patches.ElectricPiano(), Chords("x-----x-..x-----", 60, 0.7f))
                {
                    GainDb = -7f,
                    Pan = 0.1f,
                    Reverb = 0.3f,
                    TimingJitter = 0.01f,
                },
                new("guitar", Patches.CleanGuitar(), Arp("..2...3...2..1..", 55))
                {
                    GainDb = -11f,
                    Pan = -0.4f,
                    Echo = 0.3f,
                    Reverb = 0.25f,
                },
                new("lead", Patches.Lead(1500f), lead.Writer)
                {
                    GainDb = -10f,
                    Pan = 0.2f,
                    Echo = 0.25f,
                    Reverb = 0.3f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 8, a, "keys", "bass", "guitar", "hat"),
                new("theme", 8, a, "kick", "snare", "hat", "bass", "keys", "lead"),
                new("turn", 8, b, "kick", "snare", "hat", "bass", "keys", "guitar"),
                new("theme", 8, a, "kick", "snare", "hat", "bass", "keys", "guitar", "lead"),
            },
        };
    }

    /// <summary>
    /// The guitar strums off the beat on steps 3, 7, 11 and 15, while the keys hold chords from
    /// steps 1 and 9, so the two chord parts interlock instead of doubling.
    /// </summary>
    public static Song PorchLight()
    {
        // Mixolydian lowers the seventh to ten semitones above the root. The bass base note 34 = 2
        // × 12 + 10 matches the root.
        var scale = new Scale(10, Scale.Mixolydian);
        // Uses that lowered seventh as its second chord: 10 + 10 = 20, which wraps to 8. The roots
        // are 10, 8, 3 and 10.
        Chord[] a = Chord.Progression(scale, "1+ 7+ 4+ 1+");
        // The first token has no plus sign, unlike every other chord in this class, so do not copy
        // the suffix onto it by habit. The roots are 5, 3, 10 and 10, falling home and staying
        // there.
        Chord[] b = Chord.Progression(scale, "5 4+ 1+ 1+");
        // The only lead in this class that sets Leap; the brass patch plays it from the first
        // chorus onwards.
        var lead = new Melody(33, 70) { Density = 0.36f, Leap = 4 };
        // The second verse swaps the keys for the lead, so it differs from the first without
        // changing chords or drums.
        return new Song
        {
            Name = "Porch Light",
            Tempo = 92f,
            Swing = 0.2f,
            Scale = scale,
            Seed = 203,
            ReverbSize = 0.45f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(54f, 0.32f, 0.4f, 0.5f), Drums("X..x......X....."))
                {
                    // Level with the bass at -4 dB, about 0.63 of full amplitude, and without
                    // Reverb, like the other kicks in this class.
                    GainDb = -4f,
                    Reverb = 0f,
                },
                new("snare", DrumKit.Snare(220f, 0.18f, 0.9f), Drums("....X.......X...", "....X.......X.oX"))
                {
                    GainDb = -7f,
                    Reverb = 0.2f,
                },
                new("hat", DrumKit.HiHat(0.04f), Drums("xoxoxoxoxoxoxoxo"))
                {
                    GainDb = -13f,
                    Pan = 0.3f,
                    VelocityJitter = 0.2f,
                },
                new("guitar", Patches.CleanGuitar(), Chords("..x...x...x...x.", 64, 0.7f))
                {
                    GainDb = -10f,
                    Pan = -0.35f,
                    Reverb = 0.2f,
                },
                new("bass", Patches.FunkBass(), Bass("1.....1.a...5.7.", 34)) { GainDb = -4f, Reverb = 0f },
                new("keys", Patches.ElectricPiano(), Chords("x-------x-------", 60, 0.55f))
                {
                    GainDb = -9f,
                    Pan = 0.2f,
                    Reverb = 0.3f,
                },
                new("lead", Patches.Brass(), lead.Writer)
                {
                    GainDb = -9f,
                    Pan = 0.1f,
                    Reverb = 0.3f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 4, a, "guitar", "bass", "hat"),
                new("verse", 8, a, "kick", "snare", "hat", "guitar", "bass", "keys"),
                new("chorus", 8, b, "kick", "snare", "hat", "guitar", "bass", "keys", "lead"),
                new("verse", 8, a, "kick", "snare", "hat", "guitar", "bass", "lead"),
                new("chorus", 8, b, "kick", "snare", "hat", "guitar", "bass", "keys", "lead"),
            },
        };
    }
}
