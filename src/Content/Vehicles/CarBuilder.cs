using System;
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
/// Builds a car template from its model's table row: a body on four sprung wheels with a hull that takes the hits, a
/// source box, a substrate for resting, the points where people get in and out, and its interior.
/// </summary>
public static class CarBuilder
{
    /// <summary>
    /// Metres above the car's origin where the wheels hang from; the origin rests about at road level, where the
    /// doors, the seats and the people getting in expect it.
    /// </summary>
    private const float WheelMount = 0.54f;
    private const float Suspension = 0.3f;

    /// <summary>
    /// Hertz and damping of the springs: firm and well damped, so that the anti-roll torque that the driver's
    /// controller adds settles a lean instead of rocking the car from one side's wheels onto the other's.
    /// </summary>
    private const float Spring = 1.9f,
        Damping = 0.85f;

    /// <summary>A model of the car table: its street car, and the player's own, which the shop sells.</summary>
    public static void Register(CarSpec spec)
    {
        Register(spec, static () => new DrivableCar());
        Templates.Register(new Template(spec.TemplateName, o => Car(o, spec, new DrivableCar(), true)));
    }

    /// <summary>A car from its table row whose body is a kind of car of its own, made fresh for each copy.</summary>
    public static void Register(CarSpec spec, Func<DrivableCar> kind, Action<SceneObject, DrivableCar>? extra = null)
    {
        Templates.Register(new Template(spec.InteriorName, o => InteriorBuilder.Car(o, spec)));
        Templates.Register(
            new Template(
                spec.StreetTemplateName,
                o =>
                {
                    DrivableCar car = Car(o, spec, kind(), false);
                    extra?.Invoke(o, car);
                }
            )
        );
    }

    private static DrivableCar Car(SceneObject o, CarSpec spec, DrivableCar car, bool owned)
    {
        Vector3 size = spec.Size;
        VehicleFrame.Rigid(o, spec.Mass, 0.06f, 0.6f);
        SceneObject hull = Hull(o, spec);
        VehicleFrame.Source(o, size, new Vector3(0f, size.Y * 0.5f + 0.1f, 0f));
        SceneObject substrate = VehicleFrame.Substrate(
            o,
            new Vector3(size.X * 0.9f, 0.4f, size.Z * 0.8f),
            new Vector3(0f, 0.22f, 0f)
        );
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
        InteriorBuilder.Cabin(model, size, InteriorBuilder.SeatOf(spec.Shape));
        // The doors stand shut on the body while nobody drives; the interior brings doors that swing.
        var doors = new SceneObject("Doors", o.Transform);
        Material bodyPaint = VehicleMaterials.Paint(spec.Paint);
        MeshRenderer leftDoor = InteriorBuilder.Door(doors, spec, false, bodyPaint),
            rightDoor = InteriorBuilder.Door(doors, spec, true, bodyPaint);
        o.Add(new BlobShadow { Radius = size.Z * 0.55f, Strength = 0.45f });
        var wheels = new SceneObject("Wheels", o.Transform);
        WheelCollider[] all = Wheels(wheels, spec);
        o.Add(new SteeringWheels { Wheels = new[] { all[0], all[1] } });
        car.VehicleSubstrateColider = substrate;
        car.Wheels = wheels;
        car.VehicleControllerPrefab = Templates.Find(VehicleTemplates.CarControllerName);
        car.VehicleSpecificPrefab = Templates.Find(spec.InteriorName)!.Get<CarSpecific>();
        car.SoundsPrefab = VehicleTemplates.Sounds(spec.Engine);
        car.BodyRenderers = new Renderer[] { paint, leftDoor, rightDoor };
        car.SimpleModel = doors;
        // The swinging doors take the body's paint.
        car.Tuning = true;
        // The player's own car keeps the paint he chose in the shop; street cars wear any.
        car.BodyMaterials = owned ? new[] { VehicleMaterials.Paint(spec.Paint) } : StreetPaints(spec);
        car.MaxSpeed = spec.MaxSpeed;
        car.ExitLeftMinDistance = size.X * 0.5f + 0.9f;
        car.ExitRightMinDistance = size.X * 0.5f + 0.9f;
        o.Add(car);
        VehicleFrame.Points(
            o,
            car,
            size.X * 0.5f + 0.45f,
            new Vector3(-0.38f, 0.55f, -0.1f),
            new Vector3(0f, 0.45f, 0.1f)
        );
        hull.Add(new OnCollisionEnterRerouting { Reciever = car });
        return car;
    }

    private static SceneObject Hull(SceneObject o, CarSpec spec)
    {
        Vector3 size = spec.Size;
        const float bottom = 0.3f;
        VehicleStatus status = VehicleFrame.Hull(
            o,
            new Vector3(size.X, size.Y - bottom, size.Z),
            new Vector3(0f, bottom + (size.Y - bottom) * 0.5f, 0f),
            spec.Health,
            new Vector3(0f, size.Y * 0.62f, size.Z * 0.36f)
        );
        return status.SceneObject;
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
                WheelCollider w = VehicleFrame.Wheel(
                    parent,
                    dz > 0f ? "FrontWheel" : "RearWheel",
                    new Vector3(dx, WheelMount, dz),
                    r,
                    Suspension,
                    CarWheel.Wheel(),
                    new[] { VehicleMaterials.Tyre, VehicleMaterials.Rim },
                    new Vector3(1f, r, r)
                );
                w.SpringFrequency = Spring;
                w.DampingRatio = Damping;
                result[i++] = w;
            }
        }
        return result;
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
