/*
 * Pins down the exact JSON that DrennetSerializier writes for a small road graph with a loop in
 * it, and checks that reading it restores the loop. A second test covers the spacer width a
 * RoadPoint reports for a neighbour it links to twice and for one it has no link to.
 */
using Engine.Maths;
using Game.Core;
using Game.Traffic;
using Xunit;

namespace Content.Tests.Traffic;

public sealed class RoadPointTests
{
    [Fact]
    public void A_two_point_map_is_written_with_the_numbering_traffic_reads()
    {
        var a = new RoadPoint { Point = new Vector3(0f, 0f, 0f), LineCount = 1 };
        var b = new RoadPoint { Point = new Vector3(30f, 0f, 0.3f), LineCount = 2 };
        a.RoadLinks = new[]
        {
            new RoadLink { Link = b, SpacerLineWidth = 0.5f },
        };
        b.RoadLinks = new[]
        {
            new RoadLink { Link = a, SpacerLineWidth = 1f },
        };

        string text = DrennetSerializier.JSONSerialize(new[] { a, b });

        // Point a gets id 0, and b is written in full inside a's link with id 2; the link back and
        // the second array entry are then mere references. The ids may have gaps, as 1 is not used
        // here. SpeedLimit was not set above, so its default, float.MaxValue, is written out.
        Assert.Equal(
            "{\"$content\":[{\"Point\":{\"x\":0.0,\"y\":0.0,\"z\":0.0},\"RoadLinks\":[{\"Link\":{\"Point\":{\"x\":30.0,\"y\":0.0,\"z\":0.3},"
                + "\"RoadLinks\":[{\"Link\":{\"$ref\":\"0\"},\"SpacerLineWidth\":1.0}],\"LineCount\":2,\"SpeedLimit\":3.4028235E+38,\"$id\":\"2\"},"
                + "\"SpacerLineWidth\":0.5}],\"LineCount\":1,\"SpeedLimit\":3.4028235E+38,\"$id\":\"0\"},{\"$ref\":\"2\"}],"
                + "\"$type\":\"Game.Traffic.RoadPoint[]\"}",
            text
        );
        var back = (RoadPoint[])DrennetSerializier.JSONDeserialize(text)!;
        // Checked by identity, since a reader that made a copy for a reference would give equal
        // values but a broken loop.
        Assert.Same(back[1], back[0].RoadLinks[0].Link);
        Assert.Same(back[0], back[1].RoadLinks[0].Link);
        Assert.Equal(float.MaxValue, back[1].SpeedLimit);
    }

    [Fact]
    public void The_spacer_toward_a_node_comes_from_the_first_link_to_it()
    {
        var a = new RoadPoint();
        var b = new RoadPoint();
        var c = new RoadPoint();
        a.RoadLinks = new[]
        {
            new RoadLink { Link = b, SpacerLineWidth = 1f },
            new RoadLink { Link = b, SpacerLineWidth = 2f },
        };
        Assert.Equal(1f, a.GetSpaceLineWidthToNode(b));
        // A node without a link gives zero, not an exception.
        Assert.Equal(0f, a.GetSpaceLineWidthToNode(c));
    }
}
