/*
 * Builds the city and lays a small work yard over it, with every prop parented to one root placed
 * at Yard. RoadNodes, Poses and Crates each make the props for one group of tools and return the
 * component that works on them. Panel then ties those components to a block of buttons, so it has
 * to run last. The Tools table and the action list inside Panel are paired by index alone. Nodes
 * are picked through EditorCursor, which steps through the car nodes below the placer's
 * VehicleNodes.
 */
using System.Collections.Generic;
using Content.Scenes;
using Content.Showcase.Motion;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.DevTools.Editor;
using Game.Traffic;

namespace Content.DevTools;

/// <summary>
/// The level tools on a street corner of the city: a small road node graph to lay, undo and link, a pose to copy
/// from one set of blocks onto another, crates set up at holders and taken away again, collider outlines, and a
/// map snapshot written to the data folder and shown on the mini-map.
/// </summary>
public static class EditorTools
{
    public const string SceneName = "tools/editor";

    /// <summary>The corner the tools work on: the plaza ahead of the hero.</summary>
    public static readonly Vector3 Yard = GameScene.Start + new Vector3(0f, -1.2f, 9f);

    /// <summary>The snapshot's size in pixels: small enough to take in a moment.</summary>
    public static readonly Vector2 SnapshotSize = new(256f, 256f);

    /// <summary>
    /// Only stores the builder under the scene's name; nothing is made until the registry runs it.
    /// </summary>
    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    /// <summary>
    /// Entry i gets action i of the list in Panel, and i is also its cell in the block. Insert,
    /// move or remove an entry in both places, or the buttons after it will run the wrong tool.
    /// </summary>
    private static readonly (string Name, string Label)[] Tools =
    {
        ("ToolPlaceNode", "Place node"),
        ("ToolUndoNode", "Undo node"),
        ("ToolClearLinks", "Clear links"),
        ("ToolPickSource", "Pick source"),
        ("ToolPickTarget", "Pick target"),
        ("ToolLink", "Link nodes"),
        ("ToolUnpick", "Unpick"),
        ("ToolDeleteLink", "Delete link"),
        ("ToolCopyPose", "Copy pose"),
        ("ToolSetUp", "Set up crates"),
        ("ToolRemoveLast", "Remove last"),
        ("ToolRemoveAll", "Remove all"),
        ("ToolHolders", "Holders on/off"),
        ("ToolOutlines", "Box outlines"),
        ("ToolSelect", "Select crate"),
        ("ToolSnapshot", "Map snapshot"),
    };

    public static void Build()
    {
        // The city comes first because the yard is laid over it, and the cursor added below
        // follows the current player.
        GameScene.Build();
        var root = new SceneObject("Editor tools");
        root.Transform.Position = Yard;
        // Made ahead of the road nodes because their gizmos hold a reference to the same picker
        // that the panel's buttons drive.
        var picker = root.Add(new TrafficNodeClick());
        TrafficPointClick placer = RoadNodes(root.Transform, picker);
        TransformTweaker tweaker = Poses(root.Transform);
        PrefabsSetuper crates = Crates(root.Transform, out DrawAllBoxColliders outlines, out ColliderValueGizmo gizmo);
        var cursor = root.Add(new EditorCursor { Placer = placer });
        Panel(picker, placer, tweaker, crates, outlines, gizmo, cursor);
    }

