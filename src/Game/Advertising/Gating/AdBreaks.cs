using Novaquill.Game.Advertising.Configuration;
using Novaquill.Game.Advertising.Wrappers;

namespace Novaquill.Game.Advertising.Gating;

/// <summary>The moments that have room for an interstitial. What follows runs once, with an ad or without.</summary>
internal static class AdBreaks
{
    private const string DailyPuzzleOccasion = "EndDailyLevelInterstitialProbability";

    public static void BeforeResults(int levelIndex, Action next) =>
        Offer(levelIndex, next, ad => ad.Show(InterstitialShowEvent.EndGameBeforeResults, next));

    public static void AfterResults(int levelIndex, Action next) =>
        Offer(levelIndex, next, ad => ad.Show(InterstitialShowEvent.EndGameAfterResults, next));

    public static void BackToMenu(int levelIndex, Action next) =>
        Offer(levelIndex, next, ad => ad.Show(InterstitialShowEvent.BackToMainMenu, next));

    /// <summary>The game's own gate has no say in this one.</summary>
    public static void AfterDailyPuzzle(Action next)
    {
        if (Ads.Interstitial is { } ad) ad.Show(DailyPuzzleOccasion, next);
        else next();
    }

    private static void Offer(int levelIndex, Action next, Action<InterstitialAd> show)
    {
        if (Ads.Interstitial is { } ad && GameAdsConfig.Get().AllowedToShowInterstitial(levelIndex)) show(ad);
        else next();
    }
}
