namespace Novaquill.Game.Platform.Configuration;

/// <summary>A reference to a file that only build tools can follow: while the game runs it leads nowhere.</summary>
internal record GuidProperty
{
    public string Guid { get; init; } = "";

    public string GetPath() => "";

    public object? GetObject() => null;
}

/// <summary>Such a reference to a picture.</summary>
internal record GuidPropertyTexture : GuidProperty
{
    public Sprite? GetTexture() => null;
}
