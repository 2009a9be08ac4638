namespace Novaquill.Game.Look;

/// <summary>What lies above what, from back to front. The gaps leave room for nested canvases that lift one control.</summary>
internal enum Depth
{
    Background = 0,
    Gameplay = 100,
    Home = 200,
    LevelList = 300,
    Calendar = 400,
    LevelComplete = 500,
    TopBar = 600,
    Tutorial = 700,
    Popups = 800,
    Pause = 900,
    Shop = 1000,

    // From here on, the camera above the interface.
    AboveUi = 2000,
    CoinFlight = 2100,

    // From here on, overlays.
    Settings = 3000,
    MiniStore = 3100,
    InputBlocker = 3200,
    Banners = 3300,
    Prompts = 3350,
    PurchaseWait = 3400,
    Toast = 3500,
    DebugMenu = 3600,
    MiniStoreOverDebugMenu = 3610,
    PromptsOverDebugMenu = 3620,
    AdWait = 3650,
    FullWindowAd = 3700,
    DebugOverlay = 3800,
    Dialogs = 3900,
}

/// <summary>Makes the root canvases. Their units are the screen's pixels.</summary>
internal static class Canvases
{
    /// <summary>A canvas that covers the screen, on an object named after its depth.</summary>
    public static Canvas Create(Depth depth, string? name = null) =>
        new Canvas { Space = SpaceOf(depth), Order = (int)depth }.Named(name ?? $"{depth}Canvas");

    /// <summary>Moves a root canvas to another depth, and so perhaps to another camera.</summary>
    public static void MoveToDepth(this Canvas canvas, Depth depth) =>
        (canvas.Space, canvas.Order) = (SpaceOf(depth), (int)depth);

    /// <summary>Sorts a nested canvas above the overlays of tutorials and popups, or puts it back in its place.</summary>
    public static void LiftAboveTutorial(this Canvas canvas, bool isLifted) =>
        (canvas.OverridesSorting, canvas.Layer, canvas.Order) =
        isLifted ? (true, SortingLayer.Tutorial, 1) : (false, SortingLayer.Default, 0);

    private static CanvasSpace SpaceOf(Depth depth) => depth switch
    {
        < Depth.AboveUi => CanvasSpace.MainCamera,
        < Depth.Settings => CanvasSpace.AboveUiCamera,
        _ => CanvasSpace.Overlay,
    };
}
