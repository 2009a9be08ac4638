/*
 * Answers, for each power-up, whether a level has reached the threshold held in one replaceable
 * set of rules. Each check reads the current set, so rules passed to SetPowerUpShowRules count
 * from the next call, with no event raised here for screens already built.
 */
namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>From which level on each power-up is offered.</summary>
internal sealed class PowerupAvailabilityRules(PowerupAvailabilityRules.PowerUpShowRules rules)
{
    /// <summary>The quiet seconds after which a power-up button asks for attention.</summary>
    public int IntervalToShakePowerups => rules.IntervalToShakePowerups;

    /// <summary>
    /// The threshold itself is included: with the default of 49, level 48 gives false and level 49
    /// gives true.
    /// </summary>
    public bool CheckCometIsAvailableForLevel(int level) => level >= rules.LevelAtWhichWeShowMeteorShower;

    public bool CheckSelectLetterIsAvailableForLevel(int level) => level >= rules.LevelAtWhichWeShowSelectLetter;

    public bool CheckRevealLetterIsAvailableForLevel(int level) => level >= rules.LevelAtWhichWeShowRandomLetter;

    public bool CheckShuffleIsAvailableForLevel(int level) => level >= rules.LevelAtWhichWeShowShuffle;

    public void SetPowerUpShowRules(PowerUpShowRules newRules) => rules = newRules;

    /// <summary>
    /// The initial values apply to whatever a new set leaves out.
    /// </summary>
    internal sealed record PowerUpShowRules
    {
        public int LevelAtWhichWeShowMeteorShower { get; init; } = 49;

        public int LevelAtWhichWeShowRandomLetter { get; init; } = 1;

        public int LevelAtWhichWeShowSelectLetter { get; init; } = 21;

        public int LevelAtWhichWeShowShuffle { get; init; } = 1;

        public int IntervalToShakePowerups { get; init; } = 30;
    }
}
