/*
 * Moves a simulated clock to check the announcement of a new day, the saved date and the timer of
 * a level. One channel serves all the tests: AppTime raises it for a new date, while the level
 * timer stops when it is raised.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class TimekeepingTests : GameTest
{
    private readonly VoidEventChannelSO _channel = new();

    /// <summary>
    /// The clock starts on 15 March 2024. The last case has the same day number in another month,
    /// so the whole date has to be compared.
    /// </summary>
    [Theory]
    [InlineData("2024-03-15T23:59:59", 0)]
    [InlineData("2024-03-16T00:00:00", 1)]
    [InlineData("2024-04-15T12:00:00", 1)]
    public void A_new_date_is_announced_once(DateTime later, int expected)
    {
        var (clock, announced) = (new AppTime(_channel), 0);
        _channel.OnEventRaised += () => announced++;

        Clock.Set(later);
        clock.Tick();
        clock.Tick();

        Assert.Equal((expected, later), (announced, clock.CurrentDateTime));
    }

    [Fact]
    public void The_saved_date_keeps_its_format_and_tells_that_a_day_has_passed()
    {
        var firstDay = new AppTime(_channel);
        firstDay.LoadData();
        firstDay.SaveData();
        Clock.Set(StartTime.AddDays(1));
        var clock = new AppTime(_channel);
        clock.LoadData();

        Assert.Equal((false, true), (firstDay.DayPassedSinceLastLaunch, clock.DayPassedSinceLastLaunch));
        Assert.Equal(
            """{"Year":2024,"Month":3,"Day":15,"IsNull":false,"AnalyticsString":"20240315"}""",
            StoredSettings.GetString("APP_TIME_SAVE_KEY"));
    }

    [Fact]
    public void The_level_timer_counts_each_uncovered_second_once()
    {
        var counters = new CurrentLevelData();
        var timer = Add(new TimeController(counters, _channel));
        timer.StartCounting();
        timer.StartCounting();
        RunSeconds(2.5);
        Assert.Equal(2, counters.ActiveSecondsSpentInPuzzle);

        // Pauses add up, so two of them and one Unpause leave the timer paused. The second already
        // under way still counts, from 2 to 3, and then nothing does.
        timer.Pause();
        timer.Pause();
        timer.Unpause();
        RunSeconds(5);
        Assert.Equal(3, counters.ActiveSecondsSpentInPuzzle);

        timer.Unpause();
        RunSeconds(1.5);
        // Half a second has been counted towards the next one here, and it is dropped.
        _channel.RaiseEvent();
        RunSeconds(5);
        Assert.Equal(4, counters.ActiveSecondsSpentInPuzzle);
    }
}
