/*
 * Reports how many pixels a notch or system bar covers at each screen edge, and can pin a scene
 * object to any pixel area. Heights and widths come from one shared SafeAreaProvider, the Has
 * properties test them against zero, and DebugString gathers everything for the debug page.
 */
namespace Novaquill.Game.Core.Notches;

/// <summary>The edges of the screen that a notch or a system bar covers, in pixels.</summary>
internal static class DeviceNotchUtility
{
    /// <summary>
    /// Takes a function, not a rectangle, so a safe area that changes during the run shows at the
    /// next read.
    /// </summary>
    private static readonly INotchProvider NotchProvider = new SafeAreaProvider(() => Screen.SafeArea);

    public static float TopNotchHeight => NotchProvider.TopNotchHeight;

    public static float BottomNotchHeight => NotchProvider.BottomNotchHeight;

    public static float LeftNotchWidth => NotchProvider.LeftNotchWidth;

    public static float RightNotchWidth => NotchProvider.RightNotchWidth;

    public static bool HasTopNotch => TopNotchHeight > 0;

    public static bool HasBottomNotch => BottomNotchHeight > 0;

    public static bool HasLeftNotch => LeftNotchWidth > 0;

    public static bool HasRightNotch => RightNotchWidth > 0;

    public static bool HasNotch => HasTopNotch || HasBottomNotch || HasLeftNotch || HasRightNotch;

    public static string DebugString => $"""
        Notch Data
        Has Notch: {HasNotch}
        Top: {HasTopNotch}, height: {TopNotchHeight}
        Bottom: {HasBottomNotch}, height: {BottomNotchHeight}
        Left: {HasLeftNotch}, width: {LeftNotchWidth}
        Right: {HasRightNotch}, width: {RightNotchWidth}
        Screen Size: {Screen.Width} x {Screen.Height}
        Screen.safeArea: {Describe(Screen.SafeArea)}

        """;

    /// <summary>Anchors an object whose parent covers the screen to an area given in screen pixels.</summary>
    public static void AnchorTo(this SceneObject target, Rect area)
    {
        // Anchors are fractions of the parent, so pixels are divided by the screen size: on a 1080
        // x 1920 screen, an area reaching up to y 1824 gets a top anchor of 0.95.
        target.AnchorMin = area.Min / Screen.Size;
        target.AnchorMax = area.Max / Screen.Size;
    }

    private static string Describe(Rect area) => $"(x:{area.X}, y:{area.Y}, width:{area.Width}, height:{area.Height})";
}
