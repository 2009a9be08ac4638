namespace Novaquill.Game.Core.Versioning;

/// <summary>The app's version.</summary>
internal static class AppVersion
{
    /// <summary>Major, minor and build, and nothing but numbers.</summary>
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
