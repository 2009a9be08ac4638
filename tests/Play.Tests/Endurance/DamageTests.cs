using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

public sealed class DamageTests
{
    private const string NextDay = "2024-03-16T12:00:00";

    [Theory]
    [InlineData("garbage")]
    [InlineData("an empty text")]
    [InlineData("the wrong type")]
    public void Each_stored_key_in_turn_can_be_replaced_by(string damage)
    {
        using var played = Profile.AtLevel(49);
        using (var game = played.Launch()) game.StartLevel().Solve().NextLevel().SwipeAnyBoardWord();
        using (var game = played.Launch(NextDay)) game.Reach("#Play");
        var (keys, earned) = (played.Keys, Belongings.Of(played));

        var faults = keys.AsParallel().WithDegreeOfParallelism(4)
            .Select(key => Record.Exception(() => PlayWithout(key)) is { } fault ? $"{key}: {fault.Message}" : null)
            .OfType<string>().ToArray();
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        void PlayWithout(string key)
        {
            using var profile = new Profile();
            foreach (var other in keys) profile.With(other, played.Setting(other) ?? "");
            profile.With(key, damage switch
            {
                "garbage" => "\u0001{[\"%garbage",
                "an empty text" => "",
                _ => played.Setting(key) is string ? 7 : "7",
            });

            using (var game = profile.Launch(NextDay))
            {
                var level = game.EnterLevel().Level.Number;
                game.Solve().Reach("#Continue");
                Assert.Equal(level, profile.Int("Last_Level"));
            }

            Assert.Empty(keys.Except(profile.Keys).Except([key]));
            Belongings.AssertKept(earned, profile, apartFrom: key);
        }
    }

    [Theory]
    [InlineData("levels/worlds.json", false)]
    [InlineData("levels/main.jsonl", true)]
    [InlineData("config/economy.json", true)]
    [InlineData("config/remote-defaults.json", false)]
    [InlineData("art/coin.svg", true)]
    [InlineData("art/home-planet.png", false)]
    [InlineData("subgroups/verdia.jpg", true)]
    public void A_missing_or_damaged_file_is_named_and_costs_no_progress(string file, bool isDamaged)
    {
        using var profile = Profile.AtLevel(20).With("Coins", 777);
        var content = profile.PathOf("content");
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var source in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy) ?? content);
            File.Copy(source, copy);
        }

        if (isDamaged) File.WriteAllText(Path.Combine(content, file), string.Concat(Enumerable.Repeat("<{ garbage\n", 50)));
        else File.Delete(Path.Combine(content, file));

        using (var game = new RunningGame(new DriverProcess("play", "--profile", profile.Folder, "--content", content)))
            game.AllowErrors().Wait(2).Shot(profile.PathOf("home.png")).Until($"content/{file}").Tap("Quit");

        Assert.Equal((19, 777), (profile.Int("Max_Level"), profile.Int("Coins")));
    }
}
