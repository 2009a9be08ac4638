/*
 * Animates the card: its opening, the handover to the chest card and the return from it. The
 * opening expects SetupView to have left the bars one level short and the dictionary button off to
 * the side. It then reveals the heading, fills the chest bar if there is one, fills the planet bar
 * and brings in the continue button. It ends by making the card interactable, or with a chest due
 * by fading to the chest card, after which DoShowAnimationAfterChestShow brings the card back and
 * makes it interactable.
 */
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.LevelComplete;

internal sealed partial class IntermediateScenePopupCaseNoPlanetFinishedView
{
    /// <summary>The clip that plays whenever the card has come to rest.</summary>
    public const string RestClip = "Default";

    // The player sits through this after every level, so the whole opening takes little more than two seconds.
    private const float DelayInBetween = 0.3f;
    private const float RevealSeconds = 0.35f;
    private const float ProgressBarSeconds = 0.45f;
    private const float DictionarySlideSeconds = 0.5f;

    /// <summary>How far above its place an element starts, in its own heights.</summary>
    private const float DeltaFactor = 0.5f;

    /// <summary>The opening. With a chest due, it ends on the chest card.</summary>
    public Sequence DoViewAnimationFirstAppear()
    {
        var audio = AudioManager.Required;
        audio.PlayPuzzleEnd(0);
        parts.Group.Alpha = 1;
        ToggleSwooshParticles(true);

        var opening = Tween.Sequence()
            .Append(FadeInAndRevealFromTop(parts.LevelDone))
            .AppendCallback(() => audio.PlayPuzzleEnd(1))
            .Insert(0, parts.Hero.Scaled(0).ScaleTo(1, DelayInBetween + RevealSeconds, Ease.OutBack))
            .Insert(0, parts.HeroRays.FadeTo(0, DelayInBetween + RevealSeconds).From());

        if (HasChests)
        {
            opening.Insert(DelayInBetween, FadeInAndRevealFromTop(parts.ChestProgress.Group))
                .Append(FillBar(parts.ChestProgress, _lastInterval, _chestTarget, TargetFillForChest))
                .AppendCallback(() => audio.PlayPuzzleEnd(2));
        }

        // Counts the level just finished, where SetupPlanet left it out. Further down,
        // opening.Duration is read in mid-chain, right after the bar's 0.45 s were appended, so
        // the dictionary button starts to slide as the planet bar starts to fill.
        var (done, total) = (_dataForView.CurrentLevelFinished, _dataForView.LevelsInSubgroup);
        opening.Append(FadeInAndRevealFromTop(parts.PlanetProgress.Group, fadeStart: 0))
            .Append(FillBar(parts.PlanetProgress, done, total, TargetFillForLevels))
            .AppendCallback(OnBarsFilled)
            .AppendCallback(() => audio.PlayPuzzleEnd(3))
            .Insert(opening.Duration - ProgressBarSeconds, SlideInDictionaryButton())
            .Append(FadeInAndRevealFromTop(parts.ContinueButton.Object.GetOrAttach<CanvasGroup>()));

        return WillShowChestSequence
            ? opening.Append(HandOverToChest())
            : opening.AppendCallback(() => parts.Group.SetInteractability(true));
    }

    /// <summary>Brings the card back once the chest has given everything.</summary>
    public void DoShowAnimationAfterChestShow()
    {
        // Undoes the Popup state and the lowering that the chest card's show sequence applied to
        // the top bar.
        TopHudController.Required.ReturnToPreviousState();
        TopHudController.Required.PushUpTopHud();
        Tween.Sequence().For(this)
            .Append(parts.Group.FadeTo(1, DurationOfFade, Ease.InSine))
            .Join(parts.ChestCard.GetFadeOut())
            .OnComplete(() => parts.Group.SetInteractability(true));
        parts.Animator.Trigger(RestClip);
    }

    /// <param name="fadeStart">As a share of the move's time.</param>
    private static Sequence FadeInAndRevealFromTop(CanvasGroup element, float fadeStart = 0.3f)
    {
        // Place, shift and alpha are handled while the sequence is being built, so the element is
        // hidden well before its turn. It must be at rest when this is called, or the shifted
        // place becomes the target. One that is 100 high starts 50 above its place.
        var targetY = element.Object.AnchoredPosition.Y;
        element.MovePositionYBy(element.RectHeight() * DeltaFactor);
        element.Alpha = 0;
        return Tween.Sequence()
            .Append(element.MoveYTo(targetY, RevealSeconds))
            .Insert(RevealSeconds * fadeStart, element.FadeTo(1, RevealSeconds / 2));
    }

    /// <summary>
    /// The number and the prize react halfway, at 0.225 s. For the fourth level of five, the chest
    /// bar goes from 0.6 × 0.944 ≈ 0.566 to 0.8 × 0.944 ≈ 0.755, and the text from 3/5 to 4/5.
    /// </summary>
    private static Sequence FillBar(EndGameProgressContainerView progress, int done, int total, float fullAt) => Tween.Sequence()
        .Append(progress.Bar.FillTo(Share(done, total) * fullAt, ProgressBarSeconds))
        .InsertCallback(ProgressBarSeconds / 2, () => progress.ShowCount(done, total))
        .InsertCallback(ProgressBarSeconds / 2, () => progress.Cheer(isFull: done == total));

    private Sequence SlideInDictionaryButton() => Tween.Sequence()
        .Append(parts.DictionaryButton.MoveXTo(_dictionaryButtonTargetX, DictionarySlideSeconds, Ease.OutCubic))
        .Join(parts.DictionaryButton.FadeTo(1, DictionarySlideSeconds / 2));

    private void OnBarsFilled()
    {
        parts.Tutorial.OpenIfDue();
        if (_dataForView.IsLastLevel) parts.PrizeRays.ScaleTo(1, DurationOfFade, Ease.OutBack);
        parts.Animator.Trigger(RestClip);
    }

    /// <summary>
    /// The continue button was kept inactive by SetupView. It is switched on here once the card has
    /// faded out, so the player first sees it when the card returns.
    /// </summary>
    private Sequence HandOverToChest()
    {
        // Runs as the opening is built, not when the handover is reached. That does not show,
        // because setting up the chest card made it invisible.
        parts.ChestCard.SetActive(true).ResetEndScreen();
        return Tween.Sequence()
            .Append(FadeOut())
            .Join(parts.ChestCard.GetShowSequence())
            .OnComplete(() => parts.ContinueButton.SetActive(true));
    }

    private Tween FadeOut() => parts.Group.FadeTo(0, DurationOfFade, Ease.OutSine);
}
