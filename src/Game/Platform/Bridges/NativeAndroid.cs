/*
 * Gives static access to the phone's country, links, store page, window flags and stored
 * preferences, and works out the screen's size in density-independent units to tell tablets from
 * phones.
 */
using Novaquill.Device;
using Novaquill.Device.Hardware;

namespace Novaquill.Game.Platform.Bridges;

/// <summary>The Android functions that the engine does not offer.</summary>
internal static class NativeAndroid
{
    private const float LargestPhoneInDP = 600;

    public static string GetCountryCode() => Phone.Info.Country;

    public static void OpenUrl(string url) => Phone.Links.Open(url);

    public static float GetScreenWidthInDP() => Screen.Width / Screen.Density;

    public static float GetScreenHeightInDP() => Screen.Height / Screen.Density;

    /// <summary>
    /// The shorter side decides, so rotation does not matter: 1080 by 2400 pixels at density 3 is
    /// 360 by 800, a phone. Exactly 600 still counts as a phone.
    /// </summary>
    public static bool IsTablet() => Math.Min(GetScreenWidthInDP(), GetScreenHeightInDP()) > LargestPhoneInDP;

    public static bool IsPhone() => !IsTablet();

    /// <summary>The Android API level.</summary>
    public static int GetDeviceOsVersion() => DeviceInfo.ApiLevel;

    public static int GetWindowFlags() => Phone.StatusBar.WindowFlags;

    public static void OpenStore() => Phone.Apps.OpenOwnStorePage();

    public static bool HasPreferenceSavedDataForKey(string prefs, string key) => Phone.Preferences.Get(prefs, key) is not null;

    /// <summary>
    /// Whole numbers are matched as long, and a missing key or another type gives 0. Use
    /// HasPreferenceSavedDataForKey to tell a stored 0 from no value.
    /// </summary>
    public static int GetPreferenceInt(string prefs, string key) =>
        Phone.Preferences.Get(prefs, key) is long value ? (int)value : 0;

    public static bool GetPreferenceBool(string prefs, string key) => Phone.Preferences.Get(prefs, key) is true;

    public static string GetPreferenceString(string prefs, string key) => Phone.Preferences.Get(prefs, key) as string ?? "";

    public static void RemovePreferenceData(string prefs, string key) => Phone.Preferences.Remove(prefs, key);
}
