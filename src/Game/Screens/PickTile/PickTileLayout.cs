using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.PickTile;

/// <summary>Lays out the instruction for picking a tile, over the wheel that rests meanwhile.</summary>
internal static class PickTileLayout
{
    /// <summary>Returns the overlay, a click on which, or the back key, is the player's way out.</summary>
    public static Button Build(MainPopupController popups, GameplayScreen play, Button pickTile, GameChannels channels)
    {
        var text = Texts.Heading().Shrinking().Across(Anchor.Bottom, 170, 44, Sizes.Margin);
        var card = Cards.Plain().Sized(640, 440).At(Anchor.Bottom, 0, 240)
            .Holding(Art.Picture("powerup-pick", 170).At(Anchor.Top, 0, -44), text);

        var overlay = Cards.Scrim().Named("CancelPick");
        var frame = PopupFrame.Around(card);
        frame.Canvas.Add(overlay).Object.SiblingIndex = 0;
        popups.Register(PopupType.GameplayInfoPopup, new GameplayInfoPopup(frame, text, pickTile, channels)
        {
            PopupAnimationData = new PopupAnimationData(Ease.OutSine, Ease.OutSine, 0.2f),
            MoveWindowType = ShowWindowType.Fade,
            ExitWindowType = ShowWindowType.Fade,
            PopupBlackOverlayToFade = overlay,
            ShouldPlaySound = false,
            RectsToFocus = [pickTile],
            CanvasesToLift = [play.BoardCanvas],
        });
        var cancel = overlay.Attach(new Button { Feedback = false });
        return cancel.With(new BackKeyShortcut(cancel));
    }
}
