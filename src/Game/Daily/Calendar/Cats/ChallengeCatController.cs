using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Daily.Calendar.Cats;

/// <summary>The month's bar, on which each stop ends an equal segment, and the cats that fly to it from the top bar.</summary>
internal sealed class ChallengeCatController(ProgressBar slider, CatGameplayTopHudView topHudCatsView, SceneObject spawnCatsUnder)
    : Component
{
    private const int PooledHeads = 20;
    private const float FlightSeconds = 0.25f;
    private const float ShortestGap = 0.05f;
    private const float LongestGap = 0.2f;

    private readonly Pool<CatHead> _catHeadPool = new(() => new CatHead(), PooledHeads, spawnCatsUnder);
    private IReadOnlyList<CalendarRewardStop> _catsGroups = [];
    private int _currentCatsAmount;
    private Action<int, int>? _onCatReachedTarget;

    public event Action? OnCatsAnimationCompleted;

    public required SceneObject CatHeadTarget { private get; init; }

    /// <summary>Holds the heads and the counter that they leave from; the top bar shows it in the two states that count cats.</summary>
    public required SceneObject CatHeadsMasterParent { private get; init; }

    /// <summary>Each flight passes at the height of this mark, somewhere between it and its right-hand twin.</summary>
    public required SceneObject CatHeadMiddleTransformHelperLeft { private get; init; }

    public required SceneObject CatHeadMiddleTransformHelperRight { private get; init; }

    /// <summary>Plays as the cats set off.</summary>
    public required ParticleEmitter HeartsParticles { private get; init; }

    /// <summary>Plays as each arrives.</summary>
    public required ParticleEmitter HeartExplosion { private get; init; }

    /// <summary>The share of the bar that so many cats fill.</summary>
    public static float FillFor(int cats, IReadOnlyList<CalendarRewardStop> stops)
    {
        var lower = 0;
        foreach (var (index, stop) in stops.Index())
        {
            if (stop.RequiredCats > cats) return (index + (float)(cats - lower) / (stop.RequiredCats - lower)) / stops.Count;
            lower = stop.RequiredCats;
        }

        return 1;
    }

    public void OnMonthChanged(IReadOnlyList<CalendarRewardStop> stops, int cats)
    {
        _catsGroups = stops;
        SetCatsAmount(cats, animate: false, null);
    }

    /// <param name="onCatReachedTarget">Gets the count before the flight, and how many have arrived.</param>
    public void SetCatsAmount(int catsAmount, bool animate, Action<int, int>? onCatReachedTarget)
    {
        var from = _currentCatsAmount;
        (_currentCatsAmount, _onCatReachedTarget) = (catsAmount, onCatReachedTarget);
        if (animate) AnimateCats(from, catsAmount);
        else RefreshSliderValue();
    }

    public void RefreshSliderValue() => slider.Fill = FillFor(_currentCatsAmount, _catsGroups);

    public void ToggleMasterObject(bool isShown) => CatHeadsMasterParent.Active = isShown;

    public void AnimateCats(int from, int to)
    {
        _catHeadPool.ParkAllUnparked();
        HeartsParticles.Play();
        RaycastBlocker.Required.Activate();

        var flight = Tween.Sequence().For(this);
        var startsAt = 0f;
        foreach (var arrived in Enumerable.Range(1, Math.Max(0, to - from)))
        {
            var head = _catHeadPool.UnPark().Pinned(Anchor.Center);
            flight.Insert(startsAt, Fly(head))
                .InsertCallback(startsAt + FlightSeconds, () => Land(head, from, arrived, to - from));
            startsAt += Chance.Range(ShortestGap, LongestGap);
        }

        flight.OnComplete(() =>
        {
            ToggleMasterObject(false);
            OnCatsAnimationCompleted?.Invoke();
            RaycastBlocker.Required.Deactivate();
        });
    }

    /// <summary>A smooth curve from the head through a middle point, chosen afresh for each, to the bar's cat.</summary>
    private Tween Fly(CatHead head)
    {
        var (left, right) = (CatHeadMiddleTransformHelperLeft.ScreenPosition, CatHeadMiddleTransformHelperRight.ScreenPosition);
        var middle = spawnCatsUnder.FromScreen(new Vector2(Chance.Range(left.X, right.X), left.Y));
        return head.MoveLocalAlong([middle, spawnCatsUnder.FromScreen(CatHeadTarget.ScreenPosition)], FlightSeconds);
    }

    private void Land(CatHead head, int from, int arrived, int flying)
    {
        AudioManager.Required.PlayCatCount();
        HeartExplosion.Play();
        slider.Fill = FillFor(from + arrived, _catsGroups);
        _catHeadPool.Park(head);
        topHudCatsView.SetCatsNumberText(flying - arrived);
        _onCatReachedTarget?.Invoke(from, arrived);
    }
}
