namespace Novaquill.Engine.Layouts;

public enum Axis { Horizontal, Vertical }

/// <summary>Lets one piece of code serve both axes.</summary>
internal static class Axes
{
    public static T Pick<T>(this Axis axis, T horizontal, T vertical) => axis == Axis.Horizontal ? horizontal : vertical;

    public static float Along(this Vector2 vector, Axis axis) => axis.Pick(vector.X, vector.Y);

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis.Pick(vector with { X = value }, vector with { Y = value });

    /// <summary>An anchor's share of the way from the left or from the top, which is where layouts begin.</summary>
    public static float FromStart(this Vector2 anchor, Axis axis) => axis.Pick(anchor.X, 1 - anchor.Y);
}
