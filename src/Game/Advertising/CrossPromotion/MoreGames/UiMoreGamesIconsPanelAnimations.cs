using Novaquill.Game.Advertising.CrossPromotion.Panels;

namespace Novaquill.Game.Advertising.CrossPromotion.MoreGames;

/// <summary>Grows the strip's icons from the last to the first, while it slides from its right end to its left.</summary>
internal sealed class UiMoreGamesIconsPanelAnimations(
    CanvasGroup content, ScrollView scroll, UiMoreGamesIconsPanelFactory factory)
    : IconsPanelAnimations(content.Object)
{
    public bool ShouldScrollBackAndForth { get; init; } = true;

    public override void Open(bool unscaled)
    {
        base.Open(unscaled);
        if (ShouldScrollBackAndForth) scroll.Run(ScrollBackAndForth());
        GrowInTurn(factory.Buttons.Reverse(), DelayOpen, unscaled);
    }

    protected override void SetOpen(bool isOpen)
    {
        content.BlocksInput = isOpen;

        // Each opening shows the strip from its first app.
        if (isOpen) scroll.Offset = 0;
    }

    private IEnumerable<Wait> ScrollBackAndForth()
    {
        for (var elapsed = 0f; elapsed < DelayOpen; elapsed += Time.RealDelta)
        {
            scroll.NormalizedPosition = 1;
            yield return Wait.EndOfFrame;
        }

        var duration = DelayBetweenIcons * factory.Buttons.Count;
        for (var elapsed = 0f; elapsed < duration;)
        {
            // A finger on the screen holds the slide where it is.
            if (Pointer.TouchCount == 0)
            {
                elapsed += Time.RealDelta;
                scroll.NormalizedPosition = Math.Max(0, 1 - elapsed / duration);
            }

            yield return Wait.EndOfFrame;
        }
    }
}
