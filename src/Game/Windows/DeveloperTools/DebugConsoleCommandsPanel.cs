/*
 * Lists command names as links in a window that starts hidden. Show writes the names and activates
 * the panel. A click goes to DebugConsoleClickHandler, which finds the link under the pointer and
 * passes it to OnCommandClicked.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>The console's commands, as links. A click on one closes the list and runs it.</summary>
internal sealed class DebugConsoleCommandsPanel : Component
{
    private readonly Label _commands = DebugLook.Text();
    private readonly Action<string> _runCommand;

    public DebugConsoleCommandsPanel(Action<string> runCommand)
    {
        _runCommand = runCommand;
        _commands.TakesHits = true;
        _commands.Attach(new DebugConsoleClickHandler(_commands, OnCommandClicked));
        var list = DebugLook.Scrolling(DebugLook.Column().Holding(_commands));
        this.Stretched().Holding(DebugLook.Window("Commands", () => Object.Active = false, list)).Inactive();
    }

    public void Show(IEnumerable<string> names)
    {
        // The name is both the text and the link, so a click gives back the very key that the
        // command is registered under.
        _commands.Text = string.Join("\n\n", names.Select(name => name.Hyperlink(name)));
        Object.Active = true;
    }

    private void OnCommandClicked(string name)
    {
        // Hidden before the command runs, so that a command which shows the list again leaves it
        // open.
        Object.Active = false;
        _runCommand(name);
    }
}

/// <summary>Hands on the link under a click on a label.</summary>
internal sealed class DebugConsoleClickHandler(Label label, Action<string> onLinkClicked) : Component, IClickTarget
{
    void IClickTarget.OnClick(PointerEvent pointer)
    {
        // A click beside the links finds null and is ignored.
        if (label.LinkAt(pointer.Position) is { } link) onLinkClicked(link);
    }
}
