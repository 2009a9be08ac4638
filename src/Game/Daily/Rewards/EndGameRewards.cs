namespace Novaquill.Game.Daily.Rewards;

/// <summary>The chests along the main path, in order. The last one repeats for ever.</summary>
internal sealed class EndGameRewards(ChestRewardInfo[] steps)
{
    public ChestRewardInfo[] AllEndGameRewardSteps { get; set; } = steps;
}
