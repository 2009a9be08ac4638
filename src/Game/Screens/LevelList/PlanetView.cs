/*
 * Shows a planet's progress and animates it as the selection in the level list moves. A tap runs
 * SetActionForButton, then Focus, which records this planet in the shared focus and has the box
 * fill in its levels. The box in turn calls back into its planets to make the others step back.
 */
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>A planet in a galaxy's box. Tapped, it steps forward and unfolds its levels, and its neighbours step back.</summary>
/// <param name="body">The part that moves: the picture and its marks.</param>
internal sealed class PlanetView(LevelsSubgroupSO planet, LevelListFocus focus, SceneObject body) : Component
{
    private const float JumpDownDistance = -8;
    private const float TargetScaleSizeOnGrow = 1.1f;
    private const float TargetScaleOnShrink = 0.7f;
    private const float TargetFadeOnUnfocused = 0.71f;
    private const float Duration = GalaxySelectionBoxView.DurationOfGrow;
    private const Ease GrowEase = Ease.OutSine;

    public LevelsSubgroupSO Planet => planet;

    public required Image PlanetImage { get; init; }

    public required Label NameText { get; init; }

    /// <summary>Shows once all its levels are done.</summary>
    public required ISceneNode FinishedMark { get; init; }

    /// <summary>Shows on the planet where the player is.</summary>
    public required ISceneNode CurrentMark { get; init; }

    /// <summary>
    /// Rounds up to whole rows of four: 12 levels give 11 / 4 + 1 = 3 rows, and 13 give 4.
    /// </summary>
    private int NumberOfRowsOnThisPlanet => (planet.LvlAmount - 1) / GalaxySelectionBoxView.NumberOfStopsPerRow + 1;

    public void ShowProgress(int maxLevelReached)
    {
        // Both marks go by the furthest level reached, and FinalLevel is inclusive: a planet
        // ending at index 11 is finished from 12 on, when its current mark goes out.
        FinishedMark.SetActive(maxLevelReached > planet.FinalLevel);
        CurrentMark.SetActive(maxLevelReached >= planet.StartingLevel && maxLevelReached <= planet.FinalLevel);
    }

    public void SetActionForButton(GalaxySelectionBoxView box)
    {
        AudioManager.Required.PlayButtonSound();
        if (focus.Planet == this) return;

        Focus(box);
        box.PlaceViewOnFocus();
    }

    public void Focus(GalaxySelectionBoxView box)
    {
        // Must be set before the box is called, which compares each planet with it to choose those
        // that step back.
        focus.Planet = this;
        box.FocusOnGalaxyWithPlanet(planet);
        // Starts only after the box has completed its running tweens, or this one would be
        // finished at once too.
        var unfolding = Pose(JumpDownDistance, TargetScaleSizeOnGrow, alpha: 1, Palette.Gold).For(box);
        if (box.GetTweenForBox(NumberOfRowsOnThisPlanet) is { } growth) unfolding.Insert(0, growth);
    }

    public void UnfocusPlanetIfNotActive(GalaxySelectionBoxView box)
    {
        if (focus.Planet != this) Pose(0, TargetScaleOnShrink, TargetFadeOnUnfocused, Palette.Starlight).For(box);
    }

    /// <summary>
    /// Not tied to a box here, because the caller inserts it into its own folding sequence.
    /// </summary>
    public Sequence ResetPlanetViewToDefault() => Pose(0, scale: 1, alpha: 1, Palette.Starlight);

    private Sequence Pose(float y, float scale, float alpha, Color nameColor)
    {
        NameText.Color = nameColor;
        return Tween.Sequence()
            .Append(body.MoveYTo(y, Duration, GrowEase))
            .Join(body.ScaleTo(scale, Duration, GrowEase))
            .Join(PlanetImage.FadeTo(alpha, Duration, GrowEase));
    }
}
