namespace Novaquill.Device.Sharing;

/// <summary>Something to share. Without a <see cref="Target"/> the player chooses where it goes.</summary>
public sealed record ShareRequest(string? Text = null)
{
    public string? Title { get; init; }

    public string? Subject { get; init; }

    /// <summary>The package id of the app that is to get it.</summary>
    public string? Target { get; init; }

    public Sprite? Picture { get; init; }

    /// <summary>A file that is on disk already, such as a video.</summary>
    public string? File { get; init; }

    /// <summary>Told, once the sheet has closed, whether the content was shared.</summary>
    public Action<bool>? OnResult { get; init; }
}
