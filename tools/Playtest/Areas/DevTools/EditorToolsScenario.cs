/*
 * Exercises the level tools through their on-screen buttons and reads the results from the scene
 * objects they change. The steps share one scene and run in order: undo needs the node just laid,
 * linking needs both picks, and removal needs the crates set up before it. Most checks compare a
 * count or reference taken just before the press with the value after it. The snapshot part also
 * looks at the disk.
 */
using System.Collections;
using System.IO;
using Content.DevTools;
using Engine.Input;
using Engine.Scenes;
using Game.DevTools.Editor;
using Game.Traffic;
using Game.UI.Map;
using Playtest.Scenarios;

namespace Playtest.Areas.DevTools;

/// <summary>
/// The level tools by their buttons: a node laid and taken back, two nodes linked and unlinked, a pose copied,
/// crates set up and removed, outlines drawn, and a map snapshot written to the data folder and put on the map.
/// </summary>
public sealed class EditorToolsScenario : Scenario
{
    public override string Area => "devtools";
    public override string Name => "editor";
    public override string? StartScene => EditorTools.SceneName;

    public override void Arrange(Driver d) => Economy.EconomyStart.BonusTakenToday();

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        Transform cars = SceneObject.Find(TrafficPointClick.VehicleNodesName)!.Transform;
        int nodes = cars.ChildCount;
        yield return Press(d, "ToolPlaceNode");
        d.Check(cars.ChildCount == nodes + 1, "a node is laid at the cursor");
        // A new node becomes the last child. With 4 nodes beforehand, the laid one is at index 4
        // and its predecessor at index 3, so the scene must begin with at least one node.
        Node laid = cars.GetChild(cars.ChildCount - 1).SceneObject.GetComponent<Node>()!;
        Node before = cars.GetChild(nodes - 1).SceneObject.GetComponent<Node>()!;
        d.Check(before.NodeLinks.Exists(l => l.Link == laid), "linked from the node laid before it");
        yield return Press(d, "ToolUndoNode");
        d.Check(cars.ChildCount == nodes, "undo takes it back");
        // The reference to the removed node is kept so that a leftover link to it can still be
        // recognised.
        d.Check(!before.NodeLinks.Exists(l => l.Link == laid), "with the link that led to it");

        yield return Press(d, "ToolPickSource");
        yield return Press(d, "ToolPickTarget");
        var picker = SceneObject.FindComponent<TrafficNodeClick>()!;
        Node source = picker.sourceNode!;
        int links = source.NodeLinks.Count;
        d.Shot("01-picked");
        yield return Press(d, "ToolLink");
        d.Check(source.NodeLinks.Count == links + 1, "the picked nodes are linked");
        d.Check(picker.sourceNode == null, "and the picks are cleared");
        // Linking cleared the picks, so a source has to be picked again before a link can be
        // deleted.
        yield return Press(d, "ToolPickSource");
        Node next = picker.sourceNode!;
        // Counted on the newly picked node, which need not be the one linked above.
        int had = next.NodeLinks.Count;
        yield return Press(d, "ToolDeleteLink");
        d.Check(had > 0 && next.NodeLinks.Count == had - 1, "delete link takes the picked node's last link off");

        yield return Press(d, "ToolCopyPose");
        Transform a = SceneObject.Find("Pose source")!.Transform.GetChild(0);
        Transform b = SceneObject.Find("Pose copy")!.Transform.GetChild(0);
        // Rotation and scale must match exactly, with no tolerance. Position is not compared.
        d.Check(a.LocalRotation.Equals(b.LocalRotation) && a.LocalScale.Equals(b.LocalScale), "the pose is copied");

        yield return Press(d, "ToolSetUp");
        var crates = SceneObject.FindComponent<PrefabsSetuper>()!;
        d.Check(crates.lastCreated.Count == 3, "a crate at each holder");
        yield return Press(d, "ToolOutlines");
        yield return Press(d, "ToolSelect");
        yield return d.Frames(3);
        d.Shot("02-crates-outlined");
        // Runs after the picture, since it empties both the record of created crates and the
        // holders.
        yield return Press(d, "ToolRemoveLast");
        d.Check(crates.lastCreated.Count == 0 && crates.Holders[0].ChildCount == 0, "remove last takes them away");

        var map = MiniMap.Instance!;
        // Held before the press, so that a new texture can be told from the one already on the
        // map.
        var old = map.MapTexture;
        yield return Press(d, "ToolSnapshot");
        string folder = SnapShotForMiniMap.GetFullFolderPath();
        // Exactly one matching file is expected, so a snapshot left in the folder by an earlier
        // run would make the count 2 and fail this check.
        d.Check(
            Directory.Exists(folder) && Directory.GetFiles(folder, "MapSnapshot_*.png").Length == 1,
            "a snapshot is written"
        );
        // The null test matters: a map that lost its texture would also differ from the old one.
        d.Check(map.MapTexture != null && map.MapTexture != old, "and the map shows it");
        var plane = SceneObject.Find("MapPlane")!.GetComponent<global::Engine.Rendering.MeshRenderer>()!;
        d.Check(plane.Material!.Texture == map.MapTexture, "the map plane draws it");
        yield return d.Frames(3);
        d.Shot("03-snapshot");
    }

    /// <summary>
    /// The caller's next line may check the outcome directly, because a frame has passed since the
    /// click and Alt is up again.
    /// </summary>
    private static IEnumerator Press(Driver d, string control)
    {
        d.Press(Key.LeftAlt);
        yield return d.Click(control);
        d.Release(Key.LeftAlt);
        yield return d.Frames(1);
    }
}
