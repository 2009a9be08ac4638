using Novaquill.Device;
using Novaquill.Device.OnlineTime;

namespace Novaquill.Game.Platform.TimeServices;

/// <summary>The client of one time service.</summary>
internal abstract class OnlineTimeService
{
    /// <summary>The time in the last good answer.</summary>
    public DateTime NowUtc { get; protected set; }

    /// <summary>Whether the last download ended with an answer that could be read.</summary>
    public bool IsAvailable { get; protected set; }

    public string RetrievingError { get; protected set; } = "";

    public bool HadRetrievingError => RetrievingError.Length > 0;

    /// <summary>The address on the device's time host.</summary>
    public abstract string Url { get; }

    /// <summary>Always ends normally: a failure is left in <see cref="RetrievingError"/>.</summary>
    public async Task DownloadAsync()
    {
        IsAvailable = false;
        try
        {
            var reply = await RequestAsync();
            RetrievingError = reply.IsSuccess ? "" : reply.Status.ToString();
            if (!reply.IsSuccess) return;

            ParseResponse(reply.Body);
            IsAvailable = true;
        }
        catch (Exception exception)
        {
            RetrievingError = exception.ToString();
        }
    }

    protected virtual Task<TimeReply> RequestAsync() => Phone.TimeServer.GetAsync(Url);

    /// <summary>Sets <see cref="NowUtc"/>, or throws.</summary>
    protected abstract void ParseResponse(string response);
}
