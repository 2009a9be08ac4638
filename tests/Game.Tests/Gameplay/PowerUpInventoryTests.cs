/*
 * Checks how power-ups are paid for and stored, how the wallet keeps its limits and how bonus
 * words fill the rocket. The constructor subscribes to four channels and writes what they raise
 * into one list, so a test can compare the order of events as well as the outcome. xUnit creates a
 * new instance for each case, so the list starts empty.
 */
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class PowerUpInventoryTests : GameTest
{
    private readonly GameAssets _assets = new();
    private readonly List<string> _heard = [];

    public PowerUpInventoryTests()
    {
        var channels = _assets.Channels;
        channels.CoinsChanged.OnEventRaised += coins => _heard.Add($"{coins}");
        channels.PowerUpPurchased.OnEventRaised += _heard.Add;
        channels.PowerUpApproved.OnEventRaised += _ => _heard.Add("approved");
        channels.OpenStore.OnEventRaised += () => _heard.Add("store");
    }

    /// <summary>
    /// An owned unit is used first and leaves the coins alone. Without one, 160 coins less 150 for
    /// the meteor leave 10. The pick announces 20 of its 120 coins, yet after the request the
    /// wallet still holds 120 and nothing counts as spent.
    /// </summary>
    [Theory]
    [InlineData("hint", 1, 500, "approved", 500)]
    [InlineData("hint", 0, 50, "hint 0 approved", 0)]
    [InlineData("hint", 0, 49, "store", 49)]
    [InlineData("meteor", 0, 160, "10 meteor_shower approved", 10)]
    [InlineData("pick", 0, 120, "20 pick_a_tile approved", 120)]
    [InlineData("pick", 0, 99, "store", 99)]
    public void A_request_is_paid_by_a_unit_or_by_coins_or_opens_the_store(
        string name, int owned, int coins, string heard, int left)
    {
        PowerUpTypeSO kind = name switch { "hint" => _assets.Hint, "meteor" => _assets.Meteor, _ => _assets.PickTile };
        kind.PowerUpAmount = owned;
        // Leaves the visuals alone, so the setup adds no coin count to the events compared below.
        _assets.Wallet.ChangeCoinAmountBy(coins, updateVisuals: false, isCoinAnimation: false);

        kind.RequestPowerUpActivate(kind.GetType());

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal((0, left), (kind.PowerUpAmount, _assets.Wallet.CurrentCoinAmount));
        Assert.Equal(coins - left, _assets.CurrentLevelData.NumberOfCoinsSpentInLevel);
    }

    [Fact]
    public void One_damaged_count_does_not_cost_the_player_the_others()
    {
        StoredSettings.SetString("PowerUps__RevealLetterPowerUpSO", "{oops");
        StoredSettings.SetString("PowerUps__RevealLettersPowerUpSO", """{"PowerUpAmount":3}""");

        _assets.PowerUps.LoadData();
        _assets.PowerUps.SaveData();

        Assert.Equal("""{"PowerUpAmount":3}""", StoredSettings.GetString("PowerUps__RevealLettersPowerUpSO"));
        Assert.Equal("""{"PowerUpAmount":0}""", StoredSettings.GetString("PowerUps__RevealSelectedLetterPowerUpSO"));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void The_wallet_starts_with_a_grant_keeps_a_stored_zero_and_is_capped()
    {
        var wallet = _assets.Wallet;
        wallet.LoadData();
        Assert.Equal(300, wallet.CurrentCoinAmount);

        // 300 plus int.MaxValue overflows an int, so the cap has to hold where a plain sum would
        // turn negative.
        wallet.ChangeCoinAmountBy(int.MaxValue, updateVisuals: false, isCoinAnimation: false);
        Assert.Equal(999999, wallet.CurrentCoinAmount);

        StoredSettings.SetInt("Coins", 0);
        wallet.LoadData();
        Assert.Equal(0, wallet.CurrentCoinAmount);
    }

    [Fact]
    public void Only_new_bonus_words_fuel_the_rocket_and_only_until_it_is_full()
    {
        StoredSettings.SetString("Rocket", """{"PowerUpAmount":8}""");
        _assets.Rocket.LoadData();
        _assets.BonusWords.SetupForLevel(new(0, [], 1, 1, ["ACT", "CAT", "TAC", "ATC"], []), ["ACT"]);

        int Submit(string word)
        {
            _assets.Channels.BonusWordCheck.RaiseEvent(word, () => _heard.Add(word));
            return _assets.Rocket.PowerUpAmount;
        }

        // ACT was already found and lower-case cat does not match, so the count stays 8. CAT and
        // TAC add one each, the repeated CAT none. ATC is accepted and runs its callback, but the
        // rocket stays at 10.
        Assert.Equal([8, 8, 9, 9, 10, 10], "ACT cat CAT CAT TAC ATC".Split(' ').Select(Submit).ToArray());
        Assert.Equal(["CAT", "TAC", "ATC"], _heard);
    }
}
