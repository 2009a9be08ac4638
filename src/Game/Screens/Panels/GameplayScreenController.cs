namespace Novaquill.Game.Screens.Panels;

/// <summary>The panel that holds the puzzle.</summary>
internal sealed class GameplayScreenController : BasePanel
{
    public GameplayScreenController(SceneObject container) : base(container)
    {
        // Much of the puzzle stops listening for good when it is deactivated, so only its canvas is switched off.
        (DisableParentCanvas, DisableContainerClose) = (true, false);
        LocalMove = true;
    }
}
