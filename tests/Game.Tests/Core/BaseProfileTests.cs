/*
 * Checks how BaseProfile keeps typed values as tagged JSON text in Preferences, and what a read
 * gives when the entry is missing, damaged or of another type. Tests write through BaseProfile or
 * put raw text straight under its prefix, then compare both the value read and the text left
 * behind. Each instance opens its own temporary folder, which Dispose flushes to and then deletes.
 */
using System;
using System.IO;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Xunit;

namespace Game.Tests.Core;

public sealed class BaseProfileTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "profile-" + Guid.NewGuid().ToString("N"));

    public BaseProfileTests() => Preferences.Open(_dir);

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

    /// <summary>
    /// Reads the stored text past BaseProfile, because ResolveValue would convert it and could
    /// write a default over it.
    /// </summary>
    private static string Raw(string key) => Preferences.GetString(BaseProfile.Prefix + key);

    [Fact]
    public void ANeverWrittenKeyStoresItsDefaultWithATypeTag()
    {
        Assert.Equal(5, BaseProfile.ResolveValue("Five", 5));
        // The read itself wrote this entry: resolving a missing key stores the default.
        Assert.Equal("{\"$content\":5,\"$type\":\"System.Int32\"}", Raw("Five"));
    }

    [Fact]
    public void AnUnreadableEntryGivesTheDefaultAndIsOverwritten()
    {
        Preferences.SetString(BaseProfile.Prefix + "Bad", "abc");
        Assert.Equal(7, BaseProfile.ResolveValue("Bad", 7));
        Assert.Equal("{\"$content\":7,\"$type\":\"System.Int32\"}", Raw("Bad"));
    }

    [Fact]
    public void NumbersConvertBetweenTypes()
    {
        BaseProfile.StoreValue(12, "N");
        Assert.Equal(12L, BaseProfile.ResolveValue("N", 0L));
        Assert.Equal(12f, BaseProfile.ResolveValue("N", 0f));
    }

    [Fact]
    public void ArraysKeepStaleElementsAndReadNullWhenEmpty()
    {
        BaseProfile.StoreArray(new[] { 1, 2, 3 }, "A");
        // The shorter array only rewrites A0 and the length. A1 and A2 stay stored, but the read
        // stops at the length of 1.
        BaseProfile.StoreArray(new[] { 9 }, "A");
        Assert.Equal(new[] { 9 }, BaseProfile.ResolveArray<int>("A"));
        Assert.True(BaseProfile.HasKey("A2"));
        Assert.Null(BaseProfile.ResolveArray<int>("Never"));
        // Reading the missing array left a length of 0 behind, and a length of 0 reads as null,
        // not as an empty array.
        Assert.Equal("{\"$content\":0,\"$type\":\"System.Int32\"}", Raw("NeverLength"));
        BaseProfile.ClearArray<int>("A");
        Assert.False(BaseProfile.HasKey("A0"));
        // Getting 0 and not the fallback -1 shows that clearing keeps the length entry.
        Assert.Equal(0, BaseProfile.ResolveValue("ALength", -1));
    }

    [Fact]
    public void AnUnreadableArrayElementLogsAndGivesTheTypesDefault()
    {
        BaseProfile.StoreArray(new[] { 4, 5 }, "B");
        Preferences.SetString(BaseProfile.Prefix + "B1", "{broken");
        // Only the broken element falls back to 0; its neighbour 4 survives.
        Assert.Equal(new[] { 4, 0 }, BaseProfile.ResolveArray<int>("B"));
    }

    [Fact]
    public void GetValueRaisesForNothingStored() =>
        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Missing"));

    [Fact]
    public void VolumesAreStoredAsTheirOwnTypes()
    {
        BaseProfile.SoundVolume = 0.7f;
        BaseProfile.MusicVolume = 0.7f;
        // Widening 0.7f to double exposes its rounding, about 0.699999988, so the sound volume's
        // text differs from the plain 0.7 of the music volume.
        Assert.Equal(
            "{\"$content\":"
                + ((double)0.7f).ToString("R", System.Globalization.CultureInfo.InvariantCulture)
                + ",\"$type\":\"System.Double\"}",
            Raw("SoundVolume")
        );
        Assert.Equal("{\"$content\":0.7,\"$type\":\"System.Single\"}", Raw("MusicVolume"));
    }

    [Theory]
    [InlineData("{\"$content\":1")]
    [InlineData("{\"$type\":\"System.IO.DirectoryInfo\"}")]
    [InlineData("[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[")]
    [InlineData("\u0000\u0001garbage")]
    public void HostileTextCostsOnlyThatValue(string text)
    {
        Preferences.SetString(BaseProfile.Prefix + "H", text);
        Assert.Equal(3, BaseProfile.ResolveValue("H", 3));
    }
}
