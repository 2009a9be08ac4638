using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>One showing of a loaded video. The reward is held back until the video has closed.</summary>
/// <param name="afterClose">Runs once the requester has heard the outcome.</param>
internal sealed class VideoShowing(RewardedAdCallbacks callbacks, FullScreenHooks hooks, bool isFast, Action afterClose)
{
    private bool _mustReward;

    private AdvertisementType Type => isFast ? AdvertisementType.FastRewarded : AdvertisementType.Rewarded;

    public void Start(IAdmobRewardedClient client)
    {
        client.OnAdOpening += HandleOpening;
        client.OnUserEarnedReward += () => _mustReward = true;
        client.OnAdClosed += HandleClosed;
        client.Show();
    }

    private void HandleOpening()
    {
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
}
