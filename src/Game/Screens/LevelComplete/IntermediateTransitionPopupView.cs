/*
 * Opens and closes the overlay that follows a level. ShowWIntermediateScene activates the camera
 * blur, sets up the card, and then brings in the blur together with the card's opening. If the
 * player goes on to a new planet, the card starts the journey, which calls FadeOutBlur to clear
 * the sky. Close fades the card and any blur that is left, then deactivates the container and the
 * camera blur.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Popups;
using Card = Novaquill.Game.Screens.LevelComplete.IntermediateScenePopupCaseNoPlanetFinishedView;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>The overlay after every main-path level: the card, the chest and the planet change, on a blurred sky.</summary>
internal sealed class IntermediateTransitionPopupView : Component
{
    private const float FullBlur = 0.94f;
    private const float SlowBlurFadeSeconds = 2;
    private const float SecondsBetweenFireworks = 0.5f;
    private const float FireworksSoundDelay = 0.35f;

    private static readonly Vector2[] FireworkPlaces = [new(-330, 680), new(320, 560), new(-260, 380), new(280, 760)];

    /// <summary>
    /// Set when the journey has already cleared the blur, and read and reset by Close.
    /// </summary>
    private bool _didLastDoGroupChangeTransition;

    public required SceneObject WholeContainer { get; init; }

    public required Blur BackgroundBlur { get; init; }

    public required Card SimpleCaseView { get; init; }

    public required IntermediateSceneCasePlanetFinishedView EndGameView { get; init; }

    public required IntermediateSceneChangePlanetView ChangePlanetView { get; init; }

    public required ParticleEmitter Fireworks { get; init; }

    /// <summary>Opens the overlay. Progress has already moved on to the next level.</summary>
    public void ShowWIntermediateScene(DataForSceneSimpleCase simpleCaseData)
    {
        CameraBlurController.Required.Activate();
        SetBlur(0);
        WholeContainer.Active = true;
        SetPopupToPlanetsFinishedCase(false);
        // The card gets the journey as a delegate, so it can start the planet change without
        // knowing that view or the blur.
        SimpleCaseView.SetupView(simpleCaseData, then => ChangePlanetView.DoSubgroupChangeAnimationSequence(then, FadeOutBlur));

        // In endless mode a planet's range is in the numbers that the player sees, not in those of the replayed levels.
        var next = LevelsDatabaseController.Required.CurrentLevel.GameLevelModel;
        // True when the level now current is the first of its planet, which means that the level
        // just finished completed the one before.
        if (next.VirtualLevelIndex == next.Subgroup.StartingLevel) Run(FireworksExplosions());

        // The event goes out when both the blur and the opening are over, and with a chest due the
        // opening includes the handover to the chest card.
        Tween.Sequence().For(this)
            .Append(Tween.Value(0, FullBlur, Card.DurationOfFade, SetBlur))
            .Join(SimpleCaseView.DoViewAnimationFirstAppear())
            .OnComplete(EventManager.Instance.EmitOnCanDistractUser);
    }

    public void Close(Action? onComplete = null)
    {
        var sequence = Tween.Sequence().For(this).Append(SimpleCaseView.DoHideAnimation());
        // After a planet change the blur is already at 0, and a tween from 0.94 would make the new
        // sky jump back out of focus.
        if (!_didLastDoGroupChangeTransition) sequence.Join(Tween.Value(FullBlur, 0, Card.DurationOfFade, SetBlur));

        // Cleared for the next overlay, which would otherwise close without fading its blur.
        _didLastDoGroupChangeTransition = false;
        sequence.OnComplete(() => WholeContainer.Active = false)
            .OnComplete(onComplete)
            .OnComplete(CameraBlurController.Required.Deactivate);
    }

    /// <summary>Brings the next planet's sky into focus, which leaves no blur for <see cref="Close"/> to fade.</summary>
    public Tween FadeOutBlur()
    {
        // Set as the tween is made, when the journey is being built, so Close knows of it however
        // far the fade has got.
        _didLastDoGroupChangeTransition = true;
        return Tween.Value(FullBlur, 0, SlowBlurFadeSeconds, SetBlur);
    }

    public void SetPopupToPlanetsFinishedCase(bool planetFinished) => SimpleCaseView.SetActive(!planetFinished);

    public void SetBlur(float targetBlur) => BackgroundBlur.Alpha = targetBlur;

    protected override void OnCreate()
    {
        WholeContainer.Active = false;
        SimpleCaseView.Inactive();
        EndGameView.Hide();
    }

    private IEnumerable<Wait> FireworksExplosions()
    {
        // One emitter is moved from place to place. The bursts start at 0, 0.5, 1 and 1.5 s, with
        // each sound 0.35 s after its burst.
        foreach (var place in FireworkPlaces)
        {
            Fireworks.SetPosition(place);
            Fireworks.Play();
            RunAfter(Wait.Seconds(FireworksSoundDelay), AudioManager.Required.PlayFireworksExplosion);
            yield return Wait.Seconds(SecondsBetweenFireworks);
        }
    }
}
