/*
 * Holds a uniform in-place shuffle, an alpha fade and the fingerprint that identifies a saved
 * board. CalculateBoardHashCode flattens the words into one string, and StableHash reduces it to
 * an int with fixed arithmetic, because .NET's own string hash differs from one process to the
 * next.
 */
using System.Globalization;
using System.Text;

namespace Novaquill.Game.Gameplay.Levels;

/// <summary>Small operations that the puzzle and its screens share.</summary>
internal static class RandomExtensions
{
    public static void Shuffle<T>(Random random, T[] array)
    {
        // Each pass fixes the last open slot; j may equal k - 1, which leaves that element in
        // place.
        for (var k = array.Length; k > 1; k--)
        {
            var j = random.Next(k);
            (array[k - 1], array[j]) = (array[j], array[k - 1]);
        }
    }

    public static Color Faded(this Color color, float fadePercentage) => color.WithAlpha(color.A * fadePercentage);

    /// <summary>Tells one board from another. Saved boards carry it, so it must never change.</summary>
    public static int CalculateBoardHashCode(IEnumerable<LevelWordModel> words)
    {
        var layout = new StringBuilder();
        // Ordinal order makes the result independent of the list's order and of the device's
        // culture. A horizontal CAT from (0,0) adds "CATHORIZONTAL001020".
        foreach (var word in words.OrderBy(word => word.Word, StringComparer.Ordinal))
        {
            layout.Append(word.Word).Append(word.WordOrientationEnum == WordOrientationEnum.Vertical ? "VERTICAL" : "HORIZONTAL");
            foreach (var (x, y) in word.Positions) layout.Append(CultureInfo.InvariantCulture, $"{x}{y}");
        }

        return StableHash(layout.ToString());
    }

    private static int StableHash(string text)
    {
        // Overflow wraps on purpose. For "A", even becomes 5381 * 33 ^ 65 = 177636 and odd stays
        // 5381.
        var (even, odd) = (5381, 5381);
        for (var i = 0; i < text.Length; i++)
        {
            if (i % 2 == 0) even = unchecked(even * 33) ^ text[i];
            else odd = unchecked(odd * 33) ^ text[i];
        }

        return unchecked(even + odd * 1566083941);
    }
}
