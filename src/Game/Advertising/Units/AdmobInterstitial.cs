using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>The interstitials' unit.</summary>
internal sealed class AdmobInterstitial : FullScreenUnit, IInterstitialUnit
{
    private readonly Func<IAdmobInterstitialClient> _makeClient;
    private readonly FullScreenHooks _hooks;
    private readonly AdTimer _openTimer;
    private Action? _closeAction;

    public AdmobInterstitial(Func<IAdmobInterstitialClient> makeClient, FullScreenHooks hooks)
    {
        (_makeClient, _hooks) = (makeClient, hooks);

        // An ad that agreed to show and never opened will not close either; the blocker frees the player, and a new ad
        // takes its place for the next break.
        _openTimer = new AdTimer(OpenTimeoutInSeconds, Load, "OpenTimeoutTimer");
        Load();
    }

    public string? LatestAdResponseInfo => Client?.GetMediationAdapterClassName();

    public bool Show(Action? onCloseInterstitial)
    {
        // A refused request must not take the place of one whose ad has yet to close.
        if (Client is not { IsLoaded: true }) return false;

        _closeAction = onCloseInterstitial;
        _openTimer.Start();
        Client.Show();
        return true;
    }

    public override void DestroyAdUnit()
    {
        _openTimer.DestroyTimer();
        base.DestroyAdUnit();
    }

    protected override IAdmobInterstitialClient CreateClient()
    {
        var client = _makeClient();
        client.OnAdOpening += HandleOpening;
        client.OnAdClosed += HandleClosed;
        _hooks.Sender.Follow(client, ZephAdType.Interstitial);
        return client;
    }

    private void HandleOpening()
    {
        _openTimer.Stop();
        _hooks.OnShow?.Invoke();
        Analytics.SendAdAnalytics(AdvertisementType.Interstitial, AdvertisementEvent.Show);
        EventManager.Instance.EmitImpressionInterstitial();
        EventManager.Instance.EmitShowInterstitial();
    }

    private void HandleClosed()
    {
        _hooks.OnClose?.Invoke();
        Guard.Run(_closeAction);
        Load();
        Analytics.SendAdAnalytics(AdvertisementType.Interstitial, AdvertisementEvent.Close);
        EventManager.Instance.EmitCloseInterstitial();
    }
}
