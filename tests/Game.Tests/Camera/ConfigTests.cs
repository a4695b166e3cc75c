/*
 * Tests the camera config stores: blending between named sets of values, the typed getters, and
 * the overlay of a JSON file on the built-in defaults. Each test has its own data folder under the
 * temp directory. A store takes up its file when it is made, so a test writes the file first,
 * through a source store or as raw text, and calls Make afterwards. Blends are then stepped with
 * Advance.
 */
using System;
using System.IO;
using Engine.Scenes;
using Game.Camera.Configs;
using Xunit;

namespace Game.Tests.Camera;

public sealed class ConfigTests : IDisposable
{
    private readonly Runtime _rt = new();
    /// <summary>
    /// The Guid gives each test case its own folder, so no file from another case can overlay the
    /// defaults.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "cfg-" + Guid.NewGuid().ToString("N"));

    public ConfigTests()
    {
        Log.ResetCounts();
        Application.DataPath = _data;
    }

    public void Dispose()
    {
        _rt.Dispose();
        // A test that writes no file may leave no folder, and Directory.Delete throws on a missing
        // one.
        if (Directory.Exists(_data))
            Directory.Delete(_data, true);
    }

    private static T Make<T>()
        where T : Config, new() => new SceneObject("Store").Add(new T());

    // The store blends only when asked: its own frame callback is one of two calls a frame for the current mode.
    private static void Advance(Config c, float seconds, float dt = 0.0125f)
    {
        c.Enabled = false;
        // The small allowance keeps float drift from adding a step: 0.125 seconds at 0.0125 is 10
        // steps.
        for (float t = 0f; t < seconds - 1e-5f; t += dt)
        {
            // Update takes no time argument, so the frame has to come first to set the step it
            // blends by.
            Engine.Scenes.Runtime.Current.Frame(dt);
            c.Update();
        }
    }

    [Fact]
    public void TheAimZoomEasesOutFastAndArrivesExactlyAtItsTransitionTime()
    {
        ThirdPersonConfig c = Make<ThirdPersonConfig>();
        Assert.Equal(60f, c.GetFloat("FOV"));
        Assert.True(c.SetCameraMode("Aim"));
        // The set is already the current one, so the second request answers false.
        Assert.False(c.SetCameraMode("Aim"));
        Advance(c, 0.125f);
        // Halfway in time the ease has covered 0.625 of the way: 60 - 20 * 0.625 = 47.5.
        Assert.Equal(47.5f, c.GetFloat("FOV"), 3);
        Advance(c, 0.125f);
        // Compared exactly: at 0.25 seconds the blend ends on the set's own value.
        Assert.Equal(40f, c.GetFloat("FOV"));
        Assert.Equal(0f, c.GetFloat("FollowCoef"));
    }

    [Fact]
    public void ASwitchMidBlendStartsFromTheBlendedValueAndUnknownNamesChangeNothing()
    {
        ThirdPersonConfig c = Make<ThirdPersonConfig>();
        c.SetCameraMode("Aim");
        Advance(c, 0.125f);
        Assert.False(c.SetCameraMode("Helicopter"));
        Assert.Equal("Aim", c.GetCurrentMode());
        Assert.True(c.SetCameraMode("Default"));
        Advance(c, 0.0125f);
        float fov = c.GetFloat("FOV");
        // One step on from 47.5. A blend that started from Aim's own 40 would still be well below
        // this range.
        Assert.InRange(fov, 47.5f, 50f);
        Advance(c, 0.25f);
        Assert.Equal(60f, c.GetFloat("FOV"));
    }

    [Fact]
    public void SelectionsStringsAndBoolsTakeTheNewSetAtTheFirstBlend()
    {
        CollisionConfig c = Make<CollisionConfig>();
        c.SetSelection("Transformer", "CollisionAlgorithm", "Spherical");
        c.SetString("Transformer", "IgnoreCollisionTag", "Robot");
        c.SetCameraMode("Transformer");
        // No frame runs after the switch: values that cannot be mixed come from the new set
        // straight away.
        Assert.Equal("Spherical", c.GetSelection("CollisionAlgorithm"));
        Assert.Equal("Robot", c.GetString("IgnoreCollisionTag"));
        // An unknown set name answers -1 and does not throw.
        Assert.Equal(-1f, c.GetFloat("Missing", "MinDistance"));
    }

