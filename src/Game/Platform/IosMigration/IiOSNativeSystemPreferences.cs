namespace Novaquill.Game.Platform.IosMigration;

/// <summary>The preferences in which the earlier iOS app kept its counters and dates.</summary>
internal interface IiOSNativeSystemPreferences
{
    bool HasKey(string key);

    void RemoveKey(string key);

    double? GetPreferenceDouble(string key);

    int? GetPreferenceInt(string key);

    bool? GetPreferenceBool(string key);

    string? GetPreferenceString(string key);

    /// <summary>The milestones that the earlier app had already reported.</summary>
    List<string> GetDispatchedCustomEvents();
}
