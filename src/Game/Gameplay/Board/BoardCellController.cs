using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Board;

/// <summary>One position of the grid: its letter, the words that cross it, and what a tap on it does.</summary>
internal sealed class BoardCellController(BoardCellView view, PuzzleBoardDisplay board) : Component, IHitArea, IClickTarget
{
    private const int NoWordLength = 1000;

    private readonly List<LevelWordModel> _allLevelWords = [];
    private BoardCellModel? _model;

    public BoardCellView View => view;

    /// <summary>The words that cross it, in the level's order.</summary>
    public IReadOnlyList<LevelWordModel> AllLevelWords => _allLevelWords;

    public bool ModelExistsForThisPosition => _model is not null;

    public bool IsRevealed => _model is { IsRevealed: true };

    public bool IsCatCell => _model is { IsCatPosition: true };

    /// <summary>Hidden cells answer while a tile is being picked, and revealed ones at all other times.</summary>
    public bool TakesClicks => ModelExistsForThisPosition && (board.CheckForBoardInteraction() ? !IsKnown : IsRevealed);

    // A found word's tiles stay blank until its letters land, and a pick spent on one of them would reveal nothing.
    private bool IsKnown =>
        IsRevealed || _allLevelWords[0].PositionState.Exists(cell => cell.IsRevealed && cell.Position == GetPosition());

    public void Init(Color primaryColor)
    {
        _allLevelWords.Clear();
        _model = null;
        view.Init(null, primaryColor);
    }

    /// <summary>Adds a word that crosses the cell. The last one added decides whether the cell carries a coin.</summary>
    public void Setup(LevelWordModel word, int characterIndex, Color primaryColor)
    {
        var (x, y) = word.PositionState[characterIndex].Position;
        _allLevelWords.Add(word);
        _model = new BoardCellModel(word.Word[characterIndex], x, y, word.IsChallengeWord);
        view.Init(_model, primaryColor);
    }

    public void RevealPosition(bool isFromSingleHint, bool isMeteorShower, bool isInit)
    {
        view.RevealPosition(isFromSingleHint, isMeteorShower, isInit);
        _model?.Reveal();
    }

    public void SetPositionToOwl(bool isOwl, bool isFinal)
    {
        _model?.IsCatPosition = isOwl;
        view.SetOwlEyesTo(isOwl, isFinal);
    }

    public void DoBlinkRoutine() => Run(view.BlinkOwl());

    public Vector2Int GetPosition() => _model?.Position ?? Constants.NonExistentPositionOnBoard;

    public int GetSmallestWordLength() => _allLevelWords.Select(word => word.Word.Length).DefaultIfEmpty(NoWordLength).Min();

    /// <summary>A developer's aid: shows or hides the answer.</summary>
    public void TriggerDebugText() => view.ToggleDebugText();

    public bool Hits(Vector2 localPoint) => ModelExistsForThisPosition && Object.Rect.Contains(localPoint);

    public void OnClick(PointerEvent pointer)
    {
        if (IsRevealed) GameController.RaiseGetDictionaryDefinition(GetPosition());
        else board.OnPointerDown(GetPosition());
    }
}
