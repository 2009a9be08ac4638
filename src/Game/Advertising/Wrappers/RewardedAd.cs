using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Core.Events;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>Shows a rewarded video: the loaded one at once, or else a fast one behind a loading screen.</summary>
internal sealed class RewardedAd() : AdWrapper("rewarded")
{
    private IRewardedUnit _unit = new EmptyRewarded();
    private bool _hasFastRewardedVideos;
    private AdsUi? _adsUi;

    public override string AdUnitId => _unit.AdUnitId;

    /// <summary>Whether a video is loaded.</summary>
    public bool IsAvailable => _unit.IsLoaded;

    /// <summary>From an accepted request until its video has closed or failed.</summary>
    public bool IsShowing { get; private set; }

    public void Initialize(IRewardedUnit unit, bool hasFastRewardedVideos, AdsUi adsUi) =>
        (_unit, _hasFastRewardedVideos, _adsUi) = (unit, hasFastRewardedVideos, adsUi);

    /// <summary>False if there is no video to be had, and then none of the actions runs.</summary>
    public bool Show(RewardedActions actions)
    {
        EventManager.Instance.EmitDesiredImpressionRewardedVideo();
        if (!IsAvailable && !_hasFastRewardedVideos) return false;

        IsShowing = true;
        if (!_unit.Show(CallbacksFor(actions))) return IsShowing = false;

        // Without a network the request has failed already, and nothing would lift the bans that this event brings.
        if (IsShowing) RaiseShown();
        return true;
    }

    private RewardedAdCallbacks CallbacksFor(RewardedActions actions) => new()
    {
        OnFastAdRequested = () => _adsUi?.ShowLoadingScreen(),
        OnFastAdFailed = (cause, error) =>
        {
            _adsUi?.HideLoadingScreen();
            End();
            Attempt(() => actions.OnFastAdFailed?.Invoke(cause, error), "actions.OnFastAdFailed");
        },
        OnAdShown = isFast =>
        {
            Attempt(() => actions.OnAdShown?.Invoke(isFast), "actions.OnAdShown");
            _adsUi?.HideLoadingScreen();
        },
        OnAdClosed = isFast =>
        {
            Attempt(() => actions.OnAdClosed?.Invoke(isFast), "actions.OnAdClosed");
            End();
        },
        OnRewardUser = () => Attempt(actions.OnRewardUser, "actions.OnRewardUser"),
        OnAdCanceled = () => Attempt(actions.OnAdCancelled, "actions.OnAdCancelled"),
    };

    private void End()
    {
        IsShowing = false;
        RaiseHidden();
    }
}
