using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.DevTools.Demo;

namespace Content.DevTools;

/// <summary>
/// The camera demo's cave worm: a ribbed body of eight segments, the tail the root of the chain and the head its
/// last link, so that bending the neck rears the head; four clips slither, idle, bite and curl it up.
/// </summary>
public static class CaveWormBody
{
    public const int Segments = 8;

    /// <summary>Metres between segment centres.</summary>
    private const float Gap = 0.42f;

    private static readonly Material Hide = new("Worm hide")
    {
        Color = new Color(0.62f, 0.45f, 0.4f),
        Smoothness = 0.4f,
    };
    private static readonly Material Rib = new("Worm rib") { Color = new Color(0.48f, 0.33f, 0.3f), Smoothness = 0.3f };
    private static readonly Material Maw = new("Worm maw") { Color = new Color(0.25f, 0.08f, 0.1f) };
    private static readonly Material Eye = new("Worm eye") { Color = new Color(0.95f, 0.85f, 0.3f), Unlit = true };

    private static BoneClip[]? _clips;

    public static CaveWorm Build(Vector3 at, int index)
    {
        var root = new SceneObject("Cave worm " + index, null, false);
        root.Layer = Layers.NameToLayer("Character");
        root.Transform.Position = at;
        var body = new SceneObject("Body", root.Transform);
        body.Transform.LocalPosition = new Vector3(0f, 0.34f, 0f);
        Chain(body.Transform);
        var capsule = root.Add(
            new CapsuleCollider
            {
                Radius = 0.42f,
                Height = 1.1f,
                Center = new Vector3(0f, 0.55f, 0f),
            }
        );
        root.Add(new BlobShadow { Radius = 0.9f });
        root.Add(new PathAgent { Speed = 2f, StoppingDistance = 1.6f });
        ClipPlayer clips = root.Add(new ClipPlayer { PlayOnEnable = false, RootMotionMovesBody = false });
        foreach (BoneClip clip in Clips())
            clips.Add(clip);
        CaveWorm worm = root.Add(
            new CaveWorm
            {
                clips = clips,
                MainCollider = capsule,
                Faction = Game.Population.Faction.Gang,
                AttackDistance = 2.2f,
            }
        );
        worm.Health.Setup(80f, 80f);
        root.SetActive(true);
        return worm;
    }

    // Tail first: each link sits a gap ahead of its parent, thicker toward the head.
    private static void Chain(Transform body)
    {
        Transform parent = body;
        for (int i = Segments - 1; i >= 0; i--)
        {
            var seg = new SceneObject("seg" + i, parent);
            seg.Transform.LocalPosition = new Vector3(0f, 0f, i == Segments - 1 ? -Gap * (Segments - 1) : Gap);
            float r = 0.2f + 0.18f * (Segments - 1 - i) / (Segments - 1f);
            var shell = new SceneObject("Shell", seg.Transform);
            shell.Transform.LocalScale = new Vector3(1f, 0.9f, 1.25f);
            shell.Add(new MeshRenderer { Mesh = MeshBuilder.Sphere(r, 14, 8), Material = (i & 1) == 0 ? Hide : Rib });
            parent = seg.Transform;
        }
        Head(parent);
    }

    private static void Head(Transform head)
    {
        var maw = new SceneObject("Maw", head);
        maw.Transform.LocalPosition = new Vector3(0f, -0.02f, 0.34f);
        maw.Transform.LocalScale = new Vector3(1f, 0.7f, 0.5f);
        maw.Add(new MeshRenderer { Mesh = MeshBuilder.Sphere(0.2f, 12, 6), Material = Maw });
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = new SceneObject("Eye", head);
            eye.Transform.LocalPosition = new Vector3(0.17f * side, 0.2f, 0.24f);
            eye.Add(
                new MeshRenderer
                {
                    Mesh = MeshBuilder.Sphere(0.06f, 8, 5),
                    Material = Eye,
                    CastShadows = false,
                }
            );
            var fang = new SceneObject("Fang", head);
            fang.Transform.LocalPosition = new Vector3(0.12f * side, -0.1f, 0.42f);
            fang.Transform.LocalRotation = Quaternion.Euler(40f, 0f, -20f * side);
            fang.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(0.05f, 0.05f, 0.2f)), Material = Eye });
        }
    }

    private static BoneClip[] Clips() => _clips ??= new[] { Idle(), Move(), Attack(), Dead() };

    // A slow breathing sway with the head held a little up.
    private static BoneClip Idle()
    {
        var c = new ClipBuilder("Idle", 2.4f);
        for (int i = 0; i < Segments; i++)
            c.Swing("seg" + i, new Vector3(i == 1 ? -12f : 0f, 0f, 0f), new Vector3(1.5f, 4f, 0f), -i * 0.08f);
        return c.Build();
    }

    // A wave runs from head to tail, side to side with a little rise and fall.
    private static BoneClip Move()
    {
        var c = new ClipBuilder("Move", 0.9f);
        for (int i = 0; i < Segments; i++)
            c.Swing("seg" + i, Vector3.Zero, new Vector3(3f, 16f, 0f), -i * 0.14f);
        return c.Build();
    }

    // The neck rears, the head drops to face its prey, and the head lunges forward and down.
    private static BoneClip Attack()
    {
        var c = new ClipBuilder("Attack", 1f);
        c.Rotate("seg3", (0f, -8f, 0f, 0f), (0.35f, -30f, 0f, 0f), (0.5f, -12f, 0f, 0f), (1f, -8f, 0f, 0f));
        c.Rotate("seg2", (0f, -6f, 0f, 0f), (0.35f, -28f, 0f, 0f), (0.5f, 4f, 0f, 0f), (1f, -6f, 0f, 0f));
        c.Rotate("seg1", (0f, 6f, 0f, 0f), (0.35f, 30f, 0f, 0f), (0.5f, 18f, 0f, 0f), (1f, 6f, 0f, 0f));
        c.Rotate("seg0", (0f, 4f, 0f, 0f), (0.35f, 22f, 0f, 0f), (0.5f, 26f, 0f, 0f), (1f, 4f, 0f, 0f));
        return c.Build();
    }

    // It rolls on its side, and each link bends the same way, so it curls flat on the ground.
    private static BoneClip Dead()
    {
        var c = new ClipBuilder("Dead", 0.8f, loop: false);
        c.Rotate("Body", (0f, 0f, 0f, 0f), (0.8f, 0f, 0f, 80f));
        for (int i = 0; i < Segments; i++)
            c.Rotate("seg" + i, (0f, 0f, 0f, 0f), (0.8f, 16f, 0f, 0f));
        return c.Build();
    }
}
