/*
 * Runs the stored settings against real files in a temporary profile folder, which is removed
 * after each case. The tests write through one or more sessions, spoil or block the files between
 * them, and open the profile again to see which values and which notices come back. StoredSettings
 * is static, so the sessions of a test follow one another on the same store, and Dispose resets it
 * for the next test.
 */
using Microsoft.Data.Sqlite;

namespace Novaquill.Engine.Tests.Storage;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// Each entry turns the bytes of a good save into those of a damaged one. The save must be at
    /// least 4096 bytes long, or the slice of the first page throws.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["cut by a byte"] = bytes => bytes[..^1],
        ["zeroed"] = bytes => new byte[bytes.Length],
        ["zeroed after the first page"] = bytes => [.. bytes[..4096], .. new byte[bytes.Length - 4096]],
        ["garbage"] = bytes => [.. bytes.Select((_, i) => (byte)(i * 31))],
    };

    // All but the last stop an administrator too. The level is the one found once the save can be read again.
    private static readonly Dictionary<string, Unreadable> Unreadables = new()
    {
        ["held by another program"] = new(test => Hold(test.SavePath), "another program is using it", 6),
        ["damaged, with its backup held by another program"] =
            new(test => Hold(test.BackupPath), "another program is using it", 5, IsDamaged: true),
        ["in a folder shut to its owner"] = new(test => test.ShutFolder(), "permission denied", 6),
    };

    private readonly string _profile = Directory.CreateTempSubdirectory("novaquill-").FullName;

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> UnreadableNames => [.. Unreadables.Keys];

    private string SavePath => Path.Combine(_profile, SaveFile.Name);

    private string BackupPath => Path.Combine(_profile, SaveFile.BackupName);

    public void Dispose()
    {
        StoredSettings.Reset();
        Directory.Delete(_profile, recursive: true);
    }

    [Fact]
    public void Values_come_back_after_a_restart_and_only_as_their_own_type()
    {
        StoredSettings.Open(_profile);
        StoredSettings.SetInt("int", int.MinValue);
        StoredSettings.SetFloat("whole", 2);
        StoredSettings.SetFloat("nan", float.NaN);
        StoredSettings.SetString("digits", "12");
        StoredSettings.SetString("gone", "soon");
        StoredSettings.Commit();
        // Comes after the last Commit, so the missing key below shows that opening the profile
        // again does not lose a change that was still uncommitted.
        StoredSettings.Delete("gone");

        StoredSettings.Open(_profile);

        Assert.Equal(["digits", "int", "nan", "whole"], StoredSettings.Keys);
        Assert.Equal((int.MinValue, 2f), (StoredSettings.GetInt("int"), StoredSettings.GetFloat("whole")));
        // NaN can be compared here because the tuples are compared with Equals, for which NaN
        // equals NaN, and not with the == operator.
        Assert.Equal(("12", float.NaN), (StoredSettings.GetString("digits"), StoredSettings.GetFloat("nan")));
        // A value of another type counts as missing and gives the default, even where it could be
        // converted: "12" is not read as 12, nor the float 2 as an int.
        Assert.Equal((7, 7), (StoredSettings.GetInt("digits", 7), StoredSettings.GetInt("whole", 7)));
        Assert.Equal(("none", 7f), (StoredSettings.GetString("int", "none"), StoredSettings.GetFloat("int", 7)));
        Assert.Empty(Listen());
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        PlayToLevel(5);
        // The second session leaves the state of the first in the backup, so the save holds level
        // 6 and the backup level 5.
        PlayToLevel(6);
        var damaged = Damages[damage](File.ReadAllBytes(SavePath));
        File.WriteAllBytes(SavePath, damaged);

        StoredSettings.Open(_profile);
        StoredSettings.Commit();

        // The listener is added after Open and a Commit, so a notice has to wait until somebody
        // listens.
        Assert.Equal([SaveProblem.RestoredFromBackup], Listen());
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        // A second opening without a notice shows that the restored state was written back as a
        // sound save, and not merely held in memory.
        StoredSettings.Open(_profile);
        Assert.Equal(5, StoredSettings.GetInt("level"));
        Assert.Empty(Listen());
    }

    [Fact]
    public void With_the_backup_damaged_too_the_player_is_told_and_nothing_is_overwritten()
    {
        // Takes the first name for damaged files, so the save must be set aside under another one;
        // the three texts below show that none replaced another.
        File.WriteAllText(SavePath + ".damaged-1", "earlier");
        File.WriteAllText(SavePath, "save");
        File.WriteAllText(Path.Combine(_profile, SaveFile.BackupName), "backup");

        StoredSettings.Open(_profile);

        Assert.Equal([SaveProblem.StartedAfresh], Listen());
        Assert.Equal(["backup", "earlier", "save"], Directory.GetFiles(_profile, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failing_disk_is_told_once_and_everything_is_written_when_it_recovers()
    {
        PlayToLevel(5);
        StoredSettings.Open(_profile);
        var problems = Listen();
        var isConfirmed = false;

        // Permissions do not stop an administrator, but a folder in the file's place stops everyone.
        File.Delete(SavePath);
        // While a folder has the name of the save, no file can be written there, and each
        // WaitForDisk below reports failure.
        Directory.CreateDirectory(SavePath);
        StoredSettings.WhenSaved(() => isConfirmed = true);
        foreach (var key in new[] { "coins", "hints", "rockets" })
        {
            StoredSettings.SetInt(key, 1);
            StoredSettings.Commit();
            Assert.False(StoredSettings.WaitForDisk());
        }

        Assert.False(isConfirmed);
        Directory.Delete(SavePath);
        // Succeeds without another change or Commit, so the writes that failed were kept and tried
        // again.
        Assert.True(StoredSettings.WaitForDisk());
        StoredSettings.Commit();

        Assert.True(isConfirmed);
        // Three commits failed, yet one notice is expected.
        Assert.Equal([SaveProblem.WriteFailed], problems);
        StoredSettings.Open(_profile);
        // The level must be there as well, although the file that held it was deleted: the whole
        // state is written, not only the keys changed since.
        Assert.Equal(["coins", "hints", "level", "rockets"], StoredSettings.Keys);
    }

    [Theory]
    [MemberData(nameof(UnreadableNames))]
    public void A_save_that_cannot_be_read_is_left_as_it_was_even_once_it_can(string cause)
    {
        var unreadable = Unreadables[cause];
        PlayToLevel(5);
        PlayToLevel(6);
        // With the save itself damaged, opening has to turn to the backup, which is the file that
        // this case locks.
        if (unreadable.IsDamaged) File.WriteAllText(SavePath, "garbage");
        var before = Files();

        // Disposed by hand below, once the blocked part is over. The using covers a failure before
        // that, since a folder still shut could not be deleted by Dispose.
        using var shut = unreadable.Shut(this);
        var refusal = Record.Exception(() => StoredSettings.Open(_profile));
        // After a refused opening the settings still accept values, but these must not reach the
        // disk, neither now nor after the file is free again.
        StoredSettings.SetInt("level", 1);
        StoredSettings.Commit();
        shut.Dispose();
        StoredSettings.SetInt("coins", 1);
        StoredSettings.Commit();
        StoredSettings.WaitForDisk();

        // Compared before the profile is opened again, because a successful opening may itself
        // change the files.
        Assert.Equal(before, Files());
        Assert.Equal($"The saved game in {_profile} cannot be read: {unreadable.Reason}.", refusal?.Message);
        StoredSettings.Open(_profile);
        // Level 6 comes from the untouched save. Where the save is damaged the backup answers with
        // level 5, the state one session earlier.
        Assert.Equal((unreadable.Level, false), (StoredSettings.GetInt("level"), StoredSettings.Has("coins")));
    }

    /// <summary>Another connection's lock, which readers wait for and then give up on.</summary>
    private static SqliteConnection Hold(string path)
    {
        // Without pooling, disposing the connection closes the file and ends the lock; a pooled
        // connection could keep its handle open.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // The transaction is never committed, so the lock lasts until the caller disposes the
        // connection.
        command.CommandText = "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>
    /// The Commit gives notices that are already waiting a chance to arrive before the list is
    /// returned. The handler stays subscribed, so the same list goes on filling with later notices.
    /// </summary>
    private static List<SaveProblem> Listen()
    {
        List<SaveProblem> problems = [];
        StoredSettings.Noticed += notice => problems.Add(notice.Problem);
        StoredSettings.Commit();
        return problems;
    }

    private IDisposable ShutFolder()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps permissions in lists, which this test does not write.");
        Assert.SkipWhen(
            Environment.IsPrivilegedProcess,
            "An administrator reads a folder whatever its permissions; the play test runs the game as another user for this.");
        SetFolderMode(UnixFileMode.None);
        return new Reopening(() => SetFolderMode(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
    }

    private void SetFolderMode(UnixFileMode mode)
    {
        // Setting a Unix mode throws on Windows, so nothing is done there.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(_profile, mode);
    }

    /// <summary>Every file of the profile with the time it was last written, and the bytes of each database.</summary>
    private string[] Files() =>
    [
        .. Directory.GetFiles(_profile)
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetFileName(path)} {File.GetLastWriteTimeUtc(path):O} {BytesOf(path)}"),
    ];

    // The lock file holds nothing, and a process that holds it keeps others from reading it.
    private static string BytesOf(string path) =>
        Path.GetExtension(path) == ".db" ? Convert.ToHexString(File.ReadAllBytes(path)) : "";

    private void PlayToLevel(int level)
    {
        StoredSettings.Open(_profile);
        StoredSettings.SetInt("level", level);
        // No Commit comes before this, so Close itself has to write the level.
        StoredSettings.Close();
    }

    /// <summary>
    /// Shut blocks the file or folder and returns the object whose disposal frees it. Reason is the
    /// end of the expected message, and IsDamaged asks the test to spoil the save first.
    /// </summary>
    private sealed record Unreadable(Func<StoredSettingsTests, IDisposable> Shut, string Reason, int Level, bool IsDamaged = false);

    private sealed class Reopening(Action open) : IDisposable
    {
        public void Dispose() => open();
    }
}
