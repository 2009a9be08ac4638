using Newtonsoft.Json;

namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>One promoted app.</summary>
internal sealed record GameEntry
{
    /// <summary>The app's package id.</summary>
    public string Id { get; init; } = "";

    public string IconName { get; init; } = "";

    [JsonIgnore]
    public Sprite? Icon { get; init; }

    /// <summary>Stands for <see cref="Id"/> in reports and store links on iOS.</summary>
    public string TrackId { get; init; } = "";

    public string AppName { get; init; } = "";
    public string AppAction { get; init; } = "";

    [JsonIgnore]
    public bool IsEmpty => string.IsNullOrEmpty(Id);

    public override string ToString() =>
        $"{AppName} ({Id})\n - IconName: {IconName}\n - TrackId: {TrackId}\n - AppAction: {AppAction}";
}
