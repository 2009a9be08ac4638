using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.CoinFlight;

namespace Novaquill.Game.Daily.Chest;

/// <summary>Opens a chest, pays its coins by the coin flight and shows its power-ups, which its owner has to grant.</summary>
internal sealed class ChestAnimationView(ChestAnimationView.AnimationType animationTypePlaying, DailyRewardSpritesData sprites)
    : Component
{
    public const float TargetChestSize = 1;

    private const float ScaleSecondsOfChestAndRays = 0.3f;
    private const float DelayOfShowRaysAfterChestScale = 0.2f;
    private const float MoveAndScaleSeconds = 0.45f;
    private const float IntervalBetweenGoUpAndExit = 0.6f;
    private const float MoveUpToDisappearSeconds = 0.25f;
    private const float SmallIntervalBeforeFullHideAfterPowerups = 0.2f;

    // Heights above the chest's mouth.
    private const float RestY = 400;
    private const float FadeY = 480;

    private Action? _onFinish;
    private int _rewardAmountSet;
    private PowerupExtraReward[] _powerupRewards = [];

    /// <summary>Who owns the chest.</summary>
    public enum AnimationType { Other, DailyReward, EndLevelChestReward }

    public required ClipPlayer Armature { get; init; }

    /// <summary>The rays behind the chest.</summary>
    public required SceneObject GlowRectTransform { get; init; }

    public required SceneObject ShineParticles { get; init; }

    public required ParticleEmitter Stars { get; init; }

    public required Label CoinsText { get; init; }

    public required CanvasGroup PowerupIcon { get; init; }

    public required Image PowerupImage { get; init; }

    public required Label PowerupAmountText { get; init; }

    /// <summary>Set when the coins are in the wallet already: their flight then only counts up to this amount.</summary>
    public int? PrepaidUpTo { get; set; }

    /// <summary>Closes the chest and grows it in.</summary>
    /// <param name="targetScale">Only a daily reward's chest takes it; that one also goes without rays.</param>
    public void ResetView(Action? actionOnFinishSequence, float targetScale = TargetChestSize)
    {
        var isDaily = animationTypePlaying == AnimationType.DailyReward;
        Armature.Rewind(ChestRig.IdleAnimationName);
        ResetCoinsText();
        ResetPowerupAnimation();
        GlowRectTransform.Scaled(0);

        var sequence = Tween.Sequence().For(this)
            .Append(Armature.ScaleTo(isDaily ? targetScale : TargetChestSize, ScaleSecondsOfChestAndRays, Ease.OutBack))
            .AppendCallback(() => Armature.Play(ChestRig.IdleAnimationName));
        if (!isDaily) sequence.Insert(DelayOfShowRaysAfterChestScale, GrowRays());
        sequence.AppendCallback(actionOnFinishSequence);
    }

    public void ResetCoinsText()
    {
        CoinsText.KillTweens();
        CoinsText.Scaled(0).Pinned(Anchor.Center).Alpha = 1;
    }

    /// <param name="onFinishAction">Runs once, when everything has been shown.</param>
    /// <param name="rewardAmount">The coins, which are credited as the lid opens.</param>
    /// <param name="extraEndGameRewards">Only its power-ups are read.</param>
    public void DoAnimationForOpenChest(
        Action? onFinishAction, int rewardAmount, bool growGlow, ChestRewardInfo? extraEndGameRewards = null)
    {
        (_onFinish, _rewardAmountSet) = (onFinishAction, rewardAmount);
        _powerupRewards = extraEndGameRewards is { } contents ? PowerupsOf(contents) : [];

        // Opened again before the lid has cleared, it would otherwise pay twice.
        Armature.FrameEvent -= ChestAnimationEventHandler;
        Armature.FrameEvent += ChestAnimationEventHandler;
        if (growGlow) GrowRays();
        Armature.Play(ChestRig.OpenAnimationName);
        ShineParticles.Active = true;
    }

    protected override void OnStart()
    {
        if (!Armature.IsPlaying) Armature.Play(ChestRig.IdleAnimationName);
    }

    private PowerupExtraReward[] PowerupsOf(ChestRewardInfo contents)
    {
        (RewardType Type, int Amount)[] amounts =
        [
            (RewardType.METEOR_SHOWER, contents.MeteorShowersReward),
            (RewardType.SELECT_REVEAL_LETTER, contents.SelectLetterToRevealReward),
            (RewardType.RANDOM_REVEAL_LETTER, contents.RevealLetterReward),
        ];

        return
        [
            .. amounts.Where(reward => reward.Amount > 0)
                .Select(reward => new PowerupExtraReward(sprites.GetSpriteForRewardType(reward.Type), reward.Amount)),
        ];
    }

    private static Sequence Rise(ISceneNode reward) => Tween.Sequence()
        .Append(reward.MoveYTo(RestY, MoveAndScaleSeconds, Ease.OutBack))
        .Join(reward.ScaleTo(1, MoveAndScaleSeconds, Ease.OutBack));

    private Tween GrowRays() => GlowRectTransform.ScaleTo(1, ScaleSecondsOfChestAndRays, Ease.OutCubic);

    private void ResetPowerupAnimation() => PowerupIcon.Scaled(0).Pinned(Anchor.Center);

    private void ChestAnimationEventHandler(string eventName)
    {
        Armature.FrameEvent -= ChestAnimationEventHandler;
        if (eventName != ChestRig.StartCoinsEventName) return;

        if (_rewardAmountSet <= 0 && _powerupRewards.Length > 0)
        {
            PresentPowerups(isLidOpening: true);
            return;
        }

        RunCoinSpriteSequence(_rewardAmountSet);
        var flight = CoinsAnimationController.Required;
        if (PrepaidUpTo is { } total) flight.ShowFrom(Object, _rewardAmountSet, total, OnCoinsLanded);
        else flight.PayFrom(Object, _rewardAmountSet, OnCoinsLanded);
    }

    private void OnCoinsLanded()
    {
        CoinsText.FadeTo(0, MoveAndScaleSeconds);
        if (_powerupRewards.Length > 0) PresentPowerups(isLidOpening: false);
        else Finish();
    }

    private void RunCoinSpriteSequence(int coins)
    {
        CoinsText.Text = $"<sprite index=0> {coins}";
        Stars.Play();
        Rise(CoinsText).For(CoinsText);
    }

    /// <summary>The lid pops open anew for each power-up, unless it is just doing so.</summary>
    private void PresentPowerups(bool isLidOpening)
    {
        var sequence = Tween.Sequence().For(this);
        foreach (var (index, reward) in _powerupRewards.Index())
        {
            if (index > 0 || !isLidOpening)
                sequence.AppendCallback(() => Armature.Play(ChestRig.OpenAnimationName)).AppendInterval(ChestRig.LidClearsAt);

            sequence.Append(GetPowerupAnimationShowSequenceFor(reward));
        }

        sequence.AppendInterval(SmallIntervalBeforeFullHideAfterPowerups).OnComplete(Finish);
    }

    private Sequence GetPowerupAnimationShowSequenceFor(PowerupExtraReward reward) => Tween.Sequence()
        .AppendCallback(() =>
        {
            ResetPowerupAnimation();
            PowerupIcon.Alpha = 1;
            PowerupImage.Sprite = reward.RewardSprite;
            PowerupAmountText.Text = $"+{reward.RewardAmount}";
            AudioManager.Required.PlayAwardsPowerUpGeneric();
            Stars.Play();
        })
        .Append(Rise(PowerupIcon))
        .AppendInterval(IntervalBetweenGoUpAndExit)
        .Append(PowerupIcon.MoveYTo(FadeY, MoveUpToDisappearSeconds, Ease.InQuad))
        .Join(PowerupIcon.FadeTo(0, MoveUpToDisappearSeconds, Ease.InQuad));

    private void Finish()
    {
        ShineParticles.Active = false;
        _onFinish?.Invoke();
    }
}
