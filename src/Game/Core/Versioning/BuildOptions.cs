namespace Novaquill.Game.Core.Versioning;

/// <summary>A way in which a special build differs from a release.</summary>
internal enum BuildOption { DebugMenu, Logs, WithoutAds, DoNotFetchRemoteConfig }

/// <summary>The options that this build was made with. A release has none.</summary>
internal static class BuildOptions
{
    public static IReadOnlyList<BuildOption> Options { get; } = [];

    public static bool DebugMenuEnabled => Options.Contains(BuildOption.DebugMenu);

    public static bool DoNotFetchRemoteConfig => Options.Contains(BuildOption.DoNotFetchRemoteConfig);

    public static IReadOnlyList<BuildOption> GetBuildOptions() => Options;
}
