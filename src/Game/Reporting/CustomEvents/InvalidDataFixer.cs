using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>Rescues the counters and milestones of a record whose dates cannot be read.</summary>
internal static class InvalidDataFixer
{
    /// <summary>None if the rest cannot be read either.</summary>
    public static Data? FixData(string dataId)
    {
        try
        {
            return DataCache.LoadData<PartialData>(dataId) is var (waiting, triggered, events)
                ? new Data { WaitingToBeSentEvents = waiting, TriggeredConditions = triggered, Events = events }
                : null;
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The stored \"{dataId}\" is damaged and starts afresh. {exception.Message}");
            return null;
        }
    }

    private sealed record PartialData(
        List<string> WaitingToBeSentEvents, List<string> TriggeredConditions, Dictionary<CustomEventTrigger, long> Events);
}
