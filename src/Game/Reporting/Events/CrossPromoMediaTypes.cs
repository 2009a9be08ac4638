namespace Novaquill.Game.Reporting.Events;

/// <summary>The form in which another app is promoted. It is reported as the name of a campaign.</summary>
internal enum CrossPromoMediaTypes
{
    Unknown,
    VideoPopup,
    Banner,
    Icon,
    Text,
    SettingsButtonIcon,
    MoreGamesPanelIcons,
    MiniStorePanelIcons,
}

/// <summary>Names the place where a cross-promotion is shown.</summary>
internal interface ICrossPromoLocationDefiner
{
    string LocationName { get; }
}

/// <summary>For a cross-promotion that has no place of its own.</summary>
internal sealed class EmptyCrossPromoLocationDefiner : ICrossPromoLocationDefiner
{
    public string LocationName => "internal";
}
