namespace Novaquill.Game.Core.Logging.Channels;

/// <summary>Whether one channel, known by its type's name, is written.</summary>
internal sealed record LogChannelConfiguration(string LogChannel, bool Enabled = true);

/// <summary>An entry for every channel that exists: the one given, or else an enabled one.</summary>
internal sealed class LogSystemConfiguration(params IReadOnlyList<LogChannelConfiguration> given)
{
    public bool LoggingEnabled { get; set; } = true;

    public IReadOnlyList<LogChannelConfiguration> LogChannelConfigurations { get; } =
    [
        .. typeof(LogChannelBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(LogChannelBase)))
            .Select(type => given.FirstOrDefault(entry => entry.LogChannel == type.Name) ?? new(type.Name)),
    ];

    public bool IsChannelEnabled<T>() where T : LogChannelBase =>
        LogChannelConfigurations.FirstOrDefault(entry => entry.LogChannel == typeof(T).Name)?.Enabled ?? true;
}
