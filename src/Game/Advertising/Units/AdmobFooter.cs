/*
 * Adds the footer's reporting and refresh rule to the shared banner cycle. Hiding pauses the
 * refresh timer and showing resumes it, while retries after a failure go on regardless.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>The footer's unit. Only time on screen counts towards a refresh.</summary>
internal sealed class AdmobFooter(
    IAdmobFooterClient client, PaidEventsSender sender, float refreshSeconds = 0, float tryAgainSeconds = 0)
    : AAdmobBanner(client, ZephAdType.Banner, sender, refreshSeconds > 0 ? refreshSeconds : RefreshTimeInSeconds, tryAgainSeconds)
{
    /// <summary>
    /// Used when the caller gives 0 or less.
    /// </summary>
    private const float RefreshTimeInSeconds = 20;

    protected override void EmitShowImpression()
    {
        Analytics.SendAdAnalytics(AdvertisementType.Banner, AdvertisementEvent.Show);
        EventManager.Instance.EmitImpressionBanner();
    }

    protected override void HandleOnAdOpening() => EventManager.Instance.EmitClickBanner();

    protected override void UpdateRefreshTimer()
    {
        // Hidden 8 seconds into a refresh of 20, the footer has 12 left when it returns. While a
        // request or a retry is pending the refresh timer stays out of it, since another load is
        // already on its way.
        if (!CurrentlyVisible) PauseTimer();
        else if (LoadingState != LoadingState.Requested && !TryAgainTimer.IsRunning) ResumeTimer();
    }

    /// <summary>Keeps the time left, if the timer is running.</summary>
    private void PauseTimer() => RefreshTimer.Pause();
}
