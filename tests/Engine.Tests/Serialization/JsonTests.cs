/*
 * Checks the two JSON dialects, GraphJson and FieldJson, and the list of types that JsonStartTypes
 * keeps between starts. Sample and Offer are the shapes being written and read, with members
 * chosen for one special case each, such as a private field or a computed value. The last test
 * works on a file in a temporary folder, which it deletes whatever happens.
 */
using Newtonsoft.Json;

namespace Novaquill.Engine.Tests.Serialization;

public sealed class JsonTests
{
    [Fact]
    public void Each_dialect_writes_its_own_members_in_order()
    {
        // Both dialects write this part alike, including the marked private field and the map in
        // insertion order, z before a. They part at the end: the graph dialect names the enum and
        // adds the computed Doubled, while the field dialect writes the number 5 and leaves
        // Doubled out.
        const string Common = """{"_secret":3,"ticks":0,"Cell":{"x":1,"y":2},"Note":null,"Steps":[1,2],"Map":{"z":1,"a":2},""";

        Assert.Equal(Common + "\"Day\":\"Friday\",\"Doubled\":6}", GraphJson.Serialize(new Sample()));
        Assert.Equal(Common + "\"Day\":5}", FieldJson.Serialize(new Sample()));
    }

    [Fact]
    public void Reading_replaces_what_the_text_names_and_keeps_the_rest()
    {
        // The type name and the unknown member have no effect, and neither has Doubled, which
        // follows from the secret: 4 * 2 = 8. Ticks is 2^53 + 1, which a double would round. The
        // note looks like a date but must stay the same string, Steps is replaced and not
        // extended, and Day, which is not named, stays Friday.
        const string Json = """
            {"$type":"System.Version","_secret":4,"ticks":9007199254740993,"Cell":{"x":7,"y":8},
             "Note":"2024-03-15T12:00:00+02:00","Steps":[9],"Doubled":1,"Unknown":[{}]}
            """;
        var populated = new Sample();
        GraphJson.Populate(Json, populated);

        Assert.All([GraphJson.Deserialize<Sample>(Json), FieldJson.Deserialize<Sample>(Json), populated], sample =>
        {
            Assert.NotNull(sample);
            Assert.Equal((8, 9007199254740993, new Vector2Int(7, 8)), (sample.Doubled, sample.Ticks, sample.Cell));
            Assert.Equal(("2024-03-15T12:00:00+02:00", DayOfWeek.Friday), (sample.Note, sample.Day));
            Assert.Equal([9], sample.Steps);
        });
    }

    [Fact]
    public void A_positional_record_keeps_its_defaults_and_its_stored_names()
    {
        Assert.Equal(new Offer("gold", 25), GraphJson.Deserialize<Offer>("""{"product_id":"gold"}"""));
        // A 0 in the text is a given value and must not be mistaken for a missing one, which would
        // become 25.
        Assert.Equal(new Offer("gold", 0, 1), GraphJson.Deserialize<Offer>("""{"product_id":"gold","Coins":0,"max_uses":1}"""));
    }

    [Fact]
    public void A_tree_prints_as_it_was_read()
    {
        // Reading the date as a date could change its zeros, and the number is the largest long,
        // so both must pass through the tree untouched.
        const string Json = """{"z":"2024-03-15T12:00:00.000Z","a":9223372036854775807}""";

        Assert.Equal(Json, GraphJson.Serialize(GraphJson.Parse(Json)));
    }

    /// <summary>
    /// In turn: text that ends early, a second value after the first, an array for an object, an
    /// unknown enum name and a number beyond the range of long.
    /// </summary>
    [Theory]
    [InlineData("{\"ticks\":1")]
    [InlineData("{} {}")]
    [InlineData("[]")]
    [InlineData("{\"Day\":\"Someday\"}")]
    [InlineData("{\"ticks\":99999999999999999999}")]
    public void Bad_text_throws(string json) => Assert.ThrowsAny<JsonException>(() => GraphJson.Deserialize<Sample>(json));

    [Fact]
    public void A_start_prepares_what_the_last_one_read_and_wrote()
    {
        var folder = Directory.CreateTempSubdirectory("novaquill-").FullName;
        var file = Path.Combine(folder, "cache", "start-types.txt");
        try
        {
            // Nothing has been saved yet, and a missing file counts as no types.
            Assert.Equal(0, JsonStartTypes.Prepare(file));

            JsonStartTypes.Notice();
            GraphJson.Serialize(new Sample());
            FieldJson.Deserialize<Offer>("{}");
            // Written a second time so that the check for distinct lines has a repeat to catch.
            GraphJson.Serialize(new Sample());
            JsonStartTypes.Save(file);
            var noted = File.ReadAllLines(file);

            string[] expected = [$"graph\t{typeof(Sample).AssemblyQualifiedName}", $"field\t{typeof(Offer).AssemblyQualifiedName}"];
            // The file may name further types, so only the two expected lines are picked out, in
            // the order of first use.
            Assert.Equal(expected, noted.Where(line => expected.Contains(line)));
            Assert.Equal(noted.Length, noted.Distinct().Count());

            // None of these may count: a type that does not exist, a line without a type and an
            // unknown dialect.
            File.AppendAllLines(file, ["graph\tNo.Such.Type, Nowhere", "field", $"other\t{typeof(Sample).AssemblyQualifiedName}"]);
            Assert.Equal(noted.Length, JsonStartTypes.Prepare(file));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed record Offer(
        [property: JsonProperty("product_id")] string Id,
        int Coins = 25,
        [property: JsonProperty("max_uses")] int Limit = 3);

    private sealed class Sample
    {
        [JsonProperty]
        private readonly int _secret = 3;

        [JsonProperty("ticks")]
        public long Ticks { get; set; }

        public Vector2Int Cell { get; private set; } = new(1, 2);

        public object? Note { get; init; }

        public List<int> Steps { get; } = [1, 2];

        public Dictionary<string, int> Map { get; set; } = new() { ["z"] = 1, ["a"] = 2 };

        public DayOfWeek Day { get; set; } = DayOfWeek.Friday;

        public int Doubled => _secret * 2;

        [JsonIgnore]
        public int Scratch { get; set; }
    }
}
