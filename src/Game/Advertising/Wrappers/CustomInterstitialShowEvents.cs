using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Advertising.Wrappers;

/// <summary>Counts the named occasions that ask for an interstitial at every so many occurrences.</summary>
internal sealed class CustomInterstitialShowEvents(IReadOnlyDictionary<string, int>? targetEventCounters)
{
    private const string Key = "CustomInterstitialShowEvents";

    public IReadOnlyDictionary<string, int>? TargetEventCounters { get; set; } = targetEventCounters;

    /// <summary>The occurrences since each occasion last asked.</summary>
    public Dictionary<string, int> EventCounters { get; } = DataCache.LoadDataOrLog<Data>(Key)?.EventCounters ?? [];

    /// <summary>Counts one occurrence, and says whether it is the one that asks.</summary>
    public bool RegisterEvent(string name)
    {
        if (TargetEventCounters is null || !TargetEventCounters.TryGetValue(name, out var target)) return false;

        var count = EventCounters.GetValueOrDefault(name) + 1;
        EventCounters[name] = count >= target ? 0 : count;
        return count >= target;
    }

    public void SaveData() => DataCache.SaveData(Key, new Data(EventCounters));

    private sealed record Data(Dictionary<string, int>? EventCounters);
}
