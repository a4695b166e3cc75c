using System;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Decides whether a caster's shadow can fall where the camera sees shadows: its box swept down the sun's rays to
/// its own foot (plus a drop, for shadows thrown off ledges) must meet the view within the shadow distance.
/// Casters behind the camera or beyond the shadows' reach are left out of the sun's map.
/// </summary>
internal static class ShadowReach
{
    /// <summary>Metres below its own foot that a caster's shadow is still followed.</summary>
    public const float Drop = 6f;

    /// <summary>The steepest slant followed: a sun lower than this still sweeps only this far per metre of height.</summary>
    private const float LowestSun = 0.2f;

    public static bool Reaches(in Bounds b, Vector3 sunDirection, in Frustum view, Vector3 eye, float distance)
    {
        Bounds swept = Swept(b, sunDirection);
        return swept.SqrDistance(eye) <= distance * distance && view.Intersects(swept);
    }

    /// <summary>The box together with its copy moved along the sun's rays until its top falls to its foot less the drop.</summary>
    public static Bounds Swept(in Bounds b, Vector3 sunDirection)
    {
        float down = MathF.Max(-sunDirection.Y, LowestSun);
        float length = MathF.Min((b.Size.Y + Drop) / down, ShadowFit.CasterReach);
        Vector3 shift = sunDirection * length;
        Vector3 min = b.Min,
            max = b.Max;
        return Bounds.FromMinMax(Vector3.Min(min, min + shift), Vector3.Max(max, max + shift));
    }
}
