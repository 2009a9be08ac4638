namespace Novaquill.Game.Core.Helpers;

/// <summary>Margins on the four sides of a rectangle.</summary>
internal readonly record struct RectOffsetFloat(float Left, float Right, float Top, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
