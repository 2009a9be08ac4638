using Novaquill.Game.Advertising.Configuration;
using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.CustomEvents;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>
/// Paces the interstitials and shows them. A request's close action runs exactly once: at once if there is no ad, and otherwise
/// when the ad closes or the player taps the blocker.
/// </summary>
internal sealed class InterstitialAd() : AdWrapper("interstitial")
{
    private const float SmallestDraw = 0.001f;

    private IInterstitialUnit _unit = new EmptyInterstitial();
    private CustomInterstitialShowEvents? _customShowEvents;
    private AdsConfigRemote _pacing = new();
    private ICustomEventLib? _customEvents;
    private AdsUi? _adsUi;
    private DateTime _lastShowTime;

    public override string AdUnitId => _unit.AdUnitId;

    /// <summary>From an accepted request until its close action runs.</summary>
    public bool IsShowing { get; private set; }

    private bool HasPlayedEnough =>
        _customEvents is { } played
        && played.TotalStartGame >= _pacing.MinGamesStartedSinceInstall
        && played.NumDaysSinceInstallation >= _pacing.MinDaysSinceInstall
        && played.NumSessionsPlayedSinceInstallation >= _pacing.MinAppLaunchesSinceInstall;

    /// <summary>Binds it to a new unit. The spacing and the counts of named occasions start again.</summary>
    public void Initialize(IInterstitialUnit unit, ICustomEventLib customEvents, AdsConfig adsConfig, AdsUi adsUi)
    {
        (_unit, _customEvents, _pacing, _adsUi) = (unit, customEvents, adsConfig.Remote, adsUi);
        _customShowEvents = new CustomInterstitialShowEvents(_pacing.InterstitialEvents);
        _lastShowTime = DateTime.MinValue;
    }

    /// <summary>Draws against the probability, so each call may answer differently.</summary>
    public bool IsAllowedToShowInterstitial(float probability) =>
        Chance.Range(SmallestDraw, 1f) <= probability
        && HasPlayedEnough
        && (Clock.Now - _lastShowTime).TotalSeconds >= _pacing.MinSecondsBetweenInterstitials;

    /// <summary>Whether an ad is on its way.</summary>
    public bool Show(float probability, Action? onClose)
    {
        if (IsAllowedToShowInterstitial(probability))
        {
            EventManager.Instance.EmitDesiredImpressionInterstitial();
            if (TryShow(onClose)) return true;
        }

        Attempt(onClose, nameof(onClose));
        return false;
    }

    /// <inheritdoc cref="Show(float, Action?)"/>
    public bool Show(InterstitialShowEvent eventName, Action? onClose) =>
        Show(_pacing.GetInterstitialProbability(eventName), onClose);

    /// <inheritdoc cref="Show(float, Action?)"/>
    public bool Show(string eventName, Action? onClose)
    {
        if (_pacing.GetInterstitialProbability(eventName) is { } probability) return Show(probability, onClose);
        if (_customShowEvents?.RegisterEvent(eventName) == true) return Show(1, onClose);

        onClose?.Invoke();
        return false;
    }

    private bool TryShow(Action? onClose)
    {
        // Each request has a flag of its own: an ad's close may come long after the player has tapped the blocker away.
        var isClosed = false;
        if (!_unit.Show(Close)) return false;

        _lastShowTime = Clock.Now;
        IsShowing = true;
        _adsUi?.ShowBlocker(Close);
        RaiseShown();
        return true;

        void Close()
        {
            if (isClosed) return;

            (isClosed, IsShowing) = (true, false);
            RaiseHidden();
            _adsUi?.HideBlocker();
            onClose?.Invoke();
        }
    }
}
