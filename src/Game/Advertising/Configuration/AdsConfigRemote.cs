/*
 * Carries the values that decide how often interstitials may appear, which ad units they use and
 * whether the banners show. A property that is not set while the record is built keeps the default
 * declared here. Chances are looked up through one of two overloads: a fixed moment of the game
 * goes through the enum and yields a number in every case, while a named occasion goes through the
 * optional table and may yield null.
 */
namespace Novaquill.Game.Advertising.Configuration;

/// <summary>The moments at which the game may ask for an interstitial.</summary>
internal enum InterstitialShowEvent
{
    NewGame,
    EndGameBeforeResults,
    EndGameAfterResults,
    EndRoundBeforeResults,
    EndRoundAfterResults,
    CloseMenu,
    BackFromBackground,
    BackToMainMenu,
}

/// <summary>The remote record that paces the interstitials and switches the two banners.</summary>
internal sealed record AdsConfigRemote
{
    public const string Key = "AdsConfig";

    private const float DefaultInterstitialProbability = 0.8f;

    /// <summary>
    /// This and the next two thresholds start at 0 when nothing sets them, the lowest sensible
    /// count.
    /// </summary>
    public int MinDaysSinceInstall { get; init; }

    public int MinGamesStartedSinceInstall { get; init; }

    public int MinAppLaunchesSinceInstall { get; init; }

    public float MinSecondsBetweenInterstitials { get; init; } = 10;

    /// <summary>
    /// Only this moment and the one before the end-of-game results start at 0.8. The other six
    /// chances start at 0, so those moments need an explicit value.
    /// </summary>
    public float NewGameInterstitialProbability { get; init; } = DefaultInterstitialProbability;

    public float EndGameBeforeResultsInterstitialProbability { get; init; } = DefaultInterstitialProbability;

    public float EndGameAfterResultsInterstitialProbability { get; init; }

    public float EndRoundBeforeResultsInterstitialProbability { get; init; }

    public float EndRoundAfterResultsInterstitialProbability { get; init; }

    public float CloseMenuInterstitialProbability { get; init; }

    public float BackToMainMenuInterstitialProbability { get; init; }

    public float BackFromBackgroundInterstitialProbability { get; init; }

    /// <summary>Named occasions that ask for an interstitial at every so many occurrences.</summary>
    public IReadOnlyDictionary<string, int>? InterstitialEvents { get; init; }

    /// <summary>Named occasions that ask for one by chance. These come before <see cref="InterstitialEvents"/>.</summary>
    public IReadOnlyDictionary<string, float>? InterstitialProbabilities { get; init; }

    public string? AndroidInterstitialAdUnit { get; init; }

    public string? IPhoneInterstitialAdUnit { get; init; }

    public string? IPadInterstitialAdUnit { get; init; }

    public bool ShowBanners { get; init; } = true;

    public bool ShowMrec { get; init; } = true;

    /// <summary>
    /// A value outside the enum yields 0 rather than an exception. A new enum member therefore
    /// needs its own arm here, or its chance stays at 0 unnoticed.
    /// </summary>
    public float GetInterstitialProbability(InterstitialShowEvent showEvent) => showEvent switch
    {
        InterstitialShowEvent.NewGame => NewGameInterstitialProbability,
        InterstitialShowEvent.EndGameBeforeResults => EndGameBeforeResultsInterstitialProbability,
        InterstitialShowEvent.EndGameAfterResults => EndGameAfterResultsInterstitialProbability,
        InterstitialShowEvent.EndRoundBeforeResults => EndRoundBeforeResultsInterstitialProbability,
        InterstitialShowEvent.EndRoundAfterResults => EndRoundAfterResultsInterstitialProbability,
        InterstitialShowEvent.CloseMenu => CloseMenuInterstitialProbability,
        InterstitialShowEvent.BackFromBackground => BackFromBackgroundInterstitialProbability,
        InterstitialShowEvent.BackToMainMenu => BackToMainMenuInterstitialProbability,
        _ => 0,
    };

    /// <summary>
    /// Null means that there is no table or that the name is not in it. A listed chance of 0 comes
    /// back as 0, so a caller can tell "not configured" from "configured as 0".
    /// </summary>
    public float? GetInterstitialProbability(string name) =>
        InterstitialProbabilities is { } known && known.TryGetValue(name, out var probability) ? probability : null;
}
