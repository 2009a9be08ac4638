/*
 * Builds the final-level panel on a canvas of its own at popup depth, with a title, a rocket, a
 * text and two buttons over a blurred, dimmed backdrop. Build wires those pieces into a
 * FinalLevelReachedPanel and returns it; the overlay and the intro are only passed through for the
 * panel to use.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Screens.LevelComplete;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Screens.FinalLevel;

/// <summary>Lays out the panel for a player who has run out of levels.</summary>
internal static class FinalLevelLayout
{
    public static FinalLevelReachedPanel Build(
        SceneObject parent, IntermediateTransitionPopupView overlay, StartGameAnimation intro)
    {
        var banner = Texts.Title("FinalLevelTitle".L()).Shrinking().Across(Anchor.Top, 140, -280, Sizes.Margin);
        var rocket = Art.Picture("rocket", 420).Pinned(Anchor.Center, 0, 260);
        var text = Texts.Body("FinalLevelText".L()).Tinted(Color.White).Sized(800, 160).Pinned(Anchor.Center, 0, -70);
        var update = Buttons.Primary("Update", "FinalLevelUpdate".L()).Pinned(Anchor.Center, 0, -290);
        var home = Buttons.Secondary("Close", "FinalLevelHome".L()).Pinned(Anchor.Center, 0, -480);
        // The emitters are children of the rocket, so they are placed relative to it and not to
        // the canvas.
        var (confetti, fireworks) = (rocket.Add(Celebrations.Confetti()), rocket.Add(Celebrations.Fireworks()));

        // Order matters: blur and scrim come first so that they lie behind the rest.
        var container = Stacks.Layer("Container", new Blur().Stretched(), Cards.Scrim(), rocket, banner, text, update, home);
        var panel = new FinalLevelReachedPanel(container, overlay, intro)
        {
            OpenAnimation = BasePanel.AnimationType.Fade,
            UpdateButton = update,
            GoHomeButton = home,
            TopBanner = banner.Object,
            Confetti = confetti,
            Fireworks = fireworks,
        };
        // The panel component is attached to the canvas, not to the container it is given to open
        // and close.
        return parent.Add(Canvases.Create(Depth.Popups, "FinalLevelCanvas").Holding(container).Attach(panel));
    }
}
