/*
 * Casts up to ten rays from a ring round the look point to a ring round the wanted camera place,
 * pools their hits and lets Evaluate turn the nearest solid one into a distance.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Game.Camera.Configs;

namespace Game.Camera.Collision;

/// <summary>A cone of rays from round the look point to round the camera's place.</summary>
public sealed class VolumetricCollision : ViewCollision
{
    /// <summary>
    /// Evaluate adds this to the nearest solid hit, so the camera stops half a unit shorter: a hit
    /// at 3 with tolerance 0.1 gives 2.4.
    /// </summary>
    private const float offset = -0.5f;
    private const int maxRays = 10;
    private readonly List<RayHit> hits = new(40);
    private readonly Ray[] rays = new Ray[maxRays];
    private readonly List<RayHit> currentHits = new(maxRays);

    public VolumetricCollision(Config config)
        : base(config) { }

    public override float Process(Vector3 origin, Vector3 dir, float distance)
    {
        float t = config.GetFloat("RaycastTolerance");
        Vector2 cone = config.GetVector2("ConeRadius");
        float n = config.GetFloat("ConeSegments");
        Vector3 end = origin - dir * distance;
        Vector3 p = Vector3.Cross(dir, Vector3.Up);
        Vector3 d = Vector3.Zero;
        for (int i = 0; i < n && i < maxRays; i++)
        {
            // n is a float, so i / n keeps its fraction: with 4 segments the angles are 0, 90, 180
            // and 270 degrees.
            Quaternion q = Quaternion.AngleAxis(i / n * 360f, dir);
            Vector3 s = origin + q * (p * cone.X);
            Vector3 e = end + q * (p * cone.Y);
            d = e - s;
            Vector3 along = rays[i].Direction;
            if (i < 4)
                along = d + Corner(i);
            rays[i] = new Ray(s, along);
        }
        hits.Clear();
        // d is left over from the last segment, but its length is the same for each one, since the
        // ring offsets are square to dir and only turned about it.
        float length = n > 0f ? t + d.Length : t;
        for (int i = 0; i < maxRays; i++)
        {
            // Rays never given a direction cast nothing.
            if (rays[i].Direction.LengthSquared < 1e-12f)
                continue;
            currentHits.Clear();
            Physics.CastRayAll(rays[i].Origin, rays[i].Direction, currentHits, length);
            // The ray limit also caps how many hits are taken from one ray.
            for (int k = 0; k < currentHits.Count && k < maxRays; k++)
                hits.Add(currentHits[k]);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return Evaluate(hits, t, distance, offset);
    }

    private static Vector3 Corner(int i) =>
        i switch
        {
            0 => Vector3.Left,
            1 => Vector3.Forward,
            2 => Vector3.Right,
            _ => Vector3.Back,
        };
}
