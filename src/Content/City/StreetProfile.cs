namespace Content.City;

/// <summary>
/// A street's cross-section (lanes per direction, the centre strip between them, each pavement) and its speed
/// limit in kilometres per hour.
/// </summary>
public readonly record struct StreetProfile(int Lanes, float Strip, float Pavement, float SpeedLimit)
{
    /// <summary>Width of one lane.</summary>
    public const float LaneWidth = 3f;

    /// <summary>Two lanes each way with a planted median.</summary>
    public static readonly StreetProfile Avenue = new(2, 2f, 5f, 60f);

    /// <summary>One lane each way with a painted line; the towers' side streets have wide pavements.</summary>
    public static readonly StreetProfile Downtown = new(1, 0.4f, 6f, 40f);

    /// <summary>One lane each way with a painted line.</summary>
    public static readonly StreetProfile Street = new(1, 0.4f, 4.5f, 40f);

    /// <summary>Kerb to kerb.</summary>
    public float Carriageway => Lanes * 2 * LaneWidth + Strip;

    public float HalfCarriageway => Carriageway * 0.5f;

    /// <summary>Centre line to the property line on either side.</summary>
    public float HalfWidth => HalfCarriageway + Pavement;

    /// <summary>Centre line to the middle of either pavement, where walkers go.</summary>
    public float WalkOffset => HalfCarriageway + Pavement * 0.5f;

    /// <summary>Half the centre strip: what the road map stores on each link.</summary>
    public float SpacerLineWidth => Strip * 0.5f;
}
