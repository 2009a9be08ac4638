using Novaquill.Game.Reporting.CustomEvents.Rules;

namespace Novaquill.Game.Reporting.CustomEvents.Legacy;

/// <summary>The counters of the component that came before the library. Its file holds their numbers.</summary>
internal enum ZephCustomEventTriggerType { EndGame, Interstitial, StartSession, DailySession, SecondsPlayed }

/// <summary>The old component's stored settings. The names are the keys.</summary>
internal enum ZephCustomPrefsPaths
{
    PrefsTimeDayInstallationCustomEvents,
    PrefsTotalTimePlayed,
    PrefsStartSessionTimeStamp,
    PrefsDailySessionTimeStamp,
}

/// <summary>An old rule. Its comparisons have the members and the metric numbers of today's.</summary>
internal sealed record ZephComposedRule(string? Name, List<ListOfZephRule>? Conditions, Rule? Limit);

/// <summary>One alternative of an old rule.</summary>
internal sealed record ListOfZephRule(List<Rule>? Values);

/// <summary>A map as the old files hold it: its keys in one list and its values in another.</summary>
internal sealed record SerializableDictionary<TKey, TValue>(List<TKey>? Keys, List<TValue>? Values)
{
    /// <summary>Lists of different lengths are damage, and give nothing.</summary>
    public IEnumerable<(TKey Key, TValue Value)> Entries =>
        Keys is not null && Keys.Count == Values?.Count ? Keys.Zip(Values) : [];
}
