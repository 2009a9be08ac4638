using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>A picture that shows the next promoted app each time it is refreshed.</summary>
internal abstract class AFeaturedIconHandler(Image image) : Component, ICrossPromoMediaResolver
{
    public abstract CrossPromoMediaTypes CrossPromoMedia { get; }
    public GameEntry? CurrentEntry { get; private set; }
    public Image Image => image;

    public void RefreshIcon()
    {
        if (CrossPromo.Instance is not { Ready: true } module || module.NextEntry() is not { } entry) return;

        CurrentEntry = entry;
        image.Sprite = entry.Icon;
        CrossPromoAnalyticsHelper.DispatchResourceImpression(this, entry.Id, entry.TrackId);
    }

    protected override void OnStart()
    {
        // Its window may have refreshed it just now; a second turn would report an app that nobody saw.
        if (CurrentEntry is null) RefreshIcon();
    }
}

/// <summary>The featured icon of the settings window's more-games row.</summary>
internal sealed class SettingsFeaturedIconHandler(Image image) : AFeaturedIconHandler(image)
{
    public override CrossPromoMediaTypes CrossPromoMedia => CrossPromoMediaTypes.SettingsButtonIcon;
}
