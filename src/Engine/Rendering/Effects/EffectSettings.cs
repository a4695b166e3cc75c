using Engine.Maths;

namespace Engine.Rendering.Effects;

/// <summary>Settings shared by every effect: how dense they are, and the random source they draw from.</summary>
public static class EffectSettings
{
    private static float _density = 1f;

    /// <summary>
    /// 0..1, set by the quality presets: scales every emission rate and count. A burst or an explicit emission keeps at
    /// least one particle unless the density is 0, so a muzzle flash never vanishes on a low preset.
    /// </summary>
    public static float Density
    {
        get => _density;
        set => _density = float.IsFinite(value) ? Mathx.Clamp01(value) : 1f;
    }

    /// <summary>
    /// Effects draw from their own source so that changing the density (and with it the number of draws) never
    /// changes what the game's own random numbers do.
    /// </summary>
    public static RandomSource Random { get; set; } = new(0x5EED);

    /// <summary>A particle count scaled by the density.</summary>
    public static int Scale(int count)
    {
        if (count <= 0 || _density <= 0f)
            return 0;
        int n = (int)System.MathF.Round(count * _density);
        return n < 1 ? 1 : n;
    }
}
