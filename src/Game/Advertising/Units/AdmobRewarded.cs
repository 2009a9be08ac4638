/*
 * Keeps one rewarded video loaded and shows it on request. Load, in the base class, calls
 * CreateClient for each new ad, and Show hands a loaded client to VideoShowing, which runs Load
 * again once the video has closed or failed to open. With no loaded client, Show turns to a fast
 * unit made for that request.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Core.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>The rewarded videos' unit. When none is ready it falls back on a fast one, if those are configured.</summary>
internal sealed class AdmobRewarded : FullScreenUnit, IRewardedUnit
{
    private readonly Func<IAdmobRewardedClient> _makeClient;
    private readonly Func<IAdmobRewardedClient>? _makeFastClient;
    private readonly FullScreenHooks _hooks;
    private AdmobFastRewarded? _fastUnit;

    public AdmobRewarded(Func<IAdmobRewardedClient> makeClient, Func<IAdmobRewardedClient>? makeFastClient, FullScreenHooks hooks)
    {
        (_makeClient, _makeFastClient, _hooks) = (makeClient, makeFastClient, hooks);
        // Must come after the assignment, because Load calls CreateClient, which reads both
        // _makeClient and _hooks.
        Load();
    }

    public string? MediationAdapterClassName => Client?.GetMediationAdapterClassName();

    public bool Show(RewardedAdCallbacks callbacks)
    {
        if (Client is not IAdmobRewardedClient { IsLoaded: true } client) return ShowFastRewarded(callbacks);

        new VideoShowing(callbacks, _hooks, isFast: false, afterClose: Load).Start(client);
        return true;
    }

    public bool ShowFastRewarded(RewardedAdCallbacks callbacks)
    {
        if (_makeFastClient is null || IsDestroyed) return false;

        _fastUnit = new AdmobFastRewarded(_makeFastClient, _hooks);
        return _fastUnit.Show(callbacks);
    }

    public override void DestroyAdUnit()
    {
        base.DestroyAdUnit();
        _fastUnit?.DestroyAdUnit();
    }

    protected override IAdmobInterstitialClient CreateClient()
    {
        var client = _makeClient();
        // Load calls LoadAd only after this method returns, so no load event precedes the
        // subscription.
        client.OnAdLoaded += EventManager.Instance.EmitRewardedVideoReady;
        _hooks.Sender.Follow(client, ZephAdType.RewardedVideo);
        return client;
    }
}
