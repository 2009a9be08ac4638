using Novaquill.Game.Advertising.Mediation;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Threading;

namespace Novaquill.Game.Advertising;

// The units are made anew whenever the player gains or loses the right to play without ads.
internal sealed partial class Ads
{
    private bool _isRebuildWanted;
    private bool _isRebuilding;

    public bool AreAdsDisabledByItem => _dependencies?.NoAdsItem is { GivesNoAds: true };

    public bool AreAdsDisabledByVip => _dependencies?.Vip is { IsReady: true, GivesNoAds: true };

    /// <summary>Rewarded videos are offered either way.</summary>
    public bool AreAdsAllowed => !AreAdsDisabledByItem && !AreAdsDisabledByVip;

    private bool IsFullScreenAdShowing => RewardedAd is { IsShowing: true } || InterstitialAd is { IsShowing: true };

    // One set-up runs at a time. A request that comes during one is served after it.
    private void RequestRebuild()
    {
        _isRebuildWanted = true;
        if (Status == ModuleStatus.Ready && !_isRebuilding && Mediation is { } mediation)
            RebuildWhileWantedAsync(mediation).FireAndForget(Logger.LogException);
    }

    private async Task RebuildWhileWantedAsync(IAdsMediation mediation)
    {
        _isRebuilding = true;
        try
        {
            while (_isRebuildWanted) await RebuildAsync(mediation);
        }
        finally
        {
            _isRebuilding = false;
        }
    }

    private async Task RebuildAsync(IAdsMediation mediation)
    {
        // An ad that is destroyed while it plays never reports its close, nor its reward.
        while (IsFullScreenAdShowing) await Task.Yield();

        // Hiding the rectangle lifts its ban on the footer, which by then must no longer be listening.
        FooterAd?.Cleanup();
        MrecAd?.Cleanup();
        FooterAd?.SoftHide();
        MrecAd?.SoftHide();

        _isRebuildWanted = false;
        SetUpWrappers(mediation, await mediation.RecreateAdUnitsAsync(AreAdsAllowed));
        FooterAd?.ShowAdUnitIfItWantsToBeShown();
        Guard.RunEach(OnAdsReinitialized, AreAdsAllowed);
        Logger.Log("Ads reinitialized");
    }
}
