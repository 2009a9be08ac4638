/*
 * Adds the mini store's icons and background to the shared opening animation of a panel. Icons are
 * taken from the factory at each call, so the animation follows whatever has been built by then.
 */
using Novaquill.Game.Advertising.CrossPromotion.Panels;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>Grows the mini store, and then its icons from the first to the last.</summary>
internal sealed class UiMiniStoreIconsPanelAnimations(MiniStoreParts parts, UiMiniStoreIconsPanelFactory factory)
    : IconsPanelAnimations(parts.Content, parts.ContentLandscape, parts.ContentPortrait)
{
    public override void Open(bool unscaled)
    {
        base.Open(unscaled);
        // With the expand method and 12 icons, the first 9 grow and icons 10 to 12 are set to
        // scale 0. Without it all of them grow, and the call below finds nothing to hide.
        var shown = parts.UseExpandMethod ? MiniStoreParts.IconsInRow : factory.Buttons.Count;
        GrowInTurn(factory.Buttons.Take(shown), DelayOpen, unscaled);
        CloseButtonsFromXandAbove(shown + 1);
    }

    /// <summary>Positions count from 1.</summary>
    public void OpenButtonsFromXandAbove(int position) => GrowInTurn(factory.Buttons.Skip(position - 1), 0, unscaled: true);

    /// <summary>Positions count from 1.</summary>
    public void CloseButtonsFromXandAbove(int position)
    {
        // Position 10 skips 9 icons; a position past the end changes nothing.
        foreach (var button in factory.Buttons.Skip(position - 1)) SetScale(button.Object, 0);
    }

    public void SetBackground(bool visible) => parts.Background.Active = visible;

    protected override void SetOpen(bool isOpen) => SetBackground(isOpen);
}
