namespace Game.Traffic;

/// <summary>A directed link of the road map to a neighbouring point.</summary>
public sealed class RoadLink
{
    /// <summary>The neighbour that this link leads to.</summary>
    public RoadPoint Link = null!;

    /// <summary>World units from the segment's centre line to the inner edge of its first lane on each side.</summary>
    public float SpacerLineWidth;
}
