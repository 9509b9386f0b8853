/*
 * Checks how Content reads JSON into typed objects, reports faults and writes objects back. The
 * nested Shelf, Prop and LampProp are the models, and their attributes, required members and
 * declared types decide what is accepted and written. Most tests read through the Parse helper,
 * whose layout the expected error position depends on.
 */
namespace Brackwin.Engine.Tests;

public sealed class ContentTests : StageFixture
{
    [Fact]
    public void EveryFormIsRead()
    {
        Prop prop = Parse("""{ "kind": "Lamp", "id": 1, "picture": "white", "at": [1, 2], "axis": "Vertical", "title": "{0} coins", "glow": "#FF0000" }""");
        Assert.Equal(("white", new Vector2(1, 2), Axis.Vertical), (prop.Picture?.Name, prop.At, prop.Axis));
        Assert.Equal(Red, Assert.IsType<LampProp>(prop).Glow);
    }

    /// <summary>
    /// Each row breaks one rule: an unknown name, a missing required member, an unknown picture,
    /// term, axis or kind, a short vector, and null for a struct.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 1, "colour": 2 }""", "colour")]
    [InlineData("""{ }""", "Id")]
    [InlineData("""{ "id": 1, "picture": "ghost" }""", "ghost")]
    [InlineData("""{ "id": 1, "title": "Untold" }""", "Untold")]
    [InlineData("""{ "id": 1, "axis": "Diagonal" }""", "Diagonal")]
    [InlineData("""{ "id": 1, "at": [1] }""", "[x, y]")]
    [InlineData("""{ "id": 1, "at": null }""", "At")]
    [InlineData("""{ "id": 1, "kind": "Chair" }""", "Chair")]
    public void AnErrorNamesTheFileThePlaceAndTheFault(string json, string fault)
    {
        string message = Assert.Throws<ContentException>(() => Parse(json)).Message;
        Assert.StartsWith("props.json, line 2 ([0]", message);
        Assert.Contains(fault, message);
    }

    /// <summary>
    /// Props is declared with the type that has kinds, so even a plain Prop gets one, while Best is
    /// declared as LampProp and gets none. Count is written though it is 0, because a required
    /// member must be there to read back.
    /// </summary>
    [Fact]
    public void AWrittenValueReadsBack_WithAKindOnlyWhereOneIsRead_AndWithoutWhatANewOneHolds()
    {
        var shelf = new Shelf
        {
            Props = [new LampProp { Id = 1, Glow = Red, At = new Vector2(1, 2) }, new Prop { Id = 3, Axis = Axis.Vertical, Picture = "white" }],
            Best = new LampProp { Id = 2, Title = "{0} coins" },
            Count = 0,
        };

        string text = Content.Format(shelf);

        Assert.Equal("""
            {
              "Props": [{ "kind": "Lamp", "Id": 1, "At": [1.0, 2.0], "Glow": "#FF0000" }, { "kind": "Prop", "Id": 3, "Picture": "white", "Axis": "Vertical" }],
              "Best": { "Id": 2, "Title": "{0} coins" },
              "Count": 0
            }

            """.ReplaceLineEndings("\n"), text);
        // Shelf has no equality of its own, so the second text stands in for comparing the
        // objects.
        Assert.Equal(text, Content.Format(Content.Parse<Shelf>(text, "shelf.json")));
    }

    private static Prop Parse(string json) => Content.Parse<Prop[]>($"[\n{json}\n]", "props.json")[0];

    private sealed class Shelf
    {
        public List<Prop> Props { get; init; } = [];

        public LampProp? Best { get; init; }

        public required int Count { get; init; }
    }

    [HasKinds]
    private class Prop
    {
        public required int Id { get; init; }

        public Picture? Picture { get; init; }

        public Vector2 At { get; init; }

        public Axis Axis { get; init; }

        [Term]
        public string Title { get; init; } = "";
    }

    private sealed class LampProp : Prop
    {
        public Color Glow { get; init; }
    }
}
