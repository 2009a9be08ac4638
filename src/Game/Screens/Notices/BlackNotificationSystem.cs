/*
 * Shows one toast at a time as a single tween sequence, and a flag turns away further texts until
 * that sequence completes.
 */
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Screens.Notices;

/// <summary>The toast: a short text that shows for a second. Another that comes meanwhile is dropped.</summary>
internal sealed class BlackNotificationSystem(CanvasGroup wholeNotification, Label notificationText)
    : SceneSingleton<BlackNotificationSystem>
{
    /// <summary>
    /// Despite the name, this is the length of each fade in seconds.
    /// </summary>
    private const float FadeSpeed = 0.2f;
    private const float KeepNotificationOnTime = 1;

    private bool _isNotificationShowing;

    public void ShowAdFailedToLoadText() => ShowNotificationWithText("Could not load ad");

    public void ShowNotificationWithText(string text)
    {
        if (_isNotificationShowing) return;

        notificationText.Text = text;
        // Stays set for 0.2 + 1 + 0.2 = 1.4 seconds, fades included, so a text that comes during
        // the fade-out is dropped too.
        _isNotificationShowing = true;
        Tween.Sequence()
            .Append(wholeNotification.FadeTo(1, FadeSpeed))
            .AppendInterval(KeepNotificationOnTime)
            .Append(wholeNotification.FadeTo(0, FadeSpeed))
            .OnComplete(() => _isNotificationShowing = false);
    }
}
