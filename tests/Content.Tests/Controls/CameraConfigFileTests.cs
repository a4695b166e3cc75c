/*
 * Loads the camera configs from the text packaged with the game and compares the framing values
 * they yield. The constructor sets the data path and registers the files before a test loads
 * anything, and Dispose ends the runtime.
 */
using System;
using System.IO;
using Content.Controls;
using Engine.Scenes;
using Game.Camera.Configs;
using Xunit;

namespace Content.Tests.Controls;

public sealed class CameraConfigFileTests : IDisposable
{
    private readonly Runtime _rt = new();

    public CameraConfigFileTests()
    {
        // A fresh GUID names a folder that is not expected to exist, so no config file on disk can
        // stand in for the packaged text.
        Application.DataPath = Path.Combine(Path.GetTempPath(), "no-config-" + Guid.NewGuid().ToString("N"));
        CameraConfigFiles.Register();
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Each config goes on a new scene object, so the loads share no component.
    /// </summary>
    private static T Load<T>()
        where T : Config, new() => new SceneObject("Store").Add(new T());

    [Fact]
    public void EveryPackagedFileReadsCleanAndFramesTheHeroFromBehindAndAbove()
    {
        foreach (string store in CameraConfigFiles.Stores)
            Assert.False(string.IsNullOrEmpty(TextAssets.Load("Config/" + store)), store + " is packaged");
        // The counter is shared, so the test compares before and after instead of expecting zero.
        int warnings = Log.WarningCount;
        ThirdPersonConfig onFoot = Load<ThirdPersonConfig>();
        CarConfig car = Load<CarConfig>();
        FlyConfig fly = Load<FlyConfig>();
        Load<CollisionConfig>();
        Load<DeadConfig>();
        ThirdPersonConfigBIG big = Load<ThirdPersonConfigBIG>();
        Assert.Equal(warnings, Log.WarningCount);
        // The built-in defaults look at the feet from 2 units; the files lift the look point and pull back.
        Assert.True(onFoot.GetVector3("TargetOffset").Y > 1f);
        Assert.True(onFoot.GetFloat("Distance") > 2.5f);
        Assert.True(car.GetFloat("Tank", "Distance") > car.GetFloat("Bike", "Distance"));
        Assert.True(big.GetFloat("Distance") > onFoot.GetFloat("Distance"));
        Assert.True(fly.GetFloat("Distance") > 2f);
        Assert.True(onFoot.GetFloat("Aim", "FOV") < onFoot.GetFloat("FOV"));
    }
}
