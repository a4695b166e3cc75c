using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// A capsule hangs high over a thin raised floor beside a wall. Space drops it at 110 m/s; it stays on the floor,
/// and the arrow keys or W A S D push it along the wall, which it slides on without sticking.
/// </summary>
public static class CapsuleDropScene
{
    public const string SceneName = "engine/capsule-drop";

    /// <summary>Metres; the floor's top is at height 0.</summary>
    public const float FloorThickness = 0.2f;

    public const float WallX = 2.5f;

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        MotionStage.Daylight();
        MotionStage.Field(400f, -1.5f);
        MotionStage.Block(
            "Floor",
            new Vector3(0f, -FloorThickness * 0.5f, 0f),
            new Vector3(12f, FloorThickness, 24f),
            MotionStage.Stone
        );
        Legs();
        MotionStage.Block(
            "Wall",
            new Vector3(WallX + 0.5f, 1.5f, 0f),
            new Vector3(1f, 3f, 24f),
            new Color(0.85f, 0.55f, 0.42f)
        );
        Capsule(new Vector3(0f, 8.5f, -8f));
        MotionStage.MainCamera(new Vector3(-9f, 5.5f, -15f), new Vector3(1f, 2.5f, -2f));
    }

    private static void Legs()
    {
        var b = new MeshBuilder { Color = new Color(0.45f, 0.45f, 0.5f) };
        for (int x = -1; x <= 1; x += 2)
        {
            for (int z = -2; z <= 2; z++)
                b.AddBox(new Vector3(x * 5.5f, -0.85f, z * 5.5f), new Vector3(0.4f, 1.3f, 0.4f));
        }
        MotionStage.Put("Legs", b.ToMesh("Legs"), MotionStage.Mat("Steel", Color.White, 0.4f), Vector3.Zero);
    }

    private static void Capsule(Vector3 at)
    {
        var b = new MeshBuilder { Color = new Color(0.25f, 0.55f, 0.95f) };
        b.AddCapsule(Vector3.Zero, 0.4f, 1.8f, 18, 8);
        b.Color = new Color(0.98f, 0.85f, 0.3f);
        b.AddBox(new Vector3(0f, 0.45f, 0.36f), new Vector3(0.5f, 0.16f, 0.12f));
        SceneObject o = MotionStage.Put(
            "Capsule",
            b.ToMesh("Capsule"),
            MotionStage.Mat("Capsule", Color.White, 0.5f),
            at
        );
        o.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.8f,
                Material = PhysicsMaterial.Frictionless(),
            }
        );
        o.Add(new Body { Mass = 70f, Locks = BodyLocks.Rotation });
        o.Add(new CapsuleMover());
        o.Add(new BlobShadow { Radius = 0.6f });
    }
}
