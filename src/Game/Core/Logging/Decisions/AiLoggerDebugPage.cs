/*
 * Displays one of AiLogger's two round logs and rebuilds itself whenever it is enabled or the
 * round is toggled. The log text is passed as a fixed string, so it shows the state at the last
 * rebuild, whereas the mail button reads the log when pressed.
 */
using System.Text.RegularExpressions;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Core.Logging.Decisions;

/// <summary>Shows the decisions of the current round or of the one before, and mails them.</summary>
internal sealed partial class AiLoggerDebugPage : DebugMenuPage
{
    private const string LastRoundText = "See Previous Round";
    private const string CurrentRoundText = "See Current Round";

    private bool _onCurrentRound = true;

    private string ShownLog => (_onCurrentRound ? AiLogger.Instance?.CurrentRoundLogs : AiLogger.Instance?.LastRoundLogs) ?? "";

    public override string GetPageTitle() => "Ai Logger";

    protected override void OnEnable() => Rebuild();

    /// <summary>
    /// Strips hex colour and bold tags for the mail; other markup stays.
    /// </summary>
    [GeneratedRegex("<color=#[0-9a-fA-F]+>|</color>|</?b>")]
    private static partial Regex Tags();

    private void Rebuild()
    {
        ClearPage();
        AddButton("Send email with the logs", () => QaMail.Send("Logs", Tags().Replace(ShownLog, "")));
        AddButton(_onCurrentRound ? LastRoundText : CurrentRoundText, ToggleRound);
        // With Rounds at 3, the current view is headed "Round 3" and the previous one "Round 2".
        AddLongText($"Round {(AiLogger.Instance?.Rounds ?? 0) - (_onCurrentRound ? 0 : 1)}", ShownLog);
    }

    private void ToggleRound()
    {
        _onCurrentRound = !_onCurrentRound;
        Rebuild();
    }
}