    private static TrafficPointClick RoadNodes(Transform root, TrafficNodeClick picker)
    {
        var graph = new SceneObject("RoadNodes", root);
        graph.Add(new NodeGraphGizmos { Picker = picker });
        var cars = new SceneObject(TrafficPointClick.VehicleNodesName, graph.Transform);
        var walks = new SceneObject(TrafficPointClick.PedestrianNodesName, graph.Transform);
        // A loop of four car nodes and a short pavement line beside it.
        Node? first = null,
            last = null;
        // Corners of a square 8 units a side, in local space. Each node is linked from the one
        // before, giving 0 to 1, 1 to 2 and 2 to 3, and the link after the loop closes the ring
        // from 3 to 0. The links run one way only.
        Vector3[] loop = { new(-4f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 8f), new(-4f, 0f, 8f) };
        foreach (Vector3 at in loop)
        {
            // ChildCount is read before NodeAt adds the new child, so the names run from Car node
            // 0 to Car node 3.
            Node n = NodeAt(cars.Transform, "Car node " + cars.Transform.ChildCount, at, new Color(1f, 0.85f, 0.2f));
            if (last != null)
                last.NodeLinks.Add(new NodeLink { Link = n, SpacerLineWidth = 0.5f });
            first ??= n;
            last = n;
        }
        // The corner array is never empty, so both first and last are set by now.
        last!.NodeLinks.Add(new NodeLink { Link = first, SpacerLineWidth = 0.5f });
        Node w0 = NodeAt(walks.Transform, "Walk node 0", new Vector3(-6f, 0f, 0f), new Color(0.4f, 1f, 0.6f));
        Node w1 = NodeAt(walks.Transform, "Walk node 1", new Vector3(-6f, 0f, 8f), new Color(0.4f, 1f, 0.6f));
        w0.NodeLinks.Add(new NodeLink { Link = w1 });
        // The placer is handed the end of each chain, car node 3 and walk node 1, as its current
        // nodes.
        return graph.Add(
            new TrafficPointClick
            {
                VehicleNodes = cars.Transform,
                PedestrianNodes = walks.Transform,
                CarsNode = last,
                PedestrainNode = w1,
            }
        );
    }

