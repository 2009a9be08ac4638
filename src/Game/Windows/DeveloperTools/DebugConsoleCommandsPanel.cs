using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DeveloperTools;

/// <summary>The console's commands, as links. A click on one closes the list and runs it.</summary>
internal sealed class DebugConsoleCommandsPanel : Component, IClickTarget
{
    private readonly Label _commands = DebugLook.Text();
    private readonly Action<string> _runCommand;

    public DebugConsoleCommandsPanel(Action<string> runCommand)
    {
        _runCommand = runCommand;
        var list = DebugLook.Scrolling(DebugLook.Column().Holding(_commands));
        this.Stretched().Holding(DebugLook.Window("Commands", () => Object.Active = false, list)).Inactive();
    }

    public void Show(IEnumerable<string> names)
    {
        _commands.Text = string.Join("\n\n", names.Select(name => name.Hyperlink(name)));
        Object.Active = true;
    }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (_commands.LinkAt(pointer.Position) is not { } name) return;

        Object.Active = false;
        _runCommand(name);
    }
}
