/*
 * Checks that a PreferenceStore keeps its values across reopening, batches its writes and survives
 * damaged files, half-finished saves and failed writes. SetInt and SetString change memory, Save
 * asks for a write that starts at the end of the frame, and Flush brings pending changes to disk
 * before returning. Tests therefore run a Frame or call Flush, then open a second store on the
 * same folder to see what the disk holds. Each test has its own temporary folder and Runtime.
 */
using System;
using System.IO;
using System.Text;
using Engine.Scenes;
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the Guid gives every test a separate folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "highwire-prefs-" + Guid.NewGuid());
    private readonly Runtime _rt = new();

    private string FilePath => Path.Combine(_folder, PreferenceStore.FileName);

    public PreferenceStoreTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // The Runtime ends before its folder is deleted, and the clock is reset because a test may
        // have replaced it for the whole process.
        _rt.Dispose();
        Clock.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// These hold characters that a line-based "key=value" file must escape, such as equals signs,
    /// line breaks and backslashes, besides an empty key and a lone surrogate that has no valid
    /// UTF-8 form.
    /// </summary>
    private static readonly string[] OddKeys =
    {
        "v1_3_Loadout",
        "",
        "a=b",
        "two\nlines\r\n",
        "back\\slash\\",
        "tab\there",
        "\u0000\u0007\u007f",
        "Ünïcödé ключ",
        "emoji \ud83d\ude80",
        "lone \ud800 surrogate",
        "trailing space ",
    };

    [Fact]
    public void StringsAndIntsUnderAnyKeysSurviveAReopen()
    {
        var store = new PreferenceStore(_folder);
        // The values mix quotes, equals signs and a line break with the odd key itself, so the
        // escaping of values is tested along with that of keys.
        for (int i = 0; i < OddKeys.Length; i++)
            store.SetString(OddKeys[i], "{\"$content\":" + i + ",\"t\":\"x=\\\"y\\\"\"}\n" + OddKeys[i]);
        store.SetInt("ADS", -3);
        store.SetInt("min", int.MinValue);
        store.SetString("empty", "");
        store.Save();
        _rt.Frame(0.02f);
        store.Flush();

        var again = new PreferenceStore(_folder);
        // The three extra entries are "ADS", "min" and "empty"; an empty string counts as a stored
        // value.
        Assert.Equal(OddKeys.Length + 3, again.Count);
        for (int i = 0; i < OddKeys.Length; i++)
            Assert.Equal("{\"$content\":" + i + ",\"t\":\"x=\\\"y\\\"\"}\n" + OddKeys[i], again.GetString(OddKeys[i]));
        Assert.Equal(-3, again.GetInt("ADS"));
        Assert.Equal(int.MinValue, again.GetInt("min"));
        Assert.True(again.HasKey("empty"));
        // A value of the other kind reads as the fallback.
        Assert.Equal(7, again.GetInt("v1_3_Loadout", 7));
        Assert.Equal("none", again.GetString("ADS", "none"));

        again.DeleteKey("ADS");
        Assert.False(again.HasKey("ADS"));
        // Clearing has to reach the disk as well, or the last store opened would find the old
        // entries again.
        again.DeleteAll();
        again.Save();
        _rt.Frame(0.02f);
        again.Flush();
        Assert.Equal(0, new PreferenceStore(_folder).Count);
    }

    [Fact]
    public void ManySavesInOneFrameWriteOnce_OnAWorker_AtTheEndOfTheFrame()
    {
        var store = new PreferenceStore(_folder);
        for (int i = 0; i < 5; i++)
        {
            store.SetInt("k" + i, i);
            store.Save();
        }
        Assert.False(File.Exists(FilePath)); // nothing written in the middle of the frame
        // Five saves were asked for, but the end of this frame starts a single write holding the
        // values of all five.
        _rt.Frame(0.02f);
        store.Flush();
        Assert.Equal(1, store.WriteCount);
        Assert.Equal(4, new PreferenceStore(_folder).GetInt("k4"));
    }

    [Fact]
    public void SavesOverManyFramesEndWithTheLatestValuesOnDisk()
    {
        var store = new PreferenceStore(_folder);
        // The fixed seed repeats the same mix of changes on each run. With only 20 keys over 200
        // frames, keys are often overwritten or deleted.
        var random = new Engine.Maths.RandomSource(3);
        for (int frame = 0; frame < 200; frame++)
        {
            string key = "k" + random.Range(0, 20);
            if (random.Chance(0.2f))
                store.DeleteKey(key);
            else
                store.SetString(key, new string('x', random.Range(0, 2000)) + frame);
            store.SetInt("frame", frame);
            store.Save();
            _rt.Frame(0.02f);
        }
        // Writes may still be under way on the worker, and an older one must not land after the
        // newest.
        store.Flush();

        var disk = new PreferenceStore(_folder);
        Assert.Equal(store.Count, disk.Count);
        Assert.Equal(199, disk.GetInt("frame"));
        // The fallback "missing" makes a deleted key compare equal on both sides, so a deletion
        // that never reached the disk shows up.
        for (int i = 0; i < 20; i++)
            Assert.Equal(store.GetString("k" + i, "missing"), disk.GetString("k" + i, "missing"));
    }

    [Fact]
    public void ASaveCutShortLeavesTheOldFileWhole()
    {
        var store = new PreferenceStore(_folder);
        store.SetString("Level_Save", "old");
        // No Save was called: Flush alone writes pending changes.
        store.Flush();
        // Killed while writing the next save: a half-written temporary file beside the old one.
        store.SetString("Level_Save", "new, and much longer than the old one");
        byte[] whole = WholeFileFor(store);
        File.WriteAllBytes(FilePath + ".tmp", whole.AsSpan(0, whole.Length / 2).ToArray());

        // Leftovers of an interrupted save are an expected case: the store removes the temporary
        // file and reads the old one without a warning.
        int warnings = Log.WarningCount;
        var reopened = new PreferenceStore(_folder);
        Assert.Equal("old", reopened.GetString("Level_Save"));
        Assert.Equal(warnings, Log.WarningCount);
        Assert.False(File.Exists(FilePath + ".tmp"));

        reopened.SetString("Level_Save", "newer");
        reopened.Flush();
        Assert.Equal("newer", new PreferenceStore(_folder).GetString("Level_Save"));
    }

    [Fact]
    public void AFailedWriteWarnsAndKeepsTheLastSave_AndTheNextSaveGetsThrough()
    {
        var store = new PreferenceStore(_folder);
        store.SetInt("Money", 100);
        store.Flush();
        // Something in the way of the temporary file makes the next write fail.
        Directory.CreateDirectory(FilePath + ".tmp");
        int warnings = Log.WarningCount;
        store.SetInt("Money", 250);
        store.Flush();
        // The failed write must not throw out of Flush: it costs one warning, and the file on disk
        // keeps 100.
        Assert.Equal(warnings + 1, Log.WarningCount);
        Assert.Equal(100, new PreferenceStore(_folder).GetInt("Money"));

        Directory.Delete(FilePath + ".tmp");
        // With the obstacle gone, an ordinary change is enough to write again, so the failure
        // leaves the store usable.
        store.SetInt("Money", 300);
        store.Flush();
        Assert.Equal(300, new PreferenceStore(_folder).GetInt("Money"));
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        // A valid file with two entries, and the closing line repeats that count. Taking off the
        // last four bytes leaves only "en" of that line, so the cut can be noticed.
        byte[] good = Encoding.UTF8.GetBytes(PreferenceFile.Header + "\ns a=1\ni b=2\nend 2\n");
        return new TheoryData<string, byte[]>
        {
            { "cut short", good.AsSpan(0, good.Length - 4).ToArray() },
            { "garbage", new byte[] { 0x00, 0xff, 0x13, 0x37 } },
            {
                "not UTF-8",
                Concat(
                    Encoding.UTF8.GetBytes(PreferenceFile.Header + "\ns a="),
                    new byte[] { 0xc3, 0x28 },
                    Encoding.UTF8.GetBytes("\nend 1\n")
                )
            },
            { "bad number", Encoding.UTF8.GetBytes(PreferenceFile.Header + "\ni a=12x\nend 1\n") },
            { "bad escape", Encoding.UTF8.GetBytes(PreferenceFile.Header + "\ns a=\\q\nend 1\n") },
            { "wrong count", Encoding.UTF8.GetBytes(PreferenceFile.Header + "\ns a=1\nend 2\n") },
            { "empty", Array.Empty<byte>() },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFileIsSetAsideWithAWarning_NeverOverwritten_AndTheGameStartsEmpty(string what, byte[] bytes)
    {
        File.WriteAllBytes(FilePath, bytes);
        // The kept file's name contains the time, so a fixed clock makes it predictable.
        Clock.Use(() => new DateTime(2026, 12, 29, 1, 2, 3));
        int warnings = Log.WarningCount;

        var store = new PreferenceStore(_folder);

        Assert.Equal(0, store.Count);
        Assert.Equal(warnings + 1, Log.WarningCount);
        string kept = FilePath + ".damaged-20261229-010203";
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        // A fresh save goes to the normal path, and the damaged bytes set aside must stay as they
        // were.
        store.SetInt("fresh", 1);
        store.Flush();
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Equal(1, new PreferenceStore(_folder).GetInt("fresh"));
        // A second damaged file on the same second does not take the first one's place.
        File.WriteAllBytes(FilePath, bytes);
        _ = new PreferenceStore(_folder);
        Assert.True(File.Exists(kept + "-2"), what);
    }

    [Fact]
    public void ASceneChangeFlushesChangesThatNoSaveAskedFor()
    {
        SceneRegistry.Register("PrefsNext", _ => { });
        var store = new PreferenceStore(_folder);
        store.SetInt("Cutscene_Save", 1);
        // A frame alone writes nothing, as no Save was called.
        _rt.Frame(0.02f);
        Assert.False(File.Exists(FilePath));

        // The test calls neither Save nor Flush, so the value can be on disk only if the scene
        // change wrote it before the frame returned.
        SceneFlow.Load("PrefsNext");
        _rt.Frame(0.02f);

        Assert.Equal(1, new PreferenceStore(_folder).GetInt("Cutscene_Save"));
    }

    [Fact]
    public void AnUnwritableDataFolderGivesOneClearLine()
    {
        string file = Path.Combine(_folder, "a-file");
        File.WriteAllText(file, "");
        // A folder cannot be made beneath a plain file, which gives a failure that does not depend
        // on access rights.
        string folder = Path.Combine(file, "data");

        string? error = PreferenceStore.CheckFolder(folder);

        Assert.NotNull(error);
        Assert.Contains(folder, error);
        Assert.DoesNotContain('\n', error);
        // Null means the folder is usable, even when neither level of the path existed before.
        Assert.Null(PreferenceStore.CheckFolder(Path.Combine(_folder, "new", "data")));
    }

    private static byte[] Concat(params byte[][] parts)
    {
        var all = new System.Collections.Generic.List<byte>();
        foreach (byte[] p in parts)
            all.AddRange(p);
        return all.ToArray();
    }

    /// <summary>
    /// Builds the bytes of a complete save in a subfolder, so the file under test is left alone.
    /// Only "Level_Save" is copied, so it suits a store holding just that key.
    /// </summary>
    private byte[] WholeFileFor(PreferenceStore store)
    {
        string other = Path.Combine(_folder, "copy");
        Directory.CreateDirectory(other);
        var copy = new PreferenceStore(other);
        copy.SetString("Level_Save", store.GetString("Level_Save"));
        copy.Flush();
        return File.ReadAllBytes(Path.Combine(other, PreferenceStore.FileName));
    }
}
