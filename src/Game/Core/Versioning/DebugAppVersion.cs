/*
 * Builds the label's text once, when the component starts, with one suffix per build option in
 * list order: with DebugMenu and Logs, build 45 would read "a.1.2.3-b.45-dm-l" on Android.
 */
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Core.Versioning;

/// <summary>Fills a label with the platform, the version and the build, as in "a.1.2.3-b.45".</summary>
internal sealed class DebugAppVersion(Label version) : Component
{
    private static string PlatformSign => RunningPlatform.Current switch
    {
        RuntimePlatform.IPhone => "i",
        RuntimePlatform.Android => "a",
        _ => "u",
    };

    protected override void OnStart() =>
        version.Text = $"{PlatformSign}.{AppVersion.Text}-b.{BuildNumber.GetBuildNumber()}"
            + string.Concat(BuildOptions.Options.Select(Suffix));

    /// <summary>
    /// Each option needs its own arm, since one without it throws before the label is assigned.
    /// </summary>
    private static string Suffix(BuildOption option) => option switch
    {
        BuildOption.DebugMenu => "-dm",
        BuildOption.Logs => "-l",
        BuildOption.WithoutAds => "-wa",
        BuildOption.DoNotFetchRemoteConfig => "-dnfrc",
        _ => throw new ArgumentOutOfRangeException(nameof(option)),
    };
}
