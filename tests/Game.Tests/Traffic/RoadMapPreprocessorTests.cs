/*
 * Checks how hand-placed road nodes are cured and baked into the road point map used by traffic. N
 * and Link build nodes and one-way links, and Bake cures them, prebuilds the map as text and reads
 * that text back, so its checks cover the serialised form as well. The last test covers the
 * separate conversion of plain links that TrafficManager.ProblemFixer makes.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Traffic;
using Xunit;

namespace Game.Tests.Traffic;

public sealed class RoadMapPreprocessorTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private static Node N(float x, float z = 0f, int lines = 1)
    {
        var o = new SceneObject("Node");
        o.Transform.Position = new Vector3(x, 0f, z);
        return o.Add(new Node { LineCount = lines });
    }

    /// <summary>
    /// Adds one direction only; the way back is left for CureNodes to make.
    /// </summary>
    private static void Link(Node a, Node b, float spacer = 0f) =>
        a.NodeLinks.Add(new NodeLink { Link = b, SpacerLineWidth = spacer });

    private static RoadPoint[] Bake(params Node[] nodes)
    {
        // Curing comes first because the links made here run one way, while the baked graph is
        // expected to be mutual.
        RoadMapPreprocessor.CureNodes(nodes);
        string text = new SceneObject("Baker").Add(new RoadMapPreprocessor()).PrebuildRoadPoints(nodes);
        return (RoadPoint[])DrennetSerializier.JSONDeserialize(text)!;
    }

    [Fact]
    public void CuringMakesLinksMutualAndDropsSelfAndMissingLinks()
    {
        Node a = N(0f),
            b = N(10f),
            gone = N(20f);
        Link(a, b, 0.7f);
        Link(a, a);
        Link(a, gone);
        // Leaves a's link pointing at a destroyed node, which curing has to drop along with the
        // link from a to itself.
        SceneObject.DestroyNow(gone.SceneObject);
        RoadMapPreprocessor.CureNodes(new[] { a, b });
        Assert.Single(a.NodeLinks);
        Assert.Same(b, a.NodeLinks[0].Link);
        Assert.Same(a, b.NodeLinks[0].Link);
        // The link made for the way back takes over the width of the strip.
        Assert.Equal(0.7f, b.NodeLinks[0].SpacerLineWidth);
    }

    [Fact]
    public void LongSegmentsAreSplitEvenlyAndTheGraphStaysMutual()
    {
        // Segments of 30 and 110 units: the second gets two points 36.67 apart.
        Node a = N(0f, 0f, 2),
            b = N(30f),
            c = N(140f);
        a.SpeedLimit = 50f;
        Link(a, b, 1f);
        Link(b, c, 2f);
        RoadPoint[] map = Bake(a, b, c);
        // Three nodes and two inserted points: 110 / 3 = 36.67, which puts the new ones at x =
        // 66.67 and 103.33.
        Assert.Equal(5, map.Length);
        foreach (RoadPoint p in map)
        {
            foreach (RoadLink l in p.RoadLinks)
            {
                Assert.NotSame(p, l.Link);
                // Compared by reference, so deserialising must restore shared points and not equal
                // copies.
                Assert.Contains(l.Link.RoadLinks, back => ReferenceEquals(back.Link, p));
                Assert.True(Vector3.Distance(p.Point, l.Link.Point) <= TrafficManager.NodesMaxDistance);
            }
        }
        RoadPoint inserted = Array.Find(map, p => MathF.Abs(p.Point.X - 66.67f) < 0.01f)!;
        Assert.Equal(2, inserted.RoadLinks.Length);
        // An inserted point has no limit of its own, which reads as float.MaxValue, the same as
        // for a node whose limit was not set. Its links keep the strip of 2 from the segment it
        // splits.
        Assert.Equal(float.MaxValue, inserted.SpeedLimit);
        Assert.Equal(2f, inserted.RoadLinks[0].SpacerLineWidth);
        Assert.Equal(50f, Array.Find(map, p => p.Point.X == 0f)!.SpeedLimit);
        Assert.Equal(float.MaxValue, Array.Find(map, p => p.Point.X == 140f)!.SpeedLimit);
    }

    [Fact]
    public void NodesWithoutLinksAreLeftOutAndAnEmptySetGivesAnEmptyMap()
    {
        Assert.Empty(Bake(N(0f)));
        Assert.Empty(Bake());
    }

    [Fact]
    public void OlderPlainLinksUnderTheManagerBecomeLinksWithoutAStrip()
    {
        new SceneObject("Sectors").Add(new SectorManager());
        var traffic = new SceneObject("Traffic");
        TrafficManager manager = traffic.Add(new TrafficManager());
        // This node sits on the manager's own object, while a and b are its children; both places
        // must be converted.
        Node own = traffic.Add(new Node());
        Node a = N(0f),
            b = N(10f);
        a.Transform.SetParent(traffic.Transform, true);
        b.Transform.SetParent(traffic.Transform, true);
        own.Links.Add(a);
        a.Links.Add(b);
        manager.ProblemFixer();
        Assert.Same(a, Assert.Single(own.NodeLinks).Link);
        NodeLink converted = Assert.Single(a.NodeLinks);
        Assert.Same(b, converted.Link);
        Assert.Equal(0f, converted.SpacerLineWidth);
        // Conversion copies: the plain link stays in its list. It adds no way back either, so b
        // ends up without links.
        Assert.Single(a.Links);
        Assert.Empty(b.NodeLinks);
    }
}
