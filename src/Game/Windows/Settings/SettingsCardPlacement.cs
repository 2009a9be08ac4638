namespace Novaquill.Game.Windows.Settings;

/// <summary>
/// Keeps the settings card clear of the top bar, at the distance it has on a screen without notches, with the more-games
/// strip below it. Where the safe area is too short for both, the card gives up height, and its rows scroll.
/// </summary>
internal sealed class SettingsCardPlacement(SceneObject card, SceneObject strip, float cardHeight, float stripGap) : Component
{
    /// <summary>From the top of the safe area to the card's top: the top bar's row.</summary>
    public const float TopClearance = Sizes.TopBar - 2;

    private float? _placedIn;

    protected override void OnCreate() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        var height = Object.Size.Y;
        if (_placedIn == height) return;

        _placedIn = height;
        var room = height - TopClearance - stripGap - strip.Size.Y - Sizes.Margin;
        var fitted = Math.Clamp(room, 0, cardHeight);
        card.At(Anchor.Top, 0, -TopClearance).Sized(card.Size.X, fitted);
        strip.At(Anchor.Top, 0, -TopClearance - fitted - stripGap);
    }
}
