/*
 * Passes milestone names on to analytics, the social SDK and attribution. CreateInstance makes the
 * one component, or returns the existing one, and Initialize then gives it the social manager,
 * whose status alone decides whether the frameworks count as ready.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Reporting.Social;

namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>Where milestones are delivered.</summary>
internal interface ICustomEventLibFrameworks
{
    bool AreFrameworksReady { get; }

    bool SendEvent(string eventName);
}

/// <summary>Hands a milestone straight to the three services. It belongs to no group, so nothing can silence it.</summary>
internal sealed class DefaultFrameworks : Component, ICustomEventLibFrameworks, IModuleStatus
{
    private SocialSdkManager? _social;

    public static DefaultFrameworks? Instance
    {
        get => field.IsAbsent() ? null : field;
        private set;
    }

    /// <summary>
    /// Without a social manager this stays at WaitingInitialization, so AreFrameworksReady is
    /// false.
    /// </summary>
    public ModuleStatus Status => _social?.Status ?? ModuleStatus.WaitingInitialization;

    public bool AreFrameworksReady => Status == ModuleStatus.Ready;

    public static DefaultFrameworks CreateInstance()
    {
        if (Instance is { } existing) return existing;

        var frameworks = new DefaultFrameworks().Named("CustomEventLib - DefaultFrameworks");
        frameworks.Object.KeepAcrossScenes();
        return Instance = frameworks;
    }

    public void Initialize(SocialSdkManager? social)
    {
        _social = social;
        Phone.Crashes.Log("Dtf init");
    }

    /// <summary>
    /// Readiness is not checked here, so that is up to the caller. The result is true whatever the
    /// services report, and without a social manager the other two still get the event.
    /// </summary>
    public bool SendEvent(string eventName)
    {
        Phone.Analytics.LogEvent(eventName);
        _social?.LogAppEvent(eventName);
        Phone.Attribution.SendEvent(eventName);
        return true;
    }
}
