namespace Novaquill.Game.Scenes;

/// <summary>The order of the game scene's start hooks. Everything that is not named here starts at 0.</summary>
internal static class StartOrders
{
    /// <summary>Loads the saved data, which the others read.</summary>
    public const int GameManager = -1;

    /// <summary>Opens the first screen, once the panels have measured themselves.</summary>
    public const int GameController = 1;

    /// <summary>Looks at which screen was opened.</summary>
    public const int TopHud = 2;
}
