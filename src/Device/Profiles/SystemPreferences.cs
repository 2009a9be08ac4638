namespace Novaquill.Device.Profiles;

/// <summary>The phone's own named sets of preferences, which an older app may have left behind.</summary>
public sealed class SystemPreferences(ProfileFolder profile)
{
    private const string FileName = "preferences.json";

    private readonly Dictionary<string, Dictionary<string, object?>?> _sets =
        profile.ReadJson<Dictionary<string, Dictionary<string, object?>?>>(FileName) ?? [];

    public object? Get(string set, string key) => _sets.GetValueOrDefault(set)?.GetValueOrDefault(key);

    public void Remove(string set, string key)
    {
        if (_sets.GetValueOrDefault(set)?.Remove(key) == true) profile.WriteJson(FileName, _sets);
    }
}
