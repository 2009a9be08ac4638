/*
 * Builds two canvases, each at its own depth and each with the controller that shows and hides its
 * content. Both contents start out unseen: the wait screen is inactive, the toast transparent.
 */
using Novaquill.Game.Core.Localization.Components;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.Notices;

/// <summary>The wait overlay and the toast, which lie over every screen.</summary>
internal static class NoticesLayout
{
    public static void Build(SceneObject root) => root.Holding(WaitOverlay(), Toast());

    private static Canvas WaitOverlay()
    {
        var spinner = Art.Picture(Icons.Spinner, 120);
        var screen = new CanvasGroup().Stretched().Inactive().Holding(
            new Blur().Stretched(),
            Cards.Scrim(),
            spinner.With(new RotateImageForEver(spinner, degreesPerSecond: -300)).Pinned(Anchor.Center, 0, 60),
            Texts.Strong().With(new LocalizedText("PleaseWait")).Pinned(Anchor.Center, 0, -70));
        // The controller sits on the canvas and not on the inactive screen, so it can wait for the
        // market before the screen is first shown.
        return Canvases.Create(Depth.PurchaseWait).Holding(screen).With(new LoadingScreenController(screen));
    }

    private static Canvas Toast()
    {
        var text = Texts.Strong().Shrinking();
        // The width of 0 is only a start: the pill grows with its text and the padding on either
        // side.
        var pill = Cards.Glass(Shape.Round).Tinted(Palette.Night.WithAlpha(0.92f)).Sized(0, 120)
            .With(new HorizontalLayout { Padding = new Padding(Sizes.CardPadding, 0) }, new FitToContent { Width = true });
        // The controller changes only the alpha, so touches pass through the toast even while it
        // shows.
        var group = pill.Holding(text).Attach(new CanvasGroup { Alpha = 0, BlocksInput = false });
        return Canvases.Create(Depth.Toast).Holding(pill).With(new BlackNotificationSystem(group, text));
    }
}
