/*
 * Checks three editor tools: copying transforms between hierarchies, placing and undoing traffic
 * nodes, and writing a minimap snapshot. Each test builds a small scene and calls the tool's
 * method directly, so no frames are run. The data path is pointed at a unique temporary folder for
 * the length of a test, which keeps written files out of the real one; Dispose restores the path
 * and deletes the folder.
 */
using System;
using System.IO;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.DevTools.Editor;
using Game.Traffic;
using Game.UI.Map;
using Xunit;

namespace Game.Tests.DevTools;

public sealed class EditorToolsTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly string _data = Path.Combine(Path.GetTempPath(), "tools-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path as it was before
    /// the constructor replaces it.
    /// </summary>
    private readonly string _oldData = Application.DataPath;

    public EditorToolsTests() => Application.DataPath = _data;

    public void Dispose()
    {
        Application.DataPath = _oldData;
        _rt.Dispose();
        // Directory.Delete throws when the folder is missing, and a test that writes nothing may
        // not have created it.
        if (Directory.Exists(_data))
            Directory.Delete(_data, true);
    }

    /// <summary>
    /// Builds a root with three objects nested one inside the other. The given x is repeated at
    /// each level, so a test can see how deep a copy went.
    /// </summary>
    private static Transform Chain(string name, float x)
    {
        var root = new SceneObject(name);
        Transform parent = root.Transform;
        for (int i = 0; i < 3; i++)
        {
            var child = new SceneObject("Level " + i, parent);
            child.Transform.LocalPosition = new Vector3(x, i, 0f);
            parent = child.Transform;
        }
        return root.Transform;
    }

    [Fact]
    public void AShallowCopyWalksOnlyTheRootsChildren()
    {
        Transform from = Chain("From", 5f);
        Transform to = Chain("To", 0f);
        var tweaker = new SceneObject("Tweaker").Add(
            new TransformTweaker
            {
                TargetTransform = from,
                ChangeableTransform = to,
                recursive = true,
                copyLocalValue = true,
                copyPosition = true,
                howDeep = 0,
            }
        );
        // Although recursive is set, a howDeep of 0 stops below the first level: Level 0 takes x =
        // 5 from the source, while Level 1 inside it keeps 0.
        tweaker.Tweak();
        Transform child = to.GetChild(0);
        Assert.Equal(5f, child.LocalPosition.X);
        Assert.Equal(0f, child.GetChild(0).LocalPosition.X);
    }

    [Fact]
    public void UndoingTheOnlyPlacedNodeTakesItAwayAndKeepsTheCurrentNodes()
    {
        var graph = new SceneObject("Graph");
        var cars = new SceneObject(TrafficPointClick.VehicleNodesName, graph.Transform);
        Node start = new SceneObject("Start", cars.Transform).Add(new Node());
        var placer = graph.Add(new TrafficPointClick { VehicleNodes = cars.Transform, CarsNode = start });
        Node laid = placer.PlaceNode()!;
        // Placing a node also links the current node to it, so undo has two things to reverse: the
        // new object and this link.
        Assert.Contains(start.NodeLinks, l => l.Link == laid);
        // Sets the current node by hand, so the final check can show that undoing the sole entry
        // leaves it as it was.
        placer.CarsNode = start;
        placer.CtrlZ();
        Assert.True(laid.SceneObject.IsDestroyed);
        // A link left behind would point at a destroyed node.
        Assert.Empty(start.NodeLinks);
        Assert.Same(start, placer.CarsNode);
        Assert.Empty(placer.tmpArray);
    }

    [Fact]
    public void ASnapshotThatCannotBeWrittenLeavesTheMapItsPicture()
    {
        var ground = new SceneObject("Ground");
        ground.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        new SceneObject("World").Add(new WorldSpaceForMiniMap { Size = new Vector2(40f, 40f) });
        var old = new Texture2D("Painted", 4, 4);
        MiniMap map = new SceneObject("Map").Add(new MiniMap { MapTexture = old });
        // A file where the snapshot folder would be: nothing can be written there.
        File.WriteAllText(_data, "in the way");
        try
        {
            // A failed write is reported as an empty path, not an exception, and the map must keep
            // the same texture object.
            Assert.Equal("", SnapShotForMiniMap.CreateNewMinimapSnapshot(new Vector2(8f, 8f)));
            Assert.Same(old, map.MapTexture);
        }
        finally
        {
            // The blocking file has to go before the second attempt, which needs a folder at this
            // very path.
            File.Delete(_data);
        }
        // The same call now succeeds: the file exists under the data path, and the map shows a new
        // texture of the requested width, 8.
        string written = SnapShotForMiniMap.CreateNewMinimapSnapshot(new Vector2(8f, 8f));
        Assert.True(File.Exists(written));
        Assert.StartsWith(_data, written);
        Assert.NotSame(old, map.MapTexture);
        Assert.Equal(8, map.MapTexture!.Width);
        // The camera made for the picture must not remain in the scene.
        Assert.Null(SceneObject.Find(SnapShotForMiniMap.CameraName));
    }
}
