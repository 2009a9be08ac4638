/*
 * Builds the scene objects for the payout of bonus words and returns the animation that drives
 * them. Build makes an inactive rocket, a holder for the coins and two waypoints, then hands them
 * over together with the rocket slot and the wallet that other screens already show. Coin is the
 * factory that the pool gets for making its coins.
 */
using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.CoinFlight;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Payout;

/// <summary>The rocket and the coins of the bonus words' payout, on a canvas that they can cross the top bar on.</summary>
internal static class RocketPayoutLayout
{
    private const int PooledCoins = 40;
    private const float CoinSize = 124;

    private static readonly ParticleEffect Exhaust = new()
    {
        Rate = 70,
        Lifetime = (0.4f, 0.8f),
        Speed = (20, 70),
        Size = (8, 20),
        SizeOverLife = new Curve((0, 1), (1, 0.2f)),
        Colors = [Palette.Gold, Palette.Alert.Lighter(0.2f), Color.White],
        StaysBehind = true,
    };

    public static EndGameRocketAnimation Build(
        SceneObject parent, GameAssets assets, GameplayScreen play, TopHudController hud, RocketActivationButtonDisplay button)
    {
        var exhaust = new ParticleEmitter(Exhaust) { PlaysOnEnable = true }.Pinned(Anchor.Bottom, 0, 10);
        var rocket = new SceneObject("FlyingRocket").Sized(80, 140).Inactive().Holding(
            exhaust, new Image(Art.Drawing("rocket-flame")).Stretched(), new Image(Art.Drawing("rocket-body")).Stretched());
        var coins = new SceneObject("FlyingCoins");
        var middle = new SceneObject("MidFlight").Pinned(Anchor.Center, 170, 0);
        // The exit lies 90 units outside the left edge while the rocket is 80 wide, so a rocket
        // centred here spans -130 to -50 and is wholly out of view.
        var exit = new SceneObject("EndFlight").Pinned(Anchor.TopLeft, -90, 160);

        (play.StartAnimation.RocketButton, play.StartAnimation.CoinButton) = (play.RocketSlot, hud.Wallet);
        // The two borrowed buttons wrap the same nodes that the start animation was just given,
        // which it keeps on screen when a level ends with a bonus. Change one pair and the other
        // must follow.
        var payout = new EndGameRocketAnimation(rocket, new Pool<FinishedCoinAnimationView>(Coin, PooledCoins, coins), assets)
        {
            RocketButton = new BorrowedButton(play.RocketSlot),
            CoinButton = new BorrowedButton(hud.Wallet),
            RocketFill = button.RocketPicture,
            MidFlightPoint = middle,
            EndTarget = hud.CoinTarget,
            EndFlightPoint = exit,
        };
        return parent.Add(Canvases.Create(Depth.Tutorial, "PayoutCanvas").Holding(middle, exit, coins, rocket).Attach(payout));
    }

    private static FinishedCoinAnimationView Coin()
    {
        var image = CoinRotateAroundAnimation.NewCoin(CoinSize);
        return image.Attach(new FinishedCoinAnimationView(image));
    }
}
