/*
 * Plays the daily puzzle and its calendar through the driver, and checks both what the screen
 * shows and what the profile has stored under one JSON key. A test starts from a player at level
 * 40, opens the calendar, and quits or kills the game where a restart matters. DayBoard, CatSeat
 * and Solved read the saved JSON, so they see only what the game has written by then. The day is
 * 15 March 2024 unless a test launches at another time.
 */
using Newtonsoft.Json.Linq;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Daily;

public sealed class CalendarTests
{
    private const string Key = "DailyChallenge";
    /// <summary>
    /// One second into April, where BeforeMidnight is still in March: the jump changes the month as
    /// well as the day, so the calendar's heading tells whether the new day was taken up.
    /// </summary>
    private const string AfterMidnight = "2024-04-01T00:00:01";
    private const string BeforeMidnight = "2024-03-31T23:00:00";

    [Fact]
    public void A_daily_puzzle_survives_a_restart_counts_its_cats_and_leaves_the_main_path_alone()
    {
        using var profile = Player();
        string word;
        using (var first = profile.Launch().OpenCalendar().PlayDay()) word = first.SwipeAnyBoardWord();

        using var game = profile.Launch().OpenCalendar().PlayDay();
        Assert.Contains(word, game.FoundWords);
        game.FinishDay().Tap("#Day15");

        var cats = (int)profile.Json(Key)["TotalNumberOfCatsGathered"]!;
        // A count from 1 to 19 is also the number of a day in March, which is why one date on the
        // calendar matches along with the two counts.
        Assert.InRange(cats, 1, 19);
        // The day's count, the month's, and the date that happens to read the same.
        Assert.Equal(3, game.Texts.Count(text => text == $"{cats}"));
        Assert.Equal(["20240315"], Solved(profile));
        Assert.Contains("\"LastTodaysBoardSaveData\":null", profile.Text(Key), StringComparison.Ordinal);

        game.Back().StartLevel();
        // Still level 40 and no found words: the day's board was not taken for the main path's
        // progress.
        Assert.Equal(40, game.Level.Number);
        Assert.Empty(game.FoundWords);
    }

