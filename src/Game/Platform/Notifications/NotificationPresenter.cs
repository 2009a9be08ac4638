using Novaquill.Device;
using Novaquill.Device.Notifications;
using Novaquill.Game.Core.Notches;

namespace Novaquill.Game.Platform.Notifications;

/// <summary>Shows the newest notification that has fallen due as a banner, until it is clicked or has been read.</summary>
internal sealed class NotificationPresenter(SceneObject banners) : Component
{
    private const float ReadingSeconds = 6;
    private const float BannerHeight = 230;
    private const float IconSize = 140;
    private const float TextWidth = 760;

    private Notification? _shown;
    private double _shownAt;

    /// <summary>Creates the presenter, which outlives every scene.</summary>
    public static void Install()
    {
        // A banner lies below the top bar, which comes down as far as a notch reaches.
        var banners = Stacks.Layer("Banners").With(new NotchStretch(-DeviceNotchUtility.TopNotchHeight));
        var canvas = Stage.Persistent.Add(Canvases.Create(Depth.Toast, "NotificationCanvas")).Holding(banners);
        canvas.Attach(new NotificationPresenter(banners));
    }

    // A plan is made as focus is lost, and there may be no frame after that.
    protected override void OnEnable() => App.FocusChanged += Save;

    protected override void OnDisable() => App.FocusChanged -= Save;

    protected override void OnLateUpdate()
    {
        var center = Phone.Notifications;
        center.DeliverDue();
        center.Save();

        // The banner waits for a player who is in another window.
        if (!App.IsFocused) _shownAt = Time.RealElapsed;
        if (_shown is not null && Time.RealElapsed - _shownAt > ReadingSeconds) center.CancelAllDisplayed();

        var newest = center.Displayed is [.., var last] ? last : null;
        if (newest == _shown) return;

        (_shown, _shownAt) = (newest, Time.RealElapsed);
        banners.DestroyChildren();
        if (newest is not null) banners.Add(Banner(newest)).Scaled(0.9f).ScaleTo(1, 0.2f, Ease.OutBack).Unscaled();
    }

    private static void Save(bool focused) => Phone.Notifications.Save();

    private static Shape Banner(Notification notification)
    {
        var title = Texts.Strong(notification.Title).Tinted(Palette.Ink).Aligned(Anchor.Left);
        var text = Texts.Body(notification.Text).Aligned(Anchor.TopLeft);
        (text.FontSize, text.Ellipsis) = (Sizes.Caption, true);
        title.RichText = text.RichText = false;

        return Cards.Plain().Named("Notification")
            .Sized(Screen.Width - 2 * Sizes.Margin, BannerHeight).Pinned(Anchor.Top, 0, -Sizes.TopBar - BannerHeight / 2)
            .Holding(Stacks.Row(Sizes.Margin, Art.Picture(Art.AppIcon, IconSize),
                Stacks.Column(0, title.Sized(TextWidth, 60), text.Sized(TextWidth, 132))))
            .With(new Button().Bind(() => Phone.Notifications.CancelAllDisplayed()));
    }
}
