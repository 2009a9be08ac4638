/*
 * Plays the power-ups through the running game and compares tags, revealed tiles, saved units,
 * coins and reported events. Each test prepares a profile, launches it into a level and acts by
 * tapping named buttons. Use performs one complete power-up, including the tile choice that
 * PickTile needs. Saved cycles the focus before the profile is read, so it has to run ahead of the
 * other profile reads in an assertion.
 */
using Newtonsoft.Json.Linq;
using Novaquill.Engine.Storage;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.PowerUps;

public sealed class PowerUpTests
{
    private const int LevelWithAllPowerUps = 50;
    private const string PickInstruction = "Tap a tile to reveal";

    /// <summary>
    /// The columns are the button's name, the name it is reported under, its price in coins and the
    /// number of tiles one use reveals.
    /// </summary>
    public static TheoryData<string, string, int, int> Kinds => new()
    {
        { "Hint", "hint", 50, 1 },
        { "PickTile", "pick_a_tile", 100, 1 },
        { "Meteor", "meteor_shower", 150, 5 },
    };

    [Fact]
    public void Each_tag_shows_the_shipped_price_until_a_unit_is_owned_and_then_the_count()
    {
        var economy = JObject.Parse(File.ReadAllText(ContentFolder.PathOf("config/economy.json")));
        using var profile = PowerUpPlayer.At(LevelWithAllPowerUps).Owning("Meteor", 2);
        using var game = profile.Launch().StartLevel();

        var shown = game.Buttons.ToDictionary(button => button.Name, button => button.Text);
        Assert.Equal(
            ($"{economy["HintCost"]}", $"{economy["PickTileCost"]}", "2"), (shown["Hint"], shown["PickTile"], shown["Meteor"]));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_power_up_takes_a_unit_then_coins_and_does_nothing_one_coin_short(
        string button, string reportedAs, int price, int tiles)
    {
        // For Hint at 50 the player starts with 99 coins: the first use takes the unit and leaves
        // 99, the second leaves 49, and the third is one coin short.
        using var profile = PowerUpPlayer.At(LevelWithAllPowerUps).Owning(button, 1).With("Coins", 2 * price - 1);
        using var game = profile.Launch().StartLevel();

        Use(game, button);
        // Tuple items are evaluated from left to right, so Saved has cycled the focus before the
        // coins are read.
        Assert.Equal((tiles, 0, 2 * price - 1), (game.Tiles().Length, Saved(game, profile).Owned(button), profile.Int("Coins")));

        Use(game, button);
        Assert.Equal((2 * tiles, price - 1), (game.Tiles().Length, Saved(game, profile).Int("Coins")));
        Assert.Contains($"{price - 1}", game.Texts);

        game.Tap($"#{button}").Wait(2);
        Assert.False(game.Shows(PickInstruction));
        Assert.Equal((2 * tiles, price - 1), (game.ReachWheel().Tiles().Length, Saved(game, profile).Int("Coins")));
        // Two reported uses against one purchase: the owned unit counts as a use only, and the
        // refused third tap adds nothing to either list.
        Assert.Equal([reportedAs, reportedAs], Reported(profile, "zeph_use_power_up"));
        Assert.Equal([reportedAs], Reported(profile, "zeph_power_up_purchased"));
    }

    [Theory]
    [InlineData(0, "#PickTile")]
    [InlineData(1, "#CancelPick")]
    [InlineData(1, "the back key")]
    public void A_cancelled_pick_costs_nothing_and_play_goes_on(int units, string wayOut)
    {
        using var profile = PowerUpPlayer.At(LevelWithAllPowerUps).Owning("PickTile", units).With("Coins", 130);
        using var game = profile.Launch().StartLevel().Wait(1);
        var place = game.Buttons.Single(button => button.Name == "PickTile");

        for (var round = 0; round < 2; round++)
        {
            game.Tap("#PickTile").Until(PickInstruction);
            // Without a unit the display already shows the price taken off, 130 - 100 = 30; with
            // one it stays at 130. Cancelling must bring back 130 in both cases.
            Assert.Contains(units == 0 ? "30" : "130", game.Texts);
            if (wayOut == "the back key") game.Wait(0.5).Back();
            else game.Tap(wayOut);
            Assert.DoesNotContain(game.Wait(0.5).Buttons, button => button.Name == "CancelPick");
        }

        Assert.Contains("130", game.Wait(1).Texts);
        Assert.Contains(place, game.Buttons);
        // An empty list shows both that nothing was revealed and that the pick is over, since
        // hidden tiles would be listed during one.
        Assert.Empty(game.Tiles());
        Assert.Equal((units, 130), (Saved(game, profile).Owned("PickTile"), profile.Int("Coins")));
        Assert.Contains(game.SwipeAnyBoardWord(), game.FoundWords);
    }

    [Fact]
    public void A_level_finished_by_hints_alone_ends_and_takes_no_hint_too_many()
    {
        using var profile = PowerUpPlayer.At(4).Owning("Hint", 40);
        using var game = profile.Launch().StartLevel();
        var used = 0;
        // Counts taps, not revealed letters. The final check of 40 - used therefore fails if a tap
        // took no unit or took two.
        for (; game.MissingWords.Count > 0; used++) game.Tap("#Hint");

        // Samples the button for a second in steps of 0.1, because a single look could miss a
        // moment in which it takes taps again.
        for (var i = 0; i < 10; i++) Assert.False(game.Wait(0.1).CanTap("#Hint"));

        Assert.Equal(5, game.NextLevel().Level.Number);
        Assert.Equal(40 - used, profile.Owned("Hint"));
    }

    private static void Use(RunningGame game, string button)
    {
        game.Tap($"#{button}");
        if (button == "PickTile") game.Until(PickInstruction).Tap($"#{game.Tiles()[0].Name}");

        game.Wait(2);
    }

    private static Profile Saved(RunningGame game, Profile profile)
    {
        game.Focus(false).Wait(0.1).Focus(true);
        return profile;
    }

    private static IEnumerable<string?> Reported(Profile profile, string name) =>
        profile.Events(name).Select(line => (string?)line["powerup"]);
}
