/*
 * Covers the game with a button between Show and Hide, and decides when a tap on it may get
 * through. Show records the time and the callback, then activates the object. OnTap ignores taps
 * until either a full-screen ad has been announced or the timeout has passed, and then hides the
 * blocker and runs the callback. An owner that hides it without the callback drops that callback
 * for good.
 */
using System.Globalization;
using Novaquill.Device;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Advertising.Overlays;

/// <summary>Swallows taps while an interstitial is on its way. If the ad is never heard of again, a tap ends the wait.</summary>
internal sealed class BlockerActivator(Button button, Shape image) : Component
{
    /// <summary>
    /// With no ad shown, a tap at 2.9 seconds is swallowed and one at 3.0 ends the wait.
    /// </summary>
    private const float TimeoutInSeconds = 3;

    private static readonly Color VisibleColor = new(1, 0, 0, 0.5f);
    private static readonly Color EnabledColor = new(0, 1, 0, 0.5f);

    private readonly Color _originalColor = image.Color;
    private Action? _callbackAction;
    private double _blockerShownTimestamp;
    private bool _wasAdShown;

    /// <summary>Whether it is tinted, for testers.</summary>
    public bool IsVisible { get; private set; }

    private double ElapsedTime => Time.RealElapsed - _blockerShownTimestamp;

    private bool ShouldHandleTaps => ElapsedTime >= TimeoutInSeconds;

    public void Show(Action callback)
    {
        Logger.Log("[Ads] Blocker was shown");
        (_blockerShownTimestamp, _wasAdShown, _callbackAction) = (Time.RealElapsed, false, callback);
        // Activated last, so the component wakes with this wait's values. A second Show restarts
        // the wait and replaces the callback.
        Object.Active = true;
    }

    public void Hide(bool withCallback)
    {
        Logger.Log("[Ads] Blocker was hidden");
        Object.Active = false;
        // Taken out and cleared before it runs, so a callback that calls Show again keeps its new
        // callback, and a second Hide cannot repeat the old one.
        var callback = _callbackAction;
        _callbackAction = null;
        if (withCallback) callback?.Invoke();
    }

    public void ToggleVisibility() => IsVisible = !IsVisible;

    protected override void OnCreate() => button.Clicked += OnTap;

    /// <summary>
    /// Subscribed only while enabled, so an ad that appears while the blocker is hidden does not
    /// mark the next wait.
    /// </summary>
    protected override void OnEnable() => EventManager.Instance.OnShowFullScreenBanner += NoteAdShown;

    protected override void OnDisable() => EventManager.Instance.OnShowFullScreenBanner -= NoteAdShown;

    protected override void OnUpdate() =>
        image.Color = !IsVisible ? _originalColor : button.Interactable && ShouldHandleTaps ? EnabledColor : VisibleColor;

    private void NoteAdShown() => _wasAdShown = true;

    private void OnTap()
    {
        if (!_wasAdShown && !ShouldHandleTaps) return;

        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"Blocker used, tap at {ElapsedTime:0.000} interstitial {(_wasAdShown ? "" : "not ")}shown");
        Phone.Crashes.Log(line);
        Logger.Log(line);
        Hide(withCallback: true);
    }
}
