using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Tests.Reporting;

/// <summary>Remote configuration in memory, whose fetch ends when the test says so.</summary>
internal sealed class RemoteConfigSystemFake : IRemoteConfigSystem
{
    private readonly Dictionary<string, string> _data = [];

    public event Action? OnConfigReady;

    public bool InitializationFinished { get; set; }

    public bool InitialFetchDone { get; set; }

    /// <summary>Every member of a JSON object as compact JSON, so a text keeps its quotes.</summary>
    public static Dictionary<string, string> RetrieveDataDict(string json) =>
        JObject.Parse(json).Properties().ToDictionary(member => member.Name, member => member.Value.ToString(Formatting.None));

    public void Initialize(string json) => Initialize(RetrieveDataDict(json));

    public void Initialize(Dictionary<string, string> values)
    {
        foreach (var (key, value) in values) _data[key] = value;
        NotifyInitializationFinish();
    }

    public void NotifyInitializationFinish()
    {
        InitialFetchDone = true;
        OnConfigReady?.Invoke();
    }

    public IEnumerable<string> GetKeys() => _data.Keys;

    public string GetValueString(string? key) => _data.GetValueOrDefault(key ?? "", "");

    public T? GetValue<T>(string? key) => GraphJson.Deserialize<T>(GetValueString(key));
}
