using Content.City.Geometry;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Status;
using Game.Vehicles.Wheels;

namespace Content.Vehicles;

/// <summary>
/// The parts every vehicle template shares: the hull that takes the hits, the source box the garage and the
/// obstacles use, the substrate it rests on while nobody drives it, its wheels and the points where people get in.
/// </summary>
public static class VehicleFrame
{
    /// <summary>The vehicle's rigid body, on the layer of big moving things.</summary>
    public static Body Rigid(SceneObject o, float mass, float drag, float angularDrag)
    {
        o.Layer = CityLayers.BigDynamic;
        return o.Add(
            new Body
            {
                Mass = mass,
                Drag = drag,
                AngularDrag = angularDrag,
            }
        );
    }

    /// <summary>
    /// A further solid block of the body (a tail boom, a turret, skids, feet), built after the hull: like the hull,
    /// the seated camera looks through it.
    /// </summary>
    public static SceneObject Block(SceneObject o, string name, Vector3 size, Vector3 centre)
    {
        var block = new SceneObject(name, o.Transform) { Layer = CityLayers.BigDynamic };
        var box = block.Add(new BoxCollider { Size = size, Center = centre });
        VehicleStatus status = o.GetComponentInChildren<VehicleStatus>(true)!;
        var more = new Collider[status.AdditionalColliders.Length + 1];
        status.AdditionalColliders.CopyTo(more, 0);
        more[^1] = box;
        status.AdditionalColliders = more;
        return block;
    }

    /// <summary>The hull collider with the vehicle's health, smoke point and wreck.</summary>
    public static VehicleStatus Hull(SceneObject o, Vector3 size, Vector3 centre, float health, Vector3 smokeAt)
    {
        var hull = new SceneObject("Hull", o.Transform) { Layer = CityLayers.BigDynamic };
        hull.Add(new BoxCollider { Size = size, Center = centre });
        var status = new VehicleStatus
        {
            DestroyReplace = Templates.Find(VehicleTemplates.WreckName),
            Explosion = Weapons.ProjectileTemplates.Get(Weapons.ProjectileTemplates.VehicleBlast),
        };
        status.Health.Max = health;
        status.Health.Current = health;
        hull.Add(status);
        var smoke = new SceneObject("SmokePoint", hull.Transform);
        // Pointing up: the smoke is put on it unturned.
        smoke.Transform.SetLocalPositionAndRotation(smokeAt, Quaternion.Euler(-90f, 0f, 0f));
        status.SmokePoint = smoke;
        status.CarSmokes = VehicleTemplates.Smokes();
        return status;
    }

    /// <summary>The box volume of the whole vehicle, a trigger.</summary>
    public static void Source(SceneObject o, Vector3 size, Vector3 centre)
    {
        var source = new SceneObject("Source", o.Transform) { Layer = CityLayers.BigDynamic };
        source.Add(
            new BoxCollider
            {
                Size = size,
                Center = centre,
                IsTrigger = true,
            }
        );
        source.Add(new VehicleSource());
    }

    /// <summary>What the vehicle rests on once it has been left; off while its wheels carry it.</summary>
    public static SceneObject Substrate(SceneObject o, Vector3 size, Vector3 centre)
    {
        var substrate = new SceneObject("Substrate", o.Transform) { Layer = CityLayers.BigDynamic };
        substrate.Add(new BoxCollider { Size = size, Center = centre });
        substrate.SetActive(false);
        return substrate;
    }

    /// <summary>
    /// A sprung wheel with its drawn model kept on it. The model hangs from the vehicle itself, not from the wheels'
    /// object, so that a vehicle left on its substrate (its wheels switched off) still stands on drawn wheels.
    /// </summary>
    public static WheelCollider Wheel(
        SceneObject parent,
        string name,
        Vector3 at,
        float radius,
        float suspension,
        Mesh mesh,
        Material[] materials,
        Vector3 modelScale
    )
    {
        var w = new SceneObject(name, parent.Transform);
        w.Transform.LocalPosition = at;
        WheelCollider wheel = w.Add(
            new WheelCollider
            {
                Radius = radius,
                SuspensionDistance = suspension,
                SpringFrequency = 1.7f,
                DampingRatio = 0.7f,
                ForwardGrip = 1.1f,
                SideGrip = 1.35f,
            }
        );
        var drawn = new SceneObject("WheelModel", WheelModels(parent.Transform.Parent!));
        drawn.Transform.SetPositionAndRotation(w.Transform.Position, w.Transform.Rotation);
        drawn.Transform.LocalScale = modelScale;
        drawn.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
        w.Add(new SimpleWheelController { Wheel = wheel, WheelModel = drawn.Transform });
        return wheel;
    }

    private static Transform WheelModels(Transform vehicle) =>
        vehicle.Find("Wheel models") ?? new SceneObject("Wheel models", vehicle).Transform;

    /// <summary>
    /// Centre of mass, seats, the two doors, the spots where a pulled-out or dead driver lands and the jump-out spot;
    /// <paramref name="side"/> is metres from the middle to a door, <paramref name="seat"/> where the driver sits.
    /// A motorbike's doors are mirrored: its main door is on its right.
    /// </summary>
    public static void Points(
        SceneObject o,
        DrivableVehicle v,
        float side,
        Vector3 seat,
        Vector3 centreOfMass,
        bool mirrored = false
    )
    {
        float main = mirrored ? -1f : 1f;
        var points = new SceneObject("Points", o.Transform);
        Transform Point(string name, Vector3 at, float yaw = 0f)
        {
            var p = new SceneObject(name, points.Transform);
            p.Transform.LocalPosition = at;
            p.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
            return p.Transform;
        }
        v.VehiclePoints.CenterOfMass = Point("CenterOfMass", centreOfMass);
        v.VehiclePoints.DriverPosition = Point("DriverPosition", seat);
        v.VehiclePoints.TrafficDriverPosition = Point("TrafficDriverPosition", seat);
        v.VehiclePoints.EnterFromPositions = new[]
        {
            Point("Enter main", new Vector3(-side * main, 0f, 0.1f), 90f * main),
            Point("Enter other", new Vector3(side * main, 0f, 0.1f), -90f * main),
            Point("Pushed out", new Vector3(-side - 0.6f, 0f, 0.2f), -90f),
            Point("Forced entry", new Vector3(-side - 0.2f, 0f, 0.3f), 90f),
            Point("Dead driver", new Vector3(-side - 0.4f, 0f, -0.4f), 0f),
        };
        v.VehiclePoints.JumpOutPosition = Point("JumpOut", new Vector3(-side - 1.2f, 0f, -1.5f));
    }
}
