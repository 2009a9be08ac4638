/*
 * Follows reminders from the question for permission to the texts that the game plans. The tests
 * read the plan from the profile's notifications file, after making the game lose and regain
 * focus, and move the clock to see a reminder arrive or the question return. Planned is the shared
 * way to that file.
 */
using Novaquill.Engine.Serialization;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Platform;

public sealed class ReminderTests
{
    private const string Question = "Allow Novaquill to send you notifications?";
    /// <summary>
    /// Stored as 6, it makes the next finished level ask for permission, which spares a test the
    /// first six levels.
    /// </summary>
    private const string CounterKey = "notifications_endround_events";

    [Fact]
    public void The_permission_is_asked_after_the_seventh_level_and_leaving_then_plans_the_reminders()
    {
        using var profile = new Profile();
        using var game = profile.Launch().EnterLevel();
        // Solves six levels and enters the seventh, so the board solved after the checks below is
        // the one that brings the question.
        for (var level = 1; level < 7; level++) game.Solve().Reach("#Continue").Wait(3).EnterLevel();
        Assert.Empty(Planned(profile, game));
        Assert.DoesNotContain(Question, profile.Read("journal/dialogs.jsonl"));

        game.Solve().Reach("Allow").Tap("Allow").Wait(1);
        var plan = Planned(profile, game);
        Assert.Equal(6, profile.Int(CounterKey));
        Assert.Single(profile.EventNames(), name => name.Contains("notification"));
        Assert.Equal(39 + 3, plan.Length);

        game.SetClock("2024-03-16T11:30:00").Until(plan[0]).Tap("#Notification").Wait(0.1);
        Assert.False(game.Shows(plan[0]));
    }

    [Theory]
    [InlineData("#Close", "2024-03-15T23:00:00", false)]
    [InlineData("#Close", "2024-03-16T00:30:00", true)]
    [InlineData("Don't allow", "2024-03-20T12:00:00", false)]
    public void Only_an_unanswered_question_returns_and_only_on_a_later_day(string answer, string later, bool returns)
    {
        using var profile = Profile.AtLevel(1).With(CounterKey, 6);
        using (var game = profile.Launch()) game.EnterLevel().Solve().Until(Question).Tap(answer);

        using var again = profile.Launch(later);
        // Fifteen seconds give the question time to appear before its absence counts. After a mere
        // close, the date decides: 23:00 is too early, 00:30 is not. A refusal still holds days
        // later.
        Assert.Equal(returns, again.EnterLevel().Solve().Wait(15).Shows(Question));
    }

    // The second level lies in endless mode, where the puzzle's own index is not the player's.
    [Theory]
    [InlineData(2)]
    [InlineData(5003)]
    public void The_reminders_count_the_puzzles_that_are_really_left(int level)
    {
        using var profile = Profile.AtLevel(level).WithFile("notifications.json", new { Permission = "Granted" });
        using var game = profile.Launch().EnterLevel();
        var planet = game.Level.Planet;
        game.Solve().Reach("#Continue");
        var plan = Planned(profile, game);
        // The number is the second word of the text, as in "Only 3 ...". Single insists on exactly
        // one such reminder.
        var left = int.Parse(plan.Single(text => text.Contains($"you complete \"{planet}\"")).Split(' ')[1]);
        var toChest = int.Parse(plan.Single(text => text.Contains("receive a great gift")).Split(' ')[1]);

        // Played from level 2, the planet ends with level 4 and the chest comes with level 3, so
        // left is 2 and toChest is 1. The loop runs to the farther goal.
        for (var played = 1; played <= Math.Max(left, toChest); played++)
        {
            Assert.Equal(played <= left, game.EnterLevel().Level.Planet == planet);
            game.Solve().Reach("#Continue");
            var gift = Planned(profile, game).FirstOrDefault(text => text.Contains("great gift"));
            if (played < toChest) Assert.StartsWith($"Only {toChest - played} ", gift);
            // On the level that earns the chest no gift reminder may remain; later levels are not
            // checked for one.
            if (played == toChest) Assert.Null(gift);
        }
    }

    private static string[] Planned(Profile profile, RunningGame game)
    {
        game.Focus(false).Focus(true);
        var file = profile.Read("notifications.json");
        // An empty text means that no file was written yet, which counts as no reminders.
        return file == "" ? [] : [.. GraphJson.Parse(file).SelectTokens("Scheduled[*].Text").Select(text => $"{text}")];
    }
}
