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
        Assert.Equal(0, finishes);

        RunSeconds(0.2);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_second_flight_does_not_leave_the_first_payer_waiting()
    {
        List<string> finished = [];
        _flight.PayFrom(_chest.Object, 30, () => finished.Add("first"));
        RunSeconds(1.2);

        _flight.PayFrom(_chest.Object, 50, () => finished.Add("second"));
        RunSeconds(5);

        Assert.Equal(["first", "second"], finished);
        Assert.Equal((80, 80), (_wallet.CurrentCoinAmount, _shown[^1]));
    }

    [Theory]
    [InlineData(150, 0, 0, 0, "<sprite index=0> 150")]
    [InlineData(300, 1, 2, 3, "<sprite index=0> 300|+1|+2|+3")]
    [InlineData(0, 0, 2, 3, "+2|+3")]
    public void A_chest_shows_its_coins_and_then_each_power_up(int coins, int meteors, int picks, int hints, string expected)
    {
        var finishes = 0;
        List<string> seen = [];
        var contents = new ChestRewardInfo(0, coins, meteors, hints, picks);
        _chest.DoAnimationForOpenChest(() => finishes++, coins, growGlow: true, contents);

        for (var frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            if (finishes == 0) seen.AddRange([_chest.CoinsText.Text, _chest.PowerupAmountText.Text]);
        }

        Assert.Equal(expected.Split('|'), seen.Where(text => text != "").Distinct());
        Assert.Equal((1, coins), (finishes, _wallet.CurrentCoinAmount));
    }
}
