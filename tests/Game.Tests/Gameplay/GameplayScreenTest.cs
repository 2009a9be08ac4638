/*
 * Builds the gameplay screen on the emptied stage and puts a small board on it, ready for derived
 * tests to reveal cells. The constructor loads the levels first, then builds the layout and adds
 * it to the scene, and runs a frame before the board gets its level. Tests may call Board.Init
 * again with another level from NewLevel.
 */
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Tests.Gameplay;

/// <summary>The gameplay screen with no level controller behind it, showing a board of two words that share their C.</summary>
public abstract class GameplayScreenTest : GameTest
{
    protected GameplayScreenTest()
    {
        Assets = new GameAssets();
        Assets.LevelsDatabase.Initialize();
        Assets.Channels.InGame.Value = true;
        Add(new LevelsDatabaseController(Assets.LevelsDatabase, Assets.EndlessMode, Assets.UserSaveData)).LoadData();

        var root = new SceneObject("Game");
        Play = GameplayLayout.Build(root, Assets);
        Add(root);
        Play.Canvas.Enabled = true;
        RunFrames();
        Board.Init(NewLevel(), null, isOwlChallenge: false);
    }

    private protected GameAssets Assets { get; }

    private protected GameplayScreen Play { get; }

    private protected PuzzleBoardDisplay Board => Play.Board;

    /// <summary>
    /// Starts at (0, 0) as Down does, so the two words cross at their C.
    /// </summary>
    private protected LevelWordModel Across { get; } = new("CAT", 0, 0, 0, false, "", WordOrientationEnum.Horizontal);

    /// <summary>An extra word, whose cells carry coins.</summary>
    private protected LevelWordModel Down { get; } = new("COT", 0, 0, 0, true, "", WordOrientationEnum.Vertical);

    /// <summary>
    /// Each level gets the same two word objects, so within a test a reveal made on one level is
    /// also seen through Across and Down. Width and height must be at least 3 to hold the words.
    /// </summary>
    private protected GameLevelModel NewLevel(LevelType type = LevelType.MainPath, int width = 3, int height = 3) =>
        new(0, [Across, Down], width, height, [], [.. "CATO"])
        {
            TypeOfTheLevel = type,
            Subgroup = Assets.LevelsDatabase.Months[0],
        };

    /// <summary>
    /// X is the column and Y the row, counted from the top left.
    /// </summary>
    private protected BoardCellController Cell(int x, int y) => Board.GetBoardPositionControllerOfPosition(new Vector2Int(x, y));

    /// <summary>The letters that the board shows, column by column.</summary>
    private protected string ShownLetters() => string.Concat(
        Board.Cells.Select(cell => cell.View.Parts.Letter).Where(letter => letter.IsRunning).Select(letter => letter.Text));
}
