namespace Novaquill.Game.Platform.Sharing;

/// <summary>The remote record that says what is shared, and with which apps first.</summary>
internal sealed class SharingConfig
{
    public string? AppLink { get; init; }
    public string? SharingPopupTitle { get; init; }
    public string? SharingSubject { get; init; }

    /// <summary>One is picked at random when the caller brings no text.</summary>
    public List<string?>? SharingMessages { get; init; }

    public List<SharingCountryConfig?>? CountryConfigs { get; init; }
    public string[]? SharingAppPriorityUS { get; init; } = ["facebook", "whatsapp"];
    public string[]? SharingAppPriority { get; init; } = ["whatsapp", "facebook"];
}

/// <summary>The chooser's order of apps on devices whose language name contains the pattern.</summary>
internal sealed class SharingCountryConfig
{
    public string? SystemLangPattern { get; init; }
    public string[]? SharingAppPriority { get; init; }
}
