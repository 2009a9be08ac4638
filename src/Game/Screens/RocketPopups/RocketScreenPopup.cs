/*
 * Fills the popup from the bonus words found so far and runs the launch that pays the reward.
 * InitializePopup sets every part to a fuelled or an empty state, and the claim button comes alive
 * only once the popup has finished opening. Claim locks the controls, starts the animation and
 * pays at once, without waiting for it; when the rocket is gone, ShowReward flies the coins and
 * then closes the popup. Fuelled means at least one word, not a full bar.
 */
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.CoinFlight;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.RocketPopups;

/// <summary>Shows the level's bonus words as the rocket's fuel, and launches the rocket for its reward.</summary>
internal sealed class RocketScreenPopup(PopupFrame frame, RocketPad pad, GameAssets assets) : Popup(frame)
{
    private const string NotReadyTextUp = "Fill your spaceship’s fuel\nwith Bonus Words and collect coins!";
    private const string ReadyTextUp = "Your Spaceship is ready to fly!\nClaim your rewards when you solve the puzzle!";
    private const float FillSeconds = 0.2f;
    private const float FadeSeconds = 0.2f;
    private const float DelayBeforeFlight = 0.2f;
    private const float DelayToHidePopup = 0.3f;

    /// <summary>
    /// Carries the readiness found in InitializePopup over to OnPopupFinishedShowing, so the reward
    /// cannot be claimed while the popup is still moving in.
    /// </summary>
    private bool _enableClaimButtonOnFinishShowingPopup;

    /// <summary>The player tapped one of the listed words.</summary>
    public event Action<string>? WordTapped;

    public required RocketActivationButtonDisplay RocketButton { private get; init; }

    public required Button CloseButton { private get; init; }

    public required Button ClaimButton { private get; init; }

    public required ProgressBar Progress { private get; init; }

    public required Label UpText { private get; init; }

    public required Label BonusWordsFoundText { private get; init; }

    public required Label RocketRewardText { private get; init; }

    public required SceneObject ContainerForReadyRocket { private get; init; }

    public required SceneObject ContainerForNotReadyRocket { private get; init; }

    /// <summary>A coin counter of its own, because the top bar's lies behind the popup.</summary>
    public required CanvasGroup CoinCounter { private get; init; }

    /// <summary>Everything but the rocket: it makes way for the launch.</summary>
    public required CanvasGroup Card { private get; init; }

    public override void InitializePopup()
    {
        var words = assets.BonusWords.GetDiscoveredBonusWords();
        var isReady = words.Count > 0;
        pad.Prepare(isReady);
        UpText.Text = isReady ? ReadyTextUp : NotReadyTextUp;
        (ContainerForReadyRocket.Active, ContainerForNotReadyRocket.Active) = (isReady, !isReady);

        var max = assets.Rocket.PowerUpMaxLevel;
        // Caps the bar and its label only: with 12 words and a maximum of 10 it shows 10/10, while
        // the list below names all 12.
        var shown = Math.Min(words.Count, max);
        Progress.Label.Text = $"{shown}/{max}";
        // Without the cast, 3 of 10 would be divided as integers and leave the bar empty.
        Progress.FillTo((float)shown / max, FillSeconds);
        BonusWordsFoundText.Text = string.Join(", ", words);

        ClaimButton.Interactable = false;
        _enableClaimButtonOnFinishShowingPopup = isReady;
        // An earlier claim left the card faded out and locked and the counter visible, so both are
        // reset before the popup shows again.
        Card.SetToWorkingStateAndVisible();
        CoinCounter.SetToInvisibleState();
    }

    /// <summary>
    /// Replaces the group-wide switch. The claim button is left out because it follows its own
    /// readiness flag.
    /// </summary>
    public override void SetPopupInteractivity(bool state) => CloseButton.Interactable = state;

    public override void OnPopupFinishedShowing()
    {
        CameraBlurController.Required.Activate();
        ClaimButton.Interactable = _enableClaimButtonOnFinishShowingPopup;
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
    }

    public override void OnHide()
    {
        // Also stops taps on the listed words while the popup closes, since OnLateUpdate asks
        // whether the list is interactable.
        Card.Interactable = false;
        pad.Rest();
        RocketButton.UpdateDisplay();
        // Pairs with the Activate in OnPopupFinishedShowing.
        CameraBlurController.Required.Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseButton.SetListener(HideThisPopup);
        ClaimButton.SetListener(Claim);
        // Written once, at creation; InitializePopup does not touch it.
        RocketRewardText.Text = $"Bonus Reward:  <sprite index=0> {assets.RocketReward.Value}";
    }

    protected override void OnLateUpdate()
    {
        // The list keeps its text when the popup is closed, covered or claimed, but is then no longer interactable.
        if (!Pointer.WasPressed || !WholePopupCanvas.Enabled || !BonusWordsFoundText.Object.IsInteractable) return;

        // A press that hits no word gives null and is ignored.
        if (BonusWordsFoundText.WordAt(Pointer.Position) is { } word) WordTapped?.Invoke(word);
    }

    private void Claim()
    {
        // Locked before anything else, so that a second tap cannot claim again and the close
        // button cannot end the launch halfway.
        SetPopupInteractivity(false);
        ClaimButton.Interactable = Card.Interactable = false;
        // Lays the popup's counter exactly over the top bar's wallet; without a top bar it stays
        // where it is.
        if (TopHudController.Instance is { } hud) CoinCounter.Object.ScreenPosition = hud.Wallet.ScreenPosition;
        pad.Ignite();
        // After 0.2 seconds the flight and both fades start together. The fades end at 0.4 and the
        // flight at 0.8, which is when ShowReward runs.
        Tween.Sequence()
            .AppendInterval(DelayBeforeFlight)
            .Append(pad.LiftOff())
            .Join(CoinCounter.FadeTo(1, FadeSeconds))
            .Join(Card.FadeTo(0, FadeSeconds))
            .Eased(Ease.Linear)
            .OnComplete(ShowReward);

        // Paid with the fuel's emptying, in one save: a game closed while the rocket lifts off keeps both or neither.
        assets.Wallet.ChangeCoinAmountBy(assets.RocketReward.Value, updateVisuals: false, isCoinAnimation: false);
        assets.Rocket.ResetPowerUpVariables();
        assets.BonusWords.ResetDiscoveredWords();
        GameManager.RequestSave();
    }

    /// <summary>
    /// The wallet was already paid in Claim, so CurrentCoinAmount includes the reward here. The
    /// popup closes 0.3 seconds after the coins' callback.
    /// </summary>
    private void ShowReward() => CoinsAnimationController.Required.ShowFrom(
        pad.Object, assets.RocketReward.Value, assets.Wallet.CurrentCoinAmount,
        () => RunAfter(Wait.Seconds(DelayToHidePopup), HideThisPopup));
}
