namespace Novaquill.Game.Gameplay.Coins;

/// <summary>What a new player owns, what power-ups cost and what the rocket pays, in coins.</summary>
/// <param name="RocketMeter">The number of bonus words that fill the rocket.</param>
internal sealed record EconomyConfig(
    int StartingCoins, int HintCost, int PickTileCost, int MeteorShowerCost, int RocketMeter, int RocketReward);
