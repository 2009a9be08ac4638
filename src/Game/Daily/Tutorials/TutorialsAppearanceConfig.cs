/*
 * Tells whether a feature's introduction belongs to a given level by comparing the level with the
 * number in the rules. The level checks are equalities, so a level beyond the number does not
 * bring the introduction up. Each check reads the current rules, so a set passed to
 * SetTutorialShowRules counts from the next check on.
 */
namespace Novaquill.Game.Daily.Tutorials;

/// <summary>The one level at which each feature is introduced.</summary>
internal sealed class TutorialsAppearanceConfig(TutorialsAppearanceConfig.TutorialShowRules rules)
{
    public bool CheckCometIsAvailableForLevel(int level) => level == rules.LevelAtWhichWeShowMeteorShower;

    public bool CheckRevealLetterIsAvailableForLevel(int level) => level == rules.LevelAtWhichWeShowRandomLetter;

    public bool CheckSelectLetterIsAvailableForLevel(int level) => level == rules.LevelAtWhichWeShowSelectLetter;

    public bool CheckShuffleIsAvailableForLevel(int level) => level == rules.LevelAtWhichWeShowShuffle;

    public bool CheckExtraWordIsAvailableForLevel(int level) => level == rules.LevelAtWhichWeShowExtraWord;

    /// <summary>Asked when a level ends, by which time progress has moved on to the next.</summary>
    public bool CheckDictionaryIsAvailableForLevel(int level) => level == rules.LevelAtWhichWeShowDictionary + 1;

    public bool CheckExtendedTutorialHand() => rules.ExtendTutorialHand;

    public TutorialShowRules GetRules() => rules;

    public void SetTutorialShowRules(TutorialShowRules newRules) => rules = newRules;

    /// <summary>
    /// Its values can be set only at creation, so changing one means building a new record and
    /// handing that over whole.
    /// </summary>
    internal sealed record TutorialShowRules
    {
        public int LevelAtWhichWeShowMeteorShower { get; init; } = 49;

        public int LevelAtWhichWeShowRandomLetter { get; init; } = 3;

        public int LevelAtWhichWeShowSelectLetter { get; init; } = 21;

        /// <summary>
        /// With 23, the check is true for 24, the number progress has reached when level 23 ends.
        /// </summary>
        public int LevelAtWhichWeShowDictionary { get; init; } = 23;

        public int LevelAtWhichWeShowShuffle { get; init; } = 6;

        public int LevelAtWhichWeShowExtraWord { get; init; } = 12;

        public bool ExtendTutorialHand { get; init; } = true;
    }
}
