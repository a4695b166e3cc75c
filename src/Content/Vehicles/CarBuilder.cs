using Content.Art.Vehicles;
using Content.Audio;
using Content.City.Geometry;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Game.Vehicles.Kinds;
using Game.Vehicles.Status;
using Game.Vehicles.Wheels;

namespace Content.Vehicles;

/// <summary>
/// Builds a car template from its model's spec: a body on four sprung wheels with a hull that takes the hits, a
/// source box, a substrate for resting, the points where people get in and out, and its interior.
/// </summary>
public static class CarBuilder
{
    /// <summary>Metres above the car's origin where the wheels hang from; the origin rests at road level.</summary>
    private const float WheelMount = 0.5f;
    private const float Suspension = 0.28f;

    public static void Register(CarSpec spec)
    {
        Templates.Register(new Template(spec.InteriorName, o => InteriorBuilder.Car(o, spec)));
        Templates.Register(new Template(spec.TemplateName, o => Car(o, spec)));
    }

    private static void Car(SceneObject o, CarSpec spec)
    {
        o.Layer = CityLayers.BigDynamic;
        Vector3 size = spec.Size;
        o.Add(
            new Body
            {
                Mass = spec.Mass,
                Drag = 0.06f,
                AngularDrag = 0.6f,
            }
        );
        SceneObject hull = Hull(o, spec);
        var source = new SceneObject("Source", o.Transform) { Layer = CityLayers.BigDynamic };
        source.Add(
            new BoxCollider
            {
                Size = size,
                Center = new Vector3(0f, size.Y * 0.5f + 0.1f, 0f),
                IsTrigger = true,
            }
        );
        source.Add(new VehicleSource());
        var substrate = new SceneObject("Substrate", o.Transform) { Layer = CityLayers.BigDynamic };
        substrate.Add(
            new BoxCollider
            {
                Size = new Vector3(size.X * 0.9f, 0.4f, size.Z * 0.8f),
                Center = new Vector3(0f, 0.22f, 0f),
            }
        );
        substrate.SetActive(false);
        var model = new SceneObject("Model", o.Transform);
        MeshRenderer paint = model.Add(
            new MeshRenderer
            {
                Mesh = CarBody.Of(spec.Kind),
                Materials = new[]
                {
                    VehicleMaterials.Paint(spec.Paint),
                    VehicleMaterials.Glass,
                    VehicleMaterials.Lamps,
                    VehicleMaterials.Trim,
                },
            }
        );
        InteriorBuilder.Cabin(model, size, InteriorBuilder.SeatOf(size));
        o.Add(new BlobShadow { Radius = size.Z * 0.55f, Strength = 0.45f });
        var wheels = new SceneObject("Wheels", o.Transform);
        WheelCollider[] all = Wheels(wheels, spec);
        o.Add(new SteeringWheels { Wheels = new[] { all[0], all[1] } });
        DrivableCar car = o.Add(
            new DrivableCar
            {
                VehicleSubstrateColider = substrate,
                Wheels = wheels,
                VehicleControllerPrefab = Templates.Find(VehicleTemplates.CarControllerName),
                VehicleSpecificPrefab = Templates.Find(spec.InteriorName)!.Get<CarSpecific>(),
                SoundsPrefab = VehicleTemplates.Sounds(spec.Engine),
                BodyRenderers = new Renderer[] { paint },
                BodyMaterials = StreetPaints(spec),
                MaxSpeed = spec.MaxSpeed,
                // No door-opening clip yet: the hero is seated at once; getting out still plays his clip.
                HasEnterAnim = false,
                ExitLeftMinDistance = size.X * 0.5f + 0.9f,
                ExitRightMinDistance = size.X * 0.5f + 0.9f,
            }
        );
        Points(o, car, spec);
        hull.Add(new OnCollisionEnterRerouting { Reciever = car });
    }

