namespace Novaquill.Content.Levels;

/// <summary>What one level should be like.</summary>
/// <param name="LeastFamiliarity">The floor for its board words.</param>
/// <param name="EasyOnly">Whether its board keeps to a child's vocabulary.</param>
internal sealed record Recipe(int Letters, int Words, double LeastFamiliarity, bool HasExtraWord, bool EasyOnly = false);

/// <summary>The difficulty curve: wheels and boards grow and the words get rarer, with smaller wheels in between.</summary>
internal static class Difficulty
{
    private const int FirstExtraWordLevel = 12;

    // Levels 2 to 15.
    private static readonly (int Letters, int Words)[] Opening =
        [(4, 3), (4, 3), (4, 3), (4, 3), (4, 4), (4, 3), (4, 4), (4, 4), (4, 3), (4, 4), (4, 5), (4, 4), (4, 5), (4, 5)];

    // The usual number of board words at some levels; between them it rises evenly.
    private static readonly (int Level, double Words)[] Growth =
        [(16, 4.5), (60, 6.5), (150, 7.5), (300, 9), (1000, 10.5), (2300, 12), (4080, 13)];

    public static Recipe OfMainLevel(int number, Random random)
    {
        var hasExtraWord = number >= FirstExtraWordLevel && number % 4 == 0;
        if (number - 2 < Opening.Length)
        {
            var opening = Opening[number - 2];
            return new Recipe(opening.Letters, opening.Words, 0, hasExtraWord, EasyOnly: true);
        }

        var letters = WheelSize(number, random);
        var share = (LargestWheel(number) - letters) switch { 0 => 1, 1 => 0.72, _ => 0.55 };
        var words = (int)Math.Round(UsualWords(number) * share) + random.Next(-1, 2);
        var floor = number switch { < 60 => 2.5, < 300 => 2.2, < 1000 => 1.9, _ => 0 };
        return new Recipe(letters, Math.Max(words, number < 300 ? 4 : 5), floor, hasExtraWord);
    }

    public static Recipe OfDailyPuzzle(int number, Random random)
    {
        var words = random.Next(8, 13);
        return new Recipe(words <= 9 ? 6 : 7, words, 0, HasExtraWord: number % 4 == 0);
    }

    private static int LargestWheel(int number) => number switch { < 60 => 5, < 300 => 6, _ => 7 };

    private static int WheelSize(int number, Random random) => number switch
    {
        _ when number < 60 || number % 6 == 1 => 5,
        < 120 => number % 2 == 0 ? 6 : 5,
        < 300 => 6,
        _ => number == 300 || random.NextDouble() < 0.4 + (number / 12000.0) ? 7 : 6,
    };

    private static double UsualWords(int number)
    {
        var (from, to) = Growth.Zip(Growth.Skip(1)).First(span => number <= span.Second.Level);
        return double.Lerp(from.Words, to.Words, (double)(number - from.Level) / (to.Level - from.Level));
    }
}
