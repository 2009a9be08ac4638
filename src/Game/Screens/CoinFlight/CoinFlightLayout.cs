using Novaquill.Game.Gameplay.Coins;

namespace Novaquill.Game.Screens.CoinFlight;

/// <summary>The canvas on which paid coins fly, above every screen and popup.</summary>
internal static class CoinFlightLayout
{
    public static CoinsAnimationController Build(SceneObject parent, SceneObject counter, GameCoinSystemDatabaseSO coins)
    {
        var canvas = Canvases.Create(Depth.CoinFlight);
        return parent.Add(canvas.Attach(new CoinsAnimationController(canvas, counter, coins)));
    }
}
