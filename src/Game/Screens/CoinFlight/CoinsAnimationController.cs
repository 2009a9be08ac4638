using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.CoinFlight;

/// <summary>Pays coins with a show: the wallet has them at once, while a stream of coins flies to the counter.</summary>
/// <param name="counter">Where the coins land.</param>
internal sealed class CoinsAnimationController(Canvas wholeCoinsCanvas, SceneObject counter, GameCoinSystemDatabaseSO coins)
    : SceneSingleton<CoinsAnimationController>
{
    private const int CoinsToSpawn = 15;
    private const float CoinSize = 92;
    private const float SwingOut = 900;
    private const float FirstCoinDelay = 0.1f;
    private const float InBetweenCoinsDelay = 0.1f;
    private const float CoinsMoveSeconds = 1;
    private const float AdjustChangeCoinsEarlierBy = 0.1f;
    private const float FinalDelayBeforeClose = 0.1f;
    private const float StartingScaleOfCoins = 0.25f;
    private const Ease CoinsMoveEase = Ease.OutCubic;

    // A coin swells as it leaves, and has shrunk to the size of the counter's own when it lands.
    private static readonly Curve Growth = new((0, 0), (0.35f, 1.5f, Ease.OutQuad), (1, 1));

    private readonly List<SceneObject> _coinPool = [];
    private readonly SceneObject _tangent = new("Tangent");
    private Sequence? _coinRewardSequence;
    private Action? _onFinish;

    /// <summary>Credits the coins and flies them from an object to the counter.</summary>
    public void PayFrom(SceneObject start, int coinsToAward, Action? onFinish = null) =>
        DoCoinsAnimationWithStartingPositionAndAddThemToBank(
            start.ScreenPosition, CurveFrom(start), coinsToAward, onFinish, useStartPositionForAnimation: false);

    /// <summary>A way to the counter that first swings out to the right. It holds until the next one is asked for.</summary>
    public BezierCurveUI CurveFrom(SceneObject start)
    {
        var (from, to) = (start.ScreenPosition, counter.ScreenPosition);
        _tangent.ScreenPosition = new Vector2(Math.Min(from.X, Screen.Width / 2) + SwingOut, float.Lerp(from.Y, to.Y, 0.8f));
        return new BezierCurveUI(Start: start, End: counter, StartTangent: _tangent);
    }

    /// <param name="startingPosition">In screen pixels.</param>
    /// <param name="onFinish">Runs when the last coin has landed, or as soon as another flight takes the coins over.</param>
    public void DoCoinsAnimationWithStartingPositionAndAddThemToBank(
        Vector2 startingPosition, BezierCurveUI bezier, int coinsToAward, Action? onFinish, bool useStartPositionForAnimation)
    {
        var cachedAmount = coins.CurrentCoinAmount;
        coins.ChangeCoinAmountBy(coinsToAward, false, false);
        GameManager.RequestSave();

        var from = useStartPositionForAnimation ? startingPosition : bezier.Start.ScreenPosition;
        Launch(from, bezier, cachedAmount, coinsToAward, endsAt: null, onFinish);
    }

    /// <summary>Flies coins that were credited earlier, while the counter climbs to an amount.</summary>
    public void ShowFrom(SceneObject start, int coinsShown, int endsAt, Action? onFinish) =>
        Launch(start.ScreenPosition, CurveFrom(start), Math.Max(0, endsAt - coinsShown), coinsShown, endsAt, onFinish);

    protected override void OnAwake()
    {
        wholeCoinsCanvas.Add(_tangent);
        for (var i = 0; i < CoinsToSpawn; i++)
            _coinPool.Add(wholeCoinsCanvas.Add(CoinRotateAroundAnimation.NewCoin(CoinSize).Inactive()).Object);

        wholeCoinsCanvas.Enabled = false;
    }

    private static Sequence Fly(SceneObject coin, Bezier way) => Tween.Sequence()
        .AppendCallback(() => coin.Active = true)
        .Append(Tween.Value(0, 1, CoinsMoveSeconds, u => coin.ScreenPosition = way.CalculateQuadraticBezierPoint(u))
            .Eased(CoinsMoveEase))
        .Join(coin.ScaleTo(1, CoinsMoveSeconds).Eased(Growth))
        .AppendCallback(() => coin.Active = false);

    private void Launch(Vector2 from, BezierCurveUI bezier, int cachedAmount, int coinsToAward, int? endsAt, Action? onFinish)
    {
        AudioManager.Required.PlayAwardsCoinsHigh();
        var interrupted = _onFinish;
        _onFinish = onFinish;
        _coinRewardSequence?.Kill();
        wholeCoinsCanvas.Enabled = true;

        var way = new Bezier(from, bezier.End.ScreenPosition, bezier.StartTangent.ScreenPosition);
        var flight = _coinRewardSequence = Tween.Sequence().For(this);
        for (var i = 0; i < _coinPool.Count; i++)
        {
            var startsAt = FirstCoinDelay + i * InBetweenCoinsDelay;
            int? shown = i == _coinPool.Count - 1 ? endsAt : cachedAmount + (i + 1) * (coinsToAward / _coinPool.Count);
            _coinPool[i].Inactive().Scaled(StartingScaleOfCoins).ScreenPosition = from;
            flight.Insert(startsAt, Fly(_coinPool[i], way))
                .InsertCallback(startsAt + CoinsMoveSeconds - AdjustChangeCoinsEarlierBy, () => StepCounter(shown));
        }

        flight.AppendInterval(FinalDelayBeforeClose).OnComplete(Finish);

        // Whoever paid before may be waiting for this to close a window. Last, because it may pay again.
        interrupted?.Invoke();
    }

    /// <param name="shown">None for the last coin, which shows what the wallet really holds.</param>
    private void StepCounter(int? shown)
    {
        if (shown is { } amount) coins.UpdateCoinVisualsTo(amount);
        else coins.SetCoinVisualsToCurrentAmount();

        coins.ChangeCoinAmountBy(0, false, true);
    }

    private void Finish()
    {
        wholeCoinsCanvas.Enabled = false;
        var onFinish = _onFinish;
        _onFinish = null;
        onFinish?.Invoke();
    }
}