    /// <summary>
    /// The position is relative to the parent, and linking is left to the caller, since a node's
    /// successor may not exist yet.
    /// </summary>
    private static Node NodeAt(Transform parent, string name, Vector3 local, Color colour)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = local;
        return o.Add(new Node { LineCount = 1, DebugColor = colour });
    }

    /// <summary>Two sets of three blocks with the same names: copying sets the right-hand set like the left.</summary>
    private static TransformTweaker Poses(Transform root)
    {
        Transform source = Blocks(root, "Pose source", new Vector3(8f, 0f, 2f), true);
        Transform copy = Blocks(root, "Pose copy", new Vector3(12f, 0f, 2f), false);
        // In each set only Block 0 is a direct child and the others are nested inside it, so the
        // copy has to be recursive to get past the first block.
        return root.SceneObject.Add(
            new TransformTweaker
            {
                TargetTransform = source,
                ChangeableTransform = copy,
                recursive = true,
                copyLocalValue = true,
                copyPosition = true,
                copyRotation = true,
                copyScale = true,
                howDeep = 2,
            }
        );
    }

    /// <summary>
    /// Builds a chain, not a row: each block is the child of the one before, so local values add up
    /// along it. In the posed set the local turns of 25, 50 and 75 degrees come to 25, 75 and 150
    /// in all, and the widths of 1, 0.8 and 0.6 multiply to 1, 0.8 and 0.48. Both sets use the same
    /// block names and nesting, and must keep them to stay matched.
    /// </summary>
    private static Transform Blocks(Transform root, string name, Vector3 at, bool posed)
    {
        var set = new SceneObject(name, root);
        set.Transform.LocalPosition = at;
        Transform parent = set.Transform;
        for (int i = 0; i < 3; i++)
        {
            var block = new SceneObject("Block " + i, parent);
            block.Transform.LocalPosition = posed ? new Vector3(0f, 0.6f, 0f) : new Vector3(0.4f * i, 0.3f, 0.5f);
            block.Transform.LocalRotation = Quaternion.Euler(0f, posed ? 25f * (i + 1) : 0f, 0f);
            block.Transform.LocalScale = posed ? new Vector3(1f - 0.2f * i, 1f, 1f - 0.2f * i) : Vector3.One * 0.6f;
            block.Add(
                new MeshRenderer
                {
                    Mesh = BlockMesh,
                    Material = MotionStage.Mat(name + i, posed ? PosedColour : LooseColour, 0.3f),
                }
            );
            // Each block stands on the one before.
            parent = block.Transform;
        }
        return set.Transform;
    }

    /// <summary>
    /// All six blocks draw this one mesh; their differing sizes come from the local scale alone.
    /// </summary>
    private static readonly Mesh BlockMesh = MeshBuilder.Box(new Vector3(0.8f, 0.5f, 0.8f));

    private static readonly Color PosedColour = new(0.3f, 0.6f, 0.95f),
        LooseColour = new(0.95f, 0.55f, 0.2f);

    /// <summary>
    /// The lambda reads CrateMesh and CrateColour when it runs, not when this field is set. Both
    /// are declared further down and are not yet initialised at that moment, so do not turn them
    /// into values captured here.
    /// </summary>
    private static readonly Template Crate = new(
        "Tool crate",
        r =>
        {
            r.Add(new MeshRenderer { Mesh = CrateMesh, Material = MotionStage.Mat("Crate", CrateColour, 0.2f) });
            // Same size and centre as the box in CrateMesh, so the collider fits what is drawn and
            // the crate's origin lies at its base. Change the two together.
            r.Add(new BoxCollider { Size = new Vector3(0.9f, 0.9f, 0.9f), Center = new Vector3(0f, 0.45f, 0f) });
        }
    );

    private static readonly Mesh CrateMesh = new MeshBuilder()
        .AddBox(new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 0.9f, 0.9f))
        .ToMesh("Crate");
    private static readonly Color CrateColour = new(0.62f, 0.44f, 0.26f);

    private static PrefabsSetuper Crates(Transform root, out DrawAllBoxColliders outlines, out ColliderValueGizmo gizmo)
    {
        var yard = new SceneObject("Crate holders", root);
        yard.Transform.LocalPosition = new Vector3(-12f, 0f, 2f);
        var holders = new List<Transform>();
        for (int i = 0; i < 3; i++)
        {
            var holder = new SceneObject("Holder " + i, yard.Transform);
            // Holders stand 1.6 apart, more than the 1.27 diagonal of a 0.9 crate, so neighbouring
            // crates cannot touch whatever their turn.
            holder.Transform.LocalPosition = new Vector3(0f, 0f, i * 1.6f);
            holder.Transform.LocalRotation = Quaternion.Euler(0f, i * 20f, 0f);
            holders.Add(holder.Transform);
        }
        outlines = yard.Add(new DrawAllBoxColliders { m_Color = new Color(0.3f, 1f, 0.4f) });
        // A fixed crate that the mesh outline draws over.
        SceneObject marked = Crate.Spawn(yard.Transform);
        // Stands level with the middle holder, two units to the side. It hangs from the yard and
        // is not in the holder list.
        marked.Transform.LocalPosition = new Vector3(2f, 0f, 1.6f);
        gizmo = marked.Add(
            new ColliderValueGizmo
            {
                mesh = MeshBuilder.Box(Vector3.One),
                collider = marked.GetComponent<BoxCollider>(),
                Color = new Color(1f, 0.9f, 0.3f),
            }
        );
        // Holders are copied to an array here, so the list must be complete by this point.
        return yard.Add(new PrefabsSetuper { Prefab = Crate, Holders = holders.ToArray() });
    }

    private static void Panel(
        TrafficNodeClick picker,
        TrafficPointClick placer,
        TransformTweaker tweaker,
        PrefabsSetuper crates,
        DrawAllBoxColliders outlines,
        ColliderValueGizmo gizmo,
        EditorCursor cursor
    )
    {
        ScreenCanvas canvas = UIBuild.Canvas("Editor Tools Canvas", 40);
        // Sized from the table: 16 cells in two columns make 8 rows, so new entries make the block
        // taller without further change.
        UIImage panel = DevToolsSetup.Block(canvas.Transform, "EditorPanel", "LEVEL TOOLS", Tools.Length);
        // Same order as Tools. The entry for the crate's gizmo reads Selected at the moment of the
        // click, so repeated presses flip it back and forth.
        System.Action[] actions =
        {
            () => placer.PlaceNode(),
            placer.CtrlZ,
            placer.ClearLastLinks,
            () => cursor.PickNext(picker, true),
            () => cursor.PickNext(picker, false),
            picker.CreateLink,
            picker.ClearSources,
            picker.DeleteLink,
            tweaker.Tweak,
            crates.SetMeUp,
            crates.DeleteLastCreated,
            crates.DeleteAllCreatedPrefabs,
            crates.ActivateHolder,
            outlines.Toggle,
            () => gizmo.Selected = !gizmo.Selected,
            () => SnapShotForMiniMap.CreateNewMinimapSnapshot(SnapshotSize),
        };
        // The loop is bounded by Tools: an action too few throws while the scene is being built,
        // while one too many is silently left without a button.
        for (int i = 0; i < Tools.Length; i++)
            DevToolsSetup.Button(panel.Transform, Tools[i].Name, Tools[i].Label, i).Clicked += actions[i];
    }
}
