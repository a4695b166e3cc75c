using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Vehicles;

/// <summary>
/// The model that shows a car folding into a standing robot: the car's panels, wheels and hidden limbs as separate
/// pieces, and a clip that runs from the car (start) to the robot (end). Its animator plays the clip while the bool
/// <see cref="TransformatingBool"/> is set, at the speed of <see cref="SpeedParameter"/>: negative plays the robot
/// back into the car.
/// </summary>
public static class TransformationModel
{
    public const string SpeedParameter = "SpeedMultipler";
    public const string TransformatingBool = "Transformating";

    /// <summary>Seconds of the change.</summary>
    public const float Length = 3.54f;

    // One moving piece: where it sits in the car, where in the robot, and when in the clip (0..1) it travels.
    private sealed record Piece(
        string Name,
        Vector3 CarAt,
        Vector3 CarTurn,
        Vector3 CarScale,
        Vector3 RobotAt,
        Vector3 RobotTurn,
        Vector3 RobotScale,
        float From,
        float To
    );

    /// <summary>Builds the model under a body whose feet are its origin, the car centred on it.</summary>
    public static SceneObject Build(CarShape s, Color paint, float robotHeight, string name, Transform parent)
    {
        var root = new SceneObject(name, parent);
        Material body = VehicleArt.Paint(paint);
        float k = robotHeight / 2.6f;
        float panelH = s.Belt - s.Sill;
        float midY = (s.Sill + s.Belt) * 0.5f;
        float cabinLen = s.CabinFront - s.CabinRear;
        float hoodLen = s.Length * 0.5f - s.CabinFront;
        float trunkLen = s.CabinRear + s.Length * 0.5f;
        Vector3 one = Vector3.One;
        var pieces = new List<Piece>
        {
            new(
                "Hood",
                new Vector3(0f, midY, s.CabinFront + hoodLen * 0.5f),
                Vector3.Zero,
                one,
                new Vector3(0f, 1.78f * k, 0.2f * k),
                new Vector3(-90f, 0f, 0f),
                new Vector3(0.5f, 1f, 0.9f),
                0.25f,
                0.85f
            ),
            new(
                "Cabin",
                new Vector3(0f, (s.Belt + s.Roof) * 0.5f, (s.CabinFront + s.CabinRear) * 0.5f),
                Vector3.Zero,
                one,
                new Vector3(0f, 1.72f * k, -0.12f * k),
                new Vector3(-90f, 0f, 0f),
                new Vector3(0.42f, 0.5f, 1.4f),
                0.35f,
                0.95f
            ),
            new(
                "Trunk",
                new Vector3(0f, midY, s.CabinRear - trunkLen * 0.5f),
                Vector3.Zero,
                one,
                new Vector3(0f, 1.12f * k, 0f),
                new Vector3(0f, 90f, 0f),
                new Vector3(0.3f, 0.55f, 0.26f),
                0.15f,
                0.7f
            ),
            new(
                "Door_L",
                new Vector3(-s.Half, midY, (s.CabinFront + s.CabinRear) * 0.5f),
                Vector3.Zero,
                one,
                new Vector3(-0.62f * k, 1.45f * k, 0f),
                new Vector3(90f, 0f, 0f),
                new Vector3(2.4f, 0.9f, 0.55f),
                0.3f,
                0.9f
            ),
            new(
                "Door_R",
                new Vector3(s.Half, midY, (s.CabinFront + s.CabinRear) * 0.5f),
                Vector3.Zero,
                one,
                new Vector3(0.62f * k, 1.45f * k, 0f),
                new Vector3(90f, 0f, 0f),
                new Vector3(2.4f, 0.9f, 0.55f),
                0.3f,
                0.9f
            ),
            new(
                "Leg_L",
                new Vector3(-0.3f, midY, s.CabinRear - 0.2f),
                new Vector3(90f, 0f, 0f),
                new Vector3(0.2f, 0.2f, 0.2f),
                new Vector3(-0.24f * k, 0.55f * k, 0f),
                Vector3.Zero,
                new Vector3(k, k, k),
                0.05f,
                0.6f
            ),
            new(
                "Leg_R",
                new Vector3(0.3f, midY, s.CabinRear - 0.2f),
                new Vector3(90f, 0f, 0f),
                new Vector3(0.2f, 0.2f, 0.2f),
                new Vector3(0.24f * k, 0.55f * k, 0f),
                Vector3.Zero,
                new Vector3(k, k, k),
                0.05f,
                0.6f
            ),
            new(
                "Head",
                new Vector3(0f, midY, s.CabinFront + 0.3f),
                Vector3.Zero,
                new Vector3(0.05f, 0.05f, 0.05f),
                new Vector3(0f, 2.28f * k, 0.02f),
                Vector3.Zero,
                new Vector3(k, k, k),
                0.7f,
                1f
            ),
            Wheel("Wheel_FL", s, -1f, s.FrontAxle, new Vector3(-0.66f * k, 2f * k, 0f), 0f, 0.55f),
            Wheel("Wheel_FR", s, 1f, s.FrontAxle, new Vector3(0.66f * k, 2f * k, 0f), 0f, 0.55f),
            Wheel("Wheel_RL", s, -1f, s.RearAxle, new Vector3(-0.36f * k, 0.4f * k, -0.05f), 0.1f, 0.65f),
            Wheel("Wheel_RR", s, 1f, s.RearAxle, new Vector3(0.36f * k, 0.4f * k, -0.05f), 0.1f, 0.65f),
        };
        foreach (Piece p in pieces)
            Draw(root, p, s, body, panelH, cabinLen, hoodLen, trunkLen);
        root.Add(new GraphPlayer { Graph = Graph(pieces), WhenUnseen = UnseenPolicy.AlwaysPose });
        root.SetActive(false);
        return root;
    }

