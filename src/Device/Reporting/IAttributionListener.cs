namespace Novaquill.Device.Reporting;

/// <summary>Hears the attribution service's answers, on the main thread.</summary>
public interface IAttributionListener
{
    /// <summary>How the app came to be installed, as JSON.</summary>
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);

    void OnInviteLinkGenerated(string link);

    void OnInviteLinkFailed(string error);

    void OnStoreLinkGenerated(string link);
}
