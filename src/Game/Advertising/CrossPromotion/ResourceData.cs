namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>A list of promoted apps as JSON holds it, with the content folder in which their icons are.</summary>
internal sealed record ResourceData
{
    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg"];

    public string ResourcesPath { get; init; } = "";
    public GameEntry[] Entries { get; init; } = [];

    public IReadOnlyList<GameEntry> WithIcons() => [.. Entries.Select(entry => entry with { Icon = FindIcon(entry.IconName) })];

    // The names may come from remote configuration, so they must not lead out of the shipped content.
    private Sprite? FindIcon(string iconName)
    {
        var path = Path.Combine(ResourcesPath, iconName);
        var root = Path.GetFullPath(ContentFolder.Root) + Path.DirectorySeparatorChar;
        if (!Path.GetFullPath(path, root).StartsWith(root, StringComparison.Ordinal)) return null;

        var file = PictureExtensions.Select(extension => path + extension).FirstOrDefault(ContentFolder.Exists);
        return file is null ? null : Sprite.Load(file);
    }
}
