using Novaquill.Content.Words;

namespace Novaquill.Content.Levels;

/// <summary>A set of letters, in alphabetical order, with every accepted word that it spells.</summary>
internal sealed record Wheel(string Letters, IReadOnlyList<Word> Words)
{
    public IReadOnlyList<Word> BoardWords { get; } = [.. Words.Where(word => word.FitsBoard)];

    /// <summary>Wheels that differ only by an S share this, and play almost alike.</summary>
    public string Family { get; } = Letters.Replace("s", "");

    /// <summary>The letters of each board word, taken as a wheel.</summary>
    public static IEnumerable<Wheel> All(Vocabulary vocabulary) => vocabulary.Words
        .Where(word => word.FitsBoard)
        .Select(word => Vocabulary.Sorted(word.Text))
        .Distinct()
        .Select(letters => new Wheel(letters, vocabulary.SpeltBy(letters)));

    /// <summary>The letters in an order that does not give the longest word away, read either way round.</summary>
    public string Scramble(Random random)
    {
        var letters = Letters.ToCharArray();
        for (var attempt = 0; attempt < 20; attempt++)
        {
            random.Shuffle(letters);
            var ring = string.Concat([.. letters, .. letters]);
            var bothWays = $"{ring} {string.Concat(ring.Reverse())}";
            if (!Words.Any(word => word.Length == letters.Length && bothWays.Contains(word.Text))) break;
        }

        return new string(letters).ToUpperInvariant();
    }
}
