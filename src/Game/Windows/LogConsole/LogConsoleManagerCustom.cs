using System.Collections.Concurrent;
using Novaquill.Game.Core.BackKey;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Windows.LogConsole;

/// <summary>The testers' log window, newest message first, and the popup that an error brings up to open it.</summary>
internal sealed class LogConsoleManagerCustom : Component, IBackButtonListener
{
    private const int MaxEntries = 200;

    private readonly ConcurrentQueue<LogEntry> _arrived = new();
    private readonly Queue<LogEntry> _entries = new();
    private readonly HashSet<string> _suppressedLogs = [];
    private readonly SceneObject _list = DebugLook.Column().Object;
    private readonly Shape _window;

    public LogConsoleManagerCustom()
    {
        var actions = DebugLook.Strip().Holding(
            DebugLook.Button("Clear", "Clear").Bind(ClearLogs),
            DebugLook.Button("CopyAll", "Copy All").Bind(() => Clipboard.Copy(string.Join('\n', _entries.Select(FullText)))));
        actions.Across(Anchor.Bottom, DebugLook.RowHeight, y: DebugLook.Edge, margin: DebugLook.Edge);
        var body = Stacks.Layer("Body", DebugLook.Scrolling(_list).Stretched(0, 0, 0, DebugLook.BarHeight), actions);

        Popup = new LogConsolePopupCustom(ShowLogWindow);
        _window = DebugLook.Window("Console", HideLogWindow, body).Inactive();
        this.Holding(Canvases.Create(Depth.DebugOverlay).Holding(Popup, _window));
    }

    public LogConsolePopupCustom Popup { get; }

    public static string FullText(LogEntry entry) => $"{entry.Message}\n{entry.StackTrace}";

    public bool CheckIfSuppressed(string text) => _suppressedLogs.Contains(text);

    public void AddToSuppressedLogs(string text) => _suppressedLogs.Add(text);

    public void RemoveFromSuppressedLogs(string text) => _suppressedLogs.Remove(text);

    public void ClearLogs()
    {
        _entries.Clear();
        _list.DestroyChildren();
        Popup.Reset();
    }

    void IBackButtonListener.OnBackButtonPressed() => HideLogWindow();

    // Any thread may log, so messages wait in a queue for the frame loop.
    protected override void OnEnable() => Log.Received += _arrived.Enqueue;

    protected override void OnDisable() => Log.Received -= _arrived.Enqueue;

    protected override void OnUpdate()
    {
        for (var left = _arrived.Count; left > 0 && _arrived.TryDequeue(out var entry); left--) ReceivedLog(entry);
    }

    private void ReceivedLog(LogEntry entry)
    {
        if (_entries.Count == MaxEntries) _entries.Dequeue();
        _entries.Enqueue(entry);
        if (_window.Object.Active) AddRow(entry);

        Popup.Count(entry.Level);
        if (entry.Level is LogLevel.Error or LogLevel.Exception && !CheckIfSuppressed(FullText(entry))) Popup.ShowIfHidden();
    }

    private void AddRow(LogEntry entry)
    {
        _list.Add(new LogConsoleEntryCustom(entry, this)).Object.SiblingIndex = 0;
        if (_list.Children.Count > MaxEntries) _list.Children[^1].Destroy();
    }

    private void ShowLogWindow()
    {
        foreach (var entry in _entries) AddRow(entry);
        _window.SetActive(true);
        BackButtonController.Required.Register(this);
    }

    private void HideLogWindow()
    {
        BackButtonController.Required.Unregister(this);
        _window.SetActive(false);
        _list.DestroyChildren();
        Popup.Show();
    }
}
