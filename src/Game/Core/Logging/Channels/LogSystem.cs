using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.Logging.Channels;

/// <summary>The base of the types that name log channels.</summary>
internal abstract class LogChannelBase;

/// <summary>The channels there are.</summary>
internal static class LogChannel
{
    internal sealed class Default : LogChannelBase;

    internal sealed class RemoteConfig : LogChannelBase;
}

/// <summary>Logging by channel, which is switched off in this game.</summary>
internal sealed class LogSystem : Singleton<LogSystem>
{
    public bool Enabled => false;
}
