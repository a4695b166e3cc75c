/*
 * Links two nodes by a straight edge; length and direction are worked out from the node positions
 * on each read, and the cross-section comes from the street.
 */
using Engine.Maths;

namespace Content.City;

/// <summary>A straight piece of one street between two nodes.</summary>
public sealed class RoadSegment
{
    public RoadSegment(int id, RoadNode a, RoadNode b, Street street)
    {
        Id = id;
        A = a;
        B = b;
        Street = street;
    }

    public int Id { get; }
    public RoadNode A { get; }
    public RoadNode B { get; }
    public Street Street { get; }
    public StreetProfile Profile => Street.Profile;
    public float Length => Vector2.Distance(A.Position, B.Position);

    /// <summary>
    /// Pass A or B: a node that is neither end gets A.
    /// </summary>
    public RoadNode Other(RoadNode n) => n == A ? B : A;

    public Vector2 DirectionFrom(RoadNode n) => (Other(n).Position - n.Position).Normalized;
}
