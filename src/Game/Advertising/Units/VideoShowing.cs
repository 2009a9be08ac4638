using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>One showing of a loaded video. The reward is held back until the video has closed.</summary>
/// <param name="afterClose">Runs once the requester has heard the outcome. It must drop the client.</param>
internal sealed class VideoShowing(RewardedAdCallbacks callbacks, FullScreenHooks hooks, bool isFast, Action afterClose)
{
    private AdTimer? _openTimer;
    private bool _mustReward;

    private AdvertisementType Type => isFast ? AdvertisementType.FastRewarded : AdvertisementType.Rewarded;

    public void Start(IAdmobRewardedClient client)
    {
        client.OnAdOpening += HandleOpening;
        client.OnUserEarnedReward += () => _mustReward = true;
        client.OnAdClosed += HandleClosed;
        // A network may agree to show a video and then never open it. Without a limit the caller would wait, and the
        // footer stay banned, until the next video closed.
        _openTimer = new AdTimer(FullScreenUnit.OpenTimeoutInSeconds, GiveUp, "OpenTimeoutTimer");
        _openTimer.Start();
        client.Show();
    }

    private void HandleOpening()
    {
        _openTimer?.DestroyTimer();
        hooks.OnShow?.Invoke();
        callbacks.OnAdShown?.Invoke(isFast);
        Analytics.SendAdAnalytics(Type, AdvertisementEvent.Show);
        if (isFast) EventManager.Instance.EmitImpressionFastRewardedVideo();
        else EventManager.Instance.EmitImpressionRewardedVideo();
    }

    private void HandleClosed()
    {
        hooks.OnClose?.Invoke();
        callbacks.OnAdClosed?.Invoke(isFast);
        if (_mustReward)
        {
            callbacks.OnRewardUser?.Invoke();
            EventManager.Instance.EmitRewardUser();
        }
        else
        {
            callbacks.OnAdCanceled?.Invoke();
            EventManager.Instance.EmitRewardCancelled();
        }

        afterClose();
        Analytics.SendAdAnalytics(Type, AdvertisementEvent.Close);
    }

    // The requester hears of it as of a video that did not arrive; with the client gone, it cannot open late.
    private void GiveUp()
    {
        afterClose();
        callbacks.OnFastAdFailed?.Invoke(FastRewardedFailureCause.Timeout, "The video did not open.");
    }
}
