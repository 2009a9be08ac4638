namespace Novaquill.Game.Reporting.Events;

/// <summary>The groups that remote configuration can silence. An event's group is never sent with it.</summary>
internal static class EventGroups
{
    public const string Ads = "ads";
    public const string AdsRewarded = "ads_rewarded";
    public const string Application = "application";
    public const string Attribution = "attribution";
    public const string AutoTracker = "auto_tracker";
    public const string CloudData = "cloud_data";
    public const string Consent = "consent";
    public const string CrossPromotion = "cross_promotion";
    public const string Game = "game";
    public const string Iap = "iap";
    public const string Options = "options";
    public const string Tutorial = "tutorial";
}
