using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Payout;

/// <summary>Pays for the bonus words: the rocket takes off, and a coin for each word follows it to the counter.</summary>
internal sealed class EndGameRocketAnimation(SceneObject rocket, Pool<FinishedCoinAnimationView> coinPool, GameAssets assets)
    : Component
{
    private const float LaunchDelay = 0.2f;
    private const float MoveSeconds = 1.6f;
    private const float FirstCoinDelay = 0.3f;
    private const float SecondsBetweenCoins = 0.2f;
    private const float ButtonsLinger = 0.5f;
    private const float RocketGrowth = 2;
    private const float LandedCoinScale = 0.5f;

    private Vector2 _lastRocketPlace;

    public required BorrowedButton RocketButton { get; init; }

    public required BorrowedButton CoinButton { get; init; }

    /// <summary>The rocket on the button, which is hidden while the flying one is away.</summary>
    public required SceneObject RocketFill { get; init; }

    public required SceneObject MidFlightPoint { get; init; }

    /// <summary>The coin counter.</summary>
    public required SceneObject EndTarget { get; init; }

    /// <summary>Beyond the counter, off the screen.</summary>
    public required SceneObject EndFlightPoint { get; init; }

    private int Award => assets.BonusWordsAward.NumberOfCoinsPerLetter;

    /// <summary>
    /// Puts the bonus words' coins in the wallet at once, while the counter still shows the coins before them. Called as the
    /// board fills, it makes them the player's in the same save, so that a game closed before they land loses none.
    /// </summary>
    /// <returns>What the counter shows until the first coin lands.</returns>
    public int CreditBonusWords()
    {
        var shownBefore = assets.Wallet.CurrentCoinAmount;
        assets.Wallet.ChangeCoinAmountBy(
            assets.BonusWords.GetDiscoveredBonusWords().Count * Award, updateVisuals: false, isCoinAnimation: false);
        GameManager.RequestSave();
        return shownBefore;
    }

    /// <summary>Shows the coins that <see cref="CreditBonusWords"/> paid arrive, one a word.</summary>
    /// <param name="onComplete">Runs when the last coin has landed.</param>
    public void EndGameAnimation(int shownBefore, Action? onComplete) =>
        Run(PayOut(assets.BonusWords.GetDiscoveredBonusWords().Count, shownBefore, onComplete));

    private IEnumerable<Wait> PayOut(int words, int shownBefore, Action? onComplete)
    {
        RocketFill.Active = false;
        rocket.Rotated(0).Scaled(1).ScreenPosition = _lastRocketPlace = RocketButton.Object.ScreenPosition;
        rocket.Active = true;
        yield return Wait.Seconds(LaunchDelay);

        TopHudController.Required.SetCanvasCamera(TopHudCamera.Main);
        var flight = TakeRocketToTarget();
        FlyCoins(words, shownBefore)
            .OnComplete(() => TopHudController.Required.SetCanvasCamera(TopHudCamera.AboveUi))
            .OnComplete(onComplete);
        yield return Wait.For(flight);
        yield return Wait.Seconds(words * SecondsBetweenCoins + ButtonsLinger);

        rocket.Active = false;
        CoinButton.Return();
        RocketButton.Return().OnComplete(() => RocketFill.Active = true);
    }

    private Sequence TakeRocketToTarget()
    {
        AudioManager.Required.PlayRocketWhoosh();
        Vector2[] way = [MidFlightPoint.WorldPosition, EndTarget.WorldPosition, EndFlightPoint.WorldPosition];
        return Tween.Sequence()
            .Append(rocket.MoveWorldAlong(way, MoveSeconds, Ease.InSine).OnUpdate(PointNoseAhead))
            .Join(rocket.PunchScale(RocketGrowth, 0.8f * MoveSeconds, Ease.Linear, vibrato: 0, elasticity: 0));
    }

    private void PointNoseAhead()
    {
        var step = rocket.ScreenPosition - _lastRocketPlace;
        _lastRocketPlace += step;
        if (step != Vector2.Zero) rocket.Rotation = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) - 90;
    }

    private Sequence FlyCoins(int count, int shownBefore)
    {
        var flights = Tween.Sequence().InsertCallback(FirstCoinDelay, AudioManager.Required.PlayAwardsCoinsLow);
        for (var i = 0; i < count; i++)
        {
            // The last coin shows what the wallet really holds.
            int? shown = i == count - 1 ? null : shownBefore + (i + 1) * Award;
            flights.Insert(FirstCoinDelay + i * SecondsBetweenCoins, Fly(coinPool.UnPark(), shown));
        }

        return flights;
    }

    private Sequence Fly(FinishedCoinAnimationView coin, int? shown)
    {
        // A pooled coin is still where it last landed.
        coin.Object.ScreenPosition = RocketButton.Object.ScreenPosition;
        coin.ToggleVisibility(false);
        return Tween.Sequence()
            .AppendCallback(() => coin.ToggleVisibility(true))
            .Append(coin.MoveWorldAlong([MidFlightPoint.WorldPosition, EndTarget.WorldPosition], MoveSeconds, Ease.InOutSine))
            .Join(coin.ScaleTo(LandedCoinScale, MoveSeconds, Ease.InCubic))
            .OnComplete(() =>
            {
                coinPool.Park(coin);
                if (shown is { } amount) assets.Wallet.UpdateCoinVisualsTo(amount);
                else assets.Wallet.SetCoinVisualsToCurrentAmount();
                assets.Wallet.ChangeCoinAmountBy(0, updateVisuals: false, isCoinAnimation: true);
            });
    }
}
