/*
 * Adds free placement to the shared banner cycle, along with this format's reporting and refresh
 * rule. A position is given either as coordinates or as a share of the room that the ad leaves on
 * the screen.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>The medium rectangle's unit. Its timer runs on while it is hidden, so that its next showing has a fresh ad.</summary>
internal sealed class AdmobMrec(
    IAdmobMrecClient client, PaidEventsSender sender, float refreshSeconds = 0, float tryAgainSeconds = 0)
    : AAdmobBanner(
        client, ZephAdType.MediumRect, sender, refreshSeconds > 0 ? refreshSeconds : RefreshTimeInSeconds, tryAgainSeconds),
    IMrecUnit
{
    private const float RefreshTimeInSeconds = 60;
    private const int MrecWidth = 300;
    private const int MrecHeight = 250;

    public void SetPosition(int x, int y, bool shouldTransposePivotOnTopLeft)
    {
        // With the flag set, half the ad's size is taken off both coordinates: an ad of 600 by 500
        // pixels at (500, 400) goes to (200, 150). Before the first load the size is zero, so
        // nothing is taken off.
        var half = shouldTransposePivotOnTopLeft ? AdSizeInPixels / 2 : Vector2.Zero;
        Client?.SetPosition(x - (int)half.X, (int)(y - half.Y));
    }

    public void SetPositionBasedOnPercentage(float x, float y)
    {
        // A screen of 1080 by 1920 at density 3 measures 360 by 640, which leaves room for 60 by
        // 390. Shares of 0.5 and 1 then give (30, 390).
        var room = Screen.Size / TXAdmobMediation.Instance.DeviceDensity - new Vector2(MrecWidth, MrecHeight);
        Client?.SetPosition((int)MathF.Round(room.X * x), (int)MathF.Round(room.Y * y));
    }

    public bool ShowMediumRectWithPercentageOfScreen(float horizontalPercentage, float verticalPercentage)
    {
        SetVisibility(true);
        SetPositionBasedOnPercentage(horizontalPercentage, verticalPercentage);
        // False only if the unit has been destroyed.
        return CurrentlyVisible;
    }

    protected override void EmitShowImpression()
    {
        Analytics.SendAdAnalytics(AdvertisementType.MediumRect, AdvertisementEvent.Show);
        EventManager.Instance.EmitImpressionMrec();
    }

    protected override void HandleOnAdOpening() => EventManager.Instance.EmitClickMrec();

    protected override void UpdateRefreshTimer()
    {
        // Hiding changes nothing here. An ad that loads while hidden leaves the timer stopped, so
        // a hidden unit does not refresh over and over.
        if (CurrentlyVisible) ResumeTimer();
    }
}
