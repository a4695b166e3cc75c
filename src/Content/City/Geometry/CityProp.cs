using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>Marks a prop of the plan on its object: what it is, its sector, and whether it can be knocked loose.</summary>
public sealed class CityProp : Component
{
    public PropKind Kind;
    public int Sector;
    public bool Knockable;
}
