namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>Which providers are created, and which of them pass events on.</summary>
internal sealed record AnalyticsConfig(
    bool InitializeSocialProvider = true,
    bool UseSocialProvider = true,
    bool InitializeBackendProvider = true,
    bool UseBackendProvider = true);
