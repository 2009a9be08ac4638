namespace Novaquill.Game.Windows.Prompts;

/// <summary>
/// The canvas on which prompts asked for by anyone open: above every screen and window of the game, and above the testers'
/// menu when they open while it is.
/// </summary>
internal static class ModalsLayout
{
    public static ModalsController Build(SceneObject root)
    {
        var canvas = root.Add(Canvases.Create(Depth.Prompts));
        return canvas.Attach(new ModalsController(PromptLayout.Build, canvas));
    }
}
