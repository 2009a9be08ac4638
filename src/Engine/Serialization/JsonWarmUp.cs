namespace Novaquill.Engine.Serialization;

/// <summary>
/// Pays the JSON library's first use on another thread, while the window opens, so that the texts that the game reads at the
/// start are read at once. What it writes and reads is its own, and is thrown away.
/// </summary>
public static class JsonWarmUp
{
    public static void Start() => _ = Task.Run(RoundTrip);

    private static void RoundTrip()
    {
        try
        {
            var sample = new Sample("a", 1, 0.5, [1], new() { ["b"] = 2 }, DayOfWeek.Monday, Inner: null);
            GraphJson.Deserialize<Sample>(GraphJson.Serialize(sample));
            FieldJson.Deserialize<Sample>(FieldJson.Serialize(sample));
            GraphJson.Parse("""{"a":[1,2.5,"c",null,true,{}]}""");
        }
        catch (Exception)
        {
            // Whatever failed here fails again where the game itself reads, which reports it.
        }
    }

    private sealed record Sample(
        string Name, int Count, double Share, List<int> Steps, Dictionary<string, long> Totals, DayOfWeek Day, Sample? Inner);
}
