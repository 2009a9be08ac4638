/*
 * Fills a card with one step's rewards and moves it between three looks: focused, waiting and
 * claimed. SetupView comes first; it picks the single or the multiple layout and remembers in
 * _coinsIcon where coins will fly from. The popup then calls DoFocusSequence or DoUnfocusSequence,
 * and both go through Change, which replaces the sequence held in _change so that the latest call
 * decides the look.
 */
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Screens.CoinFlight;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>One step of the ladder: a card that grows and lights up while it is the one to claim.</summary>
internal sealed class DailyRewardStepView(Shape card, DailyRewardSpritesData sprites, PowerupAvailabilityRules availability)
    : Component
{
    public const float UnfocusedWidth = 784;
    public const float FocusedWidth = 872;

    private const float GrowShrinkSeconds = 0.2f;
    private const float GlowAlpha = 0.24f;
    /// <summary>
    /// The share of a waiting card that still shows through. The veil over it therefore fades to 1
    /// - 0.4 = 0.6.
    /// </summary>
    private const float UnfocusedFadeTarget = 0.4f;

    private static readonly Gradient Focused = new(Palette.Gold.Lighter(0.82f), Palette.Gold.Lighter(0.45f));
    private static readonly Gradient Unfocused =
        new(Palette.Primary.Lighter(0.4f).WithAlpha(0.3f), Palette.Primary.WithAlpha(0.3f));

    /// <summary>
    /// The only picture of a single reward, or the coin among several. Stays null when several
    /// rewards include no coins.
    /// </summary>
    private SceneObject? _coinsIcon;
    private Sequence? _change;

    public required LabeledButton ClaimButton { get; init; }

    public required SceneObject OnlyOneRewardContainer { get; init; }

    public required Image OnlyOneRewardImage { get; init; }

    public required Label OnlyAmountText { get; init; }

    public required SceneObject MultipleRewardsContainer { get; init; }

    public required Func<DailyRewardMiniRewardView> MiniRewardViewTemplate { get; init; }

    public required Graphic CheckMark { get; init; }

    public required Label ClaimedText { get; init; }

    public required Graphic Glow { get; init; }

    /// <summary>Fades the card into the popup. Faded themselves, its layers would show through each other.</summary>
    public required Graphic Veil { get; init; }

    /// <param name="hasShownCoinsAlready">An earlier step pays only coins, so this one shows the larger heap.</param>
    public void SetupView(ChestReward[] rewardsForView, bool hasShownCoinsAlready, bool isFreeReward)
    {
        ClaimButton.Label.Text = isFreeReward ? "CLAIM" : "CLAIM <sprite index=0>";
        // An empty list counts as several: the multiple container is shown with nothing in it.
        OnlyOneRewardContainer.Active = rewardsForView.Length == 1;
        MultipleRewardsContainer.Active = rewardsForView.Length != 1;

        if (rewardsForView is [var only]) ShowOnlyReward(only, hasShownCoinsAlready);
        else ShowSeveralRewards(rewardsForView);
    }

    public Sequence DoFocusSequence(bool instant) => Change(focused: true, claimed: false, instant);

    public Sequence DoUnfocusSequence(bool claimed, bool instant) => Change(focused: false, claimed, instant);

    /// <summary>Credits the coins, and flies them from their picture to the counter.</summary>
    public void DoCoinsAnimation(Action onCompleteAction, int reward)
    {
        if (_coinsIcon is null) Log.Error("Should not be happening. App will function but check why it's throwing this error");

        // Without a coin picture the flight starts from the step itself, so the payment and the
        // callback still go ahead.
        CoinsAnimationController.Required.PayFrom(_coinsIcon ?? Object, reward, onCompleteAction);
    }

    protected override void OnDestroy() => ClaimButton.ClearListeners();

    private void ShowOnlyReward(ChestReward reward, bool hasShownCoinsAlready)
    {
        OnlyOneRewardImage.Sprite = reward.RewardType != RewardType.COINS ? sprites.GetSpriteForRewardType(reward.RewardType)
            : hasShownCoinsAlready ? sprites.ManyCoins
            : sprites.LittleCoins;
        OnlyAmountText.Text = $"{reward.RewardAmount}";
        _coinsIcon = OnlyOneRewardImage.Object;
    }

    private void ShowSeveralRewards(ChestReward[] rewards)
    {
        foreach (var (type, amount) in rewards.Where(reward => CheckShouldShowVisualsForRewardType(reward.RewardType)))
        {
            var mini = MultipleRewardsContainer.Add(MiniRewardViewTemplate());
            mini.SetupView(sprites.GetSpriteForRewardType(type), amount, sprites.GetDailyRewardSpriteSizesFor(type));
            // Coins pass the filter at any level, so a mixed step that pays them has its starting
            // point recorded here.
            if (type == RewardType.COINS) _coinsIcon = mini.Icon;
        }
    }

    /// <summary>A power-up that the player has not met yet is paid all the same, but not advertised.</summary>
    private bool CheckShouldShowVisualsForRewardType(RewardType rewardType)
    {
        var level = LevelsDatabaseController.Required.MaxLevelReachedIndex;
        // A type without an arm throws, so a new reward type needs one here as well as a picture
        // in DailyRewardSpritesData.
        return rewardType switch
        {
            RewardType.COINS => true,
            RewardType.METEOR_SHOWER => availability.CheckCometIsAvailableForLevel(level),
            RewardType.SELECT_REVEAL_LETTER => availability.CheckSelectLetterIsAvailableForLevel(level),
            RewardType.RANDOM_REVEAL_LETTER => availability.CheckRevealLetterIsAvailableForLevel(level),
            _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
        };
    }

    private Sequence Change(bool focused, bool claimed, bool instant)
    {
        const float Seconds = GrowShrinkSeconds;

        // A waiting step is dimmed as a whole; its button, dimmed once more, could not be read.
        ClaimButton.Feedback = focused;
        // The earlier change has to stop first, or two sequences would drive the same width,
        // colours and fades at once.
        _change?.Kill();
        // The parts are joined to the resize, so they run side by side within the same 0.2
        // seconds. Only the width changes; the height is carried over. The claim button gives way
        // to the tick and the claimed text, and the veil clears for a claimed step as well as for
        // a focused one.
        _change = Tween.Sequence().For(this)
            .Append(card.SizeTo(card.Object.Size with { X = focused ? FocusedWidth : UnfocusedWidth }, Seconds, Ease.InOutSine))
            .Join(TweenGradient(focused ? Focused : Unfocused))
            .Join(CheckMark.ScaleTo(claimed ? 1 : 0, Seconds))
            .Join(ClaimButton.FadeTo(claimed ? 0 : 1, Seconds))
            .Join(ClaimedText.FadeTo(claimed ? 1 : 0, Seconds))
            .Join(Glow.FadeTo(focused ? GlowAlpha : 0, Seconds))
            .Join(Veil.FadeTo(focused || claimed ? 0 : 1 - UnfocusedFadeTarget, Seconds));
        // Jumps to the end of the same sequence, so the instant and the animated change cannot
        // come to differ in their final look.
        if (instant) _change.Complete();
        return _change;
    }

    private Tween TweenGradient(Gradient target)
    {
        // Captured once, because reading the card's gradient inside the callback would blend from
        // a colour already blended. Change has stopped the previous sequence by now, so an
        // interrupted card starts from its present colours. A card without a gradient starts at
        // the target and shows no blend.
        var start = card.Gradient ?? target;
        return Tween.Value(0, 1, GrowShrinkSeconds, share =>
            card.Gradient = new Gradient(Color.Lerp(start.From, target.From, share), Color.Lerp(start.To, target.To, share)));
    }
}
