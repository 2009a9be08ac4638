/*
 * Keeps the iOS functions callable by name while they throw NotImplementedException, so callers
 * must stay off these paths or handle the exception. Only the model's name is answered, by looking
 * up the phone's model. A separate helper splits packed lists and works without any native call.
 */
using System.Runtime.CompilerServices;
using Novaquill.Device;

namespace Novaquill.Game.Platform.Bridges;

/// <summary>The iOS functions. Their native side is not in this build, so everything but the model's name fails.</summary>
internal static class NativeIos
{
    public static string DeviceModel => IosDeviceModels.NameOf(Phone.Info.Model);

    public static string GetCountryIso2Code() => throw Absent();

    public static bool OpenEmailComposer(string recipient, string subject, string body) => throw Absent();

    public static void OpenUrl(string url, string title) => throw Absent();

    public static bool IsIPhone() => throw Absent();

    public static bool IsIPad() => throw Absent();

    public static bool IsIPhone4() => throw Absent();

    public static int GetScreenWidthInDP() => throw Absent();

    public static int GetScreenHeightInDP() => throw Absent();

    public static void RemovePreferenceData(string key) => throw Absent();

    public static bool HasPreferenceSavedDataForKey(string key) => throw Absent();

    public static int GetPreferenceInt(string key) => throw Absent();

    public static bool GetPreferenceBool(string key) => throw Absent();

    public static string GetPreferenceString(string key) => throw Absent();

    public static double GetPreferenceDouble(string key) => throw Absent();

    public static List<string> GetDispatchedCustomEvents() => throw Absent();

    public static int GetVirtualGoodQuantity(string virtualGoodType) => throw Absent();

    public static void RemoveVirtualGoodQuantity(string virtualGoodType) => throw Absent();

    public static bool IsLegacyRemoveAds(string productId) => throw Absent();

    public static void RemoveLegacyRemoveAds(string productId) => throw Absent();

    /// <summary>
    /// Returns the exception instead of throwing it, so that "throw Absent()" can stand as the body
    /// of a method of any return type. The compiler fills in the caller's name, so a call to IsIPad
    /// reports IsIPad.
    /// </summary>
    private static NotImplementedException Absent([CallerMemberName] string function = "") =>
        new($"The iOS function {function} is not in this build.");
}

/// <summary>Reads the lists that iOS functions deliver as one text.</summary>
internal static class NativeIosBridge
{
    /// <summary>
    /// "a;b" gives two entries, and "a;;b" gives three with an empty one in the middle. Empty text
    /// is caught first, because Split would turn it into a list of one empty entry.
    /// </summary>
    public static List<string> UnpackStringArray(string? packed) => string.IsNullOrEmpty(packed) ? [] : [.. packed.Split(';')];
}
