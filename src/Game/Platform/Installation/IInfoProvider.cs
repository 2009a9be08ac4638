namespace Novaquill.Game.Platform.Installation;

/// <summary>How this launch relates to the one before it.</summary>
internal enum LaunchTypes { Normal = 0, FirstLaunch = 1, Updated = 1025, Downgraded = 2049 }

/// <summary>The kind of this launch, and the versions that have run, oldest first, with when each first started.</summary>
internal interface IInfoProvider
{
    LaunchTypes LaunchType { get; }

    IReadOnlyList<Version> VersionHistory { get; }

    IReadOnlyList<DateTime> FirstRunHistory { get; }
}
