using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Levels;

internal enum LevelType { MainPath, DailyChallenge }

/// <summary>One puzzle: its board words, its wheel and its bonus words. What has been revealed lives in the words.</summary>
internal sealed class GameLevelModel(
    int levelIndex, List<LevelWordModel> levelWords, int xGridSize, int yGridSize, string[]? bonusWords, char[] charactersOfLevel)
    : IEquatable<GameLevelModel>
{
    private LevelsSubgroupSO? _subgroup;

    /// <summary>The place in its stored list. Endless mode replays a stored level under a later number.</summary>
    public int LevelIndex { get; private set; } = levelIndex;

    public List<LevelWordModel> LevelWords { get; } = levelWords;

    public int XGridSize { get; } = xGridSize;

    public int YGridSize { get; } = yGridSize;

    public char[] CharactersOfLevel { get; } = charactersOfLevel;

    public LevelType TypeOfTheLevel { get; init; }

    public string[] BonusWords { get; private set; } = bonusWords ?? [];

    /// <summary>The place on the main path for which it was last handed out; 0 for a daily puzzle.</summary>
    public int VirtualLevelIndex { get; set; }

    /// <summary>The number that the player sees.</summary>
    public int LevelNumber => VirtualLevelIndex + 1;

    /// <summary>On the main path, the planet that the player is on now; for a daily puzzle, its month.</summary>
    public LevelsSubgroupSO Subgroup
    {
        get => TypeOfTheLevel switch
        {
            LevelType.MainPath => LevelsDatabaseController.Required.GetCurrentProgressSubgroupAndSetItUpWithCorrectData(),
            LevelType.DailyChallenge => _subgroup ?? throw new InvalidOperationException("The daily puzzle has no month yet."),
            _ => throw new ArgumentOutOfRangeException(nameof(TypeOfTheLevel)),
        };
        set => _subgroup = value;
    }

    /// <summary>The cells that hold a letter, each once, in the order of the words and their letters.</summary>
    public IEnumerable<Vector2Int> Positions => LevelWords.SelectMany(word => word.Positions).Distinct();

    /// <summary>Hides every word again. Returns whether both the subgroup and the index changed.</summary>
    public bool Setup(LevelsSubgroupSO subgroup, int index)
    {
        LevelWords.ForEach(word => word.ResetWordCollectedState());
        var changed = _subgroup != subgroup && LevelIndex != index;
        (_subgroup, LevelIndex) = (subgroup, index);
        return changed;
    }

    public void ResetLevelData() => LevelWords.ForEach(word => word.ResetWordGuessedState());

    public bool CheckContainsWord(string word) => LevelWords.Exists(boardWord => boardWord.Word == word);

    public bool CheckContainsBonusWord(string word) => BonusWords.Contains(word);

    public bool CheckLevelHasExtraWord() => LevelWords.Exists(word => word.IsChallengeWord);

    public string GetLevelCharacters() => LettersToSpell(LevelWords);

    public void FixBonusWords(string[] words) => BonusWords = words;

    /// <summary>The fewest letters that spell each of the words, in order of first appearance: TEA and TEE give TEEA.</summary>
    public static string LettersToSpell(IEnumerable<GameWordModel> words) => string.Concat(
        from word in words
        from count in word.Word.CountBy(letter => letter)
        group count.Value by count.Key into counts
        select new string(counts.Key, counts.Max()));

    public bool Equals(GameLevelModel? other) =>
        other is not null
        && (LevelIndex, XGridSize, YGridSize) == (other.LevelIndex, other.XGridSize, other.YGridSize)
        && LevelWords.SequenceEqual(other.LevelWords)
        && CharactersOfLevel.SequenceEqual(other.CharactersOfLevel)
        && BonusWords.SequenceEqual(other.BonusWords);

    public override bool Equals(object? obj) => Equals(obj as GameLevelModel);

    public override int GetHashCode() => HashCode.Combine(LevelIndex, XGridSize, YGridSize);
}
