/*
 * Tests the flight of coins to the counter, the chest that pays by it, and a demo screen that
 * opens and resets a chest. The constructor builds a wallet, a flight and a chest for each test,
 * and _shown gathers the amounts raised on CoinsChanged. The wallet holds the full sum at once,
 * while those amounts climb towards it. Since texts, lids and power-ups follow the animation, the
 * chest tests sample it frame by frame or listen to the armature's frame events.
 */
using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Look;
using Novaquill.Game.Screens.CoinFlight;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Tests.Screens;

/// <summary>The coin flight, and the chest that pays by it.</summary>
public sealed class CoinFlightTests : GameTest
{
    /// <summary>
    /// The amounts announced for display, which lag behind CurrentCoinAmount during a flight.
    /// </summary>
    private readonly List<int> _shown = [];
    private readonly GameCoinSystemDatabaseSO _wallet;
    private readonly CoinsAnimationController _flight;
    private readonly ChestAnimationView _chest;

    public CoinFlightTests()
    {
        var channels = new GameChannels();
        channels.CoinsChanged.OnEventRaised += _shown.Add;
        _wallet = new GameCoinSystemDatabaseSO(0, channels);
        _chest = ChestLayout.Build(ChestAnimationView.AnimationType.EndLevelChestReward, new DailyRewardSpritesData());

        var counter = new SceneObject("Counter").Pinned(Anchor.TopLeft);
        Add(new AudioManager(PlayerSettings.Sound));
        Add(Canvases.Create(Depth.Popups).Holding(counter, _chest));
        _flight = CoinFlightLayout.Build(Stage.Current, counter, _wallet);
    }

