namespace Novaquill.Game.Advertising.Bans;

/// <summary>The bans in force. Whatever covers the screen adds one; an ad returns when the last of its type has gone.</summary>
internal static class AdVisibilityBanManager
{
    public static readonly AdVisibilityBan MRecAdVisibilityBan = new("MRec is shown.");
    public static readonly AdVisibilityBan SettingsAdVisibilityBan = new("App in settings.");
    public static readonly AdVisibilityBan TermsAdVisibilityBan = new("Terms not accepted.");
    public static readonly AdVisibilityBan FullscreenAdVisibilityBan = new("Another fullscreen ad playing");
    public static readonly AdVisibilityBan AppLostFocusBan = new("Application has lost focus.");

    private static readonly Dictionary<ZephAdType, HashSet<AdVisibilityBan>> BanMap = [];

    public static event Action<ZephAdType, AdVisibilityBan>? OnVisibilityBanAdded;

    public static event Action<ZephAdType, AdVisibilityBan>? OnVisibilityBanRemoved;

    /// <summary>False if that ban was in force already.</summary>
    public static bool AddBan(ZephAdType adType, AdVisibilityBan ban)
    {
        if (!SetOf(adType).Add(ban)) return false;

        OnVisibilityBanAdded?.Invoke(adType, ban);
        return true;
    }

    /// <summary>False if that ban was not in force.</summary>
    public static bool RemoveBan(ZephAdType adType, AdVisibilityBan ban)
    {
        if (!SetOf(adType).Remove(ban)) return false;

        OnVisibilityBanRemoved?.Invoke(adType, ban);
        return true;
    }

    public static void SetBan(ZephAdType adType, AdVisibilityBan ban, bool isInForce)
    {
        if (isInForce) AddBan(adType, ban);
        else RemoveBan(adType, ban);
    }

    /// <summary>Bans both ads that share the screen with the game: the footer and the rectangle.</summary>
    public static void AddVisibilityBanOnAds(AdVisibilityBan ban)
    {
        AddBan(ZephAdType.Banner, ban);
        AddBan(ZephAdType.MediumRect, ban);
    }

    public static void RemoveVisibilityBanOnAds(AdVisibilityBan ban)
    {
        RemoveBan(ZephAdType.Banner, ban);
        RemoveBan(ZephAdType.MediumRect, ban);
    }

    public static void AddSettingsBanOnAds() => AddVisibilityBanOnAds(SettingsAdVisibilityBan);

    public static void RemoveSettingsBanOnAds() => RemoveVisibilityBanOnAds(SettingsAdVisibilityBan);

    public static void RemoveAllBans(ZephAdType adType)
    {
        foreach (var ban in BansOf(adType)) RemoveBan(adType, ban);
    }

    public static bool CanBeShown(ZephAdType adType) => SetOf(adType).Count == 0;

    /// <summary>A copy of the bans in force for the type.</summary>
    public static IReadOnlyList<AdVisibilityBan> BansOf(ZephAdType adType) => [.. SetOf(adType)];

    private static HashSet<AdVisibilityBan> SetOf(ZephAdType adType) =>
        BanMap.TryGetValue(adType, out var bans) ? bans : BanMap[adType] = [];
}
