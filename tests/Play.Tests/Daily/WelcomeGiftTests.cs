/*
 * Checks that the welcome gift comes at its level, is paid once, and can be changed by remote
 * configuration. The tests compare the stored coins and hints with what they were or with a known
 * start, so they tell what was paid and not only what was shown.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Daily;

public sealed class WelcomeGiftTests
{
    private const string Title = "Welcome gift";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Level_13_gives_the_gift_once_even_to_a_player_who_closes_the_game_before_the_claim(bool claims)
    {
        using var profile = Profile.AtLevel(12);
        int? coins, hints;
        using (var game = profile.Launch().Tap("#Play").Wait(3))
        {
            Assert.False(game.Shows(Title));

            // The balances are read after level 12 has paid its own reward, so that the difference
            // found later is the gift alone.
            game.Solve().Reach("#Continue");
            (coins, hints) = (profile.Int("Coins"), Hints(profile));
            game.Tap("#Continue").Until(Title).Wait(1);
            Assert.Equal("Claim", Assert.Single(game.Buttons).Name);

            if (claims) Assert.True(game.Tap("#Claim").ReachWheel().Wait(1).CanTap("#Gear"));
            game.Kill();
        }

        using var again = profile.Launch().Tap("#Play").Wait(3);
        Assert.False(again.Shows(Title));
        // The same sum for both rows: a kill before the claim loses nothing, and a claim is not
        // paid again.
        Assert.Equal((coins + 100, hints + 1), (profile.Int("Coins"), Hints(profile)));
    }

    [Theory]
    [InlineData("[]", 100, 1)]
    [InlineData("""[{"RewardType":"COINS","RewardAmount":0},{"RewardType":"COINS","RewardAmount":50}]""", 50, 0)]
    public void A_remote_gift_moves_the_level_and_replaces_the_rewards_if_it_lists_any(string rewards, int coins, int hints)
    {
        // Level 6 is short of the usual 13, so the gift can only come from the remote level 5,
        // which the player has already passed. An empty list keeps the usual 100 coins and one
        // hint.
        using var profile = Profile.AtLevel(6).With("Coins", 0)
            .WithRemoteConfig($$"""{"NQ_welcome_gift":{"WelcomeGiftAwardLevel":5,"WelcomeGiftRewards":{{rewards}} } }""");
        using var game = profile.Launch().Wait(3).Tap("#Play").Until(Title).Tap("#Claim").Wait(6);

        Assert.Equal((coins, hints), (profile.Int("Coins"), Hints(profile)));
    }

    private static int? Hints(Profile profile) => (int?)profile.Json("PowerUps__RevealLetterPowerUpSO")["PowerUpAmount"];
}
