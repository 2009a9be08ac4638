namespace Novaquill.Engine.Storage;

/// <summary>The save file cannot be opened or written; the message is fit to show.</summary>
public sealed class SaveFileException(string message, Exception cause) : Exception(message, cause);
