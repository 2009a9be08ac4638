/*
 * Turns each finished main path level into custom notifications about what is left to reach.
 * Replace works out the three distances, clears the previous set from LocalNotifications and adds
 * those that still apply. They only wait there: the platform gets them when the next loss of focus
 * makes a new plan.
 */
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Platform.Notifications;

/// <summary>After each level, three reminders: how near the next chest, the planet's end and the galaxy's end are.</summary>
internal sealed class ProgressNotificationsManager(ChestRewardIntervals chestRewardIntervals)
    : SceneSingleton<ProgressNotificationsManager>
{
    /// <summary>
    /// These ids lie above CustomNotificationStartId, which keeps the three out of the saved record
    /// of reminders.
    /// </summary>
    private const int ChestId = 100;
    private const int PlanetId = 101;
    private const int GalaxyId = 102;

    protected override void OnStart() =>
        GameController.Required.OnFinishMainPathLevel += (_, group, subgroup) => Replace(group, subgroup);

    private void Replace(LevelsGroupSO? group, LevelsSubgroupSO subgroup)
    {
        if (LocalNotifications.UnsafeInstance is not { Status: ModuleStatus.Ready } notifications) return;

        // In endless mode the level's own index is that of the puzzle which was replayed. Progress has not yet moved on.
        var finished = LevelsDatabaseController.Required.MaxLevelReachedIndex;
        // The index counts from 0 and the level number from 1, hence the + 1. The call runs before
        // the subtraction, so position is already set.
        var toChest = chestRewardIntervals.GetNextChestLevelNumber(finished + 1, out var position, out _) - position;
        var toPlanet = subgroup.GetNoOfLevelsRemainingAfter(finished);
        // Walks back from the galaxy's end to the current planet: with A, B, C, D and B current,
        // it takes D and C. If 4 puzzles remain in B and C and D have 20 each, toGalaxy is 44.
        var laterPlanets = group?.Subgroups.Reverse().TakeWhile(planet => planet != subgroup) ?? [];
        var toGalaxy = toPlanet + laterPlanets.Sum(planet => planet.LvlAmount);

        notifications.ClearCustomScheduledNotifications();
        Add(ChestId, toChest, days: 1, $"Only {toChest} puzzles left until you receive a great gift. Play Novaquill right now!");
        Add(PlanetId, toPlanet, days: 2,
            $"Only {toPlanet} puzzles until you complete \"{subgroup.SubgroupName}\". " +
            "Play Novaquill and explore new stunning worlds.");
        Add(GalaxyId, toGalaxy, days: 3,
            "Keep playing to uncover a whole new set of worlds. " +
            $"Only {toGalaxy} puzzles to complete \"{group?.GroupName}\". Play Novaquill!");

        void Add(int id, int puzzles, int days, string text)
        {
            // A goal already reached gets no reminder. The others come an hour short of full days:
            // a level finished at 18:00 gives 17:00 on the following days.
            if (puzzles > 0) notifications.ScheduleNotification(id, text, TimeSpan.FromDays(days) - TimeSpan.FromHours(1));
        }
    }
}
