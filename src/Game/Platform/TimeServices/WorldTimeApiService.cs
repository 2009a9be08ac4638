using System.Globalization;

namespace Novaquill.Game.Platform.TimeServices;

/// <summary>A time service that answers with a JSON object whose "datetime" is the time in ISO 8601 form.</summary>
internal class WorldTimeApiService : OnlineTimeService
{
    public override string Url => "/api/timezone/Etc/UTC";

    protected override void ParseResponse(string response)
    {
        var text = (string?)GraphJson.Parse(response)["datetime"] ?? throw new FormatException("The answer has no \"datetime\".");
        NowUtc = DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;
    }
}
