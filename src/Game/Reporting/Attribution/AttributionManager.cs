using Novaquill.Device;
using Novaquill.Device.Reporting;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Platform.Tracking;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Reporting.Attribution;

/// <summary>Starts the attribution service and acts on its answers.</summary>
internal sealed class AttributionManager : Module<AttributionManager>, IAttributionListener
{
    private static readonly TimeSpan TrackingAnswerTimeout = TimeSpan.FromSeconds(60);

    public static void WaitForTrackingAnswer() => Phone.Attribution.WaitForTrackingAnswer(TrackingAnswerTimeout);

    /// <param name="appleId">The store's id of the app, on iOS alone.</param>
    public void Initialize(string trackerId, string? appleId)
    {
        AttManager.Instance?.OnAttShown += WaitForTrackingAnswer;
        Phone.Attribution.Start(trackerId, appleId, this);
        Phone.Attribution.StartAdRevenue();
        Phone.Attribution.SetDebug(DebugMenuRemoteConfig.Instance.IsLocalDebugDevice());
    }

    public void OnConversionData(string data)
    {
        Note($"got conversion data = {data}");
        Analytics.SendAttributionCampaignEvent(data);
    }

    public void OnConversionDataFailed(string error) => Note($"got conversion data error = {error}");

    public void OnAppOpenAttribution(string data) => Note($"got app open attribution = {data}");

    public void OnAppOpenAttributionFailed(string error) => Note($"got app open attribution error = {error}");

    public void OnInviteLinkGenerated(string link) => Note($"generated userInviteLink {link}");

    public void OnInviteLinkFailed(string error) => Note($"invite link generated failure {error}");

    public void OnStoreLinkGenerated(string link)
    {
        Note($"generated store link {link}");
        Phone.Links.Open(link);
    }

    private static void Note(string line) => Logger.Log($"AttributionManager: {line}");
}