    private static SceneObject Hull(SceneObject o, CarSpec spec)
    {
        Vector3 size = spec.Size;
        var hull = new SceneObject("Hull", o.Transform) { Layer = CityLayers.BigDynamic };
        float bottom = 0.3f;
        hull.Add(
            new BoxCollider
            {
                Size = new Vector3(size.X, size.Y - bottom, size.Z),
                Center = new Vector3(0f, bottom + (size.Y - bottom) * 0.5f, 0f),
            }
        );
        var status = new VehicleStatus
        {
            DestroyReplace = Templates.Find(VehicleTemplates.WreckName),
            Explosion = Weapons.ProjectileTemplates.Get(Weapons.ProjectileTemplates.VehicleBlast),
        };
        status.Health.Max = spec.Health;
        status.Health.Current = spec.Health;
        hull.Add(status);
        var smoke = new SceneObject("SmokePoint", hull.Transform);
        // Pointing up: the smoke is put on it unturned.
        smoke.Transform.SetLocalPositionAndRotation(
            new Vector3(0f, size.Y * 0.62f, size.Z * 0.36f),
            Quaternion.Euler(-90f, 0f, 0f)
        );
        status.SmokePoint = smoke;
        status.CarSmokes = VehicleTemplates.Smokes();
        return hull;
    }

    private static WheelCollider[] Wheels(SceneObject parent, CarSpec spec)
    {
        float r = spec.WheelRadius;
        float x = spec.Size.X * 0.5f - 0.13f;
        var result = new WheelCollider[4];
        int i = 0;
        foreach (float dz in new[] { spec.Shape.FrontAxle, spec.Shape.RearAxle })
        {
            foreach (float dx in new[] { -x, x })
            {
                var w = new SceneObject(dz > 0f ? "FrontWheel" : "RearWheel", parent.Transform);
                w.Transform.LocalPosition = new Vector3(dx, WheelMount, dz);
                WheelCollider wheel = w.Add(
                    new WheelCollider
                    {
                        Radius = r,
                        SuspensionDistance = Suspension,
                        SpringFrequency = 1.7f,
                        DampingRatio = 0.7f,
                        ForwardGrip = 1.1f,
                        SideGrip = 1.35f,
                    }
                );
                var drawn = new SceneObject("WheelModel", w.Transform);
                drawn.Transform.LocalScale = new Vector3(1f, r, r);
                drawn.Add(
                    new MeshRenderer
                    {
                        Mesh = CarWheel.Wheel(),
                        Materials = new[] { VehicleMaterials.Tyre, VehicleMaterials.Rim },
                    }
                );
                w.Add(new SimpleWheelController { Wheel = wheel, WheelModel = drawn.Transform });
                result[i++] = wheel;
            }
        }
        return result;
    }

    private static void Points(SceneObject o, DrivableVehicle car, CarSpec spec)
    {
        Vector3 size = spec.Size;
        var points = new SceneObject("Points", o.Transform);
        Transform Point(string name, Vector3 at, float yaw = 0f)
        {
            var p = new SceneObject(name, points.Transform);
            p.Transform.LocalPosition = at;
            p.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
            return p.Transform;
        }
        float side = size.X * 0.5f + 0.45f;
        car.VehiclePoints.CenterOfMass = Point("CenterOfMass", new Vector3(0f, 0.45f, 0.1f));
        car.VehiclePoints.DriverPosition = Point("DriverPosition", new Vector3(-0.38f, 0.55f, -0.1f));
        car.VehiclePoints.TrafficDriverPosition = Point("TrafficDriverPosition", new Vector3(-0.38f, 0.55f, -0.1f));
        car.VehiclePoints.EnterFromPositions = new[]
        {
            Point("Enter main", new Vector3(-side, 0f, 0.1f), 90f),
            Point("Enter other", new Vector3(side, 0f, 0.1f), -90f),
            Point("Pushed out", new Vector3(-side - 0.6f, 0f, 0.2f), -90f),
            Point("Forced entry", new Vector3(-side - 0.2f, 0f, 0.3f), 90f),
            Point("Dead driver", new Vector3(-side - 0.4f, 0f, -0.4f), 0f),
        };
        car.VehiclePoints.JumpOutPosition = Point("JumpOut", new Vector3(-side - 1.2f, 0f, -1.5f));
    }

    private static Material[] StreetPaints(CarSpec spec)
    {
        if (spec.Livery)
            return new[] { VehicleMaterials.Paint(spec.Paint) };
        var paints = new Material[VehicleMaterials.StreetPaints.Length + 1];
        paints[0] = VehicleMaterials.Paint(spec.Paint);
        for (int i = 0; i < VehicleMaterials.StreetPaints.Length; i++)
            paints[i + 1] = VehicleMaterials.Paint(VehicleMaterials.StreetPaints[i]);
        return paints;
    }
}
