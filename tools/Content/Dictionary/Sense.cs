namespace Novaquill.Content.Dictionary;

internal enum PartOfSpeech
{
    Noun,
    Verb,
    Adjective,
    Adverb,
    Pronoun,
    Preposition,
    Conjunction,
    Determiner,
    Interjection,
}

/// <summary>One meaning of a word.</summary>
/// <param name="Rank">Its place among the word's senses of that part of speech, from 1.</param>
/// <param name="Uses">How often it was met in a corpus tagged by hand.</param>
internal sealed record Sense(PartOfSpeech PartOfSpeech, string Gloss, int Rank = 1, int Uses = 0)
{
    /// <summary>Reads "noun: a sweet fizzy drink".</summary>
    public static Sense Parse(string text) => text.Split(": ", 2) is [var partOfSpeech, var gloss]
        ? new Sense(Enum.Parse<PartOfSpeech>(partOfSpeech, ignoreCase: true), gloss)
        : throw new FormatException($"'{text}' does not begin with a part of speech.");

    public override string ToString() =>
        $"({PartOfSpeech.ToString().ToLowerInvariant()}) {char.ToUpperInvariant(Gloss[0])}{Gloss[1..]}.";
}
