/*
 * Reads and removes a real iOS device's preferences through the NativeIos bridge. Calls are passed
 * straight on, with no cache or conversion in between, and CreatePrefsSystemForThisPlatform hands
 * out the wrapper behind its interface.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Platform.Bridges;

namespace Novaquill.Game.Platform.IosMigration;

/// <summary>The preferences of a real iOS device.</summary>
internal sealed class NativeiOSPrefsSystem : IiOSNativeSystemPreferences
{
    public bool HasKey(string key) => NativeIos.HasPreferenceSavedDataForKey(key);

    public void RemoveKey(string key) => NativeIos.RemovePreferenceData(key);

    public double? GetPreferenceDouble(string key) => NativeIos.GetPreferenceDouble(key);

    public int? GetPreferenceInt(string key) => NativeIos.GetPreferenceInt(key);

    public bool? GetPreferenceBool(string key) => NativeIos.GetPreferenceBool(key);

    public string? GetPreferenceString(string key) => NativeIos.GetPreferenceString(key);

    public List<string> GetDispatchedCustomEvents() => NativeIos.GetDispatchedCustomEvents();
}

/// <summary>Only an iOS build has such preferences.</summary>
internal static class FactoryPrefsIosSystem
{
    /// <summary>
    /// Gives null when Native.IsIos is false, so callers must check before use. The wrapper holds
    /// no state, so making another one costs nothing.
    /// </summary>
    public static IiOSNativeSystemPreferences? CreatePrefsSystemForThisPlatform() =>
        Native.IsIos ? new NativeiOSPrefsSystem() : null;
}
