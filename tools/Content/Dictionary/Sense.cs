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
internal sealed record Sense(PartOfSpeech PartOfSpeech, string Gloss, int Rank = 1, int Uses = 0);
