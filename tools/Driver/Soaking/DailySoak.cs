using Novaquill.Driver.Playing;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Driver.Soaking;

/// <summary>Solves the puzzle of the day, lets a night pass with the game open, and does it again.</summary>
internal sealed class DailySoak(Player player, TextWriter report)
{
    private const string Calendar = "#Calendar";

    /// <exception cref="PlayException">The game threw, left no way on, repeated a puzzle or moved the main path.</exception>
    public void Play(int days)
    {
        var mainLevel = StoredSettings.GetInt(LevelsDatabaseController.LastLevelKey);
        char[] last = [];
        for (var day = 0; day < days; day++)
        {
            player.Reach(Calendar);
            player.Tap(Calendar);
            player.Wait(2);
            player.Reach("#PlayDay");
            player.Tap("#PlayDay");
            player.Solve();
            if (!Player.IsPlayingDaily || Player.Level.CharactersOfLevel.SequenceEqual(last))
                throw new PlayException("That was not today's puzzle.");

            last = Player.Level.CharactersOfLevel;
            player.Reach(Calendar);
            player.ThrowIfTheGameThrew();
            if (StoredSettings.GetInt(LevelsDatabaseController.LastLevelKey) != mainLevel)
                throw new PlayException("The main path moved.");

            report.WriteLine($"The puzzle of {Clock.Now:yyyy-MM-dd} solved.");
            player.Cause(() => Clock.Set(Clock.Now.Date.AddHours(36)));
        }
    }
}
