using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The island's edge: a rounded square inside the sector grid, ruffled a little, straight along the docks' quay
/// and pushed out to sea along the beach. Beyond it the sea floor falls away below the shelf.
/// </summary>
public static class Coastline
{
    public const float West = -458f;
    public const float East = 460f;
    public const float South = -455f;
    public const float North = 460f;
    private const float CornerRadius = 70f;

    /// <summary>The quay: a straight edge on the east side between these z.</summary>
    public const float QuayFrom = -340f;
    public const float QuayTo = 110f;

    public static List<Vector2> Build(int seed)
    {
        var rng = new RandomSource(seed ^ 0x5eed);
        var pts = new List<Vector2>();
        var corners = new[]
        {
            new Vector2(East - CornerRadius, South + CornerRadius),
            new Vector2(East - CornerRadius, North - CornerRadius),
            new Vector2(West + CornerRadius, North - CornerRadius),
            new Vector2(West + CornerRadius, South + CornerRadius),
        };
        for (int c = 0; c < 4; c++)
        {
            Vector2 centre = corners[c];
            Vector2 nextCentre = corners[(c + 1) % 4];
            float a0 = -90f + 90f * c;
            for (int i = 0; i <= 6; i++)
            {
                float a = (a0 + 15f * i) * Mathx.DegToRad;
                pts.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * CornerRadius);
            }
            // The straight run to the next corner, ruffled except along the quay.
            Vector2 from = pts[^1];
            float endA = (a0 + 90f) * Mathx.DegToRad;
            Vector2 to = nextCentre + new Vector2(MathF.Cos(endA), MathF.Sin(endA)) * CornerRadius;
            int steps = (int)(Vector2.Distance(from, to) / 20f);
            Vector2 outward = -PlanGeometry.Left((to - from).Normalized);
            for (int i = 1; i < steps; i++)
            {
                Vector2 p = Vector2.LerpUnclamped(from, to, i / (float)steps);
                bool quay = c == 0 && p.Y > QuayFrom && p.Y < QuayTo;
                if (!quay)
                    p += outward * rng.Range(-3f, 3f);
                pts.Add(p);
            }
        }
        return pts;
    }

    /// <summary>Ground or sea-floor height at a point: land at kerb height, a sandy slope on the beach, then the deep.</summary>
    public static float Height(IReadOnlyList<Vector2> coast, Vector2 p)
    {
        float d = 1e9f;
        for (int i = 0; i < coast.Count; i++)
            d = MathF.Min(d, PlanGeometry.DistanceToSegment(p, coast[i], coast[(i + 1) % coast.Count]));
        bool land = PlanGeometry.Contains(coast, p);
        bool beach = p.Y < -380f && MathF.Abs(p.X) < 340f;
        if (land)
            return beach
                ? MathF.Max(CityHeights.Water, CityHeights.Kerb - MathF.Max(0f, -392f - p.Y) * 0.0215f)
                : CityHeights.Kerb;
        if (beach)
            return MathF.Max(CityHeights.SeaFloor, CityHeights.Water - d * 0.15f - MathF.Max(0f, d - 20f) * 0.6f);
        return MathF.Max(CityHeights.SeaFloor, -6f - d * 0.6f);
    }
}
