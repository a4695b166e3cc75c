/*
 * Builds three complete Song descriptions as plain data; no sound is made until Song.Render calls
 * the pattern writers bar by bar. Each method picks a scale, derives two chord progressions from
 * it, then joins instruments, step patterns and mix settings into parts. Sections refer to parts
 * by name with an exact match, so a misspelt name raises no error and simply leaves that part
 * silent. The part named "kick" matters twice, since Song dips the parts with a Duck value under
 * its notes by default. A part's place in the array also feeds its random streams, so reordering
 * parts changes timing and velocity jitter.
 */
using Content.Audio.Music.Instruments;
using static Content.Audio.Music.Riffs;

namespace Content.Audio.Music.Tunes;

/// <summary>The upbeat electronic station: four to the floor, wide pads that breathe with the kick, arpeggios.</summary>
public static class ElectronicTunes
{
    /// <summary>
    /// Runs 56 bars at 124 beats a minute, about 108 seconds a loop. The break omits the kick, so
    /// no new dips are made there and the pad swells to full level. The bass pattern spans two
    /// bars, and its single 'a' on the last step of the first leads into the next bar's root. The
    /// crash pattern is counted from the start of a section, so its hit lands on the first bar of
    /// each section that lists it.
    /// </summary>
    public static Song SignalBloom()
    {
        // Tonic 5 with the minor steps gives notes 5, 7, 8, 10, 12, 13 and 15; the chords and the
        // song must share this one key.
        var scale = new Scale(5, Scale.Minor);
        // A section takes one chord a bar, starting from the first again when it begins, so bar
        // counts that are multiples of the progression end on a whole cycle.
        Chord[] a = Chord.Progression(scale, "1 6+ 4 7");
        // Used by the break and "drop2", which therefore differs from "drop" in harmony although
        // both list the same parts.
        Chord[] b = Chord.Progression(scale, "4 5 1+ 6");
        // Made anew on each call, so two songs never share a melody instance. Its writer is called
        // in bar order, and only for sections that list "lead".
        var lead = new Melody(11, 77) { Density = 0.5f };
        return new Song
        {
            Name = "Signal Bloom",
            Tempo = 124f,
            Scale = scale,
            Seed = 101,
            ReverbSize = 0.6f,
            EchoSteps = 3f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(), Drums("X...X...X...X...")) { GainDb = -3f, Reverb = 0f },
                new("clap", DrumKit.Clap(), Drums("....X.......X...")) { GainDb = -7f, Reverb = 0.2f },
                new("hat", DrumKit.HiHat(), Drums("..x...x...x...xo")) { GainDb = -11f, Pan = 0.2f },
                new("shaker", DrumKit.Shaker(), Drums("oxoxoxoxoxoxoxox")) { GainDb = -14f, Pan = -0.3f },
                new("bass", Patches.SynthBass(), Bass("..1...1...1...1a..1...1...8..1.."))
                {
                    GainDb = -5f,
                    Reverb = 0f,
                    Duck = 0.5f,
                },
                new("pad", Patches.WarmPad(1400f), Chords("x---------------", 63))
                {
                    GainDb = -8f,
                    Reverb = 0.3f,
                    Duck = 0.6f,
                },
                new("arp", Patches.Pluck(900f), Arp("0.1.2.3.4.3.2.1."))
                {
                    GainDb = -11f,
                    Pan = -0.25f,
                    Echo = 0.35f,
                    Reverb = 0.2f,
                },
                new("lead", Patches.Lead(2600f), lead.Writer)
                {
                    GainDb = -8f,
                    Pan = 0.1f,
                    Echo = 0.25f,
                    Reverb = 0.25f,
                },
                new(
                    "crash",
                    DrumKit.Cymbal(),
                    Drums("X...............................................................")
                )
                {
                    GainDb = -12f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 8, a, "pad", "arp", "hat", "shaker"),
                new("build", 8, a, "pad", "arp", "kick", "bass", "hat", "crash"),
                new("drop", 16, a, "pad", "arp", "kick", "clap", "bass", "hat", "shaker", "lead", "crash"),
                new("break", 8, b, "pad", "arp", "lead", "shaker"),
                new("drop2", 16, b, "pad", "arp", "kick", "clap", "bass", "hat", "shaker", "lead", "crash"),
            },
        };
    }

    /// <summary>
    /// Runs 48 bars at 118 beats a minute, about 98 seconds a loop, with an echo of six steps,
    /// about 0.76 seconds. The bells strike every third step (0, 3, 6, 9, 12, 15) against a kick on
    /// every fourth, then restart at the bar line, leaving one step between the last note and the
    /// next bar's first. Both "theme" sections keep the same name on purpose: Section ties the
    /// melody to it, so renaming one would break the return.
    /// </summary>
    public static Song GlassCircuit()
    {
        // Dorian differs from minor only in its sixth note, here 18 instead of 17.
        var scale = new Scale(9, Scale.Dorian);
        Chord[] a = Chord.Progression(scale, "1+ 4+ 1+ 7");
        // Heard only in the bridge; the last bass lead-in there aims at the first chord of the
        // other progression, because Song looks ahead across section borders.
        Chord[] b = Chord.Progression(scale, "6 7 1+ 1+");
        var lead = new Melody(23, 76) { Density = 0.35f, Leap = 4 };
        return new Song
        {
            Name = "Glass Circuit",
            Tempo = 118f,
            Scale = scale,
            Seed = 102,
            ReverbSize = 0.55f,
            EchoSteps = 6f,
            EchoFeedback = 0.4f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(52f, 0.35f, 0.7f), Drums("X...X...X...X...")) { GainDb = -3f, Reverb = 0f },
                new("snare", DrumKit.Snare(210f, 0.18f), Drums("....X.......X..o")) { GainDb = -9f, Reverb = 0.25f },
                new("hat", DrumKit.HiHat(0.04f), Drums("xoxoxoxoxoxoxoxo")) { GainDb = -13f, Pan = 0.25f },
                new("open", DrumKit.HiHat(0.25f, choke: true), Drums("..x-..x-..x-..x-"))
                {
                    GainDb = -14f,
                    Pan = -0.2f,
                },
                new("bass", Patches.SubBass(), Bass("1-.11-.15-.18-.a", 33))
                {
                    GainDb = -4f,
                    Reverb = 0f,
                    Duck = 0.4f,
                },
                new("keys", Patches.Stab(), Chords("...x.....x....x.", 64))
                {
                    GainDb = -10f,
                    Pan = 0.15f,
                    Echo = 0.2f,
                    Duck = 0.3f,
                },
                new("bells", Patches.Bells(), Arp("0..2..4..2..5..3", 72))
                {
                    GainDb = -12f,
                    Pan = -0.3f,
                    Echo = 0.4f,
                    Reverb = 0.3f,
                },
                new("pad", Patches.WarmPad(1100f), Chords("x---------------", 60))
                {
                    GainDb = -10f,
                    Reverb = 0.35f,
                    Duck = 0.5f,
                },
                new("lead", Patches.Flute(), lead.Writer)
                {
                    GainDb = -8f,
                    Echo = 0.3f,
                    Reverb = 0.3f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 8, a, "pad", "bells", "hat"),
                new("groove", 8, a, "pad", "bells", "kick", "hat", "open", "bass", "keys"),
                new("theme", 16, a, "pad", "kick", "snare", "hat", "open", "bass", "keys", "lead"),
                new("bridge", 8, b, "pad", "bells", "bass", "lead", "hat"),
                new("theme", 8, a, "pad", "bells", "kick", "snare", "hat", "open", "bass", "keys", "lead"),
            },
        };
    }

    /// <summary>
    /// Runs 48 bars at 126 beats a minute, about 91 seconds a loop. The clap's second pattern adds
    /// hits on steps 14 and 15 in a section's last bar. The pad's Duck of 0.7 cuts it to 0.3 of its
    /// level at each kick, recovering over 0.25 seconds, well before the next kick 0.48 seconds
    /// later. Bass notes start two steps after each kick, about 0.24 seconds, when their own dip
    /// has almost gone.
    /// </summary>
    public static Song TidalGrid()
    {
        var scale = new Scale(7, Scale.Minor);
        Chord[] a = Chord.Progression(scale, "1 4+ 6 5");
        // Only "float" uses this; the repeated 4 holds one harmony for two bars, since each entry
        // lasts a single bar.
        Chord[] b = Chord.Progression(scale, "3 6 4 4");
        // Only the two "hook" sections list the lead, so this writer is not called for the other
        // bars.
        var lead = new Melody(17, 79) { Density = 0.42f, Legato = false };
        return new Song
        {
            Name = "Tidal Grid",
            Tempo = 126f,
            Scale = scale,
            Seed = 103,
            ReverbSize = 0.5f,
            EchoSteps = 3f,
            EchoFeedback = 0.4f,
            Parts = new Part[]
            {
                new("kick", DrumKit.Kick(50f, 0.4f, 0.6f), Drums("X...X...X...X...")) { GainDb = -3f, Reverb = 0f },
                new("clap", DrumKit.Clap(), Drums("....X.......X...", "....X.......X.XX"))
                {
                    GainDb = -8f,
                    Reverb = 0.25f,
                },
                new("hat", DrumKit.HiHat(0.2f, choke: true), Drums("..x-..x-..x-..x-")) { GainDb = -13f, Pan = 0.25f },
                new("tick", DrumKit.HiHat(0.03f), Drums("xoxoxoxoxoxoxoxo")) { GainDb = -15f, Pan = -0.25f },
                new("bass", Patches.SynthBass(300f, 0.5f), Bass("..1-..1-..1-..8-", 31))
                {
                    GainDb = -5f,
                    Reverb = 0f,
                    Duck = 0.6f,
                },
                new("stab", Patches.Stab(), Chords("x.....x.....x...", 65))
                {
                    GainDb = -11f,
                    Pan = 0.2f,
                    Echo = 0.3f,
                    Duck = 0.4f,
                },
                new("pad", Patches.WarmPad(1600f), Chords("x---------------", 62))
                {
                    GainDb = -10f,
                    Reverb = 0.35f,
                    Duck = 0.7f,
                },
                new("arp", Patches.Pluck(1100f), Arp("0241024102410241", 67))
                {
                    GainDb = -12f,
                    Pan = -0.2f,
                    Echo = 0.3f,
                },
                new("lead", Patches.Lead(3000f), lead.Writer)
                {
                    GainDb = -9f,
                    Echo = 0.3f,
                    Reverb = 0.25f,
                },
            },
            Sections = new Section[]
            {
                new("intro", 8, a, "pad", "tick", "arp"),
                new("groove", 8, a, "pad", "kick", "tick", "hat", "bass", "stab"),
                new("hook", 16, a, "pad", "kick", "clap", "tick", "hat", "bass", "arp", "lead"),
                new("float", 8, b, "pad", "arp", "stab", "tick"),
                new("hook", 8, a, "pad", "kick", "clap", "tick", "hat", "bass", "stab", "arp", "lead"),
            },
        };
    }
}
