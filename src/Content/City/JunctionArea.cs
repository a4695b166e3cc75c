using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// The flat ground a junction's cars cut across: the hull of every lane's end, widened by half a car. Kerbs are cut back out of it, and no post stands in it.
/// </summary>
public sealed class JunctionArea
{
    /// <summary>Extra pull-back of lanes at a crossroad, beyond one lane per lane; traffic reads the same value.</summary>
    public const float CrossroadOffset = 1f;

    /// <summary>Half a car's width and a little air.</summary>
    public const float CarMargin = 1.3f;

    public JunctionArea(RoadNode node)
    {
        Node = node;
        PullBack = (StreetProfile.LaneWidth + CrossroadOffset) * node.LineCount;
        var pts = new List<Vector2>();
        for (int k = 0; k < node.Arms.Count; k++)
        {
            Vector2 d = node.ArmDirection(k);
            StreetProfile prof = node.Arms[k].Profile;
            // The outermost lane's middle: cars run between these points, so the hull holds every path.
            Vector2 across =
                PlanGeometry.Left(d) * ((prof.Lanes - 0.5f) * StreetProfile.LaneWidth + prof.SpacerLineWidth);
            pts.Add(node.Position + d * PullBack + across);
            pts.Add(node.Position + d * PullBack - across);
        }
        var wide = new List<Vector2>();
        foreach (Vector2 p in PlanGeometry.Hull(pts))
        {
            for (int i = 0; i < 12; i++)
            {
                float a = i * System.MathF.PI / 6f;
                wide.Add(p + new Vector2(System.MathF.Cos(a), System.MathF.Sin(a)) * CarMargin);
            }
        }
        Outline = PlanGeometry.Hull(wide);
    }

    public RoadNode Node { get; }

    /// <summary>How far from the node every lane stops.</summary>
    public float PullBack { get; }

    /// <summary>Counter-clockwise.</summary>
    public List<Vector2> Outline { get; }
}
