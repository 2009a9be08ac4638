/*
 * Keeps the list of level words found so far and shows one entry at a time in the dictionary
 * popup. Requests come in through two static events, raised by the static methods, or from the two
 * buttons; they all end in Open, which picks the list to browse, finds the word in it and shows
 * it. The popup's next and previous buttons then move through that same list. The found words are
 * refilled when a level loads and grow as words are found, and the request button follows their
 * number.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Definitions;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Gameplay.Definitions;

/// <summary>Keeps the words found in this level, and fills the dictionary's popup with the one that is asked for.</summary>
internal sealed class InGameDictionaryController(
    InGameDictionaryPopup popup, Button requestDictionaryButton, Button endGameDictionaryButton, GameAssets assets) : Component
{
    private readonly List<string> _foundLevelWords = [];
    /// <summary>
    /// The last crossing asked for, in sorted order; comparing with it tells a repeated request
    /// from a new one.
    /// </summary>
    private List<string> _previousRequest = [];
    private bool _isBrowsingBonusWords;
    private int _requestIndexToDisplay;
    private int _currentIndexToDisplay;

    private static event Action<IEnumerable<string>>? OnRequestWordDefinition;

    private static event Action<string>? OnRequestBonusWordDefinition;

    /// <summary>
    /// Read anew on each use, so bonus words found since the last look are included; an index is
    /// valid only for the list chosen by _isBrowsingBonusWords.
    /// </summary>
    private List<string> BrowsingList =>
        _isBrowsingBonusWords ? [.. assets.BonusWords.GetDiscoveredBonusWords()] : _foundLevelWords;

    /// <summary>Asks for the found words that run through one cell.</summary>
    public static void RaiseRequestWordDefinition(IEnumerable<string> words) => OnRequestWordDefinition?.Invoke(words);

    public static void RaiseRequestBonusWordDefinition(string word) => OnRequestBonusWordDefinition?.Invoke(word);

    /// <summary>
    /// Joined at creation and not in OnStart with the others, so that a level loaded in between
    /// still fills the list.
    /// </summary>
    protected override void OnCreate() => GameController.OnNewLevelLoaded += OnNewLevel;

    protected override void OnStart()
    {
        OnRequestWordDefinition += GetDictionaryDefinitionForWord;
        OnRequestBonusWordDefinition += RequestBonusWordDefinition;
        GameController.OnLevelWordFound += OnWordFound;

        popup.SetUIButtonActions(RequestNextDictionaryEntry, RequestPreviousDictionaryEntry);
        requestDictionaryButton.SetListener(RequestAllFoundWordsDictionary);
        endGameDictionaryButton.SetListener(RequestAllFoundWordsDictionary);
        endGameDictionaryButton.Bind(() => AudioManager.Instance?.PlayButtonSound());
        UpdateButton();
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this component, so each handler has to be taken off
        // here.
        GameController.OnNewLevelLoaded -= OnNewLevel;
        GameController.OnLevelWordFound -= OnWordFound;
        OnRequestWordDefinition -= GetDictionaryDefinitionForWord;
        OnRequestBonusWordDefinition -= RequestBonusWordDefinition;
    }

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress)
    {
        _foundLevelWords.Clear();
        // Works from the saved cells, not from the words' own state, so a word whose letters were
        // all uncovered by crossing words counts as found too. Without progress there are no cells
        // to complete a word.
        _foundLevelWords.AddRange(
            from word in level.LevelWords
            where word.CheckRevealedPositionsCompleteWord(progress?.CompletedCells ?? [])
            select word.Word);
        UpdateButton();
    }

    private void OnWordFound(LevelWordModel word)
    {
        // A complete word can be announced more than once, and a second entry would make it appear
        // twice when browsing. Adding at the end also keeps the newest word last, which is where
        // RequestAllFoundWordsDictionary looks for it.
        if (!_foundLevelWords.Contains(word.Word)) _foundLevelWords.Add(word.Word);
        UpdateButton();
    }

    private void UpdateButton() => requestDictionaryButton.Interactable = _foundLevelWords.Count > 0;

    private void RequestAllFoundWordsDictionary()
    {
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
        assets.Channels.DictionaryOpened.RaiseEvent();
        if (_foundLevelWords is [.., var latest]) Open(latest, isBonusWord: false);
    }

    /// <summary>Asking for the same crossing again shows its other word.</summary>
    private void GetDictionaryDefinitionForWord(IEnumerable<string> words)
    {
        // Sorted so that the same words compare equal to the previous request in whatever order
        // they are passed.
        List<string> request = [.. words.Order(StringComparer.Ordinal)];
        if (request is []) return;

        // For a crossing of EAR and TEA, the first request shows index 0, the second (0 + 1) % 2 =
        // 1, the third 0 again; other words start at 0.
        _requestIndexToDisplay = request.SequenceEqual(_previousRequest) ? (_requestIndexToDisplay + 1) % request.Count : 0;
        _previousRequest = request;
        Open(request[_requestIndexToDisplay], isBonusWord: false);
    }

    private void RequestBonusWordDefinition(string word) => Open(word, isBonusWord: true);

    private void RequestNextDictionaryEntry() => Browse(1);

    private void RequestPreviousDictionaryEntry() => Browse(-1);

    private void Open(string word, bool isBonusWord)
    {
        // Must be set before BrowsingList is read, since it decides which list is searched. A word
        // that is not in that list opens nothing.
        _isBrowsingBonusWords = isBonusWord;
        if (BrowsingList.IndexOf(word) is not (>= 0 and var index)) return;

        ShowEntry(index);
        MainPopupController.Required.ForceShowPopupOfType(PopupType.Dictionary);
    }

    private void Browse(int step)
    {
        // An empty list stops here, as the remainder below cannot be taken by 0.
        if (BrowsingList.Count is not (> 0 and var count)) return;

        popup.ScrollToTop();
        // Adding count keeps the remainder from going negative: of 5 entries, stepping back from 0
        // gives (0 - 1 + 5) % 5 = 4, and stepping on from 4 gives 0.
        ShowEntry((_currentIndexToDisplay + step + count) % count);
    }

    private void ShowEntry(int index)
    {
        _currentIndexToDisplay = index;
        var words = BrowsingList;
        popup.EraseDescription();
        var definitions = assets.Dictionary.GetWordDefinitions(words[index], out var refWord);
        // The second definition exists only when refWord is not empty, so it is read only in that
        // case.
        popup.SetView(words[index], definitions[0], words.Count, index, refWord == "" ? null : new(refWord, definitions[1]));
    }
}
