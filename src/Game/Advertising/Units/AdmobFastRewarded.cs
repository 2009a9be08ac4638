/*
 * Fetches a rewarded video when the player asks for it, and races the load against a timer. If the
 * video arrives first, Play stops the timer and hands the client to a VideoShowing; a load error
 * or the time-out goes to Fail instead. DestroyAdUnit clears up before each load, after a failure
 * and after the video closes, so one client is held at a time.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Advertising.Units;

/// <summary>Loads one video on demand and shows it as it arrives. It reports one failure at most, and is then silent.</summary>
internal sealed class AdmobFastRewarded(Func<IAdmobRewardedClient> makeClient, FullScreenHooks hooks) : IRewardedUnit
{
    private const float DefaultTimeout = 10;

    private IAdmobRewardedClient? _client;
    private AdTimer? _timeoutTimer;

    public string AdUnitId => _client?.AdUnitId ?? "";

    public bool IsLoaded => _client is { IsLoaded: true };

    public string? MediationAdapterClassName => _client?.GetMediationAdapterClassName();

    /// <summary>
    /// True means that the request was taken, not that a video will play; the callbacks tell the
    /// outcome. Without a network, the failure is reported before this returns.
    /// </summary>
    public bool Show(RewardedAdCallbacks callbacks)
    {
        if (Native.IsNetworkAvailable) Load(callbacks);
        else Fail(callbacks, FastRewardedFailureCause.NoInternet);
        return true;
    }

    public void DestroyAdUnit()
    {
        _timeoutTimer?.Stop();
        _client?.Destroy();
        _client = null;
    }

    private void Load(RewardedAdCallbacks callbacks)
    {
        callbacks.OnFastAdRequested?.Invoke();
        // Also stops the timer of an earlier request, which would otherwise fail this one.
        DestroyAdUnit();

        // The local copy ties the handler to the client that loaded, whatever the field holds by
        // then.
        var client = _client = makeClient();
        client.OnAdLoaded += () => Play(client, callbacks);
        client.OnAdFailedToLoad += error => Fail(callbacks, FastRewardedFailureCause.Other, error);
        hooks.Sender.Follow(client, ZephAdType.RewardedVideo);

        _timeoutTimer = new AdTimer(DefaultTimeout, () => Fail(callbacks, FastRewardedFailureCause.Timeout), "TimeoutTimer");
        // Started before the load, so that a client which answers at once finds a timer to stop.
        _timeoutTimer.Start();
        client.LoadAd();
    }

    private void Play(IAdmobRewardedClient client, RewardedAdCallbacks callbacks)
    {
        // Left running, it would destroy the client in the middle of the video.
        _timeoutTimer?.Stop();
        EventManager.Instance.EmitRewardedVideoReady();
        new VideoShowing(callbacks, hooks, isFast: true, afterClose: DestroyAdUnit).Start(client);
    }

    // With the client gone, neither a late video nor a late failure can follow a time-out.
    private void Fail(RewardedAdCallbacks callbacks, FastRewardedFailureCause cause, string? error = null)
    {
        // Done before the callback, so that a callback which asks for another video does not lose
        // its new client.
        DestroyAdUnit();
        callbacks.OnFastAdFailed?.Invoke(Native.IsNetworkAvailable ? cause : FastRewardedFailureCause.NoInternet, error);
    }
}
