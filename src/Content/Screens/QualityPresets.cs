using Engine.Rendering;

namespace Content.Screens;

/// <summary>
/// The game's quality presets. The settings use the four at indices 6 to 9 (Low, Mid, High, Ultra); the six below
/// them are the lightest look, for completeness of the table.
/// </summary>
public static class QualityPresets
{
    public static void Define()
    {
        var levels = new QualityLevel[10];
        for (int i = 0; i < 6; i++)
            levels[i] = Low("Lightest " + i);
        levels[6] = Low("Low");
        levels[7] = new QualityLevel("Mid")
        {
            Shadows = false,
            PointLights = 4,
            DrawDistanceScale = 0.8f,
            EffectDensity = 0.7f,
        };
        levels[8] = new QualityLevel("High")
        {
            Shadows = true,
            ShadowResolution = 1024,
            ShadowDistance = 60f,
            PointLights = 6,
        };
        levels[9] = new QualityLevel("Ultra")
        {
            Shadows = true,
            ShadowResolution = 2048,
            ShadowDistance = 90f,
            PointLights = 8,
            AntiAliasing = 1,
        };
        QualitySettings.Define(levels, 8);
    }

    private static QualityLevel Low(string name) =>
        new(name)
        {
            Shadows = false,
            PointLights = 2,
            DrawDistanceScale = 0.6f,
            EffectDensity = 0.4f,
        };
}
