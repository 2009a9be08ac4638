namespace Novaquill.Game.Core.Modules;

/// <summary>A module was used before it was ready.</summary>
internal sealed class ModuleNotInitializedException(Type moduleType) : Exception($"{moduleType.FullName}: isn't initialized!")
{
    public ModuleNotInitializedException(IModuleStatus module) : this(module.GetType()) { }
}

/// <summary>What crash reporting is told when a module fails to start.</summary>
internal sealed class InitializeModuleException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Thrown by a module's start-up step to decline starting.</summary>
internal sealed class DisableModuleException : Exception;

/// <summary>What crash reporting is told of an error that a module caught and dealt with.</summary>
internal sealed class HandledException(object? sender, Exception? cause, string? text = null)
    : Exception($"Handled Exception: {sender?.GetType().FullName}\n {Describe(text)}", cause)
{
    public HandledException(object? sender, string? text = null) : this(sender, cause: null, text) { }

    private static string Describe(string? text) => string.IsNullOrEmpty(text) ? "" : $"message: {text}";
}
