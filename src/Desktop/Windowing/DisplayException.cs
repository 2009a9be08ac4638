namespace Novaquill.Desktop.Windowing;

/// <summary>There is nowhere to show the game; the message is fit to print.</summary>
internal sealed class DisplayException(string reason) : Exception($"Novaquill cannot open its window: {reason}.");
