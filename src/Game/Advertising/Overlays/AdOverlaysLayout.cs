/*
 * Builds two canvases at the same depth that hold the game's input back: a card with a turning
 * spinner over a scrim, and a button that covers the window.
 */
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Advertising.Overlays;

/// <summary>The templates of what covers the game while a full-screen ad is on its way.</summary>
internal static class AdOverlaysLayout
{
    public static SceneObject LoadingScreen() =>
        Canvases.Create(Depth.AdWait, "AdLoadingScreen").With(new KeyCatcher()).Holding(
            Cards.Scrim(),
            Cards.Plain().Sized(560, 400).Holding(
                Art.Picture(Icons.Spinner, 140).Tinted(Palette.Primary).Pinned(Anchor.Center, 0, 50).With(new ImageRotator()),
                Texts.Body("AdLoading".L()).Across(Anchor.Bottom, 80, 60))).Object;

    public static SceneObject InteractionBlocker()
    {
        // Starts out fully clear. The activator receives it together with the button, so it can
        // change both later.
        var tint = new Shape(Color.Clear).Stretched();
        var button = new Button { Feedback = false }.Named("AdBlocker").Stretched().Holding(tint);
        // The back key is routed to the button's click, so it has the same effect as a tap.
        return Canvases.Create(Depth.AdWait, "InteractionBlocker")
            .With(new BlockerActivator(button, tint), new KeyCatcher(onBack: button.Click))
            .Holding(button).Object;
    }
}
