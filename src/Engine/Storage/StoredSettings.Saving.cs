using System.Collections.Concurrent;

namespace Novaquill.Engine.Storage;

public static partial class StoredSettings
{
    private static readonly ConcurrentQueue<SaveNotice> Untold = [];
    private static readonly Queue<Action> AwaitingCommit = [];
    private static readonly Queue<(long Batch, Action Action)> AwaitingDisk = [];
    private static SaveWriter? _writer;

    /// <summary>Raised at the end of a frame. Notices are held back until there is a listener to tell the player.</summary>
    public static event Action<SaveNotice>? Noticed;

    /// <summary>Whether an action given to <see cref="WhenSaved"/> is waiting for the disk.</summary>
    public static bool IsAwaited => AwaitingDisk.Count > 0;

    /// <summary>Replaces the settings with those of a profile, and keeps them there from now on.</summary>
    /// <exception cref="SaveFileException">Another process has the profile, or its damaged save cannot be set aside.</exception>
    /// <exception cref="SaveUnreadableException">
    /// Its save cannot be read, and is left as it is. The settings stay in memory, and nothing will write them to the folder.
    /// </exception>
    public static void Open(string profileFolder)
    {
        Close();
        var file = SaveFile.Open(profileFolder);
        foreach (var (key, value) in file.Values) Values[key] = value;

        if (file.Recovery is { } recovery) Untold.Enqueue(recovery);

        _writer = new SaveWriter(file, Untold.Enqueue);
    }

    /// <summary>Pays the first use of the save file's library, without touching any profile.</summary>
    public static void WarmUp() => SettingsTable.WarmUp();

    /// <summary>Runs the action at the end of a frame, once everything that this frame changes is safely on disk.</summary>
    public static void WhenSaved(Action action) => AwaitingCommit.Enqueue(action);

    /// <summary>Ends a frame: its changes go to the disk as one transaction, off this thread.</summary>
    public static void Commit()
    {
        // Listeners go first, so that what they change is part of this commit.
        while (AwaitingDisk.TryPeek(out var next) && next.Batch <= (_writer?.Written ?? 0))
        {
            Guard.Run(AwaitingDisk.Dequeue().Action);
        }

        while (Noticed is not null && Untold.TryDequeue(out var notice))
        {
            Log.Warning(notice.Detail);
            Guard.RunEach(Noticed, notice);
        }

        SubmitChanges();
        while (AwaitingCommit.TryDequeue(out var action)) AwaitingDisk.Enqueue((_writer?.Submitted ?? 0, action));
    }

    /// <summary>Blocks until everything committed is on disk; false if it cannot be written at present.</summary>
    public static bool WaitForDisk() => _writer?.Flush() ?? true;

    /// <summary>Saves what is left, releases the profile and empties the settings; false if the last write failed.</summary>
    public static bool Close()
    {
        SubmitChanges();
        var isSaved = WaitForDisk();
        _writer?.Dispose();
        _writer = null;
        Values.Clear();
        Untold.Clear();
        AwaitingCommit.Clear();
        AwaitingDisk.Clear();
        return isSaved;
    }

    /// <summary>Back to empty settings in memory with no listeners, as at the start of the process.</summary>
    public static void Reset()
    {
        Close();
        Noticed = null;
    }

    private static void SubmitChanges()
    {
        lock (Gate)
        {
            if (Changes.Count > 0)
            {
                _writer?.Submit(Changes);
                Changes.Clear();
            }
        }
    }
}
