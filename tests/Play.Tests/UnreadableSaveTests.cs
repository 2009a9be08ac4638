/*
 * Makes a saved game unreadable, by taking away the folder's permissions or by locking save.db,
 * and checks that the game names the reason, offers nothing but Quit and changes no file. The
 * obstacle is lifted while the game still runs, since a game that saved at that point would
 * overwrite the player's progress. A last launch has to find level 40 again.
 */
using Microsoft.Data.Sqlite;
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests;

public sealed class UnreadableSaveTests
{
    private const string Denied = "permission denied";
    private const string InUse = "another program is using it";

    [Theory]
    [InlineData(Denied)]
    [InlineData(InUse)]
    public void A_saved_game_that_cannot_be_read_is_named_and_left_as_it_was_even_once_it_can(string reason)
    {
        using var profile = Profile.AtLevel(40);
        // Permission bits don't stop a privileged user such as root, so this case needs a game
        // without those rights.
        if (reason == Denied) profile.AsUnprivileged();

        // A folder as a player leaves it, with a backup, a log and journals.
        using (var game = profile.Launch()) game.Until("Level 40").Quit();
        var before = profile.Files();

        // Disposed early in the body and again here, which does no harm; if an assertion fails
        // first, this still reopens the save before the profile is disposed.
        using (var shut = Shut(profile, reason))
        using (var game = profile.Launch().Until("cannot be read").Wait(1))
        {
            Assert.True(game.Shows($"Your saved game in {profile.Folder} cannot be read: {reason}."), string.Join('\n', game.Texts));
            Assert.Equal(["Saved game unreadable", "Quit"], game.Texts.Where(text => !text.StartsWith("Your saved game")));
            Assert.Equal("Quit", Assert.Single(game.Buttons).Text);

            shut.Dispose();
            // Five seconds give the game time to write something now that it could.
            Assert.True(game.Wait(5).Tap("Quit").IsClosed);
        }

        Assert.Equal(before, profile.Files());
        using (var again = profile.Launch()) again.Until("Level 40").Quit();
        Assert.Equal(39, profile.Int("Last_Level"));
    }

    /// <summary>Keeps the game from reading the save until disposed.</summary>
    private static IDisposable Shut(Profile profile, string reason)
    {
        if (reason == InUse) return Hold(profile.PathOf("save.db"));

        SetMode(profile.Folder, UnixFileMode.None);
        return new Opening(() => SetMode(profile.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
    }

    /// <summary>Another program's lock, which the game waits for and then gives up on.</summary>
    private static SqliteConnection Hold(string path)
    {
        // Without pooling, disposing the connection closes the file and so releases the lock,
        // instead of keeping the handle for reuse.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // Takes the lock at once rather than at a first write; with no commit, it lasts as long as
        // the connection.
        command.CommandText = "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        return connection;
    }

    private static void SetMode(string folder, UnixFileMode mode)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps permissions in lists, which this test does not write.");
        // The skip has already ended the test on Windows; the condition lets the platform analyser
        // see that too.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, mode);
    }

    private sealed class Opening(Action open) : IDisposable
    {
        public void Dispose() => open();
    }
}
