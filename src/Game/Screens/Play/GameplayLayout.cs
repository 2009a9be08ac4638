/*
 * Assembles the gameplay screen from the bottom up and returns its parts in a GameplayScreen, so
 * that other code can fill the slots and drive the animations. Build creates the background on a
 * canvas of its own, then stacks the board, wheel, word and feedback areas in a safe area on the
 * gameplay canvas. The private helpers make the board, the side columns and their slots.
 * Components that animate or fit the screen are attached to the canvas last, because they take the
 * finished nodes as arguments.
 */
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Gameplay.Word;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Fitting;
using Novaquill.Game.Screens.Panels;

namespace Novaquill.Game.Screens.Play;

/// <summary>Builds the screen on which the puzzle is played: the board, the word, and the wheel between two columns.</summary>
internal static class GameplayLayout
{
    private const float WordAreaHeight = 124;
    /// <summary>
    /// Slots are placed at MiddleRow + row * RowSpacing, so rows 1, 0 and -1 lie at 230, 14 and
    /// -202 from the column's centre.
    /// </summary>
    private const float RowSpacing = 216;
    private const float MiddleRow = 14;
    private const int PooledLetters = 15;

    // A tablet's pixels are larger, so a smaller wheel and narrower tiles still look larger than on a phone.
    private const float TabletScale = 0.85f;

    // The buttons beside the wheel keep their distance from it as it shrinks.
    private const float TabletColumnShift = WheelLayout.Diameter / 2 * (1 - TabletScale);

    private static readonly Padding BoardPadding = new(Left: 14, Top: 20, Right: 14, Bottom: 0);
    /// <summary>
    /// Only the sides differ, so the top and bottom stay at 20 and 0. The board loses 86 units more
    /// on each side, which narrows its tiles.
    /// </summary>
    private static readonly Padding TabletBoardPadding = BoardPadding with { Left = 100, Right = 100 };

    public static GameplayScreen Build(SceneObject parent, GameAssets assets)
    {
        var background = parent.Add(Background(assets));
        var board = Board(assets);
        var boardArea = new Canvas().Named("BoardArea").Holding(board);

        var word = WordLayout.Display();
        var warning = WordLayout.LengthWarning(assets.Channels).Pinned(Anchor.Top, 0, 40);
        // The letters' holder comes after the word and the warning in the same canvas, so flying
        // letters are raised together with the word display.
        var flyingLetters = new SceneObject("FlyingLetters");
        var wordArea = new Canvas().Named("WordArea").Sized(Screen.Width, WordAreaHeight).Holding(word, warning, flyingLetters);

        var (dictionary, shuffleSlot, rocket) = (Slot("DictionarySlot", 1), Slot("ShuffleSlot", 0), Slot("RocketSlot", -1));
        var (hint, pickTile, meteor) = (Slot("HintSlot", 1), Slot("PickTileSlot", 0), Slot("MeteorSlot", -1));
        // This second pin replaces the row that Slot chose. The ad slot hangs from the column's
        // top edge instead, at an offset of 124 / 2 + 8 = 70.
        var ad = Slot("AdSlot", 0).Pinned(Anchor.Top, 0, WordAreaHeight / 2 + 8);
        var left = Column("LeftHud", Anchor.Left, dictionary, shuffleSlot, rocket);
        var right = Column("RightHud", Anchor.Right, ad, hint, pickTile, meteor);

        // The shuffle button sits in the left column but is handed to the wheel, which is why the
        // slots have to exist before the wheel is built.
        var wheel = WheelLayout.Build(shuffleSlot.Add(Buttons.Round("Shuffle", Icons.Shuffle)), assets.Channels);
        // The scale applies to the wheel alone. The columns are its siblings in the wheel area, so
        // they keep their size and are moved inwards separately.
        wheel.Attach(new ChangeScaleBasedOnTablet(TabletScale));
        var wheelArea = new SceneObject("WheelArea").Sized(Screen.Width, WheelLayout.Diameter).Holding(wheel, left, right);
        var feedback = new SceneObject("Feedback").Sized(Screen.Width, 2 * WordAreaHeight);
        // The container around the safe area is what the screen controller gets, while the safe
        // area itself is left for the resizer to fit.
        var safeArea = Stacks.Layer("SafeArea", boardArea, wheelArea, wordArea, feedback);
        var container = Stacks.Layer("Gameplay", safeArea);
        var canvas = parent.Add(Canvases.Create(Depth.Gameplay)).Holding(container).With(new SafeAreaRectResizer(safeArea));
        canvas.Attach(new GameCanvasMatchWidthOrHeight(canvas));

        // The board's group is left out and passed separately, because at the end of a level
        // without a bonus it fades a second later than these. The columns are passed on their own
        // too, since they slide.
        CanvasGroup[] groupsToFade = [Group(wheel), Group(wordArea), Group(feedback)];
        var letters = new Pool<FinishedWordLetterAnimationView>(FlyingLetter, PooledLetters, flyingLetters);
        return new GameplayScreen
        {
            Canvas = canvas,
            Panel = canvas.Attach(new GameplayScreenController(container) { StartDisabled = true }),
            Background = background,
            Board = board,
            Wheel = wheel,
            Word = word,
            LengthWarning = warning,
            StartAnimation = canvas.Attach(new StartGameAnimation(left, right, Group(boardArea), groupsToFade, assets.Channels)),
            WordFlight = canvas.Attach(new CompleteWordAnimation(word.Text, letters, rocket)),
            FalseWord = canvas.Attach(new FalseWordFoundAnimation(word.Object)),
            Resolver = canvas.Attach(new GameplayLayoutResolver(canvas, new NotchInfoProvider())
            {
                BoardArea = boardArea.Object,
                WordArea = wordArea.Object,
                WheelArea = wheelArea,
                FeedbackParent = feedback,
            }),
            BoardCanvas = boardArea,
            WheelCanvas = wheel.Attach(new Canvas()),
            WordCanvas = wordArea,
            Feedback = feedback,
            DictionarySlot = dictionary,
            RocketSlot = rocket,
            HintSlot = hint,
            PickTileSlot = pickTile,
            MeteorSlot = meteor,
            AdSlot = ad,
        };
    }