    /// <summary>
    /// The climb takes 14 equal steps in whole coins and then jumps to the full sum: 100 goes 6, 12
    /// and so on to 84, then 100. With 7 coins the step is 0, so 14 zeros come before the 7.
    /// </summary>
    [Theory]
    [InlineData(100, 6)]
    [InlineData(7, 0)]
    public void The_wallet_has_the_coins_at_once_while_the_counter_climbs_to_them(int coins, int step)
    {
        var finishes = 0;
        _flight.PayFrom(_chest.Object, coins, () => finishes++);
        Assert.Equal(coins, _wallet.CurrentCoinAmount);

        RunSeconds(2.5);
        Assert.Equal([.. Enumerable.Range(1, 14).Select(i => i * step), coins], _shown);
        // The payer is called back only after the last amount has been shown, between 2.5 and 2.7
        // seconds.
        Assert.Equal(0, finishes);

        RunSeconds(0.2);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_second_flight_does_not_leave_the_first_payer_waiting()
    {
        List<string> finished = [];
        _flight.PayFrom(_chest.Object, 30, () => finished.Add("first"));
        // The first flight is still in the air at this point. Its callback must come all the same,
        // before the second's, and both sums must reach the counter.
        RunSeconds(1.2);

        _flight.PayFrom(_chest.Object, 50, () => finished.Add("second"));
        RunSeconds(5);

        Assert.Equal(["first", "second"], finished);
        Assert.Equal((80, 80), (_wallet.CurrentCoinAmount, _shown[^1]));
    }

    /// <summary>
    /// A part that is zero shows no text: 150 coins alone give one entry, and a chest without coins
    /// or meteors begins with its picks.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 0, 0, "<sprite index=0> 150")]
    [InlineData(300, 1, 2, 3, "<sprite index=0> 300|+1|+2|+3")]
    [InlineData(0, 0, 2, 3, "+2|+3")]
    public void A_chest_shows_its_coins_and_then_each_power_up(int coins, int meteors, int picks, int hints, string expected)
    {
        var finishes = 0;
        List<string> seen = [];
        // ChestRewardInfo takes the hints before the picks, the reverse of the order in the rows
        // and on the screen.
        var contents = new ChestRewardInfo(0, coins, meteors, hints, picks);
        _chest.DoAnimationForOpenChest(() => finishes++, coins, growGlow: true, contents);

        for (var frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // Reading stops once the chest has finished. With blanks and repeats removed, what
            // remains is each text in the order in which it first appeared.
            if (finishes == 0) seen.AddRange([_chest.CoinsText.Text, _chest.PowerupAmountText.Text]);
        }

        Assert.Equal(expected.Split('|'), seen.Where(text => text != "").Distinct());
        Assert.Equal((1, coins), (finishes, _wallet.CurrentCoinAmount));
    }

    // Each power-up opens the chest anew: its lid has to be there to lift, and the open one to follow it. The power-up rises
    // only once the shut lid is out of the way.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_shows_a_lid_in_every_frame_of_its_openings(bool isLevelComplete)
    {
        var chest = isLevelComplete
            ? _chest
            : Add(ChestLayout.Build(ChestAnimationView.AnimationType.Other, new DailyRewardSpritesData()));
        // A lid that cannot be found is left out, and the count of 2 below is there to notice it.
        var lids = new[] { "Lid", "OpenLid" }.Select(name => chest.Armature.Object.Find(name)?.Get<Image>())
            .OfType<Image>().ToList();
        var finishes = 0;
        List<int> lidless = [], overShutLid = [];
        // Coins, one meteor and one hint make the chest open three times, so the changes between
        // openings are watched too.
        chest.DoAnimationForOpenChest(() => finishes++, 30, growGlow: false, new ChestRewardInfo(0, 30, 1, 1, 0));

        for (var frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // A lid squashed to 0.15 of its height or less does not count as visible. Frame
            // numbers are kept, so a failure tells when it happened.
            if (!lids.Any(lid => lid.Enabled && lid.Object.Scale.Y > 0.15f)) lidless.Add(frame);

            var powerup = chest.PowerupIcon;
            var isShut = lids[0].Enabled && lids[0].Object.Scale.Y > 0.01f;
            if (isShut && powerup.Alpha > 0 && powerup.Object.Scale.Y > 0.01f) overShutLid.Add(frame);
        }

        Assert.Equal((2, 1), (lids.Count, finishes));
        Assert.Empty(lidless);
        Assert.Empty(overShutLid);
    }

    [Fact]
    public void The_coins_amount_is_written_only_a_moment_after_the_lid_has_lifted()
    {
        var frame = 0;
        int? liftedAt = null, writtenAt = null;
        // Keeps the frame of the first event only. The loop raises the number before it runs the
        // frame, so both times are counted alike.
        _chest.Armature.FrameEvent += _ => liftedAt ??= frame;
        _chest.DoAnimationForOpenChest(null, 30, growGlow: false);

        while (writtenAt is null && ++frame < 2 * Time.FramesPerSecond)
        {
            RunFrames();
            if (_chest.CoinsText.Text == "<sprite index=0> 30") writtenAt = frame;
        }

        // If either moment never came, the difference is null and becomes 0, which lies outside
        // the range and fails the test.
        Assert.InRange(writtenAt - liftedAt ?? 0, 11, 13);
    }

    /// <summary>
    /// The first opening happens even without coins, so one hint alone makes 2 openings, and a
    /// meteor with a pick makes 3.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 1, 1, 0)]
    public void Each_power_up_comes_out_of_an_opening_of_its_own(int coins, int meteors, int picks, int hints)
    {
        var openings = 0;
        // The event comes once in each opening, so counting it counts the openings.
        _chest.Armature.FrameEvent += name => openings += name == "coinsstart" ? 1 : 0;
        _chest.DoAnimationForOpenChest(null, coins, growGlow: false, new ChestRewardInfo(0, coins, meteors, hints, picks));

        RunSeconds(8);
        Assert.Equal(1 + meteors + picks + hints, openings);
    }

    [Fact]
    public void The_chest_demo_opened_twice_opens_twice_and_grants_nothing()
    {
        var (open, _, chest) = ChestDemo();
        var openings = 0;
        chest.Armature.FrameEvent += name => openings += name == "coinsstart" ? 1 : 0;

        Click(open.Object.ScreenRect.Center);
        RunSeconds(1);
        // The second click comes while the first opening may still be playing, and it has to start
        // the chest again.
        Click(open.Object.ScreenRect.Center);
        RunSeconds(4);

        Assert.Equal(2, openings);
        Assert.Equal(0, _wallet.CurrentCoinAmount);
        // The demo may raise the amount again, but only ever as 0.
        Assert.All(_shown, shown => Assert.Equal(0, shown));
        Assert.Equal("", chest.PowerupAmountText.Text);
    }

    [Fact]
    public void While_the_chest_demo_closes_its_open_button_does_nothing_until_the_chest_is_shut()
    {
        var (open, reset, chest) = ChestDemo();
        Click(open.Object.ScreenRect.Center);
        RunSeconds(3);

        Click(reset.Object.ScreenRect.Center);
        // This click comes right after the reset, while the button is disabled, so the chest must
        // stay at "idle". Half a second later the same click opens it.
        Click(open.Object.ScreenRect.Center);
        Assert.Equal((false, "idle"), (open.Interactable, chest.Armature.Current));

        RunSeconds(0.5);
        Click(open.Object.ScreenRect.Center);
        Assert.Equal((true, "open"), (open.Interactable, chest.Armature.Current));
    }

    private static (Button Open, Button Reset, ChestAnimationView Chest) ChestDemo()
    {
        var chest = ChestLayout.Build(ChestAnimationView.AnimationType.Other, new DailyRewardSpritesData());
        var open = Buttons.Primary("Open").Pinned(Anchor.Bottom, -300, 200);
        var reset = Buttons.Primary("Reset").Pinned(Anchor.Bottom, 300, 200);
        Add(Canvases.Create(Depth.Popups).Holding(chest, open, reset))
            .Attach(new EndGameViewChestOpenExample(open, reset, chest));
        // The buttons need a frame to get their place on the screen, which the tests click by
        // ScreenRect.
        RunFrames();
        return (open, reset, chest);
    }
}
