using Engine.Maths;

namespace Content.City;

/// <summary>
/// Stepped stands: rows of seats rising from a front edge (From to To) toward the back, each row one rise higher and
/// one depth further back, with a rail along the top; a roofed one has a canopy on posts over it.
/// </summary>
public readonly record struct Terrace(
    Vector2 From,
    Vector2 To,
    Vector2 Back,
    int Rows,
    float Rise,
    float Depth,
    bool Roofed
)
{
    /// <summary>Metres from the front edge to the back of the top row.</summary>
    public float FullDepth => Rows * Depth;

    /// <summary>Metres: the top row's height above the ground.</summary>
    public float Top => Rows * Rise;

    /// <summary>The middle of a row's tread, along its length.</summary>
    public Vector2 RowFrom(int row) => From + Back * ((row + 0.5f) * Depth);

    public Vector2 RowTo(int row) => To + Back * ((row + 0.5f) * Depth);

    /// <summary>The four corners of the ground it stands on.</summary>
    public Vector2[] Footprint() => new[] { From, To, To + Back * FullDepth, From + Back * FullDepth };
}
