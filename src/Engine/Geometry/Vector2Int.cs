/*
 * Gives grid positions value equality and addition, and fixes their JSON names as x and y whatever
 * the properties are called.
 */
using Newtonsoft.Json;

namespace Novaquill.Engine.Geometry;

/// <summary>A position on a grid.</summary>
public readonly record struct Vector2Int([property: JsonProperty("x")] int X, [property: JsonProperty("y")] int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public override string ToString() => $"({X}, {Y})";
}
