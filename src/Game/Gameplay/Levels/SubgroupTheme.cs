namespace Novaquill.Game.Gameplay.Levels;

/// <summary>The colour and the sky of a planet or of a month.</summary>
internal readonly record struct SubgroupTheme(Color PrimaryColor, string StreamingAssetsFileName)
{
    public bool UseDarkTheme { get; init; }

    /// <summary>The full-screen sky; none if its file is missing or damaged.</summary>
    public Sprite? SprBackground => DataFolderBackgroundLoader.GetTextureFromPath($"subgroups/{GetPathOfStreamingAssetsImage()}");

    /// <summary>The small picture of the planet alone.</summary>
    public Sprite Planet => Sprite.Load($"art/planets/{StreamingAssetsFileName}.png");

    public string GetPathOfStreamingAssetsImage() => $"{StreamingAssetsFileName}.jpg";
}
