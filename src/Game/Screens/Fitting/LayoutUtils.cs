using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Screens.Fitting;

/// <summary>Questions about the screen, its safe area and the kind of device. Lengths are in screen pixels.</summary>
internal static class LayoutUtils
{
    /// <summary>From this width over height on, a screen is laid out as a tablet's.</summary>
    public const float TabletShape = 0.62f;

    /// <summary>The stricter bound that paddings, positions and insets go by.</summary>
    public const float WideTabletShape = 0.65f;

    public static float Height => Screen.Height;

    public static float Width => Screen.Width;

    public static float SafeAreaWidth => Screen.SafeArea.Width;

    public static float SafeAreaHeight => Screen.SafeArea.Height;

    public static float BottomNotch => Screen.SafeArea.Y;

    public static bool IsPhone => !Native.IsTablet;

    public static bool IsLongPhone => IsPhone && Height / Width > 1.9f;

    public static bool IsFatTablet => Height / Width < 1.34f;

    public static bool IsEditorOrSimulator => false;

    public static bool HasTabletShape => Width / Height >= TabletShape;

    public static string LayoutUtilsData =>
        $"Height : {Height} \n Width : {Width} \n SafeAreaWidth: {SafeAreaWidth} \n SafeAreaHeight : {SafeAreaHeight} \n "
        + $"IsPhone:{IsPhone} \n isEditorOrSim : {IsEditorOrSimulator}\n TOPNOTCH: {GetTopNotch()}";

    public static float GetTopNotch() => Height - SafeAreaHeight - BottomNotch;

    /// <summary>A tablet by its size, or by its shape.</summary>
    public static bool CountsAsTablet(float fromShape = TabletShape) => Native.IsTablet || Width / Height >= fromShape;

    public static void SetCorrectMatchDependingOnDeviceType(Canvas canvas) => canvas.Match = IsPhone ? 0 : 1;

    public static void PlaceRectsInMiddleOfRect(SceneObject reference, params ReadOnlySpan<SceneObject> rects)
    {
        foreach (var rect in rects) rect.AnchoredPosition = rect.AnchoredPosition with { Y = reference.SizeDelta.Y / 2 };
    }
}
