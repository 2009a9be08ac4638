/*
 * Builds up text about computer players' decisions and shifts it along as play advances. Log
 * formats a line and adds it to CurrentTrick; TrickHasFinished moves that trick to the front of
 * PreviousTricks; RoundHasStarted moves the tricks to LastRoundLogs and clears both. The caller
 * must report these events in that order for lines to land in the right round.
 */
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Logging.Decisions;

/// <summary>The kinds of decision that a computer player makes.</summary>
internal enum AiLogType
{
    General,
    BidStrategy,
    BidCalculation,
    AnalysisGood,
    AnalysisBad,
    AnalysisNeutral,
    MajorStrategy,
    PlayStrategy,
    PlayCalculation,
}

/// <summary>The journal of computer players' decisions in card games, by trick and round. This game writes none.</summary>
internal sealed class AiLogger : Module<AiLogger>
{
    /// <summary>The seat of the last line that named one.</summary>
    public const int LastPlayer = -1;

    private const string Separator = "\n \n";

    /// <summary>
    /// Indexed by player id, 0 to 3.
    /// </summary>
    private static readonly string[] Seats = ["<b>Bottom</b>", "<b>Left</b>", "<b>Top</b>", "<b>Right</b>"];

    /// <summary>
    /// Starts at 0, so a line that names no seat before any other has done so is given to Bottom.
    /// </summary>
    private int _lastId;

    public string CurrentTrick { get; private set; } = "";

    /// <summary>The finished tricks of this round, newest first.</summary>
    public string PreviousTricks { get; private set; } = "";

    public string? LastRoundLogs { get; private set; }

    public int Rounds { get; private set; }

    public string CurrentRoundLogs => CurrentTrick + Separator + PreviousTricks;

    public static void Log(string log, AiLogType aiLogType = AiLogType.General, int playerId = LastPlayer, string context = "")
    {
        // Without an instance that is ready, the line is dropped silently.
        if (Instance is not { Ready: true } journal) return;

        // General lines carry no seat or context, and they leave the remembered seat alone even if
        // a player id is passed.
        var seat = aiLogType == AiLogType.General ? "" : journal.TakeSeat(playerId) + " | ";
        var text = aiLogType == AiLogType.General || context.Length == 0 ? log : $"[{context}] {log}";
        journal.UpdateLogString($"{seat}{Colored(text, aiLogType)}\n");
    }

    /// <summary>The start-up marks it ready straight afterwards, on every device.</summary>
    public void Initialize() => Status = ModuleStatus.Initializing;

    public void UpdateLogString(string logToAdd) => CurrentTrick += logToAdd;

    /// <summary>
    /// The right side is evaluated before either assignment, so CurrentRoundLogs still sees the
    /// finished trick. With "B" finished after "A", PreviousTricks begins with "B", then the
    /// separator, then "A".
    /// </summary>
    public void TrickHasFinished() => (PreviousTricks, CurrentTrick) = (CurrentRoundLogs, "");

    public void RoundHasStarted()
    {
        // Takes finished tricks only, so TrickHasFinished must run before this for the last trick
        // to be kept.
        LastRoundLogs = PreviousTricks;
        Rounds++;
        CurrentTrick = PreviousTricks = "";
    }

    private static string Colored(string text, AiLogType type) => type switch
    {
        AiLogType.BidStrategy => DebugColorHelper.Blue(text),
        AiLogType.BidCalculation => DebugColorHelper.Cyan(text),
        AiLogType.AnalysisGood => DebugColorHelper.Green(text),
        AiLogType.AnalysisBad => DebugColorHelper.Red(text),
        AiLogType.AnalysisNeutral => DebugColorHelper.GreenDark(text),
        AiLogType.MajorStrategy => DebugColorHelper.Magenta(text),
        AiLogType.PlayStrategy => DebugColorHelper.Yellow(text),
        AiLogType.PlayCalculation => DebugColorHelper.White(text),
        _ => DebugColorHelper.Gray(text),
    };

    private string TakeSeat(int playerId)
    {
        if (playerId != LastPlayer) _lastId = playerId;
        // An id outside 0 to 3 gives an empty name instead of throwing.
        return Seats.ElementAtOrDefault(_lastId) ?? "";
    }
}
