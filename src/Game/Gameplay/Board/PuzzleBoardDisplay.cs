using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Board;

/// <summary>The crossword: builds a level's grid of cells, fits it to its area and reveals it.</summary>
internal sealed partial class PuzzleBoardDisplay(GridLayout boardGrid, GameChannels channels, GameCoinSystemDatabaseSO wallet)
    : Component
{
    private const float TimeAfterWhichToPlayLastWordAnimation = 3;
    private const float MaxGridSize = 200;
    private const float UsedShareOfArea = 0.95f;

    // What lies over the bottom of the area is kept this far from the tiles.
    private const float ClearanceGap = 24;

    private BoardCellController[,] _board = new BoardCellController[0, 0];
    private bool _isBoardInteractable;
    private Routine? _lastWordHighlightRoutine;
    private float _coveredBelow;

    /// <summary>The level on show; none before the first is launched.</summary>
    public GameLevelModel? Level { get; private set; }

    /// <summary>Where the coins of extra words fly.</summary>
    public ISceneNode? CoinTarget { get; set; }

    /// <summary>Where gathered cats fly.</summary>
    public ISceneNode? CatTarget { get; set; }

    public IEnumerable<BoardCellController> Cells => _board.Cast<BoardCellController>();

    /// <summary>The screen height (y up) of the lowest tile's lower edge; none while the board has no tiles.</summary>
    public float? LowestTileEdge => Cells.Where(cell => cell.ModelExistsForThisPosition)
        .Select(cell => (float?)cell.View.Parts.Tile.ScreenRect.Min.Y).Min();

    public void Init(GameLevelModel level, LevelProgressData? progress, bool isOwlChallenge)
    {
        Level = level;
        _lastWordHighlightRoutine?.Stop();
        _lastWordHighlightRoutine = null;
        _nextLevelToRecord = null;
        _coveredBelow = 0;

        BuildCells(level);
        Restore(level, progress?.CompletedCells ?? []);
        PlaceOwl(isOwlChallenge, progress);
    }

    public void RevealPosition(Vector2Int position, bool isFromSingleHint, bool isMeteorShower) =>
        GetBoardPositionControllerOfPosition(position).RevealPosition(isFromSingleHint, isMeteorShower, isInit: false);

    public void RevealWord(LevelWordModel word)
    {
        foreach (var position in word.Positions) RevealPosition(position, isFromSingleHint: false, isMeteorShower: false);
    }

    public BoardCellController GetBoardPositionControllerOfPosition(Vector2Int position) => _board[position.X, position.Y];

    public BoardCellController GetBoardPositionControllerOfPosition(PositionIndex cell) =>
        GetBoardPositionControllerOfPosition(cell.Position);

    public BoardCellView GetViewOfPosition(int x, int y) => _board[x, y].View;

    public Vector2 GetGlobalBoardPosition(Vector2Int position) => _board[position.X, position.Y].Object.WorldPosition;

    /// <summary>Outlines the one word that is left, after a while and at most once in a level.</summary>
    public void FadeLastWordCells(LevelWordModel word) => _lastWordHighlightRoutine ??= Run(HighlightLastWord(word));

    public void ToggleFadeOnAllCells(bool isHighlighted)
    {
        foreach (var cell in _board) cell.View.ToggleVisibilityForTutorial(isHighlighted);
    }

    public void ToggleFadeOnSpecificCells(IEnumerable<Vector2Int> positions, bool isHighlighted)
    {
        foreach (var (x, y) in positions) GetViewOfPosition(x, y).ToggleVisibilityForTutorial(isHighlighted);
    }

    /// <summary>
    /// Something lies over the bottom of the board's area, up to that screen height (y up), until the next level is built. The
    /// tiles keep clear of it: where they are already, if they are; else above it, smaller only if the room above is too small.
    /// </summary>
    public void KeepClearBelow(float screenY)
    {
        if (Object.Parent is not { } area || area.Size.Y <= 0) return;

        var rect = area.ScreenRect;
        _coveredBelow = Math.Max(0, (screenY - rect.Min.Y) * area.Size.Y / rect.Height);
        FitCells();
        Layout.RebuildNow(this);
    }

    public void EnableGridLayoutGroup() => boardGrid.Enabled = true;

    /// <summary>Whether the board waits for the player to pick a tile.</summary>
    public bool CheckForBoardInteraction() => _isBoardInteractable;

    public void ActivateTouch() => SetPicking(true);

    public void DeactivateTouch() => SetPicking(false);

    public void OnPointerDown(Vector2Int position)
    {
        DeactivateTouch();
        channels.PickTileChosen.RaiseEvent(position);
    }

    protected override void OnStart()
    {
        channels.PickTileStarted.OnEventRaised += ActivateTouch;
        channels.PickTileCancelled.OnEventRaised += DeactivateTouch;
        channels.BeforeSave.OnEventRaised += OnBeforeSave;
        channels.LeaveLevel.OnEventRaised += RecordBoard;
    }

    protected override void OnDestroy()
    {
        channels.PickTileStarted.OnEventRaised -= ActivateTouch;
        channels.PickTileCancelled.OnEventRaised -= DeactivateTouch;
        channels.BeforeSave.OnEventRaised -= OnBeforeSave;
        channels.LeaveLevel.OnEventRaised -= RecordBoard;
    }

    // The footer ad comes and goes in the middle of a level.
    protected override void OnResized() => FitCells();

    private void BuildCells(GameLevelModel level)
    {
        var color = level.Subgroup.Theme.PrimaryColor;
        Object.DestroyChildren();
        _board = new BoardCellController[level.XGridSize, level.YGridSize];
        for (var y = 0; y < level.YGridSize; y++)
        {
            for (var x = 0; x < level.XGridSize; x++)
            {
                _board[x, y] = this.Add(NewCell().Named($"Cell {x},{y}"));
                _board[x, y].Init(color);
            }
        }

        foreach (var word in level.LevelWords)
            foreach (var (index, (x, y)) in word.Positions.Index()) _board[x, y].Setup(word, index, color);

        FitCells();
        Layout.RebuildNow(this);
    }

    private BoardCellController NewCell()
    {
        var parts = CellLayout.Parts();
        var view = new BoardCellView
        {
            Parts = parts,
            Wallet = wallet,
            CoinTarget = CoinTarget ?? this,
            CatTarget = CatTarget ?? this,
        };

        return view.Holding(parts.Tile, parts.Coin, parts.Cat).With(new ExtraWordCellView(view, channels.ExtraWordToggle))
            .Attach(new BoardCellController(view, this));
    }

    private void FitCells()
    {
        if (Level is null) return;

        // Within the whole area the tiles are centred below its top padding; only if that would take them under what lies
        // over the area's bottom do they give it the room.
        var area = Object.Parent?.Size ?? Object.Size;
        var clearance = GapBelowTiles(area) < _coveredBelow ? _coveredBelow + ClearanceGap : 0;
        Object.Stretched(0, 0, 0, clearance);

        boardGrid.Columns = Level.XGridSize;
        boardGrid.CellSize = new Vector2(CellEdge(area with { Y = area.Y - clearance }));
    }

    private float CellEdge(Vector2 size)
    {
        var room = size - new Vector2(boardGrid.Padding.Horizontal, boardGrid.Padding.Vertical);
        var edge = Math.Min(room.X / Level!.XGridSize, room.Y / Level.YGridSize) * UsedShareOfArea;
        return Math.Min(edge, MaxGridSize);
    }

    /// <summary>How far above the bottom of an area of that size the rows of cells end.</summary>
    private float GapBelowTiles(Vector2 area)
    {
        var rows = Level!.YGridSize * CellEdge(area);
        return boardGrid.Padding.Bottom + (area.Y - boardGrid.Padding.Vertical - rows) / 2;
    }

    private void Restore(GameLevelModel level, Vector2Int[] completedCells)
    {
        foreach (var word in level.LevelWords)
        {
            if (word.CheckRevealedPositionsCompleteWord(completedCells)) word.SetWordToRevealed();
            foreach (var position in completedCells) word.RevealPosition(position);
        }

        foreach (var (x, y) in completedCells)
            _board[x, y].RevealPosition(isFromSingleHint: false, isMeteorShower: false, isInit: true);
    }

    private void SetPicking(bool isPicking)
    {
        _isBoardInteractable = isPicking;
        foreach (var cell in _board) cell.View.TogglePulse(isPicking);
    }

    private IEnumerable<Wait> HighlightLastWord(LevelWordModel word)
    {
        yield return Wait.Seconds(TimeAfterWhichToPlayLastWordAnimation);

        for (var i = 0; i < word.PositionState.Count; i++)
        {
            yield return Wait.Seconds(i * 0.1f);
            if (word.IsWordRevealed) yield break;

            GetBoardPositionControllerOfPosition(word.PositionState[i]).View.FadeInBorder();
        }
    }
}
