/*
 * Runs the load cycle that banner-like units share, on top of one ad client and two timers. A
 * request ends in a loaded or a failed event: success starts the refresh timer if the unit is
 * visible, failure starts the retry timer, and both timers lead back to LoadAd. Subclasses decide
 * in UpdateRefreshTimer how visibility affects the refresh, and which impressions and clicks to
 * report. DestroyAdUnit ends the cycle by dropping the client, after which the remaining calls and
 * late events do nothing.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Advertising.Units;

internal enum LoadingState { None, Requested, Failed, Loaded }

/// <summary>A unit whose ad shares the screen with the game: it refreshes the ad, and retries for ever.</summary>
internal abstract class AAdmobBanner : IBannerUnit
{
    protected const float TryAgainTimeInSeconds = 10;

    private readonly Dictionary<LoadingState, DateTime> _lastTimesMap = [];
    /// <summary>
    /// Measured at the first loaded ad and kept from then on; until then the size reads as zero.
    /// </summary>
    private Vector2? _sizeInPixels;

    /// <summary>
    /// Handlers and timers are set up before the first request, because its outcome may need both.
    /// A refreshSeconds of 0 is not replaced here, so subclasses must pass a usable value.
    /// </summary>
    protected AAdmobBanner(
        IAdmobFooterClient client, ZephAdType type, PaidEventsSender sender, float refreshSeconds, float tryAgainSeconds)
    {
        Client = client;
        client.OnAdLoaded += HandleOnAdLoaded;
        client.OnAdFailedToLoad += _ => HandleOnAdFailedToLoad();
        client.OnAdOpening += HandleOnAdOpening;
        sender.Follow(client, type);
        RefreshTimer = new AdTimer(refreshSeconds, LoadAd, $"{GetType().Name}_RefreshTimer");
        TryAgainTimer = new AdTimer(
            tryAgainSeconds > 0 ? tryAgainSeconds : TryAgainTimeInSeconds, LoadAd, $"{GetType().Name}_TryAgainTimer");
        LoadAd();
        // Brings the client into line with CurrentlyVisible, which starts as false.
        client.Hide();
    }

    public string AdUnitId => Client?.AdUnitId ?? "";

    /// <summary>
    /// The state keeps its last value after destruction, hence the check for a client.
    /// </summary>
    public bool IsLoaded => Client is not null && LoadingState == LoadingState.Loaded;

    public bool CurrentlyVisible { get; private set; }

    public LoadingState LoadingState { get; private set; }

    public AdTimer RefreshTimer { get; }

    public AdTimer TryAgainTimer { get; }

    public string? LatestAdResponseInfo => Client?.GetMediationAdapterClassName();

    public Vector2 AdSizeInPixels => _sizeInPixels ?? Vector2.Zero;

    public Vector2 AdSizeInDp => AdSizeInPixels * Native.ConvertPixelsToDP(1);

    /// <summary>None once the unit has been destroyed.</summary>
    protected IAdmobFooterClient? Client { get; private set; }

    /// <summary>When it last entered the state; the earliest date if it never has.</summary>
    public DateTime LastTimeOf(LoadingState state) => _lastTimesMap.GetValueOrDefault(state);

    /// <summary>
    /// Both timers call this too. It leaves them as they are; the handlers for the outcome stop or
    /// start them.
    /// </summary>
    public void LoadAd()
    {
        if (Client is null) return;

        Enter(LoadingState.Requested);
        Client.LoadAd();
    }

    public void SetPositionToTop() => Client?.PutOnTop();

    public void SetPositionToBottom() => Client?.PutOnBottom();

    /// <summary>
    /// True only if the visibility changed. Showing a visible unit again emits no second
    /// impression.
    /// </summary>
    public bool SetVisibility(bool setToVisible)
    {
        if (Client is null) return false;

        var isChange = setToVisible != CurrentlyVisible;
        CurrentlyVisible = setToVisible;
        if (isChange && setToVisible)
        {
            Client.Show();

            // Becoming visible counts, whether or not there is an ad to see.
            EmitShowImpression();
        }
        else if (isChange)
        {
            Client.Hide();
        }

        // Runs even without a change, so a repeated request to show can still get an idle or
        // paused timer going.
        UpdateRefreshTimer();
        return isChange;
    }

    public void DestroyAdUnit()
    {
        // The timers go first, so that neither can ask for another ad from a client that is being
        // destroyed.
        RefreshTimer.DestroyTimer();
        TryAgainTimer.DestroyTimer();
        Client?.Hide();
        Client?.Destroy();
        (Client, CurrentlyVisible) = (null, false);
    }

    protected abstract void EmitShowImpression();

    protected abstract void HandleOnAdOpening();

    /// <summary>Runs after every request to show or hide.</summary>
    protected abstract void UpdateRefreshTimer();

    protected void ResumeTimer()
    {
        // Resume has no effect on an idle timer, so that one needs Start; on a running timer it
        // changes nothing.
        if (RefreshTimer.IsIdle) RefreshTimer.Start();
        else RefreshTimer.Resume();
    }

    private void HandleOnAdLoaded()
    {
        if (Client is null) return;

        Enter(LoadingState.Loaded);
        _sizeInPixels ??= new Vector2(Client.GetWidthInPixels(), Client.GetHeightInPixels());
        RefreshTimer.Stop();
        TryAgainTimer.Stop();
        // An ad that loads while hidden leaves the timer idle, and the next request to show starts
        // it through UpdateRefreshTimer.
        if (CurrentlyVisible) RefreshTimer.Start();
    }

    private void HandleOnAdFailedToLoad()
    {
        if (Client is null) return;

        Enter(LoadingState.Failed);
        RefreshTimer.Stop();
        // Retries do not depend on visibility: each failure waits the full retry time, asks again,
        // and comes back here if that fails too.
        TryAgainTimer.Start();
    }

    private void Enter(LoadingState state) => (LoadingState, _lastTimesMap[state]) = (state, Clock.Now);
}
