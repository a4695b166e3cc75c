using System;
using Engine.Maths;
using Engine.Navigation;

namespace Game.Traffic;

/// <summary>
/// How fast a car may go along a path planned on the road surface and still take its corners: a right angle at a
/// crawl, a gentle bend nearly at full speed, with braking room before each; and slowly while the car itself still
/// points away from where it is steering. A car that comes to a corner faster swings wide onto the far pavement,
/// into lamps and lights, where it sticks.
/// </summary>
public static class CornerPace
{
    /// <summary>Metres per second at which a right-angled corner is taken.</summary>
    public const float RightAngleSpeed = 4.5f;

    /// <summary>Metres per second added for a corner that hardly turns.</summary>
    public const float StraightBonus = 24f;

    /// <summary>Metres per second squared a car sheds on the way to a corner.</summary>
    public const float Braking = 4f;

    /// <summary>Metres short of the corner by which the turning speed must be reached.</summary>
    public const float TurnIn = 4f;

    /// <summary>Corners looked at ahead: two close turns (a jog round a junction) brake for the sharper one.</summary>
    public const int Lookahead = 3;

    /// <summary>
    /// Metres a chasing car's path agent counts a corner as reached from: it turns for the next leg this far
    /// before the corner, so its arc neither clips the inner kerb nor runs onto the outer one.
    /// </summary>
    public const float CornerRadius = 1.5f;

    /// <summary>Metres per second for a turn whose cosine is given, reached within a distance.</summary>
    public static float Speed(float turnCosine, float distance)
    {
        float c = MathF.Max(0f, turnCosine);
        float turn = RightAngleSpeed + StraightBonus * c * c * c * c;
        return MathF.Sqrt(turn * turn + 2f * Braking * MathF.Max(0f, distance - TurnIn));
    }

    /// <summary>
    /// Kilometres per hour, never above the cruise speed, for a car at the position facing forward and steering
    /// toward heading, following the agent's path when one is given.
    /// </summary>
    public static float Limit(PathAgent? agent, Vector3 position, Vector3 forward, Vector3 heading, float cruiseKmh) =>
        agent != null && agent.HasPath
            ? Limit(agent.Path, agent.NextCorner, position, forward, heading, cruiseKmh)
            : Limit(null, 0, position, forward, heading, cruiseKmh);

    /// <summary>The same along a path whose corner <paramref name="next"/> the car is heading for.</summary>
    public static float Limit(
        NavPath? path,
        int next,
        Vector3 position,
        Vector3 forward,
        Vector3 heading,
        float cruiseKmh
    )
    {
        float limit = cruiseKmh;
        Vector3 f = forward.Flat,
            h = heading.Flat;
        if (f.LengthSquared > 1e-6f && h.LengthSquared > 1e-6f)
            limit = MathF.Min(limit, Speed(Vector3.Dot(f.Normalized, h.Normalized), 0f) * 3.6f);
        if (path == null)
            return limit;
        float distance = 0f;
        Vector3 from = position;
        for (int i = Math.Max(next, 1); i < path.CornerCount - 1 && i < next + Lookahead; i++)
        {
            Vector3 corner = path[i];
            Vector3 into = (corner - from).Flat,
                outOf = (path[i + 1] - corner).Flat;
            float leg = into.Length;
            distance += leg;
            if (leg > 1e-3f && outOf.LengthSquared > 1e-6f)
                limit = MathF.Min(limit, Speed(Vector3.Dot(into / leg, outOf.Normalized), distance) * 3.6f);
            from = corner;
        }
        return limit;
    }
}
