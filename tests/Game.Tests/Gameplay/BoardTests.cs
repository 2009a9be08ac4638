/*
 * Tests the puzzle board on the screen that the base class builds, where CAT runs across and COT
 * runs down from the same C at (0, 0). Tests reveal cells through the board, then run frames so
 * that flights, hits and delays can play out. They compare three things that change at different
 * moments: the revealed state of the models, the letters on show and the coins.
 */
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Look;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class BoardTests : GameplayScreenTest
{
    private int Coins => Assets.Wallet.CurrentCoinAmount;

    /// <summary>
    /// Paid for each cell of Down, the extra word; A and T of Across carry none.
    /// </summary>
    private int CoinsPerCell => Assets.ExtraWords.ExtraWordRewardPerLetter;

    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 3)]
    [InlineData(3, 10)]
    [InlineData(10, 10)]
    public void Every_board_fits_between_the_top_bar_and_the_word_whatever_the_notches(int width, int height)
    {
        Board.Init(NewLevel(width: width, height: height), null, isOwlChallenge: false);

        // The canvas's resizer fits the safe area in its next frame; the resolver lays the areas out inside it.
        Screen.SafeArea = new Rect(0, 60, Screen.Width, Screen.Height - 160);
        RunFrames();
        Play.Resolver.Resolve();
        // The layout is already done and no frame runs after this, so the rectangles below still
        // belong to the notched screen.
        Screen.SafeArea = Screen.Bounds;

        // Row 0 is the top row while screen Y grows upwards, so the first cell has the highest Y
        // and the last cell the lowest.
        var (first, last) = (Cell(0, 0).Object.ScreenRect, Cell(width - 1, height - 1).Object.ScreenRect);
        Assert.Equal(-125, Play.Resolver.AnchoredPositionOfTopHud);
        Assert.Equal(60 + BannerHeightProvider.FooterHeight + 22, Play.Wheel.Object.ScreenRect.Y);
        // The safe area starts at 60 and is 160 shorter than the screen, so it ends 100 below the
        // top edge; the top bar hangs from there.
        Assert.InRange(first.Max.Y, last.Max.Y, Screen.Height - 100 - Sizes.TopBar);
        Assert.InRange(last.Y, Play.WordCanvas.Object.ScreenRect.Max.Y, first.Y);
        Assert.InRange(first.X, Sizes.Margin, last.X);
        // Equal gaps at the left and right mean that the board is centred.
        Assert.Equal(first.X, Screen.Width - last.Max.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_restored_board_shows_its_letters_and_pays_no_coin_again()
    {
        var progress = new LevelProgressData { CompletedCells = [.. Down.Positions] };

        Board.Init(NewLevel(), progress, isOwlChallenge: false);
        Board.RevealWord(Down);

        Assert.Equal("COT", ShownLetters());
        // Across has only its C uncovered, so it does not count as revealed.
        Assert.Equal((true, false), (Down.IsWordRevealed, Across.IsWordRevealed));
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void A_coin_cell_revealed_twice_during_its_flight_pays_once()
    {
        List<int> shown = [];
        Assets.Channels.CoinsChanged.OnEventRaised += shown.Add;

        // The shared C is a coin cell. A hint uncovers it first, and Across then covers it again
        // while its coin is still flying.
        Board.RevealPosition(new Vector2Int(0, 0), isFromSingleHint: true, isMeteorShower: false);
        Board.RevealWord(Across);
        Assert.Equal(CoinsPerCell, Coins);
        // The wallet is credited at once, but the channel is raised only when the coin lands.
        Assert.Empty(shown);

        RunSeconds(1);
        Assert.Equal([CoinsPerCell], shown);
    }

    [Fact]
    public void A_meteors_cell_is_revealed_and_paid_at_once_but_shows_only_after_the_hit()
    {
        List<int> shown = [];
        Assets.Channels.CoinsChanged.OnEventRaised += shown.Add;
        Board.RevealPosition(new Vector2Int(0, 1), isFromSingleHint: false, isMeteorShower: true);
        // Revealing for a meteor holds the letter back; this call starts the hit that brings it
        // out between 0.2 and 0.3 seconds later.
        Cell(0, 1).View.MeteorReveal();
        RunSeconds(0.2);
        Assert.Equal((true, "", CoinsPerCell), (Cell(0, 1).IsRevealed, ShownLetters(), Coins));
        Assert.Empty(shown);

        RunSeconds(0.1);
        Assert.Equal(("O", CoinsPerCell), (ShownLetters(), Coins));
        RunSeconds(1);
        Assert.Equal([CoinsPerCell], shown);
    }

    [Fact]
    public void A_tap_picks_a_hidden_tile_while_one_is_asked_for_and_otherwise_looks_up_a_revealed_one()
    {
        List<Vector2Int> picked = [], lookedUp = [];
        Assets.Channels.PickTileChosen.OnEventRaised += picked.Add;
        GameController.OnGetDictionaryDefinition += lookedUp.Add;
        Board.RevealWord(Across);

        // Only the revealed (1, 0) is looked up; (0, 1) is hidden and (1, 1) belongs to no word.
        Tap((0, 1), (1, 1), (1, 0));
        Assets.Channels.PickTileStarted.RaiseEvent();
        // The revealed and the empty square are passed over, (0, 2) is picked, and that ends the
        // picking, so (0, 1) is ignored.
        Tap((2, 0), (1, 1), (0, 2), (0, 1));
        // The event is static, so a handler left on it would outlive this test.
        GameController.OnGetDictionaryDefinition -= lookedUp.Add;

        Assert.Equal([new Vector2Int(1, 0)], lookedUp);
        Assert.Equal([new Vector2Int(0, 2)], picked);
    }

    [Fact]
    public void A_tile_whose_letter_is_still_flying_in_cannot_be_picked()
    {
        List<Vector2Int> picked = [];
        Assets.Channels.PickTileChosen.OnEventRaised += picked.Add;
        // Marks the cells on the word model alone, so they count as revealed while the board shows
        // no letter yet.
        foreach (var position in Across.Positions) Across.RevealPosition(position);

        Assets.Channels.PickTileStarted.RaiseEvent();
        Tap((1, 0), (0, 2));

        Assert.Equal([new Vector2Int(0, 2)], picked);
    }

    [Fact]
    public void A_save_while_leaving_a_daily_puzzle_keeps_the_main_paths_board()
    {
        var first = Assets.LevelsDatabase.GetLevelByIndex(0).GameLevelModel;
        Board.Init(first, null, isOwlChallenge: false);
        Board.RevealWord(first.LevelWords[0]);
        Assets.Channels.LeaveLevel.RaiseEvent();

        Board.Init(NewLevel(LevelType.DailyChallenge), null, isOwlChallenge: true);
        // Cleaning up the daily board before the save must not replace the progress kept for level
        // 0.
        Board.CleanUpOnLeaveLevel();
        Assets.Channels.BeforeSave.RaiseEvent();

        Assert.True(Assets.LevelProgress.TryLoadProgressForLevel(0, out var saved));
        Assert.Equivalent(first.LevelWords[0].Positions, saved.CompletedCells, strict: true);
    }

    /// <summary>
    /// A saved cell of (0, 2) is used as it is. With (-1, -1) the cat takes a hidden cell, and as
    /// Across is complete, only rows 1 and 2 of Down are left.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 2 })]
    [InlineData(-1, -1, new[] { 1, 2 })]
    public void The_cat_returns_to_its_saved_cell_or_finds_a_hidden_one(int x, int y, int[] allowedRows)
    {
        var progress = new LevelProgressData { CompletedCells = [.. Across.Positions], PositionOfCatLastTime = new(x, y) };

        Board.Init(NewLevel(LevelType.DailyChallenge), progress, isOwlChallenge: true);

        Assert.Contains(Assert.Single(Board.Cells, cell => cell.IsCatCell).GetPosition().Y, allowedRows);
        Assert.Same(Down, Board.CurrentWordOwlResides);
    }

    [Fact]
    public void The_last_word_is_outlined_after_three_seconds_unless_the_level_has_changed()
    {
        Board.FadeLastWordCells(Across);
        RunSeconds(2);
        Board.Init(NewLevel(), null, isOwlChallenge: false);
        Board.FadeLastWordCells(Down);
        RunSeconds(2.9);
        // By now 4.9 seconds have passed since the call for Across, so its outline was dropped
        // with the old level, while the one for Down is 0.1 seconds short.
        Assert.Empty(Outlined());

        RunSeconds(0.6);
        Assert.Equal(Down.Positions, Outlined());

        IEnumerable<Vector2Int> Outlined() =>
            Board.Cells.Where(cell => cell.View.Parts.Border.IsRunning).Select(cell => cell.GetPosition());
    }

    private void Tap(params (int X, int Y)[] cells)
    {
        // Each click runs its own two frames, so a tap has taken effect before the next one
        // starts.
        foreach (var (x, y) in cells) Click(Cell(x, y).Object.ScreenPosition);
    }
}
