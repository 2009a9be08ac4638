/*
 * Follows the ad's own clock frame by frame, and leaves the loop only once the ad itself says that
 * the reward is earned.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Advertising.HouseAds;

/// <summary>Counts a video down, and then swaps the way out that forfeits the reward for the one that collects it.</summary>
internal sealed class RewardCountdown(FullWindowAd ad, ProgressBar bar, Button leave, Button collect) : Component
{
    protected override void OnStart() => Run(CountDown());

    /// <summary>
    /// Hides the collecting button at creation, ahead of the countdown that brings it back.
    /// </summary>
    protected override void OnCreate() => collect.Inactive();

    private IEnumerable<Wait> CountDown()
    {
        var shown = 0;
        while (!ad.IsRewardEarned)
        {
            // Rounds up, so 4.2 seconds left reads 5. The floor of 1 keeps 0 from showing while
            // the reward is still pending.
            var left = Math.Max(1, (int)MathF.Ceiling(FullWindowAd.VideoSeconds - ad.SecondsOpen));
            // The label is rewritten only when the whole second changes, while the bar moves every
            // frame.
            if (left != shown) bar.Label.Text = "AdRewardIn".L(("{seconds}", $"{left}"));
            shown = left;
            bar.Fill = ad.SecondsOpen / FullWindowAd.VideoSeconds;
            yield return Wait.NextFrame;
        }

        bar.Fill = 1;
        bar.Label.Text = "AdRewardEarned".L();
        leave.Inactive();
        collect.SetActive(true).Scaled(0.8f).ScaleTo(1, 0.25f, Ease.OutBack).Unscaled();
    }
}