    [Fact]
    public void AFileOverlaysOnlyWhatItListsAndATransitionEntryTunesTheBlend()
    {
        ThirdPersonConfig source = Make<ThirdPersonConfig>();
        // Disabled because the frames run later for the second store would update this one too,
        // with its sets cut down.
        source.Enabled = false;
        // Emptied first, so that the file lists one value for each set and the rest must come from
        // the defaults.
        source.Params.Clear();
        source.Params["Aim"] = new ConfigTable().Range("FOV", 30f, 20f, 100f).Set;
        source.Params["Default"] = new ConfigTable().Range("Distance", 3.5f, 0f, 10f).Set;
        source.Transitions.Clear();
        source.Transitions["Aim"] = 1f;
        source.Transitions["Default"] = 0.25f;
        source.Serialize(source.DefaultConfigPath);

        ThirdPersonConfig c = Make<ThirdPersonConfig>();
        Assert.Equal(3.5f, c.GetFloat("Distance"));
        // The file does not list this value, so the built-in 8 stands beside the overlaid
        // Distance.
        Assert.Equal(8f, c.GetFloat("RotationSpeedX"));
        c.SetCameraMode("Aim");
        Advance(c, 0.5f);
        // The file's 1 second for Aim applies: halfway, 60 - 30 * 0.625 = 41.25. With the built-in
        // 0.25 seconds it would already be 30.
        Assert.InRange(c.GetFloat("FOV"), 31f, 45f);
        Advance(c, 0.5f);
        Assert.Equal(30f, c.GetFloat("FOV"));
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// The first two cannot be read as an object of sets and are reported. The last two are
    /// well-formed objects that hold no set, so they pass in silence.
    /// </summary>
    [Theory]
    [InlineData("{ not json", true)]
    [InlineData("[1, 2, 3]", true)]
    [InlineData("{\"$content\":[],\"$type\":\"System.Object[]\"}", false)]
    [InlineData("{\"$type\":\"System.Collections.Generic.Dictionary<System.String,System.Object>\"}", false)]
    public void BadFilesLeaveTheDefaultsStanding(string text, bool reported)
    {
        Directory.CreateDirectory(Config.ResourceDir);
        File.WriteAllText(Path.Combine(Config.ResourceDir, "CarConfig.json"), text);
        int warnings = Log.WarningCount;
        CarConfig c = Make<CarConfig>();
        Assert.Equal(2f, c.GetFloat("Distance"));
        Assert.Equal(reported, Log.WarningCount > warnings);
    }

    [Fact]
    public void ASetOnlyInTheFileIsCompletedFromTheDefaults()
    {
        FlyConfig source = Make<FlyConfig>();
        source.Enabled = false;
        source.Params.Clear();
        // Only the file knows Dive, and it gives that set nothing but a FOV.
        source.Params["Dive"] = new ConfigTable().Range("FOV", 80f, 20f, 100f).Set;
        source.Params["Default"] = new ConfigTable().Range("FOV", 60f, 20f, 100f).Set;
        source.Transitions.Clear();
        source.Serialize(source.DefaultConfigPath);

        int warnings = Log.WarningCount;
        FlyConfig c = Make<FlyConfig>();
        // The completion is not silent: loading the partial set adds a warning.
        Assert.True(Log.WarningCount > warnings);
        Assert.True(c.SetCameraMode("Dive"));
        Advance(c, 0.25f);
        Assert.Equal(80f, c.GetFloat("FOV"));
        // Dive lists no Distance, so this 2 was filled in from the defaults.
        Assert.Equal(2f, c.GetFloat("Distance"));
    }

    [Fact]
    public void OneSetWritesNoTransitions()
    {
        DeadConfig c = Make<DeadConfig>();
        // A single set has no other to blend with, so the section is left out of the file form.
        Assert.False(c.ToFileForm().ContainsKey("Transitions"));
        Assert.True(Make<CarConfig>().ToFileForm().ContainsKey("Transitions"));
    }
}
