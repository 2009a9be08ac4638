using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Advertising.Revenue;

namespace Novaquill.Game.Advertising.Units;

/// <summary>What the mediation gives every full-screen unit.</summary>
/// <param name="OnShow">Runs first whenever one of their ads opens.</param>
/// <param name="OnClose">Runs first whenever one of their ads closes.</param>
internal sealed record FullScreenHooks(PaidEventsSender Sender, Action? OnShow = null, Action? OnClose = null);

/// <summary>A unit that keeps one full-screen ad loaded, and retries for ever.</summary>
internal abstract class FullScreenUnit : IAdMediationUnit
{
    /// <summary>How long an ad that has agreed to show may take to open before it is given up.</summary>
    public const float OpenTimeoutInSeconds = 5;

    private const float DefaultTryAgainTimeInSeconds = 10;

    protected FullScreenUnit() => TryAgainTimer = new AdTimer(DefaultTryAgainTimeInSeconds, Load, nameof(TryAgainTimer));

    public string AdUnitId => Client?.AdUnitId ?? "";

    public bool IsLoaded => Client is { IsLoaded: true };

    public AdTimer TryAgainTimer { get; }

    protected IAdmobInterstitialClient? Client { get; private set; }

    protected bool IsDestroyed { get; private set; }

    /// <summary>Replaces the client, because each serves a single ad.</summary>
    public void Load()
    {
        if (IsDestroyed) return;

        DropClient();
        Client = CreateClient();
        Client.OnAdLoaded += () => TryAgainTimer.Stop();
        Client.OnAdFailedToLoad += _ => TryAgainTimer.Start();
        Client.LoadAd();
    }

    public virtual void DestroyAdUnit()
    {
        IsDestroyed = true;
        DropClient();
    }

    /// <summary>A new client, to which the unit has subscribed.</summary>
    protected abstract IAdmobInterstitialClient CreateClient();

    private void DropClient()
    {
        TryAgainTimer.Stop();
        Client?.Destroy();
        Client = null;
    }
}
