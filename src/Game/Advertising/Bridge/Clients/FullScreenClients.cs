using Novaquill.Game.Advertising.Bridge.Bindings;
using Novaquill.Game.Core.Threading;

namespace Novaquill.Game.Advertising.Bridge.Clients;

/// <summary>The client of one interstitial.</summary>
internal sealed class TXAdmobInterstitial(string adUnitId)
    : AdClient<ITXInterstitialClient>(new TXAdmobInterstitialClient(), adUnitId), IAdmobInterstitialClient
{
    public bool IsLoaded => Binding.IsLoaded;
}

/// <summary>The client of one rewarded video, whether it is loaded in advance or on demand.</summary>
internal sealed class TXAdmobRewarded : AdClient<ITXRewardedClient>, IAdmobRewardedClient
{
    public TXAdmobRewarded(string adUnitId) : base(new TXAdmobRewardedClient(), adUnitId) =>
        Binding.OnUserEarnedReward += () => OnUserEarnedReward.InvokeOnMainThread();

    public event Action? OnUserEarnedReward;

    public bool IsLoaded => Binding.IsLoaded;

    protected override void DropSubscribers()
    {
        base.DropSubscribers();
        OnUserEarnedReward = null;
    }
}
