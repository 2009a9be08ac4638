/*
 * Shows the captured log as coloured text, with an error filter and a button that mails the whole
 * log without colours. GetLogText caches its text and rebuilds it only when the log's revision or
 * the filter has changed.
 */
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Core.Logging.Capture;

/// <summary>The captured log, newest first.</summary>
internal sealed class LoggerDebugMenu : DebugMenuPage
{
    private const int MaxItems = 2000;
    private const int MaxVisibleSymbols = 65000;

    private bool _onlyErrorsAndExceptions;
    /// <summary>
    /// Null until the first build, so the first comparison always fails.
    /// </summary>
    private (int Revision, bool OnlyErrors)? _builtFor;
    private string _showingItems = "";

    public override string GetPageTitle() => "Logger";

    protected override void OnStart()
    {
        AddToggle("Only errors and exceptions", _onlyErrorsAndExceptions, isOn => _onlyErrorsAndExceptions = isOn);
        AddLongText("Logs", GetLogText);
        AddButton("Send on e-mail", () => QaMail.Send("Logs", string.Join<LogItem>('\n', LogCapture.Instance.NewestFirst())));
    }

    private string GetLogText()
    {
        var wanted = (LogCapture.Instance.Revision, _onlyErrorsAndExceptions);
        if (_builtFor == wanted) return _showingItems;

        _builtFor = wanted;
        var all = LogCapture.Instance.NewestFirst();
        // The filter searches the whole capture, while the plain view stops at the newest 2000
        // items.
        var shown = _onlyErrorsAndExceptions ? all.Where(item => item.IsFailure) : all.Take(MaxItems);
        var text = $"\n{string.Join('\n', shown.Select(item => item.ToColoredString()))}";
        // Newest items come first, so the cut drops the oldest text.
        return _showingItems = text[..Math.Min(text.Length, MaxVisibleSymbols)];
    }
}
