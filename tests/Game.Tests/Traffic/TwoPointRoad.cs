using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;

namespace Game.Tests.Traffic;

/// <summary>A straight road of two points along +z, one line each way, stored as a road map under a name.</summary>
internal static class TwoPointRoad
{
    public static (RoadPoint Start, RoadPoint End) Register(string name, float length)
    {
        var a = new RoadPoint { Point = new Vector3(0f, 0f, 0f), LineCount = 1 };
        var b = new RoadPoint { Point = new Vector3(0f, 0f, length), LineCount = 1 };
        a.RoadLinks = new[] { new RoadLink { Link = b } };
        b.RoadLinks = new[] { new RoadLink { Link = a } };
        TextAssets.Register(name, DrennetSerializier.JSONSerialize(new[] { a, b }));
        return (a, b);
    }
}
