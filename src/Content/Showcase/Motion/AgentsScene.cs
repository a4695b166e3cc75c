using Engine.Maths;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// A block of six buildings with streets between them, baked into a walkable surface from its colliders. Walkers
/// go back and forth round the buildings on drawn paths; Space drops a crate into the main street, and they
/// route round it.
/// </summary>
public static class AgentsScene
{
    public const string SceneName = "engine/agents";

    public static readonly Vector3 CrateAt = new(0f, 0f, 0f);

    private static readonly Color[] Facades =
    {
        new(0.93f, 0.72f, 0.55f),
        new(0.62f, 0.76f, 0.86f),
        new(0.95f, 0.88f, 0.62f),
        new(0.82f, 0.55f, 0.5f),
        new(0.7f, 0.82f, 0.66f),
        new(0.88f, 0.86f, 0.82f),
    };

    private static readonly Color[] Shirts =
    {
        new(0.9f, 0.3f, 0.25f),
        new(0.25f, 0.5f, 0.9f),
        new(0.95f, 0.75f, 0.2f),
        new(0.55f, 0.35f, 0.8f),
    };

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        MotionStage.Daylight();
        MotionStage.Field(90f);
        int i = 0;
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -1; z <= 1; z += 2)
            {
                float h = 6f + (i * 5 % 7);
                MotionStage.Block(
                    "Building",
                    new Vector3(x * 20f, h * 0.5f, z * 10f),
                    new Vector3(12f, h, 12f),
                    Facades[i],
                    0.25f
                );
                i++;
            }
        }
        var geometry = new NavGeometry();
        ColliderGeometry.Collect(geometry);
        NavigationSystem.Current.Bake(geometry, new NavSettings { AgentRadius = 0.4f, TileSize = 16f });

        var director = new SceneObject("Director").Add(new AgentDirector { CrateAt = CrateAt });
        Walker(director, new Vector3(-32f, 0f, 0f), new Vector3(32f, 0f, 0f));
        Walker(director, new Vector3(-10f, 0f, -26f), new Vector3(10f, 0f, 26f));
        Walker(director, new Vector3(32f, 0f, -26f), new Vector3(-32f, 0f, 24f));
        Walker(director, new Vector3(28f, 0f, 2f), new Vector3(-28f, 0f, -2f));
        MotionStage.MainCamera(new Vector3(0f, 38f, -44f), new Vector3(0f, 0f, -2f), 50f);
    }

    private static void Walker(AgentDirector director, Vector3 from, Vector3 to)
    {
        int n = director.Walkers.Count;
        var b = new MeshBuilder { Color = Shirts[n % Shirts.Length] };
        b.AddCapsule(new Vector3(0f, 0.75f, 0f), 0.32f, 1.3f, 12, 5);
        b.Color = MotionStage.Skin;
        b.AddSphere(new Vector3(0f, 1.62f, 0f), 0.2f, 12, 8);
        b.Color = new Color(0.1f, 0.1f, 0.12f);
        b.AddBox(new Vector3(0f, 1.66f, 0.18f), new Vector3(0.22f, 0.05f, 0.06f));
        SceneObject o = MotionStage.Put(
            "Walker",
            b.ToMesh("Walker"),
            MotionStage.Mat("Walker", Color.White, 0.3f),
            from
        );
        o.Add(new BlobShadow { Radius = 0.5f });
        director.Walkers.Add(o.Add(new PathWalker { Speed = 3.5f, StoppingDistance = 0.3f }));
        director.Starts.Add(from);
        director.Ends.Add(to);
    }
}