    [Fact]
    public void A_cat_whose_word_is_swiped_just_before_a_quit_is_gathered_and_the_next_one_seated()
    {
        using var profile = Player();
        // This game only opens the day and quits, so that a cat's seat is in the save for the next
        // game to look up.
        using (var game = profile.Launch().OpenCalendar().PlayDay()) game.Quit();

        string word;
        using (var game = profile.Launch().OpenCalendar().PlayDay())
        {
            // Picks the word by the saved seat: the one whose cells include the cat's. Swiping
            // another word would not gather it.
            word = game.Level.Words.First(shown => shown.Cells.Contains(CatSeat(profile))).Word;
            game.Swipe(word).Wait(0.1).Quit();
        }

        ShownLevel level;
        using (var game = profile.Launch().OpenCalendar().PlayDay())
        {
            level = game.Level;
            game.Quit();
        }

        var found = level.Words.Where(shown => shown.Found).ToArray();
        Assert.Contains(word, found.Select(shown => shown.Word));
        Assert.Equal(1, (int?)DayBoard(profile)["CatsGathered"]);

        // The next cat sits on a cell that is still hidden.
        var hidden = level.Words.SelectMany(shown => shown.Cells).Except(found.SelectMany(shown => shown.Cells));
        Assert.Contains(CatSeat(profile), hidden);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_whose_last_word_is_swiped_just_before_the_game_closes_is_solved_at_the_next_start(bool isKilled)
    {
        using var profile = Player().With(Key, """
            {"CalendarMonthInfos":[{"Year":2024,"Month":3,"CalendarMonthInfo":{"NumberOfCatsCollected":19}}]}
            """);
        using (var game = profile.Launch().OpenCalendar().PlayDay())
        {
            // The list is taken once, before the first swipe, so skipping its first word leaves
            // just that word to fill the board.
            var words = game.MissingWords;
            foreach (var word in words.Skip(1)) game.Swipe(word).Wait(1.5);

            // The full board is kept, but the puzzle's ending has not begun.
            game.Swipe(words[0]).Wait(0.1);
            if (isKilled) game.Kill();
            else game.Quit();
        }

        Assert.Empty(Solved(profile));
        // Read between the two games: the cats are already counted on the day's board, while the
        // solved mark and the 150 coins must come from the next start.
        var (cats, coins) = ((int)DayBoard(profile)["CatsGathered"]!, profile.Int("Coins"));
        Assert.True(cats > 0);

        using var next = profile.Launch().OpenCalendar().Tap("#Day15");
        Assert.Equal(["20240315"], Solved(profile));
        Assert.Equal(cats, (int?)profile.Json(Key)["TotalNumberOfCatsGathered"]);
        Assert.Equal(19 + cats, (int?)profile.Json(Key)["CalendarMonthInfos"]?[0]?["CalendarMonthInfo"]?["NumberOfCatsCollected"]);
        // The month has passed its first stop, of 150 coins.
        Assert.Equal(coins + 150, profile.Int("Coins"));
        Assert.Contains($"{19 + cats}", next.Texts);
        Assert.False(next.CanTap("#PlayDay"));
    }

    /// <summary>
    /// The price is taken in full or not at all: 5 coins become 0 and unlock the day, while 4 stay
    /// 4 and the list of unlocked dates stays empty.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(4, 4, false)]
    public void A_past_day_costs_five_coins(int coins, int left, bool isUnlocked)
    {
        using var profile = Player().With("Coins", coins);
        using (var game = profile.Launch().OpenCalendar()) game.Tap("#Day3").Tap("#UnlockDay").Wait(3);

        Assert.Equal(left, profile.Int("Coins"));
        Assert.Equal(isUnlocked, profile.Json(Key)["ArrayOfDatesUnlocked"]!.Any());
    }

    [Theory]
    [InlineData(19, 150, false)]
    [InlineData(19, 150, true)]
    [InlineData(39, 300, false)]
    public void Monthly_stops_are_paid_once_whether_or_not_their_boxes_are_seen_to_open(int cats, int paid, bool quits)
    {
        // Three dollar signs make {{{cats}}} the hole, which leaves the two braces after it to the
        // JSON.
        using var profile = Player().With("Coins", 100).With(Key, $$$"""
            {"CalendarMonthInfos":[{"Year":2024,"Month":3,"CalendarMonthInfo":{"NumberOfCatsCollected":{{{cats}}}}}]}
            """);
        using (var game = profile.Launch().OpenCalendar().PlayDay())
        {
            // The killed game must be paid by the next start, and the finished one must not be
            // paid again there. From 19 cats both end with 100 + 150 = 250 coins.
            if (quits) game.Solve().Wait(1.5).Kill();
            else Assert.Contains($"{100 + paid}", game.FinishDay().Texts);
        }

        profile.Launch().OpenCalendar().Wait(5).Dispose();
        Assert.Equal(100 + paid, profile.Int("Coins"));
    }

    [Fact]
    public void Midnight_on_home_brings_the_new_day()
    {
        using var profile = Player();
        using var game = profile.Launch(BeforeMidnight).Reach("#Calendar").SetClock(AfterMidnight).Wait(1);
        Assert.True(game.Shows("Apr"));
        Assert.True(game.OpenCalendar().Shows("April 2024"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_in_the_calendar_or_the_puzzle_ticks_the_day_played_and_then_offers_the_new_one(bool inCalendar)
    {
        using var profile = Player();
        using var game = profile.Launch(BeforeMidnight).OpenCalendar();
        // With the clock moved here, the puzzle opened next is still that of 31 March, and the
        // SetClock after PlayDay only repeats the time.
        if (inCalendar) game.SetClock(AfterMidnight).Wait(1);
        game.PlayDay().SetClock(AfterMidnight).FinishDay();

        Assert.Equal(["20240331"], Solved(profile));
        Assert.True(game.Shows("April 2024"));
        Assert.True(game.CanTap("#PlayDay"));
    }

    [Fact]
    public void The_cat_tutorial_does_not_follow_the_player_onto_the_main_path()
    {
        using var profile = Player();
        // Waits until the tutorial's text is up, so that the player leaves in the middle of it.
        using var game = profile.Launch().OpenCalendar().PlayDay().Until("to collect the cat");
        game.Tap("#Gear").Tap("#Home").Wait(4).StartLevel();
        Assert.False(game.Shows("to collect the cat"));
    }

    private static Profile Player() => Profile.AtLevel(40);

    /// <summary>
    /// Reads the first stored date only, which is enough for tests that play a single day. If a
    /// property on the path is absent the result is a JSON null, and indexing into that throws, so
    /// a board that was not saved fails the test.
    /// </summary>
    private static JToken DayBoard(Profile profile) =>
        profile.Json(Key)["ArrayOfDatesUnlocked"]?[0]?["SaveData"]?["LevelProgressSaveData"] ?? JValue.CreateNull();

    /// <summary>
    /// The seat comes from the save and not from the screen, so a game must have stored the day's
    /// board first.
    /// </summary>
    private static BoardCell CatSeat(Profile profile) =>
        DayBoard(profile)["PositionOfCatLastTime"]?.ToObject<BoardCell>() ?? throw new InvalidOperationException("No cat.");

    /// <summary>
    /// Dates that were unlocked but not completed are left out, as are entries without save data. A
    /// date is given as year, month and day: 15 March 2024 is "20240315".
    /// </summary>
    private static IEnumerable<string?> Solved(Profile profile) => profile.Json(Key)["ArrayOfDatesUnlocked"]!
        .Where(entry => (bool?)entry["SaveData"]?["IsCompleted"] == true)
        .Select(entry => (string?)entry["Date"]?["AnalyticsString"]);
}
