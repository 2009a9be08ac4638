using System.Globalization;
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Trackers;

/// <summary>The values of a counter that are worth an event of their own.</summary>
internal sealed class StepIdLong(string category, string idTemplate, long[] possibleValues)
{
    /// <summary>The event's name; none if the value is no milestone.</summary>
    public string? Get(long value) =>
        possibleValues.Contains(value) ? string.Format(CultureInfo.InvariantCulture, idTemplate, value) : null;

    public bool TrySend(Manager manager, long value)
    {
        if (Get(value) is not { Length: > 0 } eventId) return false;

        manager.SendEvent(category, eventId);
        return true;
    }
}
