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
/// The model that shows a car folding into a standing robot: the car's shell swings up onto the robot's back, its
/// doors become forearm shields and its wheels shoulders and shins, while the robot's frame unfolds from inside.
/// A clip runs from the car (start) to the robot (end); the animator plays it while the bool
/// <see cref="TransformatingBool"/> is set, at the speed of <see cref="SpeedParameter"/>: negative plays the robot
/// back into the car.
/// </summary>
public static class TransformationModel
{
    public const string SpeedParameter = "SpeedMultipler";
    public const string TransformatingBool = "Transformating";

    /// <summary>Seconds of the change.</summary>
    public const float Length = 3.54f;

    // One moving piece: its look, where it sits in the car and in the robot, and when in the clip (0..1) it travels.
    private sealed record Piece(
        string Name,
        Mesh Mesh,
        Material[] Materials,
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
    public static SceneObject Build(CarKind kind, Color paint, float robotHeight, string name, Transform parent)
    {
        CarShape s = CarShapes.Of(kind);
        var root = new SceneObject(name, parent);
        Material[] body = VehicleArt.Body(paint);
        Material[] frame = [VehicleArt.Trim, VehicleArt.Lamps];
        float k = robotHeight / 2.6f;
        Vector3 one = Vector3.One,
            tiny = new(0.05f, 0.05f, 0.05f),
            inside = new(0f, s.Belt * 0.6f, 0f);
        float r = s.WheelRadius,
            wx = s.Half - 0.15f;
        var pieces = new List<Piece>
        {
            // The shell stands on its tail against the robot's back.
            new(
                "Shell",
                CarBody.Of(kind),
                body,
                Vector3.Zero,
                Vector3.Zero,
                one,
                new Vector3(0f, 0.95f * k, -0.42f * k),
                new Vector3(-78f, 0f, 0f),
                new Vector3(0.62f, 0.62f, 0.5f) * k,
                0.15f,
                0.8f
            ),
            Door("Door_L", kind, s, false, body, new Vector3(-0.56f * k, 1.1f * k, 0.12f * k), k),
            Door("Door_R", kind, s, true, body, new Vector3(0.56f * k, 1.1f * k, 0.12f * k), k),
            Frame(
                "Chest",
                Block(0.62f, 0.5f, 0.34f, 0.05f),
                frame,
                inside,
                new Vector3(0f, 1.72f * k, 0f),
                k,
                0.3f,
                0.9f
            ),
            Frame(
                "Pelvis",
                Block(0.46f, 0.22f, 0.28f, 0.03f),
                frame,
                inside,
                new Vector3(0f, 1.2f * k, 0f),
                k,
                0.2f,
                0.75f
            ),
            Frame("Arm_L", Limb(0.15f, 0.7f), frame, inside, new Vector3(-0.46f * k, 1.5f * k, 0f), k, 0.35f, 0.9f),
            Frame("Arm_R", Limb(0.15f, 0.7f), frame, inside, new Vector3(0.46f * k, 1.5f * k, 0f), k, 0.35f, 0.9f),
            Frame("Leg_L", Limb(0.2f, 1.05f), frame, inside, new Vector3(-0.17f * k, 1.1f * k, 0f), k, 0.05f, 0.6f),
            Frame("Leg_R", Limb(0.2f, 1.05f), frame, inside, new Vector3(0.17f * k, 1.1f * k, 0f), k, 0.05f, 0.6f),
            Frame("Head", Head(), frame, inside, new Vector3(0f, 2.02f * k, 0.02f * k), k, 0.7f, 1f),
            Wheel(
                "Wheel_FL",
                r,
                new Vector3(-wx, r, s.FrontAxle),
                new Vector3(-0.5f * k, 1.98f * k, 0f),
                -1f,
                0f,
                0.6f
            ),
            Wheel("Wheel_FR", r, new Vector3(wx, r, s.FrontAxle), new Vector3(0.5f * k, 1.98f * k, 0f), 1f, 0f, 0.6f),
            Wheel(
                "Wheel_RL",
                r,
                new Vector3(-wx, r, s.RearAxle),
                new Vector3(-0.3f * k, 0.42f * k, 0f),
                -1f,
                0.1f,
                0.65f
            ),
            Wheel("Wheel_RR", r, new Vector3(wx, r, s.RearAxle), new Vector3(0.3f * k, 0.42f * k, 0f), 1f, 0.1f, 0.65f),
        };
        foreach (Piece p in pieces)
        {
            var o = new SceneObject(p.Name, root.Transform);
            o.Transform.LocalPosition = p.CarAt;
            o.Transform.LocalRotation = Quaternion.Euler(p.CarTurn);
            o.Transform.LocalScale = p.CarScale;
            o.Add(new MeshRenderer { Mesh = p.Mesh, Materials = p.Materials });
        }
        root.Add(new GraphPlayer { Graph = Graph(pieces), WhenUnseen = UnseenPolicy.AlwaysPose });
        root.SetActive(false);
        return root;
    }

    // A front door turns on edge into a shield on the forearm.
    private static Piece Door(
        string name,
        CarKind kind,
        CarShape s,
        bool right,
        Material[] body,
        Vector3 robotAt,
        float k
    ) =>
        new(
            name,
            CarDoors.Of(kind, right),
            body,
            CarDoors.Hinge(s, right),
            Vector3.Zero,
            Vector3.One,
            robotAt,
            new Vector3(0f, right ? -12f : 12f, 0f),
            new Vector3(1f, 0.9f, 0.7f) * k,
            0.25f,
            0.85f
        );

    // Part of the robot's frame: folded small inside the car, grown to its place in the robot.
    private static Piece Frame(
        string name,
        Mesh mesh,
        Material[] materials,
        Vector3 inside,
        Vector3 robotAt,
        float k,
        float from,
        float to
    ) =>
        new(
            name,
            mesh,
            materials,
            inside,
            Vector3.Zero,
            new(0.05f, 0.05f, 0.05f),
            robotAt,
            Vector3.Zero,
            new(k, k, k),
            from,
            to
        );

    private static Piece Wheel(
        string name,
        float r,
        Vector3 carAt,
        Vector3 robotAt,
        float side,
        float from,
        float to
    ) =>
        new(
            name,
            Wheels.Road(r, 0.24f),
            Wheels.Materials,
            carAt,
            Vector3.Zero,
            Vector3.One,
            robotAt,
            new Vector3(0f, 0f, 20f * side),
            new Vector3(0.75f, 0.75f, 0.75f),
            from,
            to
        );

    // A trimmed block with a lit seam across its front.
    private static Mesh Block(float w, float h, float d, float seam)
    {
        var b = new MeshBuilder { Color = new Color(0.3f, 0.32f, 0.36f) };
        b.AddBox(Vector3.Zero, new Vector3(w, h, d));
        b.BeginSubMesh();
        b.Color = new Color(0.4f, 0.85f, 1f);
        b.AddBox(new Vector3(0f, 0f, d * 0.5f), new Vector3(w * 0.6f, seam, 0.02f));
        return b.ToMesh("Transformation block");
    }

    // An arm or a leg hanging from its top: a rod with a joint and a plate at the end.
    private static Mesh Limb(float thick, float length)
    {
        var b = new MeshBuilder { Color = new Color(0.28f, 0.3f, 0.34f) };
        b.AddBox(new Vector3(0f, -length * 0.5f, 0f), new Vector3(thick, length, thick));
        b.AddBox(new Vector3(0f, -length + 0.04f, 0.04f), new Vector3(thick * 1.3f, 0.08f, thick * 1.6f));
        b.BeginSubMesh();
        b.Color = new Color(0.4f, 0.85f, 1f);
        b.AddBox(new Vector3(0f, -length * 0.5f, thick * 0.5f), new Vector3(thick * 0.3f, 0.04f, 0.02f));
        return b.ToMesh("Transformation limb");
    }

    private static Mesh Head()
    {
        var b = new MeshBuilder { Color = new Color(0.32f, 0.34f, 0.38f) };
        b.AddBox(Vector3.Zero, new Vector3(0.28f, 0.3f, 0.28f));
        b.AddBox(new Vector3(0f, 0.18f, -0.02f), new Vector3(0.06f, 0.1f, 0.22f));
        b.BeginSubMesh();
        b.Color = new Color(0.4f, 0.85f, 1f);
        b.AddBox(new Vector3(0f, 0.03f, 0.14f), new Vector3(0.22f, 0.06f, 0.02f));
        return b.ToMesh("Transformation head");
    }

    // A piece's track: still in the car until its turn comes, through the middle key, then still in the robot.
    private static (float, float, float, float)[] Keys(
        Vector3 car,
        Vector3 mid,
        Vector3 robot,
        float a,
        float m,
        float z
    ) =>
        [
            (0f, car.X, car.Y, car.Z),
            (a, car.X, car.Y, car.Z),
            (m, mid.X, mid.Y, mid.Z),
            (z, robot.X, robot.Y, robot.Z),
            (Length, robot.X, robot.Y, robot.Z),
        ];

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
            clip.Move(p.Name, Keys(p.CarAt, lift, p.RobotAt, a, m, z));
            clip.Rotate(p.Name, Keys(p.CarTurn, turn, p.RobotTurn, a, m, z));
            clip.Scale(p.Name, Keys(p.CarScale, grow, p.RobotScale, a, m, z));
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
