using Content.City;
using Content.City.Geometry;
using Content.Vehicles;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Population.Robots;
using Game.Traffic;
using Game.Vehicles;
using Sensor = Game.Population.Driving.CollisionTrigger.Sensor;

namespace Content.Population;

/// <summary>
/// Robots' cars: round the garage, where the robots keep their car, they come after the hero one a second, and the
/// car that reaches him stands up as a robot and fights. Elsewhere they never come.
/// </summary>
public static class RobotCars
{
    public const string AutopilotName = "Robot Autopilot";

    /// <summary>Metres across the zone round the garage in which robots' cars come.</summary>
    public const float ZoneSize = 140f;

    private static Template? _autopilot;

    public static Template Autopilot => _autopilot ??= new Template(AutopilotName, BuildAutopilot);

    /// <summary>The robot who drives a robots' car and steps out of it.</summary>
    public static Template Robot => People.Body(People.Robot);

    public static void Register()
    {
        Templates.Register(Autopilot);
        TransformerBuilder.TrafficRobot = Robot;
    }

    /// <summary>Gives the traffic manager the robots' car and its brain, and lays the zone round the garage.</summary>
    public static void Place(TrafficManager traffic, SceneObject root, CityPlan plan)
    {
        DrivableVehicle? car = Templates.Find(TransformerBuilder.TrafficCar.ToString())?.Get<DrivableVehicle>();
        if (car == null)
            return;
        TransformerBuilder.TrafficRobot = Robot;
        traffic.TransformerVehiclesPrefab = new[] { car };
        traffic.TransformerAutopilotPrefab = Autopilot.Get<TransformerAutopilot>();
        // No cooldown of their own: only the zone opens the way for them.
        traffic.TransformerSpawnCooldown = 0f;
        Place garage = plan.Place(PlaceKind.Garage);
        // On the layer that feels only people, so the zone costs nothing against the buildings it covers.
        var zone = new SceneObject("Robots' zone", root.Transform) { Layer = CityLayers.AmbiantSound };
        zone.Transform.Position = garage.Position + Vector3.Up * 10f;
        zone.Add(new BoxCollider { Size = new Vector3(ZoneSize, 20f, ZoneSize), IsTrigger = true });
        zone.Add(new FastSpawnArea());
    }

    private static void BuildAutopilot(SceneObject o)
    {
        var triggers = new SceneObject("Triggers", o.Transform);
        foreach (var (kind, width) in Sensors)
        {
            var s = new SceneObject(kind + " sensor", triggers.Transform) { Layer = CityLayers.CollisionSensor };
            s.Add(new BoxCollider { Size = new Vector3(width, 1.5f, 0.1f), IsTrigger = true });
            s.Add(new Game.Population.Driving.CollisionTrigger { SensorType = kind });
        }
        var navigator = new SceneObject("Navigator", o.Transform);
        o.Add(
            new TransformerAutopilot
            {
                Triggers = triggers,
                PathAgent = navigator.Add(new PathAgent { Speed = 10f, StoppingDistance = 2f }),
                DropPassengersBlockingLayer = Layers.Mask("SimpleStaticObject", "ComplexStaticObject", "BigDynamic"),
            }
        );
    }

    // Metres across each sensor box; the side boxes are sized to the car when the chase starts.
    private static readonly (Sensor Kind, float Width)[] Sensors =
    {
        (Sensor.Front, 1f),
        (Sensor.Left, 0.6f),
        (Sensor.Right, 0.6f),
        (Sensor.LeftBlocking, 0.8f),
        (Sensor.RightBlocking, 0.8f),
    };
}
