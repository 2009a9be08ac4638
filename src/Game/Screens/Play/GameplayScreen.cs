using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Gameplay.Word;
using Novaquill.Game.Screens.Fitting;
using Novaquill.Game.Screens.Panels;

namespace Novaquill.Game.Screens.Play;

/// <summary>The parts of the gameplay screen that others drive, and the places where they put their own controls.</summary>
internal sealed class GameplayScreen
{
    public required Canvas Canvas { get; init; }

    public required GameplayScreenController Panel { get; init; }

    public required BackgroundBoardDisplay Background { get; init; }

    public required PuzzleBoardDisplay Board { get; init; }

    public required RadialInputView Wheel { get; init; }

    public required WordConstructionView Word { get; init; }

    public required WordLengthWarningController LengthWarning { get; init; }

    public required StartGameAnimation StartAnimation { get; init; }

    public required CompleteWordAnimation WordFlight { get; init; }

    public required FalseWordFoundAnimation FalseWord { get; init; }

    public required GameplayLayoutResolver Resolver { get; init; }

    /// <summary>A nested canvas, by which a tutorial or a power-up lifts the board above its overlay.</summary>
    public required Canvas BoardCanvas { get; init; }

    /// <summary>Lifts the wheel, as <see cref="BoardCanvas"/> does the board.</summary>
    public required Canvas WheelCanvas { get; init; }

    /// <summary>Lifts the word display and the flying letters.</summary>
    public required Canvas WordCanvas { get; init; }

    /// <summary>For praise and other passing messages: a band whose upper half lies over the word display.</summary>
    public required SceneObject Feedback { get; init; }

    /// <summary>Like the other slots, an empty square of a round button's size in one of the columns beside the wheel.</summary>
    public required SceneObject DictionarySlot { get; init; }

    public required SceneObject RocketSlot { get; init; }

    public required SceneObject HintSlot { get; init; }

    public required SceneObject PickTileSlot { get; init; }

    public required SceneObject MeteorSlot { get; init; }

    public required SceneObject AdSlot { get; init; }
}
