/*
 * Changes a coin's image every five frames, looping through six drawings from a newly drawn
 * starting index each time the component is enabled.
 */
namespace Novaquill.Game.Screens.CoinFlight;

/// <summary>Spins a coin by showing its pictures in turn, from a random one so that a stream of coins glitters.</summary>
internal sealed class CoinRotateAroundAnimation(Image coinImage) : Component
{
    private const int OnFrames = 5;

    private static readonly Sprite[] CoinRotateSprites = [.. Enumerable.Range(1, 6).Select(i => Art.Drawing($"coin-spin-{i}"))];

    private int _currentIndex;

    public static Image NewCoin(float size)
    {
        var coin = Art.Picture(Art.Coin, size).Named("Coin");
        return coin.With(new CoinRotateAroundAnimation(coin));
    }

    protected override void OnEnable()
    {
        _currentIndex = Chance.Range(0, CoinRotateSprites.Length);
        Run(Spin());
    }

    /// <summary>
    /// Spin never ends by itself; left running, it could overlap with the loop that the next
    /// enabling starts.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            // The wait comes before the change, so a coin keeps its previous picture for the first
            // five frames.
            for (var frame = 0; frame < OnFrames; frame++) yield return Wait.EndOfFrame;
            coinImage.Sprite = CoinRotateSprites[_currentIndex];
            // Wraps round: after index 5 comes 0.
            _currentIndex = (_currentIndex + 1) % CoinRotateSprites.Length;
        }
    }
}
