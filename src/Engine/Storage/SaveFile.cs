using Microsoft.Data.Sqlite;

namespace Novaquill.Engine.Storage;

/// <summary>A profile's <c>save.db</c> with its backup, held by one process at a time.</summary>
internal sealed class SaveFile : IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "save.backup.db";

    private const string JournalSuffix = "-journal";

    private readonly string _folder;
    private readonly string _path;
    private readonly string _backupPath;
    private Dictionary<string, object> _values = [];
    private FileStream? _lock;

    private SaveFile(string folder)
    {
        _folder = Path.GetFullPath(folder);
        _path = Path.Combine(_folder, Name);
        _backupPath = Path.Combine(_folder, BackupName);
    }

    /// <summary>What the file holds.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>Set if the file had to be replaced on opening.</summary>
    public SaveNotice? Recovery { get; private set; }

    /// <exception cref="SaveFileException">Another process has the profile, or its damaged save cannot be set aside.</exception>
    /// <exception cref="SaveUnreadableException">Its save may be there but cannot be read.</exception>
    public static SaveFile Open(string folder)
    {
        var file = new SaveFile(folder);
        try
        {
            file.Load();
            return file;
        }
        catch (SaveUnreadableException)
        {
            file.Dispose();
            throw;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            file.Dispose();
            throw new SaveFileException(
                IsHeldElsewhere(error)
                    ? $"The game is already running with the profile {file._folder}."
                    : $"The saved game {file._path} cannot be opened: {error.Message}",
                error);
        }
    }

    /// <summary>Stores all of the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="SaveFileException">Nothing was stored.</exception>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            Lock();
            CreateIfMissing();
            SettingsTable.Write(_path, changes);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveFileException($"The saved game {_path} cannot be written: {error.Message}", error);
        }

        foreach (var (key, value) in changes)
        {
            if (value is null) _values.Remove(key);
            else _values[key] = value;
        }
    }

    public void Dispose() => _lock?.Dispose();

    private void Load()
    {
        IfWritable(Lock);
        var save = Read(_path);
        if (save.Values is { } values)
        {
            _values = values;
            IfWritable(() => Install(_backupPath, draft => File.Copy(_path, draft)));
            return;
        }

        // Both are read before anything is moved: a backup that cannot be read may be all that is left of the progress.
        var backup = Read(_backupPath);
        if (save.IsThere || backup.IsThere) Recover(save.IsThere, backup);

        IfWritable(CreateIfMissing);
    }

    private void Recover(bool isDamaged, Reading backup)
    {
        var fate = isDamaged ? $"was damaged and is kept as {SetAside(_path)}" : "was missing";
        if (backup.Values is { } values)
        {
            _values = values;
            Recovery = new(SaveProblem.RestoredFromBackup, $"{_path} {fate}; the backup took its place.");
            return;
        }

        if (backup.IsThere) SetAside(_backupPath);

        Recovery = new(SaveProblem.StartedAfresh, $"{_path} {fate}; there was no sound backup.");
    }

    /// <summary>Whether the file is there, and what it holds unless it is damaged.</summary>
    /// <exception cref="SaveUnreadableException">It may be there, but cannot be read.</exception>
    private Reading Read(string path)
    {
        try
        {
            // File.Exists says no to a file that it may not look at, and a save in a folder shut to the player would pass for none.
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return new(true, SettingsTable.Read(path));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(false, null);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveUnreadableException(_folder, FailureOf(error), error);
        }
    }

    private void Lock()
    {
        if (_lock is null)
        {
            Directory.CreateDirectory(_folder);
            _lock = new FileStream(Path.Combine(_folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
    }

    private void CreateIfMissing()
    {
        if (!File.Exists(_path))
        {
            Install(_path, draft =>
            {
                SettingsTable.Create(draft);
                SettingsTable.Write(draft, _values.Select(entry => new KeyValuePair<string, object?>(entry.Key, entry.Value)));
            });
        }
    }

    /// <summary>Builds a file under another name and then renames it, so that a kill never leaves half of one.</summary>
    private static void Install(string path, Action<string> build)
    {
        var draft = path + ".new";
        File.Delete(draft);
        File.Delete(draft + JournalSuffix);
        build(draft);
        using (var written = new FileStream(draft, FileMode.Open, FileAccess.Write))
        {
            written.Flush(flushToDisk: true);
        }

        // A journal left by the previous file would be rolled back into this one.
        File.Delete(path + JournalSuffix);
        File.Move(draft, path, overwrite: true);
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>A full disk or a read-only folder does not stop the game from starting: the first write reports it.</summary>
    private static void IfWritable(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (IsDiskError(error) && !IsHeldElsewhere(error))
        {
            Log.Warning($"The profile cannot be written: {error.Message}");
        }
    }

    /// <summary>A file as it was found: absent, damaged (no values) or sound.</summary>
    private readonly record struct Reading(bool IsThere, Dictionary<string, object>? Values);

    private static ReadFailure FailureOf(Exception error) => error switch
    {
        UnauthorizedAccessException => ReadFailure.PermissionDenied,
        SqliteException sqlite when SettingsTable.IsBusy(sqlite) => ReadFailure.InUse,
        _ when IsHeldElsewhere(error) => ReadFailure.InUse,
        _ => ReadFailure.DiskError,
    };

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException or SqliteException;

    // EWOULDBLOCK on Linux and on macOS, and Windows' sharing violation.
    private static bool IsHeldElsewhere(Exception error) =>
        error is IOException { HResult: 11 or 35 or unchecked((int)0x80070020) };
}
