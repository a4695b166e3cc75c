/*
 * Checks the exact text the GraphSerializer writes and that reading it gives back equal values and
 * the same shared references. Serialize with a declared type writes no root tag, whereas the form
 * taking only an object adds "$type" so that Deserialize can pick the type. The small nested
 * classes supply links, lists and default values, and one static serializer serves all the tests.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Serialization;
using Xunit;

namespace Engine.Tests.Serialization;

public sealed class GraphSerializerTests
{
    /// <summary>
    /// The catalogue gets this assembly for the nested test classes and the engine's for Vector3,
    /// so tags can name types from both.
    /// </summary>
    private static readonly GraphSerializer S = new(
        new TypeCatalog(typeof(GraphSerializerTests).Assembly, typeof(Vector3).Assembly)
    );

    public class Item
    {
        public string Name = "";
        public Item? Next;
    }

    public sealed class Holder
    {
        public List<Item> Items = new();
        public float Ratio = 1f;
    }

    public class Point
    {
        public Point? Link;
        public int Index;
    }

    [Theory]
    [InlineData(5, "{\"$content\":5,\"$type\":\"System.Int32\"}")]
    [InlineData(0.5f, "{\"$content\":0.5,\"$type\":\"System.Single\"}")]
    [InlineData(true, "{\"$content\":true,\"$type\":\"System.Boolean\"}")]
    [InlineData(0.1f, "{\"$content\":0.1,\"$type\":\"System.Single\"}")]
    [InlineData(3.0, "{\"$content\":3.0,\"$type\":\"System.Double\"}")]
    [InlineData("é\"", "{\"$content\":\"\\u00e9\\\"\",\"$type\":\"System.String\"}")]
    public void PrimitivesWrittenAsObjectCarryTheirTag(object value, string expected)
    {
        // The value is passed as object, so a primitive needs a wrapper: "$content" holds it and
        // "$type" restores its exact kind. That is how 0.5 comes back as a float rather than a
        // double.
        Assert.Equal(expected, S.Serialize(value));
        Assert.Equal(value, S.Deserialize(expected));
    }

    [Fact]
    public void ASharedInstanceIsWrittenOnceWithItsIdLast_AndReadBackAsOne()
    {
        var a = new Item { Name = "a" };
        var list = new List<Item> { a, a };
        string text = S.Serialize(typeof(List<Item>), list);
        // The list takes number 0 though it shows no id, so the item gets 1. The id is written
        // only because a second reference needs it, and it follows the members.
        Assert.Equal("[{\"Name\":\"a\",\"Next\":null,\"$id\":\"1\"},{\"$ref\":\"1\"}]", text);
        var back = S.Deserialize<List<Item>>(text);
        Assert.Same(back[0], back[1]);
    }

    [Fact]
    public void ASelfReferenceRefersToItsOwnNumber()
    {
        var a = new Item { Name = "loop" };
        a.Next = a;
        string text = S.Serialize(typeof(Item), a);
        // The "$ref" stands in the text before the "$id" it refers to, so a reader cannot count on
        // having met the id already.
        Assert.Equal("{\"Name\":\"loop\",\"Next\":{\"$ref\":\"0\"},\"$id\":\"0\"}", text);
        Item back = S.Deserialize<Item>(text);
        Assert.Same(back, back.Next);
    }

    [Fact]
    public void DictionariesTakeTheObjectFormForStringKeysAndPairsOtherwise()
    {
        Assert.Equal(
            "{\"a\":true}",
            S.Serialize(typeof(Dictionary<string, bool>), new Dictionary<string, bool> { ["a"] = true })
        );
        // JSON member names are strings, so a dictionary with int keys becomes an array of Key and
        // Value pairs.
        string ints = S.Serialize(typeof(Dictionary<int, string>), new Dictionary<int, string> { [7] = "x" });
        Assert.Equal("[{\"Key\":7,\"Value\":\"x\"}]", ints);
        Assert.Equal("x", S.Deserialize<Dictionary<int, string>>(ints)[7]);
        object tagged = S.Deserialize(S.Serialize(new Dictionary<string, int> { ["k"] = 2 }))!;
        Assert.Equal(2, ((Dictionary<string, int>)tagged)["k"]);
    }

    [Fact]
    public void EngineVectorsUseLowerCaseMembers()
    {
        Assert.Equal("{\"x\":1.0,\"y\":0.5,\"z\":-2.0}", S.Serialize(typeof(Vector3), new Vector3(1f, 0.5f, -2f)));
        Assert.Equal(new Vector3(1f, 0.5f, -2f), S.Deserialize<Vector3>("{\"x\":1.0,\"y\":0.5,\"z\":-2.0}"));
    }

    [Fact]
    public void UntaggedValuesReadAsObjectGiveAPlainInstanceOrFail()
    {
        string bare = S.Serialize(typeof(Holder), new Holder());
        Assert.DoesNotContain("$type", bare);
        // Without a tag the reader cannot know about Holder, so it returns some other object. A
        // bare 5 has no object form to fall back on and fails.
        Assert.IsNotType<Holder>(S.Deserialize(bare));
        Assert.Throws<JsonFormatException>(() => S.Deserialize("5"));
    }

    /// <summary>
    /// The cases cover empty and truncated text, a bad escape, trailing characters, tags for types
    /// that must not be created, and content that does not fit its tag. Assert.Throws wants exactly
    /// JsonFormatException, so another exception escaping from the parser fails the test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("[1,2")]
    [InlineData("\"abc\\q\"")]
    [InlineData("\"abc\\")]
    [InlineData("12x")]
    [InlineData("{\"$type\":\"System.IO.File\"}")]
    [InlineData("{\"$type\":\"System.Diagnostics.Process\",\"StartInfo\":null}")]
    [InlineData("{\"$content\":5,\"$type\":\"Engine.Tests.Serialization.GraphSerializerTests+Item\"}")]
    public void BadOrHostileTextFailsCleanly(string text) =>
        Assert.Throws<JsonFormatException>(() => S.Deserialize(text));

    [Fact]
    public void CommentsAndWhiteSpaceAreSkipped() => Assert.Equal(3L, S.Deserialize<long>(" /* three */ 3 // done\n"));

    /// <summary>
    /// A stack overflow would end the whole test process, so neither direction may recurse once per
    /// link. The head and 99,999 linked points make 100,000 levels.
    /// </summary>
    [Fact]
    public void AGraphNestedVeryDeepNeitherWritesNorReadsTheStackAway()
    {
        var head = new Point();
        Point p = head;
        for (int i = 1; i < 100_000; i++)
        {
            p.Link = new Point { Index = i };
            p = p.Link;
        }
        string text = S.Serialize(head);
        var back = (Point)S.Deserialize(text)!;
        int depth = 0;
        for (Point? q = back; q != null; q = q.Link)
            depth++;
        Assert.Equal(100_000, depth);
    }

    [Fact]
    public void MissingMembersKeepConstructorValues_UnknownOnesAreIgnored()
    {
        // Ratio is absent from the text, so it keeps the 1 set by its initializer, and the unknown
        // member must not stop Items from being read.
        var h = S.Deserialize<Holder>("{\"Unknown\":3,\"Items\":[{\"Name\":\"n\"}]}");
        Assert.Equal(1f, h.Ratio);
        Assert.Equal("n", h.Items[0].Name);
    }

    [Fact]
    public void ATaggedArrayKeepsItsItems_AndAMutualPairSharesItsPoints()
    {
        var a = new Point { Index = 1 };
        var b = new Point { Index = 2, Link = a };
        a.Link = b;
        // Here the numbering starts with the first point, as the array takes no number. Point a is
        // 0 and b, reached through a's Link, is 1, so the second array element is only a reference
        // to 1.
        string text = S.Serialize(new[] { a, b });
        Assert.Equal(
            "{\"$content\":[{\"Link\":{\"Link\":{\"$ref\":\"0\"},\"Index\":2,\"$id\":\"1\"},\"Index\":1,\"$id\":\"0\"},{\"$ref\":\"1\"}],"
                + "\"$type\":\"Engine.Tests.Serialization.GraphSerializerTests+Point[]\"}",
            text
        );
        var back = (Point[])S.Deserialize(text)!;
        Assert.Same(back[1], back[0].Link);
        Assert.Same(back[0], back[1].Link);
    }

    [Theory]
    [InlineData(-341.66666f)]
    [InlineData(0.3f)]
    [InlineData(1234.5677f)]
    [InlineData(float.MaxValue)]
    public void EveryFloatReadsBackExactly(float f)
    {
        var h = new Holder { Ratio = f };
        // Compared without a tolerance: the digits written must be enough to restore the same
        // float.
        Assert.Equal(f, S.Deserialize<Holder>(S.Serialize(typeof(Holder), h)).Ratio);
    }
}
