using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>Fills the level list with its galaxies when it is first opened, and keeps only those in sight active.</summary>
internal sealed class LevelSelectLayoutResolver(
    ScrollView scroll, GameLevelsDatabaseSO database, Func<LevelsGroupSO, GalaxySelectionBoxView> groupViewTemplate) : Component
{
    private readonly List<GalaxySelectionBoxView> _boxes = [];

    /// <summary>Brings the list up to date, unfolded at the player's planet.</summary>
    public void ShowProgress()
    {
        // Endless mode lends the planets other ranges; it does so afresh at every launch.
        database.UpdateLevelGroups();
        if (_boxes.Count == 0)
            _boxes.AddRange(database.LevelsGroups.Select(group => scroll.Content.Add(groupViewTemplate(group))));

        var level = Math.Min(LevelsDatabaseController.Required.CurrentLevelIndex, database.GetLevelIndexUntilWeHaveSubgroups());
        var planet = database.LevelSubgroups[MainPath.GetVirtualSubgroupForLevelIndex(level)];
        foreach (var box in _boxes) box.ShowProgress();

        var current = _boxes.First(box => box.GalaxyToRender == planet.Group);
        current.UnfoldAtOnce(planet);
        scroll.CenterOn(current);
        KeepTopBoxWhole(current);
        BakeOutwardsFrom(_boxes.IndexOf(current));
    }

    // Centred on a short screen, the list may open with the box above the player's cut by its top edge. It shows that box
    // whole when the player's still fits above the footer, or else starts with the player's box.
    private void KeepTopBoxWhole(GalaxySelectionBoxView current)
    {
        var view = scroll.Object.ScreenRect;
        var cut = _boxes.Select(box => box.Object.ScreenRect).FirstOrDefault(box => box.Min.Y < view.Max.Y && box.Max.Y > view.Max.Y);
        if (cut == default || current.Object.ScreenRect.Max.Y > view.Max.Y) return;

        var pixelsPerUnit = scroll.Object.ScreenScale.Y;
        var down = cut.Max.Y + Sizes.Margin * pixelsPerUnit - view.Max.Y;
        var fitsBelow = current.Object.ScreenRect.Min.Y - down >= view.Min.Y + BannerHeightProvider.FooterHeight;
        scroll.Offset = Math.Clamp(scroll.Offset + (fitsBelow ? -down : view.Max.Y - cut.Min.Y) / pixelsPerUnit, 0, scroll.MaxOffset);
    }

    protected override void OnLateUpdate()
    {
        if (!Object.IsShown) return;

        // The margin covers the way that the list may still move in this frame.
        var sight = scroll.Object.ScreenRect.Grown(Screen.Height / 2f);
        foreach (var box in _boxes) box.Contents.Active = box.Object.ScreenRect.Overlaps(sight);
    }

    // The planets nearest the player's come into sight first, whichever way the list is scrolled.
    private void BakeOutwardsFrom(int current)
    {
        foreach (var box in _boxes.Index().OrderBy(pair => Math.Abs(pair.Index - current)).Select(pair => pair.Item))
            Preloader.Bake(box);
    }
}
