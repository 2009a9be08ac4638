namespace Novaquill.Game.Gameplay.Wheel;

/// <summary>Spreads the wheel's slots evenly, counter-clockwise from the top.</summary>
internal static class LetterPositionsAngleCalculator
{
    public static float GetAngleForLetter(int slot, int count) => slot * 360f / count;

    public static Vector2 GetPosition(int slot, int count, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(GetAngleForLetter(slot, count) + 90));
        return new Vector2(cos, sin) * radius;
    }
}
