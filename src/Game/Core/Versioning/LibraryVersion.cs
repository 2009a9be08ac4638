namespace Novaquill.Game.Core.Versioning;

/// <summary>The library's own version, as shipped.</summary>
internal static class LibraryVersion
{
    private const string Resource = "config/tavrix-version.txt";

    private static string? _text;

    public static bool IsValid => _text is not null;

    /// <summary>The empty text if the file is missing.</summary>
    public static string Get() =>
        (_text ??= ContentFolder.Exists(Resource) ? ContentFolder.ReadText(Resource).Trim() : null) ?? "";
}
