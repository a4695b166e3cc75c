/*
 * Exercises the render system through whole frames: culling, static merging, draw order, cameras,
 * lights, skinning, debug lines and allocations. Tests place objects with the fixture's helpers,
 * run Frame, then compare the recorded names or inspect Render.Frames. Moving boxes show up under
 * their own mesh name, while merged static ones appear under a name that begins with "Static",
 * which is how the tests tell them apart. Many tests change a setting and run a second frame,
 * since results are refreshed by Frame.
 */
using System;
using System.Linq;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class RenderSystemTests : RenderFixture
{
    [Fact]
    public void CullsByLayerMaskDistanceAndViewVolume()
    {
        Layers.Define(9, "Props");
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity, far: 100f);
        // Clears bit 8 alone, so "masked" drops out although it stands exactly where "near" does.
        c.VisibleLayers = ~(1 << 8);
        c.LayerDrawDistances[9] = 20f;
        Box("near", new Vector3(0f, 0f, 10f));
        Box("behind", new Vector3(0f, 0f, -10f));
        Box("past far", new Vector3(0f, 0f, 120f));
        Box("masked", new Vector3(0f, 0f, 10f), layer: 8);
        Box("prop near", new Vector3(0f, 0f, 15f), layer: 9);
        Box("prop far", new Vector3(0f, 0f, 30f), layer: 9);
        Frame();
        // "prop near" at 15 is within its layer's 20 and "prop far" at 30 is not; the other three
        // fail on view volume, far clip and mask.
        Assert.Equal(new[] { "near", "prop near" }, Sorted(Device.Opaque.ToArray()));

        // A lower draw distance pulls the layer's limit in.
        QualitySettings.Define(new[] { new QualityLevel("Short") { DrawDistanceScale = 0.5f } }, 0);
        Frame();
        // The scale turns 20 into 10, which drops the prop at 15. "near" has no layer distance and
        // stays.
        Assert.Equal(new[] { "near" }, Device.Opaque.ToArray());
    }

    [Fact]
    public void ARenderersOwnDrawDistanceDropsItBeforeItsLayerDoesButNeverReachesFarther()
    {
        Layers.Define(9, "Props");
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity, far: 100f);
        c.LayerDrawDistances[9] = 40f;
        // The smaller of the two limits counts. With a layer limit of 40, a box's own 20 cuts it
        // at 20, but its own 80 does not save the box at 60.
        Box("short, near", new Vector3(0f, 0f, 10f), layer: 9).DrawDistance = 20f;
        Box("short, past it", new Vector3(0f, 0f, 30f), layer: 9).DrawDistance = 20f;
        Box("long, past the layer", new Vector3(0f, 0f, 60f), layer: 9).DrawDistance = 80f;
        // On the default layer, which has no limit here, so its own 60 is the one that applies.
        Box("own only", new Vector3(0f, 0f, 50f)).DrawDistance = 60f;
        var stone = new Material("stone");
        // Static details merge apart from the rest of their square, so they can drop out alone.
        Box("wall", new Vector3(2f, 0f, 30f), stone, isStatic: true, layer: 9);
        var detail = new SceneObject("detail") { Layer = 9 };
        detail.Transform.Position = new Vector3(3f, 0f, 30f);
        detail.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(Vector3.One),
                Material = stone,
                IsStatic = true,
                DrawDistance = 20f,
            }
        );
        Frame();
        Assert.Equal(
            new[] { "own only", "short, near" },
            Sorted(Device.Opaque.ToArray()).Where(n => !n.StartsWith("Static")).ToArray()
        );
        // Wall and detail share material, layer and neighbourhood; their differing draw distances
        // alone keep them in two chunks.
        Assert.Equal(2, Render.StaticChunkCount);
        // At about 30 m the detail is past its own 20, while the wall is within the layer's 40.
        Assert.Equal(1, Device.Opaque.Count(n => n.StartsWith("Static")));
    }

    [Fact]
    public void PiecesOnTheDefaultLayerGoAsFarAsTheLayerOfTheBodyTheyBelongTo()
    {
        Layers.Define(12, "Character");
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity, far: 400f);
        RenderSettings.LayerDrawDistances[12] = 150f;
        // Just the root is on layer 12. The mesh hangs two levels below it on the default layer,
        // so its limit has to be found by way of its ancestors.
        SceneObject Person(string name, float z)
        {
            var root = new SceneObject(name) { Layer = 12 };
            root.Transform.Position = new Vector3(0f, 0f, z);
            var body = new SceneObject("Body", root.Transform);
            Box(name + " body", new Vector3(0f, 1f, z)).Transform.SetParent(body.Transform);
            return root;
        }
        Person("near", 100f);
        Person("far", 200f);
        Box("lamp post", new Vector3(0f, 0f, 300f));
        Frame();
        // The bodies stand at 100 and 200 against a limit of 150. The lamp post at 300 has no such
        // ancestor and is bound by the far clip of 400.
        Assert.Equal(new[] { "lamp post", "near body" }, Sorted(Device.Opaque.ToArray()));

        // A camera's own distance for the layer comes first.
        c.LayerDrawDistances[12] = 250f;
        Frame();
        // The camera's 250 replaces the shared 150, which brings in the body at 200.
        Assert.Equal(new[] { "far body", "lamp post", "near body" }, Sorted(Device.Opaque.ToArray()));
    }

    [Fact]
    public void MovingThingsTooSmallToSeeAreNotDrawnButStaticOnesAre()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity, far: 1000f);
        RenderSettings.MinScreenSize = 2f;
        // A metre box's bounds span about 11 pixels at 100 m and 1.5 at 700 m on a 720-pixel screen with a 60-degree view.
        Box("100 m", new Vector3(0f, 0f, 100f));
        Box("700 m", new Vector3(0f, 0f, 700f));
        Box("static, 700 m", new Vector3(3f, 0f, 700f), isStatic: true);
        Frame();
        string[] drawn = Device.Opaque.ToArray();
        Assert.Contains("100 m", drawn);
        Assert.DoesNotContain("700 m", drawn);
        // The static box is as small on screen as the one dropped, about 1.5 pixels against a
        // minimum of 2, yet its chunk is drawn.
        Assert.Contains(drawn, n => n.StartsWith("Static"));

        // A minimum of zero switches the size test off.
        RenderSettings.MinScreenSize = 0f;
        Frame();
        Assert.Contains("700 m", Device.Opaque.ToArray());
    }

    [Fact]
    public void OnlyEnabledRenderersTakePart()
    {
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity);
        // Renderers on inactive objects must not be registered at all, so ten thousand of them
        // leave the count at the one that is awake.
        for (int i = 0; i < 10_000; i++)
        {
            var o = new SceneObject("Sleeping", null, active: false);
            o.Add(new MeshRenderer { Mesh = MeshBuilder.Box(Vector3.One) });
        }
        MeshRenderer awake = Box("awake", new Vector3(0f, 0f, 5f));
        Assert.Equal(1, Render.RendererCount);
        awake.SceneObject.SetActive(false);
        // The count falls as soon as the object is switched off, before another frame runs.
        Assert.Equal(0, Render.RendererCount);
        Frame();
        Assert.Empty(Device.Opaque);
        Assert.False(awake.IsVisible);
    }

    [Fact]
    public void StaticRenderersOfOneMaterialMergeIntoAChunkThatFollowsThem()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity);
        var stone = new Material("stone");
        MeshRenderer a = Box("a", new Vector3(1f, 0f, 10f), stone, isStatic: true);
        Box("b", new Vector3(4f, 0f, 10f), stone, isStatic: true);
        Box("c", new Vector3(2f, 2f, 10f), new Material("wood"), isStatic: true);
        Frame();
        // Boxes a and b share a material and merge; c has another and needs a chunk of its own.
        Assert.Equal(2, Render.StaticChunkCount);
        Assert.Equal(2, Device.Opaque.Count);
        // What was drawn is the merged chunk, but the renderer that went into it must still report
        // itself as visible.
        Assert.True(a.IsVisible);
        int before =
            Render.Frames[0].Opaque.Items[0].Mesh.VertexCount + Render.Frames[0].Opaque.Items[1].Mesh.VertexCount;
        // Three boxes of 24 vertices, four for each of six faces so that the faces keep separate
        // normals.
        Assert.Equal(72, before);

        a.Enabled = false;
        Frame();
        int after =
            Render.Frames[0].Opaque.Items[0].Mesh.VertexCount + Render.Frames[0].Opaque.Items[1].Mesh.VertexCount;
        // Switching a off rebuilds its chunk without it: 72 - 24 = 48. Both chunks remain, as b is
        // still in the first.
        Assert.Equal(48, after);
    }

    [Fact]
    public void ALayerMergedOverWiderSquaresDrawsInFewerCallsAndStillCulls()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity, far: 1000f);
        var stone = new Material("stone");
        int Drawn() => Device.Opaque.Count(n => n.StartsWith("Static"));
        // Set before the boxes are placed. With squares of 200, the wide boxes at z = 10 to 170
        // fall into one, and the box at -150 into the next one back.
        RenderSettings.LayerBatchSizes[8] = 200f;
        // Five boxes ahead on the wide layer within one of its squares, and five on the default one beside them, a
        // default square apart.
        for (int i = 0; i < 5; i++)
        {
            Box("wide" + i, new Vector3(5f, 0f, 10f + i * 40f), stone, isStatic: true, layer: 8);
            Box("narrow" + i, new Vector3(-5f, 0f, 10f + i * 50f), stone, isStatic: true);
        }
        // A wide-layer box behind the camera, in a square of its own.
        Box("behind", new Vector3(5f, 0f, -150f), stone, isStatic: true, layer: 8);
        Frame();
        // One chunk for the wide boxes, five for the narrow ones at 10, 60, 110, 160 and 210, and
        // one for the box behind.
        Assert.Equal(1 + 5 + 1, Render.StaticChunkCount);
        // The chunk behind the camera is culled, so merging over wider squares has not cost the
        // ability to skip what is out of view.
        Assert.Equal(1 + 5, Drawn());
    }

    [Fact]
    public void StaticSquaresOutOfViewArePassedOverWholeYetEveryChunkInViewIsDrawn()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity, far: 3000f);
        var stone = new Material("stone");
        int Drawn() => Device.Opaque.Count(n => n.StartsWith("Static"));
        // A box every 150 m from 1.5 km behind the camera to 1.5 km ahead, each in a chunk of its own.
        for (int i = -10; i < 10; i++)
            Box("s" + i, new Vector3(0f, 0f, i * 150f + 20f), stone, isStatic: true);
        Frame();
        Assert.Equal(20, Render.StaticChunkCount);
        // The boxes stand at i * 150 + 20. From i = 0 at z = 20 to i = 9 at 1370 they are ahead,
        // and the ten with a negative i are behind.
        Assert.Equal(10, Drawn());

        // A chunk that widens a square in use, and one alone in a new square, show at once.
        MeshRenderer late = Box("late", new Vector3(0f, 0f, 280f), stone, isStatic: true);
        Box("far", new Vector3(0f, 0f, 2900f), stone, isStatic: true);
        Frame();
        // Both additions count in the first frame after they are made: 10 + 2. The far one at 2900
        // is still inside the far clip of 3000.
        Assert.Equal(12, Drawn());

        // Emptied, a square is let go of; filled again, it draws again.
        late.Enabled = false;
        Frame();
        Assert.Equal(11, Drawn());
        late.Enabled = true;
        Frame();
        // Guards against a square that, once emptied, is not picked up again when its renderer
        // returns.
        Assert.Equal(12, Drawn());
    }

    [Fact]
    public void AStaticSquareShowsOnlyTheLayersACameraSeesAndFollowsALayerChange()
    {
        Layers.Define(9, "Props");
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity, far: 100f);
        // The camera sees layer 9 and nothing else, so walls on the default layer are hidden
        // wherever they stand.
        c.VisibleLayers = 1 << 9;
        var stone = new Material("stone");
        int Drawn() => Device.Opaque.Count(n => n.StartsWith("Static"));
        MeshRenderer wall = Box("wall", new Vector3(0f, 0f, 10f), stone, isStatic: true);
        Box("far wall", new Vector3(0f, 0f, 500f), stone, isStatic: true);
        Frame();
        Assert.Equal(0, Drawn());

        // Moved to the camera's layer, the wall shows; its old layer's square stays passed over.
        wall.SceneObject.Layer = 9;
        Frame();
        // The layer is changed on a live object, so the chunk has to move to the new layer by the
        // next frame. The other wall stays hidden by its layer and by its distance of 500.
        Assert.Equal(1, Drawn());
        Box("post", new Vector3(1f, 0f, 12f), stone, isStatic: true);
        Frame();
        // The post stands beside the wall in the same material but on the default layer, so it
        // must not slip in with the visible chunk.
        Assert.Equal(1, Drawn());
    }

    [Fact]
    public void OrdersDrawsForBatchingAndBlending()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity);
        var shared = new Material("shared");
        Mesh mesh = MeshBuilder.Box(Vector3.One);
        mesh.Name = "rock";
        var glass = new Material("glass") { Blend = BlendMode.Transparent };
        for (int i = 0; i < 3; i++)
        {
            // Rocks and other boxes are added by turns, so the rocks can end up side by side only
            // through sorting. They share one mesh and one material, as batching needs.
            Add("rock", new Vector3(i * 3f - 3f, 0f, 8f), mesh, shared);
            Box("other" + i, new Vector3(i * 3f - 3f, 2f, 9f));
        }
        Box("glass near", new Vector3(0f, 0f, 4f), glass);
        Box("glass far", new Vector3(0f, 0f, 20f), glass);
        Frame();
        int first = Device.Opaque.IndexOf("rock");
        // GetRange throws if fewer than three entries follow the first rock, so this also fails
        // when one is missing.
        Assert.Equal(new[] { "rock", "rock", "rock" }, Device.Opaque.GetRange(first, 3).ToArray());
        // Blending needs the farthest drawn first. The near pane was added first, so the order
        // cannot come from insertion.
        Assert.Equal(new[] { "glass far", "glass near" }, Device.Transparent.ToArray());
    }

    [Fact]
    public void DrawsCamerasByDepthThenOverlaysInTheOrderAdded()
    {
        SceneCamera late = CameraAt(Vector3.Zero, Quaternion.Identity);
        late.Depth = 2f;
        late.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);
        // Added second but given the lower depth, so it must be drawn first.
        SceneCamera early = CameraAt(Vector3.Zero, Quaternion.Identity);
        early.Depth = -1f;
        Render.AddOverlay(new QuadOverlay(1));
        Render.AddOverlay(new QuadOverlay(2));
        Frame();
        // The number after "view" is the left pixel edge: half of 1280 is 640 for the right-hand
        // camera. The number after "overlay" is its quad count, which tells the two overlays
        // apart.
        Assert.Equal(new[] { "view 0", "view 640", "overlay 1", "overlay 2" }, Device.Calls.ToArray());
    }

    [Fact]
    public void BackdropIsDrawnBeyondTheFarClipAndShadowsGoToCasters()
    {
        SceneCamera c = CameraAt(new Vector3(0f, 2f, 0f), Quaternion.Identity, far: 50f);
        MeshRenderer skyline = Box("skyline", new Vector3(0f, 0f, 800f));
        // At 800 m the box is far past the clip of 50, and this flag is what gets it drawn, in a
        // queue of its own.
        skyline.Backdrop = true;
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, 0f, 0f);
        sun.Add(new Light { Shadows = ShadowMode.Soft });
        // Behind the camera, yet between the sun and the view: it casts into the picture.
        Box("behind", new Vector3(0f, 4f, -6f));
        Frame();
        Assert.Equal(new[] { "skyline" }, Device.Backdrop.ToArray());
        Assert.DoesNotContain("behind", Device.Opaque);
        Assert.Contains("behind", Device.Casters);
        // Shadows can be turned off per camera or by the quality level. The camera's switch goes
        // back on before the level is tried, so each is tested alone.
        c.DrawShadows = false;
        Frame();
        Assert.Empty(Device.Casters);
        c.DrawShadows = true;

        QualitySettings.Define(new[] { new QualityLevel("Flat") { Shadows = false } }, 0);
        Frame();
        Assert.Empty(Device.Casters);
        // Drawing the backdrop must not leave the camera with a stretched far clip.
        Assert.Equal(50f, c.FarClip);
    }

    [Fact]
    public void PicksTheNearestPointLightsTheLevelAllows()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity);
        QualitySettings.Define(new[] { new QualityLevel("Two") { PointLights = 2 } }, 0);
        for (int i = 0; i < 5; i++)
        {
            var o = new SceneObject("Lamp");
            o.Transform.Position = new Vector3(0f, 0f, 5f + i * 4f);
            o.Add(new Light { Kind = LightKind.Point, Range = 3f });
        }
        Frame();
        CameraFrame f = Render.Frames[0];
        // The lamps stand at z = 5, 9, 13, 17 and 21. The level allows two, so the ones at 5 and 9
        // are kept, nearest first.
        Assert.Equal(2, f.PointLightCount);
        Assert.Equal(5f, f.PointLights[0].Position.Z);
        Assert.Equal(9f, f.PointLights[1].Position.Z);
    }

    [Fact]
    public void SkinningIsWorkedOutOnlyWhenSeenAndVisibilityHoldsWithoutADevice()
    {
        SceneCamera c = CameraAt(Vector3.Zero, Quaternion.Identity);
        var o = new SceneObject("Body");
        o.Transform.Position = new Vector3(0f, 0f, 6f);
        var bone = new SceneObject("Bone", o.Transform);
        Mesh mesh = MeshBuilder.Box(Vector3.One);
        // Skinning needs one weight entry per vertex and one bind pose per bone; here there is a
        // single bone. The weights stay at their defaults, as the test looks at whether a skin is
        // present and not at its result.
        mesh.BoneWeights = new BoneWeight[mesh.VertexCount];
        mesh.BindPoses = new[] { Matrix4x4.Identity };
        var body = o.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = new[] { bone.Transform } });
        Frame();
        Assert.True(body.IsVisible);
        Assert.NotNull(Render.Frames[0].Opaque.Items[0].Skin);

        c.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        Frame();
        Frame();
        // Checked after two frames facing away, so the test does not demand that the flag drops in
        // the very first one.
        Assert.False(body.IsVisible);

        // Without a device nothing can be drawn, yet code that reads IsVisible still relies on
        // culling being carried out.
        Render.Device = null;
        c.Transform.Rotation = Quaternion.Identity;
        Frame();
        Assert.True(body.IsVisible);
    }

    [Fact]
    public void DebugLinesLastTheirDuration()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity);
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Red);
        DebugDraw.Box(new Bounds(Vector3.Zero, Vector3.One), Color.Green, duration: 1f);
        Frame();
        // One line and the twelve edges of a box. The line has no duration and lasts a single
        // frame, which leaves twelve in the next.
        Assert.Equal(13, Render.Frames[0].Lines.Length);
        Frame();
        Assert.Equal(12, Render.Frames[0].Lines.Length);
        // Seventy more frames at 1/60 s come to about 1.17 s, past the box's one second.
        for (int i = 0; i < 70; i++)
            Frame();
        Assert.Equal(0, Render.DebugLineCount);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        CameraAt(Vector3.Zero, Quaternion.Identity).Effects.Add(new PostEffect(ShaderLibrary.ColorGrade));
        var sun = new SceneObject("Sun");
        sun.Add(new Light { Shadows = ShadowMode.Soft });
        var shared = new Material("shared");
        for (int i = 0; i < 50; i++)
        {
            // Even numbers are static and odd ones move, so both paths are measured. The integer
            // division i / 10 sets the boxes in rows of ten.
            Box("b" + i, new Vector3(i % 10, 0f, 5f + i / 10), shared, isStatic: i % 2 == 0);
            var shadow = new SceneObject("s" + i);
            shadow.Transform.Position = new Vector3(i % 10, 1f, 5f);
            shadow.Add(new BlobShadow());
        }
        // Lasts 100 s, well beyond the 430 frames or roughly 7 s run here, so debug lines are
        // still live while allocations are counted.
        DebugDraw.Sphere(Vector3.Zero, 1f, Color.Red, 100f);
        Render.AddOverlay(new QuadOverlay(3));
        // The recorder builds strings and fills lists, which would be counted as allocations of
        // the frame.
        Device.Record = false;
        // Past the runtime's own warm-up (methods are recompiled after their first few dozen calls).
        for (int i = 0; i < 400; i++)
            Frame();
        // Counts this thread's allocations alone, so tests running on other threads do not disturb
        // the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
            Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Unlike the fixture's Box, takes a ready mesh so that several objects can share it. The
    /// device logs the mesh's name, not the one given here.
    /// </summary>
    private static void Add(string name, Vector3 at, Mesh mesh, Material m)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.Add(new MeshRenderer { Mesh = mesh, Material = m });
    }

    /// <summary>
    /// Sorts the given array in place, so callers pass a fresh copy. Ordinal comparison keeps the
    /// order independent of the machine's culture.
    /// </summary>
    private static string[] Sorted(string[] names)
    {
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    /// <summary>
    /// Adds a chosen number of quads, and the device logs that count, so the number serves as the
    /// overlay's identity in the call list.
    /// </summary>
    private sealed class QuadOverlay : IOverlayProvider
    {
        private readonly int _quads;

        public QuadOverlay(int quads) => _quads = quads;

        public void BuildOverlay(ScreenBatch batch, Vector2 screenSize)
        {
            for (int i = 0; i < _quads; i++)
                batch.Add(new ScreenQuad { P1 = new Vector2(10f, 0f), Color = Color.White });
        }
    }
}
