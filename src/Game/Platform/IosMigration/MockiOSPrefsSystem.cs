namespace Novaquill.Game.Platform.IosMigration;

/// <summary>Preferences of the earlier iOS app in memory, for trying a migration where there are none.</summary>
internal sealed class MockiOSPrefsSystem : IiOSNativeSystemPreferences
{
    private Data _data = IosMigrationUtility.GetData();

    /// <summary>Replaces all the preferences, which start as those of a player of the earlier app.</summary>
    public void InjectData(Data data) => _data = data;

    // Like a player of the earlier app, it always has a list of reported milestones.
    public bool HasKey(string key) =>
        _data.Booleans.ContainsKey(key) || _data.Integers.ContainsKey(key) || _data.Doubles.ContainsKey(key)
        || _data.Strings.ContainsKey(key) || key == Data.CustomEventsKey;

    /// <summary>Removes a value. The list of reported milestones stays.</summary>
    public void RemoveKey(string key)
    {
        _data.Booleans.Remove(key);
        _data.Integers.Remove(key);
        _data.Doubles.Remove(key);
        _data.Strings.Remove(key);
    }

    public double? GetPreferenceDouble(string key) => _data.Doubles.TryGetValue(key, out var value) ? value : null;

    public int? GetPreferenceInt(string key) => _data.Integers.TryGetValue(key, out var value) ? value : null;

    public bool? GetPreferenceBool(string key) => _data.Booleans.TryGetValue(key, out var value) ? value : null;

    public string? GetPreferenceString(string key) => _data.Strings.GetValueOrDefault(key);

    /// <summary>Always the milestones of the player of the earlier app, whatever the preferences hold.</summary>
    public List<string> GetDispatchedCustomEvents() => IosMigrationUtility.GetData().CustomEventsValues;

    /// <summary>The preferences, by type.</summary>
    public sealed class Data
    {
        /// <summary>The key under which the earlier app listed the milestones it had reported.</summary>
        public const string CustomEventsKey = "ZephCEsDE";

        public List<string> CustomEventsValues { get; init; } = [];

        public Dictionary<string, int> Integers { get; init; } = [];

        public Dictionary<string, string> Strings { get; init; } = [];

        public Dictionary<string, bool> Booleans { get; init; } = [];

        public Dictionary<string, double> Doubles { get; init; } = [];
    }
}
