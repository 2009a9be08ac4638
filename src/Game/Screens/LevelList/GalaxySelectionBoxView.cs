using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>A galaxy in the level list: a row of planets, and under it the levels of the one that was tapped.</summary>
internal sealed class GalaxySelectionBoxView(LevelsGroupSO galaxy, MainMenuLevelsPoolController pool, LevelListFocus focus)
    : Component
{
    public const int NumberOfStopsPerRow = 4;
    public const float TargetHeightIfSquashed = 400;
    public const float DurationOfGrow = 0.2f;

    private const float ExtraPaddingForLevelContainer = 48;
    private const Ease EaseOfGrow = Ease.OutSine;

    private readonly List<LevelView> _levelViews = [];

    public LevelsGroupSO GalaxyToRender => galaxy;

    /// <summary>All that is in the box, which is inactive while the box is far out of sight.</summary>
    public required SceneObject Contents { get; init; }

    public required IReadOnlyList<PlanetView> Planets { get; init; }

    public required GridLayout LevelsGrid { get; init; }

    public required ScrollView GalaxiesScroll { get; init; }

    public void ShowProgress()
    {
        foreach (var planet in Planets) planet.ShowProgress(LevelsDatabaseController.Required.MaxLevelReachedIndex);
    }

    public void UnfoldAtOnce(LevelsSubgroupSO planet)
    {
        var left = focus.Galaxy;
        Planets.First(view => view.Planet == planet).Focus(this);
        this.CompleteTweens();
        left?.CompleteTweens();
    }

    public void FocusOnGalaxyWithPlanet(LevelsSubgroupSO planet)
    {
        focus.Galaxy?.ParkLevelViews();
        if (focus.Galaxy != this) focus.Galaxy?.UnfocusGalaxy();

        // It may still be folding up.
        this.CompleteTweens();
        focus.Galaxy = this;
        foreach (var view in Planets) view.UnfocusPlanetIfNotActive(this);

        var progress = LevelsDatabaseController.Required;
        foreach (var level in planet.GetLevelNumbersOfSubgroup())
        {
            var view = LevelsGrid.Add(pool.GetLevelViewFromPool());
            view.SetupView(level, progress.MaxLevelReachedIndex, progress.CurrentLevelIndex);
            _levelViews.Add(view);
        }
    }

    /// <summary>None if the box has room for just that many rows already.</summary>
    public Tween? GetTweenForBox(int numberOfRows)
    {
        if (numberOfRows == focus.NumberOfRows) return null;

        focus.NumberOfRows = numberOfRows;
        return Resize(CalculateHeightDependingOnNumberOfStopsInPlanet(numberOfRows));
    }

    /// <summary>Scrolls just far enough to show the whole box, once it has grown and all the others are folded.</summary>
    public void PlaceViewOnFocus()
    {
        var top = Object.SiblingIndex * (TargetHeightIfSquashed + Sizes.Margin);
        var bottom = top + CalculateHeightDependingOnNumberOfStopsInPlanet(focus.NumberOfRows) + 2 * Sizes.Margin;
        var sameSpot = GalaxiesScroll.Offset + top + Sizes.Margin + Object.AnchoredPosition.Y;
        GalaxiesScroll.GlideTo(Math.Min(top, Math.Max(sameSpot, bottom - GalaxiesScroll.Object.Size.Y)));
    }

    private float CalculateHeightDependingOnNumberOfStopsInPlanet(int numberOfRows) =>
        Math.Max(0, numberOfRows * (LevelsGrid.CellSize.Y + LevelsGrid.Spacing.Y) - LevelsGrid.Spacing.Y)
        + TargetHeightIfSquashed + ExtraPaddingForLevelContainer;

    private void UnfocusGalaxy()
    {
        this.CompleteTweens();
        var folding = Tween.Sequence().For(this).Append(Resize(TargetHeightIfSquashed));
        foreach (var planet in Planets) folding.Insert(0, planet.ResetPlanetViewToDefault());
        (focus.Galaxy, focus.NumberOfRows) = (null, LevelListFocus.NoRows);
    }

    private void ParkLevelViews()
    {
        _levelViews.ForEach(pool.ParkLevelView);
        _levelViews.Clear();
    }

    private Tween Resize(float height) => this.SizeTo(Object.Size with { Y = height }, DurationOfGrow, EaseOfGrow);
}
