using System.Collections;
using Engine.Rendering;
using Game.Core;
using Game.UI.Quality;
using Playtest.Areas.Quests;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The four quality presets at one place in the city, one start each, as the first launch or the settings would
/// leave them stored: each is drawn with its own preset and view distance, and in a window the pictures and the
/// draw calls and triangles of a frame tell them apart.
/// </summary>
public sealed class QualityLooksScenario : FreePlayScenario
{
    public override string Area => "screens";
    public override string Name => "quality-looks";
    public override int Runs => 4;

    private static readonly (int Level, int FarClip, string Name)[] Presets =
    [
        (QualityManager.LowQualityLevelIndex, QualityManager.LowQualityClipPlane, "low"),
        (QualityManager.MidQualityLevelIndex, QualityManager.MidQualityClipPlane, "mid"),
        (QualityManager.HighQualityLevelIndex, QualityManager.HighQualityClipPlane, "high"),
        (QualityManager.UltraQualityLevelIndex, QualityManager.UltraQualityClipPlane, "ultra"),
    ];

    // Arranged: the preset and view distance stored, as a level choice stores them.
    public override void Arrange(Driver driver)
    {
        base.Arrange(driver);
        var p = Presets[driver.Run - 1];
        BaseProfile.StoreValue(p.Level, "QualityLevel");
        BaseProfile.StoreValue(p.FarClip, "FarClipPlane");
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        var p = Presets[d.Run - 1];
        // The game's camera takes its own far plane three seconds into the scene; the look settles after.
        yield return d.Seconds(4f);
        d.Check(
            QualitySettings.CurrentIndex == p.Level,
            "drawn with the " + p.Name + " preset, " + QualitySettings.CurrentIndex
        );
        d.Check(QualityManager.FarClipPlane == p.FarClip, "its view distance stored, " + QualityManager.FarClipPlane);
        if (Driver.DrawCounters != null)
        {
            (int draws, long triangles) = Driver.DrawCounters();
            d.Note(p.Name + ": " + draws + " draw calls, " + triangles + " triangles a frame");
        }
        d.Shot("preset-" + (d.Run - 1) + "-" + p.Name);
    }
}
