/*
 * Tests the stored graphics quality: the level, the view distance that comes with it and the
 * limits on traffic. QualityManager keeps these values in Preferences and applies the level to the
 * engine's QualitySettings. Both outlive a single test, so the constructor clears the first and
 * defines ten levels in the second, and Dispose resets the settings.
 */
using System;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.UI.Quality;
using Xunit;

namespace Game.Tests.UI;

public sealed class QualityManagerTests : IDisposable
{
    private readonly Runtime _rt = new();

    public QualityManagerTests()
    {
        Preferences.DeleteAll();
        // Ten entries make 9, the highest level asked for below, a valid index.
        var levels = new QualityLevel[10];
        for (int i = 0; i < 10; i++)
            levels[i] = new QualityLevel("L" + i);
        QualitySettings.Define(levels, 0);
    }

    public void Dispose()
    {
        QualitySettings.Reset();
        _rt.Dispose();
    }

    [Fact]
    public void A_fresh_device_reads_the_lowest_level_and_stores_it()
    {
        // The store is empty at this point, so reading the level is what writes the key checked
        // below.
        Assert.Equal(6, QualityManager.QualityLevel);
        Assert.Equal(50, QualityManager.FarClipPlane);
        Assert.True(Engine.Storage.Preferences.HasKey("v1_3_QualityLevel"));
    }

    /// <summary>
    /// The last row asks for 5 and gets 6, the lowest level in use. In all three rows the vehicle
    /// limit equals the stored level.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 250, QualityLvls.Mid)]
    [InlineData(9, 9, 650, QualityLvls.Ultra)]
    [InlineData(5, 6, 50, QualityLvls.Low)]
    public void A_level_comes_with_its_view_distance_and_the_traffic_limits(
        int asked,
        int stored,
        int far,
        QualityLvls read
    )
    {
        QualityManager.ChangeQuality(asked, false);
        Assert.Equal(stored, QualityManager.QualityLevel);
        Assert.Equal(far, QualityManager.FarClipPlane);
        Assert.Equal(read, QualityManager.QualityLvl);
        Assert.Equal(stored, QualitySettings.CurrentIndex);
        Assert.Equal(stored, QualityManager.CountVehicles);
    }

    [Fact]
    public void Low_chosen_in_the_settings_applies_mid()
    {
        // The overload by name differs from the one by number: number 5 ends at Low with a
        // distance of 50, while Low by name gives level 7 and 250.
        QualityManager.ChangeQuality(QualityLvls.Low, false);
        Assert.Equal(7, QualityManager.QualityLevel);
        Assert.Equal(250, QualityManager.FarClipPlane);
    }

    [Theory]
    [InlineData(12, 10)]
    [InlineData(1, 3)]
    public void Traffic_limits_are_stored_within_three_and_ten(int asked, int stored)
    {
        QualityManager.SetCountVehicles(asked);
        Assert.Equal(stored, QualityManager.CountVehicles);
    }

    /// <summary>
    /// The limit is strict: 2000 MB still gives 7 and 2001 gives 8. 3072 MB reaches 9.
    /// </summary>
    [Theory]
    [InlineData(2048 + 1024, 9)]
    [InlineData(2001, 8)]
    [InlineData(2000, 7)]
    public void A_first_start_picks_the_level_by_memory(int megabytes, int level) =>
        Assert.Equal(level, QualitySlider.LevelForMemory(megabytes));

    [Fact]
    public void Entering_a_scene_keeps_the_players_traffic_and_view_distance()
    {
        QualityManager.ChangeQuality(8, false);
        // These come after ChangeQuality because that call writes a view distance and a vehicle
        // limit of its own, which would replace values set earlier.
        QualityManager.SetCountPedestrians(4);
        QualityManager.FarClipPlane = 320;
        new SceneObject("Quality").Add(new QualityManager());
        _rt.Frame(0.02f);
        Assert.Equal(4, QualityManager.CountPedestrians);
        Assert.Equal(320, QualityManager.FarClipPlane);
        Assert.Equal(8, QualitySettings.CurrentIndex);
    }
}
