using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>
/// Builds the drawn models of vehicles, each a root object (origin on the ground under its middle, facing +z) with
/// its moving parts as named children (<see cref="VehicleParts"/>). Models have no bodies or colliders: the vehicle
/// templates add those.
/// </summary>
public static class VehicleModelBuilder
{
    /// <summary>A car of a kind and paint: body, four wheels, two front doors, a light bar on service cars.</summary>
    public static SceneObject Car(CarKind kind, Color paint, string? name = null, Transform? parent = null)
    {
        CarShape s = CarShapes.Of(kind);
        var root = new SceneObject(name ?? kind.ToString(), parent);
        Part(root, VehicleParts.Body, Vector3.Zero, CarBody.Of(kind), VehicleArt.Body(paint));
        float r = s.WheelRadius,
            x = s.Half - 0.15f;
        Part(
            root,
            VehicleParts.WheelFrontLeft,
            new Vector3(-x, r, s.FrontAxle),
            Wheels.Road(r, 0.24f),
            Wheels.Materials
        );
        Part(
            root,
            VehicleParts.WheelFrontRight,
            new Vector3(x, r, s.FrontAxle),
            Wheels.Road(r, 0.24f),
            Wheels.Materials
        );
        Part(root, VehicleParts.WheelRearLeft, new Vector3(-x, r, s.RearAxle), Wheels.Road(r, 0.24f), Wheels.Materials);
        Part(root, VehicleParts.WheelRearRight, new Vector3(x, r, s.RearAxle), Wheels.Road(r, 0.24f), Wheels.Materials);
        Part(root, VehicleParts.DoorLeft, CarDoors.Hinge(s, false), CarDoors.Of(kind, false), VehicleArt.Body(paint));
        Part(root, VehicleParts.DoorRight, CarDoors.Hinge(s, true), CarDoors.Of(kind, true), VehicleArt.Body(paint));
        Point(
            root,
            VehicleParts.DriverSeat,
            new Vector3(-s.Half * 0.42f, s.Sill + 0.22f, s.CabinFront - s.ScreenRake - 0.3f)
        );
        if (kind is CarKind.Police or CarKind.Ambulance)
            LightBar(root, s);
        return root;
    }

    /// <summary>The body mesh alone (paint, glass, lamps, trim), for templates that hang their own wheels.</summary>
    public static Mesh CarMesh(CarKind kind) => CarBody.Of(kind);

    /// <summary>The paint colour a kind wears by default: white service cars, a yellow taxi, street colours else.</summary>
    public static Color DefaultPaint(CarKind kind, int seed = 0) =>
        kind switch
        {
            CarKind.Police => new Color(0.95f, 0.96f, 0.97f),
            CarKind.Ambulance => new Color(0.96f, 0.96f, 0.95f),
            CarKind.Taxi => new Color(0.98f, 0.78f, 0.12f),
            CarKind.Sports => new Color(0.95f, 0.32f, 0.08f),
            _ => VehicleArt.StreetPaints[
                (seed % VehicleArt.StreetPaints.Length + VehicleArt.StreetPaints.Length)
                    % VehicleArt.StreetPaints.Length
            ],
        };

    private static void LightBar(SceneObject root, CarShape s)
    {
        float z = s.BoxBody
            ? s.CabinFront - s.ScreenRake - 0.3f
            : (s.CabinFront - s.ScreenRake + s.CabinRear + s.RearRake) * 0.5f + 0.15f;
        var bar = new SceneObject(VehicleParts.LightBar, root.Transform);
        bar.Transform.LocalPosition = new Vector3(0f, s.Roof + 0.02f, z);
        var b = new MeshBuilder { Color = new Color(0.12f, 0.12f, 0.13f) };
        b.AddBox(new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.06f, 0.26f));
        bar.Add(new MeshRenderer { Mesh = b.ToMesh("Light bar"), Material = VehicleArt.Trim });
        Mesh lamp = MeshBuilder.Box(new Vector3(0.46f, 0.11f, 0.22f));
        Part(bar, VehicleParts.BeaconRed, new Vector3(-0.27f, 0.11f, 0f), lamp, [VehicleArt.BeaconRed]);
        Part(bar, VehicleParts.BeaconBlue, new Vector3(0.27f, 0.11f, 0f), lamp, [VehicleArt.BeaconBlue]);
    }

    /// <summary>A drawn part at a place under its parent.</summary>
    public static SceneObject Part(SceneObject parent, string name, Vector3 at, Mesh mesh, Material[] materials)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
        return o;
    }

    /// <summary>An empty marker under its parent (a seat, a muzzle).</summary>
    public static SceneObject Point(SceneObject parent, string name, Vector3 at)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        return o;
    }
}
