using Content.City.Geometry;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Population.Driving;
using Sensor = Game.Population.Driving.CollisionTrigger.Sensor;

namespace Content.Vehicles;

/// <summary>
/// The autopilot that drives police cars after the player: five box sensors round the car, a path agent for the way,
/// and the engine loop. The traffic manager takes it from the pool and parents it to a police car.
/// </summary>
public static class PoliceBuilder
{
    public const string AutopilotName = "Police Autopilot";

    public static void Register() => Templates.Register(new Template(AutopilotName, Autopilot));

    /// <summary>
    /// The sensors feel vehicles, people, props and walls, but neither the ground nor one another. They keep the
    /// water too: the hero's water sensor is one of them (the autopilot passes over trigger volumes itself).
    /// </summary>
    public static void SceneSetup()
    {
        for (int layer = 0; layer < Layers.Count; layer++)
        {
            bool feels =
                layer == CityLayers.BigDynamic
                || layer == CityLayers.Character
                || layer == CityLayers.SmallDynamic
                || layer == CityLayers.SimpleStaticObject
                || layer == CityLayers.ComplexStaticObject
                || layer == CityLayers.Water;
            Physics.SetLayersCollide(CityLayers.CollisionSensor, layer, feels);
        }
    }

    private static void Autopilot(SceneObject o)
    {
        o.Add(
            new SoundSource
            {
                Loop = true,
                SpatialBlend = 1f,
                Volume = 0.6f,
                NearDistance = 4f,
            }
        );
        var triggers = new SceneObject("Triggers", o.Transform);
        AddSensor(triggers, Sensor.Front, 1f);
        AddSensor(triggers, Sensor.Left, 0.6f);
        AddSensor(triggers, Sensor.Right, 0.6f);
        AddSensor(triggers, Sensor.LeftBlocking, 0.8f);
        AddSensor(triggers, Sensor.RightBlocking, 0.8f);
        var navigator = new SceneObject("Navigator", o.Transform);
        PathAgent agent = navigator.Add(new PathAgent { Speed = 10f, StoppingDistance = 2f });
        o.Add(
            new Autopilot
            {
                Triggers = triggers,
                PathAgent = agent,
                DropPassengersBlockingLayer = Layers.Mask("SimpleStaticObject", "ComplexStaticObject", "BigDynamic"),
            }
        );
    }

    private static void AddSensor(SceneObject parent, Sensor kind, float width)
    {
        var s = new SceneObject(kind + " sensor", parent.Transform) { Layer = CityLayers.CollisionSensor };
        s.Add(new BoxCollider { Size = new Vector3(width, 1.5f, 0.1f), IsTrigger = true });
        s.Add(new CollisionTrigger { SensorType = kind });
    }
}
