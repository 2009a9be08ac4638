using Novaquill.Driver.Playing;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Driver.Soaking;

/// <summary>Plays the main path as a patient player would, and checks after each level that the game kept up.</summary>
internal sealed class Soak(Player player, TextWriter report)
{
    /// <exception cref="PlayException">The game threw, left no way on, or did not advance by exactly one level.</exception>
    public void Play(int from, int levels)
    {
        Enter(from);
        for (var number = from; number < from + levels; number++)
        {
            var planet = Player.Level.Subgroup.SubgroupName;

            // A bonus word takes the level to its other ending, and now and then fills the rocket.
            if (number % 2 == 0 && Player.Level.BonusWords is [var bonus, ..]) player.Swipe(bonus);
            player.Solve();
            Enter(number + 1);
            report.WriteLine($"Level {number} ({planet}) solved.");
        }
    }

    private void Enter(int number)
    {
        try
        {
            player.ReachLevel();
        }
        finally
        {
            // If both went wrong, the exception is the cause and the dead end only its effect.
            player.ThrowIfTheGameThrew($" on the way to level {number}");
        }

        var shown = Player.Level.LevelNumber;
        var current = StoredSettings.GetInt(LevelsDatabaseController.LastLevelKey) + 1;
        var furthest = StoredSettings.GetInt(LevelsDatabaseController.MaxLevelKey) + 1;
        if ((shown, current, furthest) != (number, number, number))
            throw new PlayException($"Expected level {number}, but found {shown} (saved: {current}, furthest: {furthest}).");
    }
}
