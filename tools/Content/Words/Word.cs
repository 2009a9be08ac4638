namespace Novaquill.Content.Words;

/// <summary>An accepted word, in lower case.</summary>
/// <param name="Familiarity">Roughly the number of digits in its subtitle count: 2 is known to all, 4 is heard daily.</param>
/// <param name="Stems">The words of which it is the plural or -S form.</param>
internal sealed record Word(string Text, double Familiarity, bool FitsBoard, bool IsEasy, IReadOnlyList<string> Stems)
{
    public int Length => Text.Length;

    public bool IsSForm => Stems.Count > 0;

    /// <summary>Whether one of the two is the other's plural or -S form, or merely looks like it (NEW and NEWS).</summary>
    public bool ClashesWith(Word other) => Extends(other) || other.Extends(this);

    private bool Extends(Word stem) =>
        Stems.Contains(stem.Text)
        || (Text.StartsWith(stem.Text, StringComparison.Ordinal) && Text.AsSpan(stem.Length) is "s" or "es");
}
