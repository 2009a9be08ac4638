/*
 * Collects log entries from the threads that log them and shows them in a window. Log.Received
 * fills _arrived, and OnUpdate moves its entries to _entries, counts them in the popup and brings
 * that up for errors that are not suppressed. Rows exist only around the time the window is open:
 * they are built from _entries just before it shows, added singly as entries arrive, and destroyed
 * once it is hidden.
 */
using System.Collections.Concurrent;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.Modals;

namespace Novaquill.Game.Windows.LogConsole;

/// <summary>The testers' log window, newest message first, and the popup that an error brings up to open it.</summary>
internal sealed class LogConsoleManagerCustom : Component
{
    private const int MaxEntries = 200;

    private readonly ConcurrentQueue<LogEntry> _arrived = new();
    private readonly Queue<LogEntry> _entries = new();
    private readonly HashSet<string> _suppressedLogs = [];
    private readonly SceneObject _list = DebugLook.Column().Object;
    private readonly BaseFullScreenModal _window;

    public LogConsoleManagerCustom()
    {
        var actions = DebugLook.Strip().Holding(
            DebugLook.Button("Clear", "Clear").Bind(ClearLogs),
            DebugLook.Button("CopyAll", "Copy All").Bind(() => Clipboard.Copy(string.Join('\n', _entries.Select(FullText)))));
        actions.Across(Anchor.Bottom, DebugLook.RowHeight, y: DebugLook.Edge, margin: DebugLook.Edge);
        var body = Stacks.Layer("Body", DebugLook.Scrolling(_list).Stretched(0, 0, 0, DebugLook.BarHeight), actions);

        Popup = new LogConsolePopupCustom(ShowLogWindow);
        var close = DebugLook.Button("Close", "Close");
        var window = DebugLook.Window(Texts.Strong("Console", 48), left: null, close, body);
        _window = new BaseFullScreenModal(new WindowParts(window, dimmed: false) { CloseButton = close })
        {
            ShowTransitionAnimation = TransitionAnimation.None,
            HideTransitionAnimation = TransitionAnimation.None,
        };
        _window.OnBeforeShowEvent += AddAllRows;
        _window.OnHiddenEvent += OnLogWindowHidden;
        this.Holding(Canvases.Create(Depth.DebugOverlay).Holding(Popup, _window));
    }

    public LogConsolePopupCustom Popup { get; }

    public static string FullText(LogEntry entry) => $"{entry.Message}\n{entry.StackTrace}";

    public bool CheckIfSuppressed(string text) => _suppressedLogs.Contains(text);

    public void AddToSuppressedLogs(string text) => _suppressedLogs.Add(text);

    public void RemoveFromSuppressedLogs(string text) => _suppressedLogs.Remove(text);

    /// <summary>
    /// Messages still waiting in _arrived are left alone and come in at the next update. Suppressed
    /// texts stay suppressed.
    /// </summary>
    public void ClearLogs()
    {
        _entries.Clear();
        _list.DestroyChildren();
        Popup.Reset();
    }

    // Any thread may log, so messages wait in a queue for the frame loop.
    protected override void OnEnable() => Log.Received += _arrived.Enqueue;

    /// <summary>
    /// Messages logged while this is disabled are not collected, but those already queued are
    /// handled once updates resume.
    /// </summary>
    protected override void OnDisable() => Log.Received -= _arrived.Enqueue;

    protected override void OnUpdate()
    {
        // The count is taken once, so a message logged while another is being handled waits for
        // the next update. Otherwise handling that itself logs could keep this loop going without
        // end.
        for (var left = _arrived.Count; left > 0 && _arrived.TryDequeue(out var entry); left--) ReceivedLog(entry);
    }

    private void ReceivedLog(LogEntry entry)
    {
        // At 200 entries the oldest leaves before the new one enters. The popup's tally is not
        // lowered, so it can exceed the number of entries kept.
        if (_entries.Count == MaxEntries) _entries.Dequeue();
        _entries.Enqueue(entry);
        if (_window.IsOpen) AddRow(entry);

        Popup.Count(entry.Level);
        // The "or" belongs to the pattern, so the suppression check applies to errors and
        // exceptions alike. A suppressed entry is still kept, listed and counted.
        if (entry.Level is LogLevel.Error or LogLevel.Exception && !CheckIfSuppressed(FullText(entry))) Popup.ShowIfHidden();
    }

    private void AddRow(LogEntry entry)
    {
        // Each row goes in at the top, so feeding entries oldest first, as AddAllRows does, leaves
        // the newest first and the oldest last, where the limit trims.
        _list.Add(new LogConsoleEntryCustom(entry, this)).Object.SiblingIndex = 0;
        if (_list.Children.Count > MaxEntries) _list.Children[^1].Destroy();
    }

    private void AddAllRows()
    {
        foreach (var entry in _entries) AddRow(entry);
    }

    private void ShowLogWindow() => _window.Show();

    private void OnLogWindowHidden()
    {
        _list.DestroyChildren();
        // ShowIfHidden would do nothing here, since the popup still takes the window for open
        // until Show clears that flag.
        Popup.Show();
    }
}
