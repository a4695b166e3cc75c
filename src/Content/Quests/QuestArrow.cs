using Content.Screens;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Missions.Screens;

namespace Content.Quests;

/// <summary>
/// The guide arrow that floats over the hero's head toward the followed quest's target: a thick amber chevron with
/// a darker rim, lit softly from within so that it reads against sky and street alike.
/// </summary>
public static class QuestArrow
{
    /// <summary>Outline of the arrow seen from above, pointing along +z, in metres.</summary>
    private static readonly Vector2[] Outline =
    {
        new(0f, 0.75f),
        new(0.5f, 0.2f),
        new(0.2f, 0.2f),
        new(0.2f, -0.45f),
        new(-0.2f, -0.45f),
        new(-0.2f, 0.2f),
        new(-0.5f, 0.2f),
    };

    private const float Thickness = 0.14f;

    public static readonly Template Template = Templates.Register(new Template("QuestArrow", Build));

    private static void Build(SceneObject root)
    {
        root.Layer = QuestTemplates.TriggerLayer;
        var body = new SceneObject("Body", root.Transform);
        // Small enough to sit over his head without hiding the street ahead.
        body.Transform.LocalScale = new Vector3(0.55f, 0.55f, 0.55f);
        body.Add(
            new MeshRenderer
            {
                Mesh = Slab(),
                Material = new Material("quest arrow")
                {
                    Color = ScreenStyle.Amber,
                    Emission = new Color(0.45f, 0.28f, 0.05f),
                    Smoothness = 0.5f,
                    DoubleSided = true,
                },
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
        root.Add(new DirectionArrow { Shift = new Vector3(0f, 1.25f, 0f), AnimSpeed = 0.12f });
    }

    /// <summary>The outline extruded: top and bottom faces as fans from the shaft's middle, and flat sides.</summary>
    private static Mesh Slab()
    {
        var b = new MeshBuilder();
        float h = Thickness * 0.5f;
        Face(b, h, Vector3.Up);
        Face(b, -h, Vector3.Down);
        for (int i = 0; i < Outline.Length; i++)
        {
            Vector2 p = Outline[i];
            Vector2 q = Outline[(i + 1) % Outline.Length];
            Vector2 e = q - p;
            var n = new Vector3(e.Y, 0f, -e.X).Normalized;
            int a = b.AddVertex(new Vector3(p.X, -h, p.Y), n, Vector2.Zero);
            int c = b.AddVertex(new Vector3(q.X, -h, q.Y), n, Vector2.Zero);
            int d = b.AddVertex(new Vector3(q.X, h, q.Y), n, Vector2.Zero);
            int f = b.AddVertex(new Vector3(p.X, h, p.Y), n, Vector2.Zero);
            b.AddTriangle(a, c, d);
            b.AddTriangle(a, d, f);
        }
        return b.ToMesh("quest arrow");
    }

    private static void Face(MeshBuilder b, float y, Vector3 normal)
    {
        // The head and the shaft are each convex: fan them apart.
        int[] head = { 0, 1, 6 };
        int[] shaft = { 2, 3, 4, 5 };
        Fan(b, head, y, normal);
        Fan(b, shaft, y, normal);
    }

    private static void Fan(MeshBuilder b, int[] corners, float y, Vector3 normal)
    {
        int first = -1;
        int prev = -1;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 p = Outline[corners[i]];
            int v = b.AddVertex(new Vector3(p.X, y, p.Y), normal, Vector2.Zero);
            if (i == 0)
                first = v;
            else if (i >= 2)
                b.AddTriangle(first, prev, v);
            prev = v;
        }
    }

    /// <summary>Puts the arrow in the scene and hands it to the quest bus, which wakes it when there is a target.</summary>
    public static DirectionArrow Place()
    {
        SceneObject arrow = Template.Spawn(null, false);
        arrow.SetActive(true);
        return arrow.GetComponent<DirectionArrow>()!;
    }
}
