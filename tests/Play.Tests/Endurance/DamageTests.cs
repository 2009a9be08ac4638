/*
 * Damages stored keys and content files one at a time and checks that the game still plays, starts
 * its modules and keeps the player's earnings. The fixture supplies one played profile, which the
 * tests only read: a game with a damaged key runs on its own copy of the save. AssertEachPlays
 * runs such games side by side, and FinishALevel is the proof that a game can be played.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Endurance;

public sealed class DamageTests(PlayedProfile played) : IClassFixture<PlayedProfile>
{
    // Four games at once, and more only where there are cores to spare for the tests that run beside these.
    private static readonly int Games = Math.Clamp(Environment.ProcessorCount / 4, 4, 8);

    [Fact]
    public void The_played_profile_holds_every_stored_key()
    {
        // Both sides are sorted because only the set of keys matters. A key that is missing fails
        // this as much as one too many.
        Assert.Equal(StoredKeys.Played.Order(StringComparer.Ordinal), played.Keys.Order(StringComparer.Ordinal));
        // Entries of Unplayed are matched as beginnings, so one entry can cover a family of keys.
        var unlisted = played.NamedKeys.Except(StoredKeys.Played)
            .Where(key => !StoredKeys.Unplayed.Any(listed => key.StartsWith(listed, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
        Assert.True(!unlisted.Any(), $"The game uses keys that StoredKeys does not list: {string.Join(", ", unlisted)}");
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("an empty text")]
    [InlineData("the wrong type")]
    public void Each_stored_key_in_turn_can_be_replaced_by(string damage)
    {
        AssertEachPlays(played.Keys, PlayWithout);

        void PlayWithout(string key)
        {
            using var profile = new Profile();
            // Copies the save before With replaces the key, since the copy overwrites the whole
            // file.
            File.Copy(played.SaveFile, profile.PathOf("save.db"), overwrite: true);
            profile.With(key, Damaged(played.Setting(key), damage));

            FinishALevel(profile, PlayedProfile.NextDay);
            AssertEveryModuleStarted(profile);
            // The damaged key may be gone afterwards; the other keys must still be there. Its
            // amount is likewise left out of the comparison that follows.
            Assert.Empty(played.Keys.Except(profile.Keys).Except([key]));
            Belongings.AssertKept(played.Earned, profile, apartFrom: key);
        }
    }

    // An older edition's records are read by the first start of this one, and then removed.
    [Theory]
    [InlineData("garbage")]
    [InlineData("an empty text")]
    [InlineData("the wrong type")]
    public void Each_older_editions_key_in_turn_can_be_replaced_by(string damage)
    {
        AssertEachPlays(StoredKeys.Older, PlayWith);

        void PlayWith(string key)
        {
            using var profile = new Profile(hasAcceptedTerms: false).With(key, Damaged("a record", damage));
            FinishALevel(profile);
            AssertEveryModuleStarted(profile);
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
        // The test spoils a copy of the shipped content, because other tests running at the same
        // time read the shipped folder.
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

        // Built by hand to pass the content folder. Errors are allowed since the game is expected
        // to report the file, and Until waits for a notice that names it.
        using (var game = new RunningGame(new DriverProcess("play", "--profile", profile.Folder, "--content", content)))
            game.AllowErrors().Wait(2).Shot(profile.PathOf("home.png")).Until($"content/{file}").Tap("Quit");

        // A player at level 20 has finished 19, so that is the stored maximum.
        Assert.Equal((19, 777), (profile.Int("Max_Level"), profile.Int("Coins")));
    }

    /// <summary>Plays once for each key, several games at a time, and names every key whose game failed.</summary>
    private static void AssertEachPlays(IEnumerable<string> keys, Action<string> play)
    {
        // A failure is turned into a text instead of being thrown, so the remaining keys are still
        // tried. Keys that passed give null, which OfType drops. On 24 processors six games run at
        // once.
        var faults = keys.AsParallel().WithDegreeOfParallelism(Games)
            .Select(key => Record.Exception(() => play(key)) is { } fault ? $"{key}: {fault.Message}" : null)
            .OfType<string>().ToArray();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>Starts the game and finishes the level that it opens, which must then be stored as finished.</summary>
    private static void FinishALevel(Profile profile, string now = Profile.DefaultNow)
    {
        using var game = profile.Launch(now);
        // The number must be read before Solve, because the profile is compared with the level
        // that was just finished.
        var level = game.EnterLevel().Level.Number;
        game.Solve().Reach("#Continue");
        Assert.Equal(level, profile.Int("Last_Level"));
    }

    // A module that fails to start is reported and the game goes on without it, so only the crash journal tells.
    private static void AssertEveryModuleStarted(Profile profile) => Assert.DoesNotContain(
        profile.Journal("crash"), line => $"{line["exception"]}".Contains("InitializeModuleException", StringComparison.Ordinal));

    /// <summary>
    /// The wrong type depends on what was stored: a text becomes the number 7, and anything else
    /// the text "7". The garbage opens with a control character and breaks off inside a JSON list.
    /// </summary>
    private static object Damaged(object? stored, string damage) => damage switch
    {
        "garbage" => "\u0001{[\"%garbage",
        "an empty text" => "",
        _ => stored is string ? 7 : "7",
    };
}
