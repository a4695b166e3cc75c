/*
 * Builds a small town block for trying out path finding. Build places six buildings with box
 * colliders, bakes the walkable surface from the colliders, and then adds an AgentDirector and
 * four walkers with their end points. The order matters: a building added after the bake would be
 * missing from the surface. The director does the rest at run time, including dropping the crate
 * at the centre of the main street.
 */
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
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

    /// <summary>
    /// Indexed directly by the building counter, so it needs at least as many entries as the 3 by 2
    /// grid has buildings.
    /// </summary>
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
        MotionStage.Field(80f);
        int i = 0;
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -1; z <= 1; z += 2)
            {
                // The remainder mixes the heights without randomness: i from 0 to 5 gives 4, 7, 5,
                // 8, 6 and 4 metres.
                var size = new Vector3(9f, 4f + (i * 3 % 5), 9f);
                // Half the height lifts the centre so that the base rests at 0. With 9 metre
                // blocks, the 14 metre spacing leaves side streets 5 metres wide, and rows at z -8
                // and 8 leave a main street 7 metres wide.
                var at = new Vector3(x * 14f, size.Y * 0.5f, z * 8f);
                SceneObject b = MotionStage.Put(
                    "Building",
                    Building(size, Facades[i]),
                    MotionStage.Mat("Facade", Color.White, 0.25f),
                    at
                );
                b.Add(new BoxCollider { Size = size });
                i++;
            }
        }
        var geometry = new NavGeometry();
        // Collected after the last building and before the walkers, so the bake sees the finished
        // block and no moving figure.
        ColliderGeometry.Collect(geometry);
        // The agent radius keeps paths 0.4 metres off the walls, a little more than the walkers'
        // body radius of 0.32.
        NavigationSystem.Current.Bake(geometry, new NavSettings { AgentRadius = 0.4f, TileSize = 16f });

        var director = new SceneObject("Director").Add(
            new AgentDirector { CrateAt = CrateAt, CrateSize = new Vector3(2.5f, 1.2f, 2.5f) }
        );
        // The first and last routes run the length of the main street through the crate's spot.
        // The crate is 2.5 metres wide there, which leaves about 2.25 metres on either side to
        // pass. The other two routes cross the block by the side streets.
        Walker(director, new Vector3(-24f, 0f, 0f), new Vector3(24f, 0f, 0f));
        Walker(director, new Vector3(-7f, 0f, -18f), new Vector3(7f, 0f, 18f));
        Walker(director, new Vector3(22f, 0f, -18f), new Vector3(-22f, 0f, 17f));
        Walker(director, new Vector3(20f, 0f, 1.5f), new Vector3(-20f, 0f, -1.5f));
        MotionStage.MainCamera(new Vector3(0f, 38f, -15f), new Vector3(0f, 0f, 0.5f), 55f);
    }

    /// <summary>A block with rows of windows on every side, a door and a roof rim, centred on its origin.</summary>
    private static Mesh Building(Vector3 size, Color facade)
    {
        var b = new MeshBuilder { Color = facade };
        Vector3 h = size * 0.5f;
        b.AddBox(Vector3.Zero, size);
        b.Color = facade * 0.8f;
        b.AddBox(new Vector3(0f, h.Y + 0.15f, 0f), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f));
        b.Color = new Color(0.25f, 0.36f, 0.48f);
        // Heights count from the block's centre, so the first row sits 1.6 metres above the ground
        // and rows follow every 2 metres, ending short of the roof. A 4 metre building gets one
        // row, an 8 metre one three.
        for (float y = 1.6f - h.Y; y < h.Y - 0.8f; y += 2f)
        {
            // One offset places the windows on all four walls, and its limits come from the width
            // alone, so the footprint has to be square.
            for (float u = -h.X + 1.2f; u < h.X - 0.6f; u += 1.8f)
            {
                b.AddBox(new Vector3(u + 0.35f, y, -h.Z), new Vector3(0.8f, 1f, 0.1f));
                b.AddBox(new Vector3(u + 0.35f, y, h.Z), new Vector3(0.8f, 1f, 0.1f));
                b.AddBox(new Vector3(-h.X, y, u + 0.35f), new Vector3(0.1f, 1f, 0.8f));
                b.AddBox(new Vector3(h.X, y, u + 0.35f), new Vector3(0.1f, 1f, 0.8f));
            }
        }
        b.Color = new Color(0.45f, 0.3f, 0.22f);
        b.AddBox(new Vector3(0f, 0.6f - h.Y, -h.Z), new Vector3(1.2f, 1.2f, 0.12f));
        b.AddBox(new Vector3(0f, 0.6f - h.Y, h.Z), new Vector3(1.2f, 1.2f, 0.12f));
        return MeshBuilder.Faceted(b.ToMesh("Building"));
    }

    /// <summary>
    /// Models the figure with its feet at the origin, so a point on the ground serves as its
    /// position, and the dark box on the +Z side shows which way it faces. The walker and its two
    /// ends are appended together to keep the director's lists in step. The count taken beforehand
    /// picks the shirt, and a fifth walker would wrap round to the first colour.
    /// </summary>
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
