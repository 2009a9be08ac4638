namespace Novaquill.Content.Dictionary;

internal enum FormKind
{
    Plural,
    Present,
    Past,
    Participle,
    Progressive,
    Comparative,
    Superlative,
}

/// <summary>Says that a word is an inflection of <paramref name="Base"/>.</summary>
internal sealed record Form(FormKind Kind, string Base)
{
    public PartOfSpeech PartOfSpeech => Kind switch
    {
        FormKind.Plural => PartOfSpeech.Noun,
        FormKind.Comparative or FormKind.Superlative => PartOfSpeech.Adjective,
        _ => PartOfSpeech.Verb,
    };

    /// <summary>Plurals and past tenses refer the reader to their base word's own record.</summary>
    public bool Refers => Kind is FormKind.Plural or FormKind.Past or FormKind.Participle;

    public string Description => Kind switch
    {
        FormKind.Plural => $"plural form of {Base}",
        FormKind.Present => $"present tense of {Base}",
        FormKind.Past => $"past tense of {Base}",
        FormKind.Participle => $"past participle of {Base}",
        FormKind.Progressive => $"present participle of {Base}",
        FormKind.Comparative => $"comparative of {Base}",
        _ => $"superlative of {Base}",
    };
}
