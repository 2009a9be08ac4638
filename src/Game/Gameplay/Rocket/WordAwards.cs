using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Gameplay.Rocket;

/// <summary>What bonus words pay at the end of a level.</summary>
internal sealed class BonusWordsAwardConfiguration : AssetSingleton<BonusWordsAwardConfiguration>
{
    /// <summary>Despite the name, which remote records use, it is paid for each word.</summary>
    public int NumberOfCoinsPerLetter { get; set; } = 1;
}

/// <summary>What each coin cell of an extra word pays.</summary>
internal sealed class ExtraWordsConfiguration : AssetSingleton<ExtraWordsConfiguration>
{
    public int ExtraWordRewardPerLetter { get; set; } = 1;
}
