using Engine.Maths;

namespace Game.Traffic;

/// <summary>
/// One point of a road map: the centre line of a road or pavement passes through it, and its links lead on to the
/// points one can go to from here. The field order is the order of the stored road maps.
/// </summary>
public sealed class RoadPoint
{
    /// <summary>World position of the point.</summary>
    public Vector3 Point;

    /// <summary>The points one can go on to from here, in authoring order.</summary>
    public RoadLink[] RoadLinks = new RoadLink[0];

    /// <summary>Lanes per direction of travel (vehicles) or parallel walking lines (pedestrians).</summary>
    public int LineCount;

    /// <summary>Kilometres per hour; the largest finite float means no limit.</summary>
    public float SpeedLimit = float.MaxValue;

    /// <summary>Half the separating strip toward a neighbour, from the first link that leads to it; 0 when none.</summary>
    public float GetSpaceLineWidthToNode(RoadPoint toNode)
    {
        foreach (RoadLink link in RoadLinks)
        {
            if (ReferenceEquals(link.Link, toNode))
                return link.SpacerLineWidth;
        }
        return 0f;
    }
}
