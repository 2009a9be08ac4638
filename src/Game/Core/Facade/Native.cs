/*
 * Answers questions about the device and opens links by choosing between the Android and the iOS
 * bridge. The choice hangs on RunningPlatform.Current, which is read at each call, so a change to
 * it takes effect at once. Members that need a third answer, for a platform that is neither, go
 * through OnPlatform.
 */
using Novaquill.Device;
using Novaquill.Device.Profiles;
using Novaquill.Game.Platform.Bridges;

namespace Novaquill.Game.Core.Facade;

/// <summary>The one place to ask about the device, and to hand work to the operating system.</summary>
internal static partial class Native
{
    /// <summary>
    /// Fixed, unlike IsRunOnIos: with RunningPlatform.Current set to IPhone, this stays false and
    /// IsAndroid stays true.
    /// </summary>
    public static bool IsIos => false;

    public static bool IsAndroid => true;

    public static bool IsRunOnIos => RunningPlatform.Current == RuntimePlatform.IPhone;

    public static bool IsRunOnAndroid => RunningPlatform.Current == RuntimePlatform.Android;

    /// <summary>
    /// The enumeration's own name would read "IPhone", hence the special case.
    /// </summary>
    public static string PlatformName => IsRunOnIos ? "iOS" : RunningPlatform.Current.ToString();

    /// <summary>The system's region, which is empty if it has none.</summary>
    public static string CountryCode => IsRunOnIos ? NativeIos.GetCountryIso2Code() : NativeAndroid.GetCountryCode();

    public static string DeviceModel => IsRunOnIos ? NativeIos.DeviceModel : Phone.Info.Model;

    public static bool IsNetworkAvailable => Phone.Info.Network != NetworkKind.None;

    public static bool IsTablet => OnPlatform(NativeAndroid.IsTablet, NativeIos.IsIPad, elsewhere: false);

    public static bool IsPhone => OnPlatform(NativeAndroid.IsPhone, NativeIos.IsIPhone, elsewhere: false);

    public static float ScreenWidthInDP =>
        OnPlatform(NativeAndroid.GetScreenWidthInDP, () => NativeIos.GetScreenWidthInDP(), elsewhere: Screen.Width);

    public static float ScreenHeightInDP =>
        OnPlatform(NativeAndroid.GetScreenHeightInDP, () => NativeIos.GetScreenHeightInDP(), elsewhere: Screen.Height);

    /// <summary>
    /// The factor comes from the width alone, also for heights: 1080 pixels over 360 DP gives 3, so
    /// 100 DP become 300 pixels.
    /// </summary>
    public static float ConvertDPToPixels(float valueInDp) => Screen.Width / ScreenWidthInDP * valueInDp;

    public static float ConvertPixelsToDP(float valueInPixels) => ScreenWidthInDP / Screen.Width * valueInPixels;

    /// <param name="title">Shown only by iOS's in-app browser.</param>
    public static void OpenUrl(string url, string title = "")
    {
        if (IsRunOnIos) NativeIos.OpenUrl(url, title);
        else NativeAndroid.OpenUrl(url);
    }

    /// <summary>
    /// Takes functions rather than values, so that only the running platform's bridge is called.
    /// </summary>
    private static T OnPlatform<T>(Func<T> android, Func<T> ios, T elsewhere) =>
        IsRunOnAndroid ? android() : IsRunOnIos ? ios() : elsewhere;
}
