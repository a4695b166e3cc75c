/*
 * Gives the window benches four named quality levels and selects the requested one. Levels are
 * found by name through QualitySettings, so renaming one here breaks lookups such as
 * GameWindowBench's for Mid and Ultra.
 */
using Engine.Rendering;

namespace Playtest.Bench;

/// <summary>Quality levels for measuring the window, until the game's own presets take over.</summary>
internal static class BenchQuality
{
    public static void Define(string current)
    {
        QualityLevel[] levels =
        {
            new("Low")
            {
                // With shadows off, Low and Mid set no shadow resolution or distance.
                Shadows = false,
                PointLights = 2,
                DrawDistanceScale = 0.6f,
                EffectDensity = 0.4f,
            },
            new("Mid")
            {
                Shadows = false,
                PointLights = 4,
                DrawDistanceScale = 0.8f,
                EffectDensity = 0.7f,
            },
            new("High")
            {
                Shadows = true,
                ShadowResolution = 1024,
                ShadowDistance = 60f,
                PointLights = 6,
            },
            new("Ultra")
            {
                Shadows = true,
                ShadowResolution = 2048,
                ShadowDistance = 90f,
                PointLights = 8,
                AntiAliasing = 1,
            },
        };
        // Index 2 is High, so inserting a level before it means changing this number.
        QualitySettings.Define(levels, 2);
        int i = QualitySettings.IndexOf(current);
        if (i >= 0)
            QualitySettings.SetLevel(i);
    }
}
