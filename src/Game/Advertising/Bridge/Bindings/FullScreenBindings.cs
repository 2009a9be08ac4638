using Novaquill.Device;
using Novaquill.Device.Advertising;

namespace Novaquill.Game.Advertising.Bridge.Bindings;

/// <summary>The binding of an ad that covers the game.</summary>
internal abstract class FullScreenBinding(AdFormat format)
    : AdBinding<FullWindowAd>(format.ToString(), $"Ads {format}"), ITXInterstitialClient
{
    public bool IsLoaded => Ad is { IsLoaded: true };

    /// <summary>Without an ad it reports the close at once, so that nobody waits for one.</summary>
    public override void Show()
    {
        if (Ad is null) ((ITXAdCallback)this).OnAdClosed();
        else Ad.Show();
    }

    protected override FullWindowAd CreateAd(string adUnitId) => new(Phone.Ads, format, adUnitId, this);
}

/// <summary>The binding of an interstitial.</summary>
internal sealed class TXAdmobInterstitialClient() : FullScreenBinding(AdFormat.Interstitial);

/// <summary>The binding of a rewarded video.</summary>
internal sealed class TXAdmobRewardedClient() : FullScreenBinding(AdFormat.Rewarded), ITXRewardedClient, ITXRewardAdCallback
{
    public event Action? OnUserEarnedReward;

    void ITXRewardAdCallback.OnUserEarnedReward()
    {
        LogCallback("onOnUserEarnedReward Callback");
        OnUserEarnedReward?.Invoke();
    }

    protected override void DropSubscribers()
    {
        base.DropSubscribers();
        OnUserEarnedReward = null;
    }
}
