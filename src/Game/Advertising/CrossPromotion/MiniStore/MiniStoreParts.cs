namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>The mini store's objects, and the screen that they are sized for.</summary>
internal sealed class MiniStoreParts
{
    /// <summary>How many icons fit side by side in landscape.</summary>
    public const int IconsInRow = 9;

    public required Vector2 ScreenSize { get; init; }

    /// <summary>In landscape, icons past the first row are behind an arrow instead of in a scrolling row.</summary>
    public required bool UseExpandMethod { get; init; }

    public required GridLayout Grid { get; init; }
    public required HorizontalLayout Row { get; init; }
    public required ScrollView Scroll { get; init; }
    public required SceneObject ContentLandscape { get; init; }
    public required SceneObject ContentPortrait { get; init; }
    public required SceneObject Background { get; init; }
    public required Button Close { get; init; }
    public required Button TapToClose { get; init; }
    public required Button TapToCloseLandscape { get; init; }
    public required Button ExpandArrow { get; init; }
    public required Button ShrinkArrow { get; init; }

    public SceneObject Content => Grid.Object;
    public bool IsLandscape => ScreenSize.X > ScreenSize.Y;
}
