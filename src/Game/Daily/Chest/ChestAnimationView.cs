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
    private const float IntervalForPowerUpAppearAfterChestAnimationStart = 0.2f;

    // A power-up rises as soon as its opening has begun, and must not rise over the shut lid: so each power-up's opening
    // starts a little into the clip, late enough that its lid has cleared by then.
    private const float ReopenFrom = ChestRig.LidClearsAt - IntervalForPowerUpAppearAfterChestAnimationStart;

    // A power-up's icon and amount are read, not just glimpsed: at a fifth of a second at rest they would be gone before the
    // player had taken them in.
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

    /// <summary>What of the chest lies over its mouth, and so over whatever rises out of it.</summary>
    public required Image[] TopPartOfChestDisplays { get; init; }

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

        // A chest left before its opening had finished would otherwise close without its lid.
        ToggleTopParts(true);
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
        _rewardAmountSet = rewardAmount;
        _onFinish = () =>
        {
            onFinishAction?.Invoke();
            ToggleTopParts(true);
        };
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
        if (animationTypePlaying == AnimationType.EndLevelChestReward) Armature.Completed += HideTopPartsOnceOpen;
        if (!Armature.IsPlaying) Armature.Play(ChestRig.IdleAnimationName);
    }

    protected override void OnDestroy() => Armature.Completed -= HideTopPartsOnceOpen;

    private void HideTopPartsOnceOpen(string _)
    {
        if (Armature.Current == ChestRig.OpenAnimationName) ToggleTopParts(false);
    }

    private void ToggleTopParts(bool on)
    {
        foreach (var part in TopPartOfChestDisplays) part.Enabled = on;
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
            PresentPowerups();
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
        if (_powerupRewards.Length > 0) PresentPowerups();
        else Finish();
    }

    /// <summary>The amount rises from the chest's mouth a moment after the lid has started to lift.</summary>
    private void RunCoinSpriteSequence(int coins)
    {
        // Until then the text grows empty, rather than with the amount of the chest before.
        CoinsText.Text = "";
        Stars.Play();
        Tween.Sequence().For(CoinsText)
            .AppendInterval(IntervalForPowerUpAppearAfterChestAnimationStart)
            .AppendCallback(() => CoinsText.Text = $"<sprite index=0> {coins}")
            .Append(CoinsText.MoveYTo(RestY, MoveAndScaleSeconds, Ease.OutBack))
            .Insert(0, CoinsText.ScaleTo(1, MoveAndScaleSeconds, Ease.OutBack));
    }

    /// <summary>The lid pops open anew for each power-up, which rises once it has.</summary>
    private void PresentPowerups()
    {
        var sequence = Tween.Sequence().For(this);
        foreach (var reward in _powerupRewards)
        {
            sequence.AppendCallback(() =>
                {
                    ResetPowerupAnimation();
                    Armature.Play(ChestRig.OpenAnimationName, from: ReopenFrom);
                })
                .AppendInterval(IntervalForPowerUpAppearAfterChestAnimationStart)
                .Append(GetPowerupAnimationShowSequenceFor(reward));
        }

        sequence.AppendInterval(SmallIntervalBeforeFullHideAfterPowerups).OnComplete(Finish);
    }

    private Sequence GetPowerupAnimationShowSequenceFor(PowerupExtraReward reward) => Tween.Sequence()
        .AppendCallback(() =>
        {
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
