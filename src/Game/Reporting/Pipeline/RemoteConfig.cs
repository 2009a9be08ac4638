/*
 * Rereads its record after each finished fetch; until one is read, or when the record is missing
 * or malformed, no group counts as ignored and events flow.
 */
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>Knows which groups of events remote configuration silences.</summary>
internal sealed class RemoteConfig
{
    private const string Key = "analytics_config";

    private Data? _data;

    public RemoteConfig(IRemoteConfigSystem source) => source.Follow(() => _data = source.GetValueOrLog<Data>(Key));

    public bool IsGroupIgnored(string groupName) => _data?.IgnoreGroups?.Contains(groupName) == true;

    internal sealed record Data(List<string>? IgnoreGroups);
}
