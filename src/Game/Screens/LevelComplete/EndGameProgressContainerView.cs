using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>A captioned bar on the level-complete card, with the prize that it leads to at its end.</summary>
internal sealed class EndGameProgressContainerView(Label caption, ProgressBar bar, SceneObject prize, ParticleEmitter sparkles)
    : Component
{
    private const int PooledStops = 15;

    private Pool<JourneyProgressBarWhiteStopView>? _stopsPool;

    public CanvasGroup Group => Object.GetOrAttach<CanvasGroup>();

    public Label Caption => caption;

    public ProgressBar Bar => bar;

    public void ShowCount(int done, int total) => bar.Label.Text = $"{done}/{total}";

    /// <summary>The prize nods at each step towards it, and leaps when it is won.</summary>
    public void Cheer(bool isFull)
    {
        prize.PunchScale(isFull ? 0.35f : 0.12f, 0.5f, vibrato: 0);
        if (isFull) sparkles.Play();
    }

    /// <summary>Puts a mark at a share of the bar's width.</summary>
    public void PlaceStopAtProgress(float progress)
    {
        _stopsPool ??= new Pool<JourneyProgressBarWhiteStopView>(NewStop, PooledStops, bar.Object);
        _stopsPool.UnPark().SetPositionX(bar.RectWidth() * progress);
    }

    private static JourneyProgressBarWhiteStopView NewStop() =>
        new Shape(Color.White, Shape.Round).Named("Stop").Sized(6, 36).Pinned(Anchor.Left)
            .Attach(new JourneyProgressBarWhiteStopView());
}

/// <summary>A mark on a progress bar.</summary>
internal sealed class JourneyProgressBarWhiteStopView : Component, IPoolable;
