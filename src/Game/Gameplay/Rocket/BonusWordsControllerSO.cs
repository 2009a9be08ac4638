/*
 * Listens for checked words from construction on and compares them with the level given to
 * SetupForLevel. Until that call, and for words that are not among the level's bonus words,
 * nothing is announced.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Rocket;

/// <summary>Remembers the bonus words found in the current level, and announces each as new or as a repeat.</summary>
internal sealed class BonusWordsControllerSO
{
    private const int WordScore = 15;

    private readonly GameChannels _channels;
    private HashSet<string> _discoveredWords = [];
    private GameLevelModel? _currentGameLevel;

    public BonusWordsControllerSO(GameChannels channels)
    {
        _channels = channels;
        channels.BonusWordCheck.OnEventRaised += FindBonusWord;
    }

    /// <summary>
    /// The found words are copied into a new set; null means none.
    /// </summary>
    public void SetupForLevel(GameLevelModel level, IEnumerable<string>? alreadyFound) =>
        (_currentGameLevel, _discoveredWords) = (level, [.. alreadyFound ?? []]);

    /// <summary>
    /// This is the live set, so later finds appear in it until the next setup replaces it.
    /// </summary>
    public IReadOnlySet<string> GetDiscoveredBonusWords() => _discoveredWords;

    public void ResetDiscoveredWords() => _discoveredWords.Clear();

    private void FindBonusWord(string word, Action onDiscovered)
    {
        if (_currentGameLevel?.CheckContainsBonusWord(word) != true) return;

        if (!_discoveredWords.Add(word))
        {
            _channels.BonusWordResult.RaiseEvent(false);
            return;
        }

        // A first find raises the score of 15, then true, then runs the callback. The same word
        // again raises only false.
        _channels.BonusWordScored.RaiseEvent(WordScore);
        _channels.BonusWordResult.RaiseEvent(true);
        onDiscovered();
    }
}