    private static BackgroundBoardDisplay Background(GameAssets assets)
    {
        var sky = new Image { Fit = ImageFit.Stretch }.Named("Sky").Stretched();
        var nextSky = new Image { Fit = ImageFit.Stretch }.Named("NextSky").Stretched();
        return Canvases.Create(Depth.Background).Holding(sky, nextSky)
            .Attach(new BackgroundBoardDisplay(sky, nextSky, assets.OwlSystemInfo, assets.Channels));
    }

    private static PuzzleBoardDisplay Board(GameAssets assets)
    {
        // The board, its scene object and the tablet component must share this one grid. With a
        // second instance, the tablet padding would reach a layout that does not arrange the
        // board.
        var grid = new GridLayout { Alignment = Anchor.Center, Padding = BoardPadding };
        var board = new PuzzleBoardDisplay(grid, assets.Channels, assets.Wallet)
        {
            SaveProgressData = assets.LevelProgress,
            Calendar = assets.Calendar,
            OwlInfo = assets.OwlSystemInfo,
        };
        return board.Named("Board").Stretched().With(grid, new ChangeLayoutBasedOnTablet(grid, BoardPadding, TabletBoardPadding));
    }

    /// <remarks>The column slides in and out, so its slots lie on a layer that a tablet moves nearer the wheel.</remarks>
    private static CanvasGroup Column(string name, Vector2 side, params ReadOnlySpan<ISceneNode> slots)
    {
        // Inwards means to the right for the left column and to the left for the right one. The
        // distance is the 15% of the wheel's radius that the tablet scale takes away.
        var inwards = new Vector2(side == Anchor.Left ? TabletColumnShift : -TabletColumnShift, 0);
        var layer = Stacks.Layer("Slots", slots).With(new ChangePositionBasedOnTablet(inwards));
        return new CanvasGroup().Named(name).Sized(Sizes.RoundButton + 2 * Sizes.Margin, WheelLayout.Diameter).At(side)
            .Holding(layer);
    }

    /// <param name="row">Counted upwards from the one beside the wheel's centre.</param>
    private static SceneObject Slot(string name, int row) =>
        new SceneObject(name).Sized(Sizes.RoundButton).Pinned(Anchor.Center, 0, MiddleRow + row * RowSpacing);

    /// <summary>
    /// A group that the node already has is reused, so fades and input locks from different callers
    /// act on the same one.
    /// </summary>
    private static CanvasGroup Group(ISceneNode node) => node.Object.GetOrAttach<CanvasGroup>();

    private static FinishedWordLetterAnimationView FlyingLetter()
    {
        var text = Texts.Title().Named("FlyingLetter");
        // The view is attached to the label's own object, so moving the view moves the text.
        return text.Attach(new FinishedWordLetterAnimationView(text));
    }
}
