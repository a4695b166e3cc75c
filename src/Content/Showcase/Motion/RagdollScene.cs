/*
 * Registers and builds a scene in which a jointed figure waits at the top of solid steps to be
 * pushed down them. Build sets the light and ground, then the steps, the figure and the camera.
 * RagdollBuilder makes the bodies without gravity, and RagdollPush, given those same bodies, turns
 * gravity on and shoves them when Space is pressed.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// A figure of capsules joined by ragdoll joints stands at the top of a flight of steps; Space shoves it down
/// them, and it tumbles to rest at the bottom with its joints whole.
/// </summary>
public static class RagdollScene
{
    public const string SceneName = "engine/ragdoll";

    public const int StepCount = 6;

    /// <summary>Metres: each step's rise and tread.</summary>
    public const float Rise = 0.3f,
        Tread = 0.6f;

    /// <summary>Where the standing figure's feet are.</summary>
    public static readonly Vector3 Stand = new(0f, 1.9f, 0.2f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        MotionStage.Daylight();
        MotionStage.Field(200f);
        Steps();
        Figure();
        MotionStage.MainCamera(new Vector3(4.8f, 3.6f, 6.2f), new Vector3(0f, 1.3f, 1.6f), 52f);
    }

    private static void Steps()
    {
        for (int i = 0; i < StepCount; i++)
        {
            // Each block reaches from the ground to its own top: step 0 is 1.8 high over z 0 to
            // 0.6, step 5 is 0.3 high over z 3 to 3.6. Stand is a literal 0.1 above step 0, so it
            // must be moved by hand if StepCount or Rise changes.
            float top = (StepCount - i) * Rise;
            Color shade = MotionStage.Stone * (i % 2 == 0 ? 1f : 0.93f);
            MotionStage.Block(
                "Step" + i,
                new Vector3(0f, top * 0.5f, i * Tread + Tread * 0.5f),
                new Vector3(4f, top, Tread),
                shade
            );
        }
        float terrace = StepCount * Rise;
        // Ends at z 0, level with the top step. Its depth, like the wall's 3.6 length (6 treads of
        // 0.6), is a literal that does not follow the step constants.
        MotionStage.Block(
            "Terrace",
            new Vector3(0f, terrace * 0.5f, -3f),
            new Vector3(6f, terrace, 6f),
            new Color(0.72f, 0.66f, 0.6f)
        );
        MotionStage.Block(
            "Wall",
            new Vector3(-2.5f, terrace * 0.5f, 1.8f),
            new Vector3(1f, terrace, 3.6f),
            new Color(0.72f, 0.66f, 0.6f)
        );
    }

    private static void Figure()
    {
        var root = new SceneObject("Ragdoll");
        RagdollPush push = root.Add(new RagdollPush());
        // No root is passed, so the pelvis has no parent and the "Ragdoll" object carries only the
        // push component.
        RagdollBuilder built = RagdollBuilder.Build(
            RagdollPart.Figure,
            Stand,
            gravity: false,
            dress: (o, p) =>
                o.Add(new MeshRenderer { Mesh = LimbMesh(p), Material = MotionStage.Mat(p.Name, Color.White, 0.3f) })
        );
        push.Bodies.AddRange(built.Bodies);
        push.ParentAnchors.AddRange(built.ParentAnchors);
    }

    private static Mesh LimbMesh(RagdollPart p)
    {
        var b = new MeshBuilder { Color = LimbColor(p.Name) };
        // The quarter turn about Z lays the upright capsule along X, so that the drawn limb
        // matches the collider made from the same part.
        if (p.Axis == CapsuleAxis.X)
            b.Transform = Matrix4x4.Rotate(Quaternion.Euler(0f, 0f, 90f));
        b.AddCapsule(Vector3.Zero, p.Radius, p.Height, 14, 6);
        if (p.Name == "Head")
        {
            // The eyes sit on the +z side, the way the figure faces, and far enough from the
            // hair's centre to stay clear of it.
            b.Color = new Color(0.12f, 0.1f, 0.1f);
            b.AddSphere(new Vector3(-0.045f, 0.03f, 0.105f), 0.022f, 8, 5);
            b.AddSphere(new Vector3(0.045f, 0.03f, 0.105f), 0.022f, 8, 5);
            b.Color = new Color(0.35f, 0.22f, 0.14f);
            b.AddSphere(new Vector3(0f, 0.08f, -0.02f), 0.115f, 10, 6);
        }
        return b.ToMesh(p.Name);
    }

    /// <summary>
    /// The pelvis and thighs take the last colour, as does any name not listed.
    /// </summary>
    private static Color LimbColor(string name) =>
        name switch
        {
            "Head" or "ForearmL" or "ForearmR" => MotionStage.Skin,
            "Chest" or "ArmL" or "ArmR" => new Color(0.95f, 0.55f, 0.2f),
            "ShinL" or "ShinR" => new Color(0.18f, 0.22f, 0.36f),
            _ => new Color(0.25f, 0.32f, 0.55f),
        };
}
