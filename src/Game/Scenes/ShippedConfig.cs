namespace Novaquill.Game.Scenes;

/// <summary>Reads the tuning records in content/config. Each has the shape of the remote record that may replace it.</summary>
internal static class ShippedConfig
{
    public static T Load<T>(string name) where T : class =>
        ContentFolder.Read($"config/{name}.json", path => GraphJson.Deserialize<T>(File.ReadAllText(path)));
}
