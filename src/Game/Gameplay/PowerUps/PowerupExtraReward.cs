namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>A power-up among the rewards, as a chest shows it.</summary>
internal sealed record PowerupExtraReward(Sprite RewardSprite, int RewardAmount);
