namespace Novaquill.Game.Core.Logging.Capture;

/// <summary>One captured message of the console log, and the local time at which it came.</summary>
internal sealed record LogItem(LogLevel LogType, string Message, string Stacktrace, DateTime DateTime)
{
    public bool IsFailure => LogType is LogLevel.Error or LogLevel.Exception;

    private string Header => $"[{DateTime:T}] {LogType.ToString().ToUpperInvariant()}";
    private string StackPart => IsFailure ? $"\n{Stacktrace}\n" : "";
    private string ColorName => IsFailure ? "orange" : LogType == LogLevel.Warning ? "yellow" : "#61FF72";

    public override string ToString() => $"{Header}\n{Message}\n{StackPart}";

    public string ToColoredString() => $"<b>{Header}\n<size=+5><color=\"{ColorName}\">{Message}</color></b></size>\n{StackPart}";
}
