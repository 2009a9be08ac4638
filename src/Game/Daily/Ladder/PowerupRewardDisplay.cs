/*
 * Plays a list of power-ups one after another on a single icon, then calls back. Present chains
 * one sequence per reward and adds a short pause, after which onFinish runs, even when the list is
 * empty. The popup redraws its steps in that callback.
 */
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>Shows the power-ups of a step in turn: each rises, rests and fades away.</summary>
internal sealed class PowerupRewardDisplay(CanvasGroup icon, Image image, Label amount) : Component
{
    private const float BeginY = -260;
    private const float EndY = 40;
    private const float FadeY = 220;
    private const float MoveAndScaleSeconds = 0.55f;
    private const float IntervalBetweenGoUpAndExit = 0.2f;
    private const float MoveUpToDisappearSeconds = 0.35f;
    private const float SmallIntervalBeforeFullHideAfterPowerups = 0.2f;
    private const float SmallDelayForPowerUpSound = 0.2f;

    private Sequence? _showing;

    public void Present(IEnumerable<PowerupExtraReward> rewards, Action onFinish)
    {
        // Completed and not killed, so that the earlier showing's onFinish gets its turn before
        // the new one starts.
        _showing?.Complete();
        _showing = Tween.Sequence().For(this);
        foreach (var reward in rewards) _showing.Append(GetPowerupAnimationShowSequenceFor(reward));

        _showing.AppendInterval(SmallIntervalBeforeFullHideAfterPowerups).OnComplete(onFinish);
    }

    /// <summary>
    /// The icon is shared, so its picture, amount and position are set in a callback when the turn
    /// begins; set while building, the last reward would overwrite the others. One turn lasts 0.55
    /// + 0.2 + 0.35 = 1.1 seconds, and the sound falls 0.2 seconds in, during the rise.
    /// </summary>
    private Sequence GetPowerupAnimationShowSequenceFor(PowerupExtraReward reward) => Tween.Sequence()
        .AppendCallback(() =>
        {
            icon.Scaled(0).Pinned(Anchor.Center, 0, BeginY).Alpha = 1;
            image.Sprite = reward.RewardSprite;
            amount.Text = $"{reward.RewardAmount}";
        })
        .Append(icon.MoveYTo(EndY, MoveAndScaleSeconds, Ease.OutBack))
        .Join(icon.ScaleTo(1, MoveAndScaleSeconds, Ease.OutBack))
        .InsertCallback(SmallDelayForPowerUpSound, AudioManager.Required.PlayAwardsPowerUpGeneric)
        .AppendInterval(IntervalBetweenGoUpAndExit)
        .Append(icon.MoveYTo(FadeY, MoveUpToDisappearSeconds, Ease.InCubic))
        .Join(icon.FadeTo(0, MoveUpToDisappearSeconds, Ease.InCubic));
}
