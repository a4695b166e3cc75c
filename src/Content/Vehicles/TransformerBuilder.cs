using Content.Art.Vehicles;
using Content.Audio.Engines;
using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Game.Vehicles.Transforming;

namespace Content.Vehicles;

/// <summary>
/// The robot cars: the one the hero's robot body turns into, the one robots drive in traffic, and the parts that let
/// a humanoid body change into its car and back (<see cref="Equip"/>).
/// </summary>
public static class TransformerBuilder
{
    /// <summary>The car the hero's robot body turns into.</summary>
    public const VehicleList HeroCar = VehicleList.NimbusOver9K;

    /// <summary>The car robots drive in traffic; nobody else may take it.</summary>
    public const VehicleList TrafficCar = VehicleList.RateSpacer;

    /// <summary>Metres: how tall the robot stands once out of its car.</summary>
    public const float RobotHeight = 2.6f;

    public static readonly CarSpec HeroSpec = new(
        HeroCar,
        CarKind.Sports,
        new Color(0.86f, 0.14f, 0.18f),
        1450f,
        230f,
        EngineKind.Sports,
        2000f
    );

    public static readonly CarSpec TrafficSpec = new(
        TrafficCar,
        CarKind.Sports,
        new Color(0.32f, 0.3f, 0.62f),
        1450f,
        210f,
        EngineKind.Sports,
        2000f
    );

    /// <summary>The robot non-player character who drives the traffic robot car, once the population has one.</summary>
    public static Template? TrafficRobot;

    public static void Register()
    {
        CarBuilder.Register(HeroSpec, static () => new DrivableCarForTransformer());
        CarBuilder.Register(
            TrafficSpec,
            static () => new DrivableCar(),
            static (o, _) => o.Add(new CarTransformer { NPCRobotPrefab = TrafficRobot })
        );
    }

    /// <summary>
    /// Gives a humanoid body the parts to turn into a car and back: the folding model, the box that grows to the
    /// car's size, and the transformer that runs the change. The body's feet are its origin; the car stands centred
    /// on them. <paramref name="isPlayer"/> lets the Action input start the change.
    /// </summary>
    public static Transformer Equip(SceneObject body, SceneObject? robotModel, bool isPlayer, VehicleList car = HeroCar)
    {
        CarSpec spec = car == TrafficCar ? TrafficSpec : HeroSpec;
        SceneObject model = TransformationModel.Build(
            spec.Kind,
            spec.Paint,
            RobotHeight,
            "Transformation model",
            body.Transform
        );
        var box = new SceneObject("Transformation collider", body.Transform) { Layer = CityLayers.BigDynamic };
        Vector3 size = spec.Size;
        BoxCollider collider = box.Add(
            new BoxCollider { Size = size, Center = new Vector3(0f, size.Y * 0.5f + 0.15f, 0f) }
        );
        box.SetActive(false);
        return body.Add(
            new Transformer
            {
                robotModel = robotModel,
                transformationModel = model,
                carPrefab = Templates.Find(car.ToString()),
                carOffset = Vector3.Zero,
                transformationCollider = collider,
                isPlayer = isPlayer,
                SpaceCheckMask = Layers.Mask("Terrain", "SimpleStaticObject", "ComplexStaticObject", "BigDynamic"),
            }
        );
    }
}
