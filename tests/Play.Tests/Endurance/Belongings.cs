using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

/// <summary>What a player has earned, by stored key. A player who only solves levels never has less of any of it.</summary>
internal static class Belongings
{
    private const string PowerUps = "PowerUps__";

    public static Dictionary<string, int> Of(Profile profile) => profile.Keys
        .Where(key => key is "Coins" or "Max_Level" || key.StartsWith(PowerUps, StringComparison.Ordinal))
        .ToDictionary(key => key,
            key => profile.Setting(key) is long count ? (int)count : profile.Json(key).Value<int>("PowerUpAmount"));

    public static void AssertKept(Dictionary<string, int> before, Profile profile, string? apartFrom = null)
    {
        var now = Of(profile);
        foreach (var (key, amount) in before.Where(pair => pair.Key != apartFrom))
            Assert.True(
                now.GetValueOrDefault(key, -1) >= amount, $"{key} fell from {amount} to {now.GetValueOrDefault(key, -1)}.");
    }
}
