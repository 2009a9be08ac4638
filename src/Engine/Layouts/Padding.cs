/*
 * Stores four edge widths and picks or sums them by axis, so layouts can run one calculation for
 * both directions.
 */
namespace Novaquill.Engine.Layouts;

/// <summary>The room that a layout leaves free inside its edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    /// <summary>
    /// Each value applies per side, so (10, 4) gives Horizontal 20 and Vertical 8.
    /// </summary>
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    internal float Before(Axis axis) => axis.Pick(Left, Top);

    internal float Along(Axis axis) => axis.Pick(Horizontal, Vertical);
}
