using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Advertising.Gating;

/// <summary>The game's own gate, in front of the ads module's pacing: no ads in the first levels, or on the first day.</summary>
internal sealed class GameAdsConfig(GameAdsRules rules, UserSaveData userSaveData) : AssetSingleton<GameAdsConfig>
{
    /// <summary>The remote record replaces them whole.</summary>
    public GameAdsRules Rules { get; set; } = rules;

    public bool ShouldShowAdsOnInstallDay() =>
        Rules.ShowAdsOnInstallDay || (Clock.Now - userSaveData.InstallDate.ToDateTime()).Days > 0;

    /// <param name="levelIndex">Counted from 0, unlike the level numbers of the other questions.</param>
    public bool AllowedToShowInterstitial(int levelIndex) =>
        Allows(levelIndex + 1, Rules.CompleteLevelToStartShowingInterstitials);

    public bool AllowedToShowMrecs(int levelNumber) => Allows(levelNumber, Rules.LevelToStartShowingMrecs);

    public bool AllowedToShowFooter(int levelNumber) => Allows(levelNumber, Rules.LevelToStartShowingFooter);

    public bool AllowedToShowFramePlat(int levelNumber) => Allows(levelNumber, Rules.LevelToStartShowingFramePlay);

    private bool Allows(int levelNumber, int firstLevel) => ShouldShowAdsOnInstallDay() && levelNumber >= firstLevel;
}

/// <summary>From which level, and which day, each kind of ad may appear.</summary>
internal sealed record GameAdsRules
{
    public int CompleteLevelToStartShowingInterstitials { get; init; } = 4;

    public int LevelToStartShowingMrecs { get; init; } = 1;

    public int LevelToStartShowingFooter { get; init; } = 1;

    public int LevelToStartShowingFramePlay { get; init; } = 1;

    public bool ShowAdsOnInstallDay { get; init; } = true;
}
