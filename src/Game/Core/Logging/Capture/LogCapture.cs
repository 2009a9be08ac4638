/*
 * Collects console messages from any thread into a bounded queue that the log page reads. Start
 * subscribes at once, so messages logged during start-up are kept, and the decision to stop waits
 * until the initializer is done. The lock on _logItems guards the queue and the increments of
 * Revision.
 */
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Core.Logging.Capture;

/// <summary>Keeps the console log. Once the library has started, a player's device drops it for good.</summary>
internal sealed class LogCapture
{
    public const int Capacity = 5000;

    private readonly Queue<LogItem> _logItems = new();

    public static LogCapture Instance { get; } = new();

    /// <summary>Grows with every change.</summary>
    public int Revision { get; private set; }

    public void Start(TavrixInitializer initializer)
    {
        Log.Received += Capture;
        if (initializer.Initialized) StopOnPlayersDevice();
        else initializer.OnInitialized += StopOnPlayersDevice;
    }

    public void Stop()
    {
        Log.Received -= Capture;
        lock (_logItems)
        {
            _logItems.Clear();
            Revision++;
        }
    }

    public LogItem[] NewestFirst()
    {
        // Copies under the lock, so the caller can walk the array while other threads log.
        lock (_logItems) return [.. _logItems.Reverse()];
    }

    private void StopOnPlayersDevice()
    {
        if (!DebugMenuSystem.DebugMenuEnabled) Stop();
    }

    // Called on whichever thread logged.
    private void Capture(LogEntry entry)
    {
        lock (_logItems)
        {
            // At capacity the oldest item makes room, so the count never passes 5000.
            if (_logItems.Count == Capacity) _logItems.Dequeue();
            _logItems.Enqueue(new LogItem(entry.Level, entry.Message, entry.StackTrace, Clock.Now));
            Revision++;
        }
    }
}
