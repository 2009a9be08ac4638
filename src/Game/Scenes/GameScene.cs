namespace Novaquill.Game.Scenes;

/// <summary>The scene in which the home screen, the puzzle and every popup live.</summary>
internal static class GameScene
{
    public const int Index = 1;

    public static readonly Scene Scene = new(nameof(GameScene), Build);

    private static void Build(SceneObject root)
    {
        // TODO(puzzle): the game's managers and screens.
    }
}
