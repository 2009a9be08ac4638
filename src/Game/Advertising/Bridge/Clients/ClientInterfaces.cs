namespace Novaquill.Game.Advertising.Bridge.Clients;

/// <summary>One ad as the units hold it, whatever the platform. Its events are raised on the main thread.</summary>
internal interface IAdmobClient : IAdEvents
{
    string AdUnitId { get; }

    void LoadAd();

    void Show();

    /// <summary>Also drops every subscriber.</summary>
    void Destroy();

    string GetMediationAdapterClassName();
}

internal interface IAdmobFooterClient : IAdmobClient, IBannerView;

internal interface IAdmobMrecClient : IAdmobFooterClient
{
    void Show(int x, int y);
}

internal interface IAdmobInterstitialClient : IAdmobClient
{
    bool IsLoaded { get; }
}

internal interface IAdmobRewardedClient : IAdmobInterstitialClient
{
    event Action? OnUserEarnedReward;
}
