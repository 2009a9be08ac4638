/*
 * Manager calls Initialize on each destination first, then passes it event names and user property
 * ids in lower case.
 */
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>A destination of analytics events.</summary>
internal interface IProvider : IModuleStatus
{
    int EventsSentCount { get; }

    void Initialize(string userId, AnalyticsConfig config);

    void SetUserProperty(string id, string value);

    void SendEvent(string group, string eventName, IReadOnlyList<Parameter> parameters);
}
