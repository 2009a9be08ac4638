/*
 * Builds the pause card on a canvas of its own, attaches the popup that runs it, and wires the two
 * ways out. Resume hides the popup; home goes through GameplayBackButton, which needs the finished
 * popup and is therefore attached last. The look of opening and closing comes from the two clips
 * and not from the panel's own animation.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Screens.Pause;

/// <summary>Lays out the pause panel.</summary>
internal static class PauseLayout
{
    public static PausePopup Build(SceneObject parent, GameAssets assets, PuzzleBoardDisplay board)
    {
        // Made ahead of the card because the popup also needs them: it fills in both texts and
        // sets the switch.
        var (level, soundText, sound) = (Texts.Heading(), Texts.Strong(), Buttons.Switch("Sound"));
        var resume = Buttons.Primary("Close", "Resume".L());
        var home = Buttons.Secondary("Home", "Home".L());
        var card = Cards.Popup("Pause".L(), [level, Cards.Row(Icons.Speaker, soundText, sound), resume, home]);

        var safeArea = PopupPlacement.Around(card.Object, card.Object);
        var container = Stacks.Layer("Pause", new Blur().Stretched(), Cards.Scrim(), safeArea);
        var canvas = parent.Add(Canvases.Create(Depth.Pause)).Holding(container).With(new SafeAreaRectResizer(safeArea));
        // With no panel animation, ShowPanel and HidePanel switch at once and leave the movement
        // to the clips. The canvas starts off and goes off again on closing, while the container
        // stays active.
        var pause = canvas.Attach(new PausePopup(container, assets.OwlSystemInfo, PlayerSettings.Sound)
        {
            OpenAnimation = BasePanel.AnimationType.None,
            DisableParentCanvas = true,
            DisableContainerClose = false,
            StartDisabled = true,
            Animator = canvas.Attach(Animator(container, card)),
            UnderTitleText = level,
            SoundText = soundText,
            SoundToggle = sound,
        });

        // The back key presses resume, so it closes the pause and doesn't leave the level.
        resume.With(new BackKeyShortcut(resume)).Bind(pause.Hide);
        home.Attach(new GameplayBackButton(home, pause, board, assets.Channels));
        return pause;
    }

    /// <summary>
    /// The card rises 160 units into place, overshooting a little through OutBack, and sinks by the
    /// same amount. Disappear must stay shorter than the wait of 0.6 seconds in PausePopup, or the
    /// canvas would go off in the middle of it.
    /// </summary>
    private static ClipPlayer Animator(SceneObject container, Shape card) => new(
        new Clip(PausePopup.Appear, 0.3f).Fade(container, (0, 0), (0.2f, 1)).MoveY(card, (0, -160), (0.3f, 0, Ease.OutBack)),
        new Clip(PausePopup.Disappear, 0.2f).Fade(container, (0, 1), (0.2f, 0)).MoveY(card, (0, 0), (0.2f, -160, Ease.InCubic)));
}
