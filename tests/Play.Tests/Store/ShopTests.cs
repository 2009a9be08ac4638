/*
 * Drives purchases through the shop's screens and checks the coins, the overlay and the records
 * they leave, also when billing is slow, fails or refuses, or when the game is killed midway.
 * Tests that start from Player have 123 coins, so a bundle worth 400 shows as 523 and a purchase
 * that came to nothing leaves 123. The stored balance is read only after the game has been killed,
 * quit or disposed.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Store;

public sealed class ShopTests
{
    private const string Bundle = "#bundle_comet";
    private const string Overlay = "Please wait";

    [Fact]
    public void A_pack_survives_a_kill_straight_after_it_is_bought_and_arrives_only_once()
    {
        using var profile = Player();
        using (var game = profile.Launch())
        {
            // The kill follows as soon as 523 is on screen, so the coins must already be saved by
            // then.
            game.OpenShop().Tap(Bundle).Until("no money is charged").Tap("Buy").Until("523").Kill();
        }

        Assert.Equal(523, profile.Int("Coins"));
        // Eight seconds leave time for a second delivery, which would make it 923.
        using (var again = profile.Launch()) again.Wait(8).Until("523");

        Assert.Equal(523, profile.Int("Coins"));
        Assert.Contains("2", profile.Text("PowerUps__RevealLetterPowerUpSO"));
        Assert.Equal("[]", profile.Read("data/purchases.json"));
    }

    [Fact]
    public void A_shop_that_is_opened_as_a_level_ends_can_still_be_closed()
    {
        using var profile = Profile.AtLevel(35);
        using var game = profile.Launch().StartLevel();
        game.Swipe(game.Level.Bonus[0]).Solve().Tap("#Coins").Wait(10);
        Assert.True(game.CanTap(Bundle));

        // Reaching level 36 shows that the closed shop let the end of level 35 carry on.
        Assert.Equal(36, game.Tap("#Close").NextLevel().Level.Number);
    }

    [Fact]
    public void A_pack_that_was_paid_for_but_never_delivered_arrives_at_the_next_start()
    {
        // The delay of two seconds leaves room to kill the game between the payment and the
        // delivery; the balance of 123 below confirms that it did.
        using var profile = Player().WithDevice(new { billing = new { delay = 2 } });
        using (var game = profile.Launch()) game.Wait(8).OpenShop().Tap(Bundle).Tap("Buy").Kill();
        Assert.Equal(123, profile.Int("Coins"));

        using var again = profile.Launch();
        again.Until("523");
    }

    [Theory]
    [InlineData(false, "Cancel")]
    [InlineData(true, "Buy", "OK")]
    public void A_cancelled_or_failed_purchase_credits_nothing_and_leaves_no_overlay(bool failure, params string[] answers)
    {
        using var profile = Player().WithDevice(new { billing = new { failure } });
        using var game = profile.Launch();
        // The overlay has to be seen here, or its absence at the end would prove nothing.
        Assert.True(game.OpenShop().Tap(Bundle).Wait(1).Shows(Overlay));

        foreach (var answer in answers) game.Tap(answer);

        Assert.False(game.Wait(1).Shows(Overlay));
        Assert.True(game.CanTap(Bundle));
        game.Back().Tap("#Play").Quit();
        Assert.Equal(123, profile.Int("Coins"));
    }

    [Fact]
    public void A_purchase_that_the_store_refuses_says_so_credits_nothing_and_leaves_the_shop_usable()
    {
        using var profile = Player().WithDevice(new { billing = new { refusal = true } });
        using var game = profile.Launch();
        game.OpenShop().Tap(Bundle).Until("cannot be bought right now");
        Assert.False(game.Shows(Overlay));

        // A second product is tried to show that one refusal doesn't block the next request.
        game.Tap("OK").Tap("#coins_small").Until("cannot be bought right now").Tap("OK");
        Assert.True(game.CanTap(Bundle));
        game.Back().Tap("#Play").Quit();
        Assert.Equal(123, profile.Int("Coins"));
        Assert.Contains("refused", profile.Read("journal/billing.jsonl"));
    }

    [Fact]
    public void A_market_that_answers_after_its_time_out_shows_the_notice_and_sells_later()
    {
        using var profile = Player().WithDevice(new { billing = new { delay = 20 } });
        using var game = profile.Launch();
        // After 14 seconds the answer, due at 20, is still missing; 12 more bring the game past
        // it.
        game.Wait(14).OpenShop().Until("Shop unavailable").Tap("OK").Wait(12);
        Assert.Contains("Market initialization timed out.", profile.Read("log.txt"));

        // The small pack adds 250 to the 123 coins.
        game.OpenShop().Tap("#coins_small").Tap("Buy").Until("373");
    }

    [Fact]
    public void A_malformed_catalogue_leaves_the_game_playable()
    {
        using var profile = Player().WithRemoteConfig(new { StoreConfig = "{ broken" });
        using var game = profile.Launch();
        game.OpenShop().Until("Shop unavailable").Tap("OK").StartLevel().SwipeAnyBoardWord();
        Assert.Single(game.FoundWords);
    }

    [Fact]
    public void An_unaffordable_power_up_opens_the_shop_and_only_the_first_purchase_is_reported_as_such()
    {
        using var profile = Profile.AtLevel(2).With("Coins", 0);
        using var game = profile.Launch();
        game.StartLevel().Solve().NextLevel().Wait(3).ReachWheel();
        // How many taps it takes isn't fixed: the loop ends once a tap brings up the shop, or
        // after six.
        for (var i = 0; i < 6 && !game.CanTap(Bundle); i++) game.Tap("#Hint").Wait(2);

        game.Tap(Bundle).Tap("Buy").Tap(Bundle).Tap("Buy").Wait(1).Tap("#Close").ReachWheel().Quit();

        Assert.Equal(2, profile.Events("zeph_iap_purchased").Count);
        // Of the two purchases only one counts as the first, and it names the power-up as what led
        // to it.
        Assert.Contains("PowerUp", Assert.Single(profile.Events("zeph_first_purchase")).ToString());
    }

    private static Profile Player() => Profile.AtLevel(2).With("Coins", 123);
}
