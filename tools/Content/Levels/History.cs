using Novaquill.Content.Words;

namespace Novaquill.Content.Levels;

/// <summary>What a player of one run of levels has met lately, so that the next level can be different.</summary>
internal sealed class History
{
    private const int WordSpacing = 20;
    private const int WheelSpacing = 100;

    private readonly Dictionary<string, int> _words = [];
    private readonly Dictionary<string, int> _families = [];
    private int _level;

    public void Add(string family, IEnumerable<string> boardWords)
    {
        foreach (var word in boardWords) _words[word] = _level;
        _families[family] = _level++;
    }

    public bool Allows(Wheel wheel) => Age(_families, wheel.Family) > WheelSpacing;

    public bool Allows(Word word) => Age(_words, word.Text) > WordSpacing;

    /// <summary>From 1 for a word on the last board down to 0 for one that is long forgotten.</summary>
    public double Staleness(Word word) => Math.Max(0, 1 - (Age(_words, word.Text) / 150.0));

    private int Age(Dictionary<string, int> lastSeen, string key) =>
        lastSeen.TryGetValue(key, out var level) ? _level - level : int.MaxValue;
}
