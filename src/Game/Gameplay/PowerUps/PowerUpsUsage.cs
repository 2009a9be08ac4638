using Newtonsoft.Json;

namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>Whether the hint and the meteor shower choose the most helpful cells or any, and how many meteors fall.</summary>
internal sealed class PowerUpsUsage(PowerUpsUsage.PowerUpUsageRules rules)
{
    public bool ShouldUseRandomLetterRevealRules() => rules.ShouldRandomLetterRevealUseRules;

    public bool ShouldUseMeteorShowerRules() => rules.ShouldMeteorShowerUseRules;

    public int GetAmountOfLettersToRevealWithMeteorShower() => rules.AmountOfMeteors;

    public void SetPowerUpUsageRules(PowerUpUsageRules newRules) => rules = newRules;

    internal sealed record PowerUpUsageRules
    {
        [JsonProperty("shouldRandomLetterRevealUseRules")]
        public bool ShouldRandomLetterRevealUseRules { get; init; } = true;

        [JsonProperty("shouldMeteorShowerUseRules")]
        public bool ShouldMeteorShowerUseRules { get; init; } = true;

        [JsonProperty("amountOfMeteors")]
        public int AmountOfMeteors { get; init; } = 5;
    }
}
