namespace Novaquill.Game.Gameplay.Wheel;

internal enum RadialInputState { ReadyToStartWord, WordStarted }

/// <param name="chosen">The model's own stack, with the last chosen letter on top.</param>
/// <param name="isReset">A word was submitted just now.</param>
internal delegate void SelectionHandler(Stack<RadialInputCharacterModel> chosen, string currentWord, bool isReset);

/// <summary>A level's letters and the word being chained from them. One is live at a time, so its events are static.</summary>
internal sealed class RadialInputModel(IEnumerable<char> characters)
{
    public const int ShortestWord = 3;

    private readonly Stack<RadialInputCharacterModel> _selectedCharacters = new();
    private RadialInputState _state;

    public static event SelectionHandler? OnCharacterSelectionChanged;

    /// <summary>Raised while the word's letters are still chosen.</summary>
    public static event Action<string>? OnWordFinalized;

    /// <summary>The letter chosen before the last one: going back onto it takes the last one off.</summary>
    public static RadialInputCharacterModel? LastNode { get; private set; }

    public static RadialInputCharacterModel? LastChainedCharacter { get; private set; }

    public IReadOnlyList<RadialInputCharacterModel> Characters { get; } =
        [.. characters.Select(character => new RadialInputCharacterModel(character))];

    public string CurrentWord => string.Create(_selectedCharacters.Count, _selectedCharacters, static (word, chosen) =>
    {
        var index = word.Length;
        foreach (var character in chosen) word[--index] = character.AssociatedCharacter;
    });

    public static void Log(string text) => Engine.Diagnostics.Log.Info(text);

    public void StartWord(RadialInputCharacterModel character)
    {
        if (_state != RadialInputState.ReadyToStartWord)
            throw new InvalidOperationException("Trying to start word when word already started");

        _state = RadialInputState.WordStarted;
        ChainCharacter(character);
    }

    public void ChainCharacter(RadialInputCharacterModel character)
    {
        if (_state != RadialInputState.WordStarted) return;
        if (_selectedCharacters.Contains(character))
            throw new InvalidOperationException("Tried to chain character when it already existed");

        _selectedCharacters.Push(character);
        character.Select();
        Notify(isReset: false);
    }

    public void UnchainLastCharacter()
    {
        if (_state != RadialInputState.WordStarted) return;
        if (_selectedCharacters.Count <= 1)
            throw new InvalidOperationException("Tried to unchain character when list is already empty");

        _selectedCharacters.Pop().Reset();
        Notify(isReset: false);
    }

    /// <summary>Ends the word, and submits it unless it is cancelled or too short.</summary>
    public void Reset(bool cancel = false)
    {
        var isSubmitted = !cancel && _selectedCharacters.Count >= ShortestWord;

        // A listener that fails must not leave the wheel stuck in the middle of a word.
        if (isSubmitted) Guard.RunEach(OnWordFinalized, CurrentWord);

        foreach (var character in Characters) character.Reset();
        _selectedCharacters.Clear();
        _state = RadialInputState.ReadyToStartWord;
        Notify(isSubmitted);
    }

    private void Notify(bool isReset)
    {
        using var fromTheTop = _selectedCharacters.GetEnumerator();
        LastChainedCharacter = fromTheTop.MoveNext() ? fromTheTop.Current : null;
        LastNode = fromTheTop.MoveNext() ? fromTheTop.Current : null;
        OnCharacterSelectionChanged?.Invoke(_selectedCharacters, CurrentWord, isReset);
    }
}
