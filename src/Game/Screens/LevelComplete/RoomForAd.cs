namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>
/// On a card that fills its canvas's safe area: keeps the bottom of the safe area free for the rectangle ad under it. Where
/// the safe area leaves less room than that below the card's lowest control, the card is drawn smaller, from its top edge
/// down, so that the space under the top bar shrinks with it and nothing reaches the ad.
/// </summary>
internal sealed class RoomForAd(SceneObject lowest) : Component
{
    /// <summary>The rectangle ad's height, in pixels.</summary>
    public const float AdHeight = 500;

    /// <summary>Kept free above and below the ad: what a phone without insets leaves between the card's button and the edge.</summary>
    public const float Margin = 55;

    /// <summary>The ad with its margins.</summary>
    public const float Room = AdHeight + 2 * Margin;

    /// <summary>The screen height (y up) of the safe area's lower edge.</summary>
    public float SafeBottom => Object.Parent?.ScreenRect.Min.Y ?? 0;

    /// <summary>The room to keep free for an ad whose middle is at that screen height (y up).</summary>
    public float RoomUnder(float adMiddle) => Math.Max(Room, adMiddle - SafeBottom + AdHeight / 2 + Margin);

    private (Vector2 Scale, Vector2 Position)? _natural;

    /// <summary>Draws the card as it is laid out, and then smaller if its lowest control comes nearer the bottom than that.</summary>
    /// <param name="room">Pixels to keep free above the safe area's lower edge.</param>
    public void Fit(float room = Room)
    {
        // The first fit comes after the tablet's own scale, which is where the card starts from.
        var card = Object;
        var (scale, position) = _natural ??= (card.Scale, card.AnchoredPosition);
        (card.Scale, card.AnchoredPosition) = (scale, position);

        var floor = SafeBottom + room;
        if (lowest.ScreenRect.Min.Y >= floor) return;

        // Measured as drawn at full size, about its middle.
        card.Scale = Vector2.One;
        var (top, middle, bottom) = (card.ScreenRect.Max.Y, card.ScreenRect.Center.Y, lowest.ScreenRect.Min.Y);
        var fitting = Math.Clamp((top - floor) / Math.Max(1, top - bottom), 0.1f, scale.Y);
        card.Scale = new Vector2(fitting);

        // Scaled about its middle, it is moved back up until its top edge is where it was.
        var unitsPerPixel = card.Parent is { } parent && parent.ScreenRect.Height > 0 ? parent.Size.Y / parent.ScreenRect.Height : 1;
        card.AnchoredPosition = position + new Vector2(0, (top - middle) * (1 - fitting) * unitsPerPixel);
    }
}
