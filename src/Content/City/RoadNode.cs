using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// A point where streets meet, bend or end. Its arms are the segments that leave it, sorted counter-clockwise;
/// corner k lies between arm k and arm k + 1.
/// </summary>
public sealed class RoadNode
{
    public RoadNode(int id, Vector2 position)
    {
        Id = id;
        Position = position;
    }

    public int Id { get; }
    public Vector2 Position { get; }
    public List<RoadSegment> Arms { get; } = new();

    /// <summary>Three or more arms: lanes stop short of it and cars cut across.</summary>
    public bool IsJunction => Arms.Count >= 3;

    /// <summary>Lanes per direction that every arm can carry: the narrowest arm's.</summary>
    public int LineCount
    {
        get
        {
            int n = int.MaxValue;
            foreach (RoadSegment s in Arms)
                n = System.Math.Min(n, s.Profile.Lanes);
            return n;
        }
    }

    /// <summary>The lowest limit of its arms, kilometres per hour.</summary>
    public float SpeedLimit
    {
        get
        {
            float v = float.MaxValue;
            foreach (RoadSegment s in Arms)
                v = System.MathF.Min(v, s.Profile.SpeedLimit);
            return v;
        }
    }

    /// <summary>Unit direction of arm k, away from this node.</summary>
    public Vector2 ArmDirection(int k) => Arms[k].DirectionFrom(this);

    public int ArmIndex(RoadSegment s) => Arms.IndexOf(s);
}
