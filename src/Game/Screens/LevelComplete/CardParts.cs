namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>What the level-complete card fills in and moves.</summary>
internal sealed class CardParts
{
    public required CanvasGroup Group { get; init; }

    /// <summary>The planet in its ring.</summary>
    public required SceneObject Hero { get; init; }

    public required CanvasGroup HeroRays { get; init; }

    public required Image Planet { get; init; }

    /// <summary>The heading.</summary>
    public required CanvasGroup LevelDone { get; init; }

    /// <summary>Goes off by being activated.</summary>
    public required ParticleEmitter SwooshParticles { get; init; }

    public required ClipPlayer Animator { get; init; }

    public required EndGameProgressContainerView ChestProgress { get; init; }

    public required SceneObject CheckmarkOnChest { get; init; }

    public required EndGameProgressContainerView PlanetProgress { get; init; }

    public required Image NextPlanet { get; init; }

    /// <summary>Light up behind the next planet once it has been reached.</summary>
    public required Image PrizeRays { get; init; }

    public required LabeledButton ContinueButton { get; init; }

    public required CanvasGroup DictionaryButton { get; init; }

    public required DictionaryTutorial Tutorial { get; init; }

    public required SceneObject MrecPlaceHolder { get; init; }

    public required RoomForAd RoomForAd { get; init; }

    /// <summary>Lies beside the card, so that it can show while the card is faded out.</summary>
    public required IntermediateSceneCasePlanetFinishedView ChestCard { get; init; }
}
