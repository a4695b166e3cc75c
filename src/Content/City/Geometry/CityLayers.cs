using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// The layers the city stands on. The indices are fixed here, once, because physics masks and cameras' cull
/// distances are stored by index.
/// </summary>
public static class CityLayers
{
    /// <summary>Sea and ponds: swimmers and boats test against it, walkers do not.</summary>
    public const int Water = 4;

    /// <summary>Ground, roads, pavements and lots.</summary>
    public const int Terrain = 8;

    /// <summary>Buildings and other large boxes that never move.</summary>
    public const int SimpleStaticObject = 9;

    /// <summary>Posts, trees, fences, ramps and ledges: small fixed things, culled nearer than buildings.</summary>
    public const int ComplexStaticObject = 10;

    /// <summary>Props that can be knocked over: benches, bins, cones and the like.</summary>
    public const int SmallDynamic = 11;

    /// <summary>Living bodies: the hero, people and their sensors' targets.</summary>
    public const int Character = 12;

    /// <summary>Vehicles and other heavy movers.</summary>
    public const int BigDynamic = 13;

    /// <summary>Limbs of knocked-down bodies.</summary>
    public const int Ragdoll = 14;

    /// <summary>Invisible boxes that only traffic sensors see.</summary>
    public const int TrafficPseudoObstacles = 15;

    /// <summary>Trigger volumes that sense bodies without blocking them.</summary>
    public const int CollisionSensor = 16;

    /// <summary>Icons drawn only by the map cameras.</summary>
    public const int MiniMap = 17;

    /// <summary>Ambient sound zones.</summary>
    public const int AmbiantSound = 18;

    /// <summary>Names the layers; safe to call more than once.</summary>
    public static void Define()
    {
        Layers.Define(Water, "Water");
        Layers.Define(Terrain, "Terrain");
        Layers.Define(SimpleStaticObject, "SimpleStaticObject");
        Layers.Define(ComplexStaticObject, "ComplexStaticObject");
        Layers.Define(SmallDynamic, "SmallDynamic");
        Layers.Define(Character, "Character");
        Layers.Define(BigDynamic, "BigDynamic");
        Layers.Define(Ragdoll, "Ragdoll");
        Layers.Define(TrafficPseudoObstacles, "TrafficPseudoObstacles");
        Layers.Define(CollisionSensor, "CollisionSensor");
        Layers.Define(MiniMap, "MiniMap");
        Layers.Define(AmbiantSound, "AmbiantSound");
    }
}
