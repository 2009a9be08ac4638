using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Gameplay.Board;

internal sealed partial class BoardCellView
{
    private const float MeteorPhaseSeconds = 0.25f;
    private const float CatFlightSeconds = 0.75f;

    private bool _isCoinOwed;
    private bool _isCoinOnTile;

    public required GameCoinSystemDatabaseSO Wallet { get; init; }

    public required ISceneNode CoinTarget { get; init; }

    public required ISceneNode CatTarget { get; init; }

    /// <param name="isFinal">A cat that leaves has been gathered, and flies to the counter.</param>
    public void SetOwlEyesTo(bool hasCat, bool isFinal)
    {
        Parts.Cat.SetActive(hasCat || isFinal);
        if (!hasCat && isFinal) ReleaseCat();
    }

    public IEnumerable<Wait> BlinkOwl()
    {
        for (var frame = 1; frame < CellLayout.OwlSprites.Count; frame++)
        {
            Parts.Cat.Sprite = CellLayout.OwlSprites[frame];
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }

        Parts.Cat.Sprite = CellLayout.OwlSprites[0];
    }

    public void ResetCat()
    {
        PutBack(Parts.Cat);
        Parts.Cat.Sprite = CellLayout.OwlSprites[0];
    }

    /// <summary>Flies the coin, which is already paid, and updates the counter when it lands.</summary>
    public void DoMoveCoinToScoreAmount(ISceneNode target) => Tween.Sequence()
        .Append(FlyTo(target, Parts.Coin, 0.25f))
        .Insert(0.2f, Parts.Coin.ScaleTo(0.2f, 0.05f))
        .OnComplete(() => Wallet.ChangeCoinAmountBy(0, updateVisuals: true, isCoinAnimation: true))
        .OnComplete(ResetCoin);

    public void ResetCoin() => PutBack(Parts.Coin);

    /// <summary>Credits the cell's coin, if it has not been yet. It stays on the tile until the cell is revealed.</summary>
    public void PayCoin()
    {
        if (!_isCoinOwed) return;

        _isCoinOwed = false;
        Wallet.ChangeCoinAmountBy(ExtraWordsConfiguration.Get().ExtraWordRewardPerLetter, false, false);
    }

    public void MeteorReveal()
    {
        HapticsMediator.Instance?.Vibrate(0.2f, 0.5f, 1);
        Run(TakeMeteorHit());
    }

    private IEnumerable<Wait> TakeMeteorHit()
    {
        var flare = Lift(this.Add(CellLayout.Flare(Object.Size.X)));
        Parts.Tile.Active = false;
        flare.ScaleTo(0.4f, MeteorPhaseSeconds, Ease.OutCubic).From();
        AudioManager.Instance?.PlayFireworksExplosion();
        yield return Wait.Seconds(MeteorPhaseSeconds);

        Parts.Tile.Active = true;
        RevealPosition(isFromSingleHint: false, isMeteorShower: false, isInit: false);
        flare.FadeTo(0, MeteorPhaseSeconds);
        yield return Wait.Seconds(MeteorPhaseSeconds);

        flare.Object.Destroy();
    }

    private void Sparkle()
    {
        var sparks = Lift(this.Add(CellLayout.RevealSparks(Object.Size.X)));
        RunAfter(Wait.Until(() => !sparks.IsPlaying), sparks.Object.Destroy);
    }

    /// <param name="isRestored">The cell was found in an earlier run, which paid its coin.</param>
    private void TakeCoin(bool isRestored)
    {
        // The coin stays in sight during its flight, in which a crossing word may reveal the cell again.
        if (!_isCoinOnTile) return;

        _isCoinOnTile = false;
        Parts.Coin.SetActive(!isRestored);
        if (isRestored)
        {
            _isCoinOwed = false;
            return;
        }

        PayCoin();
        DoMoveCoinToScoreAmount(CoinTarget);
    }

    private void ReleaseCat()
    {
        AudioManager.Instance?.PlayCatCollectStart();
        GameController.Required.NumberOfOwlsFound++;

        // The trail lies under the cat, and lingers after it has arrived.
        var trail = Lift(this.Add(CellLayout.CatTrail(Object.Size.X)));
        Tween.Sequence()
            .Append(FlyTo(CatTarget, Parts.Cat, CatFlightSeconds))
            .Insert(0, Parts.Cat.ScaleTo(1.5f, 0.25f))
            .Insert(0.5f, Parts.Cat.ScaleTo(0.5f, 0.25f))
            .OnUpdate(() => trail.Object.ScreenPosition = Parts.Cat.Object.ScreenPosition)
            .OnComplete(ResetCat)
            .OnComplete(trail.Stop)
            .OnComplete(GameController.Required.AddOwlToPlayerVisually);
    }

    /// <summary>A curve that bows away from the middle of the screen.</summary>
    private Tween FlyTo(ISceneNode target, Image flyer, float seconds)
    {
        var (start, end) = (flyer.Object.WorldPosition, Screen.ToWorld(target.Object.ScreenPosition));
        var bow = Chance.Range(1f, 2f) * (Object.WorldPosition.X < 0 ? -1 : 1);
        return Lift(flyer, order: 2).MoveWorldAlong([(start + end) / 2 + new Vector2(bow, 0), end], seconds, Ease.InOutSine);
    }

    /// <summary>Draws a part above the later cells and the rest of the interface.</summary>
    private static T Lift<T>(T part, int order = 1) where T : ISceneNode
    {
        var canvas = part.Object.GetOrAttach<Canvas>();
        (canvas.OverridesSorting, canvas.Layer, canvas.Order) = (true, SortingLayer.Tutorial, order);
        return part;
    }

    private static void PutBack(Image flyer)
    {
        flyer.Inactive().Scaled(1).Pinned(Anchor.Center);
        flyer.Object.Get<Canvas>()?.Destroy();
    }
}
