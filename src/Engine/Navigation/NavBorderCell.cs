namespace Engine.Navigation;

/// <summary>A walkable cell on a tile's edge, kept so that neighbouring tiles can be joined.</summary>
internal struct NavBorderCell
{
    /// <summary>Position along the edge, in cells.</summary>
    public int Along;
    public float Y;
    public float Ceiling;
    public int Region;
}
