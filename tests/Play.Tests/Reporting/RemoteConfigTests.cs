/*
 * Checks that remote configuration can change the game and that bad values or a missing network
 * leave it playable. The keys come from the shipped defaults file, so a key added there is tested
 * without a change here. The robustness tests hand a prepared profile to FinishFirstLevel, which
 * plays from a first launch to level 2.
 */
using Newtonsoft.Json.Linq;
using Novaquill.Engine.Storage;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Reporting;

public sealed class RemoteConfigTests
{
    private static IEnumerable<string> Keys =>
        JObject.Parse(File.ReadAllText(ContentFolder.PathOf("config/remote-defaults.json"))).Properties().Select(key => key.Name);

    public static TheoryData<string> EachKey => [.. Keys];

    [Fact]
    public void A_remote_record_retunes_the_game()
    {
        using var profile = Profile.AtLevel(2).WithRemoteConfig("""{"NQ_power_up_rules":{"LevelAtWhichWeShowMeteorShower":2}}""");
        using var game = profile.Launch().StartLevel();

        Assert.True(game.CanTap("#Meteor"));
    }

    [Theory]
    [MemberData(nameof(EachKey))]
    public void Garbage_under_one_key_leaves_the_game_playable(string key) =>
        FinishFirstLevel(new Profile().WithRemoteConfig(new JObject { [key] = "{not json" }));

    /// <summary>
    /// These values are valid JSON of an unsuitable shape, set under all keys at once; the garbage
    /// test breaks one key at a time with text that does not parse.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("{}")]
    [InlineData("-7")]
    public void The_wrong_shape_under_every_key_leaves_the_game_playable(string json) =>
        FinishFirstLevel(new Profile().WithRemoteConfig(Keys.ToDictionary(key => key, _ => JToken.Parse(json))));

    [Fact]
    public void Without_a_network_the_game_is_playable() => FinishFirstLevel(new Profile().WithDevice(new { network = "none" }));

    /// <summary>
    /// Takes over the profile and disposes it, so callers pass a new one and do not use it
    /// afterwards.
    /// </summary>
    private static void FinishFirstLevel(Profile profile)
    {
        using (profile)
        using (var game = profile.Launch().ReachWheel().Solve().NextLevel())
        {
            Assert.Equal(2, game.Level.Number);
            Assert.Single(profile.Events("zeph_puzzle_end"));
        }
    }
}