    private static Piece Wheel(
        string name,
        CarShape s,
        float side,
        float axle,
        Vector3 robotAt,
        float from,
        float to
    ) =>
        new(
            name,
            new Vector3((s.Half - 0.13f) * side, s.WheelRadius, axle),
            new Vector3(0f, 0f, 90f),
            Vector3.One,
            robotAt,
            new Vector3(0f, 90f * side, 90f),
            new Vector3(0.8f, 0.8f, 0.8f),
            from,
            to
        );

    private static void Draw(
        SceneObject root,
        Piece p,
        CarShape s,
        Material paint,
        float panelH,
        float cabinLen,
        float hoodLen,
        float trunkLen
    )
    {
        var o = new SceneObject(p.Name, root.Transform);
        o.Transform.LocalPosition = p.CarAt;
        o.Transform.LocalRotation = Quaternion.Euler(p.CarTurn);
        o.Transform.LocalScale = p.CarScale;
        var b = new MeshBuilder();
        Material[] mats = [paint, VehicleArt.Trim];
        switch (p.Name)
        {
            case "Hood":
                b.AddBox(Vector3.Zero, new Vector3(s.Width, panelH, hoodLen));
                b.BeginSubMesh();
                b.AddBox(new Vector3(0f, -panelH * 0.2f, hoodLen * 0.5f), new Vector3(s.Width * 0.7f, 0.1f, 0.04f));
                break;
            case "Cabin":
                mats = [VehicleArt.Glass, VehicleArt.Trim];
                b.AddBox(Vector3.Zero, new Vector3(s.Width * 0.86f, s.Roof - s.Belt, cabinLen));
                b.BeginSubMesh();
                b.AddBox(
                    new Vector3(0f, (s.Roof - s.Belt) * 0.5f, 0f),
                    new Vector3(s.Width * 0.8f, 0.05f, cabinLen * 0.9f)
                );
                break;
            case "Trunk":
                b.AddBox(Vector3.Zero, new Vector3(s.Width, panelH, trunkLen));
                b.BeginSubMesh();
                b.AddBox(new Vector3(0f, 0f, -trunkLen * 0.5f), new Vector3(s.Width * 0.8f, 0.08f, 0.04f));
                break;
            case "Door_L":
            case "Door_R":
                b.AddBox(Vector3.Zero, new Vector3(0.08f, panelH, cabinLen));
                b.BeginSubMesh();
                b.AddBox(new Vector3(0f, panelH * 0.2f, cabinLen * 0.2f), new Vector3(0.1f, 0.04f, 0.16f));
                break;
            case "Leg_L":
            case "Leg_R":
                b.AddBox(new Vector3(0f, 0.1f, 0f), new Vector3(0.26f, 0.62f, 0.3f));
                b.BeginSubMesh();
                b.AddBox(new Vector3(0f, -0.34f, 0.06f), new Vector3(0.3f, 0.14f, 0.42f));
                b.AddCylinder(new Vector3(0f, 0.42f, 0f), 0.12f, 0.12f, 10);
                break;
            case "Head":
                b.AddBox(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
                b.BeginSubMesh();
                b.AddBox(new Vector3(0f, 0.03f, 0.15f), new Vector3(0.24f, 0.07f, 0.03f));
                break;
            default:
                mats = [VehicleArt.Trim, VehicleArt.Lamps];
                b.AddCylinder(new Vector3(0f, -0.12f, 0f), s.WheelRadius, 0.24f, 16);
                b.BeginSubMesh();
                b.AddCylinder(new Vector3(0f, 0.12f, 0f), s.WheelRadius * 0.6f, 0.01f, 12);
                break;
        }
        o.Add(new MeshRenderer { Mesh = b.ToMesh("Transformation " + p.Name), Materials = mats });
    }

    // Each piece lifts off its place, turns on its way and settles into the other shape.
    private static AnimationGraph Graph(List<Piece> pieces)
    {
        var clip = new ClipBuilder("Transformation", Length, false).Interpolate(Interpolation.Smooth);
        foreach (Piece p in pieces)
        {
            float a = p.From * Length,
                z = p.To * Length,
                m = (a + z) * 0.5f;
            Vector3 lift = Vector3.Lerp(p.CarAt, p.RobotAt, 0.5f) + new Vector3(0f, 0.5f, 0f);
            Vector3 turn = (p.CarTurn + p.RobotTurn) * 0.5f;
            Vector3 grow = Vector3.Lerp(p.CarScale, p.RobotScale, 0.6f);
            clip.Move(
                p.Name,
                (0f, p.CarAt.X, p.CarAt.Y, p.CarAt.Z),
                (a, p.CarAt.X, p.CarAt.Y, p.CarAt.Z),
                (m, lift.X, lift.Y, lift.Z),
                (z, p.RobotAt.X, p.RobotAt.Y, p.RobotAt.Z),
                (Length, p.RobotAt.X, p.RobotAt.Y, p.RobotAt.Z)
            );
            clip.Rotate(
                p.Name,
                (0f, p.CarTurn.X, p.CarTurn.Y, p.CarTurn.Z),
                (a, p.CarTurn.X, p.CarTurn.Y, p.CarTurn.Z),
                (m, turn.X, turn.Y, turn.Z),
                (z, p.RobotTurn.X, p.RobotTurn.Y, p.RobotTurn.Z),
                (Length, p.RobotTurn.X, p.RobotTurn.Y, p.RobotTurn.Z)
            );
            clip.Scale(
                p.Name,
                (0f, p.CarScale.X, p.CarScale.Y, p.CarScale.Z),
                (a, p.CarScale.X, p.CarScale.Y, p.CarScale.Z),
                (m, grow.X, grow.Y, grow.Z),
                (z, p.RobotScale.X, p.RobotScale.Y, p.RobotScale.Z),
                (Length, p.RobotScale.X, p.RobotScale.Y, p.RobotScale.Z)
            );
        }
        BoneClip change = clip.Build();
        return new GraphBuilder("Transformation")
            .Float(SpeedParameter, 1f)
            .Bool(TransformatingBool)
            .Layer(
                "Base",
                l =>
                    l.State("Idle")
                        .State("Transform", st => st.Clip(change).SpeedFrom(SpeedParameter))
                        .Default("Idle")
                        .Transition("Idle", "Transform", t => t.If(TransformatingBool).Fade(0f))
                        .Transition("Transform", "Idle", t => t.IfNot(TransformatingBool).Fade(0f))
            )
            .Build();
    }
}
