using System.Globalization;
using System.Reflection;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.Helpers;

/// <summary>Small operations on rectangles, groups, buttons, curves and collections, for every screen.</summary>
internal static partial class UIExtensionHelperMethods
{
    public static void Kill(this IEnumerable<Tween?> tweens)
    {
        foreach (var tween in tweens) tween?.Kill();
    }

    /// <summary>The share of the way is not clamped.</summary>
    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 start, Vector2 tangent, Vector2 end) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * tangent + t * t * end;

    public static Vector2 CalculateQuadraticBezierPoint(this Bezier curve, float t) =>
        CalculateQuadraticBezierPoint(t, curve.StartPoint, curve.TangentPoint, curve.EndPoint);

    /// <summary>A world point of the curve, by where its three objects are now.</summary>
    public static Vector2 CalculateBezier(this BezierCurveUI curve, float t) =>
        CalculateQuadraticBezierPoint(t, curve.Start.WorldPosition, curve.StartTangent.WorldPosition, curve.End.WorldPosition);

    public static ShowWindowType GetReverseVertical(this ShowWindowType type) =>
        type == ShowWindowType.BottomToTop ? ShowWindowType.TopToBottom : ShowWindowType.BottomToTop;

    /// <summary>As 02:05. Whole hours are dropped.</summary>
    public static string GetMinuteToSecondString(this int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Up to, not including, the end. A negative end counts from the end of the text.</summary>
    public static string Slice(this string text, int start, int end) => text[start..(end < 0 ? text.Length + end : end)];

    public static HashSet<T> ParseArrayToHashSet<T>(this T[]? array) => [.. array ?? []];

    public static Queue<T> ParseArrayToQueue<T>(this T[] array) => new(array);

    public static T[] ParseHashSetToArray<T>(this HashSet<T> set) => [.. set];

    /// <summary>Sets a non-public field of the object's own type, or of the given one, if there is such a field.</summary>
    public static void SetReflectedField(object target, string fieldName, object? value, Type? type = null) =>
        (type ?? target.GetType()).GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic)?.SetValue(target, value);
}
