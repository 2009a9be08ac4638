namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>Spreads the wheel's slots evenly, counter-clockwise from the top.</summary>
internal static class LetterPositionsAngleCalculator
{
    private static readonly Dictionary<int, float[]> FixedLayouts = new()
    {
        [3] = [0, 120, 240],
        [4] = [0, 90, 180, 270],
        [5] = [0, 60, 140, 220, 300],
        [6] = [0, 60, 120, 180, 240, 300],
        [7] = [0, 50, 95, 140, 220, 265, 310],
    };

    public static float GetAngleForLetter(int slot, int count) => OldWayCalculation(slot, count);

    public static float OldWayCalculation(int slot, int count) => slot * 360f / count;

    /// <summary>The hand-placed alternative to the even spread, for wheels of three to seven letters.</summary>
    public static float GetFixedAngleForLetter(int slot, int count) =>
        FixedLayouts.TryGetValue(count, out var angles) && slot >= 0 && slot < count
            ? angles[slot]
            : throw new ArgumentException("Should not happen");

    public static Vector2 GetPosition(int slot, int count, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(GetAngleForLetter(slot, count) + 90));
        return new Vector2(cos, sin) * radius;
    }
}
