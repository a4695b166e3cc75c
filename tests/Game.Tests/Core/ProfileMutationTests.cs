/*
 * Damages stored profile values in 2000 seeded ways and checks that reading stays free of
 * exceptions and that the damage doesn't spread. StoreSaves writes six typical values, whose raw
 * texts are kept as the clean copies. Each round mutates one of them, reads all six, checks an
 * undamaged witness and puts the clean text back. The seed picks both the victim and the edits, so
 * the seed in a failure message is enough to repeat the case.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Shop;
using Xunit;

namespace Game.Tests.Core;

/// <summary>
/// Real saves, damaged at random (seeded, so a failure can be replayed): every read returns, throws nothing, and a
/// damaged value costs only itself.
/// </summary>
public sealed class ProfileMutationTests : IDisposable
{
    private const int Cases = 2000;
    private readonly Runtime _rt = new();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "mutation-" + Guid.NewGuid().ToString("N"));

    public ProfileMutationTests() => Preferences.Open(_dir);

    public void Dispose()
    {
        Preferences.Flush();
        _rt.Dispose();
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException) { }
    }

    // The kinds of value the game keeps, written as the game writes them: counters, times, switches, sale tables,
    // the whole loadout.
    private static void StoreSaves()
    {
        var loadout = new Loadout();
        // Intact looks for this 1102 again, so the two must change together, as must the 12500
        // stored for Money.
        loadout.Weapons[Loadout.KeyFromWeaponSlot(1)] = 1102;
        loadout.Skin["HeadID"] = 4021;
        loadout.ActiveSuperpowers[0] = 3001;
        BaseProfile.StoreValue(12500, "Money");
        BaseProfile.StoreValue(638712345678901234L, "BonusTime");
        BaseProfile.StoreValue(true, "Available");
        BaseProfile.StoreValue(0.7f, "Volume");
        BaseProfile.StoreValue(new Dictionary<int, int> { [11] = 30, [42] = 15 }, "Sales");
        BaseProfile.StoreValue(loadout, "Loadout");
    }

    private static readonly string[] Keys = { "Money", "BonusTime", "Available", "Volume", "Sales", "Loadout" };

    [Fact]
    public void SeededDamageToRealSavesCostsOnlyTheDamagedValue()
    {
        StoreSaves();
        var raw = new Dictionary<string, string>();
        foreach (string key in Keys)
            raw[key] = Preferences.GetString(BaseProfile.Prefix + key);
        // Checked before any damage, so a later witness failure can't come from a save that never
        // read back.
        Assert.True(Intact("Money") && Intact("Loadout"), "the saves read back whole");
        for (int seed = 1; seed <= Cases; seed++)
        {
            var random = new Random(seed);
            // The seed walks through the keys in turn: 1 gives BonusTime, 5 Loadout, 6 Money, so
            // each key is hit about 333 times.
            string victim = Keys[seed % Keys.Length];
            string damaged = Mutate(raw[victim], random);
            Preferences.SetString(BaseProfile.Prefix + victim, damaged);
            try
            {
                ReadAll();
            }
            catch (Exception e)
            {
                Assert.Fail("seed " + seed + ", " + victim + " as «" + damaged + "»: " + e.Message);
            }
            // The others are untouched by it.
            string witness = victim == "Money" ? "Loadout" : "Money";
            Assert.True(Intact(witness), "seed " + seed + ": damage to " + victim + " reached " + witness);
            // Restoring keeps rounds independent. Without it damage would pile up, and a read that
            // stored a default over the bad text would leave later seeds a different state.
            Preferences.SetString(BaseProfile.Prefix + victim, raw[victim]);
        }
    }

    /// <summary>
    /// A loadout that reads as null compares unequal to 1102 and so counts as not intact, without
    /// throwing.
    /// </summary>
    private static bool Intact(string key) =>
        key == "Money"
            ? BaseProfile.ResolveValue("Money", 0) == 12500
            : BaseProfile.ResolveValueWitoutDefault<Loadout>("Loadout")?.Weapons[Loadout.KeyFromWeaponSlot(1)] == 1102;

    /// <summary>
    /// Results are dropped because a damaged value may read as anything; only an exception matters.
    /// The types asked for match those StoreSaves wrote.
    /// </summary>
    private static void ReadAll()
    {
        BaseProfile.ResolveValue("Money", 0);
        BaseProfile.ResolveValue("BonusTime", 0L);
        BaseProfile.ResolveValue("Available", false);
        BaseProfile.ResolveValue("Volume", 1f);
        BaseProfile.ResolveValueWitoutDefault<Dictionary<int, int>>("Sales");
        BaseProfile.ResolveValueWitoutDefault<Loadout>("Loadout");
    }

    /// <summary>
    /// Mostly JSON's own signs, digits and the letters of true, false and null, so that changed
    /// text often stays close to valid. The last three characters add a control code, a non-ASCII
    /// letter and a line separator.
    /// </summary>
    private const string Alphabet = "{}[]\":,$\\0123456789.-+eE truefalsnul\u0000\u00ff\u2028";

    /// <summary>One to three random edits: cut short, a span lost or doubled, characters changed, or a deep nest.</summary>
    private static string Mutate(string text, Random random)
    {
        var s = new StringBuilder(text);
        // The upper bound is exclusive, so this gives 1 to 3 edits. A cut at position 0 empties
        // the text and ends the loop early.
        int edits = random.Next(1, 4);
        for (int i = 0; i < edits && s.Length > 0; i++)
        {
            int at = random.Next(s.Length);
            // The span is 1 to 11 characters but never runs past the end: at position 18 of 20 it
            // is at most 2.
            int span = Math.Min(s.Length - at, random.Next(1, 12));
            switch (random.Next(5))
            {
                case 0:
                    s.Length = at;
                    break;
                case 1:
                    s.Remove(at, span);
                    break;
                case 2:
                    s.Insert(at, s.ToString(at, span));
                    break;
                case 3:
                    for (int k = 0; k < span; k++)
                        s[at + k] = Alphabet[random.Next(Alphabet.Length)];
                    break;
                default:
                    // Inserts 100 to 4999 opening brackets that nothing closes, to try the
                    // parser's handling of depth.
                    s.Insert(at, new string(random.Next(2) == 0 ? '[' : '{', random.Next(100, 5000)));
                    break;
            }
        }
        return s.ToString();
    }
}
