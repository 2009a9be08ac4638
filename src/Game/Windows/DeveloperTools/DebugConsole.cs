/*
 * Keeps the latest log messages in a queue and shows them as one rich-text label in a window that
 * starts hidden. Messages come in through HandleLogCallback and reach the label only when Rebuild
 * joins the queue again. Commands are actions registered by name: the commands panel lists the
 * names and hands a clicked one back to RunCommand. OnStart adds a page to the debug menu with a
 * button that opens the console.
 */
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>A plain console of the last messages, with text commands. No shipped scene holds it.</summary>
internal sealed class DebugConsole : SceneSingleton<DebugConsole>
{
    private const int MessagesLimit = 50;
    private const float StacktraceFontSizePercent = 0.7f;
    private const float RebuildInterval = 1;
    private const string ConfigId = "debug_console_data";

    private readonly Queue<LogEntry> _messages = new();
    private readonly Dictionary<string, Action> _commands = [];
    private readonly Label _logText = DebugLook.Text();
    private readonly DebugConsoleCommandsPanel _commandsPanel;
    private readonly Canvas _content;
    private Config _config = new(ShowStackTrace: false);

    public DebugConsole()
    {
        var actions = DebugLook.Strip().Holding(
            DebugLook.Button("Wipe", "Wipe").Bind(OnWipe),
            DebugLook.Button("Commands", "Commands").Bind(ShowCommands),
            DebugLook.Button("StackTraces", "Stack traces").Bind(() => OnShowStackTraceChanged(!_config.ShowStackTrace)));
        var window = DebugLook.Window("Console", Close, DebugLook.Scrolling(DebugLook.Column().Holding(actions, _logText)));
        _commandsPanel = new DebugConsoleCommandsPanel(RunCommand);
        _content = Object.Add(Canvases.Create(Depth.DebugOverlay).Holding(window, _commandsPanel).Inactive());
    }

    /// <summary>Whether incoming messages are recorded.</summary>
    public bool Track { get; set; } = true;

    public void RegisterCommand(string name, Action? action)
    {
        // An empty name or a null action is ignored. A name already in use gets the new action.
        if (name.Length > 0 && action is not null) _commands[name] = action;
    }

    public void UnregisterCommand(string name) => _commands.Remove(name);

    /// <summary>
    /// An unknown name does nothing.
    /// </summary>
    public void RunCommand(string name) => _commands.GetValueOrDefault(name)?.Invoke();

    /// <summary>
    /// The panel writes the names out during this call, so a command registered later shows at the
    /// next one.
    /// </summary>
    public void ShowCommands() => _commandsPanel.Show(_commands.Keys);

    public void Open()
    {
        _content.SetActive(true);
        // Fills the label at once, rather than leaving it to the timed rebuild that OnEnable
        // starts.
        Rebuild();
    }

    public void Close() => _content.SetActive(false);

    public void Rebuild() => _logText.Text = string.Join('\n', _messages.Select(TextOf));

    public void HandleLogCallback(LogEntry message)
    {
        if (Track) AddMessage(message);
    }

    /// <summary>
    /// Records the message even when Track is off, as only HandleLogCallback checks that.
    /// </summary>
    public void AddMessage(LogEntry message)
    {
        _messages.Enqueue(message);
        // One message comes in per call, so dropping one is enough to hold the limit: the 51st
        // pushes out the first.
        if (_messages.Count > MessagesLimit) _messages.Dequeue();
    }

    public void OnWipe()
    {
        _messages.Clear();
        Rebuild();
    }

    public void OnShowStackTraceChanged(bool isOn)
    {
        // The setting is applied when the text is built, so the rebuild below adds or removes the
        // stack traces of messages already in the queue.
        _config = new Config(isOn);
        SaveConfig();
        Rebuild();
    }

    public void LoadConfig() => _config = DataCache.LoadData<Config>(ConfigId) ?? new Config(ShowStackTrace: false);

    public void SaveConfig() => DataCache.SaveData(ConfigId, _config);

    protected override void OnEnable() => Run(DebugLook.WhileShown(_content, RebuildInterval, Rebuild));

    /// <summary>
    /// With no debug menu, or no page from it, no button is added. The callback can use Required,
    /// since its click comes from that menu.
    /// </summary>
    protected override void OnStart() => DebugMenuSystem.Instance?.CreateExternalPage("Console")?.AddButton("Open", () =>
    {
        Open();
        DebugMenuSystem.Required.CloseMenu();
    });

    private string TextOf(LogEntry message)
    {
        // With traces off the line break below still stays, and together with the one from Rebuild
        // it leaves a blank line between messages.
        var stack = _config.ShowStackTrace ? Colored(message.StackTrace.SizedText(StacktraceFontSizePercent)) : "";
        return $"{Colored(message.Message)}\n{stack}";

        // Info keeps the label's own colour, and any level other than Info and Warning is coloured
        // as an error.
        string Colored(string text) => message.Level switch
        {
            LogLevel.Info => text,
            LogLevel.Warning => text.ColoredText(LogColors.Warning),
            _ => text.ColoredText(LogColors.Error),
        };
    }

    internal sealed record Config(bool ShowStackTrace);
}

/// <summary>Opens the console, if there is one, when it starts.</summary>
internal sealed class OpenDebugConsole : Component
{
    protected override void OnStart() => DebugConsole.Instance?.Open();
}
