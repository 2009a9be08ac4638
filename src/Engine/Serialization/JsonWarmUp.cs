namespace Novaquill.Engine.Serialization;

/// <summary>The JSON library's first use, paid with a sample of its own, which is thrown away.</summary>
public static class JsonWarmUp
{
    public static void Run()
    {
        var sample = new Sample("a", 1, 0.5, [1], new() { ["b"] = 2 }, DayOfWeek.Monday, Inner: null);
        GraphJson.Deserialize<Sample>(GraphJson.Serialize(sample));
        FieldJson.Deserialize<Sample>(FieldJson.Serialize(sample));
        GraphJson.Parse("""{"a":[1,2.5,"c",null,true,{}]}""");
    }

    private sealed record Sample(
        string Name, int Count, double Share, List<int> Steps, Dictionary<string, long> Totals, DayOfWeek Day, Sample? Inner);
}
