namespace Novaquill.Game.Gameplay.Levels;

/// <summary>Reads the skies. A decoded one is as large as the screen, so only the last two are kept.</summary>
internal static class DataFolderBackgroundLoader
{
    private const int Kept = 2;

    private static readonly List<(string Path, Sprite? Picture)> Recent = [];

    /// <summary>None if the file is missing or is not a picture.</summary>
    public static Sprite? GetTextureFromPath(string path)
    {
        var index = Recent.FindIndex(recent => recent.Path == path);
        var picture = index >= 0 ? Recent[index].Picture : Read(path);
        if (index >= 0) Recent.RemoveAt(index);
        Recent.Add((path, picture));

        if (Recent.Count > Kept)
        {
            Recent[0].Picture?.Unload();
            Recent.RemoveAt(0);
        }

        return picture;
    }

    private static Sprite? Read(string path)
    {
        var exists = ContentFolder.Exists(path);
        var picture = exists ? Sprite.Decode(ContentFolder.ReadBytes(path)) : null;
        if (picture is null)
            Log.Error($"Could not load image from path {path}", new ContentException(path, exists ? "is damaged" : "is missing"));
        return picture;
    }
}
