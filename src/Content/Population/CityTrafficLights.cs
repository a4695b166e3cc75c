using System.Collections.Generic;
using Content.City;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Traffic;

namespace Content.Population;

/// <summary>
/// Puts a working light on every traffic-light post of the city: lit lamps over the post's dark ones, and a box
/// across the incoming lanes that holds cars while the light shows red or yellow.
/// </summary>
public static class CityTrafficLights
{
    /// <summary>Seconds each colour stays on; red outlasts green by long enough for a turning car to clear the junction.</summary>
    public const float Red = 24f,
        Yellow = 3f,
        Green = 16f;

    /// <summary>
    /// Metres the holding box reaches back from the stop line beyond the crossing's own zone: a car coming up to the
    /// junction at its limit meets the box early enough to stop short of the zebra.
    /// </summary>
    private const float Runway = 6f;

    private static readonly Color[] LampColors = { new(1f, 0.2f, 0.16f), new(1f, 0.72f, 0.16f), new(0.25f, 1f, 0.45f) };

    private static Mesh? _lamp;
    private static Material[]? _lit;

    public static SceneObject Build(CityPlan plan)
    {
        var root = new SceneObject("Traffic Lights");
        int layer = Layers.NameToLayer(TrafficLight.TrafficObstaclesLayerName);
        foreach (TrafficLightSpot spot in plan.TrafficLights)
            Light(root, spot, layer);
        return root;
    }

    private static void Light(SceneObject root, TrafficLightSpot spot, int layer)
    {
        var o = new SceneObject("TrafficLight", root.Transform);
        o.Transform.Position = spot.Post;
        o.Transform.Rotation = Quaternion.Euler(0f, spot.Facing, 0f);
        var hold = new SceneObject("Hold", root.Transform) { Layer = layer };
        hold.Transform.Rotation = Quaternion.Euler(0f, spot.Facing, 0f);
        // The box keeps its edge at the stop line and reaches back up the arm, so a car's look-ahead meets it while
        // the car still has room to brake to a stop before the line.
        hold.Transform.Position = spot.HoldCentre + hold.Transform.Forward * (Runway * 0.5f);
        hold.Add(
            new BoxCollider
            {
                Size = new Vector3(spot.HoldSize.X, spot.HoldSize.Y, spot.HoldSize.Z + Runway),
                IsTrigger = true,
            }
        );
        var entries = new LightObjects[3];
        float[] times = { Red, Yellow, Green };
        for (int i = 0; i < 3; i++)
        {
            var objects = new List<SceneObject?> { Lamp(o, i) };
            if (i != (int)TrafficLightColor.Green)
                objects.Add(i == 0 ? hold : HoldCopy(hold, root, layer));
            entries[i] = new LightObjects
            {
                TrafficLight = (TrafficLightColor)i,
                ActiveTime = times[i],
                Objects = objects,
            };
        }
        o.Add(new TrafficLight { RedFirst = spot.RedFirst, LightAndObjects = entries });
    }

    /// <summary>Red and yellow each switch their own box, so the change between them never leaves the lanes open.</summary>
    private static SceneObject HoldCopy(SceneObject hold, SceneObject root, int layer)
    {
        var copy = new SceneObject("HoldYellow", root.Transform) { Layer = layer };
        copy.Transform.Position = hold.Transform.Position;
        copy.Transform.Rotation = hold.Transform.Rotation;
        copy.Add(new BoxCollider { Size = hold.GetComponent<BoxCollider>()!.Size, IsTrigger = true });
        return copy;
    }

    private static SceneObject Lamp(SceneObject post, int colour)
    {
        _lamp ??= MeshBuilder.Sphere(0.1f, 10, 6);
        _lit ??= new[]
        {
            LitMaterial("LampRed", LampColors[0]),
            LitMaterial("LampYellow", LampColors[1]),
            LitMaterial("LampGreen", LampColors[2]),
        };
        var o = new SceneObject("Lamp" + (TrafficLightColor)colour, post.Transform);
        o.Transform.LocalPosition = new Vector3(0f, 4.25f - colour * 0.35f, 0.16f);
        o.Transform.LocalScale = new Vector3(1f, 1f, 0.35f);
        o.Add(new MeshRenderer { Mesh = _lamp, Material = _lit[colour] });
        return o;
    }

    private static Material LitMaterial(string name, Color c) => new(name) { Color = c, Emission = c * 1.6f };
}
