using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>
/// Land enclosed by streets, with its rings: the centre lines round it, its kerb (corners cut back where cars cross
/// the junction), the middle of its pavement where walkers go, and the property line inside which lots lie. The
/// shore block is the outside of the ring road: its rings run round the island's edge the other way.
/// </summary>
public sealed class Block
{
    public Block(int id, List<BlockCorner> corners, List<RoadSegment> sides)
    {
        Id = id;
        Corners = corners;
        Sides = sides;
    }

    public int Id { get; }

    /// <summary>Counter-clockwise for land blocks; side i runs from corner i to corner i + 1.</summary>
    public List<BlockCorner> Corners { get; }
    public List<RoadSegment> Sides { get; }
    public List<Vector2> Outline { get; } = new();
    public List<Vector2> Kerb { get; } = new();

    /// <summary>The walking ring, corner by corner; a corner where the pavement runs straight past a junction has two points.</summary>
    public List<Vector2> Walk { get; } = new();
    public List<Vector2> Property { get; } = new();
    public bool IsShore { get; internal set; }
    public District? District { get; internal set; }
    public BlockUse Use { get; internal set; } = BlockUse.Lots;

    /// <summary>The name the block's use gives it (a plaza's, the hospital's), or null.</summary>
    public string? Name { get; internal set; }

    /// <summary>The way the block's use fronts (yaw, degrees).</summary>
    public float Front { get; internal set; }

    /// <summary>The property line as a rectangle when the block is one, else its bounds.</summary>
    public Rect PropertyBounds
    {
        get
        {
            var min = new Vector2(float.MaxValue, float.MaxValue);
            var max = new Vector2(float.MinValue, float.MinValue);
            foreach (Vector2 p in Property)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    public Vector2 Centre
    {
        get
        {
            Rect r = PropertyBounds;
            return r.Center;
        }
    }
}
