/*
 * Checks the route from start-up to the first scenes: the splash, the choice between cut scene and
 * game, and the loading bar. The constructor registers three scenes whose loaders create a named
 * marker object, so a test knows a scene has opened when it can find "content of" plus its name.
 * Preferences, the clock and the ad service are shared state, so they are set up or reset around
 * each test.
 */
using System;
using System.IO;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Core.Startup;
using Game.Services;
using Xunit;

namespace Game.Tests.Core;

public sealed class StartupTests : IDisposable
{
    private readonly Runtime _rt = new();

    public StartupTests()
    {
        Preferences.Open(Path.Combine(Path.GetTempPath(), "startup-" + Guid.NewGuid().ToString("N")));
        foreach (string name in new[] { "Menu", "Game", "CutScene" })
            SceneRegistry.Register(name, _ => new SceneObject("content of " + name));
        AdMediation.Reset();
    }

    public void Dispose()
    {
        // Drops the fixed clock that the loader test installs, so later tests do not run on its
        // date.
        Clock.Use(null);
        _rt.Dispose();
    }

    private void Seconds(float s)
    {
        for (int i = 0; i < (int)(s * 60f); i++)
            _rt.Frame(1f / 60f);
    }

    /// <summary>
    /// The cut scene needs both a flag of 0 and a day before the cutoff. The first two rows are
    /// neighbouring days on either side of it, and the third shows that a flag of 1 wins over an
    /// early date.
    /// </summary>
    [Theory]
    [InlineData(0, 2023, 11, 17, "CutScene")]
    [InlineData(0, 2023, 11, 18, "Game")]
    [InlineData(1, 2023, 11, 17, "Game")]
    [InlineData(0, 2026, 12, 28, "Game")]
    public void TheLoaderOpensTheCutSceneOnlyBeforeItsDate(int flag, int y, int m, int d, string expected)
    {
        Preferences.SetInt("FirstNewCutsceneactive", flag);
        Clock.Use(() => new DateTime(y, m, d, 12, 0, 0));
        var o = new SceneObject("Loader");
        var async = o.Add(new AsyncSceneLoader());
        // The delay is half a second; the five seconds run afterwards leave room for the delay and
        // the load.
        o.Add(new SceneLoader { Loader = async, Delay = 0.5f }).Load();
        Seconds(5f);
        Assert.NotNull(SceneObject.Find("content of " + expected));
    }

    [Fact]
    public void TheSplashStartsTheServicesThenOpensTheMenu()
    {
        new SceneObject("Splash").Add(new Splash());
        _rt.Frame(1f / 60f);
        Assert.True(AdMediation.Initialized);
        Assert.True(AdMediation.BannerShown);
        // With the frame already run this makes 151 frames, about 2.52 s, and the menu must not be
        // there yet. Thirty more reach about 3.02 s, so it has to open in between.
        Seconds(2.5f);
        Assert.Null(SceneObject.Find("content of Menu"));
        Seconds(0.5f);
        Assert.NotNull(SceneObject.Find("content of Menu"));
    }

    [Fact]
    public void TheLoadingBarFillsOnTime()
    {
        var canvas = UIBuild.Canvas("c");
        UISlider bar = UIBuild.Slider(canvas.Transform, "bar", 0f, 100f, 0f);
        var loader = new SceneObject("Loader").Add(new AsyncSceneLoader { m_Slider = bar });
        Seconds(2f);
        // The range allows for frame rounding around the halfway mark at 2 s. After 6 s the bar
        // must rest at its maximum of 100.
        Assert.InRange(bar.Value, 48f, 52f);
        Seconds(4f);
        Assert.Equal(100f, bar.Value);
        _ = loader;
    }
}
