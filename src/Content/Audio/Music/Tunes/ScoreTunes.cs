/*
 * Composes the two menu themes and the timed-quest track as Song data, without rendering a sound.
 * Each method goes from scale to two progressions to a melody, then lists the parts with their
 * patterns and mix, and last the sections, which pick a progression and name the parts that play.
 * A section's names must match the parts' names exactly. Calling a method again builds a fresh
 * Song with the same settings, since nothing is read from outside or kept between calls.
 * MusicLibrary exposes SkywardOath before StillWater in its menu list and FuseLine on its own.
 */
using Content.Audio.Music.Instruments;
using static Content.Audio.Music.Riffs;

namespace Content.Audio.Music.Tunes;

/// <summary>The game's own score: two menu themes and the track of a race against time.</summary>
public static class ScoreTunes
{
    /// <summary>Heroic and bright: brass over wide chords, rolling toms, a lifting bridge.</summary>
    public static Song SkywardOath()
    {
        // Lydian raises the fourth degree to six semitones above the root, which gives the bright
        // sound. Bass 26 and the pad and arp base note 62 are all pitch class 2, the same as the
        // root.
        var scale = new Scale(2, Scale.Lydian);
        // Four chords, with roots 2, 4, 11 and 9. They fit once into the sections of length 4 and
        // twice into those of length 8.
        Chord[] a = Chord.Progression(scale, "1 2 6 5");
        // Eight chords to match the bridge's length of 8. It opens on the raised fourth (2 + 6 =
        // 8), then doubles degrees 2 and 5 to slow the changes before the theme returns on 1.
        Chord[] b = Chord.Progression(scale, "4 5 3 6 2 2 5 5");
        // Played by the brass, which is absent from "rise" and "settle", so the tune is heard only
        // in the themes and the bridge.
        var theme = new Melody(53, 74) { Density = 0.34f, Leap = 4 };
        // The arrangement grows by swapping parts: the bridge trades snare, pad and crash for toms
        // and strings, the second theme uses every part, and "settle" strips the drums and bass
        // away before the last theme.
        return new Song
        {
            Name = "Skyward Oath",
            Tempo = 100f,
            Scale = scale,
            Seed = 401,
            ReverbSize = 0.75f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(45f, 0.6f, 0.3f, 0.6f), Drums("X.......X......."))
                {
                    // Highest gain of the song, 2 dB over bass and brass. Its Reverb of 0.15 is
                    // larger than on the rock kicks, in keeping with the big ReverbSize.
                    GainDb = -4f,
                    Reverb = 0.15f,
                },
                new("snare", DrumKit.Snare(160f, 0.3f, 1f), Drums("....X.......X...", "....X...X.X.XXXX"))
                {
                    GainDb = -8f,
                    Reverb = 0.4f,
                },
                new("tom", DrumKit.Tom(80f, 0.5f), Drums("X..x..x.X..x..x.", "X.x.X.x.XxXxXxXx"))
                {
                    GainDb = -8f,
                    Pan = -0.2f,
                    Reverb = 0.35f,
                },
                new(
                    "crash",
                    DrumKit.Cymbal(2.2f),
                    Drums("X...............................................................")
                )
                {
                    GainDb = -12f,
                    Pan = 0.3f,
                    Reverb = 0.3f,
                },
                new("bass", Patches.SynthBass(350f, 0.2f), Bass("1.1.1.1.1.1.1.5.", 26))
                {
                    GainDb = -6f,
                    Reverb = 0.05f,
                },
                new("pad", Patches.BrightPad(), Chords("x-------x-------", 62)) { GainDb = -9f, Reverb = 0.45f },
                new("strings", Patches.WarmPad(2000f), Chords("x---------------", 69, 0.6f))
                {
                    GainDb = -12f,
                    Reverb = 0.5f,
                },
                new("arp", Patches.Pluck(1200f), Arp("0123012301230123", 62, 0.6f))
                {
                    GainDb = -13f,
                    Pan = 0.3f,
                    Echo = 0.25f,
                    Reverb = 0.3f,
                },
                new("brass", Patches.Brass(), theme.Writer) { GainDb = -6f, Reverb = 0.4f },
            },
            Sections = new Section[]
            {
                new("rise", 4, a, "strings", "arp", "tom"),
                new("theme", 8, a, "kick", "snare", "bass", "pad", "arp", "brass", "crash"),
                new("bridge", 8, b, "kick", "tom", "bass", "strings", "arp", "brass"),
                new("theme", 8, a, "kick", "snare", "tom", "bass", "pad", "strings", "arp", "brass", "crash"),
                new("settle", 4, a, "strings", "pad", "arp"),
                new("theme", 8, a, "kick", "snare", "bass", "pad", "strings", "brass", "crash"),
            },
        };
    }

    /// <summary>Calm: slow electric piano, a soft flute, bells and a low pad, like a harbour at night.</summary>
    public static Song StillWater()
    {
        // Root 3 agrees with the bass base note, 27 = 2 × 12 + 3. The chord parts start from 60
        // and 55, which are not the root.
        var scale = new Scale(3, Scale.Major);
        // Eight chords for sections of length 8, with roots 3, 0, 5, 8, 7, 0, 5 and 10. Ending on
        // degree 5 leads back to 1 when the next section starts. The plus sign is part of each
        // token, so keep it when reordering them.
        Chord[] a = Chord.Progression(scale, "1+ 6+ 2+ 4+ 3+ 6+ 2+ 5+");
        // Holds 4 and 1 for two places each, then climbs one degree at a time, 2, 3, 4, 5, back
        // towards the opening chord.
        Chord[] b = Chord.Progression(scale, "4+ 4+ 1+ 1+ 2+ 3+ 4+ 5+");
        // The lowest Density of the three score songs, which suits the slow tempo. The flute that
        // plays it rests in "open" and "middle".
        var tune = new Melody(61, 75) { Density = 0.28f };
        // The only song in this class to set EchoSteps, EchoFeedback and LoudnessDb; the others
        // run on the defaults of Song. At 72 beats a minute, six sixteenth steps last 6 × 60 / 72
        // / 4 = 1.25 seconds.
        return new Song
        {
            Name = "Still Water",
            Tempo = 72f,
            Scale = scale,
            Seed = 402,
            ReverbSize = 0.8f,
            EchoSteps = 6f,
            EchoFeedback = 0.45f,
            LoudnessDb = -17f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(48f, 0.35f, 0f, 0.2f), Drums("X.........X....."))
                {
                    // Kept 2 dB under the keys, so it pulses softly and does not lead. It enters
                    // only in "middle" and the last "song".
                    GainDb = -8f,
                    Reverb = 0.1f,
                },
                new("shaker", DrumKit.Shaker(), Drums("..o...x...o...x.")) { GainDb = -11f, Pan = 0.3f },
                new("keys", Patches.ElectricPiano(), Chords("x-------..x-----", 60, 0.6f))
                {
                    GainDb = -6f,
                    Reverb = 0.4f,
                    TimingJitter = 0.012f,
                },
                new("bass", Patches.SubBass(), Bass("1-------5-------", 27)) { GainDb = -8f, Reverb = 0.05f },
                new("pad", Patches.WarmPad(600f), Chords("x---------------", 55, 0.6f))
                {
                    GainDb = -10f,
                    Reverb = 0.5f,
                },
                new("bells", Patches.Bells(), Arp("0...2...1...3...", 72, 0.5f))
                {
                    GainDb = -14f,
                    Pan = -0.3f,
                    Echo = 0.4f,
                    Reverb = 0.5f,
                },
                new("flute", Patches.Flute(), tune.Writer)
                {
                    GainDb = -9f,
                    Pan = 0.15f,
                    Echo = 0.25f,
                    Reverb = 0.5f,
                },
            },
            Sections = new Section[]
            {
                new("open", 8, a, "keys", "pad", "bells"),
                new("song", 8, a, "keys", "pad", "bass", "flute", "shaker"),
                new("middle", 8, b, "keys", "pad", "bass", "bells", "kick", "shaker"),
                new("song", 8, a, "keys", "pad", "bass", "flute", "kick", "shaker", "bells"),
            },
        };
    }

    /// <summary>Urgent and driving: a sixteenth ostinato, fast hats, stabs and a tense lead.</summary>
    public static Song FuseLine()
    {
        // Root 0 matches the bass base note 24, which is exactly two octaves of 12.
        var scale = new Scale(0, Scale.Minor);
        // Stays on degree 1 for half the round, then falls to roots 8 and 7; the last is a
        // semitone below the one before it, which keeps the tension up.
        Chord[] a = Chord.Progression(scale, "1 1 6 5");
        // Used only by "corner". It leaves the home chord out and rises through roots 5, 5, 8 and
        // 10, so the return to "pursuit" feels like an arrival.
        Chord[] b = Chord.Progression(scale, "4 4 6 7");
        // Density is the highest of the three score songs and Leap is half the value used in
        // SkywardOath. The lead stays out of the first two sections.
        var lead = new Melody(71, 72)
        {
            Density = 0.55f,
            Leap = 2,
            Legato = false,
        };
        // The kick lands on every fourth step while the bass fills all sixteen. Bass and pad, the
        // parts that sustain under it, are the only ones with a Duck value. Snare, kick, stab and
        // tom wait until "chase", so the opening has only bass, hat and pad.
        return new Song
        {
            Name = "Fuse Line",
            Tempo = 150f,
            Scale = scale,
            Seed = 403,
            ReverbSize = 0.4f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(52f, 0.3f, 0.8f, 1f), Drums("X...X...X...X..x")) { GainDb = -3f, Reverb = 0f },
                new("snare", DrumKit.Snare(200f, 0.2f, 1.1f), Drums("....X.......X...", "....X...X.XXXXXX"))
                {
                    GainDb = -6f,
                    Reverb = 0.2f,
                },
                new("hat", DrumKit.HiHat(0.03f), Drums("xxXxxxXxxxXxxxXx")) { GainDb = -13f, Pan = 0.3f },
                new("tom", DrumKit.Tom(100f, 0.3f), Drums("................", "X.x.X.x........."))
                {
                    GainDb = -8f,
                    Pan = -0.25f,
                },
                new("bass", Patches.SynthBass(320f, 0.5f), Bass("1111811111118181", 24))
                {
                    GainDb = -5f,
                    Reverb = 0f,
                    Duck = 0.3f,
                },
                new("stab", Patches.Stab(), Chords("x..x..x.........", 63))
                {
                    GainDb = -9f,
                    Pan = -0.15f,
                    Echo = 0.2f,
                },
                new("pad", Patches.WarmPad(1200f), Chords("x---------------", 67, 0.6f))
                {
                    GainDb = -13f,
                    Reverb = 0.3f,
                    Duck = 0.4f,
                },
                new("lead", Patches.Lead(2400f), lead.Writer)
                {
                    GainDb = -9f,
                    Pan = 0.15f,
                    Echo = 0.2f,
                    Reverb = 0.2f,
                },
            },
            Sections = new Section[]
            {
                new("alarm", 8, a, "bass", "hat", "pad"),
                new("chase", 8, a, "kick", "snare", "hat", "bass", "stab", "tom"),
                new("pursuit", 8, a, "kick", "snare", "hat", "bass", "stab", "lead", "tom"),
                new("corner", 8, b, "kick", "hat", "bass", "pad", "lead", "tom"),
                new("pursuit", 8, a, "kick", "snare", "hat", "bass", "stab", "pad", "lead", "tom"),
            },
        };
    }
}
