using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Reporting.Remote;

/// <summary>What each remote key reads as while the server has nothing for it.</summary>
internal sealed class RemoteConfigDefaults(RemoteConfigDefaultsJson json) : PreloadedAssetSingleton<RemoteConfigDefaults>
{
    private const string ShippedFile = "config/remote-defaults.json";

    public static RemoteConfigDefaults Shipped => Instance ?? Load();

    public IReadOnlyDictionary<string, string> Defaults { get; } =
        json.Entries.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));

    public Dictionary<string, object> AsDictionaryStringObject() =>
        Defaults.ToDictionary(pair => pair.Key, object (pair) => pair.Value);

    private static RemoteConfigDefaults Load()
    {
        var json = ContentFolder.Read(
            ShippedFile, path => GraphJson.Deserialize<RemoteConfigDefaultsJson>(File.ReadAllText(path)));
        var defaults = new RemoteConfigDefaults(json);
        defaults.RegisterInstance();
        return defaults;
    }

    // As from the server: a text arrives without its quotes, and null is no value.
    private static string TextOf(string json) => json is "null" or ['"', ..] ? GraphJson.Deserialize<string>(json) ?? "" : json;
}
