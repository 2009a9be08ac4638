/*
 * Climbs the ladder of five daily rewards and checks the coins, the stored record and the number
 * on the home screen's button. Returning prepares a player whose record says when the ladder last
 * began and which step is next; the date of that record against the launch time decides whether
 * the ladder goes on or starts over. Watch sits through a rewarded video, and Badge reads how many
 * steps are left.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Daily;

public sealed class LadderTests
{
    private const string RecordKey = "DAILY_REWARD_SAVE_POPUP_DATA";
    private const string HomeButton = "#DailyRewards";
    private const string Step = "#ClaimStep";

    [Fact]
    public void All_five_steps_pay_in_order_and_the_ladder_starts_over_the_next_day()
    {
        // The record is from the day before the launch, so its next step, 3, is dropped and the
        // climb begins at the first step.
        using var profile = Returning("2024-03-14T23:59:00", nextStep: 3);
        using (var game = profile.Launch().Until("Resets in 11h 59m"))
        {
            List<int?> wallet = [];
            for (var step = 0; step < 5; step++)
            {
                game.Tap(Step);
                // The first step is free; the four after it each ask for a video.
                if (step > 0) Watch(game);
                game.Wait(7);
                wallet.Add(profile.Int("Coins"));
            }

            // Running totals: the steps pay 40, 80, 80, 80 and 100 coins.
            Assert.Equal([40, 120, 200, 280, 380], wallet);
            Assert.Equal(5, game.Texts.Count(text => text == "Claimed"));
            Assert.False(game.CanTap(Step));
            Assert.Null(Badge(game.Tap("#Close")));
            game.Kill();
        }

        string[] kinds = ["RevealLetter", "RevealSelectedLetter", "RevealLetters"];
        Assert.Equal([4, 3, 2], kinds.Select(kind => (int?)profile.Json($"PowerUps__{kind}PowerUpSO")["PowerUpAmount"]));
        // The record now holds the time of this launch, and 5 as the next step, which is one past
        // the last index.
        Assert.Equal(Record("2024-03-15T12:00:00", nextStep: 5), profile.Text(RecordKey));

        // Five minutes into the next day the first step pays its 40 again, so 380 becomes 420 and
        // four steps are left.
        using var nextDay = profile.Launch("2024-03-16T00:05:00").Tap(Step).Wait(1).Back();
        Assert.Equal("4", Badge(nextDay));
        Assert.Equal(420, profile.Int("Coins"));
    }

    [Fact]
    public void There_is_no_ladder_on_the_day_of_installation_until_midnight()
    {
        using var profile = Profile.AtLevel(5);
        using var game = profile.Launch().Wait(4);
        Assert.False(game.CanTap(HomeButton));
        // With no ladder button beside it, the Levels button stands at the middle of the 1080 wide
        // screen.
        Assert.Equal(540, Assert.Single(game.Buttons, button => button.Name == "Levels").X, tolerance: 1);

        Assert.Equal("5", Badge(game.SetClock("2024-03-16T00:00:01")));
        // On the way back to home the ladder opens without a tap on its button.
        game.StartLevel().Tap("#Gear").Tap("Home").Until("Resets in 23h 59m").Tap("#Close").Tap("#Play").ReachWheel();
    }

    [Fact]
    public void A_ladder_begun_today_waits_to_be_opened_and_a_video_closed_early_pays_nothing()
    {
        using var profile = Returning("2024-03-15T00:01:00", nextStep: 3);
        using var game = profile.Launch().Wait(3);
        // The record is from the same day, so it stands: 5 steps less the 3 claimed leaves 2.
        Assert.Equal("2", Badge(game));

        game.Tap(HomeButton).Tap(Step).Until("Reward in 3").Back().Wait(3);
        Assert.Equal(0, profile.Int("Coins"));
        Assert.Equal(3, game.Texts.Count(text => text == "Claimed"));

        Watch(game.Tap(Step)).Wait(1);
        Assert.Equal(80, profile.Int("Coins"));
        Assert.Equal("daily_reward", (string?)profile.Events("zeph_rewarded_end")[^1]["origin"]);
        Assert.Equal("5", Badge(game.SetClock("2024-03-16T00:00:01").Tap("#Close")));
    }

    [Theory]
    [InlineData("""{"ads":{"silentStart":true}}""")]
    [InlineData("""{"network":"none"}""")]
    [InlineData("""{"ads":{"units":{"rewarded":{"hang":true}}}}""")]
    public void A_step_whose_video_is_refused_can_be_tried_again(string device)
    {
        // Step 1 is the first that needs a video, so the refusal is met at the first tap.
        using var profile = Returning("2024-03-15T00:01:00", nextStep: 1).WithDevice(device);
        using var game = profile.Launch().Tap(HomeButton).Tap(Step).Until("Could not load ad").Wait(1);

        Assert.True(game.CanTap(Step));
    }

    /// <summary>
    /// An empty list is a step that pays nothing. Four steps, or a null among five, are turned down
    /// as a whole, and the first step of the usual ladder pays its 40.
    /// </summary>
    [Theory]
    [InlineData("[[],[],[],[],[]]", 0)]
    [InlineData("[[],[],[],[]]", 40)]
    [InlineData("[[],[],null,[],[]]", 40)]
    public void Only_a_remote_ladder_of_five_steps_is_taken_and_an_empty_step_leads_on(string steps, int coins)
    {
        using var profile = Returning("2024-03-15T00:01:00", nextStep: 0)
            .WithRemoteConfig($$"""{"NQ_daily_rewards":{{steps}}}""");
        using var game = profile.Launch().Wait(3).Tap(HomeButton).Tap(Step).Wait(4);

        Assert.Equal(coins, profile.Int("Coins"));
        Assert.True(game.CanTap(Step));
    }

    [Fact]
    public void The_calendars_introduction_goes_before_the_ladder()
    {
        // The record is a day old, so a ladder would be due at this launch if the introduction did
        // not go first.
        using var profile = Returning("2024-03-14T12:00:00", nextStep: 0, level: 32);
        using var game = profile.Launch().Wait(4);

        Assert.False(game.Shows("Resets in"));
        Assert.True(game.CanTap("#Calendar"));
    }

    /// <summary>
    /// The installation is set two weeks before the usual launch day because the day of
    /// installation has no ladder, and the coins to 0 so that a balance is the sum of the rewards.
    /// Steps count from 0.
    /// </summary>
    private static Profile Returning(string lastReset, int nextStep, int level = 5) => Profile.AtLevel(level)
        .With("Coins", 0)
        .With("UserInfoSaveData", """{"InstallDate":{"Year":2024,"Month":3,"Day":1}}""")
        .With(RecordKey, Record(lastReset, nextStep));

    /// <summary>
    /// Also compared with the stored text as a whole, so the order of the properties and the lack
    /// of spaces matter.
    /// </summary>
    private static string Record(string lastReset, int nextStep) =>
        $$"""{"LastDateThisPopupAppeared":"{{lastReset}}","CurrentIndexOfRewardedButtonToEnable":{{nextStep}}}""";

    /// <summary>
    /// The reward must be earned before Collect is tapped; leaving the video earlier pays nothing.
    /// </summary>
    private static RunningGame Watch(RunningGame game) => game.Until("Reward earned").Tap("Collect");

    /// <summary>
    /// Finds the badge by its place: the text within 30 of a point 60 right of the button's centre
    /// and 60 above it, as Y grows downwards. For a button at (900, 300) that point is (960, 240),
    /// and a text at (970, 250) is about 14 away and counts. Null means no badge, and two texts
    /// there fail the test.
    /// </summary>
    private static string? Badge(RunningGame game)
    {
        var button = Assert.Single(game.Wait(1).Buttons, button => $"#{button.Name}" == HomeButton);
        var (cornerX, cornerY) = (button.X + 60, button.Y - 60);
        return game.PlacedTexts.SingleOrDefault(text => double.Hypot(text.X - cornerX, text.Y - cornerY) < 30)?.Text;
    }
}
